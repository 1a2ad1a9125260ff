namespace Quellmark.Engine;

/// <summary>
/// A rectangle that hangs in its parent's by anchors, with y up. Anchors and pivot are shares of a rectangle's size;
/// <see cref="Anchor"/> names the usual ones.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2? size;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => size ??= ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Rect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Where the rectangle is on the screen, in pixels from the bottom left corner.</summary>
    public Rect ScreenRect => Rect.Transformed(ToWorld * (SceneObject.GetComponentInParent<Canvas>()?.ToScreen ?? Matrix3x2.Identity));

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>A rectangle of fixed size at an offset from one point of its parent. Its pivot is that same point of itself unless given.</summary>
    public static RectTransform At(Vector2 anchor, float x, float y, float width, float height, Vector2? pivot = null) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = pivot ?? anchor, AnchoredPosition = new(x, y), SizeDelta = new(width, height) };

    public static RectTransform Centered(float width, float height, float x = 0, float y = 0) => At(Anchor.Center, x, y, width, height);

    /// <summary>A rectangle that fills its parent but for the margins.</summary>
    public static RectTransform Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
        SizeDelta = -new Vector2(left + right, top + bottom),
    };

    private protected override void Invalidate()
    {
        size = null;
        base.Invalidate();
    }
}
