/*
 * Finds the battle tutorial's hints once, when the object is built, and keeps them as fields for
 * the quests to show, arm and hide. Hints that follow another one are not looked up by path but
 * reached through the next list of a hint found here. FTUManager calls Reset when the tutorial
 * starts, when a quest fails and when the battle is handed over.
 */
namespace Quellmark.Game;

/// <summary>The battle screen's hints, by what they point at.</summary>
sealed class BattleTips(GameUIController ui)
{
    const string Groups = "kodrik_abilities/GroupAbility";

    public readonly TipModul tip_gold = ui.Require<TipModul>("bar_top/gold/field/ftu_modul_gold");
    public readonly TipModul tip_kodriks_menu = ui.Require<TipModul>("bar_bottom/kodriks_menu/ftu_modul_kodriks_menu_button");
    public readonly TipModul tip_ability_menu = ui.Require<TipModul>("kodrik_abilities/icon/ftu_modul_ability_menu");
    public readonly TipModul tip_ability_mace = ui.Require<TipModul>($"{Groups}/kodrik_0/ftu_modul_ability_mace");
    public readonly TipModul tip_ability_chinese = ui.Require<TipModul>($"{Groups}/kodrik_1/ftu_modul_ability_chinese");
    public readonly TipModul tip_ability_gun = ui.Require<TipModul>($"{Groups}/kodrik_2/ftu_modul_ability_gun");
    public readonly TipModul tip_ability_magus = ui.Require<TipModul>($"{Groups}/kodrik_3/ftu_modul_ability_magus");
    public readonly TipModul tip_ability_one = ui.Require<TipModul>("kodrik_abilities/left/ftu_modul_ability_one");
    public readonly TipModul tip_ability_two = ui.Require<TipModul>("kodrik_abilities/right/ftu_modul_ability_two");
    public readonly TipModul tip_strategy = ui.Require<TipModul>("bar_bottom/strategy_menu/ftu_modul_strategy");
    public readonly TipModul tip_pause = ui.Require<TipModul>("pause_panel/play/ftu_modul_pause");

    /// <summary>
    /// The indexes depend on the order of the followers in next, so a follower inserted or moved
    /// there makes these properties return another unit's hint without any error.
    /// </summary>
    public TipModul RosterMace => tip_kodriks_menu.next[0];
    public TipModul RosterArcher => tip_kodriks_menu.next[1];
    public TipModul RosterThrower => tip_kodriks_menu.next[2];
    public TipModul RosterFly => tip_kodriks_menu.next[5];

    // Every roster hint is followed by the same two.
    public TipModul FirstSlot => RosterThrower.next[0];
    public TipModul SecondSlot => RosterThrower.next[1];

    public TipModul Save => tip_pause.next[0];

    public void Reset()
    {
        // Holds each hint that the fields above look up. A new field must be added here as well,
        // or its hint can stay on the screen after a failed quest.
        TipModul[] roots =
        [
            tip_kodriks_menu, tip_ability_menu, tip_ability_one, tip_ability_two, tip_ability_mace, tip_ability_chinese,
            tip_ability_gun, tip_ability_magus, tip_strategy, tip_gold, tip_pause,
        ];
        foreach (TipModul tip in roots)
            tip.Reset(child: true);
    }
}
