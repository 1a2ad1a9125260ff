/*
 * Checks when a hint appears, fades, hides and calls back, and that it never blocks the control it
 * points at. Build makes one button carrying two hints, the second being the follower of the
 * first, and the tests drive the first through Show, Hide and Reset while the game runs. Callbacks
 * add to a shared counter, so its value tells which requests were carried out.
 */
using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

public sealed class HintTests : IDisposable
{
    /// <summary>
    /// Must stay above the hint field: initializers run in textual order, and the lookup needs the
    /// scene that this one builds.
    /// </summary>
    readonly TestGame game = TestGame.Of(Build);
    readonly TipModul hint = SceneObject.Find("control/first")!.Require<TipModul>();
    int calls;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AHintWaitsFadesInScaledTimeAndLeavesItsControlReachable(float timeScale)
    {
        Time.Scale = timeScale;
        var words = hint.Require<Text>("plate/text");
        hint.Show(1, () => calls++);
        // Dividing by the scale keeps the scaled time at 0.9 s, just short of the 1 s delay. The
        // hint already counts as visible, though none of its parts is active.
        game.Run(0.9f / timeScale);
        Assert.Equal((true, 0), (hint.Visible, ActiveParts(hint)));
        game.Run(0.35f / timeScale);
        // At 1.25 s of scaled time the fade has run for 0.25 s and is half done, and the callback
        // still waits for its end.
        Assert.Equal(0.5f, words.Color.A, 0.08f);
        Assert.Equal((3, 0), (ActiveParts(hint), calls));
        game.Run(1);
        Assert.Equal((1, Hints.Ink, "Build the kodrik"), (calls, words.Color, words.Value));

        var control = SceneObject.Find("control")!;
        Assert.Equal(control.RectTransform.ScreenRect, hint.RectTransform.ScreenRect);
        Assert.True(hint.Plate!.ScreenRect.Contains(words.RectTransform.ScreenRect.Min));
        Assert.False(hint.Plate.ScreenRect.Overlaps(control.RectTransform.ScreenRect));
        Assert.Null(Canvas.ButtonAt(hint.Plate.ScreenRect.Center));
        Assert.True(game.TryTap(control.Require<Button>()));
    }

    [Fact]
    public void ATimedHintHidesItselfAndHidingAHiddenOneStillCallsBack()
    {
        hint.Show(0, 1f);
        game.Run(1.4f);
        Assert.True(hint.Visible);
        game.Run(0.8f);
        Assert.Equal((false, 0), (hint.Visible, ActiveParts(hint)));

        // There is nothing left to fade, yet the callback must still come, within one step.
        hint.Hide(() => calls++);
        game.Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AResetForgetsTheFollowersRequestsWhileAHideKeepsAPendingAction()
    {
        var follower = hint.next[1];
        follower.Show(() => calls += 10);
        follower.Completed = true;
        game.Run(0.3f);
        hint.Reset(child: true);
        Assert.Equal((0, false, false), (ActiveParts(follower), follower.Visible, follower.Completed));

        hint.Show(() => calls++);
        hint.Hide();
        game.Run(1);
        hint.Show();
        follower.Show();
        game.Run(1);
        // The hint's own action survives the Hide and runs once. Had the follower kept its request
        // from before the Reset, the count would be 11.
        Assert.Equal(1, calls);
    }

    static int ActiveParts(TipModul tip) => tip.Transform.Children.Count(part => part.SceneObject.Active);

    static IEnumerable<SceneObject> Build()
    {
        var second = Hints.Pointing("second", "ftu_gold", Anchor.Left);
        var first = Hints.Pointing("first", "ftu_game_build_kodrik", Anchor.Top).FollowedBy(null, second);
        var control = Ui.Button("control", RectTransform.Centered(120, 64), "ui/common/button").With(first, second);
        return [SettingsObjectTemplate.Build(), Ui.Canvas("screen").With(control)];
    }
}
