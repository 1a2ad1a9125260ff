/*
 * Bind notes where the image rests, and each frame sets its x to that place plus a pulse of 0 to
 * 20, leaving y as it is.
 */
namespace Quellmark.Game;

/// <summary>A hint's arrow, which nods along its own x axis.</summary>
public sealed class TipModulArrow : TipPart
{
    RectTransform rt_image_arrow = null!;
    Image image_arrow = null!;
    Vector2 arrow_anchored_position;
    float anim_timer_arrow;

    protected override void Bind()
    {
        rt_image_arrow = Require<RectTransform>("image");
        image_arrow = Require<Image>("image");
        arrow_anchored_position = rt_image_arrow.AnchoredPosition;
    }

    /// <summary>
    /// Sets the whole colour, so the image's own tint gives way to white.
    /// </summary>
    protected override void SetAlpha(float alpha) => image_arrow.Color = Color.White.WithAlpha(alpha);

    protected override void OnFrame() =>
        rt_image_arrow.AnchoredPosition = rt_image_arrow.AnchoredPosition with { X = arrow_anchored_position.X + Pulse(ref anim_timer_arrow) };
}
