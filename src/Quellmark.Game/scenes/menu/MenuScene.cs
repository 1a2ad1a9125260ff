/*
 * Declares the menu's scene and puts its object tree together from the pieces that the other
 * static classes build. Build first makes the controller and the objects that several pieces refer
 * to, then yields a single canvas with the screens as its children. Their order is the drawing
 * order, so moving a line changes what covers what.
 */
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

static class MenuScene
{
    /// <summary>
    /// The scene gets Build itself, not its result. The star has to take in sibling folders such as
    /// ui/menu-campaigns, from which Build reads a sprite.
    /// </summary>
    public static Scene Scene { get; } = new("Menu", Build)
    {
        Bundles = () => ["ui/common", "ui/menu*", "ui/title", "sound/ui", "music/menu"],
    };

    /// <summary>
    /// An iterator: nothing in it runs until the result is enumerated, and a second enumeration
    /// would make a second controller and tree.
    /// </summary>
    static IEnumerable<SceneObject> Build()
    {
        // Made before the tree, because the store badge and the level screens are given this same
        // instance.
        var menu = new MainMenuController
        {
            clipLobby = Resources.Sound("music/menu"),
            clipButton1 = Resources.Sound("sound/ui/click"),
            clipButtonClick = Resources.Sound("sound/ui/choose"),
            clipButtonBack = Resources.Sound("sound/ui/back"),
            clipOpenCompany = Resources.Sound("sound/ui/machine"),
            clickButtonBuySell = Resources.Sound("sound/ui/coins"),
            upgrade_bar = UpgradeScreens.UpgradeBar,
            upgrade_character_bar = UpgradeScreens.UnitBar,
            sprites = [Resources.Sprite("ui/menu-campaigns/locked")],
            BattleMakings = BattleScene.Makings,
        };
        // The hints are made from last to first, since each needs its follower: lever, then units,
        // then purse. Each is placed in a different screen below, so they have to be the same
        // objects there.
        SceneObject purseHint = UpgradeScreens.PurseHint();
        SceneObject unitsHint = UpgradeScreens.UnitsHint().FollowedBy(purseHint);
        SceneObject leverHint = UpgradeScreens.LeverHint().FollowedBy(unitsHint);
        // Held in a variable because the veil needs its rectangle and yet has to come before it
        // among the children, to lie behind it.
        SceneObject moreGold = MenuDialogs.MoreGold();

        // From the back to the front.
        yield return Ui.Canvas("MenuGUI").With(
            new AudioSource(),
            new AudioSource(),
            menu,
            MainScreen.Vista(1),
            MainScreen.Vista(2),
            MainScreen.Title(),
            MainScreen.StoreBadge(menu),
            MainScreen.Drawer(),
            CampaignScreens.Choice(),
            Whole("campaign_background").With(Wall()),
            HelpScreens.Background(),
            CampaignScreens.Levels(menu),
            UpgradeScreens.UnitBars(unitsHint),
            HelpScreens.Choices(),
            HelpScreens.AboutScroll(),
            Ui.Picture("campaign_background_frame", RectTransform.Stretched(), "ui/menu/frame"),
            HelpScreens.Frame(),
            UpgradeScreens.Page(purseHint),
            MainScreen.Lever("play", "play", "green", Anchor.BottomRight, MainScreen.PlayLift),
            MainScreen.Lever("exit", "exit", "red", Anchor.BottomRight),
            MainScreen.Lever("share", "share", "teal", Anchor.BottomLeft),
            MainScreen.Lever("back", "back", "teal", Anchor.BottomRight),
            MainScreen.Lever("training", "training", "amber", Anchor.BottomLeft),
            MainScreen.Lever("upgrade", "upgrade", "green", Anchor.BottomLeft).With(leverHint),
            MainScreen.Lever("get_gold", "upgrade_get_gold", "amber", Anchor.BottomLeft),
            MenuDialogs.Question("continue_panel", "continue", MenuWords.SavedBattle),
            MenuDialogs.Question("ftu_panel", "ftu_first_level", MenuWords.TrainingOffer),
            Veil(moreGold, MainMenuController.QuestionTravel),
            moreGold,
            MenuDialogs.Share(),
            Whole("loading_screen").With(
                Whole("background").With(new Image { Fit = ImageFit.Cover }), new Canvas { SortingOrder = Hints.OverTheHints }).Inactive());
    }
}
