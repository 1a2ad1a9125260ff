namespace Quellmark.Game;

/// <summary>What one ability does and when it may start.</summary>
/// <param name="Listener">Hears true at the start and false at the end; an instant ability has no end.</param>
/// <param name="Access">Asked only while a unit of the ability's class lives.</param>
/// <param name="ExtraSeconds">Running time bought with upgrades.</param>
sealed record AbilityRule(Action<bool> Listener, Func<bool> Access, float ExtraSeconds = 0)
{
    /// <summary>A listener that sends every unit of a class a letter followed by 1 at the start and by 0 at the end.</summary>
    public static Action<bool> Telling(List<CharacterController> units, char letter) => started =>
    {
        foreach (CharacterController unit in units.ToArray())
            unit.CommandListener(CharacterController.COMMAND.MSG, $"{letter}{(started ? 1 : 0)}");
    };
}
