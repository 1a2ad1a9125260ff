/*
 * Poses and paints a dancer on the MorrakBiped body and gives her two ways to vanish. In death D
 * advances, Paint drops the body at GoneFrame, and PaintLoose scatters petals and lets the mask
 * fall. In "transform" C advances instead: Paint tints and fades her while PaintLoose fades in a
 * BadSoulFigure over her. The ranges of C in those two methods overlap on purpose, so a change to
 * one needs the same care in the other.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A masked dancer with two fans, who scatters into petals. A is the charm's glow, B spreads her skirts, C turns her into the
/// soul.
/// </summary>
sealed class EnchantressFigure() : MorrakBiped("MC1_Seductive", new((-2, -70), (-10, -112), (8, -112), (3, -140), 32, 22))
{
    const int GoneFrame = 4;
    static readonly Hue Rose = "#e0508c", Plum = "#8c2f86", Blush = "#ffc0dc", Skin = "#d3cbf5";
    static readonly Spot Charm = (58, -118);

    public override Pose Rest { get; } = new()
    {
        NearHand = (-42, -96),
        FarHand = (36, -106),
        NearFoot = (-12, 0),
        FarFoot = (10, 0),
        Head = 3,
        Prop = -40,
    };

    /// <summary>
    /// The fourth pose of the death is held from frame 3, but that is also the last frame with a
    /// body. In "transform" the soul must be whole at the last key, where C is 1.
    /// </summary>
    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Breathe(Rest, depth: 1.6f)),
        ("walk", Motion.Walk(Rest with { Lean = -4, Body = (0, 3), Sway = 0.2f }, 3 / Size, lift: 20, bob: 6, armSwing: 6)),
        ("death", Dying(Struck, Pirouette, Pirouette with { B = 1, Mood = Mood.Blink },
            Pirouette with { B = 1.3f, Sway = -1, Mood = Mood.Blink })),
        ("cast", Cast()),
        ("transform", Motion.Keys((0, Struck), (2, Pirouette), (4, Pirouette with { Shift = (0, -12), B = 1, C = 0.3f }),
            (9, Pirouette with { B = 0, C = 1 }))),
    ];

    /// <summary>
    /// The spin that death, cast and transform share: up on the far foot with both fans overhead. A
    /// change here shows in all three.
    /// </summary>
    Pose Pirouette => Rest with
    {
        NearHand = (-34, -146),
        FarHand = (36, -144),
        NearFoot = (-16, -28),
        NearToe = 50,
        FarFoot = (2, 0),
        Head = -16,
        Prop = -70,
        B = 0.6f,
        Mood = Mood.Shock,
    };

    /// <summary>
    /// She dips, spins with the charm at 0.4 and ends on one leg with it full.
    /// </summary>
    Pose[] Cast()
    {
        Pose curtsy = Rest with
        {
            Body = (-6, 12),
            Lean = 14,
            Head = 8,
            NearHand = (16, -92),
            FarHand = (26, -100),
            Prop = 10,
            B = 0.4f,
            Mood = Mood.Blink,
        };
        Pose arabesque = Rest with
        {
            Body = (8, 0),
            Lean = 14,
            Head = -10,
            NearHand = (-40, -136),
            FarHand = (44, -96),
            NearFoot = (-58, -40),
            NearToe = 110,
            Prop = 24,
            A = 1,
            B = 0.7f,
            Sway = 0.8f,
            Mood = Mood.Fierce,
        };
        return Motion.Keys((0, Rest.Towards(curtsy, 0.3f)), (2, curtsy), (4, Pirouette with { A = 0.4f, Head = -6, Mood = Mood.Grin }),
            (7, arabesque));
    }

    protected override void Paint(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        if (frame >= GoneFrame)
            return;
        // The tint is complete at C = 0.5, and the fade runs from 0.4 to 0.9, so she turns cyan
        // before she is gone. At C = 0.65 she is at half strength and the soul at about 0.58.
        using (ink.Layer(1 - pose.C.Between(0.4f, 0.9f)))
        using (ink.Tinted(Palette.Cyan, pose.C.Between(0, 0.5f)))
        using (ink.At(0, 0, 0, MathF.Round(frame) == 2 ? -1 : 1, 1))
            base.Paint(ink, pose);
    }

    protected override void PaintLoose(Ink ink, Pose pose)
    {
        float frame = DeathFrame(pose);
        // Petals begin at frame 3, while she is still there, and have an age of about 0.91 at
        // frame 7, so they are still in the air at the end.
        ink.Scatter((0, -90), 34, 84, 60, frame.Between(GoneFrame - 2, 7.5f), 200, i => Petal(ink, i % 3 == 0 ? Blush : Rose));
        if (frame >= GoneFrame)
        {
            // The flight is counted from frame 2.5, so the mask is already 0.375 of the way when
            // it replaces her at frame 4. It lands before frame 7.
            using (ink.Tossed((4, -140), (14, -12), 0, -20, 24, frame.Between(GoneFrame - 1.5f, 6.5f)))
                DancerMask.Draw(ink, Mood.Out, 0, Rose);
        }
        if (pose.A > 0)
            Heart(ink, Charm, pose.A);
        if (pose.C <= 0)
            return;
        using (ink.Layer(pose.C.Between(0.3f, 0.9f)))
            new BadSoulFigure().Draw(ink, new Pose { C = (pose.C - 1) * 5, Mood = Mood.Fierce });
        // The sine makes the rising glints strongest at C = 0.5 and gone at both ends.
        using (ink.Layer(MathF.Sin(pose.C * MathF.PI)))
            ink.Scatter((0, -80), 14, 76, -40, pose.C, 0, _ => ink.Glint((0, 0), 8, Palette.Cyan));
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        // Fluttering holds a form still at its origin, so the sash is drawn from there and then
        // placed at the waist.
        using (ink.At(body.OnTrunk((-10, -78)), -24 + body.Pose.Sway * 14 + body.Pose.B * 20))
            ink.Lit(((Form)"M0,-3 Q-26,-14 -62,-4 L-52,2 L-60,10 Q-26,-2 0,5Z").Fluttering(body.Pose.Sway), Palette.Cyan.Mix(Plum, 0.3f),
                outline: 2.2f);
    }

    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
        ink.Lit(leg.Shape(13, 9, 6), Sided(Skin, near), outline: 2.6f);
        using (AtFoot(ink, leg, toe))
            ink.Solid("M-5,-13 L3,-13 Q8,-7 13,-1 L5,-1 Q-4,-4 -5,-13Z", Sided(Rose, near), 2.2f);
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        // The longest skirt goes first so that the shorter ones lie over it, and the bodice then
        // covers their waists.
        Skirt(ink, body, 46, -30, Plum);
        Skirt(ink, body, 38, -44, Rose);
        Skirt(ink, body, 25, -60, Blush);
        using Ink.Scope trunk = body.Trunk(ink);
        ink.Lit("M-9,-80 C-10,-94 -17,-104 -13,-118 L11,-118 C17,-104 8,-94 6,-80 L-1,-73Z", MorrakHues.Hair.Mix(Plum, 0.4f),
            () => ink.Line("M-2,-106 L8,-100 L-2,-94 L6,-88 L-1,-83", Blush, 1.5f));
        ink.Solid("M-20,-122 L-12,-124 L14,-124 L20,-118 L13,-116 L12,-109 L5,-114 L0,-107 L-5,-114 L-13,-109 L-13,-116Z", Palette.Bone,
            2.2f);
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        Hue hair = "#f0ecff";
        ink.Lit(Form.Circle(-17, -22, 12), hair, () => ink.Crease("M-24,-24 Q-16,-30 -10,-22"));
        ink.Lit("M-20,-4 C-20,-26 20,-28 22,-6 C23,6 18,16 12,23 C-4,22 -20,12 -20,-4Z", Skin,
            () => ink.Flat("M-24,14 Q-8,4 -6,-12 Q8,-20 26,-12 L20,-34 L-28,-30Z", hair, 2));
        using (ink.At(-13, 3, -18 - pose.Sway * 10, 0.62f))
            MorrakFace.Ear(ink, Skin);
        bool gasping = pose.Mood is Mood.Shock or Mood.Hurt;
        ink.Flat(gasping ? Form.Oval(11, 14, 3, 4) : "M3,11 Q11,14 17,11 Q14,18 9,17 Q5,16 3,11Z", Palette.Crimson, 1.4f);
        DancerMask.Draw(ink, pose.Mood, pose.Sway, Rose);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        // A near hand behind the shoulder gets an arm rebuilt between the same two ends with -1 as
        // its last argument, so that it curves gracefully instead of using the limb it was given.
        Limb curved = near && arm.End.X < arm.Root.X ? Limb.Reach(arm.Root, arm.End, 22, 22, -1) : arm;
        // The fan goes before the arm, so the hand covers its pivot.
        using (ink.At(arm.End, near ? -170 - pose.Prop * 0.6f : pose.Prop))
            Fan(ink, near);
        ink.Lit(curved.Shape(8, 6.5f, 6), Sided(Skin, near), outline: 2.4f);
        MorrakLimbs.Sheath(ink, curved, 0.25f, 9, 6.5f, Sided(Plum, near));
        ink.Solid(Form.Circle(arm.End.X, arm.End.Y, 5), Sided(Plum, near), 2.2f);
        ink.Solid(Form.Circle(arm.Root.X, arm.Root.Y + 1, 7), Sided(Rose, near), 2.2f);
    }

    static void Skirt(Ink ink, MorrakBody body, float halfWidth, float hem, Hue hue)
    {
        const int Petals = 5;
        // B widens the skirt and lifts its hem towards -80: with 46 and -30, B = 1 gives a half
        // width of 59.8 and a hem at -45.
        float half = halfWidth * (1 + 0.3f * body.Pose.B), low = hem - (hem + 80) * 0.3f * body.Pose.B;
        float X(float petal) => -2 + half * (2 * petal / Petals - 1);
        // The hem is an arc, 9 higher at both sides than in the middle.
        float Y(float petal) => low - 9 * MathF.Pow(2 * petal / Petals - 1, 2);
        // Each scallop ends where the next begins, from X(0) to X(5), with its control point 12
        // below the hem.
        string scallops = string.Concat(Enumerable.Range(1, Petals).Select(i => $"Q{X(i - 0.5f)},{Y(i - 0.5f) + 12} {X(i)},{Y(i)} "));
        string pleats = string.Concat(Enumerable.Range(1, Petals - 1).Select(i => $"M{X(i) * 0.3f},-78 L{X(i)},{Y(i)} "));
        ink.Lit(body.Cloth($"M-9,-84 Q{-half * 0.8f},-76 {X(0)},{Y(0)} {scallops} Q{half * 0.7f},-76 6,-84Z", -76), hue,
            () => ink.Crease(body.Cloth(pleats, -76), 1.4f), 2.6f);
    }

    static void Fan(Ink ink, bool near)
    {
        // Eleven points from -55 to 55 degrees alternate between radii of 30 and 26, which gives
        // the folded edge. The added origin is the pivot.
        Form leaf =
            Form.Polygon([(0, 0), .. Enumerable.Range(0, 11).Select(i => ((float, float))Spot.Polar(i % 2 == 0 ? 30 : 26, i * 11 - 55))]);
        ink.Solid(leaf, near ? Blush : Palette.Bone, 2.2f, () =>
        {
            ink.Line(Form.Circle(0, 0, 25), Rose, 9);
            for (int rib = -2; rib <= 2; rib++)
                ink.Crease(Form.Polyline((0, 0), Spot.Polar(26, rib * 22)), 1.1f);
        });
    }

    static void Petal(Ink ink, Hue hue) => ink.Flat("M-8,0 Q0,-9 8,-2 L5,0 L8,3 Q0,8 -8,0Z", hue, 1.4f);

    static void Heart(Ink ink, Spot at, float size)
    {
        using Ink.Scope place = ink.At(at + (10, -12), 8, size);
        ink.Glow(0, 0, 38, Rose.Alpha(0.8f));
        ink.Solid("M0,13 C-24,-4 -10,-20 0,-7 C10,-20 24,-4 0,13Z", Blush, 0);
        ink.Glint((11, -12), 7, Blush);
    }
}
