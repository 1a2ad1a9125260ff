/*
 * Brawl hangs Hurry on the game's AfterFrame hook, so extra turns for both sides follow the frames
 * it runs, while its own loop gives orders in between. Both work on the one battle behind
 * LevelManager.Main and look its controls up under GameUI.
 */
namespace Quellmark.Playtest;

/// <summary>Fills the field by the battle's own rules: both sides are kept rich, and their clocks are hurried.</summary>
public static class Crowd
{
    const float Wealth = 5000;

    /// <summary>Gives each side some more turns within this frame.</summary>
    public static void Hurry(int playerTurns, int commanderTurns)
    {
        // Without a running battle, or during a pause or the training, nothing is changed.
        if (LevelManager.Main is not { game_end: false } level || GameUIController.Pause || GameUIController.run_ftu)
            return;
        // Tops up without taking away: 4200 becomes 5000, and 7000 stays.
        if (playerTurns > 0)
            level.Mana = Math.Max(level.Mana, Wealth);
        if (commanderTurns > 0 && level.artificial_intelligence.Mana < Wealth)
            level.artificial_intelligence.Mana = Wealth;

        GameUIController ui = SceneObject.Find("GameUI")!.Require<GameUIController>();
        for (int turn = 0; turn < playerTurns; turn++)
            ui.kodrik_build_buttons.ForEach(slot => slot.update());
        for (int turn = 0; turn < commanderTurns; turn++)
            level.artificial_intelligence.Update();
    }

    /// <summary>Runs the battle, hurried, with units and abilities of every kind ordered at random.</summary>
    public static void Brawl(HeadlessGame game, Random random, float seconds)
    {
        const int Turns = 5;
        const float Reaction = 0.5f;
        GameUIController ui = SceneObject.Find("GameUI")!.Require<GameUIController>();
        game.AfterFrame = () => Hurry(Turns, Turns);
        // Only the Reaction is counted, so 30 seconds make 60 rounds.
        for (float passed = 0; passed < seconds; passed += Reaction)
        {
            ui.onClickKodrik(random.Pick(ui.kodrik_menu_buttons).id);
            game.TryTap(HeadlessGame.FindButton($"GameUI/kodrik_selected/kodrik_frame_{1 + random.Next(GameUIController.QueueLength)}"));
            ui.ability_manager.SetActive(random.Next(AbilityManager.GroupCount));
            game.Run(Reaction);
            game.TryTap(HeadlessGame.FindButton($"GameUI/kodrik_abilities/{(random.OneIn(2) ? "left" : "right")}"));
            // Weight 0 rules out buttons that sit on no unit; with no unit's button usable, the
            // pick is null.
            game.TryTap(random.Pick(
                HeadlessGame.UsableButtons, button => button.SceneObject.GetComponentInParent<CharacterController>() is null ? 0 : 1));
            // Both strongholds are refilled each round, so that damage does not add up until one
            // falls and ends the battle.
            foreach (Base stronghold in (Base[])[ui.level_manager.BASE_KODRIK, ui.level_manager.BASE_MORRAK])
                stronghold.setHP = stronghold.MAX_HP;
        }
        game.AfterFrame = null;
    }
}
