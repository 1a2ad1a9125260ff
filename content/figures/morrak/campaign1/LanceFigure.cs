/*
 * Draws an armoured lancer and lists the poses of his idle, walk, death and attack sequences.
 * While the death frame is below EmptyFrame, Paint lets the base class draw him through the part
 * overrides; from that frame on it draws nothing and PaintLoose lays out the pieces instead.
 * Cuirass, Shield, Lance, PaintLeg and PaintHead serve both ways, so a change to one shows on the
 * living knight and in the heap. The far hand holds the lance, the near hand the shield.
 */
namespace Quellmark.Content.Figures;

/// <summary>A gaunt knight in a raven's helm, whose armour drops in a heap when the spirit leaves it. A is the thrust's trail.</summary>
sealed class LanceFigure() : MorrakBiped("MC1_Lance", new((-4, -66), (-12, -114), (10, -114), (6, -142), 33, 25))
{
    /// <summary>
    /// Paint and PaintLoose test this from opposite sides, so a frame shows either the whole knight
    /// or the pieces. The falls are timed from the frame before it, so the pieces have already
    /// moved when they first appear.
    /// </summary>
    const int EmptyFrame = 2;
    static readonly Hue Plate = MorrakHues.Plate, Mail = "#454a78";

    public override Pose Rest { get; } = new()
    {
        NearHand = (-6, -82),
        FarHand = (46, -88),
        NearFoot = (-20, 0),
        FarFoot = (14, 0),
        Prop = -76,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest)),
        ("walk", Motion.Walk(Rest with { Prop = -64, Sway = 0.3f }, 3.12f / Size, lift: 18, armSwing: 3)),
        ("death", Dying(Struck, Struck with { Lean = -8, Head = -24, Squash = -0.1f, Mood = Mood.Shock })),
        ("attack", Attack()),
    ];

    /// <summary>
    /// Prop is the lance's angle, 0 being level and negative tip up: -30 in guard, -2 at full draw,
    /// 2 in the thrust. PaintHeld shows the whole trail for any A above zero, so the two poses
    /// after the thrust, the blend included, set A back to 0.
    /// </summary>
    Pose[] Attack()
    {
        Pose guard = Rest with { Body = (-2, 4), FarHand = (22, -90), Prop = -30, Mood = Mood.Fierce };
        Pose drawn = guard with
        {
            Body = (-14, 8),
            Lean = -12,
            FarHand = (-22, -92),
            NearHand = (6, -80),
            Prop = -5,
            Sway = -0.6f,
            Mood = Mood.Aim,
        };
        Pose thrust = guard with
        {
            Body = (18, 12),
            Lean = 20,
            FarHand = (36, -96),
            NearHand = (-22, -84),
            FarFoot = (44, 0),
            Prop = 2,
            A = 1,
            Sway = 1,
            Mood = Mood.Shout,
        };
        return
        [
            guard with { FarHand = (8, -90), Prop = -16 },
            drawn,
            drawn with { Body = (-17, 9), Lean = -16, FarHand = (-30, -94), FarFoot = (20, -10), Prop = -2 },
            thrust,
            thrust with { Body = (16, 13), FarHand = (30, -94), Prop = 4, A = 0, Sway = 0.4f },
            thrust.Towards(guard, 0.6f) with { A = 0, FarFoot = (26, -6) },
            guard,
        ];
    }

    protected override void Paint(Ink ink, Pose pose)
    {
        if (DeathFrame(pose) < EmptyFrame)
            base.Paint(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        // Legs, cuirass and shield follow fall and settle by frame 4; lance and helm follow late
        // and settle by frame 5.
        float frame = DeathFrame(pose), fall = frame.Between(EmptyFrame - 1, 4), late = frame.Between(EmptyFrame - 1, 5);
        if (frame < EmptyFrame)
            return;
        Spirit(ink, frame.Between(EmptyFrame - 1, 7.5f));
        // Rounding late gives 0 or 1, so the height scale steps from 1 to -0.6 once past halfway:
        // the lance ends flipped over and foreshortened.
        using (ink.Tossed((30, -104), (-6, -8), 0, -90, -2, late))
        using (ink.At(0, 0, 0, 1, 1 - 1.6f * MathF.Round(late)))
            Lance(ink, frame * 0.3f);
        foreach (int side in (int[])[1, -1])
        {
            // The feet stay put while the legs swing outwards about them, from upright at -90
            // degrees to -6 on one side and -174 on the other.
            Spot foot = (side * 22 - 2, -9);
            PaintLeg(ink, new(foot + Spot.Polar(40, -90 + side * 84 * fall), foot + Spot.Polar(27, -90 + side * 80 * fall), foot), 0,
                side < 0);
        }
        // Cuirass is drawn around y -96, so the inner shift brings its middle to the origin.
        // Without it the piece would turn about a point far below itself.
        using (ink.Tossed((-12, -96), (-10, -22), 0, -10, -68, fall))
        using (ink.At(2, 96))
            Cuirass(ink);
        using (ink.Tossed((-18, -92), (14, -20), 6, 0, 62, fall))
            Shield(ink);
        using (ink.Tossed((-18, -150), (58, -23), 30, -30, 14, late))
            PaintHead(ink, pose with { Mood = Mood.Out });
        ink.Billow((-44, -14), 22, frame.Between(3, 7), MorrakHues.Mist);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body) =>
        ink.Lit(body.Cloth("M-4,-124 C-26,-124 -36,-90 -44,-36 L-34,-44 L-28,-30 L-20,-42 L-8,-36Z", -110), MorrakHues.Wine);

    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
        ink.Lit(leg.Shape(15, 10, 8), Sided(Mail, near));
        MorrakLimbs.Sheath(ink, leg, 0.1f, 14, 10, Sided(Plate, near));
        using (AtFoot(ink, leg, toe))
            ink.Lit("M-7,-13 L5,-13 L12,-8 L28,-1 L-8,-1Z", Sided(Plate, near), () => ink.Crease("M6,-12 L3,-1 M13,-8 L11,-1"), 2.6f);
        using (ink.At(leg.Joint))
            ink.Solid("M-6,-5 L2,-8 L13,-4 L4,8 L-5,6Z", Sided(Palette.Steel, near), 2.2f);
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        ink.Lit(body.Cloth("M-17,-76 L12,-76 L19,-38 L8,-44 L0,-32 L-8,-44 L-21,-40Z", -74), Palette.Crimson);
        using (body.Trunk(ink))
            Cuirass(ink);
    }

    /// <summary>
    /// The order matters: plume and ear first, so that the shell covers their roots, then the eyes
    /// over the dark opening, then the beak. Mood.Out leaves out ear and eyes, which gives
    /// PaintLoose an empty helm.
    /// </summary>
    protected override void PaintHead(Ink ink, Pose pose)
    {
        using (ink.At(-4, -24))
        {
            Form plume = "M4,2 C6,-20 -18,-26 -34,-14 Q-46,-6 -56,-8 Q-50,2 -40,2 L-46,12 Q-32,12 -26,2 L-26,10 Q-16,-4 -4,4Z";
            ink.Lit(plume.Fluttering(pose.Sway), Palette.Crimson, () => ink.Crease(((Form)"M-2,-4 Q-16,-16 -38,-2").Fluttering(pose.Sway)));
        }
        using (ink.At(-16, 2, -14 - pose.Sway * 10, 0.72f))
        {
            if (pose.Mood != Mood.Out)
                MorrakFace.Ear(ink, MorrakHues.Skin);
        }
        ink.Lit("M-20,20 C-24,-4 -20,-20 0,-30 C18,-24 25,-14 25,0 L20,22 Q0,27 -20,20Z", Plate, () =>
        {
            ink.Fill("M-8,-14 L12,-9 L28,-14 L28,4 L-4,4Z", MorrakHues.Hollow);
            ink.Line("M2,-28 Q10,-20 12,-11", Palette.Steel.Highlight, 2.4f);
        });
        using (ink.At(14, -4, 0, 0.9f))
        {
            if (pose.Mood != Mood.Out)
                MorrakFace.Eyes(ink, pose.Mood, Palette.Cyan);
        }
        ink.Solid("M-10,0 L10,3 L24,0 Q42,4 52,20 Q30,17 16,22 Q-4,20 -10,0Z", Palette.Steel, 2.6f, () => ink.Crease("M4,11 Q28,9 48,18"));
        ink.Studs(Palette.Bone, 3, (-9, 2));
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        ink.Lit(arm.Shape(12, 10, 9), Sided(Mail, near));
        MorrakLimbs.Sheath(ink, arm, 0.3f, 15, 10, Sided(Plate, near));
    }

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        using Ink.Scope grip = ink.At(body.FarHand, body.Pose.Prop);
        // Drawn in the lance's own frame, so the trail turns with Prop. Its point at x 122 runs 10
        // past the lance's tip.
        if (body.Pose.A > 0)
        {
            ink.Fill("M122,0 L30,-22 L76,-7 L0,-10 L60,0 L0,10 L76,7 L30,22Z", Palette.Cyan.Alpha(0.55f));
            ink.Glint((114, 0), 17, Palette.Cyan);
        }
        Lance(ink, body.Pose.Sway);
        MorrakLimbs.Fist(ink, Palette.Steel);
    }

    protected override void PaintInFront(Ink ink, MorrakBody body)
    {
        using (body.Trunk(ink))
            ink.Lit("M-28,-106 Q-30,-118 -24,-122 L-32,-136 L-14,-127 Q2,-126 2,-110 Q-12,-112 -28,-106Z", Palette.Steel, outline: 2.6f);
        // The shield takes on only part of the lean: in the thrust, 20 * 0.6 - 4 = 8 degrees.
        using (ink.At(body.NearHand, body.Pose.Lean * 0.6f - 4))
            Shield(ink);
    }

    static void Cuirass(Ink ink)
    {
        ink.Lit("M-15,-72 C-26,-96 -26,-120 -6,-125 L10,-124 Q27,-108 22,-96 L10,-72Z", Plate, () => ink.Crease("M8,-122 Q18,-104 4,-76"));
        ink.Solid("M-17,-77 L12,-77 L16,-64 L-20,-64Z", Plate.Shade, 2.4f);
    }

    static void Shield(Ink ink)
    {
        Form kite = "M-19,-20 L-8,-17 L0,-24 L8,-17 L19,-20 Q21,12 0,36 Q-21,12 -19,-20Z";
        ink.Lit(kite, Palette.Violet, () =>
        {
            ink.Line(kite, Palette.Steel, 8);
            MorrakEmblem.Draw(ink, (0, 0), 25, Palette.Bone);
        });
    }

    /// <summary>The lance, pointing right from its grip.</summary>
    static void Lance(Ink ink, float sway)
    {
        using (ink.At(57, 0, -72))
            ink.Solid(((Form)"M0,-11 Q-16,-12 -34,-6 L-22,0 L-31,9 Q-16,9 0,10Z").Fluttering(sway, 0.16f), Palette.Crimson, 2.2f);
        ink.Rod("M-66,0 L76,0", Palette.Bone.Shade, 4);
        ink.Solid("M8,-11 Q14,-4 28,-3 L28,3 Q14,4 8,11Z", Plate, 2.2f);
        ink.Solid("M70,-3 L72,-11 L79,-5 L86,-8 L112,0 L86,8 L79,5 L72,11 L70,3Z", Palette.Steel.Highlight, 2.2f,
            () => ink.Line("M78,0 L104,0", "#3fc9c8", 2));
    }

    /// <summary>
    /// The age is the share of the rise done. PaintLoose counts it up to frame 7.5, so at frame 7
    /// it is about 0.92 and an opacity near 0.18 is left. Over the whole rise the spirit climbs 84
    /// and shrinks from 1.1 to 0.8.
    /// </summary>
    static void Spirit(Ink ink, float age)
    {
        using Ink.Scope thinning = ink.Layer(1.1f - age);
        using Ink.Scope place = ink.At(-12, -112 - 84 * age, 0, 1.1f - 0.3f * age);
        ink.Glow(0, 0, 48, Palette.Cyan.Alpha(0.5f));
        ink.Gradient("M-18,0 L-22,-28 L-9,-18 L9,-18 L22,-28 L18,0 C16,24 -8,26 6,58 C-22,38 -18,20 -18,0Z", Palette.White, Palette.Cyan,
            Palette.Cyan.Alpha(0.2f));
        ink.Fill(Form.Oval(-6, -4, 3, 5) + Form.Oval(8, -4, 3, 5) + Form.Oval(1, 9, 3, 4), MorrakHues.Hair);
    }
}
