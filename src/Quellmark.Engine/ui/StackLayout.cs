namespace Quellmark.Engine;

/// <summary>Lines its object's active children up, from the top down or from left to right, each at its own size.</summary>
public sealed class StackLayout : Component
{
    public bool Horizontal { get; init; }

    public float Spacing { get; init; }

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Top;

    /// <summary>The object takes the size of what it holds, on each axis along which it is not stretched.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Brings every layout on and below an object up to date now. Otherwise that happens late in the frame.</summary>
    public static void Rebuild(Transform root)
    {
        foreach (Transform child in root.ChildList)
            Rebuild(child);
        root.GetComponent<StackLayout>()?.Arrange();
    }

    internal override void Animate() => Arrange();

    void Arrange()
    {
        Vector2 content = Vector2.Zero, along = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        float length = -Spacing;
        foreach (Transform child in Transform.ChildList)
        {
            if (child is not RectTransform { SceneObject.Active: true } rect)
                continue;
            rect.GetComponent<Text>()?.FitRectangle();
            content = Vector2.Max(content, rect.Size);
            length += Vector2.Dot(rect.Size, along) + Spacing;
        }
        content = Vector2.Lerp(content, new(Math.Max(0, length)), along);

        RectTransform own = RectTransform;
        if (FitsContent)
        {
            Vector2 wanted = content + 2 * Padding, stretch = own.AnchorMax - own.AnchorMin;
            own.SizeDelta = new(stretch.X == 0 ? wanted.X : own.SizeDelta.X, stretch.Y == 0 ? wanted.Y : own.SizeDelta.Y);
        }

        Rect room = Rect.Between(own.Rect.Min + Padding, own.Rect.Max - Padding);
        Vector2 corner = room.Min + (room.Size - content) * Alignment;
        float pen = Horizontal ? corner.X : corner.Y + content.Y;
        foreach (Transform child in Transform.ChildList)
        {
            if (child is not RectTransform { SceneObject.Active: true } rect)
                continue;
            Vector2 aligned = room.Min + (room.Size - rect.Size) * Alignment;
            rect.LocalPosition = (Horizontal ? new Vector2(pen, aligned.Y) : new(aligned.X, pen - rect.Size.Y)) + rect.Pivot * rect.Size;
            pen += Horizontal ? rect.Size.X + Spacing : -rect.Size.Y - Spacing;
        }
    }
}
