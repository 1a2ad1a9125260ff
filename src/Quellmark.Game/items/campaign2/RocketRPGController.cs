/*
 * Chases a target for at most three seconds. Shoot sets the target, the nose and the first
 * velocity, and OnUpdate then turns the nose and makes the velocity follow it. Blow ends the
 * flight, either when the time is up or from OnContact, which also deals the damage. A rocket that
 * runs out of time hurts nobody.
 */
namespace Quellmark.Game;

/// <summary>The rifleman's anti-air rocket. It turns slowly after its target and bursts on the first thing that it touches.</summary>
public sealed class RocketRPGController : PhysicsItem
{
    const float FlightTime = 3, CruiseSpeed = 15, TurnRate = 50, AimTolerance = 1, RemoveAfter = 2, EffectTime = 5, BlowVolume = 0.5f;

    bool blow;
    /// <summary>
    /// Counts up from zero and is saved, so a restored rocket flies only for what was left of its
    /// time.
    /// </summary>
    float life_timer;
    Transform? target;

    public required Template effect_blow { get; init; }

    public AudioClip? blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack(
            Transform.X, Transform.Y, life_timer, rigid_body.Velocity.X, rigid_body.Velocity.Y, Transform.Up.X, Transform.Up.Y,
            target.IsAlive() ? target.SceneObject.InstanceId : 0);
        set
        {
            var saved = new SlotReader(value);
            (Vector2 position, life_timer) = (saved.Vector(), saved.Float());
            // Launch takes the velocity and the next line the nose. They are saved apart because
            // the two can differ until Steer has run.
            Launch(position, saved.Vector());
            Transform.Up = saved.Vector();
            target = LevelManager.FindRestored(LevelManager.list_kodriks, saved.Int())?.Transform;
        }
    }

    protected override bool CanStartAfresh => true;

    /// <summary>A rocket whose target is gone flies straight.</summary>
    public void Shoot(Transform? transform, Vector2 direction)
    {
        (target, Transform.Up) = (transform, direction);
        Launch(Transform.Position, direction * MorrakC2Assault.rocket_velocity);
    }

    public void Blow()
    {
        // From here on updates do nothing and nothing is saved, while the object waits to be
        // removed.
        blow = true;
        ParticleController.Burst(effect_blow, Transform.Position, 0, EffectTime);
        Require<ParticleController>("exhaust").Stop(0);
        Vanish(blowClip, RemoveAfter, BlowVolume);
    }

    protected override void OnUpdate()
    {
        if (blow)
            return;
        if ((life_timer += Time.DeltaTime) > FlightTime)
            Blow();
        else if (target.IsAlive())
            Steer(Vectors.SignedAngle(Transform.Up, target.Position - Transform.Position));
    }

    protected override void OnContact(Collider other)
    {
        Blow();
        // The burst shows on whatever was touched, but only a character on this layer is hurt.
        // There is no damage to others nearby.
        if (other.SceneObject.IsOn(Layers.KODRIK))
            other.GetComponent<CharacterController>()?.Hit(MorrakC2Assault.rocket_damage + MorrakC2Assault.WeaponBonus);
    }

    void Steer(float off)
    {
        // The turn has a fixed rate, so a nose 40 degrees off needs 39 / 50 = 0.78 seconds to come
        // within the tolerance. Inside it the nose is left alone and does not swing to and fro
        // across the aim.
        if (MathF.Abs(off) > AimTolerance)
            Transform.Angle += MathF.Sign(off) * TurnRate * Time.DeltaTime;
        // Set in every steered frame, so the launch speed lasts only until the first of them.
        rigid_body.Velocity = Transform.Up * CruiseSpeed;
    }
}
