namespace Quellmark.Engine;

public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hitch does not tear the battle apart.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The frame's length in scaled seconds; within a physics step, that step's.</summary>
    public static float DeltaTime { get; internal set; }

    public static float Scale { get; set; } = 1;

    /// <summary>
    /// While set, the game's clock stands: frames pass in no scaled time, so no timer, motion, physics step or routine that
    /// waits for seconds moves on. Real time goes on. What is left of the frame in which it is set counts no time either.
    /// </summary>
    public static bool Held
    {
        get;
        set
        {
            field = value;
            if (value)
                DeltaTime = 0;
        }
    }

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
        Held = false;
        FrameCount = 0;
        Clock = 0;
        RealClock = 0;
        SceneStart = 0;
    }

    internal static void Advance(float realSeconds)
    {
        RealDeltaTime = Math.Min(realSeconds, LongestFrame);
        DeltaTime = Held ? 0 : RealDeltaTime * Scale;
        Clock += DeltaTime;
        RealClock += realSeconds;
        FrameCount++;
    }
}
