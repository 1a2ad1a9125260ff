namespace Quellmark.Game;

/// <summary>Plays a range of a clip's frames in real time and reports its end once. Its owner steps it every frame.</summary>
public sealed class AnimationUi
{
    readonly ClipPlayer? element_animation;
    readonly ClipState? animation_state;
    readonly float frame_rate;
    bool run;

    // The current range, in seconds of clip time.
    float start_frame;
    float end_frame;

    /// <summary>Uses the component's own clip, resting on its first frame.</summary>
    public AnimationUi(ClipPlayer? animation) : this(animation, animation?[animation.Clip.Name])
    {
    }

    /// <summary>Uses one of the component's several clips, resting on its first frame.</summary>
    public AnimationUi(ClipPlayer? animation, int clip_index) : this(animation, animation?.States[clip_index])
    {
    }

    AnimationUi(ClipPlayer? animation, ClipState? state)
    {
        if (animation is null || state is null)
            return;
        element_animation = animation;
        animation_state = state;
        frame_rate = state.Clip.FrameRate;
        animation.Clip = state.Clip;
        Play(time: 0, speed: -1);
    }

    public event Panel.PanelEvent? process_end;

    public bool IsRunning => run;

    /// <summary>Plays a range, backwards with a negative speed, and returns the clip's length. Ignored, giving 0, while one plays.</summary>
    public float Run(int start, int end, float speed)
    {
        if (run)
            return 0;
        run = true;
        start_frame = start / frame_rate;
        end_frame = end / frame_rate;
        Play(start_frame, speed / Time.Scale);
        return animation_state!.Clip.Length;
    }

    /// <summary>Rests on a frame. A running range is abandoned, and its end event stays pending.</summary>
    public void Set(int frame)
    {
        run = false;
        start_frame = frame / frame_rate;
        end_frame = start_frame;
        Play(start_frame, speed: 0);
    }

    public void setButtonEventEnd(Panel.PanelEvent? process_event) => process_end = process_event;

    public void Update()
    {
        if (!run || animation_state is not { } state)
            return;
        var reached = start_frame < end_frame ? state.Time >= end_frame : state.Time <= end_frame;
        if (!reached && element_animation!.IsPlaying)
            return;

        state.Speed = 0;
        state.Time = end_frame;
        run = false;
        process_end?.Invoke();
        process_end = null;
    }

    void Play(float time, float speed)
    {
        animation_state!.Speed = speed;
        animation_state.Time = time;
        element_animation!.Play();
    }
}
