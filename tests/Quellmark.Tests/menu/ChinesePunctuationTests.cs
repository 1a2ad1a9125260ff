using System.Reflection;
using System.Text.RegularExpressions;
using static Quellmark.Tests.MenuGame;

namespace Quellmark.Tests;

/// <summary>Chinese takes full-width marks, in its own texts and wherever the game joins them.</summary>
public partial class ChinesePunctuationTests
{
    /// <summary>
    /// A Latin mark beside a Chinese character, spaces between allowed. The point after the number of an item in a list
    /// ("1. ") is the one that Chinese writes as in Latin text.
    /// </summary>
    [GeneratedRegex(@"(?<=\p{IsCJKUnifiedIdeographs}\s*)[.,:;!?()]|(?<!^\d+)[.,:;!?()](?=\s*\p{IsCJKUnifiedIdeographs})", RegexOptions.Multiline)]
    private static partial Regex LatinMark();

    [Fact]
    public void EveryChineseTextUsesFullWidthMarks()
    {
        using var game = new MenuGame(settings: new() { Language = SystemLanguage.Chinese });
        IEnumerable<(string Name, string Text)> table =
            from field in typeof(UiLanguage).GetFields(BindingFlags.Public | BindingFlags.Instance)
            select (field.Name, (string)field.GetValue(UiLanguage.chinese)!);
        IEnumerable<(string Name, string Text)> menus =
            from property in typeof(MenuWords).GetProperties(BindingFlags.Public | BindingFlags.Static)
            where property.PropertyType == typeof(string)
            select (property.Name, (string)property.GetValue(null)!);
        (string, string)[] built =
        [
            .. MenuWords.Credits.SelectMany(line => new[] { ("credits", line.Craft), ("credits", line.Names) }),
            ("campaign", MenuWords.CampaignName(1)), ("level", MenuWords.Level(3)), ("rests", MenuWords.ProjectorRests(TimeSpan.FromHours(2))),
            ("picture", MenuWords.PictureAt("/data/share.jpg")), ("link", MenuWords.LinkFailed("https://example.org")),
        ];

        (string Name, string Text)[] texts = [.. table.Concat(menus).Concat(built)];
        Assert.True(texts.Length > 150);
        Assert.All(texts, text => Assert.False(LatinMark().IsMatch(text.Text), $"{text.Name}: {text.Text}"));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "LIFE. PRICE: ", "For more details please visit: https://example.org/quellmark")]
    [InlineData(SystemLanguage.Chinese, "生命。价格：", "更多详情请访问：https://example.org/quellmark")]
    public void JoinedTextsTakeTheMarksOfTheirLanguage(SystemLanguage language, string caption, string shared)
    {
        using var game = new MenuGame(completed: 20, settings: new() { Language = language });
        game.Press("share/Button");
        Assert.Equal(shared, game.Host.Clipboard);

        game.Press("share_sheet/sheet/ok", Play, Campaign(1), Upgrade, Unit(0, 4, "top"));
        Text[] captions = [.. Part<Transform>("upgrade_panel/List/bars_panel").Children.Select(bar => bar.Require<Text>("text"))];
        Assert.Equal(caption + "250", captions[0].Value);
        Assert.All(captions, text => Assert.Matches(@"^.+(\. PRICE: |。价格：)\d+$", text.Value));
    }
}
