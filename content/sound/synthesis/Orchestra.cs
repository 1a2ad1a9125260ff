/*
 * Builds each note from a source (Partials, Harmonics, Saw or a Larynx), then adds noise,
 * resonances and filters. Plucked and struck notes die away by their partials' own rings, while
 * blown, bowed and sung ones are steady until Phrased gives them an attack and a release.
 * Partials, Harmonics and the pass filters bring their results to full scale, so force mostly
 * changes the balance of overtones or a cutoff, not the level. A caller that wants a quieter note
 * has to scale the result.
 */
using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

/// <summary>The pitched instruments. Each gives one note from its pitch, how long it is held and a force of about 0.5 to 1.2.</summary>
static partial class Orchestra
{
    /// <summary>
    /// Held is in seconds. The result is often longer, to let the note ring or fade, and shorter
    /// where an instrument caps its length, so take the length from the Waveform.
    /// </summary>
    public delegate Waveform Player(double hertz, double held, double force);

    /// <summary>Plays notes a step apart, or as a chord when the step is 0.</summary>
    public static Waveform Run(Player player, string notes, double step, double held) =>
        InTurn(step, Pitches.Hertz(notes).Select(hertz => player(hertz, held, 1)));

    /// <summary>Two strings to a course, a hair apart, plucked near the bridge.</summary>
    public static Waveform Lute(double hertz, double held, double force)
    {
        // Held 0.5 gives 0.85 s; from 1.45 upwards the note grows no longer.
        double seconds = Math.Min(held + 0.35, 1.8);
        // At 440 Hz the strings sound 439.56 and 440.44 Hz, which beat slightly less than once a
        // second. Force lowers the softness of the first string only, and so strengthens its
        // overtones.
        Waveform course = Plucked(hertz * 0.999, seconds, 1.9, 0.14, 1.25 - 0.3 * force)
            + Plucked(hertz * 1.001, seconds, 1.6, 0.19, 1.1).After(0.003) * 0.6;
        // Boosted does not restore full scale, so the course is normalised before the pluck's
        // noise is added; otherwise 0.12 would not be its share.
        return (course.Boosted(210, 4).Boosted(2400, 3).Normalised() + Noise(0.02).BandPass(2800).Struck() * 0.12).Normalised();
    }

    /// <summary>
    /// The finger noise is added after the fade, so the string's 3 ms rise does not soften it.
    /// </summary>
    public static Waveform Harp(double hertz, double held, double force) =>
        Plucked(hertz, Math.Min(held + 1.3, 2.4), 2.8, 0.31, 1.8 - 0.4 * force).Faded(0.003, 0.5)
        + Noise(0.03).BandPass(900).Struck() * 0.06;

    public static Waveform Pizzicato(double hertz, double held, double force) =>
        Plucked(hertz, Math.Min(held + 0.3, 0.6), 0.6, 0.23, 1.5 - 0.3 * force).Boosted(480, 4).Faded(0.004, 0.1).Normalised();

    public static Waveform Bass(double hertz, double held, double force) =>
        Plucked(hertz, Math.Min(held + 0.12, 2), 2.2, 0.2, 1.45 - 0.25 * force).Driven(1.3).Faded(0.005, 0.1);

    /// <summary>
    /// Only the two upper partials follow the force, and Partials normalises the sum, so a harder
    /// stroke is brighter.
    /// </summary>
    public static Waveform Chime(double hertz, double held, double force) =>
        Partials(Math.Min(held + 1, 1.6), [(hertz, 1, 1.7), (hertz * 2, 0.1, 0.9), (hertz * 4.01, 0.22 * force, 0.45),
            (hertz * 6.27, 0.12 * force, 0.12)]);

    /// <summary>
    /// The pair at 1 and 1.003 times the pitch beats: 1.2 times a second at 400 Hz.
    /// </summary>
    public static Waveform Bell(double hertz, double held, double force) =>
        Partials(Math.Min(held + 2, 3.5),
        [
            (hertz / 2, 0.4, 4), (hertz, 1, 3.2), (hertz * 1.003, 0.4, 3), (hertz * 1.19, 0.35, 2), (hertz * 1.5, 0.25, 1.6),
            (hertz * 2, 0.7, 1.8), (hertz * 3, 0.4 * force, 0.9), (hertz * 4.1, 0.25 * force, 0.5), (hertz * 5.4, 0.15 * force, 0.25),
        ]);

    /// <summary>A wooden pipe: a pure tone, breath around it, and a chiff as the note speaks.</summary>
    public static Waveform Pipe(double hertz, double held, double force)
    {
        double seconds = held + 0.05;
        Waveform tone = Harmonics(seconds, Blown(seconds, hertz, 0.012, 0.005), 1, 0.28 * force, 0.2 * force, 0.06, 0.04, 0.015);
        // Both noises have the same length, which is part of the seed, so the second needs its own
        // seed 1 to be a different noise.
        Waveform breath = Noise(seconds).BandPass(hertz * 2, 6) * 0.07 + Noise(seconds, 1).BandPass(4200, 0.8) * 0.025;
        // The chiff joins after Phrased, whose 22 ms attack would otherwise swallow its 6 ms one.
        return Phrased(tone.Throbbing(5.4, 0.1).Flickering(14, 0.08) + breath, 0.022, 0.07)
            + Noise(0.07).BandPass(hertz * 3, 3).Struck(0.006) * 0.16;
    }

    /// <summary>A nasal double reed, for drones and for the Morraks' tune.</summary>
    public static Waveform Shawm(double hertz, double held, double force)
    {
        double seconds = held + 0.04;
        Waveform reed = Saw(seconds, Blown(seconds, hertz, 0.018, 0.004)).Flickering(20, 0.12) + Noise(seconds) * 0.03;
        // LowPass normalises, so the boosts change the colour and not the final level.
        return Phrased(reed.Boosted(1150, 9, 2).Boosted(2900, 5, 3).LowPass(2300 + 1200 * force).LowPass(6000), 0.02, 0.06);
    }

    public static Waveform Clarinet(double hertz, double held, double force)
    {
        double seconds = held + 0.04;
        // The odd harmonics carry the tone. Harmonics leaves out those above 14000 Hz, so from
        // about 1280 Hz upwards the eleventh is lost.
        Waveform tone = Harmonics(seconds, Blown(seconds, hertz, 0.005, 0.002), 1, 0.05, 0.6, 0.1, 0.35, 0.1, 0.16, 0.05, 0.06, 0.02, 0.03);
        return Phrased((tone.Flickering(12, 0.08) + Noise(seconds) * 0.025).LowPass(1500 + 1800 * force), 0.025, 0.07);
    }

    public static Waveform Bassoon(double hertz, double held, double force)
    {
        double seconds = held + 0.03;
        Waveform reed = Saw(seconds, Blown(seconds, hertz, 0.01, 0.002)).Flickering(15, 0.1);
        return Phrased(reed.Boosted(470, 10, 2).Boosted(1150, 5, 3).LowPass(900 + 700 * force).LowPass(3000), 0.02, 0.06);
    }

    /// <summary>A section of bowed strings, no two quite together.</summary>
    public static Waveform Strings(double hertz, double held, double force)
    {
        // The attack is a fifth of the held time, up to 0.22 s, and is added to the length: held
        // 0.5 gives a bite of 0.1 and 0.64 s in all.
        double bite = Math.Min(0.22, held / 5), seconds = held + bite + 0.04;
        double[] detunings = [-0.0035, -0.0012, 0.001, 0.0037];
        // Each bow has its own pitch, vibrato rate and starting phase, so that the saws' edges do
        // not fall together.
        Waveform bows = Together(detunings.Select((off, n) =>
            Saw(seconds, Wavering(seconds, hertz * (1 + off), 0.0035, 4.7 + 0.43 * n), n * n * 0.11 % 1)));
        Waveform body = bows.Boosted(420, 3).Boosted(1400, -4).Boosted(2600, 3).LowPass(1700 + 1900 * force).LowPass(6500);
        return Phrased(body, bite, bite * 1.5 + 0.03);
    }

    public static Waveform Choir(double hertz, double held, double force)
    {
        double[] detunings = [0.996, 1, 1.004];
        // Force picks the vowels here instead of moving a filter; exactly 0.9 still sings the
        // softer set.
        Waveform singers = Together(detunings.Select((off, n) =>
            new Larynx(hertz, 0.95 + 0.07 * n, 0.1, 0, 0.003 + 0.002 * n).Sing(force > 0.9 ? "oaa" : "uoo", held + 0.3 + 0.01 * n, off)));
        return Phrased(singers, Math.Min(0.3, held / 2), 0.45);
    }

    public static Waveform Trumpet(double hertz, double held, double force) =>
        Phrased(Lips(hertz, held + 0.04, 1500 + 2700 * force, 0.035, 0.003).Boosted(1250, 6, 1).Normalised(), 0.012, 0.06);

    /// <summary>
    /// Takes the finished trumpet note, fades included; HighPass brings it back to full scale after
    /// the boost.
    /// </summary>
    public static Waveform MutedTrumpet(double hertz, double held, double force) =>
        Trumpet(hertz, held, force).Boosted(1750, 10, 3).HighPass(750);

    public static Waveform Trombone(double hertz, double held, double force) =>
        Phrased(Lips(hertz, held + 0.04, 600 + 1700 * force, 0.05, 0.001).Boosted(600, 6, 1).Normalised(), 0.018, 0.07);

    public static Waveform Horn(double hertz, double held, double force)
    {
        // Lips adds the pitch to the brightness again, so the cutoff rises by about two hertz for
        // each hertz of the note.
        Waveform Desk(double off) => Lips(hertz * off, held + 0.08, hertz + 450 + 600 * force, 0.06, 0.0012);
        return Phrased((Desk(0.9985) + Desk(1.0015).After(0.009) * 0.5).Boosted(450, 4, 1).Normalised(), 0.03, 0.12);
    }

    public static Waveform Tuba(double hertz, double held, double force) =>
        Phrased(Lips(hertz, held + 0.04, 300 + 480 * force, 0.04, 0).Boosted(230, 5, 1).Normalised(), 0.018, 0.08);

    /// <summary>A string plucked at a fraction of its length; the greater the softness, the weaker its overtones.</summary>
    static Waveform Plucked(double hertz, double seconds, double ring, double place, double softness) => Partials(seconds,
        from n in Enumerable.Range(1, 24)
        let overtone = hertz * n * Math.Sqrt(1 + 0.00004 * (n * n - 1))
        select (overtone, Math.Sin(Math.PI * n * place) / Math.Pow(n, softness), ring / (1 + 0.12 * (n - 1) + overtone / 2200)));

    /// <summary>Brass speaks dull, flares as the lips catch and settles back.</summary>
    static Waveform Lips(double hertz, double seconds, double brightness, double flare, double vibrato)
    {
        // The cutoff starts at the pitch itself. A trumpet at 440 Hz and force 1 opens to about
        // 4400 Hz after 60 ms, then sinks towards 440 + 0.68 * 4200, about 3300 Hz.
        Glissade opening = Glissade.Along(seconds, time =>
            hertz + brightness * (1 - Math.Exp(-time * 2 / flare)) * (0.68 + 0.45 * Math.Exp(-time * 7)));
        Waveform buzz = Saw(seconds, Blown(seconds, hertz, 0.03, vibrato)).Flickering(25, 0.1) + Noise(seconds) * 0.03;
        // The second filter, an octave higher, steepens the slope and follows the same opening.
        return buzz.LowPass(opening, 0.8).LowPass(opening.Times(2));
    }

    /// <summary>A wind player's pitch: scooped into from below, then wavering.</summary>
    static Glissade Blown(double seconds, double hertz, double scoop, double vibrato) =>
        Wavering(seconds, Glissade.Along(seconds, time => hertz * (1 - scoop * Math.Exp(-time * 70))), vibrato);

    /// <summary>A held note swells a little and eases off, so that it is never quite still.</summary>
    static Waveform Phrased(Waveform note, double attack, double release) =>
        note.Shaped([0.95, 0.9, 1, 0.92, 0.75]).Faded(attack, Math.Min(release, note.Seconds / 2));
}
