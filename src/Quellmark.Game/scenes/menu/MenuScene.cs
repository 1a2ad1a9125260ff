namespace Quellmark.Game.Scenes;

static class MenuScene
{
    public static Scene Scene { get; } = new("Menu", Build);

    static IEnumerable<SceneObject> Build() => [];
}
