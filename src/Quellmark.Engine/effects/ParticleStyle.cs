namespace Quellmark.Engine;

/// <summary>How a particle system emits and how its particles look. One style serves any number of systems.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these at random, or all in turn when <see cref="Animated"/>.</summary>
    public required Sprite[] Sprites { get; init; }

    public bool Animated { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles let out at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the duration.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emitting at the rate; until the system is stopped unless given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a particle's whole life: for weather.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles move with the system's object, instead of staying where they were let out.</summary>
    public bool Follows { get; init; }

    public Interval Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the object in which particles start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees from the object's x axis; 90 is up.</summary>
    public Interval Direction { get; init; } = (0, 360);

    public Interval Speed { get; init; }

    /// <summary>How far along its direction a particle starts. With a negative speed, it then flies inwards.</summary>
    public Interval StartDistance { get; init; }

    /// <summary>The rate at which the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>In world units a second squared: gravity, buoyancy or wind.</summary>
    public Vector2 Acceleration { get; init; }

    /// <summary>How far a particle swings to each side, and up and down, when it is newborn. It grows with the particle.</summary>
    public Vector2 Sway { get; init; }

    public float SwaysPerSecond { get; init; } = 1;

    /// <summary>The width of the sprite's bounds in world units.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Factors on the size, spread evenly over a particle's life.</summary>
    public float[] Growth { get; init; } = [1];

    /// <summary>Colours spread evenly over a particle's life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White, Color.White.WithAlpha(0)];

    public Interval Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The sprite's x axis points the way the particle flies: for sparks and rain.</summary>
    public bool FacesMotion { get; init; }
}
