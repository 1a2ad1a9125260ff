/*
 * Gives Collider a circle as a single point thickened by its radius.
 */
namespace Quellmark.Engine;

public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    internal override ColliderKinds Kind => ColliderKinds.Circle;

    private protected override int PointCount => 1;

    private protected override float Outline(Span<Vector2> outline)
    {
        outline[0] = Vector2.Zero;
        // Collider.Place scales this by the root of the determinant's size, so uneven scaling
        // still leaves a circle.
        return Radius;
    }
}
