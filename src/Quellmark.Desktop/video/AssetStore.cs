using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>Decodes on worker threads. A picture is then handed to the renderer on the main thread, and its decoded copy freed.</summary>
public sealed class AssetStore : IAssetStore
{
    // Stands for an asset that could not be loaded, so that it is tried and logged once.
    static readonly object Broken = new();

    readonly BatchRenderer renderer;
    readonly Dictionary<Asset, Task<object>> decoding = [];
    readonly HashSet<Asset> loaded = [];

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
            decoding[asset] = Task.Run(() => Decode(asset));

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

    /// <summary>Takes over what the workers have decoded by now.</summary>
    internal void FinishDecoded()
    {
        foreach (var (asset, work) in decoding)
        {
            if (work.IsCompleted)
                Finish(asset);
        }
    }

    internal DeviceTexture? TextureOf(Texture texture) => (texture.Loaded ?? Finish(texture)) as DeviceTexture;

    internal short[]? SamplesOf(AudioClip clip) => (clip.Loaded ?? Finish(clip)) as short[];

    /// <summary>Roughly the time that decoding takes: a texel costs about as much as two samples.</summary>
    static double Work(Asset asset) => 1 + asset switch
    {
        Texture texture => (double)texture.Width * texture.Height,
        AudioClip clip => clip.Length * clip.SampleRate * clip.Channels / 2,
        _ => 0,
    };

    static object Decode(Asset asset) => asset is AudioClip clip ? SampleFile.Read(clip.Path, clip.Channels) : DecodePicture(asset.Path);

    static DecodedPicture DecodePicture(string path)
    {
        using SKCodec codec = SKCodec.Create(path) ?? throw new IOException("The file is missing or is no picture.");
        SKBitmap bitmap = SKBitmap.Decode(codec, DeviceTexture.Layout(codec.Info.Width, codec.Info.Height))
            ?? throw new IOException("The picture is damaged.");
        return new(bitmap, codec.Info.IsOpaque);
    }

    /// <summary>Waits for the asset's worker, or does the work here if it has none.</summary>
    object Finish(Asset asset)
    {
        try
        {
            object decoded = decoding.Remove(asset, out Task<object>? work) ? work.GetAwaiter().GetResult() : Decode(asset);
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
        texture?.Write(bitmap);
        return texture;
    }

    sealed record DecodedPicture(SKBitmap Bitmap, bool Opaque);
}
