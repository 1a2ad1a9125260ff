using System.Runtime;

namespace Quellmark.Desktop;

/// <summary>
/// When the collector may pause the game. How much the youngest generation takes before it is collected is in the runtime's
/// configuration (Runtime.props), which the runtime reads before any code runs.
/// </summary>
static class Collections
{
    /// <summary>The most that the youngest generation takes before it is collected, as the runtime has it: 0 when it chose alone.</summary>
    public static long YoungBudget => GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out object? budget) ? Convert.ToInt64(budget) : 0;

    /// <summary>The oldest generation is collected in the background, never in one long pause, for as long as the window is open.</summary>
    public static void KeepPausesShort() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    /// <summary>How much the middle generation may hold, after a collection of the youngest, before the game collects it.</summary>
    public const long MiddleGenerationCap = 512 << 10;

    static int youngCollectionsSeen;
    static bool middleCollectionDue;

    /// <summary>
    /// Once a frame, at its start. Left alone, the runtime lets the middle generation fill for minutes with what outlived the
    /// young collections: the effects and floating numbers that a fight puts by for reuse, its caches, and the units alive
    /// at each collection. In the crowded fight, eight minutes in, it then copies 2.6 MB of it at once, for 5-6 ms. Collected
    /// whenever a young collection has left it over half a megabyte, it never gathers minutes of them. That is done a whole
    /// frame after the young collection was seen, so that the two never fall into one frame. Now and then a ten-minute fight
    /// still has one pause of 5-8 ms: the runtime has made one of these a blocking collection of the oldest generation, which
    /// also compacts. Starting that collection here in the background instead kept every pause under 3.5 ms, but then it came
    /// every two or three minutes, into the benchmark's measured frames too, and the runtime still made some of those blocking.
    /// </summary>
    public static void KeepMiddleGenerationSmall()
    {
        if (middleCollectionDue)
        {
            middleCollectionDue = false;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            youngCollectionsSeen = GC.CollectionCount(0);
            return;
        }
        int young = GC.CollectionCount(0);
        if (young == youngCollectionsSeen)
            return;
        youngCollectionsSeen = young;
        middleCollectionDue = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[1].SizeAfterBytes > MiddleGenerationCap;
    }

    /// <summary>
    /// Once a scene has taken over. What it made while it loaded is young, and the first collections of a battle would copy
    /// all of it, twice, a pause of 10-15 ms each. Two full collections at once move it to the oldest generation, on the frame
    /// that shows a new screen anyway, and leave the battle's own collections only its short-lived objects.
    /// </summary>
    public static void Settle()
    {
        GC.Collect();
        GC.Collect();
    }
}
