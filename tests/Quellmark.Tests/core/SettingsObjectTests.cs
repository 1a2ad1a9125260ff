/*
 * Runs the settings object in a headless game and checks what it keeps across scenes and launches,
 * and what it shows: messages, the log console and texts by language. Most tests use Start, whose
 * scene holds only that object; the first boots the whole game because it reloads a scene. State
 * is reached through static members of SettingsObject, so a game must be running before they are
 * read.
 */
using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

public class SettingsObjectTests
{
    [Fact]
    public void TheFirstSettingsObjectOutlivesItsSceneAndLaterCopiesGo()
    {
        using var game = TestGame.Boot();
        var (first, campaign) = (SettingsObject.GetInstance, SettingsObject.campaign_settings_1);
        // Loading the boot scene again brings a second settings object; after two steps only the
        // first may be left among the roots.
        SceneLoader.Load(SceneIndex.Boot);
        game.Step(2);

        Assert.Same(first.SceneObject, Assert.Single(GameLoop.Roots, root => root.Name == "SettingsObject"));
        Assert.Same(first, SettingsObject.GetInstance);
        Assert.True(game.Host.ScreenAwake);
        // Level 10 still belongs to the first campaign and 11 to the second.
        LevelManager.LEVEL = 10;
        Assert.Same(campaign, SettingsObject.GetCampaignSettings);
        LevelManager.LEVEL = 11;
        Assert.Equal("campaign_2", SettingsObject.GetCampaignSettings.name);
    }

    [Fact]
    public void SwitchesProgressAndGoldAreThereAtTheNextLaunch()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The first game must be disposed before the second starts on the same folder, since the
        // second stands for the next launch.
        using (Start(new() { DataFolder = folder.FullName }))
        {
            Assert.Equal((true, true, 0), (SettingsObject.Music, SettingsObject.Sound, SettingsObject.CompletedLevel));
            SettingsObject.Music = false;
            SettingsObject.CompletedLevel = 7;
            SettingsObject.SetPlayerGold(2, 350);
            SettingsObject.SetPlayerGold(4, 99);
        }

        using (Start(new() { DataFolder = folder.FullName }))
        {
            Assert.Equal((false, true, 350), (SettingsObject.Music, SettingsObject.Sound, SettingsObject.GetPlayerGold(2)));
            string[] keys = ["settings", "levels_completed", "player_gold_c_2", "player_gold_c_4"];
            // Both switches share one stored number: music off and sound on gives 2. Gold set for
            // campaign 4 is not stored and reads as 0.
            Assert.Equal([2, 7, 350, 0], keys.Select(key => StoredSettings.GetInt(key)));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void AMessageStaysUntilItIsDismissed()
    {
        using var game = Start();
        var settings = SettingsObject.GetInstance;
        var text = settings.Require<Text>("Canvas/message/text");
        Assert.False(text.IsActiveAndEnabled);

        settings.ShowMsg("first");
        // A message that comes while another is open is dropped, not queued: after the tap on ok
        // the box closes instead of showing it.
        settings.ShowMsg("second");
        Assert.Equal("first", text.Value);
        game.Tap("SettingsObject/Canvas/message/ok");
        Assert.False(text.IsActiveAndEnabled);
        settings.ShowMsg("third");
        Assert.Equal(("third", true), (text.Value, text.IsActiveAndEnabled));
    }

    [Fact]
    public void TheLogConsoleKeepsTheEndOfTheLogOnceDebuggingIsOn()
    {
        using var game = Start();
        var console = SettingsObject.GetInstance.Require<LogHandler>("Logs");
        Log.Info("unheard");
        SettingsObject.GetInstance.ApplyServiceConfig(new(debug: true));
        console.HandleLog("error", "hidden trace", LogType.Error);
        console.HandleLog("exception", "trace", LogType.Exception);
        // An error adds only its message, an exception its trace too, and what was logged before
        // debugging came on is absent.
        Assert.Equal("\nerror\nexception\ntrace", console.myLog);

        var toggle = new Vector2(10, Screen.Height - 5);
        game.Step();
        game.Tap(toggle);
        game.Tap(toggle);
        Assert.Null(console.myLog);
        Log.Info(new string('x', 4995));
        // The console keeps the last 5000 characters: "race", a line break and 4995 x. The tail of
        // the earlier text survives although myLog was null after the two taps.
        Assert.Equal("race\n" + new string('x', 4995), console.myLog);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "CONTINUE GAME")]
    [InlineData(SystemLanguage.Chinese, "继续游戏")]
    public void TextsComeByKeyInTheDevicesLanguage(SystemLanguage language, string expected)
    {
        var label = new Text();
        using var game = TestGame.Of(
            () => [SettingsObjectTemplate.Build(), new SceneObject("label").With(label, new TextLanguage { StringName = "continue" })],
            new() { Language = language });
        game.Step();

        Assert.Equal(expected, label.Value);
        // An unknown key comes back unchanged, and keys are case-sensitive. That is why the
        // briefings below are also checked not to start with "briefing": missing ones would still
        // be distinct.
        Assert.All(["Continue", "countinue_game", "briefing_l21"], key => Assert.Equal(key, UiLanguage.getText(key)));
        var briefings = Enumerable.Range(1, 20).Select(level => UiLanguage.getText($"briefing_l{level}")).ToList();
        Assert.Distinct(briefings);
        Assert.DoesNotContain(briefings, text => text.StartsWith("briefing"));
    }

    static TestGame Start(HeadlessSettings? settings = null) => TestGame.Of(() => [SettingsObjectTemplate.Build()], settings);
}
