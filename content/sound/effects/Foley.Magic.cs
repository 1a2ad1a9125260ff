using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

// The Kodriks' magic is in tune with itself; the Morraks' is a tritone out.
static partial class Foley
{
    public static Waveform Twinkle(double seconds, int count)
    {
        double[] scale = Pitches.Hertz("d6 e6 g6 a6 d7 e7 g7 a7");
        return Scattered(seconds, count, x => Ringing(scale[(int)(x * scale.Length)], 0.4, 1, 2.76));
    }

    public static Waveform Radiance(string chord, double seconds) =>
        (Orchestra.Run(Orchestra.Choir, chord, 0.03, seconds) + Twinkle(seconds, 14) * 0.4
        + Whoosh(seconds, [2500, 7500]) * 0.12).Echoing(1.3, 0.4);

    public static Waveform Hex(double seconds, Glissade hertz)
    {
        double[] cluster = [1, 1.012, 1.414, 2.12];
        Waveform tones = Together(cluster.Select((ratio, n) => Harmonics(seconds, Wavering(seconds, hertz.Times(ratio), 0.02, 6 + n), 1,
            0.3, 0.25)));
        return (tones.Throbbing([9, 17], 0.4)
            + Noise(seconds).BandPass(hertz.Times(4), 4) * 0.7).Shaped([0.1, 0.8, 1, 0.5, 0]).Echoing(0.9, 0.4).Normalised();
    }

    /// <summary>Something is sucked out of one place and pops into another.</summary>
    public static Waveform Vanishing(double hertz) =>
        Steel(hertz * 2, 0.25).Backwards() * 0.5 + Hex(0.28, [hertz, hertz * 3]) * 0.7
        + (Thud(hertz / 2, 0.12) + Hex(0.22, [hertz * 3, hertz]) * 0.5).After(0.25);

    /// <summary>A Kodrik drops with a small complaint, and what it carried lands after it.</summary>
    public static Waveform KodrikFalls(Waveform cry, Waveform gear) =>
        (cry + (Tumble(125) * 0.4 + gear.After(0.06) * 0.3).After(cry.Seconds * 0.85)).Echoing(0.35, 0.12);

    /// <summary>A Morrak's cry rings as if in a crypt, and its last breath leaves it.</summary>
    public static Waveform MorrakFalls(Waveform cry, Waveform remains) =>
        (cry + cry.After(0.0065) * 0.6 + (Hiss(0.45, [2200, 700]) * 0.2 + remains * 0.45).After(cry.Seconds * 0.6)).Echoing(0.8, 0.35);

    /// <summary>A voice heard through a gas mask.</summary>
    public static Waveform Masked(Waveform voice) => voice.Boosted(950, 9, 3).Driven(2).LowPass(1900).HighPass(190);
}
