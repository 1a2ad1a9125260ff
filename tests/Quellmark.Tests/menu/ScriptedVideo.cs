/*
 * Stands in for a real video player: it counts the calls made to it and raises its events only
 * from Show and Raise, so a test decides when a film loads, fails, rewards or closes.
 */
namespace Quellmark.Tests;

/// <summary>A video player whose events the test raises.</summary>
sealed class ScriptedVideo : IRewardedVideo
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Started;

    public event Action<int, string>? Rewarded;

    public event Action? Closed;

    public event Action? LeavingApplication;

    public bool IsLoaded { get; private set; }

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public void Load(string adUnit) => Loads++;

    /// <summary>
    /// The film is used up before the events go out, so a handler that asks IsLoaded already gets
    /// false.
    /// </summary>
    public void Show()
    {
        (IsLoaded, Shows) = (false, Shows + 1);
        Opening?.Invoke();
        Started?.Invoke();
    }

    /// <summary>Raises the events named, of "load", "fail", "reward", "leave" and "close".</summary>
    public void Raise(string events)
    {
        // Names are split at single spaces and raised in order. Only "load" leaves IsLoaded true,
        // and a name outside the list raises Closed.
        foreach (string name in events.Split(' '))
        {
            IsLoaded = name == "load";
            (name switch
            {
                "load" => Loaded,
                "fail" => () => FailedToLoad?.Invoke("no film"),
                "reward" => () => Rewarded?.Invoke(1, "test"),
                "leave" => LeavingApplication,
                _ => Closed,
            })?.Invoke();
        }
    }
}
