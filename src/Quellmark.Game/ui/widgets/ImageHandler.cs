/*
 * When created, puts the current campaign's picture on the image and, if enabled, its three state
 * pictures on the button. All four getters go through OfCampaign, so outside campaigns 1 and 2
 * they give null and the image is left alone.
 */
namespace Quellmark.Game;

/// <summary>Gives the image beside it, and optionally the button, the current campaign's pictures. Each list is by campaign.</summary>
public sealed class ImageHandler : Component
{
    const int CampaignSlots = 3;

    public bool enable_button;
    public Sprite?[]? image_sprites = new Sprite?[CampaignSlots];
    public Sprite?[]? button_pressed = new Sprite?[CampaignSlots];
    public Sprite?[]? button_highlighted = new Sprite?[CampaignSlots];
    public Sprite?[]? button_disable = new Sprite?[CampaignSlots];

    public Sprite? GetImage => OfCampaign(image_sprites);
    public Sprite? GetButtonPressed => OfCampaign(button_pressed);
    public Sprite? GetButtonHighlighted => OfCampaign(button_highlighted);
    public Sprite? GetButtonDisable => OfCampaign(button_disable);

    static bool InCampaign => LevelManager.COMPANY is 1 or 2;

    protected override void OnCreate()
    {
        if (GetComponent<Image>() is not { } image || image_sprites is null || !InCampaign)
            return;
        // An empty slot keeps the picture that the image already has; the button's states below
        // have no such fallback.
        image.Sprite = GetImage ?? image.Sprite;
        if (enable_button && GetComponent<Button>() is { } button)
            button.SpriteState = new(GetButtonPressed, GetButtonDisable, GetButtonHighlighted);
    }

    /// <summary>
    /// Campaigns count from 1, so campaign 2 reads index 1. A null list makes the comparison false
    /// and gives null, as does one that is too short.
    /// </summary>
    static Sprite? OfCampaign(Sprite?[]? sprites) =>
        InCampaign && LevelManager.COMPANY <= sprites?.Length ? sprites[LevelManager.COMPANY - 1] : null;
}
