/*
 * Declares the texts that make up one interface language, as one string field per text, and the
 * other part of the class fills them for English in an object initializer. The check made by
 * required is on assignment and not on content, so an empty or untranslated string still compiles.
 * The fields are public and not readonly, so code holding an instance can still replace a text
 * after creation, and everyone sharing that instance sees the change. Adding, renaming or removing
 * a field means changing each language's initializer in the same step.
 */
namespace Quellmark.Game;

// Every field is required, so a language that lacks a text does not compile.
public sealed partial class UiLanguage
{
    // Menus and dialogs
    public required string play;
    public required string back;
    public required string cancel;
    public required string upgrade;
    public required string training;
    /// <summary>
    /// The spelling is part of the key: the initializer uses the same one, so a rename has to cover
    /// both and every reader of the field.
    /// </summary>
    public required string countinue_game;
    public required string exit;
    public required string yes;
    public required string no;
    public required string ok;
    public required string save;
    public required string about;
    public required string credits;
    /// <summary>
    /// A separate entry from about: in English this one reads "ABOUT QUELLMARK" and the other just
    /// "ABOUT", so a translation has to keep the two labels distinguishable.
    /// </summary>
    public required string lor;
    public required string price;
    public required string share;
    public required string contact_us;
    public required string rate;
    public required string please_rate_the_game;
    public required string later;
    public required string watch_ad;
    public required string upgrade_get_gold;

    // Upgrade bars: shared and campaign 1
    public required string upgrade_life;
    public required string upgrade_build_time;
    public required string upgrade_damage;
    public required string upgrade_kodrik_c1_magus_treats;
    public required string upgrade_kodrik_c1_magus_sunrise;
    /// <summary>
    /// The English label is "BARREL DAMAGE FOR BASE", so the text concerns what the barrel does to
    /// a base, which the field name alone does not tell.
    /// </summary>
    public required string upgrade_kodrik_c1_fly_barrel;
    /// <summary>
    /// Reads "GARLIC" in English, the same as upgrade_kodrik_c1_chinese_garlic. They are still two
    /// fields, so a language can word a rabbit's load and a thrown clove differently.
    /// </summary>
    public required string upgrade_kodrik_c1_gun_rabbit_garlic;
    public required string upgrade_kodrik_c1_gun_rabbit_bomb;
    public required string upgrade_kodrik_c1_gun_rabbit_holy;
    public required string upgrade_kodrik_c1_chinese_stone;
    public required string upgrade_kodrik_c1_chinese_garlic;
    public required string upgrade_kodrik_c1_chinese_bomb;
    /// <summary>
    /// Pairs with the next field: this label is for the mace's own strength and the next for that
    /// of the Kodriks as a group, matching the two bellows told of in description_kodrik_c1_mace.
    /// </summary>
    public required string upgrade_kodrik_c1_mace_personal_damage;
    public required string upgrade_kodrik_c1_mace_kodriks_damage;

    // Upgrade pages of campaign 1
    public required string description_kodrik_c1_box;
    public required string description_kodrik_c1_mace;
    public required string description_kodrik_c1_archer;
    public required string description_kodrik_c1_chinese;
    public required string description_kodrik_c1_fly;
    public required string description_kodrik_c1_gun;
    public required string description_kodrik_c1_magus;
    public required string description_kodrik_c1_shield;

    // Upgrade bars of campaign 2
    public required string upgrade_kodrik_c2_box_wave_damage;
    /// <summary>
    /// Despite the ending of the name, the English text is "PUSH AND KILL" and holds no number or
    /// placeholder, so it can be shown as it stands.
    /// </summary>
    public required string upgrade_kodrik_c2_box_push_num;
    public required string upgrade_kodrik_c2_captain_artillery_damage;
    /// <summary>
    /// The bunny of the name is called the Expert in the visible texts. The captain's page, the
    /// briefing of level 14 and the second help text use that name too, so a translation has to
    /// pick one word for all of them.
    /// </summary>
    public required string upgrade_kodrik_c2_captain_bunny_targets;
    public required string upgrade_kodrik_c2_engineer_sunrise_damage;
    public required string upgrade_kodrik_c2_engineer_sunrise_range;
    /// <summary>
    /// Treatment has three labels, for power, duration and range, while sunrise above has only
    /// damage and range. The words chosen must keep power and duration apart, as they name separate
    /// upgrades.
    /// </summary>
    public required string upgrade_kodrik_c2_engineer_treatment_power;
    public required string upgrade_kodrik_c2_engineer_treatment_duration;
    public required string upgrade_kodrik_c2_engineer_treatment_range;
    /// <summary>
    /// The condition is told only in description_kodrik_c2_base: the lookout helps once the base is
    /// down to half its strength. A change to that rule has to be carried into that text.
    /// </summary>
    public required string upgrade_kodrik_c2_base_deserter_detection;
    public required string upgrade_kodrik_c2_gunner_range_detection;
    public required string upgrade_kodrik_c2_pitcher_damage_shuriken;
    public required string upgrade_kodrik_c2_pitcher_damage_granade;
    public required string upgrade_kodrik_c2_pitcher_damage_molotow;
    /// <summary>
    /// This names the upgrade that the plane's page calls "the big bomb", which the briefing of
    /// level 18 says comes once that field is won. The three texts have to agree if the unlocking
    /// changes.
    /// </summary>
    public required string upgrade_kodrik_c2_plane_nuclear_bomb;

    // Upgrade pages of campaign 2
    public required string description_kodrik_c2_box;
    public required string description_kodrik_c2_pitcher;
    /// <summary>
    /// Spelled captein here but captain in the upgrade bars above, so a search for one spelling
    /// misses the other.
    /// </summary>
    public required string description_kodrik_c2_captein;
    public required string description_kodrik_c2_sniper;
    public required string description_kodrik_c2_shield;
    public required string description_kodrik_c2_engineer;
    public required string description_kodrik_c2_plane;
    public required string description_kodrik_c2_katiusha;
    public required string description_kodrik_c2_gunner;
    public required string description_kodrik_c2_base;

    // Battle messages
    public required string game_saved;
    /// <summary>
    /// Has no {0}, unlike the two messages after it, so it is complete without a file path.
    /// </summary>
    public required string save_failed;
    /// <summary>
    /// With {0} for where the damaged file is kept. The text promises both that the battle starts
    /// afresh and that the file stays, so it holds only while the loading code does both.
    /// </summary>
    public required string save_damaged;
    /// <summary>
    /// With {0} for the file that could not be read. It differs from save_damaged in its
    /// consequence: the player is told that saving stays blocked until the file can be read, not
    /// that a copy was put aside.
    /// </summary>
    public required string save_unreadable;

    // Stored progress, with {0} for where the file is
    public required string progress_damaged;
    /// <summary>
    /// Tells the player that nothing can be stored until the file is readable, whereas
    /// progress_damaged says that play goes on from whatever could be recovered. Showing one in
    /// place of the other would mislead the player about whether new progress is kept.
    /// </summary>
    public required string progress_unreadable;

    // With {0} for the data folder
    public required string progress_not_stored;

    public required string game_over;
    public required string game_won;

    // Briefings
    public required string briefing_l1;
    /// <summary>
    /// The number in each briefing's name runs on through both campaigns, with no campaign in the
    /// name: l1 to l10 tell the first story and l11 to l20 the second. Level 3 of campaign 2 is
    /// therefore briefing_l13.
    /// </summary>
    public required string briefing_l2;
    public required string briefing_l3;
    public required string briefing_l4;
    public required string briefing_l5;
    public required string briefing_l6;
    public required string briefing_l7;
    public required string briefing_l8;
    public required string briefing_l9;
    public required string briefing_l10;
    /// <summary>
    /// First briefing of the second campaign. It opens a hundred years after briefing_l10, so its
    /// new characters are descendants or successors of the earlier ones and share their family
    /// names.
    /// </summary>
    public required string briefing_l11;
    public required string briefing_l12;
    public required string briefing_l13;
    public required string briefing_l14;
    public required string briefing_l15;
    public required string briefing_l16;
    public required string briefing_l17;
    public required string briefing_l18;
    public required string briefing_l19;
    public required string briefing_l20;

    // The help screen
    public required string about_campaign_1_description;
    /// <summary>
    /// Holds the story and the numbered tips in one string, divided by line breaks, so whatever
    /// shows it has to respect \n. The tips state game rules, such as the separate purse of this
    /// campaign, and go out of date if those rules change.
    /// </summary>
    public required string about_campaign_2_description;
    /// <summary>
    /// Required like the rest, although the English text is only a short notice that the campaign
    /// is still to come.
    /// </summary>
    public required string about_campaign_3_description;
    /// <summary>
    /// The English text ends in a colon and names no address, so it reads as a lead-in to something
    /// shown after it.
    /// </summary>
    public required string about_please_visit;

    // Training hints and dialogs
    public required string ftu_game_select_kodriks;
    public required string ftu_game_kodrik_mace;
    public required string ftu_game_kodrik_archer;
    /// <summary>
    /// The hint calls this unit the pitcher, while ftu_game_ability_kodrik_chinese names it
    /// otherwise. Both speak of the unit whose page is description_kodrik_c1_chinese.
    /// </summary>
    public required string ftu_game_kodrik_chinese;
    public required string ftu_game_kodrik_gun;
    public required string ftu_game_kodrik_magus;
    public required string ftu_game_kodrik_fly;
    public required string ftu_game_build_kodrik;
    public required string ftu_game_ability_panel;
    /// <summary>
    /// The ability hints put a heading on the first line and one ability on each line after it,
    /// parted by \n, so they need a multi-line display.
    /// </summary>
    public required string ftu_game_ability_kodrik_mace;
    public required string ftu_game_ability_kodrik_chinese;
    public required string ftu_game_ability_kodrik_gun;
    /// <summary>
    /// The English text has a tab after "Sunrise:", so its look depends on how the display treats
    /// \t as well as \n.
    /// </summary>
    public required string ftu_game_ability_kodrik_magus;
    public required string ftu_game_ability;
    /// <summary>
    /// Explains two effects of one button: the first and last Kodriks change places, and those with
    /// a far attack move into gaps behind the first. The fifth tip in about_campaign_1_description
    /// says the same more briefly and should change with it.
    /// </summary>
    public required string ftu_game_strategy_button;
    public required string ftu_game_save_game;
    public required string ftu_game_pause;
    public required string ftu_game_kodrik_fly_barrel;
    public required string ftu_menu_upgrade_button;
    public required string ftu_menu_upgrade_characters;
    public required string ftu_menu_upgrade_gold;
    /// <summary>
    /// One text covers both buying and selling, naming the + and - signs, so it has to match the
    /// signs drawn on the upgrade screen.
    /// </summary>
    public required string ftu_menu_upgrade_buy_sell;
    public required string ftu_menu_upgrade_price;
    /// <summary>
    /// Worded as a question, as is ftu_replay below, so both need to be shown with a way to answer.
    /// </summary>
    public required string ftu_first_level;
    public required string ftu_skip;
    public required string ftu_replay;
    /// <summary>
    /// Gold and mana are explained separately because they are spent differently: gold comes from
    /// fallen Morraks and pays for upgrades, while mana refills with time and pays for Kodriks and
    /// abilities.
    /// </summary>
    public required string ftu_gold;
    public required string ftu_mana;
    public required string ftu_counter;
    public required string ftu_speed;
    public required string ftu_completed;
}
