/*
 * Describes the bombs, rabbits and spells of the first campaign's Kodriks as lists of particle
 * styles. The helpers at the end each give one ingredient, such as a ground wave, fumes or rising
 * lights, sized by the width of the stretch, and the effects adjust it with their own rate, life
 * or size. Several ingredients set neither rate nor burst and show nothing until the effect adds
 * one. Blast combines them with CommonEffects.Explosion for the two big explosions.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The bursts and spells of the first campaign's Kodriks. Each is as wide as the stretch of lane that it reaches.</summary>
static class KodrikC1Effects
{
    const string Gold = "#ffd166", Amber = "#ffc030", Daylight = "#fff4c8", Mint = "#a8f59a";

    /// <summary>
    /// The wave marks the full 10 units of reach, while the fireball in it is only about 6 wide.
    /// </summary>
    public static readonly Template Bomb = Effect("Bomb", () => [GroundWave(10, "#ffb347"), .. CommonEffects.Explosion(6)]);

    public static readonly Template Dynamite = Effect("Dynamite", () => Blast(20, seconds: 1.6f));

    /// <summary>
    /// Wider than the dynamite but shorter. The staves get the same 0.95 seconds, so they are gone
    /// when the blast is.
    /// </summary>
    public static readonly Template Barrel = Effect("Barrel", () => [.. Blast(28, seconds: 0.95f), Thrown("stave", 10, 1.3f, lifetime: 0.95f)]);

    /// <summary>
    /// The burst fills the cloud at once and the rate keeps it full. The last stink is a narrow
    /// plume over the source itself.
    /// </summary>
    public static readonly Template Reek = Effect("Reek", () =>
    [
        Fumes(20) with { Burst = 10, Rate = 34 },
        Stink(19) with { Rate = 13 },
        Stink(0.6f) with { Rate = 6, Size = 0.7f, StartDistance = 0.8f },
    ]);

    /// <summary>
    /// The fumes start with no width because Rolling spreads them by speed, one set to each side.
    /// The stink waits 0.3 seconds for them to spread, since it appears across all 21 units at
    /// once.
    /// </summary>
    public static readonly Template GarlicRabbit = Effect("GarlicRabbit", () =>
    [
        GroundWave(24, "#b6e85a"),
        Rolling(Fumes(0), 24) with { Burst = 22, Lifetime = (1.2f, 1.9f) },
        Rolling(Fumes(0), -24) with { Burst = 22, Lifetime = (1.2f, 1.9f) },
        Stink(21) with { Rate = 26, Delay = 0.3f, Duration = 0.9f },
        Thrown("clove", 14, 0.7f, lifetime: 1.1f),
    ]);

    /// <summary>
    /// The first shafts are scattered over 18 units. The second has no width and a burst of one,
    /// which makes a single large beam in the middle.
    /// </summary>
    public static readonly Template HolyRabbit = Effect("HolyRabbit", () =>
    [
        GroundWave(20, Gold),
        Shafts(18, Amber, 0.3f) with { Burst = 14, Lifetime = (0.8f, 1.5f), Size = (1.2f, 2.2f) },
        Shafts(0, Gold, 0.5f) with { Burst = 1, Lifetime = 1.1f, Size = 4.5f },
        new()
        {
            Sprites = Own("rays"), Burst = 1, Direction = 90, StartDistance = 2, Lifetime = 1, Size = 13, Growth = [0.2f, 0.9f, 1, 1.05f],
            Angle = (0, 360), Spin = 35, Additive = true, Colors = Fading(Gold, Amber),
        },
        Rising("twinkle", 20, Daylight) with { Burst = 40, Lifetime = (0.9f, 1.8f) },
        new()
        {
            Sprites = Own("feather"), Burst = 14, Direction = (30, 150), Speed = (12, 26), Drag = 3, Acceleration = new(0, -2.4f),
            Sway = new(0.5f, 0.1f), Lifetime = (1.6f, 2.4f), Size = (0.8f, 1.1f), Angle = (-40, 40), Spin = (-50, 50),
        },
    ]);

    /// <summary>
    /// Works by rates alone, so it shines as long as it is kept emitting. The longest life is 0.8
    /// seconds, so it goes out quickly once that stops.
    /// </summary>
    public static readonly Template Sunbeam = Effect("Sunbeam", () =>
    [
        Shafts(0.5f, "#ffd22e", 0.26f) with { Rate = 9, Lifetime = 0.45f, Size = (3.4f, 4.4f) },
        new()
        {
            Sprites = Shape("hoop"), Rate = 4, Lifetime = 0.5f, Size = 4.6f, Growth = [0.4f, 1], Additive = true,
            Colors = Fading(Daylight, Gold),
        },
        Rising("twinkle", 2.6f, Daylight) with { Rate = 20, Speed = (4, 9), Lifetime = (0.4f, 0.8f) },
    ]);

    /// <summary>
    /// The wave keeps its burst of one beside the new rate: one ring at once, then another every
    /// 0.625 seconds. Each lasts 0.95 seconds, so the rings overlap.
    /// </summary>
    public static readonly Template Aura = Effect("Aura", () =>
    [
        GroundWave(16, Mint) with { Rate = 1.6f, Lifetime = 0.95f },
        Shafts(15, "#5fe04a", 0.4f) with { Rate = 24, Lifetime = 0.9f, Size = (0.9f, 1.5f) },
        Rising("twinkle", 16, Mint) with { Rate = 26 },
    ]);

    /// <summary>
    /// The glow swells once while the plus signs keep rising. They turn off the additive light that
    /// Rising sets.
    /// </summary>
    public static readonly Template HealingGlow = Effect("HealingGlow", () =>
    [
        new()
        {
            Sprites = Shape("glow"), Burst = 1, Direction = 90, StartDistance = 2, Lifetime = 0.7f, Size = 6, Additive = true,
            Colors = Swelling(Mint, 0.45f),
        },
        Rising("plus", 2.6f, "#8ff07a") with { Rate = 6, StartDistance = (1, 2.5f), Additive = false },
    ]);

    /// <summary>
    /// Loads a picture from this side's own folder, where Shape takes one from the shared set.
    /// </summary>
    static Sprite[] Own(string name) => [Resources.Sprite($"effects/c1-kodrik/{name}")];

    /// <summary>A fireball that runs along the lane to both sides, and is gone within the seconds.</summary>
    static ParticleStyle[] Blast(float width, float seconds)
    {
        // Has no direction or speed of its own, because Rolling sets both. It is used once for
        // each side, which makes 60 puffs in all.
        ParticleStyle fire = new()
        {
            Sprites = Shape("puff"),
            Burst = 30,
            Lifetime = (seconds * 0.4f, seconds),
            Size = (1.6f, 3.4f),
            Growth = [0.4f, 1, 1.1f, 0.7f],
            Angle = (-30, 30),
            Area = new(0, 1),
            Acceleration = new(0, 4),
            Colors = Fading("#fff6c8", "#ffb43d", "#f0602f", "#6b5570"),
        };
        // The rate follows the width, so wide blasts burn as densely as narrow ones: 20 units give
        // 140 a second, or 42 flames in 0.3 seconds. The timing does not follow the seconds: the
        // last flame is born at 0.4 and can live until 0.95, so a shorter blast would leave flames
        // behind.
        ParticleStyle flames = new()
        {
            Sprites = Shape("flame"),
            Rate = width * 7,
            Delay = 0.1f,
            Duration = 0.3f,
            Area = new(width * 0.92f, 0.4f),
            Direction = (80, 100),
            Speed = (2, 8),
            Lifetime = (0.35f, 0.55f),
            Size = (0.9f, 1.8f),
            Growth = [0.5f, 1, 0.3f],
            Colors = Fading("#fff6c8", "#ffd84d", "#ff8a2e"),
        };
        // Explosion has fixed lifetimes, so any style that could outlive the blast is cut to fit.
        // At 0.95 seconds, its smoke of up to 1.2 becomes 0.665 to 0.95 and the rest stays; at 1.6
        // nothing changes.
        return
        [
            GroundWave(width, "#ffb347"), Rolling(fire, width), Rolling(fire, -width), flames,
            .. CommonEffects.Explosion(width * 0.3f)
                .Select(style => style.Lifetime.Max > seconds ? style with { Lifetime = (seconds * 0.7f, seconds) } : style),
        ];
    }

    /// <summary>Sends particles along the ground to one end of a stretch: the right one, or with a negative width, the left.</summary>
    static ParticleStyle Rolling(ParticleStyle style, float width)
    {
        // Drag lets a particle travel at most Speed / Drag, so a speed of Drag × reach carries it
        // almost to the end. A width of 20 gives a reach of 9 and speeds of 6.75 to 45, whose slow
        // particles fill the middle. The width must be more than 2 either way, or the reach is not
        // positive.
        const float Drag = 5;
        float reach = MathF.Abs(width) / 2 - 1;
        return style with { Direction = width > 0 ? (2, 20) : (160, 178), Drag = Drag, Speed = (Drag * reach * 0.15f, Drag * reach) };
    }

    /// <summary>
    /// Growth ends at 1, so the size is the final width, a little beyond the stretch: 20 gives 21.
    /// </summary>
    static ParticleStyle GroundWave(float width, string hue) => new()
    {
        Sprites = Own("wave"),
        Burst = 1,
        Lifetime = 0.6f,
        Size = width * 1.05f,
        Growth = [0.1f, 0.7f, 0.93f, 1],
        Additive = true,
        Colors = Fading(hue, hue),
    };

    /// <summary>
    /// Sets no amount, lifetime or size, so each caller has to give all three. Having no height,
    /// the area starts every beam on the ground line.
    /// </summary>
    static ParticleStyle Shafts(float width, string hue, float alpha) =>
        new() { Sprites = Own("beam"), Area = new(width, 0), Additive = true, Colors = Swelling(hue, alpha) };

    /// <summary>
    /// The area is a tenth narrower than the stretch, because the puffs are up to 3.4 wide and hang
    /// over its ends.
    /// </summary>
    static ParticleStyle Fumes(float width) => new()
    {
        Sprites = Shape("puff"),
        Area = new(width * 0.9f, 0.6f),
        Direction = (70, 110),
        StartDistance = 0.7f,
        Speed = (0.4f, 1.6f),
        Lifetime = (0.75f, 1),
        Size = (2, 3.4f),
        Growth = [0.5f, 1, 1.15f],
        Angle = (-30, 30),
        Spin = (-25, 25),
        Colors = Swelling("#a9d654", 0.38f),
    };

    /// <summary>
    /// The start distance lifts each wisp 1 to 2 units before it appears, so it comes out of the
    /// fumes and not out of the ground.
    /// </summary>
    static ParticleStyle Stink(float width) => new()
    {
        Sprites = Own("stink"),
        Area = new(width, 0),
        Direction = 90,
        StartDistance = (1, 2),
        Speed = (1.4f, 2.6f),
        Lifetime = (0.75f, 1),
        Size = (0.6f, 0.9f),
        Sway = new(0.15f, 0),
        SwaysPerSecond = 2,
        Colors = Swelling("#e2f78c"),
    };

    /// <summary>
    /// Leaves the amount to the caller, as a burst or a rate. At these speeds and lifetimes, a
    /// light climbs 4 units at most.
    /// </summary>
    static ParticleStyle Rising(string shape, float width, string hue) => new()
    {
        Sprites = Shape(shape),
        Area = new(width, 0.4f),
        Direction = 90,
        Speed = (1.8f, 4),
        Lifetime = (0.7f, 1),
        Size = (0.5f, 0.9f),
        Additive = true,
        Colors = Swelling(hue),
    };

    /// <summary>
    /// The pull of 24 brings a piece thrown straight up at 11 back down in about 0.92 seconds, but
    /// one at 20 needs 1.67. With lifetimes near 1, the fast pieces vanish in the air.
    /// </summary>
    static ParticleStyle Thrown(string shape, int count, float size, float lifetime) => new()
    {
        Sprites = Own(shape),
        Burst = count,
        Direction = (30, 150),
        Speed = (11, 20),
        Acceleration = new(0, -24),
        Lifetime = (lifetime * 0.7f, lifetime),
        Size = size,
        Angle = (0, 360),
        Spin = (-500, 500),
    };
}
