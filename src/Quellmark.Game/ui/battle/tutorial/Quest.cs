using BTN = Quellmark.Game.GameUIController.BTN;

namespace Quellmark.Game;

/// <summary>One quest of the tutorial: a chain of steps, each of which waits for a press, a unit or a while.</summary>
abstract class Quest(FTUManager manager, GameUIController ui)
{
    protected const BTN ThrowerButton = BTN.kodrik_menu_1, MaceButton = BTN.kodrik_menu_4;
    protected const BTN ArcherButton = BTN.kodrik_menu_5, FlyButton = BTN.kodrik_menu_7;

    // Settings indexes of the player's units and of the enemy's.
    protected const int Mace = 1, Thrower = 2, Archer = 3;
    protected const int Claws = 0, Crossbow = 3;

    protected FTUManager Manager => manager;
    protected GameUIController Ui => ui;
    protected BattleTips Tips => manager.Tips;
    protected CameraControl Camera => manager.camera_control;

    public abstract void Begin();

    /// <summary>Runs the step at once if the unit is fighting, or else when it starts to.</summary>
    protected static void WhenFighting(CharacterController unit, Action step)
    {
        if (unit.IN_BATTLE)
        {
            step();
            return;
        }
        unit.attack = fighting =>
        {
            if (!fighting)
                return;
            unit.attack = null;
            step();
        };
    }

    /// <summary>Tells of every player unit that enters from now on.</summary>
    protected static void OnArrival(Action<CharacterController> step) => LevelManager.delegate_character_activity = (unit, entering) =>
    {
        if (entering && unit.Settings.IsKodrik)
            step(unit);
    };

    /// <summary>Points at a button and gives the player a minute to press it.</summary>
    protected void Ask(BTN button, TipModul tip, Action next)
    {
        manager.Wait(FTUManager.wait_user);
        Arm(button, tip, next);
    }

    /// <summary>Points at a button and waits for one press, after which the hint goes and the button is locked again.</summary>
    protected void Arm(BTN button, TipModul tip, Action next)
    {
        if (!tip.Visible)
            tip.Show();
        ui.SetupButton(button, true);
        ui.btn = button;
        ui.btn_action = () =>
        {
            (ui.btn, ui.btn_action) = (BTN.empty, null);
            ui.SetupButton(button, false);
            tip.Hide();
            next();
        };
    }

    /// <summary>Asks for a build. The player cannot hurry it, so no limit runs until the unit arrives.</summary>
    protected void AskToBuild(BTN slot, Action? started = null) => Ask(slot, slot == BTN.build_1 ? Tips.FirstSlot : Tips.SecondSlot, () =>
    {
        manager.Wait(0);
        started?.Invoke();
    });

    /// <summary>Has the player open the roster and pick units in order, then closes it.</summary>
    protected void Recruit(float delay, (BTN Button, TipModul Tip)[] picks, Action next)
    {
        Tips.tip_kodriks_menu.Show(delay, () =>
        {
            Camera.Move(ui.level_manager.BASE_KODRIK.Transform.Position);
            Ask(BTN.kodrik_menu, Tips.tip_kodriks_menu, () => Pick(0));
        });

        void Pick(int place)
        {
            if (place < picks.Length)
            {
                Ask(picks[place].Button, picks[place].Tip, () => Pick(place + 1));
                return;
            }
            ui.CloseRoster();
            next();
        }
    }

    protected void SendEnemies(float interval, params int[] ids) => ui.level_manager.SpawnScanario(Layers.MORRAK, interval, ids);

    protected void LookAt(CharacterController unit)
    {
        if (unit.IsAlive())
            Camera.Move(unit.Transform.Position);
    }
}
