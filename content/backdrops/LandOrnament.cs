using Quellmark.Game.Scenes;

namespace Quellmark.Content.Backdrops;

/// <summary>Something in a landscape that moves. It is drawn around its pivot, given how far through its frames it is (0 to 1).</summary>
sealed record LandOrnament(string Name, SKRect Bounds, float Density, BackdropPlan.Movement Movement, Action<LandBrush, float> Draw)
{
    public SKPoint Pivot { get; init; }

    public float Scale { get; init; } = 1;

    public float Distance { get; init; }
}
