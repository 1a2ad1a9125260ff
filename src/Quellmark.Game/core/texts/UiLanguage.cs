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

    /// <summary>
    /// Joins the parts of a line with the marks of the device's language: full stop and colon are full-width in Chinese, and
    /// carry their own space.
    /// </summary>
    public static string Stop => Application.Language == SystemLanguage.Chinese ? "。" : ". ";

    /// <inheritdoc cref="Stop"/>
    public static string Colon => Application.Language == SystemLanguage.Chinese ? "：" : ": ";

    /// <summary>A text and what follows it, with a space between unless the text ends in a full-width mark.</summary>
    public static string Then(string text, string rest) => text.Length > 0 && text[^1] is >= '\u3000' and <= '\u303f' or >= '\uff00' and <= '\uffef'
        ? text + rest
        : $"{text} {rest}";
}
