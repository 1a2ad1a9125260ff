/*
 * Walks through the menu screens by tapping buttons under MenuGUI. Each tour first writes the
 * stored progress or gold it needs, then goes from screen to screen, mostly through Visit, which
 * taps, waits and takes one picture. The taps build on each other: a button can only be reached
 * from the screen that the step before it opened, so the order matters.
 */
namespace Quellmark.Playtest;

/// <summary>Every screen outside the battle.</summary>
static class MenuTours
{
    const string Portraits = "campaign_panel/panel/portrait_panel";

    public static void FirstVisit(HeadlessGame game, Action<string> take)
    {
        // Set before the first frames run, so that the menu already finds this value when it reads
        // its settings.
        StoredSettings.SetInt("saved_company_1", 1);
        game.Run(3);
        take("main");
        Visit(game, take, "play/Button", "campaigns");
        Visit(game, take, $"{Portraits}/Button_portrait_one", "levels");
        Visit(game, take, MainMenuController.PathOfLevel(1), "training");
        Visit(game, take, "ftu_panel/no", "continue");
        Visit(game, take, "continue_panel/no", "briefing", seconds: 14);
    }

    public static void Help(HeadlessGame game, Action<string> take)
    {
        SettingsObject.CompletedLevel = 12;
        game.Run(2);
        Visit(game, take, "share/Button", "share");
        game.Tap("MenuGUI/share_sheet/sheet/ok");
        Visit(game, take, "settings/Button_settings", "drawer", seconds: 1);
        Visit(game, take, "settings/Group/Button_settings_help", "choices");
        Visit(game, take, "about_credits/button_about", "about");
        game.Tap("MenuGUI/back/Button");
        Visit(game, take, "about_credits/button_credits", "credits", seconds: 11);
    }

    public static void Upgrades(HeadlessGame game, Action<string> take)
    {
        SettingsObject.CompletedLevel = 16;
        SettingsObject.SetPlayerGold(1, 640);
        Visit(game, take, "play/Button", "campaigns");
        Visit(game, take, $"{Portraits}/Button_portrait_two", "levels-2");
        Visit(game, take, "upgrade/Button", "units-2");
        game.Tap("MenuGUI/back/Button");
        game.Tap("MenuGUI/back/Button");
        Visit(game, take, $"{Portraits}/Button_portrait_one", "levels-1");
        Visit(game, take, "upgrade/Button", "units-1");
        Visit(game, take, "character_panel/character_bars/character_bar_1_5/bar/top", "purse-hint", seconds: 2);
        // These three pictures need no tap. Time alone moves the screen on from one hint to the
        // next and then to the plain page, so the 3.8 seconds must keep in step with how long a
        // hint stays.
        foreach (string shot in new[] { "buttons-hint", "price-hint", "page" })
        {
            game.Run(3.8f);
            take(shot);
        }
        Visit(game, take, "get_gold/Button", "more-gold");
        Visit(game, take, "more_gold/watch_ad", "reel-meeting", seconds: 3);
        // The reel plays on between the pictures, which fall about 3, 3.6 and 6.4 seconds after
        // the tap. A change to one wait shifts the later pictures too.
        game.Run(0.6f);
        take("reel-punch");
        game.Run(2.8f);
        take("reel-gold");
        // The timer is stored as the ticks of a UTC time. One that lies 7.5 hours ahead makes the
        // offer show its resting state without a real wait.
        StoredSettings.SetString("ad_watch_timer", $"{DateTime.UtcNow.AddHours(7.5).Ticks}");
        Visit(game, take, "get_gold/Button", "more-gold-resting");
    }

    /// <summary>Every unit's page, on the day its campaign's last unit opens and with a step of its first bar bought.</summary>
    public static void Pages(HeadlessGame game, Action<string> take)
    {
        FTUManager.SetCompleted(FTUManager.FTU_TIPS.UPGRADE, true);
        // Each entry holds a campaign, its number of bars and the completed level. A bar carries
        // two units, so campaign 1 gives 8 pictures and campaign 2 gives 10.
        foreach (var (campaign, bars, completed) in new[] { (1, 4, 9), (2, 5, 18) })
        {
            // Level, gold and screen have to be set before the menu scene loads below, because the
            // upgrade button is tapped straight from the level screen.
            SettingsObject.CompletedLevel = LevelManager.LEVEL = completed;
            SettingsObject.SetPlayerGold(campaign, 9000);
            SettingsObject.Screen = SettingsObject.SCREEN.LEVELS;
            SceneLoader.Load(SceneIndex.Menu);
            game.Run(3);
            game.Tap("MenuGUI/upgrade/Button");
            for (int unit = 0; unit < 2 * bars; unit++)
            {
                // The first half of the units sit on top of the bars and the second half at the
                // bottom. With 4 bars, unit 5 gives bar 1, so the path holds character_bar_1_5 and
                // ends in "bottom".
                int bar = unit % bars;
                game.Tap($"MenuGUI/character_panel/character_bars/character_bar_{bar}_{bar + bars}/bar/{(unit < bars ? "top" : "bottom")}");
                game.Run(2);
                game.TryTap(SceneObject.Find("MenuGUI/upgrade_panel/List/bars_panel")!.Transform.Children[0].Require<Button>("spec_button_increase"));
                game.Run(0.5f);
                take($"c{campaign}-{unit}");
                // Returns to the list of bars, where the next round looks for its unit.
                game.Tap("MenuGUI/back/Button");
            }
        }
    }

    /// <summary>
    /// The button's path is relative to MenuGUI. The wait has to outlast the screen's opening
    /// animation, so slower screens pass more seconds than the default.
    /// </summary>
    static void Visit(HeadlessGame game, Action<string> take, string button, string shot, float seconds = 3.5f)
    {
        game.Tap($"MenuGUI/{button}");

        // Headless frames take no time, and the offer of gold waits for a real time query.
        Thread.Sleep(200);
        game.Run(seconds);
        take(shot);
    }
}
