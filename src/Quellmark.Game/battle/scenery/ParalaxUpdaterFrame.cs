namespace Quellmark.Game;

/// <summary>A decoration that runs through its frames and then rests for a while.</summary>
public sealed class ParalaxUpdaterFrame : Component
{
    float timer, delay_timer;
    int frame_index;
    SpriteRenderer sprite_renderer = null!;

    /// <summary>Seconds a frame, despite the name.</summary>
    public required float fps { get; init; }

    /// <summary>The shortest and the longest rest after a run, in seconds.</summary>
    public Vector2 DelayMinMaxSec { get; init; }

    public bool randomFrame { get; init; } = true;

    public bool randomFlip { get; init; } = true;

    public required Sprite[] sprites { get; init; }

    protected override void OnStart()
    {
        sprite_renderer = SceneObject.Require<SpriteRenderer>();
        if (randomFrame)
            frame_index = Chance.Range(0, sprites.Length);
        if (randomFlip)
            sprite_renderer.FlipX = Chance.Value > 0.5f;
    }

    protected override void OnFrame()
    {
        if (GameUIController.Pause)
            return;
        if (delay_timer < 0)
            timer += Time.DeltaTime;
        else
            delay_timer -= Time.DeltaTime;
        if (timer <= fps)
            return;

        timer = 0;
        sprite_renderer.Sprite = sprites[frame_index++];
        if (frame_index == sprites.Length)
        {
            frame_index = 0;
            delay_timer = Chance.Range(DelayMinMaxSec.X, DelayMinMaxSec.Y);
        }
    }
}
