namespace Quellmark.Engine;

/// <summary>A shape that rays and other colliders can find. Every kind is an outline of points, thickened by a radius.</summary>
public abstract class Collider : Component
{
    Vector2[]? points;
    float radius;
    Rect bounds;
    int placedVersion;
    Body? body;

    /// <summary>The shape's middle within its object.</summary>
    public Vector2 Offset { get; set => (field, placedVersion) = (value, 0); }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            if (placedVersion != Transform.Version)
                Place();
            return bounds;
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
        Rect own = Bounds;
        foreach (Collider other in Stage.Current.Colliders.On(mask))
        {
            if (other != this && other.IsPresent && Touches(own, other) && count < results.Length)
                results[count++] = other;
        }
        return count;
    }

    protected internal override void OnCreate() => body = SceneObject.GetComponentInParent<Body>();

    internal bool IsOn(int mask) => (mask >> SceneObject.Layer & 1) != 0;

    internal bool Touches(Rect own, Collider other) => own.Overlaps(other.Bounds) && Shape.Touches(other.Shape);

    internal float? DistanceAlong(Vector2 origin, Vector2 direction, Rect reach) => reach.Overlaps(Bounds) ? Shape.DistanceAlong(origin, direction) : null;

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

    void Place()
    {
        points ??= new Vector2[PointCount];
        Matrix3x2 toWorld = Transform.ToWorld;
        radius = Outline(points) * MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
        foreach (ref Vector2 point in points.AsSpan())
            point = Vector2.Transform(point + Offset, toWorld);
        bounds = Rect.Around(points).Grown(radius);
        placedVersion = Transform.Version;
    }
}
