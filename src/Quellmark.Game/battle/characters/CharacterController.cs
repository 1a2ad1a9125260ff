namespace Quellmark.Game;

/// <summary>What every unit shares. A unit moves itself; this class decides how fast, by the neighbours that it touches.</summary>
public abstract partial class CharacterController : Component
{
    public const float distance_between_char_walk = 3, character_width = 4, character_width_half = 2, character_width_space = 4;

    /// <summary>Seconds a frame of every walk.</summary>
    public const float frame_time_ms_walk = 0.14f;

    /// <summary>The height at which units look along the lane.</summary>
    public const float character_height_half = 1.75f;

    protected LevelManager level_manger = null!;
    protected AI ai = null!;
    protected BoxCollider? box_collider;
    protected Transform? character_left, character_right;

    /// <summary>The neighbour scan may change the speed.</summary>
    protected bool update_speed = true;

    // The neighbour scan's answer, read at once. Units take turns on the one thread, so they share it.
    static readonly Collider?[] touching_now = new Collider?[5];
    int triggers_data;
    bool pause, in_battle, moving = true;

    /// <summary>Hears when the unit starts or stops fighting.</summary>
    public Action<bool>? attack { get; set; }

    public Action? action_on_click { get; set; }

    public abstract CharacterSettings Settings { get; }

    /// <summary>The living units of this unit's class.</summary>
    public abstract List<CharacterController> GetCharacterList { get; }

    /// <summary>The class's own saved slots. They are restored after everything that all units share.</summary>
    public abstract byte[]? SetupState { get; set; }

    /// <summary>The name of the unit's settings, which is also its template's.</summary>
    public string name { get; private set; } = "";

    public int gameObjectId => SceneObject.InstanceId;

    /// <summary>The id that the unit had when its battle was saved; 0 for a unit that was not restored.</summary>
    public int gameObjectIdOld { get; private set; }

    public int friend_id { get; set; }

    public SIDE side { get; private set; }

    public STATUS status { get; protected set; }

    public bool FLYING { get; protected set; }

    public bool FAR_ATTACK { get; private set; }

    public bool CAN_ATTACK { get; set; }

    /// <summary>In the middle of something that a teleport would spoil.</summary>
    public bool BUSY { get; set; }

    /// <summary>Neither side's regrouping moves a unit unless this holds.</summary>
    public bool IsMovable => !(FLYING || DIE || TELEPORTING || BUSY || IsCaptive);

    /// <summary>World units a second, in the unit's own direction.</summary>
    public float SPEED { get; set; }

    public float GetSpeed => SPEED;

    public bool isMoving => moving;

    /// <summary>Whether the unit or the whole battle stands still; setting it concerns the unit alone.</summary>
    public bool Pause
    {
        get => pause || GameUIController.Pause;
        set => pause = value;
    }

    public bool IN_BATTLE
    {
        get => in_battle;
        set
        {
            if (value != in_battle)
                attack?.Invoke(value);
            in_battle = value;
        }
    }

    /// <summary>Half-way up the body.</summary>
    public Vector2 Middle => Transform.Position + new Vector2(0, character_height_half);

    /// <summary>Whoever the unit touches in its walking direction, friend or not.</summary>
    public Transform? FriendFront => Neighbour(QueueDirection);

    public Transform? FriendBack => Neighbour(-QueueDirection);

    public CharacterController? CharacterLeft => Neighbour(-1)?.GetComponent<CharacterController>();

    public CharacterController? CharacterRight => Neighbour(1)?.GetComponent<CharacterController>();

    /// <summary>1 to the right, -1 to the left, and 0 for a unit that stands in no queue.</summary>
    int QueueDirection => (Layers)SceneObject.Layer switch
    {
        Layers.KODRIK => 1,
        Layers.MORRAK => -1,
        Layers.OBJECT => SceneObject.Tag == Tags.Kodrik ? 1 : SceneObject.Tag == Tags.Morrak ? -1 : 0,
        _ => 0,
    };

    /// <summary>How others talk to a unit; true when it acted on the command.</summary>
    public abstract bool CommandListener(COMMAND type, object? obj);

    /// <param name="update_speed">False holds the speed against the neighbour scan, until a later call releases it.</param>
    public void SetSpeed(float value, bool update_speed)
    {
        this.update_speed = update_speed;
        SPEED = value;
        moving = value != 0;
    }

    public bool GetTrigger(int index) => Tools.getB(triggers_data, index);

    public void SetTrigger(int index, bool value) => Tools.set(ref triggers_data, index, value);

    /// <summary>A tap on the unit, for the templates that have a button.</summary>
    public void OnCick() => action_on_click?.Invoke();

    /// <summary>Pushes the unit, and with it the chain of those that it touches on that side.</summary>
    public void MoveCharacter(float distance)
    {
        // Neighbours are as of each unit's last scan, so two that have since changed places name each other.
        if ((distance > 0 ? CharacterRight : CharacterLeft) is { } next && (next.Transform.X - Transform.X) * distance > 0)
            next.MoveCharacter(distance);
        Transform.X += distance;
    }

    public void Delete() => SceneObject.Remove();

    protected abstract void OnAwake();

    protected abstract void OnUpdate();

    /// <summary>Cleans up at removal, when the unit has left every list.</summary>
    protected virtual void Destroy() { }

    protected sealed override void OnCreate()
    {
        BindLooks();
        box_collider = GetComponent<BoxCollider>();
        side = Settings.IsKodrik ? SIDE.KODRIK : SIDE.MORRAK;
        (FLYING, FAR_ATTACK) = (Settings.IsFlying, Settings.IsFarAttack);
        if (LevelManager.Main is { } level)
            (level_manger, ai) = (level, level.artificial_intelligence);
        OnAwake();
        Log.Info($"CREATE CHARACTER[{SceneObject.Name}] id[{gameObjectId}]");
        LevelManager.AddCharacter = this;
        GetCharacterList.Add(this);
        name = Settings.name;
    }

    protected sealed override void OnStart() => ShowLife();

    protected sealed override void OnFrame()
    {
        if (Pause)
            return;
        ScanNeighbours();
        animation_handler.Update();
        UpdateDamageReduction();
        UpdateColorFade();
        OnUpdate();
    }

    protected sealed override void OnRemove()
    {
        RunCoroutine(null);
        GetCharacterList.Remove(this);
        LevelManager.RemoveCharacter = this;
        Destroy();
        if (transform_life_bar is { } bar)
            LifeBarKeeper?.Invoke(bar.SceneObject);

        // What a unit saw last would hold on to the units it saw, and they to those they saw: one stale reference kept the
        // whole battle's dead alive, and each collection copied them again.
        character_left = character_right = null;
        ForgetSeen();
    }

    /// <summary>Lets go of what the unit's scans found, once it is gone.</summary>
    protected virtual void ForgetSeen() { }

    Transform? Neighbour(int direction)
    {
        Transform? found = direction > 0 ? character_right : direction < 0 ? character_left : null;
        return found.IsAlive() ? found : null;
    }

    void ScanNeighbours()
    {
        if (box_collider is null)
            return;
        character_left = character_right = null;
        Span<Collider?> found = touching_now.AsSpan(0, box_collider.Overlap(Masks.Neighbours, touching_now));
        foreach (Collider? touching in found)
        {
            if (touching!.Transform.X < Transform.X)
                character_left = touching.Transform;
            else if (touching.Transform.X > Transform.X)
                character_right = touching.Transform;
        }
        found.Clear();
        if (update_speed)
            SetSpeed(SpeedBehind(FriendFront), update_speed: true);
    }

    /// <summary>A queue walks as fast as the slowest in front. An enemy slows nobody: stopping to fight is up to the class.</summary>
    float SpeedBehind(Transform? front)
    {
        if (front is null)
            return Settings.movement_speed;
        var ahead = front.GetComponent<CharacterController>();
        if (front.SceneObject.Layer != SceneObject.Layer)
        {
            if (front.SceneObject.IsOn(Layers.OBJECT))
                return ahead is not null && SPEED >= ahead.SPEED ? ahead.SPEED : Math.Min(SPEED, 0);
            if (!SceneObject.IsOn(Layers.OBJECT))
                return Settings.movement_speed;
        }
        if (ahead is null)
            return SPEED;
        return ahead.TELEPORTING ? 0 : Math.Min(SPEED, ahead.SPEED);
    }
}
