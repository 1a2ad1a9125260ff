using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

/// <summary>How the menu's screens use a window of another shape.</summary>
public class MenuLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(800, 600)]
    public void TheDrawersCordHangsClearOfTheKodriksAndTheOpenDrawerClearOfTheTitle(int width, int height)
    {
        using var game = new MenuGame(settings: new() { Width = width, Height = height });
        game.Settle();
        Rect cord = Part<RectTransform>("settings/cord").ScreenRect;
        Assert.False(cord.Overlaps(Painted(Part<Image>("background_c1/kodriks"))), $"{cord}");
        Assert.True(Screen.Area.Contains(cord.Min) && Screen.Area.Contains(cord.Max));

        game.Press(Drawer);
        game.Run(2);
        Assert.False(Painted(Part<Image>("settings")).Overlaps(Painted(Part<Image>("title"))));
    }

    [Theory]
    [InlineData(1024, 768, 928)]
    [InlineData(1280, 720, 928)]
    [InlineData(1920, 1080, 928)]
    [InlineData(1680, 720, 1328)]
    [InlineData(2560, 1080, 1328)]
    [InlineData(3840, 1080, 1328)]
    public void TheUpgradePageWidensWithTheMachinesWindowAndItsWordsFit(int width, int height, float pageWidth)
    {
        using var game = new MenuGame(completed: 20, settings: new() { Width = width, Height = height });
        game.Press(Play, Campaign(2), Upgrade, Unit(0, 5, "top"));
        game.Settle();

        RectTransform page = Part<RectTransform>("upgrade_panel"), window = Part<RectTransform>("campaign_background/wall/window");
        Assert.Equal(pageWidth, page.Rect.Width, 0.01f);
        Assert.Equal(window.Rect.Width - 12, page.Rect.Width, 0.01f);
        Assert.All(Part<Transform>("upgrade_panel").SceneObject.GetComponentsInChildren<Text>(),
            text => Assert.False(text.SceneObject.ActiveInHierarchy && text.Overflows, text.Value));

        // The planks behind still cover the whole screen, and the rows fill their list.
        Rect planks = Part<RectTransform>("campaign_background/wall/planks").ScreenRect;
        Assert.True(planks.Contains(Screen.Area.Min) && planks.Contains(Screen.Area.Max), $"{planks}");
        Assert.All(Part<Transform>("upgrade_panel/List/bars_panel").Children,
            row => Assert.Equal(Part<RectTransform>("upgrade_panel/List").Rect.Width, row.RectTransform.Rect.Width, 0.01f));
    }

    static Rect Painted(Image image)
    {
        Sprite sprite = image.Sprite!;
        Rect rect = image.RectTransform.ScreenRect;
        return Rect.Between(rect.At((sprite.Painted.Min - sprite.Bounds.Min) / sprite.Bounds.Size),
            rect.At((sprite.Painted.Max - sprite.Bounds.Min) / sprite.Bounds.Size));
    }
}
