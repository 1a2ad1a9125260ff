namespace Quellmark.Playtest;

/// <summary>The fight at one zoom. Units, quads and bytes are means over the frames; times are in milliseconds.</summary>
sealed record ViewFigures(
    double Units, double Quads, double Bytes, int FullCollections, int DrawCalls, double Median, double Slow, double BareMedian,
    double BareSlow);
