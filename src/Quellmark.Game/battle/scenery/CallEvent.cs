namespace Quellmark.Game;

/// <summary>Logs a named moment, for timing an animation.</summary>
public sealed class CallEvent : Component
{
    public void PrintEvent(string s) => Log.Info($"PrintEvent: {s} called at: {Time.Now}");
}
