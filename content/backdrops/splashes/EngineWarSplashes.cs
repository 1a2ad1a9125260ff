/*
 * Lays out ten briefing pictures as data: a landscape, its camera shift and a cast of posed
 * figures, which SplashScene then paints. Reading Recipes builds the scenes, and enumerating it
 * turns each into a recipe whose painting is left to a callback. A recipe is named from its
 * landscape's level, not from its place in the array: level 11 gives (11 + 9) / 10 = 2, so C2_L11.
 * Two landscapes with the same level would therefore share a name. Kodrik figures have positive
 * scales and stand left of the rest, whose negative scales turn them to face back.
 */
using Quellmark.Content.Figures;
using static Quellmark.Content.Backdrops.SplashScene;

namespace Quellmark.Content.Backdrops;

/// <summary>The second campaign's briefing pictures. Each shows who is new in its level.</summary>
sealed class EngineWarSplashes : IRecipeBook
{
    /// <summary>
    /// Scenes runs anew on each read of this property, while ToRecipe waits until the result is
    /// enumerated. Enumerating one result twice makes new recipes from the same scenes.
    /// </summary>
    public IEnumerable<Recipe> Recipes => Scenes().Select(scene => scene.ToRecipe());

    /// <summary>
    /// An actor's numbers are frame, x, y, scale and tilt. The y also decides the ground shadow:
    /// SplashScene draws one from BackRow (452) downwards, so the commando falling at y 320 has
    /// none. Scale sets the haze as well as the size: at 1 it is (1.5 - 1) * 0.22 = 0.11, and from
    /// 1.4 up it stays at 0.022. Where Raining is set, Specks goes unused.
    /// </summary>
    static SplashScene[] Scenes()
    {
        // One instance of each figure serves the scenes that cast it, since the pose is looked up
        // from sequence and frame at each drawing. That is how the leech can appear three times at
        // FrostwallDam, twice walking at frames 2 and 6.
        Figure captain = new KodrikCaptain(), plateman = new KodrikPlateman(), sniper = new KodrikSniper(), pitcher = new KodrikPitcher();
        Figure commando = new KodrikCommando(), boxer = new KodrikSteamBoxer(), engineer = new KodrikEngineer();
        Figure rocketeer = new KodrikRocketeer(), biplane = new KodrikBiplane();
        Figure rifleman = new AssaultFigure(), plane = new PlaneFigure(), trooper = new TeslaFigure(), recruiter = new RecruiterFigure();
        Figure deserter = new DeserterFigure(), officer = new OfficerFigure(), marksman = new SniperFigure(), leech = new SyringesFigure();
        return
        [
            new(new WireFields(), 320,
                new(plane, "fly", 0, 970, 175, -0.95f, -12), new(captain, "pistol", 0, 240, BackRow, 1.25f),
                new(rifleman, "grenade", 6, 1060, BackRow, -1.1f), new(plateman, "attack", 3, 440, FrontRow, 1.45f),
                new(rifleman, "rifle", 1, 880, FrontRow, -1.3f)) { Specks = "#ffa858" },
            new(new RainyJunction(), 0,
                new(captain, "call", 6, 235, BackRow, 1.2f), new(rifleman, "idle", 0, 1080, BackRow, -1),
                new(sniper, "attack", 1, 410, FrontRow, 1.5f), new(trooper, "lightning", 4, 900, FrontRow, -1.35f)) { Raining = true },
            new(new Belltown(), -300,
                new(sniper, "attack", 0, 235, BackRow, 1.15f), new(deserter, "attack", 0, 830, BackRow, -1.05f),
                new(pitcher, "attack", 1, 440, FrontRow, 1.5f), new(recruiter, "walk", 2, 1010, FrontRow, -1.45f)) { Specks = "#ffb050" },
            new(new GullHarbour(), 200,
                new(commando, "fall", 1, 800, 320, 1f, 8), new(sniper, "idle", 0, 235, BackRow, 1.15f),
                new(captain, "call", 8, 440, FrontRow, 1.45f), new(officer, "power", 3, 1020, FrontRow, -1.4f)) { Specks = "#ffffff" },
            new(new RustDunes(), -120,
                new(pitcher, "walk", 2, 230, BackRow, 1.1f), new(officer, "pistol", 1, 1070, BackRow, -1.1f),
                new(boxer, "dash", 4, 410, FrontRow, 1.6f), new(rifleman, "death", 1, 860, FrontRow, -1.3f)) { Specks = "#ffe0b0" },
            new(new Gasworks(), 0,
                new(plateman, "idle", 0, 230, BackRow, 1.15f), new(officer, "idle", 0, 1070, BackRow, -1.15f),
                new(engineer, "sunrise", 3, 450, FrontRow, 1.5f), new(marksman, "attack", 0, 890, FrontRow, -1.5f)) { Specks = "#c0ff58" },
            new(new FrostwallDam(), 0,
                new(leech, "walk", 2, 780, 182, -0.4f), new(leech, "walk", 6, 690, 182, -0.4f),
                new(boxer, "jump", 4, 560, 330, 1.15f), new(rocketeer, "attack", 4, 270, FrontRow, 1.45f),
                new(leech, "attack", 1, 990, FrontRow, -1.6f)) { Specks = "#ffffff" },
            new(new CoilFields(), 0,
                new(biplane, "fly", 0, 350, 215, 1.3f, -10), new(engineer, "idle", 0, 235, BackRow, 1),
                new(trooper, "walk", 2, 1080, BackRow, -1.1f), new(plateman, "walk", 2, 400, FrontRow, 1.2f),
                new(trooper, "lightning", 4, 890, FrontRow, -1.35f))
            {
                Raining = true,
                Behind = b => b.Bolt(770, 368, 480, 410, 4, Palette.Cyan),
            },
            new(new SkyDocks(), 0,
                new(plane, "fly", 0, 1000, 185, -1.05f, -10), new(biplane, "fly", 2, 280, 175, 0.9f, 8),
                new(rocketeer, "attack", 2, 440, FrontRow, 1.2f), new(leech, "walk", 2, 1020, FrontRow, -1.25f)) { Specks = "#fff0e0" },
            new(new NightEngine(), 0,
                new(biplane, "fly", 0, 330, 165, 0.9f, -8), new(plane, "fly", 0, 1000, 165, -0.75f, -8),
                new(rocketeer, "attack", 4, 215, BackRow, 1.05f), new(captain, "pistol", 0, 345, BackRow, 1.1f),
                new(recruiter, "idle", 0, 1085, BackRow, -1.1f), new(officer, "pistol", 1, 975, BackRow, -1.1f),
                new(boxer, "attack", 3, 490, FrontRow, 1.3f), new(trooper, "lightning", 4, 830, FrontRow, -1.25f)),
        ];
    }
}
