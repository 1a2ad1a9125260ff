namespace Quellmark.Playtest;

/// <summary>Finds its way through the screens around the battles, by touches.</summary>
public sealed class MenuPlayer(HeadlessGame game)
{
    const string Portraits = "campaign_panel/panel/portrait_panel";
    const float LongestMotion = 4;

    /// <summary>The first campaign's unit bars hold the gunner, the magus, the shield and the flyer in another order than the roster.</summary>
    static readonly int[] BarPlacesOfCampaign1 = [0, 1, 2, 3, 6, 4, 7, 5];

    int shownCampaign;

    /// <summary>From the boot scene, the main screen or a level list, to the level list of a campaign.</summary>
    public void OpenLevels(int campaign)
    {
        WaitFor(SceneIndex.Menu);
        if (shownCampaign == campaign)
            return;
        Press(shownCampaign == 0 ? "play/Button" : "back/Button");
        Press($"{Portraits}/Button_portrait_{(campaign == 1 ? "one" : "two")}");
        shownCampaign = campaign;
    }

    /// <summary>From a level list to a level's briefing, declining any saved battle.</summary>
    public void Choose(int level, bool training = false)
    {
        OpenLevels(LevelManager.CampaignOf(level));
        Press(MainMenuController.PathOfLevel(level));
        Require(game.RunUntil(() =>
        {
            _ = game.TryTap(Find(training ? "ftu_panel/yes" : "ftu_panel/no")) || game.TryTap(Find("continue_panel/no"));
            return SceneLoader.ActiveIndex == SceneIndex.Briefing;
        }), "The briefing did not come.");
    }

    /// <summary>Goes straight to a level's briefing, as the menu would.</summary>
    public void JumpToBriefing(int level)
    {
        LevelManager.LEVEL = level;
        SceneLoader.Load(SceneIndex.Briefing);
        game.Step();
    }

    /// <summary>From a briefing into its battle.</summary>
    public void Play()
    {
        game.Tap("BriefingGUI/loading_screen/Play");
        WaitFor(SceneIndex.Battle);
    }

    /// <summary>From a battle, ended or not, back to the level list.</summary>
    public void LeaveBattle()
    {
        shownCampaign = LevelManager.COMPANY;
        if (!GameUIController.Pause)
            game.Tap("GameUI/pause_panel/play");
        string[] ways = ["rate/later", "bar_end_game/win/stop", "bar_end_game/lose/stop", "bar_top/stop"];
        Require(game.RunUntil(() =>
        {
            _ = ways.Any(way => game.TryTap(HeadlessGame.FindButton($"GameUI/{way}")));
            return SceneLoader.ActiveIndex == SceneIndex.Menu;
        }), "The battle did not let go.");
    }

    /// <summary>Spends the purse on the upgrades of some units, by their roster indices, in that order.</summary>
    public void Shop(int campaign, IEnumerable<int> units)
    {
        OpenLevels(campaign);
        if (!TryPress("upgrade/Button"))
            return;
        int barCount = campaign == 1 ? 4 : 5;
        foreach (int place in units.Select(unit => campaign == 1 ? BarPlacesOfCampaign1[unit] : unit))
        {
            int top = place % barCount;
            if (!TryPress($"character_panel/character_bars/character_bar_{top}_{top + barCount}/bar/{(place == top ? "top" : "bottom")}"))
                continue;
            game.Run(LongestMotion);
            BuyOnPage();
            Press("back/Button");
        }
        Press("back/Button");
    }

    static Button? Find(string path) => HeadlessGame.FindButton($"MenuGUI/{path}");

    void Require(bool held, string complaint)
    {
        if (!held)
            throw new InvalidOperationException($"{complaint} {string.Join('\n', game.Errors)}");
    }

    void WaitFor(int scene) => Require(game.RunUntil(() => SceneLoader.ActiveIndex == scene), $"Scene {scene} did not come.");

    void Press(string path) => game.Tap($"MenuGUI/{path}");

    bool TryPress(string path)
    {
        game.Run(LongestMotion);
        return game.TryTap(Find(path));
    }

    void BuyOnPage()
    {
        SceneObject list = SceneObject.Find("MenuGUI/upgrade_panel/List")!;
        Button[] offers = [.. list.GetComponentsInChildren<Button>().Where(button => button.SceneObject.Name == "spec_button_increase")];
        Rect view = list.RectTransform.ScreenRect;
        foreach (Button offer in offers)
        {
            if (offer.Interactable && HeadlessGame.TouchPoint(offer) is null)
                game.Drag(view.At(new(0.5f, 0.1f)), view.At(new(0.5f, 0.9f)));
            while (game.TryTap(offer))
                game.Run(0.1f);
        }
    }
}
