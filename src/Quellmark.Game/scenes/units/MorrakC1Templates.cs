namespace Quellmark.Game.Scenes;

static class MorrakC1Templates
{
    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("MC1_Claws", () => new MorrakC1Claws())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "blow"],
        },
        new UnitTemplate("MC1_Lance", () => new MorrakC1Lance())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["death", "swap", "blow"],
        },
    ];
}
