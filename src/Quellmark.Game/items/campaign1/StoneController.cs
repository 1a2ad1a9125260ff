/*
 * Flies a stone until it shatters. drop launches it and sets run, and Fly tumbles it and watches
 * for the ground. Either a landing or OnStrike calls Blow, which halts it and sets blow; OnUpdate
 * then steps through the impact frames, clears run and asks for the removal.
 */
namespace Quellmark.Game;

/// <summary>The thrower's everyday missile. It shatters on the first enemy that it touches, or on the ground.</summary>
public sealed class StoneController : PhysicsItem
{
    const float ImpactFrameTime = 0.1f, RemoveAfterImpact = 2;

    bool run, blow;
    int additional_damage;
    FrameRun impact;

    public required Sprite[] FramesImpact { get; init; }

    public required AudioClip blowClip { get; init; }

    public override byte[]? SetupState
    {
        get => blow ? null : Slot.Pack([Slot.Flags(run), .. Flight]);
        set
        {
            var saved = new SlotReader(value);
            run = saved.Flags()[0];
            ResumeFlight(saved);
        }
    }

    /// <summary>
    /// The mask is empty until the throw and again after Blow, which leaves a shattered stone no
    /// layer to strike.
    /// </summary>
    protected override int ContactMask => run && !blow ? Masks.EnemySide : 0;

    public void drop(Vector2 source, Vector2 target, int additional_damage)
    {
        Launch(source, HandThrow.Velocity(rigid_body, source, target));
        (this.additional_damage, run) = (additional_damage, true);
    }

    protected override void OnUpdate()
    {
        if (!run)
            return;
        if (!blow)
        {
            Fly();
        }
        else if (impact.Step(sprite_renderer, FramesImpact, ImpactFrameTime))
        {
            (sprite_renderer.Sprite, run) = (null, false);
            SceneObject.Remove(RemoveAfterImpact);
        }
    }

    protected override void OnStrike(Victim victim)
    {
        victim.HitUnlessSpared(KodrikC1Chinese.stone_damage, additional_damage + KodrikC1Mace.KodriksBonus);
        Blow();
    }

    void Fly()
    {
        HandThrow.Tumble(Transform);
        if (Transform.Y >= 0)
            return;
        Blow();
        // Only a landing puts the stone at ground height; after a hit it shatters where it struck.
        Transform.Y = 0;
    }

    void Blow()
    {
        PlaySound(blowClip);
        Halt();
        (blow, Transform.Angle) = (true, 0);
    }
}
