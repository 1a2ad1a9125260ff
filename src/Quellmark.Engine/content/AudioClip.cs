namespace Quellmark.Engine;

/// <summary>A sound. A baked one is a 16-bit PCM wave file with a 44-byte header.</summary>
public sealed class AudioClip(string name, string path, int sampleRate, int channels, float length) : Asset(path)
{
    public string Name => name;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => length;
}
