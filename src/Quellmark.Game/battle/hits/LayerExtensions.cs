namespace Quellmark.Game;

public static class LayerExtensions
{
    public static bool IsOn(this SceneObject sceneObject, Layers layer) => sceneObject.Layer == (int)layer;

    public static bool IsOn(this RayHit hit, Layers layer) => hit.SceneObject.IsOn(layer);

    /// <summary>The hit is on one of the layers of a mask.</summary>
    public static bool IsIn(this RayHit hit, int mask) => (mask >> hit.SceneObject.Layer & 1) != 0;
}
