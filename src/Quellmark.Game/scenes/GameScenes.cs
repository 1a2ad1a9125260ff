namespace Quellmark.Game.Scenes;

public static class GameScenes
{
    /// <summary>The scenes in the order of <see cref="SceneIndex"/>.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        BootScene.Scene,
        MenuScene.Scene,
        BriefingScene.Scene,
        BattleScene.Scene,
    ];
}
