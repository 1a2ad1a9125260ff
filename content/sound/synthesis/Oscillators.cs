namespace Quellmark.Content.Sound;

/// <summary>The raw material of every sound.</summary>
static class Oscillators
{
    const double HighestPartial = 14000;

    public static Waveform Silence(double seconds) => new(new float[Waveform.Count(seconds)]);

    /// <summary>White noise. Its length is part of the seed, so the layers of a sound differ without being told to.</summary>
    public static Waveform Noise(double seconds, int seed = 0)
    {
        var chance = new Random(Waveform.Count(seconds) * 31 + seed);
        return Silence(seconds).Map((_, _) => chance.NextDouble() * 2 - 1);
    }

    public static Waveform Sine(double seconds, Glissade hertz) => Cycle(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded over two samples against aliasing.</summary>
    public static Waveform Saw(double seconds, Glissade hertz, double startPhase = 0.5) => Cycle(seconds, hertz, (phase, step) =>
    {
        double sinceEdge = 1 - phase / step, untilEdge = 1 - (1 - phase) / step;
        return 2 * phase - 1 + (sinceEdge > 0 ? sinceEdge * sinceEdge : 0) - (untilEdge > 0 ? untilEdge * untilEdge : 0);
    }, startPhase);

    /// <summary>A steady tone with the given strengths of its first harmonics.</summary>
    public static Waveform Harmonics(double seconds, Glissade hertz, params double[] strengths)
    {
        const int Steps = 512;
        int audible = Math.Min(strengths.Length, (int)(HighestPartial / hertz[0]));
        Glissade period =
        [
            .. from step in Enumerable.Range(0, Steps + 1)
               select Enumerable.Range(1, audible).Sum(n => strengths[n - 1] * Math.Sin(Math.Tau * n * step / Steps)),
        ];
        return Cycle(seconds, hertz, (phase, _) => period[phase]).Normalised();
    }

    /// <summary>A struck or plucked body: partials that each die away in their own time.</summary>
    public static Waveform Partials(double seconds, IEnumerable<(double Hertz, double Strength, double Ring)> partials)
    {
        var sum = new float[Waveform.Count(seconds)];
        foreach (var (hertz, strength, ring) in partials.Where(partial => partial.Hertz < HighestPartial))
        {
            double angle = Math.Tau * hertz / Waveform.Rate, kept = Math.Exp(-Waveform.DieAway / (ring * Waveform.Rate));
            double swing = 2 * kept * Math.Cos(angle), drag = kept * kept, before = 0, now = strength * Math.Sin(angle);
            int end = Math.Min(sum.Length, Waveform.Count(ring * 1.3));
            for (int i = 1; i < end; i++)
            {
                sum[i] += (float)now;
                (before, now) = (now, swing * now - drag * before);
            }
        }
        return new Waveform(sum).Faded(0.0004, Math.Min(0.08, seconds / 4)).Normalised();
    }

    /// <summary>A body with overtones at these ratios, the higher ones weaker and shorter.</summary>
    public static Waveform Ringing(double hertz, double seconds, params double[] ratios) =>
        Partials(seconds, ratios.Select((ratio, n) => (hertz * ratio, (n % 2 == 0 ? 1 : -1) / (1 + 0.6 * n), seconds / Math.Sqrt(ratio))));

    /// <summary>A pitch with a vibrato that sets in after the start, as a player's does.</summary>
    public static Glissade Wavering(double seconds, Glissade hertz, double depth, double rate = 5.4) =>
        Glissade.Along(seconds, time => hertz[time / seconds] * (1 + depth * Math.Min(1, time / 0.35) * Math.Sin(Math.Tau * rate * time)));

    /// <summary>Sounds that start one after another, a step apart.</summary>
    public static Waveform InTurn(double step, params IEnumerable<Waveform> sounds) =>
        Together(sounds.Select((sound, n) => sound.After(n * step)));

    public static Waveform Together(IEnumerable<Waveform> sounds)
    {
        Waveform[] all = [.. sounds];
        var sum = new float[all.Max(sound => sound.Length)];
        foreach (Waveform sound in all)
            sound.AddTo(sum, 0);
        return new Waveform(sum).Normalised();
    }

    /// <summary>Small sounds at chance times that thin out and fade. Each is made from a chance number between 0 and 1.</summary>
    public static Waveform Scattered(double seconds, int count, Func<double, Waveform> grain, double thinning = 0.85)
    {
        var chance = new Random(Waveform.Count(seconds) + count);
        return Together(Enumerable.Range(0, count).Select(n =>
        {
            double progress = Math.Pow((n + chance.NextDouble()) / count, 1 + thinning);
            double gain = (1 - thinning * progress) * (0.35 + 0.65 * chance.NextDouble());
            return (grain(chance.NextDouble()) * gain).After(progress * seconds);
        }));
    }

    static Waveform Cycle(double seconds, Glissade hertz, Func<double, double, double> valueAt, double phase = 0) =>
        Silence(seconds).Map((_, time) =>
        {
            double step = hertz[time / seconds] / Waveform.Rate;
            phase += step;
            phase -= (int)phase;
            return valueAt(phase, step);
        });
}
