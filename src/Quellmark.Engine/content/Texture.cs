namespace Quellmark.Engine;

/// <summary>An atlas page: a WebP or JPEG file, or a page of the host's own, which has no path.</summary>
public sealed class Texture(string path, int width, int height) : Asset(path)
{
    static int count;

    public int Width => width;

    public int Height => height;

    /// <summary>Texels to a design pixel in its coarsest picture; none on a page of the host's own.</summary>
    public float? Density { get; internal set; }

    /// <summary>Gathers the pictures of one page when their order does not matter otherwise.</summary>
    internal int SortKey { get; } = ++count;
}
