/*
 * Tests the shooters' damage, aim, garlic, timing and death blast. Most tests switch off the
 * armies, place a shooter and dummies, wait for an item or a first loss of life, and compare exact
 * numbers. The kinds of shot are chosen through static ability flags shared by all units of a
 * type, so a test sets the ones it relies on. Where a single shot is to be measured, the shooter
 * is deleted as soon as the item is out.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

/// <summary>The archer, the thrower and the rabbit gunner, and what they launch.</summary>
public sealed class KodrikC1MissileTests
{
    /// <summary>Unit, kind of shot, least and full range, damage to a Claws and to the base.</summary>
    public static TheoryData<string, string, float, float, int, int> Weapons => new()
    {
        { "KC1_Archer", "", 1.5f, 20, 35, 40 },
        { "KC1_Archer", "arc", 7, 20, 35, 40 },
        { "KC1_Chinese", "", 4.2f, 14, 15, 5 },
        { "KC1_Chinese", "bomb", 4.2f, 14, 85, 40 },
        { "KC1_Chinese", "garlic", 4.2f, 14, 20, 0 },
        { "KC1_Gun", "", 4.2f, 22, 85, 0 },
        { "KC1_Gun", "bomb", 4.2f, 22, 170, 140 },
        { "KC1_Gun", "holy", 4.2f, 22, 100, 100 },
        { "KC1_Magus", "s1", 1.5f, 12, 100, 130 },
    };

    /// <summary>
    /// One battle serves all paces and ranges of a row, so Arm has to clear the field before each
    /// shot. Damage must not depend on the pace.
    /// </summary>
    [Theory, MemberData(nameof(Weapons))]
    public void EveryWeaponHurtsAtEveryRangeAndPace(string unit, string mode, float nearest, float reach, int toUnit, int toBase)
    {
        // Range counts to the near side of the body: for a range of 1.5 the dummy stands at 2.7.
        const float HalfBody = 1.2f;
        using var battle = TestBattle.Start(10).Disarmed();
        foreach (Pace pace in Pace.All)
        {
            pace.Apply(battle);
            // Nearest, middle and just inside the limit: for the archer 1.5, 10.75 and 19.9.
            foreach (float range in (float[])[nearest, (nearest + reach) / 2, reach - 0.1f])
            {
                // Must come before the dummy is placed, since it removes every unit.
                Arm(0);
                Assert.Equal((pace, range, toUnit), (pace, range, battle.NextHit(battle.Dummy("MC1_Claws", range + HalfBody), 10)));

                // Puts the shooter at the range from the wall instead; the base was restarted, so
                // earlier damage does not count.
                Arm(battle.WallX - range);
                // The result is not checked, because some weapons do nothing to the base. For
                // those it runs the full 5 s and the loss stays 0.
                battle.RunUntil(() => battle.Level.BASE_MORRAK.Lost() > 0, 5);
                Assert.Equal((pace, range, toBase), (pace, range, battle.Level.BASE_MORRAK.Lost()));
            }
        }

        // Sets every flag each time, true or false, so none is carried over from the shot before.
        // An arc also needs a friend in the way, 4 units ahead.
        void Arm(float x)
        {
            battle.ClearField();
            battle.Spawn(unit, x).Tell(mode);
            if (mode == "arc")
                battle.Dummy("KC1_Box", x + 4);
            KodrikC1Chinese.ability_bomb = mode == "bomb";
            KodrikC1Chinese.ability_garlic = mode == "garlic";
            // True for "holy" as well, which is set on top of the bomb.
            KodrikC1Gun.ability_rabbit_bomb = mode != "";
            KodrikC1Gun.ability_rabbit_holy = mode == "holy";
        }
    }

    /// <summary>
    /// Two steps are stored under each key: the archer's 35 becomes 35 + 2 * 15 = 65. The second
    /// key must have no effect, so that row stays at 35.
    /// </summary>
    [Theory]
    [InlineData("KC1_Archer", "kodrik_archerupgrade_damage_step", 35 + 2 * 15)]
    [InlineData("KC1_Archer", "KC1_Archerupgrade_damage_step", 35)]
    [InlineData("KC1_Chinese", "KC1_Chineseupgrade_stone_step", 15 + 2 * 10)]
    [InlineData("KC1_Gun", "KC1_Gunability_upgrade_rabbit_bomb_step", 170 + 2 * 20)]
    public void AShotCountsBoughtStepsTheRallyAndTheShootersWeakening(string unit, string storedStep, int upgraded)
    {
        using var battle = TestBattle.Start(10, prepare: () => StoredSettings.SetInt(storedStep, 2)).Disarmed();
        battle.Spawn(unit, 0).SetDamageReduction(7, 0, null);
        CharacterController target = battle.Dummy("MC1_Claws", 10);
        KodrikC1Mace.ability_kodriks_damage = KodrikC1Gun.ability_rabbit_bomb = true;

        battle.RunUntil(() => target.Lost() > 0);

        // The weakening of 7 comes off the shooter's damage and the rally's bonus is added: 65 - 7
        // plus the bonus for the first row.
        Assert.Equal(upgraded - 7 + KodrikC1Mace.value_upgrade_kodriks_damage, target.Lost());
        Assert.Equal((0, 140), (KodrikC1Gun.rabbit_bomb_damage[6], KodrikC1Gun.rabbit_bomb_damage[8]));
    }

    [Fact]
    public void TheArcherArcsOnlyWhileAFriendIsInHerWay()
    {
        using var battle = TestBattle.Start(10).Disarmed();
        battle.Spawn("KC1_Archer", 0);
        CharacterController friend = battle.Dummy("KC1_Box", 4);
        battle.Dummy("MC1_Claws", 18);

        // This angle is the arc; a flat shot would fly level.
        Assert.InRange(battle.Await<ArrowController>().Transform.Angle, 23, 25.5f);
        friend.Delete();
        battle.RunUntil(() => Item.all_items.Count == 0, 0.55f);
        // Arrows shot before the friend left may still be out, so they are set aside and the next
        // new one is judged.
        Item[] earlier = [.. Item.all_items];
        battle.RunUntil(() => Item.all_items.Except(earlier).Any());

        Assert.Equal(new Vector2(40, 0), Item.all_items.Last().Require<Body>().Velocity);
        Assert.Equal(0, friend.Lost());
    }

    /// <summary>
    /// At 4.5 the near side of the enemy is 4.5 - 1.2 = 3.3 away, inside the least range of 4.2:
    /// the lobber halts but does not shoot. The one at 13 is 11.8 away and in reach of both.
    /// </summary>
    [Theory]
    [InlineData("KC1_Chinese")]
    [InlineData("KC1_Gun")]
    public void ALobberStopsForACloseEnemyButAimsOnlyAtAFartherOne(string unit)
    {
        using var battle = TestBattle.Start(10).Disarmed();
        CharacterController lobber = battle.Spawn(unit, 0), close = battle.Dummy("MC1_Claws", 4.5f);
        battle.Run(2);
        Assert.Equal((0, 0, false), (lobber.Transform.X, Item.all_items.Count, lobber.IN_BATTLE));

        CharacterController far = battle.Dummy("MC1_Claws", 13);
        battle.Await<Item>();
        Assert.True(lobber.IN_BATTLE);

        close.Delete();
        far.Delete();
        battle.Run(1);
        Assert.Equal((STATUS.WALK, false), (lobber.status, lobber.IN_BATTLE));
    }

    [Fact]
    public void GarlicLandsAheadOfAWalkerAndReeksThroughAPauseWithoutSinking()
    {
        // Frames that do not divide the reek's time, so that rounding cannot decide about a tick in the last of them.
        using var battle = TestBattle.Start(10, new() { FrameSeconds = 0.017f }).Disarmed();
        CharacterController thrower = battle.Spawn("KC1_Chinese", 0), walker = battle.Spawn("MC1_Claws", 15);
        KodrikC1Chinese.ability_garlic = true;
        var garlic = battle.Await<GarlicController>();
        // Leaves a single garlic, so the total below is that of one reek.
        thrower.Delete();
        // Holds the walker inside the reek for longer than it lasts.
        walker.CommandListener(COMMAND.WAIT, 100f);
        battle.RunUntil(() => walker.Lost() > 0);
        Assert.InRange(garlic.Transform.X, 4, 7);

        // The 5 s of pause must not use up the reek: the garlic still lies at height 0 and weakens
        // afterwards.
        battle.PauseFor(5);
        battle.Run(1);
        Assert.Equal((0, 25), (garlic.Transform.Y, walker.damage_reduction_value));

        battle.RunUntil(() => !garlic.IsAlive());
        // Six ticks of 20, no more for the pause, and the weakening ends with the reek.
        Assert.Equal((6 * 20, 0), (walker.Lost(), walker.damage_reduction_value));
    }

    [Theory]
    [InlineData("KC1_Chinese", 25, 3)]
    [InlineData("KC1_Gun", 15, 10)]
    public void AGarlicHitWeakensForItsTime(string unit, int weakening, float seconds)
    {
        using var battle = TestBattle.Start(10, prepare: () => StoredSettings.SetInt("KC1_Gunupgrade_rabbit_garlic_debuff_step", 1)).Disarmed();
        CharacterController shooter = battle.Spawn(unit, 0), target = battle.Dummy("MC1_Claws", 7);
        KodrikC1Chinese.ability_garlic = true;
        battle.Await<Item>();
        // A second hit would start the weakening anew and spoil the timing.
        shooter.Delete();
        battle.RunUntil(() => target.Lost() > 0);

        battle.Run(seconds - 0.1f);
        Assert.Equal(weakening, target.damage_reduction_value);
        // This is 0.6 s past the end, by which time both the weakening and the tint must be gone.
        battle.Run(0.7f);
        Assert.Equal((0, Color.White), (target.damage_reduction_value, target.SpriteTransform.Require<SpriteRenderer>().Color));
    }

    [Theory]
    [InlineData(false, STATUS.WAIT)]
    [InlineData(true, STATUS.WALK)]
    public void AGarlicRabbitStunsTheEnchantressAndABombDoesNot(bool bomb, STATUS after)
    {
        using var battle = TestBattle.Start(10).Disarmed();
        CharacterController gun = battle.Spawn("KC1_Gun", 0), enchantress = battle.Spawn("MC1_Seductive", 22);
        KodrikC1Gun.ability_rabbit_bomb = bomb;
        var rabbit = battle.Await<RabbitController>();
        gun.Delete();
        // She stood in range just to draw the shot. With the gun deleted, this rabbit alone can
        // reach her at her new place.
        enchantress.Transform.X = 30;

        battle.RunUntil(() => rabbit.SetupState is null);

        // Garlic stuns without harm; the bomb costs 170 and lets her walk on.
        Assert.Equal((after, bomb ? 170 : 0), (enchantress.status, enchantress.Lost()));
    }

    [Fact]
    public void AHolyRabbitThatKillsAReaperKeepsItsTornadoDown()
    {
        using var battle = TestBattle.Start(10).Disarmed();
        battle.Spawn("KC1_Gun", 0);
        // Its life is set to 100, just what a holy rabbit takes, so the one hit kills.
        CharacterController reaper = battle.Dummy("MC1_Scythe", 15);
        (reaper.HP, KodrikC1Gun.ability_rabbit_holy) = (100, true);

        Assert.True(battle.RunUntil(() => reaper.HP == 0, 4));
        Assert.True(battle.RunUntil(() => !reaper.IsAlive(), 2));
    }

    [Fact]
    public void ARestoredGunKeepsItsFourSecondsBetweenShots()
    {
        using var battle = TestBattle.Start(10).Disarmed();
        battle.Spawn("KC1_Gun", 0);
        battle.Dummy("MC1_Lance", 10);
        battle.Await<RabbitController>();
        battle.Run(0.2f);

        using var again = battle.SaveAndRestore().Disarmed();
        // The checks fall at 0.2 + 1 + 2.7 = 3.9 s after the first rabbit, with no second one yet,
        // and at 4.15 s, when it must be out.
        again.Run(1);
        Assert.Contains(KodrikC1Gun.characters[0].Require<SpriteRenderer>("Sprite").Sprite, Resources.Sequence("units/KC1_Gun/idle"));
        again.Run(2.7f);
        Assert.Single(Item.all_items);
        again.Run(0.25f);
        Assert.Equal(2, Item.all_items.Count);
    }

    [Fact]
    public void ADyingGunBlowsUpOnceOnBothSidesEvenIfStunned()
    {
        using var battle = TestBattle.Start(10).Disarmed();
        // Distances from the gun are 4 and 10 for the two that must be hit and 14 for the one that
        // must not, so the blast ends between the last two.
        CharacterController gun = battle.Spawn("KC1_Gun", -36), friend = battle.Dummy("KC1_Box", -40);
        CharacterController near = battle.Dummy("MC1_Claws", -26), far = battle.Dummy("MC1_Claws", -22);
        gun.Kill();
        battle.Run(0.8f);
        // Stunned while dying, the gun must neither lose its blast nor blow up twice.
        gun.CommandListener(COMMAND.WAIT, 1f);
        Assert.Equal(0, friend.Lost());

        // By now 7.3 s have passed since the kill. One blast costs 150 each, the gun's own friend
        // and base included, and the body stays a little longer.
        battle.Run(6.5f);
        Base home = battle.Level.BASE_KODRIK;
        Assert.Equal((150, 150, 0, 150), (friend.Lost(), near.Lost(), far.Lost(), home.MAX_HP - home.HP));
        Assert.True(gun.IsAlive());
        Assert.True(battle.RunUntil(() => !gun.IsAlive(), 1));
    }
}
