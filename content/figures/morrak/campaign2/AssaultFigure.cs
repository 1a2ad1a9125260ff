/*
 * Animates and paints a laden soldier with three weapons: a rifle, a hand grenade and a launcher
 * on a folding mast. The sequence methods steer the painting overrides through A, B, C and Prop,
 * and B decides how A and C are read: at 0 the flash goes to the rifle and C to the grenade, above
 * 0 both go to the launcher. A new pose must therefore choose B along with them. Once DeathFrame
 * reaches 1, rifle and helmet are no longer painted on the body, and PaintLoose shows them flying
 * off.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A laden trooper in a gas mask, with a rocket tube on a mast. A is the shot, B raises the mast, C is the tube's elevation
/// in degrees, or with the mast down 1 for a grenade in the hand and 2 for a lit one.
/// </summary>
sealed class AssaultFigure() : MorrakSoldier("MC2_Assault", new((-6, -52), (-12, -96), (12, -98), (10, -121), 25, 23), Coat.Shade, 20)
{
    static readonly Hue Coat = "#6278c0", Pack = "#6d5a86";
    /// <summary>
    /// A point in the figure's space, not the trunk's, so the fully raised mast ends at the same
    /// spot however the body leans or sinks.
    /// </summary>
    static readonly Spot MastTop = (-16, -167);

    public override Pose Rest { get; } = new()
    {
        NearHand = (0, -66),
        FarHand = (34, -74),
        NearFoot = (-22, 0),
        FarFoot = (14, 0),
        Prop = -14,
    };

    /// <summary>
    /// The walk has no arm swing, because both hands keep to the rifle.
    /// </summary>
    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest)),
        ("walk", Motion.Walk(Rest with { Lean = 4, Body = (0, 1) }, 2.06f / Size, lift: 13, bob: 6, armSwing: 0)),
        ("death", Death()),
        ("grenade", Grenade()),
        ("rocket_up", Rocket(60)),
        ("rocket_front", Rocket(30)),
        ("rifle", Rifle()),
    ];

    /// <summary>At full size, or the raised tube would not reach the height its rockets start from.</summary>
    protected override float Size => 1;

    Pose[] Rifle()
    {
        Pose aim = Rest with { Body = (0, 5), Lean = 7, Head = 4, NearHand = (4, -80), FarHand = (36, -82), Prop = 0 };
        Pose kick = aim with
        {
            Body = (-6, 4),
            Lean = -6,
            Head = -6,
            NearHand = (-1, -80),
            FarHand = (30, -87),
            Prop = -10,
            A = 0.7f,
            Sway = -1,
        };
        // The flash is full on the second frame, 0.7 in the kick and about 0.28 in the blend back
        // to aim. In the last two frames the near hand works along the rifle, while FarHand, which
        // carries it, stays put.
        return
        [
            aim, aim with { A = 1 }, kick, kick.Towards(aim, 0.6f), aim with { NearHand = (14, -90) }, aim with { NearHand = (-2, -88) },
        ];
    }

    Pose[] Grenade()
    {
        Pose ready = Rest with { FarHand = (30, -56), Prop = 22 };
        Pose back = ready with
        {
            Body = (-8, 4),
            Lean = -20,
            Head = -6,
            NearHand = (-68, -116),
            FarHand = (34, -74),
            Prop = -6,
            C = 2,
            Sway = -0.6f,
        };
        Pose hurl = ready with { Body = (4, 0), Lean = 6, NearHand = (48, -92), FarHand = (14, -52), FarFoot = (26, 0), Sway = 1 };
        // C tells the grenade's story: absent for two frames, 1 in the hand, then 2 once lit. The
        // blend sets C again, since mixing with ready would pull it towards 0. Hurl starts from
        // ready, where C is 0, so the ball is gone from the hand in that frame.
        return
        [
            ready, ready with { NearHand = (-20, -52), Head = 12 }, ready with { NearHand = (-6, -70), Head = 12, C = 1 },
            ready with { NearHand = (20, -88), Head = 14, C = 1 }, ready with { NearHand = (4, -84), Head = -8, C = 2 },
            back.Towards(ready, 0.4f) with { C = 2 }, back, back with { Lean = -26, NearHand = (-62, -134), FarFoot = (22, -12) },
            hurl, hurl with { Lean = 20, NearHand = (34, -68), Sway = 0.3f }, ready.Towards(Rest, 0.5f),
        ];
    }

    Pose[] Rocket(float elevation)
    {
        // The head tips back with the tube: -24 degrees at an elevation of 60, -12 at 30.
        Pose braced = Rest with
        {
            Body = (0, 6),
            Head = -elevation * 0.4f,
            NearHand = (-34, -84),
            FarHand = (30, -60),
            Prop = 16,
            B = 1,
            C = elevation,
        };
        // Going 0.6 of the way to Rest leaves B at 0.4 but would also shrink C, so C is put back
        // and the tube folds from its true elevation. B must stay above 0 in these frames, or
        // PaintArm would take C for a grenade.
        return
        [
            braced.Towards(Rest, 0.6f) with { C = elevation }, braced with { B = 0.9f }, braced,
            braced with { NearHand = (-34, -68), A = 1, Squash = 0.05f },
            braced with { Body = (-4, 12), Squash = 0.08f, B = 0.85f, A = 0.6f, Sway = -1 },
            braced.Towards(Rest, 0.6f) with { C = elevation },
        ];
    }

    /// <summary>The pack pulls him over, and he lies on it like a beetle.</summary>
    Pose[] Death()
    {
        Pose flail = Struck with { Lean = -6, NearHand = (24, -104), FarHand = (50, -116), FarFoot = (34, -24), Mood = Mood.Shock };
        Pose beetle = flail with
        {
            Tumble = -88,
            Shift = (0, 8),
            NearFoot = (26, -18),
            FarFoot = (40, -34),
            NearToe = -30,
            FarToe = -40,
            Head = -24,
        };
        // Tumble runs -24, -58, -88 and eases to -80 as he settles. In between the legs trade
        // places in the air, which makes the kicking.
        return Dying(
            Struck, flail with { Tumble = -24, Shift = (-6, -6) }, flail with { Tumble = -58, Shift = (-4, -10) }, beetle,
            beetle with { Shift = (0, 2), NearFoot = (40, -36), FarFoot = (22, -12), NearHand = (34, -84) },
            beetle with
            {
                Tumble = -80,
                NearFoot = (-16, -2),
                FarFoot = (0, -4),
                NearHand = (-36, -66),
                FarHand = (20, -76),
                Mood = Mood.Out
            });
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        // Below 1 the rifle and helmet are still painted in hand and on head. PaintHeld and
        // PaintHead test the same limit, so each thing shows in one place at a time.
        float frame = DeathFrame(pose);
        if (frame < 1)
            return;
        // The flight is timed from frame 0, so on frame 1 the rifle is already a fifth of the way
        // and has visibly left the hand.
        using (ink.Tossed((30, -80), (56, -6), 50, -30, -182, frame.Between(0, 5)))
            PaintRifle(ink);
        using (ink.Tossed((-24, -124), (-108, 6), 50, -30, -350, frame.Between(0, 5)))
            GasMask.Helmet(ink);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        // The pivot slides from a point on the leaning pack to the fixed MastTop as B goes from 0
        // to 1. The middle joint of the rod does the same, so the mast unfolds.
        Spot pivot = body.OnTrunk((-46, -106)).Towards(MastTop, pose.B);
        ink.Rod(Form.Polyline(body.OnTrunk((-36, -84)), body.OnTrunk((-42, -104)).Towards((-40, -140), pose.B), pivot), Palette.Steel, 4);
        // Stowed, the tube stands nearly upright and leans with the back; raised, it points at the
        // elevation. With Lean 0, C 60 and B 0.4 the angle is -98 + 0.4 * 38, about -83 degrees.
        using (ink.At(pivot, float.Lerp(pose.Lean - 98, -pose.C, pose.B)))
            Tube(ink, pose.B > 0 ? pose.A : 0);
        using Ink.Scope trunk = body.Trunk(ink);
        // The pack comes after the mast, to hide its foot.
        ink.Lit(Form.Box(-48, -96, 30, 42, 7), Pack, () => ink.Crease("M-48,-82 L-18,-80"));
        ink.Solid(Form.Circle(-38, -50, 10), MorrakHues.Wine, pattern: () => ink.Crease("M-38,-50 q4,-2 1,-5 q-8,0 -6,8"));
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        // Cloth is given the body and sets the coat in place by itself, so the coat is painted
        // before the trunk's scope opens. Inside it the lean would count twice.
        ink.Lit(body.Cloth("M-20,-106 L14,-106 C26,-92 22,-72 16,-60 L22,-34 L4,-36 L-2,-46 L-8,-33 "
            + "L-32,-32 L-24,-60 C-28,-78 -28,-94 -20,-106Z", -60), Coat);
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Line("M-12,-104 L12,-62", Palette.Bone.Shade, 5);
        ink.Flat("M-25,-64 L17,-64 L17,-56 L-26,-56Z", MorrakHues.Rubber, 2);
        ink.Solid(Form.Box(-18, -62, 12, 14, 3) + Form.Box(0, -62, 12, 14, 3), Pack.Highlight, 2);
        ink.Solid("M-18,-110 L18,-108 L16,-98 L-20,-100Z", Palette.Crimson, 2.4f);
    }

    protected override void PaintHead(Ink ink, Pose pose) => GasMask.Draw(ink, pose, helmet: DeathFrame(pose) < 1);

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        using Ink.Scope grip = ink.At(body.FarHand, pose.Prop);
        if (DeathFrame(pose) < 1)
            PaintRifle(ink);
        // A serves both guns, so the rifle's flash is held at 0 while the mast is up.
        ink.Discharge((40, -6), pose.B > 0 ? 0 : pose.A);
        MorrakLimbs.Fist(ink, MorrakHues.Skin.Shade);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        ink.Lit(arm.Shape(17, 14, 12), Sided(Coat, near));
        if (!near)
            return;
        MorrakLimbs.Sheath(ink, arm, 0.5f, 15, 15, Palette.Crimson);
        // B must be exactly 0 here, because with the mast up C holds degrees.
        if (pose is { B: 0, C: > 0 })
        {
            Spot ball = arm.End + Spot.Polar(10, arm.EndDegrees) + (0, -6);
            ink.Lit(Form.Circle(ball.X, ball.Y, 9), Gunmetal,
                () => ink.Line(Form.Polyline(ball + (-9, 0), ball + (9, 0)), Palette.Crimson, 3), 2.4f);
            if (pose.C > 1)
                ink.Glint(ball + (0, -13), 9, Palette.WarmLight);
        }
        // The fist comes after the ball, so that the fingers close over it.
        PaintFist(ink, arm, MorrakHues.Skin);
    }

    static void PaintRifle(Ink ink)
    {
        ink.Flat("M28,-1 L58,0 L34,5Z", Palette.Steel.Highlight, 1.8f);
        ink.Rod("M-10,-6 L38,-6", Gunmetal, 3.5f);
        ink.Solid(Form.Circle(-14, 5, 8), Gunmetal, 2.2f);
        ink.Lit("M-58,-8 L-36,-6 L-30,-10 L20,-7 L20,0 L-32,1 L-56,8Z", Palette.Timber,
            () => ink.Fill(Form.Box(-28, -12, 22, 9), Gunmetal), 2.4f);
    }

    static void Tube(Ink ink, float shot)
    {
        // The rocket's nose shows in the tube until there is a shot.
        if (shot <= 0)
            ink.Solid("M38,-6 Q50,-6 56,0 Q50,6 38,6Z", Palette.Bone, 2.2f);
        ink.Lit("M-36,-11 L-26,-7 L30,-7 L40,-11 L40,11 L30,7 L-26,7 L-36,11Z", Gunmetal,
            () => ink.Line("M20,-9 L20,9 M-16,-9 L-16,9", Palette.Crimson, 6), 2.6f);
        ink.Studs(Palette.Steel, 4, (0, 0));
        ink.Discharge((40, 0), shot, 1.2f);
        // The smoke behind the tube grows as the shot fades: a shot of 1 gives 0.3, and 0.6 gives
        // 0.7.
        ink.Billow((-54, 0), 22, shot > 0 ? 1.3f - shot : 0, Palette.Steel, 3);
    }
}
