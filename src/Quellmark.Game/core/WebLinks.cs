namespace Quellmark.Game;

public static class WebLinks
{
    // Longer addresses would fill the message box, and nobody types them in anyway.
    const int LongestShown = 100;

    /// <summary>Opens an address in the browser, or tells the player that it could not.</summary>
    public static void Open(string address)
    {
        // A refused address is not repeated: it may be anything at all, of any length.
        if (Application.WebAddress(address) is not { } uri)
            SettingsObject.GetInstance.ShowMsg(MenuWords.LinkRefused);
        else if (!Application.OpenUrl(uri))
            SettingsObject.GetInstance.ShowMsg(MenuWords.LinkFailed(Shown(uri)));
    }

    /// <summary>The address, or only its site when it is long; none when even that is too long to show.</summary>
    static string? Shown(Uri address)
    {
        string whole = address.AbsoluteUri, site = address.GetLeftPart(UriPartial.Authority);
        return whole.Length <= LongestShown ? whole : site.Length <= LongestShown ? site : null;
    }
}
