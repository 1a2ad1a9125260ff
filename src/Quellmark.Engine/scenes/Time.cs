namespace Quellmark.Engine;

public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch does not tear the battle apart.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The frame's length in scaled seconds; within a physics step, that step's.</summary>
    public static float DeltaTime { get; internal set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Now => (float)Clock;

    public static float SinceSceneLoad => (float)(Clock - SceneStart);

    public static long FrameCount { get; private set; }

    internal static double Clock { get; private set; }

    internal static double RealClock { get; private set; }

    internal static float RealDeltaTime { get; private set; }

    internal static double SceneStart { get; set; }

    internal static void Reset()
    {
        DeltaTime = 0;
        RealDeltaTime = 0;
        Scale = 1;
        FrameCount = 0;
        Clock = 0;
        RealClock = 0;
        SceneStart = 0;
    }

    internal static void Advance(float realSeconds)
    {
        RealDeltaTime = Math.Min(realSeconds, LongestFrame);
        DeltaTime = RealDeltaTime * Scale;
        Clock += DeltaTime;
        RealClock += realSeconds;
        FrameCount++;
    }
}
