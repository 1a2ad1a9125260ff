namespace Quellmark.Playtest;

// Everything between two battles.
public sealed partial class Monkey
{
    const float Urgent = 1000, Slight = 0.02f;

    /// <summary>Parts of the paths of the buttons that one stay in the menus favours.</summary>
    static readonly string[][] Interests =
    [
        [],
        ["/play/", "portrait", "/upgrade/", "_increase"],
        ["/play/", "portrait", "/upgrade/", "_increase", "/get_gold/", "/watch_ad"],
        ["/back/", "/settings/Group/", "/about_credits/"],
    ];

    /// <summary>The level of a battle that has just been saved, while on the way back to it.</summary>
    int? savedLevel;

    /// <summary>A stray touch started the last battle, so the next is headed for without browsing.</summary>
    bool wentAstray;

    bool Resuming => savedLevel is not null;

    static bool StartsBattle(string path) => MainMenuController.LevelGroups.Any(path.Contains) || path.Contains("/training/");

    void CrossMenus()
    {
        if (SceneLoader.ActiveIndex != SceneIndex.Menu)
        {
            Repeat(random.Between(0, 3), longestRest: 1, () => fingers.Fiddle(_ => 1));
            if (SceneLoader.ActiveIndex is SceneIndex.Boot or SceneIndex.Briefing)
                Leave(_ => 1);
            return;
        }

        if (!Resuming && !wentAstray)
        {
            string[] interest = random.Pick(Interests);
            Repeat(random.Between(0, 120), random.Pick([0.1f, 0.5f, 2]), () => Browse(interest));
        }
        if (SceneLoader.ActiveIndex == SceneIndex.Menu)
            Leave(TowardsGoal);
    }

    void Browse(string[] interest)
    {
        const float LongestReel = 30;
        if (SceneObject.Find("screen/progress") is not null && random.OneIn(3))
            game.RunUntil(() => SceneObject.Find("screen/progress") is null, LongestReel);
        fingers.Fiddle(path =>
            StartsBattle(path) ? Slight / 10
            : interest.Any(path.Contains) ? 10
            : path.Contains("/back/") ? 0.3f
            : 1);
    }

    float TowardsGoal(string path)
    {
        int level = savedLevel ?? goal;
        bool wanted = path.EndsWith("/play/Button")
            || (level == Training ? path.EndsWith("/training/Button") : path.EndsWith(MainMenuController.PathOfLevel(level)))
            || (level != Training && path.EndsWith(LevelManager.CampaignOf(level) == 1 ? "portrait_one" : "portrait_two"))
            || (Resuming && (path.EndsWith("continue_panel/yes") || path.EndsWith("ftu_panel/no")));
        return wanted ? Urgent : StartsBattle(path) ? 0 : path.Contains("/back/") ? 10 : 1;
    }
}
