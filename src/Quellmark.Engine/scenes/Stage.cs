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

    // The lists that hold what has been put by since they were last swept; a removal may have left something in any.
    Lists putByIn;

    [Flags]
    enum Lists : short
    {
        None = 0,
        Unstarted = 1,
        Framed = 2,
        Animated = 4,
        Late = 8,
        Gui = 16,
        Renderers = 32,
        Canvases = 64,
        Bodies = 128,
        Colliders = 256,
        All = 511,
    }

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

    /// <summary>Fits every screen canvas to the screen's new size, and then lets each component that shapes itself to the screen do so.</summary>
    public void FitScreen()
    {
        List<IFitsScreen> fitting = [];
        foreach (SceneObject root in Roots.ToArray())
            FitCanvases(root.Transform, fitting);
        foreach (IFitsScreen part in fitting)
            Guard(part, static part => part.FitScreen());

        static void FitCanvases(Transform node, List<IFitsScreen> fitting)
        {
            ref Few<Component> components = ref node.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Canvas canvas)
                    canvas.FitScreen();
                if (components[i] is IFitsScreen part)
                    fitting.Add(part);
            }
            foreach (Transform child in node.ChildList)
                FitCanvases(child, fitting);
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
        NoteListsOf(sceneObject);
        sceneObject.Withdraw();
        foreach (Routine routine in routines)
        {
            if (!routine.Owner.Enrolled && routine.Owner.SceneObject.IsPutBy)
                routine.Stop();
        }
    }

    void NoteListsOf(SceneObject part)
    {
        foreach (Component component in part.Components)
        {
            if (!component.Enrolled)
                continue;
            Steps steps = StepsOf(component.GetType());
            putByIn |= (steps.Start || steps.Frame || steps.Late) && !component.Started ? Lists.Unstarted : Lists.None;
            putByIn |= (steps.Frame ? Lists.Framed : Lists.None) | (steps.Animate ? Lists.Animated : Lists.None)
                | (steps.Late ? Lists.Late : Lists.None) | (steps.Gui ? Lists.Gui : Lists.None);
            putByIn |= component switch
            {
                Canvas => Lists.Renderers | Lists.Canvases,
                Renderer => Lists.Renderers,
                Body => Lists.Bodies,
                Collider => Lists.Colliders,
                _ => Lists.None,
            };
        }
        foreach (Transform child in part.Transform.ChildList)
            NoteListsOf(child.SceneObject);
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
            ForgetRemoved(unforgotten > 0 ? Lists.All : putByIn);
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
        ForgetRemoved(Lists.All);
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

    /// <summary>After removals every list is swept; when only objects have been put by, the lists that held them.</summary>
    void ForgetRemoved(Lists sweep)
    {
        Roots.RemoveAll(static root => root.IsPutBy);
        ForgetIn(sweep, Lists.Unstarted, unstarted);
        ForgetIn(sweep, Lists.Framed, framed);
        ForgetIn(sweep, Lists.Animated, animated);
        ForgetIn(sweep, Lists.Late, late);
        ForgetIn(sweep, Lists.Gui, gui);
        ForgetIn(sweep, Lists.Renderers, Renderers);
        ForgetIn(sweep, Lists.Canvases, Canvases);
        ForgetIn(sweep, Lists.Bodies, Bodies);
        if ((sweep & Lists.Colliders) != 0)
            Colliders.ForgetRemoved();
        (unforgotten, putByIn) = (0, Lists.None);
    }

    static void ForgetIn<T>(Lists sweep, Lists list, List<T> components) where T : Component
    {
        if ((sweep & list) != 0)
            Forget(components);
    }
}
