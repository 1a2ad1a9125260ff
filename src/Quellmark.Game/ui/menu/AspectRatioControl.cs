namespace Quellmark.Game;

/// <summary>Enlarges a picture until it covers a screen that is wider than the picture is.</summary>
public sealed class AspectRatioControl : Component
{
    protected override void OnCreate()
    {
        Vector2 size = RectTransform.Rect.Size;
        float covered = size.X / size.Y;
        if (Screen.Aspect > covered)
            Transform.LocalScale = new(Screen.Aspect / covered);
    }
}
