/*
 * Poses and paints a crossbowman whose weapon is shaped by the pose: A bends the bow, pulls the
 * string and decides whether a bolt lies on it, and B adds the flash of the shot. Sequences
 * derives its poses from Rest, where the bow is spanned, and the Paint overrides draw them on the
 * MorrakBiped body. In death, Paint tints the body to stone, cracks it and stops at CrumbleFrame.
 * From that frame PaintLoose draws the rubble, the falling head and the dust instead.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A squat, pot-bellied arbalester under a wide kettle hat, who turns to stone and crumbles.
/// A is how far the string is drawn, B the twang of the shot.
/// </summary>
sealed class CrossbowFigure() : MorrakBiped("MC1_Crossbow", new((-8, -38), (-12, -84), (14, -86), (8, -110), 19, 22))
{
    const int CrumbleFrame = 4;
    static readonly Hue Skin = "#9fc4d8", Quilt = "#6b4aa6", Stone = "#9a9cb4";

    public override Pose Rest { get; } = new()
    {
        NearHand = (6, -60),
        FarHand = (40, -62),
        NearFoot = (-24, 0),
        FarFoot = (12, 0),
        Prop = -8,
        A = 1,
        Mood = Mood.Grin,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.3f)),
        ("walk", Motion.Walk(Rest with { Body = (0, 2) }, 2.79f / Size, lift: 11, bob: 7, armSwing: 0)),
        ("death", Dying(Struck, Struck with { NearHand = (-40, -96), Prop = -52, FarHand = (34, -92), Mood = Mood.Shock })),
        ("attack", Attack()),
    ];

    /// <summary>The bolt leaves on the first frame; the rest spans the bow again and ends on the aim, which is held.</summary>
    Pose[] Attack()
    {
        Pose aim = Rest with { Lean = 5, Head = 6, NearHand = (0, -68), FarHand = (32, -70), Prop = 0, Mood = Mood.Aim };
        Pose span = aim with { Lean = 16, Head = 10, NearHand = (34, -56), FarHand = (34, -52), Prop = 30, A = 0, Mood = Mood.Strain };
        // A runs 0, 0, 0, 0, 0.55, 0.95, 1, 1, so the bolt is back from the seventh pose. The
        // third pose sets A to 0 itself, since halfway between aim and span the string would be
        // half drawn before he has bent to pull it. B is 1 in the first pose alone.
        return
        [
            aim with { A = 0, B = 1, Mood = Mood.Fierce },
            aim with { Body = (-6, 0), Lean = -10, Head = -8, NearHand = (-4, -68), FarHand = (26, -78), Prop = -18, A = 0, Sway = -1,
                Mood = Mood.Fierce },
            aim.Towards(span, 0.5f) with { A = 0, Mood = Mood.Grin },
            span,
            span with { Lean = 2, Body = (-3, 1), NearHand = (18, -62), A = 0.55f },
            span with { Lean = -9, Body = (-5, 0), NearHand = (4, -68), Prop = 20, A = 0.95f, Sway = -0.5f },
            aim with { Prop = -7, FarHand = (32, -73), Mood = Mood.Grin },
            aim,
        ];
    }

    protected override void Paint(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        // The body lasts through frame 3, and PaintLoose takes over at frame 4, so the two never
        // overlap.
        if (frame >= CrumbleFrame)
            return;
        using Ink.Scope statue = ink.Tinted(Stone, frame.Between(0.4f, 2));
        base.Paint(ink, pose);
        if (frame < CrumbleFrame - 1)
            return;
        // SrcATop keeps the cracks on pixels that the statue already covers. It relies on the
        // layer that Tinted opens, which at frame 3 holds the figure and no background.
        using (ink.Layer(blend: SKBlendMode.SrcATop))
            ink.Line("M-24,-150 L-14,-124 L-24,-106 L-8,-84 L-20,-62 L-8,-36 M-8,-84 L12,-72 L22,-48 M-24,-106 L-52,-92", Palette.Cyan, 3);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        // The fall is counted from frame 2 but first drawn at frame 4, so the pieces are already
        // at 0.5 of their way when they appear. They come to rest at frame 6.
        float frame = DeathFrame(pose), fall = frame.Between(CrumbleFrame - 2, 6);
        if (frame < CrumbleFrame)
            return;
        ink.Scatter((-10, -74), 16, 60, 130, fall, 120, i =>
        {
            // Sixteen pieces shrink from a scale of 1.4 to 0.65.
            using (ink.At(0, -4, 0, 1.4f - i * 0.05f))
                ink.Lit("M-11,-4 L-3,-11 L9,-8 L12,3 L3,9 L-9,7Z", i % 2 == 0 ? Stone : Stone.Shade, outline: 2.2f);
        });
        // The head is painted outside the scope that Paint tints, so it needs its own full tint.
        // PaintHead brings the hat along.
        using (ink.Tinted(Stone, 1))
        using (ink.Tossed((-14, -112), (-6, -34), 0, -20, 14, fall))
            PaintHead(ink, pose);
        // Dust has an age of 0 at frame 4 and about 0.86 at frame 7, so it is first seen at frame
        // 5 and hasn't cleared by the last.
        ink.Billow((34, -16), 24, frame.Between(CrumbleFrame, 7.5f), Stone.Highlight);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        using Ink.Scope quiver = ink.At(-36, -70, -24 - body.Pose.Sway * 5);
        // The middle bolt comes last to lie over the other two, and the quiver is drawn afterwards
        // to hide the lower ends of the shafts.
        foreach (int bolt in (int[])[-1, 1, 0])
        {
            using (ink.At(bolt * 6, -20, bolt * 13))
            {
                ink.Rod("M0,0 L0,-22", Palette.Bone, 1.6f);
                ink.Flat("M0,-14 L-5,-20 L-5,-31 L0,-26 L5,-31 L5,-20Z", Palette.Crimson, 1.8f);
            }
        }
        ink.Lit("M-9,-24 L9,-24 L14,-12 L8,28 L-8,28 L-14,-12Z", MorrakHues.Wine,
            () => ink.Line("M-8,-12 L0,-5 L8,-12 M-7,-2 L0,5 L7,-2", Palette.Bone, 2.4f));
    }

    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
        ink.Lit(leg.Shape(16, 11, 9), Sided(Palette.Crimson, near));
        using (AtFoot(ink, leg, toe))
            MorrakLimbs.PointedShoe(ink, Sided(MorrakHues.Ebony, near));
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Lit("M-22,-94 L14,-96 C30,-80 34,-54 24,-38 L26,-27 L12,-31 L4,-24 L-6,-30 L-16,-24 L-24,-31 "
            + "L-38,-28 C-40,-50 -38,-78 -22,-94Z", Quilt, () =>
        {
            for (int x = -90; x < 40; x += 15)
                ink.Crease($"M{x},-96 l72,72 M{x + 72},-96 l-72,72", 1.2f);
            ink.Flat("M-42,-50 Q-4,-40 34,-50 L34,-41 Q-4,-31 -42,-41Z", MorrakHues.Hair, 2);
            ink.Flat(Form.Box(6, -48, 11, 12, 2), Palette.Steel, 1.8f);
        });
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using (ink.At(0, 0, 0, 1.04f, 0.88f))
            MorrakFace.Draw(ink, pose, Skin, ears: 0);
        // The face is drawn with its ears at 0 and this one is added apart, so that it can swing
        // with the sway.
        using (ink.At(-19, 2, -42 - pose.Sway * 12, 0.9f))
            MorrakFace.Ear(ink, Skin);
        using Ink.Scope hat = ink.At(0, -17 + Math.Min(0, pose.Sway) * 4, -4 + pose.Sway * 4);
        ink.Flat("M-4,-24 L0,-40 L4,-24Z", Palette.Steel, 2.2f);
        ink.Lit("M-24,-4 C-24,-34 24,-34 24,-4Z", MorrakHues.Plate, () => ink.Line("M0,-28 Q6,-18 6,-4", Palette.Steel, 4));
        ink.Lit("M-46,6 L-25,-9 L25,-9 L48,3 Q0,0 -46,6Z", Palette.Steel, outline: 2.6f);
        ink.Studs(Palette.Bone, 1.8f, (-15, -12), (-4, -12), (16, -12));
    }

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        using Ink.Scope grip = ink.At(body.FarHand, pose.Prop);
        // At A = 0 tips and nock are both 24 and the string is straight. At A = 1 the tips bend
        // back to 12 and the nock goes to -16, a pull of 28.
        float tips = 24 - 12 * pose.A, nock = 24 - 40 * pose.A;
        void Wing(int side)
        {
            using (ink.At(0, -8, 0, 1, side))
                ink.Solid($"M28,0 L35,0 Q40,18 {tips},34 Q{tips + 6},26 {tips / 2 + 11},23 Q30,18 24,13 Q30,8 28,0Z", Palette.Bone, 2.2f);
        }
        // One wing goes behind the stock and the other in front, mirrored by the vertical scale.
        Wing(-1);
        ink.Lit("M-48,-8 L-30,-9 L40,-10 L40,-2 L-22,0 L-46,8Z", Palette.Timber.Shade, outline: 2.6f);
        Wing(1);
        ink.Line($"M{tips},-41 L{nock},-9 L{tips},25", Palette.Cyan, 1.6f);
        // The bolt needs a fully drawn string: 0.95 doesn't show it.
        if (pose.A >= 1)
        {
            ink.Rod("M-14,-12 L44,-12", Palette.Bone, 1.6f);
            ink.Flat("M42,-17 L56,-12 L42,-7Z", Palette.Cyan, 1.8f);
        }
        if (pose.B > 0)
        {
            ink.Line("M46,-22 L66,-29 M50,-10 L82,-10 M46,2 L66,9", Palette.Cyan.Highlight, 2.6f);
            ink.Glint((46, -10), 15, Palette.Cyan);
        }
        using (ink.At(0, 3, -60))
            MorrakLimbs.Fist(ink, Skin.Shade);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        ink.Lit(arm.Shape(18, 14, 11), Sided(Palette.Crimson, near));
        // The far fist is left to PaintHeld, which draws it over the stock so that it grips the
        // weapon.
        if (near)
            PaintFist(ink, arm, Skin);
    }
}
