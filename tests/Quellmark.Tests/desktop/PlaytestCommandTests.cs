/*
 * Runs the playtest program as a process of its own and checks its exit code and what it prints.
 * Each case has a temporary folder, which Dispose deletes, and {folder} in an argument stands for
 * its path. Run starts the program, collects both of its streams and hands them back once it has
 * ended.
 */
using System.Diagnostics;

namespace Quellmark.Tests;

/// <summary>The scripted player's commands as a newcomer tries them, in a process of their own.</summary>
public sealed class PlaytestCommandTests : IDisposable
{
    /// <summary>
    /// The built assembly's path, which Run passes to dotnet as its first argument.
    /// </summary>
    static readonly string Program = typeof(Playtest.FreshStart).Assembly.Location;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    [Theory]
    [InlineData("", "Give one of its commands: level, campaign, monkey, saves, shots, bench.")]
    [InlineData("levels 3", "Unknown argument 'levels'.")]
    [InlineData("level abc", "level takes a whole number from 1 to 20, not 'abc'.")]
    [InlineData("level 21", "level takes a whole number from 1 to 20, not '21'.")]
    [InlineData("level 5 --fps", "--fps lacks its value.")]
    [InlineData("campaign --seed 1.5", "--seed takes a whole number, not '1.5'.")]
    [InlineData("monkey --minutes ten", "--minutes takes a whole number from 1 to 10000, not 'ten'.")]
    [InlineData("saves 3", "saves lacks <DIR>.")]
    [InlineData("shots {folder} --only [", "--only takes a pattern, and '[' is none")]
    [InlineData("shots {folder}/file/pictures --only ^boot$", "The pictures cannot be kept in")]
    [InlineData("saves 3 {folder}/file", "DIR takes a folder, and")]
    [InlineData("bench --soak-minutes -1", "--soak-minutes takes a whole number from 0 to 1440, not '-1'.")]
    [InlineData("bench --published {folder}", "--published takes a folder that this program was published to")]
    public void ABadArgumentGetsOneLineThatSaysWhatIsWrongAndExitCode2(string arguments, string said)
    {
        // A file where a folder is asked for.
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
        var (code, _, errors) = Run(arguments);
        Assert.Equal(2, code);
        Assert.Contains(said, Assert.Single(errors));
        // The refused command must have made nothing, for instance no folder for pictures, so only
        // the file from above is there.
        Assert.Equal(["file"], folder.GetFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void TheBenchmarksHelpLeavesOutTheFolderThatTheScriptGives()
    {
        var (code, printed, errors) = Run("bench --help");
        Assert.Equal((0, []), (code, errors));
        Assert.Contains("--soak-minutes", printed);
        Assert.DoesNotContain("--published", printed);
    }

    public void Dispose() => folder.Delete(recursive: true);

    (int Code, string Printed, string[] Errors) Run(string arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Program);
        // The path is put in after the split, so a temporary folder with a space in its name
        // remains one argument. An empty string gives no argument at all, which is the first case
        // above.
        foreach (string argument in arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            start.ArgumentList.Add(argument.Replace("{folder}", folder.FullName, StringComparison.Ordinal));
        using Process playtest = Process.Start(start)!;
        // Both streams are read while the program runs. A pipe that nobody empties fills up, and
        // the program would then block on its next write and never end.
        Task<string> output = playtest.StandardOutput.ReadToEndAsync(), errors = playtest.StandardError.ReadToEndAsync();
        Assert.True(playtest.WaitForExit(VirtualDisplay.Patience), "The command did not end.");
        return (playtest.ExitCode, output.Result, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
