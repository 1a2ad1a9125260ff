/*
 * Builds the object trees of the menu's pop-up panels. Question and MoreGold both start from
 * Rising, which lays out posts, board, title, plate and two buttons, and then add their own
 * writing, so that it comes after the plate and lies on it. Share stands apart: it covers the
 * whole screen and starts inactive.
 */
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The questions that rise from the bottom of the screen, and the share sheet.</summary>
static class MenuDialogs
{
    /// <summary>
    /// Derived from the travel that the controller declares, so a change to QuestionTravel or
    /// Height moves the panels along with it.
    /// </summary>
    const float Width = 640, Height = 320, Lift = MainMenuController.QuestionTravel - Height - 3;

    public static SceneObject Question(string name, string titleKey, string explanation) =>
        Rising(name, titleKey, ("yes", "yes"), ("no", "no")).With(Writing("text", RectTransform.Centered(500, 84, 0, 10), explanation, 24));

    /// <summary>
    /// The three pieces share the 560 units of the plate: the coin ends at -200, where the amount
    /// begins, and the offer runs from -105 to 261, inside the plate's edge at 280.
    /// </summary>
    public static SceneObject MoreGold() => Rising("more_gold", "upgrade_get_gold", ("watch_ad", "watch_ad"), ("cancel", "cancel")).With(
        Ui.Picture("coin", RectTransform.Centered(56, 56, -228, 10), "ui/common/coin"),
        Writing("gold", RectTransform.Centered(80, 50, -160, 10), $"+{MainMenuController.VideoGold}", 36),
        Writing("text", RectTransform.Centered(366, 88, 78, 10), MenuWords.GoldOffer, 22, Anchor.Left));

    /// <summary>
    /// The rows are placed by hand from the sheet's top: the path ends at 564, and the button, 98
    /// up from the bottom of 670, begins at 572. A taller row has to push down all below it.
    /// </summary>
    public static SceneObject Share() => Whole("share_sheet").With(
        new ShareSheet(),
        new Image { Color = Ui.Plum.WithAlpha(0.7f) },
        Ui.Panel("sheet", RectTransform.Centered(720, 670), "ui/common/panel").With(
            Ui.Label("title", RectTransform.At(Anchor.Top, 0, -22, 500, 50), "", 34, color: Ui.Gold),
            Ui.Picture("mount", RectTransform.At(Anchor.Top, 0, -76, 580, 300), "ui/common/well").With(
                Ui.Picture("picture", RectTransform.Stretched(10, 10, 10, 10), "ui/title")),
            Ui.Picture("plate", RectTransform.At(Anchor.Top, 0, -384, 640, 92), "ui/common/plate"),
            Writing("text", RectTransform.At(Anchor.Top, 0, -398, 590, 62), "", 22),
            Ui.Label("clipboard", RectTransform.At(Anchor.Top, 0, -480, 640, 30), "", 20),
            Ui.Label("path", RectTransform.At(Anchor.Top, 0, -510, 640, 54), "", 18, Anchor.Top),
            WordButton("ok", RectTransform.At(Anchor.Bottom, 0, 32, 220, 66), "ok"))).Inactive();

    static SceneObject Rising(string name, string titleKey, (string Name, string Key) accept, (string Name, string Key) decline) =>
        new SceneObject(name, RectTransform.At(Anchor.Bottom, 0, Lift, Width, Height)).With(
            Placed("post_left", "ui/menu/post", -210, -Height / 2 - 50),
            Placed("post_right", "ui/menu/post", 210, -Height / 2 - 50),
            Ui.Panel("board", RectTransform.Stretched(), "ui/common/panel"),
            Words("title", RectTransform.At(Anchor.Top, 0, -26, 520, 54), titleKey, 36, Ui.Gold),
            Ui.Picture("plate", RectTransform.Centered(560, 122, 0, 9), "ui/common/plate"),
            WordButton(accept.Name, RectTransform.At(Anchor.Bottom, -132, 32, 244, 70), accept.Key),
            WordButton(decline.Name, RectTransform.At(Anchor.Bottom, 132, 32, 244, 70), decline.Key));
}
