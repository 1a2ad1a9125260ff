namespace Quellmark.Game;

/// <summary>The pictures of the settings drawer.</summary>
public sealed class PanelSettingsFrames : Component
{
    public Sprite[] steam_textures = [];

    /// <summary>At least six poses of the pull-cord.</summary>
    public Sprite[] cord_textures = [];

    /// <summary>What the menu shows on the drawer's buttons.</summary>
    public Sprite[] buttons = [];
}
