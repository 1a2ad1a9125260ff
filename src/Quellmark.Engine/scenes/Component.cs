namespace Quellmark.Engine;

/// <summary>A part of an object. The engine calls the steps that a component overrides.</summary>
public abstract class Component : IScenePart
{
    // Kept small: a unit is built of dozens of components, and a crowded fight builds a few units a second. The flags and the
    // place share what would otherwise be padding.
    State state = State.Enabled;

    [Flags]
    enum State : byte
    {
        None = 0,
        Created = 1,
        Retired = 2,
        Enabled = 4,
        Enrolled = 8,
        Started = 16,
    }

    /// <summary>
    /// Where it was last known to stand among the stage's renderers, for a renderer, or in the order of the frame steps
    /// otherwise: a hint, checked before it is used.
    /// </summary>
    internal ushort ListPlace;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>A disabled component gets its creation and removal steps and no others, and draws nothing.</summary>
    public bool Enabled { get => Has(State.Enabled); set => Set(State.Enabled, value); }

    public bool IsActiveAndEnabled => Enabled && SceneObject.ActiveInHierarchy;

    internal bool Enrolled { get => Has(State.Enrolled); set => Set(State.Enrolled, value); }

    internal bool Started { get => Has(State.Started); set => Set(State.Started, value); }

    bool Has(State flag) => (state & flag) != 0;

    void Set(State flag, bool value) => state = value ? state | flag : state & ~flag;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>The component of a child that is known to be there, by its path.</summary>
    public T Require<T>(string childPath) where T : class =>
        (Transform.Find(childPath) ?? throw new InvalidOperationException($"[{SceneObject.Name}] has no child [{childPath}].")).Require<T>();

    /// <summary>Runs the routine's first step at once. It ends with this component's object at the latest.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Start(new Routine(this, steps));

    /// <summary>When the object comes to life, or at its first activation.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every per-frame step, routine, clip and particle system.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>A collider of this object has begun to touch another.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>Once a frame, for drawing with <see cref="Gui"/>.</summary>
    protected internal virtual void OnGui() { }

    protected internal virtual void OnRemove() { }

    /// <summary>Moves clips, particles and the like on by one frame.</summary>
    internal virtual void Animate() { }

    internal void Create()
    {
        if (Has(State.Created | State.Retired))
            return;
        state |= State.Created;
        Stage.Guard(this, static component => component.OnCreate());
    }

    internal void Retire()
    {
        if (!Has(State.Created) || Has(State.Retired))
            return;
        state |= State.Retired;
        Stage.Guard(this, static component => component.OnRemove());
    }
}
