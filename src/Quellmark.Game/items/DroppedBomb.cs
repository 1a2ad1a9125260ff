namespace Quellmark.Game;

/// <summary>Tumbles from a player's aircraft and bursts just after it lands. The enemy's base suffers less the farther off it is.</summary>
public abstract class DroppedBomb : PhysicsItem
{
    /// <summary>Degrees a second, clockwise.</summary>
    protected const float Spin = 50;

    const float LandingHeight = 1, FuseStart = 1, FuseEnd = 1.3f, EffectTime = 1, RemoveAfterBurst = 2.7f;

    bool blow;

    /// <summary>Runs from the landing to the burst, and is 0 afterwards.</summary>
    float blow_timer = FuseStart;

    public required Template effect_blow { get; init; }

    public required AudioClip clipBlow { get; init; }

    // One that is saved between its landing and its burst lands again, or its damage would be lost.
    public override byte[]? SetupState
    {
        get => blow_timer < FuseStart ? null : Slot.Pack(Transform.X, Transform.Y, Transform.Angle, rigid_body.Velocity.Y, blow_timer);
        set
        {
            var saved = new SlotReader(value);
            (Transform.Position, Transform.Angle) = (saved.Vector(), saved.Float());
            (rigid_body.Velocity, blow_timer) = (new(0, saved.Float()), saved.Float());
        }
    }

    protected abstract int[] Damage { get; }

    protected abstract float Reach { get; }

    /// <summary>Added to every hit; against the base, before the distance takes its share.</summary>
    protected virtual int Bonus => 0;

    /// <summary>Multiplies the table's entry for the base.</summary>
    protected virtual float BaseFactor => 1;

    protected override void OnAwake()
    {
        base.OnAwake();
        rigid_body.AngularVelocity = -Spin;
        Simulated = true;
    }

    protected override void OnUpdate()
    {
        if (!blow && Transform.Y < LandingHeight)
            Land();
        else if (blow && blow_timer >= FuseStart && (blow_timer += Time.DeltaTime) > FuseEnd)
            Burst();
    }

    protected virtual void Land()
    {
        blow = true;
        blow_timer = FuseStart;
        Transform.Y = 0;
        Transform.Angle = 0;
        Halt();
        ParticleController.Burst(effect_blow, Transform.Position, 0, EffectTime);
        PlaySound(clipBlow);
    }

    void Burst()
    {
        blow_timer = 0;

        // A removal counts on through a pause, so asking for it any earlier could take the bomb away unexploded.
        SceneObject.Remove(RemoveAfterBurst);
        foreach (RayHit hit in AreaLine.Cast(new(Transform.X, Tools.LaneRayHeight), Reach, Masks.EnemySide))
        {
            if (Victim.Of(hit.Collider, Masks.EnemySide) is not { } victim)
                continue;
            float nearness = 1 - MathF.Abs(hit.Transform.X - Transform.X) / Reach;
            if (victim.Unit is not null)
                victim.Hit(Damage, Bonus);
            else if (nearness > 0)
                victim.Hit((int)(nearness * ((int)(BaseFactor * victim.EntryOf(Damage)) + Bonus)));
        }
    }
}
