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
    // asks no question), or at any moment of a running one; the twin battle gets no message.
    [Theory]
    [InlineData("damaged save")]
    [InlineData("any message")]
    public void ABattleWaitsBehindAMessageAndThenGoesOnAsItStood(string reason)
    {
        string twin;
        using (var undisturbed = TestBattle.Start(Level, new() { FrameSeconds = Settings.FrameSeconds }))
            twin = Fight(undisturbed, message: null);

        using TestBattle battle = reason == "damaged save" ? WithDamagedSave() : TestBattle.Start(Level, Settings);
        Assert.Equal(reason == "damaged save", MessageShown);
        Assert.Equal(twin, Fight(battle, message: () =>
        {
            if (reason == "any message")
                SettingsObject.GetInstance.ShowMsg("Something happened.");
            Assert.True(MessageShown);
        }));
        if (reason == "damaged save")
            battle.ExpectError("damaged");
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
        Assert.Equal((true, [], paused), (GameUIController.Pause, heard, Where(battle)));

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

    /// <summary>
    /// A fight of a few seconds, with a message at its middle that nothing gets past for three seconds, not a drag either.
    /// What the battle holds when it is over.
    /// </summary>
    static string Fight(TestBattle battle, Action? message)
    {
        AI.enable = true;
        if (!MessageShown)
        {
            battle.Spawn("KC1_Box", -35);
            battle.Run(3);
            battle.Spawn("KC1_Box", -35);
        }
        if (message is not null)
        {
            bool early = MessageShown;
            var heard = new List<bool>();
            GameUIController.PauseDelegate += heard.Add;
            message();
            string standing = Standing(battle);
            battle.Run(1.5f);
            battle.Drag(new(400, 300), new(900, 300));
            battle.Run(1.5f);
            Assert.Equal(standing, Standing(battle));
            battle.Tap(Ok);
            Assert.Equal((false, early ? [false] : [true, false]), (MessageShown, heard));
            GameUIController.PauseDelegate -= heard.Add;
        }
        if (LevelManager.list_kodriks.Count == 0)
        {
            battle.Spawn("KC1_Box", -35);
            battle.Run(3);
            battle.Spawn("KC1_Box", -35);
        }
        battle.Run(6);
        return string.Join(' ', [Where(battle), .. LevelManager.characters.Values.Select(unit => $"{unit.name} {unit.Transform.X:F3} {unit.HP:F1}")]);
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
