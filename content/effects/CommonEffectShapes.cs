/*
 * Bakes white and pale grey pictures that a tint can colour, plus the back and the filling of a
 * bar. Bake hands the batch a name, bounds and a callback for each one, and the callback draws
 * through Ink. Most lights go through Shining, which adds a halo, or through Ink.Glow, and most
 * solid matter goes through Shade, which gives two flat tones. The drawings share only constants.
 */
namespace Quellmark.Content.Effects;

/// <summary>The white shapes that particle effects tint, and the life bars.</summary>
sealed class CommonEffectShapes : Recipe
{
    static readonly SKRect Small = new(-16, -16, 16, 16), Large = new(-48, -48, 48, 48);
    static readonly Hue White = Palette.White, Shaded = "#cfc6dc";

    public override string Name => "effects/common";

    public override void Bake(Batch batch)
    {
        BakeLights(batch);
        BakeMatter(batch);
        // The round corners end 0.3 + 5.5 = 5.8 units in, so they fit inside the 6-unit borders
        // and keep their shape when the middle is stretched.
        batch.Sliced("bar_back", 30, 12, (6, 6, 6, 6), ink => ink.Fill(Form.Box(0.3f, 0.3f, 29.4f, 11.4f, 5.5f), Palette.Outline));
        // Three evenly spaced colours over 8 units keep the top half pure white and darken only
        // from y = 4 down.
        batch.Sliced("bar_fill", 24, 8, (4, 0, 4, 0), ink => ink.Gradient(Form.Box(0, 0, 24, 8, 3.5f), White, White, "#b9b0c4"));
    }

    static void BakeLights(Batch batch)
    {
        // Effects throw many large glows about, and each costs its whole square: the rim is kept thin.
        batch.Picture("glow", Large, ink => ink.Glow(0, 0, 38, White, tight: true));
        batch.Picture("ring", Large, ink => Shining(ink, Form.Circle(0, 0, 40).Thick(4)));
        batch.Picture("hoop", new(-48, -18, 48, 18), ink => Shining(ink, Form.Oval(0, 0, 41, 10).Thick(2.5f)));
        batch.Picture("twinkle", Small, ink => Shining(ink, "M0 -14 Q2 -2 14 0 Q2 2 0 14 Q-2 2 -14 0 Q-2 -2 0 -14Z"));
        batch.Picture("spark", new(-16, -4, 16, 4), ink => ink.Fill("M-15 0 L11 -2 Q16 0 11 2Z", White));
        batch.Picture("impact", Large, ink => ink.Fill("M0 -46 L7 -14 L30 -30 L15 -5 L45 3 L14 9 L26 34 L3 16 L-8 44 L-10 13 L-38 20 L-16 0 L-40 -20 L-9 -13Z", White));
        // Six even stops over 24 units lie 4.8 apart, so the solid core spans y = -2.4 to 2.4 and
        // both ends fade to nothing.
        batch.Picture("bolt", new(-4, -12, 4, 12), ink => ink.Gradient(Form.Box(-4, -12, 8, 24), White.Alpha(0), White.Alpha(0.3f), White, White, White.Alpha(0.3f), White.Alpha(0)));

        // A shaft of light that stands on its pivot.
        batch.Picture("column", new(-32, -140, 32, 8), ink =>
        {
            // The scale stretches a round glow of radius 32 upwards to -4 - 32 * 4.2 = -138.4,
            // just inside the bounds. The clip ends at -4 + 4.2 = 0.2, which cuts off the lower
            // half at the pivot.
            using (ink.At(0, -4, scale: 1, scaleY: 4.2f))
            using (ink.Inside(Form.Box(-32, -33, 64, 34)))
                ink.Glow(0, 0, 32, White);
        });
    }

    static void BakeMatter(Batch batch)
    {
        batch.Sequence("puff", 4, Large, (ink, variant) =>
        {
            // Seeding with the variant makes each frame differ, yet come out the same in every
            // bake.
            var random = new Random(variant);
            Form cloud = Form.Circle(0, 0, 28);
            for (int i = 0; i < 7; i++)
            {
                // The jitter is at most half a step, so the seven circles keep their order around
                // the middle. At most they reach 25 + 21 = 46 sideways, within the 48 of the
                // bounds.
                float angle = (i + random.NextSingle() * 0.5f) * MathF.Tau / 7;
                cloud += Form.Circle(MathF.Cos(angle) * 25, MathF.Sin(angle) * 22, 14 + random.NextSingle() * 7);
            }
            Shade(ink, cloud, 8);
        });
        batch.Sequence("flame", 3, new(-24, -44, 24, 22), (ink, variant) =>
        {
            // Moves the tip to x = -7, 0 or 7 for the three frames, while the foot stays put.
            int lick = variant * 7 - 7;
            Shade(ink, $"M0 20 C-24 20 -24 -4 -14 -18 L-10 -9 Q-10 -28 {lick} -42 Q8 -24 11 -14 L16 -22 C25 -2 22 20 0 20Z", 6);
        });
        batch.Sequence("clod", 2, Small, (ink, variant) =>
            Shade(ink, variant == 0 ? "M-12 -4 L-4 -13 L10 -9 L14 4 L3 13 L-10 9Z" : "M-13 2 L-7 -10 L12 -12 L11 8 L-3 11Z", 5));
        batch.Picture("dot", Small, ink => ink.Fill(Form.Circle(0, 0, 14), White));
        batch.Picture("star", Small, ink => Shade(ink, Form.Star(0, 1, 5, 15, 7), 3));
        batch.Picture("shard", Small, ink => Shade(ink, "M-15 0 L-2 -7 L15 0 L-2 6Z", 3));
        batch.Picture("plus", Small, ink => Shade(ink, Form.Box(-13, -4.5f, 26, 9, 3) + Form.Box(-4.5f, -13, 9, 26, 3), 2));
        batch.Picture("heart", Small, ink => Shade(ink, "M0 14 C-24 -2 -10 -20 0 -7 C10 -20 24 -2 0 14Z", 3));
        batch.Picture("bubble", Small, ink =>
        {
            ink.Fill(Form.Circle(0, 0, 13), White.Alpha(0.22f));
            ink.Line(Form.Circle(0, 0, 13), White, 2);
            ink.Line("M2 -8 Q7 -7 8 -2", White, 2);
        });
    }

    /// <summary>
    /// The blur comes first, so that the crisp shape covers its middle and only a halo shows around
    /// the edge.
    /// </summary>
    static void Shining(Ink ink, Form form)
    {
        ink.Blur(form, White, 2.2f);
        ink.Fill(form, White);
    }

    /// <summary>
    /// Fills the form in grey, then lays a white copy over it, moved up and to the right. Depth 3
    /// moves it by (1.8, -3) and leaves a grey rim at the lower left; the clip stops the copy from
    /// sticking out on the other side.
    /// </summary>
    static void Shade(Ink ink, Form form, float depth)
    {
        ink.Fill(form, Shaded);
        using (ink.Inside(form))
            ink.Fill(form.Moved(depth * 0.6f, -depth), White);
    }
}
