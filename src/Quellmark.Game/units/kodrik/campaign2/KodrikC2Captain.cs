/*
 * Drives the captain's own fighting and keeps the state that it shares with his telephone calls.
 * TryStartAttack scans the line ahead and, given a clear shot, starts CorutineAttack, which scans
 * again on each unpaused frame, has ShowFightFrame choose knife or pistol by distance, and calls
 * EndAttack when the shot is no longer clear. The status ATTACK covers both calls as well, and
 * attack_type tells the three apart. Starting one routine drops the one before it. BreakOff
 * releases the telephone locks, which are static and shared by all captains.
 */
namespace Quellmark.Game;

/// <summary>
/// The officer of the second campaign. At the head of the line he fights with pistol and knife, and from anywhere in it
/// he telephones for the artillery or a commando.
/// </summary>
public sealed partial class KodrikC2Captain : KodrikShooter<KodrikC2Captain>, IUnitClass
{
    const int KnifeSequence = 3, KnifeFrames = 5, StabFrame = 2, PistolSequence = 4, PistolFrames = 2, ShotFrame = 0;
    const int KnifeSound = 2;
    const float FightVolume = 0.3f;

    static int[] damage_knife = [];
    static float bullet_speed, distance_melee;

    ATTACK attack_type;

    /// <summary>Sees friends too.</summary>
    Tools.ColliderManager rays = null!;

    /// <summary>What the status ATTACK stands for at the moment. Saved battles hold these by number.</summary>
    enum ATTACK
    {
        _NONE,
        _GUN,
        _ARTILLERY,
        _BUNNY,
    }

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[2];

    public static PlayerUpgrade StepDamageArtillery =>
        Upgrade("upgrade_ability_damage_artillery_step", "upgrade_ability_artillery_damage", icon: 1, "upgrade_kodrik_c2_captain_artillery_damage");

    public static PlayerUpgrade StepBunnyStrength => Upgrade(
        "upgrade_ability_bunny_target_count_step", "upgrade_ability_bunny_target_count", icon: 8,
        "upgrade_kodrik_c2_captain_bunny_targets") with
    {
        PriceKey = "upgrade_ability_bunny_target_count_strength_price",
    };

    public static int[] damage_shell { get; private set; } = [];

    public static float damage_shell_radius { get; private set; }

    public static int value_upgrade_damage_shell { get; private set; }

    public static int value_upgrade_bunny_extra_target_count { get; private set; }

    /// <summary>Some captain has an enemy in sight, as of the last <see cref="UpdateBattleStatus"/>.</summary>
    public static bool ability_available { get; private set; }

    public override IEnumerable<AnimationCue> Cues =>
    [
        AnimationCue.Frames(KnifeSequence, KnifeFrames),
        AnimationCue.Frames(PistolSequence, PistolFrames),
        AnimationCue.Frames(CallSequence, CallFrames),
    ];

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer, attack_start_frame, (int)attack_type, artillery_traget.X, artillery_traget.Y, transform_id_call_commandos);
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            if (status != STATUS.ATTACK)
                return;
            attack_start_frame = saved.Int();
            attack_type = (ATTACK)saved.Int();
            artillery_traget = saved.Vector();
            int caller = saved.Int();
            // Ids change on loading, so the saved caller is compared with this captain's old id:
            // if both were 7, the player had yet to choose. 0 means that nobody was waiting.
            bool awaitedChoice = caller != 0 && caller == gameObjectIdOld;
            // The artillery call needs its lock and listener back. A commando call that still
            // awaits its choice is left to FindOthersAgain, which starts its routine again; once
            // the choice was made, he goes over to fighting.
            if (attack_type == ATTACK._ARTILLERY)
                HoldArtilleryLine();
            else if (attack_type != ATTACK._BUNNY || !awaitedChoice)
                RunCoroutine(CorutineAttack());
        }
    }

    protected override string MuzzleName => "muzzle_gun";

    public static void SetupStaticData()
    {
        SetupCommonUpgrades();
        value_upgrade_damage_shell = StepDamageArtillery.Bonus;
        // Each step is worth one more target, so the step itself serves as the count.
        value_upgrade_bunny_extra_target_count = StepBunnyStrength.Step;
        damage_knife = settings.Get<int[]>("damage_knife");
        bullet_speed = settings.Get<float>("bullet_speed");
        distance_melee = settings.Get<float>("distance_melee");
        damage_shell = settings.Get<int[]>("shell_damage");
        damage_shell_radius = settings.Get<float>("shell_damage_radius");
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c2_captain", StepLife, StepBuildTime, StepDamage, StepDamageArtillery, StepBunnyStrength);

    /// <summary>
    /// Goes by the flag that TryStartAttack left on each captain, without scanning anew.
    /// </summary>
    public static void UpdateBattleStatus() =>
        ability_available = characters.Exists(static unit => unit is { DIE: false, TELEPORTING: false, CAN_ATTACK: true });

    protected override void OnAwake()
    {
        base.OnAwake();
        rays = MakeScanner(ScanLength, Masks.Kodrik | Masks.EnemySide);
    }

    protected override bool TryStartAttack()
    {
        bool clearShot = ScanForClearShot();
        // An enemy in sight is enough for this flag, even with a friend in the way. One of each
        // gives no clear shot, yet CAN_ATTACK is true.
        CAN_ATTACK = rays.enemy_count > 0;
        if (clearShot)
            StartAttack();
        return clearShot;
    }

    protected override void StartAttack()
    {
        RunCoroutine(CorutineAttack());
        IN_BATTLE = true;
    }

    // A routine or the call's animation drives this status.
    protected override void updateAttack() { }

    protected override void EndAttack()
    {
        (attack_type, IN_BATTLE) = (ATTACK._NONE, false);
        base.EndAttack();
    }

    protected override void StartWait(float seconds)
    {
        base.StartWait(seconds);
        // The artillery line is freed now rather than at the end of the call's animation. The
        // commando lock stays, for that routine goes on.
        FreeArtillery();

        // The routines go on under a stun, and show their own frames.
        if (attack_type is ATTACK._GUN or ATTACK._BUNNY)
            animation_handler.Stop(call_listeners: false);
    }

    protected override void UpdateVictory()
    {
        BreakOff();
        base.UpdateVictory();
    }

    protected override void StartDeath()
    {
        BreakOff();
        base.StartDeath();
    }

    /// <summary>
    /// The lock would otherwise go on naming a captain who is gone, and the others would find the
    /// line busy.
    /// </summary>
    protected override void Destroy() => BreakOff();

    /// <summary>Whether there is an enemy in the ray, and no friend.</summary>
    bool ScanForClearShot()
    {
        Scan(rays);
        return rays.total_count > 0 && rays.friend_count == 0;
    }

    void StandFor(ATTACK type)
    {
        attack_type = type;
        // Listeners are skipped, or cutting off an artillery call would start a fight on top of
        // what begins here.
        animation_handler.Stop(call_listeners: false);
        SetSpeed(0, update_speed: false);
    }

    IEnumerator<Wait> CorutineAttack()
    {
        // A call can end under a stun, and the fight that follows must not lift it, so WAIT stays.
        if (status != STATUS.WAIT)
            status = STATUS.ATTACK;
        StandFor(ATTACK._GUN);
        int frame = 0;
        float timer = 0;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Pause)
                continue;
            // Scanned before the timer is looked at: the fight breaks off without waiting for the
            // next frame, and hit_list[0] below is sure to exist.
            if (!ScanForClearShot())
                break;
            // With anim_time_attack at 0.1 and updates of 0.04 the sum runs 0.04, 0.08, 0.12, so
            // the third update shows a frame. The surplus 0.02 is dropped.
            if ((timer += Time.DeltaTime) < anim_time_attack)
                continue;
            timer = 0;
            frame = ShowFightFrame(frame, rays.hit_list[0]) + 1;
        }
        EndAttack();
    }

    /// <returns>The frame that was shown, which is the first again when the weapon has no more.</returns>
    int ShowFightFrame(int frame, RayHit target)
    {
        // Chosen anew for each frame, while the frame number carries over. If an enemy backs away
        // before knife frame 3, the pistol takes over at frame 0, its shot, because 3 is past its
        // 2 frames. At exactly distance_melee it is the pistol.
        bool knife = target.Distance < distance_melee;
        if (frame >= (knife ? KnifeFrames : PistolFrames))
            frame = 0;
        SetSprite(GetSpriteSequence(knife ? KnifeSequence : PistolSequence)![frame]);
        if (!knife && frame == ShotFrame)
        {
            Fire(bullet_speed, FightVolume);
        }
        else if (knife && frame == StabFrame)
        {
            Victim.Of(target.Collider, EnemyMask)?.Hit(damage_knife, value_upgrade_damage);
            PlaySound(KnifeSound, FightVolume);
        }
        return frame;
    }
}
