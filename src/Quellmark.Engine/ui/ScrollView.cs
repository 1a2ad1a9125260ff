namespace Quellmark.Engine;

/// <summary>
/// A window on content that is dragged or wheeled up and down. The content hangs from the top edge by its own top. The view
/// needs an image that catches touches, which may be clear, to be dragged where the content has gaps.
/// </summary>
public sealed class ScrollView : RectMask
{
    const float Friction = 4;
    const float NotchDistance = 70;

    float speed, dragged;
    bool held;

    public required RectTransform Content { get; init; }

    /// <summary>1 shows the content's top, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - Offset / Travel : 1;
        set => (Offset, speed) = ((1 - value) * Travel, 0);
    }

    float Travel => Math.Max(0, Content.Size.Y - RectTransform.Size.Y);

    float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    internal void Grab() => (held, speed) = (true, 0);

    internal void Drag(float pixels)
    {
        float distance = pixels / Transform.ToWorld.M22;
        Offset += distance;
        dragged += distance;
    }

    internal void LetGo() => held = false;

    internal void Roll(float notches) => (Offset, speed) = (Offset - notches * NotchDistance, 0);

    internal override void Animate()
    {
        float seconds = Time.RealDeltaTime;
        if (held && seconds > 0)
        {
            speed = float.Lerp(speed, dragged / seconds, 0.4f);
        }
        else
        {
            Offset = Offset + speed * seconds;
            speed = speed * MathF.Exp(-Friction * seconds);
        }
        dragged = 0;
    }
}
