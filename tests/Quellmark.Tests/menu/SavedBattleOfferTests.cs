/*
 * Leads a menu game up to a battle that an earlier run left on disk, once with its save damaged
 * and once with it sound. Each test first plays a real battle in its own temporary folder, saves
 * and disposes it, then starts the menu on the same folder, so the save file is all that links the
 * two. Damage must be told once and end in a new battle, while a sound save must bring the
 * question whether to continue and then the old units.
 */
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

public sealed class SavedBattleOfferTests : IDisposable
{
    const string Message = "SettingsObject/Canvas", Ok = "SettingsObject/Canvas/message/ok";
    const int Level = 3;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");

    /// <summary>
    /// An object that is not found counts as not shown, because the pattern fails on null too.
    /// </summary>
    static bool MessageShown => SceneObject.Find(Message) is { Active: true };

    string SavePath => Path.Combine(folder.FullName, SaveGameManager.FileName(1));

    // One that fails as a whole file, and one that only the unit templates of its campaign can tell from a sound one.
    [Theory]
    [InlineData(SystemLanguage.English, "}}garbage")]
    [InlineData(SystemLanguage.Chinese, "unknown unit")]
    public void ADamagedSaveIsToldOnceAsTheLevelListOpensAndANewBattleIsOffered(SystemLanguage language, string damage)
    {
        using (var battle = TestBattle.Start(Level, new() { DataFolder = folder.FullName }))
        {
            CharacterControllerData unit = battle.Spawn("KC1_Box", 0).Setup!;
            Assert.True(battle.Level.SaveGamplay());
            string text = File.ReadAllText(SavePath);
            File.WriteAllText(SavePath, damage == "}}garbage" ? text + damage : SavedBattleTests.Damaged(text, damage, unit));
        }

        using var game = new MenuGame(completed: 5, settings: new() { DataFolder = folder.FullName, Language = language });
        Assert.False(MessageShown);
        game.Press(Play, Campaign(1));
        Assert.True(MessageShown);
        game.ExpectError("damaged");
        string told = UiLanguage.getText("save_damaged").Replace("{0}", SavePath + ".damaged", StringComparison.Ordinal);
        Assert.Equal(told, SceneObject.Find($"{Message}/message/text")!.Require<Text>().Value);
        // The ideographic full stop occurs in the Chinese text and not in the English one, so this
        // shows that the message follows the language set.
        Assert.Equal(language == SystemLanguage.Chinese, told.Contains('。'));
        // The damaged file is no longer under its own name but beside it with ".damaged" added, so
        // the campaign counts as having no save.
        Assert.Equal((false, true, 0), (File.Exists(SavePath), File.Exists(SavePath + ".damaged"), SaveGameManager.ExistsFileSave(1)));

        game.Tap(Ok);
        // Going back and in again opens the level list a second time, which must pass without a
        // message.
        game.Press(Back);
        game.Settle();
        game.Press(Campaign(1));
        game.Settle();
        Assert.False(MessageShown);

        // No continue question: the level goes straight to its briefing, and from there to a new battle.
        game.Press(Level(Level));
        game.AwaitScene(SceneIndex.Briefing);
        game.Tap("BriefingGUI/loading_screen/Play");
        game.AwaitScene(SceneIndex.Battle);
        game.Step();
        Assert.False(MessageShown);
        // The KC1_Box spawned before saving would stand here if anything of the old battle had
        // been restored.
        Assert.Empty(LevelManager.characters);
        Assert.InRange(LevelManager.Main!.Mana, 5000, 5001);
    }

    [Fact]
    public void ASoundSaveIsStillOfferedAndContinued()
    {
        using (var battle = TestBattle.Start(Level, new() { DataFolder = folder.FullName }))
        {
            battle.Spawn("KC1_Box", 0);
            Assert.True(battle.Level.SaveGamplay());
        }

        using var game = new MenuGame(completed: 5, settings: new() { DataFolder = folder.FullName });
        game.Press(Play, Campaign(1), Level(Level), "continue_panel/yes");
        game.AwaitScene(SceneIndex.Briefing);
        game.Tap("BriefingGUI/loading_screen/Play");
        game.AwaitScene(SceneIndex.Battle);
        game.Step();
        // The one character is the KC1_Box that was spawned before the save.
        Assert.Equal((false, 1), (MessageShown, LevelManager.characters.Count));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
