/*
 * Reads the sounds listed in the content manifest and checks their samples for level, quiet edges,
 * smooth loops and track length. Samples divides the 16-bit values by short.MaxValue, so 1 is full
 * scale, and leaves the channels interleaved, which is why the loop check steps by the channel
 * count. The last test writes its own temporary file and needs no baked content.
 */
namespace Quellmark.Tests;

/// <summary>Measures the sounds that the bake wrote.</summary>
public sealed class BakedSoundTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "../../../content");
    /// <summary>
    /// An effect named here is held to the loop check; one left out must start and end near zero.
    /// </summary>
    static readonly string[] LoopedEffects = ["sound/c2/KC2_Plane/gas", "sound/c2/MC2_Flamer/flame"];

    static IEnumerable<ContentManifest.Sound> Sounds => ContentManifest.Read(Folder).Bundles.SelectMany(bundle => bundle.Sounds);

    static IEnumerable<ContentManifest.Sound> Tracks => Sounds.Where(sound => sound.Name.StartsWith("music/"));

    /// <summary>
    /// The bounds in decibels are peaks of 0.1 and about 0.89 of full scale. Pure silence gives
    /// negative infinity and fails.
    /// </summary>
    [Fact]
    public void EverySoundIsAudibleAndLeavesHeadroom() =>
        Assert.All(Sounds, sound => Assert.InRange(20 * Math.Log10(Samples(sound).Max(Math.Abs)), -20, -1));

    [Fact]
    public void NothingClicksWhereItStartsEndsOrLoops() => Assert.All(Sounds, sound =>
    {
        double[] samples = Samples(sound);
        int frame = sound.Channels;
        if (!Tracks.Contains(sound) && !LoopedEffects.Contains(sound.Name))
        {
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
            return;
        }

        // The step across the seam is no greater than the steps that lead up to it, and the sound does not drop out there.
        const int Nearby = 400;
        // Indexes a frame apart belong to the same channel: in stereo, samples[^1] is compared
        // with samples[^3].
        double steepest = Enumerable.Range(1, Nearby).Max(n => Math.Abs(samples[^n] - samples[^(n + frame)]));
        // The seam joins the last frame to the first, channel by channel: in stereo, samples[^2]
        // to samples[0] and samples[^1] to samples[1].
        for (int channel = 0; channel < frame; channel++)
            Assert.InRange(Math.Abs(samples[channel] - samples[^(frame - channel)]), 0, steepest);
        Assert.True(samples[..Nearby].Max() > 0.003 && samples[^Nearby..].Max() > 0.003);
    });

    [Fact]
    public void AllNineTracksAreLongEnough()
    {
        Assert.Equal(9, Tracks.Count());
        Assert.All(Tracks, track => Assert.True(track.Seconds >= 45));
    }

    [Fact]
    public void ASampleFileGivesBackEvenTheWidestSwingsAndRefusesToBeReadInPart()
    {
        string path = Path.GetTempFileName();
        // The first two samples are 65535 apart, a step that doesn't fit in 16 bits. The seed
        // repeats the same data on each run, and the total of 70,002 makes whole stereo frames.
        short[] samples = [short.MinValue, short.MaxValue, .. new Random(1).GetItems<short>([short.MinValue, -1, 0, 300, short.MaxValue], 70_000)];
        SampleFile.Write(path, samples, channels: 2);
        Assert.Equal(samples, SampleFile.Read(path, channels: 2));

        File.WriteAllBytes(path, File.ReadAllBytes(path)[..1000]);
        Assert.ThrowsAny<IOException>(() => SampleFile.Read(path, channels: 2));
        File.Delete(path);
    }

    static double[] Samples(ContentManifest.Sound sound) =>
        Array.ConvertAll(SampleFile.Read(Path.Combine(Folder, sound.File), sound.Channels), sample => sample / (double)short.MaxValue);
}
