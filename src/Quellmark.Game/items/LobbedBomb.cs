namespace Quellmark.Game;

/// <summary>Flies on an arc, through whatever is in its way, and bursts where it comes down.</summary>
public abstract class LobbedBomb : PhysicsItem
{
    protected bool blow;

    public required Template effect_blow { get; init; }

    public required AudioClip blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack(Flight);
        set => ResumeFlight(new SlotReader(value));
    }

    /// <summary>Seconds for which the burst's effect stays.</summary>
    protected abstract float EffectTime { get; }

    /// <summary>Seconds from the burst until the hidden item is removed.</summary>
    protected virtual float RemoveAfter => 2;

    /// <summary>One frame's spin, or the turn that keeps the nose on the path.</summary>
    protected abstract void Turn();

    /// <summary>Hurts what stands around the burst.</summary>
    /// <param name="found">Where the fall was noticed, a little below the ground.</param>
    protected abstract void Strike(Vector2 found);

    protected override void OnUpdate()
    {
        if (blow || !Simulated)
            return;
        Turn();
        if (Transform.Y >= 0)
            return;
        Vector2 found = Transform.Position;
        (blow, Transform.Y, Transform.Angle) = (true, 0, 0);
        ParticleController.Burst(effect_blow, Transform.Position, 0, EffectTime);
        Vanish(blowClip, RemoveAfter);
        Strike(found);
    }
}
