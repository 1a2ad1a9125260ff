namespace Quellmark.Playtest;

/// <summary>What the shots command photographs.</summary>
static class Tours
{
    public static IEnumerable<Tour> All =>
    [
        new("boot", Boot),
        new("backdrops", BackdropTours.Places),
        new("menu", MenuTours.FirstVisit),
        new("help", MenuTours.Help),
        new("upgrades", MenuTours.Upgrades),
        new("training", BattleScreenTours.Training),
        new("victory", (game, take) => BattleScreenTours.Panels(game, take, level: 5, win: true)),
        new("defeat", (game, take) => BattleScreenTours.Panels(game, take, level: 15, win: false)),
        .. LevelTours.All,
    ];

    static void Boot(HeadlessGame game, Action<string> take)
    {
        game.Step(3);
        take("loading");
    }
}
