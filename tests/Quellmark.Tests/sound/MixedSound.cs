using Quellmark.Desktop;

namespace Quellmark.Tests;

/// <summary>
/// The game's real mixer behind a headless game, fed the baked samples and mixed in the device's own chunks, as much after
/// each frame as the frame lasted. It follows every one-shot from its start to its end or its fade, and notes how far the
/// level the mixer gives it strayed from the level it started at.
/// </summary>
sealed class MixedSound : IAudioDevice
{
    const int ChunkFrames = 512;

    readonly Mixer mixer = new();
    readonly Dictionary<string, short[]> samples = [];
    readonly Dictionary<int, OneShot> ringing = [];
    readonly Dictionary<int, string> loops = [];
    double framesOwed;

    /// <summary>Every one-shot that has ended or begun to fade, with the most its level moved, in decibels, either way.</summary>
    public List<(string Clip, double Decibels)> Ended { get; } = [];

    /// <summary>The loops that the mixer lets be heard now, by name, in order: the music first, then the effects.</summary>
    public string HeardLoops => string.Join(", ", loops.Where(loop => mixer.GainOf(loop.Key) > 0).Select(loop => loop.Value).Order());

    /// <summary>What the mixer multiplies each sound by that it plays now, by name, in order.</summary>
    public string Gains =>
        string.Join(", ", loops.Select(loop => (loop.Key, Name: loop.Value[6..])).Concat(ringing.Select(shot => (shot.Key, Name: shot.Value.Clip)))
            .Where(voice => mixer.GainOf(voice.Key) is not null).Select(voice => $"{voice.Name} {mixer.GainOf(voice.Key):0.00}").Order());

    /// <summary>Every sample mixed since the last <see cref="TakeMixed"/>, left and right in turn.</summary>
    List<float> Mixed { get; } = [];

    public int Play(AudioClip clip, float volume, float startSeconds, bool loop)
    {
        if (!samples.TryGetValue(clip.Path, out short[]? clipSamples))
            samples[clip.Path] = clipSamples = SampleFile.Read(clip.Path, clip.Channels);
        int voice = mixer.Play(clip, clipSamples, volume, startSeconds, loop);
        if (voice == Mixer.NoVoice)
            return voice;
        if (loop)
            loops[voice] = clip.Name;
        else
            ringing[voice] = new(clip.Name[6..], mixer.GainOf(voice) ?? 0);
        return voice;
    }

    public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

    public void Stop(int voice) => mixer.Stop(voice);

    /// <summary>Mixes what the given real seconds hold.</summary>
    public void Run(double seconds)
    {
        var chunk = new float[2 * ChunkFrames];
        for (framesOwed += seconds * Mixer.SampleRate; framesOwed >= ChunkFrames; framesOwed -= ChunkFrames)
        {
            mixer.Mix(chunk);
            Mixed.AddRange(chunk);
            Follow();
        }
    }

    public float[] TakeMixed()
    {
        float[] mixed = [.. Mixed];
        Mixed.Clear();
        return mixed;
    }

    public static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    /// <summary>The loudest sample mixed since the last call, in dBFS.</summary>
    public double TakePeak() => Decibels(Math.Max(TakeMixed().Max(Math.Abs), 1e-9));

    void Follow()
    {
        foreach ((int voice, OneShot shot) in ringing)
        {
            if (mixer.GainOf(voice) is { } gain)
            {
                (shot.Lowest, shot.Highest) = (Math.Min(shot.Lowest, gain), Math.Max(shot.Highest, gain));
                continue;
            }
            ringing.Remove(voice);
            if (shot.Started > 0)
                Ended.Add((shot.Clip, Math.Max(Decibels(shot.Highest / shot.Started), Decibels(shot.Started / Math.Max(shot.Lowest, 1e-9)))));
        }
    }

    sealed class OneShot(string clip, float started)
    {
        public string Clip { get; } = clip;

        public float Started { get; } = started;

        public float Lowest { get; set; } = started;

        public float Highest { get; set; } = started;
    }
}
