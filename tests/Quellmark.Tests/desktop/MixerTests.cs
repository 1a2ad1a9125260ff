/*
 * Plays short made-up clips through a mixer and compares the samples that come out with values
 * worked out by hand. xUnit makes a new instance for each case, so every case starts with a silent
 * mixer of its own. Within a test the voices add up in that one mixer and each call of Mix takes
 * the next frames of the sound, so the order of Play, SetVolume, Stop and Mix is part of what is
 * tested.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    /// <summary>
    /// One decibel below 1 as an amplitude: 10 to the power of -1/20 is about 0.891.
    /// </summary>
    const float MinusOneDecibel = 0.891f;

    [Fact]
    public void TwentyLoudHitsAtOnceKeepTheShapeOfTheirWaveUnderOneDecibelBelowFullScale()
    {
        for (int hit = 0; hit < 20; hit++)
            Play(Tone(4000));

        float[] sound = Mix(4000);
        Assert.InRange(sound.Max(Math.Abs), 0.8f, MinusOneDecibel);

        // Past the first crest, where the limiter finds its level.
        float peak = sound[100..].Max(Math.Abs);
        // The expected wave is scaled by the measured peak, so this tests the shape and not the
        // level: tops cut flat would make the samples near each zero crossing far too large. Index
        // counts from the start of the slice, so 100 is added back.
        Assert.All(sound[100..].Index(), sample => Assert.Equal(peak * Wave(100 + sample.Index), sample.Item, tolerance: 0.1f));
    }

    [Fact]
    public void AClipStoredQuieterThanItIsHeardIsMadeUpForAndStillFollowsItsVolume()
    {
        // Stored level times volume times gain: 0.01 × 0.02 × 50 = 0.01. Half the volume later
        // gives 0.005.
        int voice = Play(Level(0.01f, Mixer.SampleRate), volume: 0.02f, gain: 50);
        Assert.Equal(0.01f, Mix(100)[^1], tolerance: 0.0001f);

        mixer.SetVolume(voice, 0.01f);
        Assert.Equal(0.005f, Mix(1000)[^1], tolerance: 0.0001f);
    }

    [Fact]
    public void CopiesOfASoundThatStartTogetherAreCappedButLaterOnesPlay()
    {
        // The copies share this one array, while the other tests make a new one for each voice.
        short[] hit = Level(0.1f, Mixer.SampleRate);
        for (int copy = 0; copy < 8; copy++)
            Play(hit);
        // Eight copies would add up to 0.8, so 0.2 means that two of them are heard. The tenth of
        // a second mixed here also puts the next hit well after them.
        Assert.Equal(0.2f, Mix(Mixer.SampleRate / 10)[^1], tolerance: 0.001f);

        Play(hit);
        Assert.Equal(0.3f, Mix(10)[^1], tolerance: 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALoopRunsOnWithoutAGapAtItsOwnPitch(int slowerBy)
    {
        // The 300 frames are three whole waves of 100, so the end joins the start without a jump.
        // At half the rate, output frame 100 has to match clip frame 50.
        Play(Tone(300), volume: 0.5f, loop: true, Mixer.SampleRate / slowerBy);

        // Two calls of uneven length show that the position carries over from one buffer to the
        // next, and 1757 frames pass the end of the clip at either rate.
        float[] sound = [.. Mix(257), .. Mix(1500)];
        Assert.All(sound.Index(), sample => Assert.Equal(0.5f * Wave((float)sample.Index / slowerBy), sample.Item, tolerance: 0.002f));
    }

    [Fact]
    public void AStoppedVoiceFadesOutAndItsNumberNoLongerReachesAnything()
    {
        int stopped = Play(Level(0.5f, Mixer.SampleRate));
        mixer.Stop(stopped);
        float[] fade = Mix(1000);
        Assert.InRange(fade[0], 0.49f, 0.5f);
        Assert.Equal(0, fade[^1]);

        Play(Level(0.25f, Mixer.SampleRate));
        // If the old number still led to a voice, these two calls could silence the new one.
        mixer.SetVolume(stopped, 0);
        mixer.Stop(stopped);
        Assert.Equal(0.25f, Mix(1000)[^1], tolerance: 0.001f);
    }

    [Theory]
    [InlineData(1, 0.0001f)]
    [InlineData(17, 0.001f)]
    [InlineData(48, 0.001f)]
    public void VoicesThatMakeWayWhenAllAreBusyFadeOutWithoutAClickHoweverManyAtOnce(int steals, float steepestStep)
    {
        for (int voice = 0; voice < 48; voice++)
            Play(Level(0.01f, Mixer.SampleRate));
        float[] before = Mix(100);
        // The newcomers are silent, so whatever changes in the sound comes from the voices that
        // give way to them.
        for (int steal = 0; steal < steals; steal++)
            Play(Level(0, Mixer.SampleRate));
        float[] sound = [.. before, .. Mix(1000), .. Mix(1000)];

        float steepest = sound.Zip(sound[1..], (a, b) => Math.Abs(b - a)).Max();
        Assert.InRange(steepest, 0, steepestStep);
        // With 17 of the 48 voices gone, 31/48 of the first level is left.
        Assert.Equal((48f - steals) / 48 * sound[0], sound[^1], tolerance: 0.00001f);
    }

    [Fact]
    public void AFloodOfEffectsNeverPushesOutTheMusic()
    {
        Play(Level(0.5f, 100), loop: true);
        for (int effect = 0; effect < 500; effect++)
            Play(Level(0, 1000));
        Assert.Equal(0.5f, Mix(2000)[^1], tolerance: 0.001f);
    }

    static float Wave(float frame) => MathF.Sin(frame * MathF.Tau / 100);

    static short[] Tone(int frames) => [.. Enumerable.Range(0, frames).Select(frame => (short)(short.MaxValue * Wave(frame)))];

    static short[] Level(float level, int frames) => [.. Enumerable.Repeat((short)(short.MaxValue * level), frames)];

    int Play(short[] samples, float volume = 1, bool loop = false, int rate = Mixer.SampleRate, float gain = 1) =>
        mixer.Play(new("clip", "", rate, channels: 1, (float)samples.Length / rate, gain), samples, volume, startSeconds: 0, loop);

    /// <summary>The left channel.</summary>
    float[] Mix(int frames)
    {
        // Left and right samples alternate, two floats to a frame.
        var stereo = new float[2 * frames];
        mixer.Mix(stereo);
        return [.. stereo.Chunk(2).Select(frame => frame[0])];
    }
}
