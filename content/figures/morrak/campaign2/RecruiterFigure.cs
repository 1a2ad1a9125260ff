/*
 * Poses and paints a gunman whose two revolvers fire one after the other and whose body turns to
 * paper when he dies. Attack gives each hand its own shot value and gun angle, and PaintArm picks
 * the pair by its near flag. The death is shared out by DeathFrame: Paint cuts the body away from
 * below, while PaintLoose lets leaflets fly from rising heights and tosses the hat. PaperFrame
 * ties these together, so changing it moves the cut, the leaflets and the hat at once.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A spindly showman with a gramophone on his back and a revolver in each hand; in the end he is nothing but leaflets.
/// A and B are the shots of the far and the near hand, C is the near gun's angle.
/// </summary>
sealed class RecruiterFigure() : MorrakSoldier("MC2_Recruiter", new((-8, -68), (-6, -108), (12, -108), (16, -130), 34, 22), Suit, 12)
{
    const int PaperFrame = 2;
    static readonly Hue Suit = "#7a45b0";
    static readonly Spot HatPlace = (0, -22);

    /// <summary>
    /// Prop and C are gun angles, and negative ones point up: at rest the far gun stands steeply at
    /// -52 while the near one dips by 14.
    /// </summary>
    public override Pose Rest { get; } = new()
    {
        NearHand = (6, -74),
        FarHand = (52, -100),
        NearFoot = (-22, 0),
        FarFoot = (14, 0),
        Prop = -52,
        C = 14,
        Lean = 4,
        Mood = Mood.Grin,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.5f)),
        ("walk", Motion.Walk(Rest with { Sway = 0.5f, Body = (0, 3) }, 3 / Size, lift: 24, bob: 7, armSwing: 5)),
        ("death", Dying(Struck, Struck with { Squash = -0.1f, Head = -20, NearHand = (-40, -96), C = 150, Mood = Mood.Shock })),
        ("attack", Attack()),
    ];

    protected override Hue Boots => Palette.Bone;

    /// <summary>
    /// Each shot starts at 1 and fades: A runs 1, 0.7, 0.3 from the second pose to the fourth, and
    /// B starts in the fifth. The far gun kicks up to -60 and is still sinking through -50, -30 and
    /// -10 while the near gun has its turn.
    /// </summary>
    Pose[] Attack()
    {
        Pose aim = Rest with { Body = (0, 4), Lean = 8, NearHand = (32, -81), FarHand = (58, -101), Prop = 0, C = 0, Mood = Mood.Aim };
        Pose first = aim with { Lean = -3, FarHand = (56, -118), Prop = -48, A = 0.7f, Sway = -0.7f, Mood = Mood.Grin };
        Pose second = aim with { Body = (-4, 4), Lean = -4, NearHand = (22, -86), C = -30, B = 0.7f, Sway = -0.7f, Mood = Mood.Grin };
        return
        [
            aim with { NearHand = (14, -78), C = 10 }, aim with { NearHand = (14, -78), C = 10, A = 1, Mood = Mood.Fierce },
            first with { NearHand = (22, -80) },
            aim with { FarHand = (54, -112), Prop = -60, A = 0.3f },
            aim with { NearHand = (40, -81), FarHand = (54, -110), Prop = -50, B = 1, Mood = Mood.Fierce },
            second with { FarHand = (56, -108), Prop = -30 }, second.Towards(aim, 0.6f) with { NearHand = (14, -78), C = -8, Prop = -10 },
        ];
    }

    /// <summary>He comes apart from the feet up.</summary>
    protected override void Paint(Ink ink, Pose pose)
    {
        // The height already lost, counted from the ground. At frame 2 it is (2 - 1) / 3 * 190 =
        // 63, so the body shows only above y = -63. At frame 4 it is the full 190, and the test
        // against 189 leaves a margin for rounding.
        float gone = DeathFrame(pose).Between(PaperFrame - 1, 4) * 190;
        if (gone < 189)
        {
            // The neutral At(0, 0) gives the living body a scope of the same type, so one using
            // serves both cases.
            using (gone > 0 ? ink.Inside(Form.Box(-200, -270, 400, 270 - gone)) : ink.At(0, 0))
                base.Paint(ink, pose);
        }
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        // The reams start at y = -58, -102 and -146 and at frames 1.4, 2.1 and 2.8, so the paper
        // rises up the body along with the cut in Paint. Each later ream is also wider.
        for (int ream = 0; ream < 3; ream++)
            ink.Scatter((-12, -58 - ream * 44), 9 + ream, 80, 46 + ream * 30, frame.Between(PaperFrame - 0.6f + ream * 0.7f, 7), 150,
                _ => Leaflet(ink));
        // PaintHead drops the hat by the opposite test. Keep the two in step, or the hat is drawn
        // twice or not at all.
        if (frame < PaperFrame)
            return;
        using (ink.Tossed((-20, -164), (6, -6), 24, -26, 8, frame.Between(PaperFrame, 6.5f)))
            Hat(ink);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        // Painted before the trunk's scope opens, since Cloth fits it to the body by itself. The
        // horn and the pack below are stiff and simply move with the trunk.
        ink.Lit(body.Cloth("M-18,-84 L0,-76 Q-8,-50 -30,-30 L-28,-48 L-48,-38 Q-28,-58 -18,-84Z", -80), Suit.Shade);
        using Ink.Scope trunk = body.Trunk(ink);
        // The horn swings against Sway: the -0.7 of a shot turns it by 3.5 degrees.
        using (ink.At(-34, -110, body.Pose.Sway * -5))
        {
            ink.Lit("M-4,4 C-20,-8 -20,-22 -40,-30 L-6,-60 C-4,-40 -14,-18 4,0Z", Copper,
                () => ink.Crease("M-8,-8 Q-16,-26 -26,-40 M-6,-14 Q-12,-32 -14,-50"));
            using (ink.At(-25, -47, -42))
            {
                ink.Lit(Form.Oval(0, 0, 28, 10), Copper.Highlight, outline: 2.6f);
                ink.Fill(Form.Oval(0, 2, 18, 5), MorrakHues.Wine);
            }
        }
        ink.Rod("M-46,-92 L-54,-92 L-54,-84 L-60,-84", Palette.Steel, 2);
        ink.Lit(Form.Box(-46, -108, 30, 28, 3), Palette.Timber);
        using (ink.At(-32, -88, 8, 1.1f))
            Leaflet(ink);
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Lit("M-17,-64 C-18,-84 -22,-108 -8,-116 L16,-114 C22,-98 8,-84 5,-62 L-4,-66Z", Suit, () =>
        {
            ink.Line("M-14,-116 L-12,-62 M-7,-116 L-7,-62", MorrakHues.Mist, 1);
            ink.Flat("M2,-116 L22,-116 L8,-62 L-1,-66Z", Palette.Crimson, 1.6f);
            ink.Studs(Palette.Bone, 1.6f, (8, -94), (5, -85), (3, -76));
        });
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using (ink.At(0, 0, 0, 0.86f, 0.92f))
            MorrakFace.Draw(ink, pose, "#cdb8e8", ears: 0);
        // The face is drawn with ears: 0 because this ear moves by itself, from -22 degrees at
        // rest to -15 at a Sway of -0.7.
        using (ink.At(-14, 0, -22 - pose.Sway * 10, 0.72f))
            MorrakFace.Ear(ink, "#cdb8e8");
        ink.Solid("M0,28 L-13,20 L-13,35Z M0,28 L12,24 L10,37Z", Palette.Cyan, 2);
        if (DeathFrame(pose) >= PaperFrame)
            return;
        using (ink.At(HatPlace, 6 + pose.Sway * 4))
            Hat(ink);
    }

    /// <summary>
    /// The near hand takes its angle from C and its shot from B, the far hand from Prop and A. Both
    /// choices must agree, or the flash leaves the wrong gun.
    /// </summary>
    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        ink.Lit(arm.Shape(12, 10, 9), Sided(Suit, near), outline: 2.6f);
        MorrakLimbs.Sheath(ink, arm, 0.6f, 11, 13, Palette.Bone);
        using Ink.Scope grip = ink.At(arm.End, near ? pose.C : pose.Prop);
        // Gun, fist and flash share the grip's coordinates, with the hand at the origin. The
        // barrel ends at x = 37, where the discharge sits, so a longer barrel has to take the
        // discharge along. The fist follows the gun to close over its handle.
        ink.Solid("M-5,-11 L-9,-16 L0,-13 L34,-12 L35,-15 L37,-12 L37,-6 L12,-5 L4,7 L-5,7Z", Palette.Steel, 2.2f);
        ink.Solid(Form.Box(4, -15, 13, 12, 3), Gunmetal, 2);
        using (ink.At(0, 0, 0, 0.85f))
            MorrakLimbs.Fist(ink, Palette.Bone);
        ink.Discharge((37, -8), near ? pose.B : pose.A, 0.85f);
    }

    /// <summary>
    /// The foot of the crown lies at y = 0, so the hat can be set on the head or tossed from the
    /// same drawing. The brim comes last and covers the crown's lower edge.
    /// </summary>
    static void Hat(Ink ink)
    {
        ink.Lit("M-16,0 Q-14,-20 -21,-36 Q0,-42 21,-36 Q14,-20 16,0Z", MorrakHues.Hair.Mix(Suit, 0.3f),
            () => ink.Flat(Form.Box(-22, -13, 44, 9), Palette.Crimson, 1.6f));
        using (ink.At(-6, -17, -14, 0.7f))
            Leaflet(ink);
        ink.Lit("M-32,-7 Q0,2 32,-7 Q30,5 0,5 Q-30,5 -32,-7Z", MorrakHues.Hair.Mix(Suit, 0.3f), outline: 2.4f);
    }

    /// <summary>
    /// Drawn around its own middle, so that it turns in place when it is scattered or fixed at an
    /// angle to the pack and the hat.
    /// </summary>
    static void Leaflet(Ink ink)
    {
        ink.Flat("M-8,-11 L8,-10 Q7,0 9,10 L-7,11 Q-9,0 -8,-11Z", Palette.Bone, 1.6f);
        MorrakEmblem.Draw(ink, (0, -4), 12, Palette.Violet);
        ink.Crease("M-4,4 L5,4 M-4,7.5 L3,7.5", 1.2f);
    }
}
