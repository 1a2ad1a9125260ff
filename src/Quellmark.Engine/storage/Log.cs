namespace Quellmark.Engine;

/// <summary>The engine's log. It belongs to the main thread.</summary>
public static class Log
{
    public delegate void Listener(string message, string stackTrace, LogType type);

    public static event Listener? MessageReceived;

    public static void Info(string message) => MessageReceived?.Invoke(message, "", LogType.Info);

    public static void Warning(string message) => MessageReceived?.Invoke(message, "", LogType.Warning);

    public static void Error(string message) => MessageReceived?.Invoke(message, "", LogType.Error);

    public static void Exception(Exception exception) =>
        MessageReceived?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
}
