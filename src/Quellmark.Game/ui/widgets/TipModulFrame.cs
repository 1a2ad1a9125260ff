namespace Quellmark.Game;

/// <summary>Four corners that breathe around the control a hint is about.</summary>
public sealed class TipModulFrame : TipPart
{
    RectTransform rect_transform = null!;
    Image[] corners = [];
    Vector2 frame_size_delta;
    float anim_timer_frame;

    protected override void Bind()
    {
        rect_transform = RectTransform;
        corners = [Require<Image>("ul"), Require<Image>("ur"), Require<Image>("ll"), Require<Image>("lr")];
        frame_size_delta = rect_transform.SizeDelta;
    }

    protected override void SetAlpha(float alpha)
    {
        foreach (var corner in corners)
            corner.Color = Color.White.WithAlpha(alpha);
    }

    protected override void OnFrame() => rect_transform.SizeDelta = frame_size_delta + new Vector2(Pulse(ref anim_timer_frame));
}
