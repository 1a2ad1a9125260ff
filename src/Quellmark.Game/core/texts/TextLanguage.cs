namespace Quellmark.Game;

/// <summary>Puts the words of a key into the text element beside it, once.</summary>
public sealed class TextLanguage : Component
{
    public string? StringName;

    protected override void OnStart()
    {
        if (StringName is not null && GetComponent<Text>() is { } text)
            text.Value = UiLanguage.getText(StringName);
    }
}
