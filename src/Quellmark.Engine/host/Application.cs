namespace Quellmark.Engine;

/// <summary>What the game asks of the system it runs on.</summary>
public static class Application
{
    public const int NeverSleep = -1;

    public static SystemLanguage Language => GameLoop.Host.Platform.Language;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static int SleepTimeout
    {
        get;
        set
        {
            field = value;
            GameLoop.Host.Platform.KeepScreenAwake(value == NeverSleep);
        }
    }

    /// <summary>Opens an http or https address in the browser; false for any other address and when it failed.</summary>
    public static bool OpenUrl(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" && GameLoop.Host.Platform.OpenUrl(uri);

    public static bool SetClipboardText(string text) => GameLoop.Host.Platform.SetClipboardText(text);

    public static void Quit() => GameLoop.Host.Platform.Quit();
}
