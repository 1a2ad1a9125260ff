namespace Quellmark.Engine;

/// <summary>What lies at a path.</summary>
public enum FileKind
{
    /// <summary>Nothing, not even a link.</summary>
    None,

    Regular,

    /// <summary>A folder, a pipe, a device or a socket: opening one may wait for ever, and reading one may never end.</summary>
    Special,

    /// <summary>Something is there that cannot be looked at: a link that leads nowhere, or a folder that keeps it from us.</summary>
    Hidden,
}

/// <summary>Tells what lies at a path without opening it.</summary>
public static class FileKinds
{
    /// <summary>Off, only the standard library is asked, as on a system without a call of its own for it.</summary>
    public static bool UseSystemCall { get; set; } = true;

    static bool systemCallMissing;

    public static FileKind Of(string path, out long length)
    {
        if (UseSystemCall && !systemCallMissing && OperatingSystem.IsLinux())
        {
            try
            {
                if (Posix.StatusOf(path, out length) is { } kind)
                    return kind;
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
            }
            systemCallMissing = true;
        }
        return Portable(path, out length);
    }

    // The standard library tells links and folders, but keeps pipes and devices among files, except on Windows, which keeps
    // none of them among its files. There an entry that holds nothing may be a pipe, and it holds nothing worth opening anyway.
    static FileKind Portable(string path, out long length)
    {
        length = 0;
        FileSystemInfo entry = new FileInfo(path);
        try
        {
            if (entry.LinkTarget is not null)
            {
                FileSystemInfo? target = entry.ResolveLinkTarget(returnFinalTarget: true);
                if (target is null || !target.Exists && !Directory.Exists(target.FullName))
                    return FileKind.Hidden;
                entry = target;
            }
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // Links in a ring, or a folder on the way that keeps them from us.
            return FileKind.Hidden;
        }
        if (Directory.Exists(entry.FullName))
            return FileKind.Special;
        var file = new FileInfo(entry.FullName);
        if (!file.Exists)
            return FileKind.None;
        length = file.Length;
        bool mayBePipe = !OperatingSystem.IsWindows() && length == 0;
        return mayBePipe || file.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Regular;
    }
}
