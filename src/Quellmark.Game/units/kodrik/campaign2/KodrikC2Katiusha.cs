namespace Quellmark.Game;

/// <summary>Fires homing missiles in pairs: at what stands on the lane, or failing that, at what flies.</summary>
public sealed class KodrikC2Katiusha : KodrikLobber<KodrikC2Katiusha>, IUnitClass
{
    const int LaunchSound = 1, Missile = 0;
    const float SalvoTime = 0.56f, LaunchVolume = 0.02f;

    Transform muzzle_top = null!, muzzle_bottom = null!;

    /// <summary>Whom the running salvo is meant for. It is not saved, so a restored salvo fires nothing.</summary>
    Transform? quarry;
    Action? launch_sound;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[7];

    public static float rocket_damage_radius { get; private set; }

    /// <summary>The least number of seconds for which a missile steers.</summary>
    public static float rocker_fuel { get; private set; }

    protected override float? HitTime => SalvoTime;

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        rocket_damage_radius = settings.Get<float>("rocket_damage_radius");
        rocker_fuel = settings.Get<float>("rocket_fuel");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c2_katiusha", StepLife, StepBuildTime, StepDamage);

    protected override void OnAwake()
    {
        base.OnAwake();
        muzzle_top = Require<Transform>("muzzle_top");
        muzzle_bottom = Require<Transform>("muzzle_bottom");
    }

    protected override void updateWalk()
    {
        Scan();
        if (!CheckTargets())
            HaltOrAdvance();
    }

    // A salvo is played to its end, whatever becomes of the target.
    protected override void updateAttack() { }

    protected override bool CheckTargets()
    {
        quarry = Target?.Transform ?? FirstAircraft();
        if (quarry is null)
            return false;
        StartAttack();
        animation_handler.AddActionInTime(0, launch_sound ??= PlayLaunchSound);
        return true;
    }

    protected override void ArmAttack()
    {
        base.ArmAttack();
        SetListeners(ResumeAction);
    }

    protected override void Attack()
    {
        if (!quarry.IsAlive())
            return;
        MakeItem<HomingMissilesController>(Missile, muzzle_top.Position).Launch(quarry, muzzle_top.Up);
        MakeItem<HomingMissilesController>(Missile, muzzle_bottom.Position).Launch(quarry, muzzle_bottom.Up);
    }

    void PlayLaunchSound() => PlaySound(LaunchSound, LaunchVolume);

    Transform? FirstAircraft()
    {
        foreach (CharacterController enemy in LevelManager.list_morraks)
        {
            float ahead = enemy.Transform.X - Transform.X;
            if (enemy.FLYING && ahead > minimal_shoot_dist && ahead < Settings.attack_radius)
                return enemy.Transform;
        }
        return null;
    }
}
