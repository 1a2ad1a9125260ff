namespace Quellmark.Desktop;

// The software renderer cannot blend premultiplied triangles. It gets straight alpha, and light is added in calls of its own.
public sealed unsafe partial class BatchRenderer
{
    readonly bool software;
    Vertex[] straight = [];

    void DrawWithStraightAlpha(ReadOnlySpan<Vertex> vertices, SDL_Texture* texture, bool solid)
    {
        if (straight.Length < vertices.Length)
            straight = new Vertex[2 * vertices.Length];
        while (!vertices.IsEmpty)
        {
            bool additive = vertices[0].Color.A == 0;
            int count = 0;
            for (; count < vertices.Length && (vertices[count].Color.A == 0) == additive; count++)
            {
                var (r, g, b, a) = vertices[count].Color;
                straight[count] = vertices[count] with { Color = additive ? new(r, g, b) : new(r / a, g / a, b / a, a) };
            }
            DrawQuads(straight.AsSpan(0, count), texture, solid ? SDL_BLENDMODE_NONE : additive ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_BLEND);
            vertices = vertices[count..];
        }
    }
}
