/*
 * Checks where the game keeps its data on Linux and that one folder serves one running game at a
 * time. The rule for choosing the folder is tested directly with made-up variables, then through
 * real game processes on a virtual display. The last test runs three processes on a shared folder:
 * one that holds it, one that is turned away, and one that starts after the first was killed.
 */
using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class DataFolderTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Only absolute paths count. A relative or empty XDG_DATA_HOME gives way to HOME, a missing or
    /// empty HOME to the account's home, and with none of them usable the result is null.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ann", "/home/bob", "/data/Quellmark")]
    [InlineData("data", "/home/ann", "/home/bob", "/home/ann/.local/share/Quellmark")]
    [InlineData("", "/home/ann", "/home/bob", "/home/ann/.local/share/Quellmark")]
    [InlineData(null, null, "/home/bob", "/home/bob/.local/share/Quellmark")]
    [InlineData(null, "", "/home/bob", "/home/bob/.local/share/Quellmark")]
    [InlineData(null, null, "", null)]
    [InlineData(null, "ann", null, null)]
    public void OnLinuxItIsTheDesktopsDataFolderOrTheAccountsHome(string? xdgDataHome, string? home, string? accountHome, string? folder)
    {
        // The dictionary throws for a name it lacks, so asking for any other variable fails the
        // test.
        Dictionary<string, string?> environment = new() { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };
        Assert.Equal(folder, UserDataFolder.OnUnix(name => environment[name], () => accountHome));
    }

    [LinuxFact]
    public void TheGameKeepsItsDataThere()
    {
        (string? XdgDataHome, string? Home, string Kept)[] cases =
        [
            ("{folder}/data", null, "data/Quellmark"),
            (null, "{folder}/home", "home/.local/share/Quellmark"),
            ("data", "{folder}/home", "home/.local/share/Quellmark"),
        ];
        // Null unsets a variable that GameProcess or the test's own environment would otherwise
        // supply. The third case shows the relative path being passed over in favour of HOME.
        foreach (var (xdgDataHome, home, kept) in cases)
        {
            using var game = new GameProcess(display.Name, "", ("XDG_DATA_HOME", xdgDataHome), ("HOME", home));
            Assert.Contains("Quellmark starts", game.RunAndReadLog(kept)[0]);
        }
    }

    [LinuxFact]
    public void OneGameToADataFolderAndAKilledGameNeverBlocksTheNext()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("quellmark-");
        string log = Path.Combine(data.FullName, LogFile.FileName);
        try
        {
            using var first = new GameProcess(display.Name, $"--data-dir {data.FullName}");
            display.FindWindow();
            // Taken before the second start, so that its box can be told from the first game's
            // window.
            string[] windows = display.Windows();
            Dictionary<string, string> before = [];
            // Waits until the log exists and two listings half a second apart agree. Otherwise the
            // first game's own startup writes could be blamed on the second.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                Dictionary<string, string> earlier = before;
                Thread.Sleep(500);
                return File.Exists(log) && (before = Contents(data)).Count == earlier.Count && !before.Except(earlier).Any();
            }, VirtualDisplay.Patience));

            // The second start says so, in a box over the screen as well, and waits for it to be read.
            using var second = new GameProcess(display.Name, $"--data-dir {data.FullName}");
            string box = "";
            Assert.True(SpinWait.SpinUntil(() => (box = display.Windows().Except(windows).FirstOrDefault() ?? "") != "" || !second.Running,
                VirtualDisplay.Patience));
            // Until the box is up, a key goes nowhere.
            Assert.True(second.Running);
            // The key is sent again every 200 ms until the process ends, as a single press could
            // come before the box takes input.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                display.Xdotool($"key --window {box} Return");
                return !second.WaitsFor(200);
            }, VirtualDisplay.Patience));
            Assert.Equal(1, second.ExitCode);
            Assert.Contains($"already running on {data.FullName}", Assert.Single(second.ErrorLines));
            Assert.True(first.Running);
            Assert.Equal(before, Contents(data));
            // Contents leaves the log out, so this checks separately that the second start wrote
            // no line of its own there.
            Assert.Single(File.ReadAllLines(log), line => line.Contains("Quellmark starts"));

            first.Kill();
            // RunAndReadLog stops waiting as soon as a log exists, so the killed game's log would
            // pass for the third's. The folder's path is absolute, which makes Path.Combine there
            // drop the process's own folder.
            File.Delete(log);
            using var third = new GameProcess(display.Name, $"--data-dir {data.FullName}");
            Assert.Contains("Quellmark starts", third.RunAndReadLog(data.FullName)[0]);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // What the first game may still be writing is left out: its log. The lock cannot be read while it is held.
    static Dictionary<string, string> Contents(DirectoryInfo folder) => folder.GetFiles()
        .Where(file => file.Name != LogFile.FileName)
        .ToDictionary(file => file.Name, file => $"{file.LastWriteTimeUtc.Ticks} {file.Length} " +
            (file.Name == FolderLock.FileName ? "" : Convert.ToHexString(File.ReadAllBytes(file.FullName))));
}
