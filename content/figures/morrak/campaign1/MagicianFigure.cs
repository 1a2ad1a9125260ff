/*
 * Draws a floating, robed caster and lists his idle, walk, death and cast sequences. Hover builds
 * the three looping ones and stores the loop's angle in C, which drives the runes, the staff's
 * pulse, the spark and the casting hand. An A above zero switches the spell's effects on. From
 * death frame 2 Paint draws hat and staff itself and shrinks the rest towards the hat, so
 * PaintHead and PaintHeld must leave those two out from the same frame.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// An ancient who floats under a mitre horned like the moon, and vanishes into it.
/// A is the strength of his spell, C the turn of its runes.
/// </summary>
sealed class MagicianFigure() : MorrakBiped("MC1_Magician", new((-6, -64), (-12, -106), (12, -106), (10, -128), 20, 22))
{
    const int LoopFrames = 8;
    static readonly Hue Robe = "#b82c54", Lining = "#352a5e", Beard = "#8ff0e6";
    static readonly Spot HatPlace = (-1, -18);

    public override Pose Rest { get; } = new() { NearHand = (-22, -68), FarHand = (50, -92), Prop = 5 };

    /// <summary>
    /// In the cast, the near hand also circles its place at a radius of 7, once a loop.
    /// </summary>
    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Hover(Rest, 0.35f)),
        ("walk", Hover(Rest with { Lean = 9, Prop = 16, Sway = 0.8f, NearHand = (-34, -80) }, 0.5f)),
        ("death", Dying(Struck, Struck with { Head = -4, Lean = -4, NearHand = (-54, -100), Mood = Mood.Shock })),
        ("cast", [.. Hover(Casting, 0.7f).Select(pose => pose with { NearHand = pose.NearHand + Spot.Polar(7,
            float.RadiansToDegrees(pose.C)) })]),
    ];

    protected override float ShadowRadius => 32;

    Pose Casting => Rest with
    {
        Shift = (0, -8),
        Lean = -8,
        Head = -8,
        NearHand = (-52, -96),
        FarHand = (48, -112),
        Prop = 14,
        A = 1,
        Sway = 0.4f,
        Mood = Mood.Shout,
    };

    /// <summary>
    /// The bob follows the sine, sway and staff the cosine, so they swing widest as he passes the
    /// middle height. The swings add to the given pose: the cast, with its Shift of -8, floats
    /// between -11 and -5.
    /// </summary>
    static Pose[] Hover(Pose pose, float flutter) => Motion.Cycle(LoopFrames, turn => pose with
    {
        Shift = pose.Shift + (0, 3 * MathF.Sin(turn)),
        Sway = pose.Sway + flutter * MathF.Cos(turn),
        Prop = pose.Prop + 2 * MathF.Cos(turn),
        C = turn,
    });

    protected override void Paint(Ink ink, Pose pose)
    {
        // The value left is how much of him remains, about 0.69 at frame 2. The width uses its
        // square plus 0.1, about 0.57 there, so he narrows before he shortens.
        float frame = DeathFrame(pose), left = 1 - frame.Between(1, 4.2f);
        if (frame < 2)
        {
            base.Paint(ink, pose);
            return;
        }
        Spot hat = BodyIn(pose).Head + HatPlace;
        using (ink.Tossed(BodyIn(pose).FarHand, (10, -8), 0, -8, 88, frame.Between(1, 5)))
            Staff(ink, 0, lit: false);
        if (frame < 4.5f)
        {
            // Moving to the hat, scaling and moving back keeps that point fixed while the body is
            // drawn up into it. The tilt is -14 degrees on even frames and 14 on odd ones.
            using (ink.At(hat.X, hat.Y, 14 * (frame % 2 * 2 - 1), left * left + 0.1f, left))
            using (ink.At(-hat.X, -hat.Y))
                base.Paint(ink, pose);
        }
        // The hat keeps its place until frame 4, where it swells to 1.25, and then drops to the
        // ground by frame 6.
        using (ink.Tossed(hat, (0, -8), 0, 0, -6, frame.Between(4, 6)))
        using (ink.At(0, 0, 0, 1 + 0.25f * (1 - Math.Abs(frame - 4)).Between(0, 1)))
            Hat(ink, frame % 2 * 2 - 1);
        using (ink.Layer(1 - frame.Between(5, 7)))
            ink.Scatter(hat + (0, 20), 9, 70, 30, frame.Between(3, 7), 90, _ => ink.Glint((0, 0), 9, Palette.Cyan));
    }

    protected override void PaintBehind(Ink ink, MorrakBody body)
    {
        ink.Glow(-8, -20, 34, Palette.Cyan.Alpha(0.3f));
        if (body.Pose.A > 0)
            Runes(ink, body.Pose.C);
    }

    /// <summary>
    /// Left empty so that no legs show below the ragged hem.
    /// </summary>
    protected override void PaintLeg(Ink ink, Limb leg, float toe, bool near)
    {
    }

    protected override void PaintTrunk(Ink ink, MorrakBody body)
    {
        Form robe =
            body.Cloth("M-20,-116 L16,-116 C22,-90 26,-60 22,-34 L12,-40 Q8,-22 -4,-14 L-10,-28 "
                + "Q-22,-14 -44,-12 L-34,-30 L-50,-32 C-32,-56 -32,-92 -20,-116Z", -80);
        ink.Lit(robe, Robe, () =>
        {
            ink.Flat(body.Cloth("M6,-116 L20,-116 L30,-30 L8,-20 Q14,-70 6,-116Z", -80), Lining, 1.8f);
            ink.Line(body.Cloth("M-48,-40 L-36,-50 L-28,-36 L-18,-50 L-8,-36 L2,-50 L10,-41", -80), Palette.Bone, 4.5f);
        });
        using (body.Trunk(ink))
            ink.Lit("M-8,-104 L-44,-112 L-34,-122 L-54,-144 L-32,-140 L-36,-164 L-6,-130Z", Lining, outline: 2.6f);
    }

    protected override void PaintHead(Ink ink, Pose pose)
    {
        using (ink.At(0, 0, 0, 0.88f))
            MorrakFace.Draw(ink, pose, MorrakHues.Skin, ears: 0);
        Form beard = "M0,20 Q14,28 26,18 C30,34 18,44 28,64 Q12,58 12,44 L4,52 C6,38 -2,32 0,20Z";
        // Bends only what lies below y 14, and more the lower it is: with a Sway of 0.8 the tip at
        // y 64 moves 6.4 to the left.
        ink.Lit(beard.Warped(point => point + (-pose.Sway * Math.Max(0, point.Y - 14) * 0.16f, 0)), Beard,
            () => ink.Crease("M8,30 L8,40 M18,30 L17,44", 1.4f), 2.6f);
        ink.Flat(pose.Mood == Mood.Calm ? "M6,17 Q14,14 21,17 Q14,19 6,17Z" : Form.Oval(14, 19, 6, 6), "#4a1030", 1.6f);
        using (ink.At(-16, 0, -34 - pose.Sway * 8, 0.85f))
            MorrakFace.Ear(ink, MorrakHues.Skin);
        if (DeathFrame(pose) >= 2)
            return;
        using (ink.At(HatPlace, -6))
            Hat(ink, pose.Sway);
    }

    protected override void PaintHeld(Ink ink, MorrakBody body)
    {
        if (DeathFrame(body.Pose) >= 2)
            return;
        using Ink.Scope grip = ink.At(body.FarHand, body.Pose.Prop);
        // The power pulses twice a loop between 0.8 and 1.2 of A. With A at 0 the gem stays lit
        // but loses its glint.
        Staff(ink, body.Pose.A * (1 + 0.2f * MathF.Sin(2 * body.Pose.C)), lit: true);
        // C grows by about 0.785 a frame, so the spark's end jumps some 135 degrees round the gem
        // each time instead of gliding.
        if (body.Pose.A > 0)
            ink.Spark((0, -66), new Spot(0, -66) + Spot.Polar(40, body.Pose.C * 172), (int)(body.Pose.C * 9));
        MorrakLimbs.Fist(ink, MorrakHues.Skin);
    }

    protected override void PaintArm(Ink ink, Limb arm, Pose pose, bool near)
    {
        // A near hand well behind its shoulder gets a new elbow, bent the other way. This must
        // come first, because cuff, drape and sleeve are all built from the joint.
        if (near && arm.End.X < arm.Root.X - 14)
            arm = Limb.Reach(arm.Root, arm.End, 22, 22, -1);
        Spot cuff = arm.End.Towards(arm.Joint, 0.25f);
        if (near)
        {
            using (ink.At(arm.End, arm.EndDegrees, 0.85f))
                MorrakLimbs.OpenHand(ink, MorrakHues.Skin);
        }
        Form drape = Form.Polygon(arm.Joint, cuff, cuff + (-5 - pose.Sway * 5, 26));
        ink.Lit((arm with { End = cuff }).Shape(15, 14, 16) + drape, Sided(Robe, near));
        MorrakLimbs.Sheath(ink, arm with { End = arm.End.Towards(arm.Joint, 0.05f) }, 0.7f, 18, 20, Sided(Lining, near));
        if (near && pose.A > 0)
            ink.Glint(arm.End + Spot.Polar(22, arm.EndDegrees), 12, Palette.Cyan);
    }

    static void Hat(Ink ink, float sway)
    {
        // Cutting a slightly smaller oval, set 13 higher, out of the first leaves a crescent 15
        // thick at the bottom and open at the top.
        ink.Solid(Form.Oval(0, -34, 33, 27) - Form.Oval(0, -47, 28, 25), Palette.Bone, 2.6f);
        ink.Lit("M-23,4 Q-20,-22 0,-36 Q20,-22 24,0 L10,-3 L4,5 L-4,-2Z", Robe, () =>
            ink.Flat("M-28,-6 Q0,-16 28,-9 L28,8 L-28,8Z", Lining, 1.8f), 2.6f);
        ink.Lamp((2, -18), 4.5f, Palette.Cyan, 1.8f);
        ink.Glint((0, -50 - sway * 2), 8, Palette.Cyan);
    }

    /// <summary>The staff, upright around its grip.</summary>
    static void Staff(Ink ink, float power, bool lit)
    {
        ink.Rod("M0,66 L2,20 L-2,-10 L0,-44", MorrakHues.Ebony.Highlight, 4);
        ink.Solid("M0,-40 C-20,-46 -20,-70 -10,-82 C-14,-64 -10,-52 0,-50 C10,-52 14,-64 10,-82 C20,-70 20,-46 0,-40Z", Palette.Bone, 2.2f);
        // At the highest power the cast reaches, 1.2, the radius is 59.2 and the alpha 0.96, still
        // short of opaque.
        if (lit)
            ink.Glow(0, -66, 28 + 26 * power, Palette.Cyan.Alpha(0.6f + 0.3f * power));
        ink.Solid("M0,-82 L7,-67 L0,-54 L-7,-67Z", lit ? Palette.Cyan.Highlight : Palette.Iron, 1.8f);
        if (power > 0)
            ink.Glint((0, -67), 22 * power, Palette.Cyan);
    }

    /// <summary>The wheel has as many signs as the loop has frames, and two kinds of them, so it turns by two signs a loop.</summary>
    static void Runes(Ink ink, float turn)
    {
        using Ink.Scope wheel = ink.At(-2, -100, float.RadiansToDegrees(turn) * 2 / LoopFrames);
        ink.Glow(0, 0, 96, Palette.Cyan.Alpha(0.3f));
        ink.Line(Form.Circle(0, 0, 76), Palette.Cyan.Alpha(0.8f), 2);
        ink.Line(Form.Circle(0, 0, 58), Palette.Cyan.Alpha(0.6f), 1.4f);
        for (int sign = 0; sign < LoopFrames; sign++)
        {
            // The signs stand 45 degrees apart and a loop turns the wheel by 360 * 2 / 8 = 90, so
            // even signs land on even ones and the seam does not show.
            using (ink.At(0, 0, sign * 360f / LoopFrames))
                ink.Line(sign % 2 == 0 ? "M-5,-62 L0,-72 L5,-62Z" : "M-6,-70 Q0,-58 6,-70 M0,-72 L0,-69", Palette.Cyan.Highlight, 2);
        }
    }
}
