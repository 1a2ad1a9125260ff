/*
 * Picks one of three missiles for each throw that KodrikThrower starts, and works out where it
 * should land. The ability flags and damage values are static, so one change counts for every
 * thrower at once. SetupStaticData has to run before a battle, since the damage tables are empty
 * until then. UpdateBattleStatus has to be called again whenever fighting should be up to date.
 */
namespace Quellmark.Game;

/// <summary>Lobs stones at whatever is not too close for it, and bombs or garlic while one of his abilities runs.</summary>
public sealed class KodrikC1Chinese : KodrikThrower<KodrikC1Chinese>, IUnitClass
{
    const int Garlic = 0, Bomb = 1, Stone = 2;

    /// <summary>How far ahead of a walking enemy garlic is aimed, so that the enemy walks into the reek.</summary>
    const float GarlicLead = 10;

    static int value_upgrade_stone, value_upgrade_garlic, value_upgrade_bomb;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[2];

    public static PlayerUpgrade StepStone => Upgrade("upgrade_stone_step", "upgrade_damage_stone", icon: 21, "upgrade chinese stone");

    public static PlayerUpgrade StepGralic => Upgrade("upgrade_garlic_step", "upgrade_damage_garlic", icon: 10, "upgrade chinese garlic");

    public static PlayerUpgrade StepBomb => Upgrade("upgrade_bomb_step", "upgrade_damage_bomb", icon: 12, "upgrade chinese bomb");

    /// <summary>
    /// If both abilities are on, garlic wins, because Throw asks for it first.
    /// </summary>
    public static bool ability_garlic { get; set; }

    public static bool ability_bomb { get; set; }

    /// <summary>Some thrower was throwing at the last <see cref="UpdateBattleStatus"/>.</summary>
    public static bool fighting { get; private set; }

    public static int[] stone_damage { get; private set; } = [];

    public static int[] bomb_damage { get; private set; } = [];

    public static float bomb_injury_radius { get; private set; }

    public static int[] garlic_damage { get; private set; } = [];

    public static int[] garlic_debuff { get; private set; } = [];

    public static float garlic_injury_radius { get; private set; }

    public static float garlic_reek_time { get; private set; }

    public static float garlic_damage_interval { get; private set; }

    protected override float? HitTime => 0.27f;

    protected override bool IsEmpowered => KodrikC1Mace.ability_kodriks_damage;

    public static void SetupStaticData()
    {
        // Plain damage stays 0 here, as each missile has its own bought upgrade.
        SetupCommonUpgrades(damage: false);
        value_upgrade_stone = StepStone.Bonus;
        value_upgrade_garlic = StepGralic.Bonus;
        value_upgrade_bomb = StepBomb.Bonus;
        bomb_damage = settings.Get<int[]>("bomb_damage");
        bomb_injury_radius = settings.Get<float>("bomb_injury_radius");
        garlic_damage = settings.Get<int[]>("garlic_damage");
        garlic_debuff = settings.Get<int[]>("garlic_debuff");
        garlic_injury_radius = settings.Get<float>("garlic_injury_radius");
        garlic_reek_time = settings.Get<float>("garlic_reek_time_sec");
        garlic_damage_interval = settings.Get<float>("garlic_reek_damage_interval");
        stone_damage = settings.Get<int[]>("stone_damage");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c1_chinese", StepLife, StepBuildTime, StepStone, StepGralic, StepBomb);

    /// <summary>
    /// The result is a snapshot that stays until the next call, and with no throwers in the list it
    /// is false.
    /// </summary>
    public static void UpdateBattleStatus() => fighting = characters.Exists(static unit => unit.IN_BATTLE);

    protected override void Throw(Vector2 source, RayHit target)
    {
        Vector2 aim = source with { X = AimAt(target) };
        // This order has to agree with AimAt, which leads the target whenever ability_garlic is
        // set. Were bombs asked for first, they would be thrown with garlic's lead while both
        // abilities run.
        if (ability_garlic)
            Make<GarlicController>(Garlic, source).Drop(source, aim, value_upgrade_garlic - damage_reduction_value);
        else if (ability_bomb)
            Make<BombController>(Bomb, source).drop(source, aim, value_upgrade_bomb - damage_reduction_value);
        else
            Make<StoneController>(Stone, source).drop(source, aim, value_upgrade_stone - damage_reduction_value);
    }

    float AimAt(RayHit target)
    {
        // The base is aimed at by its own position and not by its near edge.
        if (target.IsOn(Layers.MORRAK_BASE))
            return target.Transform.X;
        // An enemy that stands still, or a hit without a CharacterController, gets no lead, since
        // it would not walk into the reek.
        bool leads = ability_garlic && target.Transform.GetComponent<CharacterController>() is { SPEED: > 0 };
        // The lead never brings the aim closer than minimal_shoot_dist. For a thrower at 0, a near
        // edge at 18 gives 8, but one at 9 would give -1 and is held at 4.
        return leads ? Math.Max(NearEdge(target) - GarlicLead, Transform.X + minimal_shoot_dist) : NearEdge(target);
    }
}
