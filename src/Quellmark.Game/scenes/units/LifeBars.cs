namespace Quellmark.Game.Scenes;

static class LifeBars
{
    const string FillName = "lifes";

    static readonly Color Kodrik = Color.Hex("#93e06a"), Morrak = Color.Hex("#ff5577");

    /// <summary>A bar that a unit of the side has left, as it was built, or a new one.</summary>
    public static SceneObject OverUnit(float height, bool players) =>
        KeptBar.Take(players, new(0, height)) ?? Bar("life_bar", FillName, new(0, height), new(66, 11), players).With(new KeptBar(players));

    /// <summary>At its unit's removal: the bar leaves the unit for the next one, if it is still as it was built.</summary>
    public static void Keep(SceneObject bar) => bar.GetComponent<KeptBar>()?.Keep();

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

    /// <summary>
    /// Keeps a unit's bar, once its unit has gone, for the next unit of its side. A bar is a quarter of what building a unit
    /// costs, and a crowded fight builds several units a second.
    /// </summary>
    sealed class KeptBar(bool players) : Component
    {
        static readonly Stack<KeptBar>[] shelves = [[], []];

        bool shelved;

        Stack<KeptBar> Shelf => shelves[players ? 0 : 1];

        public static SceneObject? Take(bool players, Vector2 at)
        {
            if (!shelves[players ? 0 : 1].TryPop(out KeptBar? kept))
                return null;
            kept.shelved = false;
            kept.Transform.LocalPosition = at;
            kept.Transform.Children[0].Require<Image>().FillAmount = 1;
            kept.SceneObject.Revive();
            return kept.SceneObject;
        }

        /// <summary>
        /// The bar goes switched off, and out of its unit, unless something has been added to it since it was built: the
        /// aircraft's turn upright, and the debug overlay, go with their units.
        /// </summary>
        public void Keep()
        {
            bool asBuilt = SceneObject.ComponentCount == 3 && Transform.Children is [{ SceneObject.ComponentCount: 1, Children.Count: 0 }];
            if (!asBuilt || !this.IsAlive())
                return;
            SceneObject.Active = false;
            Transform.SetParent(null, keepWorldPlace: false);
            shelved = true;
            Shelf.Push(this);
        }

        // The kept go with their scene, and with them the shelf.
        protected override void OnRemove()
        {
            if (shelved)
                Shelf.Clear();
        }
    }
}
