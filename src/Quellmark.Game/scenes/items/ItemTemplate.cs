namespace Quellmark.Game.Scenes;

static class ItemTemplate
{
    /// <summary>An item with a picture and a voice, and whatever else its kind needs.</summary>
    public static SceneObject Of(Layers layer, Sprite? sprite, params ReadOnlySpan<IScenePart?> parts) =>
        new SceneObject("Item") { Layer = (int)layer }
            .With(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrders.Item }, new AudioSource())
            .With(parts);

    /// <summary>The body of an item that waits for its launch.</summary>
    public static Body Body(float gravityScale) => new() { GravityScale = gravityScale, Simulated = false };
}
