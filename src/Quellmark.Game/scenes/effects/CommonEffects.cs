/*
 * Supplies the effects that are not tied to one campaign: hits, teleports, the floating number and
 * a powder explosion. Each particle effect is a list of styles, one for each visible layer, which
 * Effect wraps in a template. The two sides share the same lists and differ only in the colours
 * and the splinter picture passed in. Explosion returns bare styles, so that other effects can
 * build it into their own lists.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

static class CommonEffects
{
    // A hit knocks warm stars out of a Kodrik and cold shards out of a Morrak. The effect is turned so that up is away from the blow.
    public static readonly Template KodrikHit = Effect("KodrikHit", () => Hit("star", "#ffe9a8", "#ff9a4d"));
    public static readonly Template MorrakHit = Effect("MorrakHit", () => Hit("shard", "#c9fff6", "#a06bff"));

    /// <summary>
    /// Only the light differs between the sides, gold here and teal for the Morraks.
    /// </summary>
    public static readonly Template KodrikTeleport = Effect("KodrikTeleport", () => Teleport("#ffd98a"));
    public static readonly Template MorrakTeleport = Effect("MorrakTeleport", () => Teleport("#7ff5e6"));

    /// <summary>
    /// The text is left empty here, and the HealthPointController sits on the same canvas. Wrapping
    /// is off, so a long number stays on one line.
    /// </summary>
    public static readonly Template Number = new("Number", () => Ui.WorldCanvas("Number", default, 160, 40, SortingOrders.Number).With(
        new Text { FontSize = 27, Outline = Ui.Plum, Wraps = false },
        new HealthPointController()));

    /// <summary>A powder explosion whose fireball is about this wide. Its smoke lifts fast, to hide nobody for long.</summary>
    public static ParticleStyle[] Explosion(float width) =>
    [
        new()
        {
            // Smoke, fire, sparks and glow take both speed or size from the width, so the cloud
            // keeps its shape at any scale. For a width of 4.5, this smoke is 1.35 to 2.16 in size
            // and starts at 3.6 to 8.55. The clods keep their size and their lowest speed of 7,
            // and only their top speed grows, here to 13.75.
            Sprites = Shape("puff"), Burst = 7, Direction = (10, 170), Speed = (width * 0.8f, width * 1.9f), Drag = 3.2f,
            Acceleration = new(0, 4.5f), Lifetime = (0.8f, 1.2f), Size = (width * 0.3f, width * 0.48f),
            Growth = [0.4f, 1, 0.9f, 0.55f], Angle = (-30, 30),
            Colors = [Color.Hex("#ff9a4d"), Color.Hex("#b79aa6", 0.7f), Color.Hex("#a596b4", 0.35f), Color.Hex("#a596b4", 0)],
        },
        new()
        {
            Sprites = Shape("puff"), Burst = 9, Direction = (0, 180), Speed = (width * 0.4f, width * 1.9f), Drag = 5.5f, Lifetime = (0.35f, 0.6f),
            Size = (width * 0.35f, width * 0.55f), Growth = [0.5f, 1.1f, 0.9f, 0.2f], Angle = (-30, 30),
            Colors = Fading("#fff6c8", "#ffc94d", "#ff7a33", "#d8403a"),
        },
        new()
        {
            Sprites = Shape("clod"), Burst = 8, Direction = (35, 145), Speed = (7, 7 + width * 1.5f), Acceleration = new(0, -26),
            Lifetime = (0.5f, 0.85f), Size = (0.25f, 0.55f), Spin = (-400, 400), Colors = Fading("#6d4a3c", "#6d4a3c", "#6d4a3c"),
        },
        new()
        {
            Sprites = Shape("spark"), Burst = 14, Direction = (10, 170), Speed = (width * 2, width * 4.5f), Drag = 3, Acceleration = new(0, -9),
            Lifetime = (0.3f, 0.7f), Size = (0.7f, 1.3f), FacesMotion = true, Additive = true, Colors = Fading("#fff3c4", "#ffb347"),
        },
        new() { Sprites = Shape("glow"), Burst = 1, Lifetime = 0.3f, Size = width * 2.2f, Additive = true, Colors = Fading("#ffd98a") },
    ];

    /// <summary>
    /// The splinter is the name of a shape, so a caller can pass only one that Shape knows.
    /// </summary>
    static ParticleStyle[] Hit(string splinter, string bright, string deep) =>
    [
        new()
        {
            // With no speed set, the direction only places the flash: 0.7 below the origin, on the
            // side the blow came from, since up points away from it.
            Sprites = Shape("impact"), Burst = 1, Direction = 270, StartDistance = 0.7f, Lifetime = 0.16f, Size = (1.9f, 2.4f),
            Growth = [0.6f, 1, 0.8f], Angle = (0, 360), Colors = Fading("#ffffff", bright),
        },
        new()
        {
            Sprites = Shape(splinter), Burst = 6, Direction = (35, 145), Speed = (4, 9), Drag = 2.5f, Acceleration = new(0, -9),
            Lifetime = (0.35f, 0.65f), Size = (0.4f, 0.7f), Growth = [1, 1, 0.3f], Angle = (0, 360), Spin = (-360, 360),
            Colors = Fading(bright, deep, deep),
        },
    ];

    /// <summary>
    /// Uses rates with no burst or duration, so nothing in these styles ends the effect. Each hoop
    /// climbs 4.2 × 1.25 = 5.25 units while it narrows from about 4.2 to 2.1, closing towards the
    /// top.
    /// </summary>
    static ParticleStyle[] Teleport(string light) =>
    [
        new() { Sprites = Shape("column"), Rate = 5, Lifetime = 0.9f, Size = (3, 3.8f), Additive = true, Colors = Swelling(light, 0.3f) },
        new()
        {
            Sprites = Shape("hoop"), Rate = 3.5f, Direction = 90, Speed = 4.2f, Lifetime = 1.25f, Size = 3.8f, Growth = [1.1f, 1, 0.55f],
            Additive = true, Colors = Swelling(light),
        },
        new()
        {
            Sprites = Shape("twinkle"), Rate = 22, Area = new(3, 0.4f), Direction = 90, Speed = (2.5f, 5.5f), Lifetime = (0.7f, 1.3f),
            Size = (0.4f, 0.9f), Additive = true, Colors = Swelling(light),
        },
    ];
}
