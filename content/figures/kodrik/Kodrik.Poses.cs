namespace Quellmark.Content.Figures;

// The poses that every Kodrik's own sequences start from.
abstract partial class Kodrik
{
    /// <summary>Feet apart, arms hanging.</summary>
    protected Pose Standing => new()
    {
        NearFoot = (-Build.Belly * 0.6f, 0),
        FarFoot = (Build.Belly * 0.5f, 0),
        NearHand = (-Build.Belly + 2, ShoulderY + 32),
        FarHand = (Build.Belly + 9, ShoulderY + 28),
    };

    /// <summary>The instant of the last blow.</summary>
    protected Pose Struck => Rest with
    {
        Body = (-7, -1),
        Lean = -15,
        Head = -12,
        Squash = -0.06f,
        NearHand = (-48, ShoulderY + 6),
        FarHand = (40, ShoulderY - 8),
        FarFoot = (24, -7),
        FarToe = -30,
        Sway = 1,
        Mood = Mood.Hurt,
    };

    protected Pose OnBack => Standing with
    {
        Tumble = -88,
        Shift = (-12, 60 - Build.Belly),
        Head = 14,
        NearHand = (-Build.Belly + 4, ShoulderY + 34),
        FarHand = (Build.Belly + 4, ShoulderY + 26),
        NearFoot = (-Build.Belly + 12, 2),
        FarFoot = (-Build.Belly + 22, -4),
        NearToe = 14,
        Mood = Mood.Out,
        C = 1,
        D = 1,
    };

    protected Pose OnFace => Standing with
    {
        Tumble = 84,
        Shift = (4, 58 - Build.Belly),
        Head = -48,
        NearHand = (Build.Belly - 4, ShoulderY + 28),
        FarHand = (Build.Belly - 2, ShoulderY - 44),
        NearFoot = (4, 0),
        FarFoot = (10, -5),
        NearToe = 40,
        FarToe = 40,
        Mood = Mood.Out,
        C = 1,
        D = 1,
    };

    protected Pose Seated => Standing with
    {
        Body = (-12, Build.Legs - 11),
        Lean = -6,
        Head = 12,
        NearHand = (-Build.Belly - 4, -Build.Legs + 2),
        FarHand = (Build.Belly + 8, -Build.Legs - 10),
        NearFoot = (Build.Legs - 8, -7),
        FarFoot = (Build.Legs + 12, -9),
        NearToe = -72,
        FarToe = -62,
        Mood = Mood.Out,
        C = 1,
        D = 1,
    };

    /// <summary>Down on the near knee.</summary>
    protected Pose Kneeling => Rest with { Body = (-6, Build.Legs * 0.42f), NearFoot = (-36, -14), NearToe = 72, FarFoot = (22, 0) };

    float ShoulderY => 13 - Build.Legs - Build.Trunk;

    /// <summary>Breathing, with something of the unit's own on the third of its four slow frames.</summary>
    protected Pose[] Idle(Func<Pose, Pose> habit)
    {
        Pose[] poses = Motion.Breathe(Rest);
        poses[2] = habit(poses[2]);
        return poses;
    }

    /// <summary>The walk, from the given carriage, with the feet brought into one line.</summary>
    protected static Pose[] March(Pose carriage, float speed, float bob = 4, float armSwing = 0, float lift = 11) =>
        Motion.Walk(carriage with { NearFoot = (-8, 0), FarFoot = (0, 0) }, speed, lift: lift, bob: bob, armSwing: armSwing);

    /// <summary>The last three frames of a death: the thud, the stillness and the fading.</summary>
    protected static Pose[] Settle(Pose down) =>
        [down with { Dust = 0.5f, Sway = -0.5f }, down with { Dust = 1 }, down with { Fade = 0.55f }];
}
