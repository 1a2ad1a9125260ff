/*
 * Tests two enemies of the first campaign: the reaper MC1_Scythe, which dies into a tornado, and
 * MC1_Crossbow, which shoots bolts and can trade places with an ally. The tornado is the same
 * character as the reaper, so its position, sprite and death are read from that unit, while bolts
 * are items of their own. Stage sets the level and the enemy's mana, and several tests save in
 * mid-action to see the rest play out.
 */
namespace Quellmark.Tests;

public sealed class ReaperAndCrossbowTests : MorrakC1Test
{
    /// <summary>
    /// Below level nine, or when blessed, the reaper just dies. Otherwise the tornado hits the
    /// victim twenty times, for 60 at level 9 and 75 at level 10.
    /// </summary>
    [Theory]
    [InlineData(8, false, 0)]
    [InlineData(9, true, 0)]
    [InlineData(9, false, 20 * 60)]
    [InlineData(10, false, 20 * 75)]
    public void AReaperDiesIntoATornadoFromLevelNineUnlessBlessed(int level, bool holy, int damage)
    {
        using TestBattle battle = Stage(level);
        CharacterController reaper = battle.Spawn("MC1_Scythe", 20), victim = battle.Dummy(Box, 28);
        if (holy)
            reaper.Tell("holy");
        reaper.Hit(5000);

        // The victim is kept behind the tornado, just within its reach.
        for (int frame = 0; frame < 13 * 60 && reaper.IsAlive(); frame++)
        {
            victim.Transform.X = reaper.Transform.X + 9;
            battle.Step();
        }
        Assert.False(reaper.IsAlive());
        // The 30 gold is the same in all rows, so turning into a tornado neither withholds the
        // reward nor doubles it.
        Assert.Equal((damage, 30), (victim.Lost(), battle.Level.Gold));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(5)]
    public void ARestoredTornadoSweepsTheRestOfItsWay(float savedAfter)
    {
        using TestBattle battle = Stage(9);
        battle.Spawn("MC1_Scythe", 20).Hit(5000);
        battle.Run(savedAfter);
        using TestBattle again = battle.SaveAndRestore().Disarmed();

        CharacterController tornado = Assert.Single(MorrakC1Scythe.characters);
        // The restored unit has to come back as a tornado, which cannot be hurt, and not as a
        // living reaper.
        Assert.False(tornado.VULNERABLE);
        Assert.True(again.RunUntil(() => tornado.DIE, 12));
        // The way is counted from 20, where the reaper fell, so the end at -9.3 is the same for an
        // early and a late save.
        Assert.Equal(20 - 29.3f, tornado.Transform.X, 0.2f);
        Assert.True(again.RunUntil(() => !tornado.IsAlive(), 2));
    }

    [Fact]
    public void ATornadoDoesNotTurnBackIntoAReaperWhenTheBaseFalls()
    {
        using TestBattle battle = Stage(9);
        // The Claws strike the last blow at the base and are spawned first, so that the reaper
        // steps after them and sees the fall in the same frame.
        battle.Spawn("MC1_Claws", -38);
        CharacterController reaper = battle.Spawn("MC1_Scythe", 20);
        reaper.Kill();
        battle.Run(2);
        LoseTheBase(battle);
        Assert.Contains(reaper.Require<SpriteRenderer>("Sprite").Sprite, Resources.Sequence("units/MC1_Scythe/tornado"));
    }

    [Theory, EveryPace]
    public void BoltsHitAKodrikAndTheBaseAtEveryRange(Pace pace)
    {
        using TestBattle battle = Stage(1);
        pace.Apply(battle);
        foreach (float range in (float[])[1, 7, 13.9f])
        {
            battle.ClearField();
            CharacterController target = battle.Dummy(Mace, 0);
            battle.Spawn("MC1_Crossbow", HalfBody + range);
            // A Mace loses 30 to a bolt, and the base below just 1.
            Assert.Equal((range, 30), (range, battle.NextHit(target)));

            battle.ClearField();
            battle.Spawn("MC1_Crossbow", HomeWallX + range);
            battle.RunUntil(() => battle.Level.BASE_KODRIK.Lost() > 0, 3);
            Assert.Equal((range, 1), (range, battle.Level.BASE_KODRIK.Lost()));
        }
    }

    [Fact]
    public void ABoltWaitsOutAPauseAndASave()
    {
        using TestBattle battle = Stage(1);
        battle.Dummy(Box, 0);
        CharacterController crossbow = battle.Spawn("MC1_Crossbow", 14);
        battle.Run(0.3f);
        // With the shooter gone the bolt in flight is the only one, so the final loss of 20 comes
        // from it alone.
        crossbow.Delete();
        float x = Assert.Single(Items<BoltController>()).Transform.X;
        GameUIController.Pause = true;
        battle.Run(4);
        Assert.Equal(x, Assert.Single(Items<BoltController>()).Transform.X);

        using TestBattle again = battle.SaveAndRestore();
        // The pause is held across the save and lifted only in the restored battle, where the bolt
        // must fly on.
        GameUIController.Pause = false;
        again.Run(2.5f);
        Assert.Equal(100_000 - 20, LevelManager.list_kodriks[0].HP);
        Assert.Empty(Item.all_items);
    }

    /// <summary>
    /// The swap costs 100 mana, so 99 is not enough. An ally at 16 stands too far from the target
    /// for a crossbow to shoot from there, and a Lance is not traded with.
    /// </summary>
    [Theory]
    [InlineData("MC1_Claws", 100, 12, true)]
    [InlineData("MC1_Claws", 99, 12, false)]
    [InlineData("MC1_Claws", 100, 16, false)]
    [InlineData("MC1_Lance", 100, 12, false)]
    public void ACrossbowBuysThePlaceOfTheForemostAlly(string allyName, int mana, float allyX, bool swaps)
    {
        using TestBattle battle = Stage(1, mana);
        battle.Dummy(Box, 0);
        CharacterController ally = battle.Dummy(allyName, allyX), crossbow = battle.Spawn("MC1_Crossbow", 30);
        battle.Step(2);

        Assert.Equal(swaps ? allyX : 30, crossbow.Transform.X, 0.2f);
        // A swap takes the whole 100 mana; a refused one costs nothing.
        Assert.Equal((swaps, swaps ? 0 : mana), (ally.TELEPORTING, Mana));
    }

    [Fact]
    public void ACrossbowDoesNotShootPastAFriend()
    {
        using TestBattle battle = Stage(1);
        CharacterController target = battle.Dummy(Box, 0);
        battle.Dummy("MC1_Claws", 5);
        // At 12 the target is within the range of 13.9 tried above, so it is the friend at 5 that
        // holds back the shot.
        battle.Spawn("MC1_Crossbow", 12);
        battle.Run(4);
        Assert.Equal(0, target.Lost());
    }
}
