/*
 * Makes the bursts that break open the ground: a mine for each side and a shock wave that runs
 * along the lane. The wave joins a moving crest to a row of slabs, whose delays and places are
 * worked out from the crest's speed. The mines put an earth fountain, a ring and flat splinters
 * around CommonEffects.Explosion. Steam and Splinters are each used twice with mirrored
 * directions, to cover both sides.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>What breaks the ground open in the second campaign: the mines, and the boxer's shock wave.</summary>
static class GroundEffects
{
    /// <summary>
    /// The two mines differ only in the light of their ring and splinters.
    /// </summary>
    public static readonly Template KodrikMineBurst = Effect("KodrikMineBurst", () => MineBurst("#ffd98a"));
    public static readonly Template MorrakMineBurst = Effect("MorrakMineBurst", () => MineBurst("#7ff5e6"));
    public static readonly Template ShockWave = Effect("ShockWave", Wave);

    /// <summary>
    /// Sets both the crest's speed and the slabs' places, so changing it keeps them in step. Over
    /// its life of 1.1 seconds, the crest runs 16.5 units.
    /// </summary>
    const float WaveSpeed = 15;
    /// <summary>
    /// Slab n rises after n/8 seconds at 15n/8 - 0.8: the first at 0.125 seconds and 1.075 units,
    /// the last at 1 second and 14.2 units. The crest is then at 1.875 and 15, always 0.8 ahead.
    /// The delay needs its cast to float, since whole-number division would give 0 for every slab
    /// but the last.
    /// </summary>
    const int WaveSlabs = 8;

    // The crest runs exactly as the damage does, and the ground breaks open behind it.
    static ParticleStyle[] Wave() =>
    [
        .. Enumerable.Range(1, WaveSlabs).Select(step => new ParticleStyle
        {
            Sprites = Resources.Sequence("effects/c2-shock-wave/slab"), Burst = 1, Delay = step / (float)WaveSlabs, Direction = 0,
            StartDistance = WaveSpeed * step / WaveSlabs - 0.8f, Lifetime = 0.6f, Size = (1.9f, 2.5f), Growth = [0.3f, 1.15f, 1, 1, 0.9f, 0.6f, 0],
            Colors = [Color.White],
        }),
        new()
        {
            Sprites = [Resources.Sprite("effects/c2-shock-wave/crest")], Burst = 1, Direction = 0, Speed = WaveSpeed, Lifetime = 1.1f, Size = 4.2f,
            Growth = [0.6f, 1.1f, 1, 0.9f, 0.8f], Colors = Fading("#ffffff", "#ffffff", "#ffffff", "#ffffff", "#ffe9c4"),
        },
        Steam((0, 22)),
        Steam((158, 180)),
        new()
        {
            Sprites = Shape("clod"), Burst = 16, Direction = (25, 120), Speed = (8, 17), Acceleration = new(0, -30), Lifetime = (0.5f, 0.8f),
            Size = (0.3f, 0.7f), Spin = (-400, 400), Colors = Fading("#6d4a3c", "#6d4a3c", "#6d4a3c"),
        },
        new()
        {
            Sprites = Shape("hoop"), Burst = 1, Lifetime = 0.45f, Size = 12, Growth = [0.2f, 0.8f, 1], Additive = true,
            Colors = Fading("#fff3c4", "#ffb347"),
        },
        new() { Sprites = Shape("glow"), Burst = 1, Lifetime = 0.3f, Size = 9, Additive = true, Colors = Fading("#ffd98a") },
    ];

    /// <summary>
    /// Drag stops a puff after at most Speed / Drag, so the fastest gets 14 / 3.5 = 4 units beyond
    /// its start. The slight upward pull then lifts it off the ground.
    /// </summary>
    static ParticleStyle Steam(Interval direction) => new()
    {
        Sprites = Shape("puff"),
        Burst = 7,
        Direction = direction,
        StartDistance = 1,
        Speed = (4, 14),
        Drag = 3.5f,
        Acceleration = new(0, 1.5f),
        Lifetime = (0.5f, 0.9f),
        Size = (1, 1.8f),
        Growth = [0.5f, 1, 1.1f, 0.6f],
        Angle = (-30, 30),
        Colors = Fading("#fff6e4", "#d9c8c0"),
    };

    // A fountain of earth, and splinters that skim the ground as far as the mine can hurt.
    static ParticleStyle[] MineBurst(string light) =>
    [
        new()
        {
            // The narrow cone sends the earth almost straight up, and the wide range of speeds
            // stretches it into a column. With a drag of 4, even the fastest puff climbs less than
            // 24 / 4 = 6 units.
            Sprites = Shape("puff"), Burst = 10, Direction = (80, 100), Speed = (6, 24), Drag = 4, Lifetime = (0.7f, 1.2f), Size = (1.3f, 2.2f),
            Growth = [0.4f, 1, 1.2f], Angle = (-30, 30), Colors = Fading("#ffc94d", "#8a6a62", "#574a66"),
        },
        .. CommonEffects.Explosion(4.5f),
        new()
        {
            Sprites = Shape("hoop"), Burst = 1, Lifetime = 0.4f, Size = 20, Growth = [0.1f, 0.7f, 1], Additive = true,
            Colors = Fading(light, light),
        },
        Splinters((2, 16), light),
        Splinters((164, 178), light),
    ];

    /// <summary>
    /// The callers pass 2 to 16 and 164 to 178 degrees, which mirror each other and stay close to
    /// the ground. Without drag the fastest splinter would fly 36 × 0.45 = 16.2 units; drag pulls
    /// that in towards the ring's radius of 10.
    /// </summary>
    static ParticleStyle Splinters(Interval direction, string light) => new()
    {
        Sprites = Shape("spark"),
        Burst = 8,
        Direction = direction,
        Speed = (20, 36),
        Drag = 2,
        Lifetime = (0.3f, 0.45f),
        Size = (1.2f, 2),
        FacesMotion = true,
        Additive = true,
        Colors = Fading("#ffffff", light),
    };
}
