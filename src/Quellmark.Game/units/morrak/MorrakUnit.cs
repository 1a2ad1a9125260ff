namespace Quellmark.Game;

/// <summary>A unit of the enemy's. The class names itself, and so gets its own set of the statics below.</summary>
public abstract class MorrakUnit<TSelf> : LaneUnit where TSelf : MorrakUnit<TSelf>, IUnitClass
{
    public static readonly List<CharacterController> characters = [];

    public static float build_time_value => Upgrades.BuildTime;

    public sealed override CharacterSettings Settings => TSelf.settings;

    public sealed override List<CharacterController> GetCharacterList => characters;

    /// <summary>Made anew by the class's set-up before each battle.</summary>
    public static EnemyUpgrades Upgrades { get; protected set; } = null!;

    protected override int ExtraLife => Upgrades.ExtraLife;

    protected override int DeathSound => 0;

    protected virtual int BlowSound => 1;

    protected override bool TakesWalkCommand => true;

    /// <summary>Whether the unit counts as fighting from the start of an attack until it dies, or its class says otherwise.</summary>
    protected virtual bool MarksBattle => true;

    /// <summary>What the campaign's leader adds to every Morrak's damage at this moment.</summary>
    protected abstract int TeamBuff { get; }

    /// <summary>What a blow deals beyond its table's entry.</summary>
    protected int ExtraDamage => Upgrades.ExtraDamage + TeamBuff - damage_reduction_value;

    /// <summary>Whether the nearest thing of the last scan is an enemy, with no friend in between.</summary>
    protected bool FacesEnemy => Hits.Length > 0 && Hits[0].IsIn(EnemyMask);

    /// <summary>Buys the class's next upgrade steps with the commander's gold.</summary>
    public static void Upgrade(AI ai) => Upgrades.Buy(ai);

    protected override void StartAttack()
    {
        if (MarksBattle)
            IN_BATTLE = true;
        base.StartAttack();
    }

    /// <summary>Strikes the nearest enemy.</summary>
    protected override void Attack()
    {
        if (FirstVictim() is { } victim)
            Strike(victim);
    }

    protected void Strike(Victim victim)
    {
        victim.Hit(Settings.damage, ExtraDamage);
        PlaySound(BlowSound);
    }

    protected override void StartDeath()
    {
        base.StartDeath();
        IN_BATTLE = false;
    }
}
