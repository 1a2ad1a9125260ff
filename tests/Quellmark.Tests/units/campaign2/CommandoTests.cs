/*
 * Follows a dropped commando through his states: Airborne, Attack or Walk, and Driling, in which
 * he lays a mine before he is gone. Drop spawns him and gives him his target, without a captain or
 * a call. The tests check whom he hurts and when, how far he shoots, what the target upgrade adds,
 * and that a save in any of these states still ends with a single mine. Commandos, markers and
 * mines are read from static lists that belong to the running battle.
 */
using static Quellmark.Game.KodrikC2Bunny;
using static Quellmark.Tests.KodrikC2Stage;

namespace Quellmark.Tests;

public sealed class CommandoTests
{
    /// <summary>
    /// SetEnemy follows the spawn directly, before a frame has run, so he does not act without a
    /// target. With height 0 he starts on the ground and skips the fall.
    /// </summary>
    static KodrikC2Bunny Drop(TestBattle battle, float x, float height, CharacterController target)
    {
        var commando = battle.Spawn<KodrikC2Bunny>("KC2_Bunny", x, height);
        commando.SetEnemy(target.Transform, null);
        return commando;
    }

    [Fact]
    public void HeStompsWhileFallingShootsOnlyHisTargetAndLeavesAMine()
    {
        using var battle = Open();
        CharacterController beneath = battle.Dummy(Enemy0, 0.5f), between = battle.Dummy(Enemy0, 10), target = battle.Dummy(Enemy1, 20);
        KodrikC2Bunny commando = Drop(battle, 0, 20, target);
        // After 5.6 seconds he is still in the air, yet the man beneath is dead, so it was the
        // stomp and not a shot. At 5.8 seconds he has landed.
        battle.Run(5.6f);
        Assert.Equal((STATE.Airborne, true), (commando.state, beneath.DIE));
        battle.Run(0.2f);
        Assert.Equal((STATE.Attack, Vector2.Zero), (commando.state, commando.Transform.Position));

        // Put at his feet only after the landing, so the stomp misses this one. The 800 he loses
        // later comes from the mine, while the target takes six shots of 400 and the man in
        // between none.
        CharacterController latecomer = battle.Dummy(Enemy0, 0.5f);
        battle.Run(4.8f);
        Assert.Equal((0, 0, STATE.Attack), (latecomer.Lost(), between.Lost(), commando.state));
        battle.Run(2.2f);
        Assert.Equal((800, 6 * 400), (latecomer.Lost(), target.Lost()));
        Assert.False(commando.IsAlive());
    }

    [Theory, EveryPace]
    public void HeHitsAtEveryRangeAndHopsAfterATargetBeyondIt(Pace pace)
    {
        using var battle = Open();
        pace.Apply(battle);
        // The first three distances lie within his range and must be hit from where he stands. At
        // 40 he has to move up first. Earlier targets are left standing in the way, which is
        // harmless because he shoots only his own.
        foreach (float distance in (float[])[3, 16, 31, 40])
        {
            CharacterController target = battle.Dummy(Enemy1, distance - 20);
            KodrikC2Bunny commando = Drop(battle, -20, 0, target);
            battle.RunUntil(() => target.Lost() > 0, 4);
            Assert.Equal((400, distance > 31.2f), (target.Lost(), commando.Transform.X > -20));
            commando.Delete();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheUpgradeBuysANewTargetWithAFullTimeOnDuty(int step)
    {
        using var battle = Open(("KC2_Captainupgrade_ability_bunny_target_count_step", step));
        CharacterController first = battle.Dummy(Enemy1, 0), second = battle.Dummy(Enemy1, 20), third = battle.Dummy(Enemy1, 25);
        KodrikC2Bunny commando = Drop(battle, -20, 0, first);
        battle.Run(1.5f);
        first.Kill();
        battle.RunUntil(() => commando.state == STATE.Walk);
        // Two enemies are still alive, so the upgrade gives two markers and its absence none.
        Assert.Equal(2 * step, Markers.Length);
        if (step == 0)
            return;

        battle.Pick(second);
        // He is still shooting 4.5 seconds after the pick, although he had already served 1.5
        // seconds and more on the first target. The third enemy stays unhurt because he was not
        // picked.
        battle.Run(4.5f);
        Assert.Equal((STATE.Attack, true, 0), (commando.state, second.Lost() > 0, third.Lost()));
        battle.RunUntil(() => !commando.IsAlive());
        battle.Step();
        Assert.Empty(Markers);
    }

    [Fact]
    public void KilledOnTheWayHeStillLaysHisMine()
    {
        using var battle = Open();
        KodrikC2Bunny commando = Drop(battle, -30, 0, battle.Dummy(Enemy1, 30));
        battle.Run(0.3f);
        commando.Hit(400);
        battle.Run(0.4f);
        Assert.Equal(STATE.Driling, commando.state);
        // Single also rules out a second mine, and the mine must lie exactly where he was stopped.
        Assert.Equal(commando.Transform.Position, Assert.Single(MineController.mines).Transform.Position);
    }

    [Theory]
    [InlineData(STATE.Airborne)]
    [InlineData(STATE.Walk)]
    [InlineData(STATE.Attack)]
    [InlineData(STATE.Driling)]
    public void RestoredInAnyStateHeFindsHisTargetAndLaysOneMine(STATE saved)
    {
        using var battle = Open();

        // He is older than his target, and so comes back before it.
        var commando = battle.Spawn<KodrikC2Bunny>("KC2_Bunny", -20, 2);
        CharacterController target = battle.Dummy(Enemy1, 15);
        commando.SetEnemy(target.Transform, null);
        // Waits for the state to come up by itself in the course of his duty, so the save catches
        // him in the middle of it.
        Assert.True(battle.RunUntil(() => commando.state == saved));
        float before = target.HP;

        using var again = battle.SaveAndRestore();
        Assert.Equal(saved, ((KodrikC2Bunny)characters.Single()).state);
        Assert.True(again.RunUntil(() => characters.Count == 0, 9));
        Assert.Single(MineController.mines);
        // Only damage done after the save counts, taken from the restored enemy because the old
        // reference is stale. Four to six shots give 1600 to 2400. In Driling the shooting is
        // already over, so only the mine is checked.
        if (saved != STATE.Driling)
            Assert.InRange(before - LevelManager.list_morraks[0].HP, 4 * 400, 6 * 400);
    }

    [Fact]
    public void AMarkerPickedAfterHeHasLeftGoesAway()
    {
        using var battle = Open(("KC2_Captainupgrade_ability_bunny_target_count_step", 1));
        CharacterController first = battle.Dummy(Enemy1, 0), second = battle.Dummy(Enemy1, 35);
        KodrikC2Bunny commando = Drop(battle, -20, 0, first);
        battle.Run(1);
        first.Kill();
        // He leaves without waiting for a choice. The marker can still be picked, and must then
        // vanish although nobody is there to take the target.
        Assert.True(battle.RunUntil(() => !commando.IsAlive()));
        battle.Pick(second);
        Assert.Empty(Markers);
    }
}
