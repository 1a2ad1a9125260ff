namespace Quellmark.Game;

/// <summary>Runs one battle.</summary>
public sealed partial class LevelManager
{
    public const int LevelsInCampaign = 10;

    /// <summary>The level being played, 1 to 20.</summary>
    public static int LEVEL { get; set; }

    /// <summary>The level's campaign.</summary>
    public static int COMPANY
    {
        get
        {
            if (LEVEL is >= 1 and <= 2 * LevelsInCampaign)
                return (LEVEL - 1) / LevelsInCampaign + 1;
            Log.Error($"LevelManager COMPANY is 0. LEVEL[{LEVEL}]");
            return 0;
        }
    }

    /// <summary>The level's place in its campaign, 0 to 9, which indexes every list that varies by level.</summary>
    public static int LEVEL_RELATIVE => LEVEL is >= 1 and <= 3 * LevelsInCampaign ? (LEVEL - 1) % LevelsInCampaign : 0;
}
