/*
 * Reads the command line, has Bakery.Run bake the chosen recipes into the output folder and then,
 * if --sheet is given, has ContactSheet write a sheet for that folder. Parse errors end the
 * program before anything is baked. The exit code is 0 when all went well, 1 when the bake failed
 * or the sheet could not be written, and 2, by way of Refuse, for arguments that are malformed or
 * match nothing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.RegularExpressions;
using Quellmark.Desktop;

const int BadArgument = 2;

// scripts/bake gives these two, and so the help does not show them.
var sources = new Option<string>("--sources") { Description = "The content folder.", Required = true, Hidden = true };
var output = new Option<string>("--output") { Description = "The folder to bake into.", Required = true, Hidden = true };
var only = PatternOption.Create("--only", "Bake only the bundles of the recipes whose names match this pattern, such as units/KC1_Box.");
var sheet = new Option<string>("--sheet") { Description = "Write a contact sheet to this PNG file.", HelpName = "FILE" };
sheet.Validators.Add(given =>
{
    string file = given.GetValueOrDefault<string>();
    // The full path makes a bare sheet.png count as being in the current folder. A root has no
    // folder name, gives null and passes here.
    if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder && !Directory.Exists(folder))
        given.AddError($"--sheet takes a file in a folder that is there, and {folder} is not.");
});
var show = PatternOption.Create("--show", "The pictures on the contact sheet, as a pattern of their names. By default those of the bundles of --only.");
var zoom = new Option<float>("--zoom")
{
    Description = "The contact sheet's scale; 1 is as seen at 720p.",
    HelpName = "SCALE",
    DefaultValueFactory = _ => 1,
    CustomParser = given =>
    {
        string token = given.Tokens[0].Value;
        // The invariant culture reads 0.5 alike on every machine. NaN fails the range test, so it
        // is refused just as 0 and 8.5 are.
        if (float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale) && scale is > 0 and <= 8)
            return scale;
        given.AddError($"--zoom takes a number above 0 and up to 8, not '{token}'.");
        return default;
    },
};

var command = new RootCommand("Bakes Quellmark's pictures and sound.") { sources, output, only, sheet, show, zoom };
command.SetAction(given =>
{
    string folder = given.GetRequiredValue(output);
    Regex? wanted = given.GetValue(only);
    if (!Bakery.Run(new Sources(given.GetRequiredValue(sources)), folder, name => wanted?.IsMatch(name) ?? true, out List<string> chosen))
        return 1;
    if (chosen.Count == 0)
        return Refuse($"nothing to bake matches --only '{wanted}'");
    if (given.GetValue(sheet) is not { } path)
        return 0;

    // --only picks bundles by their recipes' names; what a recipe makes is named below its own name.
    Func<string, bool> shown = given.GetValue(show) is { } pattern
        ? pattern.IsMatch
        : picture => chosen.Exists(recipe => picture == recipe || picture.StartsWith(recipe + "/", StringComparison.Ordinal));
    try
    {
        // The slash in the default test keeps backdrops/L1 from also taking the pictures of
        // backdrops/L13.
        if (ContactSheet.Write(folder, shown, given.GetValue(zoom), path))
            return 0;
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"bake: error: the sheet cannot be written: {failure.Message}");
        return 1;
    }
    return Refuse(given.GetValue(show) is { } unmatched
        ? $"no picture matches --show '{unmatched}'; no sheet was written"
        : $"what --only '{wanted}' picks has no pictures; no sheet was written");
});

// A bad argument gets one line, as the game's do.
ParseResult parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    // The order matters: a stray token is named first, then an option without a value, such as a
    // bare --zoom; other errors keep their own message. One line is printed however many errors
    // there are.
    return Refuse((parsed.UnmatchedTokens, error.SymbolResult) switch
    {
        ([var stray, ..], _) => $"unknown argument '{stray}'. See --help",
        (_, OptionResult { Tokens.Count: 0, Option: var option }) => $"{option.Name} lacks its value. See --help",
        _ => $"{error.Message} See --help",
    });
}
return parsed.Invoke();

static int Refuse(string what)
{
    Console.Error.WriteLine($"bake: error: {what}");
    return BadArgument;
}
