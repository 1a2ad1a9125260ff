using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>The few calls of the system that the standard library does not make for us.</summary>
static class Posix
{
    const int CurrentFolder = -100, DoNotFollow = 0x100;
    const uint WantType = 0x1, WantSize = 0x200;
    const int TypeBits = 0xF000, RegularType = 0x8000;
    const int NotPermitted = 1, NoSuchEntry = 2, NotAFolder = 20, NotImplemented = 38;

    /// <summary>What lies at a path, through statx(2); none where the system cannot tell.</summary>
    public static FileKind? StatusOf(string path, out long length)
    {
        length = 0;
        if (StatX(CurrentFolder, path, 0, WantType | WantSize, out Status status) == 0)
        {
            if ((status.Mask & WantType) == 0)
                return null;
            if ((status.Mode & TypeBits) != RegularType)
                return FileKind.Special;
            length = (status.Mask & WantSize) != 0 ? (long)Math.Min(status.Size, long.MaxValue) : 0;
            return FileKind.Regular;
        }
        // An old kernel lacks the call, and some sandboxes forbid it.
        int error = Marshal.GetLastPInvokeError();
        if (error is NotImplemented or NotPermitted)
            return null;

        // A link is there when the path without following it is: then it leads nowhere, or round in a ring.
        return error is NoSuchEntry or NotAFolder && StatX(CurrentFolder, path, DoNotFollow, WantType, out _) != 0 ? FileKind.None : FileKind.Hidden;
    }

    /// <summary>Asks the system to put a folder's list of names on the disk, as a file's rename changed it. A failure changes nothing.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            int handle = Open(folder, 0);
            if (handle < 0)
                return;
            _ = FileSync(handle);
            _ = Close(handle);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    // statx(2) lays its record out alike on every architecture, and says which of its fields it filled in.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Status status);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int Close(int handle);
}
