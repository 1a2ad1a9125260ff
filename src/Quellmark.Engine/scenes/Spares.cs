using System.Numerics;

namespace Quellmark.Engine;

/// <summary>
/// What the stage keeps to use again, and lets go of with its scene. An object of a template that is kept is put by at its
/// removal, in place of being removed: its removal steps run, and it leaves every list of the stage. Once the lists have let
/// go of it, which they do for many such objects at once, it goes on its template's shelf. The next of its template takes it,
/// sets it back whole to what it was when it was built, and brings it onto the stage as a new one comes, behind all that are
/// older. The room that particles, vertices, contacts and hits are kept in is lent from here too, so that a crowd of idle
/// objects holds none.
/// </summary>
public sealed class Spares
{
    const int SmallestRoom = 16;

    /// <summary>
    /// How many frames, counting the one in which it is put by, an object waits for the stage's lists to let go of it. After
    /// them, the next of its template can take it.
    /// </summary>
    public const int FramesPutByWaits = 7;

    readonly Dictionary<Template, Stack<SceneObject>> ready = [];

    // By template: the record of the model that all its objects share, or none where each needs a copy of its own.
    readonly Dictionary<Template, Kept?> models = [];
    readonly List<SceneObject> settling = [];

    // By the type that they hold: the shelves of arrays, one for each power of two, and the lists.
    object?[] rooms = new object?[8], lists = new object?[8];

    /// <summary>Makes an object of the template at a place in the world, from a spare of the template where there is one. Its creation steps have run when this returns.</summary>
    /// <param name="keeps">Whether an object that has to be built anew is kept, once it is removed, for the next of its template.</param>
    public SceneObject Make(Template template, Vector2 position, float angle, Func<SceneObject, bool> keeps)
    {
        SceneObject made = Take(template) ?? Kept(template, static template => template.BuildInstance(parent: null), keeps);
        (made.Transform.Position, made.Transform.Angle) = (position, angle);
        made.BringToLife();
        return made;
    }

    /// <summary>An object of the template as it was built, not yet on the stage: for a template that builds it into another.</summary>
    /// <param name="keeps">Whether an object that has to be built anew is kept, once it is removed, for the next of its template.</param>
    public SceneObject Build(Template template, Func<SceneObject, bool> keeps) => Take(template) ?? Kept(template, static template => template.Build(), keeps);

    /// <summary>An array of at least this length, and of at least 16. Its contents are whatever its last user left.</summary>
    public T[] Rent<T>(int length)
    {
        int shelf = ShelfOf(Math.Max(SmallestRoom, length));
        return ShelvesOf<T>()[shelf].TryPop(out T[]? array) ? array : new T[1 << shelf];
    }

    /// <summary>Takes back an array that <see cref="Rent"/> gave. An empty one is let go.</summary>
    public void Return<T>(T[] array)
    {
        if (array.Length >= SmallestRoom && BitOperations.IsPow2(array.Length))
            ShelvesOf<T>()[ShelfOf(array.Length)].Push(array);
    }

    /// <summary>An empty list, as long as the longest that was given back.</summary>
    public List<T> TakeList<T>() => ListsOf<T>().TryPop(out List<T>? list) ? list : [];

    public void GiveBack<T>(List<T> list)
    {
        list.Clear();
        ListsOf<T>().Push(list);
    }

    SceneObject Kept(Template template, Func<Template, SceneObject> build, Func<SceneObject, bool> keeps)
    {
        SceneObject built = build(template);
        if (!keeps(built))
            return built;
        if (!models.TryGetValue(template, out Kept? shared))
            models[template] = shared = AsBuilt.Shared(build(template), built) is { } model ? new(model, ShelfOf(template)) : null;
        built.Kept = shared ?? new(AsBuilt.Of(built), ShelfOf(template));
        return built;
    }

    Stack<SceneObject> ShelfOf(Template template)
    {
        if (!ready.TryGetValue(template, out Stack<SceneObject>? shelf))
            ready[template] = shelf = [];
        return shelf;
    }

    /// <summary>A spare of the template, set back as it was built. That is left until now, when it is about to be touched anyway.</summary>
    SceneObject? Take(Template template)
    {
        if (!ready.TryGetValue(template, out Stack<SceneObject>? shelf) || !shelf.TryPop(out SceneObject? spare))
            return null;
        spare.Kept!.AsBuilt.Restore(spare);
        return spare;
    }

    /// <summary>At its removal: the object goes off the stage, unless something has been added to it since it was built.</summary>
    internal bool PutBy(SceneObject sceneObject)
    {
        if (sceneObject.Kept is not { } kept || sceneObject.Transform.Parent is not null || !kept.AsBuilt.Holds(sceneObject))
            return false;
        settling.Add(sceneObject);
        return true;
    }

    /// <summary>Once the stage's lists have let go of what was put by: each goes on its template's shelf, for the next of its template.</summary>
    internal void Settle()
    {
        foreach (SceneObject sceneObject in settling)
            sceneObject.Kept!.Shelf.Push(sceneObject);
        settling.Clear();
    }

    internal int Settling => settling.Count;

    /// <summary>With the scene: what is put by goes with it, and the room too.</summary>
    internal void Clear()
    {
        ready.Clear();
        models.Clear();
        settling.Clear();
        Array.Clear(rooms);
        Array.Clear(lists);
    }

    static int ShelfOf(int length) => BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)length));

    Stack<T[]>[] ShelvesOf<T>()
    {
        int kind = Kind<T>.Number;
        if (kind >= rooms.Length)
            Array.Resize(ref rooms, 2 * kind);
        return (Stack<T[]>[])(rooms[kind] ??= Enumerable.Range(0, 32).Select(_ => new Stack<T[]>()).ToArray());
    }

    Stack<List<T>> ListsOf<T>()
    {
        int kind = Kind<T>.Number;
        if (kind >= lists.Length)
            Array.Resize(ref lists, 2 * kind);
        return (Stack<List<T>>)(lists[kind] ??= new Stack<List<T>>());
    }

    /// <summary>A number for each type that is kept, so that finding its shelves costs no look-up.</summary>
    static class Kind<T>
    {
        public static readonly int Number = Interlocked.Increment(ref kinds);
    }

    static int kinds;
}

/// <summary>What an object kept for use again held when it was built, and the shelf of its template's spares.</summary>
sealed record Kept(AsBuilt AsBuilt, Stack<SceneObject> Shelf);
