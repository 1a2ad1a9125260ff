using System.Globalization;

namespace Quellmark.Game;

/// <summary>
/// The one object that lives for the whole run. It starts the long-lived services, holds both campaigns' configuration and
/// the player's progress, and can show a message over any scene.
/// </summary>
public sealed partial class SettingsObject : Component
{
    const int LastLevel = 20;

    public static bool debug_gui = true;
    public static ServiceConfig service_config = new();
    public static SoundManager? sound_manager;
    public static CampaignSettings campaign_settings_1 = null!;
    public static CampaignSettings campaign_settings_2 = null!;
    public static CampaignSettings? campaign_settings_3;

    static SettingsObject? instance;
    static Sprite? splash_sprite;
    static int splash_level;

    SceneObject message_box = null!;
    Text message = null!;
    Button button_message = null!;

    public enum SCREEN
    {
        NONE,
        GAME,
        MAIN,
        LEVELS,
    }

    /// <summary>The live settings object; there is one from the boot scene on.</summary>
    public static SettingsObject GetInstance => instance!;

    /// <summary>The configuration of the current level's campaign; null when the level belongs to neither.</summary>
    public static CampaignSettings GetCampaignSettings => LevelManager.COMPANY switch
    {
        1 => campaign_settings_1,
        2 => campaign_settings_2,
        _ => null!,
    };

    /// <summary>Tells the menu, when it next starts, where the player is coming from.</summary>
    public static SCREEN Screen { get; set; }

    public FTUManager GetFTUManager { get; private set; } = null!;

    /// <summary>A level's splash picture. The last one is kept, so the menu and the briefing show it without a gap.</summary>
    public static Sprite? GetSplashSprite(int campaign, int level)
    {
        if (level != splash_level || splash_sprite is null)
        {
            splash_level = level;
            splash_sprite = Resources.FindSprite($"SplashScreen/C{campaign}_L{level}");
        }

        return splash_sprite;
    }

    /// <summary>
    /// Told when a message is due (true), whatever it tells, and when the last one has been answered (false). The same value
    /// may arrive twice in a row.
    /// </summary>
    public static Action<bool>? MessageDelegate;

    /// <summary>The message box is up and waits for its OK, or a trouble with the files is found and is to be told next.</summary>
    public bool MessageDue => message_box.Active || DataFolder.HasNotice;

    /// <summary>Shows the message box, unless it is already showing another message.</summary>
    public void ShowMsg(string text)
    {
        if (message_box.Active)
            return;
        message.Value = text;
        message_box.Active = true;
        MessageDelegate?.Invoke(true);
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            SceneObject.Remove();
            return;
        }

        SceneObject.SurvivesSceneLoads = true;
        instance = this;
        Application.SleepTimeout = Application.NeverSleep;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-us");
        ApplyServiceConfig(new ServiceConfig());
        BindMessageBox();
        settings_bits = StoredSettings.GetInt(settings_key, BothSwitchesOn);
        campaign_settings_1 = CampaignSettingsController.Load("campaign_1.json")!;
        campaign_settings_2 = CampaignSettingsController.Load("campaign_2.json")!;
        campaign_settings_3 = CampaignSettingsController.Load("campaign_3.json");
        sound_manager = new SoundManager(this);
        UiLanguage.Setup();
        SaveGameManager.MendMarkers();
        GetFTUManager = new FTUManager();
        TellOfStorage();
        DataFolder.Noticed += MessageComing;
    }

    protected override void OnFrame() => TellOfStorage();

    protected override void OnRemove()
    {
        // A copy that went at once never listened.
        if (instance == this)
            DataFolder.Noticed -= MessageComing;
    }

    // A trouble is found in the middle of a frame or at its end, and told in the box in the next. What waits for the box
    // starts waiting at once, so that no frame is left half gone on.
    static void MessageComing() => MessageDelegate?.Invoke(true);

    // The files are read before this object is made, and a saved battle when its level list opens or its scene loads. The
    // player hears of each trouble once, one after the other, in the message box.
    void TellOfStorage()
    {
        if (message_box.Active || !DataFolder.TakeNotice(out StorageNotice notice))
            return;
        bool progress = notice.Name == StoredSettings.FileName;
        string key = notice.Trouble switch
        {
            StorageTrouble.SetAside => progress ? "progress_damaged" : "save_damaged",
            StorageTrouble.Unreadable => progress ? "progress_unreadable" : "save_unreadable",
            _ => "progress_not_stored",
        };
        ShowMsg(UiLanguage.getText(key).Replace("{0}", notice.Where, StringComparison.Ordinal));
    }

    internal void ApplyServiceConfig(ServiceConfig config)
    {
        service_config = config;
        if (config.open_all_levels)
            CompletedLevel = LastLevel;
        Log.Info($"Completed[{CompletedLevel}] open_all_levels: {config.open_all_levels}");
        debug_gui = config.debug;
        if (debug_gui)
            Require<LogHandler>("Logs").SceneObject.Active = true;
    }

    void BindMessageBox()
    {
        message_box = Require<Canvas>("Canvas").SceneObject;
        message = Require<Text>("Canvas/message/text");
        button_message = Require<Button>("Canvas/message/ok");
        button_message.OnClick(() =>
        {
            // The next trouble with the files follows at once, so that what waits for the box does not go on in between.
            message_box.Active = false;
            TellOfStorage();
            if (!MessageDue)
                MessageDelegate?.Invoke(false);
        });
    }

    /// <summary>Switches for development builds; all are off in the released game.</summary>
    public sealed record ServiceConfig(bool open_all_levels = false, bool debug = false, int code = 0);
}
