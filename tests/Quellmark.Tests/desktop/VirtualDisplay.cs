using System.Diagnostics;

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
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp -noreset") { RedirectStandardOutput = true })!;
        return (server, ":" + server.StandardOutput.ReadLine());
    }
}
