/*
 * Fires straight shots at the first enemy in reach that the gun can bear on. STAGE holds the
 * method to run in each unpaused frame: _DUTI sets up the idle picture and passes on to _WAIT,
 * which watches the lane until FindAim gives an angle; _ATTACK then aims and fires until there is
 * none, and returns to _DUTI. The idle figure and the jointed body with its gun are separate
 * objects, and the stages show one of them at a time.
 */
namespace Quellmark.Game;

/// <summary>The machine gun on the player's base in the second campaign.</summary>
public sealed partial class KodrikC2Gunner : Component, IUnitClass
{
    const float SteepestAngle = 60, BulletSpeed = 50, IdleFrameTime = 0.15f, Recovery = 10, ShotVolume = 0.5f;

    /// <summary>The firing pictures stay until this share of the time between two shots is left.</summary>
    const float FlashEnds = 0.9f;

    const int EvenTheHidden = Masks.EnemySide | Masks.Object | Masks.Hidden;

    RecoilingPose animation = null!;
    SceneObject main_frame = null!, body = null!;
    Transform gun_point = null!, muzzle = null!;
    SpriteRenderer sr_body = null!, sr_gun = null!, sr_belts = null!;
    AudioSource audio_source = null!;
    SpriteAnimationHandler anim_handler = null!;
    Base kodrik_base = null!;
    Action STAGE = null!;
    float shoot_timer;

    public required Template bullet { get; init; }

    public required Sprite[] AnimStart { get; init; }

    public required Sprite[] AnimLoop { get; init; }

    /// <summary>The body, the gun and the belts, each at rest and then firing.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>
    /// Worked out anew at each use, so the gun begins to see hidden enemies in mid-battle as the
    /// base loses life, and the bullets get the same mask as the search.
    /// </summary>
    int Mask => deserter_detect && kodrik_base.HP / kodrik_base.MAX_HP < value_min_base_life_detection ? EvenTheHidden : Masks.Morrak;

    protected override void OnCreate()
    {
        animation = new(Require<ClipPlayer>(), "kodrik_gunner_aim", "kodrik_gunner_shoot", Recovery);
        var sr_main_frame = Require<SpriteRenderer>("mainframe");
        sr_body = Require<SpriteRenderer>("body");
        (main_frame, body) = (sr_main_frame.SceneObject, sr_body.SceneObject);
        gun_point = Require<Transform>("body/gun_point");
        sr_gun = Require<SpriteRenderer>("body/gun_point/gun");
        sr_belts = Require<SpriteRenderer>("body/gun_point/gun/gun_belts");
        muzzle = Require<Transform>("body/gun_point/gun/muzzle");
        audio_source = Require<AudioSource>();
        anim_handler = new(sr_main_frame);
        STAGE = _DUTI;
    }

    /// <summary>
    /// Mask may read the base as soon as the first search, so this has to come before the stages
    /// run.
    /// </summary>
    protected override void OnStart() => kodrik_base = LevelManager.Main!.BASE_KODRIK;

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        anim_handler.Update();
        STAGE();
    }

    void _DUTI()
    {
        (body.Active, main_frame.Active) = (false, true);
        anim_handler.StartAnimation(AnimStart, IdleFrameTime, 0, loop: false, forward: true);
        anim_handler.SetListeners(() => anim_handler.StartAnimation(AnimLoop, IdleFrameTime, 0, loop: true, forward: true));
        STAGE = _WAIT;
    }

    void _WAIT()
    {
        if (FindAim(height: null) is null)
            return;
        // The listener would start the idle loop again, so the animation is stopped without
        // calling it.
        anim_handler.Stop(call_listeners: false);
        (body.Active, main_frame.Active) = (true, false);
        STAGE = _ATTACK;
    }

    void _ATTACK()
    {
        if (FindAim(Tools.LaneRayHeight) is not { } angle)
        {
            STAGE = _DUTI;
            return;
        }

        // The timer counts down in this stage alone and keeps its remainder between targets. It
        // starts at 0, which is not below 0, so the first shot leaves one frame after the first
        // aim.
        bool shoot = shoot_timer < 0;
        shoot_timer = shoot ? shoot_time : shoot_timer - Time.DeltaTime;
        setAngle(angle, shoot);
        // With a shoot_time of 0.2, the firing pictures go up with the shot and the rest pictures
        // return once the timer is under 0.18.
        if (shoot || shoot_timer < FlashEnds * shoot_time)
            ShowFiring(shoot);
        if (!shoot)
            return;
        // Aiming counts degrees downwards, so the sign is turned for the bullet: an aim of 30
        // flies at -30.
        Item.Make<BulletController>(bullet, muzzle.Position, -angle)
            .Shoot(Vectors.FromAngle(-angle) * BulletSpeed, Mask, settings.damage, value_upgrade_damage);
        SoundManager.PlaySound(audio_source, audio_source.Clip, ShotVolume);
    }

    void ShowFiring(bool firing)
    {
        int look = firing ? 1 : 0;
        sr_body.Sprite = sprites[look];
        // The pictures lie in pairs, so the firing gun is at 2 + 1 = 3 and the resting belts are
        // at 4.
        sr_gun.Sprite = sprites[2 + look];
        sr_belts.Sprite = sprites[4 + look];
    }

    /// <summary>The degrees down to the nearest enemy that the gun can bear on: to its feet, or to the given height.</summary>
    float? FindAim(float? height)
    {
        foreach (RayHit hit in BaseWatch.FromKodriks(settings.attack_radius + value_upgrade_range, Mask))
        {
            Vector2 feet = hit.Collider.Transform.Position;
            // Hits on other colliders, and enemies too steeply below, are passed over for the next
            // one.
            if (hit.Collider is CapsuleCollider && !AngleOutOfRage(new(feet.X, height ?? feet.Y), out float angle))
                return angle;
        }
        return null;
    }

    bool AngleOutOfRage(Vector2 point, out float angle)
    {
        angle = Vectors.Angle(Vectors.Right, point - gun_point.Position);
        return angle > SteepestAngle;
    }

    /// <summary>
    /// The clip covers 0 to SteepestAngle: 45 degrees is 0.75 of it. FindAim has already refused
    /// anything steeper.
    /// </summary>
    void setAngle(float angle, bool shoot) => animation.Set(angle / SteepestAngle, shoot);
}
