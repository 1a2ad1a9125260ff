namespace Quellmark.Engine;

/// <summary>An object's place in its parent. Angles are in degrees, counter-clockwise.</summary>
public class Transform : Component
{
    Vector2 localPosition;
    Matrix3x2 toWorld;
    bool stale = true;

    // Its colliders are told when it or a parent moves. A flag costs no room here, where a reference would on every object.
    bool carriesColliders;

    public Transform? Parent { get; private set; }

    public ArraySegment<Transform> Children => children.AsSegment();

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalAngle { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>Where the object's own y axis points in the world; setting it turns the object.</summary>
    public Vector2 Up
    {
        get => new Vector2(ToWorld.M21, ToWorld.M22).Normalized();
        set => Angle = Vectors.SignedAngle(Vectors.Up, value);
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (stale)
                Renew();
            return ref toWorld;
        }
    }

    // Most objects never get a child, and have no array until they do.
    [Lasting]
    Few<Transform> children;

    internal ref Few<Transform> ChildList => ref children;

    /// <summary>Differs from any earlier value once the object has moved.</summary>
    internal int Version { get; private set; } = 1;

    public Vector2 ToLocal(Vector2 worldPoint) => Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        var (position, angle) = keepWorldPlace ? (Position, Angle) : default;
        bool wasRoot = Parent is null;
        Parent?.ChildList.RemoveSame(this);
        Parent = parent;
        parent?.Adopt(this);
        Invalidate();
        if (keepWorldPlace)
            (Position, Angle) = (position, angle);
        SceneObject.Reparented(wasRoot);
    }

    /// <summary>A child by its path, such as "life_bar/lifes". Inactive children are found too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in ChildList)
        {
            if (name.SequenceEqual(child.SceneObject.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    private protected void Change<T>(ref T store, T value) where T : IEquatable<T>
    {
        if (store.Equals(value))
            return;
        store = value;
        Invalidate();
    }

    private protected virtual void Invalidate()
    {
        stale = true;
        Version++;
        if (carriesColliders)
            TellColliders();
        foreach (Transform child in ChildList)
            child.Invalidate();
    }

    internal void CarryColliders() => carriesColliders = true;

    void TellColliders()
    {
        ref Few<Component> components = ref SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider)
                collider.Index?.Moved(collider);
        }
    }

    void Adopt(Transform child) => children.Add(child);

    void Renew()
    {
        toWorld = Matrix3x2.CreateScale(LocalScale);
        if (LocalAngle != 0)
            toWorld *= Matrix3x2.CreateRotation(LocalAngle * Vectors.RadiansPerDegree);
        toWorld.Translation = LocalPosition;
        if (Parent is not null)
            toWorld *= Parent.ToWorld;
        stale = false;
    }
}
