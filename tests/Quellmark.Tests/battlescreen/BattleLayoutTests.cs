/*
 * Checks the battle screen's layout by geometry, at several widths and in two languages. Closed
 * panels must lie wholly outside the screen; with the roster, abilities and pause tray open,
 * buttons must be fully visible and apart, and texts must fit.
 */
using static Quellmark.Tests.BattleScreen;

namespace Quellmark.Tests;

public sealed class BattleLayoutTests
{
    public static TheoryData<int, SystemLanguage> Screens => new()
    {
        { 960, SystemLanguage.English }, { 960, SystemLanguage.Chinese }, { 1280, SystemLanguage.English }, { 1680, SystemLanguage.Chinese },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OpenPanelsFitSideBySideAndClosedOnesLeaveTheScreen(int width, SystemLanguage language)
    {
        using var battle = TestBattle.Start(9, new() { Width = width, Language = language });
        string[] hidden = ["kodrik_panel", "bar_end_game", "save_game", "replay_ftu", "completed_ftu", "rate", "pause_panel/background"];
        Assert.All(hidden, path => Assert.False(Ui.Require<RectTransform>(path).ScreenRect.Overlaps(Screen.Area), path));

        battle.Choose(0, 4, 1, 5);
        // A six-digit amount makes the mana counter wide, which puts the overflow check below
        // under strain.
        battle.Level.Mana = 105_000;
        battle.Press("kodrik_abilities/icon", Pause);
        battle.Run(1);
        Rect[] buttons = [.. Ui.SceneObject.GetComponentsInChildren<Button>().Where(button => button.IsActiveAndEnabled)
            .Select(button => button.RectTransform.ScreenRect).Where(rect => rect.Overlaps(Screen.Area))];

        // The exact count keeps the checks below from passing on an empty or shortened list; a
        // button added to this view changes it.
        Assert.Equal(30, buttons.Length);
        Assert.All(buttons, rect => Assert.Equal(rect.Width * rect.Height, Area(rect.Intersection(Screen.Area)), tolerance: 1));
        // Every rectangle overlaps itself, so a single match means no other button shares more
        // than 10 square units with it.
        Assert.All(buttons, rect => Assert.Single(buttons, other => Area(rect.Intersection(other)) > 10));
        Assert.DoesNotContain(Ui.SceneObject.GetComponentsInChildren<Text>(), text => text.IsActiveAndEnabled && text.Overflows);
    }

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
