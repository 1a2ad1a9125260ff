namespace Quellmark.Engine;

/// <summary>
/// A named thing in a scene, with a place, components and children. A new object lies dormant while it is being built;
/// it comes to life with its scene, with its template's instance, or when it is added to a living object.
/// </summary>
public sealed class SceneObject : IScenePart
{
    static int lastId;

    [Lasting]
    Few<Component> components;
    bool living;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public SceneObject(string name, Vector2 localPosition) : this(name) => Transform.LocalPosition = localPosition;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer: the number of its bit in a query's mask.</summary>
    public int Layer
    {
        get;
        set
        {
            bool changed = field != value;
            field = value;
            if (changed && living)
                Stage.Current.Colliders.Regroup();
        }
    }

    public int InstanceId { get; } = ++lastId;

    public Transform Transform { get; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The object's own switch. An object under an inactive parent is out of play whatever this says.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>For a root object that the spares keep: its template, and what it held when it was built.</summary>
    [field: Lasting]
    internal Kept? Kept { get; set; }

    /// <summary>Put by for use again, until it comes back onto the stage. What still holds it can no longer remove it.</summary>
    [field: Lasting]
    internal bool IsPutBy { get; private set; }

    /// <summary>A root object with this set stays when the scene changes.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal bool Removed { get; private set; }

    internal double RemovalTime { get; set; } = double.PositiveInfinity;

    internal ref Few<Component> Components => ref components;

    /// <summary>The object's own components, those of its children left out.</summary>
    public int ComponentCount => components.Count;

    /// <summary>Finds an active object by its name, or by a path whose first name is looked for in the whole scene.</summary>
    public static SceneObject? Find(string path) => Stage.Current.Find(path);

    /// <summary>Adds components and children, in order; an empty entry adds nothing.</summary>
    public SceneObject With(params ReadOnlySpan<IScenePart?> parts)
    {
        int newComponents = 0, newChildren = 0;
        foreach (IScenePart? part in parts)
        {
            newComponents += part is Component ? 1 : 0;
            newChildren += part is SceneObject ? 1 : 0;
        }
        components.MakeRoom(newComponents);
        Transform.ChildList.MakeRoom(newChildren);
        foreach (IScenePart? part in parts)
        {
            if (part is SceneObject child)
            {
                child.Transform.SetParent(Transform, keepWorldPlace: false);
            }
            else if (part is Component component)
            {
                component.SceneObject = this;
                components.Add(component);
            }
        }
        if (living)
            BringToLife();
        return this;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return Transform as T;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"[{Name}] has no {typeof(T).Name}.");

    public T[] GetComponents<T>() where T : class
    {
        List<T> found = [];
        foreach (Component component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        return [.. found];
    }

    /// <summary>The components of this object and of all below it, inactive ones included, parents first.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() where T : class => Collect<T>([]);

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>Removes the object with its children at the end of the frame, or of the frame in which the delay runs out.</summary>
    public void Remove(float delay = 0)
    {
        if (!Removed && !IsPutBy)
            Stage.Current.Doom(this, Time.Clock + delay);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void BringToLife()
    {
        Enter();
        RunCreationSteps();
    }

    /// <summary>Makes the object part of the stage, so that it can be found, without running any step.</summary>
    internal void Enter()
    {
        IsPutBy = false;
        if (!living && Transform.Parent is null)
            Stage.Current.Roots.Add(this);
        if (!living)
            GetComponent<Canvas>()?.FitScreen();
        living = true;
        UpdateActivity();
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.Enter();
    }

    /// <summary>Children come first, so that a parent's creation step finds them ready.</summary>
    internal void RunCreationSteps()
    {
        for (int i = 0; i < Transform.ChildList.Count && ActiveInHierarchy; i++)
            Transform.ChildList[i].SceneObject.RunCreationSteps();

        // The engine's own parts are ready before any of the game's components looks at them.
        for (int i = 0; i < components.Count && ActiveInHierarchy; i++)
            Stage.Current.Enrol(components[i]);
        for (int i = 0; i < components.Count && components[i].Enrolled; i++)
            components[i].Create();
    }

    internal void Refresh()
    {
        if (!living || Removed)
            return;
        bool wasActive = ActiveInHierarchy;
        if (wasActive == (Active && Transform.Parent?.SceneObject.ActiveInHierarchy != false))
            return;
        BringToLife();
    }

    internal void Reparented(bool wasRoot)
    {
        if (!living || Removed)
            return;
        if (wasRoot)
            Stage.Current.Roots.RemoveSame(this);
        if (Transform.Parent is null)
            Stage.Current.Roots.Add(this);
        Refresh();
    }

    /// <summary>Off the stage, with all below it, to be used again: nothing steps, draws or finds it any longer.</summary>
    internal void Withdraw()
    {
        (living, ActiveInHierarchy, IsPutBy) = (false, false, true);
        foreach (Component component in components)
            (component.Enrolled, component.Started) = (false, false);
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.Withdraw();
    }

    internal void RemoveNow()
    {
        if (Removed)
            return;
        RunRemovalSteps();
        MarkRemoved();
        if (Transform.Parent is { } parent)
            parent.ChildList.RemoveSame(Transform);
        else
            Stage.Current.Roots.RemoveSame(this);
    }

    List<T> Collect<T>(List<T> found)
    {
        foreach (Component component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.Collect(found);
        return found;
    }

    void UpdateActivity() => ActiveInHierarchy = Active && !Removed && Transform.Parent?.SceneObject.ActiveInHierarchy != false;

    internal void RunRemovalSteps()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Retire();
        for (int i = Transform.ChildList.Count - 1; i >= 0; i--)
            Transform.ChildList[i].SceneObject.RunRemovalSteps();
    }

    void MarkRemoved()
    {
        (Removed, ActiveInHierarchy) = (true, false);
        foreach (Component component in components)
            component.Enrolled = false;
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.MarkRemoved();
    }
}
