namespace Quellmark.Playtest;

public static class BattlePlans
{
    public static BattlePlan Of(int level) => level <= 10 ? new([0, 2, 2], 8, 1000, [2, 3], true) : new([4, 2], 8, 1000, [0], true);
}
