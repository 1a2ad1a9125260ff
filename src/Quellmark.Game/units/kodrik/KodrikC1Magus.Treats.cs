/*
 * Heals in two stages: the first raises the aura and waits for TreatsStartTime, the second heals
 * in pulses until the ability ends or the unit teleports. CheckHeal and TreatsHits both search
 * InAura, so the test for wounded friends covers the same reach as the healing.
 */
namespace Quellmark.Game;

// Treats: an aura that heals every Kodrik in it.
public sealed partial class KodrikC1Magus
{
    const float TreatsStartTime = 1, AuraFadeTime = 1, HealedShare = 0.1f, GlowTime = 1, GlowFadeTime = 2;

    ParticleController? instance_effect_aura;

    /// <summary>
    /// Each read casts anew from the unit's present position, so the aura's reach follows the unit.
    /// </summary>
    ReadOnlySpan<RayHit> InAura => AreaLine.Cast(Transform.Position + new Vector2(0, character_height_half), treats_radius, Masks.Kodrik);

    bool CheckHeal()
    {
        foreach (RayHit hit in InAura)
        {
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is { } unit && unit.HP < unit.MAX_HP)
                return true;
        }
        return false;
    }

    void stage_TREATS_1()
    {
        // The aura is tied to the frame in which the casting loop starts, or each further frame
        // would make another.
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
        if ((ability_frequency_timer += Time.DeltaTime) <= value_upgrade_treats_frequency)
            return;
        // The timer goes back to zero and drops any surplus, so a long frame does not bring the
        // next pulse forward.
        ability_frequency_timer = 0;
        foreach (RayHit hit in InAura)
        {
            if (Victim.Of(hit.Collider, Masks.Kodrik)?.Unit is not { } unit)
                continue;
            // A glow that the unit still has is played again, and only a unit without one gets a
            // new instance.
            ParticleController glow = unit.GetEffect(Effect.HEAL)
                ?? GetGameObject(GlowEffect)!.Instantiate<ParticleController>(unit.Transform.Position, 0, unit.Transform);
            glow.Play(GlowTime, GlowFadeTime);
            unit.SetEffect(glow, Effect.HEAL);
            unit.Heal(HealedShare);
        }
    }
}
