/*
 * Draws a commando in a rabbit suit and builds the frames in which he falls, hops, shoots and
 * burrows. The pose builders all start from Rest and change a few values, and the drawing
 * overrides read the same Pose to decide what to show. A picks between parachute, plain figure and
 * drilling in Paint, and between gun and drill in Prop. B times the muzzle flash and smoke in
 * Foreground, so a new pose has to set both numbers to suit the picture it wants.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The commando, disguised as a rabbit: he comes by parachute, goes by hops and leaves through the floor.</summary>
sealed class KodrikCommando() : Kodrik("KC2_Bunny", new()
{
    Legs = 32,
    Trunk = 42,
    Belly = 25,
    Chest = 21,
    LegWidth = 20,
    HeadSize = 0.88f,
    EarSize = 0.7f,
    BrowWidth = 6,
    Hair = "#33242e",
    Coat = Fur,
    LongSleeves = true,
    Gloves = Palette.Walnut.Highlight,
    Trousers = Fur,
    Boots = Fur,
})
{
    // The barrel, its brass ring and the muzzle point in Foreground all follow GunLength, so a new
    // length keeps the flash at the end of the gun.
    const float GunLength = 54, BurrowDepth = 190;

    static Hue Fur => "#f7dfe4";

    static Hue Pink => "#f08ca0";

    // Above 0, A is how far he has drilled himself in; below 0 he hangs from his parachute.
    public override Pose Rest =>
        Hold(Standing with { NearFoot = (-22, 0), FarFoot = (16, 0), Body = (0, 2), Lean = 4, Mood = Mood.Fierce }, (14, -44), -8);

    // The walk plays the four poses of the hop twice, which makes eight frames.
    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("fall", Motion.Cycle(6, Floating)),
        ("walk", [.. Hop(), .. Hop()]),
        ("attack", Burst()),
        ("mine", Burrow()),
    ];

    // The high top edge leaves room for the parachute: the canopy curve peaks at -196 and hangs
    // from -70, which puts it at about -266.
    protected override SKRect Bounds => new(-140, -290, 150, 30);

    protected override void Paint(Ink ink, Pose pose)
    {
        // The parachute goes first, so that the figure covers the point where its lines meet.
        if (pose.A < 0)
            Parachute(ink, pose);
        if (pose.A <= 0)
        {
            base.Paint(ink, pose);
            return;
        }
        // The clip ends at y -2 and is set before the shift, so it stays at the ground while the
        // figure sinks through it. At A = 0.5 he is 95 lower, and what lies below the edge is cut
        // off.
        using (ink.Inside(Form.Box(-140, -290, 280, 288)))
        using (ink.At(0, BurrowDepth * pose.A))
            base.Paint(ink, pose);
        // The mound is painted after the clip has closed, and so hides the straight cut at the
        // ground.
        ink.Solid("M-50,3 Q-44,-12 -30,-10 Q-20,-20 -6,-13 Q8,-21 20,-13 Q40,-18 54,3 Q0,9 -50,3Z", Palette.Timber, 2.5f);
        for (int clod = 0; clod < 6 && pose.A < 1; clod++)
        {
            // The remainder keeps each clod 48 to 82 from the hole and throws it out afresh as A
            // grows. At A = 0.3 clod 0 is at 48 + 93 % 34 = 73 and clod 1 at 48 + 110 % 34 = 56.
            // The angles fan from -165 to -15, which is above the ground.
            Spot at = Spot.Polar(48 + (clod * 17 + pose.A * 310) % 34, -165 + clod * 30 + 8 * pose.Sway);
            Knob(ink, at.X, at.Y, 3 + clod % 3, Palette.Timber);
        }
    }

    protected override void Pack(Ink ink, Pose pose)
    {
        Block(ink, -38, -40, 22, 28, Olive, 6);
        ink.Solid(Form.Star(-32, 2, 9, 13, 10), Palette.White, Fine);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Fill(Form.Oval(11, -10, 15, 20), Palette.White);
        Rod(ink, "M-18,-44 L28,0", Olive, 8);
        // The rounds step by 6.5 across and 6.3 down, nearly the slope of the belt beneath; a new
        // belt line needs new steps.
        for (int round = 0; round < 5; round++)
            Rod(ink, ((Form)"M3,-3 L-3,3").Moved(-4 + round * 6.5f, -31 + round * 6.3f), Flame, 2.4f);
    }

    protected override void BackHair(Ink ink, Pose pose)
    {
        // Each ear turns about its root and swings against Sway: the 1.4 in the hop lays it back
        // by about 31 degrees.
        foreach (var (x, degrees) in ((float, float)[])[(12, 10), (-12, -14)])
        {
            using Ink.Scope _ = ink.At(x, -32, degrees - 22 * pose.Sway);
            ink.Solid("M-7,2 C-16,-24 -10,-50 0,-54 C10,-50 16,-24 7,2Z", Fur, depth: 4);
            ink.Fill("M-2,-4 C-8,-22 -5,-40 0,-44 C5,-40 8,-22 2,-4Z", Pink);
        }
    }

    protected override void Hair(Ink ink, Pose pose)
    {
        // The opening reaches x = 45 while the hood ends at 39, so the cut leaves the face side
        // open and a crescent of fur behind.
        ink.Solid(Form.Oval(0, -1, 39, 38) - Form.Oval(14, 3, 31, 28), Fur, 2.8f, depth: 4);
        Rod(ink, "M-35,-17 Q0,-32 31,-25", Red, 6);
        Frond(ink, (-35, -18), 190 + 20 * pose.Sway, 24, Red);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        ink.Outline("M8,9 L-8,6 M8,12 L-7,14", 1.3f);
        // The carrot stays in his mouth for Fierce and Aim, so a pose with another mood, such as
        // Shout, drops it.
        if (pose.Mood is not (Mood.Fierce or Mood.Aim))
            return;
        Frond(ink, (42, 23), -16, 15, Palette.Leaf);
        ink.Solid("M18,20 L42,18 Q46,23 42,28Z", Flame, 1.8f);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        // This test has to agree with Paint: above 0 he holds the drill, while at 0 and under the
        // parachute he holds the gun.
        if (pose.A > 0)
        {
            ink.Solid("M6,32 H22 L14,62Z", Palette.Steel, Fine);
            Rod(ink, "M-2,0 H30", Palette.Iron, 5);
            Block(ink, 4, -4, 20, 38, Straw, 5);
            ink.Outline("M8,14 H20 M8,20 H20 M8,26 H20", 1.8f);
            return;
        }
        ink.Solid("M-24,-10 L0,-12 V-2 L-22,4Z", Palette.Timber, Fine);
        Block(ink, 24, -12, GunLength - 24, 7, Palette.Iron.Highlight);
        Block(ink, -4, -15, 34, 12, Palette.Iron, 3);
        Block(ink, GunLength - 6, -14, 7, 11, Palette.Brass);
        Knob(ink, 15, 3, 10, Palette.Steel);
        Knob(ink, 15, 3, 3, Palette.Brass);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        // The height -8.5 is the middle of the barrel, which starts at -12 and is 7 thick. The
        // flash needs B to be exactly 1; beyond that, B - 1 is how far the smoke has got, so 1.2
        // gives 0.2.
        Spot muzzle = FromProp(pose, (GunLength, -8.5f));
        if (pose.B == 1)
            Flash(ink, muzzle, 44);
        else if (pose.B > 1)
            Plume(ink, muzzle + (5, -5), (8, -22), pose.B - 1, 8, Smoke);
    }

    static void Parachute(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(-8, -70, -4 * pose.Sway);
        ink.Line("M-10,0 L-78,-130 M-10,0 L-39,-132 M14,0 L39,-132 M14,0 L78,-130", Palette.Cream, 1.6f);
        Form canopy = "M-78,-130 C-76,-218 76,-218 78,-130 Q58,-144 39,-132 Q20,-146 0,-133 Q-20,-146 -39,-132 Q-58,-144 -78,-130Z";
        ink.Solid(canopy, Palette.Cream, depth: 9, pattern: () =>
        {
            ink.Flat("M0,-198 Q-38,-180 -39,-126 H0Z", Palette.Teal, 1.5f);
            ink.Flat("M0,-198 Q38,-180 39,-126 H90 V-200Z", Palette.Teal, 1.5f);
        });
    }

    // Sets both hands and the prop from one grip and one angle, so that they can't drift apart.
    // With grip (18, -51) and 0 degrees the far hand lands on (52, -51).
    static Pose Hold(Pose pose, Spot grip, float degrees) =>
        pose with { NearHand = grip, FarHand = grip + new Spot(34, 0).Turned(degrees), Prop = degrees };

    Pose Floating(float turn)
    {
        // All that moves here is a sine or cosine of the turn, so a full circle ends where it
        // began and the loop has no jump.
        var (sin, cos) = MathF.SinCos(turn);
        return Rest with
        {
            Airborne = true,
            Tumble = 3 * sin,
            Head = 10,
            NearFoot = (-14 + 5 * cos, -2),
            FarFoot = (12 - 5 * cos, -4),
            NearToe = 22,
            FarToe = 14,
            Sway = 0.5f * cos,
            A = -1,
        };
    }

    /// <summary>The game moves him only on the three frames in the air.</summary>
    Pose[] Hop() =>
    [
        Rest with { Body = (0, 12), Lean = 14, Squash = 0.14f, NearFoot = (-12, 0), FarFoot = (10, 0), Sway = -1, Dust = 0.15f },
        Rest with
        {
            Shift = (0, -26),
            Lean = 16,
            Squash = -0.1f,
            NearFoot = (-34, -6),
            FarFoot = (-18, -4),
            NearToe = 60,
            FarToe = 60,
            Sway = 1.4f,
        },
        Rest with { Shift = (0, -46), NearFoot = (-10, -12), FarFoot = (10, -14), NearToe = 10, FarToe = 5, Sway = 0.9f },
        Rest with { Shift = (0, -24), Lean = -8, NearFoot = (10, -6), FarFoot = (30, -10), NearToe = -35, FarToe = -40, Sway = 0.1f },
    ];

    Pose[] Burst()
    {
        // The grip jumps back by 3 and then 8 before it creeps home, while B runs 1, 1.2, 1.7 for
        // the flash and the two frames of smoke.
        Spot grip = (18, -51);
        return
        [
            Hold(Rest with { Mood = Mood.Aim }, grip, 0),
            Hold(Rest with { Lean = 0, Mood = Mood.Shout, Sway = -0.6f, B = 1 }, grip + (-3, 0), 0),
            Hold(Rest with { Body = (-5, 3), Lean = -9, Mood = Mood.Strain, Sway = 0.9f, B = 1.2f }, grip + (-8, 0), -13),
            Hold(Rest with { Body = (-2, 3), Lean = -2, Mood = Mood.Grin, Sway = -0.4f, B = 1.7f }, grip + (-4, 2), -6),
            Hold(Rest, grip + (0, 2), -2),
            Hold(Rest with { Mood = Mood.Aim, Sway = 0.2f }, grip, 0),
        ];
    }

    Pose[] Burrow()
    {
        Pose drilling = Rest with { NearHand = (12, -56), FarHand = (42, -56), Prop = 0, Lean = 10, Mood = Mood.Strain };
        // The first depth is just above 0 because A > 0 is what brings out the drill and the
        // mound; it sinks him by a mere 0.19. Odd and even frames then shake him from side to
        // side, and at A = 1 the clods stop.
        float[] depths = [0.001f, 0.01f, 0.05f, 0.12f, 0.2f, 0.3f, 0.42f, 0.55f, 0.68f, 0.82f];
        return
        [
            .. depths.Select((depth, frame) => drilling with { A = depth, Body = (frame % 2 * 4 - 2, frame % 2 * 3),
                Sway = frame % 2 - 0.5f }),
            drilling with { A = 1, Dust = 0.4f },
            drilling with { A = 1, Dust = 0.9f, Fade = 0.55f },
        ];
    }
}
