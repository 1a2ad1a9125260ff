using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quellmark.Tests;

/// <summary>An X server of the tests' own, so that no window opens on the desktop and no real mouse gets in the way.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Lazy<(Process Server, string Name)> running = new(Start);

    public string Name => running.Value.Name;

    /// <summary>Waits for the game's window to show and returns its id.</summary>
    public string FindWindow() => Xdotool("search --sync --onlyvisible --name ^Quellmark$");

    public string Xdotool(string arguments)
    {
        using Process tool =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments} failed.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour that the server shows at a point of a window, as 0xRRGGBB.</summary>
    public uint PixelOf(string window, int x, int y)
    {
        nint display = XOpenDisplay(Name);
        Assert.NotEqual(0, display);
        try
        {
            const ulong AllPlanes = ~0UL;
            const int ZPixmap = 2;
            nint image = XGetImage(display, ulong.Parse(window), x, y, 1, 1, AllPlanes, ZPixmap);
            Assert.NotEqual(0, image);
            uint pixel = (uint)XGetPixel(image, 0, 0) & 0xffffff;
            XDestroyImage(image);
            return pixel;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The ids of the windows on the screen, the game's and its boxes alike.</summary>
    public string[] Windows()
    {
        nint display = XOpenDisplay(Name);
        Assert.NotEqual(0, display);
        try
        {
            Assert.NotEqual(0, XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count));
            var windows = new string[count];
            for (int i = 0; i < count; i++)
                windows[i] = Marshal.ReadInt64(children, i * sizeof(long)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            _ = XFree(children);
            return windows;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        if (!running.IsValueCreated)
            return;
        using Process server = running.Value.Server;
        Terminate(server);
    }

    /// <summary>Asks a process to end, as a session that shuts down does, and waits for that.</summary>
    public static void Terminate(Process process)
    {
        using Process signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        Assert.True(process.WaitForExit(Patience));
    }

    static (Process, string) Start()
    {
        Process server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 3440x1440x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;
        return (server, ":" + server.StandardOutput.ReadLine());
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    static extern int XDestroyImage(nint image);

    [DllImport("libX11.so.6")]
    static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out uint count);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);
}
