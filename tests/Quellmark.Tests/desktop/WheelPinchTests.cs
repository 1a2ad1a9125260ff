/*
 * Turns the wheel once, steps the pinch through one second of frames and checks the touches that
 * it adds to the list, both their phases and the distance between the two fingers.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class WheelPinchTests
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(-3, 60)]
    [InlineData(2, 240)]
    [InlineData(0.25f, 20)]
    public void TheWheelZoomsByItsNotchesWithBothFingersMovingInEveryFrame(float notches, int framesPerSecond)
    {
        var pinch = new WheelPinch(new(640, 360));
        pinch.Turn(notches);
        List<TouchEvent> events = [];
        for (int frame = 0; frame < framesPerSecond; frame++)
            pinch.Step(1f / framesPerSecond, events);

        // Pairs the events by their order alone, which holds as long as each frame that adds
        // events adds one for each finger.
        TouchEvent[][] frames = [.. events.Chunk(2)];
        Assert.All(events, touch => Assert.True(touch.Gesture));
        Assert.All(frames[0], touch => Assert.Equal(TouchPhase.Began, touch.Phase));
        Assert.All(frames[1..^1].SelectMany(pair => pair), touch => Assert.Equal(TouchPhase.Moved, touch.Phase));
        Assert.All(frames[^1], touch => Assert.Equal(TouchPhase.Ended, touch.Phase));

        // The camera measures from the first frame in which both fingers moved.
        float[] distances = [.. frames[1..^1].Select(pair => Vector2.Distance(pair[0].Position, pair[1].Position))];
        Assert.True(distances.Length > 3);
        Assert.All(distances.Zip(distances[1..]), step => Assert.Equal(Math.Sign(notches), Math.Sign(step.Second - step.First)));
        // The zoom is NotchZoom to the power of the notches, so -3 divides by it three times and
        // 0.25 gives its fourth root.
        Assert.Equal(MathF.Pow(WheelPinch.NotchZoom, notches), distances[^1] / distances[0], tolerance: 0.005f);
    }
}
