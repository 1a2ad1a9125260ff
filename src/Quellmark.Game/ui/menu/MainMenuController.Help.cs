/*
 * Moves the menu from its main screen to help, on to the about or credits page, and back, and
 * flips the sound and music settings. back_to says where the player stands: onClickSettingsHelp
 * sets HELP_TO_MAINMENU, OpenHelpPage accepts a page from that state alone and notes the page's
 * own way back, and onClickBack uses the value to pick the backFrom method that undoes the step.
 * Motions that must follow one another are chained by callbacks. Sharing and the links leave
 * back_to as it is.
 */
namespace Quellmark.Game;

// The settings drawer, the help screens, sharing and links.
public sealed partial class MainMenuController
{
    /// <summary>
    /// Indexes into panelSettingsFrames.buttons, so the pictures there must keep this order, with
    /// at least four of them.
    /// </summary>
    const int MusicOnPicture = 0, MusicOffPicture = 1, SoundOnPicture = 2, SoundOffPicture = 3;
    const float CreditsSpeed = 0.05f;
    const string ShareFile = "share.jpg", ShareResource = "share";

    bool start_share;

    public void onClickHyperlinks(string url)
    {
        Log.Info($"URL:  {WebLinks.Shown(url)}");
        WebLinks.Open(url);
    }

    public void onClickStoreBadge() => Require<Image>("store_badge").Enabled = false;

    /// <summary>The path of the picture to share, which is written on first use; none when that fails.</summary>
    public static string? SavePng()
    {
        // A file already there is returned as it is, so a changed share resource does not replace
        // an existing share.jpg.
        string path = DataFolder.PathOf(ShareFile);
        if (DataFolder.Exists(ShareFile))
            return path;
        if (!DataFolder.WriteBytes(ShareFile, Resources.Bytes(ShareResource)))
            return null;
        Log.Info(path);
        return path;
    }

    void onClickSettings()
    {
        PlaySound(clipButton1);
        if (pane_settings.isOpen())
            pane_settings.setStage(Panel.HalfOpen);
        else
            pane_settings.Open();
    }

    void onClickSettingsSound()
    {
        SettingsObject.Sound = !SettingsObject.Sound;
        Report("sound", SettingsObject.Sound ? "on" : "off");
        ShowSwitches();
    }

    void onClickSettingsMusic()
    {
        SettingsObject.Music = !SettingsObject.Music;
        // PlayMusic is called after the flip in both directions, so turning the music off passes
        // through it as well.
        SoundManager.PlayMusic(audio_source_music, clipLobby);
        Report("music", SettingsObject.Music ? "on" : "off");
        ShowSwitches();
    }

    void ShowSwitches()
    {
        image_sound_button.Sprite = panelSettingsFrames.buttons[SettingsObject.Sound ? SoundOnPicture : SoundOffPicture];
        image_music_button.Sprite = panelSettingsFrames.buttons[SettingsObject.Music ? MusicOnPicture : MusicOffPicture];
    }

    void onClickSettingsHelp()
    {
        // The drawer is slow, and still within reach when the main screen has been left.
        if (!button_settings.Interactable)
            return;
        back_to = BACK_BUTTON.HELP_TO_MAINMENU;
        // The drawer's closing is awaited here rather than the play lever's, so help comes in
        // after the drawer has gone.
        LeaveMainScreen(pane_settings, then: () =>
        {
            pane_back.Open();
            PlaySound(clipButton1);
            Run(aniui_help_background, AwayFrame, InFrame);
            Run(aniui_help_frame, AwayFrame, InFrame);
            Run(aniui_help_about_credits, AwayFrame, InFrame);
            SwitchOn(button_back);
        });
    }

    void onClickAbout() => OpenHelpPage("about", BACK_BUTTON.ABOUT_TO_HELP,
        then: () => Run(aniui_help_scroll, AwayFrame, InFrame, () => SwitchOn(button_back)));

    void onClickCredits() => OpenHelpPage("credits", BACK_BUTTON.CREDITS_TO_HELP, then: () =>
    {
        aniui_help_credits_text.Run(AwayFrame, InFrame, CreditsSpeed);
        SwitchOn(button_back);
    });

    /// <summary>
    /// A press on the second page button after the first is dropped: about sets back_to to
    /// ABOUT_TO_HELP, so credits then fails the check. The pages differ in the callback, which runs
    /// once the entries of the help screen have left.
    /// </summary>
    void OpenHelpPage(string page, BACK_BUTTON wayBack, Panel.PanelEvent then)
    {
        if (back_to != BACK_BUTTON.HELP_TO_MAINMENU)
            return;
        Report("screen", page);
        PlaySound(clipButton1);
        back_to = wayBack;
        SwitchOff(button_back);
        WhenStill(() =>
        {
            // A page may be chosen while the last one is still closing, and that ends by switching this on.
            SwitchOff(button_back);
            Run(aniui_help_about_credits, LeavingFrame, GoneFrame, then);
        });
    }

    void backFromAboutToHelp()
    {
        back_to = BACK_BUTTON.HELP_TO_MAINMENU;
        SwitchOff(button_back);
        Run(aniui_help_scroll, InFrame, AwayFrame, ReturnToHelp);
    }

    void backFromCreditsToHelp()
    {
        back_to = BACK_BUTTON.HELP_TO_MAINMENU;
        SwitchOff(button_back);
        // The text jumps to its away frame instead of playing back, so the entries can return
        // without waiting for it.
        aniui_help_credits_text.Set(AwayFrame);
        ReturnToHelp();
    }

    void ReturnToHelp() => Run(aniui_help_about_credits, GoneFrame, LeavingFrame, () => SwitchOn(button_back));

    void backFromHelpToMainMenu()
    {
        back_to = BACK_BUTTON.NULL;
        SwitchOff(button_back);
        WhenStill(() =>
        {
            pane_back.Close();
            Run(aniui_help_background, InFrame, AwayFrame);
            Run(aniui_help_about_credits, InFrame, AwayFrame);
            // The frame's clip alone carries a callback, so its end brings the main screen.
            Run(aniui_help_frame, InFrame, AwayFrame, OpenMainScreen);
        });
    }

    void onClickShare()
    {
        if (start_share)
            return;
        start_share = true;
        PlaySound(clipButton1);
        string text = UiLanguage.Then(UiLanguage.getText("campaign_please_visit"), WebLinks.Shown(ServiceSettings.SiteUrl));
        Require<ShareSheet>("share_sheet").Open(MenuWords.GameName, text, MenuWords.GameName, SavePng());
        start_share = false;
    }

    void onClickContactUs() => WebLinks.Open(ServiceSettings.ContactUrl);

    void onClickRateUs() => WebLinks.Open(ServiceSettings.StoreUrl);

    void onClickExit()
    {
        PlaySound(clipButton1);
        Application.Quit();
    }
}
