/*
 * Adds up frame time and shows the next picture whenever the sum exceeds FrameTimeSec, at most one
 * per frame; without an image or pictures it does nothing.
 */
namespace Quellmark.Game;

/// <summary>Turns the image beside it into a looping flip-book.</summary>
public sealed class ImageAnimation : Component
{
    public Sprite[] frames = [];
    public float FrameTimeSec;

    Image? image;
    float timer;
    int frame;

    protected override void OnStart() => image = GetComponent<Image>();

    protected override void OnFrame()
    {
        if (image is null || frames.Length == 0)
            return;
        timer += Time.DeltaTime;
        if (timer <= FrameTimeSec)
            return;
        // Keeps the excess, so 0.13 against 0.1 goes on from 0.03.
        timer -= FrameTimeSec;
        image.Sprite = frames[frame];
        frame = (frame + 1) % frames.Length;
    }
}
