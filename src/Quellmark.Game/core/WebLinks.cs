namespace Quellmark.Game;

public static class WebLinks
{
    /// <summary>Opens an address in the browser, or tells the player that it could not.</summary>
    public static void Open(string address)
    {
        if (!Application.OpenUrl(address))
            SettingsObject.GetInstance.ShowMsg(MenuWords.LinkFailed(address));
    }
}
