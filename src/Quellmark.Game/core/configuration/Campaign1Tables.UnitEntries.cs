/*
 * Holds the balance numbers of campaign 1 that are peculiar to single units, such as upgrade steps
 * and prices, blast radii and effect times, as text under named keys. The outer keys are the unit
 * names that Units and Abilities in this class also use, so a renamed unit must be renamed in all
 * three. It completes Units: a unit whose damage column there is null can have its damage here,
 * one list for each weapon, as KC1_Chinese has for stone, bomb and garlic. Nothing is computed or
 * checked here, so a misspelt key or a wrong number still compiles.
 */
namespace Quellmark.Game;

#pragma warning disable format // The columns are aligned by hand.

sealed partial class Campaign1Tables
{
    /// <summary>
    /// Each read builds a new dictionary, so changing a returned one does not alter the table. A
    /// repeated unit name would silently replace the earlier block, and lookups are case-sensitive.
    /// A "_levels" value is a mask in which level n is bit n - 1: 292 = 4 + 32 + 256 gives levels
    /// 3, 6 and 9. Key spelling differs between units (upgrade_life_price,
    /// upgrade_life_per_step_gold, upgrade_life_gold), so keys can't be copied across unchecked.
    /// Decimals use a point because commas separate list items. The damage and debuff lists have
    /// nine numbers, and a dropped one shifts those after it.
    /// </summary>
    protected override Dictionary<string, (string Key, string Texts)[]> UnitEntries => new()
    {
        ["KC1_Box"] =
        [
            ("upgrade_life_levels",       "292"),      // levels 3, 6, 9
            ("upgrade_life_value",        "100"),
            ("upgrade_life_price",        "250"),
            ("upgrade_build_time_levels", "73"),       // levels 1, 4, 7
            ("upgrade_build_time_value",  "0.2"),
            ("upgrade_build_time_price",  "150"),
            ("upgrade_damage_levels",     "292"),      // levels 3, 6, 9
            ("upgrade_damage_value",      "10"),
            ("upgrade_damage_price",      "50"),
        ],
        ["KC1_Mace"] =
        [
            ("upgrade_life_levels",               "21"),       // levels 1, 3, 5
            ("upgrade_life_value",                "50"),
            ("upgrade_life_price",                "150"),
            ("upgrade_build_time_levels",         "340"),      // levels 3, 5, 7, 9
            ("upgrade_build_time_value",          "0.3"),
            ("upgrade_build_time_price",          "150"),
            ("upgrade_damage_levels",             "273"),      // levels 1, 5, 9
            ("upgrade_damage_value",              "10"),
            ("upgrade_damage_price",              "150"),
            ("ability_personal_damage_value",     "10"),
            ("ability_personal_damage_levels",    "20"),       // levels 3, 5
            ("ability_personal_damage_price",     "50"),
            ("ability_personal_damage_initially", "10"),
            ("ability_kodriks_damage_value",      "15"),
            ("ability_kodriks_damage_levels",     "36"),       // levels 3, 6
            ("ability_kodriks_damage_price",      "100"),
            ("ability_kodriks_damage_initially",  "10"),
        ],
        ["KC1_Chinese"] =
        [
            ("upgrade_life_levels",          "17"),       // levels 1, 5
            ("upgrade_life_value",           "100"),
            ("upgrade_life_price",           "250"),
            ("upgrade_build_time_levels",    "68"),       // levels 3, 7
            ("upgrade_build_time_value",     "0.5"),
            ("upgrade_build_time_price",     "100"),
            ("upgrade_damage_stone_levels",  "273"),      // levels 1, 5, 9
            ("upgrade_damage_stone_value",   "10"),
            ("upgrade_damage_stone_price",   "150"),
            ("upgrade_damage_garlic_levels", "36"),       // levels 3, 6
            ("upgrade_damage_garlic_value",  "15"),
            ("upgrade_damage_garlic_price",  "100"),
            ("upgrade_damage_bomb_levels",   "320"),      // levels 7, 9
            ("upgrade_damage_bomb_value",    "30"),
            ("upgrade_damage_bomb_price",    "250"),
            ("stone_damage",                 "15, 6, 9, 45, 25, 5, 0, 40, 5"),
            ("bomb_damage",                  "85, 75, 65, 90, 90, 25, 0, 90, 40"),
            ("bomb_injury_radius",           "5"),
            ("garlic_damage",                "20, 10, 2, 40, 0, 0, 2, 50, 0"),
            ("garlic_debuff",                "25, 25, 25, 25, 25, 25, 25, 25, 25"),
            ("garlic_injury_radius",         "10"),
            ("garlic_reek_time_sec",         "3"),
            ("garlic_reek_damage_interval",  "0.5"),
        ],
        ["KC1_Archer"] =
        [
            ("upgrade_life_levels",       "133"),      // levels 1, 3, 8
            ("upgrade_life_value",        "100"),
            ("upgrade_life_price",        "150"),
            ("upgrade_build_time_levels", "129"),      // levels 1, 8
            ("upgrade_build_time_value",  "0.5"),
            ("upgrade_build_time_price",  "100"),
            ("upgrade_damage_levels",     "68"),       // levels 3, 7
            ("upgrade_damage_value",      "15"),
            ("upgrade_damage_price",      "150"),
            ("damage_arrow",              "35, 20, 10, 55, 45, 30, 0, 50, 40"),
            ("velocity_arrow",            "40"),
        ],
        ["KC1_Shield"] =
        [
            ("upgrade_life_levels",       "160"),      // levels 6, 8
            ("upgrade_life_value",        "200"),
            ("upgrade_life_price",        "200"),
            ("upgrade_build_time_levels", "320"),      // levels 7, 9
            ("upgrade_build_time_value",  "0.2"),
            ("upgrade_build_time_price",  "120"),
        ],
        ["KC1_Gun"] =
        [
            ("upgrade_life_levels",                        "264"),      // levels 4, 9
            ("upgrade_life_value",                         "100"),
            ("upgrade_life_price",                         "200"),
            ("upgrade_build_time_levels",                  "144"),      // levels 5, 8
            ("upgrade_build_time_value",                   "1.0"),
            ("upgrade_build_time_price",                   "250"),
            ("explode_damage",                             "150, 150, 150, 150, 150, 150, 150, 150, 150"),
            ("explode_injury_radius",                      "10"),
            ("upgrade_rabbit_garlic_debuff_value",         "15, 20, 20, 0, 0, 20, 4, 0, 0"),
            ("upgrade_rabbit_garlic_debuff_levels",        "8"),        // level 4
            ("upgrade_rabbit_garlic_debuff_price",         "50"),
            ("rabbit_garlic_damage",                       "85, 65, 55, 90, 0, 0, 0, 120, 0"),
            ("rabbit_garlic_injury_radius",                "12"),
            ("rabbit_garlic_debuff_duration",              "10"),
            ("upgrade_ability_rabbit_bomb_levels",         "288"),      // levels 6, 9
            ("upgrade_ability_rabbit_bomb_price",          "250"),
            ("upgrade_ability_rabbit_bomb_duration_value", "1"),
            ("upgrade_ability_rabbit_bomb_damage_value",   "20"),
            ("rabbit_bomb_damage",                         "170, 130, 90, 170, 170, 110, 0, 130, 140"),
            ("rabbit_bomb_injury_radius",                  "5"),
            ("rabbit_holy_damage",                         "100, 100, 100, 100, 100, 0, 0, 120, 100"),
            ("rabbit_holy_injury_radius",                  "10"),
            ("upgrade_ability_rabbit_holy_duration_value", "1"),
            ("upgrade_ability_rabbit_holy_levels",         "96"),       // levels 6, 7
            ("upgrade_ability_rabbit_holy_price",          "150"),
        ],
        ["KC1_Fly"] =
        [
            ("barrel_damage",                    "1200, 1200, 800, 1500, 1500, 1000, 0, 1100, 700"),
            ("barrel_injury_radius",             "14"),
            ("upgrade_barrel_damage_levels",     "256"),      // level 9
            ("upgrade_barrel_damage_price",      "300"),
            ("upgrade_barrel_base_damage_value", "0.1"),
        ],
        ["KC1_Magus"] =
        [
            ("upgrade_life_levels",                    "288"),      // levels 6, 9
            ("upgrade_life_value",                     "60"),
            ("upgrade_life_price",                     "300"),
            ("upgrade_ability_sunrise_levels",         "160"),      // levels 6, 8
            ("upgrade_ability_sunrise_value",          "0.3"),
            ("upgrade_ability_sunrise_price",          "200"),
            ("upgrade_ability_treats_levels",          "80"),       // levels 5, 7
            ("upgrade_ability_treats_frequency_value", "0.2"),
            ("upgrade_ability_treats_duration_value",  "1"),
            ("upgrade_ability_treats_price",           "350"),
            ("treats_radius",                          "8"),
        ],
        ["KC1_Cannon"] =
        [
            ("injury_radius_cannonball", "7"),
            ("attack_interval",          "0.75"),
            ("detection_distance",       "17"),
        ],
        ["MC1_Claws"] =
        [
            ("upgrade_life_levels",                "292"),      // levels 3, 6, 9
            ("upgrade_life_per_step",              "150"),
            ("upgrade_life_per_step_gold",         "100"),
            ("upgrade_damage_levels",              "146"),      // levels 2, 5, 8
            ("upgrade_damage_per_step",            "15"),
            ("upgrade_damage_per_step_gold",       "50"),
            ("upgrade_build_time_per_step_sec",    "0.25"),
            ("upgrade_build_time_per_step_gold",   "50"),
            ("upgrade_build_time_per_step_levels", "768"),      // levels 9, 10
        ],
        ["MC1_Lance"] =
        [
            ("upgrade_life_levels",              "584"),      // levels 4, 7, 10
            ("upgrade_life_per_step",            "150"),
            ("upgrade_life_per_step_gold",       "100"),
            ("upgrade_damage_levels",            "168"),      // levels 4, 6, 8
            ("upgrade_damage_per_step",          "15"),
            ("upgrade_damage_per_step_gold",     "50"),
            ("upgrade_build_time_levels",        "584"),      // levels 4, 7, 10
            ("upgrade_build_time_per_step_sec",  "0.5"),
            ("upgrade_build_time_per_step_gold", "50"),
            ("min_hp_teleport_interest",         "0.3"),
            ("ability_willtowin_levels",         "1020"),     // levels 3 to 10
            ("ability_willtowin_cooldown_time",  "5"),
            ("ability_willtowin_active_time",    "10"),
            ("ability_willtowin_damage",         "10"),
        ],
        ["MC1_Scythe"] =
        [
            ("upgrade_life_levels",          "768"),      // levels 9, 10
            ("upgrade_life_per_step",        "100"),
            ("upgrade_life_per_step_gold",   "150"),
            ("upgrade_damage_levels",        "768"),      // levels 9, 10
            ("upgrade_damage",               "15"),
            ("upgrade_damage_gold",          "150"),
            ("ability_tornado_start_level",  "9"),
            ("ability_tornado_duration_sec", "10"),
            ("ability_tornado_radius",       "9"),
            ("ability_tornado_frequency",    "0.5"),
        ],
        ["MC1_Crossbow"] =
        [
            ("velocity_bolt",                   "10"),
            ("upgrade_life_levels",             "584"),      // levels 4, 7, 10
            ("upgrade_life_per_step",           "50"),
            ("upgrade_life_gold",               "50"),
            ("upgrade_damage_levels",           "292"),      // levels 3, 6, 9
            ("upgrade_damage_per_step",         "5"),
            ("upgrade_damage_gold",             "50"),
            ("upgrade_build_time_levels",       "292"),      // levels 3, 6, 9
            ("upgrade_build_time_per_step_sec", "0.5"),
            ("upgrade_build_time_gold",         "100"),
        ],
        ["MC1_Seductive"] =
        [
            ("upgrade_life_levels",             "672"),      // levels 6, 8, 10
            ("upgrade_life_per_step",           "50"),
            ("upgrade_life_gold",               "50"),
            ("upgrade_build_time_levels",       "384"),      // levels 8, 9
            ("upgrade_build_time_per_step_sec", "0.5"),
            ("upgrade_build_time_gold",         "50"),
            ("metamorphose_price",              "100"),
            ("metamorphose_levels",             "1008"),     // levels 5 to 10
            ("metamorphose_min_life_percent",   "0.65"),
            ("self_metamorphose_price",         "150"),
            ("self_metamorphose_levels",        "992"),      // levels 6 to 10
        ],
        ["MC1_Wolf"] =
        [
            ("shock_wave_damage",       "105, 105, 105, 105, 105, 105, 0, 105, 125"),
            ("jump_time",               "1"),
            ("chance_of_jump",          "0.7"),
            ("jump_duration",           "2"),
            ("jump_mana_cost",          "50"),
            ("upgrade_damage_levels",   "672"),      // levels 6, 8, 10
            ("upgrade_damage_per_step", "40"),
            ("upgrade_damage_gold",     "150"),
        ],
        ["MC1_BadSoul"] =
        [
            ("upgrade_min_soul_interest_levels", "992"),      // levels 6 to 10
            ("upgrade_min_soul_interest_step",   "0.05"),
            ("upgrade_min_soul_interest_gold",   "20"),
            ("min_soul_interest",                "0.35"),
        ],
        ["MC1_Magician"] =
        [
            ("meteor_damage",           "35, 30, 40, 50, 55, 50, 0, 55, 25"),
            ("meteor_injury_meteor",    "5"),
            ("meteor_velocity",         "1"),
            ("meteor_duration_falling", "5"),
            ("meteor_interval_spawn",   "0.5"),
            ("meteor_mana_price",       "100"),
            ("tornado_damage",          "40, 40, 50, 60, 65, 60, 0, 65, 35"),
            ("tornado_injury_radius",   "14"),
            ("tornado_duration",        "7"),
            ("tornado_interval_damage", "0.5"),
            ("tornado_mana_price",      "200"),
            ("plasma_debuff",           "5, 20, 0, 0, 0, 40, 0, 0, 0"),
            ("plasma_damage",           "15, 0, 15, 15, 0, 20, 0, 0, 0"),
            ("plasma_damage_interval",  "3"),
            ("plasma_injury_radius",    "6"),
            ("plasma_duration",         "5"),
            ("plasma_mana_price",       "0"),
            ("upgrade_damage_levels",   "146"),      // levels 2, 5, 8
            ("upgrade_damage_per_step", "10"),
            ("upgrade_damage_gold",     "100"),
            ("upgrade_life_levels",     "640"),      // levels 8, 10
            ("upgrade_life_per_step",   "100"),
            ("upgrade_life_gold",       "150"),
        ],
        ["MC1_Bat"] =
        [
            ("attack_interval",                   "0.2"),
            ("upgrade_detection_distance_levels", "26"),       // levels 2, 4, 5
            ("detection_distance_step",           "5"),
            ("upgrade_detection_distance_gold",   "50"),
            ("detection_distance_initial",        "10"),
        ],
    };
}
