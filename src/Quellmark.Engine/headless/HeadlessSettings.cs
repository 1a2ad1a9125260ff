namespace Quellmark.Engine;

public sealed record HeadlessSettings
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1 / 60f;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public SystemLanguage Language { get; init; }

    /// <summary>Unless given, a fresh folder that is deleted with the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Real pictures and a real font, for drawing what a headless game shows.</summary>
    public IAssetStore? Assets { get; init; }

    public IFont? Font { get; init; }

    /// <summary>A device that really mixes, in place of the note of sounds and loops.</summary>
    public IAudioDevice? Audio { get; init; }
}
