namespace Quellmark.Game;

/// <summary>
/// The main menu. Every change of screen is a chain: buttons go off, panels and clips move, the end of each motion starts
/// the next, and the last one switches the new screen's buttons on.
/// </summary>
public sealed partial class MainMenuController : Component
{
    /// <summary>The seconds that a panel takes to slide.</summary>
    public const float timer = 0.5f;

    /// <summary>The frames of the menu's clips: they bring things in from the first to the second, and out from the third to the fourth.</summary>
    public const int AwayFrame = 0, InFrame = 60, LeavingFrame = 70, GoneFrame = 130;

    /// <summary>The clips of the campaign screen and the level list swing on for a while after arriving.</summary>
    public const int CampaignSettledFrame = 90, LevelsSettledFrame = 104;

    const string AnalyticsName = "MainMenu";

    internal readonly Queue<Action> main_queue = new();
    AudioSource audio_source_music = null!;
    AudioSource audio_source_sound = null!;
    SettingsObject settings_object = null!;
    CharacterBarHandler character_bar_handler = null!;
    UpgradeMenuManager upgrade_menu_manager = null!;
    Action? waiting_motion;

    /// <summary>The campaign whose levels, units and purse the menu shows.</summary>
    public static int SELECT_CAMPAIGN { get; set; }

    public required AudioClip clipLobby { get; init; }

    public required AudioClip clipButton1 { get; init; }

    public required AudioClip clipButtonClick { get; init; }

    public required AudioClip clipButtonBack { get; init; }

    public required AudioClip clipOpenCompany { get; init; }

    public required AudioClip clickButtonBuySell { get; init; }

    public required Template upgrade_bar { get; init; }

    public required Template upgrade_character_bar { get; init; }

    /// <summary>The first is the portrait of campaign 2 while that is locked.</summary>
    public required Sprite[] sprites { get; init; }

    /// <summary>A campaign's units and items, against which its saved battle is checked before it is offered.</summary>
    public required Func<int, SaveGameManager.Makings> BattleMakings { get; init; }

    /// <summary>What was last handed to a worker.</summary>
    internal Task LatestWork { get; private set; } = Task.CompletedTask;

    static bool SecondCampaignOpen => SettingsObject.CompletedLevel >= LevelManager.LevelsInCampaign;

    /// <summary>Runs the first action on a worker, and afterwards the second in one of the menu's frames.</summary>
    public void RunTaskAsync(Action async, Action main) => LatestWork = Task.Run(() =>
    {
        async();
        lock (main_queue)
            main_queue.Enqueue(main);
    });

    /// <summary>Leaves each of the menu's own buttons with its regular listener and no other.</summary>
    public void ReloadListeners()
    {
        (Button Button, Action Listener)[] wiring =
        [
            (button_instructions, OnClickInsructions),
            (button_play, onClickPlay),
            (button_exit, onClickExit),
            (button_share, onClickShare),
            (button_back, onClickBack),
            (button_upgrade, onClickUpgrade),
            (button_get_gold, OnClickGetGold),
            (button_settings, onClickSettings),
            (button_settings_sound, onClickSettingsSound),
            (button_settings_music, onClickSettingsMusic),
            (button_settings_help, onClickSettingsHelp),
            (button_c1, () => OnClickCampaign(1)),
            (button_c2, () => OnClickCampaign(2)),
            (button_help_about, onClickAbout),
            (button_help_credits, onClickCredits),
            (button_help_contuct_us, onClickContactUs),
            (button_help_rate_us, onClickRateUs),
            (button_ftu_yes, () => onClickFtu(1)),
            (button_ftu_no, () => onClickFtu(0)),
            (button_more_gold_ad, () => OnClickMoreGoldButton("ad")),
            (button_more_gold_cancel, () => OnClickMoreGoldButton("cancel")),
        ];
        foreach (var (button, listener) in wiring)
        {
            button.RemoveAllListeners();
            button.Clicked += listener;
        }
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        FindButtons();
        AudioSource[] sources = SceneObject.GetComponents<AudioSource>();
        (audio_source_music, audio_source_sound) = (sources[0], sources[1]);
        SoundManager.PlayMusic(audio_source_music, clipLobby);
        SwitchOff(button_back, button_upgrade, button_c1, button_c2);
        CreatePanels();
        CreateClips();
        FindPictures();

        var upgradePanel = Require<RectTransform>("upgrade_panel");
        settings_object = SettingsObject.GetInstance;
        character_bar_handler = new(this, Require<RectTransform>("character_panel"), upgrade_character_bar, sprite_data);
        upgrade_menu_manager = new(upgradePanel, upgrade_bar, audio_source_sound, clickButtonBuySell);
        Text txt_version = Require<Text>("about_credits/version");
        txt_version.Value = Application.Version;
        ReloadListeners();
    }

    protected override void OnStart()
    {
        rt_background_c1.SceneObject.Active = !SecondCampaignOpen;
        rt_background_c2.SceneObject.Active = SecondCampaignOpen;
        setLevelAccess();

        bool backFromBattle = SettingsObject.Screen == SettingsObject.SCREEN.LEVELS;
        if (backFromBattle)
        {
            SelectCampaign(LevelManager.COMPANY);
            back_to = BACK_BUTTON.LEVELS_TO_COMPAIGN;
            pane_back.Open();
            OpenLevelList();
        }
        else
        {
            OpenMainScreen();
        }

        ShowSwitches();
        StartUpgradeHints(backFromBattle);
        SettleLeftoverLock();
    }

    protected override void OnFrame()
    {
        foreach (Panel panel in panels)
            panel.Update();
        character_bar_handler.Update();
        foreach (AnimationUi clip in stepped_clips)
            clip.Update();
        StartWaitingMotion();

        Action? queued;
        lock (main_queue)
            main_queue.TryDequeue(out queued);
        queued?.Invoke();
    }

    protected override void OnRemove()
    {
        settings_object.GetFTUManager.LeaveMenu();
        settings_object.advertisement?.StopTelling(OnVideo);
    }

    /// <summary>
    /// Panels and clips ignore commands while they move, and a chain that waits for an ignored one never ends.
    /// So whatever a click sets moving starts only when everything stands still, which is usually at once.
    /// </summary>
    void WhenStill(Action motion)
    {
        waiting_motion = motion;
        StartWaitingMotion();
    }

    void StartWaitingMotion()
    {
        if (waiting_motion is not { } motion
            || Array.Exists(panels, static panel => panel.IsMoving) || Array.Exists(stepped_clips, static clip => clip.IsRunning))
        {
            return;
        }
        waiting_motion = null;
        motion();
    }

    void PlaySound(AudioClip clip) => SoundManager.PlaySound(audio_source_sound, clip);

    static void Report(string parameter, string value) => Analytics.LogEvent(AnalyticsName, parameter, value);

    static void SwitchOn(params ReadOnlySpan<Button> buttons)
    {
        foreach (Button button in buttons)
            button.Interactable = true;
    }

    static void SwitchOff(params ReadOnlySpan<Button> buttons)
    {
        foreach (Button button in buttons)
            button.Interactable = false;
    }

    static void Open(Panel panel, Panel.PanelEvent then)
    {
        panel.Open();
        panel.setButtonEventOpen(then);
    }

    static void Close(Panel panel, Panel.PanelEvent then)
    {
        panel.Close();
        panel.setButtonEventClose(then);
    }

    static void Run(AnimationUi clip, int from, int to, Panel.PanelEvent? then = null)
    {
        clip.Run(from, to, speed: Math.Sign(to - from));
        clip.setButtonEventEnd(then);
    }
}
