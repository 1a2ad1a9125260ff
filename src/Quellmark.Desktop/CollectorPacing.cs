using System.Runtime;

namespace Quellmark.Desktop;

/// <summary>
/// Paces the collector to the window's frames, for as long as it lives: it keeps the collections that stop the game short, and
/// puts the long ones where a new screen shows anyway. How much the youngest generation takes before it is collected is in
/// the runtime's configuration (Runtime.props), which the runtime reads before any code runs. ARCHITECTURE.md gives the
/// figures that these choices rest on, and how to measure them again.
/// </summary>
sealed class CollectorPacing : IDisposable
{
    /// <summary>How much the middle generation may hold, after a collection of the youngest, before it is collected.</summary>
    public const long MiddleGenerationCap = 512 << 10;

    readonly GCLatencyMode latencyBefore = GCSettings.LatencyMode;
    int youngCollectionsSeen = GC.CollectionCount(0);
    bool middleCollectionDue;

    /// <summary>From here on the oldest generation is collected in the background, and not in one long pause.</summary>
    public CollectorPacing() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    /// <summary>The most that the youngest generation takes before it is collected, as the runtime has it: 0 when it chose alone.</summary>
    public static long YoungBudget => GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out object? budget) ? Convert.ToInt64(budget) : 0;

    /// <summary>
    /// Once a frame, at its start. Left alone, the runtime lets the middle generation fill for minutes with what outlived the
    /// young collections, and then copies all of it in one long pause. Collected whenever a young collection has left it over
    /// its cap, it never gathers that much. That is done a whole frame after the young collection was seen, so that the two
    /// never fall into one frame.
    /// </summary>
    public void KeepMiddleGenerationSmall()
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
    /// all of it, twice. Two full collections at once move it to the oldest generation, on the frame that shows a new screen
    /// anyway, and leave the battle's own collections only its short-lived objects.
    /// </summary>
    public static void SettleNewScene()
    {
        GC.Collect();
        GC.Collect();
    }

    /// <summary>The collector goes back to the pauses that it had before.</summary>
    public void Dispose() => GCSettings.LatencyMode = latencyBefore;
}
