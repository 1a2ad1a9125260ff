/*
 * Covers what follows a decided battle: which level and scene each end button leads to, and which
 * save survives. End marks one base as destroyed and lets the battle notice it, after which the
 * tests press the end panel's buttons.
 */
using static Quellmark.Tests.BattleScreen;

namespace Quellmark.Tests;

public sealed class BattleEndTests
{
    [Theory]
    [InlineData(7, true, "win/next", 8, SceneIndex.Briefing)]
    [InlineData(10, true, "win/next", 11, SceneIndex.Briefing)]
    [InlineData(20, true, "win/next", 20, SceneIndex.Menu)]
    [InlineData(7, true, "win/stop", 7, SceneIndex.Menu)]
    [InlineData(5, false, "lose/restart", 5, SceneIndex.Briefing)]
    [InlineData(12, false, "lose/stop", 12, SceneIndex.Menu)]
    public void TheEndPanelLeadsOn(int level, bool win, string button, int nextLevel, int nextScene)
    {
        using var battle = TestBattle.Start(level);
        End(battle, win);
        // Among these rows only the wins at 10 and 20 get here. The rating panel must be answered
        // before the end button can be reached; "ok" opens one link, "later" none.
        if (win && level % 5 == 0)
        {
            Assert.False(CanPress($"bar_end_game/{button}"));
            battle.Press(level == 10 ? "rate/ok" : "rate/later");
            Assert.Equal(level == 10 ? 1 : 0, battle.Host.Links.Count);
        }
        battle.Press(Pause);
        Assert.True(GameUIController.Pause);

        battle.Press($"bar_end_game/{button}");
        Assert.True(battle.RunUntil(() => SceneLoader.ActiveIndex != SceneIndex.Battle));
        Assert.Equal((nextLevel, nextScene), (LevelManager.LEVEL, SceneLoader.ActiveIndex));
    }

    /// <summary>
    /// A win at level 4 removes a level 4 save but keeps one from level 3. A loss alone keeps the
    /// save, while a restart removes it even from another level.
    /// </summary>
    [Theory]
    [InlineData(4, true, false, 0)]
    [InlineData(3, true, false, 3)]
    [InlineData(4, false, false, 4)]
    [InlineData(3, false, true, 0)]
    public void ASaveGoesWithAVictoryAtItsLevelOrAnyRestart(int savedLevel, bool win, bool restart, int left)
    {
        using var battle = TestBattle.Start(4);
        SaveGameManager.SetFileSave(1, savedLevel);
        End(battle, win);
        if (restart)
            battle.Press("bar_end_game/lose/restart");
        Assert.Equal(left, SaveGameManager.ExistsFileSave(1));
    }

    static void End(TestBattle battle, bool win)
    {
        (win ? battle.Level.BASE_MORRAK : battle.Level.BASE_KODRIK).Destroyed = true;
        battle.Run(1);
    }
}
