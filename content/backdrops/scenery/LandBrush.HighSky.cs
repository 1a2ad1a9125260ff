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
}
