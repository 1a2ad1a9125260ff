using System.Runtime.InteropServices;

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
    const int TypeBits = 0xF000, RegularType = 0x8000;
    const int NoSuchEntry = 2, NotAFolder = 20;

    static bool nativeMissing;

    public static FileKind Of(string path, out long length)
    {
        length = 0;
        if (OperatingSystem.IsWindows() || nativeMissing)
            return Managed(path, out length);
        try
        {
            if (Stat(path, out Status status) == 0)
            {
                length = status.Size;
                return (status.Mode & TypeBits) == RegularType ? FileKind.Regular : FileKind.Special;
            }
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchEntry or NotAFolder && LinkStat(path, out _) != 0 ? FileKind.None : FileKind.Hidden;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            nativeMissing = true;
            return Managed(path, out length);
        }
    }

    // Without the runtime's own file status, as on Windows, which keeps no pipes among files.
    static FileKind Managed(string path, out long length)
    {
        var file = new FileInfo(path);
        length = file.Exists ? file.Length : 0;
        if (file.Exists)
            return file.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Regular;
        return Directory.Exists(path) ? FileKind.Special : FileKind.None;
    }

    // The runtime's status record begins with these two; the rest is left room to grow.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(4)] public int Mode;
        [FieldOffset(16)] public long Size;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);
}
