/*
 * Tests rounded shapes against each other, against points and against rays. Touches and Holds rest
 * on IsWithin, which measures to the edges and to the inside, while Touches and DistanceAlong
 * share Crossing for lines that meet. At least one point is needed, as the first edge is read
 * unconditionally.
 */
namespace Quellmark.Engine;

/// <summary>Everything within a radius of a point, a line or a filled polygon.</summary>
readonly ref struct Shape(ReadOnlySpan<Vector2> points, float radius)
{
    readonly ReadOnlySpan<Vector2> points = points;
    readonly float radius = radius;

    /// <summary>
    /// One point makes a single edge of no length, two make one line, and three or more close into
    /// a ring.
    /// </summary>
    int EdgeCount => points.Length > 2 ? points.Length : 1;

    public bool Touches(Shape other)
    {
        float reach = radius + other.radius;
        if (HoldsAnyOf(other, reach) || other.HoldsAnyOf(this, reach))
            return true;
        // Two polygons can cross like a plus sign with no corner of either inside the other.
        for (int i = 0; i < EdgeCount; i++)
        {
            for (int j = 0; j < other.EdgeCount; j++)
            {
                if (Crossing(points[i], EndOfEdge(i) - points[i], other.points[j], other.EndOfEdge(j)) <= 1)
                    return true;
            }
        }
        return false;
    }

    public bool Holds(Vector2 point) => IsWithin(point, radius);

    /// <summary>How far a ray from outside runs until it enters the shape.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < EdgeCount; i++)
        {
            Vector2 from = points[i], to = EndOfEdge(i);
            // The edge is shifted to both sides by the radius; the circles round the points close
            // the ends.
            Vector2 side = radius > 0 ? new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * radius : default;
            nearest = Math.Min(nearest, Crossing(origin, direction, from + side, to + side));
            if (radius > 0)
                nearest = Math.Min(nearest, Crossing(origin, direction, from - side, to - side));
        }
        for (int i = 0; radius > 0 && i < points.Length; i++)
        {
            Vector2 toMiddle = points[i] - origin;
            // These are lengths only if the direction has length 1.
            float ahead = Vector2.Dot(toMiddle, direction), aside = Vector2.Cross(toMiddle, direction);
            if (ahead > 0 && MathF.Abs(aside) <= radius)
                nearest = Math.Min(nearest, ahead - MathF.Sqrt(radius * radius - aside * aside));
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    /// <summary>After how many of its own lengths a ray crosses a line between two points; infinity when it never does.</summary>
    static float Crossing(Vector2 origin, Vector2 ray, Vector2 from, Vector2 to)
    {
        float slant = Vector2.Cross(ray, to - from);
        float along = Vector2.Cross(from - origin, to - from) / slant, across = Vector2.Cross(from - origin, ray) / slant;
        // Parallel lines divide by zero and are rejected here. A ray (2, 0) from (0, 0) meets the
        // line from (1, -1) to (1, 1) at 2 / 4 = 0.5.
        return slant != 0 && along >= 0 && across is >= 0 and <= 1 ? along : float.PositiveInfinity;
    }

    Vector2 EndOfEdge(int index) => points[index + 1 == points.Length ? 0 : index + 1];

    bool HoldsAnyOf(Shape other, float reach)
    {
        foreach (Vector2 point in other.points)
        {
            if (IsWithin(point, reach))
                return true;
        }
        return false;
    }

    bool IsWithin(Vector2 point, float reach)
    {
        bool inside = false;
        for (int i = 0; i < EdgeCount; i++)
        {
            Vector2 from = points[i], to = EndOfEdge(i), edge = to - from;
            float share = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(point, from + edge * share) <= reach * reach + 1e-10f)
                return true;
            // Counting a corner at the point's height for one side only keeps it from flipping
            // twice, and rules out a level edge, so edge.Y is not zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y)
                inside = !inside;
        }
        // A lone line can flip this too, but has no inside.
        return inside && points.Length > 2;
    }
}
