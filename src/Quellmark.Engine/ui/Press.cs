/*
 * Follows one finger and decides whether it scrolls a list, clicks a button or works the debug
 * interface. The constructor picks the targets, Move may turn the press into a drag, and Lift ends
 * it. A drag gives up the button for good, so the later release clicks nothing.
 */
namespace Quellmark.Engine;

/// <summary>One finger's dealings with the interface, from touching down to lifting.</summary>
sealed class Press
{
    // In interface units. A finger that travels further in a list scrolls it and clicks nothing.
    const float DragThreshold = 10;

    readonly Vector2 start;
    readonly ScrollView? list;
    readonly bool onGui;
    Vector2 last;
    Button? button;
    bool dragging;

    public Press(Vector2 point)
    {
        start = last = point;
        onGui = Gui.Covers(point);
        SceneObject? touched = onGui ? null : Canvas.GraphicAt(point)?.SceneObject;
        list = touched?.GetComponentInParent<ScrollView>();
        list?.Grab();
        if (touched?.GetComponentInParent<Button>() is { IsUsable: true } pressed)
            (button = pressed).Presses++;
    }

    public void Move(Vector2 point)
    {
        if (onGui)
            Gui.Drag(point - last);
        // Once set, dragging stays set, even when the finger returns to its start.
        if (list.IsAlive() && (dragging |= MathF.Abs(point.Y - start.Y) > DragThreshold * Canvas.ScreenScale))
        {
            LetGoOfButton();
            list.Drag(point.Y - last.Y);
        }
        last = point;
    }

    public void Lift(Vector2 point, bool mayClick)
    {
        // Kept in a local because LetGoOfButton clears the field, which also stops the press from
        // being counted down twice.
        Button? pressed = button;
        LetGoOfButton();
        list?.LetGo();
        if (mayClick && onGui)
            Gui.Click(start, point);
        else if (mayClick && pressed is { IsUsable: true } && Canvas.ButtonAt(point) == pressed)
            pressed.RaiseClicked();
    }

    void LetGoOfButton()
    {
        button?.Presses -= 1;
        button = null;
    }
}
