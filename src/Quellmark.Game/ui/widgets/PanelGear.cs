namespace Quellmark.Game;

/// <summary>A menu button that slides by its own width and its cog's, while the cog rolls along.</summary>
public sealed class PanelGear : TimedPanel
{
    const string StillCog = "gear_s";
    const string RollingCog = "gear_r";

    readonly RectTransform rt_gear_s;
    readonly RectTransform rt_gear_r;
    readonly float gear_circuit;
    float angle;

    /// <param name="angle">The way it hides, in degrees counter-clockwise from the right.</param>
    /// <param name="distance">Where it waits before its first motion.</param>
    public PanelGear(RectTransform panel, float angle, float distance, float move_time)
        : base(panel, angle, panel.Require<RectTransform>(StillCog).Rect.Width + panel.Rect.Width, move_time, distance)
    {
        rt_gear_s = panel.Require<RectTransform>(StillCog);
        rt_gear_r = panel.Require<RectTransform>(RollingCog);
        gear_circuit = rt_gear_s.Rect.Width * MathF.PI;
    }

    protected override float FrameTime => Time.DeltaTime;

    protected override void OnMoved(bool arrived)
    {
        rt_gear_r.SceneObject.Active = !arrived;
        rt_gear_s.SceneObject.Active = arrived;
        if (!arrived)
            angle = passed / gear_circuit * 360;
        (arrived ? rt_gear_s : rt_gear_r).LocalAngle = angle;
    }
}
