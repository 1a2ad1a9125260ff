namespace Quellmark.Engine;

/// <summary>When a routine wants its next step.</summary>
public readonly struct Wait
{
    Wait(Phase phase, float duration) => (Until, Duration) = (phase, duration);

    internal enum Phase
    {
        Seconds,
        EndOfFrame,
        PhysicsStep,
    }

    public static Wait NextFrame => Seconds(0);

    public static Wait EndOfFrame => new(Phase.EndOfFrame, 0);

    public static Wait PhysicsStep => new(Phase.PhysicsStep, 0);

    internal Phase Until { get; }

    internal float Duration { get; }

    /// <summary>Seconds of scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Phase.Seconds, seconds);
}
