using System.Text.RegularExpressions;

namespace Quellmark.Engine;

/// <summary>
/// Keeps a second game off a data folder while one plays on it, since the later writer would undo what the other stored. The
/// system lets go of the lock when its game ends, however it ends, so a game that was killed never keeps the next one out.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    public const string FileName = "quellmark.lock";

    readonly FileStream? held;

    FolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// False when another game holds the folder, and then nothing in it has been changed. A folder that cannot hold the lock is
    /// played on all the same: what it cannot keep, the player hears of at the first write.
    /// </summary>
    public static bool TryTake(string folder, out FolderLock taken)
    {
        taken = new(null);
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Opening a pipe would wait for ever.
            if (FileKinds.Of(path, out _) is not (FileKind.None or FileKind.Regular))
                return true;
            taken = new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0));
        }
        catch (IOException failure) when (HeldByAnother(failure))
        {
            return false;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            return true;
        }
        TakeAwayLeftovers(folder);
        return true;
    }

    public void Dispose() => held?.Dispose();

    // While the lock is held no other game writes here, so a working copy of a write is one that a kill left behind.
    static void TakeAwayLeftovers(string folder)
    {
        try
        {
            foreach (string path in Directory.EnumerateFiles(folder, "*" + DataFolder.WorkingMark))
            {
                if (WorkingCopy().IsMatch(Path.GetFileName(path)) && FileKinds.Of(path, out _) == FileKind.Regular)
                    File.Delete(path);
            }
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
        }
    }

    // Windows tells of a share or lock violation, and the others of a lock that would have to wait.
    static bool HeldByAnother(IOException failure)
    {
        const int SharingViolation = 32, LockViolation = 33, WouldWaitOnLinux = 11, WouldWaitOnMacOS = 35;
        if (failure.GetType() != typeof(IOException))
            return false;
        return OperatingSystem.IsWindows()
            ? (failure.HResult & 0xFFFF) is SharingViolation or LockViolation
            : failure.HResult == (OperatingSystem.IsMacOS() ? WouldWaitOnMacOS : WouldWaitOnLinux);
    }

    [GeneratedRegex(@"\.[0-9]+\.tmp$")]
    private static partial Regex WorkingCopy();
}
