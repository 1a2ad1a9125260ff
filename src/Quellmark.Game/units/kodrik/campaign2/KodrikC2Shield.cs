namespace Quellmark.Game;

/// <summary>Carries a boiler plate to the head of the line, and only there opens fire, at close range.</summary>
public sealed class KodrikC2Shield : KodrikShooter<KodrikC2Shield>, IUnitClass
{
    const float ShotVolume = 0.3f;

    static float bullet_speed;

    Tools.ColliderManager friend_rays = null!;

    /// <summary>The running attack was picked up from a save. It goes on without its sound.</summary>
    bool restored;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[4];

    public override byte[]? SetupState
    {
        get => base.SetupState;
        set => (base.SetupState, restored) = (value, true);
    }

    protected override float? HitTime => 3 * anim_time_attack;

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        bullet_speed = settings.Get<float>("bullet_speed");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c2_shield", StepLife, StepBuildTime, StepDamage);

    protected override void OnAwake()
    {
        base.OnAwake();
        friend_rays = MakeScanner(ScanLength, Masks.Kodrik);
    }

    protected override bool TryStartAttack()
    {
        Scan(friend_rays);
        return friend_rays.friend_count == 0 && base.TryStartAttack();
    }

    protected override void StartAttack()
    {
        restored = false;
        base.StartAttack();
    }

    protected override void Attack() => Fire(bullet_speed, restored ? 0 : ShotVolume);
}
