using Quellmark.Game.Scenes;
using Quellmark.Playtest;

// The engine's services and the game's registries are static, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quellmark.Tests;

/// <summary>A headless game that fails its test when an error was logged that the test did not expect.</summary>
public class TestGame(IReadOnlyList<Scene> scenes, HeadlessSettings? settings = null) : HeadlessGame(FreshStart.Of(scenes), settings)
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
}
