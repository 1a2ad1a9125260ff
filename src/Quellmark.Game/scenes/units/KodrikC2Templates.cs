namespace Quellmark.Game.Scenes;

static class KodrikC2Templates
{
    public static IEnumerable<Template> All =>
    [
        .. AssaultTemplates.All,
        .. SupportTemplates.All,
    ];
}
