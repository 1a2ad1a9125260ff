/*
 * Fights one battle through the touch screen. Play loops until the battle is over, and in each
 * turn tries its steps in a fixed order until one reports that it acted, then lets the game run on
 * for the reaction time. Work that needs several touches, such as filling the queue or using an
 * ability, is therefore spread over turns: each step looks at the panels afresh and makes the next
 * touch. The only progress kept between turns is the place in the plan's order.
 */
using static Quellmark.Game.GameUIController;

namespace Quellmark.Playtest;

/// <summary>Plays the running battle by a plan. It may look at anything, but acts only as a finger can, a few times a second.</summary>
public sealed class BattlePlayer(HeadlessGame game, BattlePlan plan, int speed = 1)
{
    public const float LongestBattle = 30 * 60;

    /// <summary>
    /// The X values lie on the lane, where the player's side advances towards greater X. An enemy
    /// below GateX counts as at the gate.
    /// </summary>
    const float ReactionTime = 0.2f, GateX = -22, WallX = 43, BombingReach = 3, FightReach = 26, WoundedShare = 0.35f;

    /// <summary>
    /// Indexed by speed - 1, so speed must be 1, 2 or 3.
    /// </summary>
    static readonly float[] TimeScales = [1, 1.5f, 2];

    /// <summary>
    /// Looked up on construction, so the battle scene must be loaded by then, and each battle needs
    /// a new player.
    /// </summary>
    readonly GameUIController ui = SceneObject.Find("GameUI")!.Require<GameUIController>();
    int nextInOrder;

    /// <summary>Touches nothing, and lets the battle take its course.</summary>
    public bool Idle { get; init; }

    LevelManager Level => ui.level_manager;

    static IEnumerable<CharacterController> Army => LevelManager.list_kodriks.Where(OnItsFeet);

    static IEnumerable<CharacterController> Enemies => LevelManager.list_morraks.Where(OnItsFeet);

    /// <summary>Plays until the battle ends or runs out of time, or the condition holds.</summary>
    public BattleResult Play(Func<bool>? until = null)
    {
        while (!Level.game_end && Time.SinceSceneLoad < LongestBattle && until?.Invoke() != true)
        {
            if (!Idle)
                _ = SetSpeed() || PressButtonOverUnit() || FillQueue() || Build() || UseAbility() || Regroup() || FollowTheFight();
            game.Run(ReactionTime);
        }
        // Stopping because the condition held also gives Timeout, as the battle has not ended.
        return !Level.game_end ? BattleResult.Timeout : Level.BASE_KODRIK.Destroyed ? BattleResult.Lose : BattleResult.Win;
    }

    static bool OnItsFeet(CharacterController unit) => !unit.DIE && !unit.FLYING;

    static bool Flies(KodrikBuildButton slot) => LevelManager.Campaign.KODRIKS[slot.kodrik_menu_button!.id].IsFlying;

    bool Press(string path) => game.TryTap(ui.Transform.Find(path)?.GetComponent<Button>());

    bool SetSpeed() => Time.Scale != TimeScales[speed - 1] && Press("bar_top/speed");

    bool FillQueue()
    {
        // One touch a turn: open the menu, pick each missing kind, then close the menu. Repeats in
        // the order cost nothing, since the first pick already fills a slot.
        foreach (int id in plan.Order)
        {
            int place = ui.kodrik_menu_buttons.FindIndex(button => button.id == id);
            if (SlotOf(id) < 0)
                return ui.pb_kodrik_menu.isOpen() ? Press($"kodrik_panel/icon_layer/kodrik_{place}") : Press("bar_bottom/kodriks_menu");
        }
        return ui.pb_kodrik_menu.isOpen() && Press("bar_bottom/kodriks_menu");
    }

    int SlotOf(int id) => ui.kodrik_build_buttons.FindIndex(slot => slot.kodrik_menu_button?.id == id);

    bool Build()
    {
        // Units still being built count, or the army would outgrow its limit before they came out.
        // Aircraft in flight do not.
        int strength = Army.Count() + ui.kodrik_build_buttons.Count(slot => slot.building);
        if (strength == 0)
        {
            nextInOrder = 0;
            if (Level.Mana < plan.Savings && !Enemies.Any(enemy => enemy.Transform.X < GateX))
                return false;
        }

        int place = SlotOf(plan.Order[nextInOrder]);
        if (place < 0 || strength >= plan.ArmySize)
            return false;
        KodrikMenuButton unit = ui.kodrik_build_buttons[place].kodrik_menu_button!;

        // Nobody overtakes on the lane, so units have to come out in the order that they were ordered in.
        if (ui.kodrik_build_buttons.Exists(slot => slot.building && slot.build_timer > unit.build_time && !Flies(slot)))
            return false;
        bool pressed = !ui.kodrik_build_buttons[place].building && Press($"kodrik_selected/kodrik_frame_{place + 1}");
        // A unit that is not available is skipped, so it cannot hold up the rest; one whose slot
        // is merely busy keeps its turn.
        if (pressed || !unit.CheckAvailability())
            nextInOrder = (nextInOrder + 1) % plan.Order.Length;
        return pressed;
    }

    bool UseAbility()
    {
        if (Level.FirstKodrik is not { } front || !LevelManager.list_morraks.Exists(enemy => enemy.Transform.X - front.Transform.X < FightReach))
            return false;
        foreach (int number in plan.Abilities)
        {
            // For ability 5 the touches are: open the panel, choose group 2, press the right
            // button. Each takes a turn of its own.
            if (ui.ability_manager.Abilities[number] is not { accessibility: true, active: false })
                continue;
            if (ui.ability_manager.GetActive() == number / 2)
                return Press(number % 2 == 0 ? "kodrik_abilities/left" : "kodrik_abilities/right");
            return Press(ui.pb_ability.isOpen() ? $"kodrik_abilities/GroupAbility/kodrik_{number / 2}/icon" : "kodrik_abilities/icon");
        }
        // Reached when no ability of the plan is ready, to close a panel left open.
        return ui.pb_ability.isOpen() && Press("kodrik_abilities/icon");
    }

    /// <summary>Worth it when a fresh fighter idles at the rear while someone frail or wounded is in front.</summary>
    bool Regroup() =>
        plan.Regroups && Level is { FirstKodrik: { } front, LastKodrik: { } rear }
        && rear.HP > front.HP * 1.5f && (front.FAR_ATTACK || front.HP < front.MAX_HP * WoundedShare)
        && Enemies.Any(enemy => enemy.Transform.X - front.Transform.X < FightReach) && Press("bar_bottom/strategy_menu");

    /// <summary>Marks the toughest enemy for a commando, and drops an aircraft's load when it is over the enemy.</summary>
    bool PressButtonOverUnit()
    {
        IEnumerable<CharacterController> bombers = LevelManager.list_kodriks.Where(unit => unit.FLYING && IsOverEnemy(unit.Transform.X));
        // Enemies come before aircraft, and a button without a touch point is passed over in
        // favour of the next.
        return LevelManager.list_morraks.OrderByDescending(enemy => enemy.HP).Concat(bombers)
            .SelectMany(unit => unit.SceneObject.GetComponentsInChildren<Button>())
            .FirstOrDefault(button => HeadlessGame.TouchPoint(button) is not null) is { } found && game.TryTap(found);
    }

    bool IsOverEnemy(float x) =>
        MathF.Abs(x - WallX) < 1 || (!plan.BombsBase && Enemies.Any(enemy => MathF.Abs(enemy.Transform.X - x) < BombingReach));

    bool FollowTheFight()
    {
        Camera camera = Camera.Main!;
        // The cast to float? makes Min give null for an empty field, where a plain float would
        // throw.
        float? front = Level.FirstKodrik?.Transform.X, enemy = Enemies.Min(unit => (float?)unit.Transform.X);
        // With the front at 0, an enemy at 20 puts the view at 10, but one at 30 is too far and
        // the view stays on the front. A null on either side makes the comparison false.
        float fight = enemy - front < FightReach ? (front + enemy)!.Value / 2 : front ?? enemy ?? 0;
        if (plan.BombsBase && LevelManager.list_kodriks.Exists(unit => unit.FLYING && unit.Transform.X > FightReach))
            fight = WallX;
        // Half the view's width is taken off, so that the aim is a place that the camera's centre
        // can reach.
        float room = CameraControl.horizontal_offset - camera.OrthographicSize * camera.Aspect;
        float way = camera.WorldToScreenPoint(new(Math.Clamp(fight, -room, room), 0)).X - Screen.Width / 2f;
        var sky = new Vector2(Screen.Width / 2f, Screen.Height * 0.75f);
        // Small corrections are left alone, and a drag that began on a button would touch that
        // instead of the field.
        if (MathF.Abs(way) < Screen.Width * 0.1f || CameraControl.Main!.move || Canvas.ButtonAt(sky) is not null)
            return false;
        // The finger moves against the way the view should go. On a screen 1280 wide, a way of 300
        // drags from 640 to 340; a way of 900 stops at the edge, 0, and later turns do the rest.
        game.Drag(sky, sky with { X = Math.Clamp(sky.X - way, 0, Screen.Width) }, frames: 6);
        return true;
    }
}
