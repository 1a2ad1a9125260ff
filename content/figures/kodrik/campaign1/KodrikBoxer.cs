using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The village prize-fighter: all chest and gloves, under an acorn cap. He winds his punch up like a windmill.</summary>
sealed class KodrikBoxer() : Kodrik("KC1_Box", new()
{
    Legs = 38,
    Trunk = 52,
    Belly = 25,
    Chest = 32,
    Arm = 22,
    ArmWidth = 17,
    HeadSize = 0.92f,
    NoseSize = 1.12f,
    BrowWidth = 5.5f,
    Coat = Palette.Cream,
    Trousers = Palette.Teal,
})
{
    const float Speed = 2.12f;

    public override Pose Rest => Standing with
    {
        NearFoot = (-20, 0),
        FarFoot = (17, 0),
        Lean = 4,
        NearHand = (2, -62),
        FarHand = (48, -78),
        Mood = Mood.Fierce,
    };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { NearHand = (14, -62), FarHand = (46, -68), Mood = Mood.Grin })),
        ("walk", March(Rest, Speed, bob: 6, armSwing: 6)),
        ("attack", Punch()),
        ("death", KnockOut()),
    ];

    protected override Pose Sitting => Rest with { NearHand = (-14, -72), FarHand = (42, -84), Mood = Mood.Grin };

    protected override void Clothes(Ink ink, Pose pose)
    {
        Stripes(ink, Palette.Teal.Alpha(0.85f), 4, 11);
        ink.Flat("M-12,-60 Q-8,-36 10,-36 Q25,-38 26,-60Z", Build.Skin, 1.8f);
        ink.Flat("M-40,-2 H40 V20 H-40Z", Build.Trousers, 1.8f);
        ink.Flat("M-40,-15 Q4,-7 40,-15 V-2 Q4,6 -40,-2Z", Palette.Walnut, 1.8f);
    }

    protected override void Trappings(Ink ink, Pose pose)
    {
        ink.Solid(Form.Oval(11, -5, 12, 10.5f), Palette.Brass, Fine);
        ink.Fill(Form.Star(11, -4.6f, 5, 7, 3), Palette.Cream);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-10, 12, -28);
        ink.Flat(Form.Box(-7, -3, 14, 6, 2), Palette.Cream, 1.3f);
        ink.Fill(Form.Box(-2, -2, 4, 4), Khaki);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        using (ink.At(-1, -46, 14 * pose.Sway))
        {
            Frond(ink, (2, -7), -160, 20, Palette.Leaf);
            Rod(ink, "M0,2 Q0,-7 6,-12", Palette.Leather, 4);
        }
        ink.Solid("M-34,-16 C-38,-56 34,-60 35,-22Z", "#a56a38",
            pattern: () => Scales(ink, Palette.Walnut.Alpha(0.7f), new(-40, -52, 40, -20), 9));
        Rod(ink, "M-33,-16 Q0,-27 34,-23", "#c98f52", 5.5f);
    }

    protected override void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        float swell = near && pose.B == 1 ? 1.3f : 1;
        Hue leather = near ? Red : Red.Mix(Red.Shade, 0.4f);
        using Ink.Scope _ = ink.At(arm.End.X, arm.End.Y, arm.EndDegrees, swell);
        Block(ink, -13, -11, 11, 22, Palette.Cream, 3);
        ink.Outline("M-10,-4 L-5,3 M-10,3 L-5,-4", 1.2f);
        ink.Solid("M-4,-11 C2,-20 26,-19 27,-1 C28,17 4,19 -4,11Z", leather, depth: 5);
        ink.Solid("M0,-8 C0,-18 14,-19 15,-12 C15,-7 7,-4 0,-8Z", leather, 2, depth: 2);
        ink.Line("M20,-7 Q23,-3 22,2", Palette.White.Alpha(0.7f), 2.6f);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.A != 0)
            Swoosh(ink, FromTrunk(pose, (-18, -41)), 70, pose.A - 125, pose.A - 20, 16);
        if (pose.B != 1)
            return;
        Streaks(ink, pose.NearHand + pose.Body + (-14, 0), 52, 17);
        Impact(ink, pose.NearHand + pose.Body + (38, 0), 19);
    }

    // A is the direction of the whirling arm.
    Pose[] Punch()
    {
        Pose back = Rest with { Body = (-6, 2), Lean = -8, FarHand = (44, -76), Mood = Mood.Grin };
        Pose lunge = Rest with
        {
            Body = (17, 4),
            Lean = 20,
            Head = -8,
            FarFoot = (36, 0),
            NearToe = 20,
            NearFoot = (-20, -3),
            FarHand = (34, -52),
        };
        return
        [
            Rest with { Body = (-2, 4), Squash = 0.05f, NearHand = (-4, -52) },
            back with { NearHand = (-44, -42), A = 130, Sway = -0.4f },
            back with { NearHand = (-50, -110), A = 235, Sway = 0.5f, Head = 3 },
            back with { NearHand = (4, -44), A = 60, Sway = -0.5f },
            back with
            {
                Body = (-11, 5),
                Lean = -17,
                Head = 10,
                NearHand = (-68, -84),
                FarFoot = (20, -9),
                FarToe = -20,
                Mood = Mood.Strain,
                A = 200,
            },
            back with
            {
                Body = (4, 6),
                Lean = 6,
                Squash = 0.07f,
                NearHand = (-18, -66),
                FarFoot = (32, -4),
                FarToe = -15,
                Mood = Mood.Strain,
                Sway = 0.8f,
            },
            lunge with { NearHand = (60, -72), Mood = Mood.Shout, Sway = -1, B = 1 },
            lunge with { Body = (13, 5), Lean = 15, NearHand = (42, -64), Mood = Mood.Grin, Sway = 0.7f },
            Rest,
        ];
    }

    Pose[] KnockOut()
    {
        Pose flung = Struck with { Head = -20, NearFoot = (2, -6), FarFoot = (30, -16), NearToe = -20 };
        return
        [
            Struck,
            flung with { Tumble = -24, Shift = (-8, -16), D = 0.15f },
            flung with { Tumble = -66, Shift = (-14, -18), D = 0.4f, Mood = Mood.Shock },
            OnBack with
            {
                Tumble = -104,
                Squash = -0.08f,
                NearFoot = (20, -6),
                FarFoot = (36, -14),
                FarHand = (56, -74),
                D = 0.65f,
                Dust = 0.1f,
                Mood = Mood.Hurt,
            },
            OnBack with { Shift = (-12, 26), NearFoot = (8, 0), FarFoot = (22, -6), FarHand = (60, -80), D = 0.88f, Dust = 0.3f },
            .. Settle(OnBack with { FarHand = (42, -60), NearHand = (-8, -40) }),
        ];
    }
}
