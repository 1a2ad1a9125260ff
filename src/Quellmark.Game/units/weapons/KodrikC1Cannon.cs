/*
 * Drives a base gun that lobs cannonballs at enemies its aim can reach. In each unpaused frame it
 * first looks for a target: one within the allowed angles goes to Defend, which wakes the gunner,
 * aims and fires, while finding none sends him back to his waiting pictures. Those are run by
 * anim_event, which is null as long as he fights. SetupStaticData must run before a cannon is
 * created, because OnCreate works out the speed of the ball from detection_distance.
 */
namespace Quellmark.Game;

/// <summary>The cannon on the player's base in the first campaign. Its gunner dozes until an enemy comes within reach.</summary>
public sealed class KodrikC1Cannon : Component, IUnitClass
{
    const float LowestAngle = -70, HighestAngle = 43, WaitFrameTime = 0.16f, Recovery = 3;

    /// <summary>The degrees that the pose clips cover, up from the lowest.</summary>
    const float PosedRange = 96;

    Transform tr_muzzle = null!;
    SceneObject go_cannon = null!, go_shoulder = null!;
    SpriteRenderer sprite_renderer = null!;
    RecoilingPose kodrik_animation = null!;
    AnimEvent? anim_event;
    bool wait;
    /// <summary>
    /// farame_timer has two uses: it counts the seconds between shots while the gunner fights, and
    /// times the waiting frames while he does not.
    /// </summary>
    float farame_timer, velocityBall;
    int frame;

    delegate void AnimEvent();

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[8];

    public static float attack_interval { get; private set; }

    public static float detection_distance { get; private set; }

    public static float cannonball_injury_radius { get; private set; }

    public required Template cannonball { get; init; }

    public required Template fireShoot { get; init; }

    /// <summary>The gunner settling down. The waiting frames show the cannon too.</summary>
    public required Sprite[] AnimStart { get; init; }

    public required Sprite[] AnimLoop { get; init; }

    public required Sprite sceletonBody { get; init; }

    public static void SetupStaticData()
    {
        detection_distance = settings.Get<float>("detection_distance");
        attack_interval = settings.Get<float>("attack_interval");
        cannonball_injury_radius = settings.Get<float>("injury_radius_cannonball");
    }

    protected override void OnCreate()
    {
        tr_muzzle = Require<Transform>("base/cannon/muzzle");
        go_cannon = Require<Transform>("base").SceneObject;
        go_shoulder = Require<Transform>("shoulder").SceneObject;
        sprite_renderer = Require<SpriteRenderer>("kodrik");
        kodrik_animation = new(Require<ClipPlayer>(), "kodrik_cannon_anim_aim", "kodrik_cannon_anim_shoot", Recovery);
        velocityBall = Tools.GetMaxVelocity(detection_distance);
        StartWaiting();
    }

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        AttackUpdate();
        anim_event?.Invoke();
    }

    void AttackUpdate()
    {
        foreach (RayHit hit in BaseWatch.FromKodriks(detection_distance, Masks.Morrak))
        {
            if (hit.Collider is not CapsuleCollider)
                continue;
            float angle = CalcAngle(hit.Collider.Transform.Position);
            // An enemy outside these angles is passed over for the next hit, so a near one that
            // the barrel cannot reach does not silence the gun.
            if (angle is >= LowestAngle and <= HighestAngle)
            {
                Defend(angle);
                return;
            }
        }
        if (!wait)
            StartWaiting();
    }

    /// <summary>
    /// Solved for the same speed that Defend gives the ball, so the two must change together.
    /// </summary>
    float CalcAngle(Vector2 target) => Tools.CalcAngle(directFire: true, gravity_scale: 1, velocityBall, tr_muzzle.Position, target);

    void Defend(float angle)
    {
        if (wait)
        {
            // The first shot leaves in the next frame.
            anim_event = null;
            wait = false;
            farame_timer = attack_interval;
            Sceletal(true);
        }
        else
        {
            farame_timer += Time.DeltaTime;
        }

        // The test is strict, so a timer just set to attack_interval does not fire yet; the
        // DeltaTime of the next frame takes it over.
        bool shoot = farame_timer > attack_interval;
        setAngle(angle, shoot);
        if (!shoot)
            return;
        // Subtracting keeps the overshoot: with an interval of 2 and a timer of 2.03, the next
        // count starts at 0.03 and the rate of fire holds.
        farame_timer -= attack_interval;
        cannonball.Instantiate<CannonballController>(tr_muzzle.Position).Shoot(Vectors.FromAngle(angle) * velocityBall);
        ParticleController.Burst(fireShoot, tr_muzzle.Position, 0.15f, 0.5f, tr_muzzle.Angle);
    }

    /// <summary>
    /// Turns degrees into a share of the clips, which run from high to low: -70 gives 1, -22 gives
    /// 0.5 and 26 gives 0.
    /// </summary>
    void setAngle(float angle, bool shoot) => kodrik_animation.Set(1 - (angle - LowestAngle) / PosedRange, shoot);

    void StartWaiting()
    {
        (frame, wait, anim_event) = (0, true, WaitUpdateStart);
        Sceletal(false);
    }

    void Sceletal(bool enable)
    {
        go_cannon.Active = go_shoulder.Active = enable;
        sprite_renderer.Sprite = enable ? sceletonBody : AnimStart[0];
    }

    void WaitUpdateStart()
    {
        // The settling frames run once. The wrap that ends them also leaves the index at 0, ready
        // for the loop.
        if (StepThrough(AnimStart))
            (farame_timer, anim_event) = (0, WaitUpdateLoop);
    }

    void WaitUpdateLoop() => StepThrough(AnimLoop);

    /// <returns>True when the last frame has just been shown.</returns>
    bool StepThrough(Sprite[] frames)
    {
        if (!Beat.IsDue(ref farame_timer, WaitFrameTime))
            return false;
        sprite_renderer.Sprite = frames[frame];
        // With four frames the index goes 0, 1, 2, 3 and back to 0, which marks that the fourth
        // was shown. The array must not be empty.
        frame = (frame + 1) % frames.Length;
        return frame == 0;
    }
}
