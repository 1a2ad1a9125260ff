/*
 * Bakes the menu backdrop for campaigns 1 and 2, where View turns the three drawing methods of a
 * vista into still pictures and adds the two ranks of figures as sequences of MenuCast.IdleFrames
 * frames.
 */
namespace Quellmark.Content.Menu;

/// <summary>The views behind the menu, in layers so that the clouds can drift and the figures can breathe.</summary>
sealed class MenuVistas : IRecipeBook
{
    const float SoftDensity = 1;

    /// <summary>
    /// The ground line is y 0, so figures have 280 above it and 40 below for whatever hangs lower.
    /// </summary>
    static readonly SKRect RankBounds = new(-480, -280, 480, 40);

    public IEnumerable<Recipe> Recipes =>
    [
        View(1, ValeVista.DrawSky, ValeVista.DrawClouds, ValeVista.DrawLand),
        View(2, FrontVista.DrawSky, FrontVista.DrawClouds, FrontVista.DrawLand),
    ];

    static Recipe View(int campaign, Action<Ink> sky, Action<Ink> clouds, Action<Ink> land) => Recipe.Of($"ui/menu-c{campaign}", batch =>
    {
        batch.Picture("sky", VistaBrush.Bounds, sky, SoftDensity);
        batch.Picture("clouds", new(0, 0, VistaBrush.Width, VistaBrush.CloudHeight), clouds, SoftDensity);
        batch.Picture("land", VistaBrush.Bounds, land);
        batch.Sequence("kodriks", MenuCast.IdleFrames, RankBounds, (ink, frame) => MenuCast.Rank(ink, MenuCast.Kodriks(campaign), -1, frame));
        batch.Sequence("morraks", MenuCast.IdleFrames, RankBounds, (ink, frame) => MenuCast.Rank(ink, MenuCast.Morraks(campaign), 1, frame));
    });
}
