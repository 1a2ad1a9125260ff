/*
 * Runs headless games with MixedSound as their audio device and judges what the real mixer gives
 * out: the gain of each clip, the peak in dBFS or the loudness. Each test hooks sound.Run to
 * AfterFrame, so the mixer advances by the length of each game frame; without the hook nothing
 * would be mixed. Before measuring, the tests run a moment and call TakeMixed to throw away what
 * came earlier, so that the next reading covers only the time that follows.
 */
using Quellmark.Game.Scenes;
using Xunit.Abstractions;

namespace Quellmark.Tests;

/// <summary>The game's sound heard through the real mixer, mostly in real battles.</summary>
public sealed class BattleMixTests(ITestOutputHelper output)
{
    /// <summary>
    /// The position in the list also sets where a unit is spawned in the big fight: here from x =
    /// -20 to -44.
    /// </summary>
    static readonly string[] Kodriks =
        ["KC2_Box", "KC2_Bunny", "KC2_Captain", "KC2_Engineer", "KC2_Katiusha", "KC2_Pitcher", "KC2_Plane", "KC2_Shield", "KC2_Sniper"];

    /// <summary>
    /// KC2_Deserter is listed here in spite of its prefix, so it is spawned on the positive side
    /// with the others, which stand from x = 20 to 41.
    /// </summary>
    static readonly string[] Morraks = ["MC2_Assault", "MC2_Officer", "MC2_Plane", "MC2_Recruiter", "MC2_Sniper", "MC2_Syringes", "MC2_Tesla", "KC2_Deserter"];

    [Fact]
    public void ASourcesVolumeReachesOnlyItsOwnClipAndMutingItSilencesAllOnItForAWhile()
    {
        var sound = new MixedSound();
        var source = new AudioSource();
        using var game = TestGame.Of(() => [SettingsObjectTemplate.Build(), new SceneObject("owner").With(source)], new() { Audio = sound });
        game.AfterFrame = () => sound.Run(game.FrameSeconds);
        SoundManager.PlaySound(source, Resources.Sound("sound/c2/KC2_Plane/gas"), 0.15f, time: 0, loop: true, play_one_shot: false);
        SoundManager.PlaySound(source, Resources.Sound("sound/c2/KC2_Katiusha/launch"), 0.02f);
        SoundManager.PlaySound(source, Resources.Sound("sound/c2/KC2_Katiusha/death"));
        // These are the mixer's own multipliers, not the volumes asked for: the launch played at
        // 0.02 stands at 1.00. The loop's gain follows the source's volume, 0.50 at 0.15 and 1.00
        // at the 0.3 set next, while the one-shots must not move with it.
        Assert.Equal("c2/KC2_Katiusha/death 1.00, c2/KC2_Katiusha/launch 1.00, c2/KC2_Plane/gas 0.50", sound.Gains);

        source.Volume = 0.3f;
        game.Run(0.1f);
        Assert.Equal("c2/KC2_Katiusha/death 1.00, c2/KC2_Katiusha/launch 1.00, c2/KC2_Plane/gas 1.00", sound.Gains);
        source.Mute = true;
        game.Run(0.1f);
        // A gain of 0.00 rather than a missing entry shows that the voices live on while muted,
        // because Gains leaves out a voice whose gain is null. That is how all three can come back
        // below.
        Assert.Equal("c2/KC2_Katiusha/death 0.00, c2/KC2_Katiusha/launch 0.00, c2/KC2_Plane/gas 0.00", sound.Gains);
        source.Mute = false;
        game.Run(0.1f);
        Assert.Equal("c2/KC2_Katiusha/death 1.00, c2/KC2_Katiusha/launch 1.00, c2/KC2_Plane/gas 1.00", sound.Gains);
    }

    [Fact]
    public void TheSoundSwitchAlsoSilencesWhatRingsOutAfterItsSourceHasGone()
    {
        var sound = new MixedSound();
        var source = new AudioSource();
        var owner = new SceneObject("owner").With(source);
        using var game = TestGame.Of(() => [SettingsObjectTemplate.Build(), owner], new() { Audio = sound });
        game.AfterFrame = () => sound.Run(game.FrameSeconds);
        SoundManager.PlaySound(source, Resources.Sound("sound/c2/nuclear_bomb/burst"));
        // The burst has to outlive its source, or the silence checked later would prove nothing.
        owner.Remove();
        game.Run(0.1f);
        Assert.Equal("c2/nuclear_bomb/burst 1.00", sound.Gains);

        SoundManager.StopEverySound();
        game.Run(0.1f);
        // Drops the 0.1 s in which the stop takes hold, so the peak is taken from what follows.
        // The next run must fill at least one chunk, since TakePeak throws when nothing was mixed.
        sound.TakeMixed();
        game.Run(0.2f);
        double peak = sound.TakePeak();
        // -120 dBFS is a millionth of full scale. TakePeak stops at 1e-9, or -180 dBFS, so
        // complete silence passes as a finite number.
        Assert.True(peak < -120, $"What rang out plays on at {peak:0.0} dBFS.");
    }

    [Fact]
    public void AQuietLaunchIsHeardAsLoudWhenItsLauncherDiesOverItAsWhenAnotherDoes()
    {
        // Plays the same scene in a new battle each time. Only the dummy that plays the death clip
        // differs, so a gap between the two results can come only from sharing a source.
        double Heard(bool sameSource)
        {
            var sound = new MixedSound();
            using var battle = TestBattle.Start(11, new() { Audio = sound }).Disarmed();
            battle.AfterFrame = () => sound.Run(battle.FrameSeconds);
            NoMusic();
            CharacterController launcher = battle.Dummy("KC2_Katiusha", -20), other = battle.Dummy("KC2_Katiusha", -30);
            battle.Run(0.5f);
            sound.TakeMixed();

            // The launch is played far down and made up for in the mixer, the death at full volume.
            launcher.PlaySound(1, 0.02f);
            (sameSource ? launcher : other).PlaySound(0);
            battle.Run(0.3f);
            return Loudness.LoudestWindow(sound.TakeMixed());
        }

        Assert.Equal(Heard(sameSource: false), Heard(sameSource: true), tolerance: 0.1);
    }

    [Fact]
    public void NoOneShotChangesItsLevelWhileItRingsInAFightOfEveryKind()
    {
        var sound = new MixedSound();
        using var battle = TestBattle.Start(20, new() { Audio = sound });
        battle.AfterFrame = () => sound.Run(battle.FrameSeconds);
        // Six waves of 17 units, ten seconds apart, keep many one-shots ringing over one another.
        for (int wave = 0; wave < 6; wave++)
        {
            foreach ((string kind, int place) in Kodriks.Select((kind, place) => (kind, place)))
                battle.Spawn(kind, -20 - 3 * place);
            foreach ((string kind, int place) in Morraks.Select((kind, place) => (kind, place)))
                battle.Spawn(kind, 20 + 3 * place);
            battle.Run(10);
        }

        // The figure for each shot is the larger of its rise and its drop from the starting level,
        // so it is never negative and one threshold covers both directions.
        var moved = sound.Ended.Where(shot => shot.Decibels > 1).GroupBy(shot => shot.Clip)
            .Select(clip => $"{clip.Key} {clip.Count()}x up to {clip.Max(shot => shot.Decibels):0.0} dB").ToList();
        // DefaultIfEmpty lets the report be written even when no one-shot ended, where Max alone
        // would throw.
        output.WriteLine($"{sound.Ended.Count} one-shots heard, the most that one moved {sound.Ended.Select(shot => shot.Decibels).DefaultIfEmpty().Max():0.00} dB; "
            + $"{moved.Count} clips changed level by more than 1 dB: {string.Join(", ", moved)}");
        // Without this floor a silent battle would pass, as it has no clip that moved.
        Assert.True(sound.Ended.Count > 200, $"Only {sound.Ended.Count} one-shots were heard.");
        Assert.Empty(moved);
    }

    [Fact]
    public void WithTheSoundSwitchedOffNothingSoundsAndTheLoopsOfUnitsStillActingComeBackWithIt()
    {
        // The switch sits in the pause panel, so the battle must be paused when it is pressed.
        // Loops is written in the sorted order that HeardLoops gives.
        const string SoundSwitch = "pause_panel/background/sound", Loops = "sound/c2/KC2_Plane/gas, sound/c2/MC2_Flamer/flame";
        var sound = new MixedSound();
        using var battle = TestBattle.Start(11, new() { Audio = sound });
        battle.AfterFrame = () => sound.Run(battle.FrameSeconds);
        NoMusic();
        battle.Dummy("MC2_Assault", 30);
        battle.Dummy("KC2_Sniper", 30);
        battle.Spawn("KC2_Plane", 20);
        battle.Run(1.5f);
        // EndsWith allows for other loops that sort earlier. The flamer's loop needs the sniper
        // placed above as its target.
        Assert.True(battle.RunUntil(() => sound.HeardLoops.EndsWith(Loops), 5), sound.HeardLoops);

        // The plane's engine drones on, but not in a pause.
        battle.Press(BattleScreen.Pause);
        battle.Run(0.5f);
        sound.TakeMixed();
        battle.Run(1);
        double pause = sound.TakePeak();
        Assert.True(pause < -120, $"The pause plays at {pause:0.0} dBFS.");

        // The battle is still paused here, so the switch comes first and Pause then resumes play.
        // Further down the battle is running, and the sequence has to open with Pause.
        battle.Press(SoundSwitch, BattleScreen.Pause);
        battle.Run(0.5f);
        sound.TakeMixed();
        // A plane that arrives while the sound is off covers loops that start then, besides those
        // already running.
        battle.Spawn("KC2_Plane", 20);
        battle.Run(5);
        double peak = sound.TakePeak();
        Assert.True(peak < -120 && sound.HeardLoops == "", $"With the sound off the battle plays at {peak:0.0} dBFS: {sound.HeardLoops}.");

        battle.Press(BattleScreen.Pause, SoundSwitch, BattleScreen.Pause);
        Assert.True(battle.RunUntil(() => sound.HeardLoops.EndsWith(Loops), 5), sound.HeardLoops);
    }

    /// <summary>The music plays on in a pause, and would only hide what is measured.</summary>
    static void NoMusic()
    {
        SettingsObject.Music = false;
        BattleScreen.Ui.music_controller.checkMusic(false);
    }
}
