using System.Text.Json;

namespace Quellmark.Engine;

/// <summary>What the bake made. The bake writes it and the engine reads it, so both compile this file.</summary>
public sealed record ContentManifest(ContentManifest.Bundle[] Bundles)
{
    public const string FileName = "manifest.json";

    /// <summary>Pictures are designed in the pixels of a 720-high screen; this many make one world unit.</summary>
    public const float PixelsPerUnit = 36;

    /// <summary>What is baked together and loaded together. The fingerprint covers the sources it was made from.</summary>
    public sealed record Bundle(string Name, string Fingerprint, Page[] Pages, Picture[] Pictures, Sound[] Sounds, Blob[] Blobs);

    public sealed record Page(string File, int Width, int Height);

    /// <param name="Texels">Left, top, width and height on the page.</param>
    /// <param name="Bounds">Left, top, width and height as designed, in pixels from the pivot with y down.</param>
    /// <param name="Trimmed">The part of the bounds that the texels cover.</param>
    /// <param name="Border">Left, top, right and bottom margins that do not stretch, for a nine-slice picture.</param>
    /// <param name="Bands">Left, top, width and height on the page of each band across the picture, trimmed on its own, for a picture
    /// that is much smaller so.</param>
    public sealed record Picture(string Name, int Page, int[] Texels, float[] Bounds, float[] Trimmed, float[]? Border, int[][]? Bands = null);

    /// <summary>Its file is a <see cref="SampleFile"/>.</summary>
    /// <param name="Gain">What the mixer multiplies the samples by, for a sound that is stored quieter than it is heard.</param>
    public sealed record Sound(string Name, string File, int SampleRate, int Channels, float Seconds, float Gain = 1);

    public sealed record Blob(string Name, string File);

    public static ContentManifest Read(string folder) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(Path.Combine(folder, FileName)), ManifestJson.Default.ContentManifest)
        ?? throw new JsonException("The content manifest is empty.");

    public void Write(string folder)
    {
        string path = Path.Combine(folder, FileName);
        File.WriteAllBytes(path + ".tmp", JsonSerializer.SerializeToUtf8Bytes(this, ManifestJson.Default.ContentManifest));
        File.Move(path + ".tmp", path, overwrite: true);
    }
}
