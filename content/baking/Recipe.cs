namespace Quellmark.Content.Baking;

/// <summary>
/// Makes one bundle: pictures and sounds that the game loads together. Recipes run in parallel, so they share
/// nothing that changes, and they draw chance from fixed seeds only.
/// </summary>
abstract class Recipe : IRecipeBook
{
    /// <summary>The bundle's resource path, such as "units/KC1_Box". What it holds is named below that path.</summary>
    public abstract string Name { get; }

    IEnumerable<Recipe> IRecipeBook.Recipes => [this];

    public abstract void Bake(Batch batch);

    public static Recipe Of(string name, Action<Batch> bake) => new Inline(name, bake);

    sealed class Inline(string name, Action<Batch> bake) : Recipe
    {
        public override string Name => name;

        public override void Bake(Batch batch) => bake(batch);
    }
}
