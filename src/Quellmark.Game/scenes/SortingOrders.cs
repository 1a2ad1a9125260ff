namespace Quellmark.Game.Scenes;

/// <summary>What lies in front of what on the battlefield. Backdrops lie below all of these, and weather above.</summary>
static class SortingOrders
{
    public const int Base = 0, BaseWeapon = 5, ItemBehindUnits = 9, Unit = 10, Item = 20, Effect = 30, LifeBar = 100, Number = 110, UnitButton = 120;
}
