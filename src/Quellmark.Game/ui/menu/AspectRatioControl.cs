namespace Quellmark.Game;

/// <summary>Enlarges a picture until it covers a screen that is wider than the picture is, and again when the screen changes.</summary>
public sealed class AspectRatioControl : Component, IFitsScreen
{
    protected override void OnCreate() => FitScreen();

    public void FitScreen()
    {
        Vector2 size = RectTransform.Rect.Size;
        float covered = size.X / size.Y;
        Transform.LocalScale = new(Screen.Aspect > covered ? Screen.Aspect / covered : 1);
    }
}
