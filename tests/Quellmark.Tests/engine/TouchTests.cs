/*
 * Checks which object a touch reaches and what it sets off, from canvas buttons and scroll lists
 * to world canvases and immediate GUI. Each test builds its objects, feeds touches through Game
 * and compares the notes that clicks left behind. AssertNotes also clears the notes it has
 * checked, so each call covers only what happened since the last. Touch positions are in pixels
 * with Y counted upwards from the bottom.
 */
namespace Quellmark.Tests;

public sealed class TouchTests : EngineTest
{
    [Theory]
    [InlineData(10, "back")]
    [InlineData(110, "front")]
    [InlineData(210, "front")]
    [InlineData(310, "back")]
    [InlineData(410, null)]
    [InlineData(510, null)]
    [InlineData(610, "back")]
    [InlineData(710, "back")]
    public void TheTopmostImageThatCatchesTouchesHandsThePressToItsNearestButton(float x, string? clicked)
    {
        // The later boxes lie over "back", one in each column of 100 pixels. The icon has no
        // button and hands the press to its parent, even at 210 where it sticks out. The panel and
        // the dead button swallow the press. The hint, the faded box and the masked one let it
        // through; the mask spans 60 to 100 in height, and the tap is at 50.
        Show(
            Clickable(Box("back", 0, 0, 800, 100)),
            Clickable(Box("front", 100, 0, 100, 100)).With(Box("icon that sticks out", 100, 0, 100, 100).With(new Image())),
            Box("hint", 300, 0, 100, 100).With(new Image { CatchesTouches = false }),
            Box("panel", 400, 0, 100, 100).With(new Image()),
            Box("dead button", 500, 0, 100, 100).With(new Image(), new Button { Interactable = false }.OnClick(() => Notes.Add("dead"))),
            Clickable(Box("faded out", 600, 0, 100, 100)).With(new CanvasGroup { Alpha = 0 }),
            Box("mask", 700, 60, 100, 40).With(new RectMask(), Clickable(Box("masked", 0, -60, 100, 100))));
        Game.Tap(new Vector2(x, 50));
        AssertNotes(clicked is null ? [] : [clicked]);
    }

    [Fact]
    public void AClickIsAPressAndAReleaseOnOneButtonWhichLooksPressedMeanwhile()
    {
        SceneObject left = Clickable(Box("left", 0, 0, 100, 100));
        Sprite pressed = Resources.Sprite("ui/common/button/pressed");
        left.Require<Button>().SpriteState = new(Pressed: pressed);
        Show(left, Clickable(Box("right", 100, 0, 100, 100)));

        // Pressed on the left button and released on the right one, so neither is clicked; the
        // next drag stays within the left one and does click.
        Game.Drag(new(50, 50), new(150, 50));
        AssertNotes();
        Game.Drag(new(10, 50), new(90, 50));
        AssertNotes("left");

        Game.Touch(TouchPhase.Began, new(50, 50));
        Game.Step();
        Assert.Same(pressed, left.Require<Image>().ShownSprite);
        // A cancelled touch lifts the pressed look like a release but must not count as a click.
        Game.Touch(TouchPhase.Canceled, new(50, 50));
        Game.Step();
        Assert.Null(left.Require<Image>().ShownSprite);
        AssertNotes();
    }

    [Fact]
    public void AButtonInTheWorldFollowsTheCameraAndLiesUnderTheScreensCanvases()
    {
        Camera camera = Spawn(new Camera { OrthographicSize = 20 }, new(10, 0));
        SceneObject screen = Show(Box("cover", 0, 0, 1280, 720).With(new Image()));
        Spawn(Clickable(new SceneObject("over unit", RectTransform.Centered(2, 2, x: 20, y: 5)))
            .With(new Canvas { WorldSpace = true, SortingOrder = 120 }));
        // Half the screen's height shows 20 units, so a unit is 360 / 20 = 18 pixels. The camera
        // at (10, 0) is the screen's centre, and the button at (20, 5) lies 10 units right and 5
        // up, at pixel (820, 450).
        var point = new Vector2(640 + 10 * 18, 360 + 5 * 18);
        AssertNear(new(20, 5), camera.ScreenToWorldPoint(point));

        // The cover takes this tap in spite of the world canvas's sorting order of 120.
        Game.Tap(point);
        AssertNotes();
        screen.Active = false;
        Game.Tap(point);
        AssertNotes("over unit");
    }

    [Fact]
    public void DraggingAListScrollsItToItsEndAndClicksNothing()
    {
        SceneObject rows = new SceneObject("rows", RectTransform.At(Anchor.Top, 0, 0, 0, 0))
            .With(new StackLayout { FitsContent = true, Spacing = 10 });
        // Five rows of 100 with four gaps of 10 make 540 units in a view of 300, which leaves 240
        // to scroll.
        for (int row = 0; row < 5; row++)
            rows.With(Clickable(Box($"row {row}", 0, 0, 200, 100)));
        var list = new ScrollView { Content = rows.RectTransform };
        Show(Box("list", 0, 0, 200, 300).With(list, new Image(), rows));
        Game.Step();
        Game.Tap(new Vector2(100, 150));
        AssertNotes("row 1");

        // The finger moves 680 pixels, far more than the 240 there are, so the list must come to
        // rest with its last row at the bottom of the view.
        Game.Drag(new(100, 20), new(100, 700));
        Game.Run(1);
        AssertNotes();
        AssertNear(new Rect(0, 0, 200, 100), rows.Transform.Find("row 4")!.RectTransform.ScreenRect);
        Assert.All(Drawn()[1..], quad => Assert.Equal((200, 300), (quad.Batch.Clip.Width, quad.Batch.Clip.Height)));
    }

    [Fact]
    public void AFingerIsMovedOnlyInTheFramesInWhichItMoves()
    {
        Spawn(new Probe { Frame = _ => Notes.Add(string.Join(' ', Input.Touches.ToArray().Select(touch => touch.Phase))) });
        Game.Touch(TouchPhase.Began, new(5, 5));
        Game.Touch(TouchPhase.Moved, new(6, 5));
        Game.Step(2);
        Game.Touch(TouchPhase.Moved, new(9, 5));
        Game.Touch(TouchPhase.Began, new(90, 5), finger: 1);
        Game.Step();
        Game.Touch(TouchPhase.Ended, new(9, 5));
        Game.Step(2);
        // A touch that begins and moves before the same frame shows as Began alone. One that ends
        // is still listed in that frame and gone in the next, where only the second finger is
        // left.
        AssertNotes("Began", "Stationary", "Moved Began", "Ended Stationary", "Stationary");
    }

    [Fact]
    public void AnImmediateButtonAnswersOnceAndKeepsThePressFromTheCanvas()
    {
        Show(Clickable(Box("below", 0, 0, 1280, 720)));
        var style = new GuiStyle(Anchor.Center, 12, Color.White);
        Spawn(new Probe { Gui = _ => Notes.AddRange(Gui.Button(new(0, 0, 100, 40), "log", style) ? ["log"] : []) });
        Game.Step();
        // Immediate GUI counts Y downwards from the top, so 700 on a screen 720 high is 20 in its
        // terms, inside the button's 0 to 40. The tap at 20 further down is 700 in its terms and
        // reaches the canvas.
        Game.Tap(new Vector2(50, 700));
        Game.Step();
        Game.Tap(new Vector2(50, 20));
        AssertNotes("log", "below");
    }

    /// <summary>
    /// The image catches the touch and the button answers it, so both are needed for a click.
    /// </summary>
    SceneObject Clickable(SceneObject box) => box.With(new Image(), new Button().OnClick(() => Notes.Add(box.Name)));
}
