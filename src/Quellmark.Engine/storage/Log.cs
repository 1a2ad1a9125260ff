namespace Quellmark.Engine;

/// <summary>The engine's log. It belongs to the main thread.</summary>
public static class Log
{
    /// <param name="message">Only for the call: a listener that keeps it makes a string of it.</param>
    public delegate void Listener(ReadOnlySpan<char> message, string stackTrace, LogType type);

    public static event Listener? MessageReceived;

    internal static bool Listened => MessageReceived is not null;

    public static void Info(string message) => MessageReceived?.Invoke(message, "", LogType.Info);

    /// <summary>A line with values in it, written only when somebody listens.</summary>
    public static void Info(ref LogLine line)
    {
        MessageReceived?.Invoke(line.Text, "", LogType.Info);
        line.Return();
    }

    public static void Warning(string message) => MessageReceived?.Invoke(message, "", LogType.Warning);

    public static void Error(string message) => MessageReceived?.Invoke(message, "", LogType.Error);

    public static void Exception(Exception exception) =>
        MessageReceived?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
}
