using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;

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

    // What an object that is put by leaves in the lists: a few places, each cheap to pass over until the next sweep.
    const int VacanciesToASweep = 256;
    int vacancies;

    // The lists in which a component keeps its place, so that one that is put by is found at once among the thousands of a
    // crowd; in the others it is looked for from the back.
    const int Framed = 0, Animated = 1, Late = 2, Gui = 3, InRenderers = 4, InCanvases = 5, InBodies = 6;

    // Whether a collider or a root has been put by in this round of removals. A collider's place in the index cannot be left
    // vacant, since its slot orders the groups, so the index is swept before the collider can come back; so are the roots.
    bool collidersPutBy, rootsPutBy;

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
        AddIf(steps.Frame, framed, component, Framed);
        AddIf(steps.Animate, animated, component, Animated);
        AddIf(steps.Late, late, component, Late);
        AddIf(steps.Gui, gui, component, Gui);
        AddIf(true, Renderers, component as Renderer, InRenderers);
        AddIf(true, Canvases, component as Canvas, InCanvases);
        AddIf(true, Bodies, component as Body, InBodies);
        if (component is Collider collider)
            Colliders.Add(collider);
        Camera = component as Camera ?? Camera;
    }

    /// <summary>
    /// An object whose removal has come and that the spares keep: its removal steps run, its routines end, and it leaves the
    /// roots and every list of the stage, as a removed one would. It comes back as a new one.
    /// </summary>
    void PutBy(SceneObject sceneObject)
    {
        sceneObject.RemovalTime = double.PositiveInfinity;
        sceneObject.RunRemovalSteps();
        Vacate(sceneObject);
        sceneObject.Withdraw();
        rootsPutBy = true;
        foreach (Routine routine in routines)
        {
            if (!routine.Owner.Enrolled && routine.Owner.SceneObject.IsPutBy)
                routine.Stop();
        }
    }

    /// <summary>
    /// The places of the object's components in the lists are taken by stand-ins that count as removed, so that a crowd's
    /// lists, thousands long, are not swept for every effect that is put by.
    /// </summary>
    void Vacate(SceneObject part)
    {
        foreach (Component component in part.Components)
        {
            if (!component.Enrolled)
                continue;
            Steps steps = StepsOf(component.GetType());
            // What has started has left the list of those waiting to.
            if ((steps.Start || steps.Frame || steps.Late) && !component.Started && PlaceOf(unstarted, component) is var waiting and >= 0)
                (unstarted[waiting], vacancies) = (Vacancy.Instance, vacancies + 1);
            VacateIf(steps.Frame, framed, component, Vacancy.Instance, Framed);
            VacateIf(steps.Animate, animated, component, Vacancy.Instance, Animated);
            VacateIf(steps.Late, late, component, Vacancy.Instance, Late);
            VacateIf(steps.Gui, gui, component, Vacancy.Instance, Gui);
            if (component is Renderer renderer)
                VacateIf(true, Renderers, renderer, Vacancy.Instance, InRenderers);
            if (component is Canvas canvas)
                VacateIf(true, Canvases, canvas, Vacancy.Canvas, InCanvases);
            if (component is Body body)
                VacateIf(true, Bodies, body, Vacancy.Body, InBodies);
            collidersPutBy |= component is Collider;
        }
        foreach (Transform child in part.Transform.ChildList)
            Vacate(child.SceneObject);
    }

    void VacateIf<T>(bool listed, List<T> components, T component, T vacancy, int kind) where T : Component
    {
        if (!listed)
            return;
        int place = KeepsPlaceIn(component, kind) ? component.ListPlace : -1;
        if (place < 0 || place >= components.Count || !ReferenceEquals(components[place], component))
            place = PlaceOf(components, component);
        if (place >= 0)
            (components[place], vacancies) = (vacancy, vacancies + 1);
    }

    /// <summary>Where it stands, looked for from the back: what is put by was mostly made lately.</summary>
    static int PlaceOf<T>(List<T> items, T item) where T : class
    {
        ReadOnlySpan<T> all = CollectionsMarshal.AsSpan(items);
        for (int place = all.Length - 1; place >= 0; place--)
        {
            if (ReferenceEquals(all[place], item))
                return place;
        }
        return -1;
    }

    /// <summary>Holds the old place of a component that has been put by. It counts as removed, so it is never stepped or drawn, and is swept away.</summary>
    sealed class Vacancy : Renderer
    {
        public static readonly Vacancy Instance = new();

        public static readonly Canvas Canvas = new() { SceneObject = SceneObject.Gone };

        public static readonly Body Body = new() { SceneObject = SceneObject.Gone };

        Vacancy() => SceneObject = SceneObject.Gone;

        internal override void Draw(DrawList list, in Matrix3x2 worldToHost) { }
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

        // What was put by has left every list but the colliders' before it is set back as built and can be taken again.
        if (rootsPutBy)
            Roots.RemoveAll(static root => root.IsPutBy);
        if (unforgotten >= RemovalsToASweep || vacancies >= VacanciesToASweep)
            ForgetRemoved();
        else if (collidersPutBy)
            Colliders.ForgetRemoved();
        (collidersPutBy, rootsPutBy) = (false, false);
        Spares.Settle();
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

    void AddIf<T>(bool wanted, List<T> list, T? component, int kind) where T : Component
    {
        if (!wanted || component is null)
            return;
        Place(component, kind, list.Count);
        list.Add(component);
    }

    /// <summary>Whether the component keeps its place in this list: a renderer among the renderers, any other in the frame steps.</summary>
    static bool KeepsPlaceIn(Component component, int kind) => kind == (component is Renderer ? InRenderers : Framed);

    static void Place(Component component, int kind, int place)
    {
        if (KeepsPlaceIn(component, kind))
            component.ListPlace = (ushort)Math.Min(place, ushort.MaxValue);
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

    /// <summary>Sweeps a list whose places are kept: each that stays may move forward, and its place goes with it.</summary>
    void Forget<T>(List<T> components, int kind) where T : Component
    {
        Span<T> all = CollectionsMarshal.AsSpan(components);
        int kept = 0;
        for (int place = 0; place < all.Length; place++)
        {
            T component = all[place];
            if (component.SceneObject.Removed || !component.Enrolled)
                continue;
            Place(component, kind, kept);
            all[kept++] = component;
        }
        components.RemoveRange(kept, all.Length - kept);
    }

    void ForgetRemoved()
    {
        Forget(unstarted);
        Forget(framed, Framed);
        Forget(animated, Animated);
        Forget(late, Late);
        Forget(gui, Gui);
        Forget(Renderers, InRenderers);
        Forget(Canvases, InCanvases);
        Forget(Bodies, InBodies);
        Colliders.ForgetRemoved();
        unforgotten = vacancies = 0;
    }
}
