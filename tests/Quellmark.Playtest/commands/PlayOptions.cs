using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.Json;

namespace Quellmark.Playtest;

/// <summary>What the commands that play have in common.</summary>
static class PlayOptions
{
    const int MostErrorsShown = 30;

    public static Option<int> Seed() =>
        new Option<int>("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 }.Within(int.MinValue, int.MaxValue);

    /// <summary>Takes a whole number from least to most, and says so to one who gives anything else.</summary>
    public static Option<int> Within(this Option<int> option, int least, int most)
    {
        option.CustomParser = given => WholeNumber(given, option.Name, least, most);
        return option;
    }

    /// <inheritdoc cref="Within(Option{int}, int, int)"/>
    public static Argument<int> Within(this Argument<int> argument, int least, int most)
    {
        argument.CustomParser = given => WholeNumber(given, argument.Name, least, most);
        return argument;
    }

    /// <summary>Takes a folder, which may be made yet, and refuses a file.</summary>
    public static Argument<string> Folder(this Argument<string> argument)
    {
        argument.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is { } path && File.Exists(path))
                given.AddError($"{argument.Name} takes a folder, and {path} is a file.");
        });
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

    static int WholeNumber(ArgumentResult given, string name, int least, int most)
    {
        string token = given.Tokens[0].Value;
        if (int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= least && value <= most)
            return value;
        string range = least == int.MinValue && most == int.MaxValue ? "" : $" from {least} to {most}";
        given.AddError($"{name} takes a whole number{range}, not '{token}'.");
        return default;
    }
}
