namespace Quellmark.Game;

/// <summary>The interface's words: one table for each language, looked up by key.</summary>
public sealed partial class UiLanguage
{
    public static UiLanguage? english;
    public static UiLanguage? chinese;

    public static void Setup()
    {
        Log.Info($"SystemLanguage[{Application.Language}]");
        english ??= CreateEnglish();
        chinese ??= CreateChinese();
    }

    /// <summary>The key's text in the device's language. An unknown key comes back as it is, so a gap shows on screen.</summary>
    public static string getText(string name) => (Application.Language == SystemLanguage.Chinese ? chinese : english)?.Find(name) ?? name;
}
