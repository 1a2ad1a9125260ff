/*
 * Checks the sliding panels and the clip player beneath a shared rectangle: where they are at a
 * given time, which stage they report and when their events fire. Each test hands the Update of
 * its panel or animation to the Stepper, which the running game then drives, so nothing moves
 * until that is done. Positions are measured from Home, the place of an open plain panel. Frames
 * last 0.01 s, fine enough to stop in mid-slide.
 */
namespace Quellmark.Tests;

public sealed class PanelTests : IDisposable
{
    static readonly Vector2 Home = new(10, 20);

    readonly RectTransform rect = RectTransform.Centered(400, 100, Home.X, Home.Y);
    readonly PanelSettingsFrames frames = new();
    readonly ClipPlayer clips = new(Slide("left", to: -600), Slide("right", to: 600));
    readonly Stepper owner = new();
    readonly TestGame game;
    int events;

    /// <summary>
    /// Built here and not in a field initializer, since the scene lambda uses instance fields,
    /// which an initializer may not do.
    /// </summary>
    public PanelTests() => game = TestGame.Of(
        () => [new SceneObject("panel", rect).With(owner, frames, clips, Part("gear_s"), Part("gear_r"), Part("steam"), Part("cord"))],
        new() { FrameSeconds = 0.01f });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APlainPanelSlidesInRealTimeAndIsNeverReversed(float timeScale)
    {
        Time.Scale = timeScale;
        var panel = Stepped(new PanelBase(rect, 90, 289, 0.5f));
        AssertOffset(0, 289);

        panel.setButtonEventOpen(() => events++);
        panel.Open();
        game.Run(0.25f);
        // A Close halfway through opening is ignored: the slide goes on to offset 0 and the open
        // event still fires.
        panel.Close();
        AssertOffset(0, 144.5f);
        Assert.Equal((0, 0), (panel.getStage(), events));
        game.Run(0.27f);
        AssertOffset(0, 0);
        Assert.Equal((1, 1), (panel.getStage(), events));

        // Closing and reopening takes two slides of 0.5 s, which fit in the 1.1 s. The count stays
        // at 1 because an open event is used up when it fires.
        panel.setButtonEventClose(panel.Open);
        panel.Close();
        game.Run(1.1f);
        Assert.Equal((true, 1), (panel.isOpen(), events));
    }

    [Fact]
    public void AGearPanelRollsItsCogInScaledTime()
    {
        Time.Scale = 2;
        var panel = Stepped(new PanelGear(rect, 180, 450, 1));
        Transform still = rect.Find("gear_s")!, rolling = rect.Find("gear_r")!;

        panel.Open();
        // At double speed this is 0.5 s of a 1 s slide, so the panel has covered 225 of its 450
        // units to the left.
        game.Run(0.25f);
        AssertOffset(-225, 0);
        // The cog is 50 wide and rolls without slipping: 225 over a circumference of about 157.1
        // is 1.43 turns, or about 515.7 degrees, not wrapped at 360.
        Assert.Equal(225 / (50 * MathF.PI) * 360, rolling.LocalAngle, 0.1f);
        Assert.Equal((false, true), (still.SceneObject.Active, rolling.SceneObject.Active));
        game.Run(0.27f);
        Assert.Equal((true, false, true), (still.SceneObject.Active, rolling.SceneObject.Active, panel.isOpen()));
    }

    [Fact]
    public void TheDrawerSwingsItsCordAndPuffsSteamOnArrival()
    {
        frames.cord_textures = frames.steam_textures = Resources.Sequence("units/KC1_Box/walk")[..6];
        var drawer = Stepped(new PanelSettings(rect));
        var steam = rect.Require<RawImage>("steam");
        drawer.setButtonEventOpen(() => events++);

        drawer.Open();
        drawer.Close();
        Assert.Equal(1, drawer.getStage());
        // For almost 2 s the cord rests on frame 1. The swing, the steam and the event all come
        // only in the next half second.
        Assert.Equal("1", CordFramesDuring(1.95f));
        Assert.Equal((0, false), (events, steam.Enabled));
        var swing = CordFramesDuring(0.5f);
        Assert.Equal((1, true), (events, steam.Enabled));
        // Passing the frames seen so far joins the two stretches into one swing and keeps a frame
        // shown across the boundary from being counted twice.
        Assert.Equal("10234543202", CordFramesDuring(2, seen: swing));
        Assert.False(steam.Enabled);

        drawer.setButtonEventOpen(() => events++);
        drawer.setStage(0);
        Assert.Equal("2" + "454320102", CordFramesDuring(3));
        AssertOffset(-160, 0);
        Assert.Equal((3, 2), (drawer.getStage(), events));

        drawer.setButtonEventOpen(() => events++);
        drawer.setStage(0);
        game.Run(0.3f);
        Assert.Equal((2, false), (events, steam.Enabled));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClipRangePlaysInRealTimeAndRestsOnItsEndFrame(float timeScale)
    {
        Time.Scale = timeScale;
        var animation = new AnimationUi(clips, 1);
        owner.Step = animation.Update;

        Assert.Equal(1, animation.Run(0, 30, 1));
        animation.setButtonEventEnd(() => events++);
        // Refused with 0 because the first range is still playing. That one ends at frame 30,
        // where the clip stands at 300.
        Assert.Equal(0, animation.Run(30, 0, -1));
        game.Run(0.45f);
        Assert.Equal(0, events);
        game.Run(0.1f);
        Assert.Equal((1, 300f), (events, rect.AnchoredPosition.X));

        // An abandoned range leaves its event to the next one that ends.
        animation.Run(30, 0, -1);
        animation.setButtonEventEnd(() => events++);
        animation.Set(60);
        game.Run(1);
        Assert.Equal((1, 600f), (events, rect.AnchoredPosition.X));
        animation.Run(60, 0, -1);
        game.Run(1.05f);
        Assert.Equal((2, 0f), (events, rect.AnchoredPosition.X));
    }

    static SceneObject Part(string name) => new SceneObject(name, RectTransform.Centered(50, 50)).With(new RawImage());

    /// <summary>
    /// Runs evenly over 60 frames, so a clip to 600 moves 10 units a frame and a position can be
    /// read straight back as a frame number.
    /// </summary>
    static AnimationClip Slide(string name, float to) => new(name, new ClipTrack("", ClipProperty.X, (0, 0), (60, to)) { Eased = false });

    Panel Stepped(Panel panel)
    {
        owner.Step = panel.Update;
        return panel;
    }

    void AssertOffset(float x, float y) => Assert.Equal(0, Vector2.Distance(Home + new Vector2(x, y), rect.AnchoredPosition), 0.01f);

    string CordFramesDuring(float seconds, string seen = "")
    {
        for (var i = 0; i < seconds / game.FrameSeconds; i++)
        {
            game.Step();
            // Frames are recognised by texture and written as single digits, so the cord needs its
            // textures set first and no more than ten of them. A texture from elsewhere gives -1
            // and is skipped.
            var frame = Array.IndexOf(frames.cord_textures, rect.Require<RawImage>("cord").Texture);
            if (frame >= 0 && !seen.EndsWith($"{frame}"))
                seen += frame;
        }

        return seen;
    }
}
