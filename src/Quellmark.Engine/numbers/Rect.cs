namespace Quellmark.Engine;

/// <summary>An upright rectangle from its least corner. Whether y is up or down is for its user to say.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (Vector2 point in points)
            (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        return Between(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    public Rect Union(Rect other) => Between(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    public Rect Intersection(Rect other) => Between(Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The upright rectangle around this one after it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix), Vector2.Transform(new(XMax, Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new(X, YMax), matrix));
}
