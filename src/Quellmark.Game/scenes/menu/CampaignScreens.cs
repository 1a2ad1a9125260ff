/*
 * Builds the campaign choice and the level pages, together with the clips that drop them in. Clip
 * tracks find their objects by path, such as C1/bars_panel/chains_0, so the names in Choice,
 * LevelPage and LevelTracks have to change together. LevelPage places its buttons only sideways;
 * their height comes from the tracks. Key frames are counted at 90 a second and have to stay in
 * order with the frame constants of MainMenuController.
 */
using static Quellmark.Game.MainMenuController;
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The board with the two campaigns, and each campaign's levels on their chains.</summary>
static class CampaignScreens
{
    const float FrameRate = 90;
    /// <summary>
    /// The levels hang in two rows, so their number has to be even. Ten levels would make five
    /// columns.
    /// </summary>
    const int Columns = LevelManager.LevelsInCampaign / 2;

    public static SceneObject Choice()
    {
        const float RestY = 60;
        // RestY ends the fall and also places the panel, so that clip and layout agree. After
        // landing, the panel swings to 0.5 and then to -0.25 before it hangs still.
        var clip = new AnimationClip("campaign",
            new("panel", ClipProperty.Y, Drop(AwayFrame, InFrame, RestY)),
            new("panel", ClipProperty.Angle, (InFrame, 0), (70, 0.5f), (81, -0.25f), (CampaignSettledFrame, 0)))
        { FrameRate = FrameRate };
        SceneObject panel = new SceneObject("panel", RectTransform.Centered(830, 530, 0, RestY)).With(
            Placed("chain_left", "ui/menu/chain", -330, 400),
            Placed("chain_right", "ui/menu/chain", 330, 400),
            Ui.Panel("board", RectTransform.Stretched(), "ui/common/panel"),
            Heading("heading", RectTransform.At(Anchor.Top, 0, 16, 420, 58), MenuWords.ChooseCampaign),
            Whole("portrait_panel").With(
                Portrait("Button_portrait_one", 1, -192),
                Portrait("Button_portrait_two", 2, 192).With(
                    Ui.Label("locked", RectTransform.Centered(300, 44, 0, -62), MenuWords.CampaignLocked, 26))));
        return Whole("campaign_panel").With(new ClipPlayer(clip), Veil(panel, Hoisted), panel);
    }

    public static SceneObject Levels(MainMenuController menu)
    {
        var clip = new AnimationClip("levels", [.. LevelTracks("C1"), .. LevelTracks("C2")]) { FrameRate = FrameRate };
        return Whole("levels_panel").With(new ClipPlayer(clip), LevelPage(menu, 1), LevelPage(menu, 2));
    }

    static SceneObject Portrait(string name, int campaign, float x)
    {
        string picture = $"ui/menu-campaigns/{campaign}";
        return Ui.Panel(name, SizeOf(picture, x, -14), picture).With(
            new Button { DisabledTint = Color.White },
            Ui.Picture("plate", RectTransform.At(Anchor.Bottom, 0, -4, 320, 64), "ui/common/plate").With(
                Writing("name", RectTransform.Stretched(22, 10, 22, 12), MenuWords.CampaignName(campaign), 28)));
    }

    /// <summary>Two rows that read from left to right. The buttons are grouped by number, whichever chains they hang on.</summary>
    static SceneObject LevelPage(MainMenuController menu, int campaign)
    {
        SceneObject bars = Whole("bars_panel");
        for (int column = 0; column < Columns; column++)
            bars.With(new SceneObject($"chains_{column}", RectTransform.Centered(0, 0, ColumnX(column))).With(Hanger()));
        foreach (var (pair, group) in LevelGroups.Index())
            bars.With(Whole(group).With(LevelButton(2 * pair), LevelButton(2 * pair + 1)));
        return Whole($"C{campaign}").With(bars, Heading("heading", RectTransform.Centered(400, 58), MenuWords.CampaignName(campaign)));

        SceneObject LevelButton(int place)
        {
            // Levels are numbered on through both campaigns, but icons start again on each page:
            // with ten levels to a campaign, place 3 of the second is level 10 + 3 + 1 = 14 on
            // icon_4.
            int level = (campaign - 1) * LevelManager.LevelsInCampaign + place + 1;
            string looks = $"ui/menu-levels-c{campaign}/{level}";
            SceneObject button = Ui.Button($"icon_{place + 1}", SizeOf($"{looks}/normal", ColumnX(place % Columns)), looks);
            button.Require<Button>().OnClick(() => menu.onClickLevel(level));
            return button;
        }
    }

    /// <summary>
    /// Five columns would stand at -2 to 2 widths, with the middle one at 0. The division drops the
    /// remainder, so an odd number of columns comes out centred.
    /// </summary>
    static float ColumnX(int column) => (column - Columns / 2) * ColumnWidth;

    static IEnumerable<ClipTrack> LevelTracks(string page)
    {
        yield return new($"{page}/heading", ClipProperty.Y, Drop(20, InFrame, restY: 298, from: 120));
        for (int column = 0; column < Columns; column++)
            yield return new($"{page}/bars_panel/chains_{column}", ClipProperty.Y, Fall(column, restY: 0));
        for (int place = 0; place < LevelManager.LevelsInCampaign; place++)
        {
            int column = place % Columns;
            string path = $"{page}/bars_panel/{LevelGroups[place / 2]}/icon_{place + 1}";
            yield return new(path, ClipProperty.Y, Fall(column, place < Columns ? TopRow : BottomRow));
            // Later columns swing later, at frames 72 and 88 for the first and 80 and 92 for a
            // fifth, so the sway runs along the row.
            yield return new(path, ClipProperty.Angle, (InFrame, 0), (72 + column * 2, 2), (88 + column, -1), (LevelsSettledFrame, 0));
        }

        // Chains and buttons of a column use the same frames and so come down as one: column 3
        // falls from frame 15 to 55.
        static (float, float)[] Fall(int column, float restY) => Drop(column * 5, column * 5 + 40, restY);
    }
}
