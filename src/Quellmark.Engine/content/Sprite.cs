namespace Quellmark.Engine;

/// <summary>A baked picture on its atlas page.</summary>
public sealed class Sprite
{
    readonly Rect paintedShare;

    internal Sprite(ContentManifest.Picture picture, Texture page)
    {
        Name = picture.Name;
        Texture = page;
        Border = picture.Border;
        int[] texels = picture.Texels;
        Uv = new((float)texels[0] / page.Width, (float)texels[1] / page.Height, (float)texels[2] / page.Width, (float)texels[3] / page.Height);
        Size = new(picture.Bounds[2], picture.Bounds[3]);
        (Bounds, Painted) = (InWorld(picture.Bounds), InWorld(picture.Trimmed));
        PaintedEdges = EdgesOf(picture, texels[0], texels[1], texels[0] + texels[2], texels[1] + texels[3]);
        paintedShare = Rect.Between((Painted.Min - Bounds.Min) / Bounds.Size, (Painted.Max - Bounds.Min) / Bounds.Size);
        Bands = picture.Bands?.Select(band => BandOf(picture, band, page)).ToArray();
    }

    /// <summary>Bands across the picture, in world units and on the page, that cover its painted part more tightly.</summary>
    internal (Edges Painted, Rect Uv)[]? Bands { get; }

    /// <summary>The painted part by its edges, as pictures that meet share them.</summary>
    internal Edges PaintedEdges { get; }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The size it was designed at, in interface units.</summary>
    public Vector2 Size { get; }

    /// <summary>The designed rectangle around the pivot, in world units with y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The part of the bounds that is not empty.</summary>
    public Rect Painted { get; }

    internal Rect Uv { get; }

    internal float[]? Border { get; }

    public override string ToString() => Name;

    /// <summary>Where the painted part lies when the bounds are laid over an area.</summary>
    internal Rect PaintedPart(Rect area) => Rect.Between(area.At(paintedShare.Min), area.At(paintedShare.Max));

    static (Edges, Rect) BandOf(ContentManifest.Picture picture, int[] band, Texture page) => (
        EdgesOf(picture, band[0], band[1], band[0] + band[2], band[1] + band[3]),
        new((float)band[0] / page.Width, (float)band[1] / page.Height, (float)band[2] / page.Width, (float)band[3] / page.Height));

    /// <summary>
    /// The edges in world units of a part of the picture, from texels on its page. Each edge is worked out from its own texel
    /// alone, so that bands meet exactly, and the picture's own edges are added up in design pixels first: whole pixels add
    /// without rounding, and two pictures that meet on one come out with the very same edge.
    /// </summary>
    static Edges EdgesOf(ContentManifest.Picture picture, int left, int top, int right, int bottom)
    {
        const float Unit = ContentManifest.PixelsPerUnit;
        int[] texels = picture.Texels;
        float[] trimmed = picture.Trimmed;
        float Across(int texel) => texel == texels[0] ? trimmed[0]
            : texel == texels[0] + texels[2] ? trimmed[0] + trimmed[2]
            : trimmed[0] + (texel - texels[0]) * (trimmed[2] / texels[2]);
        float Down(int texel) => texel == texels[1] ? trimmed[1]
            : texel == texels[1] + texels[3] ? trimmed[1] + trimmed[3]
            : trimmed[1] + (texel - texels[1]) * (trimmed[3] / texels[3]);
        return new(Across(left) / Unit, -Down(bottom) / Unit, Across(right) / Unit, -Down(top) / Unit);
    }

    static Rect InWorld(float[] pixels)
    {
        const float Unit = ContentManifest.PixelsPerUnit;
        return new(pixels[0] / Unit, -(pixels[1] + pixels[3]) / Unit, pixels[2] / Unit, pixels[3] / Unit);
    }
}
