/*
 * Decides when the magus casts and drives the cast as a chain of stage delegates. UpdateAlive
 * renews the triggers, and the walking, idle and queue updates offer TryStartCast. Once that has
 * set the attack status, updateAttack calls the current stage, until it swaps in the next or ends
 * the cast through BreakOffCast. Both abilities share anim_timer, so a cast has to start from the
 * cleared state that BreakOffCast leaves.
 */
namespace Quellmark.Game;

/// <summary>Has no attack of his own. He casts only while the player keeps one of his two abilities running.</summary>
public sealed partial class KodrikC1Magus : KodrikCaster<KodrikC1Magus>, IUnitClass
{
    const int CastSequence = 3, RaiseSequence = 4, StaffGlowSequence = 5, StaffRiseSequence = 6;
    const int PulseSound = 0, SunriseSound = 1, TreatsSound = 2;
    const int AttackTrigger = 0, HealTrigger = 1;

    static float value_upgrade_treats_frequency;

    float anim_timer;

    /// <summary>The step of the running cast; none between casts.</summary>
    Stage? stage;

    delegate void Stage();

    public static CharacterSettings settings => SettingsObject.campaign_settings_1.KODRIKS[7];

    public static PlayerUpgrade StepTreats => Upgrade("upgrade_treats_step", "upgrade_ability_treats", icon: 23, "upgrade magus treats");

    public static PlayerUpgrade StepSunrise => Upgrade("upgrade_sunrise_step", "upgrade_ability_sunrise", icon: 22, "upgrade magus sunrise");

    // Seconds that upgrades add to the two abilities.
    public static float value_upgrade_treats_duration { get; private set; }

    public static float value_upgrade_sunrise_duration { get; private set; }

    public override IEnumerable<AnimationCue> Cues => [AnimationCue.Frames(StaffGlowSequence, 1), AnimationCue.Frames(StaffRiseSequence, 1)];

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, Slot.Flags(ability_treats, ability_sunrise));
        set
        {
            // The stage and its frame counter are not saved. ResumeCast chooses the stage from the
            // two flags, which must therefore be set first.
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            bool[] flags = saved.Flags();
            (ability_treats, ability_sunrise) = (flags[0], flags[1]);
            if (status == STATUS.ATTACK)
                ResumeCast();
        }
    }

    protected override bool IsEmpowered => KodrikC1Mace.ability_kodriks_damage;

    public static void SetupStaticData()
    {
        characters.Clear();
        value_upgrade_life = StepLife.Bonus;
        value_upgrade_treats_duration = StepTreats.Step * settings.Get<float>("upgrade_ability_treats_duration_value");
        // Seconds between two healing pulses, fewer with a higher step: a step of 2 and a setting
        // of 0.1 would give 0.8.
        value_upgrade_treats_frequency = 1 - StepTreats.Step * settings.Get<float>("upgrade_ability_treats_frequency_value");
        treats_radius = settings.Get<float>("treats_radius");
        value_upgrade_sunrise_duration = StepSunrise.FloatBonus;
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c1_magus", StepLife, StepTreats, StepSunrise);

    /// <summary>Some magus has an enemy within the reach of Sunrise.</summary>
    public static bool CanAttack() => characters.Exists(static unit => unit.GetTrigger(AttackTrigger));

    /// <summary>Some magus has a wounded Kodrik within the reach of Treats.</summary>
    public static bool CanHeal() => characters.Exists(static unit => unit.GetTrigger(HealTrigger));

    public override bool CommandListener(COMMAND type, object? obj)
    {
        bool obeyed = base.CommandListener(type, obj);
        // An obeyed command takes him out of the cast, so beams, aura and staff sprite must go
        // with it.
        if (obeyed)
            BreakOffCast();
        return obeyed;
    }

    protected override bool OnMessage(object? message)
    {
        // Only the flag changes here; a running stage notices at its next update and winds itself
        // down. Other messages leave both flags alone.
        if (message is "t1" or "t0")
            ability_treats = message is "t1";
        else if (message is "s1" or "s0")
            ability_sunrise = message is "s1";
        return false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sr_staff = Require<SpriteRenderer>("staff");
    }

    protected override void UpdateAlive()
    {
        // Scan and triggers come before the base update, so that a cast started from there rests
        // on this frame's hits.
        Scan(collide_sunrise);
        CAN_ATTACK = collide_sunrise.total_count > 0;
        SetTrigger(AttackTrigger, CAN_ATTACK);
        SetTrigger(HealTrigger, CheckHeal());
        base.UpdateAlive();
    }

    protected override void updateQueue()
    {
        if (!TryStartCast(announced: false))
            base.updateQueue();
    }

    protected override void updateWalk()
    {
        Scan();
        // With no attack of his own, a target ahead only makes him stand; updateIdle then tries
        // the cast from there.
        if (HasTarget)
            Stand(STATUS.IDLE);
        else if (!TryStartCast(announced: true))
            Advance();
    }

    protected override void updateAttack() => stage?.Invoke();

    protected override void StartDeath()
    {
        BreakOffCast();
        base.StartDeath();
    }

    protected override void updateIdle()
    {
        if (TryStartCast(announced: true))
            return;
        Scan();
        if (!HasTarget)
            Resume();
    }

    /// <summary>Healing comes first when both casts could start.</summary>
    bool TryStartCast(bool announced)
    {
        bool treats = ability_treats && GetTrigger(HealTrigger);
        if (!treats && !(ability_sunrise && CAN_ATTACK))
            return false;
        if (treats && announced)
            PlaySound(TreatsSound);
        status = STATUS.ATTACK;
        stage = treats ? stage_TREATS_1 : stage_SUNRISE_1;
        StartAnimation(RaiseSequence, CastFrameTime, loop: false);

        // Held in a queue too, or those behind would take him for walking when the way clears, and walk into him.
        SetSpeed(0, update_speed: false);
        return true;
    }

    /// <returns>Whether the raising of the staff has just given way to the casting loop.</returns>
    bool TryStartCastingLoop()
    {
        if (!animation_handler.isAnimationEnd)
            return false;
        StartCastingLoop();
        return true;
    }

    void StartCastingLoop()
    {
        StartAnimation(CastSequence, CastFrameTime, loop: true);
        // Starts from zero, so the first pulse comes a full interval after the healing stage
        // begins.
        ability_frequency_timer = 0;
    }

    void ResumeCast()
    {
        // Sunrise plays its rise again from the first frame. Treats skips its opening second and
        // goes straight to healing, so the loop and the aura are started here, because
        // stage_TREATS_2 starts neither.
        if (ability_sunrise)
        {
            stage = stage_SUNRISE_1;
        }
        else if (ability_treats)
        {
            stage = stage_TREATS_2;
            StartCastingLoop();
            RaiseAura();
        }
        else
        {
            Resume();
        }
    }

    void BreakOffCast()
    {
        // Also runs when no cast is on, as on death or a command, hence the null check for the
        // aura. The status is left alone: the caller must send him on, or updateAttack would find
        // no stage and do nothing.
        StopSunbeams();
        instance_effect_aura?.Stop(AuraFadeTime);
        instance_effect_aura = null;
        sr_staff.Sprite = null;
        stage = null;
        (frame, anim_timer, ability_frequency_timer) = (0, 0, 0);
    }
}
