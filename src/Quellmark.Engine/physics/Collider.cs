using System.Runtime.CompilerServices;

namespace Quellmark.Engine;

/// <summary>A shape that rays and other colliders can find. Every kind is an outline of points, thickened by a radius.</summary>
public abstract class Collider : Component
{
    Vector2[]? points;
    float radius;
    Rect bounds;
    Extent extent;
    bool fillsBounds;
    Transform? placedBy;
    int placedVersion;
    Body? body;

    /// <summary>The shape's middle within its object.</summary>
    public Vector2 Offset { get; set => (field, placedVersion) = (value, 0); }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            KeepPlaced();
            return bounds;
        }
    }

    internal ref readonly Extent Extent
    {
        get
        {
            KeepPlaced();
            return ref extent;
        }
    }

    internal bool IsPresent => Enabled && SceneObject.ActiveInHierarchy && body is not { Simulated: false };

    /// <summary>What it touched at the last physics step; kept only for the layers that ask for contacts.</summary>
    internal List<Collider>? Touching { get; set; }

    private protected abstract int PointCount { get; }

    Shape Shape => new(points, radius);

    /// <summary>Fills the buffer with the other colliders on the mask's layers that touch this one, oldest first, and counts them.</summary>
    public int Overlap(int mask, Span<Collider?> results)
    {
        int count = 0;
        if (!IsActiveAndEnabled)
            return 0;
        Extent own = Extent;
        foreach (Collider other in Stage.Current.Colliders.On(mask))
        {
            if (own.Overlaps(other.Extent) && Touches(other) && count < results.Length)
                results[count++] = other;
        }
        return count;
    }

    protected internal override void OnCreate() => body = SceneObject.GetComponentInParent<Body>();

    internal bool IsOn(int mask) => (mask >> SceneObject.Layer & 1) != 0;

    /// <summary>For a collider whose extent is known to overlap this one's.</summary>
    internal bool Touches(Collider other) =>
        other != this && other.IsPresent && ((fillsBounds && other.fillsBounds) || Shape.Touches(other.Shape));

    /// <summary>For a ray whose extent is known to overlap this collider's.</summary>
    internal float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (bounds.Grown(Physics.Slack).Contains(origin))
            return (fillsBounds && bounds.Contains(origin)) || Shape.Holds(origin) ? 0 : Shape.DistanceAlong(origin, direction);

        // Most rays run level, and half of what they meet are upright boxes.
        if (fillsBounds && direction is { X: not 0, Y: 0 } && origin.Y >= bounds.Y && origin.Y <= bounds.YMax)
            return direction.X > 0 ? bounds.X - origin.X : origin.X - bounds.XMax;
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
        extent = new(bounds);
        fillsBounds = this is BoxCollider && toWorld is { M12: 0, M21: 0 };
        (placedBy, placedVersion) = (Transform, Transform.Version);
    }
}
