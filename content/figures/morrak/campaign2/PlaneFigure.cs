/*
 * Turns one resting pose into two looping sequences, level flight and a burning fall, and paints
 * such a pose as a plane. Loop stores the angle of the cycle in C and derives the swaying from it;
 * Paint hands the same angle to the propeller and the smoke. A switches between the two states:
 * above 0 it tears the wings, lifts the pilot, puts out the cowling's eye and swaps the streak of
 * light for fire. Paint works from back to front, so the order of its calls decides what covers
 * what.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A bat-winged fighter with a fanged cowling, around the middle of its fuselage. A is 1 when it burns, C the turn of its loop.
/// </summary>
sealed class PlaneFigure() : MorrakFigure("MC2_Plane")
{
    const int LoopFrames = 4;
    static readonly Hue Hull = "#6c54b8", Membrane = "#b52c56", Metal = "#8790b8";

    public override Pose Rest { get; } = new() { Mood = Mood.Fierce };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("fly", Loop(Rest)),
        ("fall", Loop(Rest with { A = 1, Head = -20, Mood = Mood.Shock })),
    ];

    /// <summary>
    /// Leaves room for the smoke, whose puffs drift towards (-160, -66) and spread from there, well
    /// past the tail at -112.
    /// </summary>
    protected override SKRect Bounds => new(-220, -150, 220, 90);

    protected override float Size => 1;

    protected override float ShadowRadius => 0;

    protected override Spot Middle => (0, 0);

    /// <summary>
    /// Takes the whole motion from one angle, so that the last pose runs into the first. Tumble
    /// swings by 0.6 either way in flight and by 0.6 + 2 * 1 = 2.6 once A is 1.
    /// </summary>
    static Pose[] Loop(Pose pose) =>
        Motion.Cycle(LoopFrames, turn => pose with
        {
            C = turn,
            Sway = MathF.Sin(turn + 0.6f),
            Tumble = (0.6f + 2 * pose.A) * MathF.Cos(turn)
        });

    protected override void BakeExtras(Batch batch) => batch.Picture("flash", new(-64, -44, 32, 44), ink =>
    {
        // The half turn goes with the lopsided box of the picture, 64 to the left and 32 to the
        // right; another angle needs another box.
        using (ink.At(0, 0, 180))
            ink.Flash((0, 0), 1.15f);
    });

    protected override void Paint(Ink ink, Pose pose)
    {
        // C is in radians; as a share of a full turn, half a turn becomes 0.5.
        float phase = pose.C / MathF.Tau;
        // The far wing is the near one flipped upwards by the negative height scale, a little
        // smaller and in shade.
        using (ink.At(48, -16, 6, 0.9f, -0.92f))
            Wing(ink, Membrane.Shade, pose);
        ink.Lit("M-70,-8 Q-84,-40 -110,-54 Q-102,-38 -112,-28 Q-102,-20 -110,-8 Q-102,2 -108,16 L-80,6Z", Membrane,
            () => ink.Crease("M-76,-4 L-110,-28 M-76,-2 L-108,-8"));
        // Comes before the hull, which hides the lower part of his body.
        Pilot(ink, pose);
        ink.Rod("M44,20 L40,42 L24,20", Metal, 3);
        ink.Lit(Form.Circle(40, 44, 11), MorrakHues.Rubber);
        ink.Studs(Palette.Bone, 4, (40, 44));
        ink.Rod("M50,27 L88,27", Metal, 4.5f);
        ink.Solid(Form.Box(84, 22, 10, 10, 2), Metal.Shade, 2);
        Fuselage(ink, pose);
        using (ink.At(14, 6))
            Wing(ink, Membrane, pose);
        Propeller(ink, pose.C);
        // Without fire the tip of the streak flickers with Sway, between x = 7 and x = -3.
        if (pose.A > 0)
            Fire(ink, phase);
        else
            ink.Gradient($"M28,-22 Q16,-28 {2 - 5 * pose.Sway},-20 Q16,-14 28,-17Z", (28, 0), (0, 0), Palette.White, Palette.Cyan);
    }

    static void Fuselage(Ink ink, Pose pose)
    {
        ink.Lit("M-100,-6 L-36,-22 Q-14,-8 10,-25 C44,-32 78,-26 88,-12 L88,10 C70,30 10,30 -30,20 L-100,3Z", Hull, () =>
        {
            ink.Crease("M-44,-22 Q-38,0 -44,18 M-76,-14 Q-72,0 -76,10 M30,-28 Q38,0 30,28");
            MorrakEmblem.Draw(ink, (-58, -3), 25, Palette.Bone);
            ink.Flat("M38,0 Q62,12 90,2 L90,16 Q58,32 38,0Z", "#4a1030", 2);
            ink.Flat("M44,3 L49,13 L54,6 L60,18 L65,7 L71,19 L76,6 L82,15 L87,3 Q62,12 44,3Z", Palette.White, 1.4f);
            ink.Fill("M50,-21 L76,-9 Q66,2 56,-4 Q50,-10 50,-21Z", MorrakHues.Hollow);
        });
        // Goes by A and not by the pose's mood, which is the pilot's: in the fall he looks shocked
        // while this eye is out.
        using (ink.At(63, -9, 0, 1.1f))
            MorrakFace.Eye(ink, pose.A > 0 ? Mood.Out : Mood.Fierce, Palette.Cyan);
        ink.Rod("M-36,-22 Q-14,-8 10,-25", Palette.Bone.Shade, 3);
        ink.Rod("M46,-24 Q42,-19 30,-19", Metal, 4);
    }

    static void Pilot(Ink ink, Pose pose)
    {
        using (ink.At(-22, -24, 6))
            ink.Solid(((Form)"M0,-4 Q-22,-12 -50,-8 L-42,-2 L-50,5 Q-22,0 0,6Z").Fluttering(pose.Sway), Palette.Bone, 2.2f);
        ink.Solid(Form.Oval(-14, -16, 17, 12), MorrakHues.Wine);
        using (ink.At(-12, -42 - 6 * pose.A, pose.Head + 4, 0.72f))
        {
            MorrakFace.Draw(ink, pose, MorrakHues.Skin,
                hair: () => ink.Flat("M-30,14 L-12,10 Q-12,-18 32,-18 L20,-40 L-30,-40Z", Palette.Leather, 2));
            ink.Lamp((20, -26), 5.5f, Palette.Steel.Highlight, 3);
            ink.Lamp((5, -25), 7, Palette.Steel.Highlight, 3);
        }
        ink.Flat("M12,-25 L14,-42 Q26,-38 30,-27Z", Palette.Cyan.Alpha(0.5f), 2);
    }

    static void Wing(Ink ink, Hue hue, Pose pose)
    {
        Form web = "M14,-2 Q16,36 -4,50 L-58,72 Q-46,56 -62,44 Q-46,36 -58,20 Q-42,16 -46,0Z";
        // Both wings are drawn here, so both get the hole; the bones follow whole on top of it.
        ink.Lit(pose.A > 0 ? web - "M-64,30 L-30,26 L-38,36 L-24,42 L-64,52Z" : web, hue);
        ink.Line("M0,44 L-56,21 M0,46 L-34,45", Palette.Outline.Alpha(0.5f), 2.4f);
        ink.Rod("M12,-1 Q16,34 -2,49 L-58,72", Palette.Bone.Mix(hue, 0.2f), 3.4f);
    }

    static void Propeller(Ink ink, float turn)
    {
        ink.Fill(Form.Oval(95, 0, 7, 46), Palette.Cyan.Alpha(0.22f));
        // Half the angle and the absolute value close the loop: a full turn moves the cosine by
        // half its period, which changes only its sign. The blade stays between 10 and 44 long,
        // within the disc's 46.
        float blade = 10 + 34 * Math.Abs(MathF.Cos(turn / 2 + 0.3f));
        ink.Flat(Form.Oval(95, -blade / 2, 3.4f, blade / 2) + Form.Oval(95, blade / 2, 3.4f, blade / 2), Palette.Bone.Alpha(0.85f), 1.6f);
        ink.Solid("M88,-11 Q102,-8 110,0 Q102,8 88,10Z", Palette.Crimson, 2.4f);
    }

    static void Fire(Ink ink, float phase)
    {
        // The oldest puff goes first and the younger ones cover it. At phase 0 the ages are 0.67,
        // 0.33 and 0; as the phase nears 1, each younger puff reaches the age where the next one
        // began, so the smoke does not jump.
        for (int puff = 2; puff >= 0; puff--)
        {
            float age = (puff + phase) / 3;
            ink.Billow((-40 - 120 * age, -40 - 26 * age), 34, 0.1f + age * 0.85f, MorrakHues.Rubber, puff);
        }
        Form flame = ((Form)"M8,6 C12,-16 -6,-24 -24,-40 L-22,-24 L-52,-34 L-40,-18 L-66,-14 Q-36,8 8,6Z").Fluttering(phase * 1.8f, 0.16f);
        using Ink.Scope engine = ink.At(68, -22, 14);
        // The engine's scope lasts to the end of the method, so the glow and both flames are
        // placed from the engine, while the smoke above is placed from the plane's middle.
        ink.Glow(-20, -12, 56, Palette.Amber.Alpha(0.6f));
        ink.Fill(flame, "#f2663c");
        using (ink.At(0, 1, 0, 0.62f))
            ink.Fill(flame, Palette.WarmLight);
    }
}
