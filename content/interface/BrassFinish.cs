namespace Quellmark.Content.Interface;

/// <summary>What the interface is made of: the metal of its rims, the backing between them and the enamel of its buttons.</summary>
sealed record BrassFinish(Hue MetalLight, Hue Metal, Hue MetalDark, Hue Backing, Hue Enamel, bool IsCanvas)
{
    /// <summary>Brass on walnut: the menus and the old war.</summary>
    public static readonly BrassFinish Walnut = new("#ffe9a8", Palette.Brass, "#96581f", "#5a3329", Palette.Teal, false);

    /// <summary>Riveted steel on canvas: the age of engines.</summary>
    public static readonly BrassFinish Steel = new("#f0f5ff", "#9fabc4", "#4b5470", "#4f5638", "#3d7599", true);

    public static BrassFinish OfCampaign(int campaign) => campaign == 1 ? Walnut : Steel;
}
