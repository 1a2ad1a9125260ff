using Quellmark.Content.Figures;
using static Quellmark.Content.Backdrops.SplashScene;

namespace Quellmark.Content.Backdrops;

/// <summary>The first campaign's briefing pictures. Each shows who is new in its level.</summary>
sealed class OldWarSplashes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes => Scenes().Select(scene => scene.ToRecipe());

    static SplashScene[] Scenes()
    {
        Figure boxer = new KodrikBoxer(), gardener = new KodrikGardener(), maceman = new KodrikMaceman(), archer = new KodrikArcher();
        Figure rabbiteer = new KodrikRabbiteer(), magus = new KodrikMagus(), doorman = new KodrikDoorman(), balloon = new KodrikBalloon();
        Figure claws = new ClawsFigure(), crossbow = new CrossbowFigure(), lancer = new LanceFigure(), dancer = new EnchantressFigure();
        Figure wolf = new WolfFigure(), soul = new BadSoulFigure(), reaper = new ScytheFigure(), magician = new MagicianFigure();
        return
        [
            new(new CloverMeadow(), 300,
                new(gardener, "attack", 0, 250, BackRow, 1.25f), new(claws, "walk", 1, 1150, BackRow, 1.1f),
                new(boxer, "attack", 2, 430, FrontRow, 1.55f), new(claws, "attack", 1, 910, FrontRow, -1.4f))
            {
                Behind = b => b.MarkStone(1110, 400, 1.05f),
            },
            new(new OldOrchard(), -340,
                new(crossbow, "attack", 7, 800, 226, -0.55f), new(crossbow, "attack", 0, 1120, BackRow, -1.15f),
                new(gardener, "attack", 1, 220, BackRow, 1.2f), new(maceman, "attack", 2, 420, FrontRow, 1.55f),
                new(crossbow, "attack", 7, 930, FrontRow, -1.4f)) { Specks = "#ffb040" },
            new(new PinewatchEdge(), -400,
                new(boxer, "walk", 2, 190, BackRow, 1.15f),
                new(claws, "attack", 1, 1150, BackRow, -1.05f), new(archer, "attack", 3, 370, FrontRow, 1.55f),
                new(lancer, "attack", 2, 930, FrontRow, -1.3f)),
            new(new MillbrookFord(), 120,
                new(dancer, "cast", 4, 900, 326, -0.95f), new(boxer, "idle", 0, 680, BackRow, 0.95f),
                new(maceman, "idle", 1, 560, BackRow, 0.95f), new(lancer, "idle", 0, 1110, FrontRow, -1.3f),
                new(rabbiteer, "attack", 1, 270, FrontRow, 1.55f)) { Specks = "#ffd0e8" },
            new(new LanternMarsh(), 200,
                new(dancer, "cast", 5, 1090, BackRow, -1.3f), new(archer, "idle", 0, 200, BackRow, 1.15f),
                new(magus, "raise", 5, 370, FrontRow, 1.5f), new(wolf, "attack", 2, 900, FrontRow, -1.4f)) { Specks = "#d8ff80" },
            new(new ToadstoolWood(), 0,
                new(soul, "fly", 4, 1090, 230, -0.9f, 10), new(dancer, "transform", 4, 1080, BackRow, -1.15f),
                new(rabbiteer, "attack", 5, 215, BackRow, 1.25f), new(doorman, "attack", 2, 410, FrontRow, 1.55f),
                new(soul, "fly", 1, 890, 430, -1.5f, -8)) { Specks = "#90f0ff" },
            new(new HowlingPass(), 0,
                new(magus, "walk", 2, 150, BackRow, 1.05f), new(archer, "attack_arc", 3, 290, BackRow, 1.2f),
                new(wolf, "walk", 2, 1120, BackRow, -1.15f), new(doorman, "attack", 2, 470, FrontRow, 1.45f),
                new(wolf, "leap", 10, 930, 370, -1.5f)) { Specks = "#ffffff" },
            new(new LeaningGraveyard(), 240,
                new(soul, "fly", 2, 830, 200, -0.6f), new(reaper, "idle", 0, 1140, BackRow, -1.15f),
                new(gardener, "attack", 0, 190, BackRow, 1.15f), new(rabbiteer, "attack", 1, 360, FrontRow, 1.45f),
                new(reaper, "attack", 1, 950, FrontRow, -1.55f)) { Specks = "#b4ff94" },
            new(new EmberGorge(), 700,
                new(balloon, "drop", 1, 790, 190, 0.95f, 4), new(magician, "cast", 3, 1160, BackRow, -1.15f),
                new(maceman, "walk", 2, 230, BackRow, 1.1f), new(doorman, "walk", 5, 420, FrontRow, 1.25f),
                new(reaper, "tornado", 2, 960, FrontRow, -1.45f)) { Specks = "#ffa040" },
            new(new KeepApproach(), 0,
                new(balloon, "fly", 0, 290, 170, 0.75f), new(soul, "fly", 3, 1010, 210, -0.8f),
                new(magus, "raise", 5, 130, BackRow, 1.1f), new(archer, "attack_arc", 3, 270, BackRow, 1.1f),
                new(reaper, "idle", 0, 1160, BackRow, -1.15f), new(lancer, "idle", 0, 1040, BackRow, -1.05f),
                new(maceman, "attack", 2, 420, FrontRow, 1.35f), new(magician, "cast", 3, 890, FrontRow, -1.3f)) { Specks = "#70f0e8" },
        ];
    }
}
