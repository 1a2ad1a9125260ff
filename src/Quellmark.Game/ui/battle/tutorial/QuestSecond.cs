/*
 * Leads the player through two builds of a mace and one of a thrower, then through the abilities
 * of both. Welcome moves the quest on as units arrive, and the thrower's arrival opens the ability
 * lessons, the mace's first. Each lesson waits until its unit is fighting. Finish then starts the
 * third quest on an emptied battlefield.
 */
using BTN = Quellmark.Game.GameUIController.BTN;

namespace Quellmark.Game;

/// <summary>Teaches the roster, the queue and the abilities, with two maces and a thrower.</summary>
sealed class QuestSecond(FTUManager manager, GameUIController ui) : Quest(manager, ui)
{
    const int GarlicsToWatch = 2;
    const float LeastSecondsToWatch = 6;

    /// <summary>
    /// Each is filled once and also marks how far the quest has come. A replay creates a new quest
    /// object, so it begins with all of them null and no garlics counted.
    /// </summary>
    CharacterController? firstMace, secondMace, thrower;
    int garlics;

    public override void Begin() => Recruit(delay: 1, [(MaceButton, Tips.RosterMace), (ThrowerButton, Tips.RosterThrower)], () =>
    {
        OnArrival(Welcome);
        AskToBuild(BTN.build_1);
    });

    void Welcome(CharacterController unit)
    {
        switch (unit.Settings.index)
        {
            // The guards let each arrival count once: the first mace lands here, the second in the
            // next case, and a third would match nothing.
            case Mace when firstMace is null:
                firstMace = unit;
                unit.action_die = Manager.QuestFaild;
                Camera.Move(unit.Transform);
                SendEnemies(interval: 2, Claws, Claws, Claws);
                AskToBuild(BTN.build_1);
                break;
            case Mace when secondMace is null:
                secondMace = unit;
                // The empty step leaves the minute running after the press, so it also covers the
                // time until the thrower arrives.
                Ask(BTN.build_2, Tips.SecondSlot, () => { });
                break;
            case Thrower when thrower is null:
                thrower = unit;
                unit.action_die = Manager.QuestFaild;
                // The thrower's slot is armed only after both maces have entered, so firstMace is
                // set by now.
                ChooseGroup(BTN.kodrik_ablility_0, Tips.tip_ability_mace, () => AwaitMace(firstMace!));
                break;
        }
    }

    void ChooseGroup(BTN group, TipModul tip, Action next) => Ask(BTN.kodrik_ablilitys, Tips.tip_ability_menu, () =>
    {
        // The panel ignores a press while it slides, and a quick player must not be left pointing at a hidden button.
        Ui.pb_ability.SettleAt(open: true);
        Ask(group, tip, () =>
        {
            Ui.pb_ability.SettleAt(open: false);
            next();
        });
    });

    void AwaitMace(CharacterController mace)
    {
        Manager.Wait(0);
        WhenFighting(mace, () =>
        {
            LookAt(mace);
            Ask(BTN.kodrik_ablility_two, Tips.tip_ability_two, () => Ask(BTN.kodrik_ablility_one, Tips.tip_ability_one, () =>
            {
                // Until both abilities are used, the death of this mace fails the quest; from here
                // on it may fall.
                mace.action_die = null;
                ChooseGroup(BTN.kodrik_ablility_1, Tips.tip_ability_chinese, () => AwaitThrower(thrower!));
            }));
        });
    }

    void AwaitThrower(CharacterController unit)
    {
        Manager.Wait(FTUManager.wait_user);
        WhenFighting(unit, () => Ask(BTN.kodrik_ablility_two, Tips.tip_ability_two, () =>
        {
            Manager.Wait(0);
            LookAt(unit);
            unit.action_die = null;
            Ui.ClearQueue();
            Manager.action_object = OnGarlic;

            // The last enemy, or the thrower, can fall before the second bulb is thrown.
            Manager.Pause(LeastSecondsToWatch, Finish, until: () => unit.DIE || LevelManager.list_morraks.Count == 0);
        }));
    }

    void OnGarlic(object source)
    {
        if (source is not Transform garlic)
            return;
        if (++garlics == GarlicsToWatch)
            Finish();
        else
            Camera.Move(garlic.Position);
    }

    /// <summary>
    /// Reached from the second garlic or from the pause, whichever comes first. Play clears the
    /// garlic hook and stops the pause, so the other cannot start the third quest again.
    /// </summary>
    void Finish() => Manager.Play(FTUManager.QUEST.third);
}
