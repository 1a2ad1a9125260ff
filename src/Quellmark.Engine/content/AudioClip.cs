namespace Quellmark.Engine;

/// <summary>A sound. A baked one is kept in a <see cref="SampleFile"/>.</summary>
public sealed class AudioClip(string name, string path, int sampleRate, int channels, float length) : Asset(path)
{
    public string Name => name;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => length;
}
