/*
 * Plays small battles with a few units and checks the numbers of the rules: reach, damage, pay,
 * upgrades, abilities and teleports. Dummy supplies the units that serve as targets or bystanders,
 * and Spawn those that act by themselves. Abilities and upgrade values are static members of the
 * unit classes, so they apply to a whole kind and some of them last only as long as a certain unit
 * lives. Times are given in seconds of the battle and compared with a small tolerance, since the
 * battle moves in steps.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

public class UnitRulesTests
{
    /// <summary>
    /// The time counts from the moment the unit begins to attack, not from its spawning, so the
    /// walk does not matter.
    /// </summary>
    [Theory]
    [InlineData("KC1_Box", "MC1_Claws", 0.78f, 35)]
    [InlineData("KC1_Mace", "MC1_Lance", 0.39f, 35)]
    [InlineData("MC1_Claws", "KC1_Mace", 0.36f, 15)]
    [InlineData("MC1_Lance", "KC1_Box", 0.39f, 50)]
    public void AFighterWalksUpAndLandsItsFirstBlowOnTime(string attacker, string target, float hitTime, int damage)
    {
        using var battle = TestBattle.Start(1);
        // The first letter gives the side: K comes from the left at -8, M from the right at 8, and
        // the target stands at 0.
        CharacterController dummy = battle.Dummy(target, 0), unit = battle.Spawn(attacker, attacker[0] == 'K' ? -8 : 8);

        Assert.True(battle.RunUntil(() => unit.status == STATUS.ATTACK));
        Assert.Equal(2.3f + 1.2f, MathF.Abs(unit.Transform.X), 0.1f);
        float start = Time.Now;
        Assert.True(battle.RunUntil(() => dummy.HP < dummy.MAX_HP));
        Assert.Equal(hitTime, Time.Now - start, 0.03f);
        Assert.Equal(damage, dummy.MAX_HP - dummy.HP);
    }

    [Fact]
    public void AQueueGoesAtThePaceOfItsSlowestAndWaitsOutAStun()
    {
        using var battle = TestBattle.Start(2);
        CharacterController slow = battle.Spawn("KC1_Box", -20), fast = battle.Spawn("KC1_Mace", -23.9f);
        battle.Run(2);
        // The faster unit has caught up and taken over the speed of the one ahead.
        Assert.Equal(2.12f, fast.SPEED);

        Assert.True(slow.CommandListener(COMMAND.WAIT, 1f));
        // A second wait is refused while the first one runs. Had its 9 seconds counted, the slow
        // unit would still be standing at the end, 2 seconds later.
        Assert.False(slow.CommandListener(COMMAND.WAIT, 9f));
        battle.Run(0.5f);
        Assert.Equal(STATUS.QUEUE, fast.status);
        battle.Run(1.5f);
        Assert.Equal((STATUS.WALK, STATUS.WALK), (slow.status, fast.status));
    }

    [Fact]
    public void AFasterUnitKeepsItsPlaceBehindASlowerOne()
    {
        using var battle = TestBattle.Start(2);
        CharacterController slow = battle.Spawn("KC1_Box", -20), fast = battle.Spawn("KC1_Shield", -23.9f);
        battle.Run(0.5f);
        float gap = slow.Transform.X - fast.Transform.X, from = fast.Transform.X;
        // Makes sure that the two speeds really differ; with equal ones the gap would hold by
        // itself.
        Assert.True(fast.Settings.movement_speed > slow.Settings.movement_speed + 0.1f);

        // Walking at its own speed, it would close 0.6 of the gap.
        battle.Run(3);
        Assert.Equal(gap, slow.Transform.X - fast.Transform.X, 0.02f);
        Assert.Equal(3 * slow.Settings.movement_speed, fast.Transform.X - from, 0.05f);
    }

    // The boxer's blow against claws is 35, and the rally adds 10 at level 2.
    [Theory]
    [InlineData(34, 1 + 10)]
    [InlineData(35, 0)]
    [InlineData(36, 0)]
    public void ABlowThatWeakeningCancelsOutGetsNothingFromTheRally(int weakening, int hurt)
    {
        using var battle = TestBattle.Start(2);
        // The rally needs a living mace, so one stands far from the fight.
        battle.Dummy("KC1_Mace", -30);
        CharacterController claws = battle.Dummy("MC1_Claws", 10), boxer = battle.Spawn("KC1_Box", 5);
        KodrikC1Mace.ability_kodriks_damage = true;
        boxer.SetDamageReduction(weakening, 0, null);

        // The result is not checked, because with a weakening of 35 or more no life is lost and
        // the full 3 seconds pass.
        battle.RunUntil(() => claws.HP < claws.MAX_HP, 3);
        // With 34 the blow keeps 35 - 34 = 1 and the rally makes it 11. With 35 nothing is left,
        // and the rally does not bring it back.
        Assert.Equal(hurt, claws.MAX_HP - claws.HP);
        // The rally is still on, so a loss of 0 cannot come from its having ended.
        Assert.True(KodrikC1Mace.ability_kodriks_damage);
    }

    [Fact]
    public void ADeathPaysTheOtherSideOnceAndTheUnitLeaves()
    {
        using var battle = TestBattle.Start(1);
        CharacterController claws = battle.Spawn("MC1_Claws", 20), hidden = battle.Spawn("MC1_Claws", 30), boxer = battle.Spawn("KC1_Box", -20);
        // The commander may already own gold, so only the gain is compared.
        int commanderGold = battle.Level.artificial_intelligence.gold;
        hidden.SceneObject.Layer = (int)Layers.OBJECT;

        Assert.False(claws.Hit(-5));
        // At level 1 the claws have 450 life, so one such hit kills. The second hit on the same
        // unit is still accepted, but must not pay again.
        Assert.True(claws.Hit(450) && claws.Hit(450) && hidden.Hit(450) && boxer.Kill());
        Assert.Equal(10, battle.Level.Gold);
        Assert.Equal(75, battle.Level.artificial_intelligence.gold - commanderGold);

        battle.Run(3);
        Assert.Empty(LevelManager.characters);
        Assert.Equal(0, battle.Level.Unit);
    }

    [Fact]
    public void TheMacesAbilitiesStrengthenDifferentUnitsAndEndWithTheLastMace()
    {
        using var battle = TestBattle.Start(2);
        // Makes two separate fights: the boxer at -13 faces the claws at -10, the mace at 7 those
        // at 10.
        CharacterController boxed = battle.Dummy("MC1_Claws", -10), maced = battle.Dummy("MC1_Claws", 10), mace = battle.Spawn("KC1_Mace", 7);
        battle.Spawn("KC1_Box", -13);
        KodrikC1Mace.ability_kodriks_damage = true;
        battle.Run(1);
        // The rally adds 10 to the boxer's blow and nothing to the mace's own.
        Assert.Equal((35 + 10, 30), (boxed.MAX_HP - boxed.HP, maced.MAX_HP - maced.HP));

        KodrikC1Mace.ability_personal_damage = true;
        battle.RunUntil(() => maced.MAX_HP - maced.HP > 30);
        // The second blow does 40 where the first did 30, so the personal ability adds 10 to the
        // mace itself.
        Assert.Equal(30 + 40, maced.MAX_HP - maced.HP);

        mace.Delete();
        battle.Step();
        Assert.False(KodrikC1Mace.ability_kodriks_damage || KodrikC1Mace.ability_personal_damage);
    }

    [Fact]
    public void BoughtStepsReachTheBattle()
    {
        // The steps are stored before the battle starts, so that it finds them when it sets itself
        // up.
        using var battle = TestBattle.Start(2, prepare: () =>
        {
            StoredSettings.SetInt("KC1_Maceupgrade_life_step", 2);
            StoredSettings.SetInt("KC1_Maceupgrade_build_time_step", 1);
            StoredSettings.SetInt("KC1_Maceupgrade_kodriks_damage_step", 1);
            StoredSettings.SetInt("campaign_settings_2_upgrade_base_life", 2);
        });
        Assert.Equal(600, battle.Spawn("KC1_Mace", 0).MAX_HP);
        Assert.Equal(3.2f, KodrikC1Mace.build_time_value, 0.001f);
        Assert.Equal(25, KodrikC1Mace.value_upgrade_kodriks_damage);
        Assert.Equal((1000, 800), (battle.Level.BASE_KODRIK.HP, battle.Level.BASE_MORRAK.HP));
    }

    /// <summary>
    /// After the level come life, extra damage and build time at the start, the same three after
    /// two purchases, and the gold spent. At level 5 the damage goes from 15 to 30 for 50 gold; at
    /// level 9 life goes from 750 to 900 and the time from 2 to 1.75 for 150.
    /// </summary>
    [Theory]
    [InlineData(1, 450, 0, 2, 450, 0, 2, 0)]
    [InlineData(5, 600, 15, 2, 600, 30, 2, 50)]
    [InlineData(9, 750, 45, 2, 900, 45, 1.75f, 150)]
    public void TheEnemyStartsFromTheLevelsStepsAndBuysThatLevelsOwn(
        int level, int life, int damage, float time, int boughtLife, int boughtDamage, float boughtTime, int spent)
    {
        using var battle = TestBattle.Start(level);
        // Claws spawns a new unit on each call, because the life is read from a unit while the
        // other two values are static.
        Assert.Equal((life, damage, time), Claws());

        AI ai = battle.Level.artificial_intelligence;
        ai.gold = 1000;
        MorrakC1Claws.Upgrade(ai);
        MorrakC1Claws.Upgrade(ai);
        Assert.Equal((boughtLife, boughtDamage, boughtTime), Claws());
        Assert.Equal(spent, 1000 - ai.gold);

        (float, int, float) Claws() =>
            (battle.Spawn("MC1_Claws", 0).MAX_HP, MorrakC1Claws.value_upgrade_extra_damage, MorrakC1Claws.build_time_value);
    }

    [Fact]
    public void TheWillToWinRestsFiveSecondsRunsTenAndDiesWithTheFirstLancer()
    {
        using var battle = TestBattle.Start(3);
        CharacterController lancer = battle.Dummy("MC1_Lance", 0);
        // Added up, the checks fall at 4.8, 5.2, 14.8, 15.2 and 20.2 seconds, just before and
        // after each change and once in the second round.
        foreach (var (seconds, buff) in new[] { (4.8f, 0), (0.4f, 10), (9.6f, 10), (0.4f, 0), (5, 10) })
        {
            battle.Run(seconds);
            Assert.Equal(buff, MorrakC1Lance.willtowin_damage);
        }

        lancer.Kill();
        battle.Dummy("MC1_Lance", 10);
        // Longer than the rest of 5 seconds, so a buff carried on by the second lancer would show.
        battle.Run(8);
        Assert.Equal(0, MorrakC1Lance.willtowin_damage);
    }

    [Theory]
    [InlineData(false, 450, 160)]
    [InlineData(true, 160, 0)]
    public void AWoundedLancerTradesPlacesAndThenLifeWithAnAllyThatStillLives(bool allyDies, int lancerLife, int allyLife)
    {
        using var battle = TestBattle.Start(1).Disarmed();
        battle.Dummy("KC1_Box", -3);
        CharacterController lancer = battle.Spawn("MC1_Lance", 0), ally = battle.Spawn("MC1_Claws", 30);
        lancer.HP = 160;

        Assert.True(battle.RunUntil(() => lancer.TELEPORTING, 1));
        // The ally now stands where the lancer was.
        Assert.Equal(0, ally.Transform.X, 0.1f);
        Assert.Equal(4700, battle.Level.artificial_intelligence.Mana);
        // A unit in the middle of a teleport cannot be hurt.
        Assert.False(lancer.Hit(500));
        battle.Run(5.5f);
        Assert.Equal(160, lancer.HP);
        // The places have been changed but not yet the lives, so the ally's death falls between
        // the two.
        if (allyDies)
            ally.Kill();
        battle.Run(0.8f);
        // With both alive, 160 and 450 are exchanged. If the ally is dead, the lancer keeps its
        // 160.
        Assert.Equal((lancerLife, allyLife), (lancer.HP, ally.HP));
    }

    [Fact]
    public void APushMovesEachOfAChainOnceAlthoughTwoOfThemHaveChangedPlaces()
    {
        using var battle = TestBattle.Start(1);
        CharacterController[] chain = [battle.Dummy("MC1_Claws", 0), battle.Dummy("MC1_Claws", 3), battle.Dummy("MC1_Claws", 6)];
        // Lets each unit find its neighbours, which the push then follows from one to the next.
        battle.Step();
        chain[0].MoveCharacter(1);
        Assert.Equal([1, 4, 7], chain.Select(unit => unit.Transform.X));

        // The first two keep their last scan, so the second and the third now name each other.
        chain[0].Pause = chain[1].Pause = true;
        // The third unit now stands between the first at 1 and the second at 4. The push must come
        // to an end although two units point to each other; the first two move on by 1 and the
        // third is found at 2.
        chain[2].Transform.X = 2;
        battle.Step();
        chain[0].MoveCharacter(1);
        Assert.Equal([2, 5, 2], chain.Select(unit => unit.Transform.X));
    }

    [Fact]
    public void ASecondTeleportLeavesTheUnitWholeAndInItsPlace()
    {
        using var battle = TestBattle.Start(1);
        CharacterController unit = battle.Dummy("KC1_Box", 0);
        unit.Teleporting(new(10, 0), true, true);
        battle.Run(0.6f);
        // Comes 0.6 seconds into the first teleport and replaces its goal of 10.
        unit.Teleporting(new(20, 0), true, true);
        battle.Run(4.2f);
        // Reads the sprite's own transform and colour, which an interrupted teleport could leave
        // shifted or faded.
        Assert.Equal((20, Color.White, true), (unit.SpriteTransform.X, unit.SpriteTransform.Require<SpriteRenderer>().Color, unit.VULNERABLE));
    }

    /// <summary>A unit spawned for debugging shows its life under its bar and a button to take it away; the others have neither.</summary>
    [Fact]
    public void ADebugSpawnShowsItsLifeAndAButtonToTakeItAway()
    {
        using var battle = TestBattle.Start(1).Disarmed();
        // Spawned in the usual way, to show that the extra parts come only with the debug flag.
        CharacterController plain = battle.Spawn("KC1_Box", -20);
        var debugged = battle.Level.SpawnKodrik("KC1_Box", del_button: true).SceneObject.Require<CharacterController>();
        battle.Step();

        Assert.Null(plain.Transform.Find("life_bar/del"));
        Assert.Null(plain.Transform.Find("life_bar/info"));
        Assert.Equal($"{debugged.HP} / {debugged.MAX_HP}", debugged.Require<Text>("life_bar/info").Value);
        Assert.True(debugged.Require<Button>("life_bar/del").IsUsable);
    }
}
