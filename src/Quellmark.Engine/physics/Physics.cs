namespace Quellmark.Engine;

/// <summary>Rays, contacts and falling bodies. A mask is a sum of layer bits.</summary>
public static class Physics
{
    public const float StepSeconds = 0.02f;
    public const float GravityStrength = 9.81f;
    public const int AllLayers = ~0;

    /// <summary>Widens a rough test, so that rounding never makes it miss what the exact one finds.</summary>
    internal const float Slack = 1e-4f;

    static readonly int[] contactMasks = new int[32];
    static readonly List<(Collider Asker, Collider Other)> entered = [];
    static double unstepped;

    // The hits of all this frame's rays, one run after another.
    static RayHit[] frameHits = [];
    static int hitsInUse;

    // A ray's distances to the colliders it meets, with their places among the candidates, put in order.
    static Met[] metBuffer = [];

    public static Vector2 Gravity => new(0, -GravityStrength);

    /// <summary>How far time has run on towards the next step, from 0 to 1.</summary>
    internal static float StepShare => (float)(unstepped / StepSeconds);

    /// <summary>Has contacts between a layer and the mask's layers reported, to both sides. No others are.</summary>
    public static void ReportContacts(int layer, int mask) => contactMasks[layer] = mask;

    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, int mask = AllLayers) =>
        RaycastAll(origin, direction, distance, mask) is [var first, ..] ? first : null;

    /// <summary>Every collider that the ray meets, nearest first. The hits hold until the next frame.</summary>
    public static ReadOnlySpan<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, int mask = AllLayers)
    {
        direction = direction.Normalized();
        var reach = new Extent(Rect.Around(origin, origin + direction * Math.Min(distance, 1e6f)).Grown(Slack));
        ColliderIndex.Nearby candidates = Stage.Current.Colliders.Near(mask, reach);
        if (hitsInUse + candidates.Length > frameHits.Length)
            (frameHits, hitsInUse) = (new RayHit[2 * (frameHits.Length + candidates.Length)], 0);
        Span<RayHit> hits = frameHits.AsSpan(hitsInUse);

        // The distances are put in order on their own, so that no collider is moved about with them; of two at the same
        // distance the older comes first. The candidates come in order along x, so taken from the end that the ray
        // starts at they are nearly in order already.
        if (metBuffer.Length < candidates.Length)
            metBuffer = new Met[2 * candidates.Length];
        Span<Met> met = metBuffer;
        int count = 0, last = candidates.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            int candidate = direction.X < 0 ? last - i : i;
            Collider collider = candidates[candidate];
            if (!collider.IsPresent)
                continue;
            if (collider.DistanceAlong(origin, direction) is not { } along || along > distance)
                continue;
            met[count++] = new(along, candidates.SlotAt(candidate), collider);
        }
        PutInOrder(met[..count]);
        for (int i = 0; i < count; i++)
        {
            Met one = met[i];
            hits[i] = new(one.Collider, origin + direction * one.Distance, one.Distance);
        }
        hitsInUse += count;
        return hits[..count];
    }

    internal static void Reset()
    {
        Array.Clear(contactMasks);
        unstepped = 0;
    }

    internal static void RunDueSteps()
    {
        Stage stage = Stage.Current;
        float frameSeconds = Time.DeltaTime;
        hitsInUse = 0;
        Time.DeltaTime = StepSeconds;
        for (unstepped += frameSeconds; unstepped >= StepSeconds; unstepped -= StepSeconds)
        {
            foreach (Body body in stage.Bodies)
                body.Step();
            FindContacts(stage.Colliders);
            ReportEntered();
            stage.ResumeRoutines(Wait.Phase.PhysicsStep);
        }
        Time.DeltaTime = frameSeconds;
    }

    static void FindContacts(ColliderIndex colliders)
    {
        foreach (Collider asker in colliders.On(AllLayers))
        {
            int mask = contactMasks[asker.SceneObject.Layer];
            if (mask == 0 || !asker.IsPresent)
            {
                asker.Touching?.Clear();
                continue;
            }

            // What touches now is put behind what touched before, which is then dropped.
            List<Collider> touching = asker.Touching ??= [];
            int before = touching.Count;
            foreach (Collider other in colliders.Touching(asker, mask))
            {
                if (!touching.Contains(other))
                    entered.Add((asker, other));
                touching.Add(other);
            }
            touching.RemoveRange(0, before);
        }
    }

    static void ReportEntered()
    {
        foreach (var (asker, other) in entered)
        {
            if (!asker.IsPresent || !other.IsPresent)
                continue;
            asker.Report(other);
            if (other.IsPresent)
                other.Report(asker);
        }
        entered.Clear();
    }

    /// <summary>
    /// Sorts what is nearly in order in a time that follows how far it is out of order, and anything else as a sort
    /// does, so that it never costs more than a sort would.
    /// </summary>
    static void PutInOrder<T>(Span<T> items) where T : IComparable<T>
    {
        int moves = 0, most = 2 * items.Length + 16;
        for (int next = 1; next < items.Length; next++)
        {
            T item = items[next];
            int place = next;
            for (; place > 0 && items[place - 1].CompareTo(item) > 0; place--)
                items[place] = items[place - 1];
            items[place] = item;
            moves += next - place;
            if (moves > most)
            {
                items.Sort();
                return;
            }
        }
    }

    /// <summary>A collider that a ray meets, by its distance and then by its age.</summary>
    readonly record struct Met(float Distance, int Slot, Collider Collider) : IComparable<Met>
    {
        public int CompareTo(Met other) =>
            Distance < other.Distance ? -1 : Distance > other.Distance ? 1 : Slot.CompareTo(other.Slot);
    }
}
