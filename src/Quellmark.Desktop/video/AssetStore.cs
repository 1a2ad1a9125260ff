using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>
/// Decodes on worker threads. A picture is then handed to the renderer on the main thread, and its decoded copy freed.
/// Pages are drawn for screens a good deal larger than the window may be. Such a page is shrunk as it is decoded, to as many
/// texels as its coarsest picture covers pixels: a renderer on the processor then reads far fewer texels for each pixel.
/// </summary>
public sealed class AssetStore : IAssetStore
{
    // Stands for an asset that could not be loaded, so that it is tried and logged once.
    static readonly object Broken = new();

    // Texels to a pixel at which a page is left as it is.
    const float MostTexelsPerPixel = 1.2f;

    readonly BatchRenderer renderer;
    readonly Dictionary<Asset, Task<object>> decoding = [];
    readonly HashSet<Asset> loaded = [];
    float shrunkFor = float.MaxValue;

    internal AssetStore(BatchRenderer renderer)
    {
        this.renderer = renderer;
        NativeHeap.ReturnLargeBlocksWhenFreed();
    }

    public Func<float> Load(IReadOnlyList<Asset> assets)
    {
        // The largest first, so that no worker is left alone with one at the end.
        List<Asset> missing = [.. assets.Distinct().Where(asset => asset.Loaded is null).OrderByDescending(Work)];
        foreach (Asset asset in missing.Where(asset => !decoding.ContainsKey(asset)))
        {
            float share = ShareFor(asset);
            decoding[asset] = Task.Run(() => Decode(asset, share));
        }

        double total = missing.Sum(Work);
        return () =>
        {
            FinishDecoded();
            missing.RemoveAll(asset => !decoding.ContainsKey(asset));
            return missing.Count == 0 ? 1 : Math.Min((float)(1 - missing.Sum(Work) / total), MathF.BitDecrement(1));
        };
    }

    public Task<AudioClip> LoadSoundFile(string path, string name) => Task.Run(() => OggFile.Decode(path, name));

    public void KeepOnly(IReadOnlySet<Asset> assets)
    {
        foreach (Asset asset in decoding.Keys.Where(asset => !assets.Contains(asset)).ToList())
            Finish(asset);

        // A voice holds its own reference to its samples, so sound that still plays goes on.
        foreach (Asset asset in loaded.Where(asset => !assets.Contains(asset)).ToList())
        {
            (asset.Loaded as IDisposable)?.Dispose();
            asset.Loaded = null;
            loaded.Remove(asset);
        }
    }

    /// <summary>Takes over what the workers have decoded by now. Pages shrunk for a smaller window than this one are loaded again.</summary>
    internal void FinishDecoded()
    {
        if (PictureScale > shrunkFor * 1.05f)
        {
            foreach (Asset asset in loaded.Where(asset => asset.Loaded is DeviceTexture { Shrunk: true }).ToList())
            {
                ((DeviceTexture)asset.Loaded!).Dispose();
                asset.Loaded = null;
                loaded.Remove(asset);
            }
            shrunkFor = float.MaxValue;
        }

        foreach (var (asset, work) in decoding)
        {
            if (work.IsCompleted)
                Finish(asset);
        }
    }

    internal DeviceTexture? TextureOf(Texture texture) => (texture.Loaded ?? Finish(texture)) as DeviceTexture;

    /// <summary>The texels a page is held at in the renderer; none while it is not loaded.</summary>
    public (int Width, int Height)? LoadedSize(Texture texture) =>
        texture.Loaded is DeviceTexture held ? (held.Width, held.Height) : null;

    internal short[]? SamplesOf(AudioClip clip) => (clip.Loaded ?? Finish(clip)) as short[];

    /// <summary>Roughly the time that decoding takes: a texel costs about as much as two samples.</summary>
    static double Work(Asset asset) => 1 + asset switch
    {
        Texture texture => (double)texture.Width * texture.Height,
        AudioClip clip => clip.Length * clip.SampleRate * clip.Channels / 2,
        _ => 0,
    };

    /// <summary>
    /// The window's pixels to a pixel of the pictures, which are measured on a screen 720 high; never fewer than one, so that a
    /// small screen keeps them as sharp as one 720 high does.
    /// </summary>
    float PictureScale => Math.Max(1, renderer.PixelScale * renderer.Screen.Height / Canvas.Height);

    /// <summary>The share of its size that a page is loaded at for the window as it is now.</summary>
    float ShareFor(Asset asset)
    {
        if (asset is not Texture { Density: { } density })
            return 1;
        float pixelScale = PictureScale, texelsPerPixel = density / pixelScale;
        if (texelsPerPixel <= MostTexelsPerPixel)
            return 1;
        shrunkFor = Math.Min(shrunkFor, pixelScale);
        return 1 / texelsPerPixel;
    }

    static object Decode(Asset asset, float share) =>
        asset is AudioClip clip ? SampleFile.Read(clip.Path, clip.Channels) : DecodePicture(asset.Path, share);

    static DecodedPicture DecodePicture(string path, float share)
    {
        using SKCodec codec = SKCodec.Create(path) ?? throw new IOException("The file is missing or is no picture.");
        SKBitmap bitmap = SKBitmap.Decode(codec, DeviceTexture.Layout(codec.Info.Width, codec.Info.Height))
            ?? throw new IOException("The picture is damaged.");
        if (share >= 1)
            return new(bitmap, codec.Info.IsOpaque, Shrunk: false);

        // The padding around each picture keeps its neighbours out of reach of the filter.
        int width = Math.Max(1, (int)MathF.Round(bitmap.Width * share)), height = Math.Max(1, (int)MathF.Round(bitmap.Height * share));
        using (bitmap)
        {
            SKBitmap shrunk = bitmap.Resize(DeviceTexture.Layout(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell))
                ?? throw new IOException("The picture could not be shrunk.");
            return new(shrunk, codec.Info.IsOpaque, Shrunk: true);
        }
    }

    /// <summary>Waits for the asset's worker, or does the work here if it has none.</summary>
    object Finish(Asset asset)
    {
        try
        {
            object decoded = decoding.Remove(asset, out Task<object>? work) ? work.GetAwaiter().GetResult() : Decode(asset, ShareFor(asset));
            asset.Loaded = decoded is DecodedPicture picture ? Upload(picture) ?? Broken : decoded;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Error($"Could not load [{Path.GetFileName(asset.Path)}]: {failure.Message}");
            asset.Loaded = Broken;
        }
        loaded.Add(asset);
        return asset.Loaded;
    }

    DeviceTexture? Upload(DecodedPicture picture)
    {
        using SKBitmap bitmap = picture.Bitmap;
        DeviceTexture? texture = renderer.CreateTexture(bitmap.Width, bitmap.Height, picture.Opaque);
        if (texture is null)
            return null;
        texture.Write(bitmap);
        texture.Shrunk = picture.Shrunk;
        return texture;
    }

    sealed record DecodedPicture(SKBitmap Bitmap, bool Opaque, bool Shrunk);
}
