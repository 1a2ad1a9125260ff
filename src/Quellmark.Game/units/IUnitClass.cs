namespace Quellmark.Game;

/// <summary>What a class of units, or a weapon on a base, says about itself as a whole.</summary>
public interface IUnitClass
{
    static abstract CharacterSettings settings { get; }

    /// <summary>What the class's stored upgrade steps are filed under, where that is not its setting name.</summary>
    static virtual string? str_name => null;

    /// <summary>Turns upgrade steps and configuration into the class's tuning, before each battle.</summary>
    static abstract void SetupStaticData();
}
