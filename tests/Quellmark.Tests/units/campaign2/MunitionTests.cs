/*
 * Checks bullets and mines by themselves, without the units that fire them. Damage is the entry of
 * the table for the victim's place plus a flat bonus passed along with it, and the base uses the
 * last entry. The tests fire or lay munition directly, run the battle and compare the losses;
 * several do so across a save. A spent item has a null SetupState and stays in its list a little
 * longer.
 */
using Quellmark.Game.Scenes;
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.KodrikC2Stage;

namespace Quellmark.Tests;

public sealed class MunitionTests
{
    static readonly int[] Table = [10, 20, 30, 40, 50, 60, 70, 80, 90];

    static BulletController Bullet(float x, float y = 2) => MunitionItems.KodrikBullet.Instantiate<BulletController>(new(x, y));

    [Fact]
    public void ABulletHitsOnlyTheFirstOnItsPathOrTheOneItIsMeantFor()
    {
        using var battle = Open();
        CharacterController friend = battle.Dummy("KC2_Shield", -5), near = battle.Dummy(Enemy0, 0), far = battle.Dummy(Enemy1, 4);
        // At 2000 a second the bullet covers the ten units to near in 0.005 seconds, so its whole
        // path must be searched and not just its end points. It deals 10 + 3 = 13.
        Bullet(-10).Shoot(new(2000, 0), Masks.EnemySide, Table, 3);
        // This one is meant for far and flies through near without harm, dealing 20 + 5 = 25.
        Bullet(-10).Shoot(new(50, 0), Masks.EnemySide, Table, 5, far.gameObjectId);
        battle.Run(1);
        Assert.Equal((0, 13, 25), (friend.Lost(), near.Lost(), far.Lost()));
        Assert.Empty(Item.all_items);
    }

    [Fact]
    public void AMissedBulletEndsInTheGroundOrAfterThreeSeconds()
    {
        using var battle = Open();
        BulletController level = Bullet(0), diving = Bullet(0);
        level.Shoot(new(-1, 0), Masks.PlayerSide, Table, 0);
        // Falling at 20 a second from height 2, it meets the ground after about 0.1 seconds and is
        // spent by the first check.
        diving.Shoot(new(1, -20), Masks.EnemySide, Table, 0);
        Assert.Equal((-1, 1), (level.Transform.LocalScale.X, diving.Transform.LocalScale.X));
        battle.Run(0.3f);
        Assert.Null(diving.SetupState);
        battle.Run(2.6f);
        Assert.Same(level, Assert.Single(Item.all_items));
        battle.Run(0.2f);
        Assert.Empty(Item.all_items);
    }

    [Theory]
    [InlineData(9, 90)]
    [InlineData(8, 80)]
    public void RestoredBulletsKeepTheirTablesAndTheirTarget(int entries, int againstBase)
    {
        using var battle = Open();
        battle.Dummy(Enemy0, 0);
        Bullet(-20).Shoot(new(50, 0), Masks.EnemySide, Table[..entries], 1, battle.Dummy(Enemy1, 4).gameObjectId);
        // This bullet starts behind both enemies and flies on to the base, where a table of eight
        // entries gives 80 + 1 and one of nine gives 90 + 1.
        Bullet(10).Shoot(new(50, 0), Masks.EnemySide, Table[..entries], 1);
        float[] before = [.. LevelManager.list_morraks.Select(unit => unit.HP)];
        battle.Step(2);

        using var again = battle.SaveAndRestore().Disarmed();
        again.Run(1);
        Assert.Equal([before[0], before[1] - 21], LevelManager.list_morraks.Select(unit => unit.HP));
        Assert.Equal(againstBase + 1, again.Level.BASE_MORRAK.Lost());
    }

    [Theory]
    [InlineData(Layers.MORRAK, SIDE.KODRIK, Enemy1, "KC2_Shield", 27)]
    [InlineData(Layers.KODRIK, SIDE.MORRAK, "KC2_Shield", Enemy1, 57)]
    public void AMineWaitsThroughASaveForAnEnemyAndHurtsTheLeftmostInReach(Layers against, SIDE side, string enemy, string friend, int damage)
    {
        using var battle = Open();
        MunitionItems.MorrakMine.Instantiate<MineController>(default).Setup(against, Table, 7);
        using var again = battle.SaveAndRestore();
        // Neither the enemy at -8 nor the friend on top of the mine sets it off.
        CharacterController beyond = again.Dummy(enemy, -12), leftmost = again.Dummy(enemy, -8), passer = again.Dummy(friend, 0);
        again.Run(0.5f);
        MineController mine = Assert.Single(MineController.mines);
        Assert.Equal((side, 0), (mine.side, leftmost.Lost()));

        // The enemy at 1 triggers the mine but stays unhurt: the leftmost enemy in reach takes the
        // damage, the one at -8, since -12 is too far. Enemy1 loses 20 + 7, a shield 50 + 7.
        CharacterController stepper = again.Dummy(enemy, 1);
        again.Run(0.5f);
        Assert.Equal((0, damage, 0, 0), (beyond.Lost(), leftmost.Lost(), passer.Lost(), stepper.Lost()));
        Assert.Null(mine.SetupState);
        again.Run(1.6f);
        Assert.Empty(MineController.mines);
    }

    [Fact]
    public void ARestoredBulletPointsAlongItsPathAndSparesTheHeirOfItsTargetsId()
    {
        using var battle = Open();
        CharacterController heir = battle.Dummy(Enemy1, 0);
        BulletController saved = Bullet(-5, 7), restored = Bullet(0);
        // The path leads from (-5, 7) through (0, 2), straight at the heir. The state is handed
        // over within the running battle, and the restored bullet must still not strike the unit
        // that bears the stored id.
        saved.Shoot(new(20, -20), Masks.EnemySide, Table, 0, heir.gameObjectId);
        restored.SetupState = saved.SetupState;
        saved.SceneObject.Remove();
        Assert.Equal(-45, restored.Transform.Angle, tolerance: 0.01);
        Assert.Equal(0, battle.NextHit(heir, 1));
    }
}
