using System.Numerics;

namespace Quellmark.Game;

// A level mask has bit L-1 set for each absolute level L that it lists. An upgrade has one step for each listed level.
public static partial class Tools
{
    const int HighestListedLevel = 30;

    /// <summary>The listed levels in rising order, or null when there are none.</summary>
    public static int[]? GetLevels(int allowed_level)
    {
        int[]? levels = null;
        for (var level = 1; level <= HighestListedLevel; level++)
        {
            if (AbilityAtLevel(allowed_level, level))
                addToArray(ref levels, level);
        }

        return levels;
    }

    public static int GetLevelsCount(int allowed_level) => CountLevelsUpTo(allowed_level, HighestListedLevel);

    /// <summary>Whether the mask lists the level.</summary>
    public static bool AbilityAtLevel(int data, int current_level) => current_level >= 1 && getB(data, current_level - 1);

    /// <summary>Whether someone who owns <paramref name="current_step"/> steps may buy another at this level.</summary>
    public static bool AccessibilityAtLevel(int allowed_level, int current_step, int current_level) =>
        GetLevelsCount(allowed_level) > 0 && current_step < CountLevelsUpTo(allowed_level, current_level);

    /// <summary>The steps a level starts with: those that earlier levels opened. Its own is left to be bought.</summary>
    public static int SetupAtLevel(int allowed_level, int current_level) => CountLevelsUpTo(allowed_level, current_level - 1);

    public static int getUpgrades(string name, string upgrade_name, int default_value) =>
        StoredSettings.GetInt($"{name}_{upgrade_name}", default_value);

    public static void setUpgrades(string name, string upgrade_name, int upgrade_level) =>
        StoredSettings.SetInt($"{name}_{upgrade_name}", upgrade_level);

    /// <summary>The steps of a unit that has never been upgraded: three zeros, whatever the unit.</summary>
    public static byte[] getCharecterUpgradesOld(string name, int upgrades_count) => [.. "0 0 0".Split(' ').Select(byte.Parse)];

    static int CountLevelsUpTo(int mask, int level) =>
        BitOperations.PopCount((uint)mask & ((1u << Math.Clamp(level, 0, HighestListedLevel)) - 1));
}
