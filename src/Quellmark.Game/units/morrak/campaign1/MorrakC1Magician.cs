/*
 * Drives the magician between walking, standing idle, casting and waiting. Walking and idling both
 * scan for an enemy and go through TryCast, which pays for a spell, fixes its place and starts the
 * attack. updateAttack then runs the chosen spell until attack_timer is used up. StartWalk wipes
 * the state of the cast, which SetupState otherwise saves and restores so that a loaded battle can
 * resume it.
 */
namespace Quellmark.Game;

/// <summary>Stops at the first enemy in reach and casts whichever spell chance picks, if the commander's mana pays for it.</summary>
public sealed partial class MorrakC1Magician : MorrakC1Unit<MorrakC1Magician>, IUnitClass
{
    const float HolyBlockTime = 5, PlasmaSoundRestTime = 5;

    /// <summary>Seconds of casting left.</summary>
    float attack_timer;

    bool meteor_unavailable;
    float meteor_unavailable_timer, plasma_sound_play_timer;

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.MORRAKS[7];

    public override byte[]? SetupState
    {
        get => Slot.Pack(
            wait_timer, Slot.Flags(meteor_unavailable, active_tornado, active_plasma, active_meteors),
            attack_timer, meteor_spawn_timer, spwan_pos_x);
        set
        {
            // The values must be read in the order in which the getter packs them, flags included.
            var saved = new SlotReader(value);
            float savedWait = saved.Float();
            bool[] flags = saved.Flags();
            meteor_unavailable = flags[0];
            active_tornado = flags[1];
            active_plasma = flags[2];
            active_meteors = flags[3];
            attack_timer = saved.Float();
            meteor_spawn_timer = saved.Float();
            spwan_pos_x = saved.Float();
            // At most one spell flag is up, since each spell raises its own and StartWalk lowers
            // all three. With none up there is no cast to resume, and the magician walks on.
            attack = active_tornado ? attackTornado : active_plasma ? attackPlasma : active_meteors ? attackMeteor : null;
            if (status == STATUS.WAIT)
                StartWait(savedWait);
            else if (attack is null)
                WalkOn();
            else
                StartAttack();
        }
    }

    protected override float anim_time_idle => 0.2f;

    protected override float anim_time_attack => 0.14f;

    public static void SetupStaticData()
    {
        Upgrades = new(settings, "MorrakMagician", Damage(price: "upgrade_damage_gold"), Life(price: "upgrade_life_gold"));
        ReadSpells();
    }

    protected override bool OnMessage(object? message)
    {
        // A second message during the block sets it back to the full 5 seconds; the times do not
        // add up.
        if (message is "holy")
            (meteor_unavailable, meteor_unavailable_timer) = (true, HolyBlockTime);
        return false;
    }

    protected override void UpdateAlive()
    {
        base.UpdateAlive();

        if (meteor_unavailable && (meteor_unavailable_timer -= Time.DeltaTime) < 0)
            (meteor_unavailable, meteor_unavailable_timer) = (false, 0);
        if (plasma_sound_play_timer > 0)
            plasma_sound_play_timer -= Time.DeltaTime;
    }

    protected override void updateWait()
    {
        base.updateWait();
        // When the wait ends in walking, idle takes its place, so the next step looks for a target
        // before it moves.
        if (status == STATUS.WALK)
            Stand(STATUS.IDLE);
    }

    protected override void updateWalk()
    {
        Scan();
        if (FirstEnemy is not { } target)
            Advance();
        else if (!TryCast(target))
            Stand(STATUS.IDLE);
    }

    // A cast runs its time, whatever becomes of its target.
    protected override void updateAttack()
    {
        // The spell runs before the countdown because its first call sets attack_timer. The other
        // way round, the 0 left by StartWalk would end the cast at once.
        attack?.Invoke();
        if ((attack_timer -= Time.DeltaTime) > 0)
            return;
        plasma_sound_play_timer = PlasmaSoundRestTime;
        WalkOn();
    }

    // Every way back to casting leads through here, so no spell outlasts a stun.
    protected override void StartWalk()
    {
        attack = null;
        attack_timer = 0;
        active_meteors = false;
        active_tornado = false;
        active_plasma = false;
        IN_BATTLE = false;
        base.StartWalk();
    }

    protected override void updateIdle()
    {
        Scan();
        // A failed try leaves the magician idle, so the next step draws again and may hit on a
        // spell the mana covers.
        if (FirstEnemy is { } target)
            TryCast(target);
        else
            WalkOn();
    }

    bool TryCast(RayHit target)
    {
        if (!attackSelect())
            return false;
        // The place is fixed here for the whole cast; meteors scatter around it even if the target
        // moves away.
        spwan_pos_x = target.Transform.X;
        StartAttack();
        return true;
    }
}
