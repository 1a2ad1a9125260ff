namespace Quellmark.Game.Scenes;

/// <summary>What effects are put together from.</summary>
static class Particles
{
    /// <summary>One of the shapes that all effects share. They are white, to be tinted, unless their name says a material.</summary>
    public static Sprite[] Shape(string name) =>
        Resources.FindSprite($"effects/common/{name}") is { } single ? [single] : Resources.Sequence($"effects/common/{name}");

    /// <summary>Colours over a particle's life, of which the last fades away.</summary>
    public static Color[] Fading(params string[] hexes) => [.. hexes.Select(hex => Color.Hex(hex)), Color.Hex(hexes[^1], 0)];

    /// <summary>A colour that comes out of nothing and goes back to it.</summary>
    public static Color[] Swelling(string hex, float alpha = 1) =>
        [Color.Hex(hex, 0), Color.Hex(hex, alpha), Color.Hex(hex, alpha * 0.7f), Color.Hex(hex, 0)];

    /// <summary>An effect for a <see cref="ParticleController"/>. Its styles are made on first use, and later ones lie on top.</summary>
    public static Template Effect(string name, Func<ParticleStyle[]> styles, bool playOnAwake = false)
    {
        var made = new Lazy<ParticleStyle[]>(styles);
        return new(name, () =>
        {
            ParticleSystem[] systems = Systems(made.Value);
            return new SceneObject(name).With(systems).With(new ParticleController { PlayOnAwake = playOnAwake, particle_systems = systems });
        });
    }

    /// <summary>An effect as the child of a unit or an item.</summary>
    public static SceneObject Placed(Template effect, float x, float y)
    {
        SceneObject child = effect.Build();
        child.Transform.LocalPosition = new(x, y);
        return child;
    }

    public static ParticleSystem[] Systems(ParticleStyle[] styles, int sortingOrder = SortingOrders.Effect)
    {
        var systems = new ParticleSystem[styles.Length];
        for (int i = 0; i < styles.Length; i++)
            systems[i] = new ParticleSystem(styles[i]) { SortingOrder = sortingOrder + i };
        return systems;
    }
}
