/*
 * Draws the archer and her bow, and builds the poses for walking, two kinds of shot and her death.
 * The bow follows the far hand, Prop in a pose gives its angle, and A says how far the string is
 * drawn. Drawn sets these together with the near hand, so hand and string agree; Prop then paints
 * bow, string and arrow from them. Shot serves both the level and the arcing attack, which differ
 * only in grip and angle.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The archer: slight and long-legged, with a red braid, a tailed hood and a bow nearly as tall as she is.</summary>
sealed class KodrikArcher() : Kodrik("KC1_Archer", new()
{
    Legs = 46,
    Trunk = 44,
    Belly = 18,
    Chest = 17,
    Arm = 21,
    ArmWidth = 10,
    LegWidth = 11,
    HeadSize = 0.9f,
    NoseSize = 0.72f,
    EarSize = 1.12f,
    BrowWidth = 3,
    Lashes = true,
    Freckles = true,
    Skin = "#f9c07a",
    Hair = "#c8482c",
    Iris = "#2f8a56",
    Coat = "#8a6a3c",
    Sleeves = Palette.Cream,
    LongSleeves = true,
    Trousers = "#35604a",
})
{
    // The negative angle tilts the bow upwards for the arcing shot.
    const float Speed = 2.16f, ArcDegrees = -25.4f;

    public override Pose Rest => Standing with { NearFoot = (-14, 0), FarFoot = (13, 0), FarHand = (48, -64), Prop = 16 };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Head = -5, Mood = Mood.Blink })),
        ("walk", March(Rest with { FarHand = (48, -70), Prop = 22 }, Speed, armSwing: 6, lift: 13)),
        ("attack", Shot((62, -76), 0)),
        ("attack_arc", Shot((58, -97), ArcDegrees)),
        ("death", Swoon()),
    ];

    protected override (Spot, float) PropLanding => ((112, -22), 270);

    // The portrait shows her with the string drawn 58, posed by the same helper as the attacks.
    protected override Pose Sitting => Drawn(Rest with { Mood = Mood.Fierce }, (64, -78), -4, 58);

    // The middle lies 17 to the right of the face, which leaves room for the bow: at this scale
    // the face moves about 14 to the left.
    protected override (Spot, float) Framing => ((17, -2), 0.82f);

    // The bow has its origin at the grip, so the body's shift is added to keep it in the hand.
    protected override Spot GripOf(Pose pose) => pose.FarHand + pose.Body;

    protected override void Pack(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-22, -16, -32);
        // The red middle arrow comes last to lie in front. The quiver is drawn after the shafts
        // and hides their lower ends.
        foreach (float x in (float[])[-5, 5, 0])
        {
            Rod(ink, Form.Polyline((x * 0.6f, -10), (x, -26)), Palette.Cream, 1.6f);
            Frond(ink, (x, -22), -90 + x * 3, 17, x == 0 ? Red : Palette.Cream);
        }
        Block(ink, -8, -14, 16, 40, Palette.Leather, 6);
        Block(ink, -9.5f, -16, 19, 7, Palette.Brass);
    }

    protected override void BackHair(Ink ink, Pose pose)
    {
        // The swinging tail of the hood goes first, so the back of the hood covers its root.
        using (ink.At(-16, -30, 13 * pose.Sway))
        {
            ink.Solid("M14,-10 C-6,-26 -34,-22 -48,0 C-34,-8 -24,-2 -16,14Z", Palette.Leaf);
            Knob(ink, -48, 2, 4.5f, Palette.Brass);
        }
        ink.Solid(Form.Oval(0, -3, 38, 38), Palette.Leaf.Shade);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Line("M5,-26 L13,-21 L5,-16 M13,-26 L5,-21 L13,-16", Palette.Cream, 1.3f);
        ink.Flat("M-30,-6 H30 V20 H-30Z", Palette.Leaf, 1.5f);
        // Drawn after the skirt to hide its upper edge.
        Belt(ink, -7, Palette.Walnut);
    }

    protected override void Trappings(Ink ink, Pose pose) =>
        ink.Solid("M-16,-48 H18 L25,-31 L15,-34 L9,-26 L1,-33 L-8,-26 L-13,-33 L-23,-29Z", Palette.Leaf, Fine);

    protected override void Hair(Ink ink, Pose pose)
    {
        // The tuft comes first and the plaits go from the lowest up, so each overlaps the one
        // below. They step left and right by 1 and narrow from 7 to 5.2 downwards. The hood, drawn
        // later, covers the top of the braid.
        using (ink.At(-22, 18, 24 + 14 * pose.Sway))
        {
            Frond(ink, (0, 30), 90, 17, Build.Hair);
            for (int plait = 3; plait >= 0; plait--)
                ink.Solid(Form.Oval(plait % 2 * 2 - 1, plait * 8.5f, 7 - plait * 0.6f, 6.5f), Build.Hair, 2);
        }
        ink.Solid("M-28,6 C-34,-26 -10,-35 8,-33 Q30,-32 34,-16 Q24,-20 18,-27 Q8,-18 -8,-21 Q-14,-6 -19,8Z", Build.Hair, Fine);
        ink.Solid("M-20,28 C-46,14 -46,-38 -4,-44 Q26,-47 43,-24 Q22,-34 0,-30 C-24,-25 -28,4 -20,28Z", Palette.Leaf, 2.8f, depth: 5);
        Frond(ink, (-6, -36), -58 - 8 * pose.Sway, 32, Red, Fine);
        Knob(ink, -6, -36, 3.6f, Palette.Brass);
    }

    // A is how far behind the grip the string is held, with an arrow on it.
    protected override void Prop(Ink ink, Pose pose)
    {
        // Drawing the string pulls the bow's tips back and together: from (-13, 58) at rest to
        // about (-23.9, 51.6) at a draw of 64.
        float tipX = -13 - pose.A * 0.17f, tipY = 58 - pose.A * 0.1f;
        // The string's middle never lies in front of its tips. At a draw of 0 it stays at -13 and
        // the string is straight; at 64 it is pulled back to -64.
        ink.Line(Form.Polyline((tipX, -tipY), (Math.Min(-pose.A, tipX), 0), (tipX, tipY)), Palette.Cream, 1.5f);
        // On the frame of release the string is drawn again as two faint bends, 8 to either side,
        // to show it humming.
        if (pose.B == 1)
            ink.Line(Form.Polyline((tipX, -tipY), (tipX + 8, 0), (tipX, tipY), (tipX - 8, 0), (tipX, -tipY)), Palette.White.Alpha(0.6f), 1.2f);
        // One limb on each side of the grip, painted over the string's ends. The path text needs
        // invariant formatting, since the tips have fractions.
        foreach (int side in (int[])[-1, 1])
            Rod(ink, FormattableString.Invariant($"M0,0 C8,{side * 22} -2,{side * 38} {tipX},{side * tipY} q-1,{side * 5} 5,{side * 7}"),
                "#c98a48", 4.6f);
        if (pose.B == 1)
            Streaks(ink, (52, 0), 42, 6);
        // Without a draw there is no arrow on the string.
        if (pose.A <= 0)
            return;
        using Ink.Scope _ = ink.At(-pose.A, -1);
        // The arrow starts at the string and its point is 84 further on, so at a draw of 64 it
        // still reaches 20 past the grip.
        Rod(ink, "M0,0 H72", Palette.Cream, 1.8f);
        ink.Flat("M2,-5 H12 L17,0 L12,5 H2 L6,0Z", Red, 1.5f);
        ink.Flat("M70,-5 L84,0 L70,5 L72,0Z", Palette.Steel.Highlight, 1.8f);
    }

    // The near hand is placed the draw's length behind the grip along the aim, just where Prop
    // puts the string. A grip of (62, -76) at 0 degrees with a draw of 56 puts it at (6, -76).
    static Pose Drawn(Pose pose, Spot grip, float degrees, float draw) =>
        pose with { FarHand = grip, NearHand = grip - Spot.Polar(draw, degrees), Prop = degrees, A = draw };

    Pose[] Shot(Spot grip, float degrees)
    {
        // Body and head follow the aim by 0.4 of its angle, so the arcing shot leans them -10.16
        // degrees and the level one not at all.
        Pose stance = Rest with
        {
            NearFoot = (-22, 0),
            FarFoot = (19, 0),
            Body = (0, 2),
            Lean = degrees * 0.4f,
            Head = degrees * 0.4f,
            Mood = Mood.Fierce,
        };
        Pose full = stance with { Lean = stance.Lean - 6, Mood = Mood.Aim };
        // The draw grows through 20, 38, 56 and 64 while the bow settles onto its aim. The next
        // two frames still use a draw of 84 and 88 to throw the near hand back, but then set A to
        // 0, so that the arrow is gone and the string straight.
        return
        [
            Drawn(stance, grip + (-10, 8), degrees + 14, 20),
            Drawn(stance, grip + (-3, 2), degrees + 4, 38),
            Drawn(full, grip, degrees, 56),
            Drawn(full with { Squash = 0.03f, Sway = -0.4f }, grip, degrees, 64),
            Drawn(stance with { Mood = Mood.Shout, Sway = 1, B = 1 }, grip + (3, 0), degrees, 84) with { A = 0 },
            Drawn(stance with { Mood = Mood.Grin, Sway = -0.6f }, grip + (0, 3), degrees + 9, 88) with { A = 0 },
            stance with { FarHand = grip + (-8, 8), Prop = degrees + 14, NearHand = (-38, -86), Mood = Mood.Calm },
        ];
    }

    /// <summary>She sinks to her knees with a hand to her brow, and keels over.</summary>
    Pose[] Swoon()
    {
        // Shared by the two kneeling frames, which lean back by 16 and then forward by 16 to lead
        // into the fall. The first also lifts the far hand to -126, and the second lets it drop to
        // the height given here.
        Pose knees = Kneeling with
        {
            FarFoot = (-24, -13),
            FarToe = 72,
            Body = (0, 21),
            NearHand = (-16, -44),
            FarHand = (30, -48),
            Mood = Mood.Hurt,
        };
        return
        [
            Struck with { Prop = -30 },
            Struck with { Lean = -22, FarHand = (22, -128), FarFoot = (14, 0), FarToe = 0, Mood = Mood.Blink, C = 0.25f },
            knees with { Lean = -16, Head = -14, FarHand = (26, -126), Mood = Mood.Blink, C = 0.55f },
            knees with { Lean = 16, Head = 14, Sway = 1, C = 0.85f },
            OnFace with { Tumble = 56, Shift = (0, 24), Head = -16, Mood = Mood.Hurt, Sway = 1 },
            .. Settle(OnFace with { Shift = (4, 37) }),
        ];
    }
}
