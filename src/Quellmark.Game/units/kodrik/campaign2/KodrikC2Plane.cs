/*
 * Runs the plane as a small state machine whose current step is the delegate STAGE, called on each
 * update. OnAwake installs _FLY, which moves the plane, lays gas and lets the strips hurt. Once
 * DIE is set, StartFall swaps in _FALL, which steers down to the crash height, blows up once and
 * clears STAGE. The bomb runs beside this: a click and the automatic drop both go through
 * OnClickPlane, which HasBomb guards. SetupStaticData has to come first, as the units read its
 * static figures.
 */
namespace Quellmark.Game;

/// <summary>Flies up and down the field, gassing the enemies below, and may carry one bomb. Shot down, it explodes on friend and foe.</summary>
public sealed partial class KodrikC2Plane : KodrikUnit<KodrikC2Plane>, IUnitClass
{
    const int FlightSequence = 0, FallSequence = 1, CrashSound = 0, EngineSound = 1, GasSound = 2, GasEffect = 0, CrashEffect = 1, Bomb = 2;
    const float FrameTime = 0.14f, Altitude = 12, TurningX = 45, LeavingX = 60, AutoDropX = 40;
    const float EngineDelay = 1, Volume = 0.3f;

    static int[] damage_explode = [];
    static float explode_radius;
    static int nuclear_bomb_autodrop_level;
    static bool nuclear_bomb_available;

    Image button_image = null!;
    Transform bomb_position = null!;
    SpriteRenderer carriedBomb = null!;
    /// <summary>
    /// Null once the plane has crashed, so that a wreck does nothing more on update.
    /// </summary>
    Action? STAGE;
    bool direction_right = true, drop;

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[6];

    public static PlayerUpgrade StepNuclearBomb =>
        Upgrade("upgrade_nuclear_bomb_step", "upgrade_nuclear_bomb", icon: 2, "upgrade_kodrik_c2_plane_nuclear_bomb");

    public static float nuclear_bomb_injury_radius { get; private set; }

    public static int[] nuclear_bomb_damage { get; private set; } = [];

    /// <summary>
    /// The setter relies on status being restored already. It sets drop before asking HasBomb,
    /// which reads it, and calls StartFall for a falling plane because OnAwake has installed _FLY.
    /// </summary>
    public override byte[]? SetupState
    {
        get => status == STATUS.DIE ? null : Slot.Pack(Slot.Flags(drop, direction_right));
        set
        {
            bool[] flags = new SlotReader(value).Flags();
            drop = flags[0];
            Face(right: flags[1]);
            ShowBomb(HasBomb);
            if (status == STATUS.FALL)
                StartFall();
        }
    }

    // A falling plane counts as alive, so its DIE flag does not tell a wreck.
    protected override bool IsSaved => base.IsSaved && status != STATUS.DIE;

    /// <summary>
    /// A falling plane still has its bomb and can drop it by a click; the automatic drop belongs to
    /// _FLY alone.
    /// </summary>
    bool HasBomb => nuclear_bomb_available && !drop && status != STATUS.DIE;

    int Direction => direction_right ? 1 : -1;

    public static void SetupStaticData()
    {
        value_upgrade_life = StepLife.Bonus;
        build_time_value = settings.build_time - StepBuildTime.FloatBonus;
        damage_explode = settings.Get<int[]>("damage_explode");
        nuclear_bomb_damage = settings.Get<int[]>("nuclear_bomb_damage");
        enemy_detection_distance = settings.Get<float>("enemy_detection_distance");
        gas_hit_duration_sec = settings.Get<float>("gas_hit_duration_sec");
        gas_hit_frequency_sec = settings.Get<float>("gas_hit_frequency_sec");
        explode_radius = settings.Get<float>("explode_radius");
        nuclear_bomb_injury_radius = settings.Get<float>("nuclear_bomb_injury_radius");
        nuclear_bomb_autodrop_level = settings.Get<int>("nuclear_bomb_autodrop_level");
        nuclear_bomb_available = StepNuclearBomb.Step > 0;
    }

    public static void SetupUpgrade(UpgradeMenuManager umm) =>
        PlayerUpgrade.ShowPage(umm, "kodrik_c2_plane", StepLife, StepBuildTime, StepNuclearBomb);

    public override bool CommandListener(COMMAND type, object? obj) => false;

    protected override void OnAwake()
    {
        button_image = Require<Image>("Canvas/Button");
        bomb_position = Require<Transform>("bomb_position");
        carriedBomb = bomb_position.Require<SpriteRenderer>();
        action_on_click = OnClickPlane;
        StartAnimation(FlightSequence, FrameTime, loop: true);
        setupHP = Settings.heal_point + ExtraLife;
        // Finds gas_emiter, which Face and Spray use, so it must come before either is called.
        PrepareGas();
        STAGE = _FLY;
        status = STATUS.FLY;
        Transform.Y = Altitude;
        ShowBomb(HasBomb);
        Coroutine(EngineDelay, () => PlaySound(EngineSound, Volume));
    }

    protected override void OnUpdate() => STAGE?.Invoke();

    void Face(bool right)
    {
        (direction_right, carriedBomb.FlipX) = (right, !right);
        spriteFlip(!right);
        // Taking the absolute value first makes repeated calls harmless: an offset of 2 becomes -2
        // when facing right and 2 when facing left, however often Face runs.
        gas_emiter.LocalPosition = gas_emiter.LocalPosition with { X = -Direction * MathF.Abs(gas_emiter.LocalPosition.X) };
    }

    void ShowBomb(bool shown) => button_image.Enabled = carriedBomb.Enabled = shown;

    void _FLY()
    {
        // The side of the field decides the direction, not a toggle: at 46 the plane faces left,
        // at -46 right. It therefore does not flip back and forth while it is still beyond the
        // edge.
        if (MathF.Abs(Transform.X) > TurningX)
            Face(right: Transform.X < 0);
        Transform.Position = new(Transform.X + Direction * Settings.movement_speed * Time.DeltaTime, Altitude);
        if (MathF.Abs(Transform.X) > LeavingX)
            Delete();
        // The threshold of 40 lies short of the turn at 45, so the bomb falls at the right end of
        // a pass. HasBomb turns false with the drop, which keeps it to one.
        if (HasBomb && Transform.X > AutoDropX && Tools.AbilityAtLevel(nuclear_bomb_autodrop_level, LevelManager.LEVEL))
            OnClickPlane();
        // Spray comes first: it resets the tick of the growing strip to 0, and UpdateStrips
        // strikes only below 0. A strip thus begins to hurt on the update after it was completed.
        Spray();
        UpdateStrips();
        if (DIE)
            StartFall();
    }

    /// <summary>
    /// Also called on restoring a save. Clearing DIE keeps the plane among the living until it hits
    /// the ground.
    /// </summary>
    void StartFall()
    {
        (DIE, STAGE, status) = (false, _FALL, STATUS.FALL);
        StopSpraying();
        // The strips are updated only from _FLY, so from here on nothing else would silence the
        // hiss, and the gas left behind no longer hurts.
        SetGasSound(false);
        StartAnimation(FallSequence, FrameTime, loop: true);
        Wreck.Ignite(this);
    }

    void _FALL()
    {
        if (Transform.Y >= Wreck.CrashHeight)
        {
            Aerobatics.Steer(Transform, Direction, Vectors.Down, Settings.movement_speed);
            return;
        }
        (STAGE, status) = (null, STATUS.DIE);
        Wreck.Crash(this, GetGameObject(CrashEffect)!);
        ShowBomb(false);
        Blow();
    }

    void Blow()
    {
        const int Everyone = Masks.PlayerSide | Masks.EnemySide;
        PlaySound(CrashSound);
        foreach (RayHit hit in AreaLine.Cast(Middle, explode_radius, Everyone))
            Victim.Of(hit.Collider, Everyone)?.Hit(damage_explode, hit.IsOn(Layers.KODRIK_BASE) ? -damage_reduction_value : 0);
    }

    void OnClickPlane()
    {
        Log.Info(" OnClickPlane()");
        if (!HasBomb)
            return;
        drop = true;
        ShowBomb(false);
        // The bomb is turned by -90 degrees when flying right and by 90 when flying left.
        Make<NuclearBombController>(Bomb, bomb_position.Position, -90 * Direction).Setup(direction_right);
    }
}
