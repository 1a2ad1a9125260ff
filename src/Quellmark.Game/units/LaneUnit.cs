namespace Quellmark.Game;

/// <summary>
/// How the units of both sides behave unless their class says otherwise: walk, queue behind friends, stop for the first
/// enemy in reach, attack in a loop, stand out a stun, and die.
/// </summary>
public abstract class LaneUnit : CharacterController
{
    protected const int IdleSequence = 0, AttackSequence = 3;

    /// <summary>Seconds of stun left.</summary>
    protected float wait_timer;

    protected Tools.ColliderManager collider_manager = null!;
    readonly List<Tools.ColliderManager> scanners = [];

    // Made once for the unit, and not for every attack that arms them.
    Action? blow, resume;

    /// <summary>1 for the side that walks to the right, -1 for the other.</summary>
    protected int Heading => side == SIDE.KODRIK ? 1 : -1;

    /// <summary>The layers of the enemy's units and base.</summary>
    protected int EnemyMask => side == SIDE.KODRIK ? Masks.EnemySide : Masks.PlayerSide;

    /// <summary>What the unit sees when it looks along the lane.</summary>
    protected virtual int ScanMask => EnemyMask;

    protected virtual float ScanLength => Settings.attack_radius;

    /// <summary>The life that upgrades add.</summary>
    protected abstract int ExtraLife { get; }

    // Seconds a frame.
    protected virtual float anim_time_idle => 0.6f;

    protected virtual float anim_time_attack => 0.15f;

    protected virtual float anim_time_dying => 0.15f;

    /// <summary>How long the last frame of an attack is held before the next begins.</summary>
    protected virtual float anim_time_attack_delay => 0;

    /// <summary>When in each attack loop <see cref="Attack"/> runs; never, unless given.</summary>
    protected virtual float? HitTime => null;

    protected virtual int WalkSequence => 1;

    protected virtual int DeathSequence => 2;

    protected abstract int DeathSound { get; }

    protected virtual bool TakesWalkCommand => false;

    /// <summary>Whether the last scan holds something that keeps an attack going.</summary>
    protected virtual bool HasTarget => collider_manager.total_count > 0;

    /// <summary>The hits of the last scan, nearest first.</summary>
    protected ReadOnlySpan<RayHit> Hits => collider_manager.hit_list;

    /// <summary>The nearest enemy unit or base of the last scan.</summary>
    protected RayHit? FirstEnemy
    {
        get
        {
            foreach (RayHit hit in Hits)
            {
                if (hit.IsIn(EnemyMask))
                    return hit;
            }
            return null;
        }
    }

    /// <summary>The moments at which the class acts within its animations, so that a template can be checked against them.</summary>
    public virtual IEnumerable<AnimationCue> Cues =>
        HitTime is { } time ? [new(AttackSequence, anim_time_attack, anim_time_attack_delay, time)] : [];

    public override byte[]? SetupState
    {
        get => Slot.Pack(wait_timer);
        set => Rearm(savedWait: new SlotReader(value).Float());
    }

    public override bool CommandListener(COMMAND type, object? obj)
    {
        switch (type)
        {
            case COMMAND.WAIT when status != STATUS.WAIT && obj is float seconds:
                StartWait(seconds);
                return true;
            case COMMAND.WALK when status != STATUS.WALK && TakesWalkCommand:
                WalkOn();
                return side == SIDE.KODRIK;
            default:
                return type == COMMAND.MSG && OnMessage(obj);
        }
    }

    public override void Release()
    {
        base.Release();
        wait_timer = 0;
    }

    /// <summary>The x of the side of a hit unit or base that faces the player's end of the lane, which is what throws aim at.</summary>
    protected static float NearEdge(RayHit hit) => hit.Transform.X - hit.Collider.Bounds.Width / 2;

    protected override void OnAwake()
    {
        setupHP = Settings.heal_point + ExtraLife;
        StartWalk();
        collider_manager = MakeScanner(ScanLength, ScanMask);
    }

    protected override void OnUpdate()
    {
        if ((side == SIDE.KODRIK ? level_manger?.BASE_MORRAK : level_manger?.BASE_KODRIK) is { Destroyed: true })
            UpdateVictory();
        else if (!DIE)
            UpdateAlive();
        else if (status != STATUS.DIE)
            StartDeath();
    }

    /// <summary>The enemy's base has fallen.</summary>
    protected virtual void UpdateVictory()
    {
        if (status != STATUS.WAIT)
            Stand(STATUS.WAIT);
    }

    protected virtual void UpdateAlive()
    {
        switch (status)
        {
            case STATUS.QUEUE:
                updateQueue();
                break;
            case STATUS.WAIT:
                updateWait();
                break;
            case STATUS.WALK:
                updateWalk();
                break;
            case STATUS.ATTACK:
                updateAttack();
                break;
            case STATUS.IDLE:
                updateIdle();
                break;
        }
    }

    protected virtual void updateQueue()
    {
        if (isMoving)
            StartWalk();
    }

    protected virtual void updateWait()
    {
        if (wait_timer > 0)
        {
            wait_timer -= Time.DeltaTime;
            return;
        }
        wait_timer = 0;
        Resume();
    }

    protected virtual void updateWalk()
    {
        if (!TryStartAttack())
            Advance();
    }

    protected virtual void updateAttack()
    {
        Scan();
        if (!HasTarget)
            EndAttack();
    }

    /// <summary>For the classes that stop in front of an enemy whom they cannot attack just now.</summary>
    protected virtual void updateIdle()
    {
    }

    /// <summary>Looks along the lane and starts the attack if there is something to attack.</summary>
    protected virtual bool TryStartAttack()
    {
        Scan();
        if (FirstEnemy is null)
            return false;
        StartAttack();
        return true;
    }

    protected virtual void StartAttack()
    {
        Engage();
        StartAnimation(AttackSequence, anim_time_attack, anim_time_attack_delay, loop: true);
        ArmAttack();
    }

    /// <summary>Adds the attack's triggers to the running animation. They are not saved, so a restore adds them again.</summary>
    protected virtual void ArmAttack()
    {
        if (HitTime is { } time)
            animation_handler.AddActionInTime(time, AttackAction);
    }

    /// <summary>One blow or shot, at what the last scan found.</summary>
    protected virtual void Attack() { }

    /// <summary><see cref="Attack"/>, for an animation to call.</summary>
    protected Action AttackAction => blow ??= Attack;

    /// <summary><see cref="Resume"/>, for an animation to call.</summary>
    protected Action ResumeAction => resume ??= Resume;

    protected virtual void EndAttack() => Resume();

    protected virtual void StartWalk()
    {
        status = STATUS.WALK;
        StartAnimation(WalkSequence, frame_time_ms_walk, loop: true);
    }

    protected virtual void StartQueue()
    {
        status = STATUS.QUEUE;
        StartIdleAnimation();
    }

    protected virtual void StartWait(float seconds)
    {
        wait_timer = seconds;
        Stand(STATUS.WAIT);
    }

    protected virtual void StartDeath()
    {
        CollidersActive(false);
        status = STATUS.DIE;
        PlaySound(DeathSound);
        StartAnimation(DeathSequence, anim_time_dying, loop: false);
        SetListeners(EndDeath);
    }

    protected virtual void EndDeath() => Delete();

    /// <summary>A text or number from an ability, a projectile or another unit; true when the unit acted on it.</summary>
    protected virtual bool OnMessage(object? message) => false;

    /// <summary>Picks up after a restore what the unit's record cannot hold.</summary>
    protected void Rearm(float savedWait)
    {
        if (status == STATUS.ATTACK)
            ArmAttack();
        else if (status == STATUS.WAIT)
            StartWait(savedWait);
    }

    /// <summary>Walks on, and leaves it to the next neighbour scan to find out whether there is room.</summary>
    protected void WalkOn()
    {
        SetSpeed(Settings.movement_speed, update_speed: true);
        StartWalk();
    }

    /// <summary>Walks on, or joins the queue when someone stands in front.</summary>
    protected void Resume()
    {
        bool free = FriendFront is null;
        SetSpeed(free ? Settings.movement_speed : 0, update_speed: true);
        if (free)
            StartWalk();
        else
            StartQueue();
    }

    /// <summary>One frame's step along the lane.</summary>
    protected void Advance()
    {
        Transform.X += Heading * SPEED * Time.DeltaTime;
        if (!isMoving)
            StartQueue();
    }

    /// <summary>Stops for a fight and leaves the animation to the attack that is chosen next.</summary>
    protected void Engage()
    {
        status = STATUS.ATTACK;
        SetSpeed(0, update_speed: false);
    }

    /// <summary>Stands idle, whatever the queue does.</summary>
    protected void Stand(STATUS standing)
    {
        status = standing;
        StartIdleAnimation();
        SetSpeed(0, update_speed: false);
    }

    protected void StartIdleAnimation() => StartAnimation(IdleSequence, anim_time_idle, loop: true);

    protected Tools.ColliderManager MakeScanner(float length, int mask)
    {
        var scanner = new Tools.ColliderManager(gameObjectId, length, new Vector2(Heading, 0), mask, (int)(side == SIDE.KODRIK ? Layers.KODRIK : Layers.MORRAK));
        scanners.Add(scanner);
        return scanner;
    }

    protected sealed override void ForgetSeen()
    {
        foreach (Tools.ColliderManager scanner in scanners)
            scanner.Forget();
    }

    protected void Scan() => Scan(collider_manager);

    protected void Scan(Tools.ColliderManager scanner) => scanner.prepareCollidersList(Transform.X, Transform.Y + character_height_half);

    /// <summary>The nearest unit or base of the last scan that a blow would land on.</summary>
    protected Victim? FirstVictim()
    {
        foreach (RayHit hit in Hits)
        {
            if (Victim.Of(hit.Collider, EnemyMask) is { } victim)
                return victim;
        }
        return null;
    }
}
