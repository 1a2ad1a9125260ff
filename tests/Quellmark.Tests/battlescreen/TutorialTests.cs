/*
 * Plays the tutorial of four quests in a headless game and checks the state it leaves behind when
 * it is finished, failed, skipped or abandoned. Most tests jump to one quest with StartAt, let a
 * Pupil follow the hints until a condition holds, and then disturb the course. Where the tutorial
 * has to be gone, AssertOrdinaryBattle proves it by playing on and saving. Quest, pause flag and
 * unit lists are static, so they describe whichever game was started last.
 */
using Quellmark.Playtest;
using static Quellmark.Game.FTUManager;
using static Quellmark.Tests.BattleScreen;

namespace Quellmark.Tests;

public sealed class TutorialTests
{
    /// <summary>The top of the units' life bars at the usual zoom, in screen pixels.</summary>
    const float TopOfTheFight = 320;

    [Theory]
    [InlineData(1280, SystemLanguage.English, 1, 0.7f)]
    [InlineData(960, SystemLanguage.English, 2, 1.5f)]
    [InlineData(960, SystemLanguage.Chinese, 1.5f, 0.6f)]
    [InlineData(1680, SystemLanguage.Chinese, 1, 3)]
    public void FollowingTheHintsLeadsThroughAllFourQuestsIntoTheFirstLevel(int width, SystemLanguage language, float speed, float think)
    {
        using var game = TestGame.Boot(new() { Width = width, Language = language });
        var quests = new HashSet<QUEST>();
        // Reading is called with the hint being read, so every such hint has its placement
        // checked. The set keeps one entry for a quest however many hints belong to it.
        var pupil = new Pupil(game, think)
        {
            Reading = tip =>
            {
                quests.Add(Pupil.Quest);
                CheckPlacement(tip);
            },
        };
        pupil.Enrol();
        Time.Scale = speed;

        Assert.True(pupil.FollowUntil(() => !GameUIController.run_ftu), $"Stuck in the {Pupil.Quest} quest.");
        Assert.Equal([QUEST.first, QUEST.second, QUEST.third, QUEST.fourth], quests);
        // ExistsFileSave gives the level of the saved battle, or 0 without one. This has to be
        // checked before AssertOrdinaryBattle, which makes a save itself.
        Assert.Equal((2, 0), (StoredSettings.GetInt("ftu_settings"), SaveGameManager.ExistsFileSave(1)));
        AssertOrdinaryBattle(game);
    }

    [Theory]
    [InlineData(QUEST.second, 1)]
    [InlineData(QUEST.third, 1.5f)]
    [InlineData(QUEST.fourth, 2)]
    public void AMinuteOfDawdlingFailsTheQuestWhichCanBePlayedAgain(QUEST quest, float speed)
    {
        using TestBattle battle = StartAt(quest);
        Time.Scale = speed;
        battle.Press(RosterToggle);
        // The limit counts scaled time, so the wait is divided by the speed: at 1.5 about 39.7
        // seconds make 59.5. The further 1.5 seconds then cross the minute at each of the speeds,
        // reaching 61 at speed 1 and 62.5 at speed 2.
        battle.Run(59.5f / speed);
        Assert.False(GameUIController.Pause);
        battle.Run(1.5f);
        Assert.True(GameUIController.Pause);
        Assert.Empty(Pupil.Hints);

        battle.Press("replay_ftu/yes");
        Assert.Equal(quest, Pupil.Quest);
        Assert.True(new Pupil(battle).FollowUntil(() => Pupil.Quest == quest + 1));
    }

    [Fact]
    public void TheSecondQuestEndsAlsoWhenNobodyIsLeftToThrowGarlicAt()
    {
        using TestBattle battle = StartAt(QUEST.second);
        Assert.True(new Pupil(battle).FollowUntil(() => KodrikC1Chinese.ability_garlic));
        // ToList copies the list first, so a unit that leaves list_morraks when killed cannot
        // upset the loop.
        foreach (CharacterController enemy in LevelManager.list_morraks.ToList())
            enemy.Kill();
        Assert.True(battle.RunUntil(() => Pupil.Quest == QUEST.third, seconds: 8));
    }

    [Theory]
    [InlineData("KC1_Mace")]
    [InlineData("KC1_Chinese")]
    public void TheDeathOfAWatchedUnitFailsTheSecondQuest(string name)
    {
        using TestBattle battle = StartAt(QUEST.second);
        Assert.True(new Pupil(battle).FollowUntil(() => LevelManager.list_kodriks.Count == 3));
        LevelManager.list_kodriks.First(unit => unit.Settings.name == name).Kill();

        // Pressed while the question is still coming down.
        battle.Press("replay_ftu/no");
        Assert.False(GetCompleted(FTU_TIPS.GAME));
        AssertOrdinaryBattle(battle);
    }

    [Theory]
    [InlineData(QUEST.first, "ftu_modul_speed")]
    [InlineData(QUEST.second, "ftu_modul_ability_mace")]
    [InlineData(QUEST.third, "ftu_modul_strategy")]
    [InlineData(QUEST.fourth, "ftu_modul_save")]
    public void SkippingLeavesAnOrdinaryBattleAndTheTutorialUndone(QUEST quest, string atHint)
    {
        using TestBattle battle = StartAt(quest);
        Assert.True(new Pupil(battle).FollowUntil(() => Pupil.Hints.Any(tip => tip.SceneObject.Name == atHint)));
        battle.Press("skip_ftu");
        // The same button pauses and resumes, so it is pressed only if the battle stands still;
        // otherwise it would stop a running one.
        if (GameUIController.Pause)
            battle.Press(BattleScreen.Pause);

        AssertOrdinaryBattle(battle);
        Assert.False(GetCompleted(FTU_TIPS.GAME));
    }

    [Fact]
    public void LeavingInTheMiddleDoesNotHauntTheNextBattle()
    {
        using TestBattle battle = StartAt(QUEST.fourth);
        Assert.True(new Pupil(battle).FollowUntil(() => GameUIController.Pause));
        // With level 1 completed, level 2 can be chosen from the menu, and the next battle is one
        // the tutorial does not belong to.
        SettingsObject.CompletedLevel = 1;
        battle.Press(Stop);
        battle.Tap($"MenuGUI/{MainMenuController.PathOfLevel(2)}");
        battle.Tap("BriefingGUI/loading_screen/Play");

        AssertOrdinaryBattle(battle);
        // A static delegate outlives its scene, so a handler left by the tutorial would be called
        // for the units of this battle.
        Assert.Null(LevelManager.delegate_character_activity);
        Assert.False(GetCompleted(FTU_TIPS.GAME));
    }

    [Fact]
    public void TheHiddenInputStartsTheTutorialInARunningBattle()
    {
        using var battle = TestBattle.Start(1);
        // The counters take 6, 7 and 8 taps in this order, 21 in all.
        foreach (var (counter, taps) in new[] { ("mana", 6), ("gold", 7), ("unit", 8) })
            battle.Press([.. Enumerable.Repeat($"bar_top/{counter}/field", taps)]);
        battle.Run(1);
        Assert.Equal((QUEST.first, false), (Pupil.Quest, AI.enable));
        Assert.True(new Pupil(battle).FollowUntil(() => Pupil.Quest == QUEST.third));
    }

    /// <summary>
    /// Sets run_ftu before the battle starts, so that it comes up with the tutorial, then switches
    /// the game's tips off and plays the wanted quest directly. The caller has to dispose of the
    /// battle.
    /// </summary>
    static TestBattle StartAt(QUEST quest)
    {
        var battle = TestBattle.Start(1, prepare: () => GameUIController.run_ftu = true);
        FTUManager manager = SettingsObject.GetInstance.GetFTUManager;
        manager.DisableTIPS(FTU_TIPS.GAME);
        manager.Play(quest);
        return battle;
    }

    static void CheckPlacement(TipModul tip)
    {
        Rect plate = tip.Plate!.ScreenRect;
        string name = tip.SceneObject.Name;
        Assert.Same(tip, Assert.Single(Pupil.Hints));

        // Fully shown, every plate stands at its full size, the mana hint's as much as the others'.
        Assert.Equal(Vector2.One, tip.Plate.Transform.LocalScale);
        // Two opposite corners are enough, since both rectangles are upright.
        Assert.True(Screen.Area.Contains(plate.Min) && Screen.Area.Contains(plate.Max), $"{name} leaves the screen.");
        Assert.False(plate.Overlaps(Pupil.FrameOf(tip)), $"{name} covers its control.");
        // Y grows upwards here, so a plate has to begin at 320 or higher to stay above the units:
        // 320 passes and 319 fails. Without units on the field there is nothing to cover.
        Assert.True(plate.Y >= TopOfTheFight || LevelManager.characters.Count == 0, $"{name} covers the fight.");
    }

    /// <summary>
    /// Runs 8 seconds first, so that anything the tutorial left pending has time to show. It ends
    /// with the battle paused and a save on disk, so checks on saves belong before it.
    /// </summary>
    static void AssertOrdinaryBattle(HeadlessGame game)
    {
        game.Run(8);
        Assert.Equal(QUEST.empty, Pupil.Quest);
        Assert.Empty(Pupil.Hints);
        Assert.True(AI.enable && LevelManager.Main!.BASE_MORRAK.vulnerable);
        Assert.False(GameUIController.Pause || GameUIController.run_ftu || CanPress("skip_ftu") || CanPress(Stop) || CanPress("replay_ftu/no"));

        game.Choose(0);
        // The fourth unit can be chosen only after level 1, so the expected answer depends on the
        // level being played.
        Assert.Equal(LevelManager.LEVEL > 1, CanPress(Unit(4)));
        game.Press(Slot(1));
        // The count has to be exactly 1, so units from the tutorial must be gone by the time the
        // new one is built.
        Assert.True(game.RunUntil(() => LevelManager.list_kodriks.Count == 1, seconds: 3));
        game.Press(BattleScreen.Pause, Save);
        Assert.Equal(LevelManager.LEVEL, SaveGameManager.ExistsFileSave(1));
    }
}
