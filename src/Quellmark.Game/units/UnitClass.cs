namespace Quellmark.Game;

/// <summary>A class of units as the briefing and the enemy commander deal with it.</summary>
public sealed class UnitClass(Func<CharacterSettings> settings, Action setupStaticData)
{
    public CharacterSettings Settings => settings();

    /// <summary>Only the classes that the commander builds have this.</summary>
    public Recruitment? Orders { get; private init; }

    /// <param name="Upgrade">Buys upgrade steps with the commander's gold.</param>
    /// <param name="BuildTime">Seconds, after upgrades.</param>
    public sealed record Recruitment(Action<AI> Upgrade, Func<float> BuildTime);

    public static UnitClass Of<T>() where T : IUnitClass => new(() => T.settings, T.SetupStaticData);

    /// <summary>An enemy class that the commander builds.</summary>
    public static UnitClass Built<T>(Action<AI> upgrade) where T : MorrakUnit<T>, IUnitClass =>
        new(() => T.settings, T.SetupStaticData) { Orders = new(upgrade, () => MorrakUnit<T>.build_time_value) };

    public void SetupStaticData() => setupStaticData();
}
