namespace Quellmark.Tests;

/// <summary>A display's frame rate and a setting of the speed button. Between them they decide how far a shot moves in one step.</summary>
public readonly record struct Pace(int FrameRate, float Speed)
{
    public static readonly Pace[] All =
        [.. from rate in (int[])[30, 60, 144] from speed in (float[])[1, 1.5f, 2] select new Pace(rate, speed)];

    public void Apply(HeadlessGame game) => (game.FrameSeconds, Time.Scale) = (1f / FrameRate, Speed);
}
