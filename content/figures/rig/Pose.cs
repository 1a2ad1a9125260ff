namespace Quellmark.Content.Figures;

/// <summary>
/// One attitude of a figure, in pixels from between its feet, y down, angles in degrees clockwise.
/// "Near" limbs are on the viewer's side.
/// </summary>
sealed record Pose
{
    /// <summary>How far the hips are from where they rest. The head and the hands go with them, the feet do not.</summary>
    public Spot Body { get; init; }

    /// <summary>The trunk's turn around the hips.</summary>
    public float Lean { get; init; }

    /// <summary>Above 0 the trunk is lower and wider, below 0 it is stretched; 0.1 is a tenth.</summary>
    public float Squash { get; init; }

    /// <summary>The head's turn on the trunk.</summary>
    public float Head { get; init; }

    public Spot NearHand { get; init; }

    public Spot FarHand { get; init; }

    public Spot NearFoot { get; init; }

    public Spot FarFoot { get; init; }

    public float NearToe { get; init; }

    public float FarToe { get; init; }

    /// <summary>The angle of what the figure holds.</summary>
    public float Prop { get; init; }

    /// <summary>How far ears, plumes and hems trail behind the motion, from -1 to 1.</summary>
    public float Sway { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Moves the whole figure, feet included, but not its shadow.</summary>
    public Spot Shift { get; init; }

    /// <summary>Turns the whole figure around its middle, for falls and somersaults.</summary>
    public float Tumble { get; init; }

    /// <summary>0 is solid, 1 is gone.</summary>
    public float Fade { get; init; }

    /// <summary>The game lifts the picture off the ground in this pose, so it has no shadow.</summary>
    public bool Airborne { get; init; }

    /// <summary>Dust kicked up from the ground: 0 is none, and it spreads and thins towards 1.</summary>
    public float Dust { get; init; }

    /// <summary>A spare channel, like the three after it: each figure gives them its own meaning.</summary>
    public float A { get; init; }

    public float B { get; init; }

    public float C { get; init; }

    public float D { get; init; }

    /// <summary>The pose part of the way to another. The mood changes half way.</summary>
    public Pose Towards(Pose other, float amount)
    {
        float Mix(float from, float to) => float.Lerp(from, to, amount);
        return new()
        {
            Body = Body.Towards(other.Body, amount),
            Lean = Mix(Lean, other.Lean),
            Squash = Mix(Squash, other.Squash),
            Head = Mix(Head, other.Head),
            NearHand = NearHand.Towards(other.NearHand, amount),
            FarHand = FarHand.Towards(other.FarHand, amount),
            NearFoot = NearFoot.Towards(other.NearFoot, amount),
            FarFoot = FarFoot.Towards(other.FarFoot, amount),
            NearToe = Mix(NearToe, other.NearToe),
            FarToe = Mix(FarToe, other.FarToe),
            Prop = Mix(Prop, other.Prop),
            Sway = Mix(Sway, other.Sway),
            Mood = amount < 0.5f ? Mood : other.Mood,
            Shift = Shift.Towards(other.Shift, amount),
            Tumble = Mix(Tumble, other.Tumble),
            Fade = Mix(Fade, other.Fade),
            Airborne = amount < 0.5f ? Airborne : other.Airborne,
            Dust = Mix(Dust, other.Dust),
            A = Mix(A, other.A),
            B = Mix(B, other.B),
            C = Mix(C, other.C),
            D = Mix(D, other.D),
        };
    }
}
