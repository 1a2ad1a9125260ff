/*
 * Builds the particle styles that the Morrak meteor, tornado and plasma turn into particle
 * systems. A property makes its array on the first read and hands out the same one afterwards, so
 * items of one kind share their styles. Order within an array can matter: where it goes through
 * Particles.Systems, a later style is drawn over an earlier one.
 */
using static Quellmark.Game.Scenes.MorrakC1Effects;
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The particles of the magician's spells.</summary>
static class SpellEffects
{
    const string Slime = "#6bf04a", Lime = "#d6ff8a", Frost = "#b8fff4", Indigo = "#7a6bff";

    public static ParticleStyle[] MeteorTrail => field ??=
    [
        new()
        {
            Sprites = Shape("twinkle"), Rate = 28, Area = new(1.3f, 1), Direction = (70, 110), StartDistance = 2.5f, Speed = (0, 2),
            Lifetime = (0.35f, 0.7f), Size = (0.4f, 0.9f), Additive = true, Colors = Fading(Frost, Indigo),
        },
    ];

    // All of it is gone by the burst's last frame, which removes the meteor.
    public static ParticleStyle[] MeteorDebris => field ??=
    [
        new()
        {
            // The clods live longest of the three, 0.75 seconds at most, so this bound has to stay
            // inside the burst. Naming one colour three times gives four keys, and the fade lies
            // between the last two.
            Sprites = Shape("clod"), Burst = 10, Direction = (30, 150), Speed = (7, 13), Acceleration = new(0, -26),
            Lifetime = (0.5f, 0.75f), Size = (0.35f, 0.7f), Spin = (-400, 400), Colors = Fading("#574a86", "#574a86", "#574a86"),
        },
        new()
        {
            Sprites = Shape("spark"), Burst = 16, Direction = (8, 172), Speed = (10, 20), Drag = 3.2f, Lifetime = (0.3f, 0.65f),
            Size = (0.9f, 1.6f), FacesMotion = true, Additive = true, Colors = Fading(Frost, Indigo),
        },
        new() { Sprites = Shape("glow"), Burst = 1, Lifetime = 0.35f, Size = 13, Additive = true, Colors = Fading("#5fb8d8") },
    ];

    public static ParticleStyle[] Tornado => field ??=
    [
        new()
        {
            // A whirl climbs about 5.5 * 1.45 + 3.4 * 1.45 * 1.45 / 2 = 11.5 units in its life,
            // and widens on the way from 0.16 of its size to the whole.
            Sprites = Own("whirl"), Follows = true, Rate = 22, Direction = 90, Speed = 5.5f, Acceleration = new(0.7f, 3.4f),
            Lifetime = 1.45f, Size = (9.5f, 11), Growth = [0.16f, 0.24f, 0.38f, 0.62f, 1], Sway = new(0.9f, 0), SwaysPerSecond = 1.6f,
            Angle = (-6, 6),
            Colors = Fading("#8d80c0", "#a79bd6", "#c2bbe8", "#d5dcf5", "#e2f4fa"),
        },
        .. Wind(width: 28),
    ];

    public static ParticleStyle[] PlasmaLines => field ??=
    [
        new()
        {
            // The burst shows a pool at once. After that, 2.5 a second that live 1.4 seconds keep
            // about three overlapping, so that one swells while another fades.
            Sprites = Own("pool"), Burst = 1, Rate = 2.5f, Lifetime = 1.4f, Size = 12.6f, Growth = [0.94f, 1, 1],
            Colors = Swelling("#ffffff", 0.85f),
        },
        new()
        {
            Sprites = Shape("column"), Rate = 9, Area = new(10, 0), Lifetime = 1.2f, Size = (2, 3), Additive = true,
            Colors = Swelling(Slime, 0.28f),
        },
        new()
        {
            Sprites = Own("tendril"), Animated = true, Rate = 13, Area = new(11, 0.3f), Lifetime = (0.8f, 1.2f), Size = (1, 1.7f),
            Growth = [0.4f, 1, 1.1f], Additive = true, Colors = Swelling(Slime),
        },
    ];

    public static ParticleStyle[] PlasmaBubbles => field ??=
    [
        new()
        {
            Sprites = Shape("bubble"), Rate = 15, Area = new(11, 0.3f), Direction = 90, Speed = (1.2f, 3), Lifetime = (0.9f, 1.7f),
            Size = (0.4f, 1), Growth = [0.3f, 0.9f, 1.15f], Sway = new(0.25f, 0), Colors = Fading(Slime, Lime, Lime),
        },
    ];
}
