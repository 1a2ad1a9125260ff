namespace Quellmark.Engine;

/// <summary>A finger as it is in this frame.</summary>
/// <param name="Position">In screen pixels from the bottom left corner.</param>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position);
