/*
 * Writes samples as a 16-bit PCM WAV file: a 44-byte header, then the channels interleaved.
 */
namespace Quellmark.Content.Baking;

static class WaveFile
{
    public static void Write(string path, int sampleRate, float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short), dataBytes = channels[0].Length * frameBytes;
        using var writer = new BinaryWriter(new BufferedStream(File.Create(path), 1 << 16));
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the header, hence 36 and not 44.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(sampleRate);
        writer.Write(sampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // The first channel sets the length, so the others must be at least as long. Clamping
        // keeps the cast in range: 2 becomes 32767.
        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }
    }
}
