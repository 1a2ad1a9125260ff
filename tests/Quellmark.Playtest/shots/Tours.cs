namespace Quellmark.Playtest;

/// <summary>What the shots command photographs.</summary>
static class Tours
{
    public static IEnumerable<Tour> All =>
    [
        new("boot", Boot),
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
}
