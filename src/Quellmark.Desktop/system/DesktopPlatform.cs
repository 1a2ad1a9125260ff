/*
 * Answers the engine's platform calls through SDL and the log, with the language settled once at
 * construction and quitting kept as a flag for others to poll.
 */
namespace Quellmark.Desktop;

sealed class DesktopPlatform(SystemLanguage? language) : IPlatform
{
    // A signal handler sets it from another thread.
    volatile bool quitting;

    public SystemLanguage Language { get; } = language ?? PreferredLanguage();

    public bool Quitting => quitting;

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool SetClipboardText(string text) => SDL_SetClipboardText(text);

    public void LogEvent(string name, string parameter, string value) => Log.Info($"Event [{name}] {parameter} = {value}");

    public void Quit() => quitting = true;

    static unsafe SystemLanguage PreferredLanguage()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        // Only the first preferred locale counts. Its language code excludes the country, so zh_TW
        // gives Chinese too; an empty or missing list gives English.
        return locales is { Count: > 0 } && PtrToStringUTF8(locales[0].language) == "zh" ? SystemLanguage.Chinese : SystemLanguage.English;
    }
}
