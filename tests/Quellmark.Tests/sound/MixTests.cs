/*
 * Plays single effects, tracks and a pile of effects through new mixers without running a game,
 * then weighs the result with Loudness or reads its peak. Volumes come from the TurnedDown table
 * and not from the game's code, so a volume changed there must be changed here too. The static
 * constructor opens the resources before any clip is fetched, and the manifest and the loudness of
 * the music are kept for all tests to share.
 */
using Quellmark.Desktop;
using Xunit.Abstractions;

namespace Quellmark.Tests;

/// <summary>
/// Plays every battle effect through the mixer at the volume the game gives it, and weighs it against the battle music as the
/// ear would: the loudness of 400 ms windows, K-weighted. Run with a detailed console logger to see the table.
/// </summary>
public sealed class MixTests(ITestOutputHelper output)
{
    /// <summary>
    /// The least lead over the music, in decibels: an effect at -20 LUFS passes against music at
    /// -23 but not at -22.
    /// </summary>
    const double Headroom = 3;

    /// <summary>Every effect the game plays turned down, and how far. The rest play at 1.</summary>
    static readonly Dictionary<string, float> TurnedDown = new()
    {
        ["sound/c2/KC2_Box/punch"] = 0.25f,
        ["sound/c2/KC2_Box/dash"] = 0.5f,
        ["sound/c2/KC2_Bunny/mine"] = 0.25f,
        ["sound/c2/KC2_Bunny/shot"] = 0.5f,
        ["sound/c2/KC2_Bunny/fall"] = 0.4f,
        ["sound/c2/KC2_Captain/shot"] = 0.3f,
        ["sound/c2/KC2_Captain/knife"] = 0.3f,
        ["sound/c2/KC2_Captain/call"] = 0.5f,
        ["sound/c2/KC2_Engineer/treats"] = 0.5f,
        ["sound/c2/KC2_Engineer/sunrise"] = 0.5f,
        ["sound/c2/KC2_Plane/engine"] = 0.3f,
        ["sound/c2/KC2_Plane/gas"] = 0.3f,
        ["sound/c2/KC2_Katiusha/launch"] = 0.02f,
        ["sound/c2/KC2_Shield/shot"] = 0.3f,
        ["sound/c2/KC2_Sniper/shot"] = 0.5f,
        ["sound/c2/KC2_Gunner/shot"] = 0.5f,
        ["sound/c2/KC2_Artillery/shot"] = 0.3f,
        ["sound/c2/KC2_Deserter/shot"] = 0.3f,
        ["sound/c2/KC2_Deserter/planted"] = 0.1f,
        ["sound/c2/MC2_Flamer/flame"] = 0.1f,
        ["sound/c2/MC2_Plane/struck"] = 0.1f,
        ["sound/c2/MC2_Plane/dive"] = 0.25f,
        ["sound/c2/MC2_Plane/gun"] = 0.25f,
        ["sound/c2/MC2_Sniper/shot"] = 0.3f,
        ["sound/c2/MC2_Sniper/mine"] = 0.3f,
        ["sound/c2/MC2_Assault/shot"] = 0.5f,
        ["sound/c2/MC2_Assault/rocket"] = 0.3f,
        ["sound/c2/MC2_Assault/throw"] = 0.3f,
        ["sound/c2/MC2_Officer/shot"] = 0.2f,
        ["sound/c2/MC2_Officer/blow"] = 0.2f,
        ["sound/c2/MC2_Officer/gas"] = 0.3f,
        ["sound/c2/MC2_Recruiter/hide"] = 0.1f,
        ["sound/c2/MC2_Recruiter/shot"] = 0.3f,
        ["sound/c2/MC2_Recruiter/recruit"] = 0.3f,
        ["sound/c2/MC2_Syringes/blow"] = 0.3f,
        ["sound/c2/MC2_Syringes/drain"] = 0.3f,
        ["sound/c2/MC2_Syringes/capsule"] = 0.3f,
        ["sound/c2/MC2_Tesla/blow"] = 0.5f,
        ["sound/c2/MC2_Tesla/discharge"] = 0.5f,
        ["sound/c2/MC2_Tesla/explosion"] = 0.5f,
        ["sound/c2/anti_air/burst"] = 0.5f,
        ["sound/c2/mine/burst"] = 0.5f,
        ["sound/c2/gas_grenade/burst"] = 0.3f,
        ["sound/c2/missile/burst"] = 0.1f,
    };

    /// <summary>
    /// Matched against the end of an effect's name. The leading slash makes the whole last part
    /// match, and the last entry also asks for its folder.
    /// </summary>
    static readonly string[] Blasts = ["/burst", "/blast", "/crash", "/explosion", "/base_fall", "/rabbit/bomb"];

    /// <summary>
    /// Names under sound/ui/, weighed at full volume.
    /// </summary>
    static readonly string[] Clicks = ["click", "back", "latch", "choose", "drawer", "machine", "coins"];

    /// <summary>
    /// Read at first use and then kept, since EffectsOf is called again and again.
    /// </summary>
    static readonly Lazy<ContentManifest> Manifest = new(() => ContentManifest.Read(Resources.FindFolder()));

    static MixTests() => Resources.Open(Resources.FindFolder());

    /// <summary>
    /// The effects come in the order of the manifest, whatever the order of the arguments.
    /// </summary>
    static IEnumerable<string> EffectsOf(params string[] bundles) =>
        Manifest.Value.Bundles.Where(bundle => bundles.Contains(bundle.Name)).SelectMany(bundle => bundle.Sounds).Select(sound => sound.Name);

    static double VolumeOf(string effect) => TurnedDown.GetValueOrDefault(effect, 1);

    [Fact]
    public void EveryBattleEffectStandsOverTheBattleMusicAtTheVolumeTheGameGivesIt()
    {
        // VolumeOf falls back to 1 for a name it doesn't find, so a misspelt key would quietly
        // have no effect. This check makes it fail instead.
        Assert.All(TurnedDown.Keys, effect => Assert.Contains(effect, EffectsOf("sound/c2")));
        var failures = new List<string>();
        output.WriteLine($"{"effect",-34} {"volume",6} {"LUFS",6} {"over c1",8} {"over c2",8}");
        foreach (string effect in EffectsOf("sound/battle", "sound/c1", "sound/c2"))
        {
            double loudness = LoudestWindow(effect, VolumeOf(effect));
            // An effect in sound/c1 or sound/c2 is compared only with the music of its own
            // campaign, and one in sound/battle with both. A null prints as blank space in the
            // table.
            double? overC1 = effect.StartsWith("sound/c2/") ? null : loudness - MusicOf(1);
            double? overC2 = effect.StartsWith("sound/c1/") ? null : loudness - MusicOf(2);
            output.WriteLine($"{effect[6..],-34} {VolumeOf(effect),6:0.00} {loudness,6:0.0} {overC1,8:+0.0;-0.0} {overC2,8:+0.0;-0.0}");
            // A null counts as the largest double, so the comparison that doesn't apply can't be
            // the smaller one. Failures are collected so that the whole table is printed before
            // the test fails.
            if (Math.Min(overC1 ?? double.MaxValue, overC2 ?? double.MaxValue) < Headroom)
                failures.Add(effect);
        }
        output.WriteLine($"loudest 400 ms of the battle music: c1 {MusicOf(1):0.0}, c2 {MusicOf(2):0.0} LUFS");
        Assert.Empty(failures);
    }

    [Fact]
    public void NoInterfaceClickIsLouderThanAnyBlast()
    {
        string[] blasts = [.. EffectsOf("sound/battle", "sound/c1", "sound/c2").Where(effect => Blasts.Any(effect.EndsWith))];
        // Tuples are ordered by their first item, so Min finds the quietest blast and carries its
        // name along; the name decides only a tie. Min throws if no effect matched.
        var (quietest, blast) = blasts.Select(effect => (LoudestWindow(effect, VolumeOf(effect)), effect)).Min();
        var (loudest, click) = Clicks.Select(name => (LoudestWindow($"sound/ui/{name}", 1), name)).Max();
        output.WriteLine($"quietest blast {blast} {quietest:0.0} LUFS, loudest click {click} {loudest:0.0} LUFS");
        Assert.True(loudest <= quietest, $"The {click} ({loudest:0.0} LUFS) is louder than {blast} ({quietest:0.0} LUFS).");
    }

    [Fact]
    public void TheTwentyLoudestBattleEffectsAtOnceStayUnderOneDecibelBelowFullScale()
    {
        string[] loudest = [.. EffectsOf("sound/battle", "sound/c1", "sound/c2").OrderByDescending(effect => LoudestWindow(effect, VolumeOf(effect)))
            .Take(20)];
        var mixer = new Mixer();
        // All twenty start at the same sample in one mixer, and the three seconds mixed below take
        // in their openings together.
        foreach (string effect in loudest)
            Play(mixer, effect, VolumeOf(effect));
        float[] stereo = Mixed(mixer, 3 * Mixer.SampleRate);
        double peak = stereo.Max(Math.Abs);
        output.WriteLine($"peak of {string.Join(", ", loudest)}: {20 * Math.Log10(peak):0.00} dBFS");
        // The upper bound is -1 dBFS. The lower one, about -6 dBFS, catches a mix that passes only
        // because little of it sounded.
        Assert.InRange(peak, 0.5, 0.891);
    }

    /// <summary>
    /// Keyed by campaign. Without it three whole tracks would be mixed again for each effect, and
    /// the lock in MusicOf makes a second caller wait for the first result.
    /// </summary>
    static readonly Dictionary<int, double> musicLoudness = [];

    /// <summary>The loudest window in any of the campaign's three battle tracks, so that an effect stands out wherever it falls.</summary>
    static double MusicOf(int campaign)
    {
        lock (musicLoudness)
        {
            if (!musicLoudness.TryGetValue(campaign, out double loudest))
            {
                loudest = new[] { "battle", "kodrik_losing", "morrak_losing" }
                    .Max(track => LoudestWindow($"music/c{campaign}/{track}", 1));
                musicLoudness[campaign] = loudest;
            }
            return loudest;
        }
    }

    static double LoudestWindow(string name, double volume)
    {
        // A new mixer for each measurement keeps other sounds, and what is left of them, out of
        // the result.
        var mixer = new Mixer();
        AudioClip clip = Play(mixer, name, volume);
        // The extra half second is longer than the 400 ms window, so even a very short clip is
        // weighed over a full window, with silence after it.
        return Loudness.LoudestWindow(Mixed(mixer, (int)(clip.Length * Mixer.SampleRate) + Mixer.SampleRate / 2));
    }

    static AudioClip Play(Mixer mixer, string name, double volume)
    {
        AudioClip clip = Resources.Sound(name);
        mixer.Play(clip, SampleFile.Read(clip.Path, clip.Channels), (float)volume, startSeconds: 0, loop: false);
        return clip;
    }

    /// <summary>In the device's own chunks.</summary>
    static float[] Mixed(Mixer mixer, int frames)
    {
        // Two floats make a frame, so 1024 floats are 512 frames. The last chunk may be shorter:
        // 700 frames are 1400 floats, mixed as 1024 and 376.
        var stereo = new float[2 * frames];
        for (int at = 0; at < stereo.Length; at += 1024)
            mixer.Mix(stereo.AsSpan(at, Math.Min(1024, stereo.Length - at)));
        return stereo;
    }
}
