/*
 * Gives the boxer a second blow in each attack loop, and holds his settings, upgrades and saved
 * state. SetupStaticData has to run before the shared numbers are of use, for until then they are
 * 0. StartAttack raises CAN_ATTACK, and EndAttack and StartDeath lower it again; IsCanAttack looks
 * through the boxers for a living one who has it up. Loading goes through SetupState, which clears
 * what a leap or charge had changed and then starts that move again.
 */
namespace Quellmark.Game;

/// <summary>Punches twice in every loop with his steam gauntlets. The front-most boxer also leaps or charges when the player says so.</summary>
public sealed partial class KodrikC2Box : KodrikMeleeUnit<KodrikC2Box>, IUnitClass
{
    /// <summary>
    /// Shared by the cue and by ArmAttack, so that both stay in step when the time is changed.
    /// </summary>
    const float SecondHitTime = 0.91f;

    static int value_upgrade_ability_wave_damage, value_upgrade_ability_push_kill, ability_punch_base_damage_value;
    static float jump_time, jump_hight, punch_distance, punch_speed, shock_wave_lenght;
    static int[] shock_wave_damage = [];

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[0];

    public static PlayerUpgrade StepAbilityPushNum =>
        Upgrade("upgrade_ability_push_num_step", "upgrade_ability_push_num", icon: 17, "upgrade_kodrik_c2_box_push_num");

    public static PlayerUpgrade StepAbilityWaveDamage =>
        Upgrade("upgrade_ability_wave_damage_step", "upgrade_ability_wave_damage", icon: 0, "upgrade_kodrik_c2_box_wave_damage");

    public static bool IsCanAttack => characters.Exists(static unit => unit is { DIE: false, CAN_ATTACK: true });

    public override IEnumerable<AnimationCue> Cues =>
    [
        new(AttackSequence, anim_time_attack, anim_time_attack_delay, SecondHitTime),
        AnimationCue.Frames(DashSequence, DashFrames),
        AnimationCue.Frames(JumpSequence, JumpFrames),
    ];

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, position_punch_start.X, position_punch_start.Y);
        set
        {
            // Values come out in the order in which the getter packed them: wait, x, y. The
            // position is last, so it can stay unread when he was not charging.
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());

            // Whatever the status: a stun hides a running leap or charge, and nothing else would end them.
            (Transform.Y, FLYING, VULNERABLE) = (0, false, true);
            // He goes back to where the charge began before Perform starts it again, or it would
            // set out from wherever he stood when saved.
            if (status == STATUS.PUNCH)
                Transform.Position = saved.Vector();
            if (status is STATUS.JUMP or STATUS.PUNCH)
                Perform(status);
        }
    }

    protected override float? HitTime => 0.39f;

    protected override int DeathSequence => 1;

    protected override int WalkSequence => 2;

    protected override float BlowVolume => 0.25f;

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        value_upgrade_ability_wave_damage = StepAbilityWaveDamage.Bonus;
        // Takes the bare step, unlike the wave damage, which takes the upgrade's bonus.
        value_upgrade_ability_push_kill = StepAbilityPushNum.Step;
        ability_punch_base_damage_value = settings.Get<int>("ability_punch_base_damage");
        jump_time = settings.Get<float>("jump_time");
        jump_hight = settings.Get<float>("jump_hight");
        punch_distance = settings.Get<float>("ability_punch_distance");
        punch_speed = settings.Get<float>("ability_punch_speed");
        shock_wave_lenght = settings.Get<float>("ability_shock_wave_lenght");
        shock_wave_damage = settings.Get<int[]>("ability_shock_wave_damage");
        Log.Info($"UPGRADE: KodrikC2Box damage[{value_upgrade_damage}] build_time[{build_time_value}] upgrade_life[{value_upgrade_life}"
            + $"] ability_wave_damage[{value_upgrade_ability_wave_damage}] ability_push_num[{value_upgrade_ability_push_kill}]");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c2_box", StepLife, StepBuildTime, StepDamage, StepAbilityPushNum, StepAbilityWaveDamage);

    /// <summary>The front-most boxer, and of two side by side the older.</summary>
    public static CharacterController? GetFirst() => characters.MaxBy(unit => unit.Transform.X);

    protected override void OnAwake()
    {
        base.OnAwake();
        place_collider = Require<BoxCollider>("place");
    }

    protected override void StartAttack()
    {
        CAN_ATTACK = true;
        base.StartAttack();
    }

    protected override void ArmAttack()
    {
        base.ArmAttack();
        // The first blow has its time from HitTime, 0.39; this one follows 0.52 later with the
        // same action.
        animation_handler.AddActionInTime(SecondHitTime, AttackAction);
    }

    protected override void EndAttack()
    {
        CAN_ATTACK = false;
        base.EndAttack();
    }

    protected override void StartDeath()
    {
        // Death can cut into a loop before EndAttack is reached, so the flag comes down here as
        // well.
        CAN_ATTACK = false;
        SetSpeed(0, update_speed: false);
        base.StartDeath();
    }
}
