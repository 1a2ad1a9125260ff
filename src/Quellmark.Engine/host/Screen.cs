namespace Quellmark.Engine;

/// <summary>The screen's size in pixels. It changes only between frames, when the host's window takes another shape.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1280;

    public static int Height { get; internal set; } = 720;

    public static float Aspect => (float)Width / Height;

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>Turns the game's screen points (y up) into the host's (y down), and back.</summary>
    internal static Matrix3x2 Flip => new(1, 0, 0, -1, 0, Height);
}
