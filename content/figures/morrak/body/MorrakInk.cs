namespace Quellmark.Content.Figures;

/// <summary>
/// Strokes for drawing Morraks. They are drawn facing right and mirrored as a whole, so the moon stands on the left here.
/// </summary>
static class MorrakInk
{
    /// <summary>A solid shape with a rim of moonlight down its back, which lifts dark cloth off dark scenery.</summary>
    public static void Lit(this Ink ink, Form form, Hue hue, Action? pattern = null, float outline = Ink.OutlineWidth)
    {
        ink.Solid(form, hue, outline, pattern, ((Hue)"#f0e8ff").Alpha(0.3f));
        SKRect bounds = form.Path.TightBounds;
        float rim = outline / 2 + Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.045f, 0.9f, 2.4f);
        using (ink.Inside(form))
        {
            ink.Canvas.ClipPath(form.Moved(rim, rim * 0.3f).Path, SKClipOperation.Difference, antialias: true);
            ink.Canvas.DrawColor(MorrakHues.Moonlight.Alpha(0.8f).Color, SKBlendMode.SrcOver);
        }
        ink.Outline(form, outline);
    }

    public static Ink.Scope At(this Ink ink, Spot spot, float degrees = 0, float scale = 1) => ink.At(spot.X, spot.Y, degrees, scale);

    /// <summary>An outlined line: a shaft, a strap, a hose.</summary>
    public static void Rod(this Ink ink, Form line, Hue hue, float width)
    {
        ink.Line(line, Palette.Outline, width + 4.6f);
        ink.Line(line, hue, width);
        ink.Line(line.Moved(-width * 0.2f, -width * 0.2f), hue.Mix(MorrakHues.Moonlight, 0.4f), width * 0.3f);
    }

    /// <summary>A fold or a seam.</summary>
    public static void Crease(this Ink ink, Form line, float width = 1.8f) => ink.Line(line, Palette.Outline.Alpha(0.45f), width);

    public static void Studs(this Ink ink, Hue hue, float radius, params Spot[] places)
    {
        foreach (Spot place in places)
            ink.Flat(Form.Circle(place.X, place.Y, radius), hue, 1.3f);
    }

    /// <summary>A round glass with a light behind it.</summary>
    public static void Lamp(this Ink ink, Spot at, float radius, Hue light, float outline = 2.2f)
    {
        ink.Flat(Form.Circle(at.X, at.Y, radius), light, outline);
        ink.Glow(at.X, at.Y, radius * 2.8f, light.Alpha(0.5f));
        ink.Fill(Form.Circle(at.X + radius * 0.2f, at.Y - radius * 0.2f, radius * 0.42f), Palette.White.Alpha(0.9f));
    }

    /// <summary>Tints what is drawn within the scope and keeps its outlines dark.</summary>
    public static Ink.Scope Tinted(this Ink ink, Hue hue, float amount)
    {
        if (amount <= 0)
            return ink.At(0, 0);
        float keep = 1 - amount;
        float[] Row(int channel, byte tint)
        {
            float gain = amount * tint / 255f * 1.7f;
            float[] row = [0.3f * gain, 0.55f * gain, 0.15f * gain, 0, 0];
            row[channel] += keep;
            return row;
        }
        using var colours = SKColorFilter.CreateColorMatrix(
            [.. Row(0, hue.Color.Red), .. Row(1, hue.Color.Green), .. Row(2, hue.Color.Blue), 0, 0, 0, 1, 0]);
        using var filter = SKImageFilter.CreateColorFilter(colours);
        return ink.Layer(filter: filter);
    }

    /// <summary>Moves every point of a form, which is how cloth hangs and flutters.</summary>
    public static Form Warped(this Form form, Func<Spot, Spot> move)
    {
        using var builder = new SKPathBuilder();
        using SKPath.RawIterator steps = form.Path.CreateRawIterator();
        var points = new SKPoint[4];
        SKPoint To(int i)
        {
            Spot moved = move((points[i].X, points[i].Y));
            return new(moved.X, moved.Y);
        }
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            switch (verb)
            {
                case SKPathVerb.Move: builder.MoveTo(To(0)); break;
                case SKPathVerb.Line: builder.LineTo(To(1)); break;
                case SKPathVerb.Quad: builder.QuadTo(To(1), To(2)); break;
                case SKPathVerb.Conic: builder.ConicTo(To(1), To(2), steps.ConicWeight()); break;
                case SKPathVerb.Cubic: builder.CubicTo(To(1), To(2), To(3)); break;
                case SKPathVerb.Close: builder.Close(); break;
            }
        }
        return new(builder.Detach());
    }

    /// <summary>Ripples a pennant or a plume that is fixed at the origin, more the further out.</summary>
    public static Form Fluttering(this Form form, float sway, float depth = 0.14f) =>
        form.Warped(point => point + (0, MathF.Sin(point.X * 0.09f + sway * 3.5f) * Math.Abs(point.X) * depth));
}
