namespace Quellmark.Content.Backdrops;

// What hangs above the default view. It is seen only when zoomed out, at a third of its size, so it is drawn boldly.
sealed partial class LandBrush
{
    /// <summary>A field of small clouds in slanting rows, which shrink towards the horizon.</summary>
    public void Mackerel(float x, float y, float width, float height, Hue lit, Hue under, float degrees = 0)
    {
        using var field = At(x, y, 1, degrees);
        for (float row = -1; row < 1; row += 0.2f - row * 0.06f)
        {
            float size = 1 - row * 0.42f;
            Func<float, float> ripple = Wave(row * height / 2, 26, 760);
            foreach (float at in Across(84 * size, -width / 2, width / 2))
            {
                float strength = 1 - MathF.Pow(2 * at / width, 2) - row * row * 0.7f + Around(0.2f);
                if (strength < 0.12f)
                    continue;
                float radius = size * (14 + strength * Any(26, 44)), alpha = Math.Min(0.8f, 0.2f + strength * 0.6f);
                Form fleece = Puff(at, ripple(at), radius, radius * 0.36f, 8);
                Wash(fleece, under.Alpha(alpha * 0.7f), under.Mix(lit, 0.4f).Alpha(alpha), lit.Alpha(alpha));
            }
        }
    }

    /// <summary>A thunderhead: heaps of cloud piled on one another from a foot at the horizon, the highest the farthest.</summary>
    public void CloudTower(float x, float y, float width, float height, Hue lit, Hue body, Hue under)
    {
        int storeys = (int)(height / width * 8) + 2;
        for (int storey = storeys - 1; storey >= 0; storey--)
        {
            float up = storey / (storeys - 1f), half = width / 2 * (1 - up * 0.72f), lean = Math.Sign(x) * up * width * 0.12f;
            foreach (float at in Across(width * 0.15f, -half, half).OrderBy(_ => Any(0, 1)).ToList())
            {
                float radius = width * Any(0.11f, 0.16f), level = y - up * (height - radius) + Math.Abs(at) * 0.16f + Around(24);
                Form billow = Puff(x + lean + at, level, radius, radius * 0.8f, 11);
                Hue own = under.Mix(body, 0.25f + up * 0.75f);
                ink.Fill(billow, own.Mix(lit, 0.45f + up * 0.5f));
                Form shaded = Puff(x + lean + at + Math.Sign(x) * radius * 0.16f, level + radius * 0.2f, radius * 1.05f, radius * 0.86f, 11);
                using (ink.Inside(billow))
                    Wash(shaded, own, own.Mix(under, 0.6f));
            }
        }
    }

    /// <summary>A bow of light around a point, which fades towards its feet. The colours run from the inside out.</summary>
    public void Bow(float x, float y, float radius, float band, params Hue[] hues)
    {
        foreach (var (i, hue) in hues.Index())
        {
            Form ring = Form.Circle(x, y, radius + (i + 1) * band) - Form.Circle(x, y, radius + i * band);
            Wash(ring, y - radius, y, hue, hue.Alpha(0.8f), hue.Alpha(0));
        }
    }

    /// <summary>Bright stars joined up as a star chart would show them.</summary>
    public void Constellation(float x, float y, float scale, Hue hue, Form figure)
    {
        using var place = At(x, y, scale);
        ink.Line(figure, hue.Alpha(0.3f), 3.4f / scale);
        foreach (SKPoint star in figure.Path.Points.Distinct())
        {
            float size = Any(11, 20) / scale;
            Bloom(star.X, star.Y, size * 2.4f, size * 2.4f, hue.Alpha(0.45f));
            ink.Fill(Form.Star(star.X, star.Y, 4, size, size * 0.3f), hue.Highlight);
        }
    }

    /// <summary>A comet whose tail points the given way, clockwise from the right.</summary>
    public void Comet(float x, float y, float length, float degrees, Hue hue)
    {
        using var place = At(x, y, length / 1000, degrees);
        foreach (var (reach, spread) in (ReadOnlySpan<(float, float)>)[(1000, 130), (820, 74), (620, 34)])
        {
            Form tail = $"M0 -16 Q{reach / 2} {-spread * 0.7f} {reach} {-spread * 1.5f} V{spread * 0.5f} Q{reach / 2} {spread * 0.7f} 0 16Z";
            Blend(tail, default, new(reach, 0), [hue.Alpha(0.42f), hue.Alpha(0.16f), hue.Alpha(0)]);
        }
        Bloom(0, 0, 110, 110, hue.Alpha(0.8f));
        ink.Fill(Form.Circle(0, 0, 19), Palette.White);
    }

    /// <summary>Geese in a wedge that flies to the left.</summary>
    public void Skein(float x, float y, float scale, Hue hue)
    {
        using var place = At(x, y, scale, 8);
        for (int rank = -5; rank <= 7; rank++)
        {
            using var goose = At(Math.Abs(rank) * 52 + Around(8), rank * 21 + Around(5));
            float lift = Pick(-24, -18, 16);
            ink.Fill($"M-27 -2 L-10 -1 Q2 -6 19 0 Q4 8 -9 3 L-25 2Z M-6 0 L5 {lift} L17 {lift * 1.1f} L7 0Z", hue);
        }
    }

    /// <summary>The trail that an aircraft has left, thinning towards its start.</summary>
    public void Contrail(Form way, Hue hue)
    {
        using var measure = new SKPathMeasure(way.Path);
        foreach (float along in Every(7, 0, measure.Length))
        {
            float fresh = along / measure.Length, radius = 4 + (1 - fresh) * Any(12, 22);
            SKPoint at = measure.GetPosition(along);
            ink.Fill(Form.Circle(at.X, at.Y, radius), hue.Alpha(0.02f + fresh * fresh * 0.34f));
        }
    }

    /// <summary>Bursts of anti-aircraft fire around a point, the latest still glowing.</summary>
    public void Flak(float x, float y, int bursts, Hue smoke, Hue flash)
    {
        for (int burst = 0; burst < bursts; burst++)
        {
            using var place = At(x + Around(380), y + Around(170), Any(0.7f, 1.4f));
            ink.Fill(Puff(0, 0, 34, 27), smoke.Mix(flash, 0.3f));
            ink.Fill(Puff(4, -5, 32, 24), smoke);
            if (burst % 3 != 0)
                continue;
            Bloom(0, 0, 80, 80, flash.Alpha(0.5f));
            ink.Fill(Form.Star(0, 0, 7, 20, 8), flash.Highlight);
        }
    }

    /// <summary>Mares' tails: wisps of ice cloud scattered over an area, each a sheaf of soft strands that the wind combs out and lets fall.</summary>
    public void MaresTails(float x, float y, float width, float height, int count, Hue lit, float degrees = 0)
    {
        using var field = At(x, y, 1, degrees);
        for (int i = 0; i < count; i++)
        {
            float hx = Around(width / 2), hy = Around(height / 2), size = Any(0.45f, 1.3f);
            float length = Any(240, 560) * size, fall = Any(50, 210) * size, bow = Any(-0.25f, 0.35f);
            int fibres = (int)Any(3, 8);
            for (int fibre = 0; fibre < fibres; fibre++)
            {
                float sx = hx + Around(10) * size, sy = hy + fibre * Any(3, 8) * size, end = length * Any(0.55f, 1);
                Form tail = Trace(path =>
                {
                    path.MoveTo(sx, sy);
                    path.QuadTo(sx + Side * end * 0.5f, sy + fall * bow, sx + Side * end, sy + fall * Any(0.7f, 1.2f));
                });
                Fibre(tail, new(sx - Side * end * 0.3f, sy), new(sx + Side * end, sy + fall), lit.Alpha(Any(0.25f, 0.5f)), Any(6, 14) * size,
                    fadeIn: true, softness: 4 * size);
            }
        }
    }

    /// <summary>Ribbons of cloud that the high wind draws out along gentle curves, each swelling, thinning and broken where the air sinks.</summary>
    public void Ribbons(float x, float y, float length, float spread, int count, Hue lit, Hue under, float degrees = 0)
    {
        using var field = At(x, y, 1, degrees);
        for (int i = 0; i < count; i++)
        {
            float across = Around(spread / 2), reach = length * Any(0.35f, 1), start = Around((length - reach) / 2) - reach / 2;
            float thick = Any(7, 24) * (1 + across / spread), alpha = Any(0.4f, 0.8f);
            Func<float, float> course = Wave(across, Any(20, 70), Any(900, 2200)), swell = Wave(1, 0.45f, Any(180, 420));
            for (float from = start; from < start + reach;)
            {
                float piece = Any(500, 2000), to = Math.Min(from + piece, start + reach);
                var upper = new List<(float X, float Y)>();
                var lower = new List<(float X, float Y)>();
                foreach (float along in Every(12, from, to))
                {
                    float taper = MathF.Pow(MathF.Sin(MathF.PI * (along - from) / Math.Max(1, to - from)), 0.4f);
                    float half = thick * taper * Math.Max(0.15f, swell(along));
                    upper.Add((along, course(along) - half * 1.3f));
                    lower.Add((along, course(along) + half * 0.7f));
                }
                lower.Reverse();
                Form band = Form.Polygon([.. upper, .. lower]);
                Wash(band, lit.Alpha(alpha * 0.55f), under.Mix(lit, 0.3f).Alpha(alpha), lit.Alpha(alpha));
                from = to + Any(60, 220);
            }
        }
    }

    /// <summary>A ceiling of rain cloud between two heights: long soft layers, the nearer above thicker and darker, sagging where they are heavy.</summary>
    public void Overcast(float top, float bottom, Hue dark, Hue light, int layers)
    {
        Wash(Band(top, bottom), top, bottom, dark, dark.Mix(light, 0.45f), light.Alpha(0));
        for (int i = 0; i < layers; i++)
        {
            float near = MathF.Pow(Any(0, 1), 0.8f), y = bottom + (top - bottom) * near, thick = 30 + near * Any(50, 190);
            float cx = Around(Reach + 300), half = Any(350, 1300) * (0.6f + near);
            Hue own = Odds(0.55f) ? dark.Mix(light, Any(0, 0.3f) * (1 - near)) : light.Mix(dark, 0.2f + near * Any(0.2f, 0.6f));
            Func<float, float> sag = Wave(0, thick * 0.4f, Any(160, 420));
            var upper = new List<(float X, float Y)>();
            var lower = new List<(float X, float Y)>();
            foreach (float along in Every(16, cx - half, cx + half))
            {
                float taper = MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((along - cx) / half, 2)));
                upper.Add((along, y - thick * taper * 0.35f));
                lower.Add((along, y + thick * taper * (0.45f + 0.3f * sag(along) / thick)));
            }
            lower.Reverse();
            ink.Blur(Form.Polygon([.. upper, .. lower]), own.Alpha(Any(0.45f, 0.8f)), 6 + thick * 0.12f);
        }
    }

    /// <summary>Veils of rain that hang from a cloud base and lean with the wind, fading before they reach the ground.</summary>
    public void RainVeils(float from, float to, float y, float fall, int count, float lean, Hue hue)
    {
        for (int i = 0; i < count; i++)
        {
            float cx = Any(from, to), width = Any(40, 260), drop = fall * Any(0.5f, 1.2f), top = y + Around(90);
            var foot = (cx + lean * drop, top + drop);
            Form veil = Form.Polygon((cx - width / 2, top), (cx + width / 2, top), (foot.Item1 + width * 0.35f, foot.Item2), (foot.Item1 - width * 0.35f, foot.Item2));
            Wash(veil, top, top + drop, hue.Alpha(0), hue.Alpha(Any(0.4f, 0.9f)), hue.Alpha(0));
        }
    }

    /// <summary>
    /// The anvil of a thunderhead: a sheet of ice that spreads from its top at (x, y) and streams away with the wind, the way
    /// the reach's sign gives, billowing where it leaves the tower and with pouches hanging below.
    /// </summary>
    public void Anvil(float x, float y, float reach, float thick, Hue lit, Hue body, Hue under)
    {
        float way = Math.Sign(reach);
        reach = Math.Abs(reach);
        float Top(float t) => y - thick * (0.5f + 0.3f * MathF.Sin(MathF.Min(1, t * 2.2f) * MathF.PI * 0.5f)) * MathF.Pow(1 - t, 0.8f) - t * thick * 0.2f;
        float Bottom(float t) => y + thick * 0.45f * MathF.Pow(1 - t, 1.3f) - t * thick * 0.2f + MathF.Sin(t * 11) * 5 * (1 - t);
        var upper = new List<(float X, float Y)>();
        var lower = new List<(float X, float Y)>();
        foreach (float t in Every(0.01f, -0.06f, 1))
        {
            upper.Add((x + way * reach * t, Top(t)));
            lower.Add((x + way * reach * t, Bottom(t)));
        }
        lower.Reverse();
        // Pouches first, so that the sheet covers their roots.
        for (int i = 0; i < 22; i++)
        {
            float t = MathF.Pow(Any(0, 1), 1.6f) * 0.55f, size = thick * (1 - t) * Any(0.1f, 0.3f);
            float px = x + way * reach * t, py = Bottom(t) + size * Any(0, 0.5f);
            Wash(Puff(px, py, size * Any(0.9f, 1.3f), size * Any(0.65f, 0.9f), 7), under, under.Mix(lit, 0.4f), lit.Mix(under, 0.25f));
        }
        // The ice thins downwind: the whole sheet fades out towards its tip.
        using (ink.Layer())
        {
            Form sheet = Form.Polygon([.. upper, .. lower]);
            Wash(sheet, y - thick, y + thick * 0.4f, lit, body, under);
            using (ink.Inside(sheet))
            {
                for (int i = 0; i < 40; i++)
                {
                    float t = MathF.Pow(Any(0, 1), 1.4f), size = thick * (1 - t * 0.7f) * Any(0.35f, 0.6f);
                    Form billow = Puff(x + way * reach * t, Top(t) + size * 0.8f, size * Any(1, 1.8f), size * 0.7f, 9);
                    Wash(billow, lit, lit.Mix(body, 0.7f));
                }
            }
            // Near the tower it still boils: heaps stand up out of its top.
            for (int i = 0; i < 14; i++)
            {
                float t = MathF.Pow(Any(0, 1), 1.5f) * 0.4f, size = thick * (1 - t * 1.4f) * Any(0.25f, 0.45f);
                Form heap = Puff(x + way * reach * t, Top(t) + size * 0.45f, size * Any(1, 1.6f), size * 0.75f, 9);
                Wash(heap, lit, lit.Mix(body, 0.45f));
                using (ink.Inside(heap))
                    FillAround(heap.Moved(-way * size * 0.12f, -size * 0.1f), body.Alpha(0.35f));
            }
            // Its root is rounded where it boils up out of the tower.
            Form root = Puff(x - way * reach * 0.05f, y - thick * 0.3f, thick * 0.75f, thick * 0.6f, 10);
            Wash(root, lit, body, under);
            using (ink.Inside(root))
                Wash(Puff(x - way * reach * 0.03f, y - thick * 0.45f, thick * 0.7f, thick * 0.45f, 10), lit, lit.Mix(body, 0.6f));
            using var fade = SKShader.CreateLinearGradient(new(x, 0), new(x + way * reach, 0), [SKColors.White, SKColors.White.WithAlpha(230),
                SKColors.White.WithAlpha(110)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var thin = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            ink.Canvas.DrawRect(SKRect.Create(x - reach, y - thick * 2, reach * 2.2f, thick * 4), thin);
        }
        for (int fibre = 0; fibre < 12; fibre++)
        {
            float t = Any(0.55f, 0.95f), fx = x + way * reach * t, fy = (Top(t) + Bottom(t)) / 2 + Around(thick * 0.15f), length = reach * Any(0.12f, 0.3f);
            Form streak = Trace(path =>
            {
                path.MoveTo(fx, fy);
                path.QuadTo(fx + way * length * 0.5f, fy + Any(-40, 30), fx + way * length, fy + Any(-30, 60));
            });
            Fibre(streak, new(fx, fy), new(fx + way * length, fy), lit.Mix(body, 0.3f).Alpha(Any(0.4f, 0.75f)), Any(6, 20));
        }
    }

    /// <summary>
    /// A storm seen from beneath, wound about a point above something that draws it down: lobes of cloud on arms that
    /// spiral in, larger and darker out towards the rim, and lit ever brighter from below towards the middle.
    /// </summary>
    public void StormEye(float x, float y, float reach, float top, int lobes, Hue deep, Hue body, Hue rim)
    {
        Wash(Band(top, y + reach * 0.3f), top, y + reach * 0.3f, deep, deep.Mix(body, 0.3f), body.Alpha(0));
        Bloom(x, y, reach * 0.5f, reach * 0.2f, rim.Alpha(0.4f));
        var heaps = new List<(float X, float Y, float Radius, float Out)>();
        for (int i = 0; i < lobes; i++)
        {
            float out_ = MathF.Sqrt(Any(0.02f, 1)), arm = Pick(0, MathF.PI * 2 / 3, MathF.PI * 4 / 3) + Around(0.5f);
            float angle = arm + out_ * 3.2f, distance = out_ * reach;
            float radius = (80 + out_ * 320) * Any(0.6f, 1.3f);
            heaps.Add((x + MathF.Cos(angle) * distance, y + MathF.Sin(angle) * distance * 0.32f - out_ * out_ * reach * 0.25f, radius, out_));
        }
        foreach (var (cx, cy, radius, out_) in heaps.OrderByDescending(heap => heap.Out))
        {
            // Drawn out along the way they wind, the more the nearer the middle.
            float stretch = 1 + (1 - out_) * Any(0.3f, 1.4f), tilt = MathF.Atan2(cy - y, cx - x) * 180 / MathF.PI * 0.15f + Around(10);
            Form lobe = Puff(0, 0, radius * stretch, radius * Any(0.3f, 0.62f), (int)Any(6, 14))
                .Transformed(SKMatrix.CreateRotationDegrees(tilt).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
            Hue own = body.Mix(deep, out_ * Any(0.5f, 0.9f)), lit = rim.Mix(own, out_ * 0.6f);
            Wash(lobe, deep.Mix(own, 0.5f), own, own.Mix(lit, 0.5f));
            using (ink.Inside(lobe))
                FillAround(lobe.Moved((x - cx) * 0.02f, -radius * Any(0.06f, 0.12f)), lit.Alpha(Any(0.55f, 0.9f) * (1 - out_ * 0.55f)));
        }
        Bloom(x, y + reach * 0.04f, reach * 0.16f, reach * 0.07f, rim.Highlight.Alpha(0.55f));
    }

    /// <summary>A torn rag of low cloud that the wind drives under a ceiling, about the given size.</summary>
    public void Scud(float width, float height, Hue body, Hue lit)
    {
        var rim = new List<(float X, float Y)>();
        foreach (float angle in Every(MathF.Tau / 14, 0, MathF.Tau - 0.01f))
        {
            float reach = Any(0.6f, 1.1f) * (MathF.Sin(angle) > 0 ? 0.7f : 1);
            rim.Add((MathF.Cos(angle) * width / 2 * reach, MathF.Sin(angle) * height / 2 * reach));
        }
        Form rag = Form.Polygon(Jagged(0.12f, 2, [.. rim, rim[0]]));
        ink.Blur(rag, body.Alpha(0.85f), 3);
        // Lit from beneath, by whatever shines below.
        using (ink.Inside(rag))
            FillAround(rag.Moved(0, -height * 0.16f), lit.Alpha(0.55f));
        foreach (float x in Across(width / 5, -width / 2, width / 2))
            Fibre(Stroke(x, height * 0.2f, x - width * Any(0.05f, 0.2f), height * Any(0.5f, 1.1f)), new(x, height * 0.2f), new(x, height), body.Alpha(0.5f), Any(3, 8), false);
    }

    /// <summary>Lightning that crawls along the underside of a storm, branching as it goes.</summary>
    public void Crawler(float length, float width, Hue glow)
    {
        Bloom(0, 0, length * 0.7f, length * 0.22f, glow.Alpha(0.35f));
        var points = Jagged(0.18f, 4, (-length / 2, Around(20)), (length / 2, Around(40)));
        Form line = Form.Polyline(points);
        ink.Line(line, glow.Alpha(0.2f), width * 6);
        ink.Line(line, glow.Alpha(0.6f), width * 2.2f);
        ink.Line(line, Palette.White, width);
        for (int fork = 0; fork < 4; fork++)
        {
            var (fx, fy) = points[(int)Any(1, points.Count - 2)];
            Form branch = Form.Polyline(Jagged(0.25f, 3, (fx, fy), (fx + Around(length * 0.25f), fy + Any(-60, 90))));
            ink.Line(branch, glow.Alpha(0.45f), width * 1.4f);
            ink.Line(branch, Palette.White.Alpha(0.9f), width * 0.5f);
        }
    }

    /// <summary>Night-shining cloud: thin, silvery veils so high that they still catch the sun, combed into waves that break and fade.</summary>
    public void NightShining(float x, float y, float width, float height, Hue hue, float degrees = 0)
    {
        using var field = At(x, y, 1, degrees);
        float wavelength = Any(38, 70), strands = height / Any(14, 24);
        for (int strand = 0; strand < strands; strand++)
        {
            float sy = -height / 2 + strand * height / strands + Around(6), phase = Any(0, MathF.Tau), amp = Any(4, 12);
            float from = -width / 2 + Any(0, width * 0.3f), to = width / 2 - Any(0, width * 0.3f);
            Func<float, float> reach = Wave(1, 0.6f, Any(300, 700));
            var line = new List<(float X, float Y)>();
            foreach (float along in Every(6, from, to))
                line.Add((along, sy + amp * MathF.Sin(along / wavelength + phase) + along * 0.04f));
            float middle = (from + to) / 2;
            float strength = 1 - MathF.Pow(2 * sy / height, 2);
            Fibre(Form.Polyline(line), new(from, 0), new(to, 0), hue.Alpha(Math.Clamp(0.2f + strength * 0.6f * Math.Max(0.2f, reach(middle)), 0, 0.9f)),
                Any(3, 7), fadeIn: true, softness: 2.5f);
        }
        Bloom(0, 0, width * 0.55f, height * 0.8f, hue.Alpha(0.22f));
    }

    /// <summary>A stroke that fades out from one end to the other, or fades in as well, and may be blurred.</summary>
    void Fibre(Form path, SKPoint from, SKPoint to, Hue hue, float width, bool fadeIn = false, float softness = 0)
    {
        SKColor[] colours = fadeIn ? [hue.Alpha(0), hue, hue.Alpha(0)] : [hue, hue.Alpha(0.55f), hue.Alpha(0)];
        using var shader = SKShader.CreateLinearGradient(from, to, colours, [0, fadeIn ? 0.5f : 0.35f, 1], SKShaderTileMode.Clamp);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint
        {
            Shader = shader,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = softness > 0 ? soft : null,
        };
        ink.Canvas.DrawPath(path.Path, paint);
    }
}
