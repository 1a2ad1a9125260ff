/*
 * Draws an armoured man behind a wheeled gun shield and builds the frames in which he idles,
 * pushes, fires and falls over. The shield is the figure's prop, but it stands on its own axle
 * instead of hanging from a hand, and so the pose builders have to place the hands to meet it. A
 * turns the wheel, and B times the shot in both Prop and Foreground.
 */
using static Quellmark.Content.Figures.KodrikGear;
using static Quellmark.Content.Figures.KodrikMarks;

namespace Quellmark.Content.Figures;

/// <summary>The second war's shield: a round little fellow in boiler plate, who wheels a gun shield along like a barrow.</summary>
sealed class KodrikPlateman() : Kodrik("KC2_Shield", new()
{
    Legs = 32,
    Trunk = 50,
    Belly = 32,
    Chest = 26,
    Arm = 22,
    ArmWidth = 15,
    LegWidth = 16,
    HeadSize = 0.92f,
    BrowWidth = 5,
    Hair = "#a84a2a",
    Coat = "#8894ac",
    Sleeves = Olive,
    LongSleeves = true,
    Gloves = Palette.Leather,
    Trousers = Olive,
    Boots = Palette.Iron,
})
{
    // The axle sits one radius above the ground, so the wheel touches y = 0 at whatever size. The
    // muzzle is measured from the axle, which puts it at (86, -61) while the shield is level.
    const float Speed = 2.32f, WheelRadius = 17;

    /// <summary>Where the wheel's axle is, and the muzzle from there.</summary>
    static readonly Spot Axle = (42, -WheelRadius), Muzzle = (44, -44);

    // A is the turn of the wheel in degrees.
    public override Pose Rest => Standing with
    {
        Body = (-20, 0),
        NearFoot = (-38, 0),
        FarFoot = (-6, 0),
        Lean = 7,
        NearHand = (28, -50),
        FarHand = (48, -62),
        Mood = Mood.Fierce,
    };

    public override IEnumerable<(string, Pose[])> Sequences =>
    [
        ("idle", Idle(pose => pose with { Head = -8, Mood = Mood.Calm })),
        ("walk", Push()),
        ("attack", Fire()),
        ("death", Capsize()),
    ];

    protected override (Spot, float) Framing => ((15, -2), 0.8f);

    // The pose is ignored on purpose of the result: the shield keeps its place however the body
    // moves, and Prop tilts it about the axle.
    protected override Spot GripOf(Pose pose) => Axle;

    // At 0 this equals GripOf with no tilt, so the shield starts to fall without a jump. The
    // square makes it tip slowly at first: 21 degrees at 0.5, then 84 at 1.
    protected override (Spot, float) LooseProp(float flight) => (Axle + (-4 * flight, -6 * flight), 84 * flight * flight);

    protected override void Clothes(Ink ink, Pose pose)
    {
        Stripes(ink, Palette.Iron, 1.8f, 15);
        Rivets(ink, Palette.Steel, (-22, -10), (-8, -9), (6, -9), (20, -10), (-20, 4), (-6, 6), (8, 6), (22, 4), (12, -24), (24, -25));
    }

    protected override void Pack(Ink ink, Pose pose)
    {
        Block(ink, -48, -36, 22, 32, Khaki, 6);
        Knob(ink, -38, -42, 10, Red);
        ink.Line("M-38,-42 q4,-3 3,3 q-6,5 -9,-3", Red.Shade, 1.5f);
    }

    protected override void Whiskers(Ink ink, Pose pose)
    {
        // The chin strap is left out as soon as D rises above 0, which in Capsize happens from the
        // third frame.
        if (pose.D <= 0)
            Rod(ink, "M-17,-20 Q-20,26 12,31", Palette.Leather, 2.6f);
    }

    protected override void Hat(Ink ink, Pose pose)
    {
        using (ink.At(0, 4, 3 * pose.Sway, 1.12f))
            TinHat(ink, Olive);
    }

    protected override void Prop(Ink ink, Pose pose)
    {
        // The barrel stays back for the shot at 1 and the frame at 1.25, and is home again at 1.8.
        float recoil = pose.B is >= 1 and < 1.5f ? -7 : 0;
        // The handle comes first so that the shield covers its lower end. Its tip is at (6, -51)
        // from the ground point, close to where Rest puts the near hand once the body's offset is
        // added: (8, -50).
        Rod(ink, "M0,0 L-18,-26 L-36,-34", Palette.Iron.Highlight, 5);
        ink.Solid("M-16,4 L-12,-82 L-22,-116 L8,-120 L24,-84 L28,6Z", "#7f9a58", pattern: () =>
        {
            ink.Fill("M-30,-66 Q-4,-80 4,-64 T34,-66 V-52 Q10,-42 0,-54 T-30,-48Z", Khaki);
            ink.Fill("M-30,-112 Q-4,-104 20,-120 V-130 H-30Z", Palette.Teal.Shade);
            ink.Flat(Form.Box(-20, -12, 52, 20), Palette.Brass, 1.6f);
            ink.Outline("M-12,-82 L24,-84", 1.8f);
        });
        ink.Flat("M-10,-102 L9,-104 L12,-97 L-8,-95Z", Palette.Outline, 2);
        Rivets(ink, Palette.Steel, (-7, -76), (19, -77), (-8, -58), (-9, -40), (-10, -22), (22, -22), (-14, -111), (4, -113));
        Knob(ink, 10, Muzzle.Y, 14, Palette.Steel);
        // The barrel's inner end is fixed, so recoil shortens it: it ends at 40 at rest and at 33
        // in the shot, and the brass ring moves back by the same 7.
        Block(ink, 8, Muzzle.Y - 6.5f, Muzzle.X - 12 + recoil, 13, Palette.Iron, 3);
        Block(ink, Muzzle.X - 8 + recoil, Muzzle.Y - 9, 8, 18, Palette.Brass);
        using Ink.Scope _ = ink.At(0, 0, pose.A);
        // From here on the drawing is turned by A about the axle, so the wheel spins while shield
        // and gun stay put. Anything that must not spin belongs above that scope.
        ink.Solid(Form.Circle(0, 0, WheelRadius), "#3d3048", 2.5f);
        ink.Flat(Form.Circle(0, 0, 11), Red, 1.6f);
        // The three rivets look the same after every 120 degrees. The walk turns the wheel by 45 a
        // frame, less than half of that, so it reads as rolling forwards.
        for (int spoke = 0; spoke < 3; spoke++)
            Rivets(ink, Palette.Cream, Spot.Polar(7, spoke * 120));
        Knob(ink, 0, 0, 3.5f, Palette.Brass);
    }

    protected override void Foreground(Ink ink, Pose pose)
    {
        Spot muzzle = FromProp(pose, Muzzle);
        // The flash is moved back by 7 to meet the recoiled barrel. It needs B to be exactly 1,
        // and larger values give smoke that has drifted for B - 1.
        if (pose.B == 1)
            Flash(ink, muzzle + (-7, 0), 52);
        else if (pose.B > 1)
            Plume(ink, muzzle + (6, -4), (12, -26), pose.B - 1, 12, Smoke);
    }

    /// <summary>The wheel makes one turn, and the hands stay on the handle.</summary>
    Pose[] Push() =>
    [
        .. Motion.Walk(Rest with { NearFoot = (-56, 0), FarFoot = (-48, 0), Lean = 10, Mood = Mood.Strain }, Speed, armSwing: 0)
            .Select((pose, frame) => pose with { A = 45 * frame, Prop = pose.Prop / 2, NearHand = Rest.NearHand - (0, pose.Body.Y) }),
    ];

    Pose[] Fire()
    {
        // When the body drops, the near hand has to rise by as much to stay on the handle: -56 + 6
        // gives -50, as -47 - 3 does in the first frame. The second frame takes the hand off the
        // handle.
        Pose ducked = Rest with { Body = (-20, 6), NearFoot = (-48, 0), Lean = 13, NearHand = (28, -56), Mood = Mood.Aim };
        return
        [
            Rest with { Body = (-20, -3), NearFoot = (-48, 0), Head = -8, Squash = -0.07f, NearHand = (28, -47) },
            ducked with { Body = (-20, 3), NearHand = (10, -54), Sway = -0.6f },
            ducked with { Squash = 0.05f },
            ducked with { Squash = 0.1f, Mood = Mood.Hurt, Sway = 1, B = 1 },
            ducked with { Body = (-27, 4), Lean = -2, Prop = -9, A = -30, Mood = Mood.Shout, Sway = -1, B = 1.25f },
            ducked with { Body = (-22, 2), Lean = 6, Prop = -2, A = -10, Mood = Mood.Grin, B = 1.8f },
        ];
    }

    /// <summary>The shield tips over, and he rolls on his back like a beetle.</summary>
    Pose[] Capsize()
    {
        // The tumble goes to -112 and comes back to -76, which makes the rocking. A runs on from
        // 60 to 100, so the wheel is still turning after the fall.
        Pose beetle = OnBack with { Shift = (-30, 22), NearFoot = (26, -14), FarFoot = (40, -26), NearHand = (28, -56), FarHand = (50, -74) };
        Pose reeling = Struck with { Body = (-22, 0), NearFoot = (-38, 0), FarFoot = (4, -12), Mood = Mood.Shock };
        return
        [
            reeling with { Mood = Mood.Hurt, Prop = -8 },
            reeling with { Tumble = -26, Shift = (-4, -4), C = 0.4f },
            beetle with { Tumble = -70, Mood = Mood.Shock, C = 0.7f, D = 0.25f },
            beetle with { Tumble = -112, Mood = Mood.Hurt, D = 0.55f, Dust = 0.1f },
            beetle with { Tumble = -76, NearFoot = (38, -24), FarFoot = (30, -8), Mood = Mood.Shock, A = 60, D = 0.85f, Dust = 0.3f },
            .. Settle(beetle with { A = 100 }),
        ];
    }
}
