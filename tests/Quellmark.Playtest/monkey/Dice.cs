/*
 * Extends Random with the draws that the random players share.
 */
namespace Quellmark.Playtest;

public static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static float Between(this Random random, float least, float most) => least + (most - least) * random.NextSingle();

    /// <summary>
    /// An empty list throws, as there is no element 0 to take.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>One of the choices, each as likely as its weight; none when nothing weighs anything.</summary>
    public static T? Pick<T>(this Random random, IEnumerable<T> choices, Func<T, float> weightOf) where T : class
    {
        T? picked = null;
        float total = 0;
        foreach (T choice in choices)
        {
            float weight = weightOf(choice);
            total += weight;
            // One pass is enough: weights 1 and 3 take the first for certain, then replace it with
            // chance 3/4, leaving 1/4 and 3/4. Weight 0 never passes.
            if (random.NextSingle() * total < weight)
                picked = choice;
        }
        return picked;
    }
}
