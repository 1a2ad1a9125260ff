namespace Quellmark.Game;

/// <summary>A straight slide that takes a fixed time and ignores orders while it moves. It starts hidden.</summary>
public abstract class TimedPanel : Panel
{
    readonly RectTransform rt_panel;
    float distance;
    readonly float move_time;
    readonly Vector2 close_direction;
    readonly Vector2 position_anchored;
    STAGE stage = STAGE.CLOSE;

    // From 0 when open to `move_time` when closed.
    float timer;

    protected TimedPanel(RectTransform panel, float angle, float distance, float move_time, float firstOffset)
    {
        rt_panel = panel;
        this.distance = distance;
        this.move_time = move_time;
        close_direction = Vectors.FromAngle(angle);
        position_anchored = panel.AnchoredPosition;
        timer = move_time;
        passed = firstOffset;
        Place();
    }

    public enum STAGE
    {
        OPEN,
        OPENING,
        CLOSE,
        CLOSING,
    }

    /// <summary>How far the panel is from its shown position.</summary>
    protected float passed { get; private set; }

    /// <summary>The seconds by which this frame moves the panel.</summary>
    protected abstract float FrameTime { get; }

    public override void Open()
    {
        if (stage == STAGE.CLOSE)
            stage = STAGE.OPENING;
    }

    public override void Close()
    {
        if (stage == STAGE.OPEN)
            stage = STAGE.CLOSING;
    }

    /// <summary>Heads for one end from wherever it is, turning round if need be: for scripts, which cannot press again.</summary>
    public void SettleAt(bool open)
    {
        if (stage != (open ? STAGE.OPEN : STAGE.CLOSE))
            stage = open ? STAGE.OPENING : STAGE.CLOSING;
    }

    public override int getStage() => stage switch
    {
        STAGE.OPEN => FullyOpen,
        STAGE.CLOSE => FullyClosed,
        _ => Moving,
    };

    public override void Update()
    {
        if (stage is STAGE.OPEN or STAGE.CLOSE)
            return;

        var opening = stage == STAGE.OPENING;
        timer += opening ? -FrameTime : FrameTime;
        var arrived = timer < 0 || timer > move_time;
        timer = Math.Clamp(timer, 0, move_time);
        passed = timer / move_time * distance;
        Place();
        OnMoved(arrived);
        if (!arrived)
            return;

        stage = opening ? STAGE.OPEN : STAGE.CLOSE;
        if (opening)
            FireOpened();
        else
            FireClosed();
    }

    /// <summary>Hides this far from now on, and stands as far along its way as it stood.</summary>
    public void Reach(float newDistance)
    {
        passed = timer / move_time * newDistance;
        distance = newDistance;
        Place();
    }

    protected virtual void OnMoved(bool arrived)
    {
    }

    void Place() => rt_panel.AnchoredPosition = position_anchored + close_direction * passed;
}
