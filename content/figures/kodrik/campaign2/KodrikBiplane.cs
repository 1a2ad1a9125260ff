/*
 * Draws an aircraft with a KodrikPilot in its seat, and bakes its bomb as a separate picture. The
 * poses are the pilot's own, so one pose moves both: Prop spins the propeller, Sway rocks the tail
 * and the pilot reads the rest. Paint works from back to front, from smoke and tail through pilot
 * and fuselage to wings, propeller and flames, and that order hides what lies behind.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The second war's aircraft: a tubby crop duster with one large bomb. The origin is in the middle of its fuselage.</summary>
sealed class KodrikBiplane() : PortrayedFigure("KC2_Plane")
{
    /// <summary>
    /// Paint and HeadOf both place the pilot by this scale and Seat, so the reported head position
    /// follows the drawing when either changes.
    /// </summary>
    const float PilotScale = 0.7f;

    static readonly Spot Seat = (-26, -14);

    readonly KodrikPilot pilot = new(2);

    // Prop is the turn of the propeller in radians; B is above 0 when it burns, and is then the age of the smoke; C empties the seat.
    public override Pose Rest => pilot.Rest;

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("fly", Motion.Cycle(4, turn => Rest with { Prop = turn, Sway = MathF.Sin(turn), Head = 2 * MathF.Cos(turn),
            Shift = (0, MathF.Cos(turn)) })),
        ("fall", Motion.Cycle(4, Falling)),
    ];

    protected override float ShadowRadius => 0;

    protected override SKRect Bounds => new(-150, -150, 130, 80);

    public override void DrawPortrait(Ink ink) => pilot.DrawPortraitWith(ink, this, (7, -20), 0.36f);

    public override Spot HeadOf(Pose pose) => Seat + pilot.HeadOf(pose) * PilotScale;

    /// <summary>The bomb, nose to the right, around its middle.</summary>
    public static void Bomb(Ink ink)
    {
        ink.Solid("M-18,0 L-30,-17 H-41 L-37,0 L-41,17 H-30Z", Red, 2.4f);
        ink.Solid("M-32,-4 C-10,-24 40,-24 41,0 C40,24 -10,24 -32,4Z", "#f5c53a", pattern: () =>
        {
            ink.Flat(Form.Box(28, -20, 20, 40), Red, 1.6f);
            ink.Fill(Form.Star(8, 0, 8, 12, 6), Palette.Outline);
            ink.Fill(Form.Circle(8, 0, 3.5f), Flame);
        });
    }

    /// <summary>
    /// The bomb's outline runs from -41 to about 41 across and stays within 24 up and down, which
    /// leaves a margin for its line. Widen the bounds if it grows.
    /// </summary>
    protected override void BakeExtras(Batch batch) => batch.Picture("bomb", new(-48, -26, 48, 26), Bomb);

    protected override void Paint(Ink ink, Pose pose)
    {
        if (pose.B > 0)
            Plume(ink, (56, -52), (-170, -52), pose.B, 30, Palette.Steel);
        using (ink.At(-98, -6, 3 * pose.Sway))
            ink.Solid("M22,-4 C14,-24 6,-46 -8,-44 C-22,-40 -20,-6 -12,8Z", Palette.Cream, pattern: () => Stripes(ink, Red, 7, 15));
        Rod(ink, "M48,20 L60,46 L70,20 M-92,8 L-100,20", Palette.Iron.Highlight, 3.5f);
        Rod(ink, "M-8,24 V42 M16,24 V40", Palette.Iron.Highlight, 3);
        Knob(ink, 60, 48, 13, "#3d3048");
        Knob(ink, 60, 48, 6.5f, Palette.Cream);
        // Drawn before the fuselage, whose side then covers him up to the rim of the cockpit. The
        // test is exact, so any C other than 0 empties the seat.
        if (pose.C == 0)
        {
            // Shift belongs to the aircraft as a whole; left in the pose, it would also move the
            // pilot within his seat.
            using (ink.At(Seat, 0, PilotScale))
                pilot.Draw(ink, pose with { Shift = default });
        }
        Fuselage(ink);
        Rod(ink, "M18,-54 L10,18 M60,-56 L50,18", Palette.Timber, 3.5f);
        ink.Line("M18,-54 L50,18 M60,-56 L10,18", Palette.Cream.Alpha(0.8f), 1);
        Wing(ink, (40, -58), pose.B > 0 ? -9 + 3 * pose.Sway : -2);
        Wing(ink, (26, 21), -2);
        Propeller(ink, (98, 0), 46, pose.Prop);
        if (pose.B > 0)
            Flash(ink, (78, -22), 66 + 12 * pose.Sway, -158);
    }

    static void Fuselage(Ink ink)
    {
        Block(ink, -74, 12, 46, 15, Palette.Leaf.Highlight, 7);
        ink.Solid("M-70,16 L-82,14 V28 L-70,24Z", Palette.Brass, 2);
        ink.Solid("M-2,-24 L4,-42 L14,-24Z", Glass, 2);
        ink.Solid("M-112,-6 L-52,-22 Q-28,-8 -4,-26 H66 Q94,-26 94,0 Q94,28 66,28 H10 Q-50,24 -112,6Z", Palette.Teal, depth: 10, pattern: () =>
        {
            ink.Fill("M-112,-2 Q-20,2 70,-4 V6 Q-20,10 -112,2Z", Palette.Cream);
            ink.Flat(Form.Box(68, -30, 30, 60), Red, 2);
            ink.Line("M74,-18 Q84,-18 87,-8", Palette.White.Alpha(0.6f), 3);
        });
        // The leather rim repeats the cockpit curve of the fuselage outline above, so the two must
        // change together.
        Rod(ink, "M-52,-22 Q-28,-8 -4,-26", Palette.Leather, 4);
        Rivets(ink, Palette.Brass, (73, -8), (73, 4), (73, 16));
        ink.Flat(Form.Circle(-46, 3, 12), Red, 2);
        Acorn(ink, (-46, 3), 8);
        ink.Solid(Form.Oval(-98, 0, 22, 5), Straw, Fine);
        foreach (float x in (float[])[44, 54, 64])
            Rod(ink, ((Form)"M0,-14 Q0,-7 -6,-7").Moved(x, 0), Copper, 3.5f);
    }

    static void Wing(Ink ink, Spot at, float degrees)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, degrees);
        ink.Solid("M-46,4 Q-10,-12 32,-10 Q48,-8 46,1 Q42,8 26,8Z", Straw, pattern: () => Stripes(ink, Copper.Alpha(0.7f), 1.3f, 12, 100),
            depth: 4);
    }

    /// <summary>
    /// B starts at 0.125 because Paint shows smoke and flames only above 0; a quarter turn later it
    /// is 0.375. The arms flail in opposition: at turn 0 the hands are at -38 and -76, after half a
    /// turn at -62 and -52.
    /// </summary>
    Pose Falling(float turn) => Rest with
    {
        Prop = turn,
        Sway = MathF.Sin(turn),
        Lean = -12,
        NearHand = (-46, -50 + 12 * MathF.Cos(turn)),
        FarHand = (42, -64 - 12 * MathF.Cos(turn)),
        Mood = Mood.Shock,
        B = 0.125f + turn / MathF.Tau,
    };
}
