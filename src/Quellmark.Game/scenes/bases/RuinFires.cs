/*
 * Sets flames, smoke and embers on a base at the places listed in its bundle. Of makes two sets of
 * styles in the side's colours, a large blaze for the roof and small flames for the wall, and puts
 * one object with particle systems at each place. They all hang under one "fires" object, whose
 * RuinFire holds the building's renderer and its ruined look.
 */
using System.Runtime.InteropServices;
using static Quellmark.Game.Scenes.Particles;

namespace Quellmark.Game.Scenes;

/// <summary>The flames and smoke of a ruined base: warm on the Kodriks', cold on the Morraks'.</summary>
static class RuinFires
{
    /// <summary>The bake lists the hearths beside a base's pictures, as pairs of floats: places in world units from its root.</summary>
    public static SceneObject Of(string bundle, bool players, SpriteRenderer building, Sprite ruinedLook)
    {
        var (outer, core) = players ? ("#ff7a2e", "#ffe15a") : ("#2fb8d0", "#b8fff4");
        ParticleStyle[] flames = [Tongues(outer, 1.5f), Tongues(core, 0.85f)];
        // Listed from back to front, with the smoke behind the tongues. The roof loop starts this
        // many orders below the base, so all four systems stay behind the building.
        ParticleStyle[] blaze = [Smoke(outer), Tongues(outer, 2.1f), Tongues(core, 1.25f), Embers(core)];

        var fires = new SceneObject("fires").With(new RuinFire { Building = building, RuinedLook = ruinedLook });
        foreach (Vector2 place in Places($"{bundle}/roof_fires"))
            fires.With(new SceneObject("roof", place).With(Systems(blaze, SortingOrders.Base - blaze.Length)));
        // Wall fires start two above the base, because the flag already takes the order one above
        // it.
        foreach (Vector2 place in Places($"{bundle}/wall_fires"))
            fires.With(new SceneObject("wall", place).With(Systems(flames, SortingOrders.Base + 2)));
        return fires;
    }

    /// <summary>
    /// Reads the raw bytes as pairs of floats, 8 bytes to a place, so 24 bytes give three places.
    /// Leftover bytes that do not fill a pair are dropped.
    /// </summary>
    static Vector2[] Places(string blob) => MemoryMarshal.Cast<byte, Vector2>(Resources.Bytes(blob)).ToArray();

    /// <summary>
    /// Area, speed and size all follow the one size, so a tongue keeps its proportions: 1.5 gives a
    /// width of 0.75 and sizes of 1.2 to 1.5. It goes out by shrinking to 0.15.
    /// </summary>
    static ParticleStyle Tongues(string hex, float size) => new()
    {
        Sprites = Shape("flame"),
        Rate = 9,
        Area = new(size * 0.5f, 0.1f),
        Direction = (82, 98),
        Speed = (size * 0.3f, size * 0.7f),
        Lifetime = (0.5f, 0.75f),
        Size = (size * 0.8f, size),
        Growth = [0.45f, 1, 0.85f, 0.15f],
        Angle = (-8, 8),
        Colors = [Color.Hex(hex)],
    };

    /// <summary>
    /// Starts in the flame's colour, as if lit from below, then turns grey and ends at alpha 0
    /// while it still grows.
    /// </summary>
    static ParticleStyle Smoke(string lit) => new()
    {
        Sprites = Shape("puff"),
        Rate = 2,
        Direction = (80, 100),
        StartDistance = 1,
        Speed = (1.5f, 2.1f),
        Lifetime = (2.4f, 3),
        Size = (1.7f, 2.3f),
        Growth = [0.5f, 1, 1.3f],
        Spin = (-25, 25),
        Colors = [Color.Hex(lit, 0.5f), Color.Hex("#584c60", 0.75f), Color.Hex("#6b5f78", 0.45f), Color.Hex("#6b5f78", 0)],
    };

    static ParticleStyle Embers(string hex) => new()
    {
        Sprites = Shape("dot"),
        Rate = 3,
        Area = new(1.5f, 0),
        Direction = (70, 110),
        Speed = (2.5f, 4),
        Lifetime = (0.9f, 1.5f),
        Size = (0.12f, 0.22f),
        Sway = new(0.2f, 0),
        Colors = Fading(hex, hex),
    };
}
