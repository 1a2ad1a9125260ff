/*
 * Drives a SpriteAnimationHandler with steps of 0.01 seconds and watches the sprite, the triggers
 * and the end listeners. A stepper on the stage calls Update on whatever handler the field holds
 * at that moment, so a test can put another in its place and go on. Most runs use four walking
 * frames of 0.1 seconds, which take 0.4 seconds plus the hold.
 */
namespace Quellmark.Tests;

public sealed class SpriteAnimationTests : IDisposable
{
    const float Frame = 0.01f;

    readonly SpriteRenderer renderer = new();
    readonly TestGame game;
    readonly Sprite[] frames;
    SpriteAnimationHandler handler;

    public SpriteAnimationTests()
    {
        handler = new(renderer);
        game = TestGame.Of(() => [new SceneObject("owner").With(new Stepper { Step = () => handler.Update() })], new() { FrameSeconds = Frame });
        frames = Resources.Sequence("units/KC1_Box/walk")[..4];
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 0.5f, 2)]
    [InlineData(false, 0.5f, 1)]
    public void ARunShowsEachFrameHoldsTheLastAndEndsOnce(bool forward, float hold, float timeScale)
    {
        Time.Scale = timeScale;
        var ends = new List<float>();
        var shown = new List<Sprite?>();
        Assert.Equal(0.4f + hold, handler.StartAnimation(frames, 0.1f, hold, loop: false, forward), 0.0001f);
        handler.SetListeners(() => ends.Add(Time.Now));
        // 150 steps are 1.5 seconds, enough for the longest run of 0.9.
        for (var i = 0; i < 150; i++)
        {
            game.Step();
            shown.Add(renderer.Sprite);
        }

        // Distinct keeps the order of first appearance, so this checks the sequence, and also that
        // no empty sprite was shown before it.
        Assert.Equal(forward ? frames : frames.Reverse(), shown.Distinct());
        Assert.Same(frames[forward ? 3 : 0], renderer.Sprite);
        // The tolerance of two and a half steps grows with the time scale, because each step then
        // covers more scaled time.
        Assert.Equal(0.4f + hold, Assert.Single(ends), 2.5f * Frame * timeScale);
        Assert.True(handler.isAnimationEnd);
    }

    [Fact]
    public void TriggersFireInTheOrderAddedOnceALoopUntilStopped()
    {
        var calls = "";
        // A loop lasts 0.4 + 0.2 = 0.6 seconds, so the triggers at 0.5 fall into the hold. After
        // 1.4 seconds two loops are done and the third has passed only its trigger at 0.
        handler.StartAnimation(frames, 0.1f, 0.2f, loop: true, forward: true);
        handler.SetListeners(() => calls += "|");
        handler.AddActionInTime(0.5f, () => calls += "b");
        handler.AddActionInTime(0.5f, () => calls += "c");
        handler.AddActionInTime(0, () => calls += "a");

        game.Run(1.4f);
        Assert.Equal("abc|abc|a", calls);
        handler.Stop(call_listeners: true);
        game.Run(1);
        Assert.Equal("abc|abc|a|", calls);
    }

    [Fact]
    public void ATriggerOnTheLastStepMayStopTheRunAndAListenerMayStartAnother()
    {
        // With one frame and no duration, the first step already reaches the end, and the trigger
        // stops the run from inside the handler's own update.
        handler.StartAnimation(frames[..1], 0, 0, loop: true, forward: true);
        handler.AddActionInTime(0, () => handler.Stop(call_listeners: false));
        game.Step();
        Assert.True(handler.isAnimationEnd);

        handler.StartAnimation(frames[..1], 0, 0, loop: false, forward: true);
        handler.SetListeners(() => handler.StartAnimation(frames, 1, 0, loop: false, forward: false));
        game.Step();
        // The run begun by the listener must survive the end of the first. Played backwards, it
        // starts at the last of four frames, index 3.
        Assert.Equal((false, 3), (handler.isAnimationEnd, handler.Frame));
    }

    [Fact]
    public void ARestoredRunGoesOnExactlyAsTheSavedOneDid()
    {
        handler.StartAnimation(frames, 0.1f, 0.3f, loop: true, forward: false);
        // The state is saved at 0.55 of a 0.7 second loop, during the hold; the next 0.4 seconds
        // carry it over into the following loop.
        game.Run(0.55f);
        var saved = handler.AnimationState;
        game.Run(0.4f);
        var expected = handler.AnimationState;

        handler = new(renderer) { AnimationState = saved };
        // The sprites are handed over separately from the saved state.
        handler.SetSequence(frames);
        game.Run(0.4f);
        Assert.Equal(expected, handler.AnimationState);
        // Pins the layout of the saved state, with the hold at index 1 and the frame time at index
        // 4.
        Assert.Equal((28, 1, 0.3f, 0.1f), (saved.Length, Tools.getI(saved, 0), Tools.getF(saved, 1), Tools.getF(saved, 4)));
    }
}
