namespace Quellmark.Game;

/// <summary>Flies through the enemy's units, and leaves something where it comes down that hurts them at intervals for a while.</summary>
public abstract class LingeringBomb : PitchedItem
{
    /// <summary>It has come down.</summary>
    protected bool blow;

    ParticleController? hazard;
    bool destroy;
    float duration_timer, frequency_timer;

    public required AudioClip blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => destroy ? null : Slot.Pack([.. Flight, duration_timer, Slot.Flags(blow)]);
        set
        {
            var saved = new SlotReader(value);
            ResumeFlight(saved);
            float secondsLeft = saved.Float();
            if (saved.Flags()[0])
                Linger(secondsLeft);
        }
    }

    protected override int ContactMask => blow ? 0 : Masks.MorrakBase;

    /// <summary>The effect that shows on the ground for as long as it hurts.</summary>
    protected abstract Template Hazard { get; }

    /// <summary>Seconds between two ticks of damage.</summary>
    protected abstract float Period { get; }

    /// <summary>Seconds from the hazard's end until the item and its effect are removed.</summary>
    protected abstract float RemoveAfter { get; }

    protected abstract void Tick();

    protected override void OnUpdate()
    {
        if (!blow)
            Fly();
        else if (!destroy)
            UpdateHazard();
    }

    protected override void Destroy()
    {
        base.Destroy();
        hazard?.Release(0);
        hazard = null;
    }

    /// <summary>Takes the item out of sight and out of reach, though it may still be falling.</summary>
    protected void Shatter()
    {
        (sprite_renderer.Sprite, rigid_body.Velocity) = (null, Vector2.Zero);
        collider?.Enabled = false;
        Require<ParticleController>().Stop(0);
    }

    protected void Linger(float seconds)
    {
        Shatter();
        Halt();
        blow = true;
        duration_timer = seconds;
        Transform.Y = 0;
        Transform.Angle = 0;
        hazard = ParticleController.Lend(Hazard, Transform.Position);
    }

    void UpdateHazard()
    {
        if ((duration_timer -= Time.DeltaTime) <= 0)
        {
            destroy = true;
            hazard?.Release(RemoveAfter);
            hazard = null;
            SceneObject.Remove(RemoveAfter);
        }
        else if ((frequency_timer -= Time.DeltaTime) <= 0)
        {
            frequency_timer = Period;
            Tick();
        }
    }
}
