namespace Quellmark.Game;

/// <summary>A unit of the player's. The class names itself, and so gets its own set of the statics below.</summary>
public abstract class KodrikUnit<TSelf> : LaneUnit where TSelf : KodrikUnit<TSelf>, IUnitClass
{
    const float TintFadeTime = 0.5f;

    public static readonly List<CharacterController> characters = [];

    bool change_color_ability;

    public static PlayerUpgrade StepLife => Upgrade("upgrade_life_step", "upgrade_life", icon: 5, "upgrade life");

    public static PlayerUpgrade StepBuildTime => Upgrade("upgrade_build_time_step", "upgrade_build_time", icon: 7, "upgrade build time");

    public static PlayerUpgrade StepDamage => Upgrade("upgrade_damage_step", "upgrade_damage", icon: 3, "upgrade damage");

    public static int value_upgrade_life { get; protected set; }

    public static int value_upgrade_damage { get; protected set; }

    public static float build_time_value { get; protected set; }

    public sealed override CharacterSettings Settings => TSelf.settings;

    public sealed override List<CharacterController> GetCharacterList => characters;

    protected override int ExtraLife => value_upgrade_life;

    protected override int DeathSound => 1;

    /// <summary>Whether a damage ability that the unit profits from runs now. The unit glows for as long.</summary>
    protected virtual bool IsEmpowered => false;

    protected static PlayerUpgrade Upgrade(string stepKey, string stem, int icon, string titleKey) =>
        PlayerUpgrade.Of<TSelf>(stepKey, stem, icon, titleKey);

    /// <summary>Takes the bought steps of life, build time and, for the classes that have it, plain damage into the coming battle.</summary>
    protected static void SetupCommonUpgrades(bool damage = true)
    {
        characters.Clear();
        value_upgrade_life = StepLife.Bonus;
        build_time_value = TSelf.settings.build_time - StepBuildTime.FloatBonus;
        value_upgrade_damage = damage ? StepDamage.Bonus : 0;
    }

    protected override void UpdateAlive()
    {
        if (IsEmpowered != change_color_ability)
        {
            change_color_ability = IsEmpowered;
            SetChangeColor(change_color_ability ? KodrikC1Mace.ability_color : Color.White, TintFadeTime);
        }
        base.UpdateAlive();
    }
}
