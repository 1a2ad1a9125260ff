using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>The living objects, and who is waiting for which step. Every list may grow while it is being stepped.</summary>
sealed class Stage
{
    // A removed component is inactive, and does no harm in a list until enough have gathered to be worth a sweep.
    const int RemovalsToASweep = 16;

    static readonly Dictionary<Type, Lists> listsByType = [];

    readonly List<Component> unstarted = [], framed = [], animated = [], late = [], gui = [];
    readonly List<Routine> routines = [];
    readonly List<SceneObject> doomed = [];
    int unforgotten;

    // The lists that hold what has been put by since they were last swept; a removal may have left something in any.
    Lists putByIn;

    // Whether a removal has been brought forward since the removals began to run.
    bool broughtForward;

    // How long what is put by has waited for the lists to let go of it, and whether they do in this frame.
    int framesPutByWaited;
    bool lettingGo;

    [Flags]
    enum Lists : ushort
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
        Roots = 512,
        All = 1023,

        // What the steps let go of as they run.
        Stepped = Unstarted | Framed | Animated | Late | Gui,

        // Set on every component once its lists are known, and on a camera, which the stage keeps to hand.
        Known = 1024,
        Camera = 2048,
    }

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
        Lists lists = (Lists)component.StageLists;
        if (lists == Lists.None)
            component.StageLists = (ushort)(lists = ListsFor(component.GetType()));
        AddIf(lists, Lists.Unstarted, unstarted, component);
        AddIf(lists, Lists.Framed, framed, component);
        AddIf(lists, Lists.Animated, animated, component);
        AddIf(lists, Lists.Late, late, component);
        AddIf(lists, Lists.Gui, gui, component);
        AddIf(lists, Lists.Renderers, Renderers, component);
        AddIf(lists, Lists.Canvases, Canvases, component);
        AddIf(lists, Lists.Bodies, Bodies, component);
        if ((lists & Lists.Colliders) != 0)
            Colliders.Add(Unsafe.As<Collider>(component));
        if ((lists & Lists.Camera) != 0)
            Camera = Unsafe.As<Camera>(component);
    }

    /// <summary>
    /// An object whose removal has come and that the spares keep: its removal steps run, its routines end with the frame's
    /// removals, and it leaves the roots and every list of the stage with their next sweep, as a removed one would. It comes
    /// back as a new one.
    /// </summary>
    void PutBy(SceneObject sceneObject)
    {
        sceneObject.RemovalTime = double.PositiveInfinity;
        sceneObject.RunRemovalSteps();
        putByIn |= Lists.Roots | ListsOf(sceneObject);
        sceneObject.Withdraw();
        // The frame in which it is put by counts.
        framesPutByWaited = Math.Max(framesPutByWaited, 1);
    }

    static Lists ListsOf(SceneObject part)
    {
        Lists lists = Lists.None;
        foreach (Component component in part.Components)
        {
            if (component.Enrolled)
                lists |= (Lists)component.StageLists;
        }
        foreach (Transform child in part.Transform.ChildList)
            lists |= ListsOf(child.SceneObject);
        return lists;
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
        else if (time < sceneObject.RemovalTime)
            broughtForward = true;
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
        // The frame's steps let go of what was put by in the frames before, as they pass over it, when it is due to be set back.
        lettingGo = Spares.Settling > 0 && framesPutByWaited + 1 >= Spares.FramesPutByWaits;
        for (int i = 0; i < unstarted.Count; i++)
        {
            // An object that is on its way out, like a second copy of a singleton, never starts.
            Component component = unstarted[i];
            if (component.Started || !component.IsActiveAndEnabled || component.SceneObject.RemovalTime <= Time.Clock)
                continue;
            component.Started = true;
            Guard(component, static c => c.OnStart());
        }
        unstarted.RemoveAll(static component => component.Started || !component.Enrolled);
    }

    public void RunFrameSteps() => Run(framed, needsStart: true, static component => component.OnFrame(), lettingGo);

    public void RunAnimations() => Run(animated, needsStart: false, static component => component.Animate(), lettingGo);

    public void RunLateSteps() => Run(late, needsStart: true, static component => component.OnLateFrame(), lettingGo);

    public void RunGuiSteps() => Run(gui, needsStart: false, static component => component.OnGui(), lettingGo);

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
        // What was put by is set back as built and can be taken again once every list has let go of it. It waits a few frames
        // for that, so that the lists of a crowd, thousands long, are passed over once for many objects rather than every
        // frame: the step lists as they run, the others in a sweep.
        if (lettingGo)
        {
            ForgetRemoved(putByIn & ~Lists.Stepped);
            Spares.Settle();
            (framesPutByWaited, lettingGo) = (0, false);
        }
        else if (Spares.Settling > 0)
        {
            framesPutByWaited++;
        }

        // Due in the order they stand. A removal step may bring forward a removal that stands earlier in the list, and then
        // that one comes next.
        for (int i = 0; i < doomed.Count; i++)
        {
            SceneObject next = doomed[i];
            if (next.Removed || next.RemovalTime > Time.Clock)
                continue;
            broughtForward = false;
            if (Spares.PutBy(next))
                PutBy(next);
            else
                next.RemoveNow();
            if (broughtForward)
                i = -1;
        }
        unforgotten += doomed.RemoveAll(static sceneObject => sceneObject.Removed);
        doomed.RemoveAll(static sceneObject => double.IsPositiveInfinity(sceneObject.RemovalTime));
        if (unforgotten >= RemovalsToASweep)
            ForgetRemoved(Lists.All);
        routines.RemoveAll(static routine => HasEnded(routine));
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

    /// <summary>
    /// Whether the routine is over, its owner gone or put by. It ends for good then, so that whoever holds it never sees it
    /// run again once its owner is used again.
    /// </summary>
    static bool HasEnded(Routine routine)
    {
        if (routine.IsRunning)
            return false;
        routine.Stop();
        return true;
    }

    /// <summary>The lists were chosen by the component's type, so it is of the list's type.</summary>
    static void AddIf<T>(Lists lists, Lists list, List<T> members, Component component) where T : Component
    {
        if ((lists & list) != 0)
            members.Add(Unsafe.As<T>(component));
    }

    /// <summary>Steps each in its order; and, when the lists let go of what is put by, lets go of what has gone, keeping the order of the rest.</summary>
    static void Run(List<Component> components, bool needsStart, Action<Component> step, bool letGo)
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (letGo)
            {
                if (!component.Enrolled)
                    continue;
                // The list may grow, and so move, while it is stepped.
                if (kept != i)
                    CollectionsMarshal.AsSpan(components)[kept] = component;
                kept++;
            }
            if (component.IsActiveAndEnabled && (component.Started || !needsStart))
                Guard(component, step);
        }
        if (letGo)
            components.RemoveRange(kept, components.Count - kept);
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

    /// <summary>The lists that a component of the type goes on, from the steps it takes and what it is.</summary>
    static Lists ListsFor(Type type)
    {
        if (listsByType.TryGetValue(type, out Lists lists))
            return lists;
        bool starts = Overrides(type, nameof(Component.OnStart)), frames = Overrides(type, nameof(Component.OnFrame));
        bool animates = Overrides(type, nameof(Component.Animate)), lates = Overrides(type, nameof(Component.OnLateFrame));
        lists = Lists.Known
            | (starts || frames || lates ? Lists.Unstarted : Lists.None)
            | (frames ? Lists.Framed : Lists.None)
            | (animates ? Lists.Animated : Lists.None)
            | (lates ? Lists.Late : Lists.None)
            | (Overrides(type, nameof(Component.OnGui)) ? Lists.Gui : Lists.None)
            | (type.IsAssignableTo(typeof(Renderer)) ? Lists.Renderers : Lists.None)
            | (type.IsAssignableTo(typeof(Canvas)) ? Lists.Canvases : Lists.None)
            | (type.IsAssignableTo(typeof(Body)) ? Lists.Bodies : Lists.None)
            | (type.IsAssignableTo(typeof(Collider)) ? Lists.Colliders : Lists.None)
            | (type.IsAssignableTo(typeof(Camera)) ? Lists.Camera : Lists.None);
        return listsByType[type] = lists;
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
        && method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);

    /// <summary>Keeps what is still on the stage, in its order, touching nothing before the first that has gone.</summary>
    static void Forget<T>(List<T> components) where T : Component
    {
        Span<T> all = CollectionsMarshal.AsSpan(components);
        int kept = 0;
        while (kept < all.Length && all[kept].Enrolled)
            kept++;
        for (int place = kept + 1; place < all.Length; place++)
        {
            if (all[place].Enrolled)
                all[kept++] = all[place];
        }
        if (kept < all.Length)
            components.RemoveRange(kept, all.Length - kept);
    }

    /// <summary>Lets go of what has gone, in the lists named.</summary>
    void ForgetRemoved(Lists sweep)
    {
        if ((sweep & Lists.Roots) != 0)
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
