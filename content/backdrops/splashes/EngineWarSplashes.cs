using Quellmark.Content.Figures;
using static Quellmark.Content.Backdrops.SplashScene;

namespace Quellmark.Content.Backdrops;

/// <summary>The second campaign's briefing pictures. Each shows who is new in its level.</summary>
sealed class EngineWarSplashes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes => Scenes().Select(scene => scene.ToRecipe());

    static SplashScene[] Scenes()
    {
        Figure captain = new KodrikCaptain(), plateman = new KodrikPlateman(), sniper = new KodrikSniper(), pitcher = new KodrikPitcher();
        Figure commando = new KodrikCommando(), boxer = new KodrikSteamBoxer(), engineer = new KodrikEngineer();
        Figure rocketeer = new KodrikRocketeer(), biplane = new KodrikBiplane();
        Figure rifleman = new AssaultFigure(), plane = new PlaneFigure(), trooper = new TeslaFigure(), recruiter = new RecruiterFigure();
        Figure deserter = new DeserterFigure(), officer = new OfficerFigure(), marksman = new SniperFigure(), leech = new SyringesFigure();
        return
        [
            new(new WireFields(), 320,
                new(plane, "fly", 0, 990, 140, -0.95f, -12), new(captain, "pistol", 0, 240, BackRow, 1.25f),
                new(rifleman, "grenade", 6, 1110, BackRow, -1.1f), new(plateman, "attack", 3, 430, FrontRow, 1.45f),
                new(rifleman, "rifle", 1, 930, FrontRow, -1.3f)) { Specks = "#ffa858" },
            new(new RainyJunction(), 0,
                new(captain, "call", 6, 170, BackRow, 1.2f), new(rifleman, "idle", 0, 1200, BackRow, -1),
                new(sniper, "attack", 1, 330, FrontRow, 1.5f), new(trooper, "lightning", 4, 1050, FrontRow, -1.35f)) { Raining = true },
            new(new Belltown(), -300,
                new(sniper, "attack", 0, 200, BackRow, 1.15f), new(deserter, "attack", 0, 860, BackRow, -1.05f),
                new(pitcher, "attack", 1, 420, FrontRow, 1.5f), new(recruiter, "attack", 1, 1050, FrontRow, -1.45f)) { Specks = "#ffb050" },
            new(new GullHarbour(), 200,
                new(commando, "fall", 1, 830, 290, 1f, 8), new(sniper, "idle", 0, 190, BackRow, 1.15f),
                new(captain, "call", 8, 390, FrontRow, 1.45f), new(officer, "power", 3, 1080, FrontRow, -1.4f)) { Specks = "#ffffff" },
            new(new RustDunes(), -120,
                new(pitcher, "walk", 2, 170, BackRow, 1.1f), new(officer, "pistol", 1, 1170, BackRow, -1.1f),
                new(boxer, "dash", 4, 350, FrontRow, 1.6f), new(rifleman, "death", 1, 1000, FrontRow, -1.3f)) { Specks = "#ffe0b0" },
            new(new Gasworks(), 0,
                new(plateman, "idle", 0, 190, BackRow, 1.15f), new(officer, "idle", 0, 1160, BackRow, -1.15f),
                new(engineer, "sunrise", 3, 380, FrontRow, 1.5f), new(marksman, "attack", 0, 980, FrontRow, -1.5f)) { Specks = "#c0ff58" },
            new(new FrostwallDam(), 0,
                new(leech, "walk", 2, 780, 182, -0.4f), new(leech, "walk", 6, 690, 182, -0.4f),
                new(boxer, "jump", 4, 560, 330, 1.15f), new(rocketeer, "attack", 4, 270, FrontRow, 1.45f),
                new(leech, "attack", 1, 990, FrontRow, -1.6f)) { Specks = "#ffffff" },
            new(new CoilFields(), 0,
                new(biplane, "fly", 0, 300, 190, 1.45f, -10), new(engineer, "idle", 0, 220, BackRow, 1),
                new(trooper, "walk", 2, 1140, BackRow, -1.1f), new(plateman, "walk", 2, 400, FrontRow, 1.2f),
                new(trooper, "lightning", 4, 930, FrontRow, -1.35f))
            {
                Raining = true,
                Behind = b => b.Bolt(810, 368, 480, 410, 4, Palette.Cyan),
            },
            new(new SkyDocks(), 0,
                new(plane, "fly", 0, 1080, 150, -1.05f, -10), new(biplane, "fly", 2, 200, 120, 0.9f, 8),
                new(rocketeer, "attack", 2, 330, FrontRow, 1.2f), new(leech, "walk", 2, 1070, FrontRow, -1.25f)) { Specks = "#fff0e0" },
            new(new NightEngine(), 0,
                new(biplane, "fly", 0, 260, 130, 0.9f, -8), new(plane, "fly", 0, 1080, 130, -0.75f, -8),
                new(rocketeer, "attack", 4, 130, BackRow, 1.05f), new(captain, "pistol", 0, 280, BackRow, 1.1f),
                new(recruiter, "idle", 0, 1180, BackRow, -1.1f), new(officer, "pistol", 1, 1060, BackRow, -1.1f),
                new(boxer, "attack", 3, 420, FrontRow, 1.3f), new(trooper, "lightning", 4, 920, FrontRow, -1.25f)),
        ];
    }
}
