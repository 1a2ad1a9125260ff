namespace Quellmark.Game;

/// <summary>An enemy class's upgrades for one battle, in the order in which the commander buys them.</summary>
public sealed class EnemyUpgrades
{
    readonly CharacterSettings settings;
    readonly string logName;
    readonly EnemyUpgrade[] upgrades;

    /// <param name="logName">What stands before each bought value in the log.</param>
    public EnemyUpgrades(CharacterSettings settings, string logName, params EnemyUpgrade[] upgrades)
    {
        this.settings = settings;
        this.logName = logName;
        this.upgrades = upgrades;
        foreach (EnemyUpgrade upgrade in upgrades)
            upgrade.StartFromLevel(settings);
    }

    /// <summary>The class's upgrade of a kind, if it has one.</summary>
    public EnemyUpgrade? this[EnemyUpgrade.Kinds kind]
    {
        get
        {
            foreach (EnemyUpgrade upgrade in upgrades)
            {
                if (upgrade.Kind == kind)
                    return upgrade;
            }
            return null;
        }
    }

    public int ExtraLife => (int)(this[EnemyUpgrade.Kinds.Life]?.Value ?? 0);

    public int ExtraDamage => (int)(this[EnemyUpgrade.Kinds.Damage]?.Value ?? 0);

    public float BuildTime => this[EnemyUpgrade.Kinds.BuildTime]?.Value ?? settings.build_time;

    /// <summary>Buys every step that the level offers and the gold allows.</summary>
    public void Buy(AI ai)
    {
        foreach (EnemyUpgrade upgrade in upgrades)
        {
            while (upgrade.TryBuyStep(settings, ai))
                Log.Info($"AI UPGRADE: {logName} {upgrade.Label}[{upgrade.Value}]");
        }
    }
}
