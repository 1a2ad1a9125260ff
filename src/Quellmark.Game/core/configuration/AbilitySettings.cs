namespace Quellmark.Game;

/// <summary>The timing and price of one player ability.</summary>
public sealed class AbilitySettings(string name, float cooldown, float duration, int price, int level)
{
    public readonly string name = name;

    /// <summary>Seconds before the ability can be fired again.</summary>
    public readonly float cooldown = cooldown;

    /// <summary>Seconds the ability stays active; 0 for an instant one.</summary>
    public readonly float duration = duration;

    /// <summary>Mana paid to fire it.</summary>
    public readonly int price = price;

    /// <summary>Level mask of the levels that offer it.</summary>
    public readonly int level = level;
}
