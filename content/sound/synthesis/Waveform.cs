using System.Numerics;

namespace Quellmark.Content.Sound;

/// <summary>One channel of sound. Every operation gives a new one; + mixes and * sets the gain.</summary>
sealed partial class Waveform(float[] samples)
{
    public const int Rate = 32000;

    /// <summary>A sound has died away when it has fallen by 60 dB, which is e to the minus this.</summary>
    public const double DieAway = 6.908;

    public float[] Samples => samples;

    public int Length => samples.Length;

    public double Seconds => Length / (double)Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples)
            {
                if (Math.Abs(sample) > peak)
                    peak = Math.Abs(sample);
            }
            return peak;
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Waveform operator +(Waveform a, Waveform b)
    {
        var sum = new float[Math.Max(a.Length, b.Length)];
        a.AddTo(sum, 0);
        b.AddTo(sum, 0);
        return new(sum);
    }

    public static Waveform operator *(Waveform sound, double gain)
    {
        var scaled = new float[sound.Length];
        sound.AddTo(scaled, 0, gain);
        return new(scaled);
    }

    /// <summary>Mixes this into a buffer. What runs off the end comes round to the start, as a loop needs.</summary>
    public void AddTo(float[] buffer, int start, double gain = 1)
    {
        for (int done = 0, run; done < Length; done += run)
        {
            int at = (start + done) % buffer.Length;
            run = Math.Min(Length - done, buffer.Length - at);
            Mix(samples.AsSpan(done, run), buffer.AsSpan(at, run), (float)gain);
        }
    }

    /// <summary>Changes each sample, given its value and its time in seconds.</summary>
    public Waveform Map(Func<double, double, double> change)
    {
        var changed = new float[Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = (float)change(samples[i], i * (1.0 / Rate));
        return new(changed);
    }

    public Waveform After(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Waveform Backwards() => new([.. Enumerable.Reverse(samples)]);

    public Waveform Normalised() => this * (1 / Math.Max(Peak, 1e-9));

    /// <summary>Strikes at once and has died away by the end.</summary>
    public Waveform Struck(double attack = 0.001)
    {
        double level = 1, kept = Math.Exp(-DieAway / Length);
        return Map((sample, _) => sample * (level *= kept)).Faded(attack, Seconds / 10).Normalised();
    }

    public Waveform Shaped(Glissade gain)
    {
        double length = Seconds;
        return Map((sample, time) => sample * gain[time / length]).Faded(0.002, 0.005);
    }

    public Waveform Faded(double rise, double fall)
    {
        static float Ease(double x) => (float)(x * x * (3 - 2 * x));
        float[] faded = [.. samples];
        for (int i = 0; i < Math.Min(Length, rise * Rate); i++)
            faded[i] *= Ease(i / (rise * Rate));
        for (int i = 0; i < Math.Min(Length, fall * Rate); i++)
            faded[^(i + 1)] *= Ease(i / (fall * Rate));
        return new(faded);
    }

    /// <summary>Pulses the level so many times a second.</summary>
    public Waveform Throbbing(Glissade hertz, double depth)
    {
        double phase = 0, length = Seconds;
        return Map((sample, time) =>
        {
            phase += hertz[time / length] / Rate;
            return sample * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * phase)));
        });
    }

    /// <summary>Makes the level wander by chance, as flames and rumbles do.</summary>
    public Waveform Flickering(double hertz, double depth)
    {
        var chance = new Random(Length);
        Glissade wander = [.. Enumerable.Range(0, 2 + (int)(Seconds * hertz)).Select(_ => 1 - depth * chance.NextDouble())];
        double length = Seconds;
        return Map((sample, time) => sample * wander[time / length]);
    }

    /// <summary>Saturates, which thickens a sound and lets small speakers carry its bass.</summary>
    public Waveform Driven(double drive) => Normalised().Map((sample, _) => Math.Tanh(sample * drive)).Normalised();

    static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
