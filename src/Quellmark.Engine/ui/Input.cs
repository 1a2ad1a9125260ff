/*
 * Turns the host's touch events into the list of fingers that game code reads and into presses on
 * the interface. Take first ages the touches of the last call, then passes each event to Track,
 * which updates the list, and to Dispatch, which drives one Press per finger. Wheel events only
 * roll the scroll view under them, and gesture events are tracked but never dispatched.
 */
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

public static class Input
{
    /// <summary>
    /// Touches exposes this list's own storage, so a span from it must not be kept across a call of
    /// Take.
    /// </summary>
    static readonly List<Touch> touches = [];
    static readonly Dictionary<long, Press> presses = [];

    /// <summary>The fingers on the screen, oldest first, also those that press a button.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal static void Reset()
    {
        touches.Clear();
        presses.Clear();
    }

    /// <summary>Every event reaches the interface, so that a press and a release within one frame still click.</summary>
    internal static void Take(ReadOnlySpan<TouchEvent> events)
    {
        Gui.ForgetInput();
        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        foreach (TouchEvent happened in events)
        {
            var touch = new Touch(happened.Finger, happened.Phase, Vector2.Transform(happened.Position, Screen.Flip));
            if (happened.Notches != 0)
            {
                Canvas.GraphicAt(touch.Position)?.SceneObject.GetComponentInParent<ScrollView>()?.Roll(happened.Notches);
                continue;
            }
            Track(touch);
            if (!happened.Gesture)
                Dispatch(touch);
        }
    }

    static void Track(Touch touch)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger != touch.Finger)
                continue;
            // A finger that lands and moves within one batch stays Began, or readers would miss
            // its start.
            bool justBegan = touches[i].Phase == TouchPhase.Began && touch.Phase == TouchPhase.Moved;
            touches[i] = justBegan ? touch with { Phase = TouchPhase.Began } : touch;
            return;
        }
        if (touch.Phase == TouchPhase.Began)
            touches.Add(touch);
    }

    /// <summary>
    /// A second Began for a finger lifts its old press without a click before replacing it, which
    /// keeps the button's count of presses balanced.
    /// </summary>
    static void Dispatch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Moved)
            presses.GetValueOrDefault(touch.Finger)?.Move(touch.Position);
        else if (touch.Phase != TouchPhase.Stationary && presses.Remove(touch.Finger, out Press? press))
            press.Lift(touch.Position, mayClick: touch.Phase == TouchPhase.Ended);

        if (touch.Phase == TouchPhase.Began)
            presses[touch.Finger] = new(touch.Position);
    }
}
