namespace Quellmark.Game.Scenes;

static class MorrakC2Items
{
    public static IEnumerable<Template> All =>
    [
    ];
}
