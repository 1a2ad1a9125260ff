using System.Reflection;
using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>The living objects, and who is waiting for which step. Every list may grow while it is being stepped.</summary>
sealed class Stage
{
    // A removed component is inactive, and does no harm in a list until enough have gathered to be worth a sweep.
    const int RemovalsToASweep = 16;

    // What an object that is used again leaves in the orders of the steps: a few places, each cheap to pass over.
    const int VacanciesToASweep = 256;

    static readonly Dictionary<Type, Steps> stepsByType = [];
    static readonly Predicate<Component> IsRemoved = component => component.SceneObject.Removed;

    readonly List<Component> unstarted = [], late = [], gui = [];
    readonly StepList framed = new(), animated = new();
    readonly List<Routine> routines = [];
    readonly List<SceneObject> doomed = [];
    readonly List<Component> requeued = [];
    int unforgotten, vacancies;

    readonly record struct Steps(bool Start, bool Frame, bool Animate, bool Late, bool Gui);

    public static Stage Current { get; set; } = new();

    public List<SceneObject> Roots { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public ColliderIndex Colliders { get; } = new();

    public List<Body> Bodies { get; } = [];

    public Camera? Camera { get => field.IsAlive() ? field : null; private set; }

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
        if (steps.Frame)
            framed.Add(component);
        if (steps.Animate)
            animated.Add(component);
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
    /// An object that is used again takes its steps after all that are older, and starts again, as a new one would. Its
    /// components go to the back of every order; in the orders of the steps, which may be running, their old places are
    /// left vacant until the next sweep. Its colliders go behind all others too, since their age orders what rays and
    /// contacts find, and touch nothing yet; its bodies stand still.
    /// </summary>
    public void Requeue(SceneObject sceneObject)
    {
        Mark(sceneObject);
        foreach (Component component in requeued)
        {
            Steps steps = StepsOf(component.GetType());
            component.Started = false;
            AddIf(steps.Start || steps.Frame || steps.Late, unstarted, component);
            MoveBack(steps.Frame, framed, component);
            MoveBack(steps.Animate, animated, component);
            MoveBack(steps.Late, late, component);
            MoveBack(steps.Gui, gui, component);
            if (component is Renderer renderer)
                ToBack(Renderers, renderer, Vacancy.Instance);
            if (component is Canvas canvas)
                ToBack(Canvases, canvas, Vacancy.Canvas);
            if (component is Collider { Index: not null } collider)
                vacancies += Colliders.MoveBack(collider) ? 1 : 0;
            if (component is Body body)
            {
                ToBack(Bodies, body, Vacancy.Body);
                body.Renew();
            }
        }
        requeued.Clear();
    }

    /// <summary>Children first, as their creation steps run.</summary>
    void Mark(SceneObject part)
    {
        foreach (Transform child in part.Transform.ChildList)
            Mark(child.SceneObject);
        foreach (Component component in part.Components)
            requeued.Add(component);
    }

    void MoveBack(bool listed, StepList components, Component component)
    {
        if (listed)
            vacancies += components.MoveBack(component, Vacancy.Instance) ? 1 : 0;
    }

    void MoveBack(bool listed, List<Component> components, Component component)
    {
        if (!listed)
            return;
        if (PlaceOf(components, component) is var place and >= 0)
            (components[place], vacancies) = (Vacancy.Instance, vacancies + 1);
        components.Add(component);
    }

    // A crowd's renderers are thousands, and shifting all that stand behind the old place cost more than the rest of a reuse.
    void ToBack<T>(List<T> components, T component, T vacancy) where T : Component
    {
        if (PlaceOf(components, component) is var place and >= 0)
        {
            (components[place], vacancies) = (vacancy, vacancies + 1);
            components.Add(component);
        }
    }

    /// <summary>Where the component stands, looked for from the back: what is used again was mostly put by lately.</summary>
    static int PlaceOf<T>(List<T> components, T component) where T : Component
    {
        ReadOnlySpan<T> all = CollectionsMarshal.AsSpan(components);
        for (int place = all.Length - 1; place >= 0; place--)
        {
            if (ReferenceEquals(all[place], component))
                return place;
        }
        return -1;
    }

    /// <summary>
    /// Holds the old place of a component that has gone to the back. It counts as removed, so it is never stepped or drawn,
    /// and is swept away.
    /// </summary>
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
            if (!component.IsActiveAndEnabled || component.SceneObject.RemovalTime <= Time.Clock)
                continue;
            component.Started = true;
            Guard(component, static c => c.OnStart());
        }
        unstarted.RemoveAll(static component => component.Started || !component.IsAlive());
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
            next.Expire();
        unforgotten += doomed.RemoveAll(static sceneObject => sceneObject.Removed);
        doomed.RemoveAll(static sceneObject => double.IsPositiveInfinity(sceneObject.RemovalTime));
        if (unforgotten >= RemovalsToASweep || vacancies >= VacanciesToASweep)
            ForgetRemoved();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Clear(bool keepSurvivors)
    {
        // A removal step may make new objects; they go with the rest.
        while (Roots.Find(root => !(keepSurvivors && root.SurvivesSceneLoads)) is { } next)
            next.RemoveNow();
        RunRemovals();
        ForgetRemoved();
    }

    static void AddIf<T>(bool wanted, List<T> list, T? component) where T : Component
    {
        if (wanted && component is not null)
            list.Add(component);
    }

    /// <summary>After a component or its object has been switched on.</summary>
    public void Wake(Component component)
    {
        framed.Wake(component);
        animated.Wake(component);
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

    static void Run(StepList components, bool needsStart, Action<Component> step)
    {
        for (int place = components.NextAwake(0); place < components.Count; place = components.NextAwake(place + 1))
        {
            Component component = components[place];
            if (!component.IsActiveAndEnabled)
                components.Sleep(place);
            else if (component.Started || !needsStart)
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

            // A component keeps one place in the orders of the steps (Component.StepPlace).
            if (steps is { Frame: true, Animate: true })
                throw new InvalidOperationException($"{type.Name} takes both frame steps and animations, and can keep its place in only one.");
        }
        return steps;
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
        && method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);

    static void Forget<T>(List<T> components) where T : Component => components.RemoveAll(IsRemoved);

    void ForgetRemoved()
    {
        framed.Forget(IsRemoved);
        animated.Forget(IsRemoved);
        Forget(late);
        Forget(gui);
        Forget(Renderers);
        Forget(Canvases);
        Forget(Bodies);
        Colliders.ForgetRemoved();
        unforgotten = vacancies = 0;
    }
}
