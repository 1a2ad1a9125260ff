namespace Quellmark.Game.Scenes;

static class KodrikC2Items
{
    public static IEnumerable<Template> All =>
    [
        WeaponTemplates.Shell,
        .. MunitionItems.All,
        .. SupportItems.All,
    ];
}
