namespace Quellmark.Engine;

/// <summary>Quads that one draw call can draw.</summary>
public sealed class DrawBatch(Spares room)
{
    // Looking at every quad of a large batch would cost more than the draw call that it might save.
    const int MostQuadsToTest = 96;

    const int LeastVertices = 64;

    readonly List<Rect> quads = new(MostQuadsToTest);

    // Borrowed from its list, because the crowded batch has another place in the list from frame to frame, and all would grow
    // to its size.
    Vertex[] vertices = [];
    int vertexCount;
    Rect bounds;

    /// <summary>With premultiplied alpha; none for plain colour.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Nothing is drawn outside this part of the screen.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Four to a quad, in order round it: its triangles are 0, 1, 2 and 0, 2, 3.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Which batch of its texture this is in the frame, counted from 0.</summary>
    internal int Ordinal { get; private set; }

    /// <param name="expectedVertices">As many as its like took in the last frame, to be given room for at once.</param>
    internal void Begin(Texture? texture, Rect clip, int ordinal, int expectedVertices)
    {
        (Texture, Clip, Ordinal) = (texture, clip, ordinal);
        if (expectedVertices > 0)
            vertices = room.Rent<Vertex>(expectedVertices);
    }

    internal void Clear()
    {
        room.Return(vertices);
        (vertices, vertexCount) = ([], 0);
        quads.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> quad, Rect area)
    {
        bounds = quads.Count == 0 ? area : bounds.Union(area);
        if (quads.Count < MostQuadsToTest)
            quads.Add(area);
        if (vertexCount == vertices.Length)
            Grow();
        quad.CopyTo(vertices.AsSpan(vertexCount));
        vertexCount += quad.Length;
    }

    internal bool MayCover(Rect area)
    {
        if (!bounds.Overlaps(area))
            return false;
        if (quads.Count == MostQuadsToTest)
            return true;
        foreach (Rect quad in quads)
        {
            if (quad.Overlaps(area))
                return true;
        }
        return false;
    }

    void Grow()
    {
        Vertex[] larger = room.Rent<Vertex>(Math.Max(LeastVertices, 2 * vertexCount));
        vertices.CopyTo(larger, 0);
        room.Return(vertices);
        vertices = larger;
    }
}
