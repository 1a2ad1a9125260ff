using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>The stage's colliders, oldest first. A game asks for the same few masks again and again, so each keeps its own list.</summary>
sealed class ColliderIndex
{
    readonly List<Collider> all = [];
    readonly Dictionary<int, List<Collider>> byMask = [];

    /// <summary>Holds until a collider comes, goes or changes its layer.</summary>
    public ReadOnlySpan<Collider> On(int mask)
    {
        if (!byMask.TryGetValue(mask, out List<Collider>? members))
            Gather(mask, byMask[mask] = members = []);
        return CollectionsMarshal.AsSpan(members);
    }

    public void Add(Collider collider)
    {
        all.Add(collider);
        foreach (var (mask, members) in byMask)
        {
            if (collider.IsOn(mask))
                members.Add(collider);
        }
    }

    public void ForgetRemoved()
    {
        if (all.RemoveAll(IsRemoved) == 0)
            return;
        foreach (List<Collider> members in byMask.Values)
            members.RemoveAll(IsRemoved);
    }

    /// <summary>After an object has changed its layer.</summary>
    public void Regroup()
    {
        foreach (var (mask, members) in byMask)
            Gather(mask, members);
    }

    static bool IsRemoved(Collider collider) => collider.SceneObject.Removed;

    void Gather(int mask, List<Collider> members)
    {
        members.Clear();
        foreach (Collider collider in all)
        {
            if (collider.IsOn(mask))
                members.Add(collider);
        }
    }
}
