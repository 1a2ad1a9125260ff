using static Quellmark.Game.MainMenuController;
using static Quellmark.Game.Scenes.MenuUi;

namespace Quellmark.Game.Scenes;

/// <summary>The board with the two campaigns, and each campaign's levels on their chains.</summary>
static class CampaignScreens
{
    const float FrameRate = 90;

    public static SceneObject Choice()
    {
        const float RestY = 60;
        var clip = new AnimationClip("campaign",
            new("panel", ClipProperty.Y, Drop(AwayFrame, InFrame, RestY)),
            new("panel", ClipProperty.Angle, (InFrame, 0), (70, 0.5f), (81, -0.25f), (CampaignSettledFrame, 0)))
        { FrameRate = FrameRate };
        return Whole("campaign_panel").With(
            new ClipPlayer(clip),
            new SceneObject("panel", RectTransform.Centered(830, 530)).With(
                Placed("chain_left", "ui/menu/chain", -330, 400),
                Placed("chain_right", "ui/menu/chain", 330, 400),
                Ui.Panel("board", RectTransform.Stretched(), "ui/common/panel"),
                Heading("heading", RectTransform.At(Anchor.Top, 0, 16, 420, 58), MenuWords.ChooseCampaign),
                Whole("portrait_panel").With(
                    Portrait("Button_portrait_one", 1, -192),
                    Portrait("Button_portrait_two", 2, 192).With(
                        Ui.Label("locked", RectTransform.Centered(300, 44, 0, -62), MenuWords.CampaignLocked, 26)))));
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

    static SceneObject LevelPage(MainMenuController menu, int campaign)
    {
        SceneObject bars = Whole("bars_panel");
        for (int column = 0; column < LevelGroups.Count; column++)
        {
            bars.With(new SceneObject(LevelGroups[column], RectTransform.Centered(ColumnWidth, 0, (column - 2) * ColumnWidth)).With(
                Hanger(),
                LevelButton(column * 2 + 1, TopRow),
                LevelButton(column * 2 + 2, BottomRow)));
        }
        return Whole($"C{campaign}").With(bars, Heading("heading", RectTransform.Centered(400, 58), MenuWords.CampaignName(campaign)));

        SceneObject LevelButton(int place, float y)
        {
            int level = (campaign - 1) * LevelManager.LevelsInCampaign + place;
            string looks = $"ui/menu-levels-c{campaign}/{level}";
            SceneObject button = Ui.Button($"icon_{place}", SizeOf($"{looks}/normal", 0, y), looks);
            button.Require<Button>().OnClick(() => menu.onClickLevel(level));
            return button;
        }
    }

    static IEnumerable<ClipTrack> LevelTracks(string page)
    {
        yield return new($"{page}/heading", ClipProperty.Y, Drop(20, InFrame, restY: 298, from: 120));
        for (int column = 0; column < LevelGroups.Count; column++)
        {
            string path = $"{page}/bars_panel/{LevelGroups[column]}";
            yield return new(path, ClipProperty.Y, Drop(column * 5, column * 5 + 40));
            yield return new(path, ClipProperty.Angle, (InFrame, 0), (72 + column * 2, 0.7f), (88 + column, -0.4f), (LevelsSettledFrame, 0));
        }
    }
}
