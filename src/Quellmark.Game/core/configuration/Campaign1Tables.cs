/*
 * Supplies the campaign-wide numbers, unit rows and abilities of campaign 1 by overriding the
 * properties of CampaignTables; it keeps no state, and the tables are built anew at each read. In
 * Entries, the mana increase, base life and start gold lists have ten values, one for each level.
 * A level's phases are two lists of nine matched by position, so both must grow or shrink
 * together. Phase masks count units from bit 0: 137 = 1 + 8 + 128 allows MC1_Claws (0),
 * MC1_Crossbow (3) and MC1_Magician (7). In Units, i restarts at 0 for the second side, so an
 * index identifies a unit only together with its side.
 */
namespace Quellmark.Game;

#pragma warning disable format // The columns are aligned by hand.

/// <summary>The balance of the old war, levels 1 to 10.</summary>
sealed partial class Campaign1Tables : CampaignTables
{
    /// <summary>
    /// The same name, with .json added, is what SettingsObject passes to
    /// CampaignSettingsController.Load to fill campaign_settings_1, so changing it here alone would
    /// leave the two different.
    /// </summary>
    protected override string Name => "campaign_1";

    // A phase's "_morrak" value is a mask of the enemy unit indices that the commander may build during it.
    protected override (string Key, string Texts)[] Entries =>
    [
        ("kodrik_mana_start_value",          "5000"),
        ("morrak_mana_start_value",          "5000"),
        ("kodrik_mana_increase_per_sec",     "5.0, 5.0, 5.0, 8.0, 7.0, 6.0, 8.0, 9.0, 10.0, 10.0"),
        ("morr_mana_increase_per_sec",       "0.3, 3.0, 5.0, 7.0, 9.0, 12.0, 15.0, 15.0, 15.0, 15.0"),
        ("kodrik_base_hp_level",             "25, 800, 2000, 2000, 2000, 2000, 2500, 2500, 3000, 3000"),
        ("morrak_base_hp_level",             "100, 800, 2000, 2000, 2000, 2000, 2500, 2500, 3000, 3000"),
        ("morrak_start_gold",                "0, 300, 500, 650, 700, 700, 1200, 1200, 1200, 1200"),
        ("ai_wait_player_build_unit_sec",    "3.0"),
        ("ai_phase_level_1_time_sec",        "5.0, 10.0, 15.0, 10.0, 15.0, 20.0, 10.0, 10.0, 10.0"),
        ("ai_phase_level_1_morrak",          "1, 1, 128, 128, 129, 128, 129, 128, 128"),
        ("ai_phase_level_2_time_sec",        "50.0, 20.0, 30.0, 30.0, 50.0, 20.0, 10.0, 15.0, 75.0"),
        ("ai_phase_level_2_morrak",          "137, 9, 128, 137, 9, 128, 137, 9, 128"),
        ("ai_phase_level_3_time_sec",        "30.0, 50.0, 20.0, 20.0, 70.0, 10.0, 30.0, 15.0, 35.0"),
        ("ai_phase_level_3_morrak",          "137, 138, 131, 139, 138, 131, 139, 138, 1"),
        ("ai_phase_level_4_time_sec",        "50.0, 30.0, 20.0, 30.0, 50.0, 10.0, 40.0, 10.0, 50.0"),
        ("ai_phase_level_4_morrak",          "155, 11, 145, 155, 11, 145, 155, 11, 145"),
        ("ai_phase_level_5_time_sec",        "50.0, 40.0, 10.0, 30.0, 60.0, 10.0, 40.0, 20.0, 40.0"),
        ("ai_phase_level_5_morrak",          "155, 27, 131, 155, 27, 131, 155, 27, 131"),
        ("ai_phase_level_6_time_sec",        "50.0, 40.0, 10.0, 30.0, 60.0, 10.0, 40.0, 20.0, 40.0"),
        ("ai_phase_level_6_morrak",          "155, 139, 131, 146, 154, 131, 155, 27, 131"),
        ("ai_phase_level_7_time_sec",        "70.0, 50.0, 20.0, 50.0, 70.0, 20.0, 35.0, 35.0, 70.0"),
        ("ai_phase_level_7_morrak",          "155, 139, 131, 146, 154, 131, 155, 27, 131"),
        ("ai_phase_level_8_time_sec",        "70.0, 50.0, 20.0, 50.0, 70.0, 20.0, 35.0, 35.0, 70.0"),
        ("ai_phase_level_8_morrak",          "159, 158, 11, 155, 150, 11, 27, 135, 27"),
        ("ai_phase_level_9_time_sec",        "40.0, 80.0, 20.0, 30.0, 90.0, 20.0, 30.0, 40.0, 70.0"),
        ("ai_phase_level_9_morrak",          "159, 150, 139, 159, 150, 139, 159, 150, 139"),
        ("ai_phase_level_10_time_sec",       "40.0, 80.0, 20.0, 30.0, 90.0, 20.0, 30.0, 40.0, 70.0"),
        ("ai_phase_level_10_morrak",         "159, 150, 139, 159, 150, 139, 159, 150, 139"),
        ("health_point_timer_disappear_sec", "0.3"),
        ("health_point_velocity",            "5.0"),
        ("health_point_max_count",           "4"),
    ];

    // "time" is the build time, "from" the first level that offers the unit, "up" the completed level that opens its upgrades.
    protected override CharacterSettings[] Units =>
    [
        //  name             i  speed  reach  mana  life  time  from  up  properties             damage by target, the base last
        new("KC1_Box",       0, 2.12f,  2.3f,  350,  750, 2.5f,    1,  1, Kodrik,                [ 35,  30,  25,  40,  35,  20,   0,  30,   3]),
        new("KC1_Mace",      1, 2.16f,  2.3f,  300,  500, 3.5f,    2,  2, Kodrik,                [ 30,  35,  20,  40,  50,  30,   0,  30,   5]),
        new("KC1_Chinese",   2, 2.06f,    14,  200,  400,    3,    1,  1, Kodrik | Far,          null),
        new("KC1_Archer",    3, 2.16f,    20,  300,  400,    3,    3,  3, Kodrik | Far,          [ 35,  15,  10,  45,  45,  30,   0,  45,  40]),
        new("KC1_Shield",    4, 2.32f,  2.3f,  400,  800, 2.5f,    6,  6, Kodrik,                null),
        new("KC1_Gun",       5, 2.53f,    22,  500,  150,    3,    4,  4, Kodrik | Far,          null),
        new("KC1_Fly",       6,     3,     0, 1250, 1250,   10,    9,  9, Kodrik | Flying,       null),
        new("KC1_Magus",     7, 2.58f,    12,  150,  350,    1,    5,  5, Kodrik,                [100,  60,  30, 120, 120,   0,   0, 150, 130]),
        new("KC1_Cannon",    8,     0,     0,    0,    0,    0,    0,  0, Kodrik | Far,          [ 45,  40,  35,  55,  55,  40,   0,  65,   0]),
        new("MC1_Claws",     0, 3.02f,  2.3f,  100,  450,    2,    1,  0, Morrak,                [ 20,  15,  30,  35,  25,  35,   0,  40,   3]),
        new("MC1_Lance",     1, 3.12f,  2.3f,  500,  550,    3,    1,  1, Morrak,                [ 50,  45,  65,  70,  35,  45,   0,  50,  10]),
        new("MC1_Scythe",    2, 2.93f,  2.3f,  300, 1100,    2,    8,  8, Morrak,                [ 60,  50,  70,  80,  90, 120,   0,  80,  50]),
        new("MC1_Crossbow",  3, 2.79f,    14,  100,  600, 2.5f,    1,  1, Morrak | Far,          [ 20,  30,  35,  30,  25,  10,   0,  20,   1]),
        new("MC1_Seductive", 4,     3,  7.8f,  150, 1100,    5,    4,  4, Morrak,                null),
        new("MC1_Wolf",      5, 3.07f,  2.3f,  100, 1000,    3,    5,  5, Morrak,                [150, 145, 165, 170,  90, 125,   0, 170,  35]),
        new("MC1_BadSoul",   6,     3,     3,  100,    0,    4,    6,  6, Morrak | Flying | Far, [ 50,  50,  50,  50,  50,  50,  50,  50,  50]),
        new("MC1_Magician",  7,     3,  9.2f,  350,  800,    3,    1,  1, Morrak | Far,          null),
        new("MC1_Bat",       8,     0,     0,    0,    0,    0,    0,  0, Morrak | Far,          [ 30,  20,  40,  45,  10,  50,   0,  30]),
    ];

    /// <summary>
    /// A unit with two abilities has two rows, so its name alone does not identify one. The mask
    /// gives level n bit n - 1, and a negative number keeps every bit from some level upwards: -16
    /// clears bits 0 to 3, which shuts out levels 1 to 4 and leaves level 5 on, while -1 clears
    /// none. The mask says nothing of the unit itself: KC1_Gun's -1 includes level 1, though Units
    /// offers the gun only from level 4. Cooldown comes before duration and may be the shorter, as
    /// with the rabbit bomb's 3 and 6. Ability numbers of Morrak units, such as MC1_Lance's
    /// ability_willtowin_cooldown_time, are in UnitEntries.
    /// </summary>
    protected override (string Unit, AbilitySettings Ability)[] Abilities =>
    [
        // unit             ability                            cooldown, duration, mana, level mask
        ("KC1_Mace",    new("ability_kodrik_mace_damage_all",      20, 10,  75,      -1)), // level 1 on
        ("KC1_Mace",    new("ability_kodrik_mace_damage_personal", 20, 10,  50,      -1)), // level 1 on
        ("KC1_Chinese", new("ability_kodrik_chinese_bomb",         10,  5,  80,      -2)), // level 2 on
        ("KC1_Chinese", new("ability_kodrik_chinese_garlic",       20, 10,  50,      -1)), // level 1 on
        ("KC1_Gun",     new("ability_kodrik_gun_rabbit_bomb",       3,  6, 250,      -1)), // level 1 on
        ("KC1_Gun",     new("ability_kodrik_gun_rabbit_holy",       3, 10, 200,     -32)), // level 6 on
        ("KC1_Magus",   new("ability_kodrik_magician_sunrise",     14,  7, 450,     -16)), // level 5 on
        ("KC1_Magus",   new("ability_kodrik_magician_treats",      10, 10,  10,     -16)), // level 5 on
    ];
}
