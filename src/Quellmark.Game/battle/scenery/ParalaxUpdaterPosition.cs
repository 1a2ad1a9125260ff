namespace Quellmark.Game;

/// <summary>A decoration that drifts along its layer and comes round again.</summary>
public sealed class ParalaxUpdaterPosition : Component
{
    float position;

    /// <summary>The left and the right bound.</summary>
    public required Vector2 MinMax { get; init; }

    /// <summary>World units a second; to the left when negative.</summary>
    public required float speed { get; init; }

    protected override void OnCreate() => MoveTo(Chance.Value * (MinMax.X + Math.Abs(MinMax.X) + Math.Abs(MinMax.Y)));

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        float next = position + speed * Time.DeltaTime;
        MoveTo(next > MinMax.Y ? MinMax.X : next < MinMax.X ? MinMax.Y : next);
    }

    void MoveTo(float x)
    {
        position = x;
        Transform.LocalPosition = Transform.LocalPosition with { X = x };
    }
}
