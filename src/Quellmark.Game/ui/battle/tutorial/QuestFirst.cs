namespace Quellmark.Game;

/// <summary>Shows the top bar, one hint after another: gold, mana, units and speed.</summary>
sealed class QuestFirst(FTUManager manager, GameUIController ui) : Quest(manager, ui)
{
    const float ShowSeconds = 3, TurnSeconds = 4;

    public override void Begin()
    {
        TipModul tip = Tips.tip_gold;
        tip.Show(0, ShowSeconds);
        for (float delay = TurnSeconds; tip.next is [var follower]; delay += TurnSeconds)
            (tip = follower).Show(delay, ShowSeconds);
        tip.action_hided = () => Manager.Start(FTUManager.QUEST.second);
    }
}
