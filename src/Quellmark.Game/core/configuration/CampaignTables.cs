namespace Quellmark.Game;

/// <summary>
/// The shape of a campaign's balance tables. An entry is a key and its texts, separated by commas; lists run by level within
/// the campaign (ten), by the enemy commander's phase (nine) or by the target's index with the base last.
/// </summary>
abstract class CampaignTables
{
    protected static readonly int Kodrik = CharacterSettings.Prop(kodrik: true, aircraft: false, far_attack: false);
    protected static readonly int Morrak = CharacterSettings.Prop(kodrik: false, aircraft: false, far_attack: false);
    protected static readonly int Flying = CharacterSettings.Prop(kodrik: false, aircraft: true, far_attack: false);
    protected static readonly int Far = CharacterSettings.Prop(kodrik: false, aircraft: false, far_attack: true);

    protected abstract string Name { get; }
    protected abstract (string Key, string Texts)[] Entries { get; }
    protected abstract CharacterSettings[] Units { get; }
    protected abstract (string Unit, AbilitySettings Ability)[] Abilities { get; }
    protected abstract Dictionary<string, (string Key, string Texts)[]> UnitEntries { get; }

    public CampaignSettings Build()
    {
        var units = Units.ToDictionary(unit => unit.name);
        var kodriks = units.Values.Count(unit => unit.IsKodrik);
        var campaign = new CampaignSettings(Name, kodriks, units.Count - kodriks);
        Fill(campaign, Entries);
        foreach (var (unit, entries) in UnitEntries)
            Fill(units[unit], entries);
        foreach (var (unit, ability) in Abilities)
            units[unit].AddAbility(ability);
        foreach (var unit in units.Values)
            campaign.AddCharacter(unit);
        return campaign;
    }

    static void Fill(SettingsRecord record, (string Key, string Texts)[] entries)
    {
        foreach (var (key, texts) in entries)
            record.AddKeys(key, texts.Split(',', StringSplitOptions.TrimEntries));
    }
}
