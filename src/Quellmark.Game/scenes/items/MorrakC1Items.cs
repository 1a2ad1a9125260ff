namespace Quellmark.Game.Scenes;

static class MorrakC1Items
{
    public static IEnumerable<Template> All =>
    [
    ];
}
