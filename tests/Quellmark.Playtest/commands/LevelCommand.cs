/*
 * Plays a single level headlessly: Create reads the options, Run builds the game, Enter takes it
 * through shop and menus into the battle, and a BattlePlayer fights it out. The exit code follows
 * the recorded errors alone, so a lost battle does not by itself fail the command.
 */
using System.CommandLine;
using System.Text.Json;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

public static class LevelCommand
{
    public static Command Create()
    {
        var level = new Argument<int>("level") { Description = "The level, 1 to 20." }.Within(1, 20);
        Option<int> seed = PlayOptions.Seed();
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 }.Within(10, 1000);
        var speed = new Option<int>("--speed") { Description = "The step of the speed button.", DefaultValueFactory = _ => 1 }.Within(1, 3);
        var idle = new Option<bool>("--idle") { Description = "Touch nothing once the battle runs." };
        var command = new Command("level", "Plays one level without a window, with the upgrades that the levels before it open.")
        {
            level, seed, fps, speed, idle,
        };
        command.SetAction(given =>
            Run(given.GetValue(level), given.GetValue(seed), given.GetValue(fps), given.GetValue(speed), given.GetValue(idle)));
        return command;
    }

    /// <summary>Takes a new game into a level's battle, with every upgrade bought that is on offer by then.</summary>
    public static void Enter(HeadlessGame game, int level)
    {
        int campaign = LevelManager.CampaignOf(level);
        var menus = new MenuPlayer(game);
        // Level 7, say, is entered with 6 levels completed, and this has to be set before the
        // menus are used.
        SettingsObject.CompletedLevel = level - 1;
        SettingsObject.SetPlayerGold(campaign, 1_000_000);
        menus.Shop(campaign, Enumerable.Range(0, campaign == 1 ? 8 : 10));
        // The gold was only there to pay for the upgrades; what is left over is taken away before
        // the battle.
        SettingsObject.SetPlayerGold(campaign, 0);
        menus.Choose(level);
        menus.Play();
    }

    static int Run(int level, int seed, int fps, int speed, bool idle)
    {
        using var game = new HeadlessGame(GameScenes.All, new() { Seed = seed, FrameSeconds = 1f / fps });
        Enter(game, level);
        // Taken after the menus, so that the reported frames are those of the battle alone.
        long firstFrame = Time.FrameCount;
        if (idle)
        {
            // The loop starts at 1, the step already in force: speed 3 means two taps, and speed 1
            // none.
            for (int step = 1; step < speed; step++)
                game.Tap("GameUI/bar_top/speed");
        }
        BattleResult result = new BattlePlayer(game, BattlePlans.Of(level), speed) { Idle = idle }.Play();
        return PlayOptions.Finish(game.Errors, new
        {
            level,
            seed,
            result = JsonNamingPolicy.CamelCase.ConvertName(result.ToString()),
            battle_seconds = Math.Round(Time.SinceSceneLoad, 1),
            frames = Time.FrameCount - firstFrame,
            errors = game.Errors.Count,
        });
    }
}
