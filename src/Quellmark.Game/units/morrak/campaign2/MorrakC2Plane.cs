/*
 * Drives a flying unit as a small state machine: STAGE holds the method that OnUpdate calls, FLY
 * at first and FALL once it has been shot down. FLY turns the plane at the ends of its lane and
 * lets Climb or Hunt set aim_target; UpdateAngle then steers towards it and yields forward, the
 * line that AimTarget shoots along. When DIE is seen, StartFall swaps the stage, and FALL steers
 * downwards until the crash, where Blow strikes both sides. SetupStaticData has to run before a
 * plane wakes, because Face already needs its figures.
 */
namespace Quellmark.Game;

/// <summary>Patrols high over the field and dives at what it finds, firing. Shot down, it explodes on whoever stands below.</summary>
public sealed class MorrakC2Plane : MorrakC2Unit<MorrakC2Plane>, IUnitClass
{
    const float climb_limit = 20, minimal_hight = 10;
    const int FlightSequence = 0, FallSequence = 1, CrashObject = 0, BulletObject = 1;
    const int CrashSound = 0, StruckSound = 1, DiveSound = 2, GunSound = 3;
    const float FrameTime = 0.14f, TurningPlace = 45, EntrySpread = 3, ClimbSlope = 0.707167f, BulletSpeed = 50;
    const float StruckVolume = 0.1f, Volume = 0.25f;

    static readonly Vector2 scale_left = new(1, 1), scale_right = new(-1, 1);
    static int[] damage_explode = [];
    static float enemy_detection_area, shoot_time, explode_radius;

    Transform sprite_transform = null!, muzzle = null!;
    SpriteRenderer gun_fire = null!;
    Action? STAGE;

    /// <summary>-1 while it flies to the left, 1 to the right.</summary>
    float direction;

    /// <summary>How far from the plane the stretch of lane begins in which it looks for a target.</summary>
    float search_area_x;

    /// <summary>The direction that it steers to, and the one that it flies and shoots in.</summary>
    Vector2 aim_target = Vectors.Left, forward = Vectors.Left;

    bool climb, play_boomzoom_sound;
    float shoot_timer;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.MORRAKS[5];

    public override byte[]? SetupState
    {
        get => Slot.Pack(Slot.Flags(climb), direction, forward.X, forward.Y, aim_target.X, aim_target.Y);
        set
        {
            var saved = new SlotReader(value);
            climb = saved.Flags()[0];
            // The sign is enough here: Face rebuilds the search offset and the mirroring of the
            // sprite from it, so neither is saved.
            Face(saved.Float() < 0 ? -1 : 1);
            (forward, aim_target) = (saved.Vector(), saved.Vector());
            // OnAwake leaves STAGE at FLY, so a plane saved in its fall is sent back into it here.
            // The test reads status, which must therefore be restored before this setter runs.
            if (status == STATUS.FALL)
                StartFall();
        }
    }

    static int[]? damage_gun => settings.damage;

    static float movement_speed => settings.movement_speed;

    public static void SetupStaticData()
    {
        string upgrades = SetupUpgrades("MorrakC2Plane");
        damage_explode = settings.Get<int[]>("damage_explode");
        shoot_time = settings.Get<float>("shoot_time");
        enemy_detection_area = settings.Get<float>("enemy_detection_area");
        explode_radius = settings.Get<float>("explode_radius");
        Log.Info($"##### Morrak C2 Plane #####\n{upgrades}");
    }

    public override bool CommandListener(COMMAND type, object? obj) => false;

    protected override void OnAwake()
    {
        sprite_transform = SpriteTransform;
        muzzle = Require<Transform>("Sprite/gun_pos");
        gun_fire = muzzle.Require<SpriteRenderer>();
        gun_fire.Enabled = false;
        StartAnimation(FlightSequence, FrameTime, loop: true);
        setupHP = Settings.heal_point + ExtraLife;
        (STAGE, status) = (FLY, STATUS.FLY);
        Transform.Position = new(TurningPlace, climb_limit + EntrySpread * Chance.Value);
        Face(-1);
    }

    protected override void OnUpdate() => STAGE?.Invoke();

    void Face(float way)
    {
        direction = way;
        // Half the search length is taken off so that the stretch is centred on attack_radius.
        // With a radius of 20 and a detection area of 10 it runs from 15 to 25 ahead of the plane.
        search_area_x = way * (Settings.attack_radius - enemy_detection_area / 2);
        sprite_transform.LocalScale = way < 0 ? scale_left : scale_right;
    }

    void FLY()
    {
        // The way comes from the side the plane is on, not from flipping the old one, so repeating
        // this while it is still outside changes nothing. At X 46 the sign is 1 and it faces -1,
        // back to the field.
        if (MathF.Abs(Transform.X) > TurningPlace)
            Face(-MathF.Sign(Transform.X));
        if (climb)
            Climb();
        else
            Hunt();
        UpdateAngle();
        // Set below 10 and cleared by Climb at 20, the flag makes the plane finish its climb
        // instead of wavering around one height.
        climb |= Transform.Y < minimal_hight;
        AimTarget();
        if (!DIE)
            return;
        StartFall();
        PlaySound(StruckSound, StruckVolume);
    }

    void Climb()
    {
        StopDiveSound();
        climb = Transform.Y < climb_limit;
        // The diagonal (1, 1) is 1.414 long; times 0.707167 it has a length of about 1, like the
        // normalized aim in Hunt.
        if (climb)
            aim_target = new Vector2(direction, 1) * ClimbSlope;
    }

    void Hunt()
    {
        var level = new Vector2(direction, 0);
        // The ray runs along the ground at half a character's height, not at the height of the
        // plane.
        ReadOnlySpan<RayHit> hits = Tools.hitsVector(new(Transform.X + search_area_x, character_height_half), level,
            enemy_detection_area, Masks.Kodrik);
        if (hits.IsEmpty)
        {
            (aim_target, climb) = (level, Transform.Y < climb_limit);
            StopDiveSound();
        }
        foreach (RayHit hit in hits)
        {
            // If none of the hits is a capsule, the aim, the climb flag and the sound stay as they
            // were.
            if (hit.Collider is not CapsuleCollider)
                continue;
            aim_target = (new Vector2(hit.Transform.X, character_height_half) - Transform.Position).Normalized();
            if (!play_boomzoom_sound)
                PlaySound(DiveSound, Volume);
            play_boomzoom_sound = true;
            return;
        }
    }

    void StopDiveSound()
    {
        // This runs in every climbing update, so the flag limits Stop to the end of a dive.
        if (play_boomzoom_sound)
            GetAudioSource?.Stop();
        play_boomzoom_sound = false;
    }

    void UpdateAngle() => forward = Aerobatics.Steer(Transform, direction, aim_target, movement_speed);

    /// <summary>A burst holds a bullet for every unit in the line of fire.</summary>
    void AimTarget()
    {
        gun_fire.Enabled = false;
        ReadOnlySpan<RayHit> hits = Tools.hitsVector(muzzle.Position, forward, Settings.attack_radius, Masks.Kodrik);
        // The timer runs down only while something is in the line of fire, because the left side
        // is tested first. It starts at 0, so the first target is shot at without delay.
        if (hits.IsEmpty || (shoot_timer -= Time.DeltaTime) >= 0)
            return;
        shoot_timer = shoot_time;
        foreach (RayHit hit in hits)
        {
            if (hit.Collider is not CapsuleCollider)
                continue;
            MakeItem<BulletController>(BulletObject, muzzle.Position, Transform.Angle).Shoot(forward * BulletSpeed, Masks.PlayerSide,
                damage_gun, WeaponBonus);
            gun_fire.Enabled = true;
            PlaySound(GunSound, Volume);
        }
    }

    // It counts as alive until the crash, so that a saved battle keeps it.
    void StartFall()
    {
        DIE = false;
        STAGE = FALL;
        status = STATUS.FALL;
        gun_fire.Enabled = false;
        StartAnimation(FallSequence, FrameTime, loop: true);
        Wreck.Ignite(this);
    }

    void FALL()
    {
        aim_target = Vectors.Down;
        if (Transform.Y >= Wreck.CrashHeight)
        {
            // The fall uses the same steering as the flight, so the plane bends towards the ground
            // from its last course.
            UpdateAngle();
            return;
        }
        Wreck.Crash(this, GetGameObject(CrashObject)!);
        (STAGE, status) = (null, STATUS.NULL);
        Blow();
    }

    void Blow()
    {
        // StartFall cleared DIE, so this is where the plane finally counts as dead.
        DIE = true;
        PlaySound(CrashSound);
        AreaLine.Strike(sprite_transform.Position + new Vector2(0, character_height_half), explode_radius,
            Masks.PlayerSide | Masks.EnemySide, damage_explode, WeaponBonus);
    }
}
