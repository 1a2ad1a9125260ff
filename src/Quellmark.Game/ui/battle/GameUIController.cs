namespace Quellmark.Game;

/// <summary>The battle screen. It is created before the battle controller, whose restore fills its queue and its ability panel.</summary>
public sealed partial class GameUIController
{
    const float PanelSeconds = 0.5f;
    const float Up = 90, Left = 180, Down = 270;
    const float NoticeTravel = 289, RosterTravel = 215, AbilityTravel = 265;

    /// <summary>Set by the menu to have the tutorial take over the next battle.</summary>
    public static bool run_ftu;

    CounterText text_mana = null!, text_gold = null!, text_units = null!;
    AudioSource audio_source_one = null!, audio_source_two = null!;
    PanelBase[] panels = [];

    public required LevelManager level_manager { get; init; }
    public required AudioClip clipKodrikMenu { get; init; }
    public required AudioClip clipButtonClick1 { get; init; }
    public required AudioClip clipButtonClick2 { get; init; }
    public required AudioClip clipLost { get; init; }
    public required AudioClip clipWon { get; init; }
    public required AudioClip clipTeleport { get; init; }

    /// <summary>The tracks for a losing player, a losing enemy and an even battle.</summary>
    public required AudioClip[] musicClipC1 { get; init; }

    /// <inheritdoc cref="musicClipC1"/>
    public required AudioClip[] musicClipC2 { get; init; }

    /// <summary>The roster and ability pictures, by campaign.</summary>
    public required SpriteSequence[] sequence { get; init; }

    /// <summary>The empty slot, the roster toggle closed and open, then six speed pictures for each campaign.</summary>
    public required Sprite[] sprites { get; init; }

    public AudioSource audio_source_sound { get; private set; } = null!;
    public AbilityManager ability_manager { get; private set; } = null!;
    public MusicGamePlayController music_controller { get; private set; } = null!;
    public PanelBase pb_ability { get; private set; } = null!;
    public PanelBase pb_kodrik_menu { get; private set; } = null!;
    public PanelBase pb_end_game { get; private set; } = null!;
    public PanelBase pb_save_game { get; private set; } = null!;
    public PanelBase pb_replay_ftu { get; private set; } = null!;
    public PanelBase pb_completed_ftu { get; private set; } = null!;
    public PanelBase pb_rate { get; private set; } = null!;

    static SettingsObject settings => SettingsObject.GetInstance;

    protected override void OnCreate()
    {
        PAUSE = false;

        // A message that came up before the battle was made holds it up from its first frame.
        WaitsForMessage = Time.Held = settings.MessageDue;
        SettingsObject.MessageDelegate += WaitForMessage;
        AudioSource[] sources = SceneObject.GetComponents<AudioSource>();
        audio_source_one = sources[0];
        audio_source_two = sources[1];
        audio_source_sound = sources[2];
        text_mana = new(Require<Text>("bar_top/mana/Text"));
        text_gold = new(Require<Text>("bar_top/gold/Text"));
        text_units = new(Require<Text>("bar_top/unit/Text"));

        FindButtons();
        AbilityManager.Reset();
        ability_manager = new(this, level_manager);
        MakePanels();
        BindCommands();
        BindEndOfBattle();
        BuildQueueAndRoster();
        ReloadListeners();
        Resources.UnloadUnused();

        CampaignSettings campaign = LevelManager.Campaign;
        HealthPointController.max_index = campaign.Get<int>("health_point_max_count");
        HealthPointController.disappear = campaign.Get<float>("health_point_timer_disappear_sec");
        HealthPointController.velocity = campaign.Get<float>("health_point_velocity");
    }

    protected override void OnStart()
    {
        ShowSoundSwitch();
        ShowCounters();
        music_controller = new(audio_source_one, audio_source_two, LevelManager.COMPANY == 1 ? musicClipC1 : musicClipC2);
        AI.enable = !run_ftu;
        if (run_ftu)
            settings.GetFTUManager.SetupFTUGame(this);
    }

    protected override void OnFrame()
    {
        StepHiddenInput();
        ability_manager.Update();
        if (loading)
        {
            StepLoading();
        }
        else
        {
            au_pause.Update();
            foreach (PanelBase panel in panels)
                panel.Update();
            foreach (KodrikBuildButton slot in kodrik_build_buttons)
                slot.update();
            ShowCounters();
        }
        if (async is not null)
            txt_load_progress.Show((int)(async.Progress * 100));
        StepCooldowns();
        music_controller.update();
    }

    protected override void OnRemove()
    {
        Time.Scale = 1;
        SettingsObject.MessageDelegate -= WaitForMessage;
        WaitsForMessage = Time.Held = false;
        PauseDelegate -= ability_manager.setPause;
        settings.GetFTUManager.LeaveBattle(this);
    }

    static void Toggle(PanelBase panel)
    {
        if (panel.isOpen())
            panel.Close();
        else
            panel.Open();
    }

    void MakePanels() => panels =
    [
        pb_ability = Sliding("kodrik_abilities", Down, AbilityTravel),
        pb_kodrik_menu = Sliding("kodrik_panel", Left, RosterTravel),
        pb_end_game = Sliding("bar_end_game", Up, NoticeTravel),
        pb_save_game = Sliding("save_game", Up, NoticeTravel),
        pb_replay_ftu = Sliding("replay_ftu", Up, NoticeTravel),
        pb_completed_ftu = Sliding("completed_ftu", Up, NoticeTravel),
        pb_rate = Sliding("rate", Up, NoticeTravel),
    ];

    PanelBase Sliding(string child, float angle, float travel) => new(Require<RectTransform>(child), angle, travel, PanelSeconds);

    void ShowCounters()
    {
        text_mana.Show((int)level_manager.Mana);
        text_gold.Show(level_manager.Gold);
        text_units.Show(level_manager.Unit);
    }

    void PlaySound(AudioClip clip) => SoundManager.PlaySound(audio_source_sound, clip);

    /// <summary>One campaign's pictures.</summary>
    /// <param name="block">A unit that cannot be built, by settings index; likewise the two that follow.</param>
    /// <param name="abilities">By group: its menu picture, the same pressed, then each ability active and inactive.</param>
    public sealed record SpriteSequence(Sprite[] block, Sprite[] neutral, Sprite[] selected, Sprite[][] abilities);
}
