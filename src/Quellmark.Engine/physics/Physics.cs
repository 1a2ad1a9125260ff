using System.Runtime.InteropServices;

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

    // Counts the askers whose contacts have been renewed, to mark what each touched before.
    static int askers;
    static double unstepped;

    // The hits of all this frame's rays, one run after another.
    static RayHit[] frameHits = [];
    static int hitsInUse;

    // A ray's distances to the colliders it meets, with their places among the candidates, put in order.
    static ulong[] metBuffer = [];

    public static Vector2 Gravity => new(0, -GravityStrength);

    /// <summary>How far time has run on towards the next step, from 0 to 1.</summary>
    internal static float StepShare => (float)(unstepped / StepSeconds);

    /// <summary>Has contacts between a layer and the mask's layers reported, to both sides. No others are.</summary>
    public static void ReportContacts(int layer, int mask) => contactMasks[layer] = mask;

    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, int mask = AllLayers) =>
        RaycastAll(origin, direction, distance, mask) is [var first, ..] ? first : null;

    /// <summary>Every collider of the kinds that the ray meets, nearest first. The hits hold until the next frame.</summary>
    public static ReadOnlySpan<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, int mask = AllLayers,
        ColliderKinds kinds = ColliderKinds.All)
    {
        direction = direction.Normalized();
        var reach = new Extent(Rect.Around(origin, origin + direction * Math.Min(distance, 1e6f)).Grown(Slack));
        ColliderIndex.Nearby candidates = Stage.Current.Colliders.Near(mask, reach, kinds);
        if (hitsInUse + candidates.Length > frameHits.Length)
            (frameHits, hitsInUse) = (new RayHit[2 * (frameHits.Length + candidates.Length)], 0);
        Span<RayHit> hits = frameHits.AsSpan(hitsInUse);

        // The distances are put in order on their own, so that no collider is moved about with them. Each is kept with its
        // collider's slot as one number that sorts by the distance and then by the slot, so that of two at the same
        // distance the older comes first.
        if (metBuffer.Length < candidates.Length)
            metBuffer = new ulong[2 * candidates.Length];
        Span<ulong> met = metBuffer;
        int count = 0;

        // The candidates come in order of where they start along x, so a level ray meets them nearly in that order, or in
        // its reverse, and they are looked at in the order that leaves the least to sort.
        bool leftwards = direction.X < 0;
        for (int i = 0; i < candidates.Length; i++)
        {
            int candidate = leftwards ? candidates.Length - 1 - i : i;
            Collider collider = candidates[candidate];
            if (!collider.IsPresent)
                continue;
            if (collider.DistanceAlong(origin, direction) is not { } along || along > distance)
                continue;
            met[count++] = (ulong)Sortable(along) << 32 | (uint)candidates.SlotAt(candidate);
        }
        SortNearlySorted(met[..count]);
        for (int i = 0; i < count; i++)
        {
            float along = Unsortable((uint)(met[i] >> 32));
            hits[i] = new(candidates.OfSlot((int)(uint)met[i]), origin + direction * along, along);
        }
        hitsInUse += count;
        return hits[..count];
    }

    internal static void Reset()
    {
        Array.Clear(contactMasks);
        Array.Clear(frameHits);
        (unstepped, hitsInUse) = (0, 0);
    }

    internal static void RunDueSteps()
    {
        Stage stage = Stage.Current;
        float frameSeconds = Time.DeltaTime;

        // Last frame's hits are spent; cleared, they no longer keep the colliders they met, and their objects, alive.
        Array.Clear(frameHits, 0, hitsInUse);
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

            // What touches now is put behind what touched before, which is then dropped. What touched before is marked with
            // the asker's number first: a shot in a crowd touches dozens, and looking each up among the others would cost the
            // square of that.
            List<Collider> touching = asker.KeepTouching();
            int before = touching.Count, number = ++askers;
            foreach (Collider old in CollectionsMarshal.AsSpan(touching))
                old.TouchedBy = number;
            foreach (Collider other in colliders.Touching(asker, mask))
            {
                if (other.TouchedBy != number)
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
    /// Puts numbers in order by moving each back past the larger ones before it, which costs little for numbers that are
    /// nearly in order already. Should that turn out to be much work, the rest is sorted the usual way.
    /// </summary>
    static void SortNearlySorted(Span<ulong> values)
    {
        int budget = 4 * values.Length;
        for (int next = 1; next < values.Length; next++)
        {
            ulong value = values[next];
            int place = next;
            for (; place > 0 && values[place - 1] > value && budget > 0; place--, budget--)
                values[place] = values[place - 1];
            values[place] = value;
            if (budget == 0)
            {
                values.Sort();
                return;
            }
        }
    }

    /// <summary>The bits of a number, turned so that they sort as the numbers do; both zeros are one.</summary>
    static uint Sortable(float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value == 0 ? 0 : value);
        return bits >= 0 ? (uint)bits | 0x8000_0000 : ~(uint)bits;
    }

    static float Unsortable(uint sortable) =>
        BitConverter.Int32BitsToSingle(sortable >= 0x8000_0000 ? (int)(sortable & 0x7FFF_FFFF) : (int)~sortable);
}
