/*
 * Runs the monkey command: a seeded Monkey plays for the given game time, and its tally is printed
 * as text and then, with the error count, as JSON.
 */
using System.CommandLine;

namespace Quellmark.Playtest;

static class MonkeyCommand
{
    public static Command Create()
    {
        Option<int> seed = PlayOptions.Seed();
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 10 }.Within(1, 10_000);
        var command = new Command("monkey", "Touches, saves and restores at random without a window, and reports what broke.") { seed, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    static int Run(int seed, int minutes)
    {
        using var monkey = new Monkey(seed);
        // Play is given seconds; the greatest choice, 10,000 minutes, makes 600,000.
        monkey.Play(minutes * 60);
        Console.WriteLine(monkey.Tally);
        var summary = new { frames = monkey.Tally.Frames, restores = monkey.Tally.Restores, errors = monkey.Errors.Count };
        return PlayOptions.Finish(monkey.Errors, summary);
    }
}
