namespace Quellmark.Engine;

/// <summary>
/// The folder where the game keeps what outlasts a run. Its files are named without any folder. A file that could not be read
/// is never written over, moved or deleted in that run, and one that is no sound file is kept aside where the player can find it.
/// </summary>
public static class DataFolder
{
    public const string AsideMark = ".damaged", WorkingMark = ".tmp";

    /// <summary>The most that a file of the game's own may hold. A saved battle of 200 units is under 40 kilobytes.</summary>
    public const int MostFileBytes = 4 << 20;

    // A player who keeps damaging files by hand gets a copy for each, up to a point.
    const int MostCopies = 1000;

    static readonly HashSet<string> unreadable = new(StringComparer.Ordinal);
    static readonly Queue<StorageNotice> notices = new();
    static bool toldOfWriting;

    public enum Reading
    {
        Missing,
        Read,

        /// <summary>It was no sound file and has been moved aside; the name is free again.</summary>
        SetAside,

        /// <summary>It is there but could not be read, and stays as it is for the rest of the run.</summary>
        Unreadable,
    }

    public static string Path
    {
        get;
        internal set
        {
            field = value;
            unreadable.Clear();
            notices.Clear();
            toldOfWriting = false;
        }
    } = "";

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Makes the folder if it is missing. A failure is logged.</summary>
    public static void Create() => Attempt("create", Path, _ => Directory.CreateDirectory(Path));

    /// <summary>Tells the failures of the disk from faults of the program.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>True while the file may not be changed, because what it holds could not be read.</summary>
    public static bool IsUnreadable(string name) => unreadable.Contains(name);

    /// <summary>What the player is still to be told about the files, oldest first.</summary>
    public static bool TakeNotice(out StorageNotice notice) => notices.TryDequeue(out notice);

    /// <summary>Something is still to be told.</summary>
    public static bool HasNotice => notices.Count > 0;

    /// <summary>Called as soon as there is something new to tell, so that nothing need go on before it is told.</summary>
    public static event Action? Noticed;

    /// <summary>A file's text; none when it is missing, unreadable, or no ordinary file of at most that many bytes.</summary>
    public static string? ReadText(string name, int mostBytes = MostFileBytes) =>
        Read(name, mostBytes, out byte[] bytes) == Reading.Read ? Decode(bytes) : null;

    /// <summary>The text of a file's bytes, as UTF-8 with or without its mark.</summary>
    public static string Decode(byte[] bytes) => System.Text.Encoding.UTF8.GetString(WithoutByteOrderMark(bytes));

    /// <summary>Reads a whole file, if it is an ordinary one of at most that many bytes. Anything else is kept aside, or left alone.</summary>
    public static Reading Read(string name, int mostBytes, out byte[] bytes)
    {
        bytes = [];
        string path = PathOf(name);
        switch (FileKinds.Of(path, out long length))
        {
            case FileKind.None:
                return Reading.Missing;
            case FileKind.Hidden:
                return CannotRead(name, "it cannot be looked at");
            case FileKind.Special:
                return KeepAside(name, "it is no ordinary file");
        }
        if (length > mostBytes)
            return KeepAside(name, $"it holds {length} bytes, more than it ever should");
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            byte[] buffer = new byte[Math.Min(length, mostBytes) + 1];
            int read = 0;
            for (int got; read < buffer.Length && (got = stream.Read(buffer, read, buffer.Length - read)) > 0;)
                read += got;
            if (read > mostBytes)
                return KeepAside(name, "it grows beyond all bounds");
            bytes = buffer[..read];
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return CannotRead(name, failure.Message);
        }
        unreadable.Remove(name);
        return Reading.Read;
    }

    public static bool WriteText(string name, string text) => WriteBytes(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces a file so that a kill or a power cut at any moment leaves the old or the new one. A failure is logged, and the
    /// first of a run is told to the player.
    /// </summary>
    public static bool WriteBytes(string name, byte[] bytes) => Changeable(name, "write") && Bounded(name, bytes) && Attempt("write", name, path =>
    {
        Directory.CreateDirectory(Path);

        // What a kill left behind is taken away first, as a pipe in its place would hold the write up for ever.
        string half = WorkingCopyOf(name);
        if (FileKinds.Of(half, out _) != FileKind.None)
            File.Delete(half);
        try
        {
            using (var stream = new FileStream(half, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(half, path, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // On a full disk, what was written of it would only take up room.
            Attempt("take away", System.IO.Path.GetFileName(half), working =>
            {
                if (FileKinds.Of(working, out _) == FileKind.Regular)
                    File.Delete(working);
            });
            throw;
        }
        Posix.FlushFolder(Path);
    });

    // What would be kept aside as a giant when it is read next is not written at all.
    static bool Bounded(string name, byte[] bytes)
    {
        if (bytes.Length <= MostFileBytes)
            return true;
        Log.Error($"Did not write [{name}]: it would hold {bytes.Length} bytes, more than is ever read back");
        return false;
    }

    /// <summary>Where a write puts a file together before it takes the file's place. Each process has its own.</summary>
    public static string WorkingCopyOf(string name) => $"{PathOf(name)}.{Environment.ProcessId}{WorkingMark}";

    public static bool Delete(string name) => !Exists(name) || Changeable(name, "delete") && Attempt("delete", name, File.Delete);

    /// <summary>
    /// Moves a damaged file out of the way, where someone can still look at it, under a name that no earlier copy has. One
    /// that cannot be moved is left as it is and counts as unreadable. Either way the player is to be told.
    /// </summary>
    public static Reading KeepAside(string name, string reason)
    {
        string path = PathOf(name);
        if (!Changeable(name, "keep aside"))
            return Reading.Unreadable;
        for (int copy = 1; copy <= MostCopies; copy++)
        {
            string aside = path + AsideMark + (copy == 1 ? "" : $"-{copy}");
            if (FileKinds.Of(aside, out _) != FileKind.None)
                continue;
            try
            {
                File.Move(path, aside, overwrite: false);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                if (FileKinds.Of(aside, out _) != FileKind.None)
                    continue;
                return CannotRead(name, $"{reason}, and it could not be moved aside: {failure.Message}");
            }
            Log.Error($"[{name}] is damaged and was kept aside as [{aside}]: {reason}");
            Tell(new(name, StorageTrouble.SetAside, aside));
            return Reading.SetAside;
        }
        return CannotRead(name, $"{reason}, and there are too many copies kept aside already");
    }

    static void Tell(StorageNotice notice)
    {
        notices.Enqueue(notice);
        Noticed?.Invoke();
    }

    static Reading CannotRead(string name, string reason)
    {
        Log.Error($"Could not read [{name}], which is left as it is: {reason}");
        if (unreadable.Add(name))
            Tell(new(name, StorageTrouble.Unreadable, PathOf(name)));
        return Reading.Unreadable;
    }

    static bool Changeable(string name, string verb)
    {
        if (!unreadable.Contains(name))
            return true;
        Log.Error($"Did not {verb} [{name}]: it could not be read, so it is left as it is");
        return false;
    }

    internal static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble) ? bytes.AsSpan(System.Text.Encoding.UTF8.Preamble.Length) : bytes;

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

            // A folder that keeps nothing costs the player the whole run, unless they hear of it.
            if (verb == "write" && !toldOfWriting)
                Tell(new(name, StorageTrouble.NotStored, Path));
            toldOfWriting |= verb == "write";
            return false;
        }
    }
}

public enum StorageTrouble
{
    /// <summary>The file was no sound one and was moved aside: <see cref="StorageNotice.Where"/> is the copy.</summary>
    SetAside,

    /// <summary>The file could not be read, so nothing is stored in it until it can: <see cref="StorageNotice.Where"/> is the file.</summary>
    Unreadable,

    /// <summary>The first write of the run failed, and so may every other: <see cref="StorageNotice.Where"/> is the folder.</summary>
    NotStored,
}

/// <param name="Name">The file's name in the data folder.</param>
/// <param name="Where">The full path that the player can look for.</param>
public readonly record struct StorageNotice(string Name, StorageTrouble Trouble, string Where);
