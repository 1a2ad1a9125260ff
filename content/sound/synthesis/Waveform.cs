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
                peak = Math.Max(peak, Math.Abs(sample));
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

    public static Waveform operator *(Waveform sound, double gain) => sound.Map((sample, _) => sample * gain);

    /// <summary>Mixes this into a buffer. What runs off the end comes round to the start, as a loop needs.</summary>
    public void AddTo(float[] buffer, int start, double gain = 1)
    {
        int at = (start % buffer.Length + buffer.Length) % buffer.Length;
        foreach (float sample in samples)
        {
            buffer[at] += sample * (float)gain;
            if (++at == buffer.Length)
                at = 0;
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
        double fall = DieAway / Seconds;
        return Map((sample, time) => sample * Math.Exp(-fall * time)).Faded(attack, Seconds / 10).Normalised();
    }

    public Waveform Shaped(Glissade gain)
    {
        double length = Seconds;
        return Map((sample, time) => sample * gain[time / length]).Faded(0.002, 0.005);
    }

    public Waveform Faded(double rise, double fall)
    {
        static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
        double end = (Length - 1.0) / Rate;
        return Map((sample, time) => sample * Ease(time / rise) * Ease((end - time) / fall));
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
}
