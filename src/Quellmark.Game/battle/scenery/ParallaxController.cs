namespace Quellmark.Game;

/// <summary>Carries a backdrop's layers along with the camera, the farther ones more, so that they seem to lie deep.</summary>
public sealed class ParallaxController : Component
{
    Transform? main_camera;

    public Color backgroundColor { get; init; }

    /// <summary>The share of the camera's way that each layer goes beyond the one before it.</summary>
    public float step { get; init; } = 0.2f;

    /// <summary>The layers from near to far. The first stands still, and places may be left empty.</summary>
    public required Transform?[] parallax_objects { get; init; }

    protected override void OnCreate()
    {
        if (SceneObject.Find(CameraControl.ObjectName) is not { } camera)
            return;
        main_camera = camera.Transform;
        camera.Require<Camera>().BackgroundColor = backgroundColor;
    }

    protected override void OnLateFrame()
    {
        if (!main_camera.IsAlive())
            return;
        for (int i = 1; i < parallax_objects.Length; i++)
        {
            Transform? layer = parallax_objects[i];
            if (layer.IsAlive())
                layer.X = main_camera.X * step * i;
        }
    }
}
