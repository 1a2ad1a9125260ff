/*
 * Draws the eight emblems that Of returns for a campaign other than 1. The methods paint from back
 * to front round the origin, so the order of calls decides what covers what. Shell and Gauntlet
 * are reusable pieces that their callers place, turn and scale through ink.At. Hues, the contour
 * width and small motifs such as Flame, Cross and Stroke are shared across the partial class, and
 * Commando borrows Rabbit.
 */
namespace Quellmark.Content.Interface;

static partial class AbilityEmblems
{
    /// <summary>Shells coming down on a mark.</summary>
    static void Artillery(Ink ink)
    {
        ink.Glow(6, 22, 34, "#ffc63a");
        Stroke(ink, Form.Oval(5, 21, 19, 7), Spark, 2.4f);
        ink.Flat(Form.Oval(5, 21, 7, 2.6f), Ember, 1.6f);
        Shell(ink, -19, -3, 0.66f);
        Shell(ink, 18, -7, 0.66f);
        // Drawn last so that the full-size shell lies over the two small ones. Its nose, 20 below
        // its centre, is tilted to about (4, 15), just above the mark at (5, 21).
        Shell(ink, -2, -4, 1);
    }

    static void Shell(Ink ink, float x, float y, float scale)
    {
        using var place = ink.At(x, y, -17, scale);
        ink.Line("M-4 -19 V-30 M0 -19 V-37 M4 -19 V-28", Spark.Alpha(0.8f), 1.8f);
        // The placement scales line widths too, so Pen is divided by the scale: at 0.66 the width
        // passed is 3.64, which comes out as 2.4 again. The trails get no such correction and thin
        // out with the shell.
        ink.Solid("M-8 -15 H8 V2 Q8 13 0 20 Q-8 13 -8 2 Z", Palette.Steel, Pen / scale, () =>
        {
            ink.Fill(Form.Box(-9, -16, 18, 9), Palette.Brass);
            ink.Fill(Form.Box(-9, 8, 18, 14), Ember);
        });
    }

    static void Commando(Ink ink)
    {
        ink.Fill(Form.Oval(-24, 16, 14, 6) + Form.Oval(-27, 11, 8, 7) + Form.Oval(26, 20, 13, 5), Palette.White.Alpha(0.55f));
        ink.Outline("M-24 -6 L-5 17 M24 -6 L5 17 M-8 -6 L-2 15 M8 -6 L2 15", 1.5f);
        Form canopy = "M-25 -5 C-25 -36 25 -36 25 -5 Q17 -12 8.5 -5 Q0 -12 -8.5 -5 Q-17 -12 -25 -5 Z";
        ink.Solid(canopy, Palette.Cream, Pen, () => ink.Fill("M0 -30 Q-10 -22 -8.5 -4 H8.5 Q10 -22 0 -30 Z", Ember), depth: 3);
        // The scale shrinks the offset as well, so the rabbit sits at 31 × 0.66, about 20.5 down,
        // where its head hides the lower ends of the cords.
        using (ink.At(0, 0, 0, 0.66f))
            Rabbit(ink, 0, 31, angry: true);
    }

    static void Molotov(Ink ink)
    {
        ink.Glow(10, -14, 36, Fire);
        using (ink.At(-6, 10, 32))
        {
            Form bottle = "M-4 -22 H4 V-13 Q11 -10 11 -3 V15 Q11 19 7 19 H-7 Q-11 19 -11 15 V-3 Q-11 -10 -4 -13 Z";
            ink.Solid(bottle, "#63c48a", Pen, () => ink.Fill("M-12 6 L12 -4 V20 H-12 Z", "#f2a52e"));
            ink.Line("M6 -3 V11", Palette.White.Alpha(0.7f), 2.2f);
            ink.Flat("M-5 -20 H5 L7 -28 L0 -26 L-6 -29 Z", Palette.Cream, 2);
        }
        // The flame stands outside the bottle's placement and has its own tilt. The rag's upper
        // end, near (0, -28) on the bottle, lands at about (9, -14), so moving the bottle means
        // moving the flame too.
        Flame(ink, 11, -17, 0.95f, 10);
    }

    static void GasGrenade(Ink ink)
    {
        Form cloud = Form.Circle(-16, -8, 13) + Form.Circle(0, -16, 15) + Form.Circle(17, -8, 13)
            + Form.Circle(19, 8, 10) + Form.Circle(-19, 8, 10)
            + Form.Circle(0, 2, 16);
        ink.Solid(cloud, "#a8e04e", 2, depth: 4);
        using var place = ink.At(0, 9, -14);
        ink.Flat(Form.Box(-4.5f, -20, 9, 8, 1.5f), Palette.Steel, 2);
        ink.Solid(Form.Box(-10, -14, 20, 33, 5), "#5d7050", Pen, () => ink.Fill(Form.Box(-11, -3, 22, 10), "#ffd83e"));
        ink.Fill(Form.Circle(-5, 2, 1.7f) + Form.Circle(0, 2, 1.7f) + Form.Circle(5, 2, 1.7f), Palette.Outline);
        Stroke(ink, "M3 -19 Q14 -18 14 -2", Palette.Steel, 2.4f);
        Stroke(ink, Form.Circle(-9, -20, 4), Palette.Brass, 1.6f);
    }

    static void ShockWave(Ink ink)
    {
        ink.Glow(0, 16, 34, Palette.Cyan);
        ink.Flat("M-42 19 H-9 L0 25 L9 19 H42 V44 H-42 Z", Palette.Leather, Pen);
        ink.Outline("M0 25 L-3 30 L2 35 M-9 20 L-16 27 M9 20 L17 27", 1.6f);
        Stroke(ink, "M-20 13 Q-25 3 -19 -6 M20 13 Q25 3 19 -6 M-29 12 Q-33 0 -26 -12 M29 12 Q33 0 26 -12", "#d6fff8", 2.4f);
        ink.Flat(Form.Star(0, 17, 9, 16, 7), Spark, 1.6f);
        // A quarter turn makes the fist strike downwards. Its front at 19 × 0.88 - 1 reaches about
        // 16, the middle of the star.
        using (ink.At(0, -1, 90, 0.88f))
            Gauntlet(ink);
    }

    static void Push(Ink ink)
    {
        ink.Flat(Form.Star(20, 0, 9, 24, 12), Spark, 1.8f);
        ink.Line("M-33 -6 H-22 M-34 4 H-22 M-24 -18 H-8 M-23 19 H-6", Palette.White, 2.8f);
        using (ink.At(2, 1))
            Gauntlet(ink);
    }

    /// <summary>Punches to the right.</summary>
    /// <summary>The steam boxer's iron fist.</summary>
    static void Gauntlet(Ink ink)
    {
        ink.Solid(Form.Box(-24, -12, 15, 24, 3), Palette.Brass, Pen);
        ink.Solid(Form.Box(-11, -15, 22, 30, 5), Palette.Steel, Pen, depth: 4);
        // The fingers start at -15, -5 and 5 and are 10 high, so together they span the 30 units
        // of the hand.
        for (int finger = 0; finger < 3; finger++)
            ink.Solid(Form.Box(5, -15 + finger * 10, 14, 10, 4), Palette.Steel.Highlight, 2, depth: 2);
        ink.Solid(Form.Box(-8, -18, 16, 9, 4), Palette.Steel.Highlight, 2, depth: 2);
    }

    /// <summary>The engineer's sun lamp.</summary>
    static void Beam(Ink ink)
    {
        Stroke(ink, "M-14 10 L-19 28 M-14 10 L-5 29", Palette.Steel, 2.6f);
        // The legs are drawn before this tilt and so stay upright. What follows shares the lamp's
        // axis, and the hood and lens come after the cones to hide where the light begins.
        using var place = ink.At(-8, 4, -28);
        ink.Fill("M0 -12 L52 -26 V26 L0 12 Z", ((Hue)"#ffb02e").Alpha(0.75f));
        ink.Fill("M0 -8 L52 -15 V15 L0 8 Z", "#ffe56a");
        ink.Fill("M0 -3.5 L52 -5 V5 L0 3.5 Z", Palette.White);
        ink.Solid("M1 -15 C-24 -14 -24 14 1 15 Z", Palette.Brass, Pen);
        ink.Flat(Form.Oval(1, 0, 5, 15), "#fffbd0", Pen);
        ink.Glow(4, 0, 18, Palette.White);
        Twinkle(ink, 24, -17, 6, Palette.White);
        Twinkle(ink, 27, 16, 5, Palette.White);
    }

    static void FirstAid(Ink ink)
    {
        ink.Glow(0, 0, 40, Healing);
        Stroke(ink, "M-8 -10 V-17 H8 V-10", Palette.Leather, 3.4f);
        ink.Solid(Form.Box(-22, -11, 44, 32, 6), "#fff8ea", Pen,
            () => ink.Fill(Form.Box(-18, -12, 4, 34) + Form.Box(14, -12, 4, 34), Palette.Timber), depth: 4);
        Cross(ink, 0, 5, 1, "#45b856");
        Cross(ink, -19, -20, 0.42f, Healing);
        Cross(ink, 17, -22, 0.5f, Healing);
    }
}
