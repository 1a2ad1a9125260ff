namespace Quellmark.Content.Bases;

/// <summary>The weapons on the bases, one bundle for each campaign.</summary>
sealed class BaseWeaponRecipes : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        Recipe.Of("bases/C1/weapons", batch =>
        {
            CannonArt.Bake(batch);
            BatArt.Bake(batch);
        }),
        Recipe.Of("bases/C2/weapons", batch =>
        {
            MachineGunArt.Bake(batch);
            BatteryArt.Bake(batch);
            FlamerArt.Bake(batch);
        }),
    ];
}
