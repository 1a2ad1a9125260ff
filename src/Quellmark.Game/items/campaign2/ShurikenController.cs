/*
 * Flies along the pitcher's arc until it meets an enemy or the ground. OnStrike deals the damage
 * and Land does not, but both finish in destroy, which hides the item and has it removed two
 * seconds later.
 */
namespace Quellmark.Game;

/// <summary>The pitcher's everyday missile. It ends in the first enemy that it touches, or in the ground.</summary>
public sealed class ShurikenController : PitchedItem
{
    bool destory;

    public required AudioClip hitClip { get; init; }

    public override byte[]? SetupState
    {
        get => destory ? null : Slot.Pack(Flight);
        set => ResumeFlight(new SlotReader(value));
    }

    protected override bool CanStartAfresh => true;

    protected override float ThrowingPower => KodrikC2Pitcher.shuriken_throwing_power;

    protected override float Spin => 150;

    /// <summary>
    /// An empty mask once it has ended keeps the waiting object from striking a second enemy.
    /// </summary>
    protected override int ContactMask => destory ? 0 : Masks.EnemySide;

    protected override void OnUpdate()
    {
        if (!destory)
            Fly();
    }

    protected override void OnStrike(Victim victim)
    {
        victim.Hit(KodrikC2Pitcher.settings.damage, KodrikC2Pitcher.value_upgrade_damage_shuriken);
        destroy();
    }

    protected override void Land() => destroy();

    void destroy()
    {
        destory = true;
        Require<ParticleController>().Stop(0);
        Vanish(hitClip, removeAfter: 2);
    }
}
