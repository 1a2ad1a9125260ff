namespace Quellmark.Game;

/// <summary>A Kodrik that fires bullets straight down the lane.</summary>
public abstract class KodrikShooter<TSelf> : KodrikUnit<TSelf> where TSelf : KodrikShooter<TSelf>, IUnitClass
{
    const int BulletTemplate = 0, ShotSound = 1;

    Transform muzzle = null!;

    protected override int DeathSound => 0;

    protected virtual string MuzzleName => "muzzle";

    protected override void OnAwake()
    {
        base.OnAwake();
        muzzle = Require<Transform>(MuzzleName);
    }

    /// <summary>The bullet hits whatever the unit's own scan can see.</summary>
    protected void Fire(float speed, float volume)
    {
        MakeItem<BulletController>(BulletTemplate, muzzle.Position).Shoot(new(speed, 0), ScanMask, Settings.damage, value_upgrade_damage);
        if (volume > 0)
            PlaySound(ShotSound, volume);
    }
}
