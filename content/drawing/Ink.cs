namespace Quellmark.Content.Drawing;

/// <summary>Draws in the storybook manner: flat shapes with one shade, one highlight and a plum-black outline.</summary>
sealed class Ink(SKCanvas canvas)
{
    public const float OutlineWidth = 3;

    public SKCanvas Canvas => canvas;

    /// <summary>Undoes a change of place, clip or layer at the end of a using block.</summary>
    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }

    /// <summary>Moves the origin, turns clockwise by degrees and scales.</summary>
    public Scope At(float x, float y, float degrees = 0, float scale = 1, float? scaleY = null)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, scaleY ?? scale);
        return scope;
    }

    public Scope Inside(Form form)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(form.Path, antialias: true);
        return scope;
    }

    /// <summary>Draws a group as one picture, which can be faded, filtered or blended as a whole.</summary>
    public Scope Layer(float alpha = 1, SKImageFilter? filter = null, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Color = Palette.White.Alpha(alpha), ImageFilter = filter, BlendMode = blend };
        return new(canvas, canvas.SaveLayer(paint));
    }

    public void Fill(Form form, Hue hue) => Paint(form, new() { Color = hue });

    /// <summary>Fills with evenly spaced colours from the form's top to its bottom.</summary>
    public void Gradient(Form form, params Hue[] hues) => Gradient(form, (0, form.Path.Bounds.Top), (0, form.Path.Bounds.Bottom), hues);

    public void Gradient(Form form, (float X, float Y) from, (float X, float Y) to, params Hue[] hues)
    {
        using var shader = SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), [.. hues.Select(hue => hue.Color)], SKShaderTileMode.Clamp);
        Paint(form, new() { Shader = shader, IsDither = true });
    }

    public void Line(Form form, Hue hue, float width) =>
        Paint(form, new() { Color = hue, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round });

    public void Outline(Form form, float width = OutlineWidth) => Line(form, Palette.Outline, width);

    /// <summary>A flat, outlined shape: for small parts.</summary>
    public void Flat(Form form, Hue hue, float outline = OutlineWidth)
    {
        Fill(form, hue);
        Outline(form, outline);
    }

    /// <summary>
    /// A rounded, outlined shape, lit from the upper right: a shade along its lower left, a highlight opposite.
    /// The pattern is drawn on its surface, under the shade.
    /// </summary>
    public void Solid(Form form, Hue hue, float outline = OutlineWidth, Action? pattern = null, Hue? highlight = null, float? depth = null)
    {
        SKRect bounds = form.Path.TightBounds;
        float shade = depth ?? Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.2f, 1.5f, 14);
        float light = outline / 2 + Math.Min(shade * 0.4f, 2.6f);
        Fill(form, hue);
        using (Inside(form))
        {
            pattern?.Invoke();
            FillOutside(form.Moved(-light * 0.7f, light), highlight ?? ((Hue)"#fff6dc").Alpha(0.4f));
            FillOutside(form.Moved(shade, -shade * 0.75f), ((Hue)"#3a1d4e").Alpha(0.32f));
        }
        if (outline > 0)
            Outline(form, outline);
    }

    /// <summary>A round light that fades to nothing at its radius. A tight one has less of a faint rim around the same middle.</summary>
    public void Glow(float x, float y, float radius, Hue hue, bool tight = false)
    {
        float[] stops = tight ? [0, 0.44f, 0.78f, 1] : [0, 0.35f, 0.68f, 1];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [hue, hue.Alpha(0.42f), hue.Alpha(0.12f), hue.Alpha(0)], stops, SKShaderTileMode.Clamp);
        Paint(Form.Circle(x, y, radius), new() { Shader = shader, IsDither = true });
    }

    public void Blur(Form form, Hue hue, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Paint(form, new() { Color = hue, MaskFilter = blur });
    }

    void FillOutside(Form form, Hue hue)
    {
        using var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(form.Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(hue.Color, SKBlendMode.SrcOver);
    }

    void Paint(Form form, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(form.Path, paint);
        }
    }
}
