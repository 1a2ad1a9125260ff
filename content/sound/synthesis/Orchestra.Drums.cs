/*
 * Mixes a pitched body, from Partials, Ringing or Skin, with a burst of noise from Stroke, which
 * is filtered and then made to die away by Struck. The pass filters and Struck bring a layer back
 * to full scale, so the factor after it is its share of the mix. The mix is normalised or driven
 * at the end, so a harder stroke comes out brighter rather than louder.
 */
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

// Drums ring out whatever their written length. Their noise is seeded by the force, so repeated strokes differ.
static partial class Orchestra
{
    public static Waveform Timpani(double hertz, double _, double force) =>
        (Partials(1.5, [(hertz, 1, 1.7), (hertz * 1.5, 0.55, 1.3), (hertz * 1.98, 0.35, 1), (hertz * 2.44, 0.2, 0.6),
            (hertz * 2.9, 0.1, 0.4)])
            + Stroke(0.12, force).LowPass(700 * force).Struck() * 0.6).Normalised();

    /// <summary>
    /// Skin starts at 1.7 times its pitch, here near 126 Hz, and has fallen to about 80 Hz after 40
    /// ms.
    /// </summary>
    public static Waveform FrameDrum(double _, double __, double force) =>
        (Skin(74, 0.55) + Stroke(0.06, force).BandPass(900 * force, 0.7).Struck() * 0.3).Driven(1.4);

    public static Waveform BassDrum(double _, double __, double force) =>
        (Skin(54, 0.7) + Stroke(0.1, force).LowPass(650 * force).Struck() * 0.45).Driven(1.8);

    /// <summary>A hand slapped on the rim of a small drum.</summary>
    public static Waveform Tabor(double _, double __, double force) =>
        (Skin(220, 0.2) * 0.8 + Stroke(0.08, force).BandPass(2400 * force, 0.8).Struck() * force).Normalised();

    /// <summary>
    /// Force also lengthens the rattle: 0.2 s at force 0.5, 0.26 s at 1.
    /// </summary>
    public static Waveform Snare(double _, double __, double force) =>
        (Skin(196, 0.13) * 0.6 + Stroke(0.14 + 0.12 * force, force).HighPass(1300).LowPass(5000 + 4000 * force).Struck()).Driven(1.3);

    public static Waveform Shaker(double _, double __, double force) => Stroke(0.13, force).BandPass(6800, 1.6).Struck(0.022);

    public static Waveform Tambourine(double _, double __, double force) =>
        (Scattered(0.04 * force, 5, x => Ringing(4700 + 1100 * x, 0.24, 1, 1.37, 1.73, 2.2))
        + Stroke(0.16, force).HighPass(6500).Struck() * 0.7).Normalised();

    public static Waveform Cymbal(double _, double __, double force)
    {
        // The fixed seed gives the same plate at each stroke. Partials reads the query below once
        // and in order, so one more draw, or two swapped, changes the whole plate.
        var chance = new Random(7);
        Waveform plate = Partials(2.4,
            from n in Enumerable.Range(0, 70)
            select (420 + 150 * (n + chance.NextDouble()), chance.NextDouble() - 0.5, 2.6 - n * 0.02));
        return (plate * 0.6 + Stroke(2.4, force).HighPass(3200).LowPass([12000, 6000]).Struck(0.004)).Normalised();
    }

    public static Waveform Woodblock(double hertz, double _, double force) =>
        (Ringing(hertz, 0.1, 1, 2.31, 3.9) + Stroke(0.012, force).BandPass(3000).Struck() * 0.35).Normalised();

    public static Waveform Anvil(double hertz, double _, double force) =>
        (Ringing(hertz, 0.55, 1, 2.42, 2.76, 4.13, 5.4, 6.9) + Stroke(0.02, force).HighPass(2500).Struck() * 0.5).Normalised();

    /// <summary>
    /// Force 0.8 gives seed 800; strokes of one length whose forces agree to the thousandth share
    /// their noise.
    /// </summary>
    static Waveform Stroke(double seconds, double force) => Noise(seconds, (int)(force * 1000));

    /// <summary>A drumhead starts sharp, while the blow still stretches it.</summary>
    static Waveform Skin(double hertz, double seconds) =>
        Sine(seconds, Glissade.Along(seconds, time => hertz * (1 + 0.7 * Math.Exp(-time * 55)))).Struck()
        + Ringing(hertz, seconds * 0.6, 1.59, 2.14, 2.65, 3.16, 4.06) * 0.45;
}
