/*
 * Holds the campaign-wide entries, the unit types of both sides and the abilities of the second
 * campaign. CampaignSettingsController.Load creates the class and calls Build on it to get a
 * CampaignSettings. The tables are tied together by unit name: a name in Units is repeated in
 * Abilities and in the keys of UnitEntries, which the other part of the class declares. The index
 * in a Units row counts separately for each side, and CampaignSettings.AddCharacter uses it as the
 * slot in that side's array, so two units of one side with the same index would overwrite each
 * other.
 */
namespace Quellmark.Game;

#pragma warning disable format // The columns are aligned by hand.

/// <summary>The balance of the age of engines, levels 11 to 20.</summary>
sealed partial class Campaign2Tables : CampaignTables
{
    /// <summary>
    /// LoadCharacters compares the campaign's name with exactly this text to pick the second set of
    /// unit classes, and any other name selects set 0. It carries no ".json", unlike the
    /// "campaign_2.json" that Load expects. In the entries below, lists of ten numbers run over
    /// levels 11 to 20, while each phase's "_time_sec" and "_morrak" lists hold nine numbers that
    /// pair up by position, so lengthen or shorten both together. A phase mask has bit i for enemy
    /// index i: 34 is 2 + 32, bits 1 and 5, which are MC2_Assault and MC2_Plane.
    /// </summary>
    protected override string Name => "campaign_2";

    // A phase's "_morrak" value is a mask of the enemy unit indices that the commander may build during it.
    protected override (string Key, string Texts)[] Entries =>
    [
        ("kodrik_mana_start_value",            "5000"),
        ("morrak_mana_start_value",            "5000"),
        ("kodrik_mana_increase_per_sec",       "6.0, 5.0, 6.0, 8.0, 7.0, 7.0, 20.0, 15.0, 30.0, 35.0"),
        ("morr_mana_increase_per_sec",         "3.0, 7.0, 8.0, 10.0, 8.0, 40.0, 40.0, 30.0, 60.0, 70.0"),
        ("kodrik_base_hp_level",               "1200, 1500, 2000, 2000, 2000, 2000, 2500, 2500, 3000, 3500"),
        ("morrak_base_hp_level",               "1200, 1500, 2000, 2000, 2000, 2000, 2500, 3500, 4000, 5500"),
        ("morrak_start_gold",                  "0, 300, 800, 650, 1500, 1600, 2000, 1500, 2000, 5500"),
        ("ai_wait_player_build_unit_sec",      "3.0"),
        ("ai_morrak_teleport_levels",          "1047552"),  // levels 11 to 20
        ("ai_morrak_teleport_mana_price",      "0"),
        ("ai_morrak_teleport_max_spawn_count", "3"),
        ("ai_phase_level_1_time_sec",          "25.0, 5.0, 70.0, 88.0, 5.0, 7.0, 20.0, 5.0, 75.0"),
        ("ai_phase_level_1_morrak",            "34, 32, 2, 34, 32, 34, 2, 34, 2"),
        ("ai_phase_level_2_time_sec",          "50.0, 10.0, 40.0, 10.0, 30.0, 60.0, 10.0, 15.0, 75.0"),
        ("ai_phase_level_2_morrak",            "50, 50, 2, 50, 50, 18, 2, 18, 2"),
        ("ai_phase_level_3_time_sec",          "50.0, 15.0, 35.0, 25.0, 50.0, 25.0, 15.0, 15.0, 70.0"),
        ("ai_phase_level_3_morrak",            "54, 48, 6, 54, 48, 6, 54, 54, 2"),
        ("ai_phase_level_4_time_sec",          "50.0, 30.0, 20.0, 30.0, 50.0, 10.0, 40.0, 10.0, 50.0"),
        ("ai_phase_level_4_morrak",            "54, 44, 6, 54, 28, 6, 6, 12, 2"),
        ("ai_phase_level_5_time_sec",          "30.0, 20.0, 30.0, 30.0, 60.0, 10.0, 30.0, 10.0, 60.0"),
        ("ai_phase_level_5_morrak",            "60, 22, 20, 56, 60, 14, 14, 34, 42"),
        ("ai_phase_level_6_time_sec",          "40.0, 20.0, 40.0, 30.0, 30.0, 20.0, 50.0, 20.0, 60.0"),
        ("ai_phase_level_6_morrak",            "62, 22, 6, 126, 76, 6, 54, 68, 2"),
        ("ai_phase_level_7_time_sec",          "60.0, 40.0, 20.0, 40.0, 60.0, 20.0, 35.0, 35.0, 60.0"),
        ("ai_phase_level_7_morrak",            "155, 139, 131, 146, 154, 131, 155, 27, 131"),
        ("ai_phase_level_8_time_sec",          "60.0, 40.0, 20.0, 40.0, 60.0, 20.0, 35.0, 35.0, 60.0"),
        ("ai_phase_level_8_morrak",            "159, 158, 11, 155, 150, 123, 27, 135, 27"),
        ("ai_phase_level_9_time_sec",          "40.0, 80.0, 20.0, 30.0, 90.0, 20.0, 30.0, 40.0, 70.0"),
        ("ai_phase_level_9_morrak",            "33, 32, 33, 162, 162, 162, 34, 32, 34"),
        ("ai_phase_level_10_time_sec",         "60.0, 20.0, 80.0, 30.0, 90.0, 50.0, 30.0, 40.0, 70.0"),
        ("ai_phase_level_10_morrak",           "20, 20, 84, 36, 84, 36, 20, 255, 84"),
        ("kodrik_level_planes_limitation",     "1, 1, 1, 1, 1, 1, 1, 1, 5, 3"),
        ("morrak_level_planes_limitation",     "2, 2, 1, 1, 1, 1, 1, 1, 7, 5"),
        ("upgrade_base_life_levels",           "163840"),   // levels 16, 18
        ("upgrade_base_life_value",            "100"),
        ("upgrade_base_life_price",            "250"),
        ("base_min_upgrade_level",             "13"),
        ("health_point_timer_disappear_sec",   "0.3"),
        ("health_point_velocity",              "5.0"),
        ("health_point_max_count",             "4"),
    ];

    // "time" is the build time, "from" the first level that offers the unit, "up" the completed level that opens its upgrades.
    protected override CharacterSettings[] Units =>
    [
        //  name             i  speed  reach  mana  life  time  from  up  properties             damage by target, the base last
        new("KC2_Box",       0, 2.12f,  2.3f,  150, 1500,    3,   15, 15, Kodrik,                [ 35, 250,  20, 125, 300,  20, 100,  50,  80]),
        new("KC2_Pitcher",   1, 2.06f,    22,  100,  350, 1.5f,   13, 13, Kodrik | Far,          [100,  80,  65,  30,  60, 100,  40, 150,   3]),
        new("KC2_Captain",   2, 2.58f,    25,  450,  300, 2.5f,   11, 11, Kodrik,                [ 10, 120,  90, 150,  80,  10, 400,  10,  40]),
        new("KC2_Sniper",    3, 2.32f,    28,  600,  350,    4,   12, 13, Kodrik | Far,          [100, 250,  70, 700, 250, 159, 250, 150,  20]),
        new("KC2_Shield",    4, 2.32f,  5.3f,  450, 1800,    2,   11, 11, Kodrik,                [200, 100,  60, 150, 240, 300, 200, 300,  20]),
        new("KC2_Engineer",  5, 2.58f,    12,  350,  700, 2.5f,   16, 16, Kodrik,                [ 50,  60,  30,  80,  80,  90,  50,  75,  55]),
        new("KC2_Plane",     6,     6,     0, 1250, 1250,   10,   18, 18, Kodrik | Flying | Far, [  3,   3,   3,   3,   3,   3,   3,   3,   3]),
        new("KC2_Katiusha",  7, 2.32f,    40,  400,  800, 2.5f,   17, 17, Kodrik | Far,          [  5,  40,  35,  55,  55,  40,  15,  65,  50]),
        new("KC2_Gunner",    8,     0,    22,    0,    0,    0,    0, 12, Kodrik | Far,          [ 25,  50,  60,  10,  65,  35,   5,   5,   0]),
        new("KC2_Bunny",     9,     8,    30,    0,  400,    0,    0,  0, Kodrik | Flying | Far, [400, 400, 400, 400, 400, 400, 400, 400, 130]),
        new("MC2_Syringes",  0, 3.02f,  0.7f,  100, 1500,    2,   17, 17, Morrak,                [ 50,  50,  50,  50,  50,  50,   0,  40,  30]),
        new("MC2_Assault",   1, 2.06f,    16,  150,  250,    1,   11, 11, Morrak | Far,          [  5, 120,  55, 150,  20, 150,   0,  40,  30]),
        new("MC2_Recruiter", 2,     3,    10,  250,  500,    2,   11, 11, Morrak,                [100, 170,  80, 100, 120, 200,  30,  40,   3]),
        new("MC2_Officer",   3,     3,    23,  600,  800,    5,   14, 14, Morrak,                [ 15, 250, 150, 450, 180, 250,  30,  40,  80]),
        new("MC2_Tesla",     4,     3,    27,  550,  600, 4.5f,   11, 11, Morrak,                [  3,   5,  10,  15,   7,  15,   0,  17,  17]),
        new("MC2_Plane",     5,     6,    16,  800,  250,    4,   11, 11, Morrak | Flying | Far, [250,  60,  50,   5,  30,  50,   0,  30]),
        new("MC2_Sniper",    6,     3,    31,  250,  700,    5,   16, 16, Morrak | Far,          [100, 150, 350,  10, 180, 450,   0, 300, 150]),
        new("KC2_Deserter",  7,     3,    10,  150, 1100,    5,   15, 15, Morrak,                [100,  50, 100, 110,  25, 250,   0,  40,  30]),
        new("MC2_Flamer",    8,     0,    24,    0,    0,    0,    0,  0, Morrak | Far,          [ 20,  50,  80, 100,  15,  12,   0,  35]),
    ];

    /// <summary>
    /// A unit may appear on several rows, one for each ability, so this is a list of pairs and not
    /// a dictionary. In the level mask, level n is bit n - 1: 983040 is 65536 + 131072 + 262144 +
    /// 524288, bits 16 to 19, so levels 17 to 20. The mask -16 has every bit set except the lowest
    /// four, which leaves out levels 1 to 4 and has no upper end. An ability can open later than
    /// its unit: KC2_Box is offered from level 15, but "ability_super_wave" starts at level 17.
    /// </summary>
    protected override (string Unit, AbilitySettings Ability)[] Abilities =>
    [
        // unit              ability           cooldown, duration, mana, level mask
        ("KC2_Box",      new("ability_super_wave",  5,  0, 100,  983040)), // levels 17 to 20
        ("KC2_Box",      new("ability_super_push", 15,  0, 150, 1032192)), // levels 15 to 20
        ("KC2_Pitcher",  new("ability_molotov",    10,  5, 350, 1044480)), // levels 13 to 20
        ("KC2_Pitcher",  new("ability_grenade",     8, 16,  75, 1044480)), // levels 13 to 20
        ("KC2_Captain",  new("ability_artillery",  10,  0, 250, 1046528)), // levels 12 to 20
        ("KC2_Captain",  new("ability_commando",    5, 10, 200, 1040384)), // levels 14 to 20
        ("KC2_Engineer", new("ability_sunrise",    14,  7, 450,     -16)), // level 5 on
        ("KC2_Engineer", new("ability_treats",      5, 10, 100,     -16)), // level 5 on
    ];
}
