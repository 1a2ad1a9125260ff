namespace Quellmark.Game;

/// <summary>
/// Plays sprites frame by frame, with an optional hold on the last one, and calls actions at chosen moments of the run.
/// Its owner steps it, so it stands still whenever the owner does.
/// </summary>
public sealed class SpriteAnimationHandler(SpriteRenderer sprite_renderer, string name = "")
{
    const int LoopFlag = 0;
    const int ForwardFlag = 1;
    const int EndFlag = 2;

    readonly List<TimeTrigger> triggers = [];
    Sprite[]? active_animation;
    int FRAME;
    Action? action_animation_end;
    bool anim_end;
    bool forward = true;
    bool anim_loop;
    float frame_timer;
    float total_time;
    float frame_time;
    float frame_delay_timer;
    float delay_after_loop;

    // Bit i is set once trigger i has fired in this run or loop.
    long triggers_states;

    public readonly record struct TimeTrigger(float time, Action? action);

    /// <summary>The frame to show next. A value outside the frames is ignored.</summary>
    public int Frame
    {
        get => FRAME;
        set
        {
            if (value >= 0 && value < active_animation?.Length)
                FRAME = value;
        }
    }

    public bool isAnimationEnd => !anim_loop && anim_end;

    /// <summary>Seconds since the run or its current loop began.</summary>
    public float timeTotal => total_time;

    public float timeFrame => frame_timer;

    /// <summary>Where the run stands. After a restore the owner attaches the frames, triggers and listener again.</summary>
    public byte[] AnimationState
    {
        get
        {
            var flags = 0;
            Tools.set(ref flags, LoopFlag, anim_loop);
            Tools.set(ref flags, ForwardFlag, forward);
            Tools.set(ref flags, EndFlag, anim_end);
            byte[]? state = null;
            Tools.set(ref state, 0, flags);
            Tools.set(ref state, 1, delay_after_loop);
            Tools.set(ref state, 2, frame_delay_timer);
            Tools.set(ref state, 3, frame_timer);
            Tools.set(ref state, 4, frame_time);
            Tools.set(ref state, 5, FRAME);
            Tools.set(ref state, 6, total_time);
            return state;
        }
        [param: System.Diagnostics.CodeAnalysis.AllowNull]
        set
        {
            var flags = Tools.getI(value, 0);
            anim_loop = Tools.getB(flags, LoopFlag);
            forward = Tools.getB(flags, ForwardFlag);
            anim_end = Tools.getB(flags, EndFlag);
            delay_after_loop = Tools.getF(value, 1);
            frame_delay_timer = Tools.getF(value, 2);
            frame_timer = Tools.getF(value, 3);
            frame_time = Tools.getF(value, 4);
            FRAME = Tools.getI(value, 5);
            total_time = Tools.getF(value, 6);
        }
    }

    /// <summary>A frame stepper for an owner that keeps its own clock; <paramref name="frame_per_sec"/> is seconds a frame.</summary>
    public static Sprite UpdateFrame(Sprite[] sequence, ref float frame_time, ref int frame, float frame_per_sec, bool loop)
    {
        var sprite = sequence[frame];
        if (frame_per_sec < frame_time)
        {
            frame_time = 0;
            frame = loop ? (frame + 1) % sequence.Length : Math.Min(frame + 1, sequence.Length - 1);
        }

        frame_time += Time.DeltaTime;
        return sprite;
    }

    /// <summary>Starts afresh, without triggers or listener, and returns the run's length in seconds.</summary>
    /// <param name="step">Seconds a frame.</param>
    /// <param name="delay">Seconds for which the end frame is held.</param>
    public float StartAnimation(Sprite[]? sequence, float step, float delay, bool loop, bool forward)
    {
        Prepare(sequence, step, delay, loop, forward);
        anim_end = false;
        if (sequence is null)
        {
            FRAME = 0;
            return 0;
        }

        FRAME = FirstFrame(sequence);
        sprite_renderer.Sprite = sequence[FRAME];
        return sequence.Length * step + delay;
    }

    public void Stop(bool call_listeners)
    {
        if (call_listeners)
            action_animation_end?.Invoke();
        Prepare(null, step: 0, delay: 0, loop: false, forward: true);
        anim_end = true;
    }

    /// <summary>Called at the end of the run, or of every loop. Starting a run clears it, so set it afterwards.</summary>
    public void SetListeners(Action? animation_end) => action_animation_end = animation_end;

    /// <summary>Calls the action once in every loop of the current run, that many seconds in.</summary>
    public void AddActionInTime(float time, Action? action) => triggers.Add(new TimeTrigger(time, action));

    /// <summary>Replaces the frames and nothing else.</summary>
    public void SetSequence(Sprite[]? sequence) => active_animation = sequence;

    public void Update()
    {
        if (anim_end || active_animation is null)
            return;

        sprite_renderer.Sprite = active_animation[Math.Clamp(FRAME, 0, active_animation.Length - 1)];
        frame_timer += Time.DeltaTime;
        total_time += Time.DeltaTime;
        if (frame_timer > frame_time)
        {
            frame_timer -= frame_time;
            FRAME += forward ? 1 : -1;
        }

        FireTriggers();

        // A trigger may have stopped this run or started another.
        if (active_animation is { } frames && (FRAME < 0 || FRAME >= frames.Length) && !HoldEndFrame(frames))
            EndRun(frames);
    }

    public override string ToString() => $"{name} frame {FRAME}";

    void Prepare(Sprite[]? sequence, float step, float delay, bool loop, bool forward)
    {
        action_animation_end = null;
        triggers.Clear();
        triggers_states = 0;
        active_animation = sequence;
        this.forward = forward;
        anim_loop = loop;
        frame_time = step;
        frame_timer = 0;
        total_time = 0;
        frame_delay_timer = delay;
        delay_after_loop = delay;
    }

    int FirstFrame(Sprite[] frames) => forward ? 0 : frames.Length - 1;

    void FireTriggers()
    {
        // By index, because an action may add or clear triggers.
        for (var i = 0; i < triggers.Count; i++)
        {
            var bit = 1L << i;
            if ((triggers_states & bit) != 0 || triggers[i].time > total_time)
                continue;
            triggers_states |= bit;
            triggers[i].action?.Invoke();
        }
    }

    bool HoldEndFrame(Sprite[] frames)
    {
        if (frame_delay_timer <= 0)
            return false;
        frame_delay_timer -= Time.DeltaTime;
        FRAME = forward ? frames.Length - 1 : 0;

        // A full frame clock makes the next step run past the end again.
        frame_timer = frame_time;
        return frame_delay_timer >= 0;
    }

    void EndRun(Sprite[] frames)
    {
        FRAME = FirstFrame(frames);
        frame_timer = 0;
        anim_end = !anim_loop;
        if (anim_loop)
        {
            total_time = 0;
            frame_delay_timer = delay_after_loop;
            triggers_states = 0;
        }

        action_animation_end?.Invoke();
    }
}
