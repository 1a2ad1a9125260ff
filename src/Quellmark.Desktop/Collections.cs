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
