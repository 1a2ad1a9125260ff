/*
 * Adds to the common thrower a choice of three projectiles, each with its own damage upgrade.
 * SetupStaticData must run before the battle, since it fills the static figures that all units of
 * the class share. During play, OnMessage switches two flags on a single unit, and Throw reads
 * them to pick the projectile. SetupState carries those flags and the wait timer through a save,
 * while UpdateBattleStatus boils the whole class down to one static flag.
 */
namespace Quellmark.Game;

/// <summary>Throws shurikens, and gas grenades or molotovs while one of his abilities runs.</summary>
public sealed class KodrikC2Pitcher : KodrikThrower<KodrikC2Pitcher>, IUnitClass
{
    const int Shuriken = 0, Grenade = 1, Molotov = 2;

    /// <summary>
    /// Both false means shurikens. A throw does not clear them, so the chosen projectile stays
    /// until a message switches it off.
    /// </summary>
    bool select_granade, select_molotov;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[1];

    public static PlayerUpgrade StepShurikenDamage =>
        Upgrade("upgrade_shuriken_damage_step", "upgrade_shuriken_damage", icon: 20, "upgrade_kodrik_c2_pitcher_damage_shuriken");

    public static PlayerUpgrade StepGrenadeDamage => Upgrade(
        "upgrade_ability_grenade_damage_step", "upgrade_ability_grenade_damage", icon: 11, "upgrade_kodrik_c2_pitcher_damage_granade");

    public static PlayerUpgrade StepMolotovDamage => Upgrade(
        "upgrade_ability_molotov_damage_step", "upgrade_ability_molotov_damage", icon: 16, "upgrade_kodrik_c2_pitcher_damage_molotow");

    /// <summary>Some pitcher was throwing at the last <see cref="UpdateBattleStatus"/>.</summary>
    public static bool in_batlle { get; private set; }

    /// <summary>
    /// A copy of the upgrade's bonus, as are the two other damage bonuses: a later step shows here
    /// only after SetupStaticData has run again.
    /// </summary>
    public static int value_upgrade_damage_shuriken { get; private set; }

    public static float shuriken_throwing_power { get; private set; }

    public static int[] grenade_damage { get; private set; } = [];

    public static int value_upgrade_damage_grenade { get; private set; }

    public static float grenade_gas_injury_frequency { get; private set; }

    public static float grenade_gas_injury_radius { get; private set; }

    public static float grenade_gas_injury_time { get; private set; }

    public static float grenade_throwing_power { get; private set; }

    public static int[] molotov_damage { get; private set; } = [];

    public static int value_upgrade_damage_molotov { get; private set; }

    public static float molotov_fire_injury_radius { get; private set; }

    public static float molotov_fire_injury_frequency { get; private set; }

    public static float molotov_fire_injury_duration { get; private set; }

    public static float molotov_throwing_power { get; private set; }

    /// <summary>
    /// The reader takes values in the order in which they were packed, so getter and setter must
    /// change together. The flags count only if status is already ATTACK when the state is set;
    /// otherwise they are read and dropped.
    /// </summary>
    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, Slot.Flags(select_granade, select_molotov));
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            bool[] flags = saved.Flags();
            if (status == STATUS.ATTACK)
                (select_granade, select_molotov) = (flags[0], flags[1]);
        }
    }

    protected override float? HitTime => 0.32f;

    public static void SetupStaticData()
    {
        // The common damage upgrade is left out because three separate ones, one for each
        // projectile, take its place.
        SetupCommonUpgrades(damage: false);
        value_upgrade_damage_shuriken = StepShurikenDamage.Bonus;
        value_upgrade_damage_grenade = StepGrenadeDamage.Bonus;
        value_upgrade_damage_molotov = StepMolotovDamage.Bonus;
        shuriken_throwing_power = settings.Get<float>("shuriken_throwing_power");
        grenade_gas_injury_radius = settings.Get<float>("grenade_gas_injury_radius");
        grenade_gas_injury_time = settings.Get<float>("grenade_gas_injury_time");
        grenade_gas_injury_frequency = settings.Get<float>("grenade_gas_injury_frequency");
        grenade_throwing_power = settings.Get<float>("grenade_throwing_power");
        molotov_fire_injury_radius = settings.Get<float>("molotov_fire_injury_radius");
        molotov_fire_injury_frequency = settings.Get<float>("molotov_fire_injury_frequency");
        molotov_fire_injury_duration = settings.Get<float>("molotov_fire_injury_duration");
        molotov_throwing_power = settings.Get<float>("molotov_throwing_power");
        grenade_damage = settings.Get<int[]>("grenade_damage");
        molotov_damage = settings.Get<int[]>("molotov_damage");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c2_pitcher", StepLife, StepBuildTime, StepShurikenDamage, StepGrenadeDamage, StepMolotovDamage);

    /// <summary>
    /// Units marked DIE are skipped, so one that fell in mid-fight cannot hold the flag up. The
    /// result stands until the next call.
    /// </summary>
    public static void UpdateBattleStatus() => in_batlle = characters.Exists(static unit => !unit.DIE && unit.IN_BATTLE);

    /// <summary>
    /// "g1" and "g0" switch grenades on and off, "m1" and "m0" molotovs. Another message changes
    /// neither flag, yet is answered with true as well.
    /// </summary>
    protected override bool OnMessage(object? message)
    {
        if (message is "g1" or "g0")
            select_granade = message is "g1";
        else if (message is "m1" or "m0")
            select_molotov = message is "m1";
        return true;
    }

    protected override void Throw(Vector2 source, RayHit target)
    {
        // A base is aimed at by its own X and at the height of the hand, which makes the aim
        // level; anything else at its near edge, half a character high.
        Vector2 aim = target.IsOn(Layers.MORRAK_BASE) ? new(target.Transform.X, source.Y) : new(NearEdge(target), character_height_half);
        // Grenades win if both flags are set.
        MakeItem<PitchedItem>(select_granade ? Grenade : select_molotov ? Molotov : Shuriken, source).drop(source, aim);
    }
}
