/*
 * Poses and paints a marksman under a coat of leaves, who shoots, handles a mine and is blown away
 * when he dies. The rifle changes painters with the pose: PaintHeld puts it in his hands,
 * PaintBehind on his back while A equals Slung, and PaintLoose lets it fall once the body is gone.
 * C steers the mine by its sign, with flying earth below 0 and the mine in his hands above. From
 * BareFrame on, Paint leaves the body out and PaintLoose shows the boots, the rifle and the
 * leaves.
 */
using Quellmark.Content.Items;

namespace Quellmark.Content.Figures;

/// <summary>
/// A creeping heap of night-blue leaves with one telescope eye and a very long rifle, which the wind blows away.
/// A is the shot, or says that the rifle is slung; B is the spent case's flight;
/// C is 1 while he holds a mine and below 0 while the earth flies.
/// </summary>
sealed class SniperFigure() : MorrakSoldier("MC2_Sniper", new((-22, -46), (-2, -80), (14, -82), (20, -100), 27, 23), "#4a5670", 15)
{
    /// <summary>
    /// Slung is tested with ==, so a pose must carry exactly -1. The shots use A from 0 to 1 and
    /// cannot be mistaken for it.
    /// </summary>
    const int BareFrame = 3, Slung = -1;
    static readonly Hue[] Leaves = ["#6684d0", "#a8c0f0", "#4a5ca4", "#d05c9c"];
    static readonly Form Leaf = "M-6,0 Q-9,12 -3,16 L0,26 L4,15 Q9,10 6,0 Q0,-5 -6,0Z";

    /// <summary>
    /// Both hands lie along the rifle, which hangs from the far hand at -16 degrees: 36 back along
    /// the stock is about (11, -48), close to the near hand. That is why the walk has an armSwing
    /// of 0; a swing would pull the near hand off the stock.
    /// </summary>
    public override Pose Rest { get; } = new()
    {
        NearHand = (12, -52),
        FarHand = (46, -58),
        NearFoot = (-36, 0),
        FarFoot = (4, 0),
        Prop = -16,
    };

    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest)),
        ("walk", Motion.Walk(Rest with { Lean = 3, Sway = 0.3f, Body = (0, 2) }, 3 / Size, lift: 14, armSwing: 0)),
        ("death", Dying(Struck, Struck with { Lean = -30, Squash = -0.1f, Prop = -60, Mood = Mood.Shock },
            Struck with { Lean = -24, Sway = 1.5f, Prop = -66, Mood = Mood.Hurt })),
        ("attack", Attack()),
        ("mine", Mine()),
    ];

    protected override float ShadowRadius => 52;

    Pose Kneeling => Rest with { Body = (-2, 16), NearFoot = (-52, -4), NearToe = 50, FarFoot = (10, 0) };

    /// <summary>
    /// A fades over the first three poses, 1, 0.75 and 0.4. The bolt poses build on aim and so have
    /// no shot, while B carries the case away with 0.3, 0.65 and 1 and the near hand goes from x =
    /// 28 back to 8 and forward again.
    /// </summary>
    Pose[] Attack()
    {
        Pose aim = Kneeling with { Lean = -4, Head = 4, NearHand = (16, -74), FarHand = (50, -78), Prop = 0, Mood = Mood.Aim };
        Pose kick = aim with
        {
            Body = (-10, 15),
            Lean = -16,
            Head = -10,
            NearHand = (10, -74),
            FarHand = (42, -84),
            Prop = -15,
            A = 0.75f,
            Sway = -1,
        };
        // The calm mood also makes PaintHead pull the telescope in while he reloads; the aiming
        // poses push it out again.
        Pose bolt = aim with { NearHand = (28, -80), FarHand = (50, -72), Prop = 5, Head = 10, Mood = Mood.Calm };
        return
        [
            aim with { A = 1 }, kick, kick.Towards(aim, 0.55f) with { A = 0.4f }, bolt, bolt with { NearHand = (10, -82), B = 0.3f },
            bolt with { NearHand = (8, -80), B = 0.65f }, bolt with { B = 1 }, aim with { Prop = 2, FarHand = (50, -76) }, aim,
        ];
    }

    /// <summary>
    /// The rifle stays on his back until the closing Rest. Poses made from low and shown inherit
    /// Slung, but the first one must set it again, because a blend of Rest and low lies between 0
    /// and -1 and fails the == test. C runs -0.25, -0.6, -0.95 while he digs, then 1 while he holds
    /// the mine, and 0 after he has let go of it.
    /// </summary>
    Pose[] Mine()
    {
        Pose low = Kneeling with { Body = (-12, 16), Lean = 10, Head = 16, NearHand = (44, -26), FarHand = (66, -30), A = Slung };
        Pose shown = low with { Body = (-8, 4), Lean = -6, Head = -12, NearHand = (48, -58), FarHand = (76, -62), C = 1, Mood = Mood.Grin };
        return
        [
            Rest.Towards(low, 0.5f) with { A = Slung },
            low with { Lean = 20, NearHand = (72, -24), FarHand = (40, -40), C = -0.25f },
            low with { Lean = 16, NearHand = (30, -44), FarHand = (80, -24), C = -0.6f },
            low with { Lean = -6, Head = -14, NearHand = (-24, -56), C = -0.95f },
            shown with { Lean = -4, NearHand = (30, -46), FarHand = (58, -48) },
            shown,
            shown with { NearHand = (50, -66), FarHand = (78, -70), Sway = 0.6f },
            low with { NearHand = (24, -34), FarHand = (54, -36), C = 1, Mood = Mood.Strain },
            low with { Lean = 18, Squash = 0.08f, NearHand = (4, -48), FarHand = (34, -50), Mood = Mood.Strain },
            shown with { C = 0, NearHand = (40, -74), FarHand = (60, -92) },
            Rest,
        ];
    }

    protected override void Paint(Ink ink, Pose pose)
    {
        if (DeathFrame(pose) < BareFrame)
            base.Paint(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        // The leaves start two frames before the body vanishes, so they already fill the air when
        // it does.
        float frame = DeathFrame(pose), age = frame.Between(BareFrame - 2, 7);
        if (frame >= BareFrame)
        {
            // Takes the feet from Rest and not from the pose, so the empty boots stand still from
            // frame to frame.
            foreach (Spot foot in (Spot[])[Rest.FarFoot, Rest.NearFoot])
            {
                using (ink.At(foot))
                    MorrakLimbs.Boot(ink, Boots);
            }
            // Counts from one frame before the rifle is first shown here, so at frame 3 it is
            // already (3 - 2) / 3.5 = 0.29 along its fall.
            using (ink.Tossed((36, -76), (6, -4), 0, -66, 0, frame.Between(BareFrame - 1, 5.5f)))
                Rifle(ink);
        }
        // The square makes the wind pick up: the cloud has drifted 15 to the left at half its age
        // and 60 at the end. Moving the leaf up by 12 puts its middle at the origin, so it spins
        // in place.
        ink.Scatter((-10 - 60 * age * age, -76), 40, 84, -10, age, 260, i => ink.Flat(Leaf.Moved(0, -12), Leaves[i % Leaves.Length], 1.8f));
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Rod("M-24,-96 L-38,-120 L-36,-136 M-38,-120 L-54,-128 M-44,-80 L-64,-96 L-76,-94", Palette.Timber.Shade, 2.4f);
        if (body.Pose.A != Slung)
            return;
        // Inside the trunk's scope, so the slung rifle leans with his back.
        using (ink.At(-30, -104, -118))
            Rifle(ink);
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        ink.Lit(body.Cloth("M18,-100 C-14,-120 -52,-96 -60,-36 L-10,-36 L20,-64Z", -70), Leaves[2]);
        for (int row = 3; row >= 0; row--)
        {
            // Each row of leaves is an arc around the neck, laid over the one below like thatch.
            for (int leaf = 0; leaf < 4 + row; leaf++)
            {
                // The divisor is one less than the number of leaves in the row, so the last leaf
                // lands on the end of the arc. The inner row has 4 leaves from 186 to 96 degrees
                // at radius 22, the outer one 7 from 147 to 111 at radius 73.
                float degrees = float.Lerp(186 - row * 13, 96 + row * 5, leaf / (3f + row));
                Spot root = new Spot(6, -104) + Spot.Polar(22 + row * 17, degrees);
                // Only the root follows the trunk. The leaf gets its own angle below and keeps
                // hanging when he leans.
                root = body.OnTrunk(root);
                // y grows downwards, so Min holds the root at least 22 above the ground when he
                // crouches, and a leaf 26 long hardly passes it. At 90 degrees a leaf hangs
                // straight; at 147 it tilts by 57 * 0.6 = 34. Later leaves in a row swing wider
                // with Sway.
                using (ink.At(root.X, Math.Min(root.Y, -22), (degrees - 90) * 0.6f + body.Pose.Sway * (8 + leaf * 2)))
                    ink.Lit(Leaf, Leaves[(leaf * 3 + row * 5) % 7 % Leaves.Length], outline: 2);
            }
        }
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using (ink.At(2, -18, 22 - pose.Sway * 8, 0.7f))
            MorrakFace.Ear(ink, MorrakHues.Skin.Shade);
        ink.Lit("M-24,14 C-30,-14 -14,-28 4,-28 Q24,-26 36,-10 L24,-8 Q28,14 14,24 Q-10,26 -24,14Z", Leaves[0]);
        ink.Fill("M-8,12 Q-10,-12 6,-14 L25,-9 Q27,10 14,20 Q0,22 -8,12Z", MorrakHues.Hollow);
        ink.Solid("M-14,8 Q6,14 26,6 Q24,20 12,28 Q-6,26 -14,8Z", MorrakHues.Wine, 2.2f);
        using (ink.At(2, -2, 0, 0.8f))
            MorrakFace.Eye(ink, pose.Mood, Palette.Cyan);
        // The telescope slides out by 10 when he aims or is shocked. Every part in front adds the
        // same reach, so the wider tube keeps overlapping the narrow one by 4 and the lens stays
        // at its end.
        float reach = pose.Mood is Mood.Aim or Mood.Shock ? 10 : 2;
        ink.Solid(Form.Box(14, -8, 12 + reach, 11, 1), Copper, 2);
        ink.Solid(Form.Box(22 + reach, -11, 9, 17, 2), Gunmetal, 2);
        ink.Glow(32 + reach, -3, 20, Palette.Crimson.Highlight.Alpha(0.7f));
        ink.Flat(Form.Oval(32 + reach, -2.5f, 4, 8), "#ff6f86", 1.8f);
        using (ink.At(-14, 0, -16 - pose.Sway * 10, 0.78f))
            MorrakFace.Ear(ink, MorrakHues.Skin);
    }

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        Pose pose = body.Pose;
        // With the rifle on his back the hands are free, and the mine sits 6 above the point
        // halfway between them: hands at (48, -58) and (76, -62) put it at (62, -66).
        if (pose.A == Slung)
        {
            PaintFist(ink, body.FarArm, MorrakHues.Skin.Shade);
            if (pose.C > 0)
                HeldMine(ink, body.NearHand.Towards(body.FarHand, 0.5f) + (0, -6));
            return;
        }
        using Ink.Scope grip = ink.At(body.FarHand, pose.Prop);
        // The rifle hangs on the far hand alone and turns by Prop; the near hand has to be posed
        // to meet it. The fist follows to close over the wood, and the discharge sits at the
        // muzzle near x = 72.
        Rifle(ink);
        MorrakLimbs.Fist(ink, MorrakHues.Skin.Shade);
        ink.Discharge((72, -6), pose.A, 1.25f);
        if (pose.B <= 0)
            return;
        using (ink.Tossed((-20, -14), (-70, 0), 56, 0, 400, pose.B))
            ink.Flat(Form.Box(-5, -2, 10, 4, 1), Palette.Brass, 1.4f);
    }

    /// <summary>
    /// The scatter's progress is -C, which counts only while C is negative. At -0.25 the earth is a
    /// quarter on its way from y = -41.5, at -0.95 it starts from -62.5.
    /// </summary>
    protected override void PaintInFront(Ink ink, MorrakBody body) =>
        ink.Scatter((62, -34 + 30 * body.Pose.C), 9, 46, 30, -body.Pose.C, 90, _ => ink.Solid(Form.Box(-7, -5, 14, 10, 4), "#b58a5c", 1.8f));

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        ink.Lit(arm.Shape(14, 11, 10), Sided("#9aa4c4", near));
        // The far fist is left to PaintHeld, which has to draw it after the rifle.
        if (near)
            PaintFist(ink, arm, MorrakHues.Skin);
    }

    static void HeldMine(Ink ink, Spot at)
    {
        using Ink.Scope place = ink.At(at, 0, 1.1f);
        ink.Glow(0, -14, 52, Palette.Cyan.Alpha(0.55f));
        ThornMine.Draw(ink, 1);
        ink.Lamp((0, -28), 5.5f, Palette.Cyan);
    }

    /// <summary>
    /// The origin is where the far hand grips: the stock reaches back to -62 and the barrel forward
    /// to 73. The same drawing serves for the rifle held, slung and falling, so moving the origin
    /// shifts all three.
    /// </summary>
    static void Rifle(Ink ink)
    {
        ink.Rod("M0,-6 L66,-6", Gunmetal, 3);
        ink.Solid(Form.Box(60, -10.5f, 13, 9, 2), Gunmetal, 2);
        ink.Lit("M-62,-8 L-40,-6 L-34,-10 L26,-8 L26,-1 L-36,1 L-60,9Z", Palette.Timber,
            () => ink.Fill(Form.Box(-32, -12, 24, 8), Palette.Steel), 2.4f);
        ink.Solid("M30,-10 L44,-10 L43,-2 L42,12 L38,-2 L34,6 L30,-2Z", Leaves[1], 1.8f);
    }
}
