/*
 * Gathers one frame's mouse, touch and wheel input into a single list of touch events. The host
 * calls BeginFrame, then Take for each waiting event, then EndFrame, which lets the wheel's pinch
 * add its two fingers and hands out the list. The set of fingers that are down outlives the frame
 * and decides which events are in order.
 */
using System.Runtime.InteropServices;

namespace Quellmark.Desktop;

/// <summary>Turns a frame's mouse and touch events into fingers. Every press and release is passed on, however brief.</summary>
sealed class TouchInput(ScreenSize size)
{
    const long MouseFinger = -1;

    readonly List<TouchEvent> events = [];
    readonly HashSet<long> down = [];
    /// <summary>
    /// The initializer of Screen sets its field without running the setter, so the first middle is
    /// worked out here: 640, 360 for 1280x720.
    /// </summary>
    readonly WheelPinch pinch = new(new Vector2(size.Width, size.Height) / 2);

    /// <summary>The game's screen, whose middle the wheel pinches at.</summary>
    public ScreenSize Screen
    {
        get;
        set
        {
            field = value;
            pinch.Middle = new Vector2(value.Width, value.Height) / 2;
        }
    } = size;

    public void BeginFrame() => events.Clear();

    public void Take(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.button == SDL_BUTTON_LEFT:
                Add(MouseFinger, input.button.down ? TouchPhase.Began : TouchPhase.Ended, new(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Add(MouseFinger, TouchPhase.Moved, new(input.motion.x, input.motion.y));
                break;
            // Notches turned while a finger is down are dropped. The event skips Add, which would
            // reject a finger that is not down.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when down.Count == 0:
                pinch.Turn(input.wheel.y);
                events.Add(new(MouseFinger, TouchPhase.Stationary, new(input.wheel.mouse_x, input.wheel.mouse_y)) { Notches = input.wheel.y });
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Add(input.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Add(input.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Add(input.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Add(input.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    /// <summary>
    /// The span looks into the list itself, so it holds only until the next BeginFrame.
    /// </summary>
    public ReadOnlySpan<TouchEvent> EndFrame(float seconds)
    {
        pinch.Step(seconds, events);
        return CollectionsMarshal.AsSpan(events);
    }

    // A laptop's touch pad reports fingers too, but it already moves the mouse.
    void Add(in SDL_TouchFingerEvent touch, TouchPhase phase)
    {
        if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Add((long)touch.fingerID, phase, new(touch.x, touch.y));
    }

    void Add(long finger, TouchPhase phase, Vector2 position)
    {
        // Each call tests and updates the set at once: a second Began, a release without a press,
        // or a mouse move with no button held gives false and is dropped.
        bool inOrder = phase switch
        {
            TouchPhase.Began => down.Add(finger),
            TouchPhase.Moved => down.Contains(finger),
            _ => down.Remove(finger),
        };
        if (!inOrder)
            return;
        // The pinch ends first, so its fingers' Ended events precede the real finger's. Mere
        // hovering has returned above and leaves the glide running.
        pinch.Lift(events);
        events.Add(new(finger, phase, position));
    }
}
