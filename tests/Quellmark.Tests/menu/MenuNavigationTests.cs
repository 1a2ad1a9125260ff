using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

public class MenuNavigationTests
{
    const string UnitBars = "character_panel/character_bars";

    // What may be within reach on each screen at rest. The first must be, and nothing from another screen may.
    static readonly string[] Screens =
    [
        "play exit share settings store_badge",
        "back training campaign_panel",
        "back upgrade levels_panel",
        "back character_panel",
        "back get_gold upgrade_panel",
        "more_gold",
        "back about_credits",
        "ftu_panel",
        "continue_panel",
        "share_sheet",
    ];

    [Theory]
    [InlineData(0, 1, 1, "")]
    [InlineData(1, 1, 2, "0 2")]
    [InlineData(5, 1, 6, "0 1 2 3 4 5")]
    [InlineData(9, 1, 10, "0 1 2 3 4 5 6 7")]
    [InlineData(10, 2, 11, "")]
    [InlineData(12, 2, 13, "2 4 8")]
    [InlineData(13, 2, 14, "1 2 3 4 8 9")]
    [InlineData(20, 2, 20, "0 1 2 3 4 5 6 7 8 9")]
    public void ProgressOpensCampaignsLevelsAndUnits(int completed, int campaign, int lastOpenLevel, string openUnits)
    {
        using var game = new MenuGame(completed);
        game.Press(Play);
        game.Settle();
        Assert.Equal(campaign == 2, CanPress(Campaign(2)));
        Assert.Equal(campaign == 2, Part<Transform>("background_c2").SceneObject.Active);

        game.Press(Campaign(campaign));
        game.Settle();
        Assert.Equal(Enumerable.Range(1, lastOpenLevel).Skip(campaign * 10 - 10),
            Enumerable.Range(1, 20).Where(level => CanPress(Level(level))));

        game.Press(Upgrade);
        game.Settle();
        int bars = Part<Transform>(UnitBars).Children.Count;
        Assert.Equal(openUnits, string.Join(' ', Enumerable.Range(0, 2 * bars)
            .Where(unit => CanPress(Unit(unit % bars, unit % bars + bars, unit < bars ? "top" : "bottom")))));
    }

    [Theory]
    [InlineData(1, "box mace chinese archer gun magus shield fly", SystemLanguage.English)]
    [InlineData(1, "box mace chinese archer gun magus shield fly", SystemLanguage.Chinese)]
    [InlineData(2, "box pitcher captain sniper shield engineer plane katiusha gunner base", SystemLanguage.English)]
    [InlineData(2, "box pitcher captain sniper shield engineer plane katiusha gunner base", SystemLanguage.Chinese)]
    public void EveryUnitButtonOpensItsOwnPageAndTheWordsFit(int campaign, string units, SystemLanguage language)
    {
        using var game = new MenuGame(completed: 20, settings: new() { Language = language });
        game.Press(Play, Campaign(campaign), Upgrade);
        string[] names = units.Split(' ');
        for (int unit = 0, bars = names.Length / 2; unit < names.Length; unit++)
        {
            game.Press(Unit(unit % bars, unit % bars + bars, unit < bars ? "top" : "bottom"));
            Assert.Equal(UiLanguage.getText($"kodrik_c{campaign}_{names[unit]}"), Part<Text>("upgrade_panel/cahracter_description").Value);
            Assert.NotEqual(0, Part<Transform>("upgrade_panel/List/bars_panel").Children.Count);
            Assert.All(Part<Transform>("upgrade_panel").SceneObject.GetComponentsInChildren<Text>(),
                text => Assert.False(text.SceneObject.ActiveInHierarchy && text.Overflows, text.Value));
            game.Press(Back);
        }
    }

    [Theory]
    [InlineData(1, 0, TrainingDone, "", false, 0)]
    [InlineData(1, 0, 0, "ftu_panel/yes", true, 0)]
    [InlineData(1, 1, 0, "ftu_panel/no continue_panel/yes", false, 1)]
    [InlineData(4, 4, 0, "continue_panel/no", false, 0)]
    [InlineData(3, 4, 0, "", false, 4)]
    public void ALevelAsksItsQuestionsAndLaunches(int level, int saved, int tutorials, string answers, bool training, int savedAfterwards)
    {
        using var game = new MenuGame(completed: 5, tutorials: tutorials);
        StoredSettings.SetInt("saved_company_1", saved);
        game.Press([Play, Campaign(1), Level(level), .. answers.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        game.AwaitScene(SceneIndex.Briefing);

        Assert.Equal((level, training, savedAfterwards),
            (LevelManager.LEVEL, GameUIController.run_ftu, StoredSettings.GetInt("saved_company_1")));
        Assert.Equal(SettingsObject.SCREEN.GAME, SettingsObject.Screen);
        Assert.Equal([("MainMenu", "cmpaign", "1"), ("MainMenu", "level", $"{level}")], game.Host.Events);
    }

    [Fact]
    public void ASecondAnswerCannotDeleteTheBattleThatIsBeingContinued()
    {
        using var game = new MenuGame();
        StoredSettings.SetInt("saved_company_1", 1);
        game.Press(Play, Campaign(1), Level(1), "continue_panel/yes");
        Assert.False(game.RunUntil(() => SceneLoader.ActiveIndex == SceneIndex.Menu && CanPress("continue_panel/no"), seconds: 2));
        Assert.Equal((SceneIndex.Briefing, 1), (SceneLoader.ActiveIndex, SaveGameManager.ExistsFileSave(1)));
    }

    [Fact]
    public void TheWallClearsASmallWindow()
    {
        using var game = new MenuGame(settings: new() { Width = 320, Height = 240 });
        game.Settle();
        Assert.False(Part<RectTransform>("campaign_background/wall").ScreenRect.Overlaps(Screen.Area));
    }

    [Fact]
    public void TheLevelClickedLastIsLaunched()
    {
        using var game = new MenuGame(completed: 5, tutorials: UpgradeHintsDone);
        game.Press(Play, Campaign(1));
        game.Settle();
        game.Press(Level(1), Level(4));
        game.AwaitScene(SceneIndex.Briefing);
        Assert.Equal(4, LevelManager.LEVEL);
    }

    [Fact]
    public void TrainingLaunchesLevelOneWithoutQuestions()
    {
        using var game = new MenuGame(completed: 12);
        StoredSettings.SetInt("saved_company_1", 1);
        game.Press(Play, "training/Button");
        game.AwaitScene(SceneIndex.Briefing);
        Assert.Equal((1, true, UpgradeHintsDone), (LevelManager.LEVEL, GameUIController.run_ftu, StoredSettings.GetInt("ftu_settings")));
    }

    [Fact]
    public void AfterABattleTheMenuOpensOnItsLevelsAndLeadsBackToTheMainScreen()
    {
        using var game = new MenuGame(completed: 12);
        LevelManager.LEVEL = 12;
        SettingsObject.Screen = SettingsObject.SCREEN.LEVELS;
        SceneLoader.Load(SceneIndex.Menu);
        game.Settle();
        Assert.True(CanPress(Level(13)));

        game.Press(Back, Back, "exit/Button");
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void ASavedBattleIsOfferedAfterARestart()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");
        foreach (string[] answers in new string[][] { ["ftu_panel/no"], ["ftu_panel/no", "continue_panel/yes"] })
        {
            using var game = TestGame.Boot(new() { DataFolder = folder.FullName });
            foreach (string button in (string[])[Play, Campaign(1), Level(1), .. answers])
                game.Tap($"MenuGUI/{button}");
            game.Tap("BriefingGUI/loading_screen/Play");
            game.Run(5);
            foreach (string button in (string[])["pause_panel/play", "pause_panel/background/save"])
            {
                game.Tap($"GameUI/{button}");
                game.Run(2);
            }
            game.Tap("GameUI/bar_top/stop");
            game.Run(4);
            Assert.True(CanPress(Level(1)));
        }
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void HiddenLeversCannotBePressedAtOrBeyondTheScreensEdge(int width, int height)
    {
        using var game = new MenuGame(settings: new() { Width = width, Height = height });
        game.Press(Play);
        game.Settle();
        Assert.DoesNotContain([Play, Upgrade, GetGold, "exit/Button", "share/Button"], CanPress);
        Assert.Null(Canvas.ButtonAt(Part<Button>(Play).RectTransform.ScreenRect.Center));
    }

    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(2, 1 / 60f)]
    [InlineData(3, 1 / 24f)]
    [InlineData(4, 0.1f)]
    public void RandomFastClicksAlwaysEndOnOneWholeScreen(int seed, float frameSeconds)
    {
        using var game = new MenuGame(completed: 12, gold: 5000, tutorials: 0, new() { FrameSeconds = frameSeconds });
        var chance = new Random(seed);
        for (int burst = 0; burst < 60; burst++)
        {
            StoredSettings.SetInt("saved_company_1", chance.Next(4));
            List<string> clicks = ClickWildly(game, chance);
            game.RunUntil(() => SceneLoader.ActiveIndex != SceneIndex.Menu, seconds: 11);
            if (SceneLoader.ActiveIndex != SceneIndex.Menu)
            {
                SettingsObject.Screen = chance.Next(2) == 0 ? SettingsObject.SCREEN.LEVELS : SettingsObject.SCREEN.MAIN;
                SceneLoader.Load(SceneIndex.Menu);
                game.Step();
                continue;
            }

            string[] reachable = [.. HeadlessGame.UsableButtons.Select(GroupOf).Distinct()];
            bool IsShown(string[] screen) => reachable.Contains(screen[0]) && !reachable.Except(screen).Any();
            Assert.True(Screens.Any(screen => IsShown(screen.Split(' '))),
                $"Within reach: [{string.Join(", ", reachable)}] after\n{string.Join('\n', clicks)}");
        }
    }

    /// <summary>Picks a part of the screen first and then a button of it, so that ten level buttons do not drown out the way back.</summary>
    static List<string> ClickWildly(MenuGame game, Random chance)
    {
        List<string> clicks = [];
        int wanted = chance.Next(1, 12);
        for (int tries = 0; clicks.Count < wanted && tries < 400 && SceneLoader.ActiveIndex == SceneIndex.Menu; tries++)
        {
            Button[][] groups = [.. HeadlessGame.UsableButtons.GroupBy(GroupOf)
                .Where(group => group.Key is not ("levels_panel" or "training") || chance.Next(40) == 0).Select(group => group.ToArray())];
            if (groups.Length > 0)
            {
                Button button = chance.GetItems(chance.GetItems(groups, 1)[0], 1)[0];
                clicks.Add($"{Time.Now:F2} {button.SceneObject}");
                game.TryTap(button);
            }
            game.Step(chance.Next(4) == 0 ? chance.Next(30) : 1);
        }
        return clicks;
    }

    static string GroupOf(Button button) => button.SceneObject.ToString().Split('/')[1];
}
