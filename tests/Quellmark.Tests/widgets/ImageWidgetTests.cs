/*
 * Checks two ways in which pictures reach an Image: a flip book that changes them over time, and a
 * handler that picks a button's set by campaign. Both compare sprites by reference or record
 * equality against the same loaded sequence.
 */
namespace Quellmark.Tests;

public class ImageWidgetTests
{
    readonly Image image = new();

    static Sprite[] Frames => Resources.Sequence("units/KC1_Box/walk");

    [Fact]
    public void AFlipBookWrapsAndNeverSkipsASpriteOnSlowFrames()
    {
        using var game = TestGame.Of(
            () => [new SceneObject("book").With(image, new ImageAnimation { frames = Frames[..3], FrameTimeSec = 0.04f })],
            new() { FrameSeconds = 0.1f });

        // Each step lasts 0.1 s, enough for two and a half sprites of 0.04 s, yet the book moves
        // on by one at a time and wraps after the third.
        foreach (var frame in (int[])[0, 1, 2, 0])
        {
            game.Step();
            Assert.Same(Frames[frame], image.Sprite);
        }
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    public void AButtonWearsItsCampaignsPictures(int level, int index)
    {
        using var game = TestGame.Of(() => []);
        // Set before the template is instantiated, because the pictures are chosen by then. Level
        // 11 takes the second of each pair: sprites 1, 3 and 5.
        LevelManager.LEVEL = level;
        var button = new Button();
        var handler = new ImageHandler
        {
            enable_button = true,
            image_sprites = Frames[..2],
            button_pressed = Frames[2..4],
            button_disable = Frames[4..6],
            button_highlighted = null,
        };
        new Template("button", () => new SceneObject("button").With(image, button, handler)).Instantiate();

        Assert.Same(Frames[index], image.Sprite);
        Assert.Equal(new SpriteState(Pressed: Frames[2 + index], Disabled: Frames[4 + index]), button.SpriteState);
    }
}
