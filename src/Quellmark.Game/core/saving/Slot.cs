namespace Quellmark.Game;

/// <summary>
/// One value of a saved block. A layout is written as a list with <see cref="Pack"/> and read back in the same order with
/// a <see cref="SlotReader"/>.
/// </summary>
public readonly struct Slot
{
    readonly int bits;

    Slot(int bits) => this.bits = bits;

    public static implicit operator Slot(int value) => new(value);

    public static implicit operator Slot(float value) => new(BitConverter.SingleToInt32Bits(value));

    /// <summary>A flag word: the first flag is bit 0.</summary>
    public static int Flags(params ReadOnlySpan<bool> flags)
    {
        int word = 0;
        for (int i = 0; i < flags.Length; i++)
            Tools.set(ref word, i, flags[i]);
        return word;
    }

    public static byte[] Pack(params ReadOnlySpan<Slot> slots)
    {
        byte[]? block = new byte[slots.Length * sizeof(int)];
        for (int i = 0; i < slots.Length; i++)
            Tools.set(ref block, i, slots[i].bits);
        return block!;
    }
}
