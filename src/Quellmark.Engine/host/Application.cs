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
    public static bool OpenUrl(string address) => WebAddress(address) is { } uri && OpenUrl(uri);

    /// <summary>Opens an address that <see cref="WebAddress"/> gave; false when the browser failed.</summary>
    public static bool OpenUrl(Uri address) => GameLoop.Host.Platform.OpenUrl(address);

    /// <summary>The address, when it is of the only kinds that are opened: http and https.</summary>
    public static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    public static bool SetClipboardText(string text) => GameLoop.Host.Platform.SetClipboardText(text);

    public static void Quit() => GameLoop.Host.Platform.Quit();
}
