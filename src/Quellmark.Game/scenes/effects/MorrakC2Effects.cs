/*
 * Holds the effects of the second campaign's Morraks: blasts, gas, and the trails that hang on
 * moving things. Short lists are written in the template's lambda, longer ones in private methods
 * that are passed to Effect by name. The blasts spread the list from CommonEffects.Explosion and
 * add a GroundWave. GroundWave is public and also serves KodrikC2Effects, so a change to it shows
 * in the effects of both sides.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

static class MorrakC2Effects
{
    /// <summary>
    /// Cyan is the accent of the flak, the coil and the rocket exhaust, so changing it recolours
    /// all three. In those bursts it follows a white start.
    /// </summary>
    const string Cyan = "#7ff5e6", Tonic = "#e9a8ff";

    /// <summary>
    /// The ring ends at 8.8 across, from a width of 8 and the tenth that GroundWave adds. Keep the
    /// width in step with the reach of the blast, as the ring shows it to the player.
    /// </summary>
    public static readonly Template GrenadeBurst = Effect("GrenadeBurst", () => [.. CommonEffects.Explosion(4.6f), GroundWave(8, "#ffd98a")]);
    /// <summary>
    /// The same recipe as the grenade, with a ring that ends 22 across.
    /// </summary>
    public static readonly Template DynamiteBurst = Effect("DynamiteBurst", () => [.. CommonEffects.Explosion(8), GroundWave(20, "#ffd98a")]);
    /// <summary>
    /// Three sources in one flat list: the common explosion, the fire and wreckage from
    /// BurningFuel, and the ring. The template's name differs from the field's.
    /// </summary>
    public static readonly Template PlaneCrash =
        Effect("MorrakPlaneCrash", () => [.. CommonEffects.Explosion(9), .. BurningFuel(), GroundWave(20, "#ffb347")]);
    public static readonly Template Flak = Effect("Flak", FlakStyles);
    public static readonly Template CoilBurst = Effect("CoilBurst", CoilBurstStyles);
    /// <summary>
    /// Named OfficerGasCloud, which keeps it apart from the GasCloud of KodrikC2Effects.
    /// </summary>
    public static readonly Template OfficerGas = Effect("OfficerGasCloud", GasStyles);

    /// <summary>
    /// This and the three templates after it pass playOnAwake, so they start with the object they
    /// belong to and need no call to play them.
    /// </summary>
    public static readonly Template RocketExhaust = Effect("exhaust", ExhaustStyles, playOnAwake: true);
    public static readonly Template Fuse = Effect("fuse", FuseStyles, playOnAwake: true);
    public static readonly Template GrenadeTrail = Effect("trail", () =>
    [
        new()
        {
            // Has no Speed or Direction, so a puff stays where the grenade was and the flight
            // itself draws the line. About 20 puffs are alive at a time.
            Sprites = Shape("puff"), Rate = 50, Lifetime = 0.4f, Size = (0.4f, 0.6f), Growth = [0.6f, 1, 0.5f],
            Colors = Swelling("#ffe9c4", 0.8f),
        },
    ], playOnAwake: true);

    public static readonly Template TonicBubbles = Effect("bubbles", () =>
    [
        new()
        {
            // Draws the "plus" shape, although the effect is called bubbles. At 1.6 a second and
            // 1.3 seconds of life, about two are in sight, each rising 1.2 to 1.7 units.
            Sprites = Shape("plus"), Rate = 1.6f, Area = new(1, 0.2f), Direction = 90, Speed = (0.9f, 1.3f), Lifetime = 1.3f,
            Size = (0.4f, 0.55f), Colors = Swelling(Tonic),
        },
    ], playOnAwake: true);

    /// <summary>
    /// Unlike the trails above, this does not pass playOnAwake, so it has to be started.
    /// </summary>
    public static readonly Template WreckSmoke = Effect("smoke", () =>
    [
        new()
        {
            // Puffs start at a tenth of their size and seem to well out of the wreck. The upward
            // acceleration adds up to 0.85 units of rise in the longest lifetime of 1.3 seconds.
            Sprites = Shape("puff"), Rate = 22, Area = new(1.2f, 1.2f), Speed = (0.2f, 0.8f), Acceleration = new(0, 1),
            Lifetime = (0.9f, 1.3f), Size = (1.5f, 2.3f), Growth = [0.1f, 0.6f, 1, 1.2f], Spin = (-40, 40),
            Colors = Swelling("#574a66", 0.8f),
        },
    ]);

    /// <summary>
    /// Private, so classes that import this one with using static do not see it and use an Own or a
    /// full path of their own.
    /// </summary>
    static Sprite[] Own(string name) => Resources.Sequence($"effects/c2-morrak/{name}");

    /// <summary>A ring that runs out along the ground, as wide as the burst hurts.</summary>
    public static ParticleStyle GroundWave(float width, string light) => new()
    {
        Sprites = Own("wave"),
        Burst = 1,
        Lifetime = 0.45f,
        Size = width * 1.1f,
        Growth = [0.2f, 0.7f, 0.92f, 1],
        Additive = true,
        Colors = Fading(light, light),
    };

    static ParticleStyle[] BurningFuel() =>
    [
        new()
        {
            // Emits about 63 flames in 0.9 seconds, and the last are out by 1.7. The area of 18
            // lies just inside the ring of the crash, which is 20 wide. The wreckage below has a
            // Burst and no Rate, so it is thrown once; at full speed straight up it would climb
            // 7.7 units before it falls.
            Sprites = Shape("flame"), Rate = 70, Duration = 0.9f, Area = new(18, 0.4f), Direction = 90, Speed = (1, 3),
            Lifetime = (0.4f, 0.8f), Size = (1, 2.1f), Growth = [0.4f, 1, 0.8f, 0.1f],
            Colors = Fading("#fff0a8", "#ffb347", "#ff6a33", "#c8304f"),
        },
        new()
        {
            Sprites = Own("wreckage"), Burst = 9, Direction = (40, 140), Speed = (11, 20), Acceleration = new(0, -26),
            Lifetime = (0.9f, 1.2f), Size = (1.1f, 1.8f), Spin = (-420, 420), Colors = Fading("#ffffff", "#ffffff", "#ffffff", "#ffffff"),
        },
    ];

    /// <summary>
    /// Four layers with staggered ends: the flash goes after 0.2 seconds, the glow after 0.3, the
    /// sparks by 0.65 and the smoke by 1.3. No layer has a Rate, so a shell leaves one puff of
    /// smoke and nothing more.
    /// </summary>
    static ParticleStyle[] FlakStyles() =>
    [
        new()
        {
            // The first colour is pale and the next two dark, so the puff is lit by the blast for
            // a moment and then turns to smoke.
            Sprites = Shape("puff"), Burst = 10, Speed = (2, 6), Drag = 4, Lifetime = (0.8f, 1.3f), Size = (1.6f, 2.5f),
            Growth = [0.5f, 1, 1.1f, 0.8f], Spin = (-40, 40), Colors = Fading("#d8fff9", "#5d5480", "#463c63"),
        },
        new()
        {
            Sprites = Shape("spark"), Burst = 18, Speed = (9, 19), Drag = 3.5f, Acceleration = new(0, -8), Lifetime = (0.3f, 0.65f),
            Size = (0.8f, 1.4f), FacesMotion = true, Additive = true, Colors = Fading("#ffffff", Cyan),
        },
        new()
        {
            Sprites = Shape("impact"), Burst = 1, Lifetime = 0.2f, Size = 5.5f, Growth = [0.5f, 1, 0.7f], Angle = (0, 360),
            Colors = Fading("#ffffff", Cyan),
        },
        new() { Sprites = Shape("glow"), Burst = 1, Lifetime = 0.3f, Size = 9, Additive = true, Colors = Fading(Cyan) },
    ];

    /// <summary>
    /// The arcs carry the effect: 6 at once and about 15 more over 0.45 seconds, the same time as
    /// the glow lasts. Each lives 0.16 seconds at most, so they flicker instead of standing still.
    /// The twinkles fall last and are gone by 0.9 seconds.
    /// </summary>
    static ParticleStyle[] CoilBurstStyles() =>
    [
        new() { Sprites = Shape("glow"), Burst = 1, Lifetime = 0.45f, Size = 13, Additive = true, Colors = Fading(Cyan) },
        new()
        {
            Sprites = Shape("ring"), Burst = 1, Lifetime = 0.35f, Size = 11.5f, Growth = [0.2f, 0.75f, 0.95f, 1], Additive = true,
            Colors = Fading("#ffffff", Cyan),
        },
        new()
        {
            Sprites = Own("arc"), Burst = 6, Rate = 34, Duration = 0.45f, Direction = (-15, 195), StartDistance = (2, 3), Speed = 2,
            Lifetime = (0.08f, 0.16f), Size = (3.5f, 5), FacesMotion = true, Additive = true, Colors = Fading("#ffffff", Cyan),
        },
        new()
        {
            Sprites = Shape("twinkle"), Burst = 16, Speed = (7, 15), Drag = 3, Acceleration = new(0, -7), Lifetime = (0.5f, 0.9f),
            Size = (0.4f, 0.9f), Additive = true, Colors = Fading("#ffffff", Cyan),
        },
    ];

    // Heavy gas: it rolls out along the ground, and only fumes and bubbles rise from it.
    static ParticleStyle[] GasStyles() =>
    [
        new()
        {
            // About three glows overlap at any time (1.9 a second for 1.6 seconds), so the light
            // under the cloud stays even. The puffs after it burst once and roll out; fumes,
            // bubbles and skulls have rates and keep the cloud alive after the puffs have thinned
            // away.
            Sprites = Shape("glow"), Rate = 1.9f, Area = new(4.5f, 0.5f), Direction = 90, StartDistance = 1.2f, Lifetime = 1.6f, Size = 4.2f,
            Additive = true, Colors = Swelling("#6fc23a", 0.9f),
        },
        new()
        {
            Sprites = Shape("puff"), Burst = 14, Direction = (5, 175), StartDistance = 0.6f, Speed = (3, 11), Drag = 2.6f,
            Lifetime = (0.9f, 1.4f), Size = (1.8f, 2.8f), Growth = [0.4f, 1, 1.15f], Spin = (-50, 50),
            Colors = [Color.Hex("#d6ff8c", 0.8f), Color.Hex("#8fd648", 0.55f), Color.Hex("#5a9e3c", 0)],
        },
        new()
        {
            Sprites = Own("fume"), Rate = 10, Area = new(7.6f, 0.8f), Direction = 90, StartDistance = 0.8f, Speed = (0.1f, 0.8f),
            Sway = new(0.35f, 0.05f), SwaysPerSecond = 0.4f, Lifetime = (1.5f, 2.2f), Size = (2.15f, 3.25f), Growth = [0.55f, 1, 1.05f],
            Angle = (-12, 12), Colors = Swelling("#a6f05a", 0.7f),
        },
        new()
        {
            Sprites = Shape("bubble"), Rate = 7, Area = new(9, 1), Direction = 90, StartDistance = 1, Speed = (1, 2.2f),
            Sway = new(0.15f, 0), Lifetime = (1, 1.7f), Size = (0.3f, 0.65f), Colors = Swelling("#e4ffb0"),
        },
        new()
        {
            Sprites = Own("skull"), Rate = 1.5f, Area = new(7, 0.5f), Direction = 90, StartDistance = 2, Speed = (1.1f, 1.5f),
            Sway = new(0.25f, 0), SwaysPerSecond = 0.7f, Lifetime = 1.9f, Size = (1.2f, 1.6f), Growth = [0.6f, 1, 1.2f],
            Angle = (-14, 14), Colors = Swelling("#d6ff8c", 0.9f),
        },
    ];

    static ParticleStyle[] ExhaustStyles() =>
    [
        new()
        {
            // The puffs stay behind as the smoke trail, up to 44 of them. The glow below sets
            // Follows and lives 0.1 seconds, so it keeps to the nozzle and does not smear along
            // the path.
            Sprites = Shape("puff"), Rate = 55, Speed = (0.1f, 0.7f), Lifetime = (0.5f, 0.8f), Size = (0.7f, 1.1f),
            Growth = [0.45f, 1, 1.2f], Spin = (-90, 90),
            Colors = [Color.Hex("#d8fff9"), Color.Hex("#aab4cc", 0.6f), Color.Hex("#8f7fc8", 0)],
        },
        new()
        {
            Sprites = Shape("glow"), Rate = 30, Follows = true, Lifetime = 0.1f, Size = (1.5f, 2.2f), Additive = true,
            Colors = Fading(Cyan),
        },
    ];

    static ParticleStyle[] FuseStyles() =>
    [
        new()
        {
            // About two twinkles overlap at a time, at random angles, which makes the burning end
            // flicker. They follow the fuse as it moves; the sparks below do not, and fall away
            // from it.
            Sprites = Shape("twinkle"), Rate = 18, Follows = true, Lifetime = 0.12f, Size = (0.7f, 1.2f), Angle = (0, 90),
            Additive = true, Colors = Fading("#fff3c4"),
        },
        new()
        {
            Sprites = Shape("spark"), Rate = 30, Direction = (20, 160), Speed = (2, 5), Acceleration = new(0, -10),
            Lifetime = (0.2f, 0.45f), Size = (0.3f, 0.5f), FacesMotion = true, Additive = true, Colors = Fading("#fff3c4", "#ffb347"),
        },
    ];
}
