namespace Quellmark.Engine;

/// <param name="Width">The screen's size in pixels. It holds for the whole run; the host scales it to its window.</param>
/// <param name="DataFolder">Where the stored settings, the saved battles and the log lie.</param>
public sealed record LaunchSettings(int Width, int Height, string DataFolder, int Seed);
