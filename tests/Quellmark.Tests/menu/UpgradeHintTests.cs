/*
 * Follows the upgrade hints through the menu: when the first one appears, which one comes on each
 * page, and that the finished chain stays silent. HintsSeen runs the game in small steps and
 * collects the names of the hints on show, so the tests compare order as well as presence.
 */
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

public class UpgradeHintTests
{
    /// <summary>
    /// The first two rows mark the edge: 100 gold brings no hint, 101 does.
    /// </summary>
    [Theory]
    [InlineData(1, 101, 0, true)]
    [InlineData(1, 100, 0, false)]
    [InlineData(0, 500, 0, false)]
    [InlineData(1, 500, UpgradeHintsDone, false)]
    public void HintsNeedAWonLevelAndGoldToSpend(int completed, int gold, int tutorials, bool hinted)
    {
        using var game = new MenuGame(completed, gold, tutorials);
        game.Press(Play, Campaign(1));
        Assert.Equal(hinted ? ["ftu_modul_upgrade"] : [], HintsSeen(game, 4));
    }

    [Fact]
    public void TheChainFollowsThePlayerAndRunsOnce()
    {
        using var game = new MenuGame(completed: 5, gold: 5000, tutorials: 0);
        game.Press(Play, Campaign(1), Upgrade);
        Assert.Equal("ftu_modul_characters", HintsSeen(game, 3)[^1]);
        game.Press(Back);
        // Leaving the page without buying brings the earlier hint back, as the chain is not yet
        // done.
        Assert.Equal("ftu_modul_upgrade", HintsSeen(game, 3)[^1]);

        game.Press(Upgrade, Unit(0, 4, "top"));
        game.Run(0.6f);
        Assert.Equal(["ftu_modul_gold", "ftu_modul", "ftu_modul_price"], HintsSeen(game, 14));
        Assert.Equal(UpgradeHintsDone, StoredSettings.GetInt("ftu_settings"));

        game.Press(Back, Unit(0, 4, "top"));
        Assert.Empty(HintsSeen(game, 14));
    }

    /// <summary>The hints whose plates show within the time, in order.</summary>
    static List<string> HintsSeen(MenuGame game, float seconds)
    {
        List<string> seen = [];
        // The plates are looked at every quarter second, 16 times in 4 seconds. A name is listed
        // only when first seen, so a hint that returns within one call does not show twice.
        for (float passed = 0; passed < seconds; passed += 0.25f)
        {
            game.Run(0.25f);
            seen.AddRange(SceneObject.Find("MenuGUI")!.GetComponentsInChildren<TipModul>()
                .Where(hint => hint.Plate!.SceneObject.Active).Select(hint => hint.SceneObject.Name).Except(seen).ToList());
        }
        return seen;
    }
}
