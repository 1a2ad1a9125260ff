/*
 * Draws a sprite or a plain colour in the object's rectangle, stretched, fitted or sliced, and cut
 * down to the filled share. Draw first settles the sprite, the colour and the part to show. It
 * then takes one of three ways: DrawSlices for a bordered sprite that stretches, DrawSector for a
 * radial fill that is not full, and otherwise a single piece. The straight fills narrow only the
 * part shown, so the picture is cut and not squeezed.
 */
namespace Quellmark.Engine;

/// <summary>A sprite in a rectangle; plain colour without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>
    /// Math.Clamp lets NaN through, so NaN becomes 0 first and the drawing can rely on a share from
    /// 0 to 1.
    /// </summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public bool FillClockwise { get; set; } = true;

    public bool Additive { get; set; }

    /// <summary>What is seen: the own sprite, or the one for the state of the button on the same object.</summary>
    public Sprite? ShownSprite => GetComponent<Button>()?.StateSprite ?? Sprite;

    internal override void Draw(DrawList list, in Matrix3x2 toHost, float alpha)
    {
        Sprite? sprite = ShownSprite;
        Rect area = RectTransform.Rect;
        Color color = Color * (GetComponent<Button>()?.StateTint ?? Color.White).WithAlpha(alpha);
        // At 0.25, FromRight starts at 0.75 of the width and keeps the right quarter. Radial fills
        // keep the whole area here.
        Rect shown = Fill switch
        {
            ImageFill.FromLeft => area with { Width = area.Width * FillAmount },
            ImageFill.FromRight => Rect.Between(area.At(new(1 - FillAmount, 0)), area.Max),
            ImageFill.FromBottom => area with { Height = area.Height * FillAmount },
            ImageFill.FromTop => Rect.Between(area.At(new(0, 1 - FillAmount)), area.Max),
            _ => area,
        };
        var brush = new Brush(list, sprite?.Texture, toHost, color, Additive);
        bool radial = Fill is ImageFill.RadialFromBottom or ImageFill.RadialFromTop;
        if (sprite?.Border is { } border && Fit == ImageFit.Stretch && !radial)
        {
            DrawSlices(brush, sprite, border, area, shown);
            return;
        }

        Rect placed = sprite is null ? area : sprite.PaintedPart(Fitted(sprite.Size, area));
        if (radial && FillAmount < 1)
            DrawSector(brush, placed, sprite?.Uv ?? default, area.Center);
        else
            brush.Draw(placed, sprite?.Uv ?? default, shown);
    }

    /// <summary>
    /// The border is read as left, top, right, bottom. Borders of 20 and 20 across a width of 30
    /// allow a scale of 0.75, which makes each 15 wide.
    /// </summary>
    static void DrawSlices(in Brush brush, Sprite sprite, float[] border, Rect area, Rect shown)
    {
        // The corners shrink together when the rectangle is too small for them.
        float scale = Math.Min(1, Math.Min(area.Width / Math.Max(border[0] + border[2], 1), area.Height / Math.Max(border[1] + border[3], 1)));
        Rect uv = sprite.Uv;
        Vector2 perPixel = uv.Size / sprite.Size;
        ReadOnlySpan<float> xs = [area.X, area.X + border[0] * scale, area.XMax - border[2] * scale, area.XMax];
        // Rows run from the top down, so y falls while v rises.
        ReadOnlySpan<float> ys = [area.YMax, area.YMax - border[1] * scale, area.Y + border[3] * scale, area.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + border[0] * perPixel.X, uv.XMax - border[2] * perPixel.X, uv.XMax];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border[1] * perPixel.Y, uv.YMax - border[3] * perPixel.Y, uv.YMax];
        for (int i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            brush.Draw(
                Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), shown);
        }
    }

    /// <summary>
    /// A 100 by 50 sprite in a 200 by 200 area has the ratios 2 and 4: Contain gives 200 by 100,
    /// Cover 400 by 200.
    /// </summary>
    Rect Fitted(Vector2 size, Rect area)
    {
        if (Fit == ImageFit.Stretch)
            return area;
        Vector2 ratio = area.Size / size;
        Vector2 half = size * (Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y)) / 2;
        return Rect.Between(area.Center - half, area.Center + half);
    }

    /// <summary>A fan of eighths, each of which ends on the middle of a side or on a corner.</summary>
    void DrawSector(in Brush brush, Rect placed, Rect uv, Vector2 middle)
    {
        // The painted part may lie off the area's centre. Unclamped, the room on one side could
        // turn negative and flip the fan.
        middle = Vector2.Clamp(middle, placed.Min, placed.Max);
        // A clockwise fill of 0.3 from the top is 2.4 eighths: rim points at 90, 45, 0 and, for
        // the cut last triangle, -18 degrees.
        float start = Fill == ImageFill.RadialFromTop ? 90 : -90, turn = FillClockwise ? -45 : 45, eighths = FillAmount * 8;
        for (int i = 0; i < eighths; i++)
            brush.DrawTriangle(placed, uv, middle, Rim(start + turn * i), Rim(start + turn * Math.Min(i + 1, eighths)));

        Vector2 Rim(float degrees)
        {
            // Dividing by the longer component puts the direction on the edge of a square, so 45
            // degrees becomes (1, 1) and lands on the corner whatever the rectangle's shape.
            Vector2 way = Vectors.FromAngle(degrees);
            way /= Math.Max(MathF.Abs(way.X), MathF.Abs(way.Y));
            float roomX = way.X > 0 ? placed.XMax - middle.X : middle.X - placed.X;
            float roomY = way.Y > 0 ? placed.YMax - middle.Y : middle.Y - placed.Y;
            return middle + way * new Vector2(roomX, roomY);
        }
    }
}
