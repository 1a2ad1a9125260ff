using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quellmark.Desktop;

/// <summary>The options and the manners that the game and its tools share.</summary>
public static class CommandLine
{
    public const int Failed = 1, BadOption = 2;

    public static Option<ScreenSize> SizeOption() => new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        DefaultValueFactory = _ => ScreenSize.Default,
        CustomParser = given => ScreenSize.Parse(given.Tokens[0].Value)
            ?? Refuse<ScreenSize>(given, $"--size takes WxH, each from {ScreenSize.LeastSide} to {ScreenSize.GreatestSide}"),
    };

    public static Option<SystemLanguage?> LanguageOption() => new("--language")
    {
        Description = "English or Chinese, in place of the system's language.",
        HelpName = "en|zh",
        CustomParser = given => given.Tokens[0].Value switch
        {
            "en" => SystemLanguage.English,
            "zh" => SystemLanguage.Chinese,
            _ => Refuse<SystemLanguage?>(given, "--language takes en or zh"),
        },
    };

    public static Option<string?> DataFolderOption() => new("--data-dir")
    {
        Description = "Where progress, saved battles and the log are kept, in place of the user's data folder.",
        HelpName = "DIR",
        CustomParser = given => given.Tokens[0].Value.Trim() != "" ? given.Tokens[0].Value : Refuse<string>(given, "--data-dir takes a folder"),
    };

    /// <summary>Runs a command. A bad option, or a machine that cannot run it, gets one line on standard error.</summary>
    public static int Run(Command command, string[] args)
    {
        ParseResult given = command.Parse(args);
        if (given.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadOption;
        }
        try
        {
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (HostException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }

    static T? Refuse<T>(ArgumentResult given, string rule)
    {
        given.AddError($"{rule}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
