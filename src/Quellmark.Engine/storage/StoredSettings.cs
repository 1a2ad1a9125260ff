using System.Text.Json;

namespace Quellmark.Engine;

/// <summary>Ints and texts by key that outlast a run. The changes of one frame reach the disk together.</summary>
public static class StoredSettings
{
    public const string FileName = "stored_settings.json";

    static readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    static bool changed, writeFailed;

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    internal static void Load()
    {
        values.Clear();
        changed = writeFailed = false;
        if (DataFolder.ReadText(FileName) is not { } text)
            return;
        try
        {
            using var document = JsonDocument.Parse(text);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            Log.Error($"The stored settings are damaged and were kept aside: {failure.Message}");
            DataFolder.KeepAside(FileName);
        }
    }

    /// <summary>A write that failed is tried again with the next change and at the end of the run, not in every frame.</summary>
    internal static void Flush(bool endOfRun = false)
    {
        if (!changed && !(writeFailed && endOfRun))
            return;
        changed = false;
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        writeFailed = !DataFolder.WriteBytes(FileName, bytes.ToArray());
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
