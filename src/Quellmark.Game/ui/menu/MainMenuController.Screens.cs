/*
 * Steps between the main screen, the campaigns, the level list, the unit bars and a unit's upgrade
 * page. A step sets back_to to the way out of the place it is heading for, switches off buttons
 * that could disturb it, and chains its motions by callbacks, the last of which switches on the
 * new place's buttons. onClickBack turns back_to into the matching backFrom method, which leads
 * one place back and sets back_to anew. Several Open and Leave helpers serve both directions, so a
 * change to one can show on the way in and on the way back.
 */
namespace Quellmark.Game;

// The way from the main screen to a unit's upgrade page, and back.
public sealed partial class MainMenuController
{
    /// <summary>
    /// Starts as CAMPAIGN, the first member, for which onClickBack finds no transition.
    /// </summary>
    BACK_BUTTON back_to;

    /// <summary>What the back button does next. The first seven and the last do nothing.</summary>
    public enum BACK_BUTTON
    {
        CAMPAIGN,
        LEVELS,
        UPDATE,
        CHARACTER_UPGRADE,
        HELP_CREDITS_ABOUT,
        HELP_ABOUT,
        HELP_CREDITS,
        COMPAIGN_TO_MAINMENU,
        LEVELS_TO_COMPAIGN,
        UPGRADE_TO_CHARACTERS,
        ABOUT_TO_HELP,
        CREDITS_TO_HELP,
        HELP_TO_MAINMENU,
        CHARACTERS_TO_LEVELS,
        NULL,
    }

    void onClickPlay()
    {
        PlaySound(clipButton1);
        back_to = BACK_BUTTON.COMPAIGN_TO_MAINMENU;
        // OpenCampaignScreen brings in this lever before its clip has ended, so the button stays
        // off until that clip's callback.
        SwitchOff(button_instructions);
        LeaveMainScreen(pane_play, then: () =>
        {
            PlaySound(clipOpenCompany);
            pane_back.Open();
            OpenCampaignScreen();
        });
    }

    void OnClickCampaign(int campaign)
    {
        PlaySound(clipButtonClick);
        SelectCampaign(campaign);
        Report("cmpaign", campaign.ToString());
        // onClickLevel accepts presses in this state, so SelectCampaign has to come first.
        back_to = BACK_BUTTON.LEVELS_TO_COMPAIGN;
        LeaveCampaignScreen(keepBack: true, then: OpenLevelList);
    }

    void onClickUpgrade()
    {
        character_bar_handler.Setup(SELECT_CAMPAIGN);
        // Off after Setup and until OpenUnitBars has brought the bars in, when SwitchUnitsOn turns
        // them on.
        character_bar_handler.Interctable(false);
        PlaySound(clipButton1);
        back_to = BACK_BUTTON.CHARACTERS_TO_LEVELS;
        SwitchOff(button_back, button_upgrade, button_get_gold);
        WhenStill(() => Run(aniui_levels, InFrame, AwayFrame, () => Close(pane_upgrade, OpenUnitBars)));
    }

    void OnClickUpdateButton(int index)
    {
        PlaySound(clipButton1);
        back_to = BACK_BUTTON.UPGRADE_TO_CHARACTERS;
        SwitchOff(button_get_gold);
        // For campaign 2 and index 0 the picture is sequence[1].neutral[0]; another campaign
        // number leaves the picture as it was.
        if (SELECT_CAMPAIGN is 1 or 2)
            image_upgrade_character.Sprite = sprite_data.sequence[SELECT_CAMPAIGN - 1].neutral[index];
        upgrade_menu_manager.SetKodrikUpgrades(index, SELECT_CAMPAIGN);
        LeaveUnitBars(then: () =>
        {
            pane_get_gold.Open();
            Open(pane_character_upgrade, () => SwitchOn(button_get_gold, button_back));
        });
    }

    void onClickBack()
    {
        Log.Warning($"onClickBack() back_to[{back_to}]");
        PlaySound(clipButtonBack);
        Action? transition = back_to switch
        {
            BACK_BUTTON.COMPAIGN_TO_MAINMENU => backFromCompaignToMainMenu,
            BACK_BUTTON.LEVELS_TO_COMPAIGN => backFromLevelsToComapign,
            BACK_BUTTON.UPGRADE_TO_CHARACTERS => backFromUpgradeCharToCharacters,
            BACK_BUTTON.ABOUT_TO_HELP => backFromAboutToHelp,
            BACK_BUTTON.CREDITS_TO_HELP => backFromCreditsToHelp,
            BACK_BUTTON.HELP_TO_MAINMENU => backFromHelpToMainMenu,
            BACK_BUTTON.CHARACTERS_TO_LEVELS => backFromCharactersToLevels,
            _ => null,
        };
        transition?.Invoke();
    }

    void backFromCompaignToMainMenu()
    {
        PlaySound(clipButtonBack);
        // With NULL, another press on back finds no transition while the screens change.
        back_to = BACK_BUTTON.NULL;
        LeaveCampaignScreen(keepBack: false, then: OpenMainScreen);
    }

    void backFromLevelsToComapign()
    {
        PlaySound(clipButtonBack);
        back_to = BACK_BUTTON.COMPAIGN_TO_MAINMENU;
        SwitchOff(button_back, button_upgrade);
        // OpenLevelList in reverse: the list goes first, then the walls, and the campaigns come
        // when pane_campaign_background has closed. pane_back stays out, as the campaign screen
        // needs it.
        WhenStill(() => Run(aniui_levels, InFrame, AwayFrame, () =>
        {
            pane_upgrade.Close();
            pane_campaign_background_frame.Close();
            Close(pane_campaign_background, OpenCampaignScreen);
        }));
    }

    void backFromUpgradeCharToCharacters()
    {
        PlaySound(clipButtonBack);
        Report("back", "from upgrade");
        upgrade_menu_manager.Reset();
        back_to = BACK_BUTTON.CHARACTERS_TO_LEVELS;
        SwitchOff(button_back, button_get_gold);
        character_bar_handler.Interctable(false);
        WhenStill(() =>
        {
            pane_get_gold.Close();
            Close(pane_character_upgrade, OpenUnitBars);
        });
    }

    void backFromCharactersToLevels()
    {
        PlaySound(clipButtonBack);
        back_to = BACK_BUTTON.LEVELS_TO_COMPAIGN;
        LeaveUnitBars(then: () =>
        {
            pane_upgrade.Open();
            Run(aniui_levels, AwayFrame, LevelsSettledFrame, () => SwitchOn(button_back, button_upgrade));
        });
    }

    void OpenMainScreen()
    {
        pane_exit.Open();
        pane_share.Open();
        // The drawer rests half open here; onClickSettings moves it between that and fully open.
        pane_settings.setStage(Panel.HalfOpen);
        Open(pane_play, () =>
        {
            // At the menu's start these are on from the first frame, and may have been used by now.
            if (waiting_motion is null)
                SwitchOn(button_play, button_exit, button_share, button_settings);
        });
    }

    /// <param name="awaited">The panel whose closing starts what follows.</param>
    void LeaveMainScreen(Panel awaited, Panel.PanelEvent then)
    {
        // Switched off before the wait, so that a second press cannot start another way out
        // meanwhile.
        SwitchOff(button_back, button_play, button_exit, button_share, button_settings);
        WhenStill(() =>
        {
            pane_play.Close();
            pane_exit.Close();
            pane_share.Close();
            pane_settings.Close();
            // The awaited panel has to be one of the four closed above, or the callback would hang
            // on a closing that is not started here.
            awaited.setButtonEventClose(then);
        });
    }

    void OpenCampaignScreen()
    {
        pane_instructions.Open();
        Run(aniui_compaign, AwayFrame, CampaignSettledFrame, () =>
        {
            SwitchOn(button_back, button_instructions, button_c1);
            button_c2.Interactable = SecondCampaignOpen;
        });
    }

    void LeaveCampaignScreen(bool keepBack, Panel.PanelEvent then)
    {
        SwitchOff(button_back, button_c1, button_c2, button_instructions);
        WhenStill(() =>
        {
            // The lever stays for the level list, which needs the way back; it goes for the main
            // screen and for training.
            if (!keepBack)
                pane_back.Close();
            pane_instructions.Close();
            Run(aniui_compaign, InFrame, AwayFrame, then);
        });
    }

    void OpenLevelList()
    {
        pane_upgrade.Open();
        pane_campaign_background_frame.Open();
        // The list waits for the wall to arrive, and the buttons wait for the list.
        Open(pane_campaign_background, () => Run(aniui_levels, AwayFrame, InFrame, () => SwitchOn(button_upgrade, button_back)));
    }

    void OpenUnitBars()
    {
        character_bar_handler.Run(AwayFrame, InFrame, speed: 1);
        character_bar_handler.setButtonEventEnd(SwitchUnitsOn);
    }

    /// <summary>
    /// Runs when the bars have arrived, and also when the gold offer's panel has closed after a
    /// cancel, since that offer switched the same buttons off.
    /// </summary>
    void SwitchUnitsOn()
    {
        SwitchOn(button_back, button_get_gold);
        character_bar_handler.Interctable(true);
    }

    /// <summary>
    /// Does not go through WhenStill: the bars start out at once, and the callback runs at their
    /// end.
    /// </summary>
    void LeaveUnitBars(Panel.PanelEvent then)
    {
        SwitchOff(button_back);
        character_bar_handler.Interctable(false);
        character_bar_handler.Run(LeavingFrame, GoneFrame, speed: 1);
        character_bar_handler.setButtonEventEnd(then);
    }
}
