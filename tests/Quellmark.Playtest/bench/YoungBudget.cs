namespace Quellmark.Playtest;

/// <summary>
/// How much the youngest generation takes before it is collected. The runtime does not say, and a setting it does not read
/// looks the same as one it does, so the budget is found by allocating short-lived arrays and counting the collections.
/// </summary>
/// <param name="Megabytes">What was allocated for each collection.</param>
/// <param name="Asked">Where the size was asked for, and what it was: the environment, the runtime's configuration, or none.</param>
sealed record YoungBudget(double Megabytes, string Asked)
{
    const int ProbeBytes = 256 << 20, ArrayBytes = 1024;

    public static YoungBudget Measure()
    {
        GC.Collect();
        int before = GC.CollectionCount(0);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < ProbeBytes / ArrayBytes; i++)
            GC.KeepAlive(new byte[ArrayBytes]);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        int collections = Math.Max(1, GC.CollectionCount(0) - before);
        return new(Math.Round(allocated / 1e6 / collections, 1), WhereAsked());
    }

    static string WhereAsked()
    {
        List<string> asked = [];
        foreach (string name in new[] { "DOTNET_GCgen0size", "COMPlus_GCgen0size" })
        {
            if (Environment.GetEnvironmentVariable(name) is { } value)
                asked.Add($"{name}={value}");
        }
        foreach (string name in new[] { "System.GC.Gen0Size", "GCgen0size" })
        {
            if (AppContext.GetData(name) is { } value)
                asked.Add($"{name}: {value}");
        }
        foreach (var (name, value) in GC.GetConfigurationVariables())
        {
            if (name.Contains("gen0", StringComparison.OrdinalIgnoreCase))
                asked.Add($"in force {name}: {value}");
        }
        return asked.Count == 0 ? "none" : string.Join(", ", asked);
    }
}
