using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>
/// The stage's colliders, oldest first. A game asks for the same few masks again and again, so each keeps its own list.
/// Their extents are kept side by side and renewed only when a collider has moved, so that a query can pass over
/// the far ones without touching them.
/// </summary>
sealed class ColliderIndex
{
    readonly List<Collider> all = [];
    readonly Dictionary<int, Group> byMask = [];
    readonly List<Collider> moved = [];
    int[] nearby = new int[64];

    // By place in the list of all: each collider's extent as it stood when it last moved.
    Extent[] extents = new Extent[64];

    /// <summary>Holds until a collider comes, goes or changes its layer.</summary>
    public ReadOnlySpan<Collider> On(int mask) => CollectionsMarshal.AsSpan(GroupOn(mask).Members);

    /// <summary>The colliders on the mask whose extents overlap the reach, oldest first. Holds until the next query.</summary>
    public Nearby Near(int mask, in Extent reach)
    {
        Group group = GroupOn(mask);
        RenewMoved();
        ReadOnlySpan<int> members = CollectionsMarshal.AsSpan(group.Slots);
        if (nearby.Length < members.Length)
            nearby = new int[2 * members.Length];

        // Each slot is written and kept only if it overlaps, which spares the loop a branch it would often guess wrong.
        ReadOnlySpan<Extent> placed = extents;
        Span<int> found = nearby;
        int count = 0;
        foreach (int slot in members)
        {
            found[count] = slot;
            count += reach.Overlaps(placed[slot]) ? 1 : 0;
        }
        return new(CollectionsMarshal.AsSpan(all), found[..count]);
    }

    public void Add(Collider collider)
    {
        collider.Slot = all.Count;
        all.Add(collider);
        if (all.Count > extents.Length)
            Array.Resize(ref extents, 2 * all.Count);
        foreach (var (mask, group) in byMask)
        {
            if (collider.IsOn(mask))
                group.Add(collider);
        }
        collider.Index = this;
        collider.Transform.CarryColliders();
        Moved(collider);
    }

    /// <summary>For a collider whose shape or place in the world may have changed.</summary>
    public void Moved(Collider collider)
    {
        if (!collider.Queued)
        {
            collider.Queued = true;
            moved.Add(collider);
        }
    }

    public void ForgetRemoved()
    {
        int kept = 0;
        for (int place = 0; place < all.Count; place++)
        {
            Collider collider = all[place];
            if (IsRemoved(collider))
            {
                collider.Index = null;
                continue;
            }
            (collider.Slot, all[kept], extents[kept]) = (kept, collider, extents[place]);
            kept++;
        }
        if (kept == all.Count)
            return;
        all.RemoveRange(kept, all.Count - kept);
        moved.RemoveAll(IsRemoved);
        Regroup();
    }

    /// <summary>After an object has changed its layer.</summary>
    public void Regroup()
    {
        foreach (var (mask, group) in byMask)
            Gather(mask, group);
    }

    static bool IsRemoved(Collider collider) => collider.SceneObject.Removed;

    void RenewMoved()
    {
        foreach (Collider collider in CollectionsMarshal.AsSpan(moved))
        {
            collider.Queued = false;
            extents[collider.Slot] = collider.Extent;
        }
        moved.Clear();
    }

    Group GroupOn(int mask)
    {
        if (!byMask.TryGetValue(mask, out Group? group))
            Gather(mask, byMask[mask] = group = new());
        return group;
    }

    void Gather(int mask, Group group)
    {
        group.Members.Clear();
        group.Slots.Clear();
        foreach (Collider collider in all)
        {
            if (collider.IsOn(mask))
                group.Add(collider);
        }
    }

    sealed class Group
    {
        public readonly List<Collider> Members = [];
        public readonly List<int> Slots = [];

        public void Add(Collider collider)
        {
            Members.Add(collider);
            Slots.Add(collider.Slot);
        }
    }

    /// <summary>Colliders by their slots.</summary>
    public readonly ref struct Nearby(ReadOnlySpan<Collider> all, ReadOnlySpan<int> slots)
    {
        readonly ReadOnlySpan<Collider> all = all;
        readonly ReadOnlySpan<int> slots = slots;

        public int Length => slots.Length;

        public Collider this[int index] => all[slots[index]];

        public Enumerator GetEnumerator() => new(all, slots);

        public ref struct Enumerator(ReadOnlySpan<Collider> all, ReadOnlySpan<int> slots)
        {
            readonly ReadOnlySpan<Collider> all = all;
            readonly ReadOnlySpan<int> slots = slots;
            int index = -1;

            public readonly Collider Current => all[slots[index]];

            public bool MoveNext() => ++index < slots.Length;
        }
    }
}
