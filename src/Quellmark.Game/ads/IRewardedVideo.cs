namespace Quellmark.Game;

/// <summary>A player of videos that reward whoever watches them to the end. It raises its events on the main thread.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    /// <summary>Comes with the reason.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Started;

    /// <summary>Comes with the reward's amount and type.</summary>
    event Action<int, string>? Rewarded;

    event Action? Closed;

    event Action? LeavingApplication;

    bool IsLoaded { get; }

    void Load(string adUnit);

    void Show();
}
