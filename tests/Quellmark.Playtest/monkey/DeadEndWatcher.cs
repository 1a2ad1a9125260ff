namespace Quellmark.Playtest;

/// <summary>Finds a screen that offers no button for longer than any motion or film lasts.</summary>
sealed class DeadEndWatcher
{
    const float Patience = 15, FirstLook = 1;

    float waited;

    public void Watch()
    {
        waited += Time.DeltaTime / Time.Scale;
        if (waited > FirstLook && HeadlessGame.UsableButtons.Any(LeadsOn))
            waited = 0;
        if (waited < Patience)
            return;
        Log.Error($"Scene {SceneLoader.ActiveIndex} has no usable button");
        waited = 0;
    }

    /// <summary>The hidden input is no way on, and neither are a battle's controls once it is over.</summary>
    static bool LeadsOn(Button button)
    {
        string path = button.SceneObject.ToString();
        return LevelManager.Main is { game_end: true }
            ? path.StartsWith("GameUI/bar_end_game/") || path.StartsWith("GameUI/rate/") || path.StartsWith(nameof(SettingsObject))
            : !path.EndsWith("/field");
    }
}
