namespace Quellmark.Game.Scenes;

static class LifeBars
{
    static readonly Color Kodrik = Color.Hex("#93e06a"), Morrak = Color.Hex("#ff5577");

    public static SceneObject OverUnit(float height, bool players) => Bar("life_bar", "lifes", new(0, height), new(66, 11), players);

    /// <summary>
    /// The debug overlay's button and text, added to a unit's life bar when the overlay is first shown. Hardly any unit shows
    /// it, and every unit of a long battle would otherwise be built with them.
    /// </summary>
    public static void AddDebugOverlay(SceneObject lifeBar) => lifeBar.With(
        Ui.Button("del", RectTransform.Centered(36, 36, y: 50), "ui/common/no").Inactive(),
        Ui.Label("info", RectTransform.Centered(140, 22, y: 18), "", 16).Inactive());

    public static SceneObject OverBase(Vector2 at, bool players) => Bar("lifebar", "bar", at, new(190, 18), players);

    static SceneObject Bar(string name, string fillName, Vector2 at, Vector2 size, bool players) =>
        Ui.WorldCanvas(name, at, size.X, size.Y, SortingOrders.LifeBar).With(
            new Image { Sprite = Resources.Sprite("effects/common/bar_back"), CatchesTouches = false },
            new SceneObject(fillName, RectTransform.Stretched(2.2f, 2.2f, 2.2f, 2.2f)).With(new Image
            {
                Sprite = Resources.Sprite("effects/common/bar_fill"),
                Color = players ? Kodrik : Morrak,
                Fill = ImageFill.FromLeft,
                CatchesTouches = false,
            }));
}
