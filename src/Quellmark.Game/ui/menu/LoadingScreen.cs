/*
 * Works as a small state machine: loading_state holds the method that OnFrame calls, and null
 * means that nothing is left to do. LoadScene runs in the first frame and starts loading the
 * battle. With a story, PrintIntro follows, and the battle may not open until OnClickPlay allows
 * it; without one, the battle opens by itself once loaded. Play is unlocked by the load's progress
 * alone, so the player can press it while the text is still being typed.
 */
namespace Quellmark.Game;

/// <summary>Types out the level's story while the battle loads, and holds the battle back until the player presses Play.</summary>
public sealed class LoadingScreen : Component
{
    public const float StoryStartY = -600, StoryRestY = -180;

    const float RiseSpeed = 200;
    const float SecondsPerCharacter = 0.02f;

    AudioSource typing_source = null!;
    Text level_text = null!;
    Text loading_progress = null!;
    RectTransform rt_level_text = null!;
    RectTransform rt_process = null!;
    RectTransform rt_play = null!;
    float h = StoryStartY;
    float word_appear_timer;
    bool end_string = true;
    int text_lenght_count;
    SceneLoad async = null!;
    string text = "";
    Action? loading_state;
    float time_start_loading;
    float fillAmount;

    public required Button play { get; init; }

    public required AudioClip clipC1Music { get; init; }

    public required AudioClip clipC2Music { get; init; }

    public required AudioClip clipType { get; init; }

    float SecondsHere => Time.Now - time_start_loading;

    protected override void OnCreate()
    {
        time_start_loading = Time.Now;
        Time.Scale = 1;
        level_text = Require<Text>("loading_screen/Text");
        rt_level_text = level_text.RectTransform;
        loading_progress = Require<Text>("loading_screen/Play/process/Text");
        rt_process = Require<RectTransform>("loading_screen/Play/process");
        rt_play = Require<RectTransform>("loading_screen/Play/ready");

        int campaign = LevelManager.COMPANY;
        // With no settings object in the scene, the picture is chosen by fixed arguments, campaign
        // 1 and LevelsInCampaign, and not by the current level.
        Require<Image>("loading_screen/background").Sprite = SceneObject.Find(nameof(SettingsObject)) is null
            ? SettingsObject.GetSplashSprite(1, LevelManager.LevelsInCampaign)
            : SettingsObject.GetSplashSprite(campaign, LevelManager.LEVEL);
        text = UiLanguage.getText($"briefing_l{LevelManager.LEVEL}");

        AudioSource[] sources = SceneObject.GetComponents<AudioSource>();
        // The object must carry at least two audio sources in this order, music first and typing
        // second, or the index throws.
        typing_source = sources[1];
        SoundManager.PlayMusic(sources[0], campaign switch { 1 => clipC1Music, 2 => clipC2Music, _ => null });
        SoundManager.PlaySound(typing_source, clipType);

        Log.Info("LoadingScreen: created");
        loading_state = LoadScene;
        play.Interactable = false;
        play.Clicked += OnClickPlay;
    }

    protected override void OnFrame() => loading_state?.Invoke();

    void LoadScene()
    {
        Log.Info($"Start async loading scene; Time[{SecondsHere}]");
        Resources.UnloadUnused();
        bool hasStory = text.Length > 0;
        LoadNewScene(allow_scene_activation: !hasStory);
        end_string = !hasStory;
        loading_progress.Value = hasStory ? "0" : "";
        loading_state = hasStory ? PrintIntro : WaitLoading;
        ShowPlay(ready: !hasStory);
    }

    void LoadNewScene(bool allow_scene_activation)
    {
        CampaignSettingsController.LoadCharacters(SettingsObject.GetCampaignSettings);
        async = SceneLoader.LoadAsync(SceneIndex.Battle);
        async.AllowActivation = allow_scene_activation;
        Log.Info($"LoadingScreen: allow_scene_activation[{allow_scene_activation}] Time[{SecondsHere}]");
    }

    void PrintIntro()
    {
        ShowProgress();
        // ShowProgress has just refreshed fillAmount. The button's own state marks that this is
        // done, so ShowPlay runs here only once.
        if (fillAmount >= SceneLoad.Ready && !play.Interactable)
            ShowPlay(ready: true);

        // Rising from -600 to -180 at 200 units a second takes about 2.1 seconds. The last step is
        // not clamped, so the text may rest a few units higher.
        if (h < StoryRestY)
        {
            h += Time.DeltaTime * RiseSpeed;
            rt_level_text.AnchoredPosition = rt_level_text.AnchoredPosition with { Y = h };
        }

        if (!end_string)
            TypeOn();
    }

    void TypeOn()
    {
        // At most one character is typed per frame, and the time left over is dropped. At 60
        // frames a second one frame gives 0.017, which is too little, and two give 0.033, so about
        // 30 characters appear each second.
        word_appear_timer += Time.DeltaTime;
        if (word_appear_timer < SecondsPerCharacter)
            return;
        word_appear_timer = 0;
        // Called only while end_string is false, so at least one character is left and the range
        // stays inside the text.
        level_text.Value = text[..++text_lenght_count];
        end_string = text_lenght_count == text.Length;
        if (!end_string)
            return;

        // A Chinese story is typed in a third of the time that the sound lasts.
        typing_source.Stop();
        Log.Info($"LoadingScreen: text type is end; Time[{SecondsHere}]");
    }

    void WaitLoading()
    {
        ShowProgress();
        // Runs for a single frame. The battle is opened by AllowActivation, not by this method.
        loading_state = null;
        Log.Info($"Loading is end... Time[{SecondsHere}]");
    }

    void OnClickPlay()
    {
        Log.Info($"LoadingScreen: play; end_string[{end_string}]");
        typing_source.Stop();
        async.AllowActivation = true;
        loading_state = WaitLoading;
        ShowPlay(ready: false);
        // ShowPlay has just switched the progress display back on, so this has to come after it.
        rt_process.SceneObject.Active = false;
        play.RemoveAllListeners();
    }

    void ShowProgress()
    {
        // The shown progress only grows, and the text is left alone in frames that bring nothing
        // new.
        if (async.Progress <= fillAmount)
            return;
        fillAmount = async.Progress;
        // The percentage is cut off, not rounded: 0.899 shows as 89.
        loading_progress.Value = ((int)(fillAmount * 100)).ToString();
    }

    void ShowPlay(bool ready)
    {
        play.Interactable = ready;
        rt_play.SceneObject.Active = ready;
        rt_process.SceneObject.Active = !ready;
    }
}
