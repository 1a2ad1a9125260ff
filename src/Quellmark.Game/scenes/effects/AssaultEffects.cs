using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>What the foot soldiers of the second campaign stir up.</summary>
static class AssaultEffects
{
    public static readonly Template KodrikMineBurst = Effect("KodrikMineBurst", () => MineBurst("#ffd98a"));
    public static readonly Template MorrakMineBurst = Effect("MorrakMineBurst", () => MineBurst("#7ff5e6"));

    // A fountain of earth, and splinters that skim the ground as far as the mine can hurt.
    static ParticleStyle[] MineBurst(string light) =>
    [
        new()
        {
            Sprites = Shape("puff"), Burst = 10, Direction = (80, 100), Speed = (6, 24), Drag = 4, Lifetime = (0.7f, 1.2f), Size = (1.3f, 2.2f),
            Growth = [0.4f, 1, 1.2f], Angle = (-30, 30), Colors = Fading("#ffc94d", "#8a6a62", "#574a66"),
        },
        .. CommonEffects.Explosion(4.5f),
        new() { Sprites = Shape("hoop"), Burst = 1, Lifetime = 0.4f, Size = 20, Growth = [0.1f, 0.7f, 1], Additive = true, Colors = Fading(light, light) },
        Splinters((2, 16), light),
        Splinters((164, 178), light),
    ];

    static ParticleStyle Splinters(Interval direction, string light) => new()
    {
        Sprites = Shape("spark"), Burst = 8, Direction = direction, Speed = (20, 36), Drag = 2, Lifetime = (0.3f, 0.45f), Size = (1.2f, 2),
        FacesMotion = true, Additive = true, Colors = Fading("#ffffff", light),
    };
}
