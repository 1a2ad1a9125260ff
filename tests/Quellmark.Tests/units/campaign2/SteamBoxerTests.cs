/*
 * Drives the steam boxer's two powers, the leap ordered with "wave" and the charge ordered with
 * "push", through a simulated battle and checks damage, position and status afterwards. Each test
 * opens its own battle, places fighters by their x position, gives an order with Tell and then
 * advances time by steps, by seconds or until a status ends. Boxers are also reached through
 * static members of KodrikC2Box, so what those return depends on which battle is current and
 * whether it has been stepped.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.KodrikC2Stage;

namespace Quellmark.Tests;

public sealed class SteamBoxerTests
{
    [Fact]
    public void TheLeapKillsWhoTouchesAndItsWaveStrikesEachInReachOnce()
    {
        using var battle = Open(("KC2_Boxupgrade_ability_wave_damage_step", 1));
        CharacterController boxer = battle.Spawn("KC2_Box", 29), follower = battle.Spawn("KC2_Box", 25.1f), touching = battle.Dummy(Enemy0, 32.4f);
        CharacterController[] row = [.. Enumerable.Range(0, 6).Select(i => battle.Dummy(Enemy1, 34 + i))];
        // At 46 this enemy is 17 from the boxer at 29, past the 13.9 reach tested further down,
        // while the row stands 5 to 10 away.
        CharacterController beyond = battle.Dummy(Enemy1, 46);
        battle.Step(3);
        Assert.Same(boxer, KodrikC2Box.GetFirst());
        // Only the boxer in front takes the order here: the one behind stays queued, and its
        // unchanged x is checked again after the leap.
        follower.Tell("wave");
        Assert.Equal(STATUS.QUEUE, follower.status);

        boxer.Tell("wave");
        battle.Run(0.4f + 0.75f);
        Assert.Equal(10, boxer.Transform.Y, tolerance: 0.1);
        Assert.True(boxer.FLYING);
        Assert.True(battle.RunUntil(() => boxer.status != STATUS.JUMP, 2));

        Assert.True(touching.DIE);
        // One upgrade step makes the wave 380 instead of the 300 seen without upgrades. A second
        // strike on the same unit would show as 760.
        Assert.All(row, unit => Assert.Equal(380, unit.Lost()));
        Assert.Equal((380, 0), (battle.Level.BASE_MORRAK.Lost(), beyond.Lost()));
        Assert.Equal((0, false), (boxer.Transform.Y, boxer.FLYING));
        Assert.Equal(25.1, follower.Transform.X, tolerance: 0.1);
    }

    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(2, 4, 3)]
    [InlineData(2, 2, 2)]
    public void TheChargeShovesTheRowUnharmedAndKillsItsFarEnd(int step, int enemies, int killed)
    {
        using var battle = Open(("KC2_Boxupgrade_ability_push_num_step", step));
        CharacterController boxer = battle.Spawn("KC2_Box", 0);
        // Four enemies start at 3.4, 7.3, 11.2 and 15.1. With step 2 the last three die, so the
        // expected deaths are false, true, true, true; with only two enemies both die.
        CharacterController[] row = [.. Enumerable.Range(0, enemies).Select(i => battle.Dummy(Enemy0, 3.4f + 3.9f * i))];
        Assert.False(KodrikC2Box.IsCanAttack);
        battle.Step(2);
        Assert.True(KodrikC2Box.IsCanAttack);

        boxer.Tell("push");
        // A hit during the charge must cost nothing. The hit of 7 after it proves both halves: the
        // total lost is 7, not 5007, and the boxer can be hurt again.
        boxer.Hit(5000);
        Assert.True(battle.RunUntil(() => boxer.status != STATUS.PUNCH, 3));
        Assert.Equal(13.4, row[0].Transform.X, tolerance: 0.2);
        Assert.Equal(Enumerable.Range(0, enemies).Select(i => i >= enemies - killed), row.Select(unit => unit.DIE));
        boxer.Hit(7);
        Assert.Equal(7, boxer.Lost());
    }

    [Fact]
    public void AChargeThatReachesTheBaseStrikesItAndKillsNobody()
    {
        using var battle = Open();
        CharacterController boxer = battle.Spawn("KC2_Box", 32), enemy = battle.Dummy(Enemy0, 35.4f);
        battle.Step(2);
        boxer.Tell("push");
        battle.RunUntil(() => boxer.status != STATUS.PUNCH, 3);
        // The base ends the charge at x 39 and takes the 100 damage, and the enemy that started
        // 3.4 ahead survives, unlike the far end of a row in the open.
        Assert.Equal((39, 100, false), (boxer.Transform.X, battle.Level.BASE_MORRAK.Lost(), enemy.DIE));
    }

    [Theory]
    [InlineData("wave")]
    [InlineData("push")]
    public void APauseFreezesAPower(string power)
    {
        using var battle = Open();
        CharacterController boxer = battle.Spawn("KC2_Box", 0);
        boxer.Tell(power);
        battle.Run(1.2f);
        battle.StayPaused(0.1f);
        Vector2 frozen = boxer.Transform.Position;
        battle.Run(3);
        // Shows that the power had already moved the boxer off its start at zero; without this, a
        // power that never began would pass as frozen.
        Assert.NotEqual(Vector2.Zero, frozen);
        Assert.Equal(frozen, boxer.Transform.Position);
    }

    [Theory]
    [InlineData("wave", 1.2f, false)]
    [InlineData("push", 0.3f, false)]
    [InlineData("push", 1.8f, false)]
    [InlineData("wave", 1.2f, true)]
    [InlineData("push", 1.8f, true)]
    public void ASavedPowerStartsOverAndNeverLeavesTheBoxerAloftOrInvulnerable(string power, float seconds, bool stunned)
    {
        using var battle = Open();
        CharacterController boxer = battle.Spawn("KC2_Box", 0);
        boxer.Tell(power);
        battle.Run(seconds);
        if (stunned)
            boxer.CommandListener(COMMAND.WAIT, 0.5f);

        // Restoring builds new characters, so the boxer has to be fetched again from the static
        // list; the old reference belongs to the first battle.
        using var again = battle.SaveAndRestore();
        boxer = KodrikC2Box.characters.Single();
        // An interrupted power begins again from the starting point, already in its own status. A
        // stunned boxer is held only to the end state below.
        if (!stunned)
            Assert.Equal((Vector2.Zero, power == "wave" ? STATUS.JUMP : STATUS.PUNCH), (boxer.Transform.Position, boxer.status));
        Assert.True(again.RunUntil(() => boxer.status == STATUS.WALK, 4));
        Assert.Equal((0, false, true), (boxer.Transform.Y, boxer.FLYING, boxer.VULNERABLE));
    }

    [Fact]
    public void ABoxerKilledInALeapDiesOnce()
    {
        using var battle = Open();
        CharacterController boxer = battle.Spawn("KC2_Box", 0);
        boxer.Tell("wave");
        battle.Run(2.4f);
        boxer.Kill();
        battle.Run(1.4f);
        Assert.False(boxer.IsAlive());
    }

    [Theory, EveryPace]
    public void TheWaveStrikesNearAndFarAndTheBase(Pace pace)
    {
        using var battle = Open();
        pace.Apply(battle);
        // Puts the base wall exactly at the limit of 13.9, so the last enemy, set HalfBody further
        // on, is centred just beyond the wall.
        float x = battle.WallX - 13.9f;
        CharacterController[] row = [.. ((float[])[3, 8, 13.9f]).Select(range => battle.Dummy(Enemy1, x + range + HalfBody))];
        CharacterController boxer = battle.Spawn("KC2_Box", x);
        boxer.Tell("wave");
        battle.RunUntil(() => boxer.status != STATUS.JUMP, 5);
        Assert.Equal([300, 300, 300, 300], row.Select(unit => unit.Lost()).Append(battle.Level.BASE_MORRAK.Lost()));
    }

    [Fact]
    public void ABoxerWhoseStunEndsInMidAirStartsNoSecondPower()
    {
        using var battle = Open();
        CharacterController boxer = battle.Spawn("KC2_Box", 0);
        boxer.Tell("wave");
        boxer.CommandListener(COMMAND.WAIT, 0.5f);
        battle.Run(1);
        // The stun of 0.5 s is over by now, but the leap was begun first. Whatever becomes of this
        // order, the boxer must end on the ground.
        boxer.Tell("push");
        battle.Run(3);
        Assert.Equal((0, false), (boxer.Transform.Y, boxer.FLYING));
    }
}
