namespace Quellmark.Game;

/// <summary>The two abilities of one unit class. They are offered while one of its units lives, and end with the last.</summary>
/// <param name="UpdateBattleStatus">Renews the class's flags that the access queries read.</param>
sealed record AbilityGroup(
    CharacterSettings Owner, List<CharacterController> Units, AbilityRule First, AbilityRule Second, Action? UpdateBattleStatus = null)
{
    public bool HasUnits => Units.Count > 0;
}
