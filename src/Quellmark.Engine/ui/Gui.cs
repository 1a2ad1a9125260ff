namespace Quellmark.Engine;

/// <summary>
/// The immediate-mode interface of the debug views, for use within <see cref="Component.OnGui"/>. It lies over everything
/// else. Its rectangles are in screen pixels from the top left corner of the screen, or of the open area.
/// </summary>
public static class Gui
{
    static readonly Color Backing = new(0.08f, 0.05f, 0.1f, 0.82f);
    static readonly List<(Rect Area, Rect Clip, string Text, GuiStyle Style)> boxes = [];
    static readonly TextBlock block = new();
    static (Vector2 From, Vector2 To)? click;
    static Vector2 drag, scroll, contentSize;
    static Rect area, view;

    public static bool Button(Rect rect, string text, GuiStyle style)
    {
        Box(rect, text, style);
        Rect placed = boxes[^1].Area;
        return click is var (from, to) && placed.Contains(from) && placed.Contains(to);
    }

    public static void Box(Rect rect, string? text, GuiStyle style) =>
        boxes.Add((rect with { X = area.X + rect.X, Y = area.Y + rect.Y }, area, text ?? "", style));

    /// <summary>A box that fills the open scroll view and grows beyond it with its text.</summary>
    public static void Box(string? text, GuiStyle style)
    {
        block.Set(text ?? "", style.FontSize, style.WordWrap ? view.Width : float.MaxValue);
        contentSize = Vector2.Max(view.Size, block.Size);
        boxes.Add((Rect.Between(view.Min - scroll, view.Min - scroll + contentSize), view, text ?? "", style));
    }

    public static void BeginArea(Rect rect) => area = rect;

    public static void EndArea() => area = Screen.Area;

    /// <summary>Opens a view of the given size at the top of the area; the result is the position after this frame's dragging.</summary>
    public static Vector2 BeginScrollView(Vector2 position, float width, float height)
    {
        view = new Rect(area.X, area.Y, width, height).Intersection(area).Intersection(Screen.Area);
        return scroll = Vector2.Clamp(position - drag, Vector2.Zero, Vector2.Max(Vector2.Zero, contentSize - view.Size));
    }

    public static void EndScrollView() => view = Screen.Area;

    internal static void ForgetInput() => (click, drag) = (null, default);

    internal static void BeginFrame()
    {
        boxes.Clear();
        area = view = Screen.Area;
    }

    internal static bool Covers(Vector2 point)
    {
        foreach (var box in boxes)
        {
            if (box.Area.Intersection(box.Clip).Contains(Flipped(point)))
                return true;
        }
        return false;
    }

    internal static void Drag(Vector2 distance) => drag += distance with { Y = -distance.Y };

    internal static void Click(Vector2 from, Vector2 to) => click = (Flipped(from), Flipped(to));

    internal static void Draw(DrawList list)
    {
        foreach (var (rect, clip, text, style) in boxes)
        {
            list.Clip = clip.Intersection(Screen.Area);
            Rect upright = rect.Transformed(Screen.Flip);
            list.Add(null, upright, default, Screen.Flip, Backing);
            block.Set(text, style.FontSize, style.WordWrap ? rect.Width : float.MaxValue);
            block.Draw(list, upright, style.Alignment, Screen.Flip, style.TextColor, Color.White);
        }
    }

    static Vector2 Flipped(Vector2 point) => Vector2.Transform(point, Screen.Flip);
}
