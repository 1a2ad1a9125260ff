using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The shield bearer: as wide as he is tall, with a cooking pot on his head and his own front door on his arm.</summary>
sealed class KodrikDoorman() : Kodrik("KC1_Shield", new()
{
    Legs = 30,
    Trunk = 54,
    Belly = 39,
    Chest = 30,
    Arm = 22,
    ArmWidth = 17,
    LegWidth = 18,
    HeadSize = 0.92f,
    NoseSize = 1.2f,
    EarSize = 0.9f,
    BrowWidth = 6.5f,
    Skin = "#e89c52",
    Hair = "#4a2c26",
    Coat = "#d9b25e",
    Sleeves = "#d9b25e",
    Trousers = "#4a4668",
})
{
    const float Speed = 2.32f;

    public override Pose Rest =>
        Standing with { Body = (-8, 0), NearFoot = (-28, 0), FarFoot = (10, 0), NearHand = (-28, -40), FarHand = (58, -64) };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { NearHand = (0, -40), Mood = Mood.Blink })),
        ("walk", March(Rest with { FarHand = (58, -72), Prop = 3, Mood = Mood.Fierce }, Speed, bob: 6, armSwing: 4, lift: 9)),
        ("attack", Brace()),
        ("death", Flattened()),
    ];

    protected override Pose Sitting => Rest with { FarHand = (54, -72), Mood = Mood.Fierce };

    protected override (Spot, float) Framing => ((15, 0), 0.76f);

    protected override Spot GripOf(Pose pose) => pose.FarHand + pose.Body;

    protected override void Clothes(Ink ink, Pose pose)
    {
        Stripes(ink, Palette.Leather.Alpha(0.55f), 1.3f, 12, 45);
        Stripes(ink, Palette.Leather.Alpha(0.55f), 1.3f, 12, -45);
        Belt(ink, -5, Palette.Teal.Shade);
    }

    protected override void Trappings(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-34, -4, 12 + 14 * pose.Sway);
        Rod(ink, "M0,8 V22 H5 M0,17 H4", Palette.Brass, 2.4f);
        Rod(ink, Form.Circle(0, 3, 4.5f), Palette.Brass, 2.2f);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        Form beard = "M-21,2 Q-12,16 4,13 Q20,8 36,11 Q44,28 34,38 L34,45 L25,44 L18,53 L9,46 L-1,50 L-5,42 L-15,42 Q-28,26 -21,2Z";
        ink.Solid(beard, "#6b3d2a", 2.4f, () => ink.Line("M-10,26 L-6,35 M4,35 L6,41 M24,35 L22,41", Build.Hair, 1.5f), depth: 4);
        ink.Fill(Form.Oval(14, 23, 14, 7), Build.Skin);
        using (ink.At(2, 4, 0, 0.9f))
            KodrikFace.Mouth(ink, pose.Mood);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(0, -22, -6 + 3 * pose.Sway);
        Rod(ink, "M-30,-8 L-58,-14", Palette.Walnut, 6);
        ink.Solid("M-32,0 L-30,-24 Q-29,-30 -22,-30 H24 Q31,-30 32,-24 L34,0Z", Copper, pattern: () =>
        {
            ink.Fill(Form.Box(-40, -32, 80, 8), Soot.Alpha(0.55f));
            ink.Line("M20,-20 L21,-9 M-8,-19 q4,3 1,7", Palette.White.Alpha(0.55f), 2.4f);
        });
        Block(ink, -37, -4, 76, 7, Copper.Highlight, 3.5f);
        Rivets(ink, Palette.Brass, (-25, -10), (-24, -17));
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        Form door = "M-18,62 V-44 C-18,-76 26,-76 26,-44 V62Z";
        ink.Solid(door.Moved(-7, 0), Palette.Walnut.Highlight.Shade);
        ink.Solid(door, Palette.Teal, depth: 4, pattern: () =>
        {
            ink.Line("M-7,-70 V62 M4,-70 V62 M15,-70 V62", Palette.Teal.Shade.Shade, 1.4f);
            ink.Line("M9,40 L20,50 M12,36 L23,45 M-13,4 l5,6", Palette.Cream.Alpha(0.7f), 1.4f);
        });
        foreach (float y in (float[])[-22, 26])
        {
            ink.Solid(((Form)"M-25,-4 H10 L14,-7 L22,0 L14,7 L10,4 H-25Z").Moved(0, y), Palette.Iron, 1.8f);
            Rivets(ink, Palette.Steel, (-12, y), (0, y), (14, y));
        }
        ink.Flat("M4,-34 C-12,-45 -2,-55 4,-47 C10,-55 20,-45 4,-34Z", Palette.WarmLight, 2);
        Rod(ink, Form.Circle(8, 5, 7), Palette.Brass, 2.8f);
        Knob(ink, 8, -3, 4, Palette.Brass);
    }

    protected override void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        if (near || pose.C > 0)
            base.Hand(ink, pose, arm, near);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.B == 1)
            Sweat(ink, HeadOf(pose) + (-46, -22));
    }

    protected override (Spot, float) LooseProp(float flight) => (new Spot(46, -66).Towards((-4, -50), flight), -86 * flight);

    Pose[] Brace()
    {
        Pose brace = Rest with
        {
            Body = (-4, 5),
            Lean = 15,
            Head = -4,
            NearFoot = (-44, -2),
            NearToe = 18,
            NearHand = (38, -54),
            FarHand = (66, -67),
        };
        return
        [
            brace with { Prop = -4, Mood = Mood.Fierce },
            brace with { Body = (-9, 7), Lean = 11, Squash = 0.06f, FarHand = (67, -69), Prop = -9, Mood = Mood.Hurt, Sway = 1, B = 1 },
            brace with { Body = (0, 5), Lean = 20, Prop = 3, Mood = Mood.Strain, Sway = -0.6f },
            brace with { Body = (-6, 1), Lean = 5, Head = -8, Squash = -0.06f, FarHand = (67, -63), Prop = -2, Mood = Mood.Grin },
        ];
    }

    /// <summary>The door comes down on top of him.</summary>
    Pose[] Flattened()
    {
        Pose under = OnBack with { Shift = (-8, 30), Squash = -0.12f, FarHand = (20, -70) };
        return
        [
            Struck with { FarHand = (58, -64), Prop = -6 },
            Struck with { Mood = Mood.Shock, Head = -22, FarHand = (30, -84), NearHand = (16, -74), C = 0.14f },
            Struck with { Mood = Mood.Shock, Tumble = -34, Shift = (-12, 4), FarHand = (30, -84), NearHand = (20, -74), C = 0.42f, D = 0.2f },
            under with { Tumble = -76, Shift = (-10, 20), Mood = Mood.Hurt, C = 0.8f, D = 0.5f },
            under with { NearFoot = (10, 8), FarFoot = (20, 4), D = 0.8f, Dust = 0.1f },
            .. Settle(under),
        ];
    }
}
