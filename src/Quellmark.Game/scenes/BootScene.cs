namespace Quellmark.Game.Scenes;

static class BootScene
{
    public static Scene Scene { get; } = new("Boot", Build);

    static IEnumerable<SceneObject> Build() => [SettingsObjectTemplate.Build()];
}
