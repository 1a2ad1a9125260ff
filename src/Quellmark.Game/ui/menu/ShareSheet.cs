namespace Quellmark.Game;

/// <summary>What stands in for a share sheet on a desktop: it copies the text and says where the picture is.</summary>
public sealed class ShareSheet : Component
{
    /// <param name="picturePath">None when the picture could not be written.</param>
    public void Open(string subject, string text, string title, string? picturePath)
    {
        SceneObject.Active = true;
        Require<Text>("sheet/title").Value = title;
        Require<Text>("sheet/text").Value = text;
        Require<Text>("sheet/clipboard").Value = Application.SetClipboardText(text) ? MenuWords.Copied : MenuWords.NotCopied;
        Require<Text>("sheet/path").Value = picturePath is null ? MenuWords.PictureNotSaved : MenuWords.PictureAt(picturePath);
        Log.Info($"Share subject[{subject}] picture[{picturePath}]");
    }

    protected override void OnCreate() => Require<Button>("sheet/ok").Clicked += () => SceneObject.Active = false;
}
