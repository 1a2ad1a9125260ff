/*
 * Describes ten pictures, each a landscape with figures posed in front, and hands them on as
 * recipes. Scenes creates the figures and the array, and Recipes maps it through
 * SplashScene.ToRecipe, which leaves the painting to its Draw callback. That paints the landscape
 * first, then the optional Behind props, the cast and the specks in the air. Level numbers come
 * from the landscapes, so reordering the array changes the order of the recipes but not their
 * names: level 10 gives (10 + 9) / 10 = 1, hence C1_L10.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Backdrops.SplashScene;

namespace Quellmark.Content.Backdrops;

/// <summary>The first campaign's briefing pictures. Each shows who is new in its level.</summary>
sealed class OldWarSplashes : IRecipeBook
{
    /// <summary>
    /// Each read makes new landscapes and figures, so nothing is kept between two reads. The
    /// conversion to recipes is lazy and follows the array's order.
    /// </summary>
    public IEnumerable<Recipe> Recipes => Scenes().Select(scene => scene.ToRecipe());

    /// <summary>
    /// Actors are painted in the order listed, whatever their y. In ToadstoolWood the soul at y 430
    /// comes last and covers the others where they overlap, yet gets no ground shadow, being above
    /// BackRow (452). SplashScene clips an actor to 220 * size on either side, 290 * size above and
    /// 90 * size below its feet, so what a pose draws beyond that is cut. A scene without Specks,
    /// such as PinewatchEdge, keeps the default #ffe090.
    /// </summary>
    static SplashScene[] Scenes()
    {
        // Figures are shared between and within scenes: OldOrchard shows one crossbow three times,
        // each with its own place and scale.
        Figure boxer = new KodrikBoxer(), gardener = new KodrikGardener(), maceman = new KodrikMaceman(), archer = new KodrikArcher();
        Figure rabbiteer = new KodrikRabbiteer(), magus = new KodrikMagus(), doorman = new KodrikDoorman(), balloon = new KodrikBalloon();
        Figure claws = new ClawsFigure(), crossbow = new CrossbowFigure(), lancer = new LanceFigure(), dancer = new EnchantressFigure();
        Figure wolf = new WolfFigure(), soul = new BadSoulFigure(), reaper = new ScytheFigure(), magician = new MagicianFigure();
        return
        [
            new(new CloverMeadow(), 300,
                new(gardener, "attack", 0, 250, BackRow, 1.25f), new(claws, "walk", 1, 1030, BackRow, 1.1f),
                new(boxer, "attack", 2, 430, FrontRow, 1.55f), new(claws, "attack", 1, 810, FrontRow, -1.4f))
            {
                // Runs after the landscape, the vignette and the two blooms but before the cast,
                // so the claws at x 1030 can cover it. Coordinates are the screen's, as the
                // landscape's transforms have ended by then. The same brush goes on to paint the
                // specks, so any chances drawn here would shift them.
                Behind = b => b.MarkStone(1010, 352, 1.05f),
            },
            new(new OldOrchard(), -340,
                new(crossbow, "attack", 7, 800, 226, -0.55f), new(crossbow, "attack", 0, 1060, BackRow, -1.15f),
                new(gardener, "attack", 1, 240, BackRow, 1.2f), new(maceman, "attack", 2, 440, FrontRow, 1.55f),
                new(crossbow, "attack", 7, 870, FrontRow, -1.4f)) { Specks = "#ffb040" },
            new(new PinewatchEdge(), -400,
                new(boxer, "walk", 2, 235, BackRow, 1.15f),
                new(claws, "attack", 1, 1060, BackRow, -1.05f), new(archer, "attack", 3, 420, FrontRow, 1.55f),
                new(lancer, "attack", 2, 860, FrontRow, -1.3f)),
            new(new MillbrookFord(), 120,
                new(dancer, "cast", 4, 870, 326, -0.95f), new(boxer, "idle", 0, 680, BackRow, 0.95f),
                new(maceman, "idle", 1, 560, BackRow, 0.95f), new(lancer, "idle", 0, 1060, FrontRow, -1.3f),
                new(rabbiteer, "attack", 1, 290, FrontRow, 1.55f)) { Specks = "#ffd0e8" },
            new(new LanternMarsh(), 200,
                new(dancer, "cast", 5, 1040, BackRow, -1.3f), new(archer, "idle", 0, 235, BackRow, 1.15f),
                new(magus, "raise", 5, 410, FrontRow, 1.5f), new(wolf, "attack", 2, 830, FrontRow, -1.4f)) { Specks = "#d8ff80" },
            new(new ToadstoolWood(), 0,
                new(soul, "fly", 4, 1040, 240, -0.9f, 10), new(dancer, "transform", 4, 1040, BackRow, -1.15f),
                new(rabbiteer, "attack", 5, 245, BackRow, 1.25f), new(doorman, "attack", 2, 450, FrontRow, 1.55f),
                new(soul, "fly", 1, 830, 430, -1.5f, -8)) { Specks = "#90f0ff" },
            new(new HowlingPass(), 0,
                new(magus, "walk", 2, 220, BackRow, 1.05f), new(archer, "attack_arc", 3, 350, BackRow, 1.2f),
                new(wolf, "walk", 2, 1070, BackRow, -1.15f), new(doorman, "attack", 2, 530, FrontRow, 1.45f),
                new(wolf, "leap", 10, 900, 360, -1.5f)) { Specks = "#ffffff" },
            new(new LeaningGraveyard(), 240,
                new(soul, "fly", 2, 770, 180, -0.6f), new(reaper, "idle", 0, 1090, BackRow, -1.15f),
                new(gardener, "attack", 0, 240, BackRow, 1.15f), new(rabbiteer, "attack", 1, 420, FrontRow, 1.45f),
                new(reaper, "attack", 1, 850, FrontRow, -1.55f)) { Specks = "#b4ff94" },
            new(new EmberGorge(), 700,
                new(balloon, "drop", 1, 380, 215, 0.8f, 4), new(magician, "cast", 3, 1060, BackRow, -1.15f),
                new(maceman, "walk", 2, 230, BackRow, 1.1f), new(doorman, "walk", 5, 420, FrontRow, 1.25f),
                new(reaper, "tornado", 2, 840, FrontRow, -1.45f)) { Specks = "#ffa040" },
            new(new KeepApproach(), 0,
                new(balloon, "fly", 0, 290, 205, 0.75f), new(soul, "fly", 3, 1010, 225, -0.8f),
                new(magus, "raise", 5, 215, BackRow, 1.1f), new(archer, "attack_arc", 3, 345, BackRow, 1.1f),
                new(reaper, "idle", 0, 1095, BackRow, -1.15f), new(lancer, "idle", 0, 975, BackRow, -1.05f),
                new(maceman, "attack", 2, 490, FrontRow, 1.35f), new(magician, "cast", 3, 815, FrontRow, -1.3f)) { Specks = "#70f0e8" },
        ];
    }
}
