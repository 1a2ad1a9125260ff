/*
 * Composes the cannon's muzzle fire, the bursts of cannonballs and shells, and the flamer's jet
 * out of particle styles. The three templates go through Particles.Effect, so their styles are
 * made when the first one is built and are then reused. Flame instead returns a fresh array on
 * each call, for its caller to make systems from. Both bursts lay a ground ring from Wave over the
 * common explosion.
 */
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The effects of the weapons on the bases.</summary>
static class WeaponEffects
{
    /// <summary>
    /// Smoke and sparks start this far out along their direction, so the effect's origin belongs at
    /// the inner end of the barrel and not at its mouth.
    /// </summary>
    const float BarrelLength = 1.7f;

    public static readonly Template CannonFire = Effect("CannonFire", () =>
    [
        new()
        {
            Sprites = Shape("puff"), Burst = 6, Direction = (-16, 16), StartDistance = BarrelLength, Speed = (2, 9), Drag = 5,
            Acceleration = new(0, 3), Lifetime = (0.45f, 0.62f), Size = (0.8f, 1.4f), Growth = [0.5f, 1, 1.2f], Angle = (0, 360),
            Colors = Fading("#ffd9a0", "#eee4e0", "#c9bfcf"),
        },
        new()
        {
            Sprites = Shape("impact"), Burst = 2, Direction = 0, StartDistance = BarrelLength + 0.4f, Speed = (2, 7), Lifetime = 0.14f,
            Size = (1.5f, 2.1f), Angle = (0, 360), Colors = Fading("#ffffff", "#ffd24d", "#ff8a2e"),
        },
        new()
        {
            Sprites = Shape("spark"), Rate = 70, Direction = (-20, 20), StartDistance = BarrelLength, Speed = (9, 18), Drag = 4,
            Lifetime = (0.2f, 0.4f), Size = (0.5f, 0.9f), FacesMotion = true, Additive = true, Colors = Fading("#fff3c4", "#ffb347"),
        },
    ]);

    public static readonly Template CannonballBurst = Effect("CannonballBurst", () => [.. CommonEffects.Explosion(3), Wave(14)]);

    /// <summary>
    /// The ring gets its diameter from the captain's damage radius, so a change of that radius
    /// shows here too. It is read once, when the styles are first made.
    /// </summary>
    public static readonly Template ShellBurst = Effect("ShellBurst", () =>
    [
        new()
        {
            Sprites = Shape("puff"), Burst = 12, Direction = (78, 102), Speed = (6, 26), Drag = 3, Acceleration = new(0, -2.5f),
            Lifetime = (0.9f, 1.5f), Size = (1.5f, 2.6f), Growth = [0.4f, 1, 1.25f], Angle = (0, 360),
            Colors = Fading("#b8744a", "#6d4a3c", "#574a66"),
        },
        .. CommonEffects.Explosion(5.5f),
        Wave(2 * KodrikC2Captain.damage_shell_radius),
    ]);

    /// <summary>A jet to the left that billows as it slows: a cold blue root, a burning body, and soot.</summary>
    public static ParticleStyle[] Flame()
    {
        const float Life = 0.55f, Drag = 2.2f;
        // With drag, a particle covers v * (1 - e^(-Drag * t)) / Drag in t seconds. Solved for v
        // at t = Life, this gives 2.2 / (1 - e^-1.21), about 3.13 times FlameLength, so the jet
        // keeps its reach when Life or Drag is changed.
        float speed = MorrakC2Flamer.FlameLength * Drag / (1 - MathF.Exp(-Drag * Life));
        var jet = new ParticleStyle
        {
            Sprites = Shape("puff"),
            Direction = (177.5f, 181.5f),
            Speed = (speed * 0.9f, speed * 1.04f),
            Drag = Drag,
            Acceleration = new(0, 7),
            Lifetime = (Life, Life * 1.15f),
            Angle = (0, 360),
            Spin = (-260, 260),
        };
        // Soot is listed first to lie behind the fire. At 0.8 of the speed but twice the life it
        // ends about as far out, near 1.04 times FlameLength.
        return
        [
            jet with
            {
                Rate = 16, Lifetime = Life * 2, Speed = speed * 0.8f, Size = (1.8f, 2.6f), Growth = [0, 0.3f, 1, 1.3f],
                Colors = Swelling("#3d3050", 0.7f),
            },
            jet with
            {
                Rate = 130, Size = (1.7f, 2.4f), Growth = [0.2f, 0.5f, 0.85f, 1.15f, 0.9f],
                Colors = Fading("#5fd8ff", "#ff9a33", "#ff6a2e", "#e03a4a", "#a02a5c"),
            },
            jet with
            {
                Sprites = Shape("flame"), Rate = 110, Lifetime = Life * 0.85f, Size = (0.8f, 1.25f), Growth = [0.3f, 0.7f, 1.1f, 0.9f],
                Angle = (50, 100), Spin = -110, Colors = Fading("#e6ffff", "#fff3b0", "#ffd24d", "#ffa033"),
            },
            jet with { Sprites = Shape("glow"), Rate = 22, Size = 5, Growth = [0.4f, 1, 1.2f], Additive = true, Colors = Swelling("#ff8a2e", 0.3f) },
        ];
    }

    /// <summary>A ring that runs out along the ground, as far as a burst hurts.</summary>
    static ParticleStyle Wave(float width) => new()
    {
        Sprites = Shape("hoop"),
        Burst = 1,
        Lifetime = 0.4f,
        Size = width * 1.15f,
        Growth = [0.1f, 0.65f, 0.9f, 1],
        Additive = true,
        Colors = [Color.Hex("#ffe9b8", 0.6f), Color.Hex("#ffb347", 0.3f), Color.Hex("#ffb347", 0)],
    };
}
