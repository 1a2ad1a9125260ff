namespace Quellmark.Playtest;

/// <summary>A way through some of the game's screens, from a first start with an empty data folder.</summary>
/// <param name="Play">Drives the game, and calls the second argument with a name wherever a picture is to be taken.</param>
sealed record Tour(string Name, Action<HeadlessGame, Action<string>> Play)
{
    /// <summary>Scenes to start with in place of the game's.</summary>
    public IReadOnlyList<Scene>? Scenes { get; init; }

    /// <summary>Its screens are mostly words, so it is taken in both languages unless one is asked for.</summary>
    public bool Wordy { get; init; }
}
