/*
 * Drives the battle screen for the tours. Training follows the hints through a Pupil and takes a
 * picture of each, while Panels taps through one battle's panels and then ends it as a win or a
 * defeat.
 */
namespace Quellmark.Playtest;

/// <summary>The battle screen's panels, and every hint of the training.</summary>
static class BattleScreenTours
{
    public static void Training(HeadlessGame game, Action<string> take)
    {
        int step = 0;
        var pupil = new Pupil(game) { Reading = tip => take($"{++step:00}-{tip.SceneObject.Name}") };
        pupil.Enrol();
        // FollowUntil returns false when the closing panel never opened. The throw ends the tour,
        // and ShotsCommand.Take then logs it and saves a "failed" picture.
        if (!pupil.FollowUntil(() => SceneObject.Find("GameUI")!.Require<GameUIController>().pb_completed_ftu.isOpen()))
            throw new InvalidOperationException($"The hints lead nowhere in the {Pupil.Quest} quest.");
        take("completed");
    }

    public static void Panels(HeadlessGame game, Action<string> take, int level, bool win)
    {
        LevelManager.LEVEL = level;
        SceneLoader.Load(SceneIndex.Briefing);
        game.Tap("BriefingGUI/loading_screen/Play");
        Press("bar_bottom/kodriks_menu", "kodrik_panel/icon_layer/kodrik_0", "kodrik_panel/icon_layer/kodrik_4");
        Press("kodrik_selected/kodrik_frame_1", "kodrik_selected/kodrik_frame_2");
        game.Run(8);
        Press("kodrik_selected/kodrik_frame_1", "kodrik_abilities/icon");
        take("orders");
        Press("pause_panel/play", "pause_panel/background/save");
        take("paused");
        Press("pause_panel/play");
        game.Run(1.5f);

        // The battle is not fought out: marking one base as destroyed ends it, the enemy's for a
        // win and the player's own for a defeat.
        LevelManager battle = LevelManager.Main!;
        (win ? battle.BASE_MORRAK : battle.BASE_KODRIK).Destroyed = true;
        game.Run(1);
        // The rating panel covers the end screen after a win on each fifth level, so level 5 won
        // must dismiss it first, while level 15 lost goes straight to "end".
        if (win && level % 5 == 0)
        {
            take("rate");
            Press("rate/later");
            game.Run(1);
        }
        take("end");

        void Press(params string[] paths)
        {
            foreach (string path in paths)
            {
                game.Tap($"GameUI/{path}");
                game.Run(0.7f);
            }
        }
    }
}
