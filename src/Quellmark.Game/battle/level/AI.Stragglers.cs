/*
 * Lets the commander pull Morraks that lag behind their front group up to it, at one price for the
 * whole group. SetUpTeleports, called from the constructor in the second campaign, decides whether
 * the level has the ability. After each unit it sends in, Spawn calls CountSpawnForTeleport, which
 * at random intervals runs CheckTeleporting.
 */
using static Quellmark.Game.CharacterController;

namespace Quellmark.Game;

// In the later levels of the second campaign, the commander teleports stragglers up to its front group.
public sealed partial class AI
{
    const float StragglerGap = 8;
    const int LeastHitsToTeleport = 3, StragglerMask = Masks.Morrak | Masks.Object | Masks.Hidden;

    readonly List<CharacterController> character_list = [];
    int morrak_teleport_mana_price, morrak_teleport_max_spawn_count, spwn_counter;
    bool check_teleport;

    void SetUpTeleports()
    {
        check_teleport = Tools.AbilityAtLevel(LevelManager.Campaign.Get<int>("ai_morrak_teleport_levels"), LevelManager.LEVEL);
        if (!check_teleport)
            return;
        morrak_teleport_mana_price = LevelManager.Campaign.Get<int>("ai_morrak_teleport_mana_price");
        morrak_teleport_max_spawn_count = LevelManager.Campaign.Get<int>("ai_morrak_teleport_max_spawn_count");
    }

    void CountSpawnForTeleport()
    {
        // The counter falls only on spawns with enough mana in hand, as the tests before it
        // short-circuit. From 3 it lets two such spawns pass and checks on the third.
        if (!check_teleport || mana < morrak_teleport_mana_price || --spwn_counter > 0)
            return;
        spwn_counter = Chance.Range(0, morrak_teleport_max_spawn_count);
        CheckTeleporting();
    }

    void CheckTeleporting()
    {
        var start = new Vector2(level_manager.BASE_KODRIK.Transform.X, character_height_half);
        ReadOnlySpan<RayHit> hits = Tools.hitsVector(start, Vectors.Right, LevelManager.LaneLength, StragglerMask);
        if (hits.Length < LeastHitsToTeleport)
            return;

        character_list.Clear();
        float? anchor = null;
        foreach (RayHit hit in hits)
        {
            if (Victim.Of(hit.Collider, Physics.AllLayers)?.Unit is not { IsMovable: true } unit || unit is KodrikC2Deserter)
                continue;
            // With no anchor yet the comparison is false, so the first unit becomes it. Units at
            // 0, 6, 20 and 24 give anchor 6 and stragglers 20 and 24.
            if (unit.Transform.X - anchor > StragglerGap)
                character_list.Add(unit);
            else
                anchor = unit.Transform.X;
        }

        for (int i = 0; i < character_list.Count; i++)
            character_list[i].Teleporting(new(anchor!.Value + character_width_space * (i + 1), 0), teleport_start: true, teleport_end: true);
        // The field is charged directly, because setting the Mana property adds to it.
        if (character_list.Count > 0)
            mana -= morrak_teleport_mana_price;
    }
}
