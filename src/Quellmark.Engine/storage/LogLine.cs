using System.Buffers;
using System.Runtime.CompilerServices;

namespace Quellmark.Engine;

/// <summary>
/// A line of the log written in place, so that a line that the battle writes for every unit that comes and goes makes no
/// string. It is written only when somebody listens, and into a borrowed buffer that goes back once the line has been heard.
/// Values are written as a string would have them, in the current culture.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    char[] buffer;
    int length;

    public LogLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.Listened;
        buffer = wanted ? ArrayPool<char>.Shared.Rent(literalLength + 16 * formattedCount) : [];
        length = 0;
    }

    internal readonly ReadOnlySpan<char> Text => buffer.AsSpan(0, length);

    public void AppendLiteral(string value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(string? value) => AppendFormatted(value.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> value)
    {
        while (!value.TryCopyTo(buffer.AsSpan(length)))
            Grow();
        length += value.Length;
    }

    public void AppendFormatted<T>(T value) => AppendFormatted(value, format: null);

    public void AppendFormatted<T>(T value, string? format)
    {
        if (value is ISpanFormattable)
        {
            int written;
            while (!((ISpanFormattable)value).TryFormat(buffer.AsSpan(length), out written, format, provider: null))
                Grow();
            length += written;
        }
        else
        {
            AppendFormatted(value is IFormattable formattable ? formattable.ToString(format, formatProvider: null) : value?.ToString());
        }
    }

    /// <summary>Gives the buffer back; the line is gone.</summary>
    internal void Return()
    {
        if (buffer.Length > 0)
            ArrayPool<char>.Shared.Return(buffer);
        (buffer, length) = ([], 0);
    }

    void Grow()
    {
        char[] larger = ArrayPool<char>.Shared.Rent(Math.Max(64, buffer.Length * 2));
        Text.CopyTo(larger);
        if (buffer.Length > 0)
            ArrayPool<char>.Shared.Return(buffer);
        buffer = larger;
    }
}
