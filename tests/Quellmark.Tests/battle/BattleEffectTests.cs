/*
 * Checks the life of battle effects and damage numbers: how long they show, and how their objects
 * are used again instead of being built anew. An effect is spawned for a set time, lent until its
 * holder releases it, or kept by a unit for its next use. The tests hold on to an object, let its
 * time run out, wait the frames a spare needs before it can be taken, and then compare references
 * to see whether the same object came back.
 */
using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

public class BattleEffectTests
{
    [Fact]
    public void AnEffectCountsItsPlayTimeAndThenItsRestButNotAPause()
    {
        using var battle = TestBattle.Start(1);
        // The two times add up, and only unpaused seconds count: playing ends after 2 and the
        // effect goes after 2 + 3 = 5. The checks fall at 2.1, 4.9 and 5.1 seconds of play, so the
        // 10 paused seconds would spoil them if they were counted.
        var effect = ParticleController.Spawn(CommonEffects.KodrikTeleport, default, play_time: 2, destroy_time: 3);
        battle.Run(1);
        GameUIController.Pause = true;
        battle.Run(10);
        Assert.All(effect.particle_systems, system => Assert.True(system.IsPaused));

        GameUIController.Pause = false;
        battle.Run(1.1f);
        Assert.False(effect.isPlay);
        battle.Run(2.8f);
        Assert.True(effect.IsAlive());
        battle.Run(0.2f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void AnEffectThatNobodyKeepsIsPlayedAgainOnItsObjectOnceItHasRunOut()
    {
        using var battle = TestBattle.Start(1);
        CharacterController unit = battle.Dummy("KC1_Box", 0);
        unit.Hit(1);
        SceneObject blood = Assert.Single(Effects());
        ParticleSystem[] systems = blood.Require<ParticleController>().particle_systems;
        battle.Step();
        // The counts are copied into an array now, since the systems are live and the same ones
        // are compared with it after the replay.
        int[] burst = [.. systems.Select(system => system.ParticleCount)];
        Assert.All(burst, count => Assert.True(count > 0));

        battle.Run(1.4f);
        Assert.True(blood.ActiveInHierarchy);
        battle.Run(0.2f);
        Assert.Empty(Effects());
        // An effect that has run out is hidden first and can be taken again only some frames
        // later, so hitting the unit without this wait could bring up a different object.
        battle.Step(Spares.FramesPutByWaits);

        // Played again from the start, where the new hit is, and with none of the old particles.
        unit.Transform.X = 5;
        unit.Hit(1);
        battle.Step();
        Assert.Equal(blood, Assert.Single(Effects()));
        Assert.Equal(5, blood.Transform.X);
        Assert.Equal(burst, systems.Select(system => system.ParticleCount));

        // An effect that is kept still goes when its time is up.
        var kept = ParticleController.Spawn(CommonEffects.KodrikHit, default, play_time: 0, destroy_time: 0.5f);
        battle.Run(0.6f);
        Assert.False(kept.IsAlive());

        // Only active roots are listed, so a spent effect that waits to be used again does not
        // count.
        static SceneObject[] Effects() =>
            [.. GameLoop.Roots.Where(root => root.ActiveInHierarchy && root.GetComponent<ParticleController>() is not null)];
    }

    [Fact]
    public void ALentEffectPlaysUntilItIsReleasedAndIsLentAgainOnceItHasFaded()
    {
        using var battle = TestBattle.Start(20);
        Template gas = MorrakC2Effects.OfficerGas;
        ParticleController first = ParticleController.Lend(gas, new(0, 0));
        battle.Run(3);
        Assert.True(first.isPlay);

        first.Release(1);
        // The first effect is still fading for its one second, so it cannot be lent and another
        // object has to serve.
        ParticleController second = ParticleController.Lend(gas, new(4, 0));
        Assert.NotSame(first, second);
        battle.Run(0.9f);
        Assert.True(first.SceneObject.ActiveInHierarchy);
        battle.Run(0.2f);
        Assert.False(first.SceneObject.ActiveInHierarchy);
        battle.Step(Spares.FramesPutByWaits);

        // Lent again where it is asked for, with none of its old particles.
        ParticleController third = ParticleController.Lend(gas, new(8, 0));
        Assert.Same(first, third);
        Assert.Equal((8, true), (third.Transform.X, third.isPlay));
        // No step has run since the effect was lent, so any particle found here would be left over
        // from its earlier use.
        Assert.All(third.particle_systems, system => Assert.Equal(0, system.ParticleCount));

        // Released at once, at the end of the frame, and a second release by a holder that forgot to let go puts nothing by twice.
        third.Release(0);
        third.Release(0);
        battle.Step(Spares.FramesPutByWaits);
        Assert.False(third.SceneObject.ActiveInHierarchy);
        Assert.Same(third, ParticleController.Lend(gas, default));
        // The double release must leave one spare, not two. If the object had been put by twice,
        // this second request would get the one that was just lent, and two holders would share
        // it.
        Assert.NotSame(third, ParticleController.Lend(gas, default));
    }

    [Fact]
    public void AHealedUnitKeepsItsGlowForTheNextHeal()
    {
        using var battle = TestBattle.Start(20).Disarmed();
        CharacterController friend = battle.Spawn("KC2_Box", 1);
        CharacterController engineer = battle.Spawn("KC2_Engineer", 0);
        friend.Hit(50);
        engineer.Tell("t1");
        // The unit has no glow until it is first healed, so the test waits for the effect to exist
        // before it takes the reference.
        Assert.True(battle.RunUntil(() => friend.GetEffect(CharacterController.Effect.HEAL) is not null, 5));
        ParticleController glow = friend.GetEffect(CharacterController.Effect.HEAL)!;
        engineer.Tell("t0");

        battle.Run(4);
        // The glow stays registered with the unit after it has stopped and lost its particles,
        // which is what lets the next heal start the same object.
        Assert.Same(glow, friend.GetEffect(CharacterController.Effect.HEAL));
        Assert.False(glow.isPlay);
        Assert.All(glow.particle_systems, system => Assert.Equal(0, system.ParticleCount));

        friend.Hit(50);
        engineer.Tell("t1");
        Assert.True(battle.RunUntil(() => glow.isPlay, 5));
        Assert.Same(glow, friend.GetEffect(CharacterController.Effect.HEAL));
    }

    [Fact]
    public void NumbersStackAndTheDeepestFadesEarly()
    {
        using var battle = TestBattle.Start(1);
        // With the limit at 4, the fifth hit pushes the first number to the depth at which it
        // fades early.
        HealthPointController.max_index = 4;
        CharacterController unit = battle.Dummy("KC1_Box", 0);
        for (int damage = 1; damage <= 5; damage++)
            unit.Hit(damage);
        Text[] numbers =
            [.. GameLoop.Roots.Where(root => root.GetComponent<HealthPointController>() is not null).Select(root => root.Require<Text>())];
        // A new number appears at 5.25 and lifts those above it by one row of 1, so after five
        // hits in the same frame the oldest is at 5.25 + 4 = 9.25.
        Assert.Equal([("1", 9.25f), ("2", 8.25f), ("3", 7.25f), ("4", 6.25f), ("5", 5.25f)], numbers.Select(text => (text.Value, text.Transform.Y)));

        battle.Run(HealthPointController.disappear + 0.1f);
        Assert.Equal([false, true, true, true, true], numbers.Select(text => text.IsActiveAndEnabled));
        battle.Run(1.5f);
        Assert.DoesNotContain(numbers, text => text.IsActiveAndEnabled);

        // Faded numbers are used again, and keep nothing of their old chain.
        CharacterController other = battle.Dummy("KC1_Box", 10);
        for (int i = 0; i < 4; i++)
            other.Hit(6);
        unit.Hit(7);
        // The array was filled before these hits, so finding all five numbers in it shows that no
        // new objects were needed. The 7 starts at 5.25 although its object stood in another stack
        // before. Sorting is needed because it is not fixed which object shows which number.
        Assert.Equal([("6", 5.25f), ("6", 6.25f), ("6", 7.25f), ("6", 8.25f), ("7", 5.25f)],
            numbers.Where(text => text.IsActiveAndEnabled).Select(text => (text.Value, text.Transform.Y)).Order());
    }

    [Fact]
    public void ANumberIsPushedUpFromWhereItHasFloatedTo()
    {
        using var battle = TestBattle.Start(1);
        CharacterController unit = battle.Dummy("KC1_Box", 0);
        unit.Hit(1);
        Text first = Number("1");
        float shown = first.Transform.Y;
        // The number has to float more than one row but less than two, so that the second hit
        // leaves it alone and the third has to move it.
        Assert.True(battle.RunUntil(() => first.Transform.Y > shown + 1.5f, 1));
        float floated = first.Transform.Y;

        // More than a row above the next, it stays where it is; the next that comes pushes it a row above that one.
        unit.Hit(2);
        Assert.Equal((shown, floated), (Number("2").Transform.Y, first.Transform.Y));
        unit.Hit(3);
        // The 2 rises to one row above the start, which leaves less than a row below the floated
        // 1, so that one is pushed on to two rows.
        Assert.Equal((shown, shown + 1, shown + 2), (Number("3").Transform.Y, Number("2").Transform.Y, first.Transform.Y));

        static Text Number(string value) => GameLoop.Roots
            .Where(root => root.ActiveInHierarchy && root.GetComponent<HealthPointController>() is not null)
            .Select(root => root.Require<Text>()).Single(text => text.Value == value);
    }
}
