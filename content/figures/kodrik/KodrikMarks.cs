/*
 * Paints effects straight onto the ink at a spot the caller gives, without keeping any state. Most
 * marks are written at a fixed size and then moved, turned and scaled into place. Those that
 * develop over time take an age or a turn, so the caller animates them by passing a new value per
 * frame. Plume and GroundDust are built from Puff, and bright shapes are laid over darker ones to
 * give a hot core.
 */
namespace Quellmark.Content.Figures;

/// <summary>The comic-strip marks that are drawn into frames: blows, flashes, smoke and stars.</summary>
static class KodrikMarks
{
    public static readonly Hue Flame = "#ff8a2e", Spark = "#ffe15a", Smoke = "#e9dfe0", Soot = "#584c60", Earth = "#e3c9a2";

    public static void Impact(Ink ink, Spot at, float size)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, 12, size / 20);
        // Drawn as written at size 20, where the longest spike is about 26 long; size 40 doubles
        // that to 52.
        Form burst = "M0,-24 L5,-9 L19,-17 L11,-3 L26,2 L10,6 L16,21 L2,11 L-5,24 L-7,9 L-21,11 L-11,0 L-19,-13 L-5,-9Z";
        ink.Glow(0, 0, 34, Spark.Alpha(0.6f));
        ink.Fill(burst, Spark);
        ink.Line(burst, Flame, 1.8f);
        ink.Fill(burst.Transformed(SKMatrix.CreateScale(0.55f, 0.55f)), Palette.White);
    }

    /// <summary>A tongue of fire that starts at a muzzle.</summary>
    public static void Flash(Ink ink, Spot at, float length, float degrees = 0)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, degrees, length / 40);
        Form tongue = "M0,-3 L7,-16 L12,-7 L26,-12 L23,-4 L42,0 L23,4 L26,12 L12,7 L7,16 L0,3Z";
        ink.Glow(14, 0, 32, Flame.Alpha(0.6f));
        ink.Fill(tongue, Flame);
        // Both inner tongues shrink towards the origin, so all three start at the muzzle. At a
        // length of 40 they reach 42, 32 and 20.
        ink.Fill(tongue.Transformed(SKMatrix.CreateScale(0.76f, 0.7f)), Spark);
        ink.Fill(tongue.Transformed(SKMatrix.CreateScale(0.48f, 0.36f)), Palette.White);
    }

    /// <summary>
    /// The turn comes from the x position, 30 degrees at x = 10, so neighbouring puffs differ yet a
    /// redrawn frame stays the same. Light and shaded parts are cut apart rather than overlaid,
    /// which keeps a translucent puff from being denser where they meet.
    /// </summary>
    public static void Puff(Ink ink, Spot at, float radius, Hue hue, float alpha = 0.9f)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, at.X * 7 % 40, radius / 10);
        Form cloud = Form.Circle(0, -2, 7.5f) + Form.Circle(-7, 2, 5.5f) + Form.Circle(7, 2, 6) + Form.Circle(0, 4, 5.5f);
        Form lit = cloud & cloud.Moved(1.5f, -2.2f);
        ink.Fill(cloud - lit, hue.Shade.Alpha(alpha));
        ink.Fill(lit, hue.Alpha(alpha));
    }

    /// <summary>A trail of puffs that grow and thin as their age goes from 0 to 1.</summary>
    public static void Plume(Ink ink, Spot from, Spot drift, float age, float radius, Hue hue)
    {
        // The farthest puff is drawn first and the newest on top. At age 0.5 they stand at 5/6,
        // 1/2 and 1/6 of the drift with alphas 0.3, 0.6 and 0.9. At age 1 a puff has reached the
        // place and size its forerunner had at 0, so the trail can loop.
        for (int puff = 3; puff >= 1; puff--)
            Puff(ink, from + drift * ((puff - 1 + age) / 3), radius * (0.35f + 0.22f * (puff - 1 + age)), hue,
                1.05f - 0.3f * (puff - 1 + age));
    }

    public static void GroundDust(Ink ink, float x, float age)
    {
        // Both sides mirror each other around x. From age 0 to 1 the larger puff moves from 44 to
        // 78 away and fades from 1 to 0.35.
        foreach (int side in (int[])[-1, 1])
        {
            Puff(ink, (x + side * (44 + 34 * age), -7 - 8 * age), 9 + 5 * age, Earth, 1 - 0.65f * age);
            Puff(ink, (x + side * (60 + 42 * age), -3 - 4 * age), 5 + 3 * age, Earth, 0.9f - 0.65f * age);
        }
    }

    /// <summary>The streak of a swing: a crescent that is widest where the swing ends.</summary>
    public static void Swoosh(Ink ink, Spot centre, float radius, float from, float to, float width)
    {
        const int steps = 18;
        (float, float) Rim(int step, float inset) => centre + Spot.Polar(radius - inset * step / steps,
            float.Lerp(from, to, step / (float)steps));
        // Runs along the outer rim and back along the inner one, whose inset grows from 0 to the
        // full value. With a radius of 60 and an inset of 18, the inner rim is at 51 halfway and
        // 42 at the end.
        Form Crescent(float inset) =>
            Form.Polygon([.. Enumerable.Range(0, steps + 1).Select(i => Rim(i, 0)),
                .. Enumerable.Range(0, steps + 1).Select(i => Rim(steps - i, inset))]);
        ink.Fill(Crescent(width), Spark.Highlight.Alpha(0.62f));
        ink.Fill(Crescent(width * 0.35f), Palette.White.Alpha(0.85f));
    }

    /// <summary>Lines that trail behind something that moves in the given direction.</summary>
    public static void Streaks(Ink ink, Spot at, float length, float spread, float degrees = 0)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, degrees);
        // Pairs of sideways place, as a share of the spread, and length. The points lie towards
        // negative x, so at 0 degrees the motion is to the right.
        foreach (var (across, share) in ((float, float)[])[(-1, 0.7f), (-0.4f, 1), (0.45f, 0.6f), (1, 0.9f)])
            ink.Fill(Form.Polygon((0, across * spread - 1.6f), (0, across * spread + 1.6f), (-length * share, across * spread)),
                Palette.White.Alpha(0.75f));
    }

    public static void Twinkle(Ink ink, Spot at, float size, Hue hue)
    {
        ink.Glow(at.X, at.Y, size * 1.7f, hue.Alpha(0.6f));
        ink.Fill(Form.Star(at.X, at.Y, 4, size, size * 0.28f), hue.Highlight);
    }

    public static void Sweat(Ink ink, Spot at)
    {
        Form drop = "M0,-7 Q7,3 0,4 Q-7,3 0,-7Z";
        using Ink.Scope _ = ink.At(at.X, at.Y, 60);
        ink.Flat(drop + drop.Moved(8, 14), KodrikGear.Glass, 1.4f);
    }

    /// <summary>The stars that circle a head which has had enough.</summary>
    public static void Daze(Ink ink, Spot at, float turn)
    {
        ink.Line(Form.Oval(at.X, at.Y, 26, 7), Palette.WarmLight.Alpha(0.5f), 1.5f);
        for (int star = 0; star < 3; star++)
        {
            // The stars sit a third of a turn apart, so advancing by that much repeats the
            // picture. The sine also sets their size, from 5.5 at the back of the ring to 8.5 at
            // the front.
            var (sin, cos) = MathF.SinCos(turn + star * MathF.Tau / 3);
            ink.Flat(Form.Star(at.X + 26 * cos, at.Y + 7 * sin, 5, 7 + 1.5f * sin, 3.4f), Spark, 1.6f);
        }
    }
}
