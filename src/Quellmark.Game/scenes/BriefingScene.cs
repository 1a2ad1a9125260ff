namespace Quellmark.Game.Scenes;

static class BriefingScene
{
    public static Scene Scene { get; } = new("Briefing", Build);

    static IEnumerable<SceneObject> Build() => [];
}
