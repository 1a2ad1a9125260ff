namespace Quellmark.Game;

// Rectangles and styles of the debug views, measured in shares of the screen.
public static partial class Tools
{
    const float DefaultFontShare = 0.03f;

    /// <summary>All four values are shares of the screen's height.</summary>
    public static Rect scaleRectW(float x, float y, float w, float h) => new(size(x), size(y), size(w), size(h));

    /// <summary>The horizontal values are shares of the screen's width, the vertical ones of its height.</summary>
    public static Rect scaleRectH(float x, float y, float w, float h) => new(x * Screen.Width, size(y), w * Screen.Width, size(h));

    public static float size(float value) => value * Screen.Height;

    public static GuiStyle defaultStyle(Vector2 anchor) => defaultStyle(anchor, DefaultFontShare, Color.White);

    public static GuiStyle defaultStyle(Vector2 anchor, float font_size, Color color) => new(anchor, (int)size(font_size), color);
}
