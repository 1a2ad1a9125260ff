namespace Quellmark.Content.Sound;

/// <summary>Measures loudness and sets it. Levels are decibels below full scale, weighted as the ear hears them.</summary>
static class Mastering
{
    /// <summary>No sample goes above this: -2 dBFS.</summary>
    const double Ceiling = 0.79;

    const double Knee = Ceiling / 2, Moment = 0.2, Subsonic = 32, Inaudible = 0.0006;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>How strong a sound is while it plays; its rests do not count.</summary>
    public static double Sustained(Waveform sound)
    {
        double[] powers = MomentaryPowers(sound);
        double gate = powers.Max() / 50;
        return Math.Sqrt(powers.Where(power => power >= gate).Average());
    }

    /// <summary>
    /// Turns a track's loudest passages down towards the rest, so that no 400 ms of it stands more than some decibels above its
    /// sustained level and an effect stands out of it wherever it falls. The gain moves slowly, looks ahead of each swell, and wraps
    /// round, so the loop's seam stays closed.
    /// </summary>
    public static void Levelled(float[][] sides, double most)
    {
        const int HopsToAWindow = 8;
        int hop = Waveform.Count(0.05), length = sides[0].Length, hops = length / hop;
        float[] heard = (new Waveform(sides[0]) + new Waveform(sides[1])).AsHeard().Samples;
        var powers = new double[hops];
        for (int i = 0; i < length; i++)
            powers[Math.Min(i / hop, hops - 1)] += (double)heard[i] * heard[i];

        double[] windows = Around(powers, HopsToAWindow, (sum, _) => sum);
        double gate = windows.Max() / 50, sustained = windows.Where(power => power >= gate).Average();
        double[] cuts = [.. windows.Select(power => Math.Min(0, most - 10 * Math.Log10(power / sustained)))];
        cuts = Around(Around(cuts, HopsToAWindow, (_, deepest) => deepest), HopsToAWindow, (sum, _) => sum / HopsToAWindow);
        foreach (float[] side in sides)
        {
            for (int i = 0; i < length; i++)
            {
                double at = (double)i / hop - 0.5;
                int before = (int)Math.Floor(at);
                double cut = double.Lerp(cuts[(before + hops) % hops], cuts[(before + 1) % hops], at - before);
                side[i] = (float)(side[i] * Gain(cut));
            }
        }
    }

    /// <summary>For each entry, the sum and the least of the entries around it, reaching round the ends.</summary>
    static double[] Around(double[] entries, int width, Func<double, double, double> take)
    {
        var result = new double[entries.Length];
        for (int n = 0; n < entries.Length; n++)
        {
            double sum = 0, least = double.MaxValue;
            for (int k = n - width / 2; k < n + width / 2; k++)
            {
                double entry = entries[(k % entries.Length + entries.Length) % entries.Length];
                sum += entry;
                least = Math.Min(least, entry);
            }
            result[n] = take(sum, least);
        }
        return result;
    }

    /// <summary>Leaves quiet samples alone and bends loud ones in under the ceiling.</summary>
    public static Waveform Limited(Waveform sound) => sound.Map((sample, _) => Math.Abs(sample) <= Knee
        ? sample
        : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample));

    /// <summary>A sound that plays once: silent at both ends, its loudest moment at the level.</summary>
    public static Waveform OneShot(Waveform sound, double level)
    {
        sound = AtLevel((sound + Oscillators.Silence(sound.Seconds + 0.05)).HighPass(Subsonic), level);
        int end = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > Inaudible) + 1;
        return new Waveform(sound.Samples[..end]).Faded(0.0003, 0.01);
    }

    /// <summary>A steady sound whose end is blended into its start.</summary>
    public static Waveform Endless(Waveform sound, double level)
    {
        float[] samples = sound.HighPass(Subsonic).Samples;
        int overlap = samples.Length / 5, length = samples.Length - overlap;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = Math.SinCos(Math.PI / 2 * i / overlap);
            samples[i] = (float)(samples[i] * rising + samples[length + i] * falling);
        }
        return AtLevel(new(samples[..length]), level);
    }

    static Waveform AtLevel(Waveform sound, double level)
    {
        // A sharp sound is left a little quiet rather than crushed.
        const double HardestPush = 2.5 * Ceiling;
        double wanted = Gain(level) / Math.Sqrt(MomentaryPowers(sound).Max());
        return Limited(sound * Math.Min(wanted, HardestPush / sound.Peak));
    }

    static double[] MomentaryPowers(Waveform sound)
    {
        const int Slices = 8;
        int slice = Waveform.Count(Moment / Slices);
        float[] heard = sound.AsHeard().Samples;
        var energies = new double[heard.Length / slice + 1];
        for (int i = 0; i < heard.Length; i++)
            energies[i / slice] += (double)heard[i] * heard[i];
        return [.. energies.Select((_, n) => energies.Skip(n).Take(Slices).Sum() / Waveform.Count(Moment))];
    }
}
