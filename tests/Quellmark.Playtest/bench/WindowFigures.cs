namespace Quellmark.Playtest;

/// <summary>What a run in the real window measured. A megabyte is a million bytes.</summary>
sealed record WindowFigures(
    double MenuSeconds, double LoadSeconds, double PeakMegabytes, ViewFigures Near, ViewFigures Wide, SoakFigures Soak, int Errors);

/// <summary>The fight kept up for a while after the measured frames: how often and how long the collector stopped it.</summary>
/// <param name="LongestPause">In milliseconds, over these frames alone.</param>
sealed record SoakFigures(int Frames, int Collections, double LongestPause, YoungBudget Budget);
