namespace Quellmark.Game;

/// <summary>Takes an item once through some frames, at most one a step.</summary>
struct FrameRun
{
    /// <summary>The frame to show next.</summary>
    public int frame;

    float frame_timer;

    /// <returns>True when a frame is due and there is none left.</returns>
    public bool Step(SpriteRenderer renderer, Sprite[] frames, float frameTime)
    {
        if ((frame_timer += Time.DeltaTime) < frameTime)
            return false;
        frame_timer -= frameTime;
        if (frame >= frames.Length)
            return true;
        renderer.Sprite = frames[frame++];
        return false;
    }
}
