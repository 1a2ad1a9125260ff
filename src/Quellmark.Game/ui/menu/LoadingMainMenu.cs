/*
 * Starts loading the menu scene in the first frame and shows the load's progress as the fill of a
 * bar.
 */
namespace Quellmark.Game;

/// <summary>Loads the menu behind the boot screen's bar.</summary>
public sealed class LoadingMainMenu : Component
{
    bool loadScene;
    Image load_bar = null!;
    SceneLoad? async;

    protected override void OnCreate()
    {
        Time.Scale = 1;
        load_bar = Require<Image>("loading_screen/Slider/Fill");
    }

    protected override void OnFrame()
    {
        if (!loadScene)
        {
            // Set before the routine starts, so that later frames do not begin a second load.
            loadScene = true;
            StartRoutine(LoadNewScene());
        }
        // There is no load to ask before the routine's first step, and the bar is empty until
        // then.
        load_bar.FillAmount = async?.Progress ?? 0;
    }

    IEnumerator<Wait> LoadNewScene()
    {
        async = SceneLoader.LoadAsync(SceneIndex.Menu);
        while (!async.IsDone)
            yield return Wait.NextFrame;
    }
}
