namespace Quellmark.Content.Figures;

/// <summary>The measurements, in pixels, and the colours that make one Kodrik differ from the next.</summary>
sealed record KodrikBuild
{
    /// <summary>From the ground to the hips.</summary>
    public float Legs { get; init; } = 36;

    /// <summary>From the hips to the neck.</summary>
    public float Trunk { get; init; } = 48;

    /// <summary>Half the width at the waist.</summary>
    public float Belly { get; init; } = 27;

    /// <summary>Half the width at the shoulders.</summary>
    public float Chest { get; init; } = 22;

    /// <summary>The length of each of an arm's two bones.</summary>
    public float Arm { get; init; } = 19;

    public float ArmWidth { get; init; } = 13;

    public float LegWidth { get; init; } = 15;

    public float HeadSize { get; init; } = 1;

    public float NoseSize { get; init; } = 1;

    public float EarSize { get; init; } = 1;

    public float BrowWidth { get; init; } = 4.2f;

    public bool Lashes { get; init; }

    public bool Freckles { get; init; }

    public bool LongSleeves { get; init; }

    public Hue Skin { get; init; } = Palette.Amber;

    public Hue Hair { get; init; } = "#5a2f22";

    public Hue Iris { get; init; } = "#7a4520";

    public Hue Coat { get; init; } = Palette.Teal;

    /// <summary>None for bare arms.</summary>
    public Hue? Sleeves { get; init; }

    /// <summary>None for bare hands.</summary>
    public Hue? Gloves { get; init; }

    public Hue Trousers { get; init; } = "#5b4a5e";

    public Hue Boots { get; init; } = Palette.Leather;
}
