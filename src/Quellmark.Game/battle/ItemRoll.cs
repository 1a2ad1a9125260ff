using System.Collections;

namespace Quellmark.Game;

/// <summary>
/// The living items, oldest first. A crowded fight ends shots by the dozen a second, mostly the oldest of many, and taking each
/// out of a plain list would move all that came after it. Here an item that ends leaves a hole, and the holes are closed up
/// all at once when there are more of them than items, so the order of the rest is kept.
/// </summary>
public sealed class ItemRoll : IReadOnlyCollection<Item>
{
    const int FewestHolesToClose = 32;

    readonly List<Item?> places = [];
    int holes, version;

    public int Count => places.Count - holes;

    public bool Contains(Item item) => (uint)item.roll_place < (uint)places.Count && places[item.roll_place] == item;

    internal void Add(Item item)
    {
        item.roll_place = places.Count;
        places.Add(item);
        version++;
    }

    internal void Remove(Item item)
    {
        if (!Contains(item))
            return;
        places[item.roll_place] = null;
        item.roll_place = -1;
        holes++;
        version++;
        if (holes >= FewestHolesToClose && holes > Count)
            CloseHoles();
    }

    internal void Clear()
    {
        foreach (Item? item in places)
            item?.roll_place = -1;
        places.Clear();
        holes = 0;
        version++;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<Item> IEnumerable<Item>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void CloseHoles()
    {
        int kept = 0;
        for (int place = 0; place < places.Count; place++)
        {
            if (places[place] is { } item)
                (places[kept], item.roll_place) = (item, kept++);
        }
        places.RemoveRange(kept, places.Count - kept);
        holes = 0;
    }

    /// <summary>Walks the items that were there when it began; the roll may not change meanwhile.</summary>
    public struct Enumerator(ItemRoll roll) : IEnumerator<Item>
    {
        readonly int version = roll.version;
        int place = -1;

        public readonly Item Current => roll.places[place]!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (roll.version != version)
                throw new InvalidOperationException("The items changed while they were walked.");
            while (++place < roll.places.Count)
            {
                if (roll.places[place] is not null)
                    return true;
            }
            return false;
        }

        public void Reset() => place = -1;

        public readonly void Dispose() { }
    }
}
