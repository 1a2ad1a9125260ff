/*
 * Runs the campaign command: a CampaignPlayer plays a seeded headless game and reports to the
 * console, and then a summary goes out as JSON.
 */
using System.CommandLine;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

static class CampaignCommand
{
    public static Command Create()
    {
        Option<int> seed = PlayOptions.Seed();
        var command = new Command("campaign", "Plays the whole game without a window, by touches, from an empty data folder.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    static int Run(int seed)
    {
        using var game = new HeadlessGame(GameScenes.All, new() { Seed = seed });
        var player = new CampaignPlayer(game, Console.Out);
        bool finished = player.Play();
        var summary = new { completed_level = SettingsObject.CompletedLevel, battles = player.Battles, errors = game.Errors.Count };
        int exitCode = PlayOptions.Finish(game.Errors, summary);
        // Finish fails only on recorded errors, so a campaign that stops short without one has to
        // be failed here.
        return finished ? exitCode : CommandLine.Failed;
    }
}
