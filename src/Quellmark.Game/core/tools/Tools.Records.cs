using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quellmark.Game;

// Saved units and items are records joined end to end. Each starts with its own total length as 16 little-endian bits.
public static partial class Tools
{
    const int LengthSize = sizeof(ushort);
    const int NamedHeaderSize = 2 * LengthSize;

    /// <summary>Frames a body as [total length][body].</summary>
    /// <exception cref="ArgumentException">The record is too long for its frame.</exception>
    public static void SizeInfoAppend(ref byte[] data)
    {
        var record = NewRecord(LengthSize + data.Length);
        data.CopyTo(record, LengthSize);
        data = record;
    }

    /// <summary>Drops the frame that <see cref="SizeInfoAppend"/> added.</summary>
    public static void SizeInfoExtract(ref byte[] data) =>
        data = data.Length >= LengthSize ? data[LengthSize..] : throw new InvalidDataException("The record has no length field.");

    /// <summary>Frames a body as [total length][name length][UTF-8 name][body].</summary>
    /// <exception cref="ArgumentException">The record is too long for its frame.</exception>
    public static void SetHeader(ref byte[] data, string str)
    {
        var name = Encoding.UTF8.GetBytes(str);
        var record = NewRecord(NamedHeaderSize + name.Length + data.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(record.AsSpan(LengthSize), (ushort)name.Length);
        name.CopyTo(record, NamedHeaderSize);
        data.CopyTo(record, NamedHeaderSize + name.Length);
        data = record;
    }

    /// <summary>Splits a record made by <see cref="SetHeader"/> into its name and its body.</summary>
    /// <exception cref="InvalidDataException">The lengths do not fit the bytes.</exception>
    public static byte[] GetHeader(byte[] data, out string head)
    {
        if (data.Length < NamedHeaderSize)
            throw new InvalidDataException("The record is shorter than its header.");

        int total = BinaryPrimitives.ReadUInt16LittleEndian(data);
        var bodyStart = NamedHeaderSize + BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(LengthSize));
        if (bodyStart > total || total > data.Length)
            throw new InvalidDataException("The record's lengths do not fit its bytes.");

        head = Encoding.UTF8.GetString(data.AsSpan(NamedHeaderSize..bodyStart));
        return data[bodyStart..total];
    }

    public static byte[] Combine(byte[]? first, byte[] second) => first is null or [] ? second : [.. first, .. second];

    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray(CharacterControllerData? obj)
    {
        if (obj is null)
            return null;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        obj.Write(writer);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a unit record.</exception>
    public static CharacterControllerData ByteArrayToObject(byte[] arrBytes)
    {
        using var reader = new BinaryReader(new MemoryStream(arrBytes));
        try
        {
            return CharacterControllerData.Read(reader);
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new InvalidDataException("The unit record is damaged.", error);
        }
    }

    static byte[] NewRecord(int total)
    {
        if (total > ushort.MaxValue)
            throw new ArgumentException($"A record of {total} bytes does not fit its 16-bit frame.");

        var record = new byte[total];
        BinaryPrimitives.WriteUInt16LittleEndian(record, (ushort)total);
        return record;
    }
}
