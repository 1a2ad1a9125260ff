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
        paintedShare = Rect.Between((Painted.Min - Bounds.Min) / Bounds.Size, (Painted.Max - Bounds.Min) / Bounds.Size);
        Bands = picture.Bands?.Select(band => BandOf(picture, band, page)).ToArray();
    }

    /// <summary>Bands across the picture, in world units and on the page, that cover its painted part more tightly.</summary>
    internal (Rect Painted, Rect Uv)[]? Bands { get; }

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

    static (Rect, Rect) BandOf(ContentManifest.Picture picture, int[] band, Texture page)
    {
        int[] texels = picture.Texels;
        float[] trimmed = picture.Trimmed;
        float across = trimmed[2] / texels[2], down = trimmed[3] / texels[3];
        float[] designed = [trimmed[0] + (band[0] - texels[0]) * across, trimmed[1] + (band[1] - texels[1]) * down, band[2] * across, band[3] * down];
        return (InWorld(designed), new((float)band[0] / page.Width, (float)band[1] / page.Height, (float)band[2] / page.Width, (float)band[3] / page.Height));
    }

    static Rect InWorld(float[] pixels)
    {
        const float Unit = ContentManifest.PixelsPerUnit;
        return new(pixels[0] / Unit, -(pixels[1] + pixels[3]) / Unit, pixels[2] / Unit, pixels[3] / Unit);
    }
}
