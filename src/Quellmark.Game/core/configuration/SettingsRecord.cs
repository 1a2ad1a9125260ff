using System.Text.Json.Serialization;

namespace Quellmark.Game;

/// <summary>A named list of balance entries, looked up by key: what a campaign and a unit type have in common.</summary>
public abstract class SettingsRecord(string name)
{
    public readonly string name = name;

    [JsonInclude]
    public KeyValueData[] values { get; private set; } = [];

    public void AddKeys(string name, string?[] data) => values = [.. values, new KeyValueData(name, data)];

    /// <inheritdoc cref="CampaignSettingsController.Get{T}"/>
    public T Get<T>(string field_name) => CampaignSettingsController.Get<T>(field_name, values);
}
