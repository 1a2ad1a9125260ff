namespace Quellmark.Game;

/// <summary>Reads a saved block slot by slot. Past its end everything reads as 0.</summary>
public sealed class SlotReader(byte[]? block)
{
    int next;

    public int Int() => Tools.getI(block, next++);

    public float Float() => Tools.getF(block, next++);

    public int[] Ints(int count) => [.. Enumerable.Range(0, count).Select(_ => Int())];

    /// <summary>Two slots: x, then y.</summary>
    public Vector2 Vector() => new(Float(), Float());

    /// <summary>The bits of a flag word, lowest first.</summary>
    public bool[] Flags() => FlagsOf(Int());

    public static bool[] FlagsOf(int word) => [.. Enumerable.Range(0, 32).Select(bit => Tools.getB(word, bit))];
}
