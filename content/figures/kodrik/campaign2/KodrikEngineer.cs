/*
 * Draws an engineer with a lamp on her back and builds the frames in which she idles, walks,
 * cranks, aims the light, hammers and is electrocuted. The pose builders put one of the lamp
 * states in A and a phase or a marker in B. Lamp, Hand, Whiskers, BackHair and Foreground each
 * read A for themselves, so together they show one state without sharing any field. A new state
 * has to be considered in all of them.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The engineer: dungarees, a great spanner, and a dynamo on her back that feeds a lamp like a captive sun.</summary>
sealed class KodrikEngineer() : Kodrik("KC2_Engineer", new()
{
    Legs = 36,
    Trunk = 44,
    Belly = 25,
    Chest = 20,
    Arm = 20,
    ArmWidth = 12,
    HeadSize = 0.92f,
    NoseSize = 0.8f,
    BrowWidth = 3.2f,
    Lashes = true,
    Freckles = true,
    Hair = "#7a3a8a",
    Iris = "#2f8a86",
    Coat = Palette.Cream,
    Sleeves = Palette.Cream,
    Gloves = Straw,
    Trousers = "#3d78b0",
})
{
    // Healing, Shining and Shorted are values for Pose.A, and 0 is the ordinary lamp. They are
    // compared with ==, which is exact for small whole numbers, but a blend of two states, such as
    // 1.5, would match none of them.
    const float Speed = 2.58f, Healing = 1, Shining = 2, Shorted = 3;

    static readonly Hue Balm = "#8df58a";

    // A is what the lamp does, B the phase of its light in radians.
    public override Pose Rest => Standing with { NearHand = (-14, -42), FarHand = (42, -48), Prop = -66 };

    // Treats sets Healing, sunrise sets Shining and death sets Shorted. Both cycles hand their
    // turn on in B, which drives the glow and the ornaments around the lamp.
    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Prop = -52, Head = 4, Mood = Mood.Grin })),
        ("walk", March(Rest, Speed, bob: 5, armSwing: 5)),
        ("treats", Motion.Cycle(6, Cranking)),
        ("sunrise", Motion.Cycle(6, Beaming)),
        ("demining", Demine()),
        ("death", ShortCircuit()),
    ];

    protected override (Spot, float) PropLanding => ((104, -8), 356);

    protected override Pose Sitting => Rest with { FarHand = (42, -52), Prop = -82, Mood = Mood.Grin };

    protected override (Spot, float) Framing => ((8, -4), 0.82f);

    // The spanner goes with the far hand, which leaves the near one free to crank. The body's
    // offset is added on top: at turn 0 of Beaming, (46, -68) and (-2, 4) give (44, -64).
    protected override Spot GripOf(Pose pose) => pose.FarHand + pose.Body;

    protected override void Pack(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-38, -22);
        // The mast comes before the box, which then covers its foot. Sway tilts it about that
        // foot, and the coils and lamp tilt with it because they are drawn inside the same scope.
        using (ink.At(-4, -18, -8 + 4 * pose.Sway))
        {
            Rod(ink, "M0,0 V-68", Palette.Iron.Highlight, 4);
            // Each coil is 3 narrower and starts 1.5 further right than the one below, which keeps
            // the stack centred on the mast.
            for (int coil = 0; coil < 3; coil++)
                Block(ink, -11 + coil * 1.5f, -9 - coil * 8, 22 - coil * 3, 6, Copper, 3);
            using (ink.At(0, -86))
                Lamp(ink, pose);
        }
        Block(ink, -18, -20, 34, 42, Palette.Teal, 6);
        Lens(ink, -6, -6, 8, Palette.Cream);
        ink.Fill("M-5,6 L-11,14 H-7 L-9,20 L-1,11 H-5 L-2,6Z", Spark);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        // The bib and straps take their colour from Build, so they go on matching the trousers if
        // that colour is changed.
        ink.Flat("M-40,-12 Q-10,-10 -4,-16 L-2,-32 H21 L26,-14 H40 V20 H-40Z", Build.Trousers, 1.8f);
        Rod(ink, "M1,-31 L-6,-48 M18,-31 L17,-48", Build.Trousers, 3.5f);
        Rivets(ink, Palette.Brass, (1, -29), (18, -29));
        ink.Fill(Form.Box(8, -24, 4, 12) + Form.Box(4, -20, 12, 4), Balm);
        Belt(ink, -2, Palette.Leather);
    }

    protected override void BackHair(Ink ink, Pose pose)
    {
        // The short circuit swaps the three round locks for a spiky star, for as long as A stays
        // at Shorted.
        if (pose.A == Shorted)
            ink.Solid(Form.Star(-2, -12, 13, 56, 36), Build.Hair);
        else
            ink.Solid(Form.Circle(-32, 22 + 2 * pose.Sway, 12) + Form.Circle(-24, 29, 9) + Form.Circle(34, 20, 10), Build.Hair, 2.5f);
    }

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-22,18 Q-36,10 -33,-10 C-30,-38 30,-40 34,-16 Q26,-24 18,-22 Q12,-17 8,-23 Q-2,-16 -10,-19 Q-18,-4 -22,18Z", Build.Hair,
            Fine);

    protected override void Hat(Ink ink, Pose pose)
    {
        ink.Solid("M-32,-21 C-32,-58 32,-60 33,-26Z", "#f5c53a",
            pattern: () => ink.Flat("M-12,-56 Q2,-44 0,-20 H10 Q14,-44 0,-56Z", Spark, 1.5f));
        Rod(ink, "M-35,-19 Q4,-30 43,-25", "#f5c53a", 4.5f);
        Lens(ink, 25, -38, 8, Palette.WarmLight);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        // The goggles belong to the Shining state and go on and off with it.
        if (pose.A != Shining)
            return;
        Rod(ink, "M-24,-6 H20", Palette.Walnut, 4);
        Lens(ink, 25, -5, 10.5f, Palette.Iron);
        Lens(ink, 4, -4, 12, Palette.Iron);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        // The operators run from left to right, so the slot is cut from handle and head together.
        // It runs from 46 to 66 while the head ends at 62, which opens the jaws at the front.
        Form spanner = Form.Box(-14, -4.5f, 56, 9, 4) + Form.Circle(48, 0, 14) - Form.Box(46, -5.5f, 20, 11, 2);
        ink.Solid(spanner, Palette.Steel, 2.4f, () => ink.Flat(Form.Box(-16, -6, 34, 12), Red, 1.5f), depth: 2.5f);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        // The point (54, 0) lies inside the slot of the spanner, so sparkle and impact sit between
        // the jaws and must move if the spanner's shape does.
        Spot jaws = FromProp(pose, (54, 0));
        if (pose.A == Shining)
            Twinkle(ink, jaws, 15 + 4 * MathF.Cos(2 * pose.B), Spark);
        else if (pose.A == 0 && pose.B > 0)
            Impact(ink, jaws, 11);
        else if (pose.A == Shorted && pose.Tumble == 0)
            Arcs(ink, (0, -78), 84, pose.B);
    }

    protected override void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        // The crank is drawn before the hand, so that the fingers close over its handle. Its hub
        // rides on the trunk and the rod is stretched to wherever the arm ends.
        if (near && pose.A == Healing)
        {
            Spot hub = FromTrunk(pose, (14, -10));
            Knob(ink, hub.X, hub.Y, 13, Copper);
            Rod(ink, Form.Polyline(hub, arm.End), Palette.Steel, 3.5f);
        }
        base.Hand(ink, pose, arm, near);
    }

    static void Lamp(Ink ink, Pose pose)
    {
        // The colour is for the glass. The halo below uses it too, except when Shining, where
        // white glass gets a Spark halo.
        Hue light = pose.A switch { Healing => Balm, Shining => Palette.White, Shorted => Palette.Steel, _ => Palette.WarmLight };
        // A dead lamp has no halo. The ordinary one is a steady 32 at half strength, and the other
        // states pulse between 52 and 64 with B.
        if (pose.A != Shorted)
            ink.Glow(0, 0, pose.A == 0 ? 32 : 58 + 6 * MathF.Sin(pose.B), (pose.A == Shining ? Spark : light).Alpha(pose.A == 0 ? 0.5f : 1));
        if (pose.A == Shining)
        {
            // A full circle of B turns the star by 36 degrees, just the gap between two of its ten
            // points, so the cycle closes without a jump.
            using (ink.At(0, 0, float.RadiansToDegrees(pose.B) / 10))
                ink.Fill(Form.Star(0, 0, 10, 50, 17), Spark.Alpha(0.85f));
        }
        ink.Solid("M-7,16 C-8,10 -15,7 -15,-2 C-15,-21 15,-21 15,-2 C15,7 8,10 7,16Z", light, Fine, depth: 2);
        ink.Line("M-3,15 L-5,0 q2.5,-7 5,0 q2.5,-7 5,0 L3,15", Flame, 1.6f);
        Block(ink, -8, 15, 16, 10, Palette.Brass);
        for (int cross = 0; cross < 3 && pose.A == Healing; cross++)
        {
            // The same trick with three crosses: a third of a circle carries each one to the place
            // of the next. Another count of crosses needs another divisor.
            Spot at = Spot.Polar(34, cross * 120 + float.RadiansToDegrees(pose.B) / 3);
            ink.Flat((Form.Box(-2.5f, -7, 5, 14) + Form.Box(-7, -2.5f, 14, 5)).Moved(at.X, at.Y), Balm.Highlight, 1.4f);
        }
    }

    static void Arcs(Ink ink, Spot centre, float radius, float turn)
    {
        // Six bolts stand 60 degrees apart, and a turn of 1 moves them by 30, halfway into the
        // gaps, so that they seem to jump. The shape is scaled from 80, so a radius of 84 enlarges
        // it by 1.05.
        for (int arc = 0; arc < 6; arc++)
        {
            using Ink.Scope _ = ink.At(centre.X, centre.Y, arc * 60 + turn * 30, radius / 80);
            ink.Flat("M44,-2 L62,-10 L60,-2 L82,-6 L56,10 L58,1Z", Spark, 1.5f);
        }
    }

    Pose Cranking(float turn)
    {
        // The near hand runs round a circle of 14 about (14, -46), starting at (28, -46), while
        // body and lean follow the same turn.
        var (sin, cos) = MathF.SinCos(turn);
        return Rest with
        {
            Body = (cos, 3 + 2 * sin),
            Lean = 4 + 3 * cos,
            NearFoot = (-22, 0),
            NearHand = (14 + 14 * cos, -46 + 14 * sin),
            Sway = sin,
            Mood = Mood.Grin,
            A = Healing,
            B = turn,
        };
    }

    /// <summary>Behind dark goggles, she aims the lamp's light with her spanner.</summary>
    Pose Beaming(float turn)
    {
        // Three shakes go into one circle. The factor has to be a whole number for the loop to
        // close; at turns 60 degrees apart the value flips between 1 and -1.
        float shudder = MathF.Cos(3 * turn);
        return Rest with
        {
            Body = (-3 + shudder, 4),
            Lean = -7,
            NearFoot = (-27, 0),
            FarFoot = (22, 0),
            NearHand = (30, -58),
            FarHand = (46, -68 + MathF.Sin(turn)),
            Prop = -36 + shudder,
            Sway = 0.6f * shudder,
            Mood = Mood.Strain,
            A = Shining,
            B = turn,
        };
    }

    Pose[] Demine()
    {
        // The blows are the frames with B = 1, which Foreground shows as an impact while A is 0.
        // Between them the far hand rises from -42 to -56 and the spanner tips up to strike again.
        Pose bent = Kneeling with { Lean = 24, Head = 2, NearHand = (22, -44), FarHand = (38, -42), Prop = 18, Mood = Mood.Aim };
        return
        [
            Rest with { Lean = -6, Head = 10, Mood = Mood.Shock },
            Rest.Towards(bent, 0.6f),
            bent with { B = 1 },
            bent with { FarHand = (38, -56), Prop = 38, Mood = Mood.Strain, Sway = 0.7f },
            bent with { B = 1, Sway = -0.5f },
            bent with { Lean = 10, FarHand = (42, -58), Prop = 36, Mood = Mood.Hurt, Sway = 1 },
            Rest.Towards(bent, 0.4f) with { Mood = Mood.Blink },
            Rest with { Mood = Mood.Grin },
        ];
    }

    Pose[] ShortCircuit()
    {
        Pose jolted = Standing with
        {
            NearHand = (-52, -84),
            FarHand = (52, -88),
            NearFoot = (-32, -4),
            FarFoot = (30, -6),
            Squash = -0.1f,
            Mood = Mood.Shock,
            A = Shorted,
        };
        // This pose starts from OnFace and not from jolted, so it must set Shorted itself to keep
        // the lamp dead and the hair on end while she lies there. Foreground stops the arcs once
        // Tumble is no longer 0.
        Pose down = OnFace with { A = Shorted };
        return
        [
            Struck,
            jolted with { Shift = (-3, -14), Sway = 1, C = 0.2f, D = 0.12f },
            jolted with { Shift = (3, -18), Lean = 7, Mood = Mood.Strain, Sway = -1, B = 1, C = 0.45f, D = 0.35f },
            jolted with { Shift = (-2, -8), Lean = -6, C = 0.7f, D = 0.6f },
            down with { Tumble = 40, Shift = (2, 6), Head = -14, Mood = Mood.Hurt, C = 0.92f, D = 0.85f },
            .. Settle(down),
        ];
    }
}
