namespace Quellmark.Content.Backdrops;

/// <summary>
/// The picture behind a briefing: the level's place, with the people of its story in front. The story's board covers
/// everything below y 490. A 4:3 screen loses 160 on each side and a 21:9 screen the top 90, so faces keep clear of those.
/// </summary>
/// <param name="CameraX">Shifts the place, so that its landmark shows between the figures.</param>
/// <param name="Cast">From back to front.</param>
sealed record SplashScene(Landscape Setting, float CameraX, params SplashActor[] Cast)
{
    /// <summary>Where the feet of the figures in the foreground are.</summary>
    public const float BackRow = 452, FrontRow = 478;

    const float Width = 1280, Height = 720, Horizon = 590, LaneScale = 1.3f;

    /// <summary>The colour of sparks, flakes or petals in the air.</summary>
    public Hue Specks { get; init; } = "#ffe090";

    public bool Raining { get; init; }

    /// <summary>Paints props behind the figures.</summary>
    public Action<LandBrush>? Behind { get; init; }

    public Recipe ToRecipe() => Recipe.Of($"SplashScreen/C{(Setting.Level + 9) / 10}_L{Setting.Level}", batch =>
    {
        batch.Opaque = true;
        batch.Picture("", new(0, 0, Width, Height), Draw);
    });

    void Draw(Ink ink)
    {
        ink.Canvas.Clear(LandBrush.Bedrock);
        using (ink.Inside(Form.Box(0, 0, Width, FrontRow)))
        using (ink.At(Width / 2, Horizon))
            Setting.PaintStill(ink, CameraX, nearest: 2);
        using (ink.At(Width / 2, FrontRow, 0, LaneScale))
            Setting.PaintStill(ink, CameraX, nearest: 0, farthest: 0);

        var brush = new LandBrush(ink, Setting.Lighting, Setting.Level);
        Vignette(ink);
        brush.Bloom(300, 380, 380, 190, Palette.WarmLight.Alpha(0.3f));
        brush.Bloom(1000, 380, 380, 190, Palette.Cyan.Alpha(0.2f));
        Behind?.Invoke(brush);
        foreach (SplashActor actor in Cast)
            Show(ink, actor);
        Weather(brush);
    }

    /// <summary>Draws a figure with a rim of the place's light. Those behind the front row sink a little into its haze.</summary>
    void Show(Ink ink, SplashActor actor)
    {
        LandLight light = Setting.Lighting;
        float size = Math.Abs(actor.Scale), haze = Math.Clamp(1.5f - size, 0.1f, 1) * 0.22f;
        using var faded = SKColorFilter.CreateBlendMode(light.Haze.Alpha(haze), SKBlendMode.SrcATop);
        using var tinted = SKImageFilter.CreateColorFilter(faded);
        using var rimmed = SKImageFilter.CreateDropShadow(light.Side * 2, -1.5f, 0, 0, light.Key.Alpha(0.85f), tinted);
        using (ink.Inside(Form.Box(actor.X - 220 * size, actor.Y - 290 * size, 440 * size, 380 * size)))
        {
            if (actor.Y >= BackRow)
                ink.Blur(Form.Oval(actor.X, actor.Y, 48 * size, 7 * size), Palette.Outline.Alpha(0.45f), 3);
            using (ink.Layer(1, rimmed))
            using (ink.At(actor.X, actor.Y, actor.Tilt, actor.Scale, size))
                actor.Figure.Draw(ink, actor.Figure.PoseOf(actor.Sequence, actor.Frame), shadow: false);
        }
    }

    void Vignette(Ink ink)
    {
        Hue dark = Setting.Lighting.Shadow;
        using var shader = SKShader.CreateRadialGradient(new(Width / 2, 260), 820, [dark.Alpha(0), dark.Alpha(0.62f)], [0.5f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        ink.Canvas.DrawPaint(paint);
    }

    void Weather(LandBrush b)
    {
        foreach (float x in b.Across(Raining ? 6 : 22, 0, Width))
        {
            float y = b.Any(0, FrontRow), size = b.Any(1, 2.6f);
            if (Raining)
            {
                b.Pen.Line(LandBrush.Stroke(x, y, x - size * 4, y + size * 15), Palette.White.Alpha(0.22f), 1.1f);
                continue;
            }
            b.Pen.Glow(x, y, size * 4.5f, Specks.Alpha(0.45f));
            b.Pen.Fill(Form.Circle(x, y, size), Specks.Alpha(b.Any(0.5f, 1)));
        }
    }
}
