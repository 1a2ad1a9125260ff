namespace Quellmark.Engine;

/// <summary>A picture that repeats, of which any part can be shown.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Texture { get; set; }

    /// <summary>The part that fills the rectangle, in whole pictures from the bottom left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(DrawList list, in Matrix3x2 toHost, float alpha)
    {
        if (Texture is not { } sprite)
            return;
        Rect area = RectTransform.Rect;
        Vector2 tile = area.Size / UvRect.Size;
        var brush = new Brush(list, sprite.Texture, toHost, Color.WithAlpha(Color.A * alpha));
        for (float v = MathF.Floor(UvRect.Y); v < UvRect.YMax; v++)
        {
            for (float u = MathF.Floor(UvRect.X); u < UvRect.XMax; u++)
            {
                Vector2 corner = area.Min + (new Vector2(u, v) - UvRect.Min) * tile;
                brush.Draw(sprite.PaintedPart(Rect.Between(corner, corner + tile)), sprite.Uv, area);
            }
        }
    }
}
