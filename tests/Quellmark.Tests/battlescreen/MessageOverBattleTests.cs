using System.Globalization;

namespace Quellmark.Tests;

public sealed class MessageOverBattleTests : IDisposable
{
    const string Ok = "SettingsObject/Canvas/message/ok";
    const int Level = 3;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    static bool MessageShown => SceneObject.Find("SettingsObject/Canvas") is { Active: true };

    HeadlessSettings Settings => new() { DataFolder = folder.FullName, FrameSeconds = 1 / 30f };

    // A message comes up in the first frame of a battle whose save is found damaged there (as after the next-level button, which
    // asks no question), or at any moment of a running one. The twin battle gets no message.
    [Theory]
    [InlineData("damaged save")]
    [InlineData("any message")]
    public void ABattleWaitsBehindAMessageAndThenGoesOnAsItStood(string reason)
    {
        string twin;
        using (var undisturbed = TestBattle.Start(Level, new() { FrameSeconds = Settings.FrameSeconds }))
            twin = Fight(undisturbed, messageInMiddle: false);

        bool damaged = reason == "damaged save";
        using TestBattle battle = damaged ? WithDamagedSave() : TestBattle.Start(Level, Settings);
        if (damaged)
        {
            battle.ExpectError("damaged");
            AwaitAnswer(battle);
        }
        Assert.Equal(twin, Fight(battle, messageInMiddle: !damaged));
    }

    [Fact]
    public void AMessageOverAPausedBattleLeavesItPausedAndTellsThePauseOfNoChange()
    {
        using var battle = TestBattle.Start(Level, Settings);
        AI.enable = true;
        battle.Run(4);
        battle.Press(BattleScreen.Pause);
        battle.Run(1);
        var heard = new List<bool>();
        GameUIController.PauseDelegate += heard.Add;
        Directory.CreateDirectory(DataFolder.PathOf(SaveGameManager.FileName(1) + ".tmp"));

        battle.Press(BattleScreen.Save);
        battle.ExpectError("Could not write");
        Assert.Equal(UiLanguage.getText("save_failed"), SettingsObject.GetInstance.Require<Text>("Canvas/message/text").Value);
        string standing = Standing(battle);
        battle.Run(2);
        Assert.Equal(standing, Standing(battle));
        battle.Tap(Ok);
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
    static string Fight(TestBattle battle, bool messageInMiddle)
    {
        AI.enable = true;
        RunTo(battle, 0.5f);
        battle.Spawn("KC1_Box", -35);
        RunTo(battle, 3);
        battle.Spawn("KC1_Box", -35);
        if (messageInMiddle)
        {
            AwaitAnswer(battle, show: "Something happened.");
        }
        RunTo(battle, 9);
        return string.Join(' ', [Where(battle), .. LevelManager.characters.Values.Select(unit => $"{unit.name} {unit.Transform.X:F3} {unit.HP:F1}")]);
    }

    static void RunTo(TestBattle battle, float seconds)
    {
        while (Time.SinceSceneLoad < seconds)
            battle.Step();
    }

    /// <summary>Three seconds behind the message, which nothing gets past, not a drag either; then its OK.</summary>
    static void AwaitAnswer(TestBattle battle, string? show = null)
    {
        var heard = new List<bool>();
        GameUIController.PauseDelegate += heard.Add;
        if (show is not null)
            SettingsObject.GetInstance.ShowMsg(show);
        Assert.True(MessageShown);
        string standing = Standing(battle);
        battle.Run(1.5f);
        battle.Drag(new(400, 300), new(900, 300));
        battle.Run(1.5f);
        Assert.Equal(standing, Standing(battle));
        battle.Tap(Ok);
        GameUIController.PauseDelegate -= heard.Add;
        Assert.False(MessageShown);
        Assert.Equal(show is null ? [false] : [true, false], heard);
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
