/*
 * Saves units at chosen moments of chosen states and checks that the restored ones go on from
 * there. For ground units, Provoke brings about the state, the battle is saved and restored, and
 * then FightsOn, WalksOn and a kill follow in that order on the same unit. The soul and the
 * balloon have tests of their own, because they count souls and barrels across the save. After
 * each restore the unit must be looked up anew, as the old reference belongs to the battle before.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Game.CharacterController.STATUS;

namespace Quellmark.Tests;

/// <summary>The units of the first campaign, saved in each state that they have. Casts and tornadoes are tried with their units.</summary>
public sealed class Campaign1UnitSaveTests : MorrakC1Test
{
    /// <summary>
    /// Long enough to outlast the latest save: saved 0.9 s in, a unit must still wait for 2 - 0.9 -
    /// 0.1 = 1 s more.
    /// </summary>
    const float StunTime = 2;

    /// <summary>
    /// The states named in a row are added to the five common ones, and each is saved at three
    /// moments: a Box makes 5 * 3 = 15 battles, a Magus 6 * 3 = 18.
    /// </summary>
    [Theory]
    [InlineData(Box), InlineData(Mace), InlineData("KC1_Archer"), InlineData("KC1_Shield"), InlineData("KC1_Gun")]
    [InlineData("KC1_Chinese", IDLE), InlineData("KC1_Magus", IDLE)]
    [InlineData("MC1_Claws"), InlineData("MC1_Lance"), InlineData("MC1_Scythe"), InlineData("MC1_Crossbow")]
    [InlineData("MC1_Seductive", IDLE), InlineData("MC1_Magician", IDLE), InlineData("MC1_Wolf", JUMP)]
    public void AGroundUnitCarriesOnThenWalksOnThenDies(string name, params STATUS[] ownStates)
    {
        foreach (STATUS state in (STATUS[])[WALK, QUEUE, WAIT, ATTACK, TELEPORTING, .. ownStates])
        {
            foreach (float moment in (float[])[0, 0.3f, 0.9f])
            {
                string where = $"Saved {moment} s into {state}";
                using TestBattle battle = Stage(7, mana: state == JUMP ? 50 : 0);
                CharacterController saved = battle.Spawn(name, 0);
                // Makes the life differ from the full one, so a restore that merely refills it is
                // caught.
                saved.HP -= 10;
                Provoke(battle, saved, state);
                // A teleport shows in a flag of its own and not in the status.
                Assert.True(battle.RunUntil(() => state == TELEPORTING ? saved.TELEPORTING : saved.status == state), where);
                battle.Run(moment);
                // Read after the extra run, because by then the unit may have left the state that
                // was provoked.
                var (id, place, life, status) = (saved.gameObjectId, saved.Transform.Position, saved.HP, saved.status);

                using TestBattle again = battle.SaveAndRestore().Disarmed();
                // Dummies are restored as well, so the unit is found by the id it had before the
                // save.
                CharacterController unit = LevelManager.characters.Values.Single(unit => unit.gameObjectIdOld == id);
                Assert.Equal((where, place, life), (where, unit.Transform.Position, unit.HP));

                // These two walk up and look again, unless they were stunned or have a spell running.
                Assert.True(unit.status == status || unit is MorrakC1Seductive or MorrakC1Magician, where);
                // The wait must not end early; the 0.1 s is a margin for frame rounding.
                if (state == WAIT)
                    Assert.False(again.RunUntil(() => unit.status != WAIT, StunTime - moment - 0.1f), where);
                if (state == ATTACK)
                    Assert.True(FightsOn(again, unit), where);
                Assert.True(WalksOn(again, unit), where);

                // The setup must be gone as soon as the kill is accepted, although the body may
                // take up to 8 s to leave.
                Assert.True(unit.Kill(), where);
                Assert.Null(unit.Setup);
                Assert.True(again.RunUntil(() => !unit.IsAlive(), 8), where);
            }
        }
    }

    [Theory]
    [InlineData(WAIT), InlineData(TAKEOFF), InlineData(WALK), InlineData(ATTACK), InlineData(DIE)]
    public void ASoulLeavesAfterThreeSoulsInAll(STATUS state)
    {
        using TestBattle battle = Stage(6);
        CharacterController soul = battle.Spawn("MC1_BadSoul", 0);
        // Gives the row for WAIT a stun to be saved in; the other rows let it run out.
        soul.CommandListener(COMMAND.WAIT, 0.5f);

        // In a drain it is saved with one soul already taken.
        int taken = state == DIE ? 3 : state == ATTACK ? 1 : 0;
        // With a count of 0 this returns without running a frame, so the soul is still in its stun
        // for the WAIT row.
        Feed(battle, soul, taken);
        CharacterController? prey = state == ATTACK ? Wounded(battle, Box, soul.Transform.X, 0.2f) : null;
        Assert.True(battle.RunUntil(() => soul.status == state, 5));
        battle.Run(0.3f);
        float height = soul.Transform.Y;

        using TestBattle again = battle.SaveAndRestore();
        // Two steps are enough to show a soul that was put back at the wrong height.
        soul = Assert.Single(MorrakC1Badsoul.characters);
        again.Step(2);
        Assert.Equal(height, soul.Transform.Y, 0.2f);
        // The half-drained prey has to die after the restore, and it counts as the second soul.
        if (prey is not null)
            Assert.True(again.RunUntil(() => LevelManager.list_kodriks.TrueForAll(unit => unit.DIE), 4));

        // Makes up the three: saved in ATTACK, 3 - 1 - 1 = 1 is still to come; saved in DIE, none;
        // otherwise all three.
        Feed(again, soul, 3 - taken - (prey is null ? 0 : 1));
        Assert.True(again.RunUntil(() => !soul.IsAlive(), 2.2f));
    }

    /// <summary>
    /// Null means that the balloon was not tapped before the save. The course is the sign of its
    /// flight: from 44 it goes left, from -20 right.
    /// </summary>
    [Theory]
    [InlineData(44, null, -1)]
    [InlineData(-20, null, 1)]
    [InlineData(-20, 0.3f, 1)]
    [InlineData(-20, 0.58f, 1)]
    [InlineData(44, 0.9f, -1)]
    public void ABalloonKeepsItsCourseDropsOneBarrelAndLeaves(float x, float? tappedAgo, int course)
    {
        using TestBattle battle = Stage(9);
        CharacterController balloon = battle.Spawn("KC1_Fly", x);
        battle.Run(1);
        if (tappedAgo is { } seconds)
        {
            balloon.OnCick();
            battle.Run(seconds);
        }

        using TestBattle again = battle.SaveAndRestore().Disarmed();
        balloon = Assert.Single(KodrikC1Fly.characters);
        // Tapped again in every row, yet there may be just one barrel, whether the first tap came
        // before the save or not.
        balloon.OnCick();
        again.Run(2);
        Assert.Equal("Barrel", Assert.Single(Item.all_items).name);
        Assert.Contains(balloon.Require<SpriteRenderer>("Sprite").Sprite, Resources.Sequence("units/KC1_Fly/fly"));
        // Multiplying by the course lets one check serve both edges of the field.
        Assert.True(again.RunUntil(() => course * balloon.Transform.X > 59, 40));
        Assert.True(again.RunUntil(() => !balloon.IsAlive(), 1));
    }

    /// <summary>
    /// Brings a unit standing at X 0 into the given state. WALK has no case, since a unit left
    /// alone walks by itself.
    /// </summary>
    static void Provoke(TestBattle battle, CharacterController unit, STATUS state)
    {
        var (ahead, friend, foe) = unit.side == SIDE.KODRIK ? (1, Box, "MC1_Claws") : (-1, "MC1_Claws", Box);
        switch (state)
        {
            case QUEUE:
                battle.Dummy(friend, ahead * 3.9f);
                break;
            case WAIT:
                unit.CommandListener(COMMAND.WAIT, StunTime);
                break;
            case TELEPORTING:
                unit.Teleporting(new(5, 0), teleport_start: true, teleport_end: true);
                break;
            case ATTACK or JUMP:
                // The foe stands one unit beyond the attack radius, with the radius capped at 5: a
                // reach of 20 puts it at 6, so the unit soon comes to blows.
                battle.Dummy(foe, ahead * (Math.Min(unit.Settings.attack_radius, 5) + 1));
                unit.Tell("s1");
                break;

            // Too close to throw at, and no one for an enchantress to charm. A magician idles as a stun ends.
            case IDLE:
                battle.Dummy(ahead > 0 ? foe : "KC1_Shield", ahead * 4.5f);
                unit.CommandListener(COMMAND.WAIT, 0f);
                break;
        }
    }

    /// <summary>
    /// Tells whether a unit restored in ATTACK really goes on fighting. A shield shows it by
    /// staying in ATTACK for 2 s, an enchantress by her charm sound, and the rest by a fresh hit.
    /// </summary>
    static bool FightsOn(TestBattle battle, CharacterController unit)
    {
        if (unit is KodrikC1Shield)
            return !battle.RunUntil(() => unit.status != ATTACK, 2);
        if (unit is MorrakC1Seductive)
            return battle.RunUntil(() => battle.Host.Sounds.Contains("sound/c1/MC1_Seductive/charm"), 3);

        // A shot that was already under way does not count.
        Item.all_items.ToList().ForEach(item => item.SceneObject.Remove());
        // Exactly one other unit must be on the field, here the dummy from Provoke.
        return battle.NextHit(LevelManager.characters.Values.Single(other => other != unit), 8) > 0;
    }

    /// <summary>
    /// Empties the lane first, so that nothing can hold the unit up. It must then move more than
    /// one unit and stand on the ground, which a wolf in mid-leap does not.
    /// </summary>
    static bool WalksOn(TestBattle battle, CharacterController unit)
    {
        LevelManager.characters.Values.Where(other => other != unit).ToList().ForEach(other => other.Delete());
        unit.Tell("s0");
        float x = unit.Transform.X;
        return battle.RunUntil(() => Math.Abs(unit.Transform.X - x) > 1 && unit.Transform.Y == 0, 7);
    }

    /// <summary>
    /// Lets the soul take whole victims, one after another. The soul must be walking before each is
    /// placed under it, and the method returns when the last victim dies, perhaps before the soul
    /// walks again.
    /// </summary>
    static void Feed(TestBattle battle, CharacterController soul, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Assert.True(battle.RunUntil(() => soul.status == WALK, 5));
            CharacterController prey = Wounded(battle, Box, soul.Transform.X, 0.01f);
            Assert.True(battle.RunUntil(() => prey.DIE, 1));
        }
    }
}
