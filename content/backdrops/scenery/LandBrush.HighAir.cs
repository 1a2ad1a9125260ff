namespace Quellmark.Content.Backdrops;

// More of what hangs above the default view: the works' smoke and the frost's haloes.
sealed partial class LandBrush
{
    /// <summary>
    /// A column of smoke that rises from works beyond the horizon at (x, y), leans downwind by the given amount as it climbs
    /// and, where it meets warmer air, flattens into a pall that streams on with the wind. The fires below light its underside.
    /// </summary>
    public void SmokePlume(float x, float y, float rise, float lean, float width, Hue soot, Hue lit)
    {
        float way = Math.Sign(lean), top = y - rise;
        var billows = new List<(float X, float Y, float RadiusX, float RadiusY)>();
        // The column swells as it climbs and wavers from side to side.
        for (float t = 0.04f; t < 1; t += 0.05f + t * 0.04f)
        {
            float radius = width * (0.3f + t * 0.8f) * Any(0.8f, 1.2f);
            billows.Add((x + lean * t * t + Around(radius * 0.3f), y - rise * t, radius * Any(0.9f, 1.3f), radius * Any(0.7f, 0.95f)));
        }
        // The pall trails downwind from its head, thinning out and breaking up as it goes.
        float reach = width * Any(5, 8);
        for (float along = 0; along < reach; along += width * Any(0.35f, 0.7f) * (1 + along / reach))
        {
            float spread = along / reach, radius = width * (1.1f - spread * 0.45f) * Any(0.7f, 1.15f);
            billows.Add((x + lean + way * along, top - width * (0.1f + spread * 0.3f) + Around(width * 0.25f), radius * (1 + spread) * Any(1.1f, 1.5f),
                radius * (0.8f - spread * 0.4f) * Any(0.7f, 1)));
        }
        Form smoke = billows.Select(b => Puff(b.X, b.Y, b.RadiusX, b.RadiusY, (int)Any(7, 11))).Aggregate((all, billow) => all + billow);
        SKRect box = smoke.Path.Bounds;
        // Soot above; below, the glow of the fires, and the column fades into the haze at its foot.
        using (ink.Layer())
        {
            Wash(smoke, box.Top, y, soot, soot, soot.Mix(lit, 0.45f), lit.Mix(soot, 0.2f));
            using (ink.Inside(smoke))
            {
                FillAround(smoke.Moved(-way * width * 0.05f, -width * 0.09f), lit.Alpha(0.45f));
                foreach (var (bx, by, rx, ry) in billows)
                {
                    if (!Odds(0.45f))
                        continue;
                    Form billow = Puff(bx, by, rx * 0.8f, ry * 0.8f, 8);
                    using (ink.Inside(billow))
                        FillAround(billow.Moved(0, -ry * 0.2f), lit.Alpha(0.22f));
                }
            }
            using var fade = SKShader.CreateLinearGradient(new(0, y - rise * 0.3f), new(0, y), [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var thin = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            ink.Canvas.DrawRect(SKRect.Create(box.Left - 10, box.Top - 10, box.Width + 20, box.Height + 20), thin);
        }
    }

    /// <summary>A rag of smoke torn off the pall, about the given width: flattened billows, sooty above and lit from beneath.</summary>
    public void SmokeRag(float width, Hue soot, Hue lit)
    {
        Form rag = Across(width * 0.2f, -width * 0.4f, width * 0.4f).Select(along =>
        {
            float size = width * Any(0.1f, 0.2f) * (1.1f - MathF.Abs(along) / width);
            return Puff(along, Around(width * 0.03f), size * Any(1.3f, 1.9f), size * Any(0.4f, 0.6f), 8);
        }).Aggregate((all, billow) => all + billow);
        Wash(rag, soot, soot.Mix(lit, 0.4f));
        using (ink.Inside(rag))
            FillAround(rag.Moved(0, -width * 0.02f), lit.Alpha(0.4f));
    }

    /// <summary>
    /// What ice haze makes of a bright moon: a ring about it, a mock moon on either side where a faint band runs level
    /// through it, and an arc that spreads its wings over the ring's top.
    /// </summary>
    public void Halo(float x, float y, float radius, Hue hue, Hue warm)
    {
        // The haze itself, thickest about the moon.
        Bloom(x, y, radius * 2.6f, radius * 1.6f, hue.Alpha(0.16f));
        // The ring is reddish on its inside edge and fades towards its foot.
        Fibre(Form.Circle(x, y, radius + 10), new(x, y - radius), new(x, y + radius * 1.3f), hue.Alpha(0.42f), 22, softness: 7);
        Fibre(Form.Circle(x, y, radius), new(x, y - radius), new(x, y + radius * 1.3f), warm.Alpha(0.4f), 5, softness: 2.5f);
        Fibre(Stroke(x - radius * 3.2f, y, x + radius * 3.2f, y), new(x - radius * 3.2f, y), new(x + radius * 3.2f, y), hue.Alpha(0.3f), 5,
            fadeIn: true, softness: 3);
        Form wings = Trace(path =>
        {
            path.MoveTo(x - radius * 0.95f, y - radius * 0.72f);
            path.QuadTo(x - radius * 0.45f, y - radius * 1.12f, x, y - radius - 10);
            path.QuadTo(x + radius * 0.45f, y - radius * 1.12f, x + radius * 0.95f, y - radius * 0.72f);
        });
        Fibre(wings, new(x - radius, 0), new(x + radius, 0), hue.Alpha(0.6f), 14, fadeIn: true, softness: 5);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            float dx = x + side * (radius + 20);
            Bloom(dx, y, 70, 38, hue.Alpha(0.5f));
            Fibre(Stroke(dx, y, dx + side * 240, y), new(dx, y), new(dx + side * 240, y), hue.Alpha(0.55f), 7, softness: 3);
            ink.Blur(Form.Oval(dx - side * 6, y, 8, 22), warm.Alpha(0.7f), 3);
            ink.Blur(Form.Oval(dx + side * 4, y, 10, 20), Palette.White.Alpha(0.85f), 3);
        }
    }

    /// <summary>A veil of ice crystals that the wind combs into long straight strands, faint and silky.</summary>
    public void IceVeil(float width, float height, Hue hue)
    {
        Bloom(0, 0, width * 0.45f, height * 0.5f, hue.Alpha(0.12f));
        for (int strand = 0; strand < height / 9; strand++)
        {
            float sy = Around(height * 0.4f), half = width * Any(0.2f, 0.45f) * (1 - MathF.Abs(sy) / height), sx = Around(width * 0.45f - half);
            Fibre(Stroke(sx - half, sy, sx + half, sy - half * 0.03f), new(sx - half, sy), new(sx + half, sy), hue.Alpha(Any(0.15f, 0.5f)),
                Any(3, 9), fadeIn: true, softness: 2.5f);
        }
    }
}
