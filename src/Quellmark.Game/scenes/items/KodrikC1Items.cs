namespace Quellmark.Game.Scenes;

static class KodrikC1Items
{
    public static IEnumerable<Template> All =>
    [
    ];
}
