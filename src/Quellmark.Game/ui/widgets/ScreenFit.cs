namespace Quellmark.Game;

/// <summary>
/// Places an object for the screen's shape where anchors cannot say it: as it is built, and again after every resize, so
/// that a window resized to a shape shows what one opened at it does.
/// </summary>
public sealed class ScreenFit : Component, IFitsScreen
{
    readonly Action<RectTransform> place;

    ScreenFit(Action<RectTransform> place) => this.place = place;

    /// <summary>Places the object now, and keeps placing it so.</summary>
    public static SceneObject On(SceneObject item, Action<RectTransform> place)
    {
        place(item.RectTransform);
        return item.With(new ScreenFit(place));
    }

    public void FitScreen() => place(RectTransform);
}
