/*
 * Builds the layers of the help screen: the wall, the frame, the choices with the credits, and the
 * scroll of stories. Objects and their clips are made side by side, and the tracks find their
 * targets by name. Wall, frame and choices share InFrame, so that they arrive together. The
 * credits' clip alone does not go through Player, which sets 90 frames a second.
 */
using static Quellmark.Game.MainMenuController;
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The help screen with its scroll of stories and its rolling credits.</summary>
static class HelpScreens
{
    const float FrameRate = 90;
    const float PaperWidth = 760, PaperHeight = 470, TextWidth = 660;

    static readonly Color Rust = Color.Hex("#9a3a24");

    /// <summary>The wall comes down from out of sight, which on a wide screen, where it is enlarged, is further up.</summary>
    public static SceneObject Background()
    {
        var fall = new ClipTrack("wall", ClipProperty.Y, (AwayFrame, WallAway), (InFrame, 0));
        SceneObject wall = Wall();
        // On a new fit the first key is changed inside the track that was given to the player. The
        // old height is read before that, because a wall at exactly that height is still waiting
        // out of sight and has to be moved along; at any other height it is left to the clip.
        return ScreenFit.On(Whole("help_panel_background").With(Player(fall), wall), _ =>
        {
            float away = fall.Keys[0].Value;
            fall.Keys[0].Value = WallAway;
            if (wall.RectTransform.AnchoredPosition.Y == away)
                wall.RectTransform.AnchoredPosition = new(0, WallAway);
        });
    }

    /// <summary>
    /// Up to an aspect of 2 this is one canvas height; an aspect of 2.4 gives 1.2 heights.
    /// </summary>
    static float WallAway => Canvas.Height * Math.Max(1, Screen.Aspect / 2);

    /// <summary>
    /// The frame is stretched, so these sizes come on top of the screen's: it starts 260 wider and
    /// higher, and fits at 0.
    /// </summary>
    public static SceneObject Frame() => Whole("help_panel_frame").With(
        Player(new("frame", ClipProperty.Width, (30, 260), (InFrame, 0)), new("frame", ClipProperty.Height, (30, 260), (InFrame, 0))),
        Ui.Picture("frame", RectTransform.Stretched(), "ui/menu/frame"));

    public static SceneObject Choices()
    {
        static SceneObject Choice(string name, string key, float x, float y) => WordButton(name, RectTransform.Centered(300, 76, x, y), key);
        SceneObject[] items =
        [
            Ui.Picture("title", RectTransform.Centered(640, 216, 0, 160), "ui/menu/title"),
            Choice("button_about", "about", -162, -16),
            Choice("button_credits", "credits", 162, -16),
            Choice("button_contact", "contact_us", -162, -110),
            Choice("button_rate", "rate", 162, -110),
            Ui.Label("version", RectTransform.Centered(200, 32, 0, -196), "", 20),
        ];

        // They come down with the wall, and sink out of sight to make room for a page.
        ClipTrack[] tracks = Array.ConvertAll(items, item =>
        {
            // Lower items move first, both in and out: the version line at -196 has a delay of
            // about 0.2 frames, the title at 160 has 15. LeavingFrame plus the delay has to stay
            // before GoneFrame.
            float y = item.RectTransform.AnchoredPosition.Y, delay = (y + 200) / 24;
            return new ClipTrack(item.Name, ClipProperty.Y, [.. Drop(delay, InFrame, y), (LeavingFrame + delay, y), (GoneFrame, y - Hoisted)]);
        });
        return Whole("about_credits").With(Player(tracks)).With(items).With(Credits());
    }

    public static SceneObject AboutScroll()
    {
        SceneObject content = new SceneObject("content", RectTransform.At(Anchor.Top, 0, 0, TextWidth, 0)).With(
            new StackLayout { Spacing = 14, Padding = new(0, 36), FitsContent = true },
            Paragraph(UiLanguage.getText("lor"), 36, Rust));
        // Names and texts are needed for campaigns 1 to 3, though the campaign board shows two.
        // The newline and space leave an empty line after a story.
        for (int campaign = 1; campaign <= 3; campaign++)
            content.With(Paragraph(MenuWords.CampaignName(campaign), 28, Rust),
                Paragraph(UiLanguage.getText($"campaign_{campaign}_about") + "\n ", 21));
        content.With(Paragraph(UiLanguage.getText("campaign_please_visit"), 21), Paragraph(WebLinks.Shown(ServiceSettings.SiteUrl), 21, Rust));

        // The scroll grows downward from its top edge, and the mask uncovers a paper of full size
        // instead of stretching it. It starts to open at frame 14, before it comes to rest at 20,
        // and the lower roller travels with the bottom edge.
        return Whole("scroll_frame").With(
            Player(new("scroll", ClipProperty.Y, (AwayFrame, 420), (20, 290)),
                new("scroll", ClipProperty.Height, (14, 0), (InFrame, PaperHeight))),
            new SceneObject("scroll", RectTransform.At(Anchor.Center, 0, 0, PaperWidth, 0, pivot: Anchor.Top)).With(
                Whole("unrolled").With(
                    new RectMask(),
                    Ui.Panel("paper", RectTransform.At(Anchor.Top, 0, 0, PaperWidth, PaperHeight), "ui/menu/paper").With(
                        new ScrollView { Content = content.RectTransform }, content)),
                Roller("top", Anchor.Top),
                Roller("bottom", Anchor.Bottom).With(Writing("advice", RectTransform.Centered(400, 30, 0, 2), MenuWords.DragToRead, 17))));

        static SceneObject Roller(string name, Vector2 edge) =>
            Ui.Picture(name, RectTransform.At(edge, 0, 0, 860, 64, pivot: Anchor.Center), "ui/menu/roller");
    }

    static SceneObject Paragraph(string text, float size, Color? color = null) => new SceneObject("paragraph", new RectTransform()).With(
        new Text { Value = text, FontSize = size, Color = color ?? Hints.Ink, Alignment = Anchor.TopLeft, FitsUpToWidth = TextWidth });

    /// <summary>The names rise through a window, and the title comes to rest in it.</summary>
    static SceneObject Credits()
    {
        const float Window = 530, Line = 112;
        SceneObject roll = new("roll", RectTransform.At(Anchor.Bottom, 0, 0, 0, 0));
        float y = -24;
        foreach (var (craft, names) in MenuWords.Credits)
        {
            roll.With(
                Ui.Label("craft", RectTransform.Centered(800, 34, 0, y), craft, 23, color: Ui.Gold),
                Ui.Label("names", RectTransform.Centered(800, 46, 0, y - 40), names, 34));
            y -= Line;
        }
        roll.With(Ui.Picture("title", RectTransform.Centered(640, 216, 0, y - 120), "ui/menu/title"));
        // However many entries there are, the title stops 325 - 120 = 205 above the window's lower
        // edge: with ten, y ends at -1144, the title lies at -1264 and the roll rises by 1469. The
        // frames are fixed, so a longer list rises faster.
        var rise = new ClipTrack("roll", ClipProperty.Y, (AwayFrame, 0), (InFrame, 325 - y)) { Eased = false };
        return new SceneObject("credit_text", RectTransform.Centered(860, Window, 0, 20)).With(
            new RectMask(), new ClipPlayer(new AnimationClip("credits", rise)), roll);
    }

    static ClipPlayer Player(params ClipTrack[] tracks) => new(new AnimationClip("help", tracks) { FrameRate = FrameRate });
}
