namespace Quellmark.Game;

/// <summary>The pictures of the menu's unit buttons.</summary>
public sealed class SpriteData : Component
{
    /// <summary>One entry for each campaign.</summary>
    public SpriteSequence[] sequence = [];

    /// <summary>The four looks of the buttons, each by the unit's position in the unit bars.</summary>
    public readonly record struct SpriteSequence(Sprite[] block, Sprite[] neutral, Sprite[] selected, Sprite[] pressed);
}
