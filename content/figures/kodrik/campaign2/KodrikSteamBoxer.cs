/*
 * Describes a boxer with piston fists and a boiler to the Kodrik base class: body measures, pose
 * sequences and the overrides that paint him. The sequence methods derive a few key poses from
 * Rest, then vary them frame by frame. The painting takes its effects from the pose: the sign of A
 * decides in Hand which fist shoots out, B turns on the impact, the boiler's flash and the speed
 * streaks, and Sway makes flash and smoke pulse. A change to one of these values in a sequence
 * therefore changes what Pack, Hand and Foreground draw.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The second war's boxer: a stoker with a boiler on his back and a steam piston in each iron fist.</summary>
sealed class KodrikSteamBoxer() : Kodrik("KC2_Box", new()
{
    Legs = 36,
    Trunk = 66,
    Belly = 28,
    Chest = 37,
    Arm = 25,
    ArmWidth = 20,
    LegWidth = 17,
    HeadSize = 0.8f,
    EarSize = 0.9f,
    NoseSize = 1.1f,
    BrowWidth = 6.5f,
    Skin = "#eea058",
    Hair = "#33242e",
    Coat = "#e9e2d2",
    Trousers = Olive,
    Boots = Palette.Iron,
})
{
    const float Speed = 2.12f;

    // A is how far the pistons are out: the far one above 0, the near one below. B is 1 on a blow and 2 with the boiler roaring.
    public override Pose Rest => Standing with
    {
        NearFoot = (-22, 0),
        FarFoot = (18, 0),
        Lean = 9,
        NearHand = (-6, -54),
        FarHand = (48, -62),
        Mood = Mood.Fierce,
    };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { NearHand = (2, -58), Mood = Mood.Blink })),
        ("walk", March(Rest, Speed, bob: 7, armSwing: 7)),
        ("attack", OneTwo()),
        ("dash", Dash()),
        ("jump", Jump()),
        ("death", Burst()),
    ];

    protected override Pose Sitting => Rest with { FarHand = (50, -84), Mood = Mood.Strain };

    protected override (Spot, float) Framing => ((3, 4), 0.84f);

    protected override (Spot, float) HatLanding => ((150, 16), 4);

    protected override void Pack(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-44, -44);
        // The flash goes first so that the boiler covers its root. Sway makes it pulse: the charge
        // alternates between 1 and -1, which gives 70 and 46.
        if (pose.B == 2)
            Flash(ink, (-6, 28), 58 + 12 * pose.Sway, pose.Airborne ? 112 : 140);
        // The chimney stops smoking once C rises above zero. Sway from -1 to 1 carries the plume
        // from 0.05 to 0.95, and a blow or a roaring boiler thickens it from 9 to 14.
        if (pose.C <= 0)
            Plume(ink, (-9, -72), (-16, -26), 0.5f + pose.Sway * 0.45f, pose.B > 0 ? 14 : 9, Smoke);
        Block(ink, -14, -60, 12, 38, Palette.Iron);
        ink.Solid("M-14,-56 L-20,-68 H4 L-2,-56Z", Palette.Brass, Fine);
        ink.Solid(Form.Box(-22, -32, 42, 62, 17), Copper,
            pattern: () => ink.Flat(Form.Box(-24, -18, 48, 6) + Form.Box(-24, 16, 48, 6), Palette.Brass, 1.5f));
        ink.Glow(-12, 2, 15, Flame);
        ink.Flat(Form.Box(-18, -5, 12, 14, 3), Spark, 1.8f);
        ink.Outline("M-14,-5 V9 M-10,-5 V9", 1.4f);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Flat("M-50,-16 Q-14,-12 -6,-22 L-4,-42 H28 L32,-20 L50,-18 V20 H-50Z", Olive, 2);
        // The straps start at y = -41, just inside the top edge of the bib, and the rivets painted
        // next sit over their ends.
        Rod(ink, "M0,-41 L-8,-70 M25,-41 L27,-70", Palette.Leather, 5);
        Rivets(ink, Palette.Brass, (0, -38), (24, -38));
        Acorn(ink, (14, -24), 7);
        Belt(ink, -3, Palette.Walnut);
    }

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-28,-14 L-16,-16 Q-16,6 -4,16 Q-12,28 -24,18Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose) =>
        ink.Flat("M20,10 Q6,6 -2,13 Q-9,13 -7,5 Q-16,12 -7,18 Q8,21 20,15 Q32,21 43,15 Q48,8 42,4 Q42,12 36,11 Q28,7 20,10Z", Build.Hair,
            1.5f);

    protected override void Hat(Ink ink, Pose pose)
    {
        ink.Solid("M-33,-16 C-46,-44 -4,-52 24,-42 Q38,-36 34,-24Z", Palette.Teal,
            pattern: () => Stripes(ink, Palette.Cream.Alpha(0.5f), 2, 8, 80));
        ink.Solid("M-2,-25 Q30,-34 50,-22 Q24,-21 -2,-22Z", Palette.Teal.Shade, Fine);
    }

    protected override void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        // One signed number serves both fists, so they can't be out at once. With A at 14 the far
        // piston is out by 14 and the near one by 0; with A at -22 the near one is out by 22.
        float piston = Math.Max(0, near ? -pose.A : pose.A);
        Hue iron = near ? Palette.Steel : Palette.Steel.Mix(Palette.Iron, 0.35f);
        using Ink.Scope _ = ink.At(arm.End.X, arm.End.Y, piston > 0 ? 0 : arm.EndDegrees);
        // The rod grows with the piston and ends at piston + 6, while the fist starts at piston +
        // 1, so the two overlap by 5 at any stroke and no gap opens.
        Block(ink, -4, -5, piston + 10, 10, Palette.White);
        Block(ink, -17, -14, 19, 28, Palette.Brass, 4);
        Rivets(ink, Palette.Cream, (-8, -8), (-8, 0), (-8, 8));
        using (ink.At(piston, 0))
        {
            ink.Solid(Form.Box(1, -17, 26, 34, 8), iron, depth: 6);
            // Three fingers of 11.3 fill the fist's height of 34.
            for (int finger = 0; finger < 3; finger++)
                Block(ink, 18, -17 + finger * 11.3f, 14, 11.3f, iron, 4.5f);
            Block(ink, 5, -20, 16, 11, iron, 5);
        }
        // A blow needs both an extended piston and B at 1. That keeps the resting fist free of the
        // impact, and also the second frame of Burst, where B is 1 but A is not set.
        if (piston <= 0 || pose.B != 1)
            return;
        Puff(ink, (2, -23), 9, Smoke);
        Puff(ink, (0, 22), 7, Smoke);
        Impact(ink, (piston + 38, 0), 19);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        // The streaks belong to the charge alone, which leans 27. The last crouch of Dash has the
        // boiler roaring too but leans exactly 20, so it gets none, and the climb of Jump is ruled
        // out by being airborne.
        if (pose.B == 2 && !pose.Airborne && pose.Lean > 20)
            Streaks(ink, (-40 + 12 * pose.Sway, -56), 70, 34);
    }

    Pose[] OneTwo()
    {
        // Both blows share this stance. A goes 1, 14, 5 for the far fist and, after a frame back
        // on Rest, -1, -22, -8 for the near one. The small 1 and -1 matter: any stroke above zero
        // makes Hand hold that fist level instead of along the arm, so it is already straight
        // before the blow.
        Pose lunge = Rest with { Body = (8, 4), Lean = 17, FarFoot = (32, 0) };
        return
        [
            Rest with { Body = (-2, 4), Squash = 0.04f },
            Rest with { Body = (-6, 4), Lean = 0, FarHand = (38, -74), Mood = Mood.Strain, Sway = -0.6f },
            lunge with { Body = (2, 3), Lean = 10, FarHand = (54, -80), A = 1, Mood = Mood.Strain },
            lunge with { NearHand = (-22, -60), FarHand = (52, -82), A = 14, B = 1, Mood = Mood.Shout, Sway = 1 },
            lunge with { Lean = 8, NearHand = (-40, -64), FarHand = (48, -72), A = 5 },
            Rest with { Body = (-8, 5), Lean = -8, NearHand = (-66, -76), FarHand = (44, -70), Mood = Mood.Strain, Sway = -1 },
            lunge with { Body = (2, 7), NearHand = (-8, -62), FarHand = (46, -56), A = -1, Mood = Mood.Strain },
            lunge with { Body = (14, 5), Lean = 23, NearHand = (40, -68), FarHand = (36, -42), A = -22, B = 1, Mood = Mood.Shout, Sway = 1 },
            lunge with { NearHand = (26, -62), FarHand = (42, -46), A = -8, Mood = Mood.Grin, Sway = 0.3f },
            Rest,
        ];
    }

    /// <summary>Six frames of getting up steam, then four of the charge, which repeat.</summary>
    Pose[] Dash()
    {
        Pose crouch = Rest with
        {
            Body = (-10, 9),
            Lean = 24,
            Head = -12,
            NearFoot = (-40, -2),
            NearToe = 20,
            NearHand = (-30, -56),
            Mood = Mood.Strain,
        };
        // A of 1 barely moves the far piston but keeps that fist level, and since B is 2 and not
        // 1, Hand draws no impact during the run.
        Pose charge = Rest with
        {
            Body = (6, 4),
            Lean = 27,
            Head = -14,
            NearHand = (36, -52),
            FarHand = (58, -78),
            A = 1,
            B = 2,
            Mood = Mood.Shout,
        };
        // The sixth frame already sets B to 2, so the boiler fires just before he runs. In the
        // charge Sway goes -1, 1, -1, 1 and Dust climbs 0.15, 0.35, 0.55, 0.75, both replacing
        // whatever the walk put there.
        return
        [
            Rest with { Lean = -4, NearHand = (-30, -66), FarHand = (54, -80), Mood = Mood.Grin },
            Rest with { Lean = 2, NearHand = (0, -62), FarHand = (52, -66), Mood = Mood.Strain, Sway = 1 },
            crouch with { Lean = 16, NearFoot = (-20, -8), Sway = -1 },
            crouch with { NearFoot = (-50, -10), NearToe = 50, Dust = 0.1f },
            crouch with { Squash = 0.07f, Dust = 0.5f, Sway = 1 },
            crouch with { Squash = 0.1f, Lean = 20, B = 2, Sway = -1 },
            .. Motion.Walk(charge with { NearFoot = (-24, 0), FarFoot = (-12, 0) }, 7, 4, lift: 18, bob: 5, armSwing: 0, frameSeconds: 0.13f)
                .Select((pose, frame) => pose with { Sway = frame % 2 * 2 - 1, Dust = 0.15f + 0.2f * frame }),
        ];
    }

    /// <summary>Three frames of crouching, then the climb, a somersault at the top and the dive, fists first.</summary>
    Pose[] Jump()
    {
        Pose crouch = Rest with
        {
            Body = (-3, 14),
            Lean = 22,
            Head = -16,
            Squash = 0.12f,
            NearHand = (-44, -52),
            FarHand = (44, -50),
            Mood = Mood.Strain,
        };
        // Shared by the climb, the tuck and the dive; Airborne also changes the last value that
        // Pack gives to the boiler's flash.
        Pose air = Rest with { Airborne = true, Shift = (0, -12), NearToe = 45, FarToe = 45 };
        // The only pose of the jump with B at 2, so the boiler fires through the three climbing
        // frames and is out for the somersault and the dive.
        Pose climb = air with
        {
            Lean = 0,
            Head = -16,
            Squash = -0.1f,
            NearFoot = (-14, 2),
            FarFoot = (8, -6),
            NearHand = (-2, -56),
            FarHand = (48, -136),
            B = 2,
        };
        Pose tuck = air with
        {
            Shift = (0, -44),
            Lean = 22,
            Head = 10,
            NearFoot = (4, -16),
            FarFoot = (22, -20),
            NearHand = (10, -50),
            FarHand = (44, -52),
            Mood = Mood.Grin,
        };
        Pose dive = air with
        {
            Lean = -10,
            Head = 16,
            NearFoot = (-24, -8),
            FarFoot = (20, -16),
            NearHand = (-44, -132),
            FarHand = (40, -140),
            Mood = Mood.Shout,
        };
        // Built on the crouch and not on air, so it has to set Airborne itself; the landing frame
        // then clears it and gets back the crouch's squash.
        Pose slam = crouch with
        {
            Lean = 40,
            NearHand = (30, -42),
            FarHand = (66, -42),
            NearFoot = (-34, -6),
            NearToe = 35,
            Mood = Mood.Shout,
            Airborne = true,
        };
        // Tumble runs 14, 60, 140, 220, 300 and then -14, which is the same angle as 346, so the
        // turn closes without a jerk. Shift rises from -12 through -26 to -44 and comes back by
        // the same steps; change one side and the arc turns lopsided.
        return
        [
            Rest with { Body = (0, 5), Squash = 0.04f },
            Rest.Towards(crouch, 0.7f),
            crouch with { Dust = 0.1f },
            climb with { Sway = -1, Mood = Mood.Shout },
            climb with { Sway = 0.6f, Mood = Mood.Shout },
            climb with { Shift = (0, -26), Sway = -0.6f, Tumble = 14, Squash = -0.04f, Mood = Mood.Grin },
            tuck with { Tumble = 60 },
            tuck with { Tumble = 140 },
            tuck with { Tumble = 220 },
            tuck with { Tumble = 300 },
            dive with { Shift = (0, -26), Tumble = -14, Sway = 1 },
            dive with { Sway = 0.6f },
            dive with { Lean = 16, Squash = -0.08f, NearHand = (-20, -128), FarHand = (66, -112), Sway = 1 },
            slam with { Squash = 0, Sway = 1 },
            slam with { Airborne = false, Dust = 0.2f },
        ];
    }

    /// <summary>The boiler blows and throws him on his face.</summary>
    Pose[] Burst()
    {
        // B of 2 lights the boiler's flash for the two frames in the air. The frame before has B
        // at 1, which only thickens the chimney smoke.
        Pose thrown = Struck with
        {
            Lean = -6,
            Mood = Mood.Shock,
            NearHand = (-50, -66),
            FarHand = (54, -100),
            NearFoot = (-26, -6),
            NearToe = 40,
            B = 2,
        };
        Pose down = OnFace with { Shift = (-8, 28), FarHand = (16, -158), NearHand = (4, -44) };
        return
        [
            Struck,
            Rest with { Lean = 0, Head = -8, Squash = 0.12f, Mood = Mood.Shock, B = 1 },
            thrown with { Tumble = 22, Shift = (0, -22), Sway = 1, D = 0.2f },
            thrown with { Tumble = 62, Shift = (-4, -8), Head = -30, D = 0.5f },
            down with { Tumble = 94, Mood = Mood.Hurt, D = 0.8f, Dust = 0.1f },
            .. Settle(down),
        ];
    }
}
