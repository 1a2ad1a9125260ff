/*
 * Flies in two phases. Launch gives it a target, a nose direction and a fixed speed, and Steer
 * then turns the nose a little each frame and moves along it. When the fuel or the target is gone,
 * EndFuel switches for good to Fall, which keeps the last velocity and turn and adds gravity. Both
 * phases go through Move and then look for a hit between pos and the new position, except that a
 * fall below the ground bursts at once. Blow ends either phase.
 */
namespace Quellmark.Game;

/// <summary>Weaves after its target while the fuel lasts, then falls. It bursts on any enemy in its way, and hurts one.</summary>
public sealed class HomingMissilesController : Item
{
    const float LeastSpeed = 15, SpeedSpread = 7, Wobble = 50, LongestWobbleTime = 2, AimTolerance = 1, Penetration = 0.1f;
    const float Gravity = 9.8f, BrakingSpeed = 15, Braking = 0.9f, RemoveAfter = 3, BlowVolume = 0.1f;

    /// <summary>Degrees a second for every degree that the nose is off.</summary>
    const float Agility = 50 / 30f;

    ParticleController exhaust = null!;
    Transform? target;

    /// <summary>Where the last move began.</summary>
    Vector2 pos;

    Vector2 direction_velocity;
    /// <summary>
    /// Both flags only ever go from false to true: fuel_end picks the phase, and blow stops updates
    /// and saving.
    /// </summary>
    bool blow, fuel_end;
    float fuel_volume, velocity, angular_velocity, random_timer, random_angle;

    public required Template effect_blow { get; init; }

    public required AudioClip blowClip { get; init; }

    public override byte[]? SetupState
    {
        // The setter reads these values back in exactly this order, so a change here needs the
        // same change there. A target that is gone is written as 0.
        get => blow ? null : Slot.Pack(
            Slot.Flags(fuel_end), Transform.X, Transform.Y, velocity, target.IsAlive() ? target.SceneObject.InstanceId : 0, pos.X, pos.Y,
            fuel_volume, Transform.Up.X, Transform.Up.Y, angular_velocity, direction_velocity.X, direction_velocity.Y);
        set
        {
            var saved = new SlotReader(value);
            // Calling EndFuel rather than setting the flag also stops the exhaust, which would
            // otherwise burn on a falling rocket.
            if (saved.Flags()[0])
                EndFuel();
            (Transform.Position, velocity) = (saved.Vector(), saved.Float());
            // If no unit is found the target stays null, and the next update ends the fuel.
            target = LevelManager.FindRestored(LevelManager.list_morraks, saved.Int())?.Transform;
            pos = saved.Vector();
            fuel_volume = saved.Float();
            Transform.Up = saved.Vector();
            (angular_velocity, direction_velocity) = (saved.Float(), saved.Vector());
        }
    }

    public void Launch(Transform transform, Vector2 direction)
    {
        target = transform;
        Transform.Up = direction;
        velocity = LeastSpeed + SpeedSpread * Chance.Value;
    }

    protected override bool CanStartAfresh => true;

    protected override void OnAwake()
    {
        fuel_volume = KodrikC2Katiusha.rocker_fuel + Chance.Value;
        exhaust = Require<ParticleController>("exhaust");
    }

    protected override void OnUpdate()
    {
        // The object stays in the scene for three seconds after the burst. Without this check it
        // would go on falling and burst again.
        if (blow)
            return;
        if (fuel_end)
            Fall();
        else if ((fuel_volume -= Time.DeltaTime) < 0 || Transform.Y < 0 || !target.IsAlive())
            EndFuel();
        else
            Steer(target.Position);
    }

    void Steer(Vector2 aim)
    {
        // The timer starts at zero, so the first steered frame already draws a wobble. Each draw
        // holds for up to two seconds and shifts the aim by at most 25 degrees to either side.
        if ((random_timer -= Time.DeltaTime) < 0)
        {
            random_timer = LongestWobbleTime * Chance.Value;
            random_angle = (Chance.Value - 0.5f) * Wobble;
        }
        float off = Vectors.SignedAngle(Transform.Up, aim - Transform.Position) + random_angle;
        // The turn slows as the nose comes round: 30 degrees off gives 30 * 50 / 30 = 50 degrees a
        // second, and 6 degrees off gives 10.
        angular_velocity = Agility * (off < -AimTolerance ? off : MathF.Abs(off));
        Transform.Angle += angular_velocity * Time.DeltaTime;
        direction_velocity = Transform.Up * velocity;
        Move();
        UpdateHit();
    }

    void EndFuel()
    {
        fuel_end = true;
        exhaust.Stop(0);
    }

    void Fall()
    {
        // The velocity is no longer tied to the nose. It starts from what Steer last set, so the
        // rocket bends down out of its course instead of stopping dead.
        direction_velocity.Y -= Gravity * Time.DeltaTime;
        // Above a speed of 15 it loses nine tenths of its speed a second. At 20, a frame of 0.02
        // seconds takes off 1.8 percent and leaves 19.64.
        if (direction_velocity.Length() > BrakingSpeed)
            direction_velocity *= 1 - Braking * Time.DeltaTime;
        Move();
        Transform.Angle += angular_velocity * Time.DeltaTime;
        if (Transform.Y < 0)
            Blow();
        else
            UpdateHit();
    }

    void Move()
    {
        // This must be stored before the position changes, because UpdateHit searches the stretch
        // between the two.
        pos = Transform.Position;
        Transform.Position += direction_velocity * Time.DeltaTime;
    }

    void UpdateHit()
    {
        foreach (RayHit hit in Tools.hitsVector(pos, direction_velocity, Vector2.Distance(pos, Transform.Position), Masks.EnemySide))
        {
            // Colliders that belong to no victim are passed through, and the search goes on to the
            // next hit.
            if (Victim.Of(hit.Collider, Masks.EnemySide) is null)
                continue;

            // One long step can carry it right through a plane, and the burst would pass over or under that.
            Transform.Position = pos + direction_velocity.Normalized() * (hit.Distance + Penetration);
            Blow();
            return;
        }
    }

    void Blow()
    {
        // How deep it has sunk depends on the frame rate, and a burst far down would pass under everybody's feet.
        Transform.Y = Math.Max(0, Transform.Y);
        (blow, sprite_renderer.Sprite) = (true, null);
        PlaySound(blowClip, BlowVolume);
        ParticleController.Burst(effect_blow, Transform.Position, 0, RemoveAfter);
        exhaust.Stop(0);
        // The removal waits as long as the burst effect is given, and the sprite is already gone
        // by then.
        SceneObject.Remove(RemoveAfter);
        AreaLine.StrikeFirst(
            Transform.Position, KodrikC2Katiusha.rocket_damage_radius,
            Masks.EnemySide, KodrikC2Katiusha.settings.damage, KodrikC2Katiusha.value_upgrade_damage);
    }
}
