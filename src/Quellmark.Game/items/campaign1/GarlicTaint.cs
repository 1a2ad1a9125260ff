namespace Quellmark.Game;

/// <summary>Garlic weakens a Morrak and turns it green.</summary>
static class GarlicTaint
{
    public const float FadeTime = 0.5f;

    public static readonly Color garlic_color = new(0.203125f, 0.76953125f, 0.16015625f);

    /// <summary>Takes some damage off the unit's blows for a time, after which its colour comes back.</summary>
    public static void Apply(CharacterController unit, int weakening, float seconds)
    {
        unit.SetDamageReduction(weakening, seconds, () => unit.SetChangeColor(Color.White, FadeTime));
        unit.SetChangeColor(garlic_color, FadeTime);
    }
}
