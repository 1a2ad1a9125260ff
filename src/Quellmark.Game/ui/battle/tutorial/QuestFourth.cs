/*
 * Plays the last quest as a chain of callbacks: the player builds an aircraft, drops its barrel,
 * pauses and presses save. Pressing the build slot sends the enemies and starts the watch for
 * arrivals, and Welcome picks out the aircraft. From there the aircraft, the hints and the
 * completion panel each call the next step, down to Finish, which records the tutorial as done and
 * gives the battle back.
 */
using BTN = Quellmark.Game.GameUIController.BTN;

namespace Quellmark.Game;

/// <summary>Teaches the aircraft's barrel, the pause and saving, and ends the tutorial.</summary>
sealed class QuestFourth(FTUManager manager, GameUIController ui) : Quest(manager, ui)
{
    const float SecondsToWatch = 5, FarewellSeconds = 3;

    public override void Begin() => Recruit(delay: 0, [(FlyButton, Tips.RosterFly)], () => AskToBuild(BTN.build_1, () =>
    {
        SendEnemies(interval: 1, Claws, Claws, Claws, Claws, Claws, Crossbow, Crossbow, Crossbow);
        OnArrival(Welcome);
    }));

    void Welcome(CharacterController unit)
    {
        if (unit is not KodrikC1Fly fly)
            return;
        // Unhooked at the first aircraft, so that a later arrival cannot start the barrel lesson
        // again.
        LevelManager.delegate_character_activity = null;
        Camera.Move(fly.Transform);
        // Locked until the aircraft calls back through FTUAction, and the player's minute starts
        // only then.
        fly.ButtonSetActive(false);
        fly.FTUAction(() =>
        {
            Manager.Wait(FTUManager.wait_user);
            fly.ButtonSetActive(true);
            fly.showFTU(OnBarrelDropped);
        });
    }

    void OnBarrelDropped()
    {
        // The player only watches now. Arm, unlike Ask, starts no limit, so the pause and save
        // presses are not timed either.
        Manager.Wait(0);
        Camera.Move(followed: null);
        Tips.tip_pause.Show(SecondsToWatch, () => Arm(BTN.pause, Tips.tip_pause, AskToSave));
    }

    void AskToSave()
    {
        // This press only shows where the button is: a saved training battle would come back as the real level.
        Tips.Save.Show();
        Button save = Ui.SetupButton(BTN.save, true)!;
        save.RemoveAllListeners();
        save.Clicked += () =>
        {
            Tips.Save.Hide();
            Ui.SetupButton(BTN.save, false);
            Ui.pb_completed_ftu.Open();
            Ui.pb_completed_ftu.setButtonEventOpen(() => Manager.Pause(FarewellSeconds, () =>
            {
                Ui.pb_completed_ftu.Close();
                Ui.pb_completed_ftu.setButtonEventClose(Finish);
            }));
        };
    }

    void Finish()
    {
        FTUManager.SetCompleted(FTUManager.FTU_TIPS.GAME, true);
        Manager.HandOver();
        Ui.onClickPause();
    }
}
