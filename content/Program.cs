using System.CommandLine;
using System.Text.RegularExpressions;

var sources = new Option<string>("--sources") { Description = "The content folder.", Required = true };
var output = new Option<string>("--output") { Description = "The folder to bake into.", Required = true };
var only = new Option<string>("--only")
{
    Description = "Bake only the bundles of the recipes whose names match this pattern, such as units/KC1_Box.",
    DefaultValueFactory = _ => "",
};
var sheet = new Option<string>("--sheet") { Description = "Write a contact sheet to this PNG file." };
var show = new Option<string>("--show") { Description = "The pictures on the contact sheet, as a pattern of their names. By default those of the bundles of --only." };
var zoom = new Option<float>("--zoom") { Description = "The contact sheet's scale; 1 is as seen at 720p.", DefaultValueFactory = _ => 1 };

var command = new RootCommand("Bakes Quellmark's pictures and sound.") { sources, output, only, sheet, show, zoom };
command.SetAction(given =>
{
    string folder = given.GetRequiredValue(output);
    var wanted = new Regex(given.GetRequiredValue(only));
    if (!Bakery.Run(new Sources(given.GetRequiredValue(sources)), folder, wanted.IsMatch, out List<string> chosen))
        return 1;
    if (given.GetValue(sheet) is not { } path)
        return 0;

    // --only picks bundles by their recipes' names; what a recipe makes is named below its own name.
    Func<string, bool> shown = given.GetValue(show) is { } pattern
        ? new Regex(pattern).IsMatch
        : picture => chosen.Exists(recipe => picture == recipe || picture.StartsWith(recipe + "/", StringComparison.Ordinal));
    if (ContactSheet.Write(folder, shown, given.GetValue(zoom), path))
        return 0;
    Console.Error.WriteLine(given.GetValue(show) is { } unmatched
        ? $"bake: error: no picture matches --show '{unmatched}'; no sheet was written"
        : chosen.Count == 0
            ? $"bake: error: nothing to bake matches --only '{wanted}'; no sheet was written"
            : $"bake: error: what --only '{wanted}' picks has no pictures; no sheet was written");
    return 1;
});
return command.Parse(args).Invoke();
