namespace Quellmark.Playtest;

/// <summary>What the shots command photographs.</summary>
static class Tours
{
    public static IEnumerable<Tour> All =>
    [
        new("boot", Boot),
        new("console", Console),
        new("backdrops", BackdropTours.Places),
        new("menu", MenuTours.FirstVisit) { Wordy = true },
        new("help", MenuTours.Help) { Wordy = true },
        new("upgrades", MenuTours.Upgrades) { Wordy = true },
        new("pages", MenuTours.Pages) { Wordy = true },
        new("training", BattleScreenTours.Training) { Wordy = true },
        new("victory", (game, take) => BattleScreenTours.Panels(game, take, level: 5, win: true)) { Wordy = true },
        new("defeat", (game, take) => BattleScreenTours.Panels(game, take, level: 15, win: false)) { Wordy = true },
        .. LevelTours.All,
    ];

    static void Boot(HeadlessGame game, Action<string> take)
    {
        game.Step(3);
        take("loading");
    }

    /// <summary>The log console belongs to development builds, so the tour switches it on as such a build would.</summary>
    static void Console(HeadlessGame game, Action<string> take)
    {
        game.Run(3);
        SettingsObject.GetInstance.ApplyServiceConfig(new(debug: true));
        game.Tap("MenuGUI/play/Button");
        game.Run(2);
        take("off");
        game.Tap(new Vector2(Screen.Width * 0.05f, Screen.Height * 0.9875f));

        // The menu keeps quiet while nobody touches it, and the box shows nothing until a message comes.
        Log.Info("The console shows the end of the log.");
        game.Run(1);
        take("on");
    }
}
