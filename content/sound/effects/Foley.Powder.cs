using static Quellmark.Content.Sound.Oscillators;

namespace Quellmark.Content.Sound;

static partial class Foley
{
    /// <summary>A crack, a roar that darkens and a rumble; the longer, the deeper.</summary>
    public static Waveform Explosion(double seconds)
    {
        Glissade darkening = Glissade.Along(seconds, time => 220 + 5200 * Math.Exp(-time * 9 / seconds));
        Waveform roar = Noise(seconds).LowPass(darkening).Flickering(45, 0.6).Struck(0.002);
        Waveform rumble = Noise(seconds * 1.35).LowPass(170).Flickering(14, 0.6).Struck(0.03);
        return (Snap(2200, 0.05) * 0.7 + roar + Thud(48 + 28 / seconds, seconds * 0.45) * 0.7 + rumble * 0.6).Driven(2.6).Echoing(1,
            0.25).Normalised();
    }

    /// <summary>A gun with its bark at this pitch, and the field's answer.</summary>
    public static Waveform Gunshot(double hertz, double seconds, double echo = 0.5) =>
        (Snap(4200, 0.018) + Noise(seconds).LowPass([hertz * 6, hertz * 1.5, hertz * 0.6]).Boosted(hertz, 8).Struck(0.0004)
        + Thud(hertz / 7, seconds * 0.7) * 0.55)
        .Driven(3.5).Echoing(echo, 0.3).Normalised();

    /// <summary>A bolt or slide worked back and home.</summary>
    public static Waveform Reload(double hertz) =>
        InTurn(0.11, Steel(hertz, 0.06) + Cloth(0.08) * 0.4, Steel(hertz * 0.75, 0.08) + Timber(300, 0.06) * 0.5);

    public static Waveform RocketMotor(double seconds, double hertz) =>
        (Noise(seconds).BandPass([hertz, hertz * 2.6, hertz * 1.9, hertz * 1.2], 1.6).Flickering(120, 0.5).Shaped([1, 0.9, 0.5, 0.2, 0])
        + Thud(95, 0.18) * 0.7).Driven(2);

    /// <summary>The whistle of something dropped from a height.</summary>
    public static Waveform FallingWhistle(double seconds, double hertz) =>
        (Harmonics(seconds, [hertz, hertz * 0.85, hertz * 0.5], 1, 0.15).Flickering(40, 0.3)
        + Noise(seconds).BandPass([hertz, hertz * 0.85, hertz * 0.5], 9))
        .Shaped([0, 0.5, 0.6, 0.45, 0]);

    /// <summary>A piston engine firing so many times a second, with its propeller's wash.</summary>
    public static Waveform AeroEngine(double seconds, Glissade firings) =>
        (Saw(seconds, firings).Throbbing(firings.Times(0.25), 0.55) + Saw(seconds, firings.Times(1.51)) * 0.3
            + Noise(seconds).BandPass(900, 0.6).Throbbing(firings, 0.9) * 0.8).Flickering(30, 0.25).Driven(2.2).Boosted(330,
                6).LowPass(firings.Times(22));

    /// <summary>An electric arc, to be shaped by its user.</summary>
    public static Waveform Arcing(double seconds, Glissade hum) =>
        (Saw(seconds, hum).HighPass(300) + Noise(seconds).HighPass(1800).Throbbing(hum, 1) * 0.7).Flickering(55,
        0.9).Driven(3).LowPass(8000);
}
