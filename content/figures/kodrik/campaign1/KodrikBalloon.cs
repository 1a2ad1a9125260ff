using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>
/// The first war's aircraft: a quilt of a balloon over a rowing boat, with one barrel in its tongs. The origin is in the boat.
/// </summary>
sealed class KodrikBalloon() : PortrayedFigure("KC1_Fly")
{
    const float PilotScale = 0.68f;

    static readonly Spot Seat = (8, -4), BarrelPlace = (0, 54);

    readonly KodrikPilot pilot = new(1);

    // Prop is the turn of the propeller in radians, A pulls the lever and opens the tongs, B shows the barrel, C empties the seat.
    public override Pose Rest => pilot.Rest;

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("fly", Motion.Cycle(8, turn => Rest with { Prop = 3 * turn, Sway = MathF.Sin(turn), Head = 3 * MathF.Cos(turn) })),
        ("drop", [.. Drop().Select((pose, frame) => pose with { Prop = 2.4f * frame, Sway = MathF.Sin(frame) })]),
    ];

    protected override float ShadowRadius => 0;

    protected override SKRect Bounds => new(-140, -175, 125, 100);

    public override void DrawPortrait(Ink ink) => pilot.DrawPortraitWith(ink, this, (20, 14), 0.35f);

    public override Spot HeadOf(Pose pose) => Seat + pilot.HeadOf(pose) * PilotScale;

    protected override void BakeExtras(Batch batch) => batch.Picture("barrel", new(-36, -36, 36, 36), Barrel);

    protected override void Paint(Ink ink, Pose pose)
    {
        foreach (Form rope in (Form[])["M-62,-90 L-44,-4", "M-34,-80 L-30,-4", "M66,-90 L50,-8", "M44,-80 L42,-6"])
            Rod(ink, rope, Straw, 1.5f);
        using (ink.At(0, -112 + 1.5f * pose.Sway))
            Envelope(ink, pose);
        if (pose.C == 0)
        {
            using (ink.At(Seat, 0, PilotScale))
                pilot.Draw(ink, pose with { A = 0, B = 0 });
        }
        Tongs(ink, pose.A);
        if (pose.B > 0)
        {
            using (ink.At(BarrelPlace.X, BarrelPlace.Y))
                Barrel(ink);
        }
        Boat(ink, pose);
    }

    static void Envelope(Ink ink, Pose pose)
    {
        foreach (int side in (int[])[-1, 1])
        {
            using (ink.At(-74, 0, 3 * pose.Sway, 1, side))
                Frond(ink, (4, -8), -146, 52, Palette.Leaf, 2.6f);
        }
        ink.Solid("M-98,0 C-70,-50 92,-60 96,0 C92,52 -70,46 -98,0Z", Palette.Cream, depth: 12, pattern: () =>
        {
            ink.Flat("M-98,0 C-60,-32 80,-38 96,0 C80,-16 -60,-14 -98,0Z", Palette.Teal, 1.4f);
            ink.Flat("M-98,0 C-60,32 80,36 96,0 C80,14 -60,12 -98,0Z", Palette.Teal, 1.4f);
            ink.Line("M-58,-40 Q-48,0 -62,40 M-22,-46 Q-10,0 -34,46 M32,-46 Q50,0 44,46 M62,-40 Q76,0 66,40", Palette.Leather, 1.8f);
            Patch(ink, (-38, -24), 16, Red);
            Patch(ink, (58, 18), 13, Straw);
        });
        ink.Flat(Form.Circle(12, -2, 17), Red, Fine);
        Acorn(ink, (12, -2), 11);
        Knob(ink, 97, 0, 6, Palette.Brass);
    }

    static void Boat(Ink ink, Pose pose)
    {
        Rod(ink, "M-50,4 H-74", Palette.Iron, 4);
        Propeller(ink, (-76, 4), 32, pose.Prop);
        ink.Solid("M-54,-10 Q0,0 50,-10 Q60,-14 66,-22 C64,14 40,26 0,26 C-34,26 -52,18 -54,-10Z", Palette.Timber.Mix(Straw, 0.2f),
            pattern: () => Stripes(ink, Palette.Walnut.Alpha(0.7f), 1.3f, 9));
        Rod(ink, "M-55,-10 Q0,0 50,-10 Q60,-14 66,-23", Palette.Teal, 4.5f);
        using (ink.At(-32, -6, 7 * pose.Sway))
            ink.Solid("M-3,0 H3 L2,8 C14,16 10,26 0,26 C-10,26 -14,16 -2,8Z", Khaki, 2);
        using (ink.At(24, 10, -6 - 44 * pose.A))
        {
            Rod(ink, "M0,0 V-22", Palette.Steel, 3);
            Knob(ink, 0, -24, 4.5f, Red);
            Knob(ink, 0, 0, 5, Palette.Brass);
        }
        ink.Glow(70, -8, 20, Palette.WarmLight.Alpha(0.8f));
        Block(ink, 66, -16, 9, 13, Spark, 3);
    }

    static void Tongs(Ink ink, float open)
    {
        foreach (int side in (int[])[-1, 1])
        {
            using (ink.At(side * 8, 22, -side * 42 * open, side, 1))
                Rod(ink, "M0,0 Q26,8 20,30 L14,34", Palette.Iron.Highlight, 3.5f);
        }
    }

    public static void Barrel(Ink ink)
    {
        ink.Solid("M-16,-24 H16 Q26,0 16,24 H-16 Q-26,0 -16,-24Z", "#b5773e", 2.6f, () =>
        {
            ink.Line("M-8,-24 Q-13,0 -8,24 M0,-24 V24 M8,-24 Q13,0 8,24", Palette.Walnut.Alpha(0.7f), 1.2f);
            ink.Flat(Form.Box(-26, -18, 52, 5) + Form.Box(-26, 13, 52, 5), Palette.Iron.Highlight, 1.4f);
        });
        ink.Flat("M0,-10 C3,-4 9,-2 7,4 C5,11 -6,11 -7,4 C-8,0 -4,-2 -4,-5 L-2,-3Z", Flame, 1.5f);
    }

    /// <summary>The barrel is part of the picture until the tongs let go of it, on the fifth frame.</summary>
    Pose[] Drop() =>
    [
        Rest with { Lean = 14, Head = 16, Mood = Mood.Aim, B = 1 },
        Rest with { Lean = 18, Head = 20, NearHand = (20, -16), Mood = Mood.Aim, B = 1 },
        Rest with { Lean = 2, NearHand = (16, -14), Mood = Mood.Strain, A = 0.1f, B = 1 },
        Rest with { Lean = -12, NearHand = (8, -12), Mood = Mood.Strain, A = 0.3f, B = 1 },
        Rest with { Lean = -20, NearHand = (-4, -6), Mood = Mood.Shout, A = 1 },
        Rest with { Shift = (0, -7), Lean = -8, FarHand = (46, -66), A = 1 },
        Rest with { Shift = (0, -5), NearHand = (-44, -50), FarHand = (50, -72), A = 0.6f },
        Rest with { Shift = (0, -2), FarHand = (46, -50), A = 0.2f },
    ];
}
