using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quellmark.Playtest;

/// <summary>Writes the tours' pictures as "tour-picture.png". It fails when a tour does, or when the game logs an error.</summary>
sealed record ShotsCommand(string Folder, ScreenSize Size, SystemLanguage Language)
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the pictures to." };
        var only = new Option<string>("--only") { Description = "Only the tours whose names match this pattern.", HelpName = "REGEX" };
        var size = CommandLine.SizeOption();
        var language = CommandLine.LanguageOption();
        var command = new Command("shots", "Takes screenshots of the game's screens.") { folder, language, size, only };
        command.SetAction(given =>
            new ShotsCommand(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(language) ?? SystemLanguage.English)
                .Run(given.GetValue(only) ?? ""));
        return command;
    }

    int Run(string pattern)
    {
        List<Tour> tours = [.. Tours.All.Where(tour => Regex.IsMatch(tour.Name, pattern))];
        if (tours.Count == 0)
        {
            Console.Error.WriteLine($"No tour matches '{pattern}'. There are: {string.Join(", ", Tours.All.Select(tour => tour.Name))}.");
            return CommandLine.BadOption;
        }
        return tours is [var only] ? Take(only) : tours.Max(TakeInOwnProcess);
    }

    int Take(Tour tour)
    {
        using var screenshots = new Screenshots(Size);
        using HeadlessGame game = screenshots.Start(new() { Language = Language }, tour.Scenes);
        try
        {
            tour.Play(game, name =>
            {
                string path = Path.Combine(Folder, $"{tour.Name}-{name}.png");
                screenshots.Save(game, path);
                Console.WriteLine($"{path} ({screenshots.DrawCalls} draw calls)");
            });
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            screenshots.Save(game, Path.Combine(Folder, $"{tour.Name}-failed.png"));
        }
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine($"{tour.Name}: {error}");
        return game.Errors.Count == 0 ? 0 : CommandLine.Failed;
    }

    /// <summary>The game keeps much in statics, and each tour is to see what a first start shows.</summary>
    int TakeInOwnProcess(Tour tour)
    {
        using Process child = Process.Start("dotnet",
        [
            typeof(ShotsCommand).Assembly.Location, "shots", Folder, "--only", $"^{Regex.Escape(tour.Name)}$",
            "--size", Size.ToString(), "--language", Language == SystemLanguage.Chinese ? "zh" : "en",
        ]);
        child.WaitForExit();
        return child.ExitCode;
    }
}
