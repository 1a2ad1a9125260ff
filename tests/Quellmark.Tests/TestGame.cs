using Quellmark.Game.Scenes;

// The engine's services and the game's registries are static, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quellmark.Tests;

/// <summary>A headless game that fails its test when an error was logged that the test did not expect.</summary>
public class TestGame(IReadOnlyList<Scene> scenes, HeadlessSettings? settings = null) : HeadlessGame(Fresh(scenes), settings)
{
    /// <summary>The real game, in its boot scene.</summary>
    public static TestGame Boot(HeadlessSettings? settings = null) => new(GameScenes.All, settings);

    /// <summary>A scene of just these objects.</summary>
    public static TestGame Of(Func<IEnumerable<SceneObject>> build, HeadlessSettings? settings = null) => new([new("Test", build)], settings);

    public void ExpectError(string part) => Assert.True(Errors.RemoveAll(error => error.Contains(part)) > 0, $"No error held [{part}].");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Errors.Count == 0, string.Join("\n\n", Errors.Take(3)));
    }

    /// <summary>Puts back what a new process would start with.</summary>
    internal static IReadOnlyList<Scene> Fresh(IReadOnlyList<Scene> scenes)
    {
        Environment.SetEnvironmentVariable("QUELLMARK_TIME_SERVERS", Environment.GetEnvironmentVariable("QUELLMARK_TIME_SERVERS") ?? "127.0.0.1:1");
        LevelManager.LEVEL = 0;
        CameraControl.fight = AI.enable = false;
        MainMenuController.SELECT_CAMPAIGN = 0;
        SettingsObject.Screen = SettingsObject.SCREEN.NONE;
        GameUIController.PAUSE = false;
        GameUIController.PauseDelegate = null;
        GameUIController.run_ftu = false;
        return scenes;
    }
}
