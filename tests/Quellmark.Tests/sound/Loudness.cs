/*
 * Passes each stereo channel through two filters, adds the squared results up in hops of 20 ms,
 * and returns the loudest run of 20 hops in LUFS. Both channels add to the same hops, so a sound
 * that is equal in both reads 3 dB higher than in one alone. The filters remember earlier samples,
 * so each channel gets a new pair.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests;

/// <summary>Loudness as the broadcasters weigh it: K-weighted power over 400 ms windows, in LUFS.</summary>
static class Loudness
{
    const int Hop = Mixer.SampleRate / 50, HopsToAWindow = 20;

    /// <summary>The loudest of the windows that start every 20 ms, of stereo from the mixer.</summary>
    public static double LoudestWindow(ReadOnlySpan<float> stereo)
    {
        int frames = stereo.Length / 2;
        // The extra entry holds a last hop that is only partly filled; when the frames divide
        // evenly it stays zero.
        var hops = new double[frames / Hop + 1];
        for (int channel = 0; channel < 2; channel++)
        {
            Biquad shelf = Biquad.HighShelf(1681.97, 3.99984, 0.7071752), rumble = Biquad.HighPass(38.1355, 0.5003270);
            for (int i = 0; i < frames; i++)
            {
                double heard = rumble.Next(shelf.Next(stereo[2 * i + channel]));
                hops[i / Hop] += heard * heard;
            }
        }

        double loudest = 0;
        // The second condition gives a sound shorter than 400 ms its one window. The power is
        // still divided by a whole window, so a steady 200 ms tone reads 3 dB lower than a long
        // one.
        for (int first = 0; first + HopsToAWindow <= hops.Length || first == 0; first++)
        {
            double power = 0;
            for (int hop = first; hop < first + HopsToAWindow && hop < hops.Length; hop++)
                power += hops[hop];
            loudest = Math.Max(loudest, power / (Hop * HopsToAWindow));
        }
        // The small term keeps the logarithm finite: silence comes out at about -120.7.
        return -0.691 + 10 * Math.Log10(loudest + 1e-12);
    }

    /// <summary>
    /// The coefficients arrive already scaled for a leading feedback term of 1. The history starts
    /// at zero, so one instance serves one stream, fed in order.
    /// </summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }

        /// <summary>The ear's greater sensitivity above 2 kHz.</summary>
        public static Biquad HighShelf(double hertz, double decibels, double q)
        {
            // Low frequencies pass at a gain of 1 and the highest at high, which is about 1.58 for
            // 3.99984 dB. The tangent makes up for the way the digital filter bends the frequency
            // scale.
            double k = Math.Tan(Math.PI * hertz / Mixer.SampleRate), high = Math.Pow(10, decibels / 20), band = Math.Pow(high, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>Its deafness to rumble.</summary>
        public static Biquad HighPass(double hertz, double q)
        {
            // The coefficients 1, -2, 1 add up to zero, so a constant offset is removed entirely.
            // They aren't divided by a0, so the highest frequencies pass at a gain of a0, barely
            // over 1 for so low a corner.
            double k = Math.Tan(Math.PI * hertz / Mixer.SampleRate), a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }
    }
}
