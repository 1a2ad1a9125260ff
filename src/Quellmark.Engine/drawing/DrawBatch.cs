using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>Quads that one draw call can draw.</summary>
public sealed class DrawBatch
{
    // Looking at every quad of a large batch would cost more than the draw call that it might save.
    const int MostQuadsToTest = 96;

    readonly List<Vertex> vertices = [];
    readonly List<Rect> quads = [];
    Rect bounds;

    /// <summary>With premultiplied alpha; none for plain colour.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Nothing is drawn outside this part of the screen.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Four to a quad, in order round it: its triangles are 0, 1, 2 and 0, 2, 3.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Begin(Texture? texture, Rect clip)
    {
        (Texture, Clip) = (texture, clip);
        vertices.Clear();
        quads.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> quad, Rect area)
    {
        bounds = quads.Count == 0 ? area : bounds.Union(area);
        quads.Add(area);
        vertices.AddRange(quad);
    }

    internal bool MayCover(Rect area)
    {
        if (!bounds.Overlaps(area))
            return false;
        if (quads.Count > MostQuadsToTest)
            return true;
        foreach (Rect quad in quads)
        {
            if (quad.Overlaps(area))
                return true;
        }
        return false;
    }
}
