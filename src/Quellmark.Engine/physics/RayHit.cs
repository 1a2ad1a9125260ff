/*
 * Reads the transform and scene object through the collider at each access.
 */
namespace Quellmark.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;
}
