/*
 * Tries the first campaign's enemies as a group: the upgrades their commander buys, and a long
 * fight that is saved and restored again and again until the home base falls. The fight hands its
 * state from one TestBattle to the next, so just the latest battle is valid at any time.
 */
namespace Quellmark.Tests;

/// <summary>The first campaign's Morraks together.</summary>
public sealed class MorrakC1FightTests : MorrakC1Test
{
    [Theory]
    [InlineData("MC1_Scythe", 300, 1300)]
    [InlineData("MC1_Crossbow", 50, 750)]
    [InlineData("MC1_Seductive", 50, 1250)]
    [InlineData("MC1_Magician", 150, 1000)]
    public void TheCommanderBuysTheStepsOfTheLastLevel(string name, int price, int life)
    {
        using TestBattle battle = Stage(10);
        AI commander = battle.Level.artificial_intelligence;
        commander.gold = 1000;
        // The upgrade is bought before the spawn, since the new unit's maximum life is what shows
        // it. The Scythe leaves 1000 - 300 = 700 gold.
        UnitClasses.Of(1).Single(known => known.Settings.name == name).Orders!.Upgrade(commander);
        Assert.Equal((1000 - price, life), (commander.gold, battle.Spawn(name, 0).MAX_HP));
    }

    [Fact]
    public void AFightThatIsRestoredEveryFewSecondsGoesOnToTheFallOfTheBase()
    {
        // The variable is reassigned in the loop, which a using declaration forbids, so finally
        // disposes of the last battle.
        TestBattle battle = Stage(10, mana: 5000);
        try
        {
            for (int i = 0; i < 3; i++)
                battle.Spawn(Box, -20 - 4 * i).HP = 300;
            string[] morraks = ["MC1_Seductive", "MC1_Scythe", "MC1_Seductive", "MC1_Magician"];
            for (int i = 0; i < morraks.Length; i++)
                battle.Spawn(morraks[i], -10 + 4 * i);

            var seen = new HashSet<string>();
            // A round lasts up to 1.7 seconds; the fall of the base ends the loop before another
            // save.
            for (int round = 0; round < 100 && !battle.RunUntil(() => battle.Level.BASE_KODRIK.Destroyed, 1.7f); round++)
            {
                seen.UnionWith(LevelManager.list_morraks.Select(unit => unit.name));
                battle = battle.SaveAndRestore().Disarmed();

                // An enchantress would stand before the base for good, with the others queued behind her.
                if (round == 4)
                    LevelManager.list_morraks.FindAll(unit => unit is MorrakC1Seductive or MorrakC1Scythe).ForEach(unit => unit.Hit(5000));
            }
            Assert.True(battle.Level.BASE_KODRIK.Destroyed);
            // Neither of these two is spawned above, so they must have arisen in the fight itself.
            Assert.Superset(new HashSet<string> { "MC1_Wolf", "MC1_BadSoul" }, seen);
        }
        finally
        {
            battle.Dispose();
        }
    }
}
