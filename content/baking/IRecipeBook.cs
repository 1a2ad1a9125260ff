namespace Quellmark.Content.Baking;

/// <summary>Offers recipes to the bake, which finds every class of this kind that has a parameterless constructor.</summary>
interface IRecipeBook
{
    IEnumerable<Recipe> Recipes { get; }
}
