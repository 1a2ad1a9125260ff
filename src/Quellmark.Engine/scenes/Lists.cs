namespace Quellmark.Engine;

static class Lists
{
    /// <summary>
    /// Takes out this very item, keeping the order of the rest. It looks from the end, where the newest objects are,
    /// and those are the ones that come and go most.
    /// </summary>
    public static void RemoveSame<T>(this List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
