/*
 * Compares the guns of the captain, the sniper and the shield bearer, with the box joining in for
 * the upgrade test. The tests measure damage at the near end, middle and far end of the range, the
 * number of blows in a fixed time before and after a save, the effect of a friend in the way, and
 * who can hit a hidden enemy. Enemies are dummies at chosen distances, and damage is read as the
 * life they have lost.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.KodrikC2Stage;

namespace Quellmark.Tests;

public sealed class KodrikC2ShooterTests
{
    /// <summary>
    /// The two distances span the range of the gun. For the captain the middle one is (4.2 + 25) /
    /// 2 = 14.6, and the last stays 0.05 short of the full reach.
    /// </summary>
    [Theory]
    [InlineData("KC2_Captain", 4.2f, 25, 120, 40)]
    [InlineData("KC2_Sniper", 0.3f, 28, 250, 20)]
    [InlineData("KC2_Shield", 0.3f, 5.3f, 100, 20)]
    public void EveryGunHurtsAtEveryRangeAndPace(string shooter, float nearest, float reach, int againstUnit, int againstBase)
    {
        using var battle = Open();
        foreach (Pace pace in Pace.All)
        {
            pace.Apply(battle);
            foreach (float range in (float[])[nearest, (nearest + reach) / 2, reach - 0.05f])
            {
                CharacterController target = battle.Dummy(Enemy1, range + HalfBody - 20);
                // The shooter must still be at -20 when the hit lands, which proves that he fired
                // from there and did not walk closer first.
                Assert.Equal((againstUnit, -20), FirstHit(-20, () => target.Lost()));
            }
            // For the captain the start is 40 - 25 = 15. Only the damage is compared here, so he
            // may move a little before he hits the wall.
            Assert.Equal(againstBase, FirstHit(40 - reach, () => battle.Level.BASE_MORRAK.Lost()).Damage);
        }

        (float Damage, float From) FirstHit(float x, Func<float> lost)
        {
            CharacterController unit = battle.Spawn(shooter, x);
            battle.RunUntil(() => lost() > 0, 5);
            // Read before the restart, which clears the field for the next range and would wipe
            // out both numbers.
            var result = (lost(), unit.Transform.X);
            battle.Level.Restart();
            battle.Step();
            return result;
        }
    }

    [Theory]
    [InlineData("KC2_Sniper", 10, 250 + 30, 5)]
    [InlineData("KC2_Shield", 5, 100 + 15, 6)]
    [InlineData("KC2_Captain", 3, 120 + 50, 7)]
    [InlineData("KC2_Box", 3, 250 + 150, 6)]
    public void AnUpgradedUnitKeepsItsPaceThroughASave(string name, float distance, int damage, int blowsInFiveAndAHalfSeconds)
    {
        using var battle = Open((name + "upgrade_damage_step", 1));
        CharacterController target = battle.Dummy(Enemy1, distance);
        battle.Spawn(name, 0);
        battle.Run(5.5f);
        Assert.Equal(damage * blowsInFiveAndAHalfSeconds, target.Lost());

        float before = target.HP;
        using var again = battle.SaveAndRestore();
        again.Run(5.5f);
        // The save may fall between two blows, so one blow more or less is allowed. For the sniper
        // that means 5 * 280 = 1400, give or take 280.
        Assert.Equal(damage * blowsInFiveAndAHalfSeconds, before - LevelManager.list_morraks[0].HP, tolerance: damage);
    }

    /// <summary>
    /// The first flag is for a shooter who waits behind a friend when an enemy appears, the second
    /// for one who is already firing when a friend steps in front. The shield bearer shows that
    /// they differ: he does not open fire, but keeps on firing.
    /// </summary>
    [Theory]
    [InlineData("KC2_Sniper", true, true)]
    [InlineData("KC2_Shield", false, true)]
    [InlineData("KC2_Captain", false, false)]
    public void AFriendInFrontSilencesSomeGuns(string name, bool opensFire, bool keepsFiring)
    {
        using var battle = Open();
        CharacterController friend = battle.Dummy("KC2_Box", 3.9f), shooter = battle.Spawn(name, 0);
        battle.Run(0.2f);
        Assert.Equal(STATUS.QUEUE, shooter.status);
        CharacterController enemy = battle.Dummy(Enemy1, 6);
        battle.Run(1.5f);
        Assert.Equal(opensFire, enemy.Lost() > 0);

        friend.Delete();
        // With the friend gone, all three must attack. This brings the shooter into the state that
        // the second flag is about.
        Assert.True(battle.RunUntil(() => shooter.status == STATUS.ATTACK, 1));
        battle.Dummy("KC2_Box", 3);
        battle.Step(3);
        Assert.Equal(keepsFiring, shooter.status == STATUS.ATTACK);
    }

    [Theory]
    [InlineData(Layers.OBJECT)]
    [InlineData(Layers.HIDDEN)]
    public void OnlyTheSniperSeesWhoHides(Layers layer)
    {
        using var battle = Open();
        CharacterController hider = battle.Dummy(Enemy1, 15);
        hider.SceneObject.Layer = (int)layer;
        CharacterController captain = battle.Spawn("KC2_Captain", 0);
        battle.Spawn("KC2_Sniper", -5);
        battle.Run(1);
        // The captain stands 15 away, well within his reach of 25, and still walks on. The loss of
        // 250 is exactly one shot of the sniper, so nothing came from the captain.
        Assert.Equal((250, STATUS.WALK), (hider.Lost(), captain.status));
    }
}
