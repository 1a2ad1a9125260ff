using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quellmark.Game;

// Arrays as text, mostly for log lines.
public static partial class Tools
{
    const string HexDigits = "0123456789ABCDEF";

    public static string ByteArrayToString(byte[]? array) => array is null or [] ? "null" : Convert.ToHexString(array);

    /// <summary>"|1|2|3|"</summary>
    public static string IntToArrayString(int[]? array) => array is null or [] ? "empty" : $"|{string.Join('|', array)}|";

    /// <summary>The first <paramref name="count"/> values: "[1|2]".</summary>
    public static string IntToArrayString(int[]? array, int count)
    {
        if (array is null or [])
            return "empty";
        return count <= 0 ? "[" : $"[{string.Join('|', array.Take(count))}]";
    }

    public static void addToArray([NotNull] ref int[]? array, int value) => array = [.. array ?? [], value];

    /// <summary>The hexadecimal digit at a position of the text; 0 past its end.</summary>
    public static byte getHEX(string? data, int index) =>
        data is null || index >= data.Length ? (byte)0 : byte.Parse(data.AsSpan(index, 1), NumberStyles.AllowHexSpecifier);

    /// <summary>Writes one hexadecimal digit, padding the text with zeros up to it.</summary>
    public static void setHEX(ref string? data, int index, byte value)
    {
        if (index < 0 || value >= HexDigits.Length)
            return;

        var digits = (data ?? "").PadRight(index + 1, '0').ToCharArray();
        digits[index] = HexDigits[value];
        data = new string(digits);
    }
}
