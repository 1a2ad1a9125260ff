/*
 * Checks the battle's command buttons: pause and its tray, speed, strategy, sound, saving, and the
 * tap codes on the top bar. Presses go through the headless game, and the results are read from
 * the UI, static game state and what the host recorded. Several controls slide or answer with a
 * delay, so the tests let time run before they look.
 */
using static Quellmark.Tests.BattleScreen;

namespace Quellmark.Tests;

public sealed class BattleCommandTests
{
    [Fact]
    public void PauseHoldsTheBattleAndOffersItsTrayOnlyWhileItLasts()
    {
        using var battle = TestBattle.Start(3);
        battle.Choose(0);
        battle.Press(Slot(1));
        Assert.False(CanPress(Stop) || CanPress(Save));

        battle.Press(Pause);
        float mana = battle.Level.Mana;
        // The box takes 2.5 seconds to build, so without the pause these five seconds would
        // deliver it and leave list_kodriks filled.
        battle.Run(5);
        Assert.False(CanPress(Unit(4)));
        // Taps the bare screen position, because Press would wait for a button that stays out of
        // reach during the pause. The second slot, index 1, must remain empty.
        battle.Tap(Ui.Require<RectTransform>(Unit(4)).ScreenRect.Center);
        Assert.Equal(mana, battle.Level.Mana);
        Assert.Empty(LevelManager.list_kodriks);
        Assert.True(Ui.GetKodrikBuildButton(1).empty);
        Assert.True(CanPress(Stop) && CanPress(Save));
        Assert.False(CanPress(Strategy) || CanPress("kodrik_abilities/icon"));

        // Three presses in a row outrun the tray's slide.
        battle.Press(Pause, Pause, Pause);
        // Three toggles from a paused state end unpaused, and the extra second lets the tray
        // finish sliding away.
        battle.Run(1);
        Assert.False(GameUIController.Pause || CanPress(Stop) || CanPress(Save));
        Assert.True(CanPress(Strategy) && CanPress("kodrik_abilities/icon"));
    }

    [Fact]
    public void SpeedCyclesAndStaysInTheBattle()
    {
        using var battle = TestBattle.Start(3);
        // The event names are not the scales: 1.5 is reported as "x2" and 2 as "x4". The fourth
        // press leaves the scale at 1.5, so the later check for 1 proves that leaving the battle
        // resets it.
        foreach (var (scale, name) in new[] { (1.5f, "x2"), (2, "x4"), (1, "x1"), (1.5f, "x2") })
        {
            battle.Press(Speed);
            Assert.Equal((scale, ("GamePlay", "speed", name)), (Time.Scale, battle.Host.Events[^1]));
        }

        battle.Press(Pause, Stop);
        Assert.True(battle.RunUntil(() => SceneLoader.ActiveIndex == SceneIndex.Menu));
        Assert.Equal(1, Time.Scale);
        Assert.Null(GameUIController.PauseDelegate);
    }

    /// <summary>
    /// With nobody on the field the press starts no cooldown. With two units it lasts about 4
    /// seconds, dark at 3.9 and lit at 4.1, and the mace becomes first although it was spawned
    /// behind the box.
    /// </summary>
    [Fact]
    public void StrategyCoolsDownOnlyWhenItMovedSomebody()
    {
        using var battle = TestBattle.Start(3);
        battle.Press(Strategy);
        Assert.True(CanPress(Strategy));

        battle.Spawn("KC1_Box", -20);
        battle.Spawn("KC1_Mace", -30);
        battle.Step();
        battle.Press(Strategy);
        battle.Run(3.9f);
        Assert.False(CanPress(Strategy));
        Assert.IsType<KodrikC1Mace>(battle.Level.FirstKodrik);
        battle.Run(0.2f);
        Assert.True(CanPress(Strategy));
    }

    [Fact]
    public void TheSoundButtonStopsAndRestartsTheMusic()
    {
        using var battle = TestBattle.Start(3);
        foreach (bool on in new[] { false, true })
        {
            Ui.onClickSound();
            battle.Run(3);
            Assert.Equal((on, on), (SettingsObject.Sound, battle.Host.Loops.Any(loop => loop.Clip.Name == "music/c1/battle")));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoticeShowsOnlyForASaveThatWasWritten(bool writable)
    {
        using var battle = TestBattle.Start(3);
        // A directory that already has the save file's name makes writing the file fail.
        if (!writable)
            Directory.CreateDirectory(Path.Combine(DataFolder.Path, SaveGameManager.FileName(1)));
        battle.Press(Pause, Save);
        battle.Run(1);

        // ExistsFileSave gives the level of the save, here 3, or 0 when there is none.
        Assert.Equal((writable, writable ? 3 : 0), (Ui.pb_save_game.isOpen(), SaveGameManager.ExistsFileSave(1)));
        Assert.Equal(writable ? "" : "The game could not be saved.", SettingsObject.GetInstance.Require<Text>("Canvas/message/text").Value);
        battle.Run(1.6f);
        Assert.Equal(Panel.FullyClosed, Ui.pb_save_game.getStage());
        if (!writable)
            battle.ExpectError(SaveGameManager.FileName(1));
    }

    /// <summary>
    /// The numbers are taps on the mana, gold and unit counters, in that order. The last row misses
    /// the first code by one tap and earns nothing. Gold is still 0 right after the taps; the
    /// answer comes within 0.6 seconds.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 8, 10_000)]
    [InlineData(9, 6, 7, 100_000)]
    [InlineData(7, 4, 9, 0)]
    public void TheHiddenInputAnswersExactCodes(int first, int second, int third, int gold)
    {
        using var battle = TestBattle.Start(3);
        foreach (var (counter, taps) in new[] { ("mana", first), ("gold", second), ("unit", third) })
            battle.Press([.. Enumerable.Repeat($"bar_top/{counter}/field", taps)]);
        Assert.Equal(0, battle.Level.Gold);
        battle.Run(0.6f);
        Assert.Equal(gold, battle.Level.Gold);
    }
}
