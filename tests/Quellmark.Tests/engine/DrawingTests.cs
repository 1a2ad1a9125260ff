/*
 * Builds small scenes in the headless game and checks the quads that they are drawn as: their
 * order, colours, corners, areas and batches. Spawn puts objects into the world, Show puts them on
 * a canvas, and Drawn returns the quads for the state at that moment, so a test changes something
 * and draws again to compare. Tests with objects in the world spawn a Camera first, while those
 * with a canvas alone do without. The last two tests also count the bytes allocated while the game
 * runs.
 */
namespace Quellmark.Tests;

public sealed class DrawingTests : EngineTest
{
    static Sprite Coin => Resources.Sprite("ui/common/coin");

    static Sprite Wolf => Resources.Sprite("units/MC1_Wolf/idle/0");

    [Fact]
    public void SpritesAreDrawnByTheirSortingOrderUnderTheCanvasWithPremultipliedTints()
    {
        Spawn(new Camera());
        Show(Box("panel", 0, 0, 1280, 720).With(new Image { Color = Color.Blue }));
        Spawn(new SpriteRenderer { Sprite = Coin, SortingOrder = 400, Color = Color.Red, Additive = true });
        Spawn(new SpriteRenderer { Sprite = Wolf, SortingOrder = 10, Color = Color.Green.WithAlpha(0.5f) });
        Spawn(new SpriteRenderer { Sprite = Coin, SortingOrder = -100 });
        // The orders -100, 10 and 400 decide, not the order of spawning, and the panel comes last
        // although it was shown first. Green at alpha 0.5 is multiplied to 0, 0.5, 0, 0.5. An
        // additive tint keeps its colour but has alpha 0, so it covers nothing behind it.
        Assert.Equal([Color.White, new(0, 0.5f, 0, 0.5f), new(1, 0, 0, 0), Color.Blue], Drawn().Select(quad => quad.Color));
    }

    [Fact]
    public void ASpriteSwitchedOffAndOnAgainIsDrawnInItsOldPlaceAmongThoseOfItsOrder()
    {
        Spawn(new Camera());
        SpriteRenderer oldest = Spawn(new SpriteRenderer { Sprite = Coin, Color = Color.Red });
        SceneObject middle = Spawn(new SpriteRenderer { Sprite = Coin, Color = Color.Green }).SceneObject;
        Spawn(new SpriteRenderer { Sprite = Coin, Color = Color.Blue });
        Color[] all = [Color.Red, Color.Green, Color.Blue];
        Assert.Equal(all, Drawn().Select(quad => quad.Color));

        // One sprite is switched off by its component and the other through its object, as both
        // ways must keep its place.
        oldest.Enabled = false;
        middle.Active = false;
        Assert.Equal([Color.Blue], Drawn().Select(quad => quad.Color));
        // Draws again with nothing changed, since the draw right after a change and the next one
        // must agree.
        Assert.Equal([Color.Blue], Drawn().Select(quad => quad.Color));
        oldest.Enabled = true;
        middle.Active = true;
        Assert.Equal(all, Drawn().Select(quad => quad.Color));
    }

    /// <summary>A world canvas that was put by and is made again is drawn after those that are older, as a new one would be.</summary>
    [Fact]
    public void AWorldCanvasUsedAgainIsDrawnAfterAllThatAreOlder()
    {
        Spawn(new Camera());
        var red = new Template("red", () => WorldCanvas(Color.Red));
        SceneObject kept = GameLoop.Spares.Make(red, default, 0, static _ => true);
        Spawn(WorldCanvas(Color.Green));
        kept.Remove();
        // The removed canvas is lent again only after this wait. Assert.Same below makes sure that
        // it really is the old object and not a new one.
        Game.Step(Spares.FramesPutByWaits);
        Assert.Equal([Color.Green], Drawn().Select(quad => quad.Color));

        Assert.Same(kept, GameLoop.Spares.Make(red, default, 0, static _ => true));
        Assert.Equal([Color.Green, Color.Red], Drawn().Select(quad => quad.Color));

        static SceneObject WorldCanvas(Color color) =>
            new SceneObject("canvas", RectTransform.Centered(2, 2)).With(new Canvas { WorldSpace = true }, new Image { Color = color });
    }

    [Fact]
    public void QuadsOfOneAtlasShareADrawCallWhenNothingLiesBetweenThemAndUnseenOnesAreLeftOut()
    {
        Spawn(new Camera());
        // Coins and wolves take turns in the sorting order but stand 20 units apart. Drawn
        // strictly in turn they would need six batches; since none overlaps another kind, two
        // batches of three are enough.
        for (int i = 0; i < 6; i++)
            Spawn(new SpriteRenderer { Sprite = i % 2 == 0 ? Coin : Wolf, SortingOrder = i }, new(i % 2 == 0 ? -10 : 10, 0));
        // The view is 1280 / 36, about 35.6 units, wide, so x 30 is well past its edge at 17.8.
        Spawn(new SpriteRenderer { Sprite = Coin }, new(30, 0));
        Assert.Equal([3, 3], Drawn().CountBy(quad => quad.Batch).Select(batch => batch.Value));
    }

    [Fact]
    public void ASpriteIsMirroredAboutItsPivot()
    {
        Spawn(new Camera());
        SpriteRenderer wolf = Spawn(new SpriteRenderer { Sprite = Wolf }, new(5, 0));
        Vector2[] plain = Drawn()[0].Corners;
        wolf.FlipX = true;
        // The pivot at x 5 is drawn at 640 + 5 × 36 = 820, so a corner at 800 has to move to 840.
        // The corners keep their order, so they can be compared pair by pair.
        Assert.All(plain.Zip(Drawn()[0].Corners), pair => AssertNear(pair.First with { X = 2 * (640 + 5 * 36) - pair.First.X }, pair.Second));
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, true, 0, 0, 25, 100)]
    [InlineData(ImageFill.FromRight, true, 75, 0, 25, 100)]
    [InlineData(ImageFill.FromBottom, true, 0, 0, 100, 25)]
    [InlineData(ImageFill.FromTop, true, 0, 75, 100, 25)]
    [InlineData(ImageFill.RadialFromTop, true, 50, 50, 50, 50)]
    [InlineData(ImageFill.RadialFromTop, false, 0, 50, 50, 50)]
    [InlineData(ImageFill.RadialFromBottom, true, 0, 0, 50, 50)]
    public void AQuarterFullImageShowsThatQuarter(ImageFill fill, bool clockwise, float x, float y, float width, float height)
    {
        // Y counts upwards. Clockwise from the top, the first quarter turn covers the upper right,
        // and from the bottom it covers the lower left.
        var image = new Image { Sprite = Resources.Sprite("ui/common/panel"), Fill = fill, FillClockwise = clockwise, FillAmount = 0.25f };
        Show(Box("image", 0, 0, 100, 100).With(image));
        AssertNear(new Rect(x, y, width, height), Drawn().Select(quad => quad.Bounds).Aggregate((all, next) => all.Union(next)));
        // A quarter of 100 × 100. The bounds alone would not show a gap or an overlap between the
        // quads, but the sum of the areas does.
        Assert.Equal(2500, Drawn().Sum(quad => quad.Area), tolerance: 0.1f);
    }

    [Fact]
    public void ASlicedImageStretchesItsMiddleAndKeepsItsCorners()
    {
        SceneObject panel = Box("panel", 0, 0, 300, 300).With(new Image { Sprite = Resources.Sprite("ui/common/panel") });
        Show(panel);
        Quad[] small = Drawn();
        panel.RectTransform.SizeDelta = new(900, 500);
        Quad[] large = Drawn();
        // The nine quads form three rows of three, so 0, 2, 6 and 8 are the corners.
        Assert.All([0, 2, 6, 8], corner => AssertNear(small[corner].Bounds.Size, large[corner].Bounds.Size));
        Assert.Equal(900 * 500, large.Sum(quad => quad.Area), tolerance: 1f);
    }

    // At size 20 the headless font's letters are 11.6 wide and its Chinese characters 20, and a line is 25 high.
    [Theory]
    [InlineData("aaa bbb cccc", 100, 100, new[] { 6, 4 })]
    [InlineData("a\nbb", 100, 100, new[] { 1, 2 })]
    [InlineData("一二三四五六七", 100, 100, new[] { 5, 2 })]
    [InlineData("一二三四五。六", 100, 100, new[] { 4, 3 })]
    [InlineData("aaa bbb cccc", 100, 25, new[] { 10 })]
    [InlineData("unbreakable", 100, 100, new[] { 11 })]
    public void TextWrapsAndShrinksToStayInItsRectangle(string value, float width, float height, int[] glyphsByLine)
    {
        var text = new Text { Value = value, FontSize = 20 };
        Show(Box("text", 100, 100, width, height).With(text));
        Quad[] glyphs = Drawn();
        // Glyphs with the same lower edge make up a line, and spaces give no glyph. A full stop
        // may not start a line, so the character before it moves down too, which gives 4 and 3
        // instead of 5 and 2. A word of 11 letters is 127.6 wide at size 20 and has no place to
        // break, so it shrinks to fit 100.
        Assert.Equal(glyphsByLine, glyphs.CountBy(glyph => MathF.Round(glyph.Bounds.Y)).Select(line => line.Value));
        Assert.All(glyphs.SelectMany(glyph => glyph.Corners),
            corner => Assert.True(new Rect(100, 100, width, height).Grown(0.5f).Contains(corner)));
        Assert.False(text.Overflows);
    }

    [Fact]
    public void ARowLinesUpItsActiveChildrenAndTakesTheirSize()
    {
        SceneObject hidden = Box("hidden", 0, 0, 500, 500), last = Box("last", 0, 0, 30, 20);
        SceneObject row = Box("row", 0, 0, 0, 0).With(
            new StackLayout { Horizontal = true, FitsContent = true, Spacing = 10, Padding = new(5, 5), Alignment = Anchor.Left },
            Box("first", 0, 0, 100, 60), hidden, last);
        hidden.Active = false;
        Show(row);
        Game.Step();
        // The width is 5 + 100 + 10 + 30 + 5 = 150 and the height 5 + 60 + 5 = 70: the hidden
        // child adds neither its size nor a second gap. The last one starts at 5 + 100 + 10 = 115
        // and is centred at (70 - 20) / 2 = 25.
        AssertNear(new Rect(0, 0, 150, 70), row.RectTransform.ScreenRect);
        AssertNear(new Rect(115, 25, 30, 20), last.RectTransform.ScreenRect);
    }

    [Fact]
    public void AParticleSystemThatHasDiedOutLendsItsRoomToTheNextAndPlaysAsBeforeWhenPlayedAgain()
    {
        Spawn(new Camera());
        var style = new ParticleStyle { Sprites = [Coin], Burst = 5000, Lifetime = 0.1f };
        ParticleSystem first = Spawn(new ParticleSystem(style) { PlayOnCreate = true });
        Game.Step();
        int drawn = Drawn().Length;
        // Ten frames outlast the particles' lifetime of 0.1 seconds, so the system is empty and
        // its room is idle.
        Game.Step(10);
        Assert.Equal((0, false), (first.ParticleCount, first.IsPlaying));

        // Room for 5,000 particles is well over a hundred kilobytes, and what the runtime may make of its own in a frame is a
        // few: a fresh system that found no idle room took new room of its own.
        ParticleSystem fresh = Spawn(new ParticleSystem(style));
        // Steps once before measuring, so that what the new system needs for being spawned is not
        // counted.
        Game.Step();
        fresh.Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(5000, fresh.ParticleCount);
        Assert.True(allocated < 32 * 1024, $"The fresh system took {allocated} bytes of new room, where the idle one's was free to lend.");
        Game.Step(10);
        Assert.False(fresh.IsPlaying);

        // The first system gave its room away and must find room again for all its particles, and
        // draw as many quads as the first time.
        first.Play();
        Game.Step();
        Assert.Equal((5000, drawn), (first.ParticleCount, Drawn().Length));
    }

    [Fact]
    public void ABusyFrameAllocatesNothingOnceItsBuffersHaveGrown()
    {
        Spawn(new Camera());
        var clips = new ClipPlayer(new AnimationClip("slide", new ClipTrack("label", ClipProperty.X, (0, 0), (6000, 100))));
        Show(clips, Box("label", 0, 0, 200, 50).With(new Text { Value = "Kodriks 战斗", Outline = Color.Black }),
            Box("dial", 0, 0, 50, 50).With(new Image { Sprite = Coin, Fill = ImageFill.RadialFromTop, FillAmount = 0.4f }));
        clips.Play();
        Spawn(new ParticleSystem(new() { Sprites = [Coin], Rate = 60, Lifetime = 0.2f }) { PlayOnCreate = true });
        Spawn(new LightningLine { Sprite = Coin, ManualMode = false, EndPosition = new(5, 5) });
        Physics.ReportContacts(0, Physics.AllLayers);
        Spawn(new BoxCollider { Size = new(50) });
        Spawn(new SceneObject("shot").With(new Body { GravityScale = 0.1f }, new CircleCollider { Radius = 1 },
            new SpriteRenderer { Sprite = Wolf }));
        // Casts a ray in every frame, so the physics queries are measured along with the drawing.
        Spawn(new Probe { Frame = _ => clips["slide"].Speed = Physics.RaycastAll(new(-9, 0), Vectors.Right, 20).Length });
        // One list is used for all frames, so its buffers grow in the first run and are there for
        // the second.
        var list = new DrawList();

        // The first second only lets the buffers grow and its result is dropped. The second must
        // allocate exactly nothing on this thread.
        AllocatedInASecond();
        Assert.Equal(0, AllocatedInASecond());

        long AllocatedInASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
            {
                Game.Step();
                Game.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
