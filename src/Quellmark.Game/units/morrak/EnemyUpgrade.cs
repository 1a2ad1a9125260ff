namespace Quellmark.Game;

/// <summary>One thing about an enemy class that grows with the levels, and that the commander's gold can take one step further.</summary>
/// <param name="Label">What the log calls the value.</param>
public sealed record EnemyUpgrade(EnemyUpgrade.Kinds Kind, string Label, string LevelsKey, string AmountKey, string PriceKey)
{
    public enum Kinds
    {
        Life,
        Damage,
        BuildTime,
        Other,
    }

    /// <summary>The value before any step. The build time takes its own from the class's settings.</summary>
    public float Initial { get; init; }

    /// <summary>Whether a step takes its amount off the value.</summary>
    public bool Shrinks { get; init; } = Kind == Kinds.BuildTime;

    public int Step { get; private set; }

    /// <summary>What the steps add up to; for the build time, what they leave of it.</summary>
    public float Value { get; private set; }

    /// <summary>An upgrade of the second campaign, whose configuration keys all begin with one stem.</summary>
    public static EnemyUpgrade Keyed(Kinds kind, string stem, string label) =>
        new(kind, label, $"{stem}_levels", $"{stem}_value", $"{stem}_price");

    /// <summary>Its levels, step and value, as lines for the set-up log.</summary>
    internal string Describe(CharacterSettings settings, string stepName) => $"{DescribeStep(settings, stepName)}{Label}: {Value}";

    internal string DescribeStep(CharacterSettings settings, string stepName) =>
        $"{LevelsKey}: {Tools.IntToArrayString(Tools.GetLevels(settings.Get<int>(LevelsKey)))}\n{stepName}: {Step}\n";

    /// <summary>Starts from the steps of the levels before this one. Nothing carries over from an earlier battle.</summary>
    internal void StartFromLevel(CharacterSettings settings)
    {
        Step = Tools.SetupAtLevel(settings.Get<int>(LevelsKey), LevelManager.LEVEL);
        Value = (Kind == Kinds.BuildTime ? settings.build_time : Initial) + Step * Amount(settings);
    }

    internal bool TryBuyStep(CharacterSettings settings, AI ai)
    {
        if (!Tools.AccessibilityAtLevel(settings.Get<int>(LevelsKey), Step, LevelManager.LEVEL) || ai.gold < settings.Get<int>(PriceKey))
            return false;
        ai.gold -= settings.Get<int>(PriceKey);
        Value += Amount(settings);
        Step++;
        return true;
    }

    float Amount(CharacterSettings settings) => Shrinks ? -settings.Get<float>(AmountKey) : settings.Get<float>(AmountKey);
}
