/*
 * Poses and draws a robed figure with a long beard, and bakes the light of his staff as two
 * separate sequences. Sequences varies Rest into arrays of poses, and the drawing overrides turn
 * one pose at a time into ink. Numbers in the pose steer what appears: A above 0 makes Paint draw
 * collapsing clothes instead of the whole figure, B lights a spark at the near hand, and C above 0
 * puts out the staff's sun. Casting holds the grip at RaisedGrip, so the baked light fits over the
 * staff.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The magus: a great deal of beard and hat, and a staff that carries a small sun.</summary>
sealed class KodrikMagus() : Kodrik("KC1_Magus", new()
{
    Legs = 38,
    Trunk = 44,
    Belly = 22,
    Chest = 18,
    Arm = 21,
    ArmWidth = 13,
    LegWidth = 10,
    HeadSize = 0.88f,
    NoseSize = 1.15f,
    BrowWidth = 7,
    Hair = "#f7f3ee",
    Iris = "#3a86b8",
    Coat = Robe,
    LongSleeves = true,
    Trousers = Robe,
    Boots = Red,
})
{
    const float Speed = 2.58f, StaffLength = 74;
    // Both the frame count and the divisor for turn and growth, so the two sequences still end
    // where they should if it changes. Keep it even, or the flicker of the core in Sunburst
    // stutters where the loop closes.
    const int GlowFrames = 6;

    static readonly Spot RaisedGrip = (54, -98);

    static Hue Robe => "#2f7fb0";

    public override Pose Rest => Standing with { Lean = 4, NearHand = (-8, -48), FarHand = (48, -66), Prop = 3 };

    // The last key of raise is Casting(0), which already has the grip used throughout cast, so the
    // staff doesn't jump when cast follows.
    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { NearHand = (10, -62), Head = 5, Mood = Mood.Blink })),
        ("walk", March(Rest with { FarHand = (46, -72), Prop = 7 }, Speed, bob: 3, armSwing: 5, lift: 7)),
        ("cast", Motion.Cycle(6, Casting)),
        ("raise", Motion.Keys((0, Rest), (2, Gathering), (5, Casting(0)))),
        ("death", Vanish()),
    ];

    protected override (Spot, float) PropLanding => ((44, -6), 86);

    protected override Pose Sitting => Rest with { FarHand = (50, -44), Prop = 0 };

    protected override (Spot, float) Framing => ((11, -7), 0.8f);

    Pose Gathering =>
        Rest with
        {
            Body = (0, 6),
            Lean = 12,
            Head = 8,
            Squash = 0.06f,
            NearHand = (18, -52),
            FarHand = (48, -68),
            Prop = 10,
            Mood = Mood.Blink,
        };

    // Adds Body alone, so Lean doesn't move the grip. Casting relies on exactly this sum to cancel
    // the bob of the body.
    protected override Spot GripOf(Pose pose) => pose.FarHand + pose.Body;

    /// <summary>The light on the raised staff, around the middle of its sun.</summary>
    protected override void BakeExtras(Batch batch)
    {
        var bounds = new SKRect(-80, -80, 80, 80);
        batch.Sequence("staff_glow", GlowFrames, bounds, (ink, frame) => Sunburst(ink, 1, frame));
        // Sizes run from 1/6 to 1. The float 1f prevents an integer division that would give 0
        // until the last frame. That last frame equals the last one of staff_glow, so the glow can
        // carry on from its frame 0.
        batch.Sequence("staff_rise", GlowFrames, bounds, (ink, frame) => Sunburst(ink, (frame + 1f) / GlowFrames, frame));
    }

    // A is how far he has vanished, leaving his clothes behind.
    protected override void Paint(Ink ink, Pose pose)
    {
        if (pose.A <= 0)
        {
            base.Paint(ink, pose);
            return;
        }
        // Falls from 1 to 0.26 as A reaches 1. The robe's path ends at y 0, so the scaling sinks
        // it to the ground without lifting its hem.
        float height = 1 - 0.74f * pose.A;
        using (ink.At(0, 0, 0, 1 + 0.3f * pose.A, height))
            ink.Solid("M-32,0 C-36,-30 -22,-50 -16,-80 H18 C22,-50 38,-30 34,0Z", Robe,
                pattern: () => ink.Line("M-40,-7 H40", Palette.Brass, 9));
        // Squaring the height brings the hat down along with the robe: y is about -47 at A = 0.35
        // and -5 at A = 1.
        using (ink.At(2, 14 - 104 * height * height - 12 * pose.A, 9 * pose.Sway, Build.HeadSize))
            Hat(ink, pose);
        if (pose.A >= 1)
            return;
        for (int puff = 0; puff < 6; puff++)
        {
            Spot way = Spot.Polar(1, puff * 60 + 20);
            Puff(ink, way * (22 + 52 * pose.A) + (0, -74), 23 - 12 * pose.A, Palette.Cream, 1.1f - pose.A);
            Twinkle(ink, way.Turned(30) * (44 + 56 * pose.A) + (0, -80), 8, Spark);
        }
    }

    protected override void Clothes(Ink ink, Pose pose) => ink.Fill(Form.Star(-10, -14, 4, 5, 1.8f), Palette.WarmLight);

    protected override void Trappings(Ink ink, Pose pose)
    {
        // Taking off Body.Y keeps the hem at one level while the body moves: with Legs at 38 it is
        // 28 for a Body.Y of 0, and 22 when the body sinks by 6.
        float hem = Build.Legs - 10 - pose.Body.Y, swing = 5 * pose.Sway;
        // The same curve as the lower side of the skirt, so change both together. Invariant
        // formatting matters because a decimal comma would corrupt the path.
        Form edge = FormattableString.Invariant($"M{-33 - swing},{hem} Q-14,{hem + 7} 2,{hem + 2} T{33 - swing},{hem - 2}");
        Form skirt = FormattableString.Invariant($"M-23,-8 L{-33 - swing},{hem} Q-14,{hem + 7} 2,{hem + 2} T{33 - swing},{hem - 2} L25,-8Z");
        ink.Solid(skirt, Robe, pattern: () =>
        {
            ink.Line(edge, Palette.Brass, 11);
            ink.Fill(Form.Star(-14, 10, 4, 6, 2) + Form.Star(16, 8, 4, 5, 1.8f) + Form.Circle(1, 15, 1.6f), Palette.WarmLight);
        });
        Rod(ink, "M-23,-8 Q0,-2 25,-8", Straw, 3.5f);
    }

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-14,-24 Q-40,-26 -38,8 L-42,26 L-31,22 L-26,32 L-18,14Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose)
    {
        float tip = 6 - 7 * pose.Sway;
        ink.Solid(FormattableString.Invariant($"M-20,6 Q-6,22 12,15 Q26,16 36,10 C44,38 26,56 {tip + 16},78 C{tip},72 -26,48 -20,6Z"),
            Build.Hair, 2.5f,
            () => ink.Line("M-6,30 Q-2,46 8,56 M12,36 Q12,50 17,62 M27,30 Q27,40 23,48", Palette.Steel, 1.4f), depth: 5);
        // Drawn after the beard, which would otherwise cover it, and before the moustache, which
        // overlaps its upper edge. In cast the mouth closes whenever the mood turns to Fierce.
        if (pose.Mood is Mood.Shout or Mood.Shock or Mood.Hurt)
            ink.Flat(Form.Oval(18, 25, 7, 7), "#5c1a2e", 2);
        ink.Solid("M20,10 C8,6 2,20 -10,22 C0,29 16,25 20,17 C25,25 36,26 43,19 C34,17 30,6 20,10Z", Build.Hair, 2, depth: 2);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(0, -26, -6);
        float droop = 5 * pose.Sway;
        ink.Solid(FormattableString.Invariant($"M-26,-2 C-20,-20 -16,-34 -18,-42 Q-28,-44 -40,{-32 - droop} C-36,-62 -4,-70 6,-48 Q16,-26 28,-2Z"), Robe,
            pattern: () =>
            {
                ink.Line("M-30,-7 Q0,-13 30,-7", Palette.Brass, 8);
                ink.Fill(Form.Circle(0, -28, 7) - Form.Circle(3.5f, -30, 6) + Form.Star(-10, -50, 4, 4.5f, 1.6f), Palette.WarmLight);
            });
        ink.Solid("M-50,8 Q-38,-8 0,-7 Q38,-8 52,3 Q0,-1 -50,8Z", Robe.Mix(Robe.Shade, 0.5f), 2.6f);
        ink.Flat(Form.Star(-41, -27 - droop, 5, 7, 3.4f), Spark, 1.6f);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        Rod(ink, "M0,62 C-3,30 3,0 0,-30 Q-3,-44 0,-56", Palette.Timber, 5.5f);
        Frond(ink, (1, -40), -24, 16, Palette.Leaf);
        using Ink.Scope _ = ink.At(0, -StaffLength);
        if (pose.C <= 0)
            ink.Glow(0, 0, 36, Palette.WarmLight.Alpha(0.6f));
        ink.Solid(Form.Star(0, 0, 10, 21, 13), Palette.Brass, Fine, depth: 2);
        ink.Flat(Form.Circle(0, 0, 10.5f), pose.C > 0 ? Copper : Spark, 1.8f);
        ink.Fill(Form.Circle(2, -2, 5), Palette.White.Alpha(0.8f));
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.B > 0.5f)
            Twinkle(ink, pose.NearHand + pose.Body + Spot.Polar(17, -110 + 70 * pose.Sway), 7 + 2 * pose.Sway, Spark);
    }

    static void Sunburst(Ink ink, float size, int frame)
    {
        // Each of the six frames turns the burst by 720 / 12 / 6 = 10 degrees, 60 in all, or two
        // ray gaps. Long and short rays alternate, so 60 degrees and not 30 brings back the same
        // picture and closes the loop. The count must stay even.
        const int rays = 12;
        using Ink.Scope _ = ink.At(0, 0, frame * 720f / rays / GlowFrames, size);
        ink.Glow(0, 0, 78, Flame.Highlight.Alpha(0.9f));
        for (int ray = 0; ray < rays; ray++)
        {
            using (ink.At(0, 0, ray * 360f / rays, ray % 2 == 0 ? 1 : 0.7f))
                ink.Gradient("M14,-7 L72,0 L14,7Z", (14, 0), (72, 0), Palette.White, Spark, Spark.Alpha(0.4f));
        }
        ink.Fill(Form.Circle(0, 0, 21 + frame % 2 * 2), Spark);
        ink.Fill(Form.Circle(0, 0, 16), Palette.White);
    }

    /// <summary>The staff stays where it is while he sways, so that its light can be laid over it.</summary>
    Pose Casting(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn);
        // FarHand takes this bob off again: at turn 0 the body is (0, -0.5) and the hand (54,
        // -97.5), which GripOf adds up to RaisedGrip.
        Spot body = (0, -2 + 1.5f * cos);
        return Rest with
        {
            Body = body,
            Lean = -7,
            Head = -10 + 2 * sin,
            FarHand = RaisedGrip - body,
            NearHand = (-46 + 4 * cos, -82 + 6 * sin),
            Prop = 0,
            Sway = sin,
            Mood = cos > -0.6f ? Mood.Shout : Mood.Fierce,
            B = 1,
        };
    }

    // The sun goes out first: C is above 0 from the second pose, while A leaves 0 at the third,
    // where Paint switches to the empty clothes. Sway then rocks the hat one way and the other
    // before Settle receives the final pose, with A and C at 1.
    Pose[] Vanish()
    {
        Pose gone = Rest with { C = 1 };
        return
        [
            Struck with { Prop = -14 },
            Struck with { Squash = -0.2f, Lean = 0, Body = (0, -6), Mood = Mood.Shock, C = 0.1f },
            gone with { A = 0.05f, C = 0.3f },
            gone with { A = 0.35f, C = 0.6f, Sway = 1 },
            gone with { A = 0.7f, C = 0.85f, Sway = -1 },
            .. Settle(gone with { A = 1 }),
        ];
    }
}
