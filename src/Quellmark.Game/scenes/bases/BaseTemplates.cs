namespace Quellmark.Game.Scenes;

static class BaseTemplates
{
    public static Template Of(CharacterController.SIDE side) => new(LevelManager.BasePath(side), () => Build(side == CharacterController.SIDE.KODRIK));

    static SceneObject Build(bool players)
    {
        float outward = players ? -1 : 1;
        int layer = (int)(players ? Layers.KODRIK_BASE : Layers.MORRAK_BASE);
        Sprite plain = Resources.Sprite("ui/common/white");
        return new SceneObject("Base", new Vector2(44 * outward, 0)) { Layer = layer }.With(
            new AudioSource(),
            new Base { AnimBaseSprites = [plain, plain, plain], AnimFlagSprites = [plain], HEALTHPOINT = CommonEffects.Number },
            new SceneObject("base").With(
                new SpriteRenderer { SortingOrder = SortingOrders.Base },
                new SceneObject("flag").With(new SpriteRenderer { SortingOrder = SortingOrders.Base + 1 }),
                new SceneObject("character")),
            new SceneObject("wall", new Vector2(-outward, 0)) { Layer = layer }.With(
                new PolygonCollider { Points = [new(-2 * outward, -1), new(7 * outward, -1), new(7 * outward, 9), new(-2 * outward, 9)] }),
            LifeBars.OverBase(new(0, 12), players));
    }
}
