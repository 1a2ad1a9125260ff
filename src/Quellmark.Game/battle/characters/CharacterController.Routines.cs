namespace Quellmark.Game;

// What a unit does over time, the teleport included.
public abstract partial class CharacterController
{
    const float TeleportPhaseTime = 2, TeleportEffectRestTime = 3;

    Routine? routine;
    Routine? teleport;
    (Vector2 Offset, Color Color) lookBeforeTeleport;

    public bool TELEPORTING { get; private set; }

    /// <summary>Replaces the unit's one kept routine; with none, only stops it.</summary>
    public void RunCoroutine(IEnumerator<Wait>? steps)
    {
        routine?.Stop();
        routine = null;
        if (steps is null)
            return;

        // The first step may itself start the next routine, which then is the one to keep.
        Routine started = StartRoutine(steps);
        if (routine is null)
            routine = started;
        else
            started.Stop();
    }

    /// <summary>Calls back after some seconds that the unit is not paused, beside the kept routine.</summary>
    public void Coroutine(float time, Action? dmc)
    {
        if (time != 0 && dmc is not null)
            StartRoutine(CoroutineMethod(time, dmc));
    }

    public IEnumerator<Wait> CoroutineMethod(float time, Action dmc)
    {
        while (time > 0)
        {
            yield return Wait.EndOfFrame;
            if (!Pause && (time -= Time.DeltaTime) <= 0)
                dmc();
        }
    }

    /// <summary>Moves the unit at once. It is out of the fight while its picture fades out where it stood and in where it is.</summary>
    public void Teleporting(Vector2 position, bool teleport_start, bool teleport_end)
    {
        // A second teleport must not take the half-faded look of the first for the unit's own.
        if (teleport is { IsRunning: true })
            teleport.Stop();
        else
            lookBeforeTeleport = (SpriteTransform.LocalPosition, sprite_renderer.Color);

        SetTeleporting(true);
        if (teleport_start)
            ShowTeleportEffect(Transform.Position);
        if (teleport_end)
            ShowTeleportEffect(position);
        Vector2 shownAt = SpriteTransform.Position;
        Transform.Position = position;
        SpriteTransform.Position = shownAt;
        teleport = StartRoutine(FadeAcross());
    }

    public void SwapPlacesWith(CharacterController other)
    {
        Vector2 here = Transform.Position;
        Teleporting(other.Transform.Position, teleport_start: true, teleport_end: false);
        other.Teleporting(here, teleport_start: true, teleport_end: false);
    }

    void SetTeleporting(bool on)
    {
        (TELEPORTING, pause, VULNERABLE) = (on, on, !on);
        EnableLifeBar(!on);
    }

    void ShowTeleportEffect(Vector2 position)
    {
        if (effectTeleport is not null)
            ParticleController.Burst(effectTeleport, position, TeleportPhaseTime, TeleportEffectRestTime);
    }

    IEnumerator<Wait> FadeAcross()
    {
        var (offset, color) = lookBeforeTeleport;
        for (float timer = 0; timer < TeleportPhaseTime;)
        {
            yield return Wait.EndOfFrame;
            timer += GameUIController.Pause ? 0 : Time.DeltaTime;
            sprite_renderer.Color = color.WithAlpha(Math.Max(0, color.A - timer));
        }
        SpriteTransform.LocalPosition = offset;
        for (float timer = 0; timer <= TeleportPhaseTime;)
        {
            yield return Wait.EndOfFrame;
            timer += GameUIController.Pause ? 0 : Time.DeltaTime;
            sprite_renderer.Color = color.WithAlpha(Math.Min(color.A, timer));
        }
        SetTeleporting(false);
    }
}
