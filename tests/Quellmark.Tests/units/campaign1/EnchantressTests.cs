/*
 * Tests the enchantress's two casts, love and the wolf, and the creatures that come of them: the
 * wolf with its leap and wave, and the soul that she may leave behind. Most tests stage a level
 * and an amount of mana, place a target at X 0 with the enchantress to its right, and run until a
 * status, a sound or a death shows the outcome. Level, mana and the target's share of life decide
 * what she does, so the tests set these close to their limits. Stuns and dummies keep other blows
 * out of the counts.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

/// <summary>The enchantress and her creatures.</summary>
public sealed class EnchantressTests : MorrakC1Test
{
    /// <summary>
    /// Love leaves no creature behind, so this sound is the sign that it was cast.
    /// </summary>
    const string Enchantress = "MC1_Seductive", Charm = "sound/c1/MC1_Seductive/charm";

    /// <summary>
    /// Each limit is tried on both sides: level 4 and 5, mana 99 and 100, life 0.6 and 0.65. When
    /// the wolf is ruled out, a Box is charmed instead, while a Mace is left alone.
    /// </summary>
    [Theory]
    [InlineData(4, Box, 0.6f, 100, "love")]
    [InlineData(5, Box, 0.6f, 100, "wolf")]
    [InlineData(5, Box, 0.6f, 99, "love")]
    [InlineData(5, Box, 0.65f, 100, "love")]
    [InlineData(5, Mace, 0.6f, 100, "wolf")]
    [InlineData(5, Mace, 0.65f, 100, "nothing")]
    [InlineData(5, Mace, 0.6f, 99, "nothing")]
    [InlineData(5, "KC1_Magus", 0.3f, 100, "love")]
    [InlineData(5, "KC1_Shield", 0.3f, 100, "nothing")]
    public void HerCastDependsOnTheTargetTheLevelAndTheMana(int level, string target, float share, int mana, string outcome)
    {
        using TestBattle battle = Stage(level, mana);
        Wounded(battle, target, 0, share);
        battle.Spawn(Enchantress, 8);
        battle.Run(2.6f);

        // The wolf is looked for first, so the sound decides only when there is none.
        Assert.Equal(outcome, MorrakC1Wolf.characters.Count > 0 ? "wolf" : battle.Host.Sounds.Contains(Charm) ? "love" : "nothing");
        // Only the wolf costs mana, and it takes the whole 100.
        Assert.Equal(outcome == "wolf" ? 0 : mana, Mana);
    }

    [Fact]
    public void LoveHoldsItsTargetForFiveSeconds()
    {
        using TestBattle battle = Stage(4);
        CharacterController target = battle.Spawn(Box, 0);
        battle.Spawn(Enchantress, 9);
        Assert.True(battle.RunUntil(() => target.status == STATUS.WAIT, 3));
        // The wait above stops in the first frame of the stun, so this looks at 4.9 s and the next
        // check at 5.2 s.
        battle.Run(4.9f);
        Assert.Equal(STATUS.WAIT, target.status);
        battle.Run(0.3f);
        Assert.NotEqual(STATUS.WAIT, target.status);
    }

    [Fact]
    public void AWolfTakesItsKodriksPlaceAndLifeAndFreesItsSoul()
    {
        using TestBattle battle = Stage(5, mana: 100);
        CharacterController target = Wounded(battle, Mace, 0, 0.4f);
        // Unusual numbers, set after the wounding, show that the wolf takes over this very unit's
        // life. 400 of 1500 is about 0.27, well under the 0.6 that allows a wolf.
        target.setupHP = 1500;
        target.HP = 400;
        battle.Spawn(Enchantress, 8);
        Assert.True(battle.RunUntil(() => !target.IsAlive(), 3));

        CharacterController wolf = Assert.Single(MorrakC1Wolf.characters);
        Assert.Equal((0, 400, 1500, STATUS.WAIT), (wolf.Transform.X, wolf.HP, wolf.MAX_HP, wolf.status));
        // Turning a Kodrik must not pay the other side as a kill would.
        Assert.Equal(0, battle.Level.artificial_intelligence.gold);

        // Exactly the life it took over, so the hit kills.
        wolf.Hit(400);
        battle.Run(3);
        Assert.Same(Resources.Sprite("units/MC1_Wolf/souls/1"), wolf.Transform.Find("KodrikSoul")!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(battle.RunUntil(() => !wolf.IsAlive(), 1.5f));
    }

    [Fact]
    public void AWolfMadeOfAKodrikSentBehindTheWallDoesNotWalkOffTheField()
    {
        using TestBattle battle = Stage(5, mana: 100);
        CharacterController target = Wounded(battle, Mace, 0, 0.4f), enchantress = battle.Spawn(Enchantress, 8);
        // The target may be moved only after her cast has begun; otherwise she would have no one
        // in reach to turn.
        Assert.True(battle.RunUntil(() => enchantress.status == STATUS.ATTACK, 1));
        target.Teleporting(new(-56, 0), teleport_start: true, teleport_end: false);
        battle.Run(6);
        // After 6 s the wolf must be fighting where it appeared, not walking on.
        Assert.Equal(STATUS.ATTACK, Assert.Single(MorrakC1Wolf.characters).status);
    }

    /// <summary>
    /// A soul needs level 6 and 150 mana, hence the row with 149. "holy" forbids it, and a "garlic"
    /// that follows while she lives allows it again.
    /// </summary>
    [Theory]
    [InlineData(5, 300, "", false)]
    [InlineData(6, 149, "", false)]
    [InlineData(6, 300, "", true)]
    [InlineData(6, 300, "holy", false)]
    [InlineData(6, 300, "holy garlic", true)]
    public void SheDiesIntoASoulThatIsPaidForOnce(int level, int mana, string messages, bool soul)
    {
        using TestBattle battle = Stage(level, mana);
        CharacterController enchantress = battle.Spawn(Enchantress, 0);
        foreach (string message in messages.Split())
            enchantress.Tell(message);
        enchantress.Hit(5000);
        battle.Run(0.3f);
        // Sent after her death, this must change nothing: the row with "holy" alone still expects
        // no soul.
        enchantress.Tell("garlic");

        Assert.True(battle.RunUntil(() => !enchantress.IsAlive(), 1.2f));
        // Paid once, 300 mana leaves 150.
        Assert.Equal(soul ? (1, mana - 150) : (0, mana), (MorrakC1Badsoul.characters.Count, Mana));
    }

    [Fact]
    public void ASoulDrainsThreeOfTheWoundedAndLeaves()
    {
        using TestBattle battle = Stage(6);
        battle.Level.artificial_intelligence.gold = 20;
        // At 0.41 this Box has 410 life, just too much for the soul, and it must keep all of it to
        // the end.
        CharacterController soul = battle.Spawn("MC1_BadSoul", 0), spared = Wounded(battle, Box, 0, 0.41f);
        battle.Run(3.2f);
        Assert.Equal(7, soul.Transform.Y, 0.3f);

        // A hit pays the player and changes nothing else.
        soul.Hit(10);
        for (int i = 0; i < 3; i++)
        {
            // At 0.39 it has 390 life and is weak enough. The first drain takes 50, which leaves
            // the 340 checked below.
            CharacterController prey = Wounded(battle, Box, soul.Transform.X, 0.39f);
            Assert.True(battle.RunUntil(() => prey.HP < 390, 1));
            Assert.Equal(340, prey.HP);
            Assert.True(battle.RunUntil(() => prey.DIE, 3.6f));
        }
        Assert.True(battle.RunUntil(() => !soul.IsAlive(), 2.1f));
        Assert.Equal((410, 10), (spared.HP, battle.Level.Gold));
    }

    [Fact]
    public void AWolfsWaveStrikesTheNearestThreeOnce()
    {
        using TestBattle battle = Stage(7, mana: 50);
        CharacterController wolf = battle.Spawn("MC1_Wolf", 3);
        CharacterController[] line = [.. Enumerable.Range(0, 4).Select(i => battle.Dummy(Box, -4 * i))];
        Assert.True(battle.RunUntil(() => wolf.Transform.Y > 6.9f));
        // The wolf may have struck the nearest Box before it leapt, so its life is filled up to
        // count the wave alone.
        line[0].HP = line[0].MAX_HP;
        Assert.True(battle.RunUntil(() => wolf.status != STATUS.JUMP, 1.2f));
        // Stunned on landing, the wolf adds no blows of its own while the wave travels.
        wolf.CommandListener(COMMAND.WAIT, 5f);
        battle.Run(1.5f);

        // The boxes stand at 0, -4, -8 and -12; the wave is used up by the first three.
        Assert.Equal([145, 145, 145, 0], line.Select(unit => unit.Lost()));
        Assert.Equal((0, 0), (wolf.Transform.Y, Mana));
    }

    [Fact]
    public void AWolfRestoredInTheAirLandsAndItsWaveStrikesTheBaseOnce()
    {
        using TestBattle battle = Stage(7, mana: 50);
        LeapingAtTheBase(battle);
        using TestBattle again = battle.SaveAndRestore().Disarmed();

        CharacterController wolf = Assert.Single(MorrakC1Wolf.characters);
        // The collider must still be off after the restore, as the wolf is in the air.
        Assert.False(wolf.Require<CapsuleCollider>().Enabled);
        // Read after the restore and before the landing, so that the difference holds nothing but
        // the wave.
        float before = again.Level.BASE_KODRIK.HP;
        Assert.True(again.RunUntil(() => wolf.status != STATUS.JUMP, 1.2f));
        wolf.CommandListener(COMMAND.WAIT, 5f);
        again.Run(1.5f);
        Assert.Equal((0, 125 + 40), (wolf.Transform.Y, before - again.Level.BASE_KODRIK.HP));
    }

    [Fact]
    public void ARestoredWolfKeepsTheFullLifeOfItsKodrik()
    {
        using TestBattle battle = Stage(5);
        battle.Spawn("MC1_Wolf", 0).setupHP = 400;
        using TestBattle again = battle.SaveAndRestore();
        // The wolf's full life comes from the Kodrik it was, so it has to be saved with the unit.
        Assert.Equal(400, MorrakC1Wolf.characters[0].MAX_HP);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void AWolfThatWinsOrDiesInTheAirComesDown(bool wins)
    {
        using TestBattle battle = Stage(7, mana: 50);
        battle.Spawn("MC1_Claws", -38);
        battle.Dummy(Box, 0);
        CharacterController wolf = battle.Spawn("MC1_Wolf", 3);
        Assert.True(battle.RunUntil(() => wolf.Transform.Y > 1));
        if (wins)
            LoseTheBase(battle);
        else
            wolf.Kill();
        // Two steps leave no time for a normal landing: the wolf has to be put down at once.
        battle.Step(2);
        Assert.Equal(0, wolf.Transform.Y);
    }

    [Fact]
    public void ALancerDoesNotTradePlacesWithAWolfInTheAir()
    {
        using TestBattle battle = Stage(7, mana: 50);
        CharacterController wolf = LeapingAtTheBase(battle);
        battle.Dummy(Box, 0);
        battle.Spawn("MC1_Lance", 3).HP = 1;
        // Set after the leap, which uses up the 50 staged; the 300 must then be left untouched by
        // the lancer at 1 life.
        Mana = 300;
        battle.Step(5);
        Assert.Equal((false, 300), (wolf.TELEPORTING, Mana));
    }

    [Fact]
    public void AKodrikStrikesNoMoreOnceItIsBeingTurned()
    {
        using TestBattle battle = Stage(5, mana: 100);
        CharacterController target = battle.Spawn("KC1_Archer", 0);
        battle.Spawn(Enchantress, 8);
        // With 1 life left the archer is weak enough to be turned; DIE then marks the start of the
        // change.
        target.HP = 1;
        Assert.True(battle.RunUntil(() => target.DIE, 3));
        // Counted once the change has begun. One second later the number must be the same.
        int shots = battle.Host.Sounds.Count(sound => sound.EndsWith("arrow/shoot"));
        battle.Run(1);
        Assert.Equal(shots, battle.Host.Sounds.Count(sound => sound.EndsWith("arrow/shoot")));
    }

    [Fact]
    public void LoveDoesNotMakeTheDyingDieAgain()
    {
        using TestBattle battle = Stage(4);
        CharacterController target = battle.Dummy(Box, 0);
        battle.Spawn(Enchantress, 8);
        Assert.True(battle.RunUntil(() => battle.Host.Sounds.Contains("sound/c1/MC1_Seductive/cast"), 3));
        // Puts the death between the cast and the moment the charm would land.
        battle.Run(0.2f);
        target.Kill();
        battle.Run(2);
        Assert.Single(battle.Host.Sounds, sound => sound.EndsWith("KC1_Box/death"));
        Assert.DoesNotContain(Charm, battle.Host.Sounds);
    }

    [Fact]
    public void ASoulTakesNoSoulFromTheDead()
    {
        using TestBattle battle = Stage(6);
        CharacterController soul = battle.Spawn("MC1_BadSoul", 0);
        // The soul must be on the hunt before the gunner dies, or its staying in WALK would prove
        // nothing.
        Assert.True(battle.RunUntil(() => soul.status == STATUS.WALK, 4));

        // A gunner's body stays while his fuse burns.
        battle.Spawn("KC1_Gun", 0).Kill();
        Assert.False(battle.RunUntil(() => soul.status != STATUS.WALK, 1));
    }

    [Fact]
    public void RestoredInACastSheWalksOnWhenTheLaneIsFree()
    {
        using TestBattle battle = Stage(4);
        CharacterController target = battle.Dummy(Box, 0);
        battle.Spawn(Enchantress, 8);
        battle.Run(0.5f);
        // Kills the target in the middle of her cast, so the save holds a cast with no one left to
        // receive it.
        target.Hit(100_000);
        using TestBattle again = battle.SaveAndRestore();
        again.Run(1);
        // From X 8 she covers about 3 units in the second after the restore.
        Assert.Equal(5, MorrakC1Seductive.characters[0].Transform.X, 0.2f);
    }

    /// <summary>
    /// Returns a wolf near the top of its leap, close to the Kodrik base. The stage needs the level
    /// and mana for a leap; both callers use level 7 and 50 mana.
    /// </summary>
    static CharacterController LeapingAtTheBase(TestBattle battle)
    {
        CharacterController wolf = battle.Spawn("MC1_Wolf", -38);
        Assert.True(battle.RunUntil(() => wolf.Transform.Y > 6.9f));
        return wolf;
    }
}
