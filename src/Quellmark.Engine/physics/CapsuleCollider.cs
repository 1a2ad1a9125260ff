/*
 * Gives Collider a capsule as the two ends of its core line, thickened by a radius.
 */
namespace Quellmark.Engine;

/// <summary>A rectangle whose two short sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public required Vector2 Size { get; init; }

    internal override ColliderKinds Kind => ColliderKinds.Capsule;

    private protected override int PointCount => 2;

    private protected override float Outline(Span<Vector2> outline)
    {
        // Size (2, 6) gives radius 1 and ends (0, 2) and (0, -2); equal sides put both ends in the
        // middle, making a circle.
        float radius = Math.Min(Size.X, Size.Y) / 2;
        outline[0] = Size / 2 - new Vector2(radius);
        outline[1] = -outline[0];
        return radius;
    }
}
