/*
 * Plays short battles with the player's KC1_Shield, KC1_Fly and KC1_Magus and checks what they do
 * to enemies, friends and the enemy base. A test starts its own TestBattle on a chosen level,
 * places the unit among dummies, steers it with Tell, CommandListener or a tap, lets game time
 * pass and then reads losses, life, status or position. Items, the lists of units and the camera
 * are static, so they belong to the battle that runs at the moment. After a save and restore the
 * units must therefore be looked up again.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

/// <summary>The shield, the balloon and the magus.</summary>
public sealed class KodrikC1SupportTests
{
    [Fact]
    public void TheShieldBlocksWithoutHurtingAndWalksOnAfterwards()
    {
        using var battle = TestBattle.Start(1).Disarmed();
        CharacterController shield = battle.Spawn("KC1_Shield", 0), enemy = battle.Dummy("MC1_Claws", 4);
        battle.Run(6);
        // Blocking counts as ATTACK although the enemy loses nothing, so both values are needed to
        // tell a block from a blow or from idling.
        Assert.Equal((STATUS.ATTACK, 0), (shield.status, enemy.Lost()));
        // Six seconds of contact give exactly one block sound; silence fails here, and so does a
        // sound that repeats.
        Assert.Single(battle.Host.Sounds, sound => sound.EndsWith("KC1_Shield/block"));

        enemy.Delete();
        battle.Step(2);
        Assert.Equal(STATUS.WALK, shield.status);
    }

    [Fact]
    public void TheBalloonPatrolsUnhinderedWhileLoaded()
    {
        using var battle = TestBattle.Start(9).Disarmed();
        CharacterController balloon = battle.Spawn("KC1_Fly", 44);
        // The balloon refuses the stun. Had it obeyed, it would still hang at 44 when its position
        // is read two seconds later.
        Assert.False(balloon.CommandListener(COMMAND.WAIT, 5f));
        battle.Run(2);
        Assert.Equal(40, balloon.Transform.X, 0.2f);
        battle.Run(30);
        // From 40 to -40 in 30 seconds is about 2.7 units a second; the height of 12 must come
        // through exactly.
        Assert.Equal(-40, balloon.Transform.X, 0.3f);
        Assert.Equal(12, balloon.Transform.Y);
    }

    [Fact]
    public void ATapOnTheBalloonDropsItsBarrel()
    {
        using var battle = TestBattle.Start(9).Disarmed();
        // The camera has to finish its own movement before Place sets it, because the tap needs
        // the button at a settled spot on the screen.
        battle.RunUntil(() => !CameraControl.Main!.move);
        CharacterController balloon = battle.Spawn("KC1_Fly", 0);
        // The long wait pins the enemy at 15, so that it neither reaches the balloon nor leaves
        // the place where the barrel is to catch it.
        battle.Spawn("MC1_Claws", 15).CommandListener(COMMAND.WAIT, 100f);
        CameraControl.Main!.Place(Vector2.Zero, 10);
        battle.Step(2);
        Assert.True(battle.TryTap(balloon.Require<Button>("Canvas/Button")));
        battle.Run(2.3f);
        Assert.Single(Item.all_items);
        // TrueForAll also holds for an empty list, so an enemy that has already been removed
        // counts as dead.
        Assert.True(LevelManager.list_morraks.TrueForAll(enemy => enemy.DIE));
    }

    [Theory, EveryPace]
    public void ADroppedBarrelHurtsAllWithinFourteenAndTheBase(Pace pace)
    {
        using var battle = TestBattle.Start(9).Disarmed();
        pace.Apply(battle);
        battle.Spawn("KC1_Fly", battle.WallX - 8).OnCick();
        // The distances are measured from the barrel itself, not from the spawn point, since the
        // balloon may have moved before the drop.
        float x = battle.Await<BarrelController>().Transform.X;
        // The dummies stand on the side away from the wall. A body at 15 is still hurt and one at
        // 15.5 is not, because the reach of 14 is stretched by part of the body's width.
        CharacterController[] enemies = [.. ((float[])[0, 7, 15, 15.5f]).Select(gap => battle.Dummy("MC1_Claws", x - gap))];
        battle.Run(2);

        Assert.Equal([1200, 1200, 1200, 0], enemies.Select(enemy => enemy.Lost()));
        // Units take the full 1200 anywhere within reach, but the base takes less with distance: a
        // barrel 8 from the wall costs it 700 * (1 - 8 / 14) = 300. The tolerance absorbs
        // rounding.
        Assert.Equal(700 * (1 - (battle.Wall.Transform.X - x) / 14), battle.Level.BASE_MORRAK.Lost(), tolerance: 1);
    }

    [Fact]
    public void ABarrelBurstsAfterALongPauseAndHurtsTheBaseLessFromAfar()
    {
        // The upgrade has to be stored in prepare, before the battle starts.
        using var battle = TestBattle.Start(9, prepare: () => StoredSettings.SetInt("KC1_Flyupgrade_base_damage_step", 1)).Disarmed();
        float x = battle.Wall.Transform.X - 3.5f;
        CharacterController enemy = battle.Dummy("MC1_Claws", x - 13);
        battle.Level.prefabs_dict_item["Barrel"].Instantiate(new Vector2(x, 0.5f));
        battle.Step(2);

        // The pause outlasts the 3.1 seconds in which the barrel bursts below, so a fuse that kept
        // burning during a pause would show as a loss here.
        battle.PauseFor(5);
        Assert.Equal(0, enemy.Lost());
        battle.Run(3.1f);

        Base hit = battle.Level.BASE_MORRAK;
        // At 3.5 from the wall the base would lose 700 * (1 - 3.5 / 14) = 525; the stored step
        // lifts that to 577. No item may remain after the burst.
        Assert.Equal((1200, 577, 0), (enemy.Lost(), hit.MAX_HP - hit.HP, Item.all_items.Count));
    }

    [Fact]
    public void SunriseStrikesTheFirstThreeUntilItIsCalledOff()
    {
        using var battle = TestBattle.Start(5).Disarmed();
        CharacterController magus = battle.Spawn("KC1_Magus", 0);
        CharacterController[] enemies =
            [battle.Dummy("MC1_Claws", 5), battle.Dummy("MC1_Lance", 7), battle.Dummy("MC1_Claws", 9), battle.Dummy("MC1_Claws", 11)];
        battle.Run(1);
        // With enemies near the magus could attack, yet he stays idle until told. He is unhurt and
        // has no friends here, so there is nobody to heal.
        Assert.Equal((STATUS.IDLE, true, false), (magus.status, KodrikC1Magus.CanAttack(), KodrikC1Magus.CanHeal()));

        magus.Tell("s1");
        battle.RunUntil(() => enemies[0].Lost() > 0);
        battle.Run(1.55f);
        // Three targets are struck at a time, so the fourth enemy stays whole. The lance loses
        // 660, six tenths of what the claws lose in the same strikes.
        Assert.Equal([1100, 660, 1100, 0], enemies.Select(enemy => enemy.Lost()));

        magus.Tell("s0");
        Assert.True(battle.RunUntil(() => magus.status == STATUS.IDLE, 1.5f));
        // The loss is still the 1100 from before the order, so no strike lands after s0 while the
        // magus winds down.
        Assert.Equal(1100, enemies[0].Lost());
    }

    [Fact]
    public void SunrisePassesOverThoseItCannotHurtAndReachesTheBase()
    {
        using var battle = TestBattle.Start(10).Disarmed();
        CharacterController magus = battle.Spawn("KC1_Magus", battle.WallX - 11);
        // The lancers stand 4, 6 and 8 from the magus and the wall 11. If they took up the three
        // places among the targets, the base would never be struck.
        CharacterController[] lancers = [.. ((float[])[7, 5, 3]).Select(gap => battle.Dummy("MC1_Lance", battle.WallX - gap))];
        Base enemy = battle.Level.BASE_MORRAK;
        magus.SetDamageReduction(60, 0, null);
        magus.Tell("s1");

        // Stopping at the first loss leaves a single strike to count: 130 less the reduction of 60
        // is 70. A timeout shows in the next assertion as a loss of 0.
        battle.RunUntil(() => enemy.HP < enemy.MAX_HP, 2);

        Assert.Equal((130 - 60, 0), (enemy.MAX_HP - enemy.HP, lancers.Sum(lancer => lancer.Lost())));
    }

    [Fact]
    public void TreatsHealsATenthAroundTheMagusAndStartsOverAfterAStun()
    {
        using var battle = TestBattle.Start(5).Disarmed();
        CharacterController magus = battle.Spawn("KC1_Magus", 0), near = battle.Dummy("KC1_Box", 8), far = battle.Dummy("KC1_Box", -11);
        near.HP = far.HP = 50_000;
        magus.Tell("t1");
        battle.Run(3.3f);
        // Two heals of 10,000 have reached the friend at 8 and none the one at -11.
        Assert.Equal((70_000, 50_000), (near.HP, far.HP));
        Assert.True(battle.RunUntil(() => near.HP == 80_000, 1));
        battle.Run(0.5f);
        Assert.True(near.GetEffect(Effect.HEAL)!.isPlay);

        magus.CommandListener(COMMAND.WAIT, 2f);
        // The stun takes 2 of these 3.8 seconds and the remaining 1.8 bring no heal. The next one
        // comes within another half second, so the cast begins again from its start instead of
        // resuming.
        battle.Run(3.8f);
        Assert.Equal(80_000, near.HP);
        battle.Run(0.5f);
        Assert.Equal(90_000, near.HP);
    }

    [Fact]
    public void AMagusWhoEndsACastBehindAFriendFollowsHimLater()
    {
        using var battle = TestBattle.Start(5).Disarmed();
        CharacterController magus = battle.Spawn("KC1_Magus", 0);
        // Being wounded himself gives the magus somebody to heal while he is alone.
        magus.HP = 1;
        magus.Tell("t1");
        battle.Run(1.5f);
        // The friend appears in front only once the cast is under way, so the magus meets the
        // obstacle on ending the cast, not while walking.
        CharacterController friend = battle.Dummy("KC1_Box", 3.9f);
        magus.Tell("t0");
        battle.Step(3);
        Assert.Equal(STATUS.QUEUE, magus.status);

        friend.Delete();
        Assert.True(battle.RunUntil(() => magus.Transform.X > 1, 1));
    }

    [Fact]
    public void TheQueueWaitsBehindAMagusWhoCastsOnWhenTheWayClears()
    {
        using var battle = TestBattle.Start(5).Disarmed();
        CharacterController front = battle.Dummy("KC1_Box", 3.9f), magus = battle.Spawn("KC1_Magus", 0);
        CharacterController follower = battle.Spawn("KC1_Box", -6);
        battle.Run(0.2f);
        // The wounded follower gives the magus a reason to heal. The front box goes only after the
        // cast has begun, and that must neither pull the magus out of it nor let the follower move
        // up.
        follower.HP = 1;
        magus.Tell("t1");
        battle.Step(2);
        front.Delete();
        battle.Run(2);
        Assert.Equal((STATUS.ATTACK, STATUS.QUEUE), (magus.status, follower.status));
    }

    /// <summary>
    /// Repeating the starting order leaves the cast running, while s0 or t0 ends it just before the
    /// save. The two times save the cast at an early and at a later point.
    /// </summary>
    [Theory]
    [InlineData("s1", "s1", 0.3f)]
    [InlineData("s1", "s1", 1.5f)]
    [InlineData("s1", "s0", 1.5f)]
    [InlineData("t1", "t1", 0.3f)]
    [InlineData("t1", "t1", 1.5f)]
    [InlineData("t1", "t0", 1.5f)]
    public void ARestoredMagusGoesOnCastingOrWalksOn(string start, string latest, float castFor)
    {
        using var battle = TestBattle.Start(5).Disarmed();
        CharacterController magus = battle.Spawn("KC1_Magus", 0);
        battle.Spawn("MC1_Claws", 12).CommandListener(COMMAND.WAIT, 100f);
        // Strikes weakened by 99 leave the enemy alive, so that its loss can still be measured
        // after the restore.
        magus.SetDamageReduction(99, 0, null);
        magus.HP = 1;
        magus.Tell(start);
        battle.Run(castFor);
        magus.Tell(latest);
        battle.Run(0.1f);

        using var again = battle.SaveAndRestore().Disarmed();
        magus = KodrikC1Magus.characters.Single();
        CharacterController enemy = LevelManager.list_morraks.Single();
        // Life is read after the restore, so that only what the restored battle does is compared.
        var (life, enemyLife) = (magus.HP, enemy.HP);
        again.Run(1.2f);

        // For s1 followed by s0 the expectation is (false, false, true): no strike, no healing,
        // and the magus has walked on.
        Assert.Equal((latest == "s1", latest == "t1", latest != start), (enemyLife > enemy.HP, magus.HP > life, magus.Transform.X > 1));
    }
}
