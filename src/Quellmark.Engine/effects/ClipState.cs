namespace Quellmark.Engine;

/// <summary>Where one clip of a player stands.</summary>
public sealed class ClipState
{
    readonly ClipPlayer player;

    internal ClipState(ClipPlayer player, AnimationClip clip) => (this.player, Clip) = (player, clip);

    public AnimationClip Clip { get; }

    /// <summary>Enabled states run on at their speed and blend by weight.</summary>
    public bool Enabled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>In seconds. Setting it poses the object at once.</summary>
    public float Time
    {
        get;
        set
        {
            field = value;
            player.Pose(this);
        }
    }

    public float Weight
    {
        get;
        set
        {
            field = value;
            if (Enabled)
                player.Pose(this);
        }
    } = 1;

    internal float Frame => Time * Clip.FrameRate;
}
