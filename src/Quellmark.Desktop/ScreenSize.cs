namespace Quellmark.Desktop;

public readonly record struct ScreenSize(int Width, int Height)
{
    public const int LeastSide = 200, GreatestSide = 8192;

    /// <summary>The narrowest and the widest shapes that the game lays its screens out for: 4:3, and the widest of the usual wide screens.</summary>
    public const float NarrowestShape = 4 / 3f, WidestShape = 2.4f;

    public static ScreenSize Default => new(1280, 720);

    /// <summary>
    /// The game's screen in a window of this size: all of it, when it is of a shape that the game lays out for, else the largest
    /// part of the nearest shape, which the window shows between bars. A start and a resize go the same way.
    /// </summary>
    public ScreenSize Screen
    {
        get
        {
            float shape = (float)Width / Height;
            if (shape > WidestShape)
                return new((int)MathF.Round(Height * WidestShape), Height);
            return shape < NarrowestShape ? new(Width, (int)MathF.Round(Width / NarrowestShape)) : this;
        }
    }

    /// <summary>Reads "WxH"; none when that is not a size a window can have.</summary>
    public static ScreenSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) => int.TryParse(text, out int side) && side is >= LeastSide and <= GreatestSide ? side : null;
}
