namespace Quellmark.Game;

static class Beat
{
    /// <summary>Counts this frame's time, and tells when a period has passed. What is left over counts towards the next.</summary>
    public static bool IsDue(ref float timer, float period)
    {
        timer += Time.DeltaTime;
        if (timer <= period)
            return false;
        timer -= period;
        return true;
    }
}
