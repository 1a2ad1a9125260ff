namespace Quellmark.Playtest;

// A battle, from its start or its restore until it is left.
public sealed partial class Monkey
{
    const float MeanSecondsBetweenSaves = 45;

    int playerTurns, commanderTurns;
    double retreatTime;

    static bool IsOver => LevelManager.Main?.game_end != false;

    /// <summary>The buttons that throw the battle away.</summary>
    static bool IsWayOut(string path) => path.EndsWith("/stop") || path.EndsWith("/restart") || path.EndsWith("/skip_ftu");

    static float InBattle(string path) => path switch
    {
        _ when IsWayOut(path) || path.EndsWith("/field") => Slight / 4,
        _ when !path.StartsWith("GameUI/") || path.Contains("/replay_ftu/yes") => 10,
        _ when path.EndsWith("pause_panel/play") => GameUIController.Pause ? 10 : 0.1f,
        _ when path.EndsWith("abilities/left") || path.EndsWith("abilities/right") || path.Contains("/kodrik_frame_") => 4,
        _ when path.EndsWith("/speed") || path.EndsWith("/strategy_menu") => 0.3f,
        _ => 1,
    };

    /// <summary>Often nothing but these is usable, and a long run of taps on the hidden input may spell the code that wipes all progress.</summary>
    static float InTraining(string path) => path.EndsWith("/skip_ftu") || path.EndsWith("/field") ? 0 : InBattle(path);

    static float TowardsExit(string path) =>
        path.EndsWith("/stop") ? Urgent : path.EndsWith("/restart") ? 0 : path.EndsWith("pause_panel/play") && GameUIController.Pause ? Slight : 1;

    void Fight()
    {
        if (SaveGameManager.ExistsFileSave(LevelManager.COMPANY) == LevelManager.LEVEL)
            Tally.Restores++;
        if (!Resuming)
        {
            // The next goal is opened now, because the menu takes note of the progress when it starts.
            wentAstray = goal != (GameUIController.run_ftu ? Training : LevelManager.LEVEL);
            if (!wentAstray)
                ChooseGoal();
            (playerTurns, commanderTurns) = (random.Pick([0, 1, 3, 6]), random.Pick([0, 1, 3, 6]));
            retreatTime = Tally.Seconds + (wentAstray ? random.Between(0, 20) : random.Between(60, 420));
        }
        savedLevel = null;

        float longestRest = random.Pick([0.1f, 0.4f, 0.4f, 1.5f]);
        if (GameUIController.run_ftu)
            Repeat(wentAstray ? 20 : 360, longestRest, Train, until: () => !GameUIController.run_ftu);
        while (SceneLoader.ActiveIndex == SceneIndex.Battle && HasTime && !IsDone() && !Resuming)
        {
            Repeat(random.Between(0, 2 * MeanSecondsBetweenSaves), longestRest, Command, IsDone);
            if (!IsDone() && !GameUIController.run_ftu && HasTime)
                SaveAndComeBack();
        }
        if (Resuming)
            return;

        if (IsOver && SceneLoader.ActiveIndex == SceneIndex.Battle)
            Repeat(random.Between(0, 10), longestRest, () => fingers.Fiddle(path => path.EndsWith("/stop") ? 4 : 1));
        if (SceneLoader.ActiveIndex == SceneIndex.Battle)
            Leave(TowardsExit);
    }

    /// <summary>The buttons over units are only in reach while the camera is on them, which drags seldom bring about.</summary>
    void Command()
    {
        if (random.OneIn(20) && random.Pick(LevelManager.characters.Values, unit => unit.FLYING ? 5 : 1) is { } watched)
            CameraControl.Main!.Place(watched.Transform.Position, Camera.Main!.OrthographicSize);
        fingers.Fiddle(InBattle);
    }

    bool IsDone() => IsOver || Tally.Seconds > retreatTime;

    /// <summary>Mostly keeps at the training, and sometimes lets a quest run out of time.</summary>
    void Train()
    {
        if (random.OneIn(1000))
            game.RunUntil(() => GameUIController.Pause, FTUManager.wait_user + 1);
        else if (Pupil.Hints.FirstOrDefault() is { Frames.Length: > 0 } hint && random.OneIn(2))
            game.Tap(Pupil.FrameOf(hint).Center);
        else
            fingers.Fiddle(random.OneIn(1000) ? InBattle : InTraining);
    }

    void SaveAndComeBack()
    {
        int way = random.Next(4);
        if (way < 2 ? !LevelManager.Main!.SaveGamplay() : !SaveByTouch())
            return;
        savedLevel = LevelManager.LEVEL;
        SettingsObject.CompletedLevel = Math.Max(SettingsObject.CompletedLevel, LevelManager.LEVEL - 1);
        if (way < 2)
            new MenuPlayer(game).JumpToBriefing(LevelManager.LEVEL);
        else if (way == 2)
            Relaunch();
        else
            Leave(TowardsExit);
    }

    bool SaveByTouch()
    {
        if (!GameUIController.Pause)
            game.TryTap(HeadlessGame.FindButton("GameUI/pause_panel/play"));
        return game.RunUntil(() => game.TryTap(HeadlessGame.FindButton("GameUI/pause_panel/background/save")), seconds: 1);
    }
}
