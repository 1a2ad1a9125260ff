using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

/// <summary>The real game, booted into its menu with the given stored settings.</summary>
sealed class MenuGame : TestGame
{
    public const string Play = "play/Button", Back = "back/Button", Upgrade = "upgrade/Button", GetGold = "get_gold/Button";
    public const string Drawer = "settings/Button_settings", Help = "settings/Group/Button_settings_help";
    public const int UpgradeHintsDone = 1, TrainingDone = 2;

    /// <summary>Only a fault runs into this, however busy the machine.</summary>
    public static readonly TimeSpan Forever = TimeSpan.FromSeconds(60);

    public MenuGame(int completed = 0, int gold = 0, int tutorials = UpgradeHintsDone | TrainingDone, HeadlessSettings? settings = null)
        : base(GameScenes.All, settings)
    {
        SettingsObject.CompletedLevel = completed;
        SettingsObject.SetPlayerGold(1, gold);
        FTUManager.SetCompleted(FTUManager.FTU_TIPS.UPGRADE, (tutorials & UpgradeHintsDone) != 0);
        FTUManager.SetCompleted(FTUManager.FTU_TIPS.GAME, (tutorials & TrainingDone) != 0);
        AwaitScene(SceneIndex.Menu);
    }

    public static string Campaign(int campaign) => $"campaign_panel/panel/portrait_panel/Button_portrait_{(campaign == 1 ? "one" : "two")}";

    public static string Level(int level) => MainMenuController.PathOfLevel(level);

    public static string Unit(int top, int bottom, string which) => $"character_panel/character_bars/character_bar_{top}_{bottom}/bar/{which}";

    public static T Part<T>(string path) where T : class => SceneObject.Find("MenuGUI")!.Transform.Require<T>(path);

    public static bool CanPress(string path) => TouchPoint(Part<Button>(path)) is not null;

    public void Press(params string[] paths)
    {
        foreach (string path in paths)
            Tap($"MenuGUI/{path}");
    }

    /// <summary>Runs for longer than any change of screen takes.</summary>
    public void Settle() => Run(4);

    public void AwaitScene(int index) => Assert.True(RunUntil(() => SceneLoader.ActiveIndex == index), $"Scene {index} never came.");

    public void OpenBoxersPage()
    {
        Press(Play, Campaign(1), Upgrade, Unit(0, 4, "top"));
        Assert.True(RunUntil(() => CanPress(GetGold)));
    }

    /// <summary>Waits for something that a worker has to finish first.</summary>
    public void AwaitWorker(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return condition();
    }, Forever));
}
