/*
 * Checks the aiming formulas by working out the flight from their results and comparing where it
 * ends, and checks that impossible shots give zero.
 */
namespace Quellmark.Tests;

public class AimingTests
{
    const float Gravity = 9.81f;

    [Theory]
    [InlineData(true, 1, 20, 0)]
    [InlineData(false, 1, 20, 0)]
    [InlineData(true, 2.25f, 15, -3)]
    [InlineData(false, 2.25f, 15, 4)]
    public void AShotAtTheCalculatedAngleMeetsItsTarget(bool direct, float gravityScale, float x, float y)
    {
        var source = new Vector2(-7, 3);
        // Two angles reach most targets. At speed 25 and distance 20 on level ground they are
        // about 9.2 degrees for the direct shot and 80.8 for the high one.
        var angle = Tools.CalcAngle(direct, gravityScale, 25, source, source + new Vector2(x, y));
        var velocity = Vectors.FromAngle(angle) * 25;
        var seconds = x / velocity.X;

        Assert.Equal(y, velocity.Y * seconds - Gravity * gravityScale * seconds * seconds / 2, 0.01f);
        Assert.Equal(direct, angle < 45);
        Assert.Equal(-angle, Tools.CalcAngle(direct, gravityScale, 25, source, source + new Vector2(-x, y)));
    }

    [Fact]
    public void AThrowAtFortyFiveDegreesHasTheSpeedForItsDistance()
    {
        var leftwards = Tools.calcBallisticVelocityVector(2, new(5, 3), new(-5, 1));

        Assert.Equal(9.905f, Tools.GetMaxVelocity(10), 0.001f);
        Assert.Equal(135, Vectors.SignedAngle(Vectors.Right, leftwards), 0.001f);
        // The target lies 10 away and 2 lower, which gives 10 - 2 = 8 under the root.
        Assert.Equal(MathF.Sqrt(8 * Gravity * 2), leftwards.Length(), 0.001f);
    }

    [Fact]
    public void AnImpossibleShotGivesZeroAndNeverANonFiniteNumber()
    {
        Assert.Equal((0f, 0f), (Tools.GetMaxVelocity(0), Tools.GetMaxVelocity(-1)));
        // At speed 5 a shot carries only about 2.5, far short of 100.
        Assert.Equal(0, Tools.CalcAngle(true, 1, 5, Vector2.Zero, new(100, 0)));
        Assert.Equal(0, Tools.CalcAngle(true, 1, 5, Vector2.One, Vector2.One));
        Assert.Equal(Vector2.Zero, Tools.calcBallisticVelocityVector(1, Vector2.One, Vector2.One));
        // Falling 9 over a distance of 1 would give 1 - 9 = -8 under the root.
        Assert.Equal(Vector2.Zero, Tools.calcBallisticVelocityVector(1, new(0, 9), new(1, 0)));
    }
}
