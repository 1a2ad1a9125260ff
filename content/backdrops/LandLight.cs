namespace Quellmark.Content.Backdrops;

/// <summary>The light of a place. Things are painted in their own colours, and this turns them into that hour's.</summary>
/// <param name="Key">The sun, moon or fire that lights edges.</param>
/// <param name="Ambient">Multiplies every colour.</param>
/// <param name="Shadow">What shaded faces lean to.</param>
/// <param name="Haze">What things fade to with distance.</param>
/// <param name="Mist">The veil over the lane's background. A middle value, so that both armies stand out against it.</param>
/// <param name="Side">1 when the light comes from the right, -1 from the left.</param>
sealed record LandLight(Hue Key, Hue Ambient, Hue Shadow, Hue Haze, Hue Mist, int Side)
{
    /// <summary>A colour as it is seen from a distance (0 to 1), in full shade (-1), full light (1) or between.</summary>
    public Hue Seen(Hue hue, float light, float distance)
    {
        SKColor own = hue.Color, ambient = Ambient.Color;
        Hue dimmed = new(new(Times(own.Red, ambient.Red), Times(own.Green, ambient.Green), Times(own.Blue, ambient.Blue), own.Alpha));
        return light >= 0
            ? dimmed.Mix(Haze, distance).Mix(hue.Mix(Key, 0.55f).Mix(Haze, distance * 0.55f), light)
            : dimmed.Mix(Shadow, -light * 0.62f).Mix(Haze, distance);
    }

    static byte Times(byte a, byte b) => (byte)(a * b / 255);
}
