/*
 * Supplies the English wording for the game's interface: menu labels, upgrade pages, battle
 * messages, level briefings, help screens and training hints. One factory method builds a filled
 * UiLanguage in a single object initializer, using the required fields that the other part of the
 * class declares. The two parts are tied together by the compiler: a field added there has to be
 * given a text here before the project builds, and a key renamed in one has to be renamed in the
 * other. Nothing is looked up or formatted here, so placeholders such as {0} leave this code still
 * unfilled.
 */
namespace Quellmark.Game;

public sealed partial class UiLanguage
{
    /// <summary>
    /// Private to the class, so other types get the English texts only through UiLanguage itself,
    /// and each call builds a new instance. Long texts are constants joined with +, which adds no
    /// space or line break, so each piece must end with its own space or \n: "being hit. He " + "is
    /// a sturdy" reads correctly only because of the space after "He". Keep {0} in save_damaged,
    /// save_unreadable, progress_damaged, progress_unreadable and progress_not_stored, since it
    /// marks where the file or folder is named. In the help texts, \n\n parts the story from the
    /// numbered tips and \n ends each tip.
    /// </summary>
    static UiLanguage CreateEnglish() => new()
    {
        // Menus and dialogs
        play = "PLAY",
        back = "BACK",
        cancel = "CANCEL",
        upgrade = "UPGRADE",
        training = "TRAINING",
        countinue_game = "CONTINUE GAME",
        exit = "EXIT",
        yes = "YES",
        no = "NO",
        ok = "OK",
        save = "SAVE GAME",
        about = "ABOUT",
        credits = "CREDITS",
        lor = "ABOUT QUELLMARK",
        price = "PRICE",
        share = "SHARE",
        contact_us = "Contact Us",
        rate = "Rate Us",
        please_rate_the_game = "Please Rate the Game",
        later = "LATER",
        watch_ad = "WATCH AD",
        upgrade_get_gold = "Get Gold",

        // Upgrade bars: shared and campaign 1
        upgrade_life = "LIFE",
        upgrade_build_time = "BUILD TIME",
        upgrade_damage = "DAMAGE",
        upgrade_kodrik_c1_magus_treats = "TREATS",
        upgrade_kodrik_c1_magus_sunrise = "SUNRISE",
        upgrade_kodrik_c1_fly_barrel = "BARREL DAMAGE FOR BASE",
        upgrade_kodrik_c1_gun_rabbit_garlic = "GARLIC",
        upgrade_kodrik_c1_gun_rabbit_bomb = "BOMB",
        upgrade_kodrik_c1_gun_rabbit_holy = "HOLY",
        upgrade_kodrik_c1_chinese_stone = "STONE",
        upgrade_kodrik_c1_chinese_garlic = "GARLIC",
        upgrade_kodrik_c1_chinese_bomb = "BOMB",
        upgrade_kodrik_c1_mace_personal_damage = "PERSONAL DAMAGE",
        upgrade_kodrik_c1_mace_kodriks_damage = "KODRIKS DAMAGE",

        // Upgrade pages of campaign 1
        description_kodrik_c1_box =
            "Bram Knuckle has won the harvest fair's boxing cup nine years running, mostly by not noticing that he was being hit. He " +
            "is a sturdy front rank and flattens crossbowmen, claws and enchantresses. Walls, sadly, do not mind being punched.",
        description_kodrik_c1_mace =
            "Odo Thump drove fence posts before the war and sees no great difference now. His mace falls hardest on enchantresses " +
            "and crossbowmen. One bellow from him makes the whole army hit harder; another works on the maces alone.",
        description_kodrik_c1_archer =
            "Wren Fletch can take the stalk off an apple at twenty paces and shoots clean over the heads of friends. Arrows make " +
            "short work of crossbowmen and magicians and bite deep into the enemy base, but rattle off reapers. Keep someone stout " +
            "in front.",
        description_kodrik_c1_chinese =
            "Old Pim the market gardener has spent a lifetime throwing things at crows. Stones are cheap and sting crossbowmen and " +
            "magicians; the prize garlic takes the strength out of a Morrak's blows; and the round black ones are not turnips.",
        description_kodrik_c1_fly =
            "Tansy Updraught built a flying machine in a barn and has not yet worked out landing. Nothing can touch it up there. It " +
            "carries one barrel of powder, enough to clear a whole crowd or crack a base: tap it when the moment is right.",
        description_kodrik_c1_gun =
            "Fizz Warren fires rabbits, all of them volunteers. They burst in garlic that weakens a crowd, in powder that wrecks " +
            "troops and walls, or in holy water that keeps the dead down. Fizz is frail and wears dynamite, which is no kinder to " +
            "friends than to foes.",
        description_kodrik_c1_magus =
            "Elder Sorrel keeps a little of the last sunrise in a staff and never strikes a blow unasked. Call for it, and its light " +
            "burns three foes at once, magicians worst of all, though wolves only blink. The healing aura mends everyone nearby for " +
            "next to nothing.",
        description_kodrik_c1_shield =
            "Big Hob brought the door from home and has never hurt anyone with it, or without it. Hob simply stands there, taking " +
            "what claws, lances and wolves can give, while the archers and throwers behind get on with the war.",

        // Upgrade bars of campaign 2
        upgrade_kodrik_c2_box_wave_damage = "WAVE DAMAGE",
        upgrade_kodrik_c2_box_push_num = "PUSH AND KILL",
        upgrade_kodrik_c2_captain_artillery_damage = "ARTILLERY DAMAGE",
        upgrade_kodrik_c2_captain_bunny_targets = "THE EXPERT TARGETS",
        upgrade_kodrik_c2_engineer_sunrise_damage = "SUNRISE DAMAGE",
        upgrade_kodrik_c2_engineer_sunrise_range = "SUNRISE RANGE",
        upgrade_kodrik_c2_engineer_treatment_power = "TREATMENT POWER",
        upgrade_kodrik_c2_engineer_treatment_duration = "TREATMENT DURATION",
        upgrade_kodrik_c2_engineer_treatment_range = "TREATMENT RANGE",
        upgrade_kodrik_c2_base_deserter_detection = "DESERTER DETECTION",
        upgrade_kodrik_c2_gunner_range_detection = "RANGE DETECTION",
        upgrade_kodrik_c2_pitcher_damage_shuriken = "SHURIKEN DAMAGE",
        upgrade_kodrik_c2_pitcher_damage_granade = "GRENADE DAMAGE",
        upgrade_kodrik_c2_pitcher_damage_molotow = "MOLOTOW DAMAGE",
        upgrade_kodrik_c2_plane_nuclear_bomb = "NUCLEAR BOMB",

        // Upgrade pages of campaign 2
        description_kodrik_c2_box =
            "Bram Knuckle the Fourth has the family jaw and far heavier gloves. He punches twice where others punch once, and ruins " +
            "coil troopers and riflemen. His charge shoves a whole queue to its doom, and his leap sends a shock wave down the lane.",
        description_kodrik_c2_pitcher =
            "Pip Seedling, of the gardening Seedlings, bowls for the village team. Cheap and quick to field, Pip throws steel stars " +
            "that cut down leeches and riflemen, gas grenades for crowds, and fire bottles that no recruiter or coil trooper " +
            "survives for long.",
        description_kodrik_c2_captein =
            "Captain Marlow Thump leads from the front, and indeed fights from nowhere else. The pistol is deadly to snipers and " +
            "hard on officers. One call brings the base's guns down on the enemy; another drops the Expert, a rabbit, on a target of " +
            "your choice.",
        description_kodrik_c2_sniper =
            "Linnet Fletch once went a whole winter without blinking. Linnet shoots from the back of the queue, drops an officer in " +
            "two rounds, and sees what others cannot: faded recruiters and creeping deserters. Not built for being shot at.",
        description_kodrik_c2_shield =
            "Sergeant Hobnail has swapped the family door for boiler plate and added a gun. Nobody in the army takes more " +
            "punishment, and rifle bullets barely scratch the paint. At the head of the line, and at close range, the sergeant " +
            "wrecks coil troopers, leeches and snipers.",
        description_kodrik_c2_engineer =
            "Doctor Sorrel Sprocket has got the old sunrise into a lamp, with a switch. The doctor carries no weapon, but lifts " +
            "mines from the road, burns three foes at a time with the beam when you ask, and patches up everyone in reach remarkably " +
            "fast.",
        description_kodrik_c2_plane =
            "Ace Updraught is the first of the family to have landed on purpose. The biplane sweeps the field from end to end, " +
            "laying gas on whatever stands below. Buy the big bomb and drop it with a tap, best of all on the base. If it is shot " +
            "down, everybody should duck.",
        description_kodrik_c2_katiusha =
            "Katya Warren ran the village fireworks until the village asked her to stop. Her paired homing rockets outrange " +
            "everything on legs, burst among crowds, batter the base and chase aircraft. They do little to leeches, and she cannot " +
            "fire at arm's length.",
        description_kodrik_c2_gunner =
            "Corporal Rattle minds the machine gun on the base and calls it Mother. Mother costs no mana and sees off any coil " +
            "trooper, recruiter or rifleman who comes too near. She is thin on officers until you buy her better bullets, and a " +
            "longer barrel never hurts.",
        description_kodrik_c2_base =
            "Quartermaster Thimble holds the base together with sandbags, tea and disapproval. Thicker walls buy you time. Post a " +
            "lookout as well, and once the base is down to half its strength the machine gun will spot deserters sneaking up with " +
            "dynamite.",

        // Battle messages
        game_saved = "GAME SAVED",
        save_failed = "The game could not be saved.",
        save_damaged = "The saved battle is damaged and could not be loaded. The battle starts afresh. The damaged file is kept at {0}",
        save_unreadable = "The saved battle could not be read. The battle starts afresh, and it cannot be saved until this file can be read: {0}",
        progress_damaged = "Your progress was damaged. The game goes on from what could be read, and the damaged file is kept at {0}",
        progress_unreadable =
            "Your progress could not be read. You can play on, but progress cannot be stored until this file can be read: {0}",
        progress_not_stored =
            "Your progress cannot be stored in {0}. You can play on, but what you win now will be lost when the game ends.",
        game_over = "GAME OVER",
        game_won = "GAME WON",

        // Briefings
        briefing_l1 =
            "For as long as anyone can remember, a stone called the Quellmark has stood by our windmill and told the night where to " +
            "stop. Yesterday the Morraks stole it, and it has been dusk ever since. Their rearguard is still trampling Clover " +
            "Meadow. We have a boxer, a gardener with a sack of garlic, and a very thin fence. Mind the fence.",
        briefing_l2 =
            "The stone is heavy, and its track runs straight through the Old Orchard, where the apples have stopped ripening and the " +
            "trees are full of crossbows. Odo Thump has joined us with his mace and a shout that puts heart into everyone. Old Pim " +
            "has dug up something round with a fuse on it, and says it is a variety.",
        briefing_l3 =
            "From Pinewatch Edge you can see the Morraks' keep, small and far and pleased with itself. In between stands a lancer, " +
            "whose pike strikes all within reach and whose very presence makes the rest fight harder. Bring him down first. Wren " +
            "Fletch has come out of the pines to help, and can shoot over the tallest of us, which is no great feat.",
        briefing_l4 =
            "At Millbrook Ford a masked dancer waits on the bridge, and whoever watches her forgets to fight. Three of our best have " +
            "been standing in the river since lunch. Garlic should break the mood. By luck the miller's lodger, Fizz Warren, owns a " +
            "launcher, a hutch of fearless rabbits and a waistcoat of dynamite. Do not stand next to Fizz.",
        briefing_l5 =
            "The lights of Lantern Marsh lead nowhere good. Here the dancers have learned a new step: they turn our wounded into " +
            "wolves, and the wolves do not remember us. So let nobody stay wounded. Elder Sorrel has waded out to meet us with a " +
            "healing charm and the last sunrise in the country, saved in a stick.",
        briefing_l6 =
            "With no day to stop them, the toadstools have grown taller than the chapel. Nothing stays dead in this wood: a fallen " +
            "dancer rises as a hungry soul and preys on the weak. Fizz has been dipping rabbits in holy water, which ought to settle " +
            "that. And Big Hob has caught us up at last, carrying a front door. Get behind it.",
        briefing_l7 =
            "We had hoped that Howling Pass was named for the wind. The wolves up here leap, and land hard enough to knock three of " +
            "us out of our socks. The Morraks have thickened their walls and brought a full purse, so it will be a long, cold push. " +
            "Shields in front, bows behind, and the Elder close by. Scarves are being knitted.",
        briefing_l8 =
            "Every stone in the Leaning Graveyard leans away from the keep, and we begin to see their point. The reapers have been " +
            "woken: tall, patient and very hard to dent. Arrows only annoy them, so try powder and holy water. In the mud we found a " +
            "chip of the Quellmark, still warm. We are a day behind it, if there were days.",
        briefing_l9 =
            "Ember Gorge is the first warm place in weeks, and it is overdoing it. A reaper slain here comes apart into a whirlwind " +
            "and keeps walking, unless holy water finds him first. But hot air rises, and so, to general surprise, does Tansy " +
            "Updraught's flying machine. It carries one barrel. Tap it when they are nicely bunched.",
        briefing_l10 =
            "The Morraks' Keep. They have set our Quellmark on the highest tower and are using it to hang washing on. Everything we " +
            "have met along the road is waiting behind that gate, at its very worst. Spend your gold, mend your line and save the " +
            "barrel for when it counts. Then knock. We should like to be home by morning, and we should like there to be one.",
        briefing_l11 =
            "We brought the stone home and had a hundred years of mornings. The Morraks spent them inventing things. Last night they " +
            "came back for the Quellmark with a crane, and Clover Meadow is now the Wire Fields. Expect riflemen, aircraft and a " +
            "flame-thrower on their wall. Captain Thump has a pistol, Sergeant Hobnail has a boiler plate, and we all know the way.",
        briefing_l12 =
            "The stone left Rainy Junction on the night train, and every train is now the night train. The platform is held by " +
            "troopers with coils on their backs, who throw lightning and explode when beaten. Best dealt with from afar: Linnet " +
            "Fletch has brought a very long rifle, and the Captain has finally got through to the artillery.",
        briefing_l13 =
            "The clock in Belltown stopped at ten past dusk. Recruiters drift through the ruins, fading from sight and whispering to " +
            "our wounded about pensions; those who listen come back with dynamite. Linnet can see them even when we cannot. Pip " +
            "Seedling joins us with a good arm, steel stars, gas grenades and some bottles that are not for drinking.",
        briefing_l14 =
            "We reached Gull Harbour in time to wave at the ship. The quay belongs to the Morrak officers, whose green gas maddens " +
            "their troops and lingers where they fall. Snipers are the cure. Headquarters has also lent the Captain a specialist, " +
            "known only as the Expert. Pick a target and look up. Yes, those are ears.",
        briefing_l15 =
            "Across the water lie the Rust Dunes, where the Morraks pump oil for something very large. In the wreck of a land engine " +
            "we found the plans: a machine that runs on the Quellmark and makes night for ever. We also found Bram Knuckle the " +
            "Fourth, who had wrecked it. Put him in front and let him push.",
        briefing_l16 =
            "The Gasworks feeds the Night Engine, and the Morraks will spend anything to keep it: expect them thick and fast. Their " +
            "snipers outrange ours and sow the road with mines. Happily Doctor Sprocket has arrived, who lifts mines, mends Kodriks " +
            "and keeps the family sunrise in a lamp. Nobody is to light a pipe.",
        briefing_l17 =
            "Frostwall Dam holds back a lake and, at present, us. Along the top come the leeches, hulking surgeons who draw the life " +
            "out of the wounded and bottle it for their friends. Stop them before they are close. Katya Warren's rockets will reach " +
            "almost anything else, and Bram has learned to jump. We have asked him not to crack the dam.",
        briefing_l18 =
            "In the Coil Fields the Morraks farm lightning, and the crop is excellent. Everyone's ears are standing on end. It is no " +
            "weather for flying, so naturally Ace Updraught has turned up with a biplane and a tank of something eye-watering. Ace " +
            "mentions a bigger bomb, too, once this field is won and somebody pays for it.",
        briefing_l19 =
            "The last road to the Engine goes through the Sky Docks, a mile above anything sensible. The Morraks' whole air fleet is " +
            "casting off, seven at a time. We can put five planes up, and Katya's rockets will chase whatever they miss. Keep " +
            "somebody solid on the deck as well: the leeches have not gone away. Do not look down.",
        briefing_l20 =
            "They have rebuilt the old keep as the Night Engine, and our Quellmark is turning in the heart of it. Every coil, sniper " +
            "and recruiter they have left is on the wall. Planes with the big bomb know where to drop it. Look east: that thin gold " +
            "line has not been there since we set out. One more push, Kodriks. The kettle is on, and it is nearly morning.",

        // The help screen
        about_campaign_1_description =
            "The Kodriks are short, round and hard to move, like the hills they farm. The Morraks are tall, cold and only come out " +
            "at night. For ages the Quellmark, a warm old stone beside the windmill, marked where night must stop, and both peoples " +
            "kept to their own side of it. Then the Morraks carried it off, and the sun stuck just under the horizon. With fists, " +
            "garlic and a number of rabbits, the Kodriks have set out to fetch it back.\n\n" +
            "1. Destroy the enemy base and keep your own standing.\n" +
            "2. Pick Kodriks into the build slots, then press a slot to build. Mana comes back slowly, so make the first purse " +
            "count.\n" +
            "3. Put boxers and shields in front, and throwers and archers behind.\n" +
            "4. Abilities work through living Kodriks of their kind. Garlic weakens a crowd; holy water stops the dead from rising.\n" +
            "5. The strategy button changes the first Kodrik for the last, and brings shooters up into the gaps.\n" +
            "6. Fallen Morraks pay gold. Win to keep it, and spend it on upgrades between battles.\n" +
            "7. You can save a battle from the pause panel.",
        about_campaign_2_description =
            "A hundred years on, the Kodriks have acquired helmets, railways and a better sort of kettle. The Morraks have acquired " +
            "a plan. They have taken the Quellmark again, this time to drive the Night Engine, a machine the size of a castle that " +
            "will put an end to mornings altogether. The great-grandchildren of the old company follow it through trenches, works " +
            "and sky docks, complaining in exactly the same voices.\n\n" +
            "1. Lead with a shield: it shrugs off rifle fire while the others work.\n" +
            "2. The captain fights only at the head of the line, but the artillery and the Expert are worth the commission alone.\n" +
            "3. Snipers fell officers and see faded recruiters and deserters.\n" +
            "4. Recruiters and leeches prey on the wounded. An engineer keeps your line healthy and lifts mines.\n" +
            "5. Coil troopers explode and officers leave gas, so beat them from a distance.\n" +
            "6. Homing rockets chase aircraft. A falling plane hurts both sides.\n" +
            "7. This campaign has its own purse. Spare some of it for the base and its machine gun.",
        about_campaign_3_description = "Coming Soon !",
        about_please_visit = "For more details please visit:",

        // Training hints and dialogs
        ftu_game_select_kodriks = "Open the kodriks selection panel",
        ftu_game_kodrik_mace = "Select kodrik with mace",
        ftu_game_kodrik_archer = "Select kodrik with bow",
        ftu_game_kodrik_chinese = "Select pitcher kodrik",
        ftu_game_kodrik_gun = "Select kamikadze kodrik",
        ftu_game_kodrik_magus = "Select kodrik magus",
        ftu_game_kodrik_fly = "Select flying kodrik",
        ftu_game_build_kodrik = "Build the kodrik",
        ftu_game_ability_panel = "Open the ability panel",
        ftu_game_ability_kodrik_mace =
            "Kodrik with the mace. Has the following abilities:\n" +
            "Increase self damage\n" +
            "Increase the damage to the entire team",
        ftu_game_ability_kodrik_chinese =
            "Chinese kodrik. Has the following abilities:\n" +
            "A throw of garlic that reduces the damage done by the enemy\n" +
            "Throwing a bomb causes considerable damage",
        ftu_game_ability_kodrik_gun =
            "The kodrik is a kamikaze. After death, explodes. Has the following abilities:\n" +
            "Shooting a rabbit with garlic, exploding damage also reduces the damage done by the enemy\n" +
            "Sterling with a rabbit with holy water, causes considerable damage.",
        ftu_game_ability_kodrik_magus =
            "Kodrik magician. Has the following abilities:\n" +
            "Sunrise:\tDeals damage to three enemies.\n" +
            "Healing aura: heals itself and its closest allies",
        ftu_game_ability = "Activate the available ability",
        ftu_game_strategy_button =
            "The strategy button allows you to change the first and last kodriks in places, as well if there are empty places after " +
            "first kodrik in attack then kodriks with far attack will take those places",
        ftu_game_save_game = "Saves the current state of the game, which can be restored after the application is restarted.",
        ftu_game_pause = "Pause game: Allows enable and disable all sound, save or restart current level, also quit from level.",
        ftu_game_kodrik_fly_barrel = "To drop the bomb, click on the barrel",
        ftu_menu_upgrade_button = "You have enough gold to upgrade characters",
        ftu_menu_upgrade_characters = "Choose an available character for the upgrade",
        ftu_menu_upgrade_gold = "Available gold for purchase units upgrades",
        ftu_menu_upgrade_buy_sell = "To purchase an unit upgrade, click + for sale -",
        ftu_menu_upgrade_price = "Price per one step of upgrade",
        ftu_first_level = "START TRAINING?",
        ftu_skip = "SKIP TRAINING",
        ftu_replay = "Training failed, replay?",
        ftu_gold = "Gold earned at the level when morrak was killed",
        ftu_mana = "Mana is constantly increasing. Used to purchase kodriks and abilities",
        ftu_counter = "Displays the number of live kodriks at the level",
        ftu_speed = "Changing of gameplay speed",
        ftu_completed = "Training Completed. Let's play...",
    };
}
