namespace Quellmark.Engine;

public interface IPlatform
{
    SystemLanguage Language { get; }

    void KeepScreenAwake(bool awake);

    /// <summary>Opens a web address in the system's browser; false when that failed.</summary>
    bool OpenUrl(Uri address);

    bool SetClipboardText(string text);

    void LogEvent(string name, string parameter, string value);

    void Quit();
}
