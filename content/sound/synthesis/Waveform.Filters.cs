using System.Numerics;
using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;
using NWaves.Operations.Convolution;

namespace Quellmark.Content.Sound;

// The pass filters bring their result back to full scale, so that a layer's gain is what its recipe says.
sealed partial class Waveform
{
    const double Flat = 0.707, HighestCutoff = 0.47;

    public Waveform LowPass(Glissade hertz, double q = Flat)
    {
        var filter = new LowPassFilter(Cutoff(hertz[0]), q);
        return Swept(filter, hertz, cutoff => filter.Change(cutoff, q)).Normalised();
    }

    public Waveform HighPass(Glissade hertz, double q = Flat)
    {
        var filter = new HighPassFilter(Cutoff(hertz[0]), q);
        return Swept(filter, hertz, cutoff => filter.Change(cutoff, q)).Normalised();
    }

    public Waveform BandPass(Glissade hertz, double q = 1)
    {
        var filter = new BandPassFilter(Cutoff(hertz[0]), q);
        return Swept(filter, hertz, cutoff => filter.Change(cutoff, q)).Normalised();
    }

    /// <summary>Adds a resonance, such as an instrument's body has.</summary>
    public Waveform Boosted(double hertz, double decibels, double q = 1.5) => Through(new PeakFilter(Cutoff(hertz), q, decibels));

    /// <summary>Weights the sound as the ear does, for measuring loudness.</summary>
    public Waveform AsHeard() => Through(new HighShelfFilter(Cutoff(1600), Flat, 4)).Through(new HighPassFilter(Cutoff(60), 0.5));

    /// <summary>Adds the echo of a place in which sound takes so many seconds to die away.</summary>
    public Waveform Echoing(double seconds, double wet) => this + Reverberation(seconds) * wet;

    /// <summary>The echo alone, with about the energy of the sound. Different seeds give the two sides of a hall.</summary>
    public Waveform Reverberation(double seconds, int seed = 0)
    {
        const double FirstReflection = 0.018;
        Waveform response = Oscillators.Noise(seconds, seed).LowPass([7000, 3000, 1600, 900]).HighPass(170).Struck(0.012);
        response = response.After(FirstReflection) * (1 / Math.Sqrt(response.Samples.Sum(sample => sample * sample)));
        int block = (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2);
        var convolver = new OlaBlockConvolver(response.Samples, block);

        // The convolver answers one hop late.
        var padded = new Waveform([.. samples, .. new float[response.Length + convolver.HopSize]]);
        return new(padded.Through(convolver).Samples[convolver.HopSize..]);
    }

    static double Cutoff(double hertz) => Math.Min(hertz / Rate, HighestCutoff);

    Waveform Through(IOnlineFilter filter) => Swept(filter, 0, _ => { });

    Waveform Swept(IOnlineFilter filter, Glissade hertz, Action<double> retune)
    {
        const int RetuneEvery = 16;

        // Keeps a filter that rings into silence away from subnormal numbers, which are very slow.
        const float Floor = 1e-15f;
        var filtered = new float[Length];
        for (int i = 0; i < filtered.Length; i++)
        {
            if (i % RetuneEvery == 0 && hertz.Moves)
                retune(Cutoff(hertz[i / (double)Length]));
            filtered[i] = filter.Process(samples[i] + (i % 3 == 0 ? Floor : 0));
        }
        return new(filtered);
    }
}
