using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The level buttons: a porthole on each level's place, over a plaque with its number.</summary>
sealed class LevelMedals : IRecipeBook
{
    const int LevelsInCampaign = 10;
    const float Radius = 76;

    static readonly SKRect Bounds = new(-84, -88, 84, 100);

    public IEnumerable<Recipe> Recipes => [Medals(1), Medals(2)];

    static Recipe Medals(int campaign) => Recipe.Of($"ui/menu-levels-c{campaign}", batch =>
    {
        for (int level = (campaign - 1) * LevelsInCampaign + 1; level <= campaign * LevelsInCampaign; level++)
        {
            using SKImage view = View(level);
            Brasswork.Looks(batch, $"{level}", Bounds, (ink, look) => Draw(ink, look, level, view, BrassFinish.OfCampaign(campaign)));
        }
    });

    /// <summary>The place is painted once for the three looks.</summary>
    static SKImage View(int level)
    {
        const int Texels = (int)(2 * Radius * Batch.Sharp);
        using var surface = SKSurface.Create(new SKImageInfo(Texels, Texels));
        var ink = new Ink(surface.Canvas);
        using (ink.At(-level % 10 * 50, -60, 0, 0.5f))
            ValeVista.DrawWhole(ink);
        return surface.Snapshot();
    }

    static void Draw(Ink ink, ButtonLook look, int level, SKImage view, BrassFinish finish)
    {
        Brasswork.RoundButton(ink, Radius, look, finish: finish, emblem: () =>
        {
            ink.Canvas.DrawImage(view, Brasswork.Centred(2 * Radius, 2 * Radius), new SKSamplingOptions(SKFilterMode.Linear));
            if (look != ButtonLook.Normal)
                ink.Fill(Form.Circle(0, 0, Radius), Palette.Outline.Alpha(0.35f));
        });
        if (look == ButtonLook.Disabled)
            BrassGlyphs.Draw(ink, BrassGlyphs.Lock, 1.3f, Palette.Steel);

        using Ink.Scope dulled = Brasswork.Dulled(ink, look);
        using Ink.Scope at = ink.At(0, look == ButtonLook.Pressed ? 75 : 72);
        Brasswork.Well(ink, Brasswork.Tile(112, 44, finish), finish);
        BrassGlyphs.Draw(ink, RomanNumerals.Of(level));
    }
}
