namespace Quellmark.Content.Drawing;

/// <summary>A colour, written as "#rrggbb", with the shade and the highlight that go with it.</summary>
readonly record struct Hue(SKColor Color)
{
    public static implicit operator Hue(string hex) => new(SKColor.Parse(hex));

    public static implicit operator SKColor(Hue hue) => hue.Color;

    /// <summary>Shadows lean to plum, as everything does at dusk.</summary>
    public Hue Shade => Mix("#3a1d4e", 0.32f);

    public Hue Highlight => Mix("#fff6dc", 0.4f);

    public Hue Alpha(float alpha) => new(Color.WithAlpha((byte)(Color.Alpha * Math.Clamp(alpha, 0, 1))));

    /// <summary>Moves towards another colour and keeps the own alpha.</summary>
    public Hue Mix(Hue other, float amount)
    {
        byte Blend(byte from, byte to) => (byte)Math.Clamp(from + (to - from) * amount, 0, 255);
        return new(new(Blend(Color.Red, other.Color.Red), Blend(Color.Green, other.Color.Green), Blend(Color.Blue, other.Color.Blue), Color.Alpha));
    }
}
