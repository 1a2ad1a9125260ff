/*
 * Paints one battle scene and offers it twice: as the opaque picture of the ui/title recipe and as
 * JPEG bytes in the share recipe. Both go through Draw, so a change to the scene reaches both.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Menu.MenuCast;

namespace Quellmark.Content.Menu;

/// <summary>Both armies charging at the stone, under the game's name: the boot screen, and the picture that players share.</summary>
sealed class TitlePicture : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Of("ui/title", batch =>
        {
            batch.Opaque = true;
            batch.Picture("", VistaBrush.Bounds, Draw);
        }),
        Recipe.Of("share", batch => batch.Blob("", Jpeg())),
    ];

    /// <summary>
    /// The surface has one pixel per scene unit, so Draw needs no scaling here.
    /// </summary>
    static byte[] Jpeg()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)VistaBrush.Width, (int)VistaBrush.Height));
        Draw(new(surface.Canvas));
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }

    static void Draw(Ink ink)
    {
        // Everything is painted back to front: the vale, the balloon, then for each army the rear
        // three before the front three, and the title over them all. The last number of a Stand
        // call is positive on the left side and negative on the right; keep its sign when changing
        // a size.
        ValeVista.DrawWhole(ink);
        Stand(ink, new KodrikBalloon(), "fly", 0, 200, 290, 0.8f);

        Stand(ink, new KodrikMagus(), "raise", 5, 190, 604, 1.05f);
        Stand(ink, new KodrikGardener(), "attack", 0, 330, 600, 1.05f);
        Stand(ink, new KodrikDoorman(), "walk", 2, 480, 596, 1.05f);
        Stand(ink, new KodrikRabbiteer(), "walk", 5, 230, 662, 1.2f);
        Stand(ink, new KodrikArcher(), "attack", 3, 400, 658, 1.25f);
        Stand(ink, new KodrikMaceman(), "attack", 1, 585, 652, 1.4f);

        Stand(ink, new MagicianFigure(), "cast", 3, 1290, 604, -1.05f);
        Stand(ink, new ScytheFigure(), "idle", 0, 1140, 600, -1.1f);
        Stand(ink, new LanceFigure(), "walk", 2, 990, 596, -1.05f);
        Stand(ink, new EnchantressFigure(), "cast", 3, 1250, 662, -1.15f);
        Stand(ink, new WolfFigure(), "attack", 2, 1070, 658, -1.2f);
        Stand(ink, new ClawsFigure(), "attack", 1, 865, 652, -1.35f);

        using Ink.Scope at = ink.At(VistaBrush.Width / 2, 190, 0, 1.1f);
        TitleLettering.Draw(ink);
    }
}
