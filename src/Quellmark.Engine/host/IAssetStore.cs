namespace Quellmark.Engine;

/// <summary>Keeps decoded pictures and sound. An asset that is used without having been loaded is loaded on the spot.</summary>
public interface IAssetStore
{
    /// <summary>Starts to decode, away from the main thread, those of the assets that are not in memory yet.</summary>
    /// <returns>Tells the share of the work that is done, up to exactly 1. The engine asks once a frame.</returns>
    Func<float> Load(IReadOnlyList<Asset> assets);

    /// <summary>Decodes an Ogg Vorbis file away from the main thread. The task fails when the file is no such sound.</summary>
    Task<AudioClip> LoadSoundFile(string path, string name);

    /// <summary>Frees every asset that is not in the set, but for sound that still plays.</summary>
    void KeepOnly(IReadOnlySet<Asset> assets);
}
