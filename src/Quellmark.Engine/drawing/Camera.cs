namespace Quellmark.Engine;

/// <summary>Looks straight at the world. A scene has at most one; without one, only its screen canvases are seen.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Stage.Current.Camera;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    public Color BackgroundColor { get; set; } = Color.Black;

    public float Aspect => Screen.Aspect;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Area.Center);

    float Zoom => Screen.Height / (2 * OrthographicSize);

    public Vector2 ScreenToWorldPoint(Vector2 point) => Transform.Position + (point - Screen.Area.Center) / Zoom;

    public Vector2 WorldToScreenPoint(Vector2 point) => Vector2.Transform(point, WorldToScreen);
}
