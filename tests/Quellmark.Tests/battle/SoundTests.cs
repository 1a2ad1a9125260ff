using Quellmark.Game.Scenes;
using static Quellmark.Game.MusicGamePlayController;

namespace Quellmark.Tests;

public sealed class SoundTests : IDisposable
{
    const string Losing = "music/c1/kodrik_losing", Winning = "music/c1/morrak_losing", Battle = "music/c1/battle";

    readonly AudioSource one = new(), two = new();
    readonly Stepper owner = new();
    readonly TestGame game;

    public SoundTests() => game = TestGame.Of(() => [SettingsObjectTemplate.Build(), new SceneObject("owner").With(one, two, owner)]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSwitchSilencesOnlyItsOwnKind()
    {
        AudioClip click = Resources.Sound("sound/ui/click"), track = Resources.Sound(Battle);
        SoundManager.PlaySound(one, click, volume: 1.5f, time: 0, loop: true, play_one_shot: false);
        Assert.Equal((click, 1f), Assert.Single(game.Host.Loops));

        SettingsObject.Sound = false;
        SoundManager.PlaySound(one, null);
        Assert.True(one.IsPlaying);
        SoundManager.PlaySound(one, click);
        SoundManager.PlayMusic(two, track);
        Assert.Equal((false, true), (one.IsPlaying, two.IsPlaying));

        (SettingsObject.Sound, SettingsObject.Music) = (true, false);
        SoundManager.PlaySound(one, click);
        SoundManager.PlayMusic(two, track);
        Assert.Equal((true, false), (one.IsPlaying, two.IsPlaying));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TracksCrossFadeInScaledTimeWithTheSourcesTakingTurns(float timeScale)
    {
        Time.Scale = timeScale;
        var music = StartMusic();
        Assert.Equal($"{Battle} 0", HeardAfter(0));
        Assert.Equal($"{Battle} 25", HeardAfter(0.5f));
        Assert.Equal($"{Battle} 100", HeardAfter(2));

        music.SetMusic(MUSIC.KODRIK_LOOSE, 2);
        Assert.Equal($"{Battle} 75, {Losing} 25", HeardAfter(0.5f));
        Assert.Equal($"{Losing} 100", HeardAfter(2));
        music.SetMusic(MUSIC.MORRAK_LOOSE, 2);
        Assert.Equal($"{Losing} 75, {Winning} 25", HeardAfter(0.5f));
        music.SetMusic(MUSIC.NONE, 0);
        Assert.Equal("", HeardAfter(0));
    }

    [Fact]
    public void BattleMusicNeedsBothSwitches()
    {
        SettingsObject.Sound = false;
        var music = StartMusic();
        music.SetMusic(MUSIC.KODRIK_LOOSE, 2);
        Assert.Equal(("", MUSIC.NONE), (HeardAfter(1), music.getType()));

        SettingsObject.Sound = true;
        music.checkMusic(true);
        Assert.Equal($"{Battle} 50", HeardAfter(1));
        SettingsObject.Music = false;
        music.checkMusic(true);
        Assert.Equal("", HeardAfter(1));
    }

    MusicGamePlayController StartMusic()
    {
        var music = new MusicGamePlayController(one, two, [Resources.Sound(Losing), Resources.Sound(Winning), Resources.Sound(Battle)]);
        owner.Step = music.update;
        return music;
    }

    string HeardAfter(float scaledSeconds)
    {
        game.Run(scaledSeconds / Time.Scale);
        return string.Join(", ", game.Host.Loops.Select(loop => $"{loop.Clip.Name} {loop.Volume * 100:0}").Order());
    }
}
