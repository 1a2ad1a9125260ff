namespace Quellmark.Game;

/// <summary>A rail whose thumb shows which part of a list is in view. A list that fits its window has none.</summary>
public sealed class ScrollThumb : Component
{
    Image rail = null!;
    RectTransform thumb = null!;

    public required ScrollView List { get; init; }

    protected override void OnCreate() => (rail, thumb) = (Require<Image>(), Require<RectTransform>("thumb"));

    protected override void OnLateFrame()
    {
        float window = List.RectTransform.Size.Y, whole = List.Content.Size.Y;
        rail.Enabled = thumb.SceneObject.Active = whole > window;
        if (!rail.Enabled)
            return;
        float share = window / whole, below = List.VerticalPosition * (1 - share);
        (thumb.AnchorMin, thumb.AnchorMax) = (new(0, below), new(1, below + share));
    }
}
