using System.Globalization;

namespace Quellmark.Tests;

public sealed class MessageOverBattleTests : IDisposable
{
    const string Ok = "SettingsObject/Canvas/message/ok";
    const int Level = 3;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    static bool MessageShown => SceneObject.Find("SettingsObject/Canvas") is { Active: true };

    static string MessageText => SettingsObject.GetInstance.Require<Text>("Canvas/message/text").Value;

    HeadlessSettings Settings => new() { DataFolder = folder.FullName, FrameSeconds = 1 / 30f };

    // A message comes up in the first frame of a battle whose save is found damaged there (as after the next-level button, which
    // asks no question), or in the middle of a running one: when the progress cannot be written, or for any other reason. The
    // twin battle gets no message.
    [Theory]
    [InlineData("damaged save")]
    [InlineData("progress not stored")]
    [InlineData("any message")]
    public void ABattleWaitsBehindAMessageAndThenGoesOnAsItStood(string reason)
    {
        string twin;
        using (var undisturbed = TestBattle.Start(Level, new() { FrameSeconds = Settings.FrameSeconds }))
            twin = Fight(undisturbed, middle: null);

        if (reason == "damaged save")
        {
            using TestBattle damaged = WithDamagedSave();
            damaged.ExpectError("damaged");
            AwaitAnswer(damaged, cause: null);
            Assert.Equal(twin, Fight(damaged, middle: null));
            return;
        }

        using var battle = TestBattle.Start(Level, Settings);
        string working = DataFolder.WorkingCopyOf(StoredSettings.FileName);
        Assert.Equal(twin, Fight(battle, middle: () =>
        {
            if (reason == "any message")
            {
                AwaitAnswer(battle, cause: () => SettingsObject.GetInstance.ShowMsg("Something happened."));
                return;
            }
            AwaitAnswer(battle, cause: () =>
            {
                Directory.CreateDirectory(working);
                SettingsObject.SetPlayerGold(2, 1);
            });
            battle.ExpectError("Could not write");
            Directory.Delete(working);
        }));
    }

    [Fact]
    public void MessagesOverAPausedBattleLeaveItPausedAndTellThePauseOfNoChange()
    {
        using var battle = TestBattle.Start(Level, Settings);
        AI.enable = true;
        battle.Run(4);
        battle.Press(BattleScreen.Pause);
        battle.Run(1);
        var heard = new List<bool>();
        GameUIController.PauseDelegate += heard.Add;
        Directory.CreateDirectory(DataFolder.WorkingCopyOf(SaveGameManager.FileName(1)));

        // The failed save, then the first failed write of the run, which the folder is named for.
        battle.Press(BattleScreen.Save);
        battle.ExpectError("Could not write");
        Assert.Equal(UiLanguage.getText("save_failed"), MessageText);
        string standing = Standing(battle);
        battle.Run(2);
        battle.Tap(Ok);
        Assert.Contains(folder.FullName, MessageText);
        battle.Run(2);
        Assert.Equal(standing, Standing(battle));
        battle.Tap(Ok);
        Assert.False(MessageShown);
        string paused = Where(battle);
        battle.Run(2);
        Assert.Equal((true, paused), (GameUIController.Pause, Where(battle)));
        Assert.Empty(heard);

        battle.Press(BattleScreen.Pause);
        battle.Run(1);
        Assert.Equal([false, false], heard);
        Assert.NotEqual(paused, Where(battle));
        GameUIController.PauseDelegate -= heard.Add;
    }

    public void Dispose() => folder.Delete(recursive: true);

    TestBattle WithDamagedSave()
    {
        using (var earlier = TestBattle.Start(Level, Settings))
        {
            earlier.Spawn("KC1_Box", 0);
            Assert.True(earlier.Level.SaveGamplay());
        }
        File.AppendAllText(DataFolder.PathOf(SaveGameManager.FileName(1)), "}}garbage");
        return TestBattle.Start(Level, Settings);
    }

    /// <summary>A fight of a few seconds of the battle's own time, and what it holds when it is over.</summary>
    static string Fight(TestBattle battle, Action? middle)
    {
        AI.enable = true;
        RunTo(battle, 0.5f);
        battle.Spawn("KC1_Box", -35);
        RunTo(battle, 3);
        battle.Spawn("KC1_Box", -35);
        middle?.Invoke();
        RunTo(battle, 9);
        return string.Join(' ', [Where(battle), .. LevelManager.characters.Values.Select(unit => $"{unit.name} {unit.Transform.X:F3} {unit.HP:F1}")]);
    }

    static void RunTo(TestBattle battle, float seconds)
    {
        while (Time.SinceSceneLoad < seconds)
            battle.Step();
    }

    /// <summary>Three seconds behind the message, which nothing gets past, not a drag either; then its OK.</summary>
    static void AwaitAnswer(TestBattle battle, Action? cause)
    {
        var heard = new List<bool>();
        GameUIController.PauseDelegate += heard.Add;
        cause?.Invoke();
        Assert.True(battle.RunUntil(() => MessageShown, seconds: 1));
        string standing = Standing(battle);
        battle.Run(1.5f);
        battle.Drag(new(400, 300), new(900, 300));
        battle.Run(1.5f);
        Assert.Equal(standing, Standing(battle));
        battle.Tap(Ok);
        GameUIController.PauseDelegate -= heard.Add;
        Assert.False(MessageShown);
        Assert.Equal(cause is null ? [false] : [true, false], heard);
    }

    static string Where(TestBattle battle)
    {
        Camera camera = Camera.Main!;
        return string.Create(CultureInfo.InvariantCulture,
            $"mana {battle.Level.Mana:F3} gold {battle.Level.Gold} camera {camera.Transform.X:F3} {camera.Transform.Y:F3} {camera.OrthographicSize:F3}");
    }

    /// <summary>Everything that a save would keep of the battle, and the clocks beside it.</summary>
    static string Standing(TestBattle battle) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{new LevelData(battle.Level, BattleScreen.Ui).ToJson()} {Time.Now} {Time.SinceSceneLoad} {BattleScreen.Ui.strategy_timer}");
}
