namespace Quellmark.Engine;

/// <summary>The folder where the game keeps what outlasts a run. Its files are named without any folder.</summary>
public static class DataFolder
{
    public static string Path { get; internal set; } = "";

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Makes the folder if it is missing. A failure is logged.</summary>
    public static void Create() => Attempt("create", Path, _ => Directory.CreateDirectory(Path));

    /// <summary>Tells the failures of the disk from faults of the program.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>A file's text; none when it is missing or, which is logged, cannot be read.</summary>
    public static string? ReadText(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt("read", name, path => text = File.ReadAllText(path));
        return text;
    }

    public static bool WriteText(string name, string text) => WriteBytes(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file so that a kill at any moment leaves the old or the new one. A failure is logged.</summary>
    public static bool WriteBytes(string name, byte[] bytes) => Attempt("write", name, path =>
    {
        Directory.CreateDirectory(Path);
        using (var stream = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(path + ".tmp", path, overwrite: true);
    });

    public static bool Delete(string name) => !Exists(name) || Attempt("delete", name, File.Delete);

    /// <summary>Moves a damaged file out of the way, where someone can still look at it.</summary>
    public static void KeepAside(string name) => Attempt("keep aside", name, path => File.Move(path, path + ".damaged", overwrite: true));

    static bool Attempt(string verb, string name, Action<string> work)
    {
        try
        {
            work(PathOf(name));
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not {verb} [{name}]: {failure.Message}");
            return false;
        }
    }
}
