namespace Quellmark.Engine;

/// <summary>Directions and angles. Angles are in degrees and turn counter-clockwise, with y up.</summary>
public static class Vectors
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static Vector2 Right => new(1, 0);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);

    public static Vector2 FromAngle(float degrees) => Right.Rotated(degrees);

    /// <summary>The unsigned angle between two vectors; 0 when either is zero.</summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    public static float SignedAngle(Vector2 from, Vector2 to) =>
        from == Vector2.Zero || to == Vector2.Zero ? 0 : MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) / RadiansPerDegree;

    /// <summary>The unit vector of the same direction; a zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * RadiansPerDegree);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);
}
