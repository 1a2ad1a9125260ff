/*
 * Supplies the menus' wording in English or Chinese. Apart from the constant game name, the texts
 * are put together anew on each read, and Pick chooses the language at that moment from
 * Application.Language. A string handed out earlier therefore keeps its language until the caller
 * reads the member again and shows the result.
 */
namespace Quellmark.Game;

/// <summary>The words that only the menus use, in both languages.</summary>
public static class MenuWords
{
    public const string GameName = "Quellmark";

    public static string ChooseCampaign => Pick("CHOOSE A CAMPAIGN", "选择战役");

    /// <summary>
    /// The 10 is fixed in both strings, while MainMenuController opens campaign 2 by
    /// LevelManager.LevelsInCampaign, so a change to that constant must be repeated here.
    /// </summary>
    public static string CampaignLocked => Pick("Win level 10 first", "通过第 10 关后开启");

    public static string SavedBattle =>
        Pick("You left a battle unfinished here.\nNO deletes it and starts afresh.", "这一关有一场未打完的战斗。\n选“否”将删除存档并重新开始。");

    public static string TrainingOffer => Pick("Four short drills teach you all a commander needs.", "四段简短的演练，教你学会指挥。");

    /// <summary>
    /// The limit of three reels and the day's rest are only wording here; ProjectorRests repeats
    /// the three, so the two texts must change together.
    /// </summary>
    public static string GoldOffer =>
        Pick("Watch a short reel to its end. After three, the projector rests for a day.", "完整观看一段短片即可领取。每看三次，放映机要休息一天。");

    public static string AskingTheTime => Pick("One moment: the projectionist is checking the clock.", "请稍候，放映员正在对表。");

    public static string ReelFailed => Pick("The reel has jammed. Please try again.", "胶片卡住了，请再试一次。");

    public static string DragToRead => Pick("Drag or scroll to read on", "拖动或滚动以阅读");

    public static string Copied => Pick("This text is now on your clipboard.", "这段文字已复制到剪贴板。");

    public static string NotCopied => Pick("This text could not be put on the clipboard.", "无法将这段文字复制到剪贴板。");

    public static string PictureNotSaved => Pick("The picture could not be saved.", "图片未能保存。");

    public static string ReelRule => Pick("Watch to the end for your gold", "看完即可领取金币");

    /// <summary>Each craft and who did it.</summary>
    public static (string Craft, string Names)[] Credits =>
    [
        (Pick("Game, pictures, music and story", "游戏、美术、音乐与故事"), Pick("The Quellmark workshop", "镇夜石工坊")),
        (Pick("Built with", "技术支持"), ".NET · SDL · Skia"),
        (Pick("Stunts", "特技"), Pick("The rabbits, all volunteers", "全体志愿兔")),
        (Pick("Catering", "伙食"), Pick("Old Pim's garlic patch", "老园丁的蒜田")),
        (Pick("Lighting", "灯光"), Pick("One sunset, much overworked", "一轮加班已久的夕阳")),
        (Pick("And above all", "特别鸣谢"), Pick("You, for bringing the morning back", "带回清晨的你")),
    ];

    /// <summary>
    /// Any number but 1 and 2, zero and negatives included, gets the last name instead of an
    /// exception.
    /// </summary>
    public static string CampaignName(int campaign) => campaign switch
    {
        1 => Pick("The Old War", "古老的战争"),
        2 => Pick("The Age of Engines", "机械时代"),
        _ => Pick("The Next Feud", "下一场恩怨"),
    };

    public static string Level(int level) => Pick($"LEVEL {level}", $"第 {level} 关");

    public static string WinLevel(int level) => Pick($"Win level {level}", $"需通过第 {level} 关");

    /// <summary>Short enough for one step of a gauge.</summary>
    public static string AfterLevel(int level) => Pick($"Lv {level}", $"第{level}关");

    public static string ProjectorRests(TimeSpan left)
    {
        // Part hours round up, so 2 h 10 min reads as 3 hours and nobody is called back too early.
        // The floor of 1 keeps a span of zero or less from reading as "0 hours".
        int hours = Math.Max(1, (int)Math.Ceiling(left.TotalHours));
        return Pick($"The projector is resting after three reels. Come back in {(hours == 1 ? "an hour" : $"{hours} hours")}.",
            $"已经连放三场，放映机正在休息。请 {hours} 小时后再来。");
    }

    public static string PictureAt(string path) => Pick($"The picture is at {path}", $"图片位于 {path}");

    public static string LinkRefused => Pick("This address could not be opened.", "无法打开这个网址。");

    /// <summary>
    /// A null address selects the sentence that has no place for one.
    /// </summary>
    public static string LinkFailed(string? address) => address is null
        ? Pick("The browser could not be opened.", "无法打开浏览器。")
        : Pick($"The browser could not be opened. Please visit {address}", $"无法打开浏览器，请访问 {address}");

    /// <summary>
    /// Any language other than Chinese falls back to English. Both arguments are built before the
    /// choice, so interpolated values must be valid for both.
    /// </summary>
    static string Pick(string english, string chinese) => Application.Language == SystemLanguage.Chinese ? chinese : english;
}
