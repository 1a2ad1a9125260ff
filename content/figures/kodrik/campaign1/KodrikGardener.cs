using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The market gardener: a pear-shaped old fellow in a straw hat, who throws whatever is in his basket.</summary>
sealed class KodrikGardener() : Kodrik("KC1_Chinese", new()
{
    Legs = 32,
    Trunk = 46,
    Belly = 30,
    Chest = 18,
    Arm = 20,
    ArmWidth = 11,
    HeadSize = 0.94f,
    NoseSize = 1.3f,
    BrowWidth = 6,
    Hair = "#f2ece2",
    Iris = "#4d7a3a",
    Coat = "#d8604a",
    Sleeves = "#d8604a",
    Trousers = "#6a5a48",
    Boots = "#3f7a4a",
})
{
    const float Speed = 2.06f;

    public override Pose Rest => Standing with { Lean = 6, NearHand = (-6, -42), FarHand = (42, -50) };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { FarHand = (44, -58), A = 1, Head = -7, Mood = Mood.Grin })),
        ("walk", March(Rest with { Lean = 8 }, Speed, bob: 5, armSwing: 8)),
        ("attack", Throw()),
        ("death", Spill()),
    ];

    protected override (Spot, float) HatLanding => ((112, 12), 6);

    protected override Pose Sitting => Rest with { FarHand = (50, -60), Mood = Mood.Grin };

    protected override (Spot, float) Framing => ((6, -3), 0.8f);

    protected override void Pack(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-38, -20, -10 + 3 * pose.Sway);
        if (pose.C <= 0)
        {
            using (ink.At(-14, -24, -22 + 8 * pose.Sway))
                Leek(ink);
            Cabbage(ink, (2, -28));
        }
        ink.Solid("M-22,-22 H20 L15,20 Q-1,25 -17,20Z", "#c8924c", pattern: () => Scales(ink, Palette.Leather, new(-24, -19, 24, 26), 7));
        Rod(ink, "M-23,-22 H20", "#dcae66", 5);
        for (int bulb = 0; bulb < 3; bulb++)
            Garlic(ink, (-22 + bulb * (1.5f - 2 * pose.Sway), -10 + 11 * bulb), 0.72f);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        Stripes(ink, Palette.Cream.Alpha(0.35f), 3, 9);
        Stripes(ink, Palette.Cream.Alpha(0.35f), 3, 9, 90);
        ink.Line("M-8,-50 Q-12,-30 -32,-22", Palette.Leather, 5);
    }

    protected override void Trappings(Ink ink, Pose pose)
    {
        ink.Solid("M-2,-40 H20 C32,-26 36,-8 31,13 Q8,20 -14,13 C-17,-2 -14,-14 -4,-22Z", Palette.Leaf, 2.4f);
        ink.Flat("M4,-10 H25 V1 Q14,10 4,1Z", Palette.Leaf.Shade, 1.6f);
        Patch(ink, (-5, 6), 8, Straw);
    }

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-24,-22 Q-40,-18 -33,-10 Q-40,0 -28,2 L-17,6 Q-12,0 -15,-6 Q-9,-14 -12,-22Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose)
    {
        ink.Solid("M-22,4 Q-10,10 -6,22 Q12,34 35,18 Q42,32 32,38 Q28,50 17,46 Q6,54 -2,44 Q-16,46 -17,34 Q-30,26 -22,4Z", Build.Hair, Fine,
            depth: 3);
        if (pose.Mood is Mood.Calm or Mood.Grin)
            Rod(ink, "M22,20 Q38,20 48,12", Straw, 1.6f);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(0, -24, -7 + 3 * pose.Sway);
        ink.Solid("M-56,8 Q-46,-10 0,-10 Q46,-10 58,2 L50,3 L53,7 Q0,-3 -44,11 L-46,7Z", Straw, 2.6f,
            () => Stripes(ink, Copper.Alpha(0.5f), 1, 6, 70));
        ink.Solid("M-25,-5 C-27,-34 23,-37 25,-7 Q0,-9 -25,-5Z", Straw, 2.6f, () =>
        {
            Stripes(ink, Copper.Alpha(0.5f), 1, 5);
            ink.Flat("M-30,-12 Q0,-17 30,-14 V0 H-30Z", Palette.Teal, 1.5f);
        });
        ink.Flat(Form.Star(-15, -12, 8, 9, 5), Palette.White, 1.5f);
        ink.Fill(Form.Circle(-15, -12, 3), Palette.Brass);
    }

    // A tosses the bulb that he keeps in his far hand; below 0 the hand is empty.
    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.C <= 0 && pose.A >= 0)
            Garlic(ink, pose.FarHand + pose.Body + (5, -12 - 22 * pose.A), 1.05f);
        if (pose.B == 1)
            Swoosh(ink, (-12, -84), 76, -125, -30, 12);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        if (pose.C > 0)
        {
            Spot Thrown(float x, float height) => (-30 + x * pose.C, -84 + 75 * pose.C - height * pose.C * (1 - pose.C));
            Cabbage(ink, Thrown(-62, 240) + (0, -3));
            Garlic(ink, Thrown(-88, 160), 1);
            Garlic(ink, Thrown(182, 420), 1);
            Spot leek = Thrown(-24, 380);
            using (ink.At(leek.X, leek.Y + 8, -450 * pose.C))
                Leek(ink);
        }
        base.PaintLoose(ink, pose);
    }

    public static void Garlic(Ink ink, Spot at, float size)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, 8, size);
        ink.Solid("M-2,-14 L3,-13 C3,-7 11,-6 11,2 C11,11 -11,11 -11,2 C-11,-6 -2,-7 -2,-14Z", "#fbf3e6", Fine / size, depth: 2.5f);
        ink.Line("M-1,-6 Q-7,1 -3,8 M2,-6 Q7,1 4,8", "#b78fb0", 1.2f);
    }

    static void Cabbage(Ink ink, Spot at)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y);
        ink.Solid(Form.Circle(0, 0, 13), "#9ad06a", Fine);
        ink.Line("M-11,-5 Q2,-2 3,12 M10,-7 Q2,-6 0,1 M-5,3 L0,5", Palette.Leaf.Shade, 1.4f);
    }

    static void Leek(Ink ink)
    {
        foreach (float degrees in (float[])[-118, -62, -90])
            Frond(ink, (0, -16), degrees, 24, Palette.Leaf);
        Rod(ink, "M0,8 V-17", "#eef5d0", 6);
    }

    Pose[] Throw()
    {
        Pose forward = Rest with { Body = (6, 2), FarFoot = (28, 0), NearHand = (-30, -44), A = -1 };
        Pose cocked = Rest with { Body = (-7, 1), Lean = -12, NearHand = (22, -56), FarHand = (-44, -126), Mood = Mood.Aim, A = -1 };
        return
        [
            cocked with { FarFoot = (22, -12), FarToe = -25, Sway = -0.7f },
            forward with { Body = (-6, -2), Lean = -10, FarHand = (54, -106), Mood = Mood.Shout, Sway = 1, B = 1 },
            forward with { Lean = 24, FarHand = (64, -52), NearFoot = (-26, -10), NearToe = 40, Mood = Mood.Grin, Sway = 0.6f },
            forward with { Lean = 12, FarHand = (42, -38), Mood = Mood.Grin, Sway = -0.5f },
            Rest with { Lean = 2, FarHand = (44, -58), A = 1, Head = -6 },
            Rest with { Lean = -3, NearHand = (8, -48), FarHand = (46, -62), Mood = Mood.Fierce },
        ];
    }

    /// <summary>He trips, and the day's produce goes everywhere.</summary>
    Pose[] Spill()
    {
        Pose tripping = Standing with
        {
            Mood = Mood.Shock,
            NearHand = (-40, -84),
            FarHand = (50, -84),
            NearFoot = (-30, -12),
            NearToe = 50,
            Head = -16,
        };
        return
        [
            Struck,
            tripping with { Tumble = 14, C = 0.15f },
            tripping with { Tumble = 48, Shift = (4, -2), NearHand = (30, -50), C = 0.38f, D = 0.25f },
            OnFace with { Tumble = 96, C = 0.6f, D = 0.55f, Dust = 0.1f, Mood = Mood.Hurt },
            OnFace with { NearFoot = (-18, -4), C = 0.84f, D = 0.82f, Dust = 0.3f },
            .. Settle(OnFace),
        ];
    }
}
