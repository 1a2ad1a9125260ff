/*
 * Slides the drawer to the left of its open place by `passed`, at constant speed. A command only
 * sets the target and `work`; each Update then flips the steam and cord pictures that are due and
 * moves the drawer until it arrives. Commands for OPEN and HALF set the cord swinging, and
 * arriving at either starts the steam and fires the open event; CLOSE only fires the close event.
 */
namespace Quellmark.Game;

/// <summary>The menu's settings drawer: closed, half open or open, with a cord that swings and a puff of steam on arrival.</summary>
public sealed class PanelSettings : Panel
{
    const float speed = 200;
    const float HalfHiddenShare = 0.4f;
    const float FlipTime = 0.1f;

    static readonly int[] cord_left_index = [0, 1, 0, 2, 3, 4, 5, 4, 3, 2, 0, 2];
    static readonly int[] cord_right_index = [3, 4, 5, 4, 3, 2, 0, 1, 0, 2];

    readonly RectTransform rt_panel;
    readonly float distance;
    readonly float hide_distance;
    readonly Vector2 position_anchored;
    readonly PanelSettingsFrames frames;
    readonly RawImage ri_steam;
    readonly RawImage ri_cord;

    // The target of the current or last motion.
    STAGE stage = STAGE.CLOSE;
    /// <summary>
    /// Distance from the open place: 0 when open, `hide_distance` when half open, `distance` when
    /// closed. A width of 300 gives 0, 120 and 300.
    /// </summary>
    float passed;
    bool work;
    bool update_steam;
    bool update_cord;
    bool cord_left;
    float steam_timer;
    float cord_timer;
    int steam_frame;
    int cord_frame;

    public PanelSettings(RectTransform panel)
    {
        rt_panel = panel;
        distance = panel.Rect.Width;
        hide_distance = HalfHiddenShare * distance;
        // Read before Place moves the panel, so the scene must have the drawer standing open when
        // this is built.
        position_anchored = panel.AnchoredPosition;
        passed = distance;
        Place();
        frames = panel.Require<PanelSettingsFrames>();
        ri_steam = panel.Require<RawImage>("steam");
        ri_cord = panel.Require<RawImage>("cord");
        ri_steam.Enabled = false;
    }

    public enum STAGE
    {
        CLOSE,
        HALF,
        OPEN,
    }

    /// <summary>
    /// The base version would never be true here, because getStage names the target and not the
    /// motion.
    /// </summary>
    public override bool IsMoving => work;

    public override void Open() => MoveTo(STAGE.OPEN);

    public override void Close() => MoveTo(STAGE.CLOSE);

    /// <summary>Goes to half open, whatever the value.</summary>
    public override void setStage(int val) => MoveTo(STAGE.HALF);

    /// <summary>Reports the target as soon as a motion is commanded.</summary>
    public override int getStage() => stage switch
    {
        STAGE.OPEN => FullyOpen,
        STAGE.HALF => HalfOpen,
        _ => FullyClosed,
    };

    public override void Update()
    {
        if (update_steam && IsFlipDue(ref steam_timer))
            FlipSteam();
        if (update_cord && IsFlipDue(ref cord_timer))
            FlipCord();
        if (work)
            Move();
    }

    static bool IsFlipDue(ref float timer)
    {
        timer += Time.DeltaTime;
        if (timer <= FlipTime)
            return false;
        // The excess carries over: 0.08 plus a frame of 0.03 makes a flip due and leaves 0.01.
        timer -= FlipTime;
        return true;
    }

    void MoveTo(STAGE target)
    {
        if (work)
            return;
        stage = target;
        work = true;
        if (target == STAGE.CLOSE)
            return;
        update_cord = true;
        cord_left = target == STAGE.OPEN;
        cord_frame = 0;
        cord_timer = 0;
    }

    void FlipSteam()
    {
        // Turns false one flip after the last picture, which hides the steam and rewinds it for
        // the next arrival.
        update_steam = steam_frame < frames.steam_textures.Length;
        ri_steam.Enabled = update_steam;
        if (update_steam)
            ri_steam.Texture = frames.steam_textures[steam_frame++];
        else
            (steam_frame, steam_timer) = (0, 0);
    }

    // The cord trails to one side for as long as the drawer moves, and swings out once it has stopped.
    void FlipCord()
    {
        // During the motion the cord goes no further than index 1 on the left or 2 on the right;
        // after it, the sequence plays on from there to its end.
        var sequence = cord_left ? cord_left_index : cord_right_index;
        var trailingFrame = cord_left ? 1 : 2;
        if (!work)
            ri_cord.Texture = frames.cord_textures[sequence[cord_frame++]];
        else if (cord_frame < trailingFrame)
            ri_cord.Texture = frames.cord_textures[sequence[++cord_frame]];
        update_cord = cord_frame < sequence.Length;
    }

    void Move()
    {
        var target = stage switch
        {
            STAGE.OPEN => 0,
            STAGE.HALF => hide_distance,
            _ => distance,
        };
        var way = target - passed;
        var step = speed * Time.DeltaTime;
        // A step that reaches or passes the target lands exactly on it: with 3 left and a step of
        // 4, `passed` becomes the target.
        work = step < MathF.Abs(way);
        passed = work ? passed + MathF.CopySign(step, way) : target;
        Place();

        // A drawer that already stood at its target has nothing to report.
        if (work || way == 0)
            return;
        // `work` is already false here, so an event's handler can command the next motion.
        if (stage == STAGE.CLOSE)
        {
            FireClosed();
            return;
        }

        update_steam = true;
        FireOpened();
    }

    void Place() => rt_panel.AnchoredPosition = position_anchored + Vectors.Left * passed;
}
