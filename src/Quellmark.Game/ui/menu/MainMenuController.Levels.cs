/*
 * Carries a chosen level from the list to the briefing scene. onClickLevel stores the number in
 * LevelManager.LEVEL and clears the list away; AskOrLaunch then may offer training for the first
 * level, and LaunchLevel asks about a saved battle if there is one for that level. These ways and
 * the training lever end in LoadBriefing, which reads LEVEL, so it must be set before.
 * SELECT_CAMPAIGN decides whose save is looked up or deleted.
 */
namespace Quellmark.Game;

// Choosing a level, the two questions before it, and the launch.
public sealed partial class MainMenuController
{
    const int TrainingLevel = 1;

    bool loading;
    bool level_chosen;

    /// <summary>What each level button calls, with its level from 1 to 20.</summary>
    public void onClickLevel(int num)
    {
        // The buttons can still be reached while the list is on its way out to another screen.
        if (loading || back_to != BACK_BUTTON.LEVELS_TO_COMPAIGN)
            return;
        // Stored before the level_chosen check, so a later press during the wait still counts: 3
        // and then 5 starts level 5, with one closing of the list.
        LevelManager.LEVEL = num;
        PlaySound(clipButtonClick);
        if (level_chosen)
            return;

        level_chosen = true;
        WhenStill(() =>
        {
            SwitchOff(button_back, button_upgrade, button_instructions);
            HideUpgradeHints();
            pane_back.Close();
            pane_upgrade.Close();
            pane_instructions.Close();
            Run(aniui_levels, InFrame, AwayFrame, AskOrLaunch);
        });
    }

    void setLevelAccess()
    {
        int completed = SettingsObject.CompletedLevel;
        Log.Info($"cl = {completed}");
        if (!SecondCampaignOpen)
            button_c2.Require<Image>().Sprite = sprites[0];
        button_c2.Require<RectTransform>("locked").SceneObject.Active = !SecondCampaignOpen;

        // The index is one less than the level and runs on across both campaigns. With 3 levels
        // completed, indexes 0 to 3 pass, so levels 1 to 4 are on.
        int level = 0;
        foreach (Button button in list_buttons_level_c1.Concat(list_buttons_level_c2))
            button.Interactable = level++ <= completed;
    }

    void SelectCampaign(int campaign)
    {
        SELECT_CAMPAIGN = campaign;
        ShowLevelPage(campaign);

        // A saved battle that cannot be continued is told of here, before its level is chosen, and is not offered.
        SavedLevel();
    }

    int SavedLevel() => SaveGameManager.UsableSave(SELECT_CAMPAIGN, BattleMakings(SELECT_CAMPAIGN));

    void ShowLevelPage(int? campaign)
    {
        // Null matches neither number, so it hides both pages.
        rt_company_c1.SceneObject.Active = campaign == 1;
        rt_company_c2.SceneObject.Active = campaign == 2;
    }

    void AskOrLaunch()
    {
        if (LevelManager.LEVEL == TrainingLevel && !FTUManager.GetCompleted(FTUManager.FTU_TIPS.GAME))
        {
            Log.Info("OPEN");
            pane_ftu.Open();
        }
        else
        {
            LaunchLevel(LevelManager.LEVEL);
        }
    }

    void onClickFtu(int yes)
    {
        GameUIController.run_ftu = yes == 1;
        SwitchOff(button_ftu_yes, button_ftu_no);
        WhenStill(() => Close(pane_ftu, () => LaunchLevel(TrainingLevel)));
    }

    void LaunchLevel(int num)
    {
        // A save of another level raises no question and is left alone: with a save at 4, choosing
        // 5 goes straight to the briefing.
        if (SavedLevel() != num)
        {
            LoadBriefing();
            return;
        }

        pane_continue.Open();
        button_continue_yes.Clicked += Answered;
        button_continue_no.Clicked += () =>
        {
            SaveGameManager.DELETE(SELECT_CAMPAIGN);
            Answered();
        };

        void Answered()
        {
            SwitchOff(button_continue_yes, button_continue_no);
            WhenStill(() => Close(pane_continue, LoadBriefing));
        }
    }

    void OnClickInsructions()
    {
        ShowLevelPage(null);
        LeaveCampaignScreen(keepBack: false, then: () =>
        {
            // This way does not pass through AskOrLaunch, so the level, the campaign and run_ftu
            // are all set here, before LoadBriefing reads the level.
            LevelManager.LEVEL = TrainingLevel;
            SELECT_CAMPAIGN = 1;
            FTUManager.SetCompleted(FTUManager.FTU_TIPS.GAME, false);
            GameUIController.run_ftu = true;
            LoadBriefing();
        });
    }

    void LoadBriefing()
    {
        SettingsObject.Screen = SettingsObject.SCREEN.GAME;
        // From here on onClickLevel drops presses.
        loading = true;
        background_splash.Sprite = SettingsObject.GetSplashSprite(LevelManager.COMPANY, LevelManager.LEVEL);
        loading_screen.Active = true;
        SceneLoader.Load(SceneIndex.Briefing);
        Report("level", LevelManager.LEVEL.ToString());
    }
}
