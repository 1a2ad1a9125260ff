/*
 * Rearranges the player's line when the strategy button is used. Strategy first tries
 * RegroupRanged, which teleports ranged units into evenly spaced slots behind the front unit, and
 * only if nobody moved tries SwapFrontAndRear. Both start from the ends of the line that
 * FindEndsOfLine keeps up to date each frame.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game;

// The strategy button.
public sealed partial class LevelManager
{
    public const float LaneLength = 80;

    const float RankSpacing = 4.1f;

    /// <summary>Calls the ranged units up behind the front one or, failing that, swaps front and rear. False when nobody moved.</summary>
    public bool Strategy()
    {
        if (!RegroupRanged() && !SwapFrontAndRear())
            return false;
        // The rear may have changed, and the next newcomer is placed behind it, so it is found
        // again without waiting for the next frame.
        last_kodrik = list_kodriks.MinBy(unit => unit.Transform.X);
        return true;
    }

    static List<CharacterController> RangedBehind(CharacterController front)
    {
        var ranged = new List<CharacterController>();
        foreach (RayHit hit in Tools.hitsVector(new Vector2(front.Transform.X, character_height_half), Vectors.Left, LaneLength, Masks.Kodrik))
        {
            // A unit also has a capsule on its layer; taking only the box lists it once.
            var unit = (hit.Collider as BoxCollider)?.GetComponent<CharacterController>();
            if (unit is { IsMovable: true, FAR_ATTACK: true } && unit != front)
                ranged.Add(unit);
        }
        return ranged;
    }

    bool RegroupRanged()
    {
        if (FirstKodrik is not { } front)
            return false;
        Log.Info($"character_first ID[{front.gameObjectId}] NAME[{front.name}] " +
            $"FLYING[{front.FLYING}] DIE[{front.DIE}] TELEPORTING[{front.TELEPORTING}]");
        if (!front.IsMovable)
            return false;

        bool moved = false;
        foreach (var (rank, unit) in RangedBehind(front).Index())
        {
            // With the front at 10 the slots are 5.9, 1.8 and so on. A unit that is skipped still
            // uses up its rank, so those after it do not close up.
            float slot = front.Transform.X - (rank + 1) * RankSpacing;
            var slotEdge = new Vector2(slot + character_width_half, character_height_half);
            if (unit.Transform.X == slot || Tools.hitVector(slotEdge, Vectors.Left, character_width, Masks.Kodrik) is not null)
                continue;
            unit.Teleporting(new(slot, 0), teleport_start: true, teleport_end: true);
            moved = true;
        }
        return moved;
    }

    bool SwapFrontAndRear()
    {
        // The ends can be one and the same unit even with two in the list, since fliers are not
        // counted as ends.
        if (list_kodriks.Count < 2 || FirstKodrik is not { TELEPORTING: false, DIE: false, IsCaptive: false } front
            || LastKodrik is not { TELEPORTING: false, DIE: false, BUSY: false, IsCaptive: false } rear || front == rear)
        {
            return false;
        }
        rear.SwapPlacesWith(front);
        return true;
    }
}
