/*
 * Checks that stored settings survive quitting, damaged files and failed writes, by running one or
 * two games in turn over the same temporary folder. A test plants a file or sets values, lets the
 * first game end, and starts a second to see what really reached the disk. The first game has to
 * be disposed before the second starts, since disposing it writes the changes still pending. Two
 * kinds of damage are kept apart: a bad entry costs that entry, while a file broken as a whole is
 * also copied aside.
 */
namespace Quellmark.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the files of another.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    string FilePath => Path.Combine(folder.FullName, "stored_settings.json");

    [Fact]
    public void AFramesChangesReachTheDiskTogetherAndOutlastTheRun()
    {
        using (TestGame game = Start())
        {
            StoredSettings.SetInt("gold", -5);
            StoredSettings.SetString("name", "\"战\"\n");
            // Setting a value changes memory alone; the file appears once the frame has run.
            Assert.False(File.Exists(FilePath));
            game.Step();
            // The settings file must be the only one there, so no working copy may be left over
            // after the write.
            Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
            // No frame follows this change, so only the end of the game can write it.
            StoredSettings.SetInt("set while quitting", 1);
        }

        // What a kill in the middle of a later write leaves behind.
        File.WriteAllText(DataFolder.WorkingCopyOf(StoredSettings.FileName), "{ \"gold\": 9");
        using TestGame next = Start();
        // The torn working copy says 9, so reading -5 shows that the finished file is the one that
        // counts.
        Assert.Equal((-5, "\"战\"\n", 1),
            (StoredSettings.GetInt("gold"), StoredSettings.GetString("name"), StoredSettings.GetInt("set while quitting")));
        // Asking for the other kind gives the caller's default: name holds a text and gold a
        // number.
        Assert.Equal((7, "none"), (StoredSettings.GetInt("name", 7), StoredSettings.GetString("gold", "none")));
        next.ExpectError("damaged");
    }

    [Theory]
    [InlineData("{ \"gold\": 5, \"level\": 1.5, \"after\": 3 }")]
    [InlineData("{ \"gold\": 5, \"level\": null, \"after\": 3 }")]
    [InlineData("{ \"gold\": 5, \"level\": true, \"after\": 3 }")]
    [InlineData("{ \"gold\": 5, \"level\": 3000000000, \"after\": 3 }")]
    [InlineData("{ \"gold\": 5, \"level\": [1, [2], { \"after\": 9 }], \"after\": 3 }")]
    [InlineData("{ \"gold\": 5, \"level\": { \"gold\": 9 }, \"after\": 3 }")]
    [InlineData("{ \"gold\": 5, \"level\": \"\\ud800\", \"after\": 3 }")]
    public void AValueOfTheWrongKindCostsItsKeyAloneAndIsLoggedOnce(string stored)
    {
        File.WriteAllText(FilePath, stored);
        using TestGame game = Start();
        Assert.Single(game.Errors);
        game.ExpectError("[level] is damaged");
        // The nested objects hold their own gold and after, both 9; reading 5 and 3 shows that the
        // bad value is skipped whole and its inner keys don't leak out.
        Assert.Equal((5, 3, -1, "none"), (StoredSettings.GetInt("gold"), StoredSettings.GetInt("after"), StoredSettings.GetInt("level", -1),
            StoredSettings.GetString("level", "none")));
        // One bad entry is no reason to set the file aside, so no .damaged copy appears.
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));

        // The next change writes what was kept.
        StoredSettings.SetInt("gold", 6);
        game.Step();
        // Parsing and printing again removes the writer's spacing but keeps its order of keys. The
        // text therefore also demands that after comes before gold, though the file had them the
        // other way round, and that level is gone.
        Assert.Equal("""{"after":3,"gold":6}""", System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString());
    }

    [Fact]
    public void ATextInANumbersKeyIsReadAsTheDefaultAndLoggedOnce()
    {
        File.WriteAllText(FilePath, """{ "gold": "many", "name": 7 }""");
        using TestGame game = Start();
        Assert.Equal((0, 0, "", ""), (StoredSettings.GetInt("gold"), StoredSettings.GetInt("gold"), StoredSettings.GetString("name"), StoredSettings.GetString("name")));
        // Four reads but two errors: one for each key, not one for each read.
        Assert.Equal(2, game.Errors.RemoveAll(error => error.Contains("[gold] is damaged") || error.Contains("[name] is damaged")));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("{ \"gold\": 5, \"lev", 5)]
    [InlineData("{ \"gold\": 5, \"level\": 7", 5)]
    [InlineData("{ \"gold\": 5 } and more", 5)]
    [InlineData("{ \"gold\": 5, \"level\": [1, 2 }", 5)]
    [InlineData("[5]", 0)]
    [InlineData("5", 0)]
    public void AFileThatBreaksOffIsKeptAsideWholeWithTheKeysReadBeforeIt(string damaged, int gold)
    {
        File.WriteAllText(FilePath, damaged);
        using (TestGame game = Start())
        {
            game.ExpectError("damaged");
            // In the row that ends in 7, level still reads 0, because a number with nothing behind
            // it may have lost digits. A root that is no object, such as [5], yields no keys.
            Assert.Equal((gold, 0), (StoredSettings.GetInt("gold"), StoredSettings.GetInt("level")));
            Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
            Assert.Equal(new StorageNotice("stored_settings.json", StorageTrouble.SetAside, FilePath + ".damaged"), TakeNotice());
        }

        // Quit before the first frame: what was kept is on the disk all the same.
        using TestGame next = Start();
        // The second run finds a sound file with the rescued keys, so it has no notice to give.
        Assert.Equal((gold, null), (StoredSettings.GetInt("gold"), TakeNotice()));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
    }

    // <BOM> stands for the mark that some editors put first, <FF> for a byte that is no UTF-8, and <deep> for a value nested
    // deeper than a reader goes by default.
    [Theory]
    [InlineData("<BOM>{ \"gold\": 5, \"level\": 7, \"after\": 3 }", 7, false)]
    [InlineData("{ \"gold\": 5, \"level\": 1234.0, \"after\": 3 }", 1234, false)]
    [InlineData("{ \"gold\": 5, \"level\": 1.234e3, \"after\": 3 }", 1234, false)]
    [InlineData("{ \"gold\": 5, \"level\": -12E+1, \"after\": 3 }", -120, false)]
    [InlineData("{ \"gold\": 5, \"level\": 7, \"\\ud800\": 9, \"after\": 3 }", 7, true)]
    [InlineData("{ \"gold\": 5, \"level\": 7, \"a<FF>b\": 9, \"after\": 3 }", 7, true)]
    [InlineData("{ \"gold\": 5, \"level\": <deep>, \"after\": 3 }", -1, true)]
    public void EveryEntryThatCanBeReadIsKept(string stored, int level, bool oneIsLost)
    {
        string[] parts = stored.Replace("<deep>", new string('[', 100) + new string(']', 100), StringComparison.Ordinal).Split("<FF>");
        // Text encoded as UTF-8 can't contain a lone 0xFF, so the bytes are joined by hand: that
        // byte goes before each part but the first. "a<FF>b" becomes 61 FF 62 in hexadecimal.
        byte[] bytes = [.. parts.SelectMany((part, i) => (i > 0 ? [0xFF] : System.Array.Empty<byte>())
            .Concat(System.Text.Encoding.UTF8.GetBytes(part.Replace("<BOM>", "\uFEFF", StringComparison.Ordinal))))];
        File.WriteAllBytes(FilePath, bytes);
        using TestGame game = Start();
        if (oneIsLost)
            game.ExpectError("is damaged");
        // Holds after an expected error too, since ExpectError takes the error it matches off the
        // list; a second one would fail here.
        Assert.Empty(game.Errors);
        // 1234.0, 1.234e3 and -12E+1 are whole numbers in another spelling and count as integers,
        // unlike a value such as 1.5.
        Assert.Equal((5, level, 3), (StoredSettings.GetInt("gold"), StoredSettings.GetInt("level", -1), StoredSettings.GetInt("after")));
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
    }

    // The biggest file that is read, of short entries that the writer spreads over lines, or of letters that it may escape.
    [Theory]
    [InlineData("xx", true)]
    [InlineData("<>", true)]
    [InlineData("战", true)]
    [InlineData("😀", false)]
    public void WhatTheGameWritesItReadsBackEvenAtTheBound(string filler, bool allKept)
    {
        List<string> entries = [];
        // Starts at 2 for the braces and adds a comma for each entry, one more than the file has.
        // The file thus ends up at least one byte under the bound. Even entries are numbers named
        // n, odd ones texts named t.
        for (int i = 0, bytes = 2; ; i++)
        {
            string entry = i % 2 == 0 ? $"\"n{i}\":{i}" : $"\"t{i}\":\"{filler}\"";
            bytes += System.Text.Encoding.UTF8.GetByteCount(entry) + 1;
            if (bytes > StoredSettings.MostBytes)
                break;
            entries.Add(entry);
        }
        File.WriteAllText(FilePath, "{" + string.Join(",", entries) + "}");
        int last = entries.Count - 1;
        using (TestGame game = Start())
        {
            // The last text entry is t{last} when last is odd and the one before it when last is
            // even. Finding it shows that the file was read to its end.
            Assert.Equal(filler, StoredSettings.GetString(last % 2 == 0 ? $"t{last - 1}" : $"t{last}"));
            // Turning 0 into -1 makes the entry one byte longer, which uses up the byte left spare
            // above, and it forces the whole file to be written again.
            StoredSettings.SetInt("n0", -1);
            game.Step();
            if (!allKept)
                game.ExpectError("left out");
        }
        Assert.InRange(new FileInfo(FilePath).Length, 0, StoredSettings.MostBytes);

        using TestGame next = Start();
        Assert.Equal((-1, null), (StoredSettings.GetInt("n0"), TakeNotice()));
        if (allKept)
            Assert.Equal(filler, StoredSettings.GetString(last % 2 == 0 ? $"t{last - 1}" : $"t{last}"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceKeepsTheOldFileAndIsMadeUpForAtTheEnd()
    {
        File.WriteAllText(FilePath, "{ \"gold\": 1 }");
        using (TestGame game = Start())
        {
            // A folder standing where the working copy belongs makes each attempt to write it
            // fail.
            DirectoryInfo obstacle = Directory.CreateDirectory(DataFolder.WorkingCopyOf(StoredSettings.FileName));
            StoredSettings.SetInt("gold", 2);
            game.Step(5);
            // Five frames with the change still unwritten must give one error, not five.
            Assert.Single(game.Errors);
            game.ExpectError("Could not write");
            Assert.Equal((2, "{ \"gold\": 1 }"), (StoredSettings.GetInt("gold"), File.ReadAllText(FilePath)));
            // Has to go before the game is disposed, as the write on quitting is the one that must
            // succeed.
            obstacle.Delete();
        }
        using TestGame next = Start();
        Assert.Equal(2, StoredSettings.GetInt("gold"));
    }

    /// <summary>
    /// Runs after the test method has returned, when its games are disposed and have done their
    /// last writes.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Turns the out parameter into a null when there is no notice, so that tests can compare it
    /// like any value.
    /// </summary>
    static StorageNotice? TakeNotice() => DataFolder.TakeNotice(out StorageNotice notice) ? notice : null;

    TestGame Start() => TestGame.Of(() => [], new() { DataFolder = folder.FullName });
}
