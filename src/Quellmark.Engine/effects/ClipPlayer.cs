/*
 * Moves each enabled clip state on by the frame's scaled time and poses the object from the
 * states' weighted mix. Animate only sets a state's Time; that setter calls back into Pose, which
 * reads the tracks and applies them. Setting a Time or an enabled state's Weight from outside
 * takes the same path.
 */
namespace Quellmark.Engine;

/// <summary>Plays clips on its object, in scaled time. The first clip is the current one at first.</summary>
public sealed class ClipPlayer : Component
{
    readonly ClipState[] states;

    public ClipPlayer(params AnimationClip[] clips)
    {
        states = Array.ConvertAll(clips, clip => new ClipState(this, clip));
        Clip = clips[0];
    }

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AnimationClip Clip { get; set; }

    public IReadOnlyList<ClipState> States => states;

    public bool IsPlaying => Array.Exists(states, static state => state.Enabled);

    public ClipState this[string clipName]
    {
        get
        {
            foreach (ClipState state in states)
            {
                if (state.Clip.Name == clipName)
                    return state;
            }
            throw new KeyNotFoundException($"[{SceneObject}] has no clip [{clipName}].");
        }
    }

    /// <summary>Runs the current clip alone, from where its state stands, until it passes either end.</summary>
    public void Play()
    {
        foreach (ClipState state in states)
            state.Enabled = state.Clip == Clip;
        // Comes after the enabling, because the Weight setter poses only an enabled state; the
        // first pose thus shows at once.
        this[Clip.Name].Weight = 1;
    }

    internal override void Animate()
    {
        foreach (ClipState state in states)
        {
            if (!state.Enabled || state.Speed == 0)
                continue;
            float time = state.Time + state.Speed * Time.DeltaTime;
            // Set while the state is still enabled, so that its last pose is blended with the
            // others.
            state.Time = Math.Clamp(time, 0, state.Clip.Length);
            // The times differ only when the clamp cut something off: 0.99 + 0.02 in a clip of 1
            // second ends it, while landing exactly on 1 leaves it enabled for another frame.
            state.Enabled = state.Time == time;
        }
    }

    /// <summary>
    /// An enabled state poses the whole mix; a disabled one poses its own tracks alone, whatever
    /// its weight.
    /// </summary>
    internal void Pose(ClipState changed)
    {
        if (changed.Enabled)
        {
            foreach (ClipState state in states)
            {
                if (state.Enabled)
                    PoseBlended(state.Clip);
            }
            return;
        }
        foreach (ClipTrack track in changed.Clip.Tracks)
            track.Apply(Transform, track.ValueAt(changed.Frame));
    }

    void PoseBlended(AnimationClip clip)
    {
        foreach (ClipTrack track in clip.Tracks)
        {
            float sum = 0, weight = 0;
            foreach (ClipState state in states)
            {
                if (state.Enabled && state.Clip.TrackLike(track) is { } same)
                {
                    sum = sum + same.ValueAt(state.Frame) * state.Weight;
                    weight = weight + state.Weight;
                }
            }
            // Dividing by the weights of the states that have this track makes a true average: 10
            // at weight 1 and 40 at weight 0.5 give 20. With no weight the property keeps its
            // value.
            if (weight > 0)
                track.Apply(Transform, sum / weight);
        }
    }
}
