/*
 * Checks the spells of MC1_Magician: which one is cast at what level and price, whom it hurts, and
 * how it survives stuns, saves and a lost target. The choice of spell varies from one magician to
 * the next, so CastAt and CastFrom spawn magicians until one picks the wanted spell, and Remove
 * clears away a rejected attempt. Spells are found through the static item list, which has to be
 * empty before a magician is spawned, or an old spell would be taken for the new one.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

public sealed class MagicianTests : MorrakC1Test
{
    const string Magician = "MC1_Magician";

    /// <summary>
    /// Level 9 brings Meteor, but 99 mana falls one short of its price and leaves Plasma, which is
    /// free. Tornado joins at level 10.
    /// </summary>
    [Theory]
    [InlineData(3, 200, "Plasma")]
    [InlineData(9, 99, "Plasma")]
    [InlineData(9, 200, "Meteor Plasma")]
    [InlineData(10, 200, "Meteor Plasma Tornado")]
    public void SpellsComeWithTheLevelsAndCostMana(int level, int mana, string spells)
    {
        using TestBattle battle = Stage(level);
        battle.Dummy(Box, 0);
        var prices = new Dictionary<string, int> { ["Plasma"] = 0, ["Meteor"] = 100, ["Tornado"] = 200 };
        // Sorting makes the joined names independent of the order in which the spells turned up.
        var seen = new SortedSet<string>();
        // One magician shows one choice, so twenty are tried to bring out all the spells on offer.
        for (int i = 0; i < 20; i++)
        {
            Mana = mana;
            CharacterController magician = battle.Spawn(Magician, 9);
            Assert.True(battle.RunUntil(() => Item.all_items.Count > 0, 1));
            Item spell = Item.all_items.First();
            seen.Add(spell.name);
            Assert.Equal(mana - prices[spell.name], Mana);
            Remove(battle, magician, spell);
        }
        Assert.Equal(spells, string.Join(' ', seen));
    }

    // Level 10 adds 30 to every spell.
    [Theory, EveryPace("Plasma", 15 + 30, 0 + 30), EveryPace("Meteor", 35 + 30, 25 + 30), EveryPace("Tornado", 40 + 30, 35 + 30)]
    public void EverySpellHurtsAKodrikAndTheBaseAtEveryRange(Pace pace, string spell, int toUnit, int toBase)
    {
        using TestBattle battle = Stage(10);
        pace.Apply(battle);
        foreach (float range in (float[])[1, 5, 9.1f])
        {
            battle.ClearField();
            CharacterController target = battle.Dummy(Box, 0);
            CastFrom(battle, spell, HalfBody + range);
            // The range stands on both sides of the comparison so that a failure names the
            // distance it happened at.
            Assert.Equal((range, toUnit), (range, battle.NextHit(target, 8)));

            battle.ClearField();
            // The field is empty now, which leaves the base as the target; the wait then ends at
            // its first loss, so one hit is measured.
            CastFrom(battle, spell, HomeWallX + range);
            battle.RunUntil(() => battle.Level.BASE_KODRIK.Lost() > 0, 8);
            Assert.Equal((range, toBase), (range, battle.Level.BASE_KODRIK.Lost()));
        }
    }

    [Theory, EveryPace]
    public void PlasmaTicksTwiceAndWeakensUntilItEnds(Pace pace)
    {
        using TestBattle battle = Stage(3);
        pace.Apply(battle);
        CharacterController inside = battle.Dummy(Box, 0), outside = battle.Dummy(Box, -8), magician = battle.Spawn(Magician, 6);
        battle.Run(0.2f);
        Assert.Equal((25, 5), (inside.Lost(), inside.damage_reduction_value));
        // Without its caster no second plasma can follow, and the one already lying there has to
        // go on working alone.
        magician.Delete();
        battle.Run(5);
        // Two ticks of 25 make 50, and the reduction of 5 is lifted again. The box at -8 is out of
        // reach throughout.
        Assert.Equal((50, 0, 0), (inside.Lost(), inside.damage_reduction_value, outside.Lost()));
        battle.Run(2);
        Assert.Empty(Item.all_items);
    }

    [Theory, EveryPace]
    public void MeteorsAndTornadoesHurtUnitsButTheBaseSheltersThem(Pace pace)
    {
        using TestBattle battle = Stage(10);
        pace.Apply(battle);
        // One box stands under the first meteor, one in the path of the first tornado, and one
        // near the home wall, where the second meteor and the second tornado come down on the
        // base.
        CharacterController struck = battle.Dummy(Box, 4), swept = battle.Dummy(Box, 20), sheltered = battle.Dummy(Box, -37);
        foreach (float x in (float[])[0, -38])
            battle.Level.prefabs_dict_item["Meteor"].Instantiate<MeteorController>(new(x, 25)).drop(10);
        battle.Level.prefabs_dict_item["Tornado"].Instantiate<TornadoController>(default).start(25, 10, 2.2f);
        battle.Level.prefabs_dict_item["Tornado"].Instantiate<TornadoController>(default).start(-30, 10, 2.2f);

        Assert.True(battle.RunUntil(() => Item.all_items.Count == 0, 6));
        // The 10 passed to drop and start is added to each hit. Meteors do 35 + 10 to a unit and
        // 25 + 10 to the base; tornadoes hit four times, for 40 + 10 and 35 + 10.
        Assert.Equal((45, 4 * 50, 0, 35 + 4 * 45), (struck.Lost(), swept.Lost(), sheltered.Lost(), battle.Level.BASE_KODRIK.Lost()));
    }

    [Fact]
    public void ARestoredShowerGoesOnAroundItsTarget()
    {
        using TestBattle battle = Stage(4);
        CastAt(battle, "Meteor", x: 22);
        battle.Run(1.2f);
        using TestBattle again = battle.SaveAndRestore();

        float[] falls = MeteorsOver(again, seconds: 3.7f);
        Assert.Equal(10, falls.Length);
        // The restored shower must still centre on 22. If the target's place were lost in the
        // save, meteors would fall outside the 9.2 on either side.
        Assert.All(falls, x => Assert.InRange(x, 22 - 9.2f, 22 + 9.2f));
    }

    [Fact]
    public void HolyLightStopsAShower()
    {
        using TestBattle battle = Stage(4);
        // CastAt returns as soon as the first meteor exists, so that one still falls and is the
        // single one counted.
        CastAt(battle, "Meteor", x: 0).Tell("holy");
        Assert.Single(MeteorsOver(battle, seconds: 4.9f));
    }

    [Fact]
    public void AfterAStunInACastItCastsAnew()
    {
        using TestBattle battle = Stage(1);
        CastAt(battle, "Plasma", x: 0).CommandListener(COMMAND.WAIT, 1f);
        battle.Run(1.2f);
        // The first plasma is still lying there when the stun ends, so the second is the new cast.
        Assert.Equal(2, Items<PlasmaController>().Length);
    }

    [Fact]
    public void RestoredWithoutASpellItWalksOnWhenTheLaneIsFree()
    {
        using TestBattle battle = Stage(1);
        CharacterController target = battle.Dummy(Box, 0), magician = battle.Spawn(Magician, 9);
        Assert.True(battle.RunUntil(() => magician.status == STATUS.ATTACK, 1));
        // The target dies after the attack has begun but before a spell appears, so the save holds
        // an attacking magician with nothing to show for it.
        target.Hit(100_000);
        using TestBattle again = battle.SaveAndRestore();
        again.Run(1);
        Assert.Equal(6, MorrakC1Magician.characters[0].Transform.X, 0.2f);
    }

    [Theory]
    [InlineData("Tornado")]
    [InlineData("Plasma")]
    public void ARestoredSpellRunsOutAndIsNotCastAgain(string spell)
    {
        using TestBattle battle = Stage(10);
        CastAt(battle, spell, x: 0);
        battle.Run(2);
        // With the target dead, a further spell could only come from the restored magician wrongly
        // repeating his cast.
        LevelManager.list_kodriks[0].Hit(100_000);
        using TestBattle again = battle.SaveAndRestore().Disarmed();

        again.Run(2.5f);
        // He keeps the attack status for as long as his spell lasts, and walks once it has run
        // out.
        Assert.Equal((spell, STATUS.ATTACK), (Assert.Single(Item.all_items).name, MorrakC1Magician.characters[0].status));
        again.Run(6);
        Assert.Equal((0, STATUS.WALK), (Item.all_items.Count, MorrakC1Magician.characters[0].status));
    }

    /// <summary>
    /// Puts a box at x and the caster nine to its right, just inside the range of 9.1 that the
    /// spells are tested at.
    /// </summary>
    static CharacterController CastAt(TestBattle battle, string spell, float x)
    {
        battle.Dummy(Box, x);
        return CastFrom(battle, spell, x + 9);
    }

    /// <summary>Tries one magician after another, until one of them picks the spell. The others' spells leave no wound.</summary>
    static CharacterController CastFrom(TestBattle battle, string spell, float x)
    {
        // The level must offer the spell, otherwise all fifty tries fail and the exception below
        // is thrown.
        for (int tries = 0; tries < 50; tries++)
        {
            // Filled up on each try, because a rejected spell may have cost mana and the dearest
            // one takes 200.
            Mana = 200;
            CharacterController magician = battle.Spawn(Magician, x);
            Assert.True(battle.RunUntil(() => Item.all_items.Count > 0, 1));
            if (Item.all_items.First().name == spell)
                return magician;
            Remove(battle, magician, Item.all_items.First());
            // This heals all Kodriks, so a life that was set before the call does not outlast a
            // rejected try.
            LevelManager.list_kodriks.ForEach(unit => unit.HP = unit.MAX_HP);
            battle.Level.BASE_KODRIK.Restart();
        }
        throw new InvalidOperationException($"No magician cast {spell}.");
    }

    /// <summary>
    /// Looks at the field every tenth of a second and keeps the last seen position of each meteor.
    /// The meteor is the key, so one that is seen many times counts once.
    /// </summary>
    static float[] MeteorsOver(TestBattle battle, float seconds)
    {
        var falls = new Dictionary<MeteorController, float>();
        for (float time = 0; time < seconds; time += 0.1f)
        {
            foreach (MeteorController meteor in Items<MeteorController>())
                falls[meteor] = meteor.Transform.X;
            battle.Run(0.1f);
        }
        return [.. falls.Values];
    }

    static void Remove(TestBattle battle, CharacterController magician, Item spell)
    {
        magician.Delete();
        spell.SceneObject.Remove();
        // The step lets both removals take effect before the next magician is spawned.
        battle.Step();
    }
}
