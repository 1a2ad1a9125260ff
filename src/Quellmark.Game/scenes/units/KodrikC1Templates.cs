namespace Quellmark.Game.Scenes;

static class KodrikC1Templates
{
    public static IEnumerable<Template> All =>
    [
        new UnitTemplate("KC1_Box", () => new KodrikC1Box())
        {
            Sequences = ["idle", "death", "walk", "attack"],
            Sounds = ["punch", "death"],
        },
        new UnitTemplate("KC1_Mace", () => new KodrikC1Mace())
        {
            Sequences = ["idle", "walk", "death", "attack"],
            Sounds = ["strike", "death"],
        },
    ];
}
