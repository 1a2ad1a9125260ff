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
    }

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

    static Rect InWorld(float[] pixels)
    {
        const float Unit = ContentManifest.PixelsPerUnit;
        return new(pixels[0] / Unit, -(pixels[1] + pixels[3]) / Unit, pixels[2] / Unit, pixels[3] / Unit);
    }
}
