namespace Quellmark.Playtest;

/// <summary>What a run in the real window measured. A megabyte is a million bytes.</summary>
sealed record WindowFigures(double MenuSeconds, double LoadSeconds, double PeakMegabytes, ViewFigures Near, ViewFigures Wide, int Errors);
