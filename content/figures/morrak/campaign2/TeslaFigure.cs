/*
 * Turns poses into pictures of a soldier with a coil on his back and a two-pronged fork in his far
 * hand. Sequences supplies the poses, and Figure.Draw passes each one to Paint and then to
 * PaintLoose. The charge in A drives the coil, its dial, the cap's spark and the fork's glint, so
 * one number keeps them in step. In death, Paint draws the body until BlastFrame, and from then on
 * PaintLoose draws what is left of it. Nothing is stored between frames: even the seeds of the
 * sparks come from the pose.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// An inventor in a copper cap, bent under a coil, with a lightning fork. When he falls, the coil overloads and leaves his boots.
/// A is the charge, B the blow's trail.
/// </summary>
sealed class TeslaFigure() : MorrakSoldier("MC2_Tesla", new((-14, -54), (2, -92), (18, -94), (26, -114), 27, 22), MorrakHues.Hair, 13)
{
    /// <summary>
    /// The death frame at which Paint stops drawing the body and PaintLoose starts drawing the
    /// boots. Both test this constant, so there is no frame with two pairs of boots or none.
    /// </summary>
    const int BlastFrame = 4;
    static readonly Hue Coat = "#2f8f9f", Gloves = "#e6c850";
    /// <summary>
    /// CoilTop is in the trunk's coordinates and leans with it. Prongs is measured from the far
    /// hand along the fork, just past the prong tips at x 52, and turns with Prop.
    /// </summary>
    static readonly Spot CoilTop = (-34, -164), Prongs = (54, 0);

    /// <summary>
    /// A stays below the 0.3 that lights the cap and the 0.6 that lights the fork, yet above 0, so
    /// the coil still throws one arc. The near hand rests on the fork's shaft, about 33 behind the
    /// far hand.
    /// </summary>
    public override Pose Rest { get; } = new()
    {
        NearHand = (10, -60),
        FarHand = (42, -68),
        NearFoot = (-28, 0),
        FarFoot = (8, 0),
        Prop = -20,
        A = 0.15f,
        Mood = Mood.Grin,
    };

    /// <summary>
    /// The walk has no arm swing because Walk moves the hands in opposite directions, which would
    /// pull them apart along the fork they share.
    /// </summary>
    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.3f)),
        ("walk", Motion.Walk(Rest with { Lean = 3, Sway = 0.3f, Body = (0, 2) }, 3 / Size, lift: 16, bob: 6, armSwing: 0)),
        ("death", Dying(Struck, Jolted(1), Jolted(-1), Jolted(0.5f) with { Squash = -0.12f })),
        ("blow", Blow()),
        ("lightning", Lightning()),
    ];

    protected override Hue Boots => Gloves;

    /// <summary>
    /// Both hands stay on the fork, so NearHand has to follow FarHand and Prop. In the swat, 30
    /// back from (50, -68) at 8 degrees is about (20, -72).
    /// </summary>
    Pose[] Blow()
    {
        Pose back = Rest with
        {
            Body = (-8, 0),
            Lean = -14,
            NearHand = (22, -76),
            FarHand = (46, -104),
            Prop = -62,
            Sway = -0.7f,
            Mood = Mood.Fierce,
        };
        Pose swat = Rest with
        {
            Body = (14, 6),
            Lean = 14,
            NearHand = (20, -72),
            FarHand = (50, -68),
            FarFoot = (28, 0),
            Prop = 8,
            A = 0.7f,
            B = 1,
            Sway = 1,
            Mood = Mood.Shout
        };
        // The first three keys are on neighbouring frames, so nothing is blended between them and
        // B is above 0 on frame 1 only. PaintHeld draws the trail at full strength for any B above
        // 0, so keys set further apart would show it for longer. Frames 3 and 4 ease back, about
        // 26% and 74% of the way to Rest.
        return Motion.Keys((0, back), (1, swat), (2, swat with { Lean = 18, FarHand = (46, -60), Prop = 20, B = 0, Sway = 0.2f }),
            (5, Rest));
    }

    Pose[] Lightning()
    {
        // The near hand leaves the fork for the box on his back, which PaintBehind draws, and
        // circles there over the first three frames while A climbs from 0.4 to 0.7.
        Pose crank = Rest with { Body = (0, 6), Lean = 8, NearHand = (-34, -74), A = 0.4f, Mood = Mood.Strain };
        Pose fire = Rest with
        {
            Body = (-6, 5),
            Lean = -12,
            Head = -8,
            NearHand = (14, -88),
            FarHand = (46, -90),
            FarFoot = (18, 0),
            Prop = 0,
            A = 1,
            Sway = 1,
            Mood = Mood.Shout
        };
        // Listed frame by frame, without easing, so the charge jumps: it peaks at 1 on the fifth
        // frame and drops to 0.4 on the next. The last pose is 80% of the way to Rest, with A at
        // 0.32.
        return
        [
            crank, crank with { NearHand = (-24, -56), A = 0.55f, Sway = -0.4f },
            crank with { NearHand = (-42, -62), A = 0.7f, Sway = 0.4f, Mood = Mood.Grin },
            fire with { Body = (0, 4), Lean = 2, A = 0.85f, Prop = -6, Sway = 0.6f, Mood = Mood.Fierce }, fire,
            fire with { Lean = -4, Prop = -12, A = 0.4f, Sway = -0.4f, Mood = Mood.Grin }, fire.Towards(Rest, 0.8f),
        ];
    }

    /// <summary>
    /// The sign of side throws him one way or the other: 1 gives a lean of -12 and a fork angle of
    /// -36, -1 gives -28 and -64.
    /// </summary>
    Pose Jolted(float side) => Struck with
    {
        Shift = (4 * side, -10),
        Lean = -20 + 8 * side,
        NearHand = (-30, -84 + 16 * side),
        FarHand = (44, -104),
        NearFoot = (-38, -4),
        FarFoot = (18, -8),
        Prop = -50 + 14 * side,
        A = 1,
        Sway = side,
        Mood = Mood.Shock,
    };

    protected override void Paint(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        if (frame >= BlastFrame)
            return;
        using (ink.Tinted(Palette.Cyan.Highlight, frame is 1 or 3 ? 0.9f : 0))
            base.Paint(ink, pose);
    }

    /// <summary>
    /// Runs after Paint and outside the body's shift and tumble, so the blast and the boots stay at
    /// fixed places on the ground.
    /// </summary>
    protected override void PaintLoose(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose), age = frame.Between(BlastFrame - 1, 7.4f);
        Spot middle = (-8, -92);
        if (frame >= BlastFrame)
        {
            // Each leg is cut to a stub that starts 26 above the foot's resting place. The upper
            // bone is only half a pixel long, so just the boot shows. The far one comes first, so
            // that the near one overlaps it.
            foreach (Spot foot in (Spot[])[Rest.FarFoot, Rest.NearFoot])
                PaintLeg(ink, new(foot + (0, -26), foot + (0, -26.5f), foot + (0, -9)), 0, near: true);
            ink.Billow(middle, 76, age, MorrakHues.Mist, 2);
            ink.Scatter(middle, 9, 130, 120, age, 300, _ => ink.Rod("M-8,4 q2,-14 5,0 q2,-14 5,0 q2,-14 5,0", Copper, 1.6f));
        }
        if (frame == BlastFrame)
        {
            ink.Glow(middle.X, middle.Y, 136, Palette.Cyan);
            ink.Fill(Form.Star(middle.X, middle.Y, 11, 118, 54), Palette.Cyan);
            ink.Fill(Form.Star(middle.X, middle.Y, 11, 84, 40), Palette.White);
        }
        // Six bolts, 60 degrees apart, move outwards by 16 a frame: from 16 to 68 on frame 1, from
        // 80 to 132 on frame 5. They begin before the blast and outlast it by a frame.
        for (int bolt = 0; bolt < 6 && frame is >= 1 and <= BlastFrame + 1; bolt++)
            ink.Spark(middle + Spot.Polar(frame * 16, bolt * 60 + frame * 23),
                middle + Spot.Polar(52 + frame * 16, bolt * 60 + frame * 27), bolt);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        float charge = body.Pose.A;
        ink.Lit("M-45,-100 L-40,-152 L-28,-152 L-23,-100Z", Copper, () =>
        {
            for (int y = -148; y < -100; y += 5)
                ink.Crease($"M-46,{y} l24,2", 1.4f);
        });
        foreach (var (y, radius) in ((float, float)[])[(-112, 22), (-130, 18), (-146, 14)])
            ink.Lit(Form.Box(-34 - radius, y - 4, 2 * radius, 8, 4), Palette.Steel.Mix(Palette.Cyan, charge), outline: 2.2f);
        ink.Glow(CoilTop.X, CoilTop.Y, 26 + 36 * charge, Palette.Cyan.Alpha(0.7f));
        ink.Lamp(CoilTop, 12, Palette.Cyan, 2.6f);
        ink.Lit(Form.Box(-56, -102, 40, 42, 6), Gunmetal);
        ink.Flat(Form.Circle(-42, -85, 8), Palette.Bone, 2);
        // The needle turns clockwise with the charge: 183 degrees at rest, pointing left, and 370
        // at full charge, pointing right.
        ink.Line(Form.Polyline((-42, -85), new Spot(-42, -85) + Spot.Polar(6, 150 + 220 * charge)), Palette.Crimson, 2);
        // Sway and head turn reseed the arcs as he moves, while the same pose repeats the same
        // arcs. The idle frames give 0, 1, 0 and -1.
        int seed = (int)(body.Pose.Sway * 40 + body.Pose.Head * 7);
        // A fraction counts as a whole arc: a charge of 0.15 gives one, 0.55 three and 1 four.
        for (int arc = 0; arc < charge * 4; arc++)
            ink.Spark(CoilTop, CoilTop + Spot.Polar(24 + 26 * charge, seed * 47 + arc * 95), seed + arc, 1.6f);
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        ink.Lit(body.Cloth("M-28,-60 C-30,-88 -14,-106 8,-104 C26,-102 26,-84 12,-62 L12,-34 L-2,-38 L-8,-48 L-16,-30 L-40,-28Z", -60),
            Coat,
            () => ink.Flat(body.Cloth("M-34,-64 L16,-62 L16,-55 L-34,-57Z", -60), MorrakHues.Rubber, 1.8f));
        // The negative length runs back along the shaft to its end at x -44 in PaintHeld. Change
        // both together, or the cable comes off the fork.
        Spot box = body.OnTrunk((-40, -62)), butt = body.FarHand + Spot.Polar(-44, body.Pose.Prop);
        ink.Rod($"M{box.X},{box.Y} Q{(box.X + butt.X) / 2},{box.Y + 46} {butt.X},{butt.Y}", Palette.Crimson, 3);
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using Ink.Scope small = ink.At(0, 0, 0, 0.88f);
        MorrakFace.Draw(ink, pose, MorrakHues.Skin, ears: 0);
        Cap(ink, pose);
        ink.Rod("M-22,-10 L0,-8", MorrakHues.Rubber, 5);
        foreach (var (at, radius) in ((Spot, float)[])[((24, -10), 7), ((3, -8), 10)])
        {
            ink.Flat(Form.Circle(at.X, at.Y, radius + 2.5f), Copper, 2.2f);
            ink.Lamp(at, radius - 1, Palette.Cyan, 1.4f);
        }
        // Drawn after the cap so that it lies on top, which is why the face is drawn with ears at
        // 0.
        using (ink.At(-18, 3, -40 - pose.Sway * 10, 0.75f))
            MorrakFace.Ear(ink, MorrakHues.Skin);
    }

    static void Cap(Ink ink, Pose pose)
    {
        Spot back = (-16 - 4 * pose.Sway, -58), front = (20 - 4 * pose.Sway, -60);
        // Goes before the cap, which hides the joined feet of the two antennae.
        ink.Rod(Form.Polyline(back, (-4, -32), (8, -32), front), Palette.Steel, 2);
        ink.Studs(Palette.Cyan, 4.5f, back, front);
        if (pose.A > 0.3f)
            ink.Spark(back, front, (int)(pose.A * 20));
        ink.Lit("M-27,-10 C-30,-44 28,-44 30,-18 Q0,-24 -27,-10Z", Copper, () => ink.Crease("M2,-38 Q-6,-30 -6,-18"));
        ink.Studs(Palette.Bone, 1.7f, (-18, -21), (4, -26), (19, -25));
    }

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        using Ink.Scope grip = ink.At(body.FarHand, pose.Prop);
        if (pose.B > 0)
            ink.Swish((-20, 0), 80, -70, 12, 18, Palette.Cyan);
        ink.Rod("M-44,0 L26,0", Gunmetal, 5);
        ink.Rod("M52,-13 Q26,-16 26,0 Q26,16 52,13", Copper, 3.6f);
        ink.Solid(Form.Box(10, -9, 5, 18, 2) + Form.Box(18, -7, 5, 14, 2), Palette.Bone, 1.8f);
        ink.Studs(Palette.Steel.Highlight, 4.4f, (52, -13), (52, 13));
        ink.Spark((52, -11), (52, 11), (int)(pose.Sway * 50), 1.6f);
        if (pose.A > 0.6f)
            ink.Glint(Prongs, 30 * pose.A * pose.A, Palette.Cyan);
        // The far hand's fist comes last, to close over the shaft. PaintArm therefore draws a fist
        // for the near arm only.
        MorrakLimbs.Fist(ink, Gloves.Shade);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        ink.Lit(arm.Shape(14, 11, 10), Sided(Coat, near));
        MorrakLimbs.Sheath(ink, arm, 0.3f, 18, 11, Sided(Gloves, near));
        if (near)
            PaintFist(ink, arm, Gloves);
    }
}
