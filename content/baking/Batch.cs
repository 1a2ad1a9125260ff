using Quellmark.Engine;

namespace Quellmark.Content.Baking;

/// <summary>
/// Collects what the recipes of one bundle make. Pictures are drawn in the pixels of a 720-high screen with y down, around their
/// pivot at (0, 0); 36 pixels are one world unit. An empty name stands for the recipe's own name.
/// </summary>
sealed class Batch(string bundle, string folder)
{
    /// <summary>Texels to a design pixel that are sharp at 1080p.</summary>
    public const float Sharp = 1.5f;

    readonly List<Cutout> cutouts = [];
    readonly List<ContentManifest.Sound> sounds = [];
    readonly List<ContentManifest.Blob> blobs = [];
    string recipeName = "";

    /// <summary>Stores the pages as JPEG: for bundles whose pictures are large and wholly opaque.</summary>
    public bool Opaque { get; set; }

    /// <summary>Draws a picture. Its transparent margins are trimmed away, so generous bounds cost nothing.</summary>
    public void Picture(string name, SKRect bounds, Action<Ink> draw, float density = Sharp) =>
        cutouts.Add(Cutout.Draw(PathOf(name), bounds, density, null, draw));

    /// <summary>Draws a picture from (0, 0) to its size that stretches in nine slices, keeping the given margins.</summary>
    public void Sliced(string name, float width, float height, (float Left, float Top, float Right, float Bottom) border, Action<Ink> draw) =>
        cutouts.Add(Cutout.Draw(PathOf(name), new(0, 0, width, height), Sharp, [border.Left, border.Top, border.Right, border.Bottom], draw));

    /// <summary>Draws the frames "name/0", "name/1" and so on.</summary>
    public void Sequence(string name, int frames, SKRect bounds, Action<Ink, int> draw, float density = Sharp)
    {
        for (int i = 0; i < frames; i++)
        {
            int frame = i;
            Picture($"{name}/{frame}", bounds, ink => draw(ink, frame), density);
        }
    }

    /// <summary>Stores a sound from one or two channels of samples between -1 and 1.</summary>
    public void Sound(string name, int sampleRate, params float[][] channels) => Sound(name, sampleRate, gain: 1, channels);

    /// <param name="gain">What the game multiplies the samples by as it plays them.</param>
    public void Sound(string name, int sampleRate, float gain, params float[][] channels)
    {
        string file = FileOf(PathOf(name), SampleFile.Extension);
        var samples = new short[channels.Length * channels[0].Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(channels[i % channels.Length][i / channels.Length], -1, 1) * short.MaxValue);
        SampleFile.Write(Path.Combine(folder, file), samples, channels.Length);
        sounds.Add(new(PathOf(name), file, sampleRate, channels.Length, channels[0].Length / (float)sampleRate, gain));
    }

    /// <summary>Stores bytes that the game reads as they are.</summary>
    public void Blob(string name, byte[] bytes)
    {
        string file = FileOf(PathOf(name), ".bin");
        File.WriteAllBytes(Path.Combine(folder, file), bytes);
        blobs.Add(new(PathOf(name), file));
    }

    internal void Add(Recipe recipe)
    {
        recipeName = recipe.Name;
        recipe.Bake(this);
    }

    internal ContentManifest.Bundle Finish(string fingerprint)
    {
        var (pages, pictures) = Atlas.Write(cutouts, folder, FileOf(bundle, ""), Opaque);
        cutouts.ForEach(cutout => cutout.Bitmap.Dispose());
        return new(bundle, fingerprint, pages, pictures, [.. sounds], [.. blobs]);
    }

    internal static string FileOf(string path, string extension) => path.Replace('/', '-') + extension;

    string PathOf(string name) => name.Length == 0 ? recipeName : $"{recipeName}/{name}";
}
