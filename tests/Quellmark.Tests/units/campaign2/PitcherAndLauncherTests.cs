/*
 * Checks the pitcher's shurikens, gas grenades and bottles and the launcher's rockets: range,
 * damage, choice of target, and flight across a save. Tests of the whole unit spawn it and steer
 * it by short orders through Tell or by the ability panel; tests of a missile create the item and
 * drop or launch it directly. Await runs the battle until an item of the given type appears.
 * Upgrade steps are stored before the battle starts, by way of Open.
 */
using Quellmark.Game.Scenes;
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.KodrikC2Stage;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests.Units;

public sealed class PitcherAndLauncherTests
{
    const string Pitcher = "KC2_Pitcher", Launcher = "KC2_Katiusha";

    [Theory]
    [InlineData(Pitcher, "", 22, 80, 3)]
    [InlineData(Pitcher, "g1", 22, 250, 70)]
    [InlineData(Pitcher, "m1", 22, 500, 5)]
    [InlineData(Launcher, "", 40, 40, 50)]
    public void EveryMissileHurtsAtEveryRangeAndPace(string name, string order, float reach, int againstUnit, int againstBase)
    {
        using var battle = Open();
        // The ranges include one just inside the reach, 21.95 for a pitcher. Different paces show
        // that neither a hit nor its damage hangs on the frame time.
        foreach (Pace pace in Pace.All)
        {
            pace.Apply(battle);
            foreach (float range in (float[])[5, reach / 2, reach - 0.05f])
            {
                // HalfBody is added so that the range runs to the target's near edge instead of
                // its middle.
                CharacterController target = battle.Dummy(Enemy1, range + HalfBody - 20);
                ExpectHit(-20, againstUnit, () => target.Lost());
                ExpectHit(battle.WallX - range, againstBase, () => battle.Level.BASE_MORRAK.Lost());

                // Two missiles may arrive in one frame.
                void ExpectHit(float x, int damage, Func<float> lost)
                {
                    // The loss must be back at zero when this begins, because the wait ends at the
                    // first loss above zero and the whole loss is compared. Only the launcher may
                    // show double damage, 80 instead of 40.
                    battle.Spawn(name, x).Tell(order);
                    battle.RunUntil(() => lost() > 0, 8);
                    Assert.True(lost() == damage || (name == Launcher && lost() == 2 * damage), $"{lost()} of {damage} at {range}, {pace}");
                    battle.ClearField();
                }
            }
        }
    }

    [Theory]
    [InlineData(Pitcher, typeof(ShurikenController))]
    [InlineData(Launcher, typeof(HomingMissilesController))]
    public void AnEnemyThatIsTooCloseHaltsTheUnitAndIsNotAimedAt(string name, Type missile)
    {
        using var battle = Open();
        battle.Dummy(Enemy0, 4.5f);
        CharacterController unit = battle.Spawn(name, 0);
        // The enemy at 4.5 makes the unit stand still, yet nothing is thrown at him. As soon as
        // another stands at 15, that one is fired at over his head.
        battle.Run(2);
        Assert.Equal((STATUS.IDLE, 0, 0), (unit.status, unit.Transform.X, Item.all_items.Count));
        battle.Dummy(Enemy1, 15);
        Assert.IsType(missile, battle.Await<Item>());
    }

    [Theory]
    [InlineData("GasGrenade", 4, 6 * (250 + 50), false)]
    [InlineData("Molotov", 5, 4 * (500 + 10), true)]
    public void GasAndFireTickForTheirTimeWithinTheirReach(string kind, float reach, int total, bool hurtsBase)
    {
        // One stored step adds 50 to a tick of gas and 10 to a tick of fire, so gas makes 6 * 300
        // = 1800 and fire 4 * 510 = 2040.
        using var battle = Open((Pitcher + "upgrade_ability_grenade_damage_step", 1), (Pitcher + "upgrade_ability_molotov_damage_step", 1));
        float x = battle.WallX - 2;
        // The two enemies stand 0.1 on either side of the edge of the reach, measured again to the
        // body.
        CharacterController inside = battle.Dummy(Enemy1, x - reach - HalfBody + 0.1f), outside = battle.Dummy(Enemy1, x - reach - HalfBody - 0.1f);
        KodrikC2Items.All.Single(item => item.Name == kind).Instantiate<Item>(new(x, -0.1f));
        battle.Run(0.7f);
        // The cloud or fire is stopped midway for four seconds, which must neither use up its time
        // nor add ticks.
        battle.PauseFor(4);
        battle.Run(6);
        Assert.Equal((total, 0, hurtsBase), (inside.Lost(), outside.Lost(), battle.Level.BASE_MORRAK.Lost() > 0));
        Assert.Empty(Item.all_items);
    }

    [Fact]
    public void ThePanelSwitchesWhatThePitcherThrowsAndGasGoesFirst()
    {
        using var battle = Open();
        battle.Dummy(Enemy1, 15);
        CharacterController pitcher = battle.Spawn(Pitcher, 0);
        battle.Await<ShurikenController>();
        // These presses switch the gas on, and m1 then adds the bottles. With both on, a grenade
        // comes first; g0 takes the gas away and leaves the bottles.
        battle.Press("kodrik_abilities/icon", "kodrik_abilities/GroupAbility/kodrik_1/icon", BattleScreen.RightAbility);
        pitcher.Tell("m1");
        battle.Await<GasGrenadeController>();
        Assert.Empty(Items<MolotovController>());
        pitcher.Tell("g0");
        battle.Await<MolotovController>();
    }

    [Theory]
    [InlineData(Pitcher, "")]
    [InlineData(Pitcher, "g1")]
    [InlineData(Pitcher, "m1")]
    [InlineData(Launcher, "")]
    public void WhatWasThrownBeforeASaveHurtsAfterIt(string name, string order)
    {
        foreach (float delay in (float[])[0.05f, 0.4f, 0.7f, 1.3f])
        {
            using var battle = Open();
            // The target stands near the end of the reach, 22 for the pitcher and 40 for the
            // launcher, so that missiles are in flight for some of the delays.
            battle.Dummy(Enemy1, name == Pitcher ? 20 : 38);
            CharacterController unit = battle.Spawn(name, 0);
            unit.Tell(order);
            battle.Await<Item>();
            // With the thrower gone, any later damage can come only from what was already thrown.
            unit.Delete();
            battle.Run(delay);
            // A spent item is not saved with a state, so damage is expected after the save only if
            // one item still had something to do. An empty list counts as spent too.
            bool spent = Item.all_items.All(item => item.SetupState is null);
            using var again = battle.SaveAndRestore();
            Assert.Equal(!spent, again.NextHit(Only(Enemy1)) > 0);
            Assert.True(again.RunUntil(() => Item.all_items.Count == 0, 10));
        }
    }

    [Fact]
    public void TheLauncherTurnsToPlanesOnlyWhenTheLaneIsClear()
    {
        using var battle = Open();
        CharacterController walker = battle.Dummy(Enemy1, 20), plane = battle.Spawn(Bomber, 0);
        plane.Transform.X = 30;
        // The plane is held in place and given ample HP, so that it remains a possible target
        // throughout.
        plane.Pause = true;
        plane.setupHP = 100_000;
        battle.Spawn(Launcher, 0);
        // More than 200 at 40 a missile takes at least six hits, hence several salvos of two, none
        // of which turned to the plane.
        Assert.True(battle.RunUntil(() => walker.Lost() > 200, 10));
        Assert.Equal(0, plane.Lost());
        walker.Delete();
        Assert.True(battle.NextHit(plane, 15) > 0);
    }

    [Fact]
    public void ASalvoThatWasSavedBeforeItsLaunchEndsAndAnotherFollows()
    {
        using var battle = Open();
        battle.Dummy(Enemy1, 30);
        battle.Spawn(Launcher, 0);
        // The save falls after the salvo has begun but before a missile has left. The restored
        // launcher drops it, and the next salvo is a complete one of two.
        battle.Run(0.3f);
        using var again = battle.SaveAndRestore();
        again.Run(1);
        Assert.Empty(Item.all_items);
        again.Await<HomingMissilesController>();
        Assert.Equal(2, Item.all_items.Count);
    }

    [Fact]
    public void ABottleThatBrokeOnTheBaseOnlyBurnsAfterASave()
    {
        using var battle = Open();
        // The bottle flies level at height 4 into the wall and stays up there instead of falling
        // to the ground.
        KodrikC2Items.Molotov.Instantiate<MolotovController>(default).drop(new(battle.WallX - 3, 4), new(battle.WallX, 4));
        Assert.True(battle.RunUntil(() => battle.Level.BASE_MORRAK.Lost() > 0, 1));
        Assert.True(Items<MolotovController>()[0].Transform.Y > 2);

        using var again = battle.SaveAndRestore().Disarmed();
        again.Run(6);
        // The 5 from the impact are already lost before the save; afterwards only four ticks of 5
        // may follow, 25 in all. A repeated impact would make it 30.
        Assert.Equal((5 + 4 * 5, 0), (again.Level.BASE_MORRAK.Lost(), Item.all_items.Count));
    }

    [Theory, InlineData("steering"), InlineData("falling"), InlineData("lobbed")]
    public void ARocketSavedInTheAirComesDownOnce(string flight)
    {
        using var battle = Open();
        battle.Dummy(Enemy1, 0);
        CharacterController quarry = battle.Dummy(Enemy1, 30);
        if (flight == "lobbed")
            KodrikC2Items.Rocket.Instantiate<RocketController>(default).drop(new(0, 8), new(30, 0));
        else
            KodrikC2Items.HomingMissile.Instantiate<HomingMissilesController>(new(0, 12)).Launch(quarry.Transform, Vectors.Up);
        battle.Step();
        // Taking the quarry away after the launch leaves the homing missile with nothing to steer
        // towards, so it comes down on the enemy beneath it.
        if (flight == "falling")
            quarry.Delete();
        battle.Step(3);

        using var again = battle.SaveAndRestore();
        float[] before = [.. LevelManager.list_morraks.Select(unit => unit.HP)];
        Assert.True(again.RunUntil(() => Item.all_items.Count == 0, 10));
        // Values follow the order of list_morraks, the enemy at 0 first and the quarry at 30
        // second; when falling, only the first is left. The lobbed rocket was sent to 30 but, once
        // restored, lands on the enemy beneath its start.
        float[] expected = flight switch { "steering" => [0, 40], "falling" => [40], _ => [40, 0] };
        Assert.Equal(expected, LevelManager.list_morraks.Select((unit, i) => before[i] - unit.HP));
    }

    [Fact]
    public void ALobbedRocketHurtsEveryoneNearItsLandingAndOnlyOnce()
    {
        using var battle = Open();
        // The two stand 0.1 left and right of the landing point, so a rocket that hurt only the
        // first unit it touched would leave one of them whole.
        CharacterController[] pair = [battle.Dummy(Enemy1, 19.9f), battle.Dummy(Enemy1, 20.1f)];
        KodrikC2Items.Rocket.Instantiate<RocketController>(default).drop(new(0, 5), new(20, 0));
        battle.NextHit(pair[0], 10);
        Assert.All(pair, unit => Assert.Equal(40, unit.Lost()));
        // The save is made just after the impact, when the rocket could most easily strike a
        // second time.
        using var again = battle.SaveAndRestore();
        Assert.Equal(0, again.NextHit(LevelManager.list_morraks[0], 3));
        Assert.Empty(Item.all_items);
    }
}
