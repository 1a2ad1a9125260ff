/*
 * Bakes gas banks, a skull, electric arcs, plane debris and a ground wave. Bake registers each
 * sequence, and the frame number reaches Fume as a seed and an offset, Arc as a variation and
 * Wreckage as the choice of piece. Gas, skull and wave get soft edges from a blur, while the
 * debris is drawn as outlined solids in its own colours.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Effects;

/// <summary>Shapes for the officers' gas, the teslas' coils and the wrecks of planes.</summary>
sealed class MorrakC2EffectShapes : Recipe
{
    static readonly Hue White = Palette.White;

    public override string Name => "effects/c2-morrak";

    public override void Bake(Batch batch)
    {
        batch.Sequence("fume", 3, new(-64, -40, 64, 36), Fume);
        batch.Sequence("skull", 1, new(-26, -26, 26, 34), (ink, _) => Skull(ink));
        batch.Sequence("arc", 4, new(-72, -30, 72, 30), Arc);
        batch.Sequence("wreckage", 3, new(-26, -26, 26, 26), Wreckage);
        batch.Sequence("wave", 1, new(-200, -24, 200, 24), (ink, _) =>
        {
            Form ring = Form.Oval(0, 0, 190, 15) - Form.Oval(0, -0.5f, 172, 12.5f);
            ink.Blur(ring, White, 3);
            ink.Fill(ring, White);
        });
    }

    // A low bank with a curl in it.
    static void Fume(Ink ink, int variant)
    {
        var random = new Random(variant + 3);
        Form bank = Form.Oval(0, 12, 50, 15);
        // Five circles from x = -38 to 38 heap up in the middle: the radius is 21 to 24 at the
        // centre and 15 to 18 at the ends, which also sit 8 lower before the jitter.
        for (int i = -2; i <= 2; i++)
            bank += Form.Circle(i * 19, 2 + Math.Abs(i) * 4 - random.Next(9), 21 - Math.Abs(i) * 3 + random.Next(4));
        ink.Blur(bank, "#a9b8b0", 2.5f);
        // The clip keeps the moved white copy inside the bank, so the grey stays visible only
        // along the lower left and as a haze outside.
        using (ink.Inside(bank))
            ink.Blur(bank.Moved(3, -9), White, 2);
        // The curl sits at x = -14, 0 or 14, and the middle frame is mirrored.
        using (ink.At(variant * 14 - 14, 0, scale: variant == 1 ? -1 : 1, scaleY: 1))
            ink.Line("M-24 14 Q10 18 13 2 Q13 -10 1 -10 Q-8 -9 -7 -1 Q-5 4 1 2", "#93a59c", 2.6f);
    }

    static void Skull(Ink ink)
    {
        Form head = (Form)"M0 -20 C26 -20 24 6 12 9 L11 20 L6 15 L3 28 L-2 16 L-7 22 L-12 9 C-24 6 -26 -20 0 -20Z";
        // Eyes and nose are cut out before painting, so they stay open apart from the glow that
        // the blur spills into them.
        Form skull = head - Form.Oval(-8, -3, 5.5f, 6.5f) - Form.Oval(8, -3, 5.5f, 6.5f) - "M0 3 L3 9 H-3Z";
        ink.Blur(skull, White, 2);
        ink.Fill(skull, White);
    }

    static void Arc(Ink ink, int variant)
    {
        ink.Spark((-66, 0), (66, 0), variant + 1, 2.4f);
        // The fork leaves from the middle of the main spark, downwards in even frames and upwards
        // in odd ones.
        ink.Spark((0, 0), (42, variant % 2 == 0 ? 18 : -18), variant + 7, 1.4f);
    }

    static void Wreckage(Ink ink, int piece)
    {
        if (piece == 0)
            ink.Solid("M-22 -12 L20 -18 Q12 -6 18 4 Q6 4 2 18 Q-6 6 -16 10Z", Palette.Crimson, 2.4f,
                () => ink.Line("M-22 -12 L18 4 M-22 -12 L2 18", Palette.Bone, 2));
        else if (piece == 1)
            ink.Solid("M-18 -10 L4 -15 L8 -7 L19 -5 L12 12 L0 8 L-14 14Z", Palette.Violet, 2.4f,
                () => ink.Studs(Palette.Steel, 2, (-10, -3), (-2, -5), (-8, 6)));
        else
            ink.Solid(Form.Star(0, 0, 8, 15, 11) - Form.Circle(0, 0, 4.5f), Palette.Steel, 2.4f);
    }
}
