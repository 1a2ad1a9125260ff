using BTN = Quellmark.Game.GameUIController.BTN;

namespace Quellmark.Game;

/// <summary>Teaches the strategy button: it brings the archers up behind the first mace, then a fresh mace to the front.</summary>
sealed class QuestThird(FTUManager manager, GameUIController ui) : Quest(manager, ui)
{
    const float SecondsBetweenOrders = 1.5f, SecondsToWatch = 6;

    CharacterController? firstMace, secondMace, firstArcher, secondArcher;

    public override void Begin() => Recruit(delay: 1, [(MaceButton, Tips.RosterMace), (ArcherButton, Tips.RosterArcher)], () =>
    {
        OnArrival(Welcome);
        AskToBuild(BTN.build_1, () => SendEnemies(interval: 2, Claws, Claws, Claws, Claws, Claws, Crossbow));
    });

    void Welcome(CharacterController unit)
    {
        switch (unit.Settings.index)
        {
            case Mace when firstMace is null:
                firstMace = unit;
                Camera.Move(unit.Transform);
                AskToBuild(BTN.build_2);
                break;
            case Archer when firstArcher is null:
                firstArcher = unit;
                AskToBuild(BTN.build_2);
                break;
            case Archer when secondArcher is null:
                secondArcher = unit;
                AskToBuild(BTN.build_1);
                break;
            case Mace when secondMace is null:
                secondMace = unit;
                AwaitFight(firstMace);
                break;
        }
    }

    void AwaitFight(CharacterController mace)
    {
        Manager.Wait(FTUManager.wait_user);
        if (mace.DIE)
        {
            Relieve();
            return;
        }
        WhenFighting(mace, () =>
        {
            LookAt(mace);
            Arm(BTN.strategy, Tips.tip_strategy, () =>
            {
                Regrouped(firstArcher!);

                // With quick or upgraded archers behind it the mace can outlive every enemy, and then it is relieved alive.
                Manager.Pause(SecondsBetweenOrders, Relieve, until: () => mace.DIE || LevelManager.list_morraks.Count == 0);
            });
        });
    }

    void Relieve() => Ask(BTN.strategy, Tips.tip_strategy, () =>
    {
        Regrouped(secondMace!);
        Ui.ClearQueue();
        Manager.Pause(SecondsToWatch, () => Manager.Play(FTUManager.QUEST.fourth));
    });

    void Regrouped(CharacterController moved)
    {
        Manager.Wait(0);
        LookAt(moved);

        // A running cooldown would unlock the button by itself, or refuse the next press that is asked for.
        Ui.strategy_timer = 0;
    }
}
