namespace Quellmark.Game;

/// <summary>A moment that a run of a sprite sequence has to reach, or what the unit does then would never happen.</summary>
/// <param name="Hold">How long the last frame is held.</param>
public readonly record struct AnimationCue(int Sequence, float FrameTime, float Hold, float Time)
{
    /// <summary>For a sequence that is stepped by hand, or watched frame by frame.</summary>
    public static AnimationCue Frames(int sequence, int count) => new(sequence, 1, 0, count);
}
