namespace Quellmark.Game;

/// <summary>Holds an aircraft's life bar level and straight above it, however it dives and loops.</summary>
public sealed class UprightBar : Component
{
    Vector2 offset;

    protected override void OnCreate() => offset = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        Transform.Position = Transform.Parent!.Position + offset;
        Transform.Angle = 0;
    }
}
