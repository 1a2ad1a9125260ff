/*
 * Runs the commando as a small state machine: Airborne until he touches the ground, then Walk and
 * Attack in turn, and Driling at the end. OnUpdate calls the method of the current state, and
 * Enter makes each change, setting animation, life bar and colliders to match. SetEnemy has to
 * follow his creation, because it supplies both the target and the time on duty; without it he
 * would drill soon after landing. When the target is no longer in reach, the player is offered
 * another as long as max_target is above 0.
 */
namespace Quellmark.Game;

/// <summary>
/// The commando. He drops by parachute, flattens whoever is beneath him, hops after the one enemy that the player chose,
/// and when his time is up drills himself into the ground, leaving a mine.
/// </summary>
public sealed class KodrikC2Bunny : CharacterController, IUnitClass
{
    const int FallSequence = 0, HopSequence = 1, ShootSequence = 2, DrillSequence = 3;
    const int SecondGroundFrame = 4, ShotFrame = 1, RestoredDrillFrame = 7;
    const int MineSound = 0, ShotSound = 1, FallSound = 2, StompSound = 3;
    const int BulletTemplate = 0, MineTemplate = 1, MarkerTemplate = 2;
    const float FrameTime = 0.15f, BulletSpeed = 50;

    public static readonly List<CharacterController> characters = [];

    static float on_duty_time, airborne_speed;
    static int[] mine_damage = [];

    Transform muzzle = null!;

    /// <summary>This loop's shot has been fired.</summary>
    bool shoot;

    float life_duration_timer;

    /// <summary>The chosen marker, which stays over the target until the commando leaves.</summary>
    Transform? target_button;

    int target_id;

    /// <summary>How many more targets the player may choose.</summary>
    int max_target = 1;

    /// <summary>Saved battles hold these by number.</summary>
    public enum STATE
    {
        Airborne,
        Attack,
        Walk,
        Driling,
    }

    public static CharacterSettings settings => SettingsObject.campaign_settings_2.KODRIKS[9];

    public override CharacterSettings Settings => settings;

    public override List<CharacterController> GetCharacterList => characters;

    public STATE state { get; private set; }

    public override byte[]? SetupState
    {
        get => Slot.Pack((int)state, Transform.X, Transform.Y, target_id, max_target, life_duration_timer, Slot.Flags(shoot));
        set
        {
            var saved = new SlotReader(value);
            // Enter comes first because it starts the animation, and the drill's frame below would
            // be lost if it were set before that.
            Enter((STATE)saved.Int());
            (Transform.Position, target_id) = (saved.Vector(), saved.Int());
            max_target = saved.Int();
            life_duration_timer = saved.Float();
            shoot = saved.Flags()[0];
            if (state == STATE.Driling)
                animation_handler.Frame = RestoredDrillFrame;
        }
    }

    /// <summary>
    /// A killed commando leaves by the same way as one whose time is up, mine included.
    /// </summary>
    bool IsOffDuty => life_duration_timer <= 0 || DIE;

    public static void SetupStaticData()
    {
        on_duty_time = settings.Get<float>("on_duty_time");
        airborne_speed = settings.Get<float>("airborne_speed");
        mine_damage = settings.Get<int[]>("mine_damage");
    }

    /// <summary>Every new target comes with a full time on duty.</summary>
    public void SetEnemy(Transform enemy, Transform? button)
    {
        target_id = enemy.SceneObject.InstanceId;
        target_button = button;
        life_duration_timer = on_duty_time;
        max_target--;
    }

    public override bool CommandListener(COMMAND type, object? obj) => false;

    /// <summary>
    /// Ids change with a load, so the saved one is exchanged for that of the restored enemy. If
    /// there is none, 0 stands for no target, and he hops on until his time is up.
    /// </summary>
    protected internal override void FindOthersAgain() =>
        target_id = LevelManager.FindRestored(LevelManager.list_morraks, target_id)?.gameObjectId ?? 0;

    protected override void OnAwake()
    {
        muzzle = Require<Transform>("muzzle");
        // SetEnemy takes one off for each choice, the first included. With 2 extra targets this
        // gives 3, the first choice leaves 2, and so two more can follow on the ground.
        max_target += KodrikC2Captain.value_upgrade_bunny_extra_target_count;
        setupHP = settings.heal_point;
        Enter(STATE.Airborne);
        PlaySound(FallSound, 0.4f);
    }

    protected override void OnUpdate()
    {
        // Driling has no case: the end of its animation removes him.
        switch (state)
        {
            case STATE.Airborne:
                UpdateAirborne();
                break;
            case STATE.Walk:
                UpdateWalk();
                break;
            case STATE.Attack:
                UpdateAttack();
                break;
        }
    }

    protected override void OnContact(Collider other)
    {
        // Contact counts during the fall alone; on the ground he can touch an enemy without
        // killing him.
        if (state != STATE.Airborne || Victim.Of(other, Masks.Morrak)?.Unit is not { DIE: false } enemy)
            return;
        enemy.Kill();
        PlaySound(StompSound);
    }

    protected override void Destroy() => target_button?.SceneObject.Remove();

    void Enter(STATE next)
    {
        state = next;
        int sequence = next switch
        {
            STATE.Airborne => FallSequence,
            STATE.Attack => ShootSequence,
            STATE.Walk => HopSequence,
            _ => DrillSequence,
        };
        StartAnimation(sequence, FrameTime, loop: sequence != DrillSequence);

        // The canopy hangs where the bar would be.
        EnableLifeBar(!DIE && next is STATE.Attack or STATE.Walk);
        if (sequence != DrillSequence)
            return;
        CollidersActive(false);
        // The drill animation does not loop, so its end comes once and takes him off the field.
        SetListeners(Delete);
    }

    void UpdateAirborne()
    {
        // Math.Max stops him at exactly 0, which the test below relies on: from 0.1 with a step of
        // 0.3 he gets 0, not -0.2.
        Transform.Y = Math.Max(0, Transform.Y - airborne_speed * Time.DeltaTime);
        if (Transform.Y == 0)
            Enter(CheckHits() ? STATE.Attack : STATE.Walk);
    }

    void UpdateWalk()
    {
        life_duration_timer -= Time.DeltaTime;
        // Frames 0 and 4 have him on the ground. He moves in the others and decides in these two,
        // so time that runs out in mid-hop waits for the landing.
        if (animation_handler.Frame is not (0 or SecondGroundFrame))
            Transform.X += settings.movement_speed * Time.DeltaTime;
        else if (IsOffDuty)
            Driling();
        else if (CheckHits())
            Enter(STATE.Attack);
    }

    void UpdateAttack()
    {
        life_duration_timer -= Time.DeltaTime;
        // The end of duty goes before the rest. Reach is tested at the shot frame alone, so he
        // plays out the other frames of a loop before he walks on.
        if (IsOffDuty)
        {
            Driling();
        }
        else if (animation_handler.Frame != ShotFrame)
        {
            // Leaving the shot frame readies the next shot. That frame can last for several
            // updates, and without the flag each of them would fire a bullet.
            shoot = false;
        }
        else if (!CheckHits())
        {
            Enter(STATE.Walk);
            if (max_target > 0)
                NextTarget();
        }
        else if (!shoot)
        {
            shoot = true;
            MakeItem<BulletController>(BulletTemplate, muzzle.Position).Shoot(new(BulletSpeed, 0), Masks.EnemySide, settings.damage, 0, target_id);
            PlaySound(ShotSound, 0.5f);
        }
    }

    /// <summary>Whether the target is within reach, whoever stands between.</summary>
    bool CheckHits()
    {
        foreach (RayHit hit in Tools.hitsVector(new(Transform.X, character_height_half), Vectors.Right, settings.attack_radius, Masks.EnemySide))
        {
            // The target's capsule has to be hit; colliders of another shape do not bring him into
            // reach.
            if (hit.Collider is CapsuleCollider && hit.SceneObject.InstanceId == target_id)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The choice comes later, perhaps when he has gone. He could no longer remove the marker then,
    /// so it is removed on the spot.
    /// </summary>
    void NextTarget() => CommandoTargetHandler.Offer(GetGameObject(MarkerTemplate)!, null, (_, target, marker) =>
    {
        if (this.IsAlive())
            SetEnemy(target, marker);
        else
            marker.SceneObject.Remove();
    });

    void Driling()
    {
        PlaySound(MineSound, 0.25f);
        // Laid here and not in Enter, which loading calls too: a commando restored while drilling
        // must not leave a second mine.
        Make<MineController>(MineTemplate, Transform.Position).Setup(Layers.MORRAK, mine_damage, 0);
        Enter(STATE.Driling);
    }
}
