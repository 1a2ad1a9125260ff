namespace Quellmark.Game;

/// <summary>A hint that points at one control: a text plate, arrows and corner frames, faded together in scaled time.</summary>
public sealed class TipModul : Component
{
    public const float PI2 = MathF.Tau;

    const float FadePerSecond = 2;

    /// <summary>The hints that follow this one; its users address them by position.</summary>
    public TipModul[] next = [];

    public RectTransform? Plate;
    public RectTransform[] Arrows = [];
    public RectTransform[] Frames = [];

    /// <summary>Called once, when the hint is next fully hidden.</summary>
    public Action? action_hided;

    readonly List<TipControl> list_tips = [];
    Action? action_showed;
    STATE state = STATE.HIDED;
    float visibility;
    float timer_delay;
    float show_time;

    public enum STATE
    {
        SHOWED,
        SHOWING,
        HIDING,
        HIDED,
    }

    /// <summary>True from a show request until the next hide request or reset, whatever the fade is doing.</summary>
    public bool Visible => state is STATE.SHOWING or STATE.SHOWED;

    /// <summary>A mark for the hint's users: this one has been dealt with.</summary>
    public bool Completed { get; set; }

    public void Show(Action? action = null) => Show(0, action);

    /// <param name="action">Called once, when the hint is fully shown. Without one, a pending action stays.</param>
    public void Show(float delay, Action? action)
    {
        state = STATE.SHOWING;
        timer_delay = delay;
        action_showed = action ?? action_showed;
        Log.Info("SHOW: " + SceneObject.Name);
    }

    /// <summary>Shows the hint and hides it again <paramref name="show_time"/> seconds after it has faded in.</summary>
    public void Show(float delay, float show_time)
    {
        this.show_time = show_time;
        Show(delay, null);
    }

    public void Hide(Action? action = null) => Hide(0, action);

    /// <param name="action">Called once, when the hint is fully hidden, also if it was hidden already.</param>
    public void Hide(float delay, Action? action)
    {
        state = STATE.HIDING;
        timer_delay = delay;
        action_hided = action ?? action_hided;
        Log.Info("HIDE: " + SceneObject.Name);
    }

    /// <summary>Hides at once and forgets every request; with <paramref name="child"/>, so does every hint that follows.</summary>
    public void Reset(bool child)
    {
        state = STATE.HIDED;
        visibility = 0;
        action_showed = null;
        action_hided = null;
        Completed = false;
        timer_delay = 0;
        show_time = 0;
        ApplyVisibility();
        if (!child)
            return;
        foreach (var tip in next)
            tip?.Reset(child: true);
    }

    protected override void OnCreate()
    {
        if (Plate is not null)
            list_tips.Add(Plate.Require<TipModulPlate>());
        foreach (var arrow in Arrows)
            list_tips.Add(arrow.Require<TipModulArrow>());
        foreach (var frame in Frames)
            list_tips.Add(frame.Require<TipModulFrame>());
    }

    protected override void OnFrame()
    {
        if (state == STATE.SHOWED)
            CountShowTime();
        else if (state != STATE.HIDED && timer_delay > 0)
            timer_delay -= Time.DeltaTime;
        else if (state != STATE.HIDED)
            Fade();
    }

    protected override void OnRemove() => Reset(child: false);

    void CountShowTime()
    {
        if (show_time <= 0)
            return;
        show_time = MathF.Max(0, show_time - Time.DeltaTime);
        if (show_time == 0)
            Hide();
    }

    void Fade()
    {
        visibility += (state == STATE.SHOWING ? FadePerSecond : -FadePerSecond) * Time.DeltaTime;
        if (visibility > 1)
        {
            visibility = 1;
            state = STATE.SHOWED;
            action_showed?.Invoke();
            action_showed = null;
        }
        else if (visibility < 0)
        {
            visibility = 0;
            state = STATE.HIDED;
            action_hided?.Invoke();
            action_hided = null;
        }

        ApplyVisibility();
    }

    void ApplyVisibility()
    {
        foreach (var control in list_tips)
            control.Visibility(visibility);
    }
}
