/*
 * Checks how LogFile, while it is open, takes the lines written through the static Log to disk.
 * Calm lines wait in memory until an error or the closing of the log, and errors also go to
 * standard error. Each test has its own folder, and a target that cannot be written must neither
 * throw nor block.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    string LogPath => Path.Combine(folder.FullName, "quellmark.log");

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        using (new LogFile(folder.FullName))
        {
            for (int line = 1; line <= 5000; line++)
                Log.Info($"{new string('x', 1000)} {line}");
        }
        // About 5 MB is logged. The sum covers the folder's files together, so the bound holds for
        // whatever older part is kept beside the current log.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MostBytes / 2, 2 * LogFile.MostBytes);
        Assert.EndsWith(" 5000", File.ReadLines(LogPath).Last());
    }

    [Fact]
    public void LinesWaitInMemoryUntilAnErrorTakesThemToTheDisk()
    {
        using var log = new LogFile(folder.FullName);
        Log.Info("calm");
        Assert.False(File.Exists(LogPath));

        Assert.Equal(["trouble"], StandardErrorOf(() => Log.Error("trouble")));
        Assert.Collection(File.ReadLines(LogPath), line => Assert.EndsWith("calm", line), line => Assert.EndsWith("trouble", line));
    }

    [Fact]
    public void AnUnwritableFolderIsReportedOnceAndStopsNothing()
    {
        // An ordinary file where a folder is expected fails for every account, whereas permissions
        // would not stop root.
        File.WriteAllText(LogPath, "a file where the folder should be");
        using var log = new LogFile(LogPath);
        string[] lines = StandardErrorOf(() =>
        {
            Log.Error("first");
            Log.Error("second");
        });
        Assert.Single(lines, line => line.StartsWith("Could not write"));
        Assert.Equal("second", lines[^1]);
    }

    [Fact]
    public async Task APipeInPlaceOfTheLogIsReportedOnceAndHoldsNothingUp()
    {
        using (System.Diagnostics.Process made = System.Diagnostics.Process.Start("mkfifo", [LogPath]))
            made.WaitForExit();
        string[] lines = [];
        // Opening a pipe for writing normally blocks until someone reads it. The work runs in a
        // task with a time limit, so a hang fails the test instead of stalling the run.
        Task run = Task.Run(() => lines = StandardErrorOf(() =>
        {
            using var log = new LogFile(folder.FullName);
            Log.Error("first");
            Log.Info("calm");
            Log.Error("second");
        }));
        await run.WaitAsync(TimeSpan.FromMinutes(1));
        // The error is echoed before the write is tried, so "first" precedes the report.
        Assert.Equal(["first", "Could not write [quellmark.log]: it is no ordinary file", "second"], lines);
    }

    public void Dispose() => folder.Delete(recursive: true);

    static string[] StandardErrorOf(Action action)
    {
        // Console.Error is shared by the whole process, so it is put back even when the action
        // throws.
        TextWriter before = Console.Error;
        using var caught = new StringWriter();
        Console.SetError(caught);
        try
        {
            action();
        }
        finally
        {
            Console.SetError(before);
        }
        return caught.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
