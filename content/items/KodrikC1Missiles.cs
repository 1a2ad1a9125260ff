/*
 * Draws the missiles around an origin at their centre, and the shattering of stone and garlic.
 * Bake registers the drawing methods as callbacks; those for sequences also take the frame number.
 * It then passes the same batch to ShellRabbit, which in turn calls Bomb here with a burning fuse,
 * so a change to Bomb shows in both places.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Items;

/// <summary>What the first campaign's Kodriks shoot and throw.</summary>
sealed class KodrikC1Missiles : Recipe
{
    const int ImpactFrames = 4;

    static readonly SKRect Bounds = new(-64, -64, 64, 64);
    static readonly Hue Granite = "#a9a3b4", Stench = "#b6e06a";

    public override string Name => "items/c1-kodrik";

    public override void Bake(Batch batch)
    {
        batch.Sequence("arrow", 3, Bounds, Arrow);
        batch.Picture("stone", Bounds, Stone);
        batch.Picture("garlic", Bounds, ink => KodrikGardener.Garlic(ink, (0, 0), 1.5f));
        batch.Picture("bomb", Bounds, ink => Bomb(ink, fuse: 1));
        batch.Sequence("stone_impact", ImpactFrames, Bounds, (ink, frame) =>
            Shatter(ink, frame, Earth, Granite, "M-6,-2 L-1,-6 L6,-3 L4,5 L-4,4Z"));
        batch.Sequence("garlic_impact", ImpactFrames, Bounds, (ink, frame) =>
            Shatter(ink, frame, Stench, "#fbf3e6", "M-2,-8 C8,-4 8,7 -1,7 C-5,6 -1,0 -2,-8Z"));
        ShellRabbit.Bake(batch);
    }

    /// <param name="fuse">How much of the fuse is left, from 0 to 1.</param>
    public static void Bomb(Ink ink, float fuse)
    {
        // The spark rides the fuse's free end and sinks as it burns: (9, -29) at 1, (0, -20) at 0,
        // just above the brass neck, whose top is at -19.
        Spot spark = (9 * fuse, -20 - 9 * fuse);
        KodrikGear.Rod(ink, Form.Polyline((0, -14), (2 * fuse, -20 - 5 * fuse), (spark.X, spark.Y)), Palette.Cream, 2);
        ink.Flat(Form.Box(-5, -19, 10, 8, 2), Palette.Brass, 2);
        ink.Solid(Form.Circle(0, 0, 15), Palette.Iron, 2.6f, () => ink.Fill(Form.Oval(5, -6, 3.5f, 3), Palette.White.Alpha(0.7f)));
        Impact(ink, spark, 9);
    }

    static void Arrow(Ink ink, int frame)
    {
        // Gives -3, 0 and 3, so the tail swings from -1 to 1 and the middle the other way, while
        // the tip stays put.
        float quiver = (frame - 1) * 3;
        Streaks(ink, (-32, 0), 26, 4);
        KodrikGear.Rod(ink, Form.Polyline((-30, quiver / 3), (0, -quiver / 4), (22, 0)), "#dcae66", 2.4f);
        using (ink.At(-24, quiver / 3, -quiver, 1, frame == 1 ? 0.7f : 1))
            ink.Flat("M8,0 L0,-7 H-10 L-5,0 L-10,7 H0Z", "#e8563f", 1.8f);
        ink.Solid("M18,-6 L33,0 L18,6 L21,0Z", Palette.Steel.Highlight, 1.8f);
    }

    static void Stone(Ink ink) => ink.Solid("M-14,-3 L-8,-12 L5,-14 L14,-5 L13,7 L3,14 L-10,10Z", Granite, 2.6f, () =>
    {
        ink.Line("M-8,-12 L-3,-3 L8,-2 L14,-5 M-3,-3 L-6,6", Granite.Shade, 1.4f);
        ink.Fill(Form.Oval(5, 10, 8, 5), Palette.Leaf);
    });

    static void Shatter(Ink ink, int frame, Hue cloud, Hue matter, Form piece)
    {
        // The float divisor avoids integer division: the ages are 0, 1/3, 2/3 and 1.
        float age = frame / (ImpactFrames - 1f);
        using Ink.Scope _ = ink.Layer(1 - 0.7f * age * age);
        for (int i = 0; i < 5; i++)
            Puff(ink, Spot.Polar(8 + 17 * age, i * 72 + 20) + (0, -6 * age), 10 + 4 * age, cloud);
        if (frame == 0)
            Impact(ink, (0, 0), 19);
        for (int i = 0; i < 6; i++)
        {
            // The root flings the pieces out fast and then slows them, while the square lets them
            // drop ever faster: 33 out and 2 down at age 1/3, 46 out and 16 down at 1.
            Spot at = Spot.Polar(16 + 30 * MathF.Sqrt(age), 160 + i * 44) + (0, 16 * age * age);
            using (ink.At(at.X, at.Y, i * 70 + age * 150))
                ink.Solid(piece, matter, 1.8f);
        }
    }
}
