/*
 * Chains three tips, the later two reached through next[0] of the one before, and ties them to
 * button clicks. StartUpgradeHints fetches the tips and adds the listeners; moving on or back
 * hides what shows and may bring the tip for the new place. After a unit is chosen, ExplainPage
 * runs the last tip and then ShowFtu, which receives FinishHints as its callback to store that the
 * hints are done.
 */
namespace Quellmark.Game;

// The hints that lead a player with gold to spend from the level list to a first upgrade, once.
public sealed partial class MainMenuController
{
    /// <summary>
    /// The comparison is strict: 100 gold brings no hint, 101 does.
    /// </summary>
    const int GoldNotWorthHints = 100;
    const float HintDelay = 1, PurseHintSeconds = 2;

    TipModul? tip_lever, tip_units, tip_purse;

    static bool HintsDone => FTUManager.GetCompleted(FTUManager.FTU_TIPS.UPGRADE);

    static bool HasGoldToSpend => SettingsObject.GetPlayerGold(SELECT_CAMPAIGN) > GoldNotWorthHints;

    void StartUpgradeHints(bool onLevelList)
    {
        if (HintsDone || SettingsObject.CompletedLevel <= 0)
            return;
        FTUManager ftu_manager = settings_object.GetFTUManager;
        ftu_manager.SetupFTUMenu();
        tip_lever = ftu_manager.tip_upgrade!;
        tip_units = tip_lever.next[0];
        tip_purse = tip_units.next[0];

        if (onLevelList)
            Hint(tip_lever);
        button_c1.Clicked += () => Hint(tip_lever);
        button_c2.Clicked += () => Hint(tip_lever);
        // back_to must already hold the new place, so onClickBack has to run before this listener:
        // leaving an upgrade page gives CHARACTERS_TO_LEVELS, and so the units' tip.
        button_back.Clicked += () =>
        {
            HideUpgradeHints();
            Log.Info($"back_to[{back_to}]");
            if (back_to == BACK_BUTTON.CHARACTERS_TO_LEVELS)
                Hint(tip_units);
            else if (back_to == BACK_BUTTON.LEVELS_TO_COMPAIGN)
                Hint(tip_lever);
        };
        button_upgrade.Clicked += () =>
        {
            HideUpgradeHints();
            Hint(tip_units);
            if (HasGoldToSpend)
                character_bar_handler.AddListener(() => ExplainPage(tip_purse));
        };
    }

    static void Hint(TipModul tip)
    {
        if (HasGoldToSpend)
            tip.Show(HintDelay, action: null);
    }

    void HideUpgradeHints()
    {
        // The tips are null until StartUpgradeHints has fetched them, and onClickLevel calls this
        // either way.
        foreach (TipModul? tip in (ReadOnlySpan<TipModul?>)[tip_lever, tip_units, tip_purse])
        {
            if (tip is { Visible: true })
                tip.Hide();
        }
    }

    void ExplainPage(TipModul purse)
    {
        // The unit buttons keep this listener until the bars are built again.
        if (HintsDone)
            return;
        HideUpgradeHints();
        purse.Show(HintDelay, () => purse.Hide(PurseHintSeconds, () => upgrade_menu_manager.ShowFtu(FinishHints)));
    }

    void FinishHints()
    {
        FTUManager.SetCompleted(FTUManager.FTU_TIPS.UPGRADE, true);
        ReloadListeners();
    }
}
