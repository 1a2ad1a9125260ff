namespace Quellmark.Game;

/// <summary>Dims what lies behind a panel, the more the nearer that is to its place.</summary>
/// <param name="panel">Still at its place, as it was built.</param>
/// <param name="travel">How far from its place the panel hides.</param>
public sealed class PanelVeil(RectTransform panel, float travel) : Component
{
    const float Darkest = 0.6f;

    readonly Vector2 place = panel.AnchoredPosition;
    Image veil = null!;

    protected override void OnCreate() => veil = Require<Image>();

    protected override void OnLateFrame()
    {
        float nearness = 1 - Vector2.Distance(panel.AnchoredPosition, place) / travel;
        veil.Enabled = nearness > 0.01f;
        veil.Color = veil.Color.WithAlpha(nearness * Darkest);
    }
}
