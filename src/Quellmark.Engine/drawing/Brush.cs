/*
 * Cuts a rectangle or triangle out of a placed picture, works out the matching piece of its uv
 * rectangle and hands both to the draw list with one shared matrix, colour and blend mode.
 */
namespace Quellmark.Engine;

/// <summary>Draws parts of a picture that is laid over a rectangle with y up.</summary>
readonly struct Brush(DrawList list, Texture? texture, Matrix3x2 toHost, Color color, bool additive = false)
{
    public void Draw(Rect placed, Rect uv, Rect shown)
    {
        Rect part = placed.Intersection(shown);
        if (part.IsEmpty)
            return;
        // Uv runs downwards while y runs up, so the part's top left corner gives the smaller uv
        // corner.
        Rect partUv = Rect.Between(UvAt(placed, uv, new(part.X, part.YMax)), UvAt(placed, uv, new(part.XMax, part.Y)));
        list.Add(texture, part, partUv, toHost, color, additive);
    }

    /// <summary>
    /// The list takes four corners, so the last is given twice and the quad's second triangle has
    /// no area.
    /// </summary>
    public void DrawTriangle(Rect placed, Rect uv, Vector2 a, Vector2 b, Vector2 c) => list.Add(
        texture,
        [Vector2.Transform(a, toHost), Vector2.Transform(b, toHost), Vector2.Transform(c, toHost), Vector2.Transform(c, toHost)],
        [UvAt(placed, uv, a), UvAt(placed, uv, b), UvAt(placed, uv, c), UvAt(placed, uv, c)],
        color,
        additive);

    static Vector2 UvAt(Rect placed, Rect uv, Vector2 point) => uv.At(new Vector2(point.X - placed.X, placed.YMax - point.Y) / placed.Size);
}
