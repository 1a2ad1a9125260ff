namespace Quellmark.Desktop;

/// <summary>Adds the voices up to stereo that never clips. The game starts and stops them while the device's thread mixes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The number of a voice that was never started.</summary>
    public const int NoVoice = 0;

    const int MostVoices = 48;

    // A voice that makes way for a new one dies away over 20 ms, so that even all of them at once make no step that clicks. At
    // most every voice makes way between two chunks, and a chunk of the device outlasts half a fade, so tails from two rounds
    // of making way ring together at the most.
    const int MostTails = 2 * MostVoices, TailFrames = SampleRate / 50;

    // Copies of one sound that start together only add up to one very loud one.
    const int MostTwins = 2, TwinFrames = SampleRate / 20;

    // -1 dBFS, so that no converter's reconstruction between samples clips.
    const float Ceiling = 0.89f, LimiterRecovery = 1 / (0.25f * SampleRate);

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[MostVoices];

    // A voice that makes way for a new one fades out here, since a cut would click.
    readonly Voice[] tails = new Voice[MostTails];
    int lastNumber;
    long mixedFrames;
    float limiterGain = 1;

    public int Play(AudioClip clip, short[] samples, float volume, float startSeconds, bool loop)
    {
        lock (gate)
        {
            if (!loop && CountTwins(samples) >= MostTwins)
                return NoVoice;
            int index = NearestToItsEnd();
            FadeOut(voices[index]);
            voices[index] = new()
            {
                Number = ++lastNumber,
                Samples = samples,
                Channels = clip.Channels,
                Loop = loop,
                Volume = volume,
                MakeUp = clip.Gain,
                Gain = startSeconds > 0 ? 0 : volume * clip.Gain,
                Position = Math.Max(0, startSeconds) * clip.SampleRate,
                Step = (double)clip.SampleRate / SampleRate,
                StartedAt = mixedFrames,
            };
            return lastNumber;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (gate)
        {
            if (IndexOf(voice) is { } index)
                voices[index].Volume = volume;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            if (IndexOf(voice) is { } index)
                voices[index].Stopping = true;
        }
    }

    /// <summary>What the voice's samples are multiplied by now; none once it has ended or is fading out.</summary>
    internal float? GainOf(int voice)
    {
        lock (gate)
        {
            return IndexOf(voice) is { } index && voices[index] is { Samples: not null, Stopping: false } playing ? playing.Gain : null;
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (ref Voice voice in voices.AsSpan())
                voice.AddTo(stereo);
            foreach (ref Voice tail in tails.AsSpan())
                tail.AddTo(stereo);
            mixedFrames += stereo.Length / 2;
        }
        Limit(stereo);
    }

    /// <summary>Turns the sum down at once for a peak and lets it come back slowly, so the wave keeps its shape.</summary>
    void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    /// <summary>Lets a voice that has been heard die away among the tails, in place of the one nearest to silence there.</summary>
    void FadeOut(Voice voice)
    {
        if (voice.Samples is null || voice.Gain <= 0 || voice.StartedAt == mixedFrames)
            return;
        int quietest = 0;
        for (int i = 1; i < tails.Length; i++)
        {
            if (tails[quietest].Samples is not null && (tails[i].Samples is null || tails[i].Gain < tails[quietest].Gain))
                quietest = i;
        }
        voice.Stopping = true;
        voice.FadeStep = voice.Gain / TailFrames;
        tails[quietest] = voice;
    }

    int CountTwins(short[] samples)
    {
        int twins = 0;
        foreach (ref readonly Voice voice in voices.AsSpan())
        {
            if (voice.Samples == samples && !voice.Stopping && voice.Volume > 0 && mixedFrames - voice.StartedAt < TwinFrames)
                twins++;
        }
        return twins;
    }

    /// <summary>A free voice if there is one, else the one that will be missed least.</summary>
    int NearestToItsEnd()
    {
        int nearest = 0;
        for (int i = 1; i < voices.Length; i++)
        {
            if (voices[i].Remaining < voices[nearest].Remaining)
                nearest = i;
        }
        return nearest;
    }

    int? IndexOf(int number)
    {
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Number == number)
                return i;
        }
        return null;
    }
}
