namespace Quellmark.Game.Scenes;

static class BattleScene
{
    public static Scene Scene { get; } = new("Battle", Build);

    static IEnumerable<SceneObject> Build() => [];
}
