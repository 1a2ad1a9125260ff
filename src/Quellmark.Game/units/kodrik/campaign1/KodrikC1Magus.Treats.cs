/*
 * Runs the healing cast in two stages: the first raises the aura when the casting loop begins and
 * waits a second, the second heals at intervals until the ability ends or he teleports.
 */
namespace Quellmark.Game;

// Treats: an aura that heals every Kodrik in it.
public sealed partial class KodrikC1Magus
{
    const float TreatsStartTime = 1, HealedShare = 0.1f;

    ParticleController? instance_effect_aura;

    void stage_TREATS_1()
    {
        if (TryStartCastingLoop())
            RaiseAura();
        if ((anim_timer += Time.DeltaTime) < TreatsStartTime)
            return;
        (anim_timer, stage) = (0, stage_TREATS_2);
        PlaySound(PulseSound);
    }

    void stage_TREATS_2()
    {
        if (ability_treats && !TELEPORTING)
        {
            TreatsHits();
            return;
        }
        BreakOffCast();
        Resume();
    }

    void RaiseAura()
    {
        instance_effect_aura = GetGameObject(AuraEffect)!.Instantiate<ParticleController>(Transform.Position, 0, Transform);
        instance_effect_aura.Play(0, 0);
    }

    void TreatsHits()
    {
        // The limit is in seconds: without upgrades it is 1, so a pulse comes about every second.
        if ((ability_frequency_timer += Time.DeltaTime) <= value_upgrade_treats_frequency)
            return;
        ability_frequency_timer = 0;
        HealFriends(treats_radius, HealedShare);
    }
}
