/*
 * Notes the things that move, such as smoke, fire, birds and falling water, as ornaments with a
 * name, bounds, a movement and a callback that draws them. The painters set a place with At and
 * end in Moving, which reads that place off the canvas and adds to Ornaments. The callbacks get a
 * brush of their own and a phase, and should paint through that brush, not the one that noted
 * them. Cyclic shapes look the same at phase 0 and phase 1, which lets them loop without a jump.
 */
using Movement = Quellmark.Game.Scenes.BackdropPlan.Movement;

namespace Quellmark.Content.Backdrops;

// What moves is not painted into the layer but noted, and shown in front of it. Equal names in a layer share their pictures.
sealed partial class LandBrush
{
    /// <summary>
    /// Water cuts this list back to an earlier length to drop what its mirrored pass noted, so new
    /// entries have to go at the end.
    /// </summary>
    public List<LandOrnament> Ornaments { get; } = [];

    public static SKRect Square(float radius) => new(-radius, -radius, radius, radius);

    /// <summary>Puts something that moves at the present origin and scale.</summary>
    public void Moving(string name, SKRect bounds, Movement movement, Action<LandBrush, float> draw, float density = 1.2f)
    {
        // Takes the origin transform back out of the canvas matrix, leaving the place in the
        // layer's own units: with an origin scale of 2, a canvas offset of 200 becomes 100.
        SKMatrix place = origin.Invert().PreConcat(ink.Canvas.TotalMatrix);
        // Only the length of the mapped unit vector is kept, so a turn or an uneven scale set with
        // At is not carried over to the ornament.
        float scale = place.MapVector(1, 0).Length;
        Ornaments.Add(new(name, bounds, density, movement, draw) { Pivot = place.MapPoint(0, 0), Scale = scale, Distance = Distance });
    }

    public void Drifting(string name, SKRect bounds, float speed, Action<LandBrush> draw, float density = 1.2f) =>
        Moving(name, bounds, new(Drift: speed), (b, _) => draw(b), density);

    public void Turning(string name, float x, float y, float radius, float degreesPerSecond, Action<LandBrush> draw)
    {
        // The place is read while Moving runs, so the scope can close at once. It makes x, y the
        // pivot, and the bounds are measured from there.
        using (At(x, y))
            Moving(name, Square(radius), new(Spin: degreesPerSecond), (b, _) => draw(b), 1.4f);
    }

    public void Swaying(string name, float x, float y, SKRect bounds, float degrees, float seconds, Action<LandBrush> draw,
        float density = 1.2f)
    {
        using (At(x, y))
            Moving(name, bounds, new(Sway: degrees, SwaySeconds: seconds), (b, _) => draw(b), density);
    }

    /// <summary>A halo that swells and sinks.</summary>
    public void Flicker(float x, float y, float radius, Hue hue)
    {
        // The picture has a fixed radius of 40 and the scale does the rest, so halos of one colour
        // can share it: a radius of 120 gives a scale of 3.
        using var place = At(x, y, radius / 40);
        Moving($"halo-{Tag(hue)}", Square(40), new(10, Any(0.08f, 0.13f)), (b, phase) =>
        {
            // The parts add up to no more than 1, which keeps the halo inside its bounds, and both
            // waves make whole turns over one phase.
            float swell = 0.84f + 0.1f * MathF.Sin(phase * MathF.Tau) + 0.06f * MathF.Sin(phase * MathF.Tau * 3);
            b.Bloom(0, 0, 40 * swell, 40 * swell, hue.Alpha(0.55f * swell));
        }, 0.6f);
    }

    /// <summary>A plume about 220 high at scale 1, which the wind bends over as it rises, the more the greater the lean.</summary>
    public void Smoke(float x, float y, float scale, Hue hue, float lean = 1)
    {
        const int Puffs = 9;
        using var place = At(x, y, scale);
        // The lean changes the picture, so it goes into the name in hundredths: 1.5 adds -150.
        string name = lean == 1 ? $"smoke-{Tag(hue)}" : $"smoke-{Tag(hue)}-{lean * 100:0}";
        Moving(name, new(Math.Min(-40, 50 - lean * 90), -250, Math.Max(150, 60 + lean * 90), 14), new(14, Any(0.07f, 0.09f)), (b, phase) =>
        {
            // Goes from the oldest puff to the youngest, so the small fresh ones lie on top.
            for (int i = Puffs - 1; i >= 0; i--)
            {
                // At phase 1 each puff has the age that the next one had at phase 0, so the plume
                // rises without a break, and the oldest fades to nothing as its age reaches 1.
                float age = (i + phase) / Puffs, size = 7 + age * 36, alpha = Math.Min(1, age * 14 + 0.3f) * (1 - age) * 0.7f;
                float cx = age * age * 90 * lean + MathF.Sin(age * 11) * 6, cy = -age * 205;
                b.Pen.Blur(Form.Circle(cx, cy, size), b.Tone(hue, -0.1f).Alpha(alpha), 1.5f + age * 3);
                b.Pen.Blur(Form.Circle(cx + Side * size * 0.3f, cy - size * 0.25f, size * 0.6f), b.Tone(hue, 0.6f).Alpha(alpha * 0.7f),
                    1.5f + age * 3);
            }
        }, 0.45f);
    }

    /// <summary>A fire about 60 high at scale 1.</summary>
    public void Flame(float x, float y, float scale, Hue outer, Hue core)
    {
        using var place = At(x, y, scale);
        // This glow is painted into the layer and stays still; the smaller bloom in the callback
        // belongs to the moving picture.
        Shine(0, -14, 110, 100, outer.Alpha(0.55f));
        Moving($"flame-{Tag(outer)}", new(-52, -84, 52, 30), new(8, Any(0.07f, 0.1f)), (b, phase) =>
        {
            b.Bloom(0, -24, 50, 54, outer.Alpha(0.45f));
            // Goes from large to small, so the inner colours lie over the outer one.
            foreach (var (size, hue) in (ReadOnlySpan<(float, Hue)>)[(1, outer), (0.7f, outer.Mix(core, 0.55f)), (0.42f, core)])
            {
                for (int tongue = -1; tongue <= 1; tongue++)
                {
                    // The offset of 2.2 keeps the three tongues out of step. The middle one stands
                    // 49 to 67 high, the others 27 to 45, before the size is applied.
                    float beat = phase * MathF.Tau + tongue * 2.2f, tall = (tongue == 0 ? 58 : 36) + MathF.Sin(beat) * 9;
                    float tip = MathF.Cos(beat) * 6 + tongue * 5;
                    using (b.At(tongue * 8 * size, 0, size))
                        b.Pen.Fill($"M0 2 C-20 0 -8 {-tall * 0.5f} {tip} {-tall} C2 {-tall * 0.5f} 22 -2 0 2Z", hue);
                }
            }
        }, 1);
    }

    /// <summary>A few birds, or bats, that cross the sky together.</summary>
    public void Flock(float x, float y, float speed, Hue hue, bool bats = false)
    {
        using var place = At(x, y, Any(0.75f, 1.05f));
        Moving("flock", new(-90, -46, 90, 46), new(8, bats ? 0.05f : 0.09f, Drift: speed), (b, phase) =>
        {
            for (int i = 0; i < 5; i++)
            {
                float lift = MathF.Sin(phase * MathF.Tau + i * 1.7f) * 8;
                // Places come from draws and not from the phase, so the birds hold formation only
                // if b repeats its draws for each picture.
                using var bird = b.At(i * 32 - 64 + b.Around(9), b.Around(28), b.Any(0.65f, 1.05f));
                Form wing = bats
                    ? $"M0 -2 L7 {-5 - lift * 0.6f} L16 {-lift} Q11 {-lift * 0.6f} 10 {3 - lift * 0.5f} "
                        + $"Q6 {-lift * 0.2f} 0 5Z M0 -1 L2 -6 L3 0Z"
                    : $"M0 0 Q6 {-6 - lift * 0.6f} 15 {-lift} Q6 {-2 - lift * 0.4f} 0 3.5Z";
                b.Pen.Fill(wing, hue);
                // The path holds the right wing only; this mirrors it to the left.
                b.Pen.Fill(wing.Transformed(SKMatrix.CreateScale(-1, 1)), hue);
            }
        }, 1);
    }

    /// <summary>Wisps of fog that creep along at a height.</summary>
    public void DriftingFog(float y, Hue hue, float speed, int count = 5)
    {
        // Needs a count of at least 2 for a finite step; 5 gives 750.
        foreach (float x in Every(3000f / (count - 1), -1500, 1500))
        {
            using var place = At(x, y + Around(16), Any(0.8f, 1.15f));
            Drifting("fog", new(-300, -40, 300, 40), speed * Any(0.6f, 1.4f), b =>
            {
                for (int i = 0; i < 5; i++)
                    b.Bloom(b.Around(130), b.Around(14), 170, 24, hue);
            }, 0.3f);
        }
    }

    /// <summary>A sheet of falling water or lava, from its lip down.</summary>
    public void Cascade(string name, float x, float y, float width, float height, Hue body, Hue foam, float frameSeconds = 0.07f)
    {
        const float Repeat = 60;
        using var place = At(x, y);
        Moving(name, new(-width - 14, -6, width + 14, height + 24), new(8, frameSeconds), (b, phase) =>
        {
            Form sheet = Taper(0, height, width * 1.2f, width, height);
            b.Wash(sheet, foam.Mix(body, 0.4f), body, body, foam.Mix(body, 0.3f));
            using (b.Pen.Inside(sheet))
            {
                foreach (float across in b.Across(3.6f, -width * 0.6f, width * 0.6f))
                {
                    float start = b.Any(0, Repeat), length = b.Any(10, 26);
                    Hue hue = b.Odds(0.65f) ? foam.Alpha(0.7f) : body.Shade.Alpha(0.5f);
                    // Streaks move down one Repeat over a phase, onto the places of the next ones.
                    // Starting up to two repeats higher keeps the first at or above the lip: a
                    // start of 20 at phase 0.5 gives -70, -10, 50 and so on.
                    foreach (float down in Every(Repeat, start + (phase - 2) * Repeat, height + Repeat))
                        b.Pen.Fill(Form.Oval(across, down, 1.3f, length), hue);
                }
            }
            // The foam is painted outside the sheet's clip so that it can spill past the foot; it
            // reaches at most 14 below, within the 24 the bounds allow.
            foreach (float across in b.Across(7, -width * 0.7f, width * 0.7f))
                b.Pen.Fill(Form.Circle(across, height + b.Around(4), 7 + 3 * MathF.Sin(phase * MathF.Tau + b.Any(0, 7))), foam.Alpha(0.6f));
        }, 0.9f);
    }

    /// <summary>
    /// The mask drops the alpha byte, so hues that differ only in opacity get the same six digits.
    /// </summary>
    static string Tag(Hue hue) => $"{(uint)hue.Color & 0xffffff:x6}";
}
