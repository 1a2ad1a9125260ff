/*
 * Plays twelve pictures once and then removes its object. Play starts it from the first picture,
 * and OnFrame does the rest, standing still during a pause.
 */
namespace Quellmark.Game;

/// <summary>The whirl in which a recruited Kodrik changes its coat.</summary>
public sealed class RecruitController : Component
{
    const float anim_frame = 0.14f;
    const int Frames = 12;

    SpriteRenderer sprite_renderer = null!;
    bool play;
    float timer;
    int frame;

    public required Sprite[] animation { get; init; }

    public void Play() => (play, frame) = (true, 0);

    protected override void OnCreate() => sprite_renderer = Require<SpriteRenderer>("Sprite");

    protected override void OnFrame()
    {
        if (GameUIController.Pause || !play || (timer += Time.DeltaTime) <= anim_frame)
            return;
        timer = 0;
        // Pictures 0 to 11 are shown in turn. The thirteenth time the timer runs out, frame is 12
        // and the object goes, so the last picture gets its full time.
        play = frame < Frames;
        if (play)
            sprite_renderer.Sprite = animation[frame++];
        else
            SceneObject.Remove();
    }
}
