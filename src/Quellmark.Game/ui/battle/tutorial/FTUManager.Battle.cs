using BTN = Quellmark.Game.GameUIController.BTN;

namespace Quellmark.Game;

// The tutorial's hold on a battle: no enemy commander, unbreakable bases, and only the buttons that a quest arms.
public sealed partial class FTUManager
{
    /// <summary>The seconds that a player has for one step.</summary>
    public const float wait_user = 60;

    /// <summary>Told by a garlic bulb, with its transform, that it has burst.</summary>
    public Action<object>? action_object;

    GameUIController ui = null!;
    Routine? wait, delay;
    float wait_timer;

    public enum QUEST
    {
        first,
        second,
        third,
        fourth,
        empty,
    }

    /// <summary>The quest being played, or the one that has just failed.</summary>
    public QUEST quest { get; private set; } = QUEST.empty;

    internal BattleTips Tips { get; private set; } = null!;

    internal CameraControl camera_control { get; private set; } = null!;

    LevelManager Battle => ui.level_manager;

    public void SetupFTUGame(GameUIController ui)
    {
        this.ui = ui;
        Tips = new(ui);
        camera_control = CameraControl.Main!;
        SetRunning(true);
        Listen(ui.button_ftu_replay_yes, () => onClickReplayFTU(yes: true));
        Listen(ui.button_ftu_replay_no, () => onClickReplayFTU(yes: false));
        Listen(ui.button_ftu_skip, () => onClickReplayFTU(yes: false));
        ui.SetupButton(BTN.ftu_skip, true);
        DisableTIPS(FTU_TIPS.GAME);
        Play(QUEST.first);
    }

    /// <summary>Starts a quest on an emptied battlefield.</summary>
    public void Play(QUEST quest)
    {
        ResetBattle();
        ui.ClearQueue();
        ui.SetInteractable(false);
        Hold(true);
        Start(quest);
    }

    /// <summary>Gives the player this many seconds for the current step; 0 lifts the limit.</summary>
    public void Wait(float time)
    {
        wait_timer = Math.Max(0, time);
        if (time <= 0)
            wait?.Stop();
        else if (wait is not { IsRunning: true })
            wait = ui.StartRoutine(CountDown());
    }

    /// <summary>Goes on after a while and, if one is given, once a condition holds; unless the quest ends first.</summary>
    public void Pause(float time, Action action, Func<bool>? until = null)
    {
        delay = ui.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Engine.Wait.Seconds(time);
            while (until?.Invoke() == false)
                yield return Engine.Wait.NextFrame;
            action();
        }
    }

    public void QuestFaild()
    {
        ResetBattle();
        ui.SetInteractable(false);
        DisableTIPS(FTU_TIPS.GAME);
        ClosePanels();
        ui.pb_replay_ftu.SettleAt(open: true);
        GameUIController.Pause = true;
    }

    /// <summary>The answer to a failed quest, and with "no" also the skip button. Leaving does not count as finishing.</summary>
    public void onClickReplayFTU(bool yes)
    {
        if (yes)
            Play(quest);
        else
            HandOver();
        if (ui.pb_replay_ftu.getStage() == Panel.FullyClosed)
            return;
        ui.pb_replay_ftu.SettleAt(open: false);
        ui.pb_replay_ftu.setButtonEventClose(() => GameUIController.Pause = false);
    }

    public void DisableTIPS(FTU_TIPS ftu_completed)
    {
        if (ftu_completed == FTU_TIPS.GAME)
            Tips.Reset();
    }

    /// <summary>Lets go of the battle, which starts afresh.</summary>
    public void Stop()
    {
        quest = QUEST.empty;
        ResetBattle();
        Hold(false);
        ui.ClearQueue();
        ui.ReloadListeners();
        ui.SetInteractable(true);
        foreach (GameUIController.KodrikMenuButton unit in ui.kodrik_menu_buttons)
            unit.LevelCheckAvailability();
        ui.button_ftu_replay_yes.RemoveAllListeners();
        ui.button_ftu_replay_no.RemoveAllListeners();
        ClosePanels();
        ui.ability_manager.SetActive(0);
    }

    /// <summary>A tutorial must not outlive its battle, or it would take over the next one.</summary>
    internal void LeaveBattle(GameUIController leaving)
    {
        if (ui != leaving)
            return;
        quest = QUEST.empty;
        GameUIController.run_ftu = false;
        ClearHooks();
        ui = null!;
        Tips = null!;
        camera_control = null!;
        wait = null;
        delay = null;
    }

    /// <summary>Goes on to a quest with the battle as it stands.</summary>
    internal void Start(QUEST next)
    {
        quest = next;
        Quest? script = next switch
        {
            QUEST.first => new QuestFirst(this, ui),
            QUEST.second => new QuestSecond(this, ui),
            QUEST.third => new QuestThird(this, ui),
            QUEST.fourth => new QuestFourth(this, ui),
            _ => null,
        };
        script?.Begin();
    }

    /// <summary>Ends the tutorial and leaves the player an ordinary battle of the same level.</summary>
    internal void HandOver()
    {
        DisableTIPS(FTU_TIPS.GAME);
        Stop();
        SetRunning(false);
        camera_control.Move(Battle.BASE_KODRIK.Transform.Position);
    }

    static void Listen(Button button, Action listener)
    {
        button.RemoveAllListeners();
        button.Clicked += listener;
    }

    void SetRunning(bool running)
    {
        GameUIController.run_ftu = running;
        ui.button_ftu_skip.SceneObject.Active = running;
        AI.enable = !running;

        // The quests point the camera themselves, so it must not jump to the first blow.
        CameraControl.fight = running;
    }

    void Hold(bool held)
    {
        ui.ability_manager.manual_control = held;
        foreach (GameUIController.KodrikBuildButton slot in ui.kodrik_build_buttons)
            slot.manual_control = held;
        Battle.BASE_KODRIK.vulnerable = Battle.BASE_MORRAK.vulnerable = !held;
    }

    void ResetBattle()
    {
        ClearHooks();
        (ui.btn, ui.btn_action) = (BTN.empty, null);
        Battle.StopSpawn();
        Battle.Restart();
        AbilityManager.Reset();
    }

    void ClearHooks()
    {
        LevelManager.delegate_character_activity = null;
        action_object = null;
        delay?.Stop();
        Wait(0);
    }

    void ClosePanels()
    {
        ui.CloseRoster();
        ui.pb_ability.SettleAt(open: false);
        ui.pb_completed_ftu.setButtonEventOpen(null);
        ui.pb_completed_ftu.setButtonEventClose(null);
        ui.pb_completed_ftu.SettleAt(open: false);
    }

    IEnumerator<Wait> CountDown()
    {
        for (; wait_timer > 0; wait_timer -= Time.DeltaTime)
            yield return Engine.Wait.EndOfFrame;
        QuestFaild();
    }
}
