namespace Quellmark.Playtest;

public static class FreshStart
{
    /// <summary>Puts back what a new process would start with, for a game of these scenes that follows another in one process.</summary>
    public static IReadOnlyList<Scene> Of(IReadOnlyList<Scene> scenes)
    {
        const string TimeServers = "QUELLMARK_TIME_SERVERS";
        Environment.SetEnvironmentVariable(TimeServers, Environment.GetEnvironmentVariable(TimeServers) ?? "127.0.0.1:1");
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
