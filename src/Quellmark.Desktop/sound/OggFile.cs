using NVorbis;

namespace Quellmark.Desktop;

public static class OggFile
{
    const int ChunkFrames = 4096;

    /// <summary>Reads the whole file into a clip that carries its own samples. Throws when it is not Ogg Vorbis.</summary>
    public static AudioClip Decode(string path, string name)
    {
        using FileStream file = File.OpenRead(path);
        using var reader = new VorbisReader(file, closeOnDispose: false);
        var samples = new List<short>();
        var chunk = new float[ChunkFrames * reader.Channels];
        for (int count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            foreach (float sample in chunk.AsSpan(0, count))
                samples.Add((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        float seconds = (float)samples.Count / reader.Channels / reader.SampleRate;
        return new(name, path, reader.SampleRate, reader.Channels, seconds) { Loaded = samples.ToArray() };
    }
}
