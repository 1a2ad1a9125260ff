namespace Quellmark.Playtest;

/// <summary>A new player, who knows nothing of the game and only ever touches the middle of a hint's frame.</summary>
/// <param name="thinkSeconds">How long each hint is read before it is followed.</param>
public sealed class Pupil(HeadlessGame game, float thinkSeconds = 0.7f)
{
    const float Patience = 120;

    /// <summary>Told of each hint when it has been read, just before the touch.</summary>
    public Action<TipModul>? Reading { get; init; }

    /// <summary>The hints on screen that are not already fading away.</summary>
    public static IEnumerable<TipModul> Hints => GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<TipModul>())
        .Where(tip => tip is { Visible: true, Plate.SceneObject.ActiveInHierarchy: true });

    public static FTUManager.QUEST Quest => SettingsObject.GetInstance.GetFTUManager.quest;

    public static Rect FrameOf(TipModul tip) => tip.Frames[0].ScreenRect;

    /// <summary>Goes from the boot screen into the training, the way that a first visit offers it.</summary>
    public void Enrol()
    {
        foreach (string path in (string[])["play/Button", "campaign_panel/panel/portrait_panel/Button_portrait_one",
            MainMenuController.PathOfLevel(1), "ftu_panel/yes"])
            game.Tap($"MenuGUI/{path}");
        game.Tap("BriefingGUI/loading_screen/Play");
        game.RunUntil(() => Quest == FTUManager.QUEST.first);
    }

    /// <summary>Follows the hints until the goal is reached; false when they lead nowhere.</summary>
    public bool FollowUntil(Func<bool> goal)
    {
        while (game.RunUntil(() => goal() || Hints.Any(), Patience))
        {
            if (goal())
                return true;
            TipModul tip = Hints.First();
            if (game.RunUntil(() => goal() || !tip.Visible, thinkSeconds))
                continue;
            Reading?.Invoke(tip);

            // Some hints only explain, and go by themselves.
            if (Quest == FTUManager.QUEST.first)
                game.RunUntil(() => goal() || !tip.Visible);
            else if (!game.RunUntil(() => !tip.Visible || Touch(tip), seconds: 3))
                return false;
        }
        return false;
    }

    bool Touch(TipModul tip)
    {
        Vector2 middle = FrameOf(tip).Center;
        if (!Screen.Area.Contains(middle) || Canvas.ButtonAt(middle) is not { IsUsable: true })
            return false;
        game.Tap(middle);
        return true;
    }
}
