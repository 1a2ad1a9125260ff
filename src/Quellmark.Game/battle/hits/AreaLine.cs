namespace Quellmark.Game;

/// <summary>How a burst finds its victims: along a level line that reaches equally far to both sides, walked from the left.</summary>
public static class AreaLine
{
    public static ReadOnlySpan<RayHit> Cast(Vector2 middle, float reach, int mask) =>
        Tools.hitsVector(middle with { X = middle.X - reach }, Vectors.Right, 2 * reach, mask);

    /// <summary>Hurts every unit and base on the line by the table and the extra damage.</summary>
    /// <param name="spareUnlisted">Leaves alone the units for which the table has nothing.</param>
    public static void Strike(Vector2 middle, float reach, int mask, int[]? table, int extra, bool spareUnlisted = false)
    {
        foreach (RayHit hit in Cast(middle, reach, mask))
        {
            if (Victim.Of(hit.Collider, mask) is { } victim && !(spareUnlisted && victim.IsSparedBy(table)))
                victim.Hit(table, extra);
        }
    }

    /// <summary>Hurts only the leftmost unit or base on the line.</summary>
    public static void StrikeFirst(Vector2 middle, float reach, int mask, int[]? table, int extra)
    {
        foreach (RayHit hit in Cast(middle, reach, mask))
        {
            if (Victim.Of(hit.Collider, mask) is not { } victim)
                continue;
            victim.Hit(table, extra);
            return;
        }
    }

    /// <summary>Hurts everyone on the line until it meets a base, which shelters whoever comes after it.</summary>
    public static void StrikeUpToBase(Vector2 middle, float reach, int mask, int[]? table, int extra)
    {
        foreach (RayHit hit in Cast(middle, reach, mask))
        {
            Victim? victim = Victim.Of(hit.Collider, mask);
            victim?.Hit(table, extra);
            if (victim?.Base is not null)
                return;
        }
    }
}
