/*
 * Bakes the frames for wind, hearts, a paw sigil, rocks, a glowing pool and a writhing tendril.
 * Bake registers each as a sequence, and the batch passes the frame number to the drawing method,
 * which uses it to pick a shape, a colour, a seed or a phase. White shapes mostly go through
 * Shining for a halo; rocks, leaves, hearts and pools bring their own colours. A sequence's length
 * must fit what its method can draw.
 */
namespace Quellmark.Content.Effects;

/// <summary>The shapes of the old war's Morrak powers: wind, love, witchcraft, broken ground and plasma.</summary>
sealed class MorrakC1EffectShapes : Recipe
{
    /// <summary>
    /// Serves both as the sequence's length and as the divisor of the phase in Tendril, so the loop
    /// still closes when it is changed.
    /// </summary>
    const int TendrilFrames = 10;

    static readonly Hue White = Palette.White;

    public override string Name => "effects/c1-morrak";

    public override void Bake(Batch batch)
    {
        batch.Sequence("whirl", 3, new(-130, -44, 130, 44), Whirl);
        batch.Sequence("gust", 2, new(-80, -30, 80, 30), Gust);
        batch.Sequence("leaf", 3, new(-16, -16, 16, 16), Leaf);
        batch.Sequence("heart", 1, new(-26, -26, 26, 26), (ink, _) => Heart(ink));
        batch.Sequence("sigil", 1, new(-64, -64, 64, 64), (ink, _) => Sigil(ink));
        batch.Sequence("wisp", 1, new(-32, -12, 32, 12), (ink, _) =>
            Shining(ink, "M-30 3 Q-14 -8 0 -3 Q12 -1 19 -6 C30 -7 30 7 19 6 Q8 6 -1 1 Q-14 -3 -30 3Z"));
        batch.Sequence("crag", 3, new(-40, -100, 40, 10), Crag);
        batch.Sequence("crest", 1, new(-48, -170, 48, 12), (ink, _) => Shining(ink, "M-22 4 C-52 -50 -30 -120 36 -160 C-6 -110 -16 -54 8 4Z"));
        batch.Sequence("pool", 3, new(-226, -36, 226, 36), Pool);
        batch.Sequence("tendril", TendrilFrames, new(-24, -150, 24, 8), Tendril);
    }

    // One turn of a tornado's funnel: a thick band of air with streaks in it.
    static void Whirl(Ink ink, int variant)
    {
        Form turn = Form.Oval(0, 0, 116, 34);
        ink.Fill(turn, ((Hue)"#5d5190").Alpha(0.6f));
        // The hollow shifts by -14, 0 or 14 and sits 13 higher than the turn. Its top at -41 lies
        // above the turn's at -34, so the band is open at the back and 34 - 15 = 19 thick in
        // front.
        Form band = turn - Form.Oval(variant * 14 - 14, -13, 106, 28);
        ink.Fill(band, "#cfc6e6");
        using (ink.Inside(band))
            ink.Fill(band.Moved(10, -8), White);
        // The two choices give each of the three frames its own pair of streaks: only frame 1 has
        // the white one on the left, only frame 2 the violet one.
        ink.Line(variant == 1 ? "M-122 -4 Q-118 26 -30 37" : "M124 -6 Q120 24 40 37", White, 3);
        ink.Line(variant == 2 ? "M-84 20 Q-30 34 30 29" : "M-20 29 Q40 31 88 16", "#7d70b0", 2.5f);
    }

    /// <summary>
    /// The second frame is the first one mirrored. The vertical scale is passed as 1 because it
    /// would otherwise follow the -1 and turn the gust upside down.
    /// </summary>
    static void Gust(Ink ink, int variant)
    {
        using Ink.Scope mirrored = ink.At(0, 0, 0, variant == 0 ? 1 : -1, 1);
        ink.Fill("M76 2 Q10 22 -44 10 C-76 2 -66 -28 -44 -22 C-30 -18 -34 -4 -46 -7 C-38 -8 -37 -16 -45 -18 C-61 -21 -67 -1 -43 5 Q10 16 76 2Z", White);
        ink.Fill("M56 17 Q10 29 -34 22 Q10 25 56 17Z M60 -8 Q24 2 -14 -2 Q24 -2 60 -8Z", White);
    }

    static void Leaf(Ink ink, int variant)
    {
        // One colour for each frame of the sequence; a longer sequence would index past the end.
        Hue[] hues = [Palette.Leaf, "#c8803a", "#8bb04c"];
        ink.Flat("M-13 2 Q-3 -13 13 -2 Q3 12 -13 2Z", hues[variant], 2);
        ink.Line("M-12 2 L5 -1", Palette.Outline, 1.2f);
    }

    static void Heart(Ink ink)
    {
        ink.Solid("M0 21 C-38 -3 -16 -31 0 -11 C16 -31 38 -3 0 21Z", "#ff5c9e");
        ink.Line("M9 -12 Q15 -13 15 -6", White, 3);
    }

    // A wolf's paw in a spiked ring.
    static void Sigil(Ink ink)
    {
        // The operators work from left to right, so the thin circle of radius 36 must be added
        // after the disc of 42 is cut out, or it would vanish with it.
        Form ring = Form.Star(0, 0, 9, 58, 45) - Form.Circle(0, 0, 42) + Form.Circle(0, 0, 36).Thick(1.5f);
        Form pad = "M0 -2 C10 -2 22 18 12 21 Q0 16 -12 21 C-22 18 -10 -2 0 -2Z";
        Form toes = Form.Oval(-8, -16, 5.5f, 9) + Form.Oval(8, -16, 5.5f, 9) + Form.Oval(-20, -3, 5, 7.5f) + Form.Oval(20, -3, 5, 7.5f);
        Shining(ink, ring + pad + toes);
    }

    static void Crag(Ink ink, int variant)
    {
        Form[] rocks =
        [
            "M-26 6 L-20 -34 L-8 -92 L10 -48 L18 -56 L28 6Z",
            "M-30 6 L-27 -42 L-14 -30 L0 -76 L18 -36 L28 6Z",
            "M-28 6 L-16 -62 L-2 -40 L12 -52 L30 6Z",
        ];
        // The crack is passed as the pattern, so Solid clips it to the rock and lays the shade
        // over it.
        ink.Solid(rocks[variant], "#8a7a9c", pattern: () => ink.Line("M-3 6 L2 -12 L-6 -26 L-3 -40 M2 -12 L13 -22", Palette.Cyan, 2.5f));
    }

    static void Pool(Ink ink, int variant)
    {
        // One seeded generator serves both loops, so an extra draw in the first also changes the
        // bubbles of the second.
        var random = new Random(variant);
        Form puddle = Form.Oval(0, 2, 204, 13);
        // Gives six lobes, at -170, -113, -56, 1, 58 and 115 before the jitter. Their height
        // shrinks outwards, from 17 in the middle to about 10.9 at x = -170.
        for (int x = -170; x <= 170; x += 57)
            puddle += Form.Oval(x + random.Next(-10, 10), 2 + random.Next(-3, 4), 38, 17 - Math.Abs(x) / 28f);
        ink.Blur(puddle, "#6bf04a", 6);
        ink.Gradient(puddle, "#8cf55a", "#2f9e3c");
        ink.Line(puddle, "#d6ff8a", 2.5f);
        for (int x = -150; x <= 150; x += 60)
            ink.Line(Form.Oval(x + random.Next(-16, 16), random.Next(-2, 7), random.Next(9, 20), 3.5f), "#d6ff8a", 1.6f);
    }

    // A thread of light that snakes upwards and thins out.
    static void Tendril(Ink ink, int frame)
    {
        const int Joints = 28;
        IEnumerable<(float, float)> Edge(int side) => Enumerable.Range(0, Joints + 1).Select(joint =>
        {
            // The sway grows with the square root of the height, so the root stays on the pivot.
            // At joint 7, up is 0.25: the sway is at most 6, the half width 3.4 and the height 35.
            // A full turn of phase over all frames makes the last lead back into the first.
            float up = (float)joint / Joints, swing = MathF.Sin(up * 10 - frame * MathF.Tau / TendrilFrames) * 12 * MathF.Sqrt(up);
            return (swing + side * 4.5f * (1 - up), -up * 140);
        });
        // The second edge is reversed so that the outline runs up one side and down the other
        // instead of crossing itself.
        Shining(ink, Form.Polygon(Edge(-1).Concat(Edge(1).Reverse())));
    }

    static void Shining(Ink ink, Form form)
    {
        ink.Blur(form, White, 3);
        ink.Fill(form, White);
    }
}
