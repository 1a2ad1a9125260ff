/*
 * Puts damaged, giant, special or unreadable files where the game keeps its settings and saves,
 * and checks that it neither hangs nor loses what was there. Place makes the obstacle, a game
 * starts on the temporary folder, and the test then expects the logged error and dismisses the
 * message on screen. A damaged file is moved aside under a name with ".damaged", and a fresh one
 * may take its place. One that cannot be read stays where it is, and writing over it is refused.
 * Tests that could block on a pipe run inside WithinAMinute.
 */
using System.Diagnostics;

namespace Quellmark.Tests;

/// <summary>What lies in place of a stored file, when it is no sound file or cannot be read at all.</summary>
public sealed class StoredFileTests : IDisposable
{
    const string SaveName = "save_company_1.json";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    HeadlessSettings Settings => new() { DataFolder = folder.FullName };

    /// <summary>
    /// Null means that no message is showing, whether the canvas is inactive or not there.
    /// </summary>
    static string? Message => SceneObject.Find("SettingsObject/Canvas") is { Active: true }
        ? SceneObject.Find("SettingsObject/Canvas/message/text")!.Require<Text>().Value
        : null;

    [Fact]
    public void CopiesKeptAsideNeverReplaceEachOther()
    {
        // The rounds share one folder, so the copies pile up: ".damaged" first, then ".damaged-2"
        // and ".damaged-3". Each has to keep the text of its own round.
        for (int level = 1; level <= 3; level++)
        {
            // The text breaks off after a key, so it is no JSON, yet the two complete entries
            // before the break must be recovered.
            string damaged = $$"""{ "levels_completed": {{level}}, "player_gold_c_1": 70, "player_gold_c_2" """;
            File.WriteAllText(PathOf(StoredSettings.FileName), damaged);
            using TestGame game = TestGame.Boot(Settings);
            game.ExpectError("damaged");
            Assert.Equal((level, 70), (SettingsObject.CompletedLevel, SettingsObject.GetPlayerGold(1)));
            string copy = PathOf(StoredSettings.FileName + ".damaged" + (level == 1 ? "" : $"-{level}"));
            Assert.Equal(damaged, File.ReadAllText(copy));
            DismissTheOneMessage(game, "Your progress was damaged", copy);
        }
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("giant")]
    public void AStoredSettingsFileThatIsNoOrdinaryFileIsKeptAsideAndStopsNothing(string kind)
    {
        string copy = PathOf(StoredSettings.FileName + ".damaged");
        WithinAMinute(() =>
        {
            Place(kind, StoredSettings.FileName);
            using TestGame game = TestGame.Boot(Settings);
            game.ExpectError("damaged");
            Assert.Equal((0, true), (SettingsObject.CompletedLevel, File.Exists(copy)));
            DismissTheOneMessage(game, "Your progress was damaged", copy);
            // The bad file is out of the way by now, so this change has to reach a new file at the
            // usual path.
            SettingsObject.Music = false;
            game.Step();
        });
        // Parsing and writing the JSON again takes the white space out of the comparison. Only the
        // changed setting may be in the file.
        Assert.Equal("""{"settings":2}""", System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(PathOf(StoredSettings.FileName)))!.ToJsonString());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("giant")]
    public void ASaveThatIsNoOrdinaryFileIsKeptAsideAndTheBattleStartsAfresh(string kind)
    {
        // The settings claim a save of level 3. Once that save is refused the claim has to go, so
        // ExistsFileSave gives 0, while the two completed levels stay.
        File.WriteAllText(PathOf(StoredSettings.FileName), """{ "levels_completed": 2, "saved_company_1": 3 }""");
        WithinAMinute(() =>
        {
            Place(kind, SaveName);
            using var battle = TestBattle.Start(3, Settings);
            battle.ExpectError("damaged");
            Assert.Equal((0, 0, 2), (LevelManager.characters.Count, SaveGameManager.ExistsFileSave(1), SettingsObject.CompletedLevel));
            DismissTheOneMessage(battle, "The saved battle is damaged", PathOf(SaveName + ".damaged"));
            // Moving the bad file aside has freed the path, so the new battle can be saved.
            Assert.True(battle.Level.SaveGamplay());
        });
    }

    // Only root can read a file without its read right, so the tests use what cannot be read by anyone: a link to nowhere,
    // as a drive that is not there leaves, a link to itself, and a folder, which cannot be moved aside like a file.
    [Theory]
    [InlineData("link to nowhere")]
    [InlineData("link to itself")]
    [InlineData("folder")]
    public void StoredSettingsThatCannotBeReadAreNeverWrittenOverAndTheGamePlaysOn(string kind)
    {
        string path = PathOf(StoredSettings.FileName);
        Place(kind, StoredSettings.FileName);
        // The block closes the game before the folder is examined, because ending it may write
        // once more.
        using (TestGame game = TestGame.Boot(Settings))
        {
            game.ExpectError("Could not read");
            DismissTheOneMessage(game, "progress cannot be stored until this file can be read", path);
            SettingsObject.Music = false;
            SettingsObject.CompletedLevel = 4;
            game.Step();
            // The changes hold in memory for as long as the game runs, although they cannot be
            // stored.
            Assert.Equal((false, 4), (SettingsObject.Music, SettingsObject.CompletedLevel));
        }
        Assert.Equal(kind == "folder", Directory.Exists(path));
        Assert.Equal(kind == "folder" ? null : LinkTarget(kind, StoredSettings.FileName), new FileInfo(path).LinkTarget);
        // The obstacle has to be the only entry left: no copy moved aside and no unfinished
        // working file.
        Assert.Equal([path], folder.GetFileSystemInfos().Select(entry => entry.FullName));
    }

    [Theory]
    [InlineData("link to nowhere")]
    [InlineData("link to itself")]
    public void ASaveThatCannotBeReadIsNeverWrittenOver(string kind)
    {
        File.WriteAllText(PathOf(StoredSettings.FileName), """{ "levels_completed": 2, "saved_company_1": 3 }""");
        Place(kind, SaveName);
        using var battle = TestBattle.Start(3, Settings);
        battle.ExpectError("Could not read");
        // Unlike a damaged save, an unreadable one may still be good, so the settings go on naming
        // level 3.
        Assert.Equal((0, 3), (LevelManager.characters.Count, SaveGameManager.ExistsFileSave(1)));
        DismissTheOneMessage(battle, "it cannot be saved until this file can be read", PathOf(SaveName));

        Assert.False(battle.Level.SaveGamplay());
        battle.ExpectError("Did not write");
        // Deleting is refused just as saving is, and the link must still have its old target
        // afterwards.
        battle.Level.DeleteSaves();
        battle.ExpectError("Did not delete");
        Assert.Equal(LinkTarget(kind, SaveName), new FileInfo(PathOf(SaveName)).LinkTarget);
    }

    [Fact]
    public void APipeLeftWhereTheNextWriteBeginsHoldsNothingUp()
    {
        WithinAMinute(() =>
        {
            using TestGame game = TestGame.Boot(Settings);
            // Opening a pipe to write waits until someone reads from it, so a game that simply
            // opened its working copy would stand still here. Place adds the folder itself and
            // therefore gets the bare file name.
            Place("pipe", Path.GetFileName(DataFolder.WorkingCopyOf(StoredSettings.FileName)));
            SettingsObject.CompletedLevel = 5;
            game.Step();
        });
        Assert.Contains("\"levels_completed\": 5", File.ReadAllText(PathOf(StoredSettings.FileName)));
    }

    // What a drive that is not there leaves is a link to nowhere.
    [Theory]
    [InlineData("file", SystemLanguage.English, "Your progress cannot be stored in")]
    [InlineData("under a file", SystemLanguage.Chinese, "无法在")]
    [InlineData("link to nowhere", SystemLanguage.English, "Your progress cannot be stored in")]
    public void AFolderThatCannotHoldProgressIsToldOnceAndPlayGoesOn(string kind, SystemLanguage language, string says)
    {
        string data = PathOf("data");
        if (kind == "link to nowhere")
            File.CreateSymbolicLink(data, LinkTarget(kind, "data"));
        else
            File.WriteAllText(data, "a file");
        // The parent of this path is a file, so the folder cannot be created.
        if (kind == "under a file")
            data = Path.Combine(data, "Quellmark");

        using (TestGame game = TestGame.Boot(Settings with { DataFolder = data, Language = language }))
        {
            SettingsObject.CompletedLevel = 3;
            game.Step(2);
            game.ExpectError("Could not write");
            DismissTheOneMessage(game, says, data);
            SettingsObject.CompletedLevel = 4;
            // The second failed write is logged again but must not bring up a second message.
            game.Step(5);
            game.ExpectError("Could not write");
            Assert.Null(Message);
            Assert.Equal(4, SettingsObject.CompletedLevel);

            // The drive comes back before the game ends, which tries once more.
            File.Delete(PathOf("data"));
        }
        // Disposing of the game wrote level 4, after the obstacle had been deleted and the folder
        // could be made.
        Assert.Contains("\"levels_completed\": 4", File.ReadAllText(Path.Combine(data, StoredSettings.FileName)));
    }

    [Fact]
    public void NothingIsWrittenThatWouldNotBeReadBack()
    {
        using TestGame game = TestGame.Boot(Settings);
        Assert.True(DataFolder.WriteBytes(SaveName, new byte[DataFolder.MostFileBytes]));
        // One byte over the limit is refused, and the file written before must stay whole: reading
        // it back gives exactly MostFileBytes. The -1 stands for a read that failed.
        Assert.False(DataFolder.WriteBytes(SaveName, new byte[DataFolder.MostFileBytes + 1]));
        game.ExpectError("more than is ever read back");
        Assert.Equal(DataFolder.MostFileBytes, DataFolder.Read(SaveName, DataFolder.MostFileBytes, out byte[] bytes) == DataFolder.Reading.Read ? bytes.Length : -1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatLiesAtAPathIsToldWithoutOpeningIt(bool systemCall)
    {
        File.WriteAllText(PathOf("file"), "12345");
        File.CreateSymbolicLink(PathOf("link to the file"), "file");
        foreach (string kind in new[] { "pipe", "giant", "folder", "link to nowhere", "link to itself" })
            Place(kind, kind);
        (string Name, FileKind Kind, long Length)[] expected =
        [
            ("file", FileKind.Regular, 5),
            ("link to the file", FileKind.Regular, 5),
            ("giant", FileKind.Regular, 3L << 29),
            ("pipe", FileKind.Special, 0),
            ("folder", FileKind.Special, 0),
            ("link to nowhere", FileKind.Hidden, 0),
            ("link to itself", FileKind.Hidden, 0),
            ("missing", FileKind.None, 0),
            ("file/under", FileKind.None, 0),
        ];
        FileKinds.UseSystemCall = systemCall;
        try
        {
            // A length is compared only for regular files; for the other kinds 0 is put in its
            // place.
            WithinAMinute(() => Assert.Equal(expected, expected.Select(entry =>
                (entry.Name, FileKinds.Of(PathOf(entry.Name), out long length), entry.Kind == FileKind.Regular ? length : 0))));
        }
        finally
        {
            // The switch is static, so it has to be set back even after a failure, or later tests
            // would run with the wrong one.
            FileKinds.UseSystemCall = true;
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    string PathOf(string name) => Path.Combine(folder.FullName, name);

    /// <summary>
    /// A bare name is looked up in the link's own folder, so a link whose target is its own name
    /// leads round in a circle.
    /// </summary>
    static string LinkTarget(string kind, string name) => kind == "link to itself" ? name : "/nonexistent/quellmark/drive";

    /// <summary>
    /// Expects the path to be free, except that "giant" replaces a file already there. A kind that
    /// has no case of its own becomes a link.
    /// </summary>
    void Place(string kind, string name)
    {
        string path = PathOf(name);
        switch (kind)
        {
            case "pipe":
                using (Process made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                // The exit code of mkfifo is not looked at, so this shows that the pipe was really
                // made.
                Assert.True(File.Exists(path));
                break;
            case "giant":
                // A sparse file: it costs the disk nothing, but reading it would cost 1.5 GB of memory.
                using (var file = new FileStream(path, FileMode.Create))
                    file.SetLength(3L << 29);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.CreateSymbolicLink(path, LinkTarget(kind, name));
                break;
        }
    }

    /// <summary>The message names the file, and once it is dismissed it does not come again.</summary>
    static void DismissTheOneMessage(TestGame game, string says, string where)
    {
        Assert.Contains(says, Message);
        Assert.Contains(where, Message);
        game.Tap("SettingsObject/Canvas/message/ok");
        game.Step(30);
        Assert.Null(Message);
    }

    /// <summary>
    /// Runs the action on another thread, so that a blocked read or write fails the test after a
    /// minute and does not hold up the whole run. The blocked thread itself is not stopped.
    /// </summary>
    static void WithinAMinute(Action action)
    {
        Task run = Task.Run(action);
        Assert.True(run.Wait(TimeSpan.FromMinutes(1)), "The game stood still.");
        run.GetAwaiter().GetResult();
    }
}
