using System.Diagnostics;
using Quellmark.Desktop;

namespace Quellmark.Tests;

/// <summary>The real executable, started in a folder of its own on a machine with no sound card.</summary>
sealed class GameProcess : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");
    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Variables to set, or with null to unset; "{folder}" in a value is the game's folder.</param>
    public GameProcess(string? display, string arguments, params (string Name, string? Value)[] environment)
        : this(display, arguments, typeof(DesktopHost).Assembly.Location, environment)
    {
    }

    public GameProcess(string? display, string arguments, string program, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["XDG_DATA_HOME"] = folder.FullName,
                ["XDG_RUNTIME_DIR"] = folder.FullName,
                ["QUELLMARK_TIME_SERVERS"] = "127.0.0.1:1",
            },
        };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value.Replace("{folder}", folder.FullName, StringComparison.Ordinal);
        }
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool Running => !process.HasExited;

    /// <summary>True when the game still runs after that many milliseconds.</summary>
    public bool WaitsFor(int milliseconds) => !process.WaitForExit(milliseconds);

    public string[] ErrorLines => errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public int ExitCode => process.WaitForExit(VirtualDisplay.Patience) ? process.ExitCode : throw new TimeoutException("The game did not end.");

    /// <summary>Lets the game run until it has logged something in that data folder, ends it, and returns its log.</summary>
    public string[] RunAndReadLog(string dataFolder)
    {
        string log = Path.Combine(folder.FullName, dataFolder, LogFile.FileName);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(log) || process.WaitForExit(50), VirtualDisplay.Patience));
        VirtualDisplay.Terminate(process);
        Assert.Empty(ErrorLines);
        Assert.Equal(0, ExitCode);
        return File.ReadAllLines(log);
    }

    /// <summary>Ends the game at once, as a crash or a power cut would, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
