namespace Quellmark.Game.Scenes;

static class MorrakC2Templates
{
    public static IEnumerable<Template> All =>
    [
    ];
}
