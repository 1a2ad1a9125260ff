/*
 * Steers the engineer through queue, walk, idle and demining, and records whether her abilities
 * have something to work on. On her way she stops for an enemy, clears a mine or else advances.
 * CheckAbility sets a flag and a trigger on each engineer, and UpdateBattleStatus gathers them
 * into can_attack and can_treat. During an ability updateAttack does nothing, and the ability's
 * routine sends her on. SetupStaticData has to run first, since the upgrade and healing values are
 * 0 until then.
 */
namespace Quellmark.Game;

/// <summary>Clears the enemy's mines as she walks. She fights and heals only while the player keeps one of her abilities running.</summary>
public sealed partial class KodrikC2Engineer : KodrikCaster<KodrikC2Engineer>, IUnitClass
{
    const int TreatsSequence = 3, SunriseSequence = 4, DeminingSequence = 5;
    const int HealTrigger = 0;
    const float ProbeHeight = 0.18f, ProbeLength = 2.3f;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[5];

    public static PlayerUpgrade StepSunriseDamage => AbilityUpgrade("sunrise_damage", icon: 22);

    public static PlayerUpgrade StepSunriseRange => AbilityUpgrade("sunrise_range", icon: 22);

    public static PlayerUpgrade StepTreatsPower =>
        AbilityUpgrade("treats_power", icon: 23) with { ValueKey = "upgrade_ability_treats_power_percentage_value" };

    /// <summary>One stored step serves both the duration and the range of Treats.</summary>
    public static PlayerUpgrade StepTreatsDuration => AbilityUpgrade("treats_duration", icon: 9) with { StoredKey = StepTreatsRange.StoredKey };

    public static PlayerUpgrade StepTreatsRange => AbilityUpgrade("treats_range", icon: 23);

    /// <summary>Seconds that upgrades add to Treats.</summary>
    public static float value_upgrade_treats_duration { get; private set; }

    // Whether Sunrise and Treats had something to work on at the last UpdateBattleStatus.
    public static bool can_attack { get; private set; }

    public static bool can_treat { get; private set; }

    public override IEnumerable<AnimationCue> Cues => [AnimationCue.Frames(SunriseSequence, 1), AnimationCue.Frames(DeminingSequence, 1)];

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, Slot.Flags(ability_sunrise, ability_treats));
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());

            // Only a running beam holds this, and one that went on through a stun does not come back to let go of it.
            IN_BATTLE = false;
            // The listener has to be set again, or nothing would end the demining. Under a stun no
            // ability is resumed, whatever the saved flags say.
            if (status == STATUS.DEMINING)
                SetListeners(WalkOn);
            else if (status == STATUS.ATTACK)
                ResumeAbility(saved.Flags());
        }
    }

    protected override float SunriseRange => Settings.attack_radius + value_upgrade_sunrise_range;

    public static void SetupStaticData()
    {
        // She has no plain damage upgrade, and her upgrade page offers none; Sunrise has its own.
        SetupCommonUpgrades(damage: false);
        value_upgrade_sunrise_damage = StepSunriseDamage.Bonus;
        value_upgrade_sunrise_range = StepSunriseRange.FloatBonus;
        value_upgrade_treats_percentage = StepTreatsPower.FloatBonus;
        value_upgrade_treats_range = StepTreatsRange.FloatBonus;
        value_upgrade_treats_duration = StepTreatsDuration.FloatBonus;
        treats_radius = settings.Get<float>("treats_radius");
        treats_frequency = settings.Get<float>("treats_frequency_value");
        value_treats_percentage = settings.Get<float>("treats_percentage_value");
        Log.Info($"KodrikC2Engineer: value_upgrade_treats_range = {value_upgrade_treats_range}");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) => PlayerUpgrade.ShowPage(umm, "kodrik_c2_engineer",
        StepLife, StepBuildTime, StepSunriseDamage, StepSunriseRange, StepTreatsPower, StepTreatsDuration, StepTreatsRange);

    public static void UpdateBattleStatus()
    {
        // IN_BATTLE rules out an engineer whose beam is running. Both values go by what
        // CheckAbility found last, which may be older than this call.
        can_treat = characters.Exists(static unit => !unit.DIE && !unit.IN_BATTLE && unit.GetTrigger(HealTrigger));
        can_attack = characters.Exists(static unit => !unit.DIE && unit.CAN_ATTACK);
    }

    public override bool CommandListener(COMMAND type, object? obj)
    {
        // A command that the base refuses stops nothing. An accepted one puts out the beam and
        // restarts the healing interval, but only WAIT closes the aura.
        if (!base.CommandListener(type, obj))
            return false;
        StopSunbeams();
        ability_frequency_timer = 0;
        if (type == COMMAND.WAIT)
            StopAura(AuraFadeTime);
        return true;
    }

    protected override void UpdateAlive()
    {
        // In other statuses the flags keep their last values. The check goes before the base call,
        // which may change the status.
        if (status is STATUS.QUEUE or STATUS.WALK or STATUS.IDLE)
            CheckAbility();
        base.UpdateAlive();
    }

    // The queue is logged as it changes, not on every frame that she waits in it.
    (bool Moving, Transform? Front) logged_queue;

    protected override void updateQueue()
    {
        (bool Moving, Transform? Front) queue = (isMoving, FriendFront);
        // The logged value starts as (false, null), so standing still behind nobody is not logged
        // at first.
        if (queue != logged_queue)
        {
            logged_queue = queue;
            Log.Info($"STATUS.QUEUE isMoving[{queue.Moving}] front friend: [{queue.Front?.SceneObject.Name ?? "null"}]");
        }
        base.updateQueue();
    }

    protected override void updateIdle()
    {
        Scan();
        if (!HasTarget)
            WalkOn();
    }

    protected override void updateWalk()
    {
        // An enemy goes before a mine: she looks for mines only when she has no target to stand
        // for.
        Scan();
        if (HasTarget)
            Stand(STATUS.IDLE);
        else if (!TryClearMine())
            Advance();
    }

    // The ability's routine moves her on.
    protected override void updateAttack() { }

    protected override void StartDeath()
    {
        // The routine is stopped outright, so its own ending cannot send a dying engineer walking.
        RunCoroutine(null);
        base.StartDeath();
    }

    /// <summary>
    /// The aura is lent and not part of her, so it has to be given back when she goes.
    /// </summary>
    protected override void Destroy() => StopAura(AuraFadeTime);

    /// <summary>
    /// From "treats_range" come "upgrade_treats_range_step", "upgrade_ability_treats_range" and
    /// "upgrade_kodrik_c2_engineer_treats_range". A changed name therefore changes the key of the
    /// stored step too.
    /// </summary>
    static PlayerUpgrade AbilityUpgrade(string what, int icon) =>
        Upgrade($"upgrade_{what}_step", $"upgrade_ability_{what}", icon, $"upgrade_kodrik_c2_engineer_{what}");

    void CheckAbility()
    {
        SetTrigger(HealTrigger, CheckHeal());
        Scan(collide_sunrise);
        CAN_ATTACK = collide_sunrise.enemy_count > 0;
    }

    bool TryClearMine()
    {
        RayHit? found = Tools.hitVector(new(Transform.X, ProbeHeight), Vectors.Right, ProbeLength, Masks.MorrakItem);
        // Finding nothing and finding an item without a MineController both end here, and she
        // walks on.
        if (found?.Collider.GetComponent<MineController>() is not { } mine)
            return false;
        // The mine goes at the start of the work, not at its end; the animation is only the time
        // that it costs her.
        mine.SceneObject.Remove();
        status = STATUS.DEMINING;
        SetSpeed(0, update_speed: false);
        StartAnimation(DeminingSequence, frame_time_ms_walk, loop: true);
        SetListeners(WalkOn);
        return true;
    }
}
