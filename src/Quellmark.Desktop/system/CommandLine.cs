/*
 * Defines the options that commands share and runs a command with one exit code for each kind of
 * failure. An option's parser either gives a value or calls Refuse, which records an error in the
 * parse result. Run looks at those errors before it invokes the command, and prints a single line
 * that Explain picks.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quellmark.Desktop;

/// <summary>The options and the manners that the game and its tools share.</summary>
public static class CommandLine
{
    public const int Failed = 1, BadOption = 2;

    /// <summary>
    /// Left out, the size is 1280x720. 100x720 is refused, since Parse gives null for a side under
    /// 200.
    /// </summary>
    public static Option<ScreenSize> SizeOption() => new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        DefaultValueFactory = _ => ScreenSize.Default,
        CustomParser = given => ScreenSize.Parse(given.Tokens[0].Value)
            ?? Refuse<ScreenSize>(given, $"--size takes WxH, each from {ScreenSize.LeastSide} to {ScreenSize.GreatestSide}"),
    };

    /// <summary>
    /// Left out, the value is null, which stands for the system's language. The match is exact, so
    /// EN is refused.
    /// </summary>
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

    /// <summary>
    /// Trim only tests for a blank name; the folder is passed on as it was typed.
    /// </summary>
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
        if (given.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{Explain(given)} See --help.");
            return BadOption;
        }
        try
        {
            // The library's own handler would swallow a HostException before the catch below could
            // see it.
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (HostException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }

    /// <summary>What is wrong with the command line, in the words of its help: a word too many, or what is missing.</summary>
    static string Explain(ParseResult given)
    {
        // A stray word is reported ahead of the other errors.
        if (given.UnmatchedTokens is [var stray, ..])
            return $"Unknown argument '{stray}'.";
        ParseError first = given.Errors[0];
        switch (first.SymbolResult)
        {
            case OptionResult { Tokens.Count: 0, Option: var option }:
                return $"{option.Name} lacks its value.";
            // All the arguments that this command lacks go into one line, such as "tool lacks <a>
            // <b>."
            case ArgumentResult { Tokens.Count: 0, Parent: CommandResult command }:
                IEnumerable<string> lacking = given.Errors.Select(error => error.SymbolResult).OfType<ArgumentResult>()
                    .Where(argument => argument is { Tokens.Count: 0 } && argument.Parent == command).Select(argument => $"<{argument.Argument.Name}>");
                return $"{command.Command.Name} lacks {string.Join(" ", lacking)}.";
            case CommandResult { Command: { Subcommands.Count: > 0, Action: null } command }:
                return $"Give one of its commands: {string.Join(", ", command.Subcommands.Where(sub => !sub.Hidden).Select(sub => sub.Name))}.";
            // Refuse's messages come out here: its argument has a token, so no case above matches.
            default:
                return first.Message;
        }
    }

    /// <summary>
    /// The default it returns, 0x0 for a size, only satisfies the parser's signature: the recorded
    /// error makes Run return BadOption before the command sees a value.
    /// </summary>
    static T? Refuse<T>(ArgumentResult given, string rule)
    {
        given.AddError($"{rule}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
