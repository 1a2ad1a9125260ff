using System.Runtime.InteropServices;
using System.Text;

namespace Quellmark.Desktop;

static class DriverThreads
{
    const string RasterThreads = "LP_NUM_THREADS";

    /// <summary>
    /// A driver that draws on the processor starts a drawing thread for every core, and they work on the last frame while the
    /// game works out the next. The game's own thread then waits for a core: a step of 0.4 ms took 3.4 ms one frame in a hundred.
    /// Two cores are left to the game and its sound; fewer threads again would slow the driver more than they help the game. A
    /// number that the player set stays.
    /// </summary>
    public static unsafe void LeaveRoomForTheGame()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "setenv", out nint setenv))
            return;

        // The driver reads the process's own environment, which the runtime's copy of it does not reach.
        byte[] name = Encoding.ASCII.GetBytes($"{RasterThreads}\0"), value = Encoding.ASCII.GetBytes($"{Math.Max(1, Environment.ProcessorCount - 2)}\0");
        fixed (byte* named = name, valued = value)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(named, valued, 0);
    }
}
