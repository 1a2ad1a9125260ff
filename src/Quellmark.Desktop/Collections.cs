using System.Runtime;

namespace Quellmark.Desktop;

/// <summary>
/// When the collector may pause the game. How much the youngest generation takes before it is collected is in the runtime's
/// configuration (Runtime.props), which the runtime reads before any code runs.
/// </summary>
static class Collections
{
    static readonly CollectionCounts seen = new();

    /// <summary>The most that the youngest generation takes before it is collected, as the runtime has it: 0 when it chose alone.</summary>
    public static long YoungBudget => GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out object? budget) ? Convert.ToInt64(budget) : 0;

    /// <summary>The oldest generation is collected in the background, never in one long pause, for as long as the window is open.</summary>
    public static void KeepPausesShort() => GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

    /// <summary>
    /// Once a scene has taken over. What it made while it loaded is young, and the first collections of a battle would copy
    /// all of it, twice, a pause of 10-15 ms each. Two full collections at once move it to the oldest generation, on the frame
    /// that shows a new screen anyway, and leave the battle's own collections only its short-lived objects.
    /// </summary>
    public static void Settle()
    {
        GC.Collect();
        GC.Collect();
        Tidy();
    }

    /// <summary>
    /// At the start of a frame. A young collection hands what outlives it to the middle generation, and left alone, that
    /// generation gathered a young collection's survivors every half minute of a crowded fight, to copy them all at once
    /// every few minutes, a pause of 4-6 ms. Collected on the frame after each young collection, it never holds more than
    /// one collection's survivors, and each of the two pauses takes about 2 ms. What lives on from it goes to the oldest
    /// generation, which is collected in the background.
    /// </summary>
    /// <returns>Whether it collected.</returns>
    public static bool Tidy()
    {
        bool due = seen.MiddleDue(GC.CollectionCount(0), GC.CollectionCount(1));
        if (due)
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        seen.Take(GC.CollectionCount(0), GC.CollectionCount(1));
        return due;
    }
}

/// <summary>The runtime's counts of collections as they stood at the last look: all of them, and those of the middle generation or older.</summary>
sealed class CollectionCounts
{
    int all, middle;

    /// <summary>Whether the collections since the last look were young ones only.</summary>
    public bool MiddleDue(int allNow, int middleNow) => allNow != all && middleNow == middle;

    public void Take(int allNow, int middleNow) => (all, middle) = (allNow, middleNow);
}
