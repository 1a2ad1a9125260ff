/*
 * Fights with pistol or blow by distance, and ties the officer's life to the shared gas cycle.
 * TryStartAttack only engages; updateAttack then picks a weapon whenever attack_triggers is 0, and
 * the end of the animation sets it back to 0 for the next choice. OnAwake starts the gas cycle if
 * none is running, and StartDeath renews its uptime. SetupStaticData must come before the first
 * officer, as it loads the settings and resets the cycle.
 */
namespace Quellmark.Game;

/// <summary>Leads the Morraks of the second campaign, with a pistol for what is far and a blow for what is near.</summary>
public sealed partial class MorrakC2Officer : MorrakC2Unit<MorrakC2Officer>, IUnitClass
{
    const int BlowSequence = 4, GasCloudObject = 1, ShotSound = 2;
    const int PistolRuns = 1 << 0, BlowRuns = 1 << 1;
    const float PistolTime = 0.14f, BlowTime = 0.28f, WeaponVolume = 0.2f;

    static int[] damage_melee = [];
    static float bullet_velocity, melee_distance;

    Transform muzzle = null!, melee = null!;

    /// <summary>Which attack runs; 0 for none.</summary>
    int attack_triggers;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[3];

    public static int[] die_gas_damage { get; private set; } = [];

    public static float die_gas_damage_radius { get; private set; }

    public static float die_gas_damage_duration { get; private set; }

    public static float die_gas_damage_frequency { get; private set; }

    public override IEnumerable<AnimationCue> Cues =>
    [
        Cue(AttackSequence, PistolTime), Cue(BlowSequence, BlowTime),
        AnimationCue.Frames(PowerSequence, HeldPowerFrame + 1), AnimationCue.Frames(GasSequence, GasFrames),
    ];

    public override byte[]? SetupState
    {
        // The gas timers are static, so each officer saves the same pair, and on loading each
        // writes it back.
        get => Slot.Pack(0, wait_timer, gas_uptime_timer, gas_cooldown_timer, state_frame_char, state_frame_gas);
        set
        {
            var saved = new SlotReader(value);
            // Steps over the leading 0 that the getter packs; without this read, all later values
            // would shift by one place.
            _ = saved.Int();
            Rearm(savedWait: saved.Float());
            (gas_uptime_timer, gas_cooldown_timer) = (saved.Float(), saved.Float());
            // The bonus itself is not saved but follows from the timer: any uptime left means that
            // it is on.
            extra_damage = gas_uptime_timer > 0 ? gas_extra_damage : 0;
            Log.Info($"LOAD MorrakC2Officer[{status}]");
            // The two frame numbers matter only to a show in progress, so the status must be
            // restored before this state is set.
            if (status != STATUS.POWERUP)
                return;
            // A negative frame would fail as an index into the sprites, so it counts as 0.
            state_frame_char = Math.Max(0, saved.Int());
            state_frame_gas = Math.Max(0, saved.Int());
            RunCoroutine(GasPower());
        }
    }

    protected override float anim_time_attack => 0.14f;

    protected override int ScanMask => Masks.PlayerSide | Masks.Morrak;

    protected override int BlowSound => 3;

    public static void SetupStaticData()
    {
        string upgrades = SetupUpgrades("MorrakC2Officer");
        damage_melee = settings.Get<int[]>("damage_melee");
        bullet_velocity = settings.Get<float>("bullet_velocity");
        melee_distance = settings.Get<float>("melee_distance");
        die_gas_damage = settings.Get<int[]>("die_gas_damage");
        die_gas_damage_radius = settings.Get<float>("die_gas_damage_radius");
        die_gas_damage_duration = settings.Get<float>("die_gas_damage_duration");
        die_gas_damage_frequency = settings.Get<float>("die_gas_damage_frequency");
        SetupGas();
        Log.Info($"##### Morrak C2 Officer #####\n{upgrades}");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        muzzle = Require<Transform>("muzzle");
        melee = Require<Transform>("melee");
        gas_sprite_renderer = Require<SpriteRenderer>("gas_power");
        gas_sprite_renderer.Sprite = null;

        // The cycle runs on the level, so that it outlives every officer.
        if (!update_extra_gas_power)
            level_manger.StartRoutine(UpdateGas());
    }

    protected override bool TryStartAttack()
    {
        // FacesEnemy is read after the scan so that it speaks of this frame. No weapon is chosen
        // yet; that is left to updateAttack.
        Scan();
        if (FacesEnemy)
            Engage();
        return FacesEnemy;
    }

    // Once it has stopped, a friend in reach keeps the officer at it as well as an enemy does.
    protected override void updateAttack()
    {
        Scan();
        if (!HasTarget)
        {
            // Clears the running attack before ending it, or the next engagement would find
            // attack_triggers still set and choose nothing.
            FinishAttack();
            EndAttack();
        }
        else if (attack_triggers == 0)
        {
            // Reached only with a target in the scan, which ChooseAttack relies on when it reads
            // the first hit.
            ChooseAttack();
        }
    }

    protected override void StartWait(float seconds)
    {
        // A wait can cut an attack off before its animation reports the end, so the trigger is
        // cleared here as well.
        FinishAttack();
        base.StartWait(seconds);
    }

    protected override void StartDeath()
    {
        RunCoroutine(null);
        // A show cut off by death would otherwise leave its last gas frame on the body.
        gas_sprite_renderer.Sprite = null;
        // The death gives the other Morraks a full uptime at once, even in the middle of a
        // cooldown, and no officer plays the show for it.
        StartUptime();
        Make<OfficerGasController>(GasCloudObject, Transform.Position);
        base.StartDeath();
    }

    void ChooseAttack()
    {
        // The first hit decides, be it friend or enemy, since the scan covers both. With a
        // melee_distance of 2, a hit at exactly 2 gets the blow and one at 2.1 the pistol.
        attack_triggers = Hits[0].Distance > melee_distance ? PistolRuns : BlowRuns;
        if (attack_triggers == PistolRuns)
            PlayAttack(AttackSequence, PistolTime, FirePistol, FinishAttack);
        else
            PlayAttack(BlowSequence, BlowTime, Blow, FinishAttack);
    }

    void FinishAttack() => attack_triggers = 0;

    // The gas does nothing for the officers' own weapons.
    void FirePistol()
    {
        FireBullet(muzzle, bullet_velocity, upgrade_damage_value);
        PlaySound(ShotSound, WeaponVolume);
    }

    void Blow()
    {
        // The ray has the length that ChooseAttack compares with, and runs at the height of the
        // melee point from the officer's own X.
        foreach (RayHit hit in Tools.hitsVector(new(Transform.X, melee.Y), Vectors.Left, melee_distance, Masks.Kodrik))
        {
            if (Victim.Of(hit.Collider, Masks.Kodrik) is not { } victim)
                continue;
            // The return after this hit limits a blow to one victim. A blow that meets no Kodrik
            // does no damage and makes no sound.
            victim.Hit(damage_melee, upgrade_damage_value);
            PlaySound(BlowSound, WeaponVolume);
            return;
        }
    }
}
