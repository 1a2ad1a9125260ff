/*
 * Checks sounds by what the test host reports as playing loops, with clip and volume, and not by
 * ear. SoundTests puts two audio sources and a stepper on one object; StartMusic hooks the music
 * controller to that stepper, and HeardAfter lets time pass and puts the loops into words.
 * BattleLoopTests listens to a full battle in the same way. xUnit makes a new instance for each
 * case, so each gets its own game.
 */
using Quellmark.Desktop;
using Quellmark.Game.Scenes;
using static Quellmark.Game.MusicGamePlayController;

namespace Quellmark.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The names follow the side that loses: KODRIK_LOOSE plays the first and MORRAK_LOOSE the
    /// second.
    /// </summary>
    const string Losing = "music/c1/kodrik_losing", Winning = "music/c1/morrak_losing", Battle = "music/c1/battle";

    readonly AudioSource one = new(), two = new();
    readonly Stepper owner = new();
    readonly TestGame game;

    /// <summary>
    /// The field initialisers run before this, so the sources and the stepper exist when the scene
    /// is built.
    /// </summary>
    public SoundTests() => game = TestGame.Of(() => [SettingsObjectTemplate.Build(), new SceneObject("owner").With(one, two, owner)]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSwitchSilencesOnlyItsOwnKind()
    {
        AudioClip click = Resources.Sound("sound/ui/click"), track = Resources.Sound(Battle);
        SoundManager.PlaySound(one, click, volume: 1.5f, time: 0, loop: true, play_one_shot: false);
        // The volume of 1.5 asked for is cut to 1.
        Assert.Equal((click, 1f), Assert.Single(game.Host.Loops));

        SettingsObject.Sound = false;
        // With sound off, a call without a clip leaves the running loop alone; the next call,
        // which has a clip, stops it.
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
        // HeardAfter reads this scale, so the same expectations hold at both speeds.
        Time.Scale = timeScale;
        var music = StartMusic();
        Assert.Equal($"{Battle} 0", HeardAfter(0));
        Assert.Equal($"{Battle} 25", HeardAfter(0.5f));
        Assert.Equal($"{Battle} 100", HeardAfter(2));

        music.SetMusic(MUSIC.KODRIK_LOOSE, 2);
        // The change takes 2 seconds, so 0.5 is a quarter of it: the old track is down to 75 and
        // the new one up to 25.
        Assert.Equal($"{Battle} 75, {Losing} 25", HeardAfter(0.5f));
        Assert.Equal($"{Losing} 100", HeardAfter(2));
        music.SetMusic(MUSIC.MORRAK_LOOSE, 2);
        Assert.Equal($"{Losing} 75, {Winning} 25", HeardAfter(0.5f));
        // Comes in the middle of a fade, with both sources playing, and must silence both at once.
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
        // The track asked for while the sound was off is not remembered; the battle track starts
        // instead and is half faded in after 1 of 2 seconds.
        music.checkMusic(true);
        Assert.Equal($"{Battle} 50", HeardAfter(1));
        SettingsObject.Music = false;
        music.checkMusic(true);
        Assert.Equal("", HeardAfter(1));
    }

    [Fact]
    public void AClipFromTheDataFolderIsHandedOverOnceItsOggFileIsDecoded()
    {
        // A quarter of a second of a tone at half volume, in stereo at 22,050 Hz.
        DataFolder.WriteBytes("horn.ogg", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "battle", "tone.ogg")));
        // Keeps the decoding open until the test itself hands in the result.
        var decoding = new TaskCompletionSource<AudioClip>();
        game.Host.DecodeSoundFile = (_, _) => decoding.Task;
        AudioClip horn = new("horn", "", 1, 1, 0);
        List<AudioClip?> handed = [];

        SoundManager.LoadClip(horn, handed.Add);
        game.Step(3);
        SoundManager.LoadClip(horn, handed.Add);
        // Two calls during the decoding give one null between them, so the clip that follows is at
        // index 1.
        Assert.Null(Assert.Single(handed));

        decoding.SetResult(OggFile.Decode(DataFolder.PathOf("horn.ogg"), "horn.ogg"));
        game.Step(2);
        SoundManager.LoadClip(horn, handed.Add);
        AudioClip loaded = handed[1]!;
        Assert.Equal((22050, 2), (loaded.SampleRate, loaded.Channels));
        Assert.Equal(0.25, loaded.Length, tolerance: 0.01);
        // Ogg sound is lossy, so the peak is only near half of the largest sample.
        Assert.Equal(0.5, ((short[])loaded.Loaded!).Max() / (double)short.MaxValue, tolerance: 0.06);
    }

    [Theory]
    [InlineData(true, "Exists[True] Size[0Kb] faild: Faulted")]
    [InlineData(false, "Exists[False] ")]
    public void ADamagedOrMissingOggFileIsLoggedAndGivesNoClip(bool exists, string logged)
    {
        if (exists)
            DataFolder.WriteText("horn.ogg", "no sound");
        // Runs the real decoder, catches what it throws and passes that on as a failed task.
        game.Host.DecodeSoundFile = (path, name) => Task.FromException<AudioClip>(Record.Exception(() => OggFile.Decode(path, name))!);
        var console = new LogHandler();
        // The console has to be on the stage before the loading starts, or it would miss the
        // message.
        new Template("console", () => new SceneObject("console").With(console)).Instantiate();
        AudioClip horn = new("horn", "", 1, 1, 0);
        List<AudioClip?> handed = [];

        SoundManager.LoadClip(horn, handed.Add);
        SoundManager.LoadClip(horn, handed.Add);
        Assert.Null(Assert.Single(handed));
        // The text "no sound" is 8 bytes long, which the log gives as 0Kb.
        Assert.EndsWith($"Try load[{DataFolder.PathOf("horn.ogg")}]{logged}", console.myLog);
    }

    MusicGamePlayController StartMusic()
    {
        var music = new MusicGamePlayController(one, two, [Resources.Sound(Losing), Resources.Sound(Winning), Resources.Sound(Battle)]);
        // Without this the controller would never be updated and no fade would move.
        owner.Step = music.update;
        return music;
    }

    /// <summary>
    /// Takes scaled seconds and runs real ones: 0.5 at scale 2 is 0.25. Sorting by name makes it
    /// irrelevant which source plays which track.
    /// </summary>
    string HeardAfter(float scaledSeconds)
    {
        game.Run(scaledSeconds / Time.Scale);
        return string.Join(", ", game.Host.Loops.Select(loop => $"{loop.Clip.Name} {loop.Volume * 100:0}").Order());
    }
}

public sealed class BattleLoopTests
{
    [Fact]
    public void TheGasAndTheFlameFallSilentInAPauseAndBehindTheEndPanel()
    {
        using var battle = TestBattle.Start(11);
        battle.Dummy("MC2_Assault", 30);
        battle.Dummy("KC2_Sniper", 30);
        battle.Spawn("KC2_Plane", 20);
        // Leaves out the music, whose volume is not tested here, and cuts the first nine
        // characters of each clip name.
        string Heard() => string.Join(", ", battle.Host.Loops.Where(loop => !loop.Clip.Name.StartsWith("music/"))
            .Select(loop => $"{loop.Clip.Name[9..]} {loop.Volume:0.0}").Order());
        const string Playing = "KC2_Plane/gas 0.3, MC2_Flamer/flame 0.1", Silent = "KC2_Plane/gas 0.0, MC2_Flamer/flame 0.0";

        Assert.True(battle.RunUntil(() => Heard() == Playing, 5), Heard());
        battle.Press(BattleScreen.Pause);
        battle.Run(1);
        // The loops are still listed, at volume 0: they are muted and not stopped, and can be
        // heard again once the pause ends.
        Assert.Equal(Silent, Heard());
        battle.Press(BattleScreen.Pause);
        battle.Step(2);
        Assert.Equal(Playing, Heard());

        BattleScreen.Ui.GameEnd(win: true);
        battle.Run(1);
        Assert.Equal(Silent, Heard());
    }
}
