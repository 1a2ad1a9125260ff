namespace Quellmark.Game;

/// <summary>The icons of the upgrade bars, by the numbers that the unit classes pass.</summary>
public sealed class SpritesArray : Component
{
    public Sprite[] sprites = [];
}
