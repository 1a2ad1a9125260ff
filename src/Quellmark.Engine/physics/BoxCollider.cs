/*
 * Gives Collider a box as four corners with no thickness; Collider.Place then adds the offset and
 * moves them into the world.
 */
namespace Quellmark.Engine;

public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; init; }

    internal override ColliderKinds Kind => ColliderKinds.Box;

    private protected override int PointCount => 4;

    private protected override float Outline(Span<Vector2> outline)
    {
        // Size (4, 2) gives (-2, -1), (2, -1), (2, 1), (-2, 1), in order around the box.
        Vector2 half = Size / 2;
        (outline[0], outline[1], outline[2], outline[3]) = (-half, half with { Y = -half.Y }, half, half with { X = -half.X });
        return 0;
    }
}
