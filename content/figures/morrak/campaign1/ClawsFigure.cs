/*
 * Supplies the poses and the painted parts of a clawed biped, while MorrakBiped provides the body
 * they hang on. Sequences builds idle, walk, death and attack from Rest, and the Paint overrides
 * turn each pose into a picture. During death, DeathFrame drives a handover: Paint stops drawing
 * the body at BurstFrame, and PaintLoose covers the change with smoke and then bats. The timings
 * in those two methods are tied to that constant and must move together.
 */
namespace Quellmark.Content.Figures;

/// <summary>A hunched prowler, all ears and talons, who bursts into bats. A is the slash's trail, B turns the wrists.</summary>
sealed class ClawsFigure() : MorrakBiped("MC1_Claws", new((-14, -54), (0, -98), (18, -100), (26, -122), 29, 27))
{
    const int BurstFrame = 3;
    static readonly Hue Cape = "#5b3fa0", Hose = "#463a7c";

    public override Pose Rest { get; } = new()
    {
        NearHand = (16, -62),
        FarHand = (48, -80),
        NearFoot = (-26, 0),
        FarFoot = (12, 0),
        Mood = Mood.Grin,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.5f)),
        ("walk", Motion.Walk(Rest with { Lean = 4, Sway = 0.4f }, 3.02f / Size, lift: 15, bob: 6, armSwing: 9)),
        ("death", Death()),
        ("attack", Attack()),
    ];

    /// <summary>
    /// Crouch, raise, stretch further, strike, follow through, recover, rest. A is above 0 in slash
    /// and through alone, so the trail starts with the blow. The recovering pose sets A back to 0,
    /// since blending towards Rest would leave a faint trail behind.
    /// </summary>
    Pose[] Attack()
    {
        Pose raised = Rest with
        {
            Body = (-8, -2),
            Lean = -20,
            NearHand = (-62, -126),
            FarHand = (36, -104),
            B = 40,
            Sway = -0.6f,
            Mood = Mood.Fierce,
        };
        Pose slash = Rest with
        {
            Body = (14, 4),
            Lean = 8,
            Head = -6,
            NearHand = (62, -78),
            FarHand = (-2, -74),
            FarFoot = (32, 0),
            A = 1,
            B = -6,
            Sway = 1,
            Mood = Mood.Shout,
        };
        Pose through = slash with { Body = (16, 9), Lean = 22, NearHand = (28, -48), A = 0.4f, B = 10, Sway = 0.4f, Mood = Mood.Fierce };
        return
        [
            Rest with { Body = (-4, 5), Lean = -4, Squash = 0.05f, NearHand = (-18, -76), Mood = Mood.Fierce },
            raised,
            raised with { Body = (-4, -4), Lean = -25, Squash = -0.06f, NearHand = (-66, -138), FarFoot = (20, -10), B = 60 },
            slash,
            through,
            through.Towards(Rest, 0.6f) with { A = 0, FarFoot = (20, -5) },
            Rest,
        ];
    }

    /// <summary>
    /// Dying holds the third pose from frame 2 to the end, but Paint shows the body in frames 0 to
    /// 2, so that pose is seen once, with the feet already off the ground.
    /// </summary>
    Pose[] Death() => Dying(
        Struck,
        Struck with { Lean = -30, Shift = (-6, -10), NearHand = (-44, -118), FarHand = (40, -130), FarFoot = (20, -10), Mood = Mood.Shock },
        Rest with
        {
            Shift = (-8, -22),
            Squash = 0.25f,
            Lean = 10,
            Head = 20,
            NearHand = (22, -84),
            NearFoot = (-18, -18),
            FarFoot = (2, -20),
            Mood = Mood.Hurt
        });

    protected override void Paint(Ink ink, Pose pose)
    {
        // In life DeathFrame is -1, which passes this test, so the body is drawn in every living
        // pose.
        if (DeathFrame(pose) < BurstFrame)
            base.Paint(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        // Smoke starts before the body goes: frame 2 gives an age of about 0.11, and frame 7 gives
        // 1, where Billow draws nothing.
        ink.Billow((0, -92), 62, frame.Between(BurstFrame - 1.6f, 7), MorrakHues.Mist);
        // The age is 0 at frame 2 and 0.2 at frame 3, so bats first show in the frame that loses
        // the body. The negative fall makes them rise, and adding the frame to the index makes
        // each flap while its neighbour does the opposite.
        ink.Scatter((0, -96), 8, 100, -56, frame.Between(BurstFrame - 1, 7), 24, bat => Bat(ink, (bat + (int)frame) % 2 == 0));
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        Form wing = body.Cloth("M12,-114 C-20,-124 -50,-102 -68,-42 Q-55,-54 -49,-32 Q-39,-48 -28,-28 Q-20,-46 -6,-40 L6,-90Z", -100);
        // The creases go through the same Cloth call and value as the wing, so they stay on it as
        // it moves.
        ink.Lit(wing, Cape, () => ink.Crease(body.Cloth("M-8,-112 Q-40,-86 -49,-34 M-6,-106 Q-26,-74 -28,-30", -100), 2.2f));
    }

    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
        ink.Lit(leg.Shape(18, 11, 7), Sided(Hose, near));
        using (AtFoot(ink, leg, toe))
            MorrakLimbs.PointedShoe(ink, Sided(MorrakHues.Wine, near));
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Lit("M-28,-52 C-34,-78 -24,-106 2,-111 C18,-113 29,-102 27,-90 C23,-76 8,-66 4,-48 L-4,-41 L-11,-48 L-20,-40Z",
            MorrakHues.Wine, () =>
        {
            ink.Line("M4,-92 L24,-87 M0,-83 L18,-77 M-4,-74 L11,-68", Palette.Bone, 2.4f);
            ink.Flat("M-34,-64 L10,-60 L8,-52 L-34,-56Z", MorrakHues.Hair, 2);
            ink.Flat(Form.Box(-6, -63, 9, 11, 2), Palette.Steel, 1.8f);
        });
        ink.Lit("M22,-100 L-4,-103 L-34,-122 L-18,-124 L-24,-140 L12,-126Z", Palette.Crimson, () => ink.Crease("M4,-106 L-18,-124"));
    }

    protected override void PaintHead(Ink ink, Pose pose) =>
        MorrakFace.Draw(ink, pose, MorrakHues.Skin, 1.1f, () => MorrakFace.WidowsPeak(ink));

    /// <summary>
    /// The order matters: sleeve and cuff go over the bare arm, and the palm comes last to hide the
    /// roots of the talons. B turns the near wrist alone.
    /// </summary>
    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        Hue skin = Sided(MorrakHues.Skin, near);
        ink.Lit(arm.Shape(10, 8, 11), skin, outline: 2.6f);
        ink.Lit(Limb.Bone(arm.Root, arm.Root.Towards(arm.Joint, 0.6f), 19, 14), Sided(Cape, near));
        MorrakLimbs.Sheath(ink, arm, 0.68f, 14, 13, Sided(MorrakHues.Hair, near));
        using Ink.Scope wrist = ink.At(arm.End, arm.EndDegrees + (near ? pose.B : 0));
        foreach (float spread in (float[])[30, 2, -26])
        {
            using (ink.At(6, 0, spread))
                ink.Solid("M2,-4 C16,-12 32,-6 38,11 C28,1 16,0 3,4Z", near ? Palette.Bone : Palette.Bone.Mix(MorrakHues.Mist, 0.3f), 2.2f);
        }
        ink.Solid("M-1,-6 Q7,-11 13,-8 Q16,0 12,9 Q5,10 -1,6Z", skin, 2.4f);
    }

    protected override void PaintInFront(Ink ink, MorrakBody body)
    {
        if (body.Pose.A <= 0)
            return;
        using Ink.Scope fading = ink.Layer(body.Pose.A);
        // The arc shortens as A falls: from -80 to 28 degrees at 1, from -26 to about 48 at 0.4,
        // so its tail catches up with the hand. Three talons give radii of 84, 72 and 60.
        for (int talon = 0; talon < 3; talon++)
            ink.Swish((44, -90), 84 - talon * 12, 10 - 90 * body.Pose.A, 62 - 34 * body.Pose.A, 9, Palette.Cyan);
    }

    static void Bat(Ink ink, bool wingsUp)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The side is both the horizontal scale and the sign of the angle, so the wings mirror
            // each other and rise or fall together.
            using (ink.At(0, 0, wingsUp ? -22 * side : 26 * side, side, 1))
                ink.Flat("M2,-2 Q10,-12 23,-5 Q18,-3 17,3 Q12,-1 9,5 Q6,2 2,4Z", Cape.Mix(MorrakHues.Mist, 0.4f), 2);
        }
        ink.Flat("M-5,-10 L-1,-6 L1,-6 L5,-10 Q8,6 0,8 Q-8,6 -5,-10Z", Cape, 2);
        ink.Fill(Form.Circle(-2.2f, -2, 1.5f) + Form.Circle(2.2f, -2, 1.5f), Palette.Cyan);
    }
}
