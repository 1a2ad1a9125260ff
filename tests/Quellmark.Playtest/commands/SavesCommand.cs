/*
 * Fills a battle with units in the given data folder, then saves it and raises the purse in a long
 * loop, so that the process can be killed at any point of the writing.
 */
using System.CommandLine;
using Quellmark.Game.Scenes;

namespace Quellmark.Playtest;

static class SavesCommand
{
    public static Command Create()
    {
        var level = new Argument<int>("level") { Description = "The level, 1 to 20." }.Within(1, 20);
        var folder = new Argument<string>("DIR") { Description = "The data folder." }.Folder();
        var command = new Command("saves", "Saves a crowded fight and the purse over and over, for trying what a kill leaves behind.")
        {
            level, folder,
        };
        command.SetAction(given => Run(given.GetValue(level), given.GetValue(folder)!));
        return command;
    }

    static int Run(int level, string folder)
    {
        const int Saves = 10_000;
        using var game = new HeadlessGame(GameScenes.All, new() { DataFolder = folder });
        var menus = new MenuPlayer(game);
        menus.JumpToBriefing(level);
        menus.Play();
        // The level is also the random seed, so each level has its own repeatable sequence of
        // choices.
        Crowd.Brawl(game, new(level), seconds: 30);
        for (int save = 0; save < Saves && game.Errors.Count == 0; save++)
        {
            LevelManager.Main!.SaveGamplay();
            SettingsObject.SetPlayerGold(LevelManager.COMPANY, SettingsObject.GetPlayerGold(LevelManager.COMPANY) + 1);
            game.Step();
            // Printed after the save, the new purse and one frame, so the last number seen before
            // a kill belongs to a turn that got through all three.
            Console.WriteLine(SettingsObject.GetPlayerGold(LevelManager.COMPANY));
        }
        return PlayOptions.Finish(game.Errors, new { errors = game.Errors.Count });
    }
}
