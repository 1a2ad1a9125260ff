/*
 * Passes each event unchanged to the platform of GameLoop's current host.
 */
namespace Quellmark.Engine;

public static class Analytics
{
    public static void LogEvent(string name, string parameter, string value) => GameLoop.Host.Platform.LogEvent(name, parameter, value);
}
