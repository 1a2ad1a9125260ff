/*
 * Answers the battle screen's command buttons and keeps what they need between frames.
 * BindCommands must run before the handlers, because it fetches the images, the pause panel's clip
 * and the campaign's speed pictures that they use. A pause press starts the panel moving, and
 * OnPausePanelArrived finishes the change when the clip ends. Strategy and save each start a
 * timer, which StepCooldowns counts down once a frame from OnFrame. Strategy and the ability menu
 * refuse to act during a pause, while speed, sound and save still answer.
 */
using System.Globalization;

namespace Quellmark.Game;

// Pause, speed, strategy, sound, save and the ability buttons.
public sealed partial class GameUIController
{
    const int PauseHiddenFrame = 0, PauseShownFrame = 60;
    const int FirstSpeedSprite = 3, SpeedSpritesInCampaign = 6;
    const float StrategyCooldown = 4, SaveNoticeSeconds = 2;

    static readonly float[] speed_vlues = [1, 1.5f, 2];
    static readonly string[] SpeedNames = ["x1", "x2", "x4"];

    /// <summary>Seconds until the strategy button is ready again.</summary>
    public float strategy_timer;

    AnimationUi au_pause = null!;
    ImageHandler image_handler_sound = null!, image_handler_pause = null!;
    Image image_sound_button = null!, image_button_play_pause = null!, image_strategy = null!, image_speed = null!;
    Sprite[] speed_sprites = [];
    int speed_index;
    float save_timer;
    bool pausePanelShown;

    public void onClickPause()
    {
        // After the end of the battle the pause belongs to GameEnd, and a toggle here would lift
        // it behind the end panel.
        if (level_manager.game_end)
            return;
        // The player's own pause, which a message over the battle leaves as it is.
        bool paused = Pause = !PAUSE;
        PlaySound(clipButtonClick2);
        pausePanelShown = false;
        // Stop stays dead while the panel moves, in either direction. Only OnPausePanelArrived
        // turns it on, once the panel stands at its shown frame.
        button_stop.Interactable = false;
        image_strategy.CatchesTouches = !paused;

        // A second press may come while the panel still moves. It must turn round, or it would lie open over a running battle.
        var (from, to) = paused ? (PauseHiddenFrame, PauseShownFrame) : (PauseShownFrame, PauseHiddenFrame);
        au_pause.Set(from);
        au_pause.Run(from, to, paused ? 1 : -1);
        au_pause.setButtonEventEnd(() => OnPausePanelArrived(to == PauseShownFrame));
        // The setter stays silent when a message already holds the battle, so this call reaches
        // the listeners in that case too. It passes the combined value, which is still true if the
        // player lifts his own pause under a message.
        PauseDelegate?.Invoke(Pause);
    }

    public void OnClickSpeed()
    {
        // Goes 0, 1, 2 and back to 0. ShowSpeed reads the index, so it has to be moved first.
        speed_index = (speed_index + 1) % speed_vlues.Length;
        ShowSpeed();
        LogEvent("speed", SpeedNames[speed_index]);
        Time.Scale = speed_vlues[speed_index];
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"SPEED[{Time.Scale}]"));
        PlaySound(clipButtonClick1);
    }

    public void onClickStrategy()
    {
        // The order matters: Strategy() acts as well as answers, so it is asked last, when nothing
        // else forbids the press. If it returns false, no sound plays and no cooldown starts.
        if (Pause || strategy_timer > 0 || LevelManager.list_kodriks.Count == 0 || !level_manager.Strategy())
            return;
        PlaySound(clipButtonClick1);
        PlaySound(clipTeleport);
        button_strategy.Interactable = false;
        strategy_timer = StrategyCooldown;
    }

    public void onClickSound()
    {
        // The chained assignment yields the new value, so everything below works with the state
        // after the press.
        bool on = SettingsObject.Sound = !SettingsObject.Sound;
        ShowSoundSwitch();
        if (on)
            PlaySound(clipButtonClick1);
        else
            SoundManager.StopEverySound();
        LogEvent("sound", on ? "on" : "off");
        music_controller.checkMusic(on);
    }

    public void onClickSave()
    {
        if (level_manager.SaveGamplay())
        {
            pb_save_game.Open();
            // Saving again while the notice is up sets the timer back to the full two seconds, and
            // StepCooldowns closes the panel when it runs out.
            save_timer = SaveNoticeSeconds;
        }
        else
        {
            settings.ShowMsg(UiLanguage.getText("save_failed"));
        }
        PlaySound(clipButtonClick1);
    }

    public void onClickAbilities()
    {
        if (Pause)
            return;
        PlaySound(clipKodrikMenu);
        Toggle(pb_ability);
    }

    public void onClickAbilityKodrik(int value)
    {
        if (Pause)
            return;
        PlaySound(clipButtonClick1);
        ability_manager.SetActive(value);
        Toggle(pb_ability);
    }

    public void onClickActiveAbilityKodrik(int value)
    {
        // The test itself takes the mana, so the ability is selected only once it has been paid
        // for, and a refused payment changes nothing.
        if (level_manager.subtraktionMana(ability_manager.GetAbilityCost(value)))
            ability_manager.SelectAbility(value);
    }

    static void LogEvent(string parameter, string value) => Analytics.LogEvent("GamePlay", parameter, value);

    /// <summary>Counts a timer down; true in the frame in which it runs out.</summary>
    static bool RunsOut(ref float timer)
    {
        // A timer already at zero gives false, which is why the true comes only once for each time
        // the timer is set.
        if (timer <= 0)
            return false;
        // Stopping at exactly zero makes the comparison below reliable: 0.01 left and a frame of
        // 0.02 give 0, not -0.01.
        timer = Math.Max(0, timer - Time.DeltaTime);
        return timer == 0;
    }

    void BindCommands()
    {
        image_handler_sound = ButtonOf(BTN.sound).Require<ImageHandler>();
        image_handler_pause = ButtonOf(BTN.pause).Require<ImageHandler>();
        image_sound_button = ButtonOf(BTN.sound).Require<Image>();
        image_button_play_pause = ButtonOf(BTN.pause).Require<Image>();
        image_strategy = button_strategy.Require<Image>();
        image_speed = button_speed.Require<Image>();
        au_pause = new(Require<ClipPlayer>("pause_panel"));
        button_stop.Interactable = false;

        // COMPANY counts from 1, so campaign 1 takes sprites 3 to 8 and campaign 2 takes 9 to 14.
        // The range throws if the array is too short for the campaign.
        int first = FirstSpeedSprite + (LevelManager.COMPANY - 1) * SpeedSpritesInCampaign;
        speed_sprites = sprites[first..(first + SpeedSpritesInCampaign)];
        ShowSpeed();
    }

    /// <summary>
    /// Called when the clip ends, so the stop button and the pause picture follow where the panel
    /// is, not the press that sent it there.
    /// </summary>
    void OnPausePanelArrived(bool shown)
    {
        pausePanelShown = shown;
        button_stop.Interactable = shown;
        image_button_play_pause.Sprite = shown ? image_handler_pause.GetButtonDisable : image_handler_pause.GetImage;
    }

    void ShowSpeed()
    {
        // The pictures lie in pairs, plain then pressed: speed index 2 uses entries 4 and 5 of the
        // six.
        image_speed.Sprite = speed_sprites[2 * speed_index];
        button_speed.SpriteState = new(Pressed: speed_sprites[2 * speed_index + 1], Disabled: speed_sprites[2 * speed_index + 1]);
    }

    void ShowSoundSwitch() =>
        image_sound_button.Sprite = SettingsObject.Sound ? image_handler_sound.GetImage : image_handler_sound.GetButtonDisable;

    /// <summary>
    /// Does not look at Pause, so both timers also run on during the player's own pause.
    /// </summary>
    void StepCooldowns()
    {
        if (RunsOut(ref strategy_timer))
            button_strategy.Interactable = true;
        if (RunsOut(ref save_timer))
            pb_save_game.Close();
    }
}
