/*
 * Bakes a glowing wave front and the rock slabs that go with it. Crest layers translucent heat, a
 * bright edge and two fainter streaks behind it, while Slab draws one outline from Slabs as solid
 * rock with hot cracks.
 */
namespace Quellmark.Content.Effects;

/// <summary>The wave that a steam boxer's landing sends through the ground.</summary>
sealed class ShockWaveShapes : Recipe
{
    static readonly Hue Rock = "#8a6a62", Heat = "#ffb347";

    /// <summary>
    /// The array's length sets the number of frames, so a new outline here becomes a new frame.
    /// </summary>
    static readonly string[] Slabs =
    [
        "M-34 5 L-26 -20 L-15 -14 L10 -68 L21 -52 L20 -22 L33 -31 L36 5Z",
        "M-35 5 L-20 -34 L-9 -26 L2 -50 L22 -60 L24 -18 L35 5Z",
    ];

    public override string Name => "effects/c2-shock-wave";

    public override void Bake(Batch batch)
    {
        batch.Picture("crest", new(-130, -190, 20, 14), Crest);
        batch.Sequence("slab", Slabs.Length, new(-42, -76, 42, 12), (ink, variant) => Slab(ink, Slabs[variant]));
    }

    // Its leading edge is at the pivot.
    static void Crest(Ink ink)
    {
        // The explicit points run the fade sideways, from clear at the back to strong at the edge;
        // without them it would run from top to bottom.
        ink.Gradient("M-128 4 V-120 Q-100 -160 -70 -176 Q10 -110 0 4Z", (-120, -40), (0, -56), Heat.Alpha(0), Heat.Alpha(0.18f), Heat.Alpha(0.75f));
        Form edge = "M-74 -178 Q14 -116 4 4 H-22 Q-4 -104 -74 -178Z";
        ink.Blur(edge, Heat, 5);
        ink.Gradient(edge, Palette.WarmLight, Palette.White, Palette.White);
        ink.Fill("M-88 -132 Q-32 -84 -38 4 H-50 Q-42 -76 -88 -132Z", Palette.WarmLight.Alpha(0.8f));
        ink.Fill("M-102 -84 Q-66 -52 -70 4 H-78 Q-74 -48 -102 -84Z", Palette.WarmLight.Alpha(0.5f));
    }

    static void Slab(Ink ink, Form slab) => ink.Solid(slab, Rock, pattern: () =>
    {
        // The glow is centred at y = 8, below the slab's base at 5, so the heat seems to rise from
        // the ground.
        ink.Glow(0, 8, 36, Heat);
        ink.Line("M-4 5 L2 -12 L-3 -20 L7 -38 M2 -12 L13 -6", Palette.WarmLight, 2.5f);
    });
}
