using System.CommandLine;
using System.Text.RegularExpressions;

namespace Quellmark.Desktop;

/// <summary>An option that takes a pattern of names, and refuses one that is no pattern. The tools and the bake share it.</summary>
public static class PatternOption
{
    public static Option<Regex?> Create(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "REGEX",
        CustomParser = given =>
        {
            string pattern = given.Tokens[0].Value;
            try
            {
                return new Regex(pattern);
            }
            catch (ArgumentException failure)
            {
                given.AddError($"{name} takes a pattern, and '{pattern}' is none: {failure.Message}");
                return null;
            }
        },
    };
}
