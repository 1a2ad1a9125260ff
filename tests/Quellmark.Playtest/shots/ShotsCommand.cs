/*
 * Implements the "shots" command. Create declares the options and hands them to Run, which picks
 * the tours and pairs each with its languages. A single pair is played in this process by Take;
 * several are each given to a child process that runs this same command narrowed down to one pair.
 * The exit code tells whether all of them went well.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quellmark.Playtest;

/// <summary>
/// Writes the tours' pictures as "tour-picture.png", or in Chinese as "tour-picture.zh.png". It fails when a tour does, or
/// when the game logs an error.
/// </summary>
sealed record ShotsCommand(string Folder, ScreenSize Size, SystemLanguage? Language)
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the pictures to." }.Folder();
        Option<Regex?> only = PatternOption.Create("--only", "Only the tours whose names match this pattern.");
        var size = CommandLine.SizeOption();
        var language = CommandLine.LanguageOption();
        var command = new Command("shots", "Takes screenshots of the game's screens.") { folder, language, size, only };
        command.SetAction(given =>
            new ShotsCommand(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(language))
                .Run(given.GetValue(only)));
        return command;
    }

    int Run(Regex? pattern)
    {
        // Without a pattern the match is null, which counts as true, so all tours are chosen.
        List<Tour> tours = [.. Tours.All.Where(tour => pattern?.IsMatch(tour.Name) ?? true)];
        if (tours.Count == 0)
        {
            Console.Error.WriteLine($"No tour matches '{pattern}'. There are: {string.Join(", ", Tours.All.Select(tour => tour.Name))}.");
            return CommandLine.BadOption;
        }
        try
        {
            // Tried before any game starts, so that an unusable folder is reported once and not by
            // each child.
            Directory.CreateDirectory(Folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The pictures cannot be kept in {Folder}: {failure.Message}");
            return CommandLine.BadOption;
        }
        List<(Tour Tour, SystemLanguage Language)> runs = [.. from tour in tours from language in LanguagesOf(tour) select (tour, language)];
        // Max runs the children one after another and returns the highest exit code, so one
        // failure is enough to fail the whole command. The list cannot be empty here, since at
        // least one tour matched and each has at least one language.
        return runs is [var only] ? Take(only.Tour, only.Language) : runs.Max(run => TakeInOwnProcess(run.Tour, run.Language));
    }

    /// <summary>
    /// A wordy tour gives two runs only when no language was asked for. Otherwise there is one, in
    /// the language asked for or else in English.
    /// </summary>
    SystemLanguage[] LanguagesOf(Tour tour) =>
        Language is null && tour.Wordy ? [SystemLanguage.English, SystemLanguage.Chinese] : [Language ?? SystemLanguage.English];

    /// <summary>
    /// The window is made before the game and, as using disposes in reverse order, outlives it. The
    /// game needs the window's size and font from the start.
    /// </summary>
    int Take(Tour tour, SystemLanguage language)
    {
        using var screenshots = new Screenshots(Size);
        using HeadlessGame game = screenshots.Start(new() { Language = language }, tour.Scenes);
        try
        {
            tour.Play(game, name =>
            {
                string path = PathOf(name);
                screenshots.Save(game, path);
                Console.WriteLine($"{path} ({screenshots.DrawCalls} draw calls)");
            });
        }
        catch (Exception failure)
        {
            // The exit code depends on game.Errors alone, so this log entry is what turns a thrown
            // exception into a failure. The picture after it shows where the tour got stuck.
            Log.Exception(failure);
            screenshots.Save(game, PathOf("failed"));
        }
        // An error that is logged in many frames is printed once.
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine($"{tour.Name}: {error}");
        return game.Errors.Count == 0 ? 0 : CommandLine.Failed;

        // For the tour "menu" and the picture "main" this gives "menu-main.png", or
        // "menu-main.zh.png" in Chinese.
        string PathOf(string name) => Path.Combine(Folder, $"{tour.Name}-{name}{(language == SystemLanguage.Chinese ? ".zh" : "")}.png");
    }

    /// <summary>The game keeps much in statics, and each tour is to see what a first start shows.</summary>
    int TakeInOwnProcess(Tour tour, SystemLanguage language)
    {
        using Process child = Process.Start("dotnet",
        [
            typeof(ShotsCommand).Assembly.Location, "shots", Folder, "--only", $"^{Regex.Escape(tour.Name)}$",
            "--size", Size.ToString(), "--language", language == SystemLanguage.Chinese ? "zh" : "en",
        ]);
        // Blocks until the child has ended, so only one game runs at a time.
        child.WaitForExit();
        return child.ExitCode;
    }
}
