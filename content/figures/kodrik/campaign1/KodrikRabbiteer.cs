/*
 * Poses and draws a gunner who holds a mortar with a rabbit in it and carries dynamite on his
 * back. The pose numbers A, B and C are shared by the attack and the dynamite scene, and C decides
 * how B is read. With C at 0, B is the stage of the shot: a swelling barrel below 1, the flash at
 * 1, smoke above it. With C above 0 the fuse is lit and B is its remaining length. Carry sets both
 * hands and the barrel's angle together for the poses that hold the mortar.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The rabbit gunner: a scrawny tinkerer with a brass mortar, a willing rabbit and far too much dynamite on his back.</summary>
sealed class KodrikRabbiteer() : Kodrik("KC1_Gun", new()
{
    Legs = 34,
    Trunk = 38,
    Belly = 19,
    Chest = 17,
    Arm = 19,
    ArmWidth = 10,
    LegWidth = 10,
    HeadSize = 0.92f,
    EarSize = 1.15f,
    NoseSize = 0.9f,
    Hair = "#f08a2c",
    Iris = "#3a86b8",
    Coat = "#6a4a7a",
    Sleeves = Palette.Cream,
    Gloves = Palette.Leather,
    Trousers = "#8a5a3a",
    Boots = Palette.Walnut.Highlight.Shade,
})
{
    const float Speed = 2.53f, BarrelLength = 56;

    static readonly Hue Fur = "#fdf8f0", Pink = "#f59aa8";

    // A is how far the rabbit looks out of the barrel; below 0 it is the soot after the blast.
    public override Pose Rest =>
        Carry(Standing with { Body = (-10, 0), NearFoot = (-22, 0), FarFoot = (6, 0), Lean = -3, Mood = Mood.Grin, A = 1 }, (12, -40), -34);

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Mood = Mood.Calm, Head = -4, A = 0.55f })),
        ("walk", March(Rest, Speed, bob: 6, lift: 13)),
        ("attack", Fire()),
        ("dynamite", Fuse()),
        ("death", Crumble()),
    ];

    protected override (Spot, float) PropLanding => ((34, -12), -8);

    protected override Pose Sitting => Carry(Rest, (22, -28), -58);

    protected override (Spot, float) Framing => ((20, -2), 0.76f);

    // Starts from Standing and not from Rest, so the hands aren't on the mortar. A below 0 takes
    // away the pack and adds the soot; C at 1 keeps the rabbit and the muzzle effects from being
    // drawn.
    Pose Sooty => Standing with { Body = (-10, 0), NearFoot = (-22, 0), FarFoot = (6, 0), Mood = Mood.Shock, A = -1, C = 1 };

    protected override void Pack(Ink ink, Pose pose)
    {
        if (pose.A < 0)
            return;
        using Ink.Scope _ = ink.At(-30, -12, -12 + 3 * pose.Sway);
        bool lit = pose.C > 0;
        // The burning end creeps towards the sticks: x is -42 at B = 1 and -25.8 at B = 0.1.
        // Meanwhile the spark below grows from 11 to 16.4.
        Spot end = lit ? (-24 - 18 * pose.B, -24) : (-28, -32);
        Rod(ink, FormattableString.Invariant($"M-6,-22 Q-12,-36 {end.X},{end.Y}"), Palette.Cream, 1.8f);
        foreach (var (x, top) in ((float, float)[])[(-18, -20), (2, -22), (-8, -26)])
            Block(ink, x, top, 11, 46, Red, 3);
        Block(ink, -20, -9, 34, 5, Straw);
        Block(ink, -20, 9, 34, 5, Straw);
        if (lit)
            Impact(ink, end, 17 - 6 * pose.B);
    }

    protected override void Clothes(Ink ink, Pose pose)
    {
        ink.Flat("M2,-44 L9,-20 L17,-44Z", Palette.Cream, 1.5f);
        Belt(ink, -3, Palette.Leather);
        if (pose.A < 0)
            Puff(ink, (8, -20), 13, Smoke.Shade);
    }

    protected override void BackHair(Ink ink, Pose pose)
    {
        using Ink.Scope _ = ink.At(0, -14, 4 * pose.Sway, pose.A < 0 ? 1.2f : 1);
        Form shock = "M-28,14 L-44,2 L-33,-4 L-46,-22 L-28,-20 L-32,-42 L-14,-30 L-6,-52 L4,-32 L20,-48 L21,-27 L38,-32 L30,-12 L34,4Z";
        ink.Solid(shock, pose.A < 0 ? Palette.Steel : Build.Hair, 2.6f,
            () => ink.Line("M-22,-12 L-26,-28 M-6,-20 L-6,-38 M12,-18 L16,-34", Build.Hair.Shade, 1.5f), depth: 5);
    }

    protected override void Hair(Ink ink, Pose pose)
    {
        if (pose.A < 0)
        {
            // The smudges go on before the goggles, so the goggles stay on top of them.
            foreach (Spot smudge in (Spot[])[(-14, 14), (-12, -18), (29, 17)])
                Puff(ink, smudge, 8, Soot, 0.6f);
        }
        Goggles(ink, -29);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        if (pose.A > 0 && pose.C <= 0)
        {
            // Drawn before the barrel, which hides whatever is still inside. x is 42 + 27 * A, so
            // at A = 1 the rabbit is at 69, beyond the muzzle at 56, and at 0.3 it is at about 50.
            // Subtracting Prop cancels the barrel's slant and keeps the rabbit nearly upright.
            using (ink.At(BarrelLength - 14 + 27 * pose.A, -2, -pose.Prop - 6, 0.5f + 0.5f * pose.A))
                Rabbit(ink, pose.Sway);
        }
        ink.Solid("M-26,-3 L4,-7 V7 L-8,7 L-24,14Z", Palette.Timber, 2.4f);
        // Swells the barrel just before the shot, as in the first pose of Fire with B at 0.5.
        // Without the test on C, a fuse burnt down to 0.1 would swell it too.
        float bulge = pose.C <= 0 && pose.B is > 0 and < 1 ? 1.3f : 1;
        using (ink.At(0, -2, 0, 1, bulge))
        {
            ink.Solid("M4,-10 H26 Q44,-11 54,-21 V21 Q44,11 26,10 H4 Q-5,0 4,-10Z", Palette.Brass, 2.6f,
                () => ink.Line("M8,-5 H28 Q40,-6 47,-11", Palette.White.Alpha(0.6f), 2.4f), depth: 5);
            Block(ink, 13, -12, 6, 24, Copper);
        }
        Block(ink, BarrelLength - 5, -25, 7, 46, Palette.Brass.Highlight, 3.5f);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        if (pose.A < 0 && pose.Tumble == 0)
            Plume(ink, HeadOf(pose) + (0, -50), (10, -44), 0.5f + pose.Sway / 2, 15, Smoke);
        // This has to come before the muzzle effects: the first pose of Fuse has B = 1 for a full
        // fuse, which would otherwise fire the mortar.
        if (pose.C > 0 || pose.B < 1)
            return;
        Spot mouth = FromProp(pose, (BarrelLength + 2, -2));
        // The exact comparison works because Fire sets B to 1 outright. Later poses use B - 1 as
        // the age of the smoke: 0.2, 0.6 and then 1.
        if (pose.B == 1)
            Flash(ink, mouth, 54, pose.Prop);
        else
            Plume(ink, mouth + (4, -8), (22, -40), pose.B - 1, 17, Smoke);
    }

    // Drawn around the middle of the body. The ears come first so that the body covers their
    // roots, and they turn against sway: at 1 they stand at -4 and -32 degrees instead of 8 and
    // -20.
    public static void Rabbit(Ink ink, float sway)
    {
        foreach (float degrees in (float[])[8, -20])
        {
            using Ink.Scope _ = ink.At(degrees * 0.2f, -8, degrees - 12 * sway);
            ink.Solid(Form.Oval(0, -12, 5, 14), Fur, 2);
            ink.Fill(Form.Oval(0.5f, -12, 2, 9), Pink);
        }
        ink.Solid(Form.Oval(1, 0, 14, 12.5f), Fur, Fine, depth: 2.5f);
        ink.Fill(Form.Oval(3, -3, 1.8f, 2.5f) + Form.Oval(11, -3.5f, 1.5f, 2.3f), Palette.Outline);
        ink.Fill(Form.Oval(8.5f, 1.5f, 2.4f, 1.7f), Pink.Shade);
        ink.Flat(Form.Box(6, 4.5f, 5, 4.5f, 1), Palette.White, 1);
    }

    // The far hand's offset turns with the barrel, so both hands keep their places on it. Apply
    // this last, as changing Prop or one hand afterwards would pull the grip apart; Sitting calls
    // it again on Rest for that reason.
    static Pose Carry(Pose pose, Spot grip, float degrees) =>
        pose with { NearHand = grip, FarHand = grip + new Spot(28, 11).Turned(degrees), Prop = degrees };

    Pose[] Fire()
    {
        // A at 0 empties the barrel from the moment of the shot. The next rabbit peeps out at 0.3
        // in the last but one pose, and Rest brings it back to 1.
        Pose kicked = Rest with { Body = (-16, 4), Lean = -16, NearFoot = (-34, 0), A = 0 };
        return
        [
            Carry(Rest with { Body = (-10, 5), Squash = 0.06f, Mood = Mood.Aim, A = 0.3f, B = 0.5f }, (18, -50), -50),
            Carry(kicked with { Mood = Mood.Shout, Sway = 1, B = 1 }, (24, -60), -54),
            Carry(kicked with { Shift = (-8, -9), Lean = -24, FarFoot = (12, -12), FarToe = -40, Mood = Mood.Hurt, Sway = 0.6f, B = 1.2f },
                (22, -56), -64),
            Carry(kicked with { Shift = (-5, 0), Squash = 0.08f, Mood = Mood.Shock, Sway = -1, B = 1.6f }, (18, -46), -48),
            Carry(Rest with { A = 0.3f, B = 2 }, (14, -40), -38),
            Rest,
        ];
    }

    /// <summary>He notices the fuse, stops his ears and is left standing, singed and smoking. B is what is left of the fuse.</summary>
    Pose[] Fuse()
    {
        // With A raised to 0 the pack is still there, while C stays at 1 from Sooty and lights the
        // fuse. The final Sooty pose, with A = -1, is the moment after the blast.
        Pose alarmed = Sooty with { A = 0 };
        return
        [
            alarmed with { Lean = 8, Head = -14, NearHand = (-18, -34), FarHand = (44, -74), B = 1 },
            alarmed with { Body = (-10, 9), Lean = 14, Squash = 0.1f, NearHand = (-12, -82), FarHand = (48, -82), Mood = Mood.Hurt, B = 0.1f },
            Sooty,
        ];
    }

    Pose[] Crumble()
    {
        // OnBack knows nothing of the soot, so A is set to -1 again; otherwise his hair and face
        // could come clean as he lands.
        Pose plank = Sooty with { Mood = Mood.Blink }, down = OnBack with { A = -1, D = 0, Shift = (-22, 38) };
        return
        [
            plank with { Sway = 0.4f },
            Sooty with { FarHand = (34, -84), Sway = 0.9f },
            plank with { FarHand = (34, -84), Tumble = -16, Shift = (-14, 2) },
            plank with { FarHand = (34, -84), Tumble = -52, Shift = (-24, 16) },
            down with { FarHand = (44, -66), NearFoot = (10, 0), Dust = 0.1f },
            .. Settle(down),
        ];
    }
}
