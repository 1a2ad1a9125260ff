namespace Quellmark.Content.Baking;

/// <summary>
/// Makes a bundle, or its share of one: pictures and sounds that the game loads together. Recipes run in parallel, so they share
/// nothing that changes, and they draw chance from fixed seeds only.
/// </summary>
abstract class Recipe : IRecipeBook
{
    // Effects and shots lie all through one another, and every change of page would cost a draw call.
    static readonly string[] SharedBundles = ["effects", "items/c1", "items/c2"];

    /// <summary>The resource path, such as "units/KC1_Box". What it holds is named below that path.</summary>
    public abstract string Name { get; }

    /// <summary>The recipe's name, unless that begins with the name of a bundle that several recipes fill.</summary>
    public string Bundle => Array.Find(SharedBundles, shared => Name.StartsWith(shared, StringComparison.Ordinal)) ?? Name;

    IEnumerable<Recipe> IRecipeBook.Recipes => [this];

    public abstract void Bake(Batch batch);

    public static Recipe Of(string name, Action<Batch> bake) => new Inline(name, bake);

    sealed class Inline(string name, Action<Batch> bake) : Recipe
    {
        public override string Name => name;

        public override void Bake(Batch batch) => bake(batch);
    }
}
