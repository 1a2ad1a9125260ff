using System.IO.Compression;

namespace Quellmark.Engine;

/// <summary>
/// Keeps 16-bit samples without loss in about half their size, and gives them back within milliseconds. Each is stored as what a
/// straight line through the two before it misses by: all low bytes, then the mostly empty high ones, deflated.
/// The bake writes these files and the host reads them, so both compile this file.
/// </summary>
public static class SampleFile
{
    public const string Extension = ".samples";

    /// <param name="samples">The channels' in turn.</param>
    public static void Write(string path, short[] samples, int channels)
    {
        var bytes = new byte[2 * samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // The sign goes to the lowest bit, so that a small miss to either side has no high byte.
            var miss = (short)(samples[i] - Expected(samples, i, channels));
            int folded = miss << 1 ^ miss >> 15;
            (bytes[i], bytes[samples.Length + i]) = ((byte)folded, (byte)(folded >> 8));
        }
        using FileStream file = File.Create(path);
        file.Write(BitConverter.GetBytes(samples.Length));
        using var packed = new ZLibStream(file, CompressionLevel.Optimal);
        packed.Write(bytes);
    }

    /// <exception cref="IOException">The file is missing or damaged.</exception>
    public static short[] Read(string path, int channels)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        using var packed = new ZLibStream(file.BaseStream, CompressionMode.Decompress);
        try
        {
            var samples = new short[file.ReadInt32()];
            AddBytes(packed, samples, shift: 0);
            AddBytes(packed, samples, shift: 8);
            for (int i = 0; i < samples.Length; i++)
                samples[i] = (short)(((ushort)samples[i] >> 1 ^ -(samples[i] & 1)) + Expected(samples, i, channels));
            return samples;
        }
        catch (Exception failure) when (failure is InvalidDataException or OverflowException)
        {
            throw new IOException("The sound is damaged.", failure);
        }
    }

    static int Expected(short[] samples, int i, int channels) => i < 2 * channels ? 0 : 2 * samples[i - channels] - samples[i - 2 * channels];

    static void AddBytes(Stream packed, short[] samples, int shift)
    {
        var chunk = new byte[1 << 15];
        for (int start = 0; start < samples.Length; start += chunk.Length)
        {
            int count = Math.Min(chunk.Length, samples.Length - start);
            packed.ReadExactly(chunk, 0, count);
            for (int i = 0; i < count; i++)
                samples[start + i] |= (short)(chunk[i] << shift);
        }
    }
}
