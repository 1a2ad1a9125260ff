/*
 * Drives units of both sides into one state after another, saves, relaunches the game and checks
 * that each unit comes back doing the same thing in the same place with the same life. Provoke
 * sets up the situation that leads to the wanted state, Doing reduces a status to a form that can
 * be compared across the save, and ExpectToWalkOnAndDie proves that the restored unit is not
 * stuck. A second test saves units just after their death and expects an empty field. Units are
 * looked up in the static LevelManager.characters, which holds the restored ones after a relaunch.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests;

/// <summary>The states that walking units have in common. Leaps, flights, mines and recruits are saved in their classes' own tests.</summary>
public sealed class Campaign2UnitSaveTests
{
    const string Engineer = "KC2_Engineer";

    /// <summary>
    /// The number is the distance at which Provoke puts an enemy for the attack state. The states
    /// after it are added to the five that each unit is tried in, so a tesla also runs through
    /// IDLE.
    /// </summary>
    [Theory]
    [InlineData(Boxer, 3), InlineData(Captain, 9), InlineData(KodrikSniper, 9), InlineData("KC2_Shield", 5)]
    [InlineData("KC2_Pitcher", 9, STATUS.IDLE), InlineData("KC2_Katiusha", 20, STATUS.IDLE), InlineData(Engineer, 9, STATUS.IDLE)]
    [InlineData(Syringes, 1.8f), InlineData(Rifleman, 9), InlineData(Recruiter, 9), InlineData(Sniper, 9), InlineData(Deserter, 9)]
    [InlineData(Officer, 9, STATUS.POWERUP), InlineData(Tesla, 9, STATUS.IDLE)]
    public void AUnitComesBackInEachOfItsStatesAndGoesOnToItsEnd(string name, float range, params STATUS[] own)
    {
        STATUS[] states = [STATUS.WALK, STATUS.QUEUE, STATUS.WAIT, STATUS.ATTACK, STATUS.TELEPORTING, .. own];

        // A deserter walks through every queue.
        foreach (STATUS state in states.Where(state => (name, state) != (Deserter, STATUS.QUEUE)))
        {
            // A fresh battle for each state keeps the leftovers of one state out of the next.
            using var battle = Field();
            CharacterController unit = battle.Spawn(name, 0);
            unit.Hit(10);
            Provoke(battle, unit, state, range);
            battle.Step(3);
            // The TELEPORTING flag counts as well as the status, because a teleport need not show
            // up as the unit's status.
            Assert.True(battle.RunUntil(() => unit.status == state || unit.TELEPORTING, 4), $"{state} never came.");
            var before = (state, Doing(unit), unit.Transform.Position, unit.HP);
            int id = unit.gameObjectId;
            Assert.True(battle.Level.SaveGamplay());

            using var again = battle.Relaunch().Disarmed();
            // References from before the relaunch belong to the old battle. The restored unit is
            // found by the id it had when it was saved, which it carries in gameObjectIdOld.
            unit = LevelManager.characters.Values.Single(restored => restored.gameObjectIdOld == id);
            Assert.Equal(before, (state, Doing(unit), unit.Transform.Position, unit.HP));
            // Coming back with the right status is not enough, the attack must also still hurt.
            // Provoke put exactly one other character on the field for this state, so Single finds
            // the victim.
            if (state == STATUS.ATTACK)
                Assert.True(again.NextHit(LevelManager.characters.Values.Single(other => other != unit)) > 0, "The attack was given up.");
            ExpectToWalkOnAndDie(again, unit, state);
        }
    }

    [Fact]
    public void TheDyingDoNotComeBack()
    {
        using var battle = Field();
        foreach (string name in (string[])[Boxer, Captain, Engineer, Rifleman, Officer, Deserter, "KC2_Bunny"])
            battle.Spawn(name, 0).Kill();
        battle.Step(2);
        using var again = battle.SaveAndRestore();
        Assert.Empty(LevelManager.characters);
    }

    /// <summary>An idle tesla takes aim anew in every other frame.</summary>
    static STATUS Doing(CharacterController unit) => unit is MorrakC2Tesla { status: STATUS.IDLE } ? STATUS.ATTACK : unit.status;

    /// <summary>
    /// Has to run right after the spawn, as distances are measured from x = 0. Kodriks face right
    /// and Morraks left: in the queue case a boxer gets a friend at 3.9 and a rifleman gets one at
    /// -3.9.
    /// </summary>
    static void Provoke(TestBattle battle, CharacterController unit, STATUS state, float range)
    {
        var (heading, friend, enemy) = unit.side == SIDE.KODRIK ? (1, Boxer, Rifleman) : (-1, Syringes, KodrikSniper);
        switch (state)
        {
            case STATUS.QUEUE:
                battle.Dummy(friend, heading * 3.9f);
                break;
            case STATUS.WAIT:
                unit.CommandListener(COMMAND.WAIT, 1f);
                break;
            case STATUS.ATTACK:
                battle.Dummy(enemy, heading * range);
                if (unit.name == Engineer)
                    unit.Tell("s1");
                break;
            case STATUS.TELEPORTING:
                unit.Teleporting(new(-5, 0), teleport_start: true, teleport_end: true);
                break;
            // Must stand before the general IDLE case, which would match a tesla too. She is moved
            // to x = -39 instead of being given an enemy.
            case STATUS.IDLE when unit.name == Tesla:
                unit.Transform.X = -39;
                break;
            case STATUS.IDLE:
                battle.Dummy(enemy, 4.5f);
                break;
        }
    }

    /// <summary>
    /// Clears away whatever could hold the unit up and takes back the engineer's s1 order; the
    /// other units are sent s0 as well. Distances are taken as absolute values so that one formula
    /// serves both sides: a Kodrik must get from -30 past -25, a Morrak from 30 past 25.
    /// </summary>
    static void ExpectToWalkOnAndDie(TestBattle battle, CharacterController unit, STATUS saved)
    {
        foreach (CharacterController other in LevelManager.characters.Values.Where(other => other != unit))
            other.Delete();
        unit.Tell("s0");

        // Out of reach of the base that it walks towards.
        float start = unit.Transform.X = unit.side == SIDE.KODRIK ? -30 : 30;
        Assert.True(battle.RunUntil(() => MathF.Abs(start) - MathF.Abs(unit.Transform.X) > 5, 10), $"It is stuck after {saved}.");
        Assert.True(unit.Kill() && battle.RunUntil(() => !unit.IsAlive(), 3), $"It cannot die after {saved}.");
    }
}
