/*
 * Starts the real executable and checks what a user meets at the start: one error line and an exit
 * code when it cannot run, or a window and a log when it can. Bad options end with code 2, a
 * missing display or missing pictures with code 1. Tests of a running game measure the window
 * first, because RunAndReadLog ends the process. That call also requires exit code 0 and an empty
 * error stream.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class ExecutableTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x720", "--size")]
    [InlineData("--language fr", "--language")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--fullscreen now", "--fullscreen")]
    public void ABadOptionGetsOneLineThatNamesItAndExitCode2(string arguments, string named)
    {
        // There is no display here either, so code 2 rather than 1 shows that options are checked
        // before a display is needed.
        using var game = new GameProcess(display: null, arguments);
        Assert.Equal(2, game.ExitCode);
        Assert.Contains(named, Assert.Single(game.ErrorLines));
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = new GameProcess(display: null, "");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("display", Assert.Single(game.ErrorLines));
    }

    [LinuxFact]
    public void WithoutItsPicturesItSaysInOneLineHowToMakeAFolderThatRuns()
    {
        // The game's files alone, as a build into a folder of its own gave them before it copied the pictures too.
        DirectoryInfo alone = Directory.CreateTempSubdirectory("quellmark-");
        try
        {
            // Copies the build output with its subfolders, so that libraries kept in them are
            // still found and only the pictures are lacking.
            string built = Path.GetDirectoryName(typeof(DesktopHost).Assembly.Location)!;
            foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(alone.FullName, Path.GetRelativePath(built, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
            // A display is given, so that its absence cannot be the cause of exit code 1.
            using var game = new GameProcess(display.Name, "", Path.Combine(alone.FullName, "Quellmark.dll"));
            Assert.Equal(1, game.ExitCode);
            Assert.Contains("`dotnet publish src/Quellmark.Desktop -o DIR` makes a folder that runs", Assert.Single(game.ErrorLines));
        }
        finally
        {
            alone.Delete(recursive: true);
        }
    }

    [LinuxFact]
    public void ItOpensItsWindowAndPlaysSilentWithoutASoundDevice()
    {
        using var game = new GameProcess(display.Name, "");
        Assert.Contains("Geometry: 1280x720", display.Xdotool($"getwindowgeometry {display.FindWindow()}"));

        // GameProcess sets XDG_DATA_HOME to its own folder, so the log lies in Quellmark below it.
        // The missing sound device is a log line, not an error.
        string[] log = game.RunAndReadLog("Quellmark");
        Assert.Contains("opengl renderer", log[0]);
        Assert.Single(log, line => line.Contains("No sound device"));
    }

    [LinuxFact]
    public void ItTakesItsOptionsAndDrawsInSoftwareWithoutAGraphicsDriver()
    {
        // The library names match nothing that can be loaded, which leaves the software renderer.
        // The dummy audio driver replaces the "none" set by GameProcess, so no missing device is
        // logged.
        using var game = new GameProcess(display.Name, "--size 800x480 --language zh --data-dir kept/here", ("SDL_AUDIO_DRIVER", "dummy"),
            ("SDL_OPENGL_LIBRARY", "none"), ("SDL_EGL_LIBRARY", "none"), ("SDL_VULKAN_LIBRARY", "none"));
        Assert.Contains("Geometry: 800x480", display.Xdotool($"getwindowgeometry {display.FindWindow()}"));

        // The relative --data-dir is resolved against the working directory, which is the
        // process's own folder.
        string[] log = game.RunAndReadLog("kept/here");
        Assert.Contains("software renderer", log[0]);
        Assert.DoesNotContain(log, line => line.Contains("No sound device"));
    }
}
