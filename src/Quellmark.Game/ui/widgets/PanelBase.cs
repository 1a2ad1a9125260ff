namespace Quellmark.Game;

/// <summary>A plain slide in real time, so the game's speed does not hurry it.</summary>
/// <param name="angle">The way it hides, in degrees counter-clockwise from the right.</param>
public sealed class PanelBase(RectTransform panel, float angle, float dist, float move_time) : TimedPanel(panel, angle, dist, move_time, dist)
{
    protected override float FrameTime => Time.DeltaTime / Time.Scale;
}
