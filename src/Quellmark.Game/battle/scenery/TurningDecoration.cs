namespace Quellmark.Game;

/// <summary>A decoration that turns like a mill or swings like a bell. Like the others, it stands still in a pause.</summary>
public sealed class TurningDecoration : Component
{
    float seconds;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    public float SwaySeconds { get; init; } = 1;

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        seconds += Time.DeltaTime;
        Transform.LocalAngle = Sway * MathF.Sin(seconds / SwaySeconds * MathF.Tau) - Spin * seconds % 360;
    }
}
