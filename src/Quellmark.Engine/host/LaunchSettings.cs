namespace Quellmark.Engine;

/// <param name="Width">The screen's size in pixels. The host scales it to its window, and changes it with <see cref="GameLoop.Resize"/>.</param>
/// <param name="DataFolder">Where the stored settings, the saved battles and the log lie.</param>
public sealed record LaunchSettings(int Width, int Height, string DataFolder, int Seed);
