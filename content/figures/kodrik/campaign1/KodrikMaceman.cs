using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>A man-at-arms in mail, with a plume, a ginger moustache and a mace that is too heavy for him.</summary>
sealed class KodrikMaceman() : Kodrik("KC1_Mace", new()
{
    Trunk = 43,
    HeadSize = 0.94f,
    Belly = 29,
    Chest = 24,
    ArmWidth = 14,
    Arm = 20,
    Hair = "#d9642c",
    Iris = "#2f6f8f",
    BrowWidth = 5,
    Coat = Palette.Steel,
    LongSleeves = true,
    Gloves = "#a5683a",
    Trousers = "#7c3a3a",
    Boots = Palette.Iron,
})
{
    const float Speed = 2.16f, HeadDistance = 56;

    public override Pose Rest => Wield(Standing with { Mood = Mood.Fierce }, (22, -44), -42);

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Mood = Mood.Blink, Prop = -54 })),
        ("walk", March(Rest, Speed)),
        ("attack", Smash()),
        ("death", Crowned()),
    ];

    protected override Pose Sitting => Wield(Rest, (36, -40), -72);

    protected override (Spot, float) Framing => ((13, -6), 0.8f);

    protected override void Clothes(Ink ink, Pose pose) => Scales(ink, Palette.Iron, new(-36, -54, 36, 14), 6);

    protected override void Trappings(Ink ink, Pose pose)
    {
        Form tabard = "M-12,-50 H21 C31,-32 34,-10 29,15 L20,11 L12,18 L3,12 L-6,18 L-15,12 C-19,-10 -17,-32 -12,-50Z";
        ink.Solid(tabard, Palette.Teal, 2.4f, () =>
        {
            ink.Line(tabard, Palette.Brass, 7);
            Acorn(ink, (10, -27), 9);
        });
        using (ink.Inside(Form.Box(-31, -20, 64, 30, 6)))
            Belt(ink, -7, Palette.Leather);
    }

    protected override void Hair(Ink ink, Pose pose) => ink.Solid("M-31,-2 L-30,-20 H-12 Q-18,-12 -19,0Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(21, pose.Mood is Mood.Shout or Mood.Shock ? 9 : 11, 4 * pose.Sway);
        ink.Solid("M0,-2 C-10,-6 -16,4 -30,-1 C-29,13 -9,14 0,6 C7,13 22,11 24,-2 C15,3 10,-6 0,-2Z", Build.Hair, Fine,
            () => ink.Line("M-6,3 Q-13,8 -21,6 M6,3 Q11,7 17,5", Build.Hair.Shade, 1.2f), depth: 2.5f);
    }

    // A rams the helmet down over his eyes.
    protected override void Hat(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(0, 17 * pose.A, 6 * pose.A);
        using (ink.At(-1, -54, 12 * pose.Sway))
        {
            ink.Solid("M3,2 C8,-20 -16,-26 -32,-14 Q-42,-6 -43,8 L-34,1 L-33,11 L-25,0 L-21,6 C-18,-4 -8,-8 -3,3Z", Red, 2.6f,
                () => ink.Line("M0,-6 Q-12,-19 -30,-7", Red.Shade, 1.4f), depth: 4);
        }
        Block(ink, -6, -58, 11, 9, Palette.Brass);
        ink.Solid("M-33,-18 C-35,-42 -14,-50 0,-54 C16,-50 35,-42 35,-22Z", Palette.Steel, pattern: () =>
        {
            ink.Line("M0,-54 Q13,-42 13,-22", Palette.Iron, 1.6f);
            ink.Line("M17,-43 Q26,-38 28,-31", Palette.White.Alpha(0.85f), 3);
        });
        ink.Solid("M-36,-22 Q0,-33 37,-28 L38,-20 Q0,-24 -35,-13Z", Palette.Brass, 2.5f, depth: 2);
        Rivets(ink, Palette.Cream, (-27, -20), (-13, -23), (1, -25), (15, -25.5f), (29, -25));
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        Rod(ink, "M-12,0 H44", Palette.Timber, 6.5f);
        Knob(ink, -14, 0, 5, Palette.Brass);
        Block(ink, 33, -5.5f, 8, 11, Palette.Brass);
        ink.Solid(Form.Star(HeadDistance, 0, 9, 26, 13), Palette.Steel.Highlight, 2.4f, depth: 2);
        ink.Solid(Form.Circle(HeadDistance, 0, 17), Palette.Iron.Mix(Palette.Steel, 0.4f), 2.6f);
        foreach (Spot stud in (Spot[])[(-6, -6), (8, -3), (-1, 8)])
            ink.Solid(Form.Star(HeadDistance + stud.X, stud.Y, 4, 5.5f, 3.6f), Palette.Steel.Highlight, 1.4f);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.A > 0 && pose.Mood == Mood.Hurt)
            Impact(ink, (26, -114), 20);
        if (pose.B != 1)
            return;
        Swoosh(ink, (24, -72), 102, -118, -12, 30);
        Impact(ink, FromProp(pose, (HeadDistance + 12, 16)), 20);
    }

    /// <summary>With the far hand on the haft as well.</summary>
    static Pose Wield(Pose pose, Spot grip, float degrees) =>
        pose with { NearHand = grip, FarHand = grip + Spot.Polar(15, degrees), Prop = degrees };

    Pose[] Smash()
    {
        Pose stride = Rest with { Body = (12, 6), FarFoot = (32, 0), Head = -6 };
        return
        [
            Wield(Rest with { Body = (-3, 4), Lean = -4, Squash = 0.05f }, (-14, -58), -140),
            Rest with
            {
                Body = (-7, 1),
                Lean = -13,
                Head = 6,
                NearHand = (-46, -84),
                FarHand = (36, -76),
                Prop = -172,
                Mood = Mood.Strain,
                Sway = -0.6f,
            },
            Rest with
            {
                Body = (-2, -4), Lean = -8, Squash = -0.08f, NearHand = (-40, -108), FarHand = (44, -80), Prop = -118,
                FarFoot = (26, -12), FarToe = -25, Mood = Mood.Strain, Sway = -1,
            },
            Wield(stride with { Lean = 20, Mood = Mood.Shout, Sway = 1, B = 1 }, (30, -64), -6),
            Wield(stride with { Body = (13, 9), Lean = 25, Squash = 0.06f, Mood = Mood.Strain, Sway = 0.6f }, (30, -52), 22),
            Rest,
        ];
    }

    /// <summary>He lets the mace fly, and it comes down on his own helmet.</summary>
    Pose[] Crowned()
    {
        Pose watching = Standing with { Head = -24, Mood = Mood.Shock, NearHand = (-42, -60), FarHand = (46, -70) };
        return
        [
            Struck with { Prop = -120 },
            watching with { Lean = -8, C = 0.1f },
            watching with { Body = (0, 3), C = 0.2f },
            watching with { Body = (0, 14), Head = 0, Squash = 0.26f, A = 1, Mood = Mood.Hurt, Sway = 1, C = 0.3f },
            Seated with { Body = (-8, 16), A = 1, C = 0.6f, D = 0, Dust = 0.1f },
            .. Settle(Seated with { A = 0.9f, D = 0 }),
        ];
    }

    protected override (Spot, float) LooseProp(float flight) => flight switch
    {
        <= 0.1f => ((-46, -150), -60),
        <= 0.2f => ((-44, -216), 12),
        <= 0.3f => ((-50, -150), 14),
        < 1 => ((22, -104), 40),
        _ => ((56, -6), -8),
    };
}
