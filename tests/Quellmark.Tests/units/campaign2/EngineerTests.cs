/*
 * Tries the engineer's abilities: sunrise (s1, ended with s0), treats (t1, ended with t0) and the
 * clearing of mines. The tests measure whom each ability reaches and how much it does, then
 * disturb it with pauses, stuns, teleports, death and saves. Give plays a list of orders with a
 * short wait after each, and ExpectFreeAfter checks that she ends up idle with no effect left
 * over. Upgrades are passed to Open as stored settings.
 */
using Quellmark.Game.Scenes;
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.KodrikC2Stage;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests.Units;

public sealed class EngineerTests
{
    const string Engineer = "KC2_Engineer";

    [Fact]
    public void SunriseBurnsTheThreeNearestAndWaitsOutAPause()
    {
        using var battle = Open((Engineer + "upgrade_sunrise_damage_step", 1));
        // Four enemies stand within her range, but only the three nearest may burn. The one at 12
        // must lose nothing.
        CharacterController[] enemies = [.. ((float[])[6, 8, 10, 12]).Select(x => battle.Dummy(Enemy1, x))];
        CharacterController engineer = battle.Spawn(Engineer, 0);
        battle.Step();
        // The static flags behind the ability buttons are refreshed by hand so that the check does
        // not depend on when the game does it. An enemy is in reach, but there is no one to treat.
        KodrikC2Engineer.UpdateBattleStatus();
        Assert.Equal((true, false), (KodrikC2Engineer.can_attack, KodrikC2Engineer.can_treat));

        engineer.Tell("s1");
        battle.Run(1);
        engineer.Tell("s0");
        battle.PauseFor(2);
        // One second of sunrise gives six burns of 70, or 420 each. She is still in ATTACK after
        // two paused seconds, so the end of the ability did not run on during the pause.
        Assert.Equal([6 * 70, 6 * 70, 6 * 70, 0], enemies.Select(enemy => enemy.Lost()));
        Assert.Equal(STATUS.ATTACK, engineer.status);
        Assert.True(battle.RunUntil(() => engineer.status == STATUS.WALK && !engineer.IN_BATTLE, 1));
    }

    [Theory, EveryPace]
    public void SunriseBurnsAUnitAndTheBaseAtEveryRange(Pace pace)
    {
        using var battle = Open();
        pace.Apply(battle);
        // Two engineers work at once, one on the unit and one on the wall. HalfBody is added for
        // the unit so that the range runs to its edge. The field is cleared after each round
        // because 60 and 55 are expected afresh.
        foreach (float range in (float[])[1.5f, 6, 11.95f])
        {
            CharacterController target = battle.Dummy(Enemy1, range + HalfBody);
            battle.Spawn(Engineer, 0).Tell("s1");
            battle.Spawn(Engineer, battle.WallX - range).Tell("s1");
            Assert.Equal((60, 55), (battle.NextHit(target, 1), battle.Level.BASE_MORRAK.Lost()));
            battle.ClearField();
        }
    }

    [Theory, InlineData("s1"), InlineData("t1")]
    public void AnOrderDoesNotRaiseHerFromTheDead(string order)
    {
        using var battle = Open();
        CharacterController engineer = battle.Spawn(Engineer, 0);
        engineer.Kill();
        battle.Run(0.3f);
        // She has been dying for 0.3 seconds but can still be given an order, which must not
        // replace her DIE status.
        engineer.Tell(order);
        Assert.Equal(STATUS.DIE, engineer.status);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 501)]
    public void OneStepBuysBothTheReachAndTheTimeOfTreats(int step, int farFriendsLife)
    {
        // The single key raises both things. The friend at 13 is reached only with the step, going
        // from 1 to 501, and the value for the duration follows the same step. The friend at -9
        // shows that treats also work behind her.
        using var battle = Open((Engineer + "upgrade_treats_range_step", step));
        CharacterController near = battle.Dummy(Boxer, -9), far = battle.Dummy(Boxer, 13), engineer = battle.Spawn(Engineer, 0);
        near.setupHP = 1000;
        far.setupHP = 1000;
        near.HP = 1;
        far.HP = 1;
        battle.Step();
        KodrikC2Engineer.UpdateBattleStatus();
        Assert.True(KodrikC2Engineer.can_treat);
        engineer.Tell("t1");
        battle.Run(0.3f);
        Assert.Equal((501, farFriendsLife, step), (near.HP, far.HP, KodrikC2Engineer.value_upgrade_treats_duration));
    }

    [Fact]
    public void SheClearsTheEnemysMineAndWalksOnThroughASave()
    {
        using var battle = Open();
        // Both mines get the same damage table of nine entries, so they differ only in side and
        // place.
        int[] damage = [.. Enumerable.Repeat(500, 9)];
        MunitionItems.KodrikMine.Instantiate<MineController>(new(3, 0)).Setup(Layers.MORRAK, damage, 0);
        MunitionItems.MorrakMine.Instantiate<MineController>(new(8, 0)).Setup(Layers.KODRIK, damage, 0);
        CharacterController engineer = battle.Spawn(Engineer, 0);
        Assert.True(battle.RunUntil(() => engineer.status == STATUS.DEMINING, 4));
        battle.Run(0.3f);
        using var again = battle.SaveAndRestore();
        // She has to pass x = 8, where the enemy's mine lay. Only the mine of her own side at 3
        // may be left, and she must have lost no life on the way.
        Assert.True(again.RunUntil(() => Only(Engineer).Transform.X > 10, 5));
        Assert.Equal((0, 3), (Only(Engineer).Lost(), Assert.Single(Items<MineController>()).Transform.X));
    }

    /// <summary>
    /// The flag tells whether the restored sunrise still burns. It does when s1 was the last order,
    /// even straight after t1, and does not once s0 or a stun has ended it.
    /// </summary>
    [Theory]
    [InlineData("s1", true)]
    [InlineData("t1", false)]
    [InlineData("t1 s1", true)]
    [InlineData("s1 s0", false)]
    [InlineData("s1 stun", false)]
    public void SheGoesOnFromASaveInAnyPartOfAnAbility(string orders, bool burnsAfterwards)
    {
        using var battle = Open();
        battle.Dummy(Enemy1, 12);
        Give(battle, battle.Spawn(Engineer, 0), orders);
        using var again = battle.SaveAndRestore();
        // Half a second is enough for the next burn of a running sunrise, but too short for much
        // else to happen.
        Assert.Equal(burnsAfterwards, again.NextHit(Only(Enemy1), 0.5f) > 0);
        ExpectFreeAfter(again, Only(Engineer), "s0 t0");
    }

    [Theory]
    [InlineData("t1 stun teleport t0")]
    [InlineData("s1 t1 s0 t0")]
    public void AnAbilityThatIsDisturbedLeavesNothingBehind(string orders)
    {
        using var battle = Open();
        battle.Dummy(Enemy1, 12);
        ExpectFreeAfter(battle, battle.Spawn(Engineer, 0), orders);
    }

    /// <summary>
    /// Waits 0.25 seconds after each order, so the next one arrives while the last is still under
    /// way. "t1 stun teleport t0" takes one second in all.
    /// </summary>
    static void Give(TestBattle battle, CharacterController engineer, string orders)
    {
        foreach (string order in orders.Split(' '))
        {
            if (order == "stun")
                engineer.CommandListener(COMMAND.WAIT, 1f);
            else if (order == "teleport")
                engineer.Teleporting(new(-5, 0), false, false);
            else
                engineer.Tell(order);
            battle.Run(0.25f);
        }
    }

    /// <summary>
    /// Her status alone could hide leftovers, so the battle flag, the repair field in the scene and
    /// the particle effects under her are checked too.
    /// </summary>
    static void ExpectFreeAfter(TestBattle battle, CharacterController engineer, string orders)
    {
        Give(battle, engineer, orders);
        Assert.True(battle.RunUntil(() => engineer.status == STATUS.IDLE, 15));
        Assert.False(engineer.IN_BATTLE);
        Assert.Null(SceneObject.Find("RepairField(Clone)"));
        Assert.DoesNotContain(engineer.SceneObject.GetComponentsInChildren<ParticleController>(), effect => effect.isPlay);
    }
}
