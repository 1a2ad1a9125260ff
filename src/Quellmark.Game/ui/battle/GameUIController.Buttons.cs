namespace Quellmark.Game;

// The buttons, their handlers, and the gate through which the tutorial hears of a press.
public sealed partial class GameUIController
{
    /// <summary>While <see cref="btn_action"/> is set, a press of this button runs it after the button's own handler.</summary>
    public BTN btn;

    public Action? btn_action;

    readonly Dictionary<BTN, (Button Button, Action? Handler)> buttons = [];

    public enum BTN
    {
        empty,
        kodrik_menu,
        kodrik_menu_0,
        kodrik_menu_1,
        kodrik_menu_2,
        kodrik_menu_3,
        kodrik_menu_4,
        kodrik_menu_5,
        kodrik_menu_6,
        kodrik_menu_7,
        build_1,
        build_2,
        build_3,
        build_4,
        strategy,
        kodrik_ablilitys,
        kodrik_ablility_0,
        kodrik_ablility_1,
        kodrik_ablility_2,
        kodrik_ablility_3,
        kodrik_ablility_one,
        kodrik_ablility_two,
        pause,
        save,
        sound,
        restart,
        stop,
        ftu_replay_yes,
        ftu_replay_no,
        ftu_skip,
        speed,
        speed_x4,
    }

    public Button button_ftu_skip => ButtonOf(BTN.ftu_skip);
    public Button button_ftu_replay_yes => ButtonOf(BTN.ftu_replay_yes);
    public Button button_ftu_replay_no => ButtonOf(BTN.ftu_replay_no);
    Button button_stop => ButtonOf(BTN.stop);
    Button button_strategy => ButtonOf(BTN.strategy);
    Button button_speed => ButtonOf(BTN.speed);

    /// <summary>Finds a button and makes it usable or not. The replay panel's two answers are always usable.</summary>
    public Button? SetupButton(BTN button, bool interactable)
    {
        if (!buttons.TryGetValue(button, out var entry))
            return null;
        if (button is not (BTN.ftu_replay_yes or BTN.ftu_replay_no))
            entry.Button.Interactable = interactable;
        return entry.Button;
    }

    /// <summary>Switches every button of the battle at once; the tutorial's own are left alone.</summary>
    public void SetInteractable(bool interactable)
    {
        foreach (var (button, handler) in buttons.Values)
        {
            if (handler is not null)
                button.Interactable = interactable;
        }

        // Stop throws the battle away at one touch, so it is never offered outside the pause panel.
        button_stop.Interactable &= pausePanelShown;
    }

    /// <summary>Gives every button of the battle its own handler as its only listener.</summary>
    public void ReloadListeners()
    {
        foreach (var (id, (button, handler)) in buttons)
        {
            if (handler is null)
                continue;
            button.RemoveAllListeners();
            button.Clicked += () =>
            {
                handler();
                if (btn == id)
                    btn_action?.Invoke();
            };
        }
    }

    Button ButtonOf(BTN button) => buttons[button].Button;

    void FindButtons()
    {
        Find(BTN.stop, "bar_top/stop", onClickStop);
        Find(BTN.speed, "bar_top/speed", OnClickSpeed);
        Find(BTN.strategy, "bar_bottom/strategy_menu", onClickStrategy);
        Find(BTN.kodrik_menu, "bar_bottom/kodriks_menu", onClickKodrikMenu);
        Find(BTN.pause, "pause_panel/play", onClickPause);
        Find(BTN.save, "pause_panel/background/save", onClickSave);
        Find(BTN.restart, "pause_panel/background/restart", onClickRestart);
        Find(BTN.sound, "pause_panel/background/sound", onClickSound);
        Find(BTN.kodrik_ablilitys, "kodrik_abilities/icon", onClickAbilities);
        Find(BTN.kodrik_ablility_one, "kodrik_abilities/left", () => onClickActiveAbilityKodrik(AbilityManager.Left));
        Find(BTN.kodrik_ablility_two, "kodrik_abilities/right", () => onClickActiveAbilityKodrik(AbilityManager.Right));
        Find(BTN.ftu_skip, "skip_ftu", null);
        Find(BTN.ftu_replay_yes, "replay_ftu/yes", null);
        Find(BTN.ftu_replay_no, "replay_ftu/no", null);
        foreach (int i in Enumerable.Range(0, RosterSize))
            Find(BTN.kodrik_menu_0 + i, $"kodrik_panel/icon_layer/kodrik_{i}", () => onClickKodrik(kodrik_menu_buttons[i].id));
        foreach (int i in Enumerable.Range(0, QueueLength))
            Find(BTN.build_1 + i, $"kodrik_selected/kodrik_frame_{i + 1}", () => onClickBuild(i + 1));
        foreach (int i in Enumerable.Range(0, AbilityManager.GroupCount))
            Find(BTN.kodrik_ablility_0 + i, $"kodrik_abilities/GroupAbility/kodrik_{i}/icon", () => onClickAbilityKodrik(i));

        // These two pass no gate.
        Button button_rate_later = Require<Button>("rate/later"), button_rate_ok = Require<Button>("rate/ok");
        button_rate_later.Clicked += () => OnClickRate("later");
        button_rate_ok.Clicked += () => OnClickRate("rate");

        void Find(BTN id, string path, Action? handler) => buttons[id] = (Require<Button>(path), handler);
    }
}
