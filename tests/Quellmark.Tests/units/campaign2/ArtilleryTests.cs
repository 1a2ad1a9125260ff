/*
 * Tests the home base's artillery, which answers one Volly call by opening, dropping three shells
 * on a spot and closing again. Battery fetches the gun from the level of the given battle, so the
 * same helpers serve before and after a restore. Shells are counted as items in flight or by the
 * damage they leave, and AssertShut checks that the gun has come to rest.
 */
using static Quellmark.Game.KodrikC2Artillery;

namespace Quellmark.Tests;

public sealed class ArtilleryTests
{
    const int ShellDamage = 205;

    [Theory]
    [EveryPace(-36f), EveryPace(0f), EveryPace(36f)]
    public void OneVolleyDropsThreeShellsOnTheSpotWhateverElseIsCalled(Pace pace, float x)
    {
        using var battle = TestBattle.Start(17).Disarmed();
        pace.Apply(battle);
        // The far dummy stands 14 away on the side that stays within the field: at 22 for a spot
        // of 36, at -22 for -36.
        CharacterController near = battle.Dummy("MC2_Assault", x + 3), far = battle.Dummy("MC2_Assault", x > 0 ? x - 14 : x + 14);
        Battery(battle).Volly(new(x, 0));
        battle.Run(0.5f);
        // This call comes while the first volley is running and must be ignored, which leaves the
        // far dummy unhurt.
        Battery(battle).Volly(far.Transform.Position);
        battle.Run(9);
        Assert.Equal((3 * ShellDamage, 0), (near.Lost(), far.Lost()));
        // Of the three spots just 36 is near enough to the enemy base, which then loses 3 * 205 =
        // 615.
        Assert.Equal(x > 31 ? 3 * ShellDamage : 0, battle.Level.BASE_MORRAK.Lost());
        AssertShut(battle);
    }

    /// <summary>
    /// The times spread the save over the course of the volley, before, between and after its
    /// shots.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.55f)]
    [InlineData(1.7f)]
    [InlineData(1.85f)]
    [InlineData(3.2f)]
    public void AVolleyThatIsSavedAndRestoredIsStillThreeShells(float seconds)
    {
        using var battle = TestBattle.Start(17);
        Battery(battle).Volly(new(38, 0));
        battle.Run(seconds);
        // The picture is noted as its index among all frames, which can be compared between two
        // battles; with no picture shown it is -1.
        var (phase, picture) = (Battery(battle).state, Array.IndexOf(Frames(battle), Battery(battle).Require<SpriteRenderer>().Sprite));

        using var again = battle.SaveAndRestore();
        Assert.Equal((phase, picture), (Battery(again).state, Array.IndexOf(Frames(again), Battery(again).Require<SpriteRenderer>().Sprite)));
        again.Run(9);
        Assert.Equal(3 * ShellDamage, again.Level.BASE_MORRAK.Lost());
        AssertShut(again);
    }

    [Fact]
    public void APauseHoldsAVolleyAndARestartEndsIt()
    {
        using var battle = TestBattle.Start(17);
        Battery(battle).Volly(new(0, 0));
        battle.RunUntil(() => Item.all_items.Count == 1);
        battle.StayPaused(2);
        Assert.Single(Item.all_items);

        // The restart comes after the first shell, which keeps falling; the two that should follow
        // are dropped.
        battle.Level.BASE_KODRIK.Restart();
        GameUIController.Pause = false;
        battle.Run(1);
        Assert.Single(Item.all_items);
        AssertShut(battle);
    }

    [Fact]
    public void NoShellIsFiredAtASpotAboveTheLineOfFire()
    {
        using var battle = TestBattle.Start(17);
        // The spot lies 30 high, so the call passes without a single shell.
        Battery(battle).Volly(new(-40, 30));
        battle.Run(2.5f);
        Assert.Empty(Item.all_items);
    }

    static KodrikC2Artillery Battery(TestBattle battle) => battle.Level.BASE_KODRIK.GetKodrikArtillery!;

    static Sprite[] Frames(TestBattle battle) => [.. Battery(battle).anima_open, .. Battery(battle).anima_volley, .. Battery(battle).anima_close];

    static void AssertShut(TestBattle battle) =>
        Assert.Equal((STATE.CLOSE, null), (Battery(battle).state, Battery(battle).Require<SpriteRenderer>().Sprite));
}
