namespace Quellmark.Playtest;

/// <summary>What the shots command photographs.</summary>
static class Tours
{
    public static IEnumerable<Tour> All =>
    [
        new("boot", Boot),
        new("menu", MenuTours.FirstVisit),
        new("help", MenuTours.Help),
        new("upgrades", MenuTours.Upgrades),
    ];

    static void Boot(HeadlessGame game, Action<string> take)
    {
        game.Step(3);
        take("loading");
    }
}
