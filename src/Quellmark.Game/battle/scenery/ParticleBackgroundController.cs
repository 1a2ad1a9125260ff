namespace Quellmark.Game;

/// <summary>Keeps the weather over the part of the lane that the camera sees.</summary>
public sealed class ParticleBackgroundController : Component
{
    Transform? transform_camera;

    protected override void OnStart() => transform_camera = SceneObject.Find(CameraControl.ObjectName)?.Transform;

    protected override void OnFrame()
    {
        if (transform_camera.IsAlive())
            Transform.X = transform_camera.X;
    }
}
