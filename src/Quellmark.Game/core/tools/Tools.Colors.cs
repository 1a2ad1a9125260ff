namespace Quellmark.Game;

public static partial class Tools
{
    const float ChannelMax = byte.MaxValue;

    /// <summary>Packs a colour into 8 bits a channel, red in the low byte.</summary>
    public static int ConvertColor(Color color) => Channel(color.R) | Channel(color.G) << 8 | Channel(color.B) << 16 | Channel(color.A) << 24;

    public static Color ConvertColor(int color) =>
        new((byte)color / ChannelMax, (byte)(color >> 8) / ChannelMax, (byte)(color >> 16) / ChannelMax, (byte)(color >> 24) / ChannelMax);

    static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * ChannelMax);
}
