/*
 * Plays a local clip and raises the events of a rewarded video around it. Load only marks a
 * request; a later OnFrame sets IsLoaded and raises Loaded, from which a listener may call Show at
 * once. Show starts Project, which runs the clip and ends with Rewarded, then Closed. The close
 * button raises Closed alone.
 */
namespace Quellmark.Game;

/// <summary>The game's own rewarded video: a short clip that covers the screen. Closing it early forfeits the reward.</summary>
public sealed class RewardedReel : Component, IRewardedVideo
{
    SceneObject screen = null!;
    ClipPlayer film = null!;
    Image progress = null!;
    bool load_requested;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Started;

    public event Action<int, string>? Rewarded;

    public event Action? Closed;

    public event Action? LeavingApplication;

    /// <summary>The sounds of the film, each at its second.</summary>
    public (float Second, AudioClip Clip)[] Cues { get; init; } = [];

    public bool IsLoaded { get; private set; }

    public void Load(string adUnit)
    {
        if (string.IsNullOrWhiteSpace(adUnit))
            FailedToLoad?.Invoke("No ad unit was named.");
        else
            load_requested = true;
    }

    public void Show()
    {
        if (!IsLoaded)
            return;
        // Cleared before Opening is raised, so another Show without a new load returns above and
        // starts no second routine.
        IsLoaded = false;
        Opening?.Invoke();
        screen.Active = true;
        StartRoutine(Project());
    }

    protected override void OnCreate()
    {
        film = Require<ClipPlayer>("screen");
        screen = film.SceneObject;
        progress = Require<Image>("screen/progress/fill");
        Require<Button>("screen/close").Clicked += Close;
        Require<Button>("screen/site").Clicked += () =>
        {
            LeavingApplication?.Invoke();
            WebLinks.Open(ServiceSettings.SiteUrl);
        };
    }

    protected override void OnFrame()
    {
        if (!load_requested)
            return;
        load_requested = false;
        IsLoaded = true;
        Loaded?.Invoke();
    }

    IEnumerator<Wait> Project()
    {
        ClipState state = film.States[0];
        state.Time = 0;
        film.Play();
        Started?.Invoke();
        for (int cue = 0; film.IsPlaying;)
        {
            progress.FillAmount = state.Time / state.Clip.Length;
            // One frame may pass several cues: with cues at 0.5 and 0.6, a frame at 0.7 plays
            // both. They must be sorted by time, as a late one holds back those behind it.
            for (; cue < Cues.Length && Cues[cue].Second <= state.Time; cue++)
                SoundManager.PlaySound(Require<AudioSource>(), Cues[cue].Clip);
            yield return Wait.NextFrame;
            // Tested before the loop asks about the film again, so a closed screen leaves here and
            // cannot reach the reward.
            if (!screen.Active)
                yield break;
        }
        Rewarded?.Invoke(1, "reel");
        Close();
    }

    void Close()
    {
        screen.Active = false;
        Closed?.Invoke();
    }
}
