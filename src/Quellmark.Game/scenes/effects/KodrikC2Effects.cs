/*
 * Builds particle looks by layering. The private makers further down, such as Flames and Rising,
 * return a base ParticleStyle; a with expression copies it and overrides what differs; the
 * templates hand the finished list to Effect in a lambda. CropDust assembles its scene object by
 * hand, because it needs a child with systems of its own. Glints, Wisps and BurningRag are bare
 * styles, cached on first read, for other code to run. GroundWave comes from MorrakC2Effects
 * through the using static. Directions are in degrees, with 90 pointing up.
 */
using static Quellmark.Game.Scenes.MorrakC2Effects;
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The gas, fire, light and blasts of the second campaign's pitcher, engineer, plane and rocket launcher.</summary>
static class KodrikC2Effects
{
    // The Kodriks' gas is mustard yellow, to tell it from the officers' green.
    const string Mustard = "#e8cf4a", Sulphur = "#fff3a0", Lamplight = "#ffe9a8", Ember = "#ffb347", Mint = "#8ff0b4";

    /// <summary>
    /// The burst of 5 gives the cloud a body at once, before the rate has built it up. With
    /// lifetimes of 1.1 to 1.6 seconds, 9 fumes a second then keep about 12 in the air.
    /// </summary>
    public static readonly Template GasCloud = Effect("GasCloud", () =>
    [
        Fumes(6) with { Burst = 5, Rate = 9 },
        Curls(7) with { Rate = 5 },
    ]);

    public static readonly Template GasPop = Effect("GasPop", () =>
    [
        new()
        {
            // Thrown out fast and low over the upper half circle, then braked by the drag, so the
            // gas spreads and hangs instead of flying off. There is no Rate here, so the pop
            // happens once.
            Sprites = Shape("puff"), Burst = 10, Direction = (5, 175), Speed = (4, 12), Drag = 3.5f, Lifetime = (0.5f, 0.9f), Size = (1.3f, 2.2f),
            Growth = [0.4f, 1, 1.1f], Spin = (-60, 60), Colors = Fading(Sulphur, Mustard),
        },
        Flash(3.4f, Sulphur),
    ]);

    /// <summary>
    /// The layers share a width of about 9, so change them together. Larger red flames stand behind
    /// smaller, slower ones that keep the yellow of Flames, and the smoke starts 3 units up, clear
    /// of the fire's base. The splinters bring their own burst and fly once, while the styles with
    /// a Rate go on.
    /// </summary>
    public static readonly Template WallOfFire = Effect("WallOfFire", () =>
    [
        Smoke with { Rate = 8, Area = new(8, 0.5f), Direction = 90, StartDistance = 3, Speed = (1.5f, 2.6f) },
        new()
        {
            Sprites = Shape("glow"), Rate = 8, Area = new(6, 0), Direction = 90, StartDistance = 1, Lifetime = 0.7f, Size = 7, Additive = true,
            Colors = Swelling("#ff7a33", 0.35f),
        },
        Flames(9) with { Burst = 12, Rate = 42, Size = (1.5f, 2.4f), StartDistance = 0.6f, Colors = Fading("#ffb347", "#ff6a33", "#d8403a") },
        Flames(9.4f) with { Burst = 10, Rate = 40, Size = (0.8f, 1.4f), Speed = (0.5f, 1.8f) },
        Sparks(Ember) with { Rate = 14, Area = new(9, 1), Direction = (70, 110), Speed = (4, 8), Size = (0.3f, 0.6f) },
        Splinters("#9fe0b0", 7),
    ]);

    /// <summary>
    /// Overrides the upward direction of Flames with the full circle and adds a downward pull, so
    /// the fire splashes and drops. Nothing has a Rate; the longest-lived flames are gone after 0.8
    /// seconds.
    /// </summary>
    public static readonly Template FireSplash = Effect("FireSplash", () =>
    [
        Flames(1.4f) with { Burst = 12, Direction = (0, 360), Speed = (1, 4), Acceleration = new(0, -12) },
        Splinters("#9fe0b0", 7),
        Flash(3.6f, Ember),
    ]);

    /// <summary>
    /// Shares the name "exhaust" with RocketExhaust in MorrakC2Effects, so the name alone does not
    /// tell the two apart.
    /// </summary>
    public static readonly Template MissileExhaust = Effect("exhaust", () =>
    [
        new()
        {
            // At 60 a second and at most 0.65 seconds of life, no more than about 39 puffs trail
            // behind. The last two colours differ in alpha alone, so the smoke thins out without
            // changing hue.
            Sprites = Shape("puff"), Rate = 60, Speed = (0.1f, 0.6f), Lifetime = (0.4f, 0.65f), Size = (0.55f, 0.85f), Growth = [0.5f, 1, 1.2f],
            Spin = (-90, 90), Colors = [Color.Hex("#ffc94d"), Color.Hex("#fff6e4", 0.7f), Color.Hex("#d9c8c0", 0.4f), Color.Hex("#d9c8c0", 0)],
        },
        new() { Sprites = Shape("glow"), Rate = 30, Follows = true, Lifetime = 0.1f, Size = (1.4f, 2), Additive = true, Colors = Fading(Ember) },
    ], playOnAwake: true);

    /// <summary>
    /// Made of bursts alone, so it runs out by itself. The smoke lasts longest, up to 1.2 seconds,
    /// and as it keeps the upward acceleration from Smoke, it drifts up once the drag has slowed
    /// it.
    /// </summary>
    public static readonly Template MissileBurst = Effect("MissileBurst", () =>
    [
        Smoke with { Burst = 6, Speed = (2, 5), Drag = 3 },
        new()
        {
            Sprites = Shape("puff"), Burst = 8, Speed = (2, 8), Drag = 6, Lifetime = (0.3f, 0.5f), Size = (1.3f, 2), Growth = [0.5f, 1.1f, 0.3f],
            Colors = Fading("#fff6c8", "#ffc94d", "#ff7a33"),
        },
        Sparks(Ember) with { Burst = 14, Speed = (12, 24), Drag = 3.5f },
        Flash(4.2f, Lamplight),
    ]);

    /// <summary>
    /// GroundWave adds a tenth to its width, so 12 gives a ring that ends 13.2 across.
    /// </summary>
    public static readonly Template RocketBurst = Effect("RocketBurst", () => [.. CommonEffects.Explosion(5), GroundWave(12, Ember)]);

    /// <summary>
    /// Duration ends the flames after 0.9 seconds, which makes about 63 of them. The wreckage keeps
    /// the upward fan, the gravity and the tumbling of Splinters, and takes over its count of 9;
    /// the sprites, speed, life and size are replaced.
    /// </summary>
    public static readonly Template BiplaneCrash = Effect("BiplaneCrash", () =>
    [
        .. CommonEffects.Explosion(9),
        Flames(18) with { Rate = 70, Duration = 0.9f },
        Splinters("#ffffff", 9) with { Sprites = Own("wreckage"), Speed = (11, 20), Lifetime = (0.9f, 1.2f), Size = (1.1f, 1.7f) },
        GroundWave(20, Ember),
    ]);

    // The bomb keeps its effect for one second only.
    public static readonly Template Mushroom = Effect("Mushroom", () =>
    [
        new()
        {
            // Grows from 1.65 to 11.88 across, most of it early. No lifetime in this template goes
            // beyond the one second that the bomb allows; the smoke below is therefore shortened
            // from the 1.2 seconds that Smoke would give it. Keep to that limit when adding
            // layers.
            Sprites = Own("mushroom"), Burst = 1, Lifetime = 1, Size = 11, Growth = [0.15f, 0.65f, 0.85f, 0.95f, 1, 1.04f, 1.08f],
            Colors = Fading("#ffffff", "#ffffff", "#ffffff", "#ffe0c8", "#b88a90"),
        },
        Smoke with
        {
            Burst = 16, Area = new(9, 0.4f), Direction = (20, 160), Speed = (1, 3), Lifetime = (0.7f, 1),
            Colors = Fading("#ffc94d", "#f0602f", "#6b5570"),
        },
        GroundWave(12, Lamplight),
        Sparks(Ember) with { Burst = 24, Direction = (10, 170), Speed = (14, 30), Drag = 3 },
        new() { Sprites = Shape("glow"), Burst = 2, Lifetime = (0.3f, 0.5f), Size = 30, Additive = true, Colors = Fading(Lamplight) },
    ]);

    /// <summary>The spray from the plane's tail, and as its child "ground", what settles on the lane.</summary>
    public static readonly Template CropDust = new("CropDust", () => new SceneObject("CropDust").With(
        new ParticleSystem(new()
        {
            Sprites = Shape("puff"),
            Rate = 34,
            Direction = (262, 278),
            Speed = (11, 15),
            Drag = 0.8f,
            Lifetime = (0.9f, 1.1f),
            Size = (2, 2.8f),
            Growth = [0.2f, 0.6f, 1, 1.2f],
            Spin = (-60, 60),
            Colors = [Color.Hex(Sulphur, 0.8f), Color.Hex(Mustard, 0.45f), Color.Hex(Mustard, 0.3f), Color.Hex(Mustard, 0)],
        })
        { SortingOrder = SortingOrders.Effect },
        new SceneObject("ground").With(Systems([Fumes(2) with { Rate = 10, Delay = 0.3f }, Curls(3) with { Rate = 5, Delay = 0.3f }])),
        new ParticleController()));

    /// <summary>Where the engineer's lamp burns an enemy: a lens of light on its chest, throwing sparks.</summary>
    public static readonly Template Scorch = Effect("Scorch", () =>
    [
        AtChest(Shape("glow")) with { Rate = 6, Lifetime = 0.3f, Size = (5, 6.5f), Colors = Swelling("#ff8a33", 0.44f) },
        AtChest(Own("flare")) with { Rate = 14, Lifetime = 0.2f, Size = (4.5f, 6.5f), Angle = (-4, 4), Colors = Swelling(Ember, 0.55f) },
        AtChest(Shape("ring")) with { Rate = 5, Lifetime = 0.35f, Size = 4, Growth = [1, 0.2f], Colors = Swelling(Ember, 0.6f) },
        Sparks(Ember) with { Rate = 26, Direction = (65, 115), StartDistance = 2.4f, Speed = (3, 9) },
    ]);

    /// <summary>
    /// The ring keeps the Burst of 1 from GroundWave, so one runs out at once and others follow
    /// every half second. Its life is stretched to 1 second, so about two are under way together.
    /// </summary>
    public static readonly Template RepairField = Effect("RepairField", () =>
    [
        GroundWave(20, Mint) with { Rate = 2, Lifetime = 1 },
        Rising(Own("cog"), 19) with { Rate = 11, Size = (0.7f, 1.2f), Spin = (-160, 160), Colors = Swelling("#ffffff") },
        Rising(Shape("twinkle"), 20) with { Rate = 22, Additive = true },
    ]);

    public static readonly Template Mending = Effect("Mending", () =>
    [
        new()
        {
            // A hoop climbs 4.5 units in its one second, and 2.5 a second leaves them 1.8 units
            // apart, so two or three are in sight.
            Sprites = Shape("hoop"), Rate = 2.5f, Direction = 90, Speed = 4.5f, Lifetime = 1, Size = 3.6f, Additive = true,
            Colors = Swelling(Mint, 0.7f),
        },
        Rising(Shape("plus"), 2.6f) with { Rate = 4, StartDistance = (1, 2.5f) },
    ]);

    /// <summary>
    /// Built on the first read and then kept in the property's backing field, so readers share one
    /// object. Vary it through a with copy.
    /// </summary>
    public static ParticleStyle Glints => field ??= new()
    {
        Sprites = Shape("twinkle"),
        Rate = 50,
        Lifetime = 0.22f,
        Size = (0.6f, 0.9f),
        Growth = [1, 0.2f],
        Additive = true,
        Colors = Fading("#ffffff", "#aab4cc"),
    };

    /// <summary>
    /// Cached like Glints. About 16 puffs are alive at a time (40 a second for 0.4 seconds).
    /// </summary>
    public static ParticleStyle Wisps => field ??= new()
    {
        Sprites = Shape("puff"),
        Rate = 40,
        Speed = (0.1f, 0.6f),
        Lifetime = 0.4f,
        Size = (0.5f, 0.8f),
        Growth = [0.5f, 1.2f],
        Colors = Fading(Sulphur, Mustard),
    };

    /// <summary>
    /// Keeps the narrow area, start distance and colours of Flames, but sends the fire in all
    /// directions and shrinks it from birth, so it reads as a small burning knot and not as a
    /// rising flame.
    /// </summary>
    public static ParticleStyle BurningRag => field ??= Flames(0.2f) with
    {
        Rate = 50,
        Direction = (0, 360),
        Speed = 0.5f,
        Lifetime = 0.28f,
        Size = (0.6f, 0.9f),
        Growth = [1, 0.2f],
    };

    /// <summary>
    /// Makes a new style on each read, unlike the cached ones above. It sets no Burst, Rate or
    /// Speed, so the user must say how much smoke there is and how it leaves.
    /// </summary>
    static ParticleStyle Smoke => new()
    {
        Sprites = Shape("puff"),
        Acceleration = new(0, 1),
        Lifetime = (0.8f, 1.2f),
        Size = (1.4f, 2.2f),
        Growth = [0.5f, 1, 1.2f],
        Spin = (-40, 40),
        Colors = Swelling("#574a66", 0.7f),
    };

    /// <summary>
    /// Hides any Own that a using static could bring in, so a bare Own in this class means the
    /// c2-support folder.
    /// </summary>
    static Sprite[] Own(string name) => Resources.Sequence($"effects/c2-support/{name}");

    /// <summary>
    /// Sets neither Burst nor Rate; callers add them. Growth swells a flame and then lets it
    /// shrivel: one of size 2 goes through 1, 2 and 1.6 to 0.3.
    /// </summary>
    static ParticleStyle Flames(float width) => new()
    {
        Sprites = Shape("flame"),
        Area = new(width, 0.3f),
        Direction = 90,
        StartDistance = 0.3f,
        Speed = (1, 3.2f),
        Lifetime = (0.45f, 0.8f),
        Size = (1, 2),
        Growth = [0.5f, 1, 0.8f, 0.15f],
        Colors = Fading("#fff6c8", "#ffc94d", "#ff7a33"),
    };

    /// <summary>
    /// Loads its sprites by full path, since Own here points to another folder and the one in
    /// MorrakC2Effects is private. The fumes hardly rise, 0.2 to 1.4 units in a lifetime, so the
    /// cloud stays low.
    /// </summary>
    static ParticleStyle Fumes(float width) => new()
    {
        Sprites = Resources.Sequence("effects/c2-morrak/fume"),
        Area = new(width, 0.9f),
        Direction = 90,
        StartDistance = 1,
        Speed = (0.2f, 0.9f),
        Sway = new(0.3f, 0.05f),
        SwaysPerSecond = 0.5f,
        Lifetime = (1.1f, 1.6f),
        Size = (2.4f, 3.4f),
        Growth = [0.55f, 1, 1.15f],
        Colors = Swelling(Mustard, 0.6f),
    };

    /// <summary>
    /// A second layer over Rising, and callers put a third on top with Rate and Delay; the last
    /// value set wins. Both bounds of Spin are positive, so the curls turn the same way, unlike the
    /// cogs of RepairField.
    /// </summary>
    static ParticleStyle Curls(float width) =>
        Rising(Own("curl"), width) with
        {
            StartDistance = (1.2f, 2.2f),
            Speed = (0.8f, 1.6f),
            Size = (0.9f, 1.4f),
            Spin = (90, 160),
            Colors = Swelling(Sulphur),
        };

    /// <summary>
    /// Leaves Rate to the caller. With these speeds and lifetimes a sprite climbs between 1.6 and
    /// 4.4 units.
    /// </summary>
    static ParticleStyle Rising(Sprite[] sprites, float width) => new()
    {
        Sprites = sprites,
        Area = new(width, 0.4f),
        Direction = 90,
        Speed = (2, 4),
        Lifetime = (0.8f, 1.1f),
        Size = (0.5f, 0.9f),
        Colors = Swelling(Mint),
    };

    /// <summary>
    /// Without a Speed the sprite stays where it starts, 2.4 units above the origin. Scorch repeats
    /// that 2.4 for its sparks, so change both together. Rate, Lifetime, Size and Colors must come
    /// from the caller.
    /// </summary>
    static ParticleStyle AtChest(Sprite[] sprites) => new() { Sprites = sprites, Direction = 90, StartDistance = 2.4f, Additive = true };

    /// <summary>
    /// Callers must add Speed as well as Burst or Rate. The hue is the second colour; the sparks
    /// start out pale yellow whatever is passed.
    /// </summary>
    static ParticleStyle Sparks(string hue) => new()
    {
        Sprites = Shape("spark"),
        Acceleration = new(0, -8),
        Lifetime = (0.3f, 0.6f),
        Size = (0.6f, 1.2f),
        FacesMotion = true,
        Additive = true,
        Colors = Fading("#fff3c4", hue),
    };

    /// <summary>
    /// The strong pull makes short arcs: a shard thrown straight up at 12 peaks after 0.46 seconds,
    /// 2.8 units high, and falls for the rest of its life. The hue is repeated so that it holds
    /// steady and just the fading shows.
    /// </summary>
    static ParticleStyle Splinters(string hue, int count) => new()
    {
        Sprites = Shape("shard"),
        Burst = count,
        Direction = (35, 145),
        Speed = (6, 12),
        Acceleration = new(0, -26),
        Lifetime = (0.5f, 0.75f),
        Size = (0.4f, 0.7f),
        Spin = (-420, 420),
        Colors = Fading(hue, hue, hue, hue),
    };

    /// <summary>
    /// One sprite for 0.16 seconds, turned at random so that repeated hits do not look alike. It
    /// peaks at the given size in mid-life: 3.4 runs from 1.7 through 3.4 to 2.4.
    /// </summary>
    static ParticleStyle Flash(float size, string hue) => new()
    {
        Sprites = Shape("impact"),
        Burst = 1,
        Lifetime = 0.16f,
        Size = size,
        Growth = [0.5f, 1, 0.7f],
        Angle = (0, 360),
        Colors = Fading("#ffffff", hue),
    };
}
