/*
 * Flies an arrow from Shoot, or from a restored state, until it strikes a victim, falls below the
 * ground or has flown for five seconds. Each frame OnUpdate animates the sprite and turns it along
 * the path just covered, measured from the position remembered in the previous frame. A strike
 * deals damage and ends the flight with a sound; the other endings just remove the arrow.
 */
namespace Quellmark.Game;

/// <summary>The archer's shot: flat when she has a clear line, otherwise an arc over her friends.</summary>
public sealed class ArrowController : PhysicsItem
{
    const float fps = 0.1f, ArcGravity = 2, LongestFlight = 5;

    /// <summary>
    /// A strike changes both: clearing fly stops OnUpdate, and destroy makes the saved state null.
    /// A miss sets only destroy.
    /// </summary>
    bool fly = true, destroy;
    int additional_damage, frame;
    Vector2 old_pos;
    float angle, fps_timer, life_timer;

    public required Sprite[] sprites { get; init; }

    public required AudioClip arrowShoot { get; init; }

    public required AudioClip arrowHit { get; init; }

    public override byte[]? SetupState
    {
        get => destroy ? null : Slot.Pack(
            Slot.Flags(fly), Transform.X, Transform.Y, life_timer, rigid_body.Velocity.X, rigid_body.Velocity.Y,
            frame, angle, rigid_body.GravityScale);
        set
        {
            var saved = new SlotReader(value);
            fly = saved.Flags()[0];
            old_pos = saved.Vector();
            life_timer = saved.Float();
            Launch(old_pos, saved.Vector());
            // A negative frame would make the remainder in OnUpdate, and so the sprite index,
            // negative.
            frame = Math.Max(0, saved.Int());
            angle = saved.Float();
            rigid_body.GravityScale = saved.Float();
        }
    }

    protected override int ContactMask => Masks.EnemySide;

    /// <param name="angle">Degrees above the level; 0 flies straight on, past the target if need be.</param>
    public void Shoot(Vector2 source, Vector2 target, int additional_damage, float angle)
    {
        // Set before the launch, because calcBallisticVelocityVector reads the scale. A flat shot
        // skips that method, where a slope of 0 would be a divisor.
        rigid_body.GravityScale = angle == 0 ? 0 : ArcGravity;
        Launch(source, angle == 0 ? new(KodrikC1Archer.arrow_vleocity, 0) : calcBallisticVelocityVector(source, target, angle));
        old_pos = source;
        this.additional_damage = additional_damage;
        this.angle = angle;
        life_timer = 0;
        Transform.Angle = angle;
        PlaySound(arrowShoot);
    }

    protected override void OnUpdate()
    {
        if (!fly)
            return;
        life_timer += Time.DeltaTime;
        if ((fps_timer += Time.DeltaTime) >= fps)
        {
            fps_timer -= fps;
            sprite_renderer.Sprite = sprites[frame % sprites.Length];
            frame = (frame + 1) % sprites.Length;
        }
        if (Transform.Position != old_pos)
            angle = Vectors.SignedAngle(Vectors.Right, Transform.Position - old_pos);
        (old_pos, Transform.Angle) = (Transform.Position, angle);
        if (Transform.Y < 0 || life_timer > LongestFlight)
        {
            destroy = true;
            SceneObject.Remove();
        }
    }

    protected override void OnStrike(Victim victim)
    {
        victim.HitUnlessSpared(KodrikC1Archer.arrow_damage, additional_damage + KodrikC1Mace.KodriksBonus);
        Remove();
    }

    Vector2 calcBallisticVelocityVector(Vector2 source, Vector2 target, float angle)
    {
        Vector2 way = target - source;
        float run = MathF.Abs(way.X), radians = angle * Vectors.RadiansPerDegree, slope = MathF.Tan(radians);
        // For a level target 10 away at 45 degrees, slope and sine are 1, so the speed squared is
        // 10 times the scaled gravity. A target far enough below makes the sum negative; the root
        // then takes 0 instead, as NaN would reach the body.
        float speedSquared = (run + way.Y / slope) * Physics.GravityStrength * rigid_body.GravityScale / MathF.Sin(2 * radians);
        return new Vector2(way.X, run * slope).Normalized() * MathF.Sqrt(Math.Max(0, speedSquared));
    }

    void Remove()
    {
        (fly, destroy) = (false, true);
        Vanish(arrowHit, removeAfter: 1);
    }
}
