/*
 * Opens each screen that has a cover over it and proves that the buttons behind cannot be pressed,
 * then checks separately that the menu's loading overlay is drawn above a hint. The table of cases
 * gives the path of the cover, the buttons under it and a function that starts a game with the
 * cover up. The theory receives only the key, looks the case up and owns the game it starts. Find
 * turns the paths into scene objects and can search among siblings.
 */
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

/// <summary>Whatever dims or covers a screen keeps the fingers off the buttons behind it.</summary>
public class VeilTests
{
    sealed record Veil(string Path, string[] Under, Func<TestGame> Start);

    static readonly Dictionary<string, Veil> Veils = new()
    {
        ["campaign board"] = new("MenuGUI/campaign_panel/veil", ["MenuGUI/store_badge"], () => Menu(game => game.Press(Play))),
        ["more gold"] = new("MenuGUI/veil", ["MenuGUI/upgrade_panel/List/bars_panel/*/spec_button_increase"], () => Menu(game =>
        {
            game.OpenBoxersPage();
            game.Press(GetGold);
        }, gold: 1000)),
        ["share sheet"] = new("MenuGUI/share_sheet", ["MenuGUI/store_badge", "MenuGUI/settings/Button_settings"],
            () => Menu(game => game.Press("share/Button"))),
        ["message box"] = new("SettingsObject/Canvas/shade", ["MenuGUI/play/Button", "MenuGUI/store_badge"],
            () => Menu(_ => SettingsObject.GetInstance.ShowMsg("?"))),
        ["pause"] = new("GameUI/pause_panel/veil", ["GameUI/bar_bottom/kodriks_menu", "GameUI/bar_bottom/strategy_menu"], () =>
        {
            var battle = TestBattle.Start(3);
            battle.Run(6);
            battle.Press(BattleScreen.Pause);
            battle.Run(1);
            return battle;
        }),
        ["battle loading"] = new("GameUI/loading_screen", ["GameUI/pause_panel/play", "GameUI/bar_top/speed"], () =>
        {
            var battle = TestBattle.Start(3);
            battle.Run(6);
            battle.Press(BattleScreen.Pause, BattleScreen.Stop);
            // Returns as soon as the loading screen is up, so the taps land while it covers the
            // battle. If it does not come within 2 s, the case fails here and not later with a
            // misleading message.
            Assert.True(battle.RunUntil(() => SceneObject.Find("GameUI/loading_screen")?.ActiveInHierarchy == true, seconds: 2));
            return battle;
        }),
    };

    public static TheoryData<string> Names => [.. Veils.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void APressOnAButtonBehindAVeilClicksNothing(string name)
    {
        Veil veil = Veils[name];
        using TestGame game = veil.Start();
        Assert.True(Find(veil.Path).ActiveInHierarchy, $"{veil.Path} is not up.");
        foreach (string path in veil.Under)
        {
            // The button would answer, and it lies where the veil is.
            Button button = Find(path).Require<Button>();
            // Guards against an empty success: a disabled button would record no click even with
            // no veil over it.
            Assert.True(button.IsUsable, $"{path} would not answer anyway.");
            // A button may reach past the screen edge, so the tap goes to the middle of its
            // visible part.
            Vector2 middle = button.RectTransform.ScreenRect.Intersection(Screen.Area).Center;
            Assert.True(Find(veil.Path).RectTransform.ScreenRect.Contains(middle), $"{path} is not behind the veil.");

            int clicks = 0;
            button.OnClick(() => clicks++);
            // Asks first whether any touch point is left on the button, then makes a real tap, so
            // both the lookup and the actual input path are covered.
            Assert.Null(HeadlessGame.TouchPoint(button));
            game.Tap(middle);
            Assert.True(clicks == 0, $"{path} was clicked through the veil.");
        }
    }

    /// <summary>An object by its path. A star stands for the first child below which the rest of the path leads to a usable button.</summary>
    static SceneObject Find(string path)
    {
        string[] names = path.Split('/');
        // The settings object is reached through its own instance, and any other root by name. The
        // remaining names are then followed downwards.
        return Below((names[0] == "SettingsObject" ? SettingsObject.GetInstance.SceneObject : SceneObject.Find(names[0]))!.Transform, names[1..]);

        static SceneObject Below(Transform node, ReadOnlySpan<string> names)
        {
            for (int i = 0; i < names.Length; i++)
            {
                if (names[i] == "*")
                {
                    // Copied to an array because a lambda cannot capture a span.
                    string[] rest = names[(i + 1)..].ToArray();
                    return node.Children.Select(child => Below(child, rest)).First(found => found.GetComponent<Button>() is { IsUsable: true });
                }
                node = node.Require<Transform>(names[i]);
            }
            return node.SceneObject;
        }
    }

    [Fact]
    public void TheMenusLoadingOverlayHidesTheHintThatWasUp()
    {
        using var game = new MenuGame(completed: 1, tutorials: TrainingDone);
        game.Press(Play, Campaign(1));
        game.Settle();
        SceneObject hint = Find("MenuGUI/upgrade/ftu_modul_upgrade"), overlay = Find("MenuGUI/loading_screen");
        Assert.True(hint.ActiveInHierarchy);

        game.Press(Level(2));
        Assert.True(game.RunUntil(() => overlay.ActiveInHierarchy, seconds: 1));
        // The hint need not be switched off; it is enough that the overlay's canvas sorts above
        // it.
        Assert.True(overlay.Require<Canvas>().SortingOrder > hint.Require<Canvas>().SortingOrder);
    }

    /// <summary>
    /// Settles before opening, so the presses meet a menu at rest, and again afterwards, so the
    /// veil is fully up when the test looks for it.
    /// </summary>
    static MenuGame Menu(Action<MenuGame> open, int gold = 0)
    {
        var game = new MenuGame(completed: 1, gold: gold);
        game.Settle();
        open(game);
        game.Settle();
        return game;
    }
}
