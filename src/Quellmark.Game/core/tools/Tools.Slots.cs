using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Quellmark.Game;

// A component's saved state is a block of 4-byte little-endian slots. There are no tags: the reader knows the layout.
public static partial class Tools
{
    const int SlotSize = 4;

    /// <summary>Sets or clears one flag of a flag word.</summary>
    public static void set(ref int data, int index, bool boolean) => data = boolean ? data | (1 << index) : data & ~(1 << index);

    public static bool getB(int data, int index) => (data & (1 << index)) != 0;

    /// <summary>Writes a slot, creating or growing the block as needed.</summary>
    public static void set([NotNull] ref byte[]? data, int index, int value)
    {
        var end = (index + 1) * SlotSize;
        if (data is null || data.Length < end)
            Array.Resize(ref data, end);

        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(index * SlotSize), value);
    }

    /// <inheritdoc cref="set(ref byte[], int, int)"/>
    public static void set([NotNull] ref byte[]? data, int index, float value) => set(ref data, index, BitConverter.SingleToInt32Bits(value));

    /// <summary>Reads a slot; one that the block does not hold reads as 0.</summary>
    public static int getI(byte[]? data, int index) =>
        data is null || data.Length < (index + 1) * SlotSize ? 0 : BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(index * SlotSize));

    /// <summary>Reads a slot; one that the block does not hold, or that damage has left without a finite number, reads as 0.</summary>
    public static float getF(byte[]? data, int index) =>
        BitConverter.Int32BitsToSingle(getI(data, index)) is var value && float.IsFinite(value) ? value : 0;
}
