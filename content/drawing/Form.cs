/*
 * Wraps a Skia path as a value that can be built from SVG text or simple shapes, then joined, cut,
 * moved or thickened. The factories go through Build, the three operators through Combine, and the
 * result of an operation is a new Form, so a shape can be reused after it was combined or moved.
 */
namespace Quellmark.Content.Drawing;

/// <summary>A shape or a line. SVG path data converts to one, and forms can be joined and cut.</summary>
readonly record struct Form(SKPath Path)
{
    /// <summary>
    /// The conversion is implicit, so drawing code can pass plain strings. Text that does not parse
    /// gives null, which becomes a FormatException at the point of use.
    /// </summary>
    public static implicit operator Form(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    public static Form operator +(Form a, Form b) => a.Combine(b, SKPathOp.Union);

    /// <summary>
    /// The order counts here, unlike for + and &amp;: what is left is the part of a outside b.
    /// </summary>
    public static Form operator -(Form a, Form b) => a.Combine(b, SKPathOp.Difference);

    public static Form operator &(Form a, Form b) => a.Combine(b, SKPathOp.Intersect);

    public static Form Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Form Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>
    /// Takes a width and height, not a right and bottom edge. A radius of 0 leaves square corners.
    /// </summary>
    public static Form Box(float left, float top, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Form Polygon(params IEnumerable<(float X, float Y)> corners) =>
        Build(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], true));

    public static Form Polyline(params IEnumerable<(float X, float Y)> points) =>
        Build(path => path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], false));

    /// <summary>A star with its first point upwards.</summary>
    public static Form Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            // Corners alternate between outer and inner radius, half a point apart. Index 0 has
            // angle 0, which the minus before the cosine puts straight above the centre. 14 points
            // give 28 corners.
            float angle = i * MathF.PI / points, radius = i % 2 == 0 ? outer : inner;
            return (x + MathF.Sin(angle) * radius, y - MathF.Cos(angle) * radius);
        }));

    /// <summary>The area that a round pen of the given width covers along this line.</summary>
    public Form Thick(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        SKPath covered = pen.GetFillPath(Path, 4f) ?? new();
        // A thick line that crosses itself overlaps its own outline. Simplify merges that into one
        // area, and if it fails the raw outline is used.
        return new(covered.Simplify() ?? covered);
    }

    public Form Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Form Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place, so it works on a copy and this form keeps its shape.
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new(moved);
    }

    /// <summary>
    /// Op returns null when it fails, and then the left-hand shape comes back unchanged, with no
    /// exception.
    /// </summary>
    Form Combine(Form other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    static Form Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        // Detach hands the finished path over, so it outlives the builder disposed here.
        return new(builder.Detach());
    }
}
