/*
 * Checks clip playback, particles and sound by running a test game for a number of seconds and
 * comparing what it then shows. The clip tests slide an object evenly along x, so its position
 * tells the clip's time. Steps within a test build on one another: an expected value depends on
 * the runs before it.
 */
namespace Quellmark.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void PlayingDoesNotRewindAndAClipStopsPastEitherEnd()
    {
        ClipPlayer player = Spawn(new ClipPlayer(Slide("slide", 0, 60)));
        ClipState state = player["slide"];
        state.Time = 0.5f;
        player.Play();
        Game.Run(0.25f);
        // 0.5 s set beforehand plus 0.25 s played is 0.75 s, which is 45 at 60 units a second.
        Assert.Equal(45, player.Transform.X, tolerance: 0.01f);
        Game.Run(1);
        Assert.Equal((60, false), (player.Transform.X, player.IsPlaying));

        state.Speed = -2;
        player.Play();
        Game.Run(0.25f);
        // Playing goes on from the end: 1 s less 0.25 s at double speed is 0.5 s, or 30.
        Assert.Equal(30, player.Transform.X, tolerance: 0.01f);
        Game.Run(1);
        Assert.Equal((0, false), (player.Transform.X, player.IsPlaying));
    }

    [Fact]
    public void SettingTheTimePosesAndEnabledStatesBlendByWeightWithoutBeingPlayed()
    {
        ClipPlayer player = Spawn(new ClipPlayer(Slide("low", 0, 10), Slide("high", 100, 200)));
        ClipState low = player["low"], high = player["high"];
        (low.Speed, high.Speed) = (0, 0);
        high.Time = 0.5f;
        Assert.Equal(150, player.Transform.X);

        low.Enabled = true;
        high.Enabled = true;
        low.Weight = 0.75f;
        high.Weight = 0.25f;
        low.Time = 1;
        Game.Run(1);
        Assert.Equal(0.75f * 10 + 0.25f * 150, player.Transform.X, tolerance: 0.01f);
    }

    [Fact]
    public void ParticlesPlayPauseStopAndClearWithTheirChildren()
    {
        var style = new ParticleStyle { Sprites = [Resources.Sprite("ui/common/coin")], Rate = 20, Lifetime = 1 };
        ParticleSystem parent = new(style), child = new(style);
        Spawn(new SceneObject("fire").With(parent, new SceneObject("smoke").With(child)));
        AssertAfter(0.5f, 0, () => { });
        AssertAfter(0.52f, 10, parent.Play);
        AssertAfter(5, 10, parent.Pause);
        // At 20 a second, each living 1 s, the count levels off at 20.
        AssertAfter(2, 20, parent.Play);
        // Stopping ends only the emission, so after half a lifetime half of them are left.
        AssertAfter(0.5f, 10, parent.Stop);
        AssertAfter(0.1f, 0, parent.Clear);
        Assert.False(child.IsPlaying);

        void AssertAfter(float seconds, int particles, Action command)
        {
            command();
            Game.Run(seconds);
            Assert.Equal((particles, particles), (parent.ParticleCount, child.ParticleCount));
        }
    }

    [Fact]
    public void ALoopFollowsItsSourcesVolumeAndEndsWithItsObject()
    {
        var clip = new AudioClip("hum", "", 44100, 1, length: 1);
        AudioSource loop = Spawn(new AudioSource { Clip = clip, Loop = true }), once = Spawn(new AudioSource { Clip = clip });
        loop.Play();
        loop.Play();
        once.Play();
        loop.Volume = 0.3f;
        // Sound ignores the scale: the 1 s clip still plays after 0.9 real seconds.
        Time.Scale = 2;
        Game.Run(0.9f);
        Assert.True(once.IsPlaying);
        Game.Run(0.2f);
        Assert.False(once.IsPlaying);
        Assert.Equal([(clip, 0.3f)], Game.Host.Loops);

        loop.SceneObject.Remove();
        Game.Step();
        Assert.Empty(Game.Host.Loops);
    }

    /// <summary>
    /// The keys at 0 and 60 lie one second apart.
    /// </summary>
    static AnimationClip Slide(string name, float from, float to) =>
        new(name, new ClipTrack("", ClipProperty.X, (0, from), (60, to)) { Eased = false });
}
