/*
 * Saves battles, starts the game again on the same data and checks what comes back. A save has two
 * parts that must agree: a JSON file in the data folder and a marker in the stored settings that
 * holds the level, with 0 for no save. SaveGamplay writes both; Relaunch can change the file
 * before the next start reads it, and Damaged supplies the spoilt texts for that. After a restart
 * the static lists of LevelManager hold the new battle's units, so the tests fetch them afresh.
 */
using System.Text.Json.Nodes;
using static Quellmark.Game.CharacterController;

namespace Quellmark.Tests;

public class SavedBattleTests
{
    /// <summary>
    /// Both belong to company 1, the one that SetFileSave(1, ...) sets the marker for.
    /// </summary>
    const string FileName = "save_company_1.json", Marker = "saved_company_1";

    /// <summary>
    /// A canvas that is not found does not match the pattern, so it counts as no message.
    /// </summary>
    static bool MessageShown => SceneObject.Find("SettingsObject/Canvas") is { Active: true };

    [Fact]
    public void AFightComesBackAsItStoodAndGoesOn()
    {
        using var battle = TestBattle.Start(3).Disarmed();
        battle.Run(5);
        CharacterController boxer = battle.Spawn("KC1_Box", 0), claws = battle.Spawn("MC1_Claws", 3), stunned = battle.Spawn("KC1_Mace", -12);
        battle.Spawn("MC1_Lance", 30).Teleporting(new(20, 0), true, true);
        // The wait of 3 seconds spans the save: 1 second passes before it and 1.8 after it, which
        // makes 2.8 and leaves the unit waiting. Another 0.4 brings it to 3.2, and it walks.
        stunned.CommandListener(COMMAND.WAIT, 3f);
        stunned.Transform.LocalAngle = 250;
        battle.Level.BASE_KODRIK.Hit(700);
        battle.Level.Gold = 42;
        battle.Run(1);
        battle.Spawn("MC1_Claws", 35).Kill();
        // Taken before the save, for comparison with the restored battle. Item3 and Item4 further
        // down are the lives of the boxer and the claws.
        var before = (battle.Level.Mana, Camera.Main!.Transform.Position, boxer.HP, claws.HP, boxer.gameObjectId);

        using TestBattle again = battle.SaveAndRestore();
        // The old variables still point to units of the closed battle, so they are set to the
        // restored ones.
        boxer = LevelManager.list_kodriks[0];
        stunned = LevelManager.list_kodriks[1];
        claws = LevelManager.list_morraks[0];
        CharacterController lancer = LevelManager.list_morraks[1];
        // The boxer, the mace, the claws and the lancer. The claws killed just before the save do
        // not come back.
        Assert.Equal(4, LevelManager.characters.Count);
        // A restored unit keeps its former id in gameObjectIdOld, which is why that is compared
        // with the earlier gameObjectId.
        Assert.Equal(before, (again.Level.Mana, Camera.Main!.Transform.Position, boxer.HP, claws.HP, boxer.gameObjectIdOld));
        Assert.Equal((42 + 45, 1300), (again.Level.Gold, again.Level.BASE_KODRIK.HP));
        // The same angle as the 250 set above, given as 250 - 360.
        Assert.Equal(-110, stunned.Transform.LocalAngle, 0.01f);
        // The lancer was sent from 30 to 20 before the save; it comes back at its goal and can be
        // hurt.
        Assert.Equal((20, true), (lancer.Transform.X, lancer.VULNERABLE));

        again.Run(1.8f);
        Assert.Equal(STATUS.WAIT, stunned.status);
        Assert.True(boxer.HP < before.Item3 && claws.HP < before.Item4);
        again.Run(0.4f);
        Assert.Equal(STATUS.WALK, stunned.status);
    }

    [Fact]
    public void AnAnimationThatAClassStartsOnItsRestoreKeepsItsOwnFrames()
    {
        const int Idle = 0, Punch = 3;
        using var battle = TestBattle.Start(1);
        CharacterControllerData record = battle.Dummy("KC1_Box", 0).Setup!;
        // The record now names the punch, although the restored unit is expected to start its idle
        // animation by itself. The sprite must then come from the idle frames and not from those
        // of the saved index.
        record.sequence_index = Punch;
        CharacterController restored = battle.Spawn("KC1_Box", 0);
        restored.Setup = record;
        battle.Step();
        Assert.Contains(restored.Require<SpriteRenderer>("Sprite").Sprite, restored.GetSpriteSequence(Idle)!);
    }

    [Fact]
    public void AFailedWriteKeepsTheEarlierSave()
    {
        using var battle = TestBattle.Start(3);
        // The battle is at level 3, so a marker of 2 would show if the failed save had touched it.
        SaveGameManager.SetFileSave(1, 2);
        DataFolder.WriteText(FileName, "earlier");
        // A folder that stands where the working copy should go makes the write fail.
        Directory.CreateDirectory(DataFolder.WorkingCopyOf(FileName));

        Assert.False(battle.Level.SaveGamplay());
        battle.ExpectError("Could not write");
        Assert.Equal((2, "earlier"), (StoredSettings.GetInt(Marker), DataFolder.ReadText(FileName)));
    }

    /// <summary>
    /// The file holds level 3. A marker of 7 contradicts it and becomes 3, while a marker of 0
    /// stays, even with a file present.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(0, 0)]
    public void AMarkerLeftBehindByAKillIsSetFromTheFile(int marker, int mended)
    {
        using var battle = TestBattle.Start(3);
        battle.Level.SaveGamplay();
        // Overwrites the marker that the save has just set, as if the two had been written at
        // different times.
        SaveGameManager.SetFileSave(1, marker);
        using TestBattle again = battle.Relaunch();
        Assert.Equal(mended, StoredSettings.GetInt(Marker));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("no Base64")]
    [InlineData("member missing")]
    [InlineData("endless mana")]
    [InlineData("empty record")]
    [InlineData("long record")]
    [InlineData("unknown unit")]
    [InlineData("unit nowhere")]
    [InlineData("unit far away")]
    [InlineData("unit without size")]
    [InlineData("slot not finite")]
    [InlineData("unknown item")]
    [InlineData("endless gold")]
    [InlineData("debt")]
    public void ADamagedSaveIsKeptAsideAndNoneOfItIsApplied(string damage)
    {
        using var battle = TestBattle.Start(3);
        // This unit is saved with the battle, and its record also serves as the pattern for the
        // spoilt ones.
        CharacterControllerData unit = battle.Spawn("KC1_Box", 0).Setup!;
        battle.Level.Gold = 42;
        battle.Level.SaveGamplay();

        using TestBattle again = battle.Relaunch(folder =>
        {
            string path = Path.Combine(folder, FileName);
            File.WriteAllText(path, Damaged(File.ReadAllText(path), damage, unit));
        });
        again.ExpectError("damaged");
        // These are the values of an untouched battle. The 42 gold in the file is readable in most
        // cases and still must not be taken over, because a save counts as a whole or not at all.
        Assert.Equal((0, 5000, 0), (again.Level.Gold, again.Level.Mana, LevelManager.characters.Count));
        // The marker is cleared and the file moved to a name ending in ".damaged", so its content
        // is kept but no longer found as a save.
        Assert.Equal((0, false, true), (StoredSettings.GetInt(Marker), DataFolder.Exists(FileName), DataFolder.Exists(FileName + ".damaged")));
        Assert.True(MessageShown);
    }

    // Other writers leave out the level, which only the marker then gives, and spell the member that nothing reads as they like.
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"\"")]
    public void ASaveWithoutItsLevelIsTheBattleItsMarkerNames(string bytes)
    {
        using var battle = TestBattle.Start(3);
        battle.Spawn("KC1_Box", -5);
        battle.Level.Gold = 42;
        battle.Level.SaveGamplay();

        using TestBattle again = battle.Relaunch(folder =>
        {
            string path = Path.Combine(folder, FileName);
            JsonObject json = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            // Also proves that a save normally does contain the level; otherwise the case would
            // test nothing.
            Assert.True(json.Remove("level"));
            json["byte_data"] = JsonNode.Parse(bytes);
            File.WriteAllText(path, json.ToJsonString() + "\n");
        });
        Assert.Equal((42, 1, 3), (again.Level.Gold, LevelManager.characters.Count, StoredSettings.GetInt(Marker)));
        Assert.False(MessageShown);
        // Saving once more has to write the level back into the file, now taken from the running
        // battle.
        Assert.True(again.Level.SaveGamplay());
        Assert.Equal(3, (int)JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder.Path, FileName)))!["level"]!);
    }

    [Fact]
    public void AWonBattlesGoldNeverRunsThePurseOver()
    {
        // The purse starts 5 below the largest int and the battle's gold at that largest value, so
        // a plain sum would turn negative. Both must end at MostGold.
        using var battle = TestBattle.Start(3, prepare: () => StoredSettings.SetInt("player_gold_c_1", int.MaxValue - 5));
        battle.Level.Gold = int.MaxValue;
        battle.Level.addGold(1000);
        // Far more damage than the base can take, which wins the battle.
        battle.Level.BASE_MORRAK.Hit(1e9f);
        battle.Run(1);
        Assert.Equal((SettingsObject.MostGold, SettingsObject.MostGold), (battle.Level.Gold, SettingsObject.GetPlayerGold(1)));
    }

    /// <summary>
    /// Returns the text of a sound save with one thing spoilt. All but the first case yield
    /// well-formed JSON, so that the checks behind the parser are reached.
    /// </summary>
    internal static string Damaged(string text, string damage, CharacterControllerData unit)
    {
        JsonObject json = JsonNode.Parse(text)!.AsObject();
        byte[] item = [];
        switch (damage)
        {
            case "cut short":
                return text[..(text.Length / 2)];
            case "no Base64":
                json["data_ui"] = "?!";
                break;
            case "member missing":
                json.Remove("base_hp_morrak");
                break;
            case "endless mana":
                json["mana"] = "Infinity";
                break;
            case "endless gold":
                json["gold"] = int.MaxValue - 10;
                break;
            case "debt":
                json["gold"] = -1;
                break;
            case "empty record":
                AppendUnits([0, 0]);
                break;
            // The bytes begin with 200, though far fewer follow.
            case "long record":
                AppendUnits([200, 0, 1]);
                break;
            case "unknown item":
                Tools.SetHeader(ref item, "Anvil");
                json["data_items"] = Convert.ToBase64String(item);
                break;
            // Handles the cases about a unit. Each spoils one field and gives the others usable
            // values: "unit nowhere" has NaN for x, but a scale of 1 and a finite slot. A misspelt
            // case name would also land here and append a sound unit.
            default:
                unit.name = damage == "unknown unit" ? "KC1_Nobody" : unit.name;
                unit.x = damage == "unit nowhere" ? float.NaN : damage == "unit far away" ? 1e30f : 0;
                unit.scale_x = damage == "unit without size" ? 0 : 1;
                unit.state_setup = Slot.Pack(damage == "slot not finite" ? float.NaN : 0);
                byte[] record = Tools.ObjectToByteArray(unit)!;
                // Adds the size that goes with a record; AppendUnits joins bytes as they are and
                // adds none.
                Tools.SizeInfoAppend(ref record);
                AppendUnits(record);
                break;
        }
        return json.ToJsonString();

        // The spoilt record goes behind the sound ones. The Base64 text is decoded and encoded
        // again, as two such texts cannot simply be joined.
        void AppendUnits(byte[] bytes) =>
            json["data_characters"] = Convert.ToBase64String([.. Convert.FromBase64String((string)json["data_characters"]!), .. bytes]);
    }
}
