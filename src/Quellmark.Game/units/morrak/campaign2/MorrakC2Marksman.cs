namespace Quellmark.Game;

/// <summary>An enemy with a long rifle, who fires at the start of every attack loop and carries one charge to lay.</summary>
public abstract class MorrakC2Marksman<TSelf> : MorrakC2Unit<TSelf> where TSelf : MorrakC2Marksman<TSelf>, IUnitClass
{
    protected const int LayingSequence = 4, ChargeObject = 1;
    const float ShotVolume = 0.3f;

    protected static float bullet_velocity;

    /// <summary>The running attack, or the laying of the charge, was picked up from a save. It goes on without its sound.</summary>
    protected bool restored;

    Transform muzzle = null!;

    protected override float? HitTime => 0;

    protected override bool TakesWalkCommand => false;

    protected abstract int ShotSound { get; }

    protected virtual int BulletMask => Masks.PlayerSide;

    protected override void OnAwake()
    {
        base.OnAwake();
        muzzle = Require<Transform>("muzzle");
    }

    protected override void StartAttack()
    {
        restored = false;
        base.StartAttack();
    }

    protected override void Attack()
    {
        FireBullet(muzzle, bullet_velocity, WeaponBonus, BulletMask);
        if (!restored)
            PlaySound(ShotSound, ShotVolume);
    }

    protected void StartLaying(float hold, bool loop)
    {
        (status, restored) = (STATUS.MINING, false);
        SetSpeed(0, update_speed: false);
        StartAnimation(LayingSequence, anim_time_attack, hold, loop);
    }
}
