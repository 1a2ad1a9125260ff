namespace Quellmark.Engine;

/// <summary>The random numbers of the rules. What only decorates draws from a generator of its own.</summary>
public static class Chance
{
    static Random generator = new();

    /// <summary>A fraction from 0 to 1.</summary>
    public static float Value => generator.NextSingle();

    internal static Random Decoration { get; private set; } = new();

    /// <summary>An integer from min up to but not including max; min itself when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Seed(int seed) => (generator, Decoration) = (new(seed), new(~seed));
}
