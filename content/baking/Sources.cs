using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quellmark.Content.Baking;

/// <summary>
/// The source tree, and which of it a recipe depends on. A file is named for its type, so a recipe depends on its own
/// file, on every file whose type is named there and so on, and on the data files that those name in full.
/// </summary>
sealed partial class Sources
{
    readonly ILookup<string, SourceFile> byName;

    sealed record SourceFile(string Hash, HashSet<string> Mentions);

    public Sources(string folder)
    {
        Folder = folder;
        byName = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).AsParallel().ToLookup(NameOf, Read);
    }

    static string Folder { get; set; } = "";

    /// <summary>Where a drawing or score lies, from its path below the content folder. Spell its file name out in the code.</summary>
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
        IEnumerable<string> hashes = reached.SelectMany(name => byName[name]).Select(file => file.Hash).Order(StringComparer.Ordinal);
        return Hash(string.Concat(hashes) + typeof(SKBitmap).Assembly.GetName().Version);
    }

    static string NameOf(string path) => IsCode(path) ? Path.GetFileName(path).Split('.')[0] : Path.GetFileName(path);

    static bool IsCode(string path) => Path.GetExtension(path) == ".cs";

    static SourceFile Read(string path)
    {
        string text = File.ReadAllText(path);
        if (!IsCode(path))
            return new(Hash(text), []);
        string code = CommentLine().Replace(text, "");
        return new(Hash(text), [.. TypeName().Matches(code).Concat(FileName().Matches(code)).Select(match => match.Value)]);
    }

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex(@"\b[A-Z]\w+")]
    private static partial Regex TypeName();

    [GeneratedRegex(@"(?<=[""/])[\w-]+\.[a-z]+(?="")")]
    private static partial Regex FileName();
}
