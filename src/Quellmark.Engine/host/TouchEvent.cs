namespace Quellmark.Engine;

/// <summary>What a finger did, as the host reports it.</summary>
/// <param name="Position">In screen pixels from the top left corner.</param>
/// <param name="Gesture">The finger only stands in for a gesture, such as the wheel's pinch, and presses no button.</param>
public readonly record struct TouchEvent(long Finger, TouchPhase Phase, Vector2 Position, bool Gesture = false)
{
    /// <summary>Unless 0, this is no finger but the wheel, turned this far away from the player over the position.</summary>
    public float Notches { get; init; }
}
