namespace Quellmark.Game;

/// <summary>Hurts nobody. He stands in the enemy's way for as long as his life lasts, while those behind him fight.</summary>
public sealed class KodrikC1Shield : KodrikUnit<KodrikC1Shield>, IUnitClass
{
    const int BlockSound = 0;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[4];

    protected override float anim_time_attack => 0.6f;

    public static void SetupStaticData() => SetupCommonUpgrades(damage: false);

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c1_shield", StepLife, StepBuildTime);

    protected override void StartAttack()
    {
        base.StartAttack();
        PlaySound(BlockSound);
    }
}
