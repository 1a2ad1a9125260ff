namespace Quellmark.Engine;

/// <summary>An upright rectangle by its four edges, kept as they are given: a width added back to a side may round.</summary>
internal readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public float Height => Top - Bottom;
}
