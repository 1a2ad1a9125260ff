using System.Numerics;

namespace Quellmark.Engine;

/// <summary>
/// The components that take one kind of step, in the order they take it, and which of them may be awake. What is put by for
/// use again waits switched off in its place: in a crowded fight that is thousands of numbers and effects, more than there
/// are awake. So a step marks one that it finds switched off as asleep, and passes over a word of sleepers at a time. One is
/// woken whenever it or its object is switched on again, and is stepped from then on in its old place.
/// </summary>
sealed class StepList
{
    const int Bits = 64;

    readonly List<Component> components = [];

    // A bit for each place: set where the component there may be switched on. A set bit is only a reason to look.
    ulong[] awake = new ulong[4];

    public int Count => components.Count;

    public Component this[int place] => components[place];

    public void Add(Component component)
    {
        PlaceOf(component) = components.Count;
        components.Add(component);
        if (awake.Length * Bits < components.Count)
            Array.Resize(ref awake, 2 * awake.Length);
        Wake(components.Count - 1);
    }

    public bool Holds(Component component) =>
        PlaceOf(component) is var place and >= 0 && place < components.Count && ReferenceEquals(components[place], component);

    /// <summary>Puts the component at the back. Whether it stood in the list already, and left the filler in its old place.</summary>
    public bool MoveBack(Component component, Component filler)
    {
        int place = PlaceOf(component);
        bool stood = Holds(component);
        if (stood)
        {
            components[place] = filler;
            Sleep(place);
        }
        Add(component);
        return stood;
    }

    public void Wake(Component component)
    {
        if (Holds(component))
            Wake(PlaceOf(component));
    }

    public void Sleep(int place) => awake[place / Bits] &= ~(1UL << place % Bits);

    /// <summary>The first place from the given one on that may be awake, or the count if there is none.</summary>
    public int NextAwake(int from)
    {
        int count = components.Count, word = from / Bits, words = (count + Bits - 1) / Bits;
        if (word >= words)
            return count;
        ulong bits = awake[word] & ~0UL << from % Bits;
        while (bits == 0)
        {
            if (++word == words)
                return count;
            bits = awake[word];
        }
        return Math.Min(count, word * Bits + BitOperations.TrailingZeroCount(bits));
    }

    /// <summary>Drops those that are gone. The others keep their order, and whether they sleep.</summary>
    public void Forget(Predicate<Component> gone)
    {
        int kept = 0;
        for (int place = 0; place < components.Count; place++)
        {
            // Every bit is read before it is written, since none is kept in a later place than it had.
            Component component = components[place];
            bool isAwake = (awake[place / Bits] >> place % Bits & 1) != 0;
            Sleep(place);
            if (gone(component))
                continue;
            (components[kept], PlaceOf(component)) = (component, kept);
            if (isAwake)
                Wake(kept);
            kept++;
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    void Wake(int place) => awake[place / Bits] |= 1UL << place % Bits;

    static ref int PlaceOf(Component component) => ref component.StepPlace;
}
