/*
 * Draws a ball player who throws grenades and builds the frames in which he idles, walks, pitches
 * and collapses. The pose builders set A for the size of his gum bubble and B for the stage of the
 * throw. Hand reads B, along with C, to decide whether he still holds a grenade, and Foreground
 * reads A and B for the bubble and the sweep of the arm. The throw looks right as long as Pitch
 * keeps to the values that those two test for.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The pitcher: a beanpole of a ball player, called up in his pinstripes, with a bag of grenades at his hip.</summary>
sealed class KodrikPitcher() : Kodrik("KC2_Pitcher", new()
{
    Legs = 58,
    Trunk = 48,
    Belly = 16,
    Chest = 18,
    Arm = 25,
    ArmWidth = 10,
    LegWidth = 11,
    HeadSize = 0.84f,
    EarSize = 1.25f,
    Freckles = true,
    Hair = "#e8c05a",
    Iris = "#3a86b8",
    Coat = "#f7f0e0",
    Sleeves = Red,
    Trousers = "#e9e0cc",
    Boots = Red,
})
{
    const float Speed = 2.06f;

    // A is the size of his bubble of gum. B is 1 as he lets go and below 0 while his hand is empty.
    public override Pose Rest =>
        Standing with { NearFoot = (-15, 0), FarFoot = (13, 0), Lean = -3, NearHand = (-8, -62), FarHand = (42, -78) };

    // The bubble grows by 0.33 a frame from nothing, and the shocked face comes at frame 3, when A
    // is 0.99. Nothing caps A, so more breathing frames would blow it up further.
    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", [.. Motion.Breathe(Rest).Select((pose, frame) => pose with { A = frame * 0.33f,
            Mood = frame == 3 ? Mood.Shock : Mood.Calm })]),
        ("walk", March(Rest, Speed, bob: 7, armSwing: 10, lift: 16)),
        ("attack", Pitch()),
        ("death", Corkscrew()),
    ];

    protected override Pose Sitting => Rest with { FarHand = (44, -94), NearHand = (-22, -84), Mood = Mood.Grin };

    protected override (Spot, float) Framing => ((5, 2), 0.88f);

    protected override void Clothes(Ink ink, Pose pose)
    {
        // The order matters here: the belt crosses the stripes, and the strap of the bag lies over
        // both.
        Stripes(ink, Palette.Teal, 1.2f, 6, 90);
        Acorn(ink, (10, -27), 6);
        Belt(ink, -2, Palette.Teal);
        Rod(ink, "M14,-52 L-20,-6", Olive, 4);
    }

    protected override void Pack(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-26, -4, 8 + 8 * pose.Sway);
        // The two grenades come before the bag, whose front then hides their lower parts. The
        // whole bundle swings by 8 degrees for each unit of Sway.
        Block(ink, -13, -22, 6, 14, Palette.Leaf);
        Knob(ink, 2, -8, 8, Palette.Iron);
        Block(ink, -16, -10, 30, 27, Olive, 6);
        Block(ink, -17, -10, 32, 12, Olive.Highlight, 4);
        Knob(ink, -4, 2, 3, Palette.Brass);
    }

    protected override void Whiskers(Ink ink, Pose pose) => ink.Line("M-3,9 H6", Palette.Outline.Alpha(0.8f), 3);

    protected override void Hat(Ink ink, Pose pose)
    {
        Knob(ink, -2, -51, 4, Palette.Cream);
        ink.Solid("M-32,-17 C-36,-58 30,-60 32,-24Z", Red, pattern: () =>
        {
            ink.Flat("M-2,-52 Q0,-36 -4,-16 H40 V-52Z", Palette.Cream, 1.4f);
            ink.Fill(Form.Star(14, -35, 5, 8, 3.5f), Palette.Teal);
        });
        ink.Solid("M-4,-23 Q30,-36 62,-27 Q62,-20 50,-20 Q24,-25 -4,-20Z", Red, 2.5f, depth: 2);
    }

    protected override void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        // The near hand wears a mitt, which replaces the ordinary hand, hence the early return. It
        // is turned to the angle of the arm's end so that it points along the forearm.
        if (near)
        {
            using Ink.Scope _ = ink.At(arm.End.X, arm.End.Y, arm.EndDegrees);
            ink.Solid("M-5,-7 Q0,-20 8,-17 L9,-11 C30,-16 30,16 10,14 Q-2,14 -5,7Z", "#b5713a", 2.5f);
            ink.Line("M12,-4 H22 M12,2 H23 M11,8 H20", Palette.Walnut, 1.4f);
            return;
        }
        // He holds a grenade while B is exactly 0 and C has not risen above 0; both the release at
        // 1 and the -1 after it leave the hand empty. It is drawn first so that the fingers
        // overlap it.
        if (pose.B == 0 && pose.C <= 0)
            ink.Solid(Form.Star(arm.End.X + 4, arm.End.Y - 13, 4, 15, 5.5f) - Form.Circle(arm.End.X + 4, arm.End.Y - 13, 2),
                Palette.Steel.Highlight, 2);
        base.Hand(ink, pose, arm, near);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        // The arc is fixed and not worked out from the pose. Seen from its centre, the hand goes
        // from about -139 degrees at (-58, -150) to -30 at (48, -148) in Pitch, so a change to
        // those frames calls for new numbers here.
        if (pose.B == 1)
            Swoosh(ink, (-14, -112), 74, -140, -40, 14);
        if (pose.A <= 0)
            return;
        using Ink.Scope _ = OnHead(ink, pose);
        // Centre and radius grow almost alike, so the back edge stays by the mouth at 15 + A while
        // the bubble swells forwards. At A = 0.99 the radius is about 18.
        ink.Solid(Form.Circle(18 + 16 * pose.A, 21, 3 + 15 * pose.A), "#ff9ec4", 2);
    }

    Pose[] Pitch()
    {
        // The stride carries B = -1, so its frames have an empty hand unless they say otherwise.
        // The second frame sets 0 to keep hold of the grenade and the third sets 1 to let go,
        // while the first and last start from Rest and don't inherit the -1.
        Pose stride = Rest with { NearFoot = (-34, 0), FarFoot = (36, 0), B = -1 };
        return
        [
            Rest with
            {
                Body = (-10, -1), Lean = -24, Head = 12, FarFoot = (38, -84), FarToe = -80, NearHand = (10, -86), FarHand = (-62, -112),
                Mood = Mood.Aim,
            },
            stride with
            {
                Body = (-6, 8),
                Lean = -18,
                FarFoot = (38, -14),
                FarToe = -30,
                NearHand = (22, -84),
                FarHand = (-58, -150),
                Mood = Mood.Strain,
                B = 0,
            },
            stride with { Body = (-4, 7), Lean = -6, NearHand = (-20, -66), FarHand = (48, -148), Mood = Mood.Shout, Sway = 1, B = 1 },
            stride with
            {
                Body = (14, 8),
                Lean = 46,
                Head = -22,
                NearFoot = (-44, -46),
                NearToe = 110,
                NearHand = (-12, -84),
                FarHand = (62, -46),
                Mood = Mood.Strain,
            },
            stride with { Body = (8, 4), Lean = 20, NearFoot = (-24, -12), NearToe = 40, FarHand = (34, -54), Mood = Mood.Grin, Sway = -0.7f },
            Rest with { NearHand = (12, -74), FarHand = (36, -84), Mood = Mood.Fierce },
        ];
    }

    /// <summary>His legs give way in opposite directions.</summary>
    Pose[] Corkscrew()
    {
        // C = 1 passes on to splits as well, and so keeps the grenade out of his hand through the
        // whole fall after the first frame.
        Pose wobble = Standing with { Mood = Mood.Shock, NearHand = (-52, -104), FarHand = (54, -96), C = 1 };
        // The hips end 47 lower with the feet 62 out on either side. The frames before lead up to
        // it with drops of 6 and 22 and feet at about 30 and 48, so these numbers need changing
        // together.
        Pose splits = wobble with { Body = (0, 47), NearFoot = (-62, -14), NearToe = 84, FarFoot = (62, -9), FarToe = -76 };
        return
        [
            Struck,
            wobble with { Body = (6, 6), Lean = 12, NearFoot = (-32, 0), FarFoot = (30, 0), Sway = -1 },
            wobble with { Body = (0, 22), Lean = -9, NearFoot = (-48, -4), NearToe = 30, FarFoot = (48, -2), FarToe = -30, D = 0.15f },
            splits with { Squash = 0.14f, Mood = Mood.Hurt, Sway = 1, D = 0.4f, Dust = 0.1f },
            splits with { Squash = -0.08f, D = 0.75f, Dust = 0.3f },
            .. Settle(splits with { Lean = 22, Head = 16, NearHand = (-22, -72), FarHand = (44, -62), Mood = Mood.Out, D = 1 }),
        ];
    }
}
