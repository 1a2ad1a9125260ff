namespace Quellmark.Game;

// Single rays through the battlefield. Hits come nearest first, and a span of them holds until the next frame.
public static partial class Tools
{
    /// <summary>The height above a unit's feet at which it scans the lane.</summary>
    public const float LaneRayHeight = CharacterController.character_height_half;

    /// <summary>The first hit, or null.</summary>
    public static RayHit? hitVector(Vector2 position, Vector2 direction, float distance, int mask = Physics.AllLayers) =>
        Physics.Raycast(position, direction, distance, mask);

    public static ReadOnlySpan<RayHit> hitsVector(Vector2 position, Vector2 direction, float distance, int mask = Physics.AllLayers,
        ColliderKinds kinds = ColliderKinds.All) =>
        Physics.RaycastAll(position, direction, distance, mask, kinds);

    /// <summary>The hits on a level stretch between two points, from left to right.</summary>
    public static ReadOnlySpan<RayHit> hitsVector(float x1, float x2, float y, int mask) =>
        hitsVector(new Vector2(MathF.Min(x1, x2), y), Vectors.Right, MathF.Abs(x2 - x1), mask);
}
