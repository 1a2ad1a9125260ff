/*
 * Bind finds the four corner images and notes the frame's size, before the first SetAlpha needs
 * them. Each frame then sets the size to the noted one plus a pulse of 0 to 20; starting from the
 * noted size keeps the pulses from adding up.
 */
namespace Quellmark.Game;

/// <summary>Four corners that breathe around the control a hint is about.</summary>
public sealed class TipModulFrame : TipPart
{
    RectTransform rect_transform = null!;
    Image i_ul = null!, i_ur = null!, i_ll = null!, i_lr = null!;
    Vector2 frame_size_delta;
    float anim_timer_frame;

    protected override void Bind()
    {
        rect_transform = RectTransform;
        i_ul = Require<Image>("ul");
        i_ur = Require<Image>("ur");
        i_ll = Require<Image>("ll");
        i_lr = Require<Image>("lr");
        frame_size_delta = rect_transform.SizeDelta;
    }

    protected override void SetAlpha(float alpha) => i_ul.Color = i_ur.Color = i_ll.Color = i_lr.Color = Color.White.WithAlpha(alpha);

    protected override void OnFrame() => rect_transform.SizeDelta = frame_size_delta + new Vector2(Pulse(ref anim_timer_frame));
}
