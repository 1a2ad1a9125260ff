namespace Quellmark.Game.Scenes;

static class LifeBars
{
    const string FillName = "lifes";

    static readonly Color Kodrik = Color.Hex("#93e06a"), Morrak = Color.Hex("#ff5577");

    // A bar is a quarter of what building a unit costs, and a crowded fight builds several units a second. So the bar that a
    // unit leaves goes to the next unit of its side.
    static readonly Template KodrikBar = UnitBar(players: true), MorrakBar = UnitBar(players: false);

    /// <summary>A bar that a unit of the side has left, as it was built, or a new one.</summary>
    public static SceneObject OverUnit(float height, bool players)
    {
        SceneObject bar = GameLoop.Spares.Build(players ? KodrikBar : MorrakBar, static _ => true);
        bar.Transform.LocalPosition = new(0, height);
        return bar;
    }

    /// <summary>
    /// At its unit's removal: the bar leaves the unit for the next one. What has been added to it since it was built, the
    /// aircraft's turn upright or the debug overlay, goes with it instead.
    /// </summary>
    public static void Keep(SceneObject bar)
    {
        if (!bar.IsAlive())
            return;
        bar.Transform.SetParent(null, keepWorldPlace: false);
        bar.Remove();
    }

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

    static Template UnitBar(bool players) => new("life_bar", () => Bar("life_bar", FillName, default, new(66, 11), players));
}
