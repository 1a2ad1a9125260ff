namespace Quellmark.Game;

/// <summary>A Kodrik that strikes the nearest enemy once in every attack loop.</summary>
public abstract class KodrikMeleeUnit<TSelf> : KodrikUnit<TSelf> where TSelf : KodrikMeleeUnit<TSelf>, IUnitClass
{
    const int BlowSound = 0;

    protected override float anim_time_attack => 0.13f;

    protected override float anim_time_attack_delay => 0.52f;

    protected override bool TakesWalkCommand => true;

    protected virtual float BlowVolume => 1;

    /// <summary>What a running ability adds. It does not make a harmless blow hurt a unit.</summary>
    protected virtual int AbilityBonus => 0;

    protected override void Attack()
    {
        if (FirstVictim() is not { } victim)
            return;
        int damage = victim.EntryOf(Settings.damage) + value_upgrade_damage - damage_reduction_value;
        if (victim.Unit is not null && damage <= 0)
            return;
        victim.Hit(damage + AbilityBonus);
        PlaySound(BlowSound, BlowVolume);
    }
}
