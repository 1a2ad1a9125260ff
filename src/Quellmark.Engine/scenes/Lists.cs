namespace Quellmark.Engine;

static class Lists
{
    /// <summary>
    /// Takes out this very item, keeping the order of the rest. It looks from the end, where the newest objects are,
    /// and those are the ones that come and go most.
    /// </summary>
    public static void RemoveSame<T>(this List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}

/// <summary>
/// A short list held inside the object that owns it: an array and a count, with no list object of its own. Every scene object
/// has one for its components and one for its children, and a crowded fight builds thousands of objects a minute. It is a
/// mutable value, so it is kept in a field and reached by reference. Adding to it while it is walked leaves the walk on the
/// items that were there when it began.
/// </summary>
struct Few<T> where T : class
{
    T[]? items;
    int count;

    public readonly int Count => count;

    public readonly T this[int index] => (uint)index < (uint)count ? items![index] : throw new ArgumentOutOfRangeException(nameof(index));

    public readonly ReadOnlySpan<T> AsSpan() => items.AsSpan(0, count);

    public readonly ArraySegment<T> AsSegment() => items is null ? ArraySegment<T>.Empty : new(items, 0, count);

    public readonly ReadOnlySpan<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();

    /// <summary>Makes room for exactly this many more, for an owner that is given all its parts at once.</summary>
    public void MakeRoom(int more)
    {
        if (count + more > (items?.Length ?? 0))
            Array.Resize(ref items, count + more);
    }

    public void Add(T item)
    {
        if (count == (items?.Length ?? 0))
            Array.Resize(ref items, Math.Max(4, 2 * count));
        items![count++] = item;
    }

    /// <summary>Takes out this very item, keeping the order of the rest. It looks from the end, where the newest are.</summary>
    public void RemoveSame(T item)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items![i], item))
            {
                Array.Copy(items, i + 1, items, i, count - i - 1);
                items[--count] = null!;
                return;
            }
        }
    }
}
