/*
 * Flies as a pitched bomb and turns into a gas cloud where it comes down. A unit struck in the air
 * takes one hit and a touch-down hits nobody, but both end in Land, which shows the blast and
 * hands over to Linger. From then on the base class counts the gas time down and calls Tick once
 * every Period.
 */
namespace Quellmark.Game;

/// <summary>Leaves a cloud that chokes units. The base suffers only from the grenade itself.</summary>
public sealed class GasGrenadeController : LingeringBomb
{
    const float BlastTime = 3, BlastVolume = 0.3f;

    public required Template effect_smoke { get; init; }

    public required Template effect_blow { get; init; }

    protected override bool CanStartAfresh => true;

    protected override float ThrowingPower => KodrikC2Pitcher.grenade_throwing_power;

    protected override float Spin => 50;

    protected override Template Hazard => effect_smoke;

    protected override float Period => KodrikC2Pitcher.grenade_gas_injury_frequency;

    protected override float RemoveAfter => 3;

    protected override void OnStrike(Victim victim)
    {
        victim.Hit(KodrikC2Pitcher.grenade_damage, KodrikC2Pitcher.value_upgrade_damage_grenade);
        Land();
    }

    protected override void Land()
    {
        PlaySound(blowClip, BlastVolume);
        // The burst must come before Linger, which moves the item down to the ground: a grenade
        // that strikes a unit in the air bursts at that height.
        ParticleController.Burst(effect_blow, Transform.Position, 0, BlastTime);
        Linger(KodrikC2Pitcher.grenade_gas_injury_time);
    }

    protected override void Tick() => AreaLine.Strike(
        new(Transform.X, Tools.LaneRayHeight), KodrikC2Pitcher.grenade_gas_injury_radius,
        Masks.Morrak, KodrikC2Pitcher.grenade_damage, KodrikC2Pitcher.value_upgrade_damage_grenade);
}
