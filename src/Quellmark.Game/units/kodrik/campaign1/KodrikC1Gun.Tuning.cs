namespace Quellmark.Game;

// What the upgrades and the abilities make of the rabbits.
public sealed partial class KodrikC1Gun
{
    /// <summary>The entries of a table that are for units; the one after them is for the base.</summary>
    const int EnemyKinds = 8;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[5];

    public static PlayerUpgrade StepRabbitGarlic =>
        Upgrade("upgrade_rabbit_garlic_debuff_step", "upgrade_rabbit_garlic_debuff", icon: 10, "upgrade gun gralic");

    public static PlayerUpgrade StepRabbitBomb =>
        Upgrade("ability_upgrade_rabbit_bomb_step", "upgrade_ability_rabbit_bomb", icon: 6, "upgrade gun bomb");

    public static PlayerUpgrade StepRabbitHoly =>
        Upgrade("ability_upgrade_rabbit_holy_step", "upgrade_ability_rabbit_holy", icon: 14, "upgrade gun holy");

    public static bool ability_rabbit_bomb { get; set; }

    public static bool ability_rabbit_holy { get; set; }

    /// <summary>Some gun had a target at the last <see cref="UpdateBattleStatus"/>.</summary>
    public static bool fighting { get; private set; }

    // Seconds that upgrades add to the two abilities.
    public static float ability_rabbit_bomb_duration { get; private set; }

    public static float ability_rabbit_holy_attack_duration { get; private set; }

    public static int[] rabbit_garlic_damage { get; private set; } = [];

    public static int[] rabbit_bomb_damage { get; private set; } = [];

    public static int[] rabbit_holy_damage { get; private set; } = [];

    public static float rabbit_garlic_injury_radius { get; private set; }

    public static float rabbit_bomb_injury_radius { get; private set; }

    public static float rabbit_holy_injury_radius { get; private set; }

    /// <summary>How much a garlic rabbit weakens each kind of enemy. Without the upgrade it only hurts.</summary>
    public static int[] debuff_rabbit_garlic { get; private set; } = [];

    public static float rabbit_debuff_duration { get; private set; }

    public static void SetupStaticData()
    {
        SetupCommonUpgrades(damage: false);
        rabbit_garlic_damage = settings.Get<int[]>("rabbit_garlic_damage");
        rabbit_holy_damage = settings.Get<int[]>("rabbit_holy_damage");
        rabbit_garlic_injury_radius = settings.Get<float>("rabbit_garlic_injury_radius");
        rabbit_bomb_injury_radius = settings.Get<float>("rabbit_bomb_injury_radius");
        rabbit_holy_injury_radius = settings.Get<float>("rabbit_holy_injury_radius");
        rabbit_debuff_duration = settings.Get<float>("rabbit_garlic_debuff_duration");
        debuff_rabbit_garlic =
            [.. settings.Get<int[]>(StepRabbitGarlic.ValueKey).Take(EnemyKinds).Select(value => value * StepRabbitGarlic.Step)];
        ability_rabbit_bomb_duration = StepRabbitBomb.Step * settings.Get<float>("upgrade_ability_rabbit_bomb_duration_value");
        ability_rabbit_holy_attack_duration = StepRabbitHoly.Step * settings.Get<float>("upgrade_ability_rabbit_holy_duration_value");

        // Bigger bombs do nothing more to the base, nor to an enemy whom bombs cannot hurt.
        int stronger = Math.Max(0, StepRabbitBomb.Step * settings.Get<int>("upgrade_ability_rabbit_bomb_damage_value"));
        rabbit_bomb_damage =
            [.. settings.Get<int[]>("rabbit_bomb_damage").Select((entry, i) => i < EnemyKinds && entry > 0 ? entry + stronger : entry)];
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c1_gun", StepLife, StepBuildTime, StepRabbitGarlic, StepRabbitBomb, StepRabbitHoly);

    public static void UpdateBattleStatus() => fighting = characters.Exists(static unit => unit.IN_BATTLE);
}
