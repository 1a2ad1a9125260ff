using System.Runtime.CompilerServices;

namespace Quellmark.Engine;

/// <summary>A shape that rays and other colliders can find. Every kind is an outline of points, thickened by a radius.</summary>
public abstract class Collider : Component
{
    // Room for the outline, which is renewed before it is read.
    [Lasting]
    Vector2[]? points;
    float radius;
    Rect bounds;
    bool upright;
    Transform? placedBy;
    int placedVersion;
    Body? body;

    /// <summary>The shape's middle within its object.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            (field, placedVersion) = (value, 0);
            Index?.Moved(this);
        }
    }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            KeepPlaced();
            return bounds;
        }
    }

    internal Extent Extent => new(Bounds);

    internal bool IsPresent => Enabled && SceneObject.ActiveInHierarchy && body is not { Simulated: false };

    /// <summary>The stage's index that holds it, and its place there; none once it has been forgotten.</summary>
    internal ColliderIndex? Index { get; set; }

    internal int Slot { get; set; }

    /// <summary>Moved since the index last took its extent.</summary>
    internal bool Queued { get; set; }

    /// <summary>The number of the last asker whose contacts were renewed while this was among those that it touched.</summary>
    internal int TouchedBy { get; set; }

    /// <summary>What it touched at the last physics step; kept only for the layers that ask for contacts.</summary>
    internal List<Collider>? Touching { get; private set; }

    internal abstract ColliderKinds Kind { get; }

    private protected abstract int PointCount { get; }

    Shape Shape => new(points, radius);

    /// <summary>Fills the buffer with the other colliders on the mask's layers that touch this one, oldest first, and counts them.</summary>
    public int Overlap(int mask, Span<Collider?> results)
    {
        int count = 0;
        if (!IsActiveAndEnabled)
            return 0;
        foreach (Collider other in Stage.Current.Colliders.Touching(this, mask, results.Length))
            results[count++] = other;
        return count;
    }

    protected internal override void OnCreate() => body = SceneObject.GetComponentInParent<Body>();

    protected internal override void OnRemove()
    {
        if (Touching is not { } touching)
            return;
        Stage.Current.Spares.GiveBack(touching);
        Touching = null;
    }

    /// <summary>The list to keep what it touches in. In a crowd each grows to hold many, so it comes from one that has gone where there is one.</summary>
    internal List<Collider> KeepTouching() => Touching ??= Stage.Current.Spares.TakeList<Collider>();

    internal bool IsOn(int mask) => (mask >> SceneObject.Layer & 1) != 0;

    /// <summary>For a collider whose extent is known to overlap this one's.</summary>
    internal bool Touches(Collider other) =>
        other != this && other.IsPresent && (upright && other.upright ? CoresReach(other) : Shape.Touches(other.Shape));

    /// <summary>For a ray whose extent is known to overlap this collider's.</summary>
    internal float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (bounds.Grown(Physics.Slack).Contains(origin))
            return (upright && radius == 0 && bounds.Contains(origin)) || Shape.Holds(origin) ? 0 : Shape.DistanceAlong(origin, direction);

        // Most rays run level, and most of what they meet stands upright.
        if (upright && direction is { X: not 0, Y: 0 })
        {
            float below = bounds.Y + radius - origin.Y, above = origin.Y - bounds.YMax + radius, off = Math.Max(0, Math.Max(below, above));
            if (off > radius)
                return null;
            float inset = off == 0 ? 0 : radius - MathF.Sqrt(radius * radius - off * off);
            float along = direction.X > 0 ? bounds.X + inset - origin.X : origin.X - bounds.XMax + inset;
            return along >= 0 ? along : null;
        }
        return Shape.DistanceAlong(origin, direction);
    }

    internal void Report(Collider other)
    {
        Tell(SceneObject, other);
        if (body is not null && body.SceneObject != SceneObject)
            Tell(body.SceneObject, other);
    }

    /// <summary>Writes the outline around the shape's middle and returns the radius.</summary>
    private protected abstract float Outline(Span<Vector2> outline);

    static void Tell(SceneObject listener, Collider other)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].Enabled)
                Stage.Guard((Listener: listener.Components[i], Other: other), static contact => contact.Listener.OnContact(contact.Other));
        }
    }

    /// <summary>
    /// Two upright shapes are each an upright rectangle, a line or a point, thickened by a radius,
    /// so they touch when the gap between those cores, each its bounds less its radius, is no wider than the two radii.
    /// </summary>
    bool CoresReach(Collider other)
    {
        float reach = radius + other.radius;
        float across = Math.Max(0, Math.Max(bounds.X - other.bounds.XMax, other.bounds.X - bounds.XMax) + reach);
        float upwards = Math.Max(0, Math.Max(bounds.Y - other.bounds.YMax, other.bounds.Y - bounds.YMax) + reach);
        return across * across + upwards * upwards <= reach * reach + 1e-10f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void KeepPlaced()
    {
        if (placedBy is null || placedVersion != placedBy.Version)
            Place();
    }

    void Place()
    {
        points ??= new Vector2[PointCount];
        Matrix3x2 toWorld = Transform.ToWorld;
        radius = Outline(points) * MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
        foreach (ref Vector2 point in points.AsSpan())
            point = Vector2.Transform(point + Offset, toWorld);
        bounds = Rect.Around(points).Grown(radius);
        upright = this switch
        {
            BoxCollider => toWorld is { M12: 0, M21: 0 },
            CircleCollider => true,
            CapsuleCollider => points[0].X == points[1].X || points[0].Y == points[1].Y,
            _ => false,
        };
        (placedBy, placedVersion) = (Transform, Transform.Version);
    }
}
