using static Quellmark.Game.EnemyUpgrade;

namespace Quellmark.Game;

/// <summary>A Morrak of the new war, whom the officers' gas makes stronger.</summary>
public abstract class MorrakC2Unit<TSelf> : MorrakUnit<TSelf> where TSelf : MorrakC2Unit<TSelf>, IUnitClass
{
    const int BulletObject = 0;

    public static int upgrade_heal_point_value => Upgrades.ExtraLife;

    public static int upgrade_damage_value => Upgrades.ExtraDamage;

    /// <summary>What the class's bullets and explosives deal beyond their tables. Weakening the unit does not weaken these.</summary>
    public static int WeaponBonus => upgrade_damage_value + MorrakC2Officer.extra_damage;

    protected override int TeamBuff => MorrakC2Officer.extra_damage;

    protected override bool MarksBattle => false;

    /// <summary>Starts the class's upgrades from the level, and returns their lines of the set-up log.</summary>
    /// <param name="built">Whether the commander builds the class, so that its build time can be improved.</param>
    /// <param name="own">An upgrade that only this class has. It is bought last, and the class logs it itself.</param>
    protected static string SetupUpgrades(string logName, bool built = true, EnemyUpgrade? own = null)
    {
        CharacterSettings settings = TSelf.settings;
        EnemyUpgrade life = EnemyUpgrade.Keyed(Kinds.Life, "upgrade_heal_point", "upgrade_heal_point_value");
        EnemyUpgrade damage = EnemyUpgrade.Keyed(Kinds.Damage, "upgrade_damage", "upgrade_damage_value");
        EnemyUpgrade? buildTime = built ? EnemyUpgrade.Keyed(Kinds.BuildTime, "upgrade_build_time", "build_time_value") : null;
        Upgrades = new(settings, $"{logName};", [.. new[] { life, damage, buildTime, own }.OfType<EnemyUpgrade>()]);

        string lines = $"{life.Describe(settings, "upgrade_heal_point_step")}\n{damage.Describe(settings, "upgrade_damage_step")}\n";
        if (buildTime is null)
            return lines;
        return $"{lines}{buildTime.Describe(settings, "upgrade_build_time_step")} settings.build_time: {settings.build_time}\n";
    }

    /// <summary>Sends a bullet down the lane, with the class's damage table.</summary>
    protected void FireBullet(Transform muzzle, float speed, int extra, int mask = Masks.PlayerSide) =>
        MakeItem<BulletController>(BulletObject, muzzle.Position).Shoot(new(-speed, 0), mask, Settings.damage, extra);

    /// <summary>Plays one attack, which lands some seconds in.</summary>
    protected void PlayAttack(int sequence, float hitTime, Action hit, Action end, bool loop = false)
    {
        StartAnimation(sequence, anim_time_attack, loop);
        SetListeners(end);
        animation_handler.AddActionInTime(hitTime, hit);
    }

    protected AnimationCue Cue(int sequence, float time) => new(sequence, anim_time_attack, 0, time);
}
