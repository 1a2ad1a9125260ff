namespace Quellmark.Game;

// Which level is played. This outlives the scenes: it is how the menu tells the briefing and the battle.
public sealed partial class LevelManager
{
    public const int Campaigns = 2, LevelsInCampaign = 10;

    /// <summary>The level being played, 1 to 20.</summary>
    public static int LEVEL { get; set; }

    /// <summary>The level's campaign.</summary>
    public static int COMPANY
    {
        get
        {
            if (CampaignOf(LEVEL) == 0)
                Log.Error($"LevelManager COMPANY is 0. LEVEL[{LEVEL}]");
            return CampaignOf(LEVEL);
        }
    }

    /// <summary>The level's place in its campaign, 0 to 9, which indexes every list that varies by level.</summary>
    public static int LEVEL_RELATIVE => LEVEL is >= 1 and <= 3 * LevelsInCampaign ? (LEVEL - 1) % LevelsInCampaign : 0;

    /// <summary>The last level whose gold was credited. Winning it again straight away earns nothing.</summary>
    public static int SameLevelPassed
    {
        get => StoredSettings.GetInt("same_level_passed");
        set => StoredSettings.SetInt("same_level_passed", value);
    }

    /// <summary>The configuration of the level's campaign.</summary>
    public static CampaignSettings Campaign =>
        SettingsObject.GetCampaignSettings ?? throw new InvalidOperationException($"Level {LEVEL} is in no campaign.");

    public static string BackgroundPath => $"background/L{LEVEL}";

    /// <summary>A level's campaign; 0 for a level that there is not.</summary>
    public static int CampaignOf(int level) => level is >= 1 and <= Campaigns * LevelsInCampaign ? (level - 1) / LevelsInCampaign + 1 : 0;

    /// <summary>This level's entry of one of the campaign's lists.</summary>
    public static T OfLevel<T>(string key) => Campaign.Get<T[]>(key)[LEVEL_RELATIVE];

    public static string? GetName(int index, CharacterController.SIDE side) => side switch
    {
        CharacterController.SIDE.KODRIK => Campaign.KODRIKS[index].name,
        CharacterController.SIDE.MORRAK => Campaign.MORRAKS[index].name,
        _ => null,
    };

    /// <summary>The resource path of a side's base in this level. Bases grow grander twice in each campaign.</summary>
    public static string BasePath(CharacterController.SIDE side)
    {
        string levels = LEVEL_RELATIVE < 3 ? "1_3" : LEVEL_RELATIVE < 7 ? "4_7" : "8_10";
        return $"base/C{COMPANY}/{(side == CharacterController.SIDE.KODRIK ? "KodrikBase" : "MorrakBase")}_{levels}";
    }
}
