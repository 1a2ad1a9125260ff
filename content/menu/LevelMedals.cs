/*
 * Makes one recipe for each campaign, holding a round picture button for each level in its three
 * looks. Baking has View paint a landscape once into an off-screen image, which Draw then uses for
 * each look. The picture's key and the numeral come from the landscape's own Level, not from its
 * place in the list.
 */
using Quellmark.Content.Backdrops;
using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The level buttons: a porthole on each level's place, over a plaque with its number.</summary>
sealed class LevelMedals : IRecipeBook
{
    const float Radius = 76;

    static readonly SKRect Bounds = new(-84, -88, 84, 100);

    public IEnumerable<Recipe> Recipes =>
    [
        Medals(1, new CloverMeadow(), new OldOrchard(), new PinewatchEdge(), new MillbrookFord(), new LanternMarsh(),
            new ToadstoolWood(), new HowlingPass(), new LeaningGraveyard(), new EmberGorge(), new KeepApproach()),
        Medals(2, new WireFields(), new RainyJunction(), new Belltown(), new GullHarbour(), new RustDunes(),
            new Gasworks(), new FrostwallDam(), new CoilFields(), new SkyDocks(), new NightEngine()),
    ];

    static Recipe Medals(int campaign, params Landscape[] places) => Recipe.Of($"ui/menu-levels-c{campaign}", batch =>
    {
        foreach (Landscape place in places)
        {
            using SKImage view = View(place);
            // The view is released at the end of each turn of the loop, so the drawing callback
            // must not be kept for later.
            Brasswork.Looks(batch, $"{place.Level}", Bounds,
                (ink, look) => Draw(ink, look, place.Level, view, BrassFinish.OfCampaign(campaign)));
        }
    });

    /// <summary>The place's landmark, painted once for the three looks.</summary>
    static SKImage View(Landscape place)
    {
        const int Texels = (int)(2 * Radius * Batch.Sharp);
        const float Shown = 560, MiddleHeight = 270, Scale = Texels / Shown;
        using var surface = SKSurface.Create(new SKImageInfo(Texels, Texels));
        var ink = new Ink(surface.Canvas);
        // Puts the scene's y -270 at the middle of the image. With 560 units across, the view
        // shows x -280 to 280 and y -550 to 10.
        using (ink.At(Texels / 2f, Texels / 2f + MiddleHeight * Scale, 0, Scale))
            place.PaintStill(ink, cameraX: 0);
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
        // The lock is drawn before the dulling scope opens, so the scope affects the plaque and
        // not the lock.
        if (look == ButtonLook.Disabled)
            BrassGlyphs.Draw(ink, BrassGlyphs.Lock, 1.3f, Palette.Steel);

        using Ink.Scope dulled = Brasswork.Dulled(ink, look);
        using Ink.Scope at = ink.At(0, look == ButtonLook.Pressed ? 75 : 72);
        Brasswork.Well(ink, Brasswork.Tile(112, 44, finish), finish);
        BrassGlyphs.Draw(ink, RomanNumerals.Of(level));
    }
}
