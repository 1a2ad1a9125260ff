/*
 * Saves battles in the middle of an action and checks that the restored battle finishes it once,
 * neither losing nor repeating it. The tests run a battle to a chosen moment, call SaveAndRestore,
 * fetch the units anew and compare damage, gold, mines or position. The moments are spread so that
 * the save falls into different phases of the same action.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests;

public class MorrakC2SaveTests
{
    [Theory]
    [InlineData(Syringes, 3), InlineData(Rifleman, 12), InlineData(Recruiter, 12), InlineData(Officer, 12), InlineData(Tesla, 12)]
    [InlineData(Sniper, 12), InlineData(Deserter, 12)]
    public void AUnitSavedAtAnyMomentOfAFightFightsOnAndThenWalksOn(string name, float x)
    {
        foreach (float moment in (float[])[0.1f, 0.9f, 1.7f, 3.3f, 4])
        {
            using var battle = Field();
            // At 80,000 HP the target is weak enough for the syringes to drain (below 85,000) but
            // too strong to be recruited (below 60,000). It is a sniper because a deserter stops
            // for nobody else.
            battle.Dummy(KodrikSniper, 0).HP = 80_000;
            battle.Spawn(name, x);
            battle.Run(moment);

            using var again = battle.SaveAndRestore();
            CharacterController unit = Only(name), target = Only(KodrikSniper);
            again.Run(1);
            Assert.True(again.NextHit(target, 3) > 0, $"saved at {moment}");
            // Without a target the unit must drop its attack and walk left past the place where
            // the sniper stood.
            target.Delete();
            Assert.True(again.RunUntil(() => unit.Transform.X < 0, 12), $"saved at {moment}");
        }
    }

    [Theory, InlineData(0), InlineData(0.3f), InlineData(0.8f)]
    public void ADyingTeslaExplodesAndPaysOnce(float moment)
    {
        using var battle = Field();
        battle.Dummy(Captain, 4);
        // The hit starts the tesla's death, and the explosion follows later. A repeat after the
        // save would show as 400 damage or 110 gold instead of 200 and 55.
        battle.Spawn(Tesla, 0).Hit(600);
        battle.Run(moment);

        using var again = battle.SaveAndRestore();
        again.Run(1.4f);
        Assert.Equal((100_000 - 200, 55), (Only(Captain).HP, again.Level.Gold));
        Assert.Empty(LevelManager.list_morraks);
    }

    [Theory, InlineData(0.5f), InlineData(1.4f)]
    public void ASniperSavedWhileLayingLeavesOneMine(float moment)
    {
        using var battle = Field();
        CharacterController sniper = battle.Spawn(Sniper, 29);
        // Waiting for the status puts the save inside the laying itself, wherever the sniper chose
        // to stop.
        Assert.True(battle.RunUntil(() => sniper.status == STATUS.MINING, 10));
        battle.Run(moment);

        using var again = battle.SaveAndRestore();
        again.Run(2);
        Assert.Equal((1, STATUS.WALK), (MineController.mines.Count, Only(Sniper).status));
    }

    [Theory, InlineData(0.8f), InlineData(3), InlineData(5.5f)]
    public void AChargeGoesOffOnceWheneverTheBattleIsSaved(float moment)
    {
        using var battle = Field();
        // The deserter starts close to the base, so the moments fall at different stages of
        // planting, leaving and the charge's countdown.
        battle.Spawn(Deserter, -39.5f);
        battle.Run(moment);

        using var again = battle.SaveAndRestore().Disarmed();
        again.Run(10);
        Assert.Equal((35, 0), (again.Level.BASE_KODRIK.Lost(), LevelManager.list_morraks.Count));
    }

    [Theory, InlineData(3.5f, 15, 4.5f), InlineData(9, 0, 2)]
    public void TheGasCycleGoesOnWhereItStood(float moment, int buff, float left)
    {
        // The cycle is 3 seconds off and 5 on. At 3.5 the gas has been on for 0.5 and has 4.5
        // left; at 9 the second cycle is 1 second old and has 2 to wait.
        using var battle = Field();
        battle.Spawn(Officer, 39);
        battle.Run(moment);

        using var again = battle.SaveAndRestore();
        Assert.False(again.RunUntil(() => MorrakC2Officer.extra_damage != buff, left - 0.1f));
        Assert.True(again.RunUntil(() => MorrakC2Officer.extra_damage != buff, 0.3f));
    }

    [Fact]
    public void GrenadesAndRocketsFlyOnToTheirTargets()
    {
        using var battle = Field();
        battle.Dummy(Boxer, -20);
        // A friend standing between rifleman and boxer makes the rifleman lob a grenade instead of
        // shooting.
        battle.Dummy(Syringes, -10);
        battle.Spawn(Rifleman, -4);
        battle.Run(0.7f);
        CharacterController flier = battle.Dummy(Captain, 18);
        flier.Transform.Y = 12;
        battle.Spawn(Rifleman, 30);
        battle.Run(0.6f);
        Assert.Equal(2, Item.all_items.Count);

        // Off the rocket's line, so that only steering finds it.
        flier.Transform.X = 10;
        using var again = battle.SaveAndRestore();
        again.Run(1.5f);
        Assert.Equal((100_000 - 100, 100_000 - 255), (Only(Boxer).HP, Only(Captain).HP));
        // The first rifleman, left of zero, may stand and fight the boxer; the second must have
        // gone back to walking after his rocket.
        Assert.All(MorrakC2Assault.characters, unit => Assert.True(unit.Transform.X < 0 || unit.isMoving));
    }

    [Theory, InlineData(5.5f, false), InlineData(17, false), InlineData(5.5f, true)]
    public void ARestoredPlaneKeepsItsCourse(float moment, bool falling)
    {
        using var battle = Field();
        battle.Dummy(Boxer, 0);
        CharacterController plane = battle.Spawn(Bomber, 0);
        battle.Run(moment);
        if (falling)
            plane.Kill();
        battle.Step(10);
        // Here the old battle has to go on after the save, to show where the plane would have been
        // one second later. Only then is the save opened and run for the same second.
        Assert.True(battle.Level.SaveGamplay());
        battle.Run(1);
        Vector2 expected = plane.Transform.Position;

        using var again = battle.Relaunch();
        again.Run(1);
        Assert.True(Vector2.Distance(expected, Only(Bomber).Transform.Position) < 0.3f);
        again.Run(5);
        Assert.Equal(falling ? 0 : 1, LevelManager.list_morraks.Count);
    }
}
