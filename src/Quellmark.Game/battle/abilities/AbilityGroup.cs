namespace Quellmark.Game;

/// <summary>The two abilities of one unit class. They are offered while one of its units lives, and end with the last.</summary>
/// <param name="UpdateBattleStatus">Renews the class's flags that the access queries read.</param>
sealed record AbilityGroup(
    CharacterSettings Owner, List<CharacterController> Units, AbilityRule First, AbilityRule Second, Action? UpdateBattleStatus = null)
{
    public bool HasUnits => Units.Count > 0;

    /// <summary>The group of a class that has no units.</summary>
    public static AbilityGroup Unmanned(int index) =>
        new(LevelManager.Campaign.KODRIKS[index], [], new(_ => { }, () => false), new(_ => { }, () => false));
}
