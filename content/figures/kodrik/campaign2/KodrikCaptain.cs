/*
 * Poses and draws an officer who fights with a pistol and a knife and shouts into a field
 * telephone. A names what his near hand holds, and B marks the beat of the action, read
 * differently for each value of A: shot and smoke for 0, the hit for Knife, radio waves for
 * Receiver. Stab, Shoot and Call set these numbers, and Pack, Held and Foreground read them. D
 * above 0 takes the monocle away during the death scene.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The captain: chest out, monocle in, with a pistol, a knife and a field telephone to shout into.</summary>
sealed class KodrikCaptain() : Kodrik("KC2_Captain", new()
{
    Legs = 42,
    Trunk = 52,
    Belly = 23,
    Chest = 27,
    Arm = 21,
    HeadSize = 0.86f,
    NoseSize = 1.2f,
    BrowWidth = 6,
    Hair = "#e4dfe2",
    Iris = "#2f6f8f",
    LongSleeves = true,
    Gloves = Palette.White,
    Trousers = Red,
    Boots = "#3d3048",
})
{
    // Knife and Receiver are values for A and are compared exactly, so a pose must set them
    // outright; a value in between would show an empty hand. PistolLength is measured from the
    // grip to the muzzle.
    const float Speed = 2.58f, Knife = 1, Receiver = 2, PistolLength = 33;

    // A is what his near hand holds.
    public override Pose Rest =>
        Standing with { Lean = -5, Head = -3, NearHand = (-20, -48), FarHand = (42, -72), Prop = -62, Mood = Mood.Fierce };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Head = -9, Mood = Mood.Blink })),
        ("walk", March(Rest with { Lean = -8 }, Speed, bob: 3, armSwing: 7, lift: 18)),
        ("knife", Stab()),
        ("pistol", Shoot()),
        ("call", Call()),
        ("death", LastSalute()),
    ];

    protected override (Spot, float) PropLanding => ((50, -8), 360);

    protected override Pose Sitting => Rest with { FarHand = (42, -82), Prop = -78 };

    protected override (Spot, float) Framing => ((6, -3), 0.86f);

    protected override Spot GripOf(Pose pose) => pose.FarHand + pose.Body;

    protected override void Pack(Ink ink, Pose pose)
    {
        // The aerial tilts with Sway and against the fall: at a Tumble of -86 it gains 21.5
        // degrees. Its foot lies within the box drawn afterwards, which hides the joint.
        using (ink.At(-42, -40, -4 + 5 * pose.Sway - pose.Tumble / 4))
        {
            Rod(ink, "M0,0 V-92", Palette.Steel, 1.8f);
            ink.Solid(FormattableString.Invariant($"M-1,-90 Q-12,-92 -28,{-82 + 5 * pose.Sway} Q-12,-80 -1,-74Z"), Palette.Brass, 2);
            // Waves appear only during a call. Their radii are 15, 25 and 35 at B = 1, and 20, 30
            // and 40 at B = 2, so poses that alternate the two make the rings pulse. A B of 0
            // means he is listening and draws none.
            for (int ring = 1; ring <= 3 && pose.A == Receiver && pose.B > 0; ring++)
                Swoosh(ink, (0, -92), ring * 10 + 5 * pose.B, -85, 10, 4);
        }
        Block(ink, -50, -44, 30, 38, Palette.Timber, 4);
        Knob(ink, -40, -33, 5, Palette.Brass);
        ink.Outline("M-45,-21 H-33 M-45,-16 H-33", 1.5f);
        float swing = 6 * pose.Sway;
        // The rear of the coat swings by the same 6 * Sway as the front in Trappings, so the two
        // halves move as one garment.
        ink.Solid(FormattableString.Invariant($"M-20,-10 L{-38 - swing},24 Q-10,30 20,22 L20,-10Z"), Red.Shade);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Flat("M-2,-58 L10,-36 L24,-58Z", Red, 1.6f);
        Rivets(ink, Palette.Brass, (6, -30), (18, -30), (6, -20), (18, -20));
    }

    protected override void Trappings(Ink ink, Pose pose)
    {
        ink.Solid(FormattableString.Invariant($"M-24,-8 L{-35 - 6 * pose.Sway},21 Q-18,26 -2,20 L10,-2 L20,18 L30,14 L26,-8Z"), Palette.Teal);
        // Clips the belt to a box from -27 to 29 across, so its ends can't stick out past the
        // coat.
        using (ink.Inside(Form.Box(-27, -20, 56, 30, 6)))
            Belt(ink, -8, Palette.Cream);
        Block(ink, 22, -40, 7, 7, Palette.Leaf, 1);
        Knob(ink, 25.5f, -29, 4.5f, Palette.Brass);
    }

    protected override void Hair(Ink ink, Pose pose) =>
        ink.Solid("M-30,-20 H-14 Q-16,2 -6,12 L-11,15 L-8,22 L-16,22 L-18,28 Q-32,14 -30,-20Z", Build.Hair, Fine);

    protected override void Whiskers(Ink ink, Pose pose)
    {
        // The monocle and its cord go as soon as D leaves 0. They are drawn before the moustache,
        // which may then overlap the cord.
        if (pose.D <= 0)
        {
            ink.Fill(Form.Circle(4, -3, 11), Glass.Alpha(0.3f));
            Rod(ink, Form.Circle(4, -3, 11), Palette.Brass, 1.4f);
            ink.Line("M-6,3 Q-14,22 -6,34", Palette.Brass, 1.3f);
        }
        ink.Solid("M20,9 C8,6 2,14 -12,4 C-8,20 10,21 20,15 C28,20 44,16 48,0 C38,11 30,6 20,9Z", Build.Hair, 2, depth: 2);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        ink.Solid("M-30,-28 L-25,-54 Q0,-64 27,-62 L31,-34Z", Palette.Teal);
        ink.Solid("M-31,-18 L-30,-30 Q0,-38 31,-37 L33,-25Z", Palette.Cream, 2.4f);
        ink.Solid("M0,-24 Q28,-32 48,-20 Q26,-19 0,-21Z", "#3d3048", Fine);
        ink.Line("M-4,-26 Q14,-26 31,-30", Palette.Brass, 2.4f);
        Frond(ink, (14, -54), -96 - 9 * pose.Sway, 30, Red, Fine);
        Acorn(ink, (15, -47), 7.5f);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        ink.Solid("M-4,-8 H6 L3,11 H-8Z", Palette.Timber, 2);
        // Starts at 8 and is PistolLength - 8 long, so it ends at 33, the muzzle. It spans -14 to
        // -7, and its middle, -10.5, is the height at which Foreground puts the flash; move both
        // together.
        Block(ink, 8, -14, PistolLength - 8, 7, Palette.Steel);
        Block(ink, -3, -16, 17, 12, Palette.Iron.Highlight, 3);
        ink.Outline("M-3,-14 L-8,-19 M30,-14 V-17", 2.6f);
    }

    protected override void Hand(Ink ink, Pose pose, Limb arm, bool near)
    {
        // The epaulette and whatever he holds belong to the near arm alone. They are drawn before
        // the base class adds the hand, so the fingers close over the handle.
        if (near)
        {
            Spot shoulder = arm.Root + (-1, -7);
            ink.Line(((Form)"M-8,2 v7 M-3,3 v7 M2,3 v7 M7,2 v7").Moved(shoulder.X, shoulder.Y), Palette.Brass, 2.6f);
            ink.Solid(Form.Oval(shoulder.X, shoulder.Y, 11, 4.5f), Palette.Brass, 2);
            Held(ink, pose, arm);
        }
        base.Hand(ink, pose, arm, near);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        // B is 1 and 2 in calls as well, and 1 in the knife thrust, so without the test on A the
        // pistol would go off in those scenes. The smoke at B = 2 starts 10 further out and a
        // little higher than the flash.
        if (pose.B == 1 && pose.A == 0)
            Flash(ink, FromProp(pose, (PistolLength, -10.5f)), 38);
        if (pose.B == 2 && pose.A == 0)
            Puff(ink, FromProp(pose, (PistolLength + 10, -14)), 7, Smoke, 0.7f);
        // The blade's tip is 44 from the hand, so an offset of 46 puts the hit just beyond it.
        if (pose.B == 1 && pose.A == Knife)
            Impact(ink, pose.NearHand + pose.Body + (46, 0), 15);
    }

    void Held(Ink ink, Pose pose, Limb arm)
    {
        if (pose.A == Receiver)
        {
            // The cord runs from the box on his back to the receiver. Taking the first point from
            // the trunk makes it follow his lean. It must be drawn before the origin moves to the
            // hand, since both ends are given in the figure's own coordinates.
            Spot box = FromTrunk(pose, (-40, -10)), hand = arm.End;
            ink.Outline(FormattableString.Invariant($"M{box.X},{box.Y} Q{hand.X - 8},{box.Y + 16} {hand.X + 12},{hand.Y + 12}"), 2);
        }
        using Ink.Scope _ = ink.At(arm.End.X, arm.End.Y);
        if (pose.A == Knife)
        {
            ink.Solid("M9,-5 H30 Q38,-5 44,-8 Q38,6 24,5 H9Z", Palette.Steel.Highlight, 2);
            Block(ink, 7, -9, 5, 18, Palette.Brass);
        }
        else if (pose.A == Receiver)
        {
            Rod(ink, "M-10,-17 Q-8,4 13,9", Palette.Iron, 6);
            Knob(ink, -8, -18, 7, Palette.Iron);
            Knob(ink, 14, 7, 6.5f, Palette.Brass);
        }
    }

    Pose[] Stab()
    {
        Pose guard = Rest with { A = Knife, NearFoot = (-22, 0), FarFoot = (20, 0), Body = (0, 3), Lean = 3, NearHand = (2, -60) };
        // The body's advance of 18 adds to the reach of the arm, while the far hand drops the
        // pistol out of the way. B is 1 in the first lunge pose alone, so the hit flashes once and
        // not again as he draws back.
        Pose lunge = guard with
        {
            Body = (18, 10),
            Lean = 22,
            Head = -10,
            FarFoot = (44, 0),
            NearFoot = (-26, 0),
            FarHand = (30, -44),
            Prop = 40,
        };
        return
        [
            guard,
            guard with { Body = (-8, 4), Lean = -12, NearHand = (-42, -66), Mood = Mood.Strain, Sway = -1 },
            lunge with { NearHand = (46, -70), Mood = Mood.Shout, Sway = 1, B = 1 },
            lunge with { Body = (14, 8), Lean = 17, NearHand = (34, -66), Sway = 0.5f },
            guard with { Body = (5, 4), Lean = 8, NearHand = (12, -60), Sway = -0.4f },
        ];
    }

    Pose[] Shoot()
    {
        // Two beats on one stance: the pistol is level for the flash at B = 1, then kicks up to
        // -22 degrees for the smoke at B = 2.
        Pose duel = Rest with { NearFoot = (-22, 0), FarFoot = (18, 0), Lean = -2, Mood = Mood.Aim };
        return
        [
            duel with { FarHand = (54, -69), Prop = 0, B = 1 },
            duel with { Lean = -5, FarHand = (50, -75), Prop = -22, Sway = 0.6f, B = 2 },
        ];
    }

    /// <summary>He takes the receiver, listens, bellows his order and points out the target.</summary>
    Pose[] Call()
    {
        // The call opens with an empty hand reaching back, and A turns to Receiver from the second
        // pose. Near the end the hand goes back to about the same place before Rest drops the
        // receiver, so it seems to be picked up and hung up.
        Pose talking = Rest with { A = Receiver, NearHand = (-16, -98), FarHand = (38, -52), Prop = 50, Head = -4 };
        // Built on talking, so the receiver stays at his ear while the other arm points with the
        // pistol; B goes on alternating to keep the waves pulsing.
        Pose pointing = talking with { Lean = 6, FarFoot = (26, 0), FarHand = (62, -100), Prop = -28, Mood = Mood.Shout };
        return
        [
            Rest with { NearHand = (-44, -66), Lean = -9, FarHand = (40, -60), Prop = 0, Mood = Mood.Calm },
            talking with { NearHand = (-36, -78), Mood = Mood.Calm },
            talking with { Mood = Mood.Calm },
            talking with { Mood = Mood.Blink, Head = -8, Sway = 0.5f },
            talking with { Mood = Mood.Shout, Squash = -0.04f, B = 1 },
            talking with { Mood = Mood.Fierce, B = 2, Sway = -0.4f },
            talking with { Mood = Mood.Shout, Squash = -0.05f, FarHand = (46, -76), Prop = -40, B = 1, Sway = 0.6f },
            pointing with { NearHand = (-8, -98), B = 2, Sway = 1 },
            pointing with { NearHand = (-8, -98), B = 1, Mood = Mood.Strain },
            pointing with { NearHand = (-8, -98), B = 2, Sway = -0.5f },
            talking with { Mood = Mood.Grin },
            talking with { NearHand = (-38, -74), FarHand = (40, -62), Prop = -10, Mood = Mood.Grin },
            Rest,
        ];
    }

    /// <summary>He pulls himself together, salutes, and goes down at attention.</summary>
    Pose[] LastSalute()
    {
        // Based on Standing, so the poses of the fall share closed feet and a raised hand instead
        // of the fighting stance of Rest.
        Pose salute = Standing with
        {
            NearFoot = (-8, 0),
            FarFoot = (6, 0),
            Head = -6,
            NearHand = (-12, -52),
            FarHand = (38, -126),
            Mood = Mood.Blink,
            C = 1,
        };
        // The end of a stiff fall in which Tumble goes from -20 through -58 to -86. D is already
        // 0.4 at -58, so the monocle is gone before he lies down.
        Pose down = salute with { Tumble = -86, Shift = (-26, 18), NearFoot = (-22, 0), FarFoot = (-12, -2), Mood = Mood.Out, D = 1 };
        return
        [
            Struck,
            salute with { Squash = -0.05f, Mood = Mood.Strain, C = 0.35f },
            salute with { C = 0.75f },
            salute with { Tumble = -20, Shift = (-14, 2) },
            salute with { Tumble = -58, Shift = (-24, 16), D = 0.4f },
            .. Settle(down),
        ];
    }
}
