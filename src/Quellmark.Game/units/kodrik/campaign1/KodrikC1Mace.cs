namespace Quellmark.Game;

/// <summary>The sergeant of the first campaign. While one lives, the player can rally the other Kodriks or work the maces into a fury.</summary>
public sealed class KodrikC1Mace : KodrikMeleeUnit<KodrikC1Mace>, IUnitClass
{
    public static readonly Color ability_color = new(1, 0.5f, 0.5f);

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[1];

    public static PlayerUpgrade StepAbilityDamagePersonal =>
        Upgrade("upgrade_personal_damage_step", "ability_personal_damage", icon: 15, "upgrade mace personal damage");

    public static PlayerUpgrade StepAbilityDamageKodriks =>
        Upgrade("upgrade_kodriks_damage_step", "ability_kodriks_damage", icon: 18, "upgrade mace kodriks damage");

    /// <summary>The rally runs: every other Kodrik deals more damage.</summary>
    public static bool ability_kodriks_damage { get; set; }

    /// <summary>The fury runs: the maces deal more damage.</summary>
    public static bool ability_personal_damage { get; set; }

    public static int value_upgrade_kodriks_damage { get; private set; }

    public static int value_upgrade_personal_damage { get; private set; }

    /// <summary>What the rally adds at this moment to the blows and shots of the other Kodriks.</summary>
    public static int KodriksBonus => ability_kodriks_damage ? value_upgrade_kodriks_damage : 0;

    protected override float? HitTime => 0.39f;

    protected override bool IsEmpowered => ability_personal_damage;

    protected override int AbilityBonus => ability_personal_damage ? value_upgrade_personal_damage : 0;

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        value_upgrade_kodriks_damage = settings.Get<int>("ability_kodriks_damage_initially") + StepAbilityDamageKodriks.Bonus;
        value_upgrade_personal_damage = settings.Get<int>("ability_personal_damage_initially") + StepAbilityDamagePersonal.Bonus;
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c1_mace", StepLife, StepBuildTime, StepDamage, StepAbilityDamagePersonal, StepAbilityDamageKodriks);

    protected override void StartAttack()
    {
        base.StartAttack();
        IN_BATTLE = true;
    }

    protected override void EndAttack()
    {
        base.EndAttack();
        IN_BATTLE = false;
    }

    protected override void StartDeath()
    {
        IN_BATTLE = false;
        base.StartDeath();
    }

    protected override void Destroy()
    {
        if (characters.Count == 0)
            ability_kodriks_damage = ability_personal_damage = false;
    }
}
