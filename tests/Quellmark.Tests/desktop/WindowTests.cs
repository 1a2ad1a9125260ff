/*
 * Runs the game and small scenes in a real window on the X server that the class fixture provides,
 * and checks clicks, scrolling, loading and the pixels shown. Open sets the environment and the
 * hints, makes the host and the game loop and runs a first frame. After that a test sends input
 * through xdotool and calls PlayUntil, which runs frames until a condition holds or the time is
 * up. Game time passes only in the frames that a test runs. Environment, hints and resources
 * belong to the whole process, so Dispose resets the hints after each test.
 */
using System.Runtime;
using System.Runtime.InteropServices;
using Quellmark.Desktop;
using Quellmark.Game.Scenes;
using SDL;
using SkiaSharp;

namespace Quellmark.Tests;

/// <summary>The game and small scenes in the real window, with the real mouse, renderer and font.</summary>
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");
    DesktopHost host = null!;
    GameLoop game = null!;
    /// <summary>
    /// The game time that PlayUntil gives to each frame, whatever the real time. A test may raise
    /// it to get through a long stretch in fewer frames.
    /// </summary>
    float frameSeconds = 1 / 60f;

    /// <summary>
    /// Opened once, before the first test of the class, because the tests and the scenes take
    /// sprites from it.
    /// </summary>
    static WindowTests() => Resources.Open(Resources.FindFolder());

    [LinuxFact]
    public void AQuickClickLandsOnItsButtonAlsoInAResizedWindowAndTheWheelPressesNothing()
    {
        int clicks = 0, mostFingers = 0;
        // The band across the middle counts 100 for a click and the small box counts 1, so a click
        // that lands in the wrong place cannot pass for a right one.
        Open(() =>
        [
            Screenful(
                new Probe { Frame = _ => mostFingers = Math.Max(mostFingers, Input.Touches.Length) },
                Box(0, 40).With(new Image(), new Button().OnClick(() => clicks++)),
                new SceneObject("band", RectTransform.Centered(1280, 40)).With(new Image(), new Button().OnClick(() => clicks += 100))),
        ]);
        string window = display.FindWindow();

        // Both events are waiting before the next frame starts.
        display.Xdotool($"mousemove --window {window} 20 20 click 1");
        PlayUntil(() => clicks == 1);

        // Taller than 4:3, which the screen takes, with bars of 60 pixels above and below.
        display.Xdotool($"windowsize --sync {window} 640 600");
        PlayUntil(() => (Screen.Width, Screen.Height) == (640, 480));
        // The point 10, 10 lies in the upper bar, while 15, 75 is 15 pixels below the top of the
        // picture, inside the box. Buttons 3, 1 and 4 are the right one, the left one and the
        // wheel turned up; all of this together may add just one click.
        display.Xdotool($"mousemove --window {window} 10 10 click 1 mousemove --window {window} 15 75 click 3 click 1 click 4");
        // The wheel shows up as two fingers. Waiting until they have come and gone makes sure that
        // a press caused by them would already have been counted.
        PlayUntil(() => mostFingers >= 2 && Input.Touches.IsEmpty);
        Assert.Equal(2, clicks);
    }

    /// <summary>Either way, the screen takes the window's shape and the picture reaches all four edges.</summary>
    [LinuxFact]
    public void AGameStartedAt4By3FillsAWindowResizedToAWideScreenAsOneStartedThereDoes()
    {
        foreach (ScreenSize start in (ScreenSize[])[new(3440, 1440), new(1024, 768)])
        {
            Open(Playtest.FreshStart.Of(GameScenes.All), start);
            string window = display.FindWindow();
            // The window becomes as large as the server's whole screen, so it has to stand at 0, 0
            // for all of its edges to be on it.
            display.Xdotool($"windowmove --sync {window} 0 0 windowsize --sync {window} 3440 1440");
            PlayUntil(() => SceneLoader.ActiveIndex == SceneIndex.Menu && (Screen.Width, Screen.Height) == (3440, 1440));
            // Another second of game time, 60 frames of 1/60, passes before the pixels are read.
            for (int frame = 0; frame < 60; frame++)
                host.Frame(game, frameSeconds);

            Assert.Equal(1, host.Window.DrawList.PixelScale);
            // Points a pixel or two inside the middle of each edge and two opposite corners. A bar
            // left along any edge would be black, which reads as 0.
            foreach (var (x, y) in new[] { (1, 720), (3438, 720), (1720, 1), (1720, 1438), (1, 1), (3438, 1438) })
                Assert.True(display.PixelOf(window, x, y) != 0, $"Started at {start}, the window is black at {x}, {y}.");
            // Open overwrites both fields, so this round's game and host have to go first. Setting
            // them to null keeps Close from disposing of them again.
            game.Dispose();
            host.Dispose();
            (game, host) = (null!, null!);
        }
    }

    [LinuxFact]
    public void TheWheelScrollsOnlyTheListUnderTheMouse()
    {
        // The lists are 100 wide and start at 0 and 200, so the mouse at 250 is over the second.
        // Their content is 400 high in a box of 100, which leaves room to scroll.
        Open(() => [Screenful(List(0), List(200))]);
        ScrollView[] lists = [.. SceneObject.Find("canvas")!.GetComponentsInChildren<ScrollView>()];
        display.Xdotool($"mousemove --window {display.FindWindow()} 250 50 click 5");
        PlayUntil(() => lists[1].VerticalPosition < 1);
        Assert.Equal(1, lists[0].VerticalPosition);

        static SceneObject List(float left)
        {
            SceneObject content = Box(0, 400);
            return Box(left, 100).With(new Image(), new ScrollView { Content = content.RectTransform }, content);
        }
    }

    [LinuxFact]
    public void TheMouseLeadsFromBootIntoAFight()
    {
        // Long frames carry the game through its menus and the march in fewer steps.
        frameSeconds = 0.1f;
        Open(Playtest.FreshStart.Of(GameScenes.All));
        string window = display.FindWindow();
        foreach (string path in (string[])[MenuGame.Play, MenuGame.Campaign(1), MenuGame.Level(1), "ftu_panel/no"])
            Click(window, $"MenuGUI/{path}");
        Click(window, "BriefingGUI/loading_screen/Play");
        foreach (string path in (string[])[BattleScreen.RosterToggle, BattleScreen.Unit(0), BattleScreen.Slot(1)])
            Click(window, $"GameUI/{path}");

        // Only every tenth frame of the march is drawn.
        PlayUntil(() =>
        {
            // Nine steps without drawing; the frame that PlayUntil itself runs before asking is
            // the tenth and is drawn.
            for (int frame = 1; frame < 10; frame++)
                game.Step(frameSeconds, []);
            return CameraControl.fight && LevelManager.list_kodriks.Count > 0;
        });
        Assert.DoesNotMatch(" (Error|Exception): ", File.ReadAllText(Path.Combine(folder.FullName, LogFile.FileName)));
    }

    [LinuxFact]
    public void EveryNewPictureReachesTheWindow()
    {
        var image = new Image { Color = new(1, 0, 0) };
        Open(() => [Screenful(Box(0, 400).With(image))]);
        string window = display.FindWindow();
        foreach (var (color, shown) in new (Color, uint)[] { (new(1, 0, 0), 0xff0000), (new(0, 0, 1), 0x0000ff), (new(0, 1, 0), 0x00ff00) })
        {
            image.Color = color;
            // The pixel is read from the X server and not from the renderer, so a picture that is
            // drawn but never presented would keep this waiting until it fails.
            PlayUntil(() => display.PixelOf(window, 100, 100) == shown);
        }
    }

    [LinuxFact]
    public void PagesAreShrunkToTheWindowAndLoadedAgainWhenItGrows()
    {
        Texture page = Resources.Sprite("ui/common/yes/normal").Texture;
        Open(() => [Screenful(Box(0, 200).With(new Image { Sprite = Resources.Sprite("ui/common/yes/normal") }))]);
        string window = display.FindWindow();
        // LoadedSize is null until the page has been loaded, so its size can only be compared
        // after this.
        PlayUntil(() => host.Window.Assets.LoadedSize(page) is not null);

        // The pictures are drawn for a screen half as large again as this window.
        Assert.Equal((Round(page.Width / 1.5f), Round(page.Height / 1.5f)), host.Window.Assets.LoadedSize(page));
        display.Xdotool($"windowsize --sync {window} 1920 1080");
        PlayUntil(() => host.Window.Assets.LoadedSize(page) == (page.Width, page.Height));

        // A window that opens at that size loads them whole at once.
        game.Dispose();
        host.Dispose();
        Open([new("Test", () => [Screenful(Box(0, 200).With(new Image { Sprite = Resources.Sprite("ui/common/yes/normal") }))])], new(1920, 1080));
        PlayUntil(() => host.Window.Assets.LoadedSize(page) is not null);
        Assert.Equal((page.Width, page.Height), host.Window.Assets.LoadedSize(page));

        static int Round(float texels) => (int)MathF.Round(texels);
    }

    [LinuxFact]
    public void CuttingAwayTheHiddenBackdropChangesNothingOnScreen()
    {
        var view = new Camera();
        Open(() => [new SceneObject(CameraControl.ObjectName).With(view)]);
        // Counts the cut pictures over all views. Without any cuts, both captures would be the
        // same and the comparison would prove nothing.
        int cut = 0;
        for (int level = 1; level <= 20; level++)
        {
            SceneObject backdrop = BackdropTemplate.Of(level).Instantiate();
            SpriteRenderer[] pictures = [.. backdrop.GetComponentsInChildren<SpriteRenderer>()];
            // Pairs of the camera's x and the height of its view. Setting y to half that height
            // puts the lower edge of the view at 0.
            foreach (var (x, size) in new[] { (-32.2f, 10f), (-9, 10), (0, 10), (21.5f, 10), (32.2f, 10), (-20, 16), (0, 28.1f) })
            {
                (view.Transform.Position, view.OrthographicSize) = (new(x, size * 0.5f), size);
                // A frame of no length sets the cuts for the new view without moving anything on.
                host.Frame(game, 0);
                using SKBitmap shown = host.Window.Capture(game.Draw);
                cut += pictures.Count(picture => picture.CutBelow is not null);
                // The second capture has to follow without another frame between, since that would
                // cut the pictures again.
                foreach (SpriteRenderer picture in pictures)
                    picture.CutBelow = null;
                using SKBitmap whole = host.Window.Capture(game.Draw);
                Assert.True(SameOnScreen(shown, whole), $"Level {level} looks different with its hidden parts cut at x {x}, size {size}.");
            }
            backdrop.Remove();
        }
        Assert.True(cut > 100, $"Only {cut} pictures were cut.");
    }

    /// <summary>
    /// A seam lets the colour behind the backdrop through in a line of single pixels. Drawn over two colours, such a pixel changes
    /// and its neighbours on either side do not.
    /// </summary>
    [LinuxFact]
    public void NoSeamLetsTheBackgroundThroughTheBackdrop()
    {
        var view = new Camera();
        Open([new("Test", () => [new SceneObject(CameraControl.ObjectName).With(view)])], new(1024, 768));
        for (int level = 1; level <= 20; level++)
        {
            SceneObject backdrop = BackdropTemplate.Of(level).Instantiate();
            // The height at which the view is 50 wide: at 4:3 that is 37.5.
            float widest = 50 / view.Aspect;
            // The share is applied to what the view leaves free of the width of 50. At size 21.3
            // the view is 28.4 wide, which leaves 21.6, and -0.4 of that puts the camera at -8.64;
            // at the widest size nothing is left and x is 0.
            foreach (var (share, size) in new[] { (0f, widest), (-0.4f, 21.3f) })
            {
                (view.Transform.Position, view.OrthographicSize) = (new(share * (50 - size * view.Aspect), size * 0.676615f), size);
                host.Frame(game, 0);
                // The two captures differ in the background colour alone, so a pixel that changes
                // between them lets the background through.
                view.BackgroundColor = Color.Black;
                using SKBitmap overBlack = host.Window.Capture(game.Draw);
                view.BackgroundColor = Color.White;
                using SKBitmap overWhite = host.Window.Capture(game.Draw);
                Vector2? seam = SeamBetween(overBlack, overWhite);
                Assert.True(seam is null, $"Level {level} lets the background through at {seam}, size {size}.");
            }
            backdrop.Remove();
        }
    }

    [LinuxFact]
    public void OpenGLBlendsAddsAndDrawsBothScripts() => CheckDrawing("opengl");

    [LinuxFact]
    public void TheSoftwareRendererBlendsAddsAndDrawsBothScripts() => CheckDrawing("software");

    [LinuxFact]
    public void ALoadIsDoneWhenItsAssetsAreInMemoryAndAMissingFileOnlyGetsLogged()
    {
        Open(() => []);
        Texture kept = Resources.Sprite("ui/common/coin").Texture, freed = Resources.Sprite("units/MC1_Wolf/idle/0").Texture;
        // The last texture names a file that is never made. Progress must still reach 1, or a
        // missing picture would hold up a load for ever.
        Func<float> progress = host.Assets.Load([kept, freed, new Texture(Path.Combine(folder.FullName, "gone.png"), 8, 8)]);
        PlayUntil(() => progress() == 1);
        Assert.All([kept, freed], page => Assert.NotNull(page.Loaded));
        Assert.Contains("gone.png", File.ReadAllText(Path.Combine(folder.FullName, LogFile.FileName)));

        host.Assets.KeepOnly(new HashSet<Asset> { kept });
        Assert.Equal((true, false), (kept.Loaded is not null, freed.Loaded is not null));
    }

    [LinuxFact]
    public void AClosedWindowLeavesTheCollectorAndTheDriverAsItFoundThem()
    {
        const string RasterThreads = "LP_NUM_THREADS";
        (GCLatencyMode, string?) before = (GCSettings.LatencyMode, SDL3.SDL_getenv_unsafe(RasterThreads));
        // Starts from values unlike those that an open window sets, so that putting them back can
        // be told from leaving them alone.
        GCSettings.LatencyMode = GCLatencyMode.Batch;
        SDL3.SDL_unsetenv_unsafe(RasterThreads);
        try
        {
            Open(() => []);
            Assert.Equal(GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
            Assert.NotNull(SDL3.SDL_getenv_unsafe(RasterThreads));
            Close();
            Assert.Equal((GCLatencyMode.Batch, null), (GCSettings.LatencyMode, SDL3.SDL_getenv_unsafe(RasterThreads)));
        }
        finally
        {
            // Both settings hold for the whole process, so the run gets back what it had even if
            // an assertion fails.
            GCSettings.LatencyMode = before.Item1;
            if (before.Item2 is { } threads)
                SDL3.SDL_setenv_unsafe(RasterThreads, threads, overwrite: 1);
        }
    }

    public void Dispose()
    {
        // The host works with this folder, so it is closed before the folder is deleted.
        Close();
        // Hints outlive the window. Without this, the renderer chosen by one test would also be
        // used by the next.
        SDL3.SDL_ResetHints();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Can be called at any time: fields that are null, because nothing was opened or it was closed
    /// before, are passed over. The game goes before the host it was built on.
    /// </summary>
    void Close()
    {
        game?.Dispose();
        host?.Dispose();
        (game, host) = (null!, null!);
    }

    static Color Yellow => new(1, 1, 0);

    /// <summary>
    /// Compares byte by byte and lets each colour channel differ by up to 2 of 255, which leaves
    /// room for rounding. Both bitmaps must have the same size and format, as captures of one
    /// window do.
    /// </summary>
    static bool SameOnScreen(SKBitmap first, SKBitmap second)
    {
        ReadOnlySpan<byte> a = first.GetPixelSpan(), b = second.GetPixelSpan();
        for (int i = 0; i < a.Length; i++)
        {
            if (Math.Abs(a[i] - b[i]) > 2)
                return false;
        }
        return true;
    }

    /// <summary>The lowest pixel of the first line down at least a few pixels long that is one pixel wide and differs between the two.</summary>
    static Vector2? SeamBetween(SKBitmap first, SKBitmap second)
    {
        const int LeastRun = 4;
        int width = first.Width;
        bool[] differs = new bool[width * first.Height];
        // Reads each pixel as one number, which takes four bytes to a pixel and rows without
        // padding.
        ReadOnlySpan<uint> a = MemoryMarshal.Cast<byte, uint>(first.GetPixelSpan()), b = MemoryMarshal.Cast<byte, uint>(second.GetPixelSpan());
        for (int i = 0; i < differs.Length; i++)
            differs[i] = a[i] != b[i];
        // The outermost columns are left out because each pixel is compared with its neighbours on
        // both sides.
        for (int x = 1; x < width - 1; x++)
        {
            int run = 0;
            for (int y = 0, i = x; y < first.Height; y++, i += width)
            {
                // Any other pixel sets the count back to 0, so a wide area where the background
                // shows, such as open sky, never counts as a seam.
                run = differs[i] && !differs[i - 1] && !differs[i + 1] ? run + 1 : 0;
                // The search stops at the fourth pixel of a run: one that starts at y 10 is
                // reported at y 13.
                if (run >= LeastRun)
                    return new(x, y);
            }
        }
        return null;
    }

    static SceneObject Screenful(params ReadOnlySpan<IScenePart?> parts) =>
        new SceneObject("canvas", new RectTransform()).With(new Canvas()).With(parts);

    static SceneObject Box(float left, float side) => new("box", RectTransform.At(Anchor.TopLeft, left, 0, side, side));

    void CheckDrawing(string renderer)
    {
        // A turned picture takes another way through the software renderer than an upright one.
        SceneObject turned = Box(200, 200).With(new Image { Sprite = Resources.Sprite("ui/common/yes/normal") });
        turned.Transform.LocalAngle = -5;
        // The hint must be set before Open, which makes the window and its renderer. The check of
        // the renderer's name below shows that it was followed.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_RENDER_DRIVER, renderer);
        Open(() =>
        [
            Screenful(
                Box(0, 400).With(new Image { Color = new(0, 0, 0.8f) }),
                Box(0, 100).With(new Image { Color = Color.Red.WithAlpha(0.5f) }),
                Box(100, 100).With(new Image { Sprite = Resources.Sprite("ui/common/white"), Color = Color.Red, Additive = true }),
                turned,
                Box(400, 100).With(new Text { Value = "H", FontSize = 70 }),
                Box(500, 100).With(new Text { Value = "一", FontSize = 70 }),
                Box(600, 100).With(new Text { Value = "H", FontSize = 70, Color = Yellow, Outline = Color.Blue }),
                Box(700, 100).With(new Text { Value = "H", FontSize = 70, Color = Yellow, Outline = Color.Blue.WithAlpha(0.6f) })),
        ]);
        using SKBitmap picture = host.Window.Capture(game.Draw);

        Assert.Equal(renderer, host.Window.Renderer.Name);
        // This point is near a corner of the turned picture's box, where the blue behind must show
        // unchanged: 0.8 × 255 = 204.
        Assert.Equal(new SKColor(0, 0, 204), picture.GetPixel(210, 10));
        // Half-transparent red over that blue gives 0.5 × 255 = 127.5 red and leaves 0.5 × 204 =
        // 102 blue.
        SKColor blended = picture.GetPixel(50, 50);
        Assert.InRange(blended.Red, 126, 129);
        Assert.InRange(blended.Blue, 101, 103);
        // Adding red leaves the blue behind it whole, where blending would have replaced it.
        Assert.Equal(new SKColor(255, 0, 204), picture.GetPixel(150, 50));

        // The box that stands for a missing character is taller than wide; this one is a single level stroke.
        Vector2 letter = InkSize(400), stroke = InkSize(500);
        Assert.InRange(letter.Y, 45, 55);
        Assert.True(stroke.X > 4 * stroke.Y, $"The stroke is {stroke}.");

        // An opaque outline is drawn into the glyph, a translucent one under it; either way it rings the letter.
        foreach (int left in new[] { 600, 700 })
        {
            Rect fill = InkOf(left, pixel => pixel is { Red: > 200, Green: > 200, Blue: < 60 });
            // The limit of 120 for blue also lets in the translucent outline, which comes to 0.6 ×
            // 255 = 153.
            Rect rim = InkOf(left, pixel => pixel is { Red: < 40, Green: < 40, Blue: > 120 });
            Assert.InRange(fill.Height, letter.Y - 2, letter.Y + 2);
            // The difference takes in both sides, so the rim is 5 to 9 pixels wide on each.
            Assert.InRange(rim.Width - fill.Width, 10, 18);
            Assert.InRange(rim.Height - fill.Height, 10, 18);
            Assert.InRange(fill.Center.X - rim.Center.X, -1.5f, 1.5f);
        }

        Vector2 InkSize(int left) => InkOf(left, pixel => pixel.Green > 128).Size;

        Rect InkOf(int left, Func<SKColor, bool> inked) => Rect.Around(
        [
            .. from x in Enumerable.Range(left, 100)
               from y in Enumerable.Range(0, 100)
               where inked(picture.GetPixel(x, y))
               select new Vector2(x, y),
        ]);
    }

    /// <summary>Waits until the button can be reached and stands still, and clicks it.</summary>
    void Click(string window, string path)
    {
        Vector2? point = null;
        // The left side is read before the assignment on the right, so this compares the last
        // frame's point with the new one. Two equal points in a row mean that the button stands
        // still; null twice, for a button out of reach, is ruled out by the second half.
        PlayUntil(() => point == (point = HeadlessGame.TouchPoint(HeadlessGame.FindButton(path))) && point is not null);
        bool clicked = false;
        // Tells when the click has arrived, so it is attached before the mouse is sent.
        HeadlessGame.FindButton(path)!.Clicked += () => clicked = true;
        // Touch points count up from the bottom of the screen and xdotool counts down from the
        // top: on a screen 720 high, 700 becomes 20.
        display.Xdotool($"mousemove --window {window} {(int)point!.Value.X} {(int)(Screen.Height - point.Value.Y)} click 1");
        PlayUntil(() => clicked);
    }

    void Open(Func<IEnumerable<SceneObject>> build) => Open([new("Test", build)]);

    void Open(IReadOnlyList<Scene> scenes, ScreenSize? size = null)
    {
        // The runtime's own copy of the environment does not reach native code.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        // The dummy driver lets the sound run without a device. Like the display's name, it has to
        // be set before the host is made.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        host = new(new(size ?? ScreenSize.Default, folder.FullName));
        game = new(host, host.LaunchSettings(seed: 1), scenes);
        // After this first frame, which takes no game time, the scene's objects exist and a test
        // can look them up at once.
        host.Frame(game, 0);
    }

    /// <summary>
    /// Runs at least one frame before it first asks, and fails the test if the condition does not
    /// hold within the fixture's patience.
    /// </summary>
    void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.Frame(game, frameSeconds);
            return condition();
        },
        VirtualDisplay.Patience));
}
