using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>
/// The stage's colliders, oldest first. A game asks for the same few masks again and again, some of them for only some kinds
/// of collider, so each mask and set of kinds keeps its own list,
/// and also keeps it in order of where its colliders start along x: a query looks only at those that start within its
/// reach or less than the widest of them before it, so its cost follows what it finds and not the crowd on the stage.
/// Their extents are renewed only when a collider has moved, and a moved one is shifted to its new place in each order,
/// which costs little, since most move a step at a time.
/// </summary>
sealed class ColliderIndex
{
    // An overlap query that asks for at most this many is answered without putting all that touch in order.
    const int FewAsked = 16;

    readonly List<Collider> all = [];
    readonly Dictionary<long, Group> byMask = [];
    readonly List<Group> groups = [];
    readonly List<Collider> moved = [];
    int[] nearby = new int[64];

    // By place in the list of all: each collider's extent as it stood when it last moved.
    Extent[] extents = new Extent[64];

    // By old place in the list of all, while the removed are forgotten: its new place, or -1.
    int[] renumbered = new int[64];

    /// <summary>Holds until a collider comes, goes or changes its layer.</summary>
    public ReadOnlySpan<Collider> On(int mask) => CollectionsMarshal.AsSpan(GroupOn(mask, ColliderKinds.All).Members);

    /// <summary>The oldest of the other colliders on the mask that touch the asking one, oldest first. Holds until the next query.</summary>
    public Nearby Touching(Collider asker, int mask, int most = int.MaxValue)
    {
        Extent reach = asker.Extent;
        if (most > FewAsked)
        {
            // Those that touch are kept in the same buffer, each written no later than where it was read.
            Nearby near = Near(mask, reach, ColliderKinds.All);
            Span<int> touching = nearby;
            int count = 0;
            for (int i = 0; i < near.Length; i++)
            {
                touching[count] = near.SlotAt(i);
                count += asker.Touches(near[i]) ? 1 : 0;
            }
            touching[..count].Sort();
            return new(CollectionsMarshal.AsSpan(all), touching[..Math.Min(count, most)]);
        }

        // In a packed crowd many touch and few are asked for. Those kept are in order of age, and one younger than all of
        // them, once there are enough, is not even looked at.
        ReadOnlySpan<int> window = Window(mask, reach, ColliderKinds.All);
        ReadOnlySpan<Extent> placed = extents;
        ReadOnlySpan<Collider> colliders = CollectionsMarshal.AsSpan(all);
        Span<int> found = nearby.AsSpan(0, Math.Max(0, most));
        int kept = 0;
        foreach (int slot in most > 0 ? window : [])
        {
            if (kept == most && slot > found[kept - 1] || !reach.Overlaps(placed[slot]) || !asker.Touches(colliders[slot]))
                continue;
            int place = kept < most ? kept++ : kept - 1;
            for (; place > 0 && found[place - 1] > slot; place--)
                found[place] = found[place - 1];
            found[place] = slot;
        }
        return new(colliders, found[..kept]);
    }

    /// <summary>The colliders of the kinds on the mask whose extents overlap the reach, in order along x. Holds until the next query.</summary>
    public Nearby Near(int mask, in Extent reach, ColliderKinds kinds)
    {
        ReadOnlySpan<int> window = Window(mask, reach, kinds);
        if (nearby.Length < window.Length)
            nearby = new int[2 * window.Length];

        // Each slot is written and kept only if it overlaps, which spares the loop a branch it would often guess wrong.
        ReadOnlySpan<Extent> placed = extents;
        Span<int> found = nearby;
        int count = 0;
        foreach (int slot in window)
        {
            found[count] = slot;
            count += reach.Overlaps(placed[slot]) ? 1 : 0;
        }
        return new(CollectionsMarshal.AsSpan(all), found[..count]);
    }

    /// <summary>The slots of the mask's colliders of the kinds that may overlap the reach, in order along x, with every extent renewed.</summary>
    ReadOnlySpan<int> Window(int mask, in Extent reach, ColliderKinds kinds)
    {
        Group group = GroupOn(mask, kinds);
        RenewMoved();
        if (!group.Sorted)
            group.Sort(extents);
        return group.Window(reach);
    }

    public void Add(Collider collider)
    {
        collider.Slot = all.Count;
        all.Add(collider);
        if (all.Count > extents.Length)
            Array.Resize(ref extents, 2 * all.Count);
        foreach (Group group in groups)
        {
            if (group.Admits(collider))
                group.Add(collider, extents.Length);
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
        if (renumbered.Length < all.Count)
            renumbered = new int[extents.Length];
        int kept = 0;
        for (int place = 0; place < all.Count; place++)
        {
            Collider collider = all[place];
            if (IsRemoved(collider))
            {
                collider.Index = null;
                renumbered[place] = -1;
                continue;
            }
            (collider.Slot, all[kept], extents[kept], renumbered[place]) = (kept, collider, extents[place], kept);
            kept++;
        }
        if (kept == all.Count)
            return;
        all.RemoveRange(kept, all.Count - kept);
        moved.RemoveAll(IsRemoved);
        foreach (Group group in groups)
            group.Renumber(renumbered);
    }

    /// <summary>After an object has changed its layer.</summary>
    public void Regroup()
    {
        foreach (Group group in groups)
            Gather(group);
    }

    // Removed, or put by for use again.
    static bool IsRemoved(Collider collider) => !collider.Enrolled;

    void RenewMoved()
    {
        foreach (Collider collider in CollectionsMarshal.AsSpan(moved))
        {
            collider.Queued = false;
            Extent extent = collider.Extent;
            extents[collider.Slot] = extent;
            foreach (Group group in CollectionsMarshal.AsSpan(groups))
                group.Shift(collider.Slot, extent);
        }
        moved.Clear();
    }

    Group GroupOn(int mask, ColliderKinds kinds)
    {
        long key = (long)kinds << 32 | (uint)mask;
        if (!byMask.TryGetValue(key, out Group? group))
        {
            byMask[key] = group = new(mask, kinds);
            groups.Add(group);
            Gather(group);
        }
        return group;
    }

    void Gather(Group group)
    {
        group.Clear();
        foreach (Collider collider in all)
        {
            if (!IsRemoved(collider) && group.Admits(collider))
                group.Add(collider, extents.Length);
        }
    }

    /// <summary>The colliders of some kinds on one mask, oldest first and in order of where they start along x.</summary>
    sealed class Group(int mask, ColliderKinds kinds)
    {
        public readonly int Mask = mask;
        public readonly List<Collider> Members = [];
        readonly List<int> slots = [];

        // Slots in order of their keys, where each starts along x; and by slot, its place in that order, or -1.
        int[] byX = new int[16];
        float[] keys = new float[16];
        int[] placeOf = [];

        // Every member ends within this of where it starts. It only grows until the members are gathered anew.
        float widest;

        /// <summary>Off while the order along x has to be made anew.</summary>
        public bool Sorted { get; private set; }

        public bool Admits(Collider collider) => collider.IsOn(Mask) && (kinds & collider.Kind) != 0;

        public void Clear()
        {
            Members.Clear();
            slots.Clear();
            placeOf.AsSpan().Fill(-1);
            Sorted = false;
        }

        /// <summary>A new member goes last in both orders. Its extent is still to come, and it is shifted in place then.</summary>
        public void Add(Collider collider, int slotsKept)
        {
            if (placeOf.Length < slotsKept)
            {
                int before = placeOf.Length;
                Array.Resize(ref placeOf, slotsKept);
                placeOf.AsSpan(before).Fill(-1);
            }
            int count = Members.Count;
            Members.Add(collider);
            slots.Add(collider.Slot);
            if (byX.Length == count)
            {
                Array.Resize(ref byX, 2 * count);
                Array.Resize(ref keys, 2 * count);
            }
            (byX[count], keys[count], placeOf[collider.Slot]) = (collider.Slot, float.PositiveInfinity, count);
        }

        /// <summary>Makes the order along x from the extents as they stand.</summary>
        public void Sort(Extent[] extents)
        {
            int count = slots.Count;
            widest = 0;
            for (int place = 0; place < count; place++)
            {
                int slot = slots[place];
                byX[place] = slot;
                keys[place] = KeyOf(extents[slot]);
                Widen(extents[slot]);
            }
            keys.AsSpan(0, count).Sort(byX.AsSpan(0, count));
            for (int place = 0; place < count; place++)
                placeOf[byX[place]] = place;
            Sorted = true;
        }

        /// <summary>Moves a member that has moved to its new place along x; others are left alone.</summary>
        public void Shift(int slot, in Extent extent)
        {
            if (!Sorted || slot >= placeOf.Length || placeOf[slot] < 0)
                return;
            int place = placeOf[slot];
            float key = KeyOf(extent);
            Widen(extent);
            int last = slots.Count - 1;
            for (; place > 0 && keys[place - 1] > key; place--)
                Put(place, byX[place - 1], keys[place - 1]);
            for (; place < last && keys[place + 1] < key; place++)
                Put(place, byX[place + 1], keys[place + 1]);
            Put(place, slot, key);
        }

        /// <summary>The members that may overlap the reach: all that start within it, or less than the widest before it.</summary>
        public ReadOnlySpan<int> Window(in Extent reach)
        {
            // The margin covers the rounding of the widths; the exact test comes after.
            float from = reach.X - (widest * 1.001f + 1e-3f);
            ReadOnlySpan<float> ordered = keys.AsSpan(0, slots.Count);
            int first = FirstAbove(ordered, from, orEqual: true), end = FirstAbove(ordered, reach.XMax, orEqual: false);
            return byX.AsSpan(first, Math.Max(0, end - first));
        }

        /// <summary>After the removed are forgotten: the members keep both their orders under their new slots.</summary>
        public void Renumber(int[] renumbered)
        {
            int before = Members.Count, kept = 0;
            for (int place = 0; place < Members.Count; place++)
            {
                if (renumbered[slots[place]] is var slot and >= 0)
                    (Members[kept], slots[kept++]) = (Members[place], slot);
            }
            Members.RemoveRange(kept, Members.Count - kept);
            slots.RemoveRange(kept, slots.Count - kept);
            placeOf.AsSpan().Fill(-1);
            int ordered = 0;
            for (int place = 0; place < before; place++)
            {
                if (renumbered[byX[place]] is var slot and >= 0)
                    Put(ordered++, slot, keys[place]);
            }
        }

        // A place that is no number sorts last: it overlaps nothing.
        static float KeyOf(in Extent extent) => float.IsNaN(extent.X) ? float.PositiveInfinity : extent.X;

        /// <summary>The first place whose key is above the value, or not below it when it may be equal.</summary>
        static int FirstAbove(ReadOnlySpan<float> ordered, float value, bool orEqual)
        {
            int low = 0, high = ordered.Length;
            while (low < high)
            {
                int middle = (low + high) >>> 1;
                if (orEqual ? ordered[middle] < value : ordered[middle] <= value)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }

        void Widen(in Extent extent)
        {
            float width = extent.XMax - extent.X;
            if (width > widest)
                widest = width;
        }

        void Put(int place, int slot, float key) => (byX[place], keys[place], placeOf[slot]) = (slot, key, place);
    }

    /// <summary>Colliders by their slots.</summary>
    public readonly ref struct Nearby(ReadOnlySpan<Collider> all, ReadOnlySpan<int> slots)
    {
        readonly ReadOnlySpan<Collider> all = all;
        readonly ReadOnlySpan<int> slots = slots;

        public int Length => slots.Length;

        public Collider this[int index] => all[slots[index]];

        /// <summary>The place in the list of all, which orders colliders by their age.</summary>
        public int SlotAt(int index) => slots[index];

        public Collider OfSlot(int slot) => all[slot];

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
