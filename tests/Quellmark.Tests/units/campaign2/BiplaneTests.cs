/*
 * Tests the player's biplane KC2_Plane: the gas it trails, its single bomb, and its crash when it
 * is shot down. KodrikC2Stage and MorrakC2Stage supply the field, the unit names and Only, which
 * looks a unit up afresh after a restore. Gas, bomb and crash hurt the same enemies, so tests that
 * measure the bomb delete the plane once it is dropped.
 */
using static Quellmark.Game.CharacterController;
using static Quellmark.Tests.KodrikC2Stage;
using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests.Units;

public sealed class BiplaneTests
{
    const string Plane = "KC2_Plane", BombStep = Plane + "upgrade_nuclear_bomb_step";

    [Theory, EveryPace]
    public void ItGassesWhatItFliesOverOnTheWayOutAndBack(Pace pace)
    {
        using var battle = Open();
        pace.Apply(battle);
        CharacterController enemy = battle.Dummy(Enemy1, 30), friend = battle.Dummy(Boxer, 27), plane = battle.Spawn(Plane, 20);
        Assert.False(plane.CommandListener(COMMAND.WAIT, 5f));
        Assert.True(battle.RunUntil(() => plane.Transform.X > 45, 10));

        // A body lies under one strip or across two.
        float outward = enemy.Lost();
        Assert.True(outward is 3 or 6, $"{outward}");
        Assert.True(battle.RunUntil(() => plane.Transform.X < 20, 10));
        // Subtracting the outward loss shows that the way back gasses the enemy again.
        Assert.True(enemy.Lost() - outward is 3 or 6);
        Assert.Equal((0, 12), (friend.Lost(), plane.Transform.Y));
    }

    [Fact]
    public void ATapDropsTheOneBombAndASaveDoesNotBringAnother()
    {
        using var battle = Open((BombStep, 1));
        CharacterController near = battle.Dummy(Enemy1, 5.5f), plane = battle.Spawn(Plane, 0);
        battle.Dummy(Enemy0, -7);
        CameraControl.Main!.Place(default, 16);
        Assert.True(battle.TryTap(plane.Require<Button>("Canvas/Button")));
        battle.Await<NuclearBombController>();
        battle.Step();
        // The bomb must still be in the air, so that the save catches it before it bursts.
        Assert.Equal(0, near.Lost());

        using var again = battle.SaveAndRestore();
        // This second tap on the restored plane must bring no second bomb, so one item remains.
        Only(Plane).OnCick();
        Assert.Single(Item.all_items);
        // Gas from the plane would otherwise count as the next hit in place of the bomb's 150.
        Only(Plane).Delete();
        float farLife = Only(Enemy0).HP;
        // The tuple is evaluated from left to right, so the far enemy's life is read after the
        // burst and has to be unchanged at -7.
        Assert.Equal((150, farLife), (again.NextHit(Only(Enemy1)), Only(Enemy0).HP));
    }

    /// <summary>
    /// It takes both level 20 and the bought step; with either missing, nothing falls without a
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(20, 1, true)]
    [InlineData(20, 0, false)]
    [InlineData(19, 1, false)]
    public void ABoughtBombFallsOnTheBaseByItselfInTheLastLevel(int level, int step, bool falls)
    {
        using var battle = TestBattle.Start(level, prepare: () => StoredSettings.SetInt(BombStep, step)).Disarmed();
        battle.Spawn(Plane, 38);
        battle.Run(4);
        Assert.Equal(falls, battle.Level.BASE_MORRAK.Lost() > 0);
    }

    [Fact]
    public void ShotDownItFallsOnBothSidesOnceAndItsWreckIsNotSaved()
    {
        using var battle = Open();
        battle.Dummy(Boxer, 3);
        battle.Dummy(Enemy1, 9);
        battle.Spawn(Plane, 0).Kill();
        battle.Run(1);
        using var falling = battle.SaveAndRestore();
        float enemyLife = Only(Enemy1).HP;
        // The crash does 150 to friend and enemy alike, and the plane saved in mid-fall deals it
        // once.
        Assert.Equal((150, enemyLife - 150), (falling.NextHit(Only(Boxer)), Only(Enemy1).HP));
        Assert.Single(KodrikC2Plane.characters);
        // The wreck is still listed after the crash, but a save made now must leave it out.
        using var crashed = falling.SaveAndRestore();
        Assert.Empty(KodrikC2Plane.characters);
    }

    [Theory, EveryPace]
    public void TheBombHurtsToTheEdgeOfItsReachAndTheBaseByItsNearness(Pace pace)
    {
        using var battle = Open((BombStep, 1));
        pace.Apply(battle);
        float x = battle.Wall.Transform.X - 2.5f;
        // The reach ends between 6.1 and 6.3, and up to there the damage is the full 150.
        CharacterController[] enemies = [.. ((float[])[0, 3, 6.1f, 6.3f]).Select(gap => battle.Dummy(Enemy1, x - gap))];
        CharacterController plane = battle.Spawn(Plane, x);
        plane.OnCick();
        plane.Delete();
        battle.Step();
        battle.NextHit(enemies[0]);
        Assert.Equal([150, 150, 150, 0], enemies.Select(enemy => enemy.Lost()));
        // Unlike the units, the base takes less with distance: 2.5 from the wall costs it half of
        // 300.
        Assert.Equal(300 / 2, battle.Level.BASE_MORRAK.Lost());
    }

    [Fact]
    public void ItsGasFallsSilentWhenItIsShotDown()
    {
        using var battle = Open();
        battle.Dummy(Enemy1, 3);
        CharacterController plane = battle.Spawn(Plane, 0);
        battle.Run(0.3f);
        // Proves that the gas sound was playing, without which the silence after the kill would
        // mean nothing.
        Assert.True(plane.GetAudioSource!.IsPlaying);
        plane.Kill();
        battle.Step(2);
        Assert.False(plane.GetAudioSource.IsPlaying);
    }
}
