/*
 * Checks how the battle camera moves: its opening sweep, dragging, pinching, restoring from a
 * save, and its turn towards a hit. Tests of the player's control first run 5 seconds so that the
 * sweep is over. Expected places follow from a world that reaches from -50 to 50 and a 16:9 view.
 */
namespace Quellmark.Tests;

public class CameraTests
{
    /// <summary>
    /// At size 10 the view reaches 17.78 to each side, so its centre can go no further than 32.22
    /// from the middle.
    /// </summary>
    const float HalfWidth = 10 * 16 / 9f, EyeLevel = 10 * (1 - 0.323385f);

    static readonly Vector2 Sky = new(640, 500);

    /// <summary>
    /// The main camera is looked up at each reading, so after a restore this gives the place of the
    /// camera then in use.
    /// </summary>
    static Vector2 Place => Camera.Main!.Transform.Position;

    static float Size => Camera.Main!.OrthographicSize;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheOpeningSweepTakesTheSameRealTimeAtAnySpeed(float speed)
    {
        using var battle = TestBattle.Start(1);
        Time.Scale = speed;
        Assert.Equal(50 - HalfWidth, Place.X, 0.01f);
        // Half the sweep takes about 2.02 seconds, when the view passes the middle; the 2.1
        // seconds after it are just enough to reach the far end.
        battle.Run(MathF.PI * (100 - 2 * HalfWidth) / 50 / 2);
        Assert.Equal(0, Place.X, 0.5f);
        battle.Run(2.1f);
        Assert.Equal(HalfWidth - 50, Place.X, 0.01f);
    }

    [Fact]
    public void DraggingAndPinchingKeepTheViewInsideTheWorld()
    {
        using var battle = TestBattle.Start(1);
        battle.Run(5);
        battle.Drag(Sky, Sky + new Vector2(-400, -100));
        // Of the 400 pixels 360 count, at 36 pixels to a unit, so the view moves 10 to the right,
        // from -32.22 to -22.22.
        Assert.Equal(HalfWidth - 50 + 360 / 36f, Place.X, 0.01f);
        Assert.Equal(EyeLevel, Place.Y, 0.01f);

        battle.Pinch(Sky, 1000, 50);
        Assert.Equal(50 / (16 / 9f), Camera.Main!.OrthographicSize, 0.01f);
        // Fully zoomed out the view is as wide as the world, which leaves 0 as its only possible
        // centre.
        Assert.Equal(0, Place.X, 0.01f);
        battle.Pinch(Sky, 50, 1000);
        Assert.Equal((10, EyeLevel), (Camera.Main.OrthographicSize, Place.Y));
    }

    [Fact]
    public void ZoomingKeepsTheGroundWhereItStandsOnTheScreen()
    {
        using var battle = TestBattle.Start(1);
        battle.Run(5);
        battle.Pinch(Sky, 1000, 50);
        Assert.Equal(50 / (16 / 9f), Size, 0.01f);

        // From right out, each step in keeps the view's bottom edge on the bar, with the ground just above it.
        foreach (float step in new[] { 1.25f, 1.25f, 1.25f })
        {
            float before = Size;
            battle.Pinch(Sky, 400, 400 * step);
            Assert.InRange(Size, 10.5f, before - 0.5f);
            Assert.Equal(Size * (1 - 0.323385f), Place.Y, 0.01f);
        }

        // Raised by a drag, the ground keeps its share of the screen's height as the view zooms either way.
        battle.Drag(Sky, Sky + new Vector2(0, -40));
        float share = Place.Y / Size;
        // Without the drag the share would be about 0.677, so this makes sure the view was really
        // raised before the zoom is judged.
        Assert.True(share > 0.75f, $"The drag raised the view to {share} of its size.");
        foreach (var (from, to) in new[] { (400f, 440f), (440f, 400f) })
        {
            battle.Pinch(Sky, from, to);
            Assert.Equal(share, Place.Y / Size, 0.001f);
        }
    }

    [Fact]
    public void AViewSavedOnANarrowerScreenComesBackInsideTheWorld()
    {
        using var battle = TestBattle.Start(1);
        // A 4:3 view may stand at 36.67, but a 16:9 view there would reach 54.4, past the edge, so
        // it must come back at 32.22.
        Camera.Main!.Transform.X = 50 - 10 * 4 / 3f;
        using TestBattle again = battle.SaveAndRestore();
        Assert.Equal(50 - HalfWidth, Place.X, 0.01f);
    }

    [Fact]
    public void OnlyTheFirstHitDrawsTheCamera()
    {
        using var battle = TestBattle.Start(1);
        battle.Run(5);
        battle.Dummy("MC1_Claws", 5).Hit(1);
        battle.Run(4);
        battle.Dummy("MC1_Claws", 25).Hit(1);
        battle.Run(2);
        // The view rests on the first unit hit, at 5, although the second was hit 2 seconds ago at
        // 25.
        Assert.Equal(5, Place.X, 0.01f);
    }
}
