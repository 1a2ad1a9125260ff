/*
 * Offers one tour for each of the 20 levels. Visit goes from the menu to the briefing, starts the
 * battle and lets a BattlePlayer fight until the armies meet, then takes a close and a wide
 * picture.
 */
namespace Quellmark.Playtest;

/// <summary>Every level: its briefing, and its battle in mid-fight.</summary>
static class LevelTours
{
    const float FightGap = 14, LatestPicture = 90;

    public static IEnumerable<Tour> All =>
        Enumerable.Range(1, 20).Select(level => new Tour($"level{level:00}", (game, take) => Visit(level, game, take)));

    static void Visit(int level, HeadlessGame game, Action<string> take)
    {
        var menus = new MenuPlayer(game);
        menus.JumpToBriefing(level);
        game.Run(13);
        take("briefing");
        menus.Play();

        var player = new BattlePlayer(game, BattlePlans.Of(level) with { Savings = 0 });
        // If the armies never meet, the time limit still ends the wait, so the tour yields its
        // pictures anyway.
        player.Play(until: () => ArmiesHaveMet() || Time.SinceSceneLoad > LatestPicture);
        float met = Time.SinceSceneLoad;
        player.Play(until: () => Time.SinceSceneLoad > met + 6);
        take("fight");
        game.Pinch(Screen.Area.Center, 900, 100, frames: 20);
        take("wide");
    }

    /// <summary>
    /// False while the player has no front unit. Flying enemies do not count, and the distance is
    /// signed: with the front at x 10, a walker at 23 has met it, as has one already behind it, but
    /// one at 24 has not.
    /// </summary>
    static bool ArmiesHaveMet() =>
        LevelManager.Main?.FirstKodrik is { } front
        && LevelManager.list_morraks.Exists(enemy => !enemy.FLYING && enemy.Transform.X - front.Transform.X < FightGap);
}
