/*
 * Gathers the scene's buttons, panels, clips and pictures by path into fields that the rest of the
 * controller works with. The fields hold null or empty arrays until FindButtons, CreatePanels,
 * CreateClips and FindPictures have run, and FindButtons must come before FindPictures, which
 * starts from two of its buttons. Panels and clips are kept under their own names and also in the
 * arrays panels and stepped_clips. FitScreen adjusts the two campaign walls afterwards for a
 * screen of a new shape.
 */
namespace Quellmark.Game;

// The parts of the menu's scene, found by name at creation.
public sealed partial class MainMenuController : IFitsScreen
{
    /// <summary>How far a side button and a question travel, and so how much room each may take.</summary>
    public const float LeverTravel = 345, QuestionTravel = 433;

    /// <summary>
    /// Degrees counted from the right towards the top, so the left is 180 and the bottom -90.
    /// </summary>
    const float ToRight = 0, ToTop = 90, ToLeft = 180, ToBottom = -90;

    Button button_play = null!, button_exit = null!, button_share = null!, button_back = null!;
    Button button_upgrade = null!, button_get_gold = null!, button_instructions = null!, button_c1 = null!, button_c2 = null!;
    Button button_settings = null!, button_settings_sound = null!, button_settings_music = null!, button_settings_help = null!;
    Button button_help_about = null!, button_help_credits = null!, button_help_contuct_us = null!, button_help_rate_us = null!;
    Button button_continue_yes = null!, button_continue_no = null!, button_ftu_yes = null!, button_ftu_no = null!;
    Button button_more_gold_ad = null!, button_more_gold_cancel = null!;
    /// <summary>
    /// Kept in rising order of level, since setLevelAccess takes a button's place in the two lists,
    /// joined, for its level.
    /// </summary>
    Button[] list_buttons_level_c1 = [], list_buttons_level_c2 = [];

    Panel pane_play = null!, pane_exit = null!, pane_share = null!, pane_back = null!, pane_settings = null!;
    Panel pane_upgrade = null!, pane_get_gold = null!, pane_instructions = null!, pane_character_upgrade = null!;
    Panel pane_campaign_background = null!, pane_campaign_background_frame = null!;
    Panel pane_continue = null!, pane_ftu = null!, pane_more_gold = null!;
    /// <summary>
    /// The same objects as the named fields above, so replacing a panel means changing both.
    /// </summary>
    Panel[] panels = [];

    AnimationUi aniui_levels = null!, aniui_compaign = null!, aniui_help_background = null!, aniui_help_frame = null!;
    AnimationUi aniui_help_scroll = null!, aniui_help_about_credits = null!, aniui_help_credits_text = null!;
    AnimationUi[] stepped_clips = [];

    RectTransform rt_company_c1 = null!, rt_company_c2 = null!, rt_background_c1 = null!, rt_background_c2 = null!;
    Image image_upgrade_character = null!, image_sound_button = null!, image_music_button = null!, background_splash = null!;
    SpriteData sprite_data = null!;
    PanelSettingsFrames panelSettingsFrames = null!;
    SceneObject loading_screen = null!;

    /// <summary>The level buttons lie in pairs, in groups of these names.</summary>
    public static IReadOnlyList<string> LevelGroups { get; } = ["level_I_II", "level_III_IV", "level_V_VI", "level_VII_VIII", "level_IX_X"];

    /// <summary>The path of a level's button below the menu.</summary>
    public static string PathOfLevel(int level)
    {
        // Levels count from 1. With ten to a campaign, level 13 gives 12, which splits into 1
        // campaign before and place 2: folder C2, group 2 / 2 = 1, which is level_III_IV, and
        // icon_3.
        var (campaignsBefore, place) = Math.DivRem(level - 1, LevelManager.LevelsInCampaign);
        return $"levels_panel/C{campaignsBefore + 1}/bars_panel/{LevelGroups[place / 2]}/icon_{place + 1}";
    }

    void FindButtons()
    {
        // The paths are the names of objects in the scene, so a rename there has to be repeated
        // here, odd spellings included.
        button_play = Require<Button>("play/Button");
        button_exit = Require<Button>("exit/Button");
        button_share = Require<Button>("share/Button");
        button_back = Require<Button>("back/Button");
        button_upgrade = Require<Button>("upgrade/Button");
        button_get_gold = Require<Button>("get_gold/Button");
        button_settings = Require<Button>("settings/Button_settings");
        button_settings_sound = Require<Button>("settings/Group/Button_settings_sound");
        button_settings_music = Require<Button>("settings/Group/Button_settings_music");
        button_settings_help = Require<Button>("settings/Group/Button_settings_help");
        button_c1 = Require<Button>("campaign_panel/panel/portrait_panel/Button_portrait_one");
        button_c2 = Require<Button>("campaign_panel/panel/portrait_panel/Button_portrait_two");
        button_help_about = Require<Button>("about_credits/button_about");
        button_help_credits = Require<Button>("about_credits/button_credits");
        button_help_contuct_us = Require<Button>("about_credits/button_contact");
        button_help_rate_us = Require<Button>("about_credits/button_rate");
        button_continue_yes = Require<Button>("continue_panel/yes");
        button_continue_no = Require<Button>("continue_panel/no");
        button_ftu_yes = Require<Button>("ftu_panel/yes");
        button_ftu_no = Require<Button>("ftu_panel/no");
        button_instructions = Require<Button>("training/Button");
        button_more_gold_ad = Require<Button>("more_gold/watch_ad");
        button_more_gold_cancel = Require<Button>("more_gold/cancel");
        list_buttons_level_c1 = LevelButtons(first: 1);
        // With ten levels to a campaign this starts at 11, which PathOfLevel turns into icon_1 of
        // C2.
        list_buttons_level_c2 = LevelButtons(first: 1 + LevelManager.LevelsInCampaign);

        Button[] LevelButtons(int first) =>
            [.. Enumerable.Range(first, LevelManager.LevelsInCampaign).Select(level => Require<Button>(PathOfLevel(level)))];
    }

    void CreatePanels()
    {
        // Read once, so both walls get the same distance. A width of 1000 at a scale of 0.5 gives
        // 2000, and at a scale of 2 gives 4000, since the factor does not fall below 1.
        float wallTravel = WallTravel;
        // Each entry is assigned to its field while the array is built, so a panel added this way
        // is reachable by name and through panels. The upgrade page travels twice its own height;
        // the questions and levers use fixed distances.
        panels =
        [
            pane_play = Lever("play", ToRight),
            pane_back = Lever("back", ToRight),
            pane_upgrade = Lever("upgrade", ToLeft),
            pane_get_gold = Lever("get_gold", ToLeft),
            pane_share = Lever("share", ToLeft),
            pane_exit = Lever("exit", ToRight),
            pane_settings = new PanelSettings(Require<RectTransform>("settings")),
            pane_campaign_background = Slide("campaign_background", ToRight, wallTravel),
            pane_campaign_background_frame = Slide("campaign_background_frame", ToRight, wallTravel),
            pane_character_upgrade = Slide("upgrade_panel", ToTop, 2 * Require<RectTransform>("upgrade_panel").Size.Y),
            pane_continue = Slide("continue_panel", ToBottom, QuestionTravel),
            pane_ftu = Slide("ftu_panel", ToBottom, QuestionTravel),
            pane_instructions = Lever("training", ToLeft),
            pane_more_gold = Slide("more_gold", ToBottom, QuestionTravel),
        ];

        Panel Lever(string child, float angle) => new PanelGear(Require<RectTransform>(child), angle, LeverTravel, timer);

        Panel Slide(string child, float angle, float distance) => new PanelBase(Require<RectTransform>(child), angle, distance, timer);
    }

    /// <summary>A small window scales the canvas down, and the wall must still clear the screen.</summary>
    float WallTravel => 2 * RectTransform.Size.X * Math.Max(1, Canvas.ScreenScale);

    /// <summary>The wall hides as far as a screen of the new shape needs; everything else hangs by its anchors or fits itself.</summary>
    public void FitScreen()
    {
        // The walls are null until CreatePanels has run, and CreatePanels reads WallTravel itself,
        // so an earlier call has nothing to adjust.
        if (pane_campaign_background is null)
            return;
        // The cast holds while CreatePanels builds both walls through Slide; a wall that is no
        // TimedPanel would throw here.
        foreach (Panel wall in (ReadOnlySpan<Panel>)[pane_campaign_background, pane_campaign_background_frame])
            ((TimedPanel)wall).Reach(WallTravel);
    }

    void CreateClips()
    {
        stepped_clips =
        [
            aniui_levels = Clip("levels_panel"),
            aniui_compaign = Clip("campaign_panel"),
            aniui_help_background = Clip("help_panel_background"),
            aniui_help_frame = Clip("help_panel_frame"),
            aniui_help_scroll = Clip("scroll_frame"),
            aniui_help_about_credits = Clip("about_credits"),
        ];
        // Left out of stepped_clips: the credits text is started on the clip directly, at
        // CreditsSpeed, while the other clips go through the controller's own Run.
        aniui_help_credits_text = Clip("about_credits/credit_text");

        AnimationUi Clip(string child) => new(Require<ClipPlayer>(child));
    }

    void FindPictures()
    {
        // The level buttons found by PathOfLevel lie below these two, and ShowLevelPage turns them
        // on and off as pages.
        rt_company_c1 = Require<RectTransform>("levels_panel/C1");
        rt_company_c2 = Require<RectTransform>("levels_panel/C2");
        rt_background_c1 = Require<RectTransform>("background_c1");
        rt_background_c2 = Require<RectTransform>("background_c2");
        image_upgrade_character = Require<Image>("upgrade_panel/character_icon");
        sprite_data = Require<SpriteData>("upgrade_panel");
        panelSettingsFrames = Require<PanelSettingsFrames>("settings");
        // Taken from the buttons themselves, so FindButtons must have run. ShowSwitches changes
        // these pictures.
        image_sound_button = button_settings_sound.Require<Image>();
        image_music_button = button_settings_music.Require<Image>();
        // The scene object is kept, not the transform, because LoadBriefing switches the whole
        // screen on, with the splash inside it.
        loading_screen = Require<RectTransform>("loading_screen").SceneObject;
        background_splash = Require<Image>("loading_screen/background");
    }
}
