using static Quellmark.Tests.MorrakC2Stage;

namespace Quellmark.Tests;

/// <summary>What each side has against the other's plane, tried on the plane in flight.</summary>
public sealed class AirWarTests
{
    [Theory, EveryPace]
    public void TheRiflemansRocketHitsThePlayersPlane(Pace pace)
    {
        using var battle = Field();
        pace.Apply(battle);

        // The nearest plane crosses the upper sight line, the others the front one.
        foreach (float distance in (float[])[7, 15, 40])
        {
            battle.Spawn(Rifleman, 0);
            Assert.Equal((distance, 255), (distance, battle.NextHit(battle.Spawn("KC2_Plane", -distance), 6)));
            battle.ClearField();
        }
    }

    [Theory, EveryPace]
    public void TheLaunchersMissilesBringDownTheEnemysPlane(Pace pace)
    {
        using var battle = Field();
        pace.Apply(battle);
        foreach (float distance in (float[])[12, 25, 39])
        {
            CharacterController plane = battle.Spawn(Bomber, 0);
            (plane.Transform.X, plane.HP) = (distance - 20, 40);
            battle.Spawn("KC2_Katiusha", -20);
            Assert.True(battle.RunUntil(() => plane.status == CharacterController.STATUS.FALL, 6), $"It got away from {distance}.");
            battle.ClearField();
        }
    }

    [Fact]
    public void RocketAndMissilesFindTheirPlanesAgainAfterASave()
    {
        using var battle = Field();

        // It turns at the edge and flies away. A pair of missiles that meets a plane head-on misses now and then.
        battle.Spawn(Bomber, 0).Transform.X = -46;
        battle.Step();
        Only(Bomber).Transform.X = -15;
        battle.Spawn("KC2_Plane", 17);
        CharacterController[] gunners = [battle.Spawn("KC2_Katiusha", -30), battle.Spawn(Rifleman, 32)];
        Assert.True(battle.RunUntil(() => Item.all_items.Count == 3, 1));
        Array.ForEach(gunners, gunner => gunner.Delete());
        battle.Step();

        using var again = battle.SaveAndRestore().Disarmed();
        again.Run(4);
        Assert.Equal(255, Only("KC2_Plane").Lost());
        Assert.InRange(Only(Bomber).Lost(), 40, 80);
    }
}
