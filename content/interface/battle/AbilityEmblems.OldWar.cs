/*
 * Draws the eight emblems that Of returns for campaign 1, together with the figures they are built
 * from. Sword, RoundBomb and Rabbit draw round their own origin and are placed by the emblems,
 * some of them more than once. Painting runs from back to front, so rays and glows come first and
 * faces or highlights last. Symmetric details are drawn once for the right side and mirrored by a
 * negative x scale.
 */
namespace Quellmark.Content.Interface;

static partial class AbilityEmblems
{
    /// <summary>A blade with its point upwards and its guard at the origin.</summary>
    static void Sword(Ink ink)
    {
        ink.Flat(Form.Box(-2.4f, 0, 4.8f, 11, 1), Palette.Leather, 2);
        ink.Flat(Form.Circle(0, 12.5f, 3.2f), Palette.Brass, 2);
        Form blade = "M-4.5 0 V-28 L0 -36 L4.5 -28 V0 Z";
        ink.Fill(blade, "#f2f6ff");
        ink.Fill("M-4.5 0 V-28 L0 -36 V0 Z", Palette.Steel);
        ink.Outline(blade, 2.2f);
        // The guard comes after grip and blade because it covers the seam where the two meet at y
        // 0.
        ink.Solid(Form.Box(-9, -2.5f, 18, 5, 2.5f), Palette.Brass, 2);
    }

    /// <summary>Every blade in the line goes up.</summary>
    static void Rally(Ink ink)
    {
        Rays(ink, 0, 22, 14, Spark.Alpha(0.25f), 4);
        foreach (var (x, y, tilt) in new[] { (-11, 11, -24), (11, 11, 24), (0, 5, 0) })
        {
            using (ink.At(x, y, tilt, 0.95f))
                Sword(ink);
        }
        Stroke(ink, "M-12 28 L0 18 L12 28", "#ffd83e", 5.5f);
    }

    /// <summary>One mace, on fire.</summary>
    static void Fury(Ink ink)
    {
        ink.Glow(5, -6, 36, Fire);
        Flame(ink, 4, -4, 1.85f, 8);
        using (ink.At(4, -3, 35))
        {
            ink.Solid(Form.Box(-3.4f, 6, 6.8f, 29, 3), Palette.Timber, Pen);
            ink.Flat(Form.Box(-4.6f, 14, 9.2f, 4.5f, 1.5f), Palette.Brass, 2);
            // The star's inner radius of 10 disappears under the ball of 11.5 drawn next, so that
            // just the tips show as spikes.
            ink.Flat(Form.Star(0, 0, 9, 18.5f, 10), "#eef2fc", 2);
            ink.Solid(Form.Circle(0, 0, 11.5f), "#8793b3", Pen);
            ink.Flat(Form.Circle(1, -1, 3), "#eef2fc", 1.5f);
        }
    }

    static void Bomb(Ink ink)
    {
        // The rays start where the fuse burns. RoundBomb's spark at (6, -31), turned by 28 degrees
        // and moved by (-3, 7), lands near (17, -18), so a change to the bomb's place or tilt
        // needs a matching change here.
        Rays(ink, 16, -20, 12, Spark.Alpha(0.22f), 4);
        RoundBomb(ink, -3, 7, 1);
    }

    static void RoundBomb(Ink ink, float x, float y, float scale)
    {
        using (ink.At(x, y, 28, scale))
        {
            Stroke(ink, "M0 -22 Q-1 -29 5 -31", Palette.Cream, 2.4f);
            ink.Solid(Form.Box(-6, -24, 12, 9, 2), Palette.Brass, Pen);
            // Dividing by the scale keeps the body's contour at 2.4 for a small bomb too:
            // BombRabbit's 0.58 gives 4.14 here. The collar's contour is not corrected and narrows
            // with the bomb.
            ink.Solid(Form.Circle(0, 0, 19), "#434a68", Pen / scale);
            ink.Line("M-4 -13 A13 13 0 0 1 8 -10", Palette.White.Alpha(0.8f), 3);
            ink.Glow(6, -31, 15, Spark);
            ink.Fill(Form.Star(6, -31, 7, 9, 3.6f), Ember);
            ink.Fill(Form.Star(6, -31, 7, 6, 2.4f), Spark);
        }
    }

    static void Garlic(Ink ink)
    {
        ink.Glow(0, 4, 36, "#d8f58a");
        // A side of -1 as x scale with 1 as y scale flips the drawing left to right, so one path
        // serves both sides.
        foreach (int side in new[] { -1, 1 })
        {
            using (ink.At(0, 0, 0, side, 1))
                Stroke(ink, "M18 -8 C13 -13 22 -16 16 -23", "#d8f58a", 2.6f);
        }
        Stroke(ink, "M-5 22 L-7 27 M0 23 V28 M5 22 L7 27", "#d9b98a", 1.6f);
        Form bulb = "M-3 -26 L4 -28 C3 -12 9 -9 15 -4 C27 6 20 23 6 22 Q0 25 -6 22 C-20 23 -27 6 -15 -4 C-8 -9 -2 -12 -3 -26 Z";
        ink.Solid(bulb, "#fff8ea", Pen,
            () => ink.Line("M-1 -12 C-13 2 -13 14 -6 22 M2 -12 C13 2 13 14 6 22 M0 -2 V14", "#c9a0b4", 1.8f), depth: 5);
    }

    static void BombRabbit(Ink ink)
    {
        ink.Fill(Form.Star(0, 2, 11, 38, 23), Fire);
        // Same centre and number of points as the star below, but 29 against 38, which leaves a
        // rim of fire round it.
        ink.Fill(Form.Star(0, 2, 11, 29, 18), "#ffd24a");
        Rabbit(ink, -6, 4, angry: true);
        RoundBomb(ink, 15, 15, 0.58f);
    }

    static void HolyRabbit(Ink ink)
    {
        Rays(ink, 0, 0, 12, Palette.White.Alpha(0.3f), 4);
        ink.Glow(0, -6, 32, Spark);
        foreach (int side in new[] { -1, 1 })
        {
            using (ink.At(0, 0, 0, side, 1))
                ink.Solid("M10 14 Q20 -2 32 -3 Q33 4 28 7 Q31 12 24 15 Q24 21 12 22 Z", "#e6f3ff", 2, depth: 2.5f);
        }
        Rabbit(ink, 0, 11, angry: false);
        Stroke(ink, Form.Oval(0, -24, 15, 4.5f), "#ffdf4a", 3);
    }

    static void Rabbit(Ink ink, float x, float y, bool angry)
    {
        Hue fur = "#fffaf2", pink = "#f59aa8";
        using var place = ink.At(x, y);
        // Ears come before the head, which covers their lower ends. The factor side moves and
        // tilts each one outwards, to x -6 and 6.
        foreach (int side in new[] { -1, 1 })
        {
            using (ink.At(side * 6, -8, side * 11))
            {
                ink.Flat(Form.Oval(0, -11, 5.2f, 13), fur, Pen);
                ink.Fill(Form.Oval(0, -10, 2.2f, 8.5f), pink);
            }
        }
        ink.Solid("M0 -12 C10 -12 13 -5 15 2 C18 12 8 15 0 15 C-8 15 -18 12 -15 2 C-13 -5 -10 -12 0 -12 Z", fur, Pen, depth: 3);
        // An angry rabbit gets open eyes under brows that slope down to the middle; otherwise the
        // eyes are two closed arcs.
        if (angry)
        {
            ink.Fill(Form.Oval(-6, 0.5f, 2, 2.6f) + Form.Oval(6, 0.5f, 2, 2.6f), Palette.Outline);
            ink.Outline("M-10 -5 L-3 -2 M10 -5 L3 -2", 2);
        }
        else
        {
            ink.Outline("M-9.5 0 Q-6.5 3 -3.5 0 M9.5 0 Q6.5 3 3.5 0", 1.8f);
        }
        ink.Flat(Form.Box(-2.6f, 8, 5.2f, 4.6f, 1), Palette.White, 1.3f);
        ink.Outline("M-5 7.5 Q-2 9.5 0 6.5 Q2 9.5 5 7.5", 1.4f);
        ink.Flat("M-2.4 4 H2.4 L0 6.6 Z", pink, 1.2f);
    }

    static void Sunrise(Ink ink)
    {
        ink.Glow(0, 10, 50, "#ff9d4a");
        Rays(ink, 0, 10, 14, Spark.Alpha(0.4f), 3.6f);
        // The star's inner radius of 19 stays just outside the disc of 18, so its points join into
        // a ring round the sun.
        ink.Flat(Form.Star(0, 8, 14, 30, 19), "#ffb02e", 2);
        ink.Gradient(Form.Circle(0, 8, 18), "#fffbd0", "#ffd83e");
        ink.Outline(Form.Circle(0, 8, 18), Pen);
        ink.Solid("M-42 12 Q-20 6 4 20 V44 H-42 Z", "#3f7f55", Pen, depth: 2);
        ink.Solid("M-24 30 Q10 8 42 13 V44 H-24 Z", Palette.Leaf, Pen, depth: 2);
    }

    static void HealingHeart(Ink ink)
    {
        ink.Glow(0, 0, 40, Healing);
        ink.Solid("M0 -11 C6 -24 24 -19 23 -4 C22 8 8 17 0 24 C-8 17 -22 8 -23 -4 C-24 -19 -6 -24 0 -11 Z", "#f0506a", Pen, depth: 5);
        Cross(ink, 0, 2, 0.95f, Palette.White);
        Twinkle(ink, -22, 17, 6);
        Twinkle(ink, 21, 18, 5);
        Twinkle(ink, 1, -25, 6);
    }
}
