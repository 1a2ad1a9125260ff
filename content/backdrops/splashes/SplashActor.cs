using Quellmark.Content.Figures;

namespace Quellmark.Content.Backdrops;

/// <summary>A figure in a splash picture, with its feet at (X, Y) on screen. A negative scale faces it left.</summary>
sealed record SplashActor(Figure Figure, string Sequence, int Frame, float X, float Y, float Scale, float Tilt = 0);
