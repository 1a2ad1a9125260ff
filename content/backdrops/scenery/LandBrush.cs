namespace Quellmark.Content.Backdrops;

/// <summary>
/// Paints scenery: no outlines, lit by the place's light and faded by <see cref="Distance"/>. Colours given to it are a
/// thing's own; what shines by itself is drawn with <see cref="Pen"/>. Things stand on the (x, y) they are given.
/// </summary>
sealed partial class LandBrush(Ink ink, LandLight lighting, int seed)
{
    /// <summary>Half the painted width: the lane's 50 units and a margin.</summary>
    public const float Reach = 1840;

    public const float SkyTop = -2280;

    /// <summary>Land is painted down to here, well behind the lane.</summary>
    public const float Foot = 20;

    public static readonly Hue Bedrock = "#1b1022", Lamplight = "#ffd37a", Wood = "#8a6244", Stone = "#a39aa6", Metal = "#66708c";

    readonly SKMatrix origin = ink.Canvas.TotalMatrix;
    Random chance = new(seed);

    public Ink Pen => ink;

    public LandLight Lighting => lighting;

    public float Distance { get; set; }

    int Side => lighting.Side;

    public float Any(float from, float to) => from + (to - from) * chance.NextSingle();

    public float Around(float spread) => Any(-spread, spread);

    public bool Odds(float share) => chance.NextSingle() < share;

    /// <summary>Every frame of an ornament draws the same chances, unless it skips a different number of them first.</summary>
    public void Skip(int chances)
    {
        for (int i = 0; i < chances; i++)
            chance.Next();
    }

    public T Pick<T>(params T[] choices) => choices[chance.Next(choices.Length)];

    /// <summary>Paints with chances of its own, so that what comes after it draws the same chances as before.</summary>
    public void Apart(int seed, Action paint)
    {
        Random kept = chance;
        chance = new(seed);
        try
        {
            paint();
        }
        finally
        {
            chance = kept;
        }
    }

    /// <summary>Uneven places along the lane, about the given distance apart.</summary>
    public IEnumerable<float> Across(float spacing, float from = -Reach, float to = Reach)
    {
        for (float x = from + Any(0, spacing / 2); x < to; x += spacing * Any(0.55f, 1.45f))
            yield return x;
    }

    /// <summary>Even places, both ends included.</summary>
    public static IEnumerable<float> Every(float spacing, float from = -Reach, float to = Reach) =>
        Enumerable.Range(0, (int)((to - from) / spacing + 1.001f)).Select(i => from + i * spacing);

    public static Form Band(float top, float bottom) => Form.Box(-Reach - 20, top, 2 * Reach + 40, bottom - top);

    /// <summary>An upright shape with straight sides, from its width at the foot to its width at the top.</summary>
    public static Form Taper(float x, float y, float footWidth, float topWidth, float height) =>
        Form.Polygon((x - footWidth / 2, y), (x - topWidth / 2, y - height), (x + topWidth / 2, y - height), (x + footWidth / 2, y));

    public static Form Stroke(float x1, float y1, float x2, float y2) => Form.Polyline((x1, y1), (x2, y2));

    public static Form Sag(float x1, float y1, float x2, float y2, float sag) => Trace(path =>
    {
        path.MoveTo(x1, y1);
        path.QuadTo((x1 + x2) / 2, (y1 + y2) / 2 + sag * 2, x2, y2);
    });

    /// <summary>A long shape that comes to a point at both ends.</summary>
    public static Form Lens(float x, float y, float halfWidth, float above, float below) => Trace(path =>
    {
        path.MoveTo(x - halfWidth, y);
        path.CubicTo(x - halfWidth * 0.3f, y - above, x + halfWidth * 0.1f, y - above * 1.6f, x + halfWidth, y);
        path.QuadTo(x, y + below * 2, x - halfWidth, y);
    });

    public static Form Trace(Action<SKPathBuilder> trace)
    {
        using var path = new SKPathBuilder();
        trace(path);
        return new(path.Detach());
    }

    public Ink.Scope At(float x, float y, float scale = 1, float degrees = 0) => ink.At(x, y, degrees, scale);

    public Hue Tone(Hue hue, float light = 0) => lighting.Seen(hue, Math.Clamp(light, -1.4f, 1), Distance);

    public void Fill(Form form, Hue hue, float light = 0) => ink.Fill(form, Tone(hue, light));

    public void Line(Form form, Hue hue, float width, float light = 0) => ink.Line(form, Tone(hue, light), width);

    /// <summary>Fills from top to bottom with colours as they are. Undithered, which keeps the pages small.</summary>
    public void Wash(Form form, params Hue[] hues) => Wash(form, form.Path.Bounds.Top, form.Path.Bounds.Bottom, hues);

    public void Wash(Form form, float top, float bottom, params Hue[] hues) => Blend(form, new(0, top), new(0, bottom), hues);

    /// <summary>A flat face with a lit edge towards the light and a shaded one away from it.</summary>
    public void Face(Form form, Hue hue, Action? pattern = null, float light = 0, float rim = 2.4f)
    {
        SKRect box = form.Path.Bounds;
        float shade = Math.Clamp(Math.Min(box.Width, box.Height) * 0.16f, 1.5f, 12);
        Wash(form, Tone(hue, light + 0.14f), Tone(hue, light - 0.22f));
        using (ink.Inside(form))
        {
            pattern?.Invoke();
            FillAround(form.Moved(Side * shade, -shade * 0.4f), Tone(hue, light - 1).Alpha(0.45f));
            FillAround(form.Moved(-Side * rim, rim * 0.8f), Tone(hue, light + 0.95f).Alpha(0.85f));
        }
    }

    /// <summary>An upright round thing, such as a tower or a tank, shaded in bands.</summary>
    public void Drum(Form form, Hue hue, Action? pattern = null)
    {
        SKRect box = form.Path.TightBounds;
        Hue dark = Tone(hue, -1.3f), lit = Tone(hue, 1);
        Fill(form, hue);
        using (ink.Inside(form))
        {
            pattern?.Invoke();
            Hue[] bands = [dark.Alpha(0.5f), dark.Alpha(0.62f), dark.Alpha(0.3f), dark.Alpha(0.14f), lit.Alpha(0), lit.Alpha(0.4f),
                lit.Alpha(0.55f)];
            SKPoint from = new(box.MidX - Side * box.Width / 2, 0), to = new(box.MidX + Side * box.Width / 2, 0);
            Blend(form, from, to, bands, [0, 0.3f, 0.32f, 0.55f, 0.74f, 0.76f, 1]);
            FillAround(form.Moved(-Side * 2, 1.5f), lit.Alpha(0.8f));
        }
    }

    /// <summary>A pole, pipe or beam along a line, with a lit edge.</summary>
    public void Beam(Form line, Hue hue, float width)
    {
        Line(line, hue, width, -0.45f);
        Line(line.Moved(Side * width * 0.1f, -width * 0.1f), hue, width * 0.62f);
        Line(line.Moved(Side * width * 0.3f, -width * 0.3f), hue, width * 0.24f, 0.75f);
    }

    /// <summary>Fades what is painted so far towards a colour, from not at all at one height to the given amount at another.</summary>
    public void Veil(float clear, float thick, Hue hue, float amount)
    {
        Form band = clear < thick ? Band(clear, 200) : Band(SkyTop, clear);
        Blend(band, new(0, clear), new(0, thick), [hue.Alpha(0), hue.Alpha(amount * 0.4f), hue.Alpha(amount)], null, SKBlendMode.SrcATop);
    }

    /// <summary>A soft oval of light or fog.</summary>
    public void Bloom(float x, float y, float radiusX, float radiusY, Hue hue, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        SKColor[] fade = [hue, hue.Alpha(0.68f), hue.Alpha(0.3f), hue.Alpha(0.08f), hue.Alpha(0)];
        using var shader = SKShader.CreateRadialGradient(default, 1, fade, [0, 0.22f, 0.5f, 0.78f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = blend };
        using (ink.At(x, y, 0, radiusX, radiusY))
            ink.Canvas.DrawRect(-1, -1, 2, 2, paint);
    }

    /// <summary>Light that falls on what is painted so far, and not on the air around it.</summary>
    public void Shine(float x, float y, float radiusX, float radiusY, Hue hue) => Bloom(x, y, radiusX, radiusY, hue, SKBlendMode.SrcATop);

    /// <summary>A round shape with a scalloped edge: foliage, smoke, foam.</summary>
    public Form Puff(float x, float y, float radiusX, float radiusY, int lobes = 9) => Trace(path =>
    {
        float start = Any(0, MathF.Tau), step = MathF.Tau / lobes, bulge = 1 + step * 0.5f;
        SKPoint Rim(float angle, float reach) => new(x + MathF.Cos(angle) * radiusX * reach, y + MathF.Sin(angle) * radiusY * reach);
        path.MoveTo(Rim(start, 0.86f));
        for (int i = 1; i <= lobes; i++)
        {
            float end = start + i * step, reach = bulge * Any(0.8f, 0.94f);
            path.CubicTo(Rim(end - step * 0.9f, reach), Rim(end - step * 0.1f, reach), Rim(end, i == lobes ? 0.86f : Any(0.78f, 0.92f)));
        }
    });

    /// <summary>A line through the given corners, made rough by splitting each stretch.</summary>
    public List<(float X, float Y)> Jagged(float roughness, int splits, params IEnumerable<(float X, float Y)> corners)
    {
        List<(float X, float Y)> points = [.. corners];
        for (int pass = 0; pass < splits; pass++)
        {
            for (int i = points.Count - 1; i > 0; i--)
            {
                float dx = points[i].X - points[i - 1].X, dy = points[i].Y - points[i - 1].Y;
                float along = Any(0.35f, 0.65f), off = Around(roughness);
                points.Insert(i, (points[i - 1].X + dx * along - dy * off, points[i - 1].Y + dy * along + dx * off));
            }
        }
        return points;
    }

    void FillAround(Form form, Hue hue)
    {
        using (At(0, 0))
        {
            ink.Canvas.ClipPath(form.Path, SKClipOperation.Difference, antialias: true);
            ink.Canvas.DrawColor(hue.Color, SKBlendMode.SrcOver);
        }
    }

    void Blend(Form form, SKPoint from, SKPoint to, Hue[] hues, float[]? stops = null, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, [.. hues.Select(hue => hue.Color)], stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, BlendMode = blend };
        ink.Canvas.DrawPath(form.Path, paint);
    }
}
