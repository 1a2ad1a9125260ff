namespace Quellmark.Engine;

/// <summary>The baked content, by resource path. Asking for something that is not there is a fault, unless by a Find method.</summary>
public static class Resources
{
    static readonly Dictionary<string, Sprite> sprites = [];
    static readonly Dictionary<string, Sprite[]> sequences = [];
    static readonly Dictionary<string, AudioClip> sounds = [];
    static readonly Dictionary<string, string> blobs = [];
    static readonly Dictionary<string, Asset[]> bundles = [];
    static string? openFolder;

    /// <summary>The folder "content" beside a published game, or else the one that the build bakes into.</summary>
    public static string FindFolder()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(beside) ? beside : Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "content"));
    }

    /// <summary>Reads the manifest. A process has one content folder, so only the first call counts.</summary>
    public static void Open(string folder)
    {
        if (openFolder is not null)
            return;
        foreach (ContentManifest.Bundle bundle in ContentManifest.Read(folder).Bundles)
        {
            Texture[] pages = Array.ConvertAll(bundle.Pages, page => new Texture(Path.Combine(folder, page.File), page.Width, page.Height));
            foreach (ContentManifest.Picture picture in bundle.Pictures)
            {
                Texture page = pages[picture.Page];
                sprites.Add(picture.Name, new(picture, page));
                if (picture.Trimmed[2] > 0)
                    page.Density = Math.Min(page.Density ?? float.MaxValue, picture.Texels[2] / picture.Trimmed[2]);
            }
            foreach (ContentManifest.Sound sound in bundle.Sounds)
                sounds.Add(sound.Name, new(sound.Name, Path.Combine(folder, sound.File), sound.SampleRate, sound.Channels, sound.Seconds,
                    sound.Gain));
            foreach (ContentManifest.Blob blob in bundle.Blobs)
                blobs.Add(blob.Name, Path.Combine(folder, blob.File));
            bundles.Add(bundle.Name, [.. pages, .. bundle.Sounds.Select(sound => sounds[sound.Name])]);
        }
        openFolder = folder;
    }

    public static Sprite? FindSprite(string path) => sprites.GetValueOrDefault(path);

    public static Sprite Sprite(string path) => FindSprite(path) ?? throw Missing("picture", path);

    /// <summary>The frames "path/0", "path/1" and so on. Every caller gets the same array, so none may change it.</summary>
    public static Sprite[] Sequence(string path)
    {
        if (sequences.TryGetValue(path, out Sprite[]? known))
            return known;
        var frames = new List<Sprite>();
        while (FindSprite($"{path}/{frames.Count}") is { } frame)
            frames.Add(frame);
        return frames.Count > 0 ? sequences[path] = [.. frames] : throw Missing("sequence", path);
    }

    public static AudioClip Sound(string path) => sounds.GetValueOrDefault(path) ?? throw Missing("sound", path);

    /// <summary>A sound from an Ogg Vorbis file outside the baked content. It stays in memory for as long as it is held.</summary>
    public static Task<AudioClip> LoadSoundFile(string path, string name) => GameLoop.Host.Assets.LoadSoundFile(path, name);

    public static byte[] Bytes(string path) => File.ReadAllBytes(blobs.GetValueOrDefault(path) ?? throw Missing("file", path));

    /// <summary>One of the templates that the running scene offers by path.</summary>
    public static Template Template(string path) =>
        SceneLoader.ActiveScene.Templates().FirstOrDefault(template => template.Name == path) ?? throw Missing("template", path);

    /// <summary>Frees the pictures and sound that neither the running scene nor the one being loaded has asked for.</summary>
    public static void UnloadUnused() => GameLoop.Host.Assets.KeepOnly(SceneLoader.NeededAssets());

    internal static IEnumerable<Asset> AssetsOf(string bundle) => bundle.EndsWith('*')
        ? bundles.Where(entry => entry.Key.StartsWith(bundle[..^1], StringComparison.Ordinal)).SelectMany(entry => entry.Value)
        : bundles.GetValueOrDefault(bundle) ?? throw Missing("bundle", bundle);

    static KeyNotFoundException Missing(string kind, string path) => new($"There is no {kind} [{path}].");
}
