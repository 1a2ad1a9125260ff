namespace Quellmark.Desktop;

public readonly record struct ScreenSize(int Width, int Height)
{
    public const int LeastSide = 200, GreatestSide = 8192;

    public static ScreenSize Default => new(1280, 720);

    /// <summary>Reads "WxH"; none when that is not a size a window can have.</summary>
    public static ScreenSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) => int.TryParse(text, out int side) && side is >= LeastSide and <= GreatestSide ? side : null;
}
