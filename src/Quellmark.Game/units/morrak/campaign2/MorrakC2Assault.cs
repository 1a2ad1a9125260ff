/*
 * Picks one of three weapons for the soldier and times each shot by its animation. Ground attacks
 * come through StartAttack and ChooseAttack, which fires the rifle or, with friends counted in the
 * way, throws a grenade. Rockets take a path of their own: CheckAir, called while walking or
 * queueing, looks along two fixed lines and StartRocket engages directly. The rpg flag keeps the
 * two paths apart, as updateAttack leaves a rocket attack alone until EndRocket starts the
 * cooldown and resumes.
 */
namespace Quellmark.Game;

/// <summary>The common soldier: a rifle when the lane is clear, grenades when friends are in the way, and rockets for aircraft.</summary>
public sealed class MorrakC2Assault : MorrakC2Skirmisher<MorrakC2Assault>, IUnitClass
{
    const int GrenadeSequence = 3, RocketUpSequence = 4, RocketFrontSequence = 5, RifleSequence = 6;
    const int GrenadeObject = 1, RocketObject = 2, RifleSound = 1, RocketSound = 2, ThrowSound = 3;
    const float RifleTime = 0.14f, RocketTime = 0.42f, ThrowTime = 1.12f, SightLength = 40, RifleVolume = 0.5f, LaunchVolume = 0.3f;

    static float bullet_speed, rocket_launch_cooldown;

    Transform gun_muzzle = null!, grenade_muzzle = null!, rpg_front_muzzle = null!, rpg_up_muzzle = null!;
    /// <summary>
    /// Both are read once in OnAwake from the muzzles' Up, so a muzzle that turns later in an
    /// animation changes neither the line of sight nor the launch.
    /// </summary>
    Vector2 direction_front, direction_up;
    float rocket_launch_cooldown_timer;

    /// <summary>The attack is one with the rocket, which its animation ends.</summary>
    bool rpg;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[1];

    public static int[] grenade_damage { get; private set; } = [];

    public static float grenade_injury_radius { get; private set; }

    public static float grenade_throwing_power { get; private set; }

    public static int rocket_damage { get; private set; }

    public static float rocket_velocity { get; private set; }

    public override IEnumerable<AnimationCue> Cues =>
        [Cue(GrenadeSequence, ThrowTime), Cue(RocketUpSequence, RocketTime), Cue(RocketFrontSequence, RocketTime),
            Cue(RifleSequence, RifleTime)];

    public override byte[]? SetupState
    {
        get
        {
            Log.Info($"SAVE rocket_launch_cooldown_timer: {rocket_launch_cooldown_timer}");
            return Slot.Pack(wait_timer, rocket_launch_cooldown_timer, Slot.Flags(rpg));
        }
        set
        {
            var saved = new SlotReader(value);
            Rearm(savedWait: saved.Float());
            (rocket_launch_cooldown_timer, rpg) = (saved.Float(), saved.Flags()[0]);
            Log.Info($"LOAD rocket_launch_cooldown_timer: {rocket_launch_cooldown_timer}");
            // The callbacks of a rocket attack are not in the save, and updateAttack would wait
            // for them for ever. The soldier therefore resumes instead of finishing the shot.
            if (status == STATUS.ATTACK && rpg)
                Resume();
        }
    }

    protected override int ScanMask => Masks.PlayerSide | Masks.Morrak;

    public static void SetupStaticData()
    {
        string upgrades = SetupUpgrades("MorrakC2Assault");
        bullet_speed = settings.Get<float>("bullet_speed");
        grenade_damage = settings.Get<int[]>("grenade_damage");
        grenade_injury_radius = settings.Get<float>("grenade_gas_injury_radius");
        grenade_throwing_power = settings.Get<float>("grenade_throwing_power");
        rocket_damage = settings.Get<int>("rocket_damage");
        rocket_velocity = settings.Get<float>("rocket_velocity");
        rocket_launch_cooldown = settings.Get<float>("rocket_launch_cooldown");
        Log.Info($"##### Morrak C2 Assault #####\n{upgrades}");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        gun_muzzle = Require<Transform>("gun_muzzle");
        grenade_muzzle = Require<Transform>("grenade_muzzle");
        rpg_front_muzzle = Require<Transform>("rpg_front_muzzle");
        rpg_up_muzzle = Require<Transform>("rpg_up_muzzle");
        (direction_front, direction_up) = (rpg_front_muzzle.Up, rpg_up_muzzle.Up);
    }

    protected override void updateWalk()
    {
        // The order sets the priority: a ground attack, then a rocket, then a step forward. When a
        // ground attack starts, CheckAir is not reached and the cooldown does not move in that
        // frame.
        if (!TryStartAttack() && !CheckAir())
            Advance();
    }

    protected override void updateQueue()
    {
        // A soldier in the queue can still fire rockets, and its cooldown goes on running there.
        // The base update is skipped in the frame in which a rocket attack starts.
        if (!CheckAir())
            base.updateQueue();
    }

    protected override void StartAttack()
    {
        // Cleared before the base class starts the attack, since a flag left from an earlier
        // rocket would make updateAttack ignore this one.
        rpg = false;
        base.StartAttack();
    }

    protected override void updateAttack()
    {
        // A rocket attack does not depend on the ground targets that the base update follows, so
        // that update must not end or replace it.
        if (!rpg)
            base.updateAttack();
    }

    protected override void ChooseAttack()
    {
        // Marks an attack as running before its animation starts; FinishAttack is handed over as
        // the callback for its end.
        attack = true;
        // An enemy must be in sight here, because FirstEnemy is read without a test and would
        // throw if it were null. Its position is read as the throw begins, so the grenade goes
        // there even if the enemy has walked on.
        if (collider_manager.friend_count > 0)
            StartThrow(FirstEnemy!.Value.Transform.Position);
        else
            PlayAttack(RifleSequence, RifleTime, FireRifle, FinishAttack);
    }

    void FireRifle()
    {
        FireBullet(gun_muzzle, bullet_speed, WeaponBonus);
        PlaySound(RifleSound, RifleVolume);
    }

    void StartThrow(Vector2 target)
    {
        PlayAttack(GrenadeSequence, ThrowTime, Throw, FinishAttack);

        void Throw()
        {
            MakeItem<HandGrenadeController>(GrenadeObject, gun_muzzle.Position).drop(grenade_muzzle.Position, target);
            PlaySound(ThrowSound, LaunchVolume);
        }
    }

    /// <returns>Whether a rocket attack has started.</returns>
    bool CheckAir()
    {
        // The front line is tried first, and the upward one only when the front finds nothing.
        if (rocket_launch_cooldown_timer <= 0)
            return Sights(rpg_front_muzzle, direction_front, RocketFrontSequence) || Sights(rpg_up_muzzle, direction_up, RocketUpSequence);
        // The cooldown runs only in these calls, so it stands still during attacks. The frame that
        // brings it to 0 still returns false, and the search begins with the next call.
        rocket_launch_cooldown_timer = Math.Max(0, rocket_launch_cooldown_timer - Time.DeltaTime);
        return false;
    }

    bool Sights(Transform muzzle, Vector2 direction, int sequence)
    {
        // The ray looks for Kodriks only; the soldier's own side does not block it.
        if (Tools.hitVector(muzzle.Position, direction, SightLength, Masks.Kodrik) is not { } hit)
            return false;
        StartRocket(muzzle, direction, sequence, hit.Transform);
        return true;
    }

    void StartRocket(Transform muzzle, Vector2 direction, int sequence, Transform target)
    {
        // Set before Engage, so that the attack already counts as a rocket attack when it begins.
        // StartAttack is bypassed because it would clear the flag.
        rpg = true;
        Engage();
        PlayAttack(sequence, RocketTime, Launch, EndRocket, loop: true);

        void Launch()
        {
            // The rocket is given the target's transform and not a position, unlike the grenade.
            MakeItem<RocketRPGController>(RocketObject, muzzle.Position).Shoot(target, direction);
            PlaySound(RocketSound, LaunchVolume);
        }
    }

    void EndRocket()
    {
        // The cooldown counts from the end of the animation and not from the launch. An attack cut
        // off before that leaves the timer at 0.
        rocket_launch_cooldown_timer = rocket_launch_cooldown;
        Resume();
    }
}
