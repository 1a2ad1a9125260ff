namespace Quellmark.Engine;

/// <summary>A sound. A baked one is kept in a <see cref="SampleFile"/>.</summary>
public sealed class AudioClip(string name, string path, int sampleRate, int channels, float length, float gain = 1) : Asset(path)
{
    public string Name => name;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>
    /// What the mixer multiplies the samples by. A sound that the game plays turned down is stored as loud as it is meant to be
    /// heard, and this undoes the turning down; its samples could not hold it louder.
    /// </summary>
    public float Gain => gain;
}
