using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

public class MenuSettingsTests
{
    const string Sound = "settings/Group/Button_settings_sound", Music = "settings/Group/Button_settings_music";

    [Fact]
    public void TheSwitchesActAtOnceAndOutlastARestart()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-");
        var settings = new HeadlessSettings { DataFolder = folder.FullName };
        using (var game = new MenuGame(settings: settings))
        {
            game.Settle();
            Assert.False(CanPress(Music));
            Assert.Equal("music/menu", game.Host.Loops.Single().Clip.Name);
            game.Press(Drawer, Music, Sound);
            Assert.Empty(game.Host.Loops);
            Assert.Equal([("MainMenu", "music", "off"), ("MainMenu", "sound", "off")], game.Host.Events);
        }
        using (var game = new MenuGame(settings: settings))
        {
            game.Settle();
            game.Press(Drawer);
            Assert.Empty(game.Host.Sounds);
            Assert.EndsWith("sound_off", Part<Image>(Sound).Sprite!.Name);
            game.Press(Music);
            Assert.EndsWith("music_on", Part<Image>(Music).Sprite!.Name);
            Assert.Equal(["music/menu"], game.Host.Sounds);
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void SharingCopiesTheTextAndWritesThePictureOnce()
    {
        using var game = new MenuGame();
        string picture = DataFolder.PathOf("share.jpg");
        game.Press("share/Button");
        Assert.Equal("For more details please visit: https://example.org/quellmark", game.Host.Clipboard);
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(picture)[..2]);
        Assert.Contains(picture, Part<Text>("share_sheet/sheet/path").Value);

        File.WriteAllText(picture, "kept");
        game.Press("share_sheet/sheet/ok", "share/Button");
        Assert.Equal("kept", File.ReadAllText(picture));
    }

    [Theory]
    [InlineData("https://example.org/write", false, 1, null, null)]
    [InlineData("https://example.org/write", true, 1, "Please visit https://example.org/write", "请访问 https://example.org/write")]
    [InlineData("https://example.org/long", true, 1, "Please visit https://example.org", "请访问 https://example.org")]
    [InlineData("https://ann:secret@example.org/write", true, 1, "Please visit https://example.org/write", "请访问 https://example.org/write")]
    [InlineData("https://ann:secret@example.org/long", true, 1, "Please visit https://example.org", "请访问 https://example.org")]
    [InlineData("file:///etc/passwd", false, 0, "This address could not be opened.", "无法打开这个网址。")]
    [InlineData("javascript:alert(document.cookie)", false, 0, "This address could not be opened.", "无法打开这个网址。")]
    [InlineData("javascript:huge", false, 0, "This address could not be opened.", "无法打开这个网址。")]
    public void ALinkOpensOrSaysWhyNotInAFewWords(string address, bool browserFails, int opened, string? english, string? chinese)
    {
        // Either would cover the screen.
        if (address.EndsWith("long", StringComparison.Ordinal) || address.EndsWith("huge", StringComparison.Ordinal))
            address += new string('e', 100_000);
        foreach (var (language, expected) in new[] { (SystemLanguage.English, english), (SystemLanguage.Chinese, chinese) })
        {
            using var game = new MenuGame(settings: new() { Language = language });
            game.Host.LinksFail = browserFails;
            game.Settle();
            game.Press(Drawer, Help);
            Environment.SetEnvironmentVariable("QUELLMARK_CONTACT_URL", address);
            game.Press("about_credits/button_contact");
            Environment.SetEnvironmentVariable("QUELLMARK_CONTACT_URL", null);

            Assert.Equal(Enumerable.Repeat(address, opened), game.Host.Links.Select(link => link.OriginalString));
            SceneObject box = SceneObject.Find("SettingsObject/Canvas")!;
            string message = SettingsObject.GetInstance.Require<Text>("Canvas/message/text").Value;
            Assert.Equal(expected is not null, box.Active);
            if (expected is not null)
                Assert.EndsWith(expected, message);
        }
    }

    [Fact]
    public void TheCreditsRollFromTheStartEachTime()
    {
        using var game = new MenuGame();
        game.Settle();
        game.Press(Drawer, Help);
        var roll = Part<RectTransform>("about_credits/credit_text/roll");
        for (int visit = 0; visit < 2; visit++)
        {
            game.Press("about_credits/button_credits");
            Assert.Equal(0, roll.AnchoredPosition.Y);
            game.Run(10);
            Assert.True(roll.AnchoredPosition.Y > 300);
            game.Press(Back);
        }
    }
}
