/*
 * Copies its points into the span the caller provides, which must have room for all of them, and
 * returns 0.
 */
namespace Quellmark.Engine;

public sealed class PolygonCollider : Collider
{
    public required Vector2[] Points { get; init; }

    internal override ColliderKinds Kind => ColliderKinds.Polygon;

    private protected override int PointCount => Points.Length;

    private protected override float Outline(Span<Vector2> outline)
    {
        Points.CopyTo(outline);
        return 0;
    }
}
