/*
 * Bakes a curl of gas, cogs, a lens-like flare, plane debris and a mushroom cloud. Bake registers
 * the sequences; Cog serves both the cog frames and the last piece of debris. Mushroom stacks its
 * parts from back to front through Billow, taking its rows of clouds from Bank.
 */
namespace Quellmark.Content.Effects;

/// <summary>Shapes for the Kodriks' gas, the engineer's lamp and dynamo, the plane's wreck and its bomb.</summary>
sealed class SupportEffectShapes : Recipe
{
    static readonly SKRect Small = new(-26, -26, 26, 26);
    static readonly Hue White = Palette.White, Blaze = "#ffc94d", Fire = "#f0602f", Core = "#fff6c8";

    public override string Name => "effects/c2-support";

    public override void Bake(Batch batch)
    {
        batch.Sequence("curl", 1, Small, (ink, _) => ink.Line("M-21 8 C-22 -24 20 -24 19 0 C18 18 -9 18 -9 2 C-9 -9 7 -9 6 1", White, 4));
        batch.Sequence("cog", 2, Small, (ink, metal) => Cog(ink, metal == 0 ? Palette.Brass : "#8ff0b4"));
        batch.Sequence("flare", 1, new(-110, -50, 110, 50), (ink, _) => Flare(ink));
        batch.Sequence("wreckage", 3, Small, Wreckage);
        batch.Sequence("mushroom", 1, new(-200, -420, 200, 30), (ink, _) => Mushroom(ink));
    }

    static void Cog(Ink ink, Hue metal)
    {
        Form wheel = Form.Circle(0, 0, 15);
        // Each bar runs right through the wheel, so four of them, 45 degrees apart, make eight
        // teeth that stand out 21 - 15 = 6 units.
        for (int tooth = 0; tooth < 4; tooth++)
            wheel += Form.Box(-4.5f, -21, 9, 42, 2).Transformed(SKMatrix.CreateRotationDegrees(tooth * 45));
        // The hole is cut last because the bars cross the middle. The fixed depth replaces the 42
        // * 0.2 = 8.4 that Solid would work out, too wide a shade for so thin a ring.
        ink.Solid(wheel - Form.Circle(0, 0, 6), metal, 2.4f, depth: 3);
    }

    static void Flare(Ink ink)
    {
        Form star = (Form)"M-104 0 Q-8 -4 0 -44 Q8 -4 104 0 Q8 4 0 44 Q-8 4 -104 0Z" + Form.Star(0, 0, 8, 26, 10);
        ink.Blur(star, White, 3);
        ink.Fill(star, White);
    }

    static void Wreckage(Ink ink, int piece)
    {
        if (piece == 0)
            ink.Solid("M-21 -9 H12 L19 -3 L11 1 L17 9 H-21 Q-26 0 -21 -9Z", Palette.Cream, 2.4f, () => ink.Fill(Form.Box(-12, -12, 8, 24), "#d8483c"));
        else if (piece == 1)
            ink.Solid("M-22 3 Q-8 -12 18 -6 L12 -1 L21 4 Q-4 10 -22 3Z", Palette.Timber, 2.4f);
        else
            Cog(ink, Palette.Brass);
    }

    // It stands on its pivot.
    static void Mushroom(Ink ink)
    {
        // The order matters: the stem comes first, the collar and cap cover its upper part, the
        // curls lie on the cap, and the ground cloud hides the foot.
        Billow(ink, "M-120 12 Q-34 -10 -30 -120 Q-28 -210 -70 -260 H70 Q28 -210 30 -120 Q34 -10 120 12Z", 10);
        Billow(ink, Bank(-150, 74, 24, 5), 8);
        Billow(ink, Bank(-286, 140, 54, 6) + Bank(-346, 82, 62, 4), 22);
        foreach (var (x, y) in ((int, int)[])[(-96, -296), (-18, -282), (66, -300), (-44, -354), (40, -360)])
            ink.Line($"M{x - 24} {y} Q{x - 18} {y + 24} {x + 8} {y + 22} Q{x + 28} {y + 18} {x + 30} {y + 2}", Fire.Alpha(0.75f), 5);
        Billow(ink, Bank(-8, 140, 30, 8), 10);
    }

    /// <summary>A row of round clouds, the outer ones smaller.</summary>
    static Form Bank(float y, float halfWidth, float radius, int count)
    {
        Form bank = Form.Oval(0, y, halfWidth, radius * 0.7f);
        for (int i = 0; i < count; i++)
        {
            // Runs evenly from -1 to 1, so five clouds get -1, -0.5, 0, 0.5 and 1. The count must
            // be at least 2, as a single cloud would divide zero by zero.
            float across = 2f * i / (count - 1) - 1;
            // The outermost clouds shrink to 0.78 of the radius and sink a little: with radius 24
            // they measure 18.7 and lie 3.6 lower.
            bank += Form.Circle(across * halfWidth, y + MathF.Abs(across) * radius * 0.15f, radius * (1 - 0.22f * across * across));
        }
        return bank;
    }

    static void Billow(Ink ink, Form cloud, float depth)
    {
        // The fill covers the inner half of this 7-unit line, which leaves a 3.5-unit rim outside
        // the cloud.
        ink.Line(cloud, "#a8323a", 7);
        ink.Fill(cloud, Fire);
        using (ink.Inside(cloud))
        {
            // Both lighter copies move up and to the right, the core further: depth 10 gives (4,
            // -10) and (20, -34). The red-orange base thus remains at the lower left.
            ink.Fill(cloud.Moved(depth * 0.4f, -depth), Blaze);
            ink.Blur(cloud.Moved(depth * 2, -depth * 3.4f), Core.Alpha(0.8f), 3);
        }
    }
}
