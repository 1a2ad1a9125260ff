using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>A voice: buzzing cords and breath, shaped into vowels by three resonances.</summary>
/// <param name="Smallness">Scales the resonances: above 1 for a small head, below for a long throat.</param>
/// <param name="Rasp">From 0 for a clear voice to 1 for a growl.</param>
sealed record Larynx(double Hertz, double Smallness, double Breath, double Rasp, double Quaver = 0.012)
{
    static readonly Dictionary<char, double[]> Vowels = new()
    {
        ['a'] = [760, 1220, 2600],
        ['e'] = [520, 1850, 2550],
        ['i'] = [300, 2250, 3000],
        ['o'] = [480, 850, 2500],
        ['u'] = [320, 720, 2350],
        ['r'] = [470, 1300, 1700],
        ['m'] = [250, 1050, 2200],
    };

    public static Larynx Kodrik(double hertz) => new(hertz, 1.1 + hertz / 1800, Breath: 0.06, Rasp: 0.08);

    public static Larynx Morrak(double hertz) => new(hertz, 0.72 + hertz / 1400, Breath: 0.55, Rasp: 0.7);

    /// <summary>Glides through the vowels (a, e, i, o, u, r, m) on a tune of multiples of the voice's own pitch.</summary>
    public Waveform Cry(string vowels, double seconds, Glissade tune) =>
        Sing(vowels, seconds, tune).Shaped([1, 1, 0.9, 0.7, 0.35, 0]).Faded(0.02, 0.02);

    /// <summary>As a cry, but held at one strength.</summary>
    public Waveform Sing(string vowels, double seconds, Glissade tune)
    {
        Glissade pitch = Wavering(seconds, tune.Times(Hertz), Quaver, 6.5);

        // A growl is the cords slapping at half their pitch, unevenly.
        Waveform cords = Saw(seconds, pitch).Throbbing(pitch.Times(0.5), Rasp).Flickering(90, 0.1 + 0.8 * Rasp);
        Waveform air = cords + Noise(seconds).LowPass(4500) * Breath;
        Waveform Resonance(int n, double q) => air.BandPass([.. vowels.Select(vowel => Vowels[vowel][n] * Smallness)], q);
        return (Resonance(0, 5) + Resonance(1, 8) * 0.6 + Resonance(2, 10) * 0.25).LowPass(5000);
    }
}
