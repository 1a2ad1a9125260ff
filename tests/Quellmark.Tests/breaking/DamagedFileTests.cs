/*
 * Damages saved battles and stored settings, then checks that the game either refuses the file or
 * plays on with it. CrowdedSaves fights a real battle to get saves worth damaging, a Vandal spoils
 * them, and a new game starts on the same folder. PlayAndSave then brawls for a minute to bring
 * out damage that loading let through. The random numbers are seeded with the level, so a failing
 * trial can be repeated.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quellmark.Playtest;

namespace Quellmark.Tests;

public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    /// <summary>
    /// At 20 frames a second, a minute of battle takes 1200 frames.
    /// </summary>
    HeadlessSettings Settings => new() { DataFolder = folder.FullName, FrameSeconds = 1 / 20f };

    string StoredPath => Path.Combine(folder.FullName, StoredSettings.FileName);

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void ASaveCutAtAnyLengthIsKnownForDamaged(int level)
    {
        // Without TrimEnd, a cut that only took white space from the end would leave a complete
        // save, which is no damage.
        string save = CrowdedSaves(level, new(level), count: 1)[0].TrimEnd();
        for (int length = 0; length < save.Length; length++)
            Assert.True(SavedBattle.IsDamage(Record.Exception(() => new SavedBattle(save[..length]))), $"Cut at {length}");
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void ADamagedSaveIsRefusedOrPlaysOn(int level)
    {
        var random = new Random(level);
        var vandal = new Vandal(random);
        string[] saves = CrowdedSaves(level, random, count: 20);
        string stored = File.ReadAllText(StoredPath);
        for (int trial = 0; trial < 60; trial++)
        {
            string save = random.Pick(saves);
            // About 15 of the 60 trials tear the bytes; the others change values inside
            // well-formed JSON, which gets further into the loader.
            File.WriteAllBytes(SavePath(level), random.OneIn(4) ? vandal.Tear(save) : vandal.Falsify(save));
            // Playing changes the settings too, so every trial gets back those written along with
            // the saves.
            File.WriteAllText(StoredPath, stored);

            using var battle = TestBattle.Start(level, Settings);
            // A damaged save must not cost progress: at level 10 the completed level stays 9.
            Assert.Equal(level - 1, SettingsObject.CompletedLevel);
            // A refused save no longer lies at its path, so the missing file tells that an error
            // has to be expected.
            if (!File.Exists(SavePath(level)))
                battle.ExpectError("damaged");
            else
                PlayAndSave(battle, random);
        }
    }

    // Such a number passes the loader, though it is no frame, no layer and, read as a float, not a number.
    [Theory]
    [InlineData(10, "Arrow", 6)]
    [InlineData(10, "Arrow", 1)]
    [InlineData(10, "Rabbit", 7)]
    [InlineData(20, "MorrakMine", 13)]
    public void An_item_outlasts_a_small_negative_number_in_a_slot(int level, string item, int slot)
    {
        using var battle = TestBattle.Start(level);
        // The other slots hold a plain 1, so any trouble comes from the one set to -1.
        byte[]? state = Slot.Pack([.. Enumerable.Repeat(1, 15)]);
        Tools.set(ref state, slot, -1);
        battle.Level.prefabs_dict_item[item].Instantiate().Require<Item>().SetupState = state;
        battle.AfterFrame = () => Watchers.CheckPlaces(withChildren: true);
        battle.Run(1);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void DamagedOrAbsurdSettingsStillLeadThroughTheMenusIntoABattle(int level)
    {
        var random = new Random(level);
        var vandal = new Vandal(random);
        // The shopper fills the settings with many keys and is disposed before the file is read,
        // so that its last write is included.
        using (var shopper = TestGame.Boot(Settings))
        {
            LevelCommand.Enter(shopper, level);
            (LevelManager.SameLevelPassed, SettingsObject.Sound) = (1, true);
            StoredSettings.SetInt("ad_watch_count", 1);
            LevelManager.Main!.SaveGamplay();
        }
        string stored = File.ReadAllText(StoredPath);
        for (int trial = 0; trial < 8; trial++)
        {
            JsonObject absurd = JsonNode.Parse(stored)!.AsObject();
            // The keys are copied with ToArray before any is replaced, since a JsonObject must not
            // change while it is enumerated. About half of the members change, a tenth of those to
            // text.
            foreach (string key in absurd.Select(entry => entry.Key).ToArray().Where(_ => random.OneIn(2)))
                absurd[key] = random.OneIn(10) ? "text" : vandal.AbsurdInt();
            File.WriteAllText(StoredPath, absurd.ToJsonString());
            // A torn file replaces the absurd one altogether, and is made from the sound text.
            if (random.OneIn(4))
                File.WriteAllBytes(StoredPath, vandal.Tear(stored));

            using var game = TestGame.Boot(Settings);
            if (SceneObject.Find("SettingsObject/Canvas") is { Active: true })
                game.Tap("SettingsObject/Canvas/message/ok");
            var menus = new MenuPlayer(game);
            menus.Shop(1, Enumerable.Range(0, 8));
            if (SettingsObject.CompletedLevel >= LevelManager.LevelsInCampaign)
                menus.Shop(2, Enumerable.Range(0, 10));
            // Keeps the choice between 1 and the given level, whatever the settings claim: for
            // level 10, a completed level of 70000 leads to 9 + 1 = 10, and -1 leads to 1.
            menus.Choose(Math.Clamp(SettingsObject.CompletedLevel, 0, level - 1) + 1);
            menus.Play();
            PlayAndSave(game, random);
            // Chance decides whether damage was logged, so those errors are dropped instead of
            // expected. Others stay in the list.
            game.Errors.RemoveAll(error => error.Contains("damaged"));
        }
    }

    [Theory]
    [InlineData("save_company_2.json")]
    [InlineData("stored_settings.json")]
    public void AProcessKilledWhileItWritesLosesNothing(string written)
    {
        File.WriteAllText(StoredPath, """{ "levels_completed": 19 }""");
        string[] arguments = [typeof(Monkey).Assembly.Location, "saves", "20", folder.FullName];
        using Process saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? firstPurse = saver.StandardOutput.ReadLine();
        // The working copy carries the writer's process id and exists only during a write, so
        // killing the process once it appears hits the middle of one.
        string halfWritten = Path.Combine(folder.FullName, $"{written}.{saver.Id}{DataFolder.WorkingMark}");
        while (!File.Exists(halfWritten) && !saver.HasExited)
            Thread.Yield();
        saver.Kill();
        saver.WaitForExit();
        int lastPurse = int.Parse($"{firstPurse}\n{saver.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);

        using var battle = TestBattle.Start(20, Settings);
        Assert.Equal((19, 20), (SettingsObject.CompletedLevel, SaveGameManager.ExistsFileSave(2)));
        // The process may die after storing a purse and before printing it. If 41 was the last
        // number printed, the gold may be 41 or 42.
        Assert.InRange(SettingsObject.GetPlayerGold(2), lastPurse, lastPurse + 1);
        Assert.NotEmpty(LevelManager.characters);
        PlayAndSave(battle, new(1));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A minute of battle logs no error, keeps everything in a finite place, and can be saved again.</summary>
    static void PlayAndSave(TestGame game, Random random)
    {
        AI.enable = true;
        var picture = new DrawList();
        for (int second = 0; second < 60; second++)
        {
            game.Draw(picture);
            Crowd.Brawl(game, random, seconds: 1);
            Watchers.CheckPlaces(withChildren: true);
        }
        Assert.True(LevelManager.Main!.SaveGamplay());
    }

    string SavePath(int level) => Path.Combine(folder.FullName, SaveGameManager.FileName(LevelManager.CampaignOf(level)));

    /// <summary>
    /// Fights for 60 seconds to fill the field, then saves after every further 10, so that the
    /// saves differ. It also leaves settings in the folder with the level before this one
    /// completed, which the callers build on.
    /// </summary>
    string[] CrowdedSaves(int level, Random random, int count)
    {
        using var battle = TestBattle.Start(level, Settings, () => SettingsObject.CompletedLevel = level - 1);
        AI.enable = true;
        Crowd.Brawl(battle, random, seconds: 60);
        var saves = new string[count];
        for (int i = 0; i < count; i++)
        {
            Crowd.Brawl(battle, random, seconds: 10);
            Assert.True(battle.Level.SaveGamplay());
            saves[i] = File.ReadAllText(SavePath(level));
        }
        Assert.True(LevelManager.characters.Count > 8);
        return saves;
    }
}
