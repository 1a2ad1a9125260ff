/*
 * Animates and paints an officer with a pistol in the far hand and a sabre in the near one, and a
 * separate cloud of gas for his power. Sequences makes the poses, and the painting overrides read
 * the pistol's angle from Prop and the sabre's from B. Death goes in two stages split at
 * BurstFrame: before it PaintTrunk swells the coat, and from it on Paint leaves the body out while
 * PaintLoose shows gas, scraps and the falling hat. The gas sequence is baked through BakeExtras,
 * apart from the poses.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A puffed-up commander in a greatcoat and cocked hat, with pistol, sabre and a flask of gas that is the end of him.
/// A is the shot, B the sabre's angle, C its trail.
/// </summary>
sealed class OfficerFigure() : MorrakSoldier("MC2_Officer", new((-4, -62), (-16, -110), (14, -110), (4, -137), 30, 23), Palette.Bone, 18)
{
    /// <summary>
    /// Dying gets four poses, frames 0 to 3, so the burst at 4 follows the fullest swelling. Change
    /// the number of poses and BurstFrame together.
    /// </summary>
    const int GasFrames = 8, BurstFrame = 4;
    static readonly Hue Coat = "#b52c4e", Braid = "#dfe3f5", Felt = "#3a3168";

    public override Pose Rest { get; } = new()
    {
        NearHand = (-14, -68),
        FarHand = (44, -96),
        NearFoot = (-18, 0),
        FarFoot = (12, 0),
        Lean = -4,
        Prop = -56,
        B = 138,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest)),
        ("walk", Motion.Walk(Rest with { Lean = -7, Sway = 0.3f, Body = (0, 2) }, 3 / Size, lift: 17, armSwing: 6)),
        ("death", Dying(Struck, Bloated(0.4f), Bloated(0.75f), Bloated(1))),
        ("pistol", Pistol()),
        ("blow", Blow()),
        ("power", Power()),
    ];

    Pose[] Pistol()
    {
        Pose aim = Rest with { FarHand = (56, -96), Prop = 0, Lean = 2, Head = 4, Mood = Mood.Aim };
        Pose kick = aim with
        {
            Body = (-4, 0),
            FarHand = (52, -114),
            Prop = -42,
            Lean = -9,
            Head = -6,
            A = 0.7f,
            Sway = -0.8f,
            Mood = Mood.Grin,
        };
        // The flash is 1 at frame 1, 0.7 in the kick and 0 by frame 4, where the pistol points
        // highest, at -70, before it comes back down.
        return Motion.Keys((0, aim), (1, aim with { A = 1, Mood = Mood.Fierce }), (2, kick),
            (4, kick with { FarHand = (50, -104), Prop = -70, A = 0, Lean = -4, Sway = 0 }), (6, aim with { Prop = -16 }));
    }

    Pose[] Blow()
    {
        Pose high = Rest with { Body = (-6, 0), Lean = -16, NearHand = (-56, -128), B = -124, Sway = -0.6f, Mood = Mood.Fierce };
        Pose cut = Rest with
        {
            Body = (16, 9),
            Lean = 15,
            NearHand = (38, -88),
            FarHand = (-26, -92),
            FarFoot = (40, 0),
            B = 12,
            C = 1,
            Sway = 1,
            Mood = Mood.Shout,
        };
        Pose low = cut with { Lean = 19, NearHand = (26, -66), B = 42, C = 0, Sway = 0.3f, Mood = Mood.Fierce };
        // The sabre sweeps from -160 by way of 12 to 42. The blend towards Rest alone would lift
        // it to about 95, so B is held at 44 and the blade stays low while the arm returns; the
        // last frame then brings it to 120, near the 138 of Rest.
        return
        [
            high with { NearHand = (-54, -104), Lean = -10, B = -160 }, high, cut, low, low.Towards(Rest, 0.55f) with { B = 44 },
            Rest with { B = 120 },
        ];
    }

    Pose[] Power()
    {
        // The near hand reaches back to the flask that PaintBehind puts on his back, before rally
        // throws both arms up.
        Pose valve = Rest with { Body = (0, 8), Lean = 10, Squash = 0.06f, NearHand = (-44, -100), B = 160, Mood = Mood.Strain };
        Pose rally = Rest with
        {
            Lean = -13,
            Squash = -0.07f,
            Head = -14,
            NearHand = (-50, -138),
            FarHand = (56, -126),
            Prop = -30,
            B = -100,
            Sway = 1,
            Mood = Mood.Shout
        };
        return [Rest, Rest.Towards(valve, 0.5f), valve, rally with { NearHand = (-56, -120), B = -140, Sway = 0.2f }, rally];
    }

    /// <summary>
    /// The lift uses the square of swell, so he rises slowly and then faster: about 4 at 0.4, 15 at
    /// 0.75 and 26 at 1. Tilt, arms and toes grow evenly.
    /// </summary>
    Pose Bloated(float swell) => Rest with
    {
        Shift = (0, -26 * swell * swell),
        Tumble = -12 * swell,
        NearHand = (-34 - 28 * swell, -100),
        FarHand = (44 + 22 * swell, -110),
        NearToe = 40 * swell,
        FarToe = 40 * swell,
        Head = -12,
        B = 170,
        Mood = Mood.Shock,
    };

    protected override void BakeExtras(Batch batch) => batch.Sequence("gas", GasFrames, Bounds, (ink, frame) =>
    {
        // Age runs from 1/9 to 8/9 and misses 0 and 1, so the first frame already has gas in it
        // and the last still has some. The scope below applies Size, since this picture is not
        // made through Paint.
        float age = (frame + 1f) / (GasFrames + 1);
        using Ink.Scope sized = ink.At(0, 0, 0, Size);
        ink.Glow(0, -84, 120, MorrakHues.Gas.Alpha(0.4f * MathF.Sin(age * MathF.PI)));
        using Ink.Scope thin = ink.Layer(0.8f);
        // Each puff starts 0.08 after the one before, higher and larger, so the plume climbs.
        for (int puff = 0; puff < 3; puff++)
            ink.Billow((56 + puff * 12 + 14 * age, -136 - puff * 24 - 24 * age), 16 + puff * 6,
                age.Between(puff * 0.08f, 0.8f + puff * 0.1f), MorrakHues.Gas, puff);
        // Seven puffs spread along the ground to both sides, the middle one first. The outermost
        // move from about 49 to 101 away from the centre.
        for (int puff = -3; puff <= 3; puff++)
            ink.Billow((puff * (14 + 22 * age), -14 - 3 * Math.Abs(puff)), 24, age.Between(0.04f * Math.Abs(puff), 1), MorrakHues.Gas,
                puff + 4);
        using (ink.Layer(1.2f - age))
            ink.Scatter((0, -90), 9, 110, -50, age, 0, _ => ink.Line("M-7,4 L0,-3 L7,4 M-7,11 L0,4 L7,11", MorrakHues.Gas.Highlight, 3));
    });

    protected override void Paint(Ink ink, Pose pose)
    {
        // From the burst on nothing of the body is painted, and PaintLoose takes over at the same
        // frame.
        if (DeathFrame(pose) < BurstFrame)
            base.Paint(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        // Age counts from the frame before the burst, so at frame 4 it is 0.25 and the cloud is
        // already open. It reaches 1 at frame 7, but the billow gets 0.9 of it and so stops short
        // of its end.
        float frame = DeathFrame(pose), age = frame.Between(BurstFrame - 1, 7);
        if (frame < BurstFrame)
            return;
        ink.Billow((0, -100), 78, age * 0.9f, MorrakHues.Gas);
        // The number of a scrap picks its look: every third is a round button, the others are
        // rags, and even ones take the braid's colour.
        ink.Scatter((0, -104), 11, 110, 130, age, 240,
            i => ink.Flat(i % 3 == 0 ? Form.Circle(0, 0, 3.5f) : "M-12,-6 L2,-9 L12,-2 L4,1 L6,9 L-6,5Z", i % 2 == 0 ? Braid : Felt, 2));
        // The hat lands at 6.5, before the scraps are done. Its plume flips with odd and even
        // frames.
        using (ink.Tossed((-14, -180), (8, -8), 50, -40, 4, frame.Between(BurstFrame - 1, 6.5f)))
            Hat(ink, frame % 2);
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Rod("M-42,-116 L-42,-128 L-52,-134", Copper, 4);
        ink.Glow(-42, -98, 40, MorrakHues.Gas.Alpha(0.4f));
        ink.Lit(Form.Box(-55, -120, 26, 46, 11), MorrakHues.Gas, () =>
        {
            ink.Flat(Form.Box(-57, -122, 30, 11) + Form.Box(-57, -83, 30, 11), Gunmetal, 2);
            ink.Fill(Form.Circle(-46, -92 - body.Pose.Sway * 6, 2.6f) + Form.Circle(-40, -102 + body.Pose.Sway * 5, 2), Palette.White);
        });
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        ink.Lit(body.Cloth("M-22,-76 L16,-76 L24,-40 L8,-44 L0,-56 L-8,-26 L-24,-30 L-46,-20 Q-34,-50 -22,-76Z", -72), Coat,
            () => ink.Crease(body.Cloth("M-16,-66 L-25,-30", -72)));
        using Ink.Scope trunk = body.Trunk(ink);
        // Swell is 0 unless D is above 0, and grows from a third at frame 1 to 1 at frame 3. Then
        // the coat is 2.05 times as wide and 1.75 times as high.
        float swell = body.Pose.D > 0 ? DeathFrame(body.Pose).Between(0, BurstFrame - 1) : 0;
        using (ink.At(0, -112, 0, 1 + 1.05f * swell, 1 + 0.75f * swell))
        {
            // The outline is divided by up to 1.7, because the scale around it would thicken it
            // along with the coat.
            ink.Lit("M-24,-8 L14,-9 C40,2 34,30 16,44 L-20,44 C-30,28 -32,6 -24,-8Z", Coat, () =>
            {
                ink.Flat("M2,-10 L40,-10 L40,44 L6,44 Q-2,20 2,-10Z", Felt, 1.6f);
                ink.Line("M6,8 L30,8 M6,17 L30,17 M8,26 L26,26", Braid, 2.2f);
                ink.Flat(Form.Box(-30, 34, 60, 10), Palette.Bone, 1.8f);
            }, Ink.OutlineWidth / (1 + swell * 0.7f));
        }
        ink.Lit("M-24,-132 L-12,-126 L16,-122 L20,-110 L-2,-112 L-22,-114Z", Felt, outline: 2.4f);
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using (ink.At(0, 0, 0, 0.9f))
        {
            // The face is drawn without ears, so that the ear below can have its own size and
            // swing with Sway.
            MorrakFace.Draw(ink, pose, MorrakHues.Skin, ears: 0);
            ink.Solid("M20,8 C8,4 2,14 -12,0 C-12,18 8,20 21,13 C32,18 44,12 44,0 C36,10 30,5 20,8Z", Braid, 2.2f);
            // A wide dark ring under a narrow brass one gives the eyeglass an outline on both
            // edges.
            ink.Line(Form.Circle(1, -6, 10), Palette.Outline, 4.4f);
            ink.Line(Form.Circle(1, -6, 10), Palette.Brass, 2);
        }
        using (ink.At(-16, 0, -36 - pose.Sway * 10, 0.75f))
            MorrakFace.Ear(ink, MorrakHues.Skin);
        using (ink.At(0, -19, -3))
            Hat(ink, pose.Sway);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        // The trail goes under the arm and sabre. Blow sets C on the cut alone, so it shows for
        // one frame.
        if (near && pose.C > 0)
            ink.Swish(arm.End + (-14, -6), 86, -84, 24, 20, Palette.Cyan);
        ink.Lit(arm.Shape(17, 14, 12), Sided(Coat, near));
        MorrakLimbs.Sheath(ink, arm, 0.45f, 19, 14, Sided(Felt, near));
        using (ink.At(arm.End, near ? pose.B : pose.Prop))
        {
            if (near)
                Sabre(ink);
            else
                PaintPistol(ink, pose.A);
            // The fist comes after the weapon and in its scope, so it closes over the grip and
            // turns with it.
            MorrakLimbs.Fist(ink, Palette.Bone);
        }
        if (!near)
            return;
        // The epaulette sits at the root of the near arm and follows the lean of the body, not the
        // swing of the arm.
        using (ink.At(arm.Root, pose.Lean - 10))
            ink.Solid("M-14,6 L-13,-5 Q0,-14 13,-5 L13,6Z", Braid, 2.2f,
                () => ink.Crease("M-14,-3 L14,-3 M-8,-2 L-8,6 M-3,-2 L-3,6 M2,-2 L2,6 M7,-2 L7,6", 1.3f));
    }

    /// <summary>
    /// Drawn around its own origin, because it is used both on the head and for the hat tossed in
    /// PaintLoose.
    /// </summary>
    static void Hat(Ink ink, float sway)
    {
        using (ink.At(2, -20, -38 - sway * 10))
            ink.Solid("M-3,0 C-12,-10 -10,-22 -2,-30 C8,-20 8,-8 3,0Z", MorrakHues.Gas, 2.2f);
        Form brim = "M-52,8 Q-30,-6 -22,-20 Q0,-36 22,-20 Q30,-6 52,6 Q0,-4 -52,8Z";
        ink.Lit(brim, Felt, () => ink.Line("M-52,8 Q-30,-6 -22,-20 Q0,-36 22,-20 Q30,-6 52,6", Braid, 8));
        ink.Solid(Form.Star(4, -11, 9, 9, 6.5f), Palette.Crimson, 1.6f);
        ink.Studs(Braid, 2.6f, (4, -11));
    }

    static void Sabre(Ink ink)
    {
        ink.Solid("M8,-3 Q44,-2 72,-14 Q52,7 8,4Z", Palette.Steel.Highlight, 2.2f);
        ink.Rod("M10,-8 L10,8 Q0,16 -8,6", Palette.Brass, 2.2f);
    }

    static void PaintPistol(Ink ink, float shot)
    {
        ink.Lit("M-4,-14 L14,-14 L16,-12 L30,-12 L36,-16 L36,-1 L30,-5 L12,-4 L4,8 L-5,8Z", Gunmetal,
            () => ink.Line("M22,-14 L22,-2", Copper, 4), 2.4f);
        ink.Discharge((36, -8), shot);
    }
}
