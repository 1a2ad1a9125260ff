namespace Quellmark.Game;

// What outlasts a run: the two sound switches, the completed level and the purses.
public sealed partial class SettingsObject
{
    const string settings_key = "settings";
    const string CompletedLevelKey = "levels_completed";
    const string GoldKey = "player_gold_c_";
    const int MusicBit = 0;
    const int SoundBit = 1;
    const int BothSwitchesOn = 1 << MusicBit | 1 << SoundBit;

    /// <summary>
    /// The most gold that a purse or a battle holds. It is far above what any player earns, and two such sums still make an
    /// int, so adding a battle's gold to a purse never runs over.
    /// </summary>
    public const int MostGold = 1_000_000_000;

    static int settings_bits;

    public static bool Music
    {
        get => Tools.getB(settings_bits, MusicBit);
        set => SetSwitch(MusicBit, value);
    }

    public static bool Sound
    {
        get => Tools.getB(settings_bits, SoundBit);
        set => SetSwitch(SoundBit, value);
    }

    /// <summary>The highest level won, 0 for none. Setting it does not compare: that is for the caller.</summary>
    public static int CompletedLevel
    {
        get => Math.Max(0, StoredSettings.GetInt(CompletedLevelKey));
        set => StoredSettings.SetInt(CompletedLevelKey, value);
    }

    public static int GetPlayerGold(int campaign) => HasPurse(campaign) ? BoundGold(StoredSettings.GetInt(GoldKey + campaign)) : 0;

    public static void SetPlayerGold(int campaign, int value)
    {
        if (HasPurse(campaign))
            StoredSettings.SetInt(GoldKey + campaign, BoundGold(value));
    }

    public static int BoundGold(int gold) => Math.Clamp(gold, 0, MostGold);

    static bool HasPurse(int campaign) => campaign is >= 1 and <= 3;

    static void SetSwitch(int bit, bool on)
    {
        Tools.set(ref settings_bits, bit, on);
        StoredSettings.SetInt(settings_key, settings_bits);
    }
}
