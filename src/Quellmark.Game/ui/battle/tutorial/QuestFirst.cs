namespace Quellmark.Game;

/// <summary>Shows the top bar, one hint after another: gold, mana, units and speed.</summary>
sealed class QuestFirst(FTUManager manager, GameUIController ui) : Quest(manager, ui)
{
    const float ShowSeconds = 3, TurnSeconds = 4;

    public override void Begin()
    {
        float delay = 0;
        for (TipModul? tip = Tips.tip_gold; tip is not null; tip = tip.next.FirstOrDefault())
        {
            tip.Show(delay, ShowSeconds);
            delay += TurnSeconds;
        }
        Manager.Pause(delay, () => Manager.Start(FTUManager.QUEST.second));
    }
}
