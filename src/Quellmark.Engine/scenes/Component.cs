namespace Quellmark.Engine;

/// <summary>A part of an object. The engine calls the steps that a component overrides.</summary>
public abstract class Component : IScenePart
{
    // Kept small: a unit is built of dozens of components, and a crowded fight builds a few units a second.
    Life life;

    enum Life : byte
    {
        Unborn,
        Created,
        Retired,
    }

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>A disabled component gets its creation and removal steps and no others, and draws nothing.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsActiveAndEnabled => Enabled && SceneObject.ActiveInHierarchy;

    /// <summary>On the stage: false once its object has been removed or put by.</summary>
    internal bool Enrolled { get; set; }

    /// <summary>Which of the stage's lists it goes on when it is enrolled, once that is known.</summary>
    [Lasting]
    internal ushort StageLists;

    internal bool Started { get; set; }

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
        if (life != Life.Unborn)
            return;
        life = Life.Created;
        Stage.Guard(this, static component => component.OnCreate());
    }

    internal void Retire()
    {
        if (life != Life.Created)
            return;
        life = Life.Retired;
        Stage.Guard(this, static component => component.OnRemove());
    }
}
