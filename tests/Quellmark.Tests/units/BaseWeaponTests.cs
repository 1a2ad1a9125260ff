/*
 * Puts dummies in front of the weapon that guards each side and checks its reach, damage, pace,
 * targeting and upgrades. The level given to TestBattle.Start decides which weapons are there; the
 * tests then run game time and read the harm from Lost(). Dummies at negative x are prey for one
 * side's weapon and those at positive x for the other's. Bought steps are stored in the prepare
 * callback passed to Start, while the enemy commander buys with its own gold during the battle.
 */
namespace Quellmark.Tests;

public sealed class BaseWeaponTests
{
    /// <summary>
    /// The last three numbers are positions going away from the wall, so their size shrinks. 45 +
    /// 10 is kept as a sum because the ball's extra 10 is a separate part, which the test of the
    /// ball on the ground takes apart.
    /// </summary>
    [Theory]
    [InlineData(1, "MC1_Claws", 45 + 10, -38.7f, -31, -22)]
    [InlineData(1, "KC1_Box", 30, 38.7f, 35, 29)]
    [InlineData(11, "MC2_Assault", 50, -40.3f, -29, -17)]
    [InlineData(11, "KC2_Sniper", 100, 40.3f, 28, 15)]
    public void EachWeaponHurtsFromTheWallToTheEndOfItsReachAndNoFurther(int level, string name, int damage, float near, float middle, float far)
    {
        using var battle = TestBattle.Start(level);
        // One battle serves all paces and positions, so each round has to leave the field empty
        // for the next.
        foreach (Pace pace in Pace.All)
        {
            pace.Apply(battle);
            foreach (float x in (float[])[near, middle, far])
            {
                CharacterController target = battle.Dummy(name, x);
                Assert.True(battle.RunUntil(() => target.Lost() > 0, 10), $"Nothing hit at {x}, {pace}");
                Assert.Equal(damage, target.Lost());
                // Shots may still be in the air after the hit that was measured. The wait lets
                // them land and clear away, so they can't hurt the next dummy and spoil its exact
                // damage.
                target.Delete();
                battle.Run(1.5f);
                battle.RunUntil(() => Item.all_items.Count == 0);
            }
        }

        // Half a unit farther from the wall: -22 becomes -21.5, and 29 becomes 28.5.
        CharacterController beyond = battle.Dummy(name, far - MathF.Sign(far) * 0.5f);
        battle.Run(6);
        Assert.Equal(0, beyond.Lost());
    }

    [Theory]
    [InlineData(1, "MC1_Claws", -32, 45 + 10, 8, 8)]
    [InlineData(1, "KC1_Box", 33, 30, 29, 30)]
    [InlineData(11, "MC2_Assault", -30, 50, 24, 30)]
    [InlineData(11, "KC2_Sniper", 30, 100, 26, 30)]
    public void EachWeaponKeepsItsPaceAndRestsInAPause(int level, string name, float x, int damage, int fewestHits, int mostHits)
    {
        using var battle = TestBattle.Start(level);
        CharacterController target = battle.Dummy(name, x);
        // Counting starts at the first hit, so the time the weapon needs to find its target stays
        // out of the rate.
        battle.RunUntil(() => target.Lost() > 0);
        battle.Run(3);
        GameUIController.Pause = true;
        float atPause = target.Lost();
        battle.Run(3);
        Assert.Equal(atPause, target.Lost());

        GameUIController.Pause = false;
        battle.Run(3.1f);
        // Taking off 1 removes that first hit, which leaves the hits of 6.1 active seconds. For
        // MC1_Claws a loss of 495 is 9 hits of 55, and so 8. A weapon that went on loading in the
        // pause could exceed the upper bound.
        Assert.InRange(target.Lost() / damage - 1, fewestHits, mostHits);
    }

    [Theory]
    [InlineData(false, 60, 10)]
    [InlineData(false, 10, 10)]
    [InlineData(true, 60, 0)]
    public void ABallThatReachesTheGroundHurtsAllWithinSeven(bool restored, int frames, int extra)
    {
        using var first = TestBattle.Start(1).Disarmed();
        first.Level.prefabs_dict_item["Cannonball"].Instantiate<CannonballController>(new(0, 6)).Shoot(new(0, -22));
        using TestBattle battle = restored ? first.SaveAndRestore().Disarmed() : first;
        // The ball is shot straight down at x = 0, so the dummies at -6.5 and 5 are within seven
        // and the one at 9 is not. They are added after the restore, so in that case only the ball
        // itself has been through the save.
        CharacterController[] enemies = [battle.Dummy("MC1_Claws", -6.5f), battle.Dummy("MC1_Lance", 5), battle.Dummy("MC1_Claws", 9)];
        // At 10 frames a second each step is 0.1 s, and the ball must still do the same damage as
        // at 60.
        battle.FrameSeconds = 1f / frames;
        battle.Run(3);
        Assert.Equal([45 + extra, 40 + extra, 0], enemies.Select(enemy => enemy.Lost()));
        Assert.Empty(Item.all_items);
    }

    [Fact]
    public void ABallThatHitsAUnitMakesNoWave()
    {
        using var battle = TestBattle.Start(1);
        // The two stand 4 apart, within the 7 that a ball on the ground reaches, so the one behind
        // would be hurt if this hit made a wave.
        CharacterController front = battle.Dummy("MC1_Claws", -32), behind = battle.Dummy("MC1_Claws", -28);
        battle.Run(3);
        Assert.True(front.Lost() > 0);
        Assert.Equal(0, behind.Lost());
    }

    [Theory]
    [InlineData(0, 0.6f, false)]
    [InlineData(1, 0.5f, false)]
    [InlineData(1, 0.6f, true)]
    public void TheGunSeesDesertersOnlyWithTheUpgradeAndBelowHalfLife(int step, float lifeLost, bool seen)
    {
        using var battle = TestBattle.Start(15, prepare: () => StoredSettings.SetInt("KC2_Gunnerupgrade_deserter_step", step));
        // Losing 0.5 leaves exactly half, which isn't enough even with the upgrade; the base has
        // to be below half.
        battle.Level.BASE_KODRIK.HitPercent(lifeLost);
        CharacterController deserter = battle.Dummy("KC2_Deserter", -25);
        battle.Run(1);
        Assert.Equal(seen, deserter.Lost() > 0);
    }

    [Fact]
    public void BoughtStepsLengthenTheGunsReachAndAddToEveryBullet()
    {
        using var battle = TestBattle.Start(19, prepare: () =>
        {
            StoredSettings.SetInt("KC2_Gunnerupgrade_range_step", 2);
            StoredSettings.SetInt("KC2_Gunnerupgrade_damage_step", 1);
        });
        // The sum is -4: the reach of 22 from -40 ends at -18, and two steps of 7 carry it on to
        // -4. Without the bought steps the target would be out of range.
        CharacterController target = battle.Dummy("MC2_Assault", -40 + 22 + 2 * 7);
        Assert.True(battle.RunUntil(() => target.Lost() > 0, 2));
        Assert.Equal(50 + 150, target.Lost());
    }

    /// <summary>
    /// A price of 0 marks a level that buys nothing. At level 14 the gold drops by 350 while the
    /// reach stays at 27, so a step there can be for something other than reach.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10, 0)]
    [InlineData(2, 10, 15, 50)]
    [InlineData(5, 20, 25, 50)]
    [InlineData(6, 25, 25, 0)]
    [InlineData(13, 24, 27, 450)]
    [InlineData(14, 27, 27, 350)]
    [InlineData(20, 30, 30, 0)]
    public void TheEnemysWeaponBuysItsLevelsStepAfterTenSeconds(int level, float reach, float boughtReach, int price)
    {
        using var battle = TestBattle.Start(level);
        // Read afresh at each call, because the purchase changes the value while the battle runs.
        // Levels up to 10 have the bat and later ones the flamer.
        float Reach() => level <= 10 ? MorrakC1Bat.value_detection_distance : 24 + MorrakC2Flamer.upgrade_range_value;
        AI commander = battle.Level.artificial_intelligence;
        commander.gold = 1000;
        // 9.9 s and then 0.2 s more fall on either side of the tenth second, so buying early fails
        // as surely as buying late.
        battle.Run(9.9f);
        Assert.Equal(reach, Reach());
        battle.Run(0.2f);
        Assert.Equal((boughtReach, 1000 - price), (Reach(), commander.gold));
    }

    /// <summary>
    /// The times at which the prey dies, from almost at once to well into the hunt, so the bat is
    /// interrupted at different points.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.6f)]
    [InlineData(1.5f)]
    [InlineData(2.6f)]
    [InlineData(6)]
    public void TheBatReturnsToItsRestWheneverItsPreyIsLostAndHuntsAgain(float seconds)
    {
        using var battle = TestBattle.Start(1);
        Transform bat = SceneObject.Find("MC1_Bat(Clone)")!.Transform;
        // Taken before any prey exists, and compared exactly after the hunt, so the bat must come
        // back to the very spot.
        Vector2 rest = bat.Position;
        CharacterController prey = battle.Dummy("KC1_Box", 32);
        battle.Run(seconds);
        prey.Kill();
        battle.Run(6);
        Assert.Equal(rest, bat.Position);

        CharacterController next = battle.Dummy("KC1_Box", 32);
        Assert.True(battle.RunUntil(() => next.Lost() > 0, 6));
    }

    [Fact]
    public void TheFlameIsSilentInAPauseAndGoesOutWithItsTarget()
    {
        using var battle = TestBattle.Start(11);
        var flamer = SceneObject.Find("MC2_Flamer(Clone)")!.Require<MorrakC2Flamer>();
        var (roar, flame) = (flamer.Require<AudioSource>(), flamer.Require<ParticleController>("flame"));
        CharacterController target = battle.Dummy("KC2_Sniper", 30);
        foreach (bool paused in (bool[])[false, true, false])
        {
            GameUIController.Pause = paused;
            battle.Step(3);
            float heard = battle.Host.Loops.Single(loop => loop.Clip.Name == "sound/c2/MC2_Flamer/flame").Volume;
            // A pause only brings the loop's volume to 0; the flame and the source still count as
            // playing. The third pass checks that the volume returns to 0.1.
            Assert.Equal((true, true, paused ? 0 : 0.1f), (flame.isPlay, roar.IsPlaying, heard));
        }
        // Losing the target, unlike a pause, must really stop both the flame and its sound, and
        // within two steps.
        target.Delete();
        battle.Step(2);
        Assert.Equal((false, false), (flame.isPlay, roar.IsPlaying));
    }
}
