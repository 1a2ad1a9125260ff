namespace Quellmark.Tests;

public class CameraTests
{
    const float HalfWidth = 10 * 16 / 9f, EyeLevel = 10 * (1 - 0.323385f);

    static readonly Vector2 Sky = new(640, 500);

    static Vector2 Place => Camera.Main!.Transform.Position;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheOpeningSweepTakesTheSameRealTimeAtAnySpeed(float speed)
    {
        using var battle = TestBattle.Start(1);
        Time.Scale = speed;
        Assert.Equal(50 - HalfWidth, Place.X, 0.01f);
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
        Assert.Equal(HalfWidth - 50 + 360 / 36f, Place.X, 0.01f);
        Assert.Equal(EyeLevel, Place.Y, 0.01f);

        battle.Pinch(Sky, 1000, 50);
        Assert.Equal(50 / (16 / 9f), Camera.Main!.OrthographicSize, 0.01f);
        Assert.Equal(0, Place.X, 0.01f);
        battle.Pinch(Sky, 50, 1000);
        Assert.Equal((10, EyeLevel), (Camera.Main.OrthographicSize, Place.Y));
    }

    [Fact]
    public void AViewSavedOnANarrowerScreenComesBackInsideTheWorld()
    {
        using var battle = TestBattle.Start(1);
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
        Assert.Equal(5, Place.X, 0.01f);
    }
}
