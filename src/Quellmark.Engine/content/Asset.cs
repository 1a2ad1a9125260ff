namespace Quellmark.Engine;

/// <summary>A baked file that the host decodes and keeps in memory.</summary>
public abstract class Asset(string path)
{
    public string Path => path;

    /// <summary>Belongs to the host: its decoded form of the asset.</summary>
    public object? Loaded { get; set; }
}
