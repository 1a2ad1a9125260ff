using System.CommandLine;
using System.Text.RegularExpressions;

var sources = new Option<string>("--sources") { Description = "The content folder.", Required = true };
var output = new Option<string>("--output") { Description = "The folder to bake into.", Required = true };
var only = new Option<string>("--only") { Description = "Bake only the bundles whose names match this pattern.", DefaultValueFactory = _ => "" };
var sheet = new Option<string>("--sheet") { Description = "Write a contact sheet to this PNG file." };
var show = new Option<string>("--show") { Description = "The pictures on the contact sheet, as a pattern. By default those of --only." };
var zoom = new Option<float>("--zoom") { Description = "The contact sheet's scale; 1 is as seen at 720p.", DefaultValueFactory = _ => 1 };

var command = new RootCommand("Bakes Quellmark's pictures and sound.") { sources, output, only, sheet, show, zoom };
command.SetAction(given =>
{
    string folder = given.GetRequiredValue(output);
    var wanted = new Regex(given.GetRequiredValue(only));
    if (!Bakery.Run(new Sources(given.GetRequiredValue(sources)), folder, wanted.IsMatch))
        return 1;
    if (given.GetValue(sheet) is { } path)
        ContactSheet.Write(folder, given.GetValue(show) is { } shown ? new Regex(shown) : wanted, given.GetValue(zoom), path);
    return 0;
});
return command.Parse(args).Invoke();
