/*
 * Draws a floating ghost from code, with one looping sequence, "fly", in which C alone changes.
 * Paint works from back to front: glow, far arm, rippling veils, masked head, then the near arm
 * with its glint. Sines and cosines of C or 2C drive the movement, so the picture repeats after a
 * full turn of 2π. EnchantressFigure also draws this figure directly at the end of her change.
 */
namespace Quellmark.Content.Figures;

/// <summary>The dancer's ghost: her mask on a streaming shroud, one long hand held down to drain. C is the turn of its ripple.</summary>
sealed class BadSoulFigure() : MorrakFigure("MC1_BadSoul")
{
    static readonly Hue Shroud = "#a5f3ee", Deep = "#6f8fe0";
    static readonly Spot Hand = (40, -54);

    public override Pose Rest { get; } = new() { Mood = Mood.Fierce };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences => [("fly", Motion.Cycle(8, turn => Rest with { C = turn }))];

    protected override float ShadowRadius => 0;

    protected override void Paint(Ink ink, Pose pose)
    {
        Spot head = (16, -112 + 2 * MathF.Sin(pose.C));
        Form Rippled(Form form) => form.Warped(point =>
        {
            // The wave grows with the distance from the head, so the cloth stays fixed there: 100
            // units out it moves up to 8 down and 4.8 across. As C rises, the crests run outward
            // to the tail.
            float far = (point - head).Length, wave = MathF.Sin(far * 0.07f - pose.C) * far * 0.08f;
            return point + (wave * 0.6f, wave);
        });

        ink.Glow(0, -84, 86, Palette.Cyan.Alpha(0.35f));
        Arm(ink, (24, -90), (58, -88 + 4 * MathF.Cos(pose.C)), Shroud.Mix(Deep, 0.5f));
        Veil(ink, Rippled("M20,-136 C-4,-146 -24,-128 -44,-134 Q-58,-138 -70,-130 Q-54,-126 -44,-118 "
            + "Q-56,-112 -66,-100 Q-44,-106 -30,-100 Q-10,-92 10,-96Z"));
        Form shroud =
            "M28,-98 C34,-70 16,-44 -4,-32 Q-14,-24 -16,-8 Q-26,-20 -24,-34 Q-42,-20 -66,-18 "
                + "Q-48,-30 -42,-46 Q-54,-44 -68,-52 C-30,-58 -16,-80 -2,-102Z";
        Veil(ink, Rippled(shroud));
        ink.Line(Rippled("M14,-76 Q4,-50 -22,-36 M0,-78 Q-14,-56 -40,-47"), Deep.Alpha(0.7f), 2);
        using (ink.At(head, 10 + 3 * MathF.Cos(pose.C)))
        {
            ink.Solid("M-20,-4 C-20,-26 20,-28 22,-6 C23,8 18,20 10,29 C-4,24 -20,12 -20,-4Z", Shroud, 2.6f);
            ink.Flat(Form.Oval(10, 16, 4, 6 + MathF.Sin(pose.C)), MorrakHues.Hollow, 1);
            DancerMask.Draw(ink, pose.Mood, MathF.Sin(pose.C), Deep);
        }
        Arm(ink, (4, -86), Hand + (-9, -10), Shroud);
        ink.Glint(Hand + (4, 6), 8 + 3 * MathF.Sin(2 * pose.C), Palette.Cyan);
    }

    static void Veil(Ink ink, Form form)
    {
        ink.Gradient(form, (20, -110), (-64, -36), Palette.White, Shroud, Deep, Deep.Alpha(0.35f));
        // The outline is a gradient too, so that the edge thins out along with the cloth.
        ink.Gradient(form.Thick(2.6f), (0, -100), (-70, -40), Palette.Outline, Palette.Outline.Alpha(0.15f));
    }

    static void Arm(Ink ink, Spot shoulder, Spot wrist, Hue hue)
    {
        Limb arm = Limb.Reach(shoulder, wrist, 20, 20, 1);
        ink.Solid(arm.Shape(10, 7, 6), hue, 2.4f);
        using (ink.At(wrist, arm.EndDegrees + 30))
            MorrakLimbs.OpenHand(ink, hue);
    }
}
