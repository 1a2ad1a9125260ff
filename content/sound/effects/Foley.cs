/*
 * Builds short materials out of noise, sine, saw and ringing partials, for the recipes to layer.
 * Snap and Thud are the base of most blows, and Punch, Timber, Steel and Tumble are put together
 * from them. Loose debris comes from Scattered, which calls a function with a varying x for each
 * piece. Each method returns a new layer and keeps no state, so callers mix with plus, a factor
 * for loudness and After for the start.
 */
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>The materials that effects are layered from, each at about full scale.</summary>
static partial class Foley
{
    /// <summary>The first instant of a blow.</summary>
    public static Waveform Snap(double hertz, double seconds = 0.03) => Noise(seconds, (int)hertz).BandPass(hertz, 0.8).Struck(0.0003);

    /// <summary>The weight behind a blow.</summary>
    public static Waveform Thud(double hertz, double seconds = 0.25) =>
        (Sine(seconds, Glissade.Along(seconds, time => hertz * (0.8 + 1.3 * Math.Exp(-time * 40)))).Struck()
            + Noise(seconds * 0.7).LowPass(hertz * 5).Struck() * 0.6).Driven(1.8);

    /// <summary>
    /// All parts hang on one pitch: Punch(105) has its thud at 105 and its snaps at 1470 and 525.
    /// </summary>
    public static Waveform Punch(double hertz) =>
        (Snap(hertz * 14, 0.07) * 0.9 + Thud(hertz, 0.22) + Snap(hertz * 5, 0.14) * 0.7).Driven(1.6);

    /// <summary>
    /// The knock lasts a third of the ring, so it scales with seconds.
    /// </summary>
    public static Waveform Timber(double hertz, double seconds = 0.13) =>
        Ringing(hertz, seconds, 1, 1.58, 2.37, 3.42, 4.9) * 0.8 + Snap(hertz * 3, seconds / 3) * 0.6;

    /// <summary>
    /// The partials at 2.76 and 2.79 lie so close that they beat: at 440 they are about 13 hertz
    /// apart, which gives the metal its shimmer.
    /// </summary>
    public static Waveform Steel(double hertz, double seconds = 0.5) =>
        Ringing(hertz, seconds, 1, 1.48, 2.09, 2.76, 2.79, 3.61, 4.53, 5.4, 6.71, 8.2) * 0.8 + Snap(5000, 0.02) * 0.6;

    public static Waveform Cloth(double seconds) =>
        Noise(seconds).BandPass([1500, 2600, 1300], 0.7).Flickering(70, 0.85).Shaped([0, 1, 0.5, 0.2, 0]);

    /// <summary>
    /// The low-pass follows the band at three times its pitch and trims the hiss above it. The
    /// shape starts and ends at zero, so the layer can be laid anywhere without a click.
    /// </summary>
    public static Waveform Whoosh(double seconds, Glissade hertz, double q = 2) =>
        Noise(seconds).BandPass(hertz, q).LowPass(hertz.Times(3)).Shaped([0, 0.25, 1, 0.6, 0.15, 0]);

    /// <summary>A blade: an edge through the air and a short ring.</summary>
    public static Waveform Slash(double hertz) =>
        Noise(0.2).BandPass([hertz * 2.2, hertz, hertz * 0.6], 2.5).Struck(0.015) + Steel(hertz, 0.3).After(0.015) * 0.3;

    /// <summary>
    /// The pitch starts a quarter too high and sags just below hertz, while the closing filter
    /// dulls the tone, as with a plucked string.
    /// </summary>
    public static Waveform Twang(double hertz, double seconds) =>
        Saw(seconds, [hertz * 1.25, hertz, hertz * 0.97, hertz * 0.96]).LowPass([3500, 900, 400, 250], 2).Struck();

    /// <summary>Wood or rope under strain, slipping so many times a second.</summary>
    public static Waveform Creak(double seconds, Glissade slips) =>
        Saw(seconds, slips).HighPass(500).Boosted(740, 16, 9).Boosted(1480, 14, 9).LowPass(2600).Flickering(40,
        0.6).Shaped([0, 1, 0.8, 1, 0]);

    /// <summary>
    /// Tooth n takes its pitch at n / teeth along the glissade, so six teeth read it from 0 to 0.83
    /// and not to its end. Without the cast to double each would read it at 0. Every other tooth is
    /// softer.
    /// </summary>
    public static Waveform Ratchet(int teeth, double step, Glissade hertz) =>
        InTurn(step, Enumerable.Range(0, teeth).Select(n => Steel(hertz[n / (double)teeth], 0.05) * (n % 2 == 0 ? 1 : 0.6)
            + Timber(420, 0.04) * 0.4));

    /// <summary>
    /// The shape starts at full strength, so the short fade is what keeps the onset from clicking.
    /// </summary>
    public static Waveform Hiss(double seconds, Glissade hertz) =>
        Noise(seconds).BandPass(hertz, 1.1).Flickering(30, 0.25).Shaped([1, 0.8, 0.45, 0.18, 0]).Faded(0.02, 0.02);

    /// <summary>
    /// Squaring x favours deep pieces: the middle value 0.5 gives 900, not 1450. Deeper pieces also
    /// last longer, as bigger stones would.
    /// </summary>
    public static Waveform Rubble(double seconds, int pieces) => Scattered(seconds, pieces, x => Snap(350 + 2200 * x * x, 0.09 - 0.06 * x));

    public static Waveform Splinters(double seconds, int pieces) => Scattered(seconds, pieces, x => Timber(170 + 700 * x, 0.15 - 0.08 * x));

    public static Waveform Bones(double seconds, int pieces) => Scattered(seconds, pieces, x => Ringing(650 + 900 * x, 0.06, 1, 2.7, 4.4));

    public static Waveform Scrap(double seconds, int pieces) => Scattered(seconds, pieces, x => Steel(380 + 1300 * x, 0.25));

    public static Waveform Shards(double seconds, int pieces) =>
        Scattered(seconds, pieces, x => Ringing(2300 + 3600 * x, 0.16, 1, 1.71, 2.32));

    /// <summary>
    /// Each bubble rises to 2.4 times its starting pitch. With hertz at 240 the starts lie between
    /// 240 and 480.
    /// </summary>
    public static Waveform Bubbles(double seconds, int count, double hertz) =>
        Scattered(seconds, count, x => Sine(0.09, [hertz * (1 + x), hertz * (1 + x) * 2.4]).Struck(0.003), thinning: 0.3);

    public static Waveform Squelch(double seconds) =>
        Noise(seconds).BandPass([2400, 700, 1100, 400], 3).Flickering(110, 0.9).Struck() + Bubbles(seconds / 2, 4, 300) * 0.3;

    public static Waveform Crackle(double seconds, int sparks, double thinning = 0.85) =>
        Scattered(seconds, sparks, x => Snap(1500 + 4500 * x, 0.008), thinning);

    /// <summary>A steady fire, to be shaped by its user.</summary>
    public static Waveform Flames(double seconds) =>
        Noise(seconds).LowPass(420).Flickering(22, 0.6) + Noise(seconds, 1).BandPass(1300, 0.6).Flickering(35, 0.6) * 0.4
        + Crackle(seconds - 0.01, (int)(seconds * 28), thinning: 0) * 0.45;

    /// <summary>Wind going round, faster and faster.</summary>
    public static Waveform Whirlwind(double seconds, double hertz) =>
        (Noise(seconds).BandPass(Wavering(seconds, [hertz, hertz * 2.2, hertz * 1.7], 0.22, 4.5), 6) + Noise(seconds, 1).LowPass(260) * 0.7)
        .Throbbing([3, 9], 0.45).Shaped([0.1, 0.8, 1, 0.7, 0]);

    /// <summary>A body meeting the ground.</summary>
    public static Waveform Tumble(double hertz) => Thud(hertz) + Cloth(0.16) * 0.4 + Thud(hertz * 1.2, 0.14).After(0.13) * 0.35;
}
