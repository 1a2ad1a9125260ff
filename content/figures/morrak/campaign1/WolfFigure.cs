/*
 * Paints a four-legged beast from the side and supplies its five animations. Sequences builds
 * arrays of poses, partly through Motion's cycles and partly from hand-set keys, and Paint turns
 * one pose at a time into a picture, so the channels of Pose are the link between the two halves.
 * For each pose Paint makes a MorrakBody, which tells where hip, shoulders and head are once the
 * body has moved and leaned, while the paws stay where the pose puts them. Paint works from the
 * far side to the near one, and that order decides what covers what.
 */
namespace Quellmark.Content.Figures;

/// <summary>
/// A shaggy wolf that still wears the scarf of the Kodrik it was. The hands of a pose are its fore paws.
/// A opens the jaws, B is the bite's snap, C is 1 in the air, where it has no shadow.
/// </summary>
sealed class WolfFigure() : MorrakFigure("MC1_Wolf")
{
    const float Speed = 3.07f;
    static readonly Hue Fur = "#969cd0", Mane = "#4c4890", Pale = "#eef0ff";
    static readonly MorrakBuild Build = new((-38, -62), (14, -66), (26, -68), (48, -102), 30, 31);

    /// <summary>
    /// The other poses start from this one through "with", so a channel they leave out keeps the
    /// value set here. Height 0 is the ground, and up is negative.
    /// </summary>
    public override Pose Rest { get; } = new()
    {
        NearHand = (14, 0),
        FarHand = (36, 0),
        NearFoot = (-52, 0),
        FarFoot = (-28, 0),
        A = 0.15f,
    };

    /// <summary>
    /// At turn 0 the offsets of the idle vanish and A is 0.25 - 0.1 = 0.15, as in Rest, so the loop
    /// passes through the resting pose. Half a turn later Lean is 2 and A is 0.35.
    /// </summary>
    public override IEnumerable<(string Name, Pose[] Poses)> Sequences =>
    [
        ("idle", Motion.Cycle(4, turn => Rest with { Lean = 1 - MathF.Cos(turn), Head = 2 * MathF.Sin(turn), Sway = 0.5f * MathF.Sin(turn),
            A = 0.25f - 0.1f * MathF.Cos(turn) })),
        ("walk", Trot()),
        ("death", Death()),
        ("attack", Attack()),
        ("leap", Leap()),
    ];

    /// <summary>
    /// Paint lays down a shadow of its own, which it can leave out in the air, so the base class is
    /// given no radius.
    /// </summary>
    protected override float ShadowRadius => 0;

    /// <summary>
    /// Shared by two sequences: Attack winds up into it and Leap sets off from it, so a change here
    /// alters both.
    /// </summary>
    Pose Crouch => Rest with { Body = (-10, 10), Lean = 12, Head = 2, Sway = -0.8f, A = 0.4f, Mood = Mood.Fierce };

    protected override void BakeExtras(Batch batch) => FreedSouls.Bake(batch);

    /// <summary>Each fore paw steps with the hind paw across from it.</summary>
    Pose[] Trot()
    {
        // Motion.Walk moves one pair of feet, so it runs twice, the second time with the places of
        // the fore paws standing in as feet. Both runs need the same step, or the pairs would
        // drift apart. Dividing by Size makes up for the scale the figure is painted at.
        Pose[] hind = Motion.Walk(Rest with { NearFoot = (-88, 0), FarFoot = (-72, 0) }, Speed / Size, lift: 12);
        Pose[] fore = Motion.Walk(Rest with { NearFoot = (60, 0), FarFoot = (36, 0) }, Speed / Size, lift: 16);
        // The swap makes the gait diagonal: the near fore paw takes the far foot of its walk and
        // so moves with the far hind paw. Body and head follow the hind walk, and the fore walk
        // lends its paw places alone.
        return [.. hind.Zip(fore, (back, front) => back with { NearHand = front.FarFoot, FarHand = front.NearFoot, Squash = 0, A = 0.3f })];
    }

    Pose[] Attack()
    {
        Pose rear = Rest with
        {
            Body = (-4, 2),
            Lean = -26,
            Head = -8,
            NearHand = (36, -44),
            FarHand = (52, -58),
            A = 1,
            Sway = 0.4f,
            Mood = Mood.Shout,
        };
        Pose bite = Rest with
        {
            Body = (22, 4),
            Lean = 2,
            Head = 8,
            NearHand = (52, 0),
            FarHand = (70, -8),
            A = 0,
            B = 1,
            Sway = 1,
            Mood = Mood.Fierce,
        };
        // The number in each key is its frame. The jaws gape widest at frame 3, with A at 1.2, and
        // are shut at 4, where B is 1. Frame 5 puts B back to 0, so the snap lasts one frame.
        return Motion.Keys(
            (0, Rest.Towards(Crouch, 0.5f)), (1, Crouch), (2, rear),
            (3, rear with { Body = (10, -2), Lean = -16, Head = -10, NearHand = (56, -34), FarHand = (72, -44), A = 1.2f }),
            (4, bite), (5, bite with { Body = (12, 6), Head = 20, FarHand = (58, 0), B = 0, Sway = 0 }),
            (6, Rest with { FarHand = (42, -4), Head = -4, Mood = Mood.Fierce }));
    }

    Pose[] Leap()
    {
        // Tuck and dive copy C from here, and the Crouch key sets it too, so the whole leap goes
        // without a shadow, even its first frame.
        Pose soar = Rest with
        {
            C = 1,
            Lean = -34,
            NearHand = (42, -84),
            FarHand = (52, -98),
            NearFoot = (-70, -4),
            FarFoot = (-56, 0),
            NearToe = 60,
            FarToe = 60,
            A = 0.8f,
            Sway = -1,
            Mood = Mood.Shout,
        };
        Pose tuck = soar with
        {
            Lean = 6,
            Head = 34,
            NearHand = (10, -32),
            FarHand = (20, -36),
            NearFoot = (-22, -26),
            FarFoot = (-12, -30),
            A = 0,
            Mood = Mood.Strain
        };
        Pose dive = soar with
        {
            Body = (4, -22),
            Lean = 24,
            Head = -8,
            NearHand = (42, -2),
            FarHand = (58, -6),
            NearFoot = (-76, -52),
            FarFoot = (-66, -44),
            A = 1,
            Sway = 1,
            Tumble = 360,
        };
        // Tumble climbs by 70 a frame at first, then slows from 305 to 345 and 360. It must end at
        // 360 and not at 0, though both look alike, because a blend from 345 down to 0 would spin
        // the wolf backwards.
        return Motion.Keys(
            (0, Crouch with { C = 1 }), (1, soar), (4, soar with { Lean = -20, Head = -22, A = 1.1f, Sway = 0 }),
            (5, tuck with { Tumble = 30 }),
            (6, tuck with { Tumble = 100 }), (7, tuck with { Tumble = 170 }), (8, tuck with { Tumble = 240 }),
            (9, tuck with { Tumble = 305 }),
            (10, dive with { Tumble = 345 }), (13, dive with { Lean = 30 }));
    }

    /// <summary>It howls and lies down. The last frame stays solid, because the game fades it while the soul rises.</summary>
    Pose[] Death()
    {
        Pose howl = Rest with { Body = (0, 22), Lean = -38, Head = -38, A = 0.7f, Sway = -0.5f, Mood = Mood.Blink };
        Pose down = Rest with
        {
            Body = (0, 40),
            Lean = 4,
            Head = 12,
            NearHand = (62, 0),
            FarHand = (76, 0),
            NearFoot = (-24, 0),
            Prop = 34,
            Sway = -2,
            A = 0,
            Mood = Mood.Out
        };
        // The body is at its lowest from frame 5, but Prop is 16 there and 34 at frame 6, so the
        // head comes to rest after the trunk.
        return Motion.Keys(
            (0, Rest with { Body = (-10, 2), Lean = -12, Head = -14, FarHand = (34, -18), A = 0.7f, Sway = 1, Mood = Mood.Hurt }),
            (2, howl),
            (3, howl with { Head = -46, A = 0.9f }), (5, down with { Prop = 16, Head = -6 }), (6, down with { Squash = 0.05f, Sway = -1 }),
            (7, down));
    }

    protected override void Paint(Ink ink, Pose pose)
    {
        var body = new MorrakBody(Build, pose);
        // The oval follows the body sideways but keeps to height 0, so rearing or sinking does not
        // lift it off the ground.
        if (pose.C <= 0)
            ink.Fill(Form.Oval(pose.Body.X - 2, 0, 64, 7), Palette.Outline.Alpha(0.3f));
        // Sway 0 holds the tail at 14 degrees, Sway 1 turns it to 36, and the -2 at the end of
        // Death to -30.
        using (ink.At(body.OnTrunk((-52, -72)), pose.Sway * 22 + 14))
        {
            Form tail = "M4,-6 C-10,-8 -20,-16 -26,-34 L-30,-24 L-38,-38 C-48,-18 -42,0 -30,6 L-34,11 Q-12,16 4,8Z";
            ink.Lit(tail, Mane, () => ink.Fill("M-50,-14 L-38,-18 L-34,-12 L-28,-19 L-18,-18 L-30,-44 L-50,-44Z", Pale));
        }
        // Legs run from a point on the moving trunk to a paw that does not move with it, so they
        // are painted outside the Trunk scopes. The far pair goes under the trunk, the near pair
        // over it, and the ruff then hides the near shoulder.
        HindLeg(ink, body.Hip + (8, 0), pose.FarFoot, pose.FarToe, Fur.Shade);
        ForeLeg(ink, body.OnTrunk(Build.FarShoulder), pose.FarHand, Fur.Shade);
        using (body.Trunk(ink))
            ink.Lit("M-56,-66 C-54,-88 -30,-88 -12,-92 L30,-96 L34,-52 Q14,-36 -6,-44 L-10,-39 L-14,-49 Q-30,-56 -44,-48Z", Fur);
        HindLeg(ink, body.Hip, pose.NearFoot, pose.NearToe, Fur);
        ForeLeg(ink, body.OnTrunk(Build.NearShoulder), pose.NearHand, Fur);
        using (body.Trunk(ink))
            Ruff(ink, pose.Sway);

        // The prop's channel lets the head sink to the paws.
        using Ink.Scope head = ink.At(body.Head + (pose.Prop * 0.2f, pose.Prop), body.HeadDegrees);
        Head(ink, pose);
        // The head's scope lasts to the end of the method, so both arcs of the snap turn and sink
        // with the head.
        if (pose.B > 0)
        {
            ink.Swish((40, 8), 36, -130, -8, 9, Palette.Cyan);
            ink.Swish((40, 8), 36, 130, 8, 9, Palette.Cyan);
        }
    }

    static void Ruff(Ink ink, float sway)
    {
        Form mane =
            "M44,-116 L20,-130 L22,-122 L0,-126 L5,-116 L-18,-114 L-9,-105 L-28,-96 L-13,-92 L-20,-78 "
                + "L-4,-80 L-4,-64 L10,-70 L16,-54 L26,-62 L36,-46 Q58,-66 56,-92Z";
        ink.Lit(mane, Mane, () =>
        {
            ink.Fill("M60,-92 L34,-84 L38,-76 L28,-72 L34,-64 L30,-44 L60,-50Z", Pale);
            ink.Line("M14,-112 L0,-106 M10,-98 L-4,-90 M16,-84 L8,-76", Fur, 2.2f);
        });
        using (ink.At(24, -108, 16 + sway * 10))
            ink.Solid(((Form)"M0,-3 Q-16,-12 -34,-8 L-27,-3 L-33,4 Q-14,-1 0,6Z").Fluttering(sway), Palette.Teal, 2.2f);
        ink.Solid("M28,-118 L18,-112 Q20,-80 48,-68 L56,-80Z", Palette.Teal, 2.4f,
            () => ink.Line("M20,-108 Q24,-82 50,-72", Palette.Cream, 2));
    }

    static void Head(Ink ink, Pose pose)
    {
        ink.Lit("M0,-18 L8,-44 L18,-14Z", Mane);
        // The third corner of the mouth is found with the same hinge, (2, 10), and the same angle
        // as the jaw below. Change them together, or the dark of the mouth parts from the jaw. A
        // of 1 opens it by 40 degrees.
        if (pose.A > 0)
            ink.Fill(Form.Polygon((2, 8), (38, 8), new Spot(2, 10) + Spot.Polar(34, pose.A * 40)), "#5a1434");
        using (ink.At(2, 10, pose.A * 40))
        {
            ink.Flat("M18,1 L21,-6 L24,1Z M30,1 L35,-8 L37,1Z", Palette.White, 1.3f);
            ink.Solid("M-10,-2 L39,0 Q38,9 26,10 L8,13 L4,18 L-8,12Z", Pale, 2.6f);
        }
        // The upper teeth come before the skull, which covers their roots.
        ink.Flat("M14,9 L18,16 L21,9Z M24,9 L27,15 L30,9Z M34,8 L38,20 L42,8Z", Palette.White, 1.3f);
        ink.Lit("M-20,-12 Q-4,-28 16,-17 L24,-9 L46,-6 Q50,6 42,10 L10,10 L2,7 L-6,20 L-12,13 L-24,18 L-21,7 L-32,4Z", Fur, () =>
        {
            ink.Fill("M-26,22 L-8,4 L8,1 L50,2 L50,22Z", Pale);
            ink.Fill("M-4,-17 L20,-8 Q12,2 4,-2 Q-3,-6 -4,-17Z", MorrakHues.Hollow);
            ink.Crease("M26,-8 L24,-3 M32,-7 L30,-2");
        });
        ink.Flat("M41,-8 L51,-7 Q52,1 46,2 Q41,0 41,-8Z", MorrakHues.Hollow, 2);
        using (ink.At(8, -7, 0, 0.9f))
            MorrakFace.Eye(ink, pose.Mood, Palette.Cyan);
        // The ear lies back as the jaws open: -10 degrees when shut, -26 at A = 1.
        using (ink.At(-10, -14, -10 - pose.A * 16))
            ink.Lit("M-10,4 Q-12,-16 -4,-32 Q8,-18 10,-2Z", Fur, () => ink.Fill("M-5,2 L-3,-20 L5,-2Z", "#9a4f94"), 2.6f);
    }

    static void ForeLeg(Ink ink, Spot shoulder, Spot paw, Hue hue)
    {
        Limb leg = Limb.Reach(shoulder, paw + (0, -8), Build.ArmBone, Build.ArmBone, 1);
        ink.Lit(leg.Shape(26, 14, 11), hue);
        // The paw tips with its height above the ground: 0 is level, 4 up gives 8 degrees, and
        // from 20 up it stays at 40. It hangs on leg.End, the end of the limb as solved, so it
        // stays joined to the leg.
        Paw(ink, leg.End, Math.Min(-paw.Y * 2, 40), hue);
    }

    static void HindLeg(Ink ink, Spot hip, Spot paw, float toe, Hue hue)
    {
        // A hind leg has three bones. The lowest is set first, 18 long and leaning back from the
        // ankle, and half the toe's angle tilts it. Reach then bends the other two between hip and
        // hock, the opposite way to the fore leg.
        Spot ankle = paw + (0, -8), hock = ankle + Spot.Polar(18, toe * 0.5f - 112);
        ink.Lit(Limb.Reach(hip, hock, 25, 22, -1).Shape(32, 17, 10) + Limb.Bone(hock, ankle, 10.2f, 10), hue);
        Paw(ink, ankle, toe, hue);
    }

    static void Paw(Ink ink, Spot ankle, float degrees, Hue hue)
    {
        using Ink.Scope place = ink.At(ankle, degrees);
        // The claw comes first, so that the paw covers its base.
        ink.Flat("M12,0 Q19,1 20,7 L11,7Z", Palette.Bone, 1.5f);
        ink.Solid("M-7,-2 Q2,-7 10,-3 Q15,1 14,7 L-7,7Z", hue, 2.6f, () => ink.Crease("M4,2 L4,7 M9,1 L9,7", 1.4f));
    }
}
