namespace Quellmark.Engine;

/// <summary>A host without a window or a speaker, which notes what the game asks of the world outside.</summary>
public sealed class HeadlessHost : IHost, IAssetStore, IFont, IAudioDevice, IPlatform
{
    const int FramesToLoad = 4;

    static readonly Texture GlyphPage = new("", 1, 1);

    readonly Dictionary<int, (AudioClip Clip, float Volume)> loops = [];
    int lastLoop;

    public HeadlessHost(IAssetStore? assets = null, IFont? font = null, IAudioDevice? audio = null) =>
        (Assets, Font, Audio) = (assets ?? this, font ?? this, audio ?? this);

    public IAssetStore Assets { get; }

    public IFont Font { get; }

    public IAudioDevice Audio { get; }

    public IPlatform Platform => this;

    public SystemLanguage Language { get; set; }

    /// <summary>The resource path of every sound that was started, in order, while <see cref="NotesSounds"/> holds.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Off for a long run that measures the game, in which the note of every sound would only grow.</summary>
    public bool NotesSounds { get; set; } = true;

    /// <summary>The looping sounds that play now.</summary>
    public IEnumerable<(AudioClip Clip, float Volume)> Loops => loops.Values;

    public List<Uri> Links { get; } = [];

    public bool LinksFail { get; set; }

    public List<(string Name, string Parameter, string Value)> Events { get; } = [];

    /// <summary>What would be in memory by now, had every load been real.</summary>
    public HashSet<Asset> LoadedAssets { get; } = [];

    /// <summary>Unless replaced, every file gives an empty sound.</summary>
    public Func<string, string, Task<AudioClip>> DecodeSoundFile { get; set; } =
        (path, name) => Task.FromResult(new AudioClip(name, path, sampleRate: 1, channels: 1, length: 0));

    public string Clipboard { get; private set; } = "";

    public bool ScreenAwake { get; private set; }

    public bool QuitRequested { get; private set; }

    Func<float> IAssetStore.Load(IReadOnlyList<Asset> assets)
    {
        LoadedAssets.UnionWith(assets);
        int frames = 0;
        return () => Math.Min(1, (float)++frames / FramesToLoad);
    }

    Task<AudioClip> IAssetStore.LoadSoundFile(string path, string name) => DecodeSoundFile(path, name);

    void IAssetStore.KeepOnly(IReadOnlySet<Asset> assets) => LoadedAssets.IntersectWith(assets);

    float IFont.Advance(char character) => character >= '\u2e80' ? 1 : character == ' ' ? 0.27f : 0.58f;

    Glyph IFont.GetGlyph(char character, int pixelSize, Color fill, Color? outline) =>
        new(character == ' ' ? null : GlyphPage, default, new(0, -0.8f, Font.Advance(character), 1));

    int IAudioDevice.Play(AudioClip clip, float volume, float startSeconds, bool loop)
    {
        if (NotesSounds)
            Sounds.Add(clip.Name);
        if (loop)
            loops[++lastLoop] = (clip, volume);
        return loop ? lastLoop : 0;
    }

    void IAudioDevice.SetVolume(int voice, float volume)
    {
        if (loops.TryGetValue(voice, out var playing))
            loops[voice] = (playing.Clip, volume);
    }

    void IAudioDevice.Stop(int voice) => loops.Remove(voice);

    void IPlatform.KeepScreenAwake(bool awake) => ScreenAwake = awake;

    bool IPlatform.OpenUrl(Uri address)
    {
        Links.Add(address);
        return !LinksFail;
    }

    bool IPlatform.SetClipboardText(string text)
    {
        Clipboard = text;
        return true;
    }

    void IPlatform.LogEvent(string name, string parameter, string value) => Events.Add((name, parameter, value));

    void IPlatform.Quit() => QuitRequested = true;
}
