namespace Quellmark.Engine;

/// <summary>Keyed motion of an object and its children. It lasts until its last key.</summary>
public sealed class AnimationClip(string name, params ClipTrack[] tracks)
{
    readonly float lastFrame = tracks.Max(track => track.Keys[^1].Frame);

    public string Name => name;

    public float FrameRate { get; init; } = 60;

    /// <summary>In seconds.</summary>
    public float Length => lastFrame / FrameRate;

    internal ClipTrack[] Tracks => tracks;

    internal ClipTrack? TrackLike(ClipTrack other)
    {
        foreach (ClipTrack track in tracks)
        {
            if (track.Property == other.Property && track.Path == other.Path)
                return track;
        }
        return null;
    }
}
