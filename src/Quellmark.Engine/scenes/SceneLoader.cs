namespace Quellmark.Engine;

/// <summary>Changes scenes, by build index and always between frames. A later request replaces one that is still on its way.</summary>
public static class SceneLoader
{
    static IReadOnlyList<Scene> scenes = [];
    static SceneLoad? active, pending;

    public static int ActiveIndex => active?.Index ?? -1;

    internal static Scene ActiveScene => scenes[ActiveIndex];

    /// <summary>Changes the scene before the next frame, whatever is still being decoded.</summary>
    public static void Load(int index) => Begin(index, waitForAssets: false);

    public static SceneLoad LoadAsync(int index) => Begin(index, waitForAssets: true);

    internal static void Reset(IReadOnlyList<Scene> all) => (scenes, active, pending) = (all, null, null);

    internal static HashSet<Asset> NeededAssets() => [.. active?.Assets ?? [], .. pending?.Assets ?? []];

    internal static void SwitchWhenReady()
    {
        if (pending is not { } load || !load.Advance())
            return;
        (active, pending) = (load, null);
        Stage.Current.Clear(keepSurvivors: true);
        Time.SceneStart = Time.Clock;
        Stage.Guard(ActiveScene, static scene =>
        {
            List<SceneObject> roots = [.. scene.Build()];
            roots.ForEach(root => root.Enter());
            roots.ForEach(root => root.RunCreationSteps());
        });

        // After the creation steps, which may already have asked for the next scene.
        Resources.UnloadUnused();
    }

    static SceneLoad Begin(int index, bool waitForAssets)
    {
        List<Asset> assets = [.. scenes[index].Bundles().SelectMany(Resources.AssetsOf).Distinct()];
        Func<float> decoded = GameLoop.Host.Assets.Load(assets);
        return pending = new(index, [.. assets], waitForAssets ? decoded : () => 1);
    }
}
