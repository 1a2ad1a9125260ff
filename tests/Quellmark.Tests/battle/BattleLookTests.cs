namespace Quellmark.Tests;

public sealed class BattleLookTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void OnlyARuinBurnsAndItsFiresAreOnItsWalls(int level)
    {
        using var battle = TestBattle.Start(level);
        foreach (Base stronghold in (Base[])[battle.Level.BASE_KODRIK, battle.Level.BASE_MORRAK])
        {
            ParticleSystem[] fires = stronghold.Require<RuinFire>("base/fires").particle_systems;
            Assert.NotEmpty(fires);
            Assert.All(fires, fire => Assert.InRange(fire.Transform.X * MathF.Sign(stronghold.Transform.X), 41, 50));

            stronghold.HitPercent(0.6f);
            battle.Run(1);
            Assert.All(fires, fire => Assert.False(fire.IsPlaying));

            stronghold.HitPercent(0.2f);
            battle.Run(1);
            Assert.All(fires, fire => Assert.True(fire.ParticleCount > 0));

            stronghold.Restart();
            stronghold.Hit(1);
            battle.Step();
            Assert.All(fires, fire => Assert.False(fire.IsPlaying));
        }
    }

    [Fact]
    public void ADivingPlanesLifeBarStaysLevelAboveIt()
    {
        using var battle = TestBattle.Start(19).Disarmed();
        battle.Dummy("KC2_Box", 0);
        Transform plane = battle.Spawn("MC2_Plane", 0).Transform, bar = plane.Find("life_bar")!;
        Assert.True(battle.RunUntil(() => MathF.Abs(plane.Up.X) > 0.4f, 20));
        Assert.Equal(1, bar.Up.Y, 0.001f);
        Assert.Equal(plane.X, bar.X, 0.001f);
        Assert.True(bar.Y > plane.Y + 2);
    }
}
