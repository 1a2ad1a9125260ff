namespace Quellmark.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    string FilePath => Path.Combine(folder.FullName, "stored_settings.json");

    [Fact]
    public void AFramesChangesReachTheDiskTogetherAndOutlastTheRun()
    {
        using (TestGame game = Start())
        {
            StoredSettings.SetInt("gold", -5);
            StoredSettings.SetString("name", "\"战\"\n");
            Assert.False(File.Exists(FilePath));
            game.Step();
            Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
            StoredSettings.SetInt("set while quitting", 1);
        }

        // What a kill in the middle of a later write leaves behind.
        File.WriteAllText(FilePath + ".tmp", "{ \"gold\": 9");
        using TestGame next = Start();
        Assert.Equal((-5, "\"战\"\n", 1),
            (StoredSettings.GetInt("gold"), StoredSettings.GetString("name"), StoredSettings.GetInt("set while quitting")));
        Assert.Equal((7, "none"), (StoredSettings.GetInt("name", 7), StoredSettings.GetString("gold", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"gold\": 5, \"lev")]
    [InlineData("[5]")]
    [InlineData("{ \"gold\": 5, \"level\": 1.5 }")]
    [InlineData("{ \"gold\": 5, \"level\": null }")]
    [InlineData("{ \"gold\": 5, \"name\": \"\\ud800\" }")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsFromDefaults(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        using TestGame game = Start();
        game.ExpectError("damaged");
        Assert.Equal(0, StoredSettings.GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceKeepsTheOldFileAndIsMadeUpForAtTheEnd()
    {
        File.WriteAllText(FilePath, "{ \"gold\": 1 }");
        using (TestGame game = Start())
        {
            DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");
            StoredSettings.SetInt("gold", 2);
            game.Step(5);
            Assert.Single(game.Errors);
            game.ExpectError("Could not write");
            Assert.Equal((2, "{ \"gold\": 1 }"), (StoredSettings.GetInt("gold"), File.ReadAllText(FilePath)));
            obstacle.Delete();
        }
        using TestGame next = Start();
        Assert.Equal(2, StoredSettings.GetInt("gold"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    TestGame Start() => TestGame.Of(() => [], new() { DataFolder = folder.FullName });
}
