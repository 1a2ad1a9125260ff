namespace Quellmark.Desktop;

/// <summary>
/// Plays the wheel as two fingers that glide apart or together. The camera zooms only while both move, and measures from
/// their first move, so a pinch is: touch down, a nudge, the glide over several frames, lift.
/// </summary>
public sealed class WheelPinch(Vector2 middle)
{
    /// <summary>How much one notch zooms in.</summary>
    public const float NotchZoom = 1.15f;

    const long LeftFinger = -2, RightFinger = -3;
    const float StartReach = 100, Nudge = 0.1f;

    // Far past any zoom there is; the fingers are put down anew before their distance loses its precision.
    const float LeastReach = StartReach / 8, GreatestReach = StartReach * 8;

    // Each second of the glide leaves e^-GlideRate of the way; the least step keeps both fingers moving to the end.
    const float GlideRate = 14, LeastNotches = 0.01f, MostNotches = 12;

    Stage stage;
    float notchesLeft, reach;

    /// <summary>Where the two fingers glide from, the middle of the screen.</summary>
    public Vector2 Middle { get; set; } = middle;

    enum Stage
    {
        Lifted,
        Down,
        Gliding,
    }

    /// <param name="notches">Positive away from the player, which zooms in.</param>
    public void Turn(float notches) => notchesLeft = Math.Clamp(notchesLeft + notches, -MostNotches, MostNotches);

    public void Step(float seconds, List<TouchEvent> events)
    {
        if (Math.Abs(notchesLeft) < LeastNotches || (stage == Stage.Gliding && reach is < LeastReach or > GreatestReach))
            End(events);
        else if (stage == Stage.Lifted)
            Report(Stage.Down, StartReach - Nudge, TouchPhase.Began, events);
        else if (stage == Stage.Down)
            Report(Stage.Gliding, StartReach, TouchPhase.Moved, events);
        else
        {
            float notches = MathF.CopySign(Math.Max(Math.Abs(notchesLeft) * (1 - MathF.Exp(-GlideRate * seconds)), LeastNotches), notchesLeft);
            notchesLeft -= notches;
            Report(Stage.Gliding, reach * MathF.Pow(NotchZoom, notches), TouchPhase.Moved, events);
        }
    }

    /// <summary>Gives way to a real finger.</summary>
    public void Lift(List<TouchEvent> events)
    {
        notchesLeft = 0;
        End(events);
    }

    void End(List<TouchEvent> events)
    {
        if (stage != Stage.Lifted)
            Report(Stage.Lifted, reach, TouchPhase.Ended, events);
    }

    void Report(Stage next, float nextReach, TouchPhase phase, List<TouchEvent> events)
    {
        (stage, reach) = (next, nextReach);
        events.Add(new(LeftFinger, phase, Middle - new Vector2(reach, 0), Gesture: true));
        events.Add(new(RightFinger, phase, Middle + new Vector2(reach, 0), Gesture: true));
    }
}
