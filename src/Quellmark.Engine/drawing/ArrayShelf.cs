using System.Numerics;

namespace Quellmark.Engine;

/// <summary>
/// Lends arrays of powers of two, and keeps every one that comes back. The shared pool holds only a few of each size and lets
/// go of them after a while, so a crowded fight, which has hundreds out at once, kept missing it. Each thread has its own shelves.
/// </summary>
static class ArrayShelf<T>
{
    const int Smallest = 16;

    [ThreadStatic]
    static Stack<T[]>[]? shelves;

    static Stack<T[]>[] Shelves => shelves ??= [.. Enumerable.Range(0, 32).Select(_ => new Stack<T[]>())];

    /// <summary>An array of at least this length, and of at least 16.</summary>
    public static T[] Rent(int length)
    {
        int shelf = ShelfOf(Math.Max(Smallest, length));
        return Shelves[shelf].TryPop(out T[]? array) ? array : new T[1 << shelf];
    }

    /// <summary>Takes back an array that <see cref="Rent"/> gave. An empty one is let go.</summary>
    public static void Return(T[] array)
    {
        if (array.Length >= Smallest && BitOperations.IsPow2(array.Length))
            Shelves[ShelfOf(array.Length)].Push(array);
    }

    static int ShelfOf(int length) => BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)length));
}
