/*
 * Holds a colour as a plain value: each operation returns a new one, and channels are not clamped
 * to their range.
 */
using System.Globalization;

namespace Quellmark.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb".</summary>
    public static Color Hex(string hex, float alpha = 1)
    {
        // Drops the first character without checking it, then splits the number into bytes:
        // "#ff8000" gives 255, 128 and 0, so R is 1, G about 0.5 and B 0.
        int rgb = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        // An amount beyond either end gives that end: 1.5 returns the second colour.
        float t = Math.Clamp(amount, 0, 1);
        return new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
