/*
 * Makes the particle systems that give each level its weather. Of creates a short-lived Weather to
 * hold the bundle path, and Systems picks the level's mix. Each kind of weather starts from the
 * common style in Specks, the streaked ones by way of Streaks, and overrides what differs. Emitter
 * then sets the area and the sorting order, so these are the same rule for all kinds.
 */
namespace Quellmark.Game.Scenes;

/// <summary>What falls, blows or floats in front of each level's fight.</summary>
sealed class Weather
{
    const int Order = 400;

    // Wide enough for the view zoomed right out. Specks are born all over it and fade in and out, so no edge shows.
    const float Width = 112, SkyHeight = 52;

    /// <summary>
    /// Specks loads its pictures from here, which is why the methods that lead to it are not
    /// static.
    /// </summary>
    readonly string bundle;

    Weather(int level) => bundle = BackdropTemplate.BundleOf(level);

    public static SceneObject Of(int level) =>
        new SceneObject("weather").With(new ParticleBackgroundController(), new PariclePauseController())
            .With([.. new Weather(level).Systems(level)]);

    /// <summary>
    /// The number after a colour is the emission rate. Directions are in degrees, counter-clockwise
    /// from the right: 270 falls straight down, while level 7's 205 blows left with some fall. A
    /// level without its own arm gets the last one.
    /// </summary>
    SceneObject[] Systems(int level) => level switch
    {
        1 => [Leaves("#ffd8e8", 9, size: 0.3f), Motes("#fff0a0", 8)],
        2 => [Leaves("#f8a838", 11), Leaves("#e05828", 9)],
        3 => [Motes("#ffe080", 16)],
        4 => [Motes("#ffffff", 10), Leaves("#b8e070", 5, size: 0.4f)],
        5 => [Motes("#d8ff80", 24), Motes("#ffc060", 8)],
        6 => [Motes("#80f0ff", 22, height: 24), Motes("#ff90d0", 14, height: 24)],
        7 => [Flakes("#ffffff", 190, direction: 205, speed: 9)],
        8 => [Motes("#b4ff94", 10), Leaves("#84786c", 8)],
        9 => [Embers("#ff9030", 60), Flakes("#584048", 30)],
        10 => [Embers("#70f0e8", 26)],
        11 => [Flakes("#c8b8a8", 34, direction: 320), Embers("#ff9840", 10)],
        12 => [Rain(1200, direction: 258)],
        13 => [Embers("#ffb050", 24), Flakes("#d8c0c0", 22)],
        14 => [Gusts("#ffffff", 14, direction: 4)],
        15 => [Gusts("#ffe0b0", 70, direction: 183), Flakes("#f0c088", 60, direction: 186, speed: 13)],
        16 => [Embers("#c0ff58", 24), Flakes("#384438", 26)],
        17 => [Flakes("#ffffff", 90)],
        18 => [Rain(850, direction: 240), Motes("#78e8ff", 8)],
        19 => [Gusts("#fff0e0", 34, direction: 2)],
        _ => [Embers("#70f0e8", 18), Motes("#ffd088", 16, height: 20)],
    };

    /// <summary>
    /// Keeps the lifetime of 4 to 6 from Specks. The default height holds the motes in a low band,
    /// from 0 to 10.
    /// </summary>
    SceneObject Motes(string color, float rate, float height = 10) => Emitter(height, Specks("spark", color, 0.9f, rate) with
    {
        Additive = true,
        Speed = (0.1f, 0.5f),
        Sway = new(0.5f, 0.3f),
        Size = (0.35f, 0.7f),
    });

    /// <summary>
    /// A shorter life than the common one limits the climb: at 1 to 3 units a second for 2 to 4
    /// seconds, an ember covers 2 to 12 units.
    /// </summary>
    SceneObject Embers(string color, float rate) => Emitter(22, Specks("spark", color, 1, rate) with
    {
        Additive = true,
        Lifetime = (2, 4),
        Direction = (60, 100),
        Speed = (1, 3),
        Sway = new(0.3f, 0),
        Size = (0.25f, 0.6f),
    });

    /// <summary>
    /// The size is a middle value that is spread for variety: 0.5 gives 0.35 to 0.55. The
    /// directions all point down and to the right.
    /// </summary>
    SceneObject Leaves(string color, float rate, float size = 0.5f) => Emitter(24, Specks("leaf", color, 1, rate) with
    {
        Direction = (295, 335),
        Speed = (1.2f, 2.4f),
        Sway = new(0.6f, 0.2f),
        Size = (size * 0.7f, size * 1.1f),
        Angle = (0, 360),
        Spin = (-160, 160),
    });

    /// <summary>
    /// Direction and speed are middle values too. Level 7 passes 205 and 9, which become 195 to 215
    /// degrees and 5.4 to 11.7 units a second.
    /// </summary>
    SceneObject Flakes(string color, float rate, float direction = 265, float speed = 2) =>
        Emitter(SkyHeight, Specks("flake", color, 0.85f, rate) with
        {
            Direction = (direction - 10, direction + 10),
            Speed = (speed * 0.6f, speed * 1.3f),
            Sway = new(0.35f, 0.1f),
            Size = (0.12f, 0.34f),
        });

    /// <summary>
    /// Drops live briefly but move at the speed of Streaks, 20 to 28, so each covers about 10 to 22
    /// units. The high rates make up for the short lives.
    /// </summary>
    SceneObject Rain(float rate, float direction) =>
        Emitter(SkyHeight, Streaks("#d0e4ff", 0.5f, rate, direction) with { Lifetime = (0.5f, 0.8f) });

    SceneObject Gusts(string color, float rate, float direction) =>
        Emitter(24, Streaks(color, 0.35f, rate, direction) with { Size = (2, 4) });

    /// <summary>
    /// The spread is only 1.5 degrees to each side, which keeps the streaks almost parallel.
    /// </summary>
    ParticleStyle Streaks(string color, float alpha, float rate, float direction) => Specks("streak", color, alpha, rate) with
    {
        Lifetime = (0.7f, 1.2f),
        Direction = (direction - 1.5f, direction + 1.5f),
        Speed = (20, 28),
        Size = (1, 1.7f),
        FacesMotion = true,
    };

    ParticleStyle Specks(string picture, string color, float alpha, float rate)
    {
        // The unseen colour keeps the hue and drops only the alpha. Standing first and last in the
        // list, it fades a speck in and out, while the three equal entries between hold it steady.
        Color seen = Color.Hex(color, alpha), unseen = seen.WithAlpha(0);
        return new()
        {
            Sprites = [Resources.Sprite($"{bundle}/weather/{picture}")],
            Colors = [unseen, seen, seen, seen, unseen],
            Rate = rate,
            Prewarm = true,
            Lifetime = (4, 6),
            SwaysPerSecond = 0.35f,
        };
    }

    /// <summary>
    /// Standing at half its height lets the centred area start at the parent's ground line: a
    /// height of 24 puts the centre at 12 and covers 0 to 24.
    /// </summary>
    static SceneObject Emitter(float height, ParticleStyle style) => new SceneObject("specks", new Vector2(0, height / 2))
        .With(new ParticleSystem(style with { Area = new(Width, height) }) { PlayOnCreate = true, SortingOrder = Order });
}
