namespace Quellmark.Game;

public static class WebLinks
{
    // Longer addresses would fill the message box, and nobody types them in anyway.
    const int LongestShown = 100;

    const UriComponents WithoutUser = UriComponents.AbsoluteUri & ~UriComponents.UserInfo;

    /// <summary>Opens an address in the browser, or tells the player that it could not.</summary>
    public static void Open(string address)
    {
        // A refused address is not repeated: it may be anything at all, of any length.
        if (Application.WebAddress(address) is not { } uri)
            SettingsObject.GetInstance.ShowMsg(MenuWords.LinkRefused);
        else if (!Application.OpenUrl(uri))
            SettingsObject.GetInstance.ShowMsg(MenuWords.LinkFailed(Shown(uri)));
    }

    /// <summary>An address as it may be shown: without a name or password that it carries.</summary>
    public static string Shown(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.UserInfo != "" ? uri.GetComponents(WithoutUser, UriFormat.UriEscaped) : address;

    /// <summary>The address, or only its site when it is long; none when even that is too long to show.</summary>
    static string? Shown(Uri address)
    {
        string whole = address.GetComponents(WithoutUser, UriFormat.UriEscaped), site = address.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);
        return whole.Length <= LongestShown ? whole : site.Length <= LongestShown ? site : null;
    }
}
