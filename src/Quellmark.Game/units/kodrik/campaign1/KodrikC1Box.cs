/*
 * Supplies the settings, timing and animation choices of the boxer, while KodrikMeleeUnit works
 * out and lands the blow. The same Mace ability makes him glow and feeds his AbilityBonus, which
 * is added only to blows that land anyway.
 */
namespace Quellmark.Game;

/// <summary>Walks up to the first enemy and punches it.</summary>
public sealed class KodrikC1Box : KodrikMeleeUnit<KodrikC1Box>, IUnitClass
{
    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[0];

    protected override float? HitTime => 0.78f;

    protected override int DeathSequence => 1;

    protected override int WalkSequence => 2;

    protected override bool IsEmpowered => KodrikC1Mace.ability_kodriks_damage;

    protected override int AbilityBonus => KodrikC1Mace.KodriksBonus;

    public static void SetupStaticData() => SetupCommonUpgrades();

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c1_box", StepLife, StepBuildTime, StepDamage);

    protected override void StartDeath()
    {
        SetSpeed(0, update_speed: false);
        base.StartDeath();
    }
}
