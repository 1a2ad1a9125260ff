using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;

namespace Quellmark.Playtest;

/// <summary>What the commands that play have in common.</summary>
static class PlayOptions
{
    const int MostErrorsShown = 30;

    public static Option<int> Seed() => new("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };

    public static Option<int> Within(this Option<int> option, int least, int most)
    {
        option.Validators.Add(given => CheckRange(given, option.Name, least, most));
        return option;
    }

    public static Argument<int> Within(this Argument<int> argument, int least, int most)
    {
        argument.Validators.Add(given => CheckRange(given, argument.Name, least, most));
        return argument;
    }

    /// <summary>Prints the errors, then the outcome as one line of JSON, and gives the exit code.</summary>
    public static int Finish(List<string> errors, object outcome)
    {
        foreach (string error in errors.Distinct().Take(MostErrorsShown))
            Console.Error.WriteLine(error);
        Console.WriteLine(JsonSerializer.Serialize(outcome));
        return errors.Count == 0 ? 0 : CommandLine.Failed;
    }

    static void CheckRange(SymbolResult given, string name, int least, int most)
    {
        if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < least || value > most))
            given.AddError($"{name} takes {least} to {most}, not {value}.");
    }
}
