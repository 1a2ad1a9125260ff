using System.Text.Json.Serialization;

namespace Quellmark.Game;

/// <summary>The whole balance of one campaign: its own entries and the unit types of both sides.</summary>
public sealed class CampaignSettings(string name, int kodriks_length, int morraks_length) : SettingsRecord(name)
{
    /// <summary>The player's unit types, each at its <see cref="CharacterSettings.index"/>.</summary>
    public readonly CharacterSettings[] KODRIKS = new CharacterSettings[kodriks_length];

    /// <summary>The enemy's unit types, each at its <see cref="CharacterSettings.index"/>.</summary>
    public readonly CharacterSettings[] MORRAKS = new CharacterSettings[morraks_length];

    [JsonConstructor]
    CampaignSettings(string name, CharacterSettings[] kodriks, CharacterSettings[] morraks) : this(name, 0, 0)
    {
        KODRIKS = kodriks;
        MORRAKS = morraks;
    }

    public void AddCharacter(CharacterSettings character)
    {
        var side = character.IsKodrik ? KODRIKS : MORRAKS;
        if (character.index < 0 || character.index >= side.Length)
        {
            Log.Error($"IndexOutOfRangeException AddCharacter({character.index})[{character.name}] " +
                $"KODRIKS[{KODRIKS.Length}] MORRAKS[{MORRAKS.Length}]");
            return;
        }

        side[character.index] = character;
    }
}
