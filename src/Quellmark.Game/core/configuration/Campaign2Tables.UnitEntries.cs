/*
 * Supplies the per-unit balance entries of the second campaign, as text keyed first by unit name
 * and then by entry key. The unit names are the same ones that the class's Units table declares,
 * so a unit added or renamed there needs the same change here. Numbers stay text in these tables,
 * and the type is chosen only when CampaignSettingsController.Get reads an entry from the finished
 * settings. That lookup compares keys letter for letter and logs a missing one before falling back
 * to 0, null or empty text, so a key has to change together with the code that asks for it.
 */
namespace Quellmark.Game;

#pragma warning disable format // The columns are aligned by hand.

sealed partial class Campaign2Tables
{
    /// <summary>
    /// Each "_levels" number is a bit mask in which level n is bit n - 1: 212992 is 16384 + 65536 +
    /// 131072, bits 14, 16 and 17, so levels 15, 17 and 18. Change the number and its trailing
    /// comment together. The comma-separated damage lists hold nine numbers each, so an edit must
    /// keep both count and order. Decimals need a dot, and a value such as "1.0" can be read as
    /// float but not as int, while "25" suits both. A repeated unit name would silently replace the
    /// earlier block, because the initializer assigns through the indexer. Each access builds a new
    /// dictionary.
    /// </summary>
    protected override Dictionary<string, (string Key, string Texts)[]> UnitEntries => new()
    {
        ["KC2_Box"] =
        [
            ("upgrade_life_levels",                "212992"),   // levels 15, 17, 18
            ("upgrade_life_value",                 "500"),
            ("upgrade_life_price",                 "800"),
            ("upgrade_damage_levels",              "131072"),   // level 18
            ("upgrade_damage_value",               "150"),
            ("upgrade_damage_price",               "650"),
            ("upgrade_ability_wave_damage_levels", "131072"),   // level 18
            ("upgrade_ability_wave_damage_value",  "80"),
            ("upgrade_ability_wave_damage_price",  "1000"),
            ("upgrade_ability_push_num_levels",    "212992"),   // levels 15, 17, 18
            ("upgrade_ability_push_num_price",     "800"),
            ("upgrade_build_time_levels",          "163840"),   // levels 16, 18
            ("upgrade_build_time_value",           "1.0"),
            ("upgrade_build_time_price",           "200"),
            ("jump_time",                          "1.5"),
            ("jump_hight",                         "10"),
            ("ability_punch_distance",             "10"),
            ("ability_punch_base_damage",          "100"),
            ("ability_punch_speed",                "7"),
            ("ability_shock_wave_lenght",          "15"),
            ("ability_shock_wave_damage",          "300, 300, 300, 300, 300, 300, 300, 300, 300"),
        ],
        ["KC2_Pitcher"] =
        [
            ("upgrade_life_levels",                   "12288"),    // levels 13, 14
            ("upgrade_life_value",                    "50"),
            ("upgrade_life_price",                    "200"),
            ("upgrade_build_time_levels",             "12288"),    // levels 13, 14
            ("upgrade_build_time_value",              "0.6"),
            ("upgrade_build_time_price",              "500"),
            ("upgrade_shuriken_damage_levels",        "135168"),   // levels 13, 18
            ("upgrade_shuriken_damage_value",         "80"),
            ("upgrade_shuriken_damage_price",         "250"),
            ("upgrade_ability_grenade_damage_levels", "12288"),    // levels 13, 14
            ("upgrade_ability_grenade_damage_value",  "50"),
            ("upgrade_ability_grenade_damage_price",  "400"),
            ("upgrade_ability_molotov_damage_levels", "12288"),    // levels 13, 14
            ("upgrade_ability_molotov_damage_value",  "10"),
            ("upgrade_ability_molotov_damage_price",  "450"),
            ("shuriken_throwing_power",               "25"),
            ("molotov_damage",                        "85, 500, 500, 15, 500, 25, 300, 90, 5"),
            ("molotov_fire_injury_radius",            "5.0"),
            ("molotov_fire_injury_frequency",         "0.5"),
            ("molotov_fire_injury_duration",          "2"),
            ("molotov_throwing_power",                "25"),
            ("grenade_damage",                        "20, 250, 220, 40, 200, 15, 15, 50, 70"),
            ("grenade_throwing_power",                "25"),
            ("grenade_gas_injury_radius",             "4"),
            ("grenade_gas_injury_time",               "3"),
            ("grenade_gas_injury_frequency",          "0.5"),
        ],
        ["KC2_Captain"] =
        [
            ("upgrade_life_levels",                               "9216"),     // levels 11, 14
            ("upgrade_life_value",                                "200"),
            ("upgrade_life_price",                                "350"),
            ("upgrade_build_time_levels",                         "9216"),     // levels 11, 14
            ("upgrade_build_time_value",                          "1.0"),
            ("upgrade_build_time_price",                          "100"),
            ("upgrade_damage_levels",                             "139264"),   // levels 14, 18
            ("upgrade_damage_value",                              "50"),
            ("upgrade_damage_price",                              "350"),
            ("upgrade_ability_artillery_damage_levels",           "32768"),    // level 16
            ("upgrade_ability_artillery_damage_value",            "50"),
            ("upgrade_ability_artillery_damage_price",            "330"),
            ("upgrade_ability_bunny_target_count_levels",         "212992"),   // levels 15, 17, 18
            ("upgrade_ability_bunny_target_count_strength_price", "370"),
            ("damage_knife",                                      "15, 120, 9, 45, 25, 5, 15, 40, 5"),
            ("bullet_speed",                                      "50.0"),
            ("distance_melee",                                    "4.0"),
            ("shell_damage",                                      "205, 205, 205, 205, 205, 205, 200, 205, 205"),
            ("shell_damage_radius",                               "10.0"),
        ],
        ["KC2_Sniper"] =
        [
            ("upgrade_life_levels",       "12288"),    // levels 13, 14
            ("upgrade_life_value",        "100"),
            ("upgrade_life_price",        "300"),
            ("upgrade_build_time_levels", "4096"),     // level 13
            ("upgrade_build_time_value",  "0.5"),
            ("upgrade_build_time_price",  "100"),
            ("upgrade_damage_levels",     "20480"),    // levels 13, 15
            ("upgrade_damage_value",      "30"),
            ("upgrade_damage_price",      "150"),
            ("bullet_velocity",           "50.0"),
        ],
        ["KC2_Shield"] =
        [
            ("upgrade_life_levels",       "1024"),     // level 11
            ("upgrade_life_value",        "1000"),
            ("upgrade_life_price",        "350"),
            ("upgrade_build_time_levels", "1024"),     // level 11
            ("upgrade_build_time_value",  "0.5"),
            ("upgrade_build_time_price",  "100"),
            ("upgrade_damage_levels",     "1024"),     // level 11
            ("upgrade_damage_value",      "15"),
            ("upgrade_damage_price",      "100"),
            ("bullet_speed",              "50.0"),
        ],
        ["KC2_Engineer"] =
        [
            ("upgrade_life_levels",                           "98304"),    // levels 16, 17
            ("upgrade_life_value",                            "500"),
            ("upgrade_life_price",                            "150"),
            ("upgrade_build_time_levels",                     "32768"),    // level 16
            ("upgrade_build_time_value",                      "1.0"),
            ("upgrade_build_time_price",                      "100"),
            ("upgrade_ability_sunrise_damage_levels",         "32768"),    // level 16
            ("upgrade_ability_sunrise_damage_value",          "10"),
            ("upgrade_ability_sunrise_damage_price",          "150"),
            ("upgrade_ability_sunrise_range_levels",          "32768"),    // level 16
            ("upgrade_ability_sunrise_range_value",           "3"),
            ("upgrade_ability_sunrise_range_price",           "150"),
            ("upgrade_ability_treats_power_levels",           "32768"),    // level 16
            ("upgrade_ability_treats_power_percentage_value", "0.05"),
            ("upgrade_ability_treats_power_price",            "200"),
            ("upgrade_ability_treats_duration_levels",        "32768"),    // level 16
            ("upgrade_ability_treats_duration_value",         "1.0"),
            ("upgrade_ability_treats_duration_price",         "200"),
            ("upgrade_ability_treats_range_levels",           "32768"),    // level 16
            ("upgrade_ability_treats_range_value",            "3.0"),
            ("upgrade_ability_treats_range_price",            "200"),
            ("treats_radius",                                 "10.0"),
            ("treats_frequency_value",                        "0.2"),
            ("treats_percentage_value",                       "0.5"),
        ],
        ["KC2_Plane"] =
        [
            ("upgrade_life_levels",         "262144"),   // level 19
            ("upgrade_life_value",          "500"),
            ("upgrade_life_price",          "750"),
            ("upgrade_build_time_levels",   "131072"),   // level 18
            ("upgrade_build_time_value",    "3.0"),
            ("upgrade_build_time_price",    "200"),
            ("upgrade_nuclear_bomb_levels", "131072"),   // level 18
            ("upgrade_nuclear_bomb_price",  "1000"),
            ("enemy_detection_distance",    "6.0"),
            ("gas_hit_duration_sec",        "1.0"),
            ("gas_hit_frequency_sec",       "3.0"),
            ("falling_speed",               "5.0"),
            ("damage_explode",              "150, 150, 150, 150, 150, 150, 150, 150, 200"),
            ("explode_radius",              "10.0"),
            ("nuclear_bomb_damage",         "150, 150, 150, 150, 150, 150, 150, 150, 300"),
            ("nuclear_bomb_injury_radius",  "5.0"),
            ("nuclear_bomb_autodrop_level", "524288"),   // level 20
        ],
        ["KC2_Katiusha"] =
        [
            ("upgrade_life_levels",       "327680"),   // levels 17, 19
            ("upgrade_life_value",        "100"),
            ("upgrade_life_price",        "350"),
            ("upgrade_build_time_levels", "393216"),   // levels 18, 19
            ("upgrade_build_time_value",  "1.3"),
            ("upgrade_build_time_price",  "200"),
            ("upgrade_damage_levels",     "393216"),   // levels 18, 19
            ("upgrade_damage_value",      "20"),
            ("upgrade_damage_price",      "600"),
            ("velocity_power",            "20"),
            ("rocket_damage_radius",      "6.0"),
            ("rocket_velocity_power",     "500.0"),
            ("rocket_fuel",               "3.5"),
        ],
        ["KC2_Gunner"] =
        [
            ("upgrade_damage_levels",             "296960"),   // levels 12, 16, 19
            ("upgrade_damage_price",              "200"),
            ("upgrade_damage_value",              "150"),
            ("upgrade_range_levels",              "151552"),   // levels 13, 15, 18
            ("upgrade_range_price",               "300"),
            ("upgrade_range_value",               "7.0"),
            ("upgrade_deserter_detection_levels", "4096"),     // level 13
            ("upgrade_deserter_detection_price",  "250"),
            ("shoot_time",                        "0.2"),
            ("min_base_life_detection_precent",   "0.5"),
        ],
        ["KC2_Bunny"] =
        [
            ("on_duty_time",   "5.0"),
            ("airborne_speed", "3.5"),
            ("mine_damage",    "800, 800, 800, 800, 800, 800, 800, 800, 300"),
        ],
        ["MC2_Syringes"] =
        [
            ("upgrade_heal_point_levels",                  "327680"),   // levels 17, 19
            ("upgrade_heal_point_value",                   "1000"),
            ("upgrade_heal_point_price",                   "350"),
            ("upgrade_damage_levels",                      "393216"),   // levels 18, 19
            ("upgrade_damage_value",                       "30"),
            ("upgrade_damage_price",                       "400"),
            ("upgrade_build_time_levels",                  "393216"),   // levels 18, 19
            ("upgrade_build_time_value",                   "0.5"),
            ("upgrade_build_time_price",                   "300"),
            ("upgrade_capsule_heal_point_capacity_levels", "262144"),   // level 19
            ("upgrade_capsule_heal_point_capacity_value",  "70"),
            ("upgrade_capsule_heal_point_capacity_price",  "300"),
            ("drain_heal_point_value",                     "30"),
            ("drain_enemy_heal_point_less_percentages",    "85"),
            ("drain_self_heal_point_less_percentages",     "70"),
            ("drain_time_frequency",                       "0.25"),
            ("capsule_heal_point_capacity",                "200"),
        ],
        ["MC2_Assault"] =
        [
            ("upgrade_heal_point_levels", "926720"),   // levels 11, 14, 18, 19, 20
            ("upgrade_heal_point_value",  "200"),
            ("upgrade_heal_point_price",  "250"),
            ("upgrade_damage_levels",     "821248"),   // levels 12, 16, 19, 20
            ("upgrade_damage_value",      "20"),
            ("upgrade_damage_price",      "180"),
            ("upgrade_build_time_levels", "131072"),   // level 18
            ("upgrade_build_time_value",  "0.3"),
            ("upgrade_build_time_price",  "100"),
            ("bullet_speed",              "17"),
            ("rocket_damage",             "255"),
            ("rocket_velocity",           "25"),
            ("rocket_launch_cooldown",    "5.0"),
            ("grenade_damage",            "100, 200, 150, 200, 250, 0, 2, 50, 40"),
            ("grenade_throwing_power",    "25"),
            ("grenade_gas_injury_radius", "4"),
        ],
        ["MC2_Recruiter"] =
        [
            ("upgrade_heal_point_levels", "606208"),   // levels 15, 17, 20
            ("upgrade_heal_point_value",  "50"),
            ("upgrade_heal_point_price",  "500"),
            ("upgrade_damage_levels",     "163840"),   // levels 16, 18
            ("upgrade_damage_value",      "30"),
            ("upgrade_damage_price",      "300"),
            ("upgrade_build_time_levels", "270336"),   // levels 14, 19
            ("upgrade_build_time_value",  "0.5"),
            ("upgrade_build_time_price",  "250"),
            ("bullet_velocity",           "25"),
            ("metamorphose_less_life",    "60"),
            ("visibility_cooldown_sec",   "1.5"),
            ("visibility_duration_sec",   "2.0"),
        ],
        ["MC2_Officer"] =
        [
            ("upgrade_heal_point_levels", "475136"),   // levels 15, 17, 18, 19
            ("upgrade_heal_point_value",  "200"),
            ("upgrade_heal_point_price",  "350"),
            ("upgrade_damage_levels",     "425984"),   // levels 16, 18, 19
            ("upgrade_damage_value",      "30"),
            ("upgrade_damage_price",      "370"),
            ("upgrade_build_time_levels", "262144"),   // level 19
            ("upgrade_build_time_value",  "1.0"),
            ("upgrade_build_time_price",  "530"),
            ("damage_melee",              "20, 250, 150, 450, 180, 20, 20, 50, 10"),
            ("bullet_velocity",           "25"),
            ("melee_distance",            "3.0"),
            ("gas_uptime_duration",       "5.0"),
            ("gas_cooldown_duration",     "3.0"),
            ("gas_extra_damage",          "15"),
            ("die_gas_damage",            "200, 200, 200, 400, 200, 200, 200, 200, 100"),
            ("die_gas_damage_radius",     "5.0"),
            ("die_gas_damage_duration",   "5.0"),
            ("die_gas_damage_frequency",  "0.8"),
        ],
        ["MC2_Tesla"] =
        [
            ("upgrade_heal_point_levels",  "409600"),   // levels 15, 18, 19
            ("upgrade_heal_point_value",   "400"),
            ("upgrade_heal_point_price",   "250"),
            ("upgrade_damage_levels",      "69632"),    // levels 13, 17
            ("upgrade_damage_value",       "20"),
            ("upgrade_damage_price",       "500"),
            ("upgrade_build_time_levels",  "270336"),   // levels 14, 19
            ("upgrade_build_time_value",   "1.0"),
            ("upgrade_build_time_price",   "350"),
            ("melee_distance",             "3.0"),
            ("lightning_attack_frequency", "0.25"),
            ("lightning_attack_duration",  "2.0"),
            ("lightning_attack_damage",    "15, 120, 70, 60, 90, 5, 0, 40, 25"),
            ("die_explode_radius",         "5.0"),
            ("die_explode_damage",         "15, 200, 200, 200, 200, 5, 0, 40, 150"),
        ],
        ["MC2_Plane"] =
        [
            ("upgrade_heal_point_levels", "458752"),   // levels 17 to 19
            ("upgrade_heal_point_value",  "200"),
            ("upgrade_heal_point_price",  "450"),
            ("upgrade_damage_levels",     "393216"),   // levels 18, 19
            ("upgrade_damage_value",      "150"),
            ("upgrade_damage_price",      "600"),
            ("upgrade_build_time_levels", "393216"),   // levels 18, 19
            ("upgrade_build_time_value",  "1.0"),
            ("upgrade_build_time_price",  "650"),
            ("enemy_detection_area",      "18.0"),
            ("shoot_time",                "0.25"),
            ("falling_speed",             "5"),
            ("damage_explode",            "150, 150, 150, 150, 150, 150, 150, 150, 20"),
            ("explode_radius",            "10.0"),
        ],
        ["MC2_Sniper"] =
        [
            ("upgrade_heal_point_levels",    "458752"),   // levels 17 to 19
            ("upgrade_heal_point_value",     "200"),
            ("upgrade_heal_point_price",     "500"),
            ("upgrade_damage_levels",        "393216"),   // levels 18, 19
            ("upgrade_damage_value",         "150"),
            ("upgrade_damage_price",         "350"),
            ("upgrade_build_time_levels",    "131072"),   // level 18
            ("upgrade_build_time_value",     "1.0"),
            ("upgrade_build_time_price",     "500"),
            ("upgrade_can_kill_bunny_level", "786432"),   // levels 19, 20
            ("upgrade_can_kill_bunny_price", "250"),
            ("bullet_velocity",              "25"),
            ("mine_damage",                  "50, 300, 300, 300, 300, 300, 300, 40, 5"),
            ("mine_explode_radius",          "10.0"),
            ("max_mine_count",               "10"),
            ("mining_chance",                "0.65"),
        ],
        ["KC2_Deserter"] =
        [
            ("upgrade_heal_point_levels",        "10240"),    // levels 12, 14
            ("upgrade_heal_point_value",         "150"),
            ("upgrade_heal_point_price",         "330"),
            ("upgrade_damage_levels",            "327680"),   // levels 17, 19
            ("upgrade_damage_value",             "150"),
            ("upgrade_damage_price",             "1000"),
            ("upgrade_bomb_set_duration_levels", "32768"),    // level 16
            ("upgrade_bomb_set_duration_value",  "0.2"),
            ("upgrade_bomb_set_duration_price",  "1500"),
            ("bullet_velocity",                  "25"),
            ("dynamite_damage",                  "40, 40, 50, 60, 65, 60, 0, 65, 35"),
            ("dynamite_explode_radius",          "10"),
            ("dynamite_explode_time",            "3"),
        ],
        ["MC2_Flamer"] =
        [
            ("upgrade_range_levels",  "69632"),    // levels 13, 17
            ("upgrade_range_value",   "3"),
            ("upgrade_range_price",   "450"),
            ("upgrade_damage_levels", "139264"),   // levels 14, 18
            ("upgrade_damage_value",  "15"),
            ("upgrade_damage_price",  "350"),
            ("attack_interval",       "0.2"),
        ],
    };
}
