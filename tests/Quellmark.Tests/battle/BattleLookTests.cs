/*
 * Checks what bases, planes and life bars look like as their state changes. Each test starts a
 * battle, brings about the change through damage, flight or removal, lets frames pass, and then
 * reads particle systems, transforms or images. Because life bars pass from one unit to another,
 * that test follows the object itself and not just its look.
 */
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
            // The sign of the base's own position folds both sides onto one range, so a fire at
            // -45 on the left base is checked as 45.
            Assert.All(fires, fire => Assert.InRange(fire.Transform.X * MathF.Sign(stronghold.Transform.X), 41, 50));

            stronghold.HitPercent(0.6f);
            battle.Run(1);
            Assert.All(fires, fire => Assert.False(fire.IsPlaying));

            stronghold.HitPercent(0.2f);
            battle.Run(1);
            // Counting particles shows that the fires really burn, which a system that is merely
            // switched on would not prove.
            Assert.All(fires, fire => Assert.True(fire.ParticleCount > 0));

            stronghold.Restart();
            // The small hit after the restart makes sure that damage to a nearly whole base does
            // not light the fires again.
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
        // An upward axis with an X part over 0.4 means a tilt of more than about 23 degrees,
        // enough for a bar that turned with the plane to fail the checks below.
        Assert.True(battle.RunUntil(() => MathF.Abs(plane.Up.X) > 0.4f, 20));
        Assert.Equal(1, bar.Up.Y, 0.001f);
        Assert.Equal(plane.X, bar.X, 0.001f);
        Assert.True(bar.Y > plane.Y + 2);
    }

    /// <summary>
    /// A fallen unit's life bar is not built again: the next unit of its side takes it, full and in its own place. A bar that
    /// has gained a part, the debug overlay or an aircraft's, goes with its unit.
    /// </summary>
    [Fact]
    public void AFallenUnitsLifeBarServesTheNextUnitOfItsSide()
    {
        using var battle = TestBattle.Start(20).Disarmed();
        CharacterController fallen = battle.Dummy("KC2_Sniper", -10);
        SceneObject debugged = battle.Level.SpawnKodrik("KC2_Sniper", del_button: true).SceneObject.Transform.Find("life_bar")!.SceneObject;
        SceneObject plane = battle.Spawn("MC2_Plane", 10).Require<Transform>("life_bar").SceneObject;
        battle.Step();
        // The bar is put by half empty, so the full bar seen later on the next unit must have been
        // reset.
        fallen.Hit((int)fallen.HP / 2);
        SceneObject bar = BarOf(fallen).SceneObject;
        foreach (SceneObject unit in new[] { fallen.SceneObject, debugged.Transform.Parent!.SceneObject, plane.Transform.Parent!.SceneObject })
            unit.Remove();
        battle.Step(Spares.FramesPutByWaits);
        Assert.False(bar.IsAlive() || bar.ActiveInHierarchy || debugged.IsAlive() || plane.IsAlive());

        // The order matters: the enemy comes first and would get the spare bar if sides were not
        // kept apart. The heir then takes the only spare, and the last unit needs a bar of its own
        // to compare with.
        CharacterController enemy = battle.Dummy("MC2_Sniper", 10), heir = battle.Dummy("KC2_Captain", -10), fresh = battle.Dummy("KC2_Captain", -14);
        battle.Step();
        Assert.Same(bar, BarOf(heir).SceneObject);
        Assert.Empty(new[] { bar, debugged, plane }.Intersect([BarOf(enemy).SceneObject, BarOf(fresh).SceneObject]));
        Assert.True(bar.ActiveInHierarchy);
        Assert.Equal(BarOf(fresh).LocalPosition, BarOf(heir).LocalPosition);
        Image fill = heir.Require<Image>("life_bar/lifes");
        Assert.Equal(1, fill.FillAmount);
        heir.Hit((int)heir.HP / 4);
        // The fill has to follow its new owner: a quarter of the heir's life is lost, and the
        // tolerance covers the rounding to whole points.
        Assert.Equal(0.75f, fill.FillAmount, 0.01f);

        static Transform BarOf(CharacterController unit) => unit.Require<Transform>("life_bar");
    }
}
