/*
 * Follows units from the roster into the four build slots and onto the field, including payment,
 * saving and the per-frame cost of the screen. Tests pick roster buttons with Choose, start builds
 * by pressing slots, and run battle time until units appear. Slot paths count from 1, while
 * GetKodrikBuildButton and the Queue array count from 0.
 */
using static Quellmark.Tests.BattleScreen;

namespace Quellmark.Tests;

public sealed class BuildQueueTests
{
    /// <summary>
    /// These are button positions, not unit ids: in the level 1 order, button 4 carries id 1, which
    /// is what Queue shows for the mace.
    /// </summary>
    const int BoxButton = 0, ThrowerButton = 1, MaceButton = 4, ArcherButton = 5;

    static int[] Queue => [.. Ui.kodrik_build_buttons.Select(slot => slot.kodrik_menu_button?.id ?? -1)];

    [Theory]
    [InlineData(1, new[] { 0, 2, 5, 4, 1, 3, 7, 6 }, new[] { 0, 1 })]
    [InlineData(11, new[] { 1, 3, 0, 7, 2, 4, 5, 6 }, new[] { 4, 5 })]
    public void TheRosterOffersTheUnitsThatTheLevelHasOpened(int level, int[] order, int[] open)
    {
        using var battle = TestBattle.Start(level);
        battle.Choose();

        Assert.Equal(order, Ui.kodrik_menu_buttons.Select(unit => unit.id));
        Assert.Equal(open, Enumerable.Range(0, 8).Where(button => CanPress(Unit(button))));
    }

    /// <summary>
    /// The mace costs 300, so two quick presses take 400 down to 100 only once. It builds for 3.5
    /// seconds. Afterwards the slot stays dark until mana is back at 300.
    /// </summary>
    [Fact]
    public void ASlotPaysOnceFillsUpAndDeliversItsUnit()
    {
        using var battle = TestBattle.Start(3);
        battle.Choose(MaceButton);
        battle.Level.Mana = 400;
        battle.Press(Slot(1), Slot(1));
        Assert.Equal(100, battle.Level.Mana, tolerance: 1);

        battle.Run(3.5f / 2);
        Assert.Equal(0.5, Fill(Slot(1)), tolerance: 0.02);
        Assert.Empty(LevelManager.list_kodriks);

        battle.Run(3.5f / 2);
        Assert.IsType<KodrikC1Mace>(Assert.Single(LevelManager.list_kodriks));
        Assert.Equal("1", Ui.Require<Text>("bar_top/unit/Text").Value);
        Assert.False(CanPress(Slot(1)));
        battle.Level.Mana = 300;
        battle.Step();
        Assert.True(CanPress(Slot(1)));
    }

    [Fact]
    public void LeavingAUnitMovesTheOthersUpWithTheirBuilds()
    {
        using var battle = TestBattle.Start(9);
        // Five units are chosen for four slots, and the fifth is not taken.
        battle.Choose(BoxButton, MaceButton, ThrowerButton, ArcherButton, 2);
        Assert.Equal([0, 1, 2, 3], Queue);

        battle.Press(Slot(2));
        battle.Run(1);
        // The mace is being built, so pressing it does not remove it. The box leaves, and the mace
        // moves to the first slot with its timer: 3.5 less 1 is 2.5 seconds.
        battle.Press(Unit(MaceButton), Unit(BoxButton));

        Assert.Equal([1, 2, 3, -1], Queue);
        Assert.Equal(2.5, Ui.GetKodrikBuildButton(0).build_timer, tolerance: 0.1);
        Assert.Equal(0, Fill(Slot(2)));
    }

    [Fact]
    public void TheQueueIsSavedInItsThirteenSlotsAndComesBackUnpaid()
    {
        var battle = TestBattle.Start(3);
        battle.Choose(BoxButton, MaceButton);
        battle.Press(Slot(1));
        battle.Run(1);
        byte[] block = Ui.State(null)!;
        float mana = battle.Level.Mana;
        using var again = battle.SaveAndRestore();

        Assert.Equal(52, block.Length);
        // Slots 1 to 4 hold the queued unit ids, with -1 for an empty place. Slot 5 holds the
        // box's remaining time and slot 9 its full 2.5 seconds.
        Assert.Equal([1, 0, 1, -1, -1], Enumerable.Range(0, 5).Select(slot => Tools.getI(block, slot)));
        Assert.Equal(1.5, Tools.getF(block, 5), tolerance: 0.05);
        Assert.Equal(2.5f, Tools.getF(block, 9));
        Assert.Equal(block, Ui.State(null));
        // Restoring a started build must not charge for it again.
        Assert.Equal(mana, again.Level.Mana);
        again.Run(1.6f);
        Assert.IsType<KodrikC1Box>(Assert.Single(LevelManager.list_kodriks));
    }

    [Fact]
    public void ThePlanesSlotIsLockedWhileTheLevelsLimitIsInTheAir()
    {
        using var battle = TestBattle.Start(18).Disarmed();
        CharacterController plane = battle.Spawn("KC2_Plane", -20);
        battle.Choose(7);
        battle.Step();
        Assert.False(CanPress(Slot(1)));

        plane.SceneObject.Remove();
        battle.Step(2);
        Assert.True(CanPress(Slot(1)));
    }

    [Fact]
    public void AScreenOnWhichNoNumberChangesAllocatesNothing()
    {
        using var battle = TestBattle.Start(9).Disarmed();
        battle.Choose(BoxButton, MaceButton);
        battle.Press(Slot(1));
        // Frames without elapsed time still run the update code but change no number. The five
        // steps before measuring let first-time allocations happen outside the count.
        battle.FrameSeconds = 0;
        battle.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
