/*
 * Lays out each screen twice, once resized while it shows and once started at the final size, and
 * compares the two as lists of text lines. Reach brings a headless game to the named screen;
 * LayoutOf lets it run, resizes it if asked, lets it run on, and writes the interface tree and the
 * camera's zoom as lines. The test matches the lines by index, so both runs must walk the tree in
 * the same order.
 */
using System.Globalization;
using static Quellmark.Tests.BattleScreen;
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

/// <summary>A screen that changes its size while it shows is laid out as one that started at the new size.</summary>
public sealed class ScreenShapeTests
{
    /// <summary>Across the shapes that the screens are laid out differently for: 4:3, 16:9, 21:9 and the widest.</summary>
    public static TheoryData<int, int, int, int> Resizes => new()
    {
        { 1024, 768, 3440, 1440 }, { 3440, 1440, 1024, 768 }, { 1280, 720, 1680, 720 }, { 800, 600, 1920, 1080 },
    };

    /// <summary>
    /// These are the keys that Reach understands. "main" has no case there and stays on the menu as
    /// it opens, and so would a misspelt name, which would then pass without testing its screen.
    /// </summary>
    static readonly string[] Places = ["main", "campaigns", "levels", "page", "help", "briefing", "battle"];

    [Theory]
    [MemberData(nameof(Resizes))]
    public void EveryScreenIsLaidOutForTheShapeItIsResizedTo(int startWidth, int startHeight, int width, int height)
    {
        foreach (string place in Places)
        {
            string[] resized = LayoutOf(place, startWidth, startHeight, (width, height));
            string[] started = LayoutOf(place, width, height, resize: null);
            // The fallback is -1 because 0 is a real index. It means only that the shared length
            // matches, so the assertion compares the lengths as well.
            int first = Enumerable.Range(0, Math.Min(resized.Length, started.Length)).FirstOrDefault(i => resized[i] != started[i], -1);
            Assert.True(first < 0 && resized.Length == started.Length,
                $"{place}, {startWidth}x{startHeight} resized to {width}x{height}: {(first < 0 ? "the count differs" : $"{resized[first]}, started there {started[first]}")}");
        }
    }

    static TestGame Reach(string place, HeadlessSettings settings)
    {
        // A battle is a game of its own rather than a page of the menu, so it returns before a
        // MenuGame is made.
        if (place == "battle")
        {
            TestBattle battle = TestBattle.Start(3, settings);
            battle.Run(2);
            battle.Press(RosterToggle);
            return battle;
        }
        var menu = new MenuGame(completed: 9, settings: settings);
        switch (place)
        {
            case "campaigns":
                menu.Press(Play);
                break;
            case "levels":
                menu.Press(Play, Campaign(1));
                break;
            case "page":
                menu.OpenBoxersPage();
                break;
            case "help":
                menu.Settle();
                menu.Press(Drawer, Help);
                break;
            case "briefing":
                menu.Press(Play, Campaign(1), Level(1));
                menu.AwaitScene(SceneIndex.Briefing);
                break;
        }
        return menu;
    }

    /// <summary>Where every part of the interface stands, what shows, and where the camera looks, a while after the resize.</summary>
    static string[] LayoutOf(string place, int width, int height, (int Width, int Height)? resize)
    {
        using TestGame game = Reach(place, new() { Width = width, Height = height });
        // Both runs spend this half second and the four below, so the two layouts are compared at
        // the same age and only the resize tells them apart.
        game.Run(0.5f);
        // The pattern fails on null, so the run that started at the final size skips the resize.
        if (resize is var (w, h))
            game.Resize(w, h);
        game.Run(4);

        // The battle's camera looks where it looked before the resize, so only its zoom and its bounds are the screen's.
        List<string> layout = [];
        // A root without a Canvas gives null, which the property pattern rejects just as it
        // rejects a world-space canvas.
        foreach (SceneObject root in GameLoop.Roots.Where(root => root.GetComponent<Canvas>() is { WorldSpace: false }))
            Walk(root.Transform, root.Name);
        if (Camera.Main is { } camera)
        {
            layout.Add(Line($"camera size {camera.OrthographicSize:F3}"));
            // Orthographic size times aspect is half the width of the view, so this sum is how far
            // the view's outer edge lies from x = 0. Both runs must keep it within the horizontal
            // offset, give or take 0.01.
            Assert.InRange(Math.Abs(camera.Transform.Position.X) + camera.OrthographicSize * camera.Aspect, 0, CameraControl.horizontal_offset + 0.01f);
        }
        return [.. layout];

        void Walk(Transform node, string path)
        {
            // A node without a RectTransform adds no line, but its children are still walked.
            if (node is RectTransform rect)
            {
                Rect shown = rect.ScreenRect;
                layout.Add(Line($"{path} {node.SceneObject.ActiveInHierarchy} {shown.X:F1} {shown.Y:F1} {shown.Width:F1} {shown.Height:F1}"));
            }
            // The index in the path tells apart siblings of the same name, and makes a changed
            // order show up as a difference.
            for (int i = 0; i < node.Children.Count; i++)
                Walk(node.Children[i], $"{path}/{i}:{node.Children[i].SceneObject.Name}");
        }
    }

    /// <summary>
    /// Taking a FormattableString keeps the interpolation unformatted until here, so the machine's
    /// culture can't change the decimal sign.
    /// </summary>
    static string Line(FormattableString line) => line.ToString(CultureInfo.InvariantCulture);
}
