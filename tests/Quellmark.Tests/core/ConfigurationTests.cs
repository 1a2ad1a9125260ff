/*
 * Loads the campaign tables and checks their size, sample values and handling of bad entries, as
 * well as the cost of a lookup and the copy kept in the data folder. Load gives the tables as a
 * campaign, whose records hold text values that Get turns into the type asked for. Preload also
 * writes a missing file to the data folder and reads an existing one from there, so that edits
 * take effect.
 */
namespace Quellmark.Tests;

public class ConfigurationTests
{
    [Theory]
    [InlineData("campaign_1", 9, 31, 204)]
    [InlineData("campaign_2", 10, 40, 283)]
    public void ACampaignIsCompleteAndEveryEntryReadsAsNumbers(string name, int kodriks, int entries, int unitEntries)
    {
        using var game = TestGame.Of(() => []);
        var campaign = CampaignSettingsController.Load(name + ".json")!;
        CharacterSettings[] units = [.. campaign.KODRIKS, .. campaign.MORRAKS];

        Assert.Equal(name, campaign.name);
        // The index starts again at 0 for MORRAKS, so each unit has to stand at the place its
        // index names within its own list.
        Assert.Equal([.. Enumerable.Range(0, kodriks), .. Enumerable.Range(0, 9)], units.Select(unit => unit.index));
        Assert.Equal(entries, campaign.values.Length);
        Assert.Equal(unitEntries, units.Sum(unit => unit.values.Length));
        Assert.Equal(8, units.Sum(unit => unit.abilitys.Length));
        foreach (var record in units.Append<SettingsRecord>(campaign))
        {
            Assert.Distinct(record.values.Select(entry => entry.KEY));
            // Reading every entry as an array of floats makes sure that none is empty.
            Assert.All(record.values, entry => Assert.NotEmpty(record.Get<float[]>(entry.KEY)));
        }
    }

    [Fact]
    public void EveryColumnOfTheTablesReachesItsField()
    {
        var first = CampaignSettingsController.Load("campaign_1.json")!;
        var second = CampaignSettingsController.Load("campaign_2.json")!;
        var sniper = second.KODRIKS[3];
        var wave = second.KODRIKS[0].abilitys[0];

        Assert.Equal([5, 5, 5, 8, 7, 6, 8, 9, 10, 10], first.Get<float[]>("kodrik_mana_increase_per_sec"));
        Assert.Equal(0.2f, first.MORRAKS[8].Get<float>("attack_interval"));
        Assert.Equal(
            ("KC2_Sniper", 2.32f, 28f, 600, 350f, 4f, 12, 13, 5),
            (sniper.name, sniper.movement_speed, sniper.attack_radius, sniper.mana_price, sniper.heal_point, sniper.build_time,
                sniper.min_build_level, sniper.min_upgrade_level, sniper.properties));
        Assert.Equal([100, 250, 70, 700, 250, 159, 250, 150, 20], sniper.damage!);
        Assert.Equal(("ability_super_wave", 5f, 0f, 100, 983040), (wave.name, wave.cooldown, wave.duration, wave.price, wave.level));
        Assert.Equal("KC2_Deserter", second.MORRAKS[7].name);
        Assert.Null(CampaignSettingsController.Load("campaign_3.json"));
    }

    [Fact]
    public void ABadEntryIsReportedAndReadsAsNothing()
    {
        using var game = TestGame.Of(() => []);
        var campaign = new CampaignSettings("test", 1, 1);
        // An empty list does not take the key, and the first real value keeps it: "half" reads as
        // 0.5 and the later 7 is ignored.
        campaign.AddKeys("half", []);
        campaign.AddKeys("half", ["0.5"]);
        campaign.AddKeys("half", ["7"]);
        campaign.AddKeys("list", ["1", "x", "3", null]);

        Assert.Equal(0.5f, campaign.Get<float>("half"));
        Assert.Equal(0, campaign.Get<int>("half"));
        game.ExpectError("Get(Int32) FormatException[half] = [0.5]");
        // A bad element becomes 0 and its neighbours are kept. The "x" and the null are each
        // logged with their own exception.
        Assert.Equal([1, 0, 3, 0], campaign.Get<int[]>("list"));
        game.ExpectError("Get int[] (Int32[]) FormatException[list] = [1]");
        game.ExpectError("Get int[] (Int32[]) ArgumentNullException[list] = [1]");
        // Keys are case-sensitive, so "Half" is not found. A missing entry gives 0, null or an
        // empty string, depending on the type.
        Assert.Equal((0, null, ""), (campaign.Get<int>("Half"), campaign.Get<int[]?>("Half"), campaign.Get<string>("Half")));
        game.ExpectError(">(Half); Settings not found.");
        // The campaign has one place on each side, so only index 0 fits. The stray unit is
        // reported and does not throw.
        campaign.AddCharacter(new("Stray", 1, 0, 0, 0, 0, 0, 0, 0, 0, null));
        game.ExpectError("IndexOutOfRangeException AddCharacter(1)[Stray] KODRIKS[1] MORRAKS[1]");
    }

    [Fact]
    public void LookingUpANumberMakesNoGarbage()
    {
        var bat = CampaignSettingsController.Load("campaign_1.json")!.MORRAKS[8];
        float LookUp() => bat.Get<float>("attack_interval") + bat.Get<int>("detection_distance_initial");
        // The first call gets one-time work such as compiling the method out of the way, so that
        // only the lookup itself is measured.
        LookUp();

        var before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APreloadedCampaignIsWrittenOnceAndThenReadFromItsFile()
    {
        using var game = TestGame.Of(() => []);
        var json = CampaignSettingsController.ToJson(CampaignSettingsController.Preload("campaign_1.json")!);
        // The edit goes into the file that the first Preload wrote. The second must read it and
        // not write its own tables over it.
        DataFolder.WriteText("campaign_1.json", DataFolder.ReadText("campaign_1.json")!.Replace("KC1_Box", "Edited"));

        var edited = CampaignSettingsController.Preload("campaign_1.json")!;
        // Comparing the whole text shows that everything but the edited name survives being
        // written and read back.
        Assert.Equal(json.Replace("KC1_Box", "Edited"), CampaignSettingsController.ToJson(edited));
        Assert.Equal((750f, 292), (edited.KODRIKS[0].heal_point, edited.KODRIKS[0].Get<int>("upgrade_life_levels")));
    }
}
