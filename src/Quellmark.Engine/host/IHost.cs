namespace Quellmark.Engine;

/// <summary>Everything outside the process: a desktop window, or nothing at all.</summary>
public interface IHost
{
    IAssetStore Assets { get; }

    IFont Font { get; }

    IAudioDevice Audio { get; }

    IPlatform Platform { get; }
}
