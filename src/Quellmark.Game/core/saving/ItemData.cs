namespace Quellmark.Game;

/// <summary>An item's state by number. Saved battles frame their items by name instead.</summary>
public sealed record ItemData(int id, string state)
{
    public static ItemData[] addTaArray(ItemData[]? array, ItemData item) => [.. array ?? [], item];
}
