/*
 * Closes a battle and leads the player out of it. GameEnd pauses the field and opens the end
 * panel, or the rating panel first, and the click handlers then choose the way out, each refusing
 * if IsLeaving. LeaveForBriefing starts its load at once. LeaveForLevelList only raises the
 * loading flag, and OnFrame then calls StepLoading, which starts the menu load. Both end with the
 * running load in async, whose progress OnFrame shows.
 */
using System.Globalization;

namespace Quellmark.Game;

// The end of a battle and the three ways out of it: on, again, and back to the level list.
public sealed partial class GameUIController
{
    const int LastLevel = LevelManager.Campaigns * LevelManager.LevelsInCampaign;
    const int LevelsBetweenRateRequests = 5;

    SceneObject loading_screen = null!, rt_win = null!, rt_lose = null!;
    Image image_background = null!;
    CounterText txt_load_progress = null!;
    SceneLoad? async;
    bool loading;

    /// <summary>Only the first way out counts: a second would replace the load, or skip a level.</summary>
    bool IsLeaving => loading || async is not null;

    public void GameEnd(bool win)
    {
        Pause = true;
        // The setter says nothing if the battle was already paused or held by a message, so the
        // listeners are told here in any case.
        PauseDelegate?.Invoke(true);
        image_strategy.CatchesTouches = false;

        // Neither can be closed during a pause, and on a narrow screen the roster reaches under the end panel.
        CloseRoster();
        pb_ability.SettleAt(open: false);

        music_controller.SetMusic(MusicGamePlayController.MUSIC.NONE, 0);
        (rt_win.Active, rt_lose.Active) = (win, !win);
        PlaySound(win ? clipWon : clipLost);
        if (win)
        {
            // Only a save made on the level just won is dropped. One from another level stays, and
            // so does any save after a loss.
            if (SaveGameManager.ExistsFileSave(LevelManager.COMPANY) == LevelManager.LEVEL)
                level_manager.DeleteSaves();
            Log.Info($"LevelManager.LEVEL {LevelManager.LEVEL}");
        }
        // Wins on levels 5, 10, 15 and so on ask for a rating first. The end panel then opens from
        // OnClickRate, when the rating panel has closed.
        Toggle(win && LevelManager.LEVEL % LevelsBetweenRateRequests == 0 ? pb_rate : pb_end_game);
    }

    public void OnClickRate(string button)
    {
        // Any other button value skips the store, but still leads on to the end panel.
        if (button == "rate")
            WebLinks.Open(ServiceSettings.StoreUrl);
        pb_rate.SettleAt(open: false);
        pb_rate.setButtonEventClose(() => Toggle(pb_end_game));
    }

    public void onClickNext() => PlayNextLevel();

    public void PlayNextLevel()
    {
        if (IsLeaving)
            return;
        PlaySound(clipButtonClick1);
        // After the last level LEVEL is left as it is, since there is no next one to brief.
        if (LevelManager.LEVEL >= LastLevel)
        {
            LeaveForLevelList(splashLevel: 1);
            return;
        }

        // Whatever still fights here must not go on under the next level's rules.
        Pause = true;
        // Raised before the loading screen is shown, so that the splash belongs to the level to
        // come.
        LevelManager.LEVEL++;
        Log.Info($"L({LevelManager.LEVEL}) C({LevelManager.COMPANY})");
        ShowLoadingScreen(LevelManager.COMPANY, LevelManager.LEVEL);
        LeaveForBriefing();
    }

    public void onClickRestart()
    {
        if (IsLeaving)
            return;
        LogEvent("restart", LevelManager.LEVEL.ToString(CultureInfo.InvariantCulture));
        level_manager.DeleteSaves();
        LeaveForBriefing();
        PlaySound(clipButtonClick1);
    }

    public void onClickStop()
    {
        if (IsLeaving)
            return;
        LeaveForLevelList(splashLevel: LevelManager.LevelsInCampaign);
        PlaySound(clipButtonClick1);
    }

    void BindEndOfBattle()
    {
        rt_win = Require<Transform>("bar_end_game/win").SceneObject;
        rt_lose = Require<Transform>("bar_end_game/lose").SceneObject;
        loading_screen = Require<Transform>("loading_screen").SceneObject;
        image_background = Require<Image>("loading_screen/background");
        txt_load_progress = new(Require<Text>("loading_screen/process/Text"));
    }

    void LeaveForBriefing()
    {
        SettingsObject.Screen = SettingsObject.SCREEN.GAME;
        LoadNewScene(SceneIndex.Briefing);
    }

    void LeaveForLevelList(int splashLevel)
    {
        SettingsObject.Screen = SettingsObject.SCREEN.LEVELS;
        ShowLoadingScreen(campaign: 1, splashLevel);
        // From the next OnFrame on, this flag stops the panels, the build slots and the counters,
        // and lets StepLoading run instead.
        loading = true;
    }

    void ShowLoadingScreen(int campaign, int level)
    {
        image_background.Sprite = SettingsObject.GetSplashSprite(campaign, level);
        txt_load_progress.Show(0);
        loading_screen.Active = true;
    }

    void StepLoading()
    {
        // Called in every frame while the flag is set, so without this check each frame would
        // start another load.
        if (async is null)
            LoadNewScene(SceneIndex.Menu);
    }

    void LoadNewScene(int n) => async = SceneLoader.LoadAsync(n);
}
