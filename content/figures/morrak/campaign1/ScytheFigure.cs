/*
 * Draws a robed reaper and lists his sequences, among them a whirlwind that rises, loops and ends
 * in his death. Paint picks one of three ways: a B above zero goes to PaintWhirl, a death frame
 * below EmptyFrame to the base class and the part overrides, and the rest to PaintRemains.
 * PaintScythe, Skull and PaintTrunk are shared between these ways. The near hand holds the scythe.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A hulking reaper in a ram's skull. His robe sinks empty, or winds up into a whirlwind. A is the cut's trail, B the
/// whirlwind's size, C its turn.
/// </summary>
sealed class ScytheFigure() : MorrakBiped("MC1_Scythe", new((-8, -50), (-8, -112), (26, -110), (32, -128), 26, 29))
{
    const int EmptyFrame = 2, WhirlFrames = 6;
    static readonly Hue Robe = "#3f6378", Mantle = "#74264f", Rope = "#c9bd9c";

    public override Pose Rest { get; } = new() { NearHand = (12, -76), NearFoot = (-24, 0), FarFoot = (16, 0), Prop = -126 };

    /// <summary>
    /// The six poses of the tornado step C by a sixth of a turn, so the last leads back into the
    /// first. Its ending joins the death at index 4, past the stagger, when the robe is already
    /// sinking.
    /// </summary>
    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.4f)),
        ("walk", Motion.Walk(Rest with { Sway = 0.3f }, 2.93f / Size, lift: 8, bob: 7, armSwing: 2)),
        ("death", Death()),
        ("attack", Attack()),
        ("tornado_rise", [Struck, .. Whirl(0.2f, 0.4f, 0.6f, 0.8f, 0.95f)]),
        ("tornado", Whirl(1, 1, 1, 1, 1, 1)),
        ("tornado_end", [.. Whirl(0.9f, 0.7f, 0.45f).Select(pose => pose with { Mood = Mood.Hurt }), .. Death()[4..]]),
    ];

    protected override float ShadowRadius => 56;

    /// <summary>
    /// Between high and cut, Prop sweeps 136 degrees in a single step, from -152 to -16. The pose
    /// low copies cut, so it has to set A back to 0 or the trail would linger.
    /// </summary>
    Pose[] Attack()
    {
        Pose high = Rest with
        {
            Body = (-8, -3),
            Lean = -16,
            Squash = -0.06f,
            NearHand = (-22, -112),
            Prop = -152,
            Sway = -0.7f,
            Mood = Mood.Fierce,
        };
        Pose cut = Rest with
        {
            Body = (10, 8),
            Lean = 14,
            NearHand = (10, -74),
            FarFoot = (32, 0),
            Prop = -16,
            A = 1,
            Sway = 1,
            Mood = Mood.Shout,
        };
        Pose low = cut with { Body = (10, 10), Lean = 17, NearHand = (2, -66), Prop = -12, A = 0, Sway = 0.3f, Mood = Mood.Fierce };
        Pose heave = Rest with { Lean = -4, NearHand = (-10, -84), FarFoot = (22, -4), Prop = -112, Mood = Mood.Strain };
        return
        [
            high.Towards(Rest, 0.45f), high, cut, low, low with { Body = (4, 6), Lean = 4, NearHand = (0, -62), Prop = -20 }, heave, Rest,
        ];
    }

    Pose[] Death()
    {
        // The drop grows evenly with depth but the squash with its square, so the robe sinks first
        // and crumples later: 0.6 gives 26.4 and about 0.24, 1 gives 44 and 0.66.
        Pose Sunk(float depth) => Rest with
        {
            Body = (-4, 44 * depth),
            Squash = 0.66f * depth * depth,
            Lean = -6 * (1 - depth),
            Mood = Mood.Out
        };
        return Dying(Struck, Struck with { Head = -30, Squash = -0.08f, Mood = Mood.Shock }, Sunk(0.25f), Sunk(0.6f), Sunk(0.9f), Sunk(1));
    }

    /// <summary>
    /// The angle comes from the place in the list and is divided by six whatever the list's length,
    /// so three sizes give 0, 60 and 120 degrees. Sizes must be above zero, or Paint would not
    /// choose the whirlwind.
    /// </summary>
    Pose[] Whirl(params float[] sizes) =>
        [.. sizes.Select((size, frame) => Rest with { B = size, C = MathF.Tau * frame / WhirlFrames, Mood = Mood.Fierce })];

    protected override void Paint(Ink ink, Pose pose)
    {
        if (pose.B > 0)
            PaintWhirl(ink, pose);
        else if (DeathFrame(pose) < EmptyFrame)
            base.Paint(ink, pose);
        else
            PaintRemains(ink, pose);
    }

    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
        ink.Lit(leg.Shape(16, 13, 12), Sided(Mantle, near));
        using (AtFoot(ink, leg, toe))
            MorrakLimbs.Boot(ink, Sided(MorrakHues.Ebony, near));
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        Form robe =
            "M-36,-112 C-52,-84 -50,-48 -60,-12 L-46,-19 L-38,-8 L-26,-19 L-14,-9 L-2,-20 L10,-10 L20,-21 L34,-14 C28,-50 40,-84 34,-112Z";
        ink.Lit(body.Cloth(robe, -66), Robe, () =>
        {
            ink.Crease(body.Cloth("M-28,-58 Q-32,-36 -38,-12 M-8,-54 L-13,-14 M12,-54 L11,-14", -66), 2.2f);
            ink.Flat(body.Cloth("M-44,-44 L-32,-46 L-31,-33 L-45,-31Z", -66), MorrakHues.Wine, 1.6f);
        });
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Rod("M-47,-68 Q-10,-54 32,-66", Rope, 4);
        ink.Lit("M40,-112 C30,-146 -10,-156 -34,-134 C-48,-120 -54,-102 -58,-84 L-44,-92 L-38,-78 "
            + "L-26,-92 L-14,-80 L-2,-94 L12,-82 L22,-96 L36,-88Z",
            Mantle, () => ink.Crease("M-20,-136 Q-34,-118 -38,-90 M-2,-134 Q-12,-112 -14,-90"));
        // Subtracting the lean keeps the hourglass hanging nearly plumb on a tilted trunk, and the
        // sway then swings it: 22 - 14 = 8 degrees in the cut.
        using (ink.At(-36, -62, body.Pose.Sway * 22 - body.Pose.Lean))
            Hourglass(ink);
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        ink.Lit("M-26,18 C-36,-8 -28,-30 -34,-40 C-6,-42 22,-34 29,-12 C32,6 24,26 8,32 Q-14,32 -26,18Z", Robe);
        ink.Fill("M-14,12 C-18,-14 -4,-28 12,-25 C30,-18 29,12 10,27 Q-8,27 -14,12Z", MorrakHues.Hollow);
        Skull(ink, pose.Mood);
    }

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        // The arc is fixed and not worked out from Prop, so a new angle for the cut needs a new
        // arc here. Its radius of 112 matches the far end of the shaft.
        if (pose.A > 0)
            ink.Swish(body.NearHand, 112, -98, 22, 30, Palette.Cyan);
        PaintScythe(ink, body.NearHand, pose.Prop);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        if (!near)
            return;
        ink.Lit(arm.Shape(24, 20, 15), Robe);
        MorrakLimbs.Sheath(ink, arm with { End = arm.End.Towards(arm.Joint, 0.2f) }, 0.5f, 22, 28, Mantle);
        using (ink.At(arm.End, arm.EndDegrees, 1.3f))
            MorrakLimbs.Fist(ink, MorrakHues.Skin);
    }

    /// <summary>
    /// The far horn goes first, behind the bone, and the near horn last, over it. Mood.Out leaves
    /// the sockets dark.
    /// </summary>
    static void Skull(Ink ink, Mood mood)
    {
        ink.Solid("M12,-20 C18,-40 40,-38 38,-20 C32,-28 26,-26 24,-14Z", Rope.Shade, 2.4f);
        ink.Solid("M-10,-8 C-10,-26 22,-28 27,-10 L27,2 L35,20 L30,28 L26,23 L22,30 L18,23 L13,28 L8,12 Q-8,10 -10,-8Z", Palette.Bone,
            2.6f, () =>
        {
            ink.Fill("M-6,-14 L12,-7 Q10,5 0,3 Q-7,-2 -6,-14Z M17,-7 L28,-14 L28,1 Q19,3 17,-7Z M24,9 L29,18 L22,17Z", MorrakHues.Hollow);
            ink.Crease("M12,-24 L10,-18 L14,-14", 1.4f);
        });
        using (ink.At(14, -5, 0, 0.85f))
        {
            if (mood != Mood.Out)
                MorrakFace.Eyes(ink, mood, Palette.Cyan);
        }
        Form horn = "M2,-20 C-6,-44 -40,-40 -40,-12 C-40,8 -18,14 -8,4 C-22,4 -28,-4 -26,-13 C-24,-24 -12,-22 -8,-12Z";
        ink.Lit(horn, Rope, () => ink.Crease("M-10,-36 L-14,-20 M-26,-34 L-20,-20 M-40,-20 L-25,-14 M-38,0 L-25,-6"), 2.6f);
    }

    /// <summary>
    /// Hangs down from the origin, so a turn given by the caller swings it from the top of its
    /// cord.
    /// </summary>
    static void Hourglass(Ink ink)
    {
        ink.Line("M0,0 L0,8", Palette.Outline, 2.4f);
        ink.Glow(0, 18, 22, Palette.Cyan.Alpha(0.5f));
        ink.Flat("M-6,9 L6,9 L1.5,18 L6,27 L-6,27 L-1.5,18Z", Palette.Cyan, 1.8f);
        ink.Flat(Form.Box(-8, 6, 16, 4, 1) + Form.Box(-8, 26, 16, 4, 1), Palette.Bone, 1.6f);
    }

    static void PaintScythe(Ink ink, Spot grip, float degrees)
    {
        using Ink.Scope place = ink.At(grip, degrees);
        ink.Rod("M-38,2 Q-10,-3 36,1 Q76,4 112,-2", Palette.Timber, 6);
        ink.Lit("M96,-6 L113,-10 C128,22 114,62 74,86 C94,56 100,32 96,16 L100,12 L95,8Z", Palette.Steel,
            () => ink.Line("M76,84 C96,56 102,32 97,0", Palette.Cyan.Highlight, 9), 2.6f);
        ink.Solid(Form.Box(94, -9, 17, 14, 3), MorrakHues.Wine, 2.2f);
    }

    void PaintRemains(Ink ink, Pose pose)
    {
        // The fall counts from frame 1, so at frame 2 a quarter is done.
        float fall = DeathFrame(pose).Between(EmptyFrame - 1, 5);
        using (ink.Tossed((14, -76), (24, -6), 0, -136, -178, fall))
        using (ink.At(0, 0, 0, 1, 1 - 0.5f * fall))
            PaintScythe(ink, (0, 0), 0);
        // Calling PaintTrunk alone with the sunk pose gives a collapsing robe without legs, arms
        // or head.
        PaintTrunk(ink, BodyIn(pose));
        using (ink.Tossed((10, -136), (26, -28), 0, -30, 16, fall))
            Skull(ink, Mood.Out);
        ink.Billow((-12, -104), 44, DeathFrame(pose).Between(EmptyFrame, 7), Palette.Cyan.Mix(Robe, 0.4f), 2);
    }

    void PaintWhirl(Ink ink, Pose pose)
    {
        const int Bands = 7;
        float size = pose.B, across = MathF.Cos(pose.C);
        // Below 0.7 the body still shows, mirrored while the cosine is negative so that it seems
        // to spin, and narrowed to 0.7 at size 0.6. From 0.7 on, only the skull rides the wind.
        if (size < 0.7f)
        {
            using (ink.At(0, 0, 0, (across < 0 ? -1 : 1) * (1 - size * 0.5f), 1))
                base.Paint(ink, pose with { B = 0, Sway = 1, Squash = -0.1f });
        }
        void Blade()
        {
            // The width takes the cosine's sign but keeps at least 0.55 of the size, so the scythe
            // changes sides without thinning to nothing.
            using (ink.At(0, -104 * size, 0, MathF.CopySign(0.55f + 0.45f * Math.Abs(across), across) * size, 0.6f * size))
                PaintScythe(ink, (0, 0), -12);
        }
        // The sine's sign gives the depth: at 240 degrees the bands cover the scythe, at 60 it
        // passes in front. This test and the last one must stay opposites, or it would show twice
        // or not at all.
        if (MathF.Sin(pose.C) < 0)
            Blade();
        for (int band = 0; band < Bands; band++)
        {
            // The funnel widens faster towards the top, from 15 at band 0 to 69 at band 6 at full
            // size. Each band runs 1.1 radians ahead of the one below, which twists the column.
            float radius = (15 + band * 6 + band * band * 0.5f) * (1.25f - 0.25f * size), turn = pose.C + band * 1.1f;
            // Size 0.2 gives a limit of 1.4, so bands 0 and 1 are drawn; size 1 lets all seven
            // through.
            if (band > size * Bands)
                break;
            using (ink.At(MathF.Sin(turn) * 7, -12 - band * 25, MathF.Cos(turn) * 7))
                Gust(ink, radius, turn, band % 2 == 0 ? Robe : Robe.Mix(Palette.Cyan, 0.25f));
        }
        if (size >= 0.7f)
        {
            using (ink.At(MathF.Sin(pose.C) * 6, -150 * size, across * 8, 1.1f))
                Skull(ink, pose.Mood);
        }
        if (MathF.Sin(pose.C) >= 0)
            Blade();
    }

    static void Gust(Ink ink, float radius, float turn, Hue hue)
    {
        Form band =
            $"M{-radius},-12 Q0,{-20 - radius * 0.2f} {radius},-12 Q{radius + 3},2 {radius * 0.7f},9 "
                + $"Q0,20 {-radius * 0.7f},9 Q{-radius - 3},2 {-radius},-12Z";
        ink.Lit(band, hue, () => ink.Crease($"M{-radius},-8 Q0,8 {radius},-8"));
        using Ink.Scope flat = ink.At(0, 0, 0, 1, 0.3f);
        // Doubling the angle spins the streak twice for one turn of C, so it still meets itself at
        // the loop's end.
        float from = float.RadiansToDegrees(turn * 2);
        ink.Swish((0, 0), radius + 16, from, from + 170, 14, Palette.Cyan);
    }
}
