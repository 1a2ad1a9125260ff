/*
 * Describes one rifle-carrying figure to the Kodrik base class through body measures, named pose
 * sequences and overrides that paint her clothes, foliage and rifle. Each frame is a Pose, and the
 * painting reads the state of the moment from it. Shoulder sets both hands and the rifle together,
 * so the poses that aim are built through it. Two channels of the pose steer effects: A moves the
 * foliage from Pack to PaintLoose, and B chooses what Foreground draws at the rifle.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The sniper: a walking hedge with a rifle longer than herself. She shoots from the knee.</summary>
sealed class KodrikSniper() : Kodrik("KC2_Sniper", new()
{
    Legs = 40,
    Trunk = 42,
    Belly = 20,
    Chest = 19,
    Arm = 21,
    ArmWidth = 11,
    LegWidth = 12,
    HeadSize = 0.88f,
    NoseSize = 0.75f,
    BrowWidth = 3.2f,
    Lashes = true,
    Hair = "#33242e",
    Iris = "#5a8a2f",
    Coat = Khaki,
    LongSleeves = true,
    Trousers = "#5d6a3e",
})
{
    // The muzzle is at x = 96 in the rifle's own space. Prop sizes the barrel by this and
    // Foreground places flash and smoke by it, so they move together.
    const float Speed = 2.32f, RifleLength = 96;

    static readonly Hue[] Foliage = [Palette.Leaf, "#86b04a", "#3b7a4c", "#c9a23c", Palette.Leaf];

    public override Pose Rest =>
        Shoulder(Standing with { Body = (-6, 3), NearFoot = (-20, 0), Lean = 10, Head = -5, Mood = Mood.Fierce }, (8, -43), -22);

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Head = -11, Mood = Mood.Aim })),
        ("walk", March(Rest with { Body = (-6, 5), Lean = 14 }, Speed, bob: 6, lift: 15)),
        ("attack", Shot()),
        ("death", Moult()),
    ];

    protected override (Spot, float) PropLanding => ((18, -5), -2);

    protected override Pose Sitting => Shoulder(Rest with { Mood = Mood.Aim }, (4, -54), -12);

    protected override (Spot, float) Framing => ((4, -1), 0.86f);

    // A is how far her cape has shed its leaves.
    protected override void Pack(Ink ink, Pose pose)
    {
        // At the first trace of shedding the whole cape goes, and PaintLoose, which tests A the
        // same way, draws its loose leaves instead.
        if (pose.A > 0)
            return;
        // The lowest row, at y = 2, goes first and the row at y = -46 last, so that upper leaves
        // overlap lower ones like shingles.
        for (int row = 4; row >= 0; row--)
        {
            for (int leaf = 0; leaf < 3; leaf++)
                Frond(ink, (-20 - row * 3.5f + leaf * 9, -46 + row * 12), 146 - leaf * 22 + 9 * pose.Sway, 27,
                    Foliage[(row * 2 + leaf) % Foliage.Length]);
        }
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Fill(Form.Oval(12, -16, 9, 5) + Form.Oval(-10, -8, 8, 5) + Form.Oval(-4, -28, 7, 4), Olive);
        Belt(ink, -2, Palette.Leather);
    }

    protected override void Trappings(Ink ink, Pose pose) => Rod(ink, "M-15,-39 Q2,-29 19,-38", Red, 7);

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-16,24 Q-38,26 -35,0 C-38,-30 -10,-35 6,-33 Q32,-32 34,-18 Q10,-26 -10,-20 Q-17,0 -16,24Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose) => ink.Line("M-11,9 L1,11 M-10,14 L-2,15.5", Palette.Leaf.Shade, 2.6f);

    protected override void Hat(Ink ink, Pose pose)
    {
        for (int leaf = 0; leaf < 6; leaf++)
            Frond(ink, (-22 + leaf * 8, -38), -165 + leaf * 22 + 7 * pose.Sway, 30 + leaf % 2 * 8, Foliage[leaf % Foliage.Length], 2);
        ink.Solid("M-37,-10 C-42,-58 36,-60 37,-25 L42,-21 Q0,-28 -16,-19 Q-24,-10 -37,-10Z", Olive, pattern: () =>
        {
            Stripes(ink, Khaki, 1.1f, 8, 40);
            Stripes(ink, Khaki, 1.1f, 8, -40);
        });
        Frond(ink, (-12, -30), -150, 22, Foliage[1]);
        Rivets(ink, Red.Shade, (-10, -30), (-6, -33), (-5, -28));
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        Block(ink, 20, -10, RifleLength - 20, 5.5f, Palette.Iron.Highlight);
        Block(ink, RifleLength - 10, -12, 10, 9.5f, Palette.Iron);
        ink.Solid("M-28,-8 L-6,-6 L0,-10 H54 L58,-4 L12,1 L-2,2 L-26,10Z", "#a8683a", 2.3f, depth: 3);
        Block(ink, 44, -11, 5, 10, Palette.Brass, 1);
        ink.Outline("M18,-10 V-17 M32,-10 V-17", 3.5f);
        ink.Solid("M8,-22 H34 L44,-25 V-13 L34,-16 H8Z", Palette.Brass, 2);
        ink.Flat(Form.Oval(44, -19, 2.4f, 6), Glass, 1.6f);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        // FromProp carries a point of the rifle into the figure's space, so the effects follow the
        // muzzle when the rifle kicks up.
        Spot muzzle = FromProp(pose, (RifleLength, -7));
        // B is exactly 1 on the shot; above 1 it is smoke, with B - 1 handed on, so 1.5 gives 0.5;
        // below 0 the sight glints; at 0 nothing is drawn.
        if (pose.B == 1)
            Flash(ink, muzzle, 50);
        else if (pose.B > 1)
            Plume(ink, muzzle + (4, -6), (8, -28), pose.B - 1, 9, Smoke);
        else if (pose.B < 0)
            Twinkle(ink, FromProp(pose, (46, -20)), 9, Glass);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        base.PaintLoose(ink, pose);
        for (int leaf = 0; leaf < 14 && pose.A > 0; leaf++)
        {
            // Scrambles the leaf number into a scatter that is the same in every frame: across
            // lies within -77 to 77, height within 150 to 358. Leaf 1 gets 37 % 15 = 7, so 0
            // across, and 53 % 9 = 8, so 358.
            float across = (leaf * 37 % 15 - 7) * 11, height = 150 + leaf * 53 % 9 * 26;
            // The last term is zero at both ends of the fall and lifts the leaf in between. Leaf 0
            // starts at y = -60, is at -60 + 28 - 37.5 = -69.5 when A is 0.5, and lands at -4.
            Spot place = (-20 + across * MathF.Sqrt(pose.A), -60 + (56 - leaf % 3 * 4) * pose.A - height * pose.A * (1 - pose.A));
            // The spin runs out as A nears 1, leaving about 2 degrees per leaf on top of the half
            // turns, so the leaves come to rest nearly flat.
            Frond(ink, place, leaf * 180 + leaf * 67 * (1.03f - pose.A), 21, Foliage[leaf % Foliage.Length]);
        }
    }

    // The far hand's offset turns with the rifle, so it keeps its hold at any angle. At 0 degrees
    // a grip of (20, -64) puts it at (56, -62).
    static Pose Shoulder(Pose pose, Spot grip, float degrees) =>
        pose with { NearHand = grip, FarHand = grip + new Spot(36, 2).Turned(degrees), Prop = degrees };

    /// <summary>She stays on her knee throughout: aim, shot, recoil, the bolt, and aim again.</summary>
    Pose[] Shot()
    {
        Pose knee = Kneeling with { Body = (-14, 14), NearFoot = (-44, -14), FarFoot = (14, 0), Lean = 9, Head = 3, Mood = Mood.Aim };
        Spot grip = (20, -64);
        return
        [
            Shoulder(knee with { B = -1 }, grip, 0),
            Shoulder(knee with { B = 1, Sway = 0.5f }, grip + (-3, 0), 0),
            Shoulder(knee with { Lean = -3, Mood = Mood.Hurt, Sway = 1, B = 1.1f }, grip + (-12, 0), -15),
            Shoulder(knee with { Lean = 5, Mood = Mood.Fierce, Sway = -0.7f, B = 1.5f }, grip + (-7, 4), -9),
            Shoulder(knee with { Lean = 9, Head = 6, Mood = Mood.Calm, B = 1.9f }, grip + (-8, 9), -12),
            Shoulder(knee with { Lean = 11, Head = 6, Mood = Mood.Calm }, grip + (-2, 8), -8),
            Shoulder(knee with { Mood = Mood.Fierce }, grip + (0, 3), -3),
            Shoulder(knee, grip, 0),
        ];
    }

    // A must only rise from frame to frame, because PaintLoose works out each leaf's whole flight
    // from it; a drop would send the leaves backwards.
    Pose[] Moult() =>
    [
        Struck with { NearHand = (-6, -50), Prop = -30 },
        Struck with { Tumble = -14, Shift = (-4, -12), A = 0.12f, C = 0.2f, Mood = Mood.Shock },
        Struck with { Tumble = -20, Shift = (-8, -4), NearFoot = (14, -12), FarFoot = (34, -22), A = 0.3f, C = 0.5f, Mood = Mood.Shock },
        Seated with { Squash = 0.16f, Mood = Mood.Hurt, A = 0.5f, C = 0.8f, D = 0, Dust = 0.1f },
        Seated with { Head = -10, A = 0.72f, D = 0, Dust = 0.3f },
        Seated with { A = 0.9f, D = 0, Dust = 0.6f },
        .. Settle(Seated with { Lean = 8, Head = 18, A = 1, D = 0 })[1..],
    ];
}
