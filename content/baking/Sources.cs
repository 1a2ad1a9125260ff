using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quellmark.Content.Baking;

/// <summary>
/// The source tree, and which of it a recipe depends on. A file is named for its type, so a recipe depends on its own
/// file, on every file whose type or extension method is named there and so on, and on the data files that those name in full.
/// </summary>
sealed partial class Sources
{
    readonly ILookup<string, SourceFile> byName;

    sealed record SourceFile(string Hash, string[] Declares, HashSet<string> Mentions);

    public Sources(string folder)
    {
        Folder = folder;
        byName = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).AsParallel().Select(Read)
            .SelectMany(file => file.Declares, (file, name) => (file, name))
            .ToLookup(entry => entry.name, entry => entry.file);
    }

    static string Folder { get; set; } = "";

    /// <summary>Where a data file, such as a score, lies, from its path below the content folder. Spell its file name out in the code.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Folder, relativePath);

    public string Fingerprint(Type recipeBook)
    {
        var reached = new HashSet<string> { recipeBook.Name, nameof(Batch) };
        var waiting = new Stack<string>(reached);
        while (waiting.TryPop(out string? name))
        {
            foreach (string mention in byName[name].SelectMany(file => file.Mentions))
            {
                if (byName.Contains(mention) && reached.Add(mention))
                    waiting.Push(mention);
            }
        }
        IEnumerable<string> hashes = reached.SelectMany(name => byName[name]).Select(file => file.Hash).Distinct().Order(StringComparer.Ordinal);
        return Hash(string.Concat(hashes) + typeof(SKBitmap).Assembly.GetName().Version);
    }

    static SourceFile Read(string path)
    {
        string text = File.ReadAllText(path), name = Path.GetFileName(path);
        if (Path.GetExtension(path) != ".cs")
            return new(Hash(text), [name], []);
        string code = CommentLine().Replace(text, "");
        return new(
            Hash(text),
            [name.Split('.')[0], .. ExtensionMethod().Matches(code).Select(match => $".{match.Groups[1].Value}")],
            [.. Mention().Matches(code).Select(match => match.Value)]);
    }

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex(@"(\w+)(?:<\w+>)?\(\s*this ")]
    private static partial Regex ExtensionMethod();

    /// <summary>A data file in a path, a member with its dot, or any other capitalised name.</summary>
    [GeneratedRegex(@"(?<=[""/])[\w-]+\.[a-z]+(?="")|(?:(?<!\.)\.)?\b[A-Z]\w+")]
    private static partial Regex Mention();
}
