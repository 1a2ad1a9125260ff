namespace Quellmark.Tests;

/// <summary>The battle screen as a player meets it: by its buttons' paths and what they show.</summary>
static class BattleScreen
{
    public const string RosterToggle = "bar_bottom/kodriks_menu", Strategy = "bar_bottom/strategy_menu";
    public const string Pause = "pause_panel/play", Save = "pause_panel/background/save", Stop = "bar_top/stop", Speed = "bar_top/speed";
    public const string LeftAbility = "kodrik_abilities/left", RightAbility = "kodrik_abilities/right";

    public static GameUIController Ui => SceneObject.Find("GameUI")!.Require<GameUIController>();

    public static string Unit(int button) => $"kodrik_panel/icon_layer/kodrik_{button}";

    public static string Slot(int number) => $"kodrik_selected/kodrik_frame_{number}";

    public static bool CanPress(string path) => HeadlessGame.TouchPoint(Ui.Require<Button>(path)) is not null;

    public static float Fill(string path) => Ui.Require<Image>($"{path}/Image").FillAmount;

    /// <summary>Presses the buttons in turn, each as soon as a finger can reach it.</summary>
    public static void Press(this HeadlessGame game, params string[] paths)
    {
        foreach (string path in paths)
            game.Tap($"GameUI/{path}");
    }

    public static void Choose(this HeadlessGame game, params int[] rosterButtons)
    {
        game.Press(RosterToggle);
        game.Run(0.6f);
        game.Press(Array.ConvertAll(rosterButtons, Unit));
    }
}
