namespace Quellmark.Game;

/// <summary>The unit or base behind a collider, and the damage rule that blows, shots and bursts share.</summary>
public readonly record struct Victim(CharacterController? Unit, Base? Base)
{
    /// <summary>
    /// Who is hurt through a collider on one of the mask's layers, if anyone. A unit is hurt through its capsule only,
    /// so that its box does not count as a second hit; a base through the colliders of its children.
    /// </summary>
    public static Victim? Of(Collider collider, int mask)
    {
        int layer = 1 << collider.SceneObject.Layer;
        if ((layer & mask) == 0)
            return null;
        if ((layer & (Masks.KodrikBase | Masks.MorrakBase)) != 0)
            return collider.Transform.Parent?.GetComponent<Base>() is { } owner ? new(null, owner) : null;
        return collider is CapsuleCollider && collider.GetComponent<CharacterController>() is { } unit ? new(unit, null) : null;
    }

    /// <summary>A damage table is indexed by a unit's place in its roster, and its last entry is for the base.</summary>
    public int EntryOf(int[]? table) =>
        table is not { Length: > 0 } ? 0 : Unit is null ? table[^1] : table.ElementAtOrDefault(Unit.Settings.index);

    /// <summary>Some weapons leave a unit alone altogether, extras included, when their table has nothing for it.</summary>
    public bool IsSparedBy(int[]? table) => Unit is not null && EntryOf(table) <= 0;

    public void Hit(int[]? table, int extra) => Hit(EntryOf(table) + extra);

    public void HitUnlessSpared(int[]? table, int extra)
    {
        if (!IsSparedBy(table))
            Hit(table, extra);
    }

    public void Hit(int damage)
    {
        Unit?.Hit(damage);
        Base?.Hit(damage);
    }
}
