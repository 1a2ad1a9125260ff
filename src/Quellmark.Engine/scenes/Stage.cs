using System.Reflection;

namespace Quellmark.Engine;

/// <summary>The living objects, and who is waiting for which step. Every list may grow while it is being stepped.</summary>
sealed class Stage
{
    // A removed component is inactive, and does no harm in a list until enough have gathered to be worth a sweep.
    const int RemovalsToASweep = 16;

    static readonly Dictionary<Type, Steps> stepsByType = [];
    // Gone: removed, or put by for use again.
    static readonly Predicate<Component> IsGone = component => component.SceneObject.Removed || !component.Enrolled;

    readonly List<Component> unstarted = [], framed = [], animated = [], late = [], gui = [];
    readonly List<Routine> routines = [];
    readonly List<SceneObject> doomed = [];
    int unforgotten;

    readonly record struct Steps(bool Start, bool Frame, bool Animate, bool Late, bool Gui);

    public static Stage Current { get; set; } = new();

    public List<SceneObject> Roots { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public ColliderIndex Colliders { get; } = new();

    public List<Body> Bodies { get; } = [];

    public Camera? Camera { get => field.IsAlive() ? field : null; private set; }

    public Spares Spares { get; } = new();

    /// <summary>Runs a step of the game's. When it throws, that is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public void Enrol(Component component)
    {
        if (component.Enrolled)
            return;
        component.Enrolled = true;
        Steps steps = StepsOf(component.GetType());
        AddIf(steps.Start || steps.Frame || steps.Late, unstarted, component);
        AddIf(steps.Frame, framed, component);
        AddIf(steps.Animate, animated, component);
        AddIf(steps.Late, late, component);
        AddIf(steps.Gui, gui, component);
        AddIf(true, Renderers, component as Renderer);
        AddIf(true, Canvases, component as Canvas);
        AddIf(true, Bodies, component as Body);
        if (component is Collider collider)
            Colliders.Add(collider);
        Camera = component as Camera ?? Camera;
    }

    /// <summary>
    /// An object whose removal has come and that the spares keep: its removal steps run, its routines end, and at the end of
    /// the removals it leaves the roots and every list of the stage, as a removed one would. It comes back as a new one.
    /// </summary>
    void PutBy(SceneObject sceneObject)
    {
        sceneObject.RemovalTime = double.PositiveInfinity;
        sceneObject.RunRemovalSteps();
        sceneObject.Withdraw();
        foreach (Routine routine in routines)
        {
            if (!routine.Owner.Enrolled && routine.Owner.SceneObject.IsPutBy)
                routine.Stop();
        }
    }

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Doom(SceneObject sceneObject, double time)
    {
        if (double.IsPositiveInfinity(sceneObject.RemovalTime))
            doomed.Add(sceneObject);
        sceneObject.RemovalTime = Math.Min(sceneObject.RemovalTime, time);
    }

    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path.AsSpan(0, slash), rest = slash < 0 ? [] : path.AsSpan(slash + 1);

        // Roots first: they are what is nearly always asked for.
        foreach (bool deep in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (SceneObject root in Roots)
            {
                if (Search(root.Transform, name, rest, deep) is { } found)
                    return found.SceneObject;
            }
        }
        return null;
    }

    public void RunStartSteps()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            // An object that is on its way out, like a second copy of a singleton, never starts.
            Component component = unstarted[i];
            if (component.Started || !component.IsActiveAndEnabled || component.SceneObject.RemovalTime <= Time.Clock)
                continue;
            component.Started = true;
            Guard(component, static c => c.OnStart());
        }
        unstarted.RemoveAll(static component => component.Started || IsGone(component));
    }

    public void RunFrameSteps() => Run(framed, needsStart: true, static component => component.OnFrame());

    public void RunAnimations() => Run(animated, needsStart: false, static component => component.Animate());

    public void RunLateSteps() => Run(late, needsStart: true, static component => component.OnLateFrame());

    public void RunGuiSteps() => Run(gui, needsStart: false, static component => component.OnGui());

    public void ResumeRoutines(Wait.Phase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase))
                routines[i].Step();
        }
    }

    public void RunRemovals()
    {
        // A removal step may bring forward a removal that stands earlier in the list.
        while (doomed.Find(static sceneObject => !sceneObject.Removed && sceneObject.RemovalTime <= Time.Clock) is { } next)
        {
            if (Spares.PutBy(next))
                PutBy(next);
            else
                next.RemoveNow();
        }
        unforgotten += doomed.RemoveAll(static sceneObject => sceneObject.Removed);
        doomed.RemoveAll(static sceneObject => double.IsPositiveInfinity(sceneObject.RemovalTime));

        // What was put by is let go of by every list before it is set back as built and can be taken again.
        if (unforgotten >= RemovalsToASweep || Spares.Settling > 0)
        {
            ForgetRemoved();
            Spares.Settle();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Clear(bool keepSurvivors)
    {
        // A removal step may make new objects; they go with the rest.
        while (Roots.Find(root => !(keepSurvivors && root.SurvivesSceneLoads)) is { } next)
            next.RemoveNow();
        RunRemovals();
        ForgetRemoved();
        Spares.Settle();
        Spares.Clear();
    }

    static void AddIf<T>(bool wanted, List<T> list, T? component) where T : Component
    {
        if (wanted && component is not null)
            list.Add(component);
    }

    static void Run(List<Component> components, bool needsStart, Action<Component> step)
    {
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.IsActiveAndEnabled && (component.Started || !needsStart))
                Guard(component, step);
        }
    }

    static Transform? Search(Transform node, ReadOnlySpan<char> name, ReadOnlySpan<char> rest, bool deep)
    {
        if (!node.SceneObject.ActiveInHierarchy)
            return null;
        if (name.SequenceEqual(node.SceneObject.Name) && (rest.IsEmpty ? node : node.Find(rest)) is { } match)
            return match;
        for (int i = 0; deep && i < node.ChildList.Count; i++)
        {
            if (Search(node.ChildList[i], name, rest, deep) is { } found)
                return found;
        }
        return null;
    }

    static Steps StepsOf(Type type)
    {
        if (!stepsByType.TryGetValue(type, out Steps steps))
        {
            stepsByType[type] = steps = new(
                Overrides(type, nameof(Component.OnStart)), Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.Animate)),
                Overrides(type, nameof(Component.OnLateFrame)), Overrides(type, nameof(Component.OnGui)));

        }
        return steps;
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
        && method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);

    static void Forget<T>(List<T> components) where T : Component => components.RemoveAll(IsGone);

    void ForgetRemoved()
    {
        Roots.RemoveAll(static root => root.IsPutBy);
        Forget(unstarted);
        Forget(framed);
        Forget(animated);
        Forget(late);
        Forget(gui);
        Forget(Renderers);
        Forget(Canvases);
        Forget(Bodies);
        Colliders.ForgetRemoved();
        unforgotten = 0;
    }
}
