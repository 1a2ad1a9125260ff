using System.Text.Json;

namespace Quellmark.Engine;

/// <summary>Ints and texts by key that outlast a run. The changes of one frame reach the disk together.</summary>
public static class StoredSettings
{
    public const string FileName = "stored_settings.json";

    /// <summary>A whole playthrough stores under 2 kilobytes, and every upgrade bought a few more: anything near this is no settings file.</summary>
    public const int MostBytes = 1 << 20;

    static readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    static readonly HashSet<string> misread = new(StringComparer.Ordinal);
    static bool changed, writeFailed;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback, "a text where a number belongs");

    public static string GetString(string key, string fallback = "") => Get(key, fallback, "a number where a text belongs");

    // A value of the wrong kind costs its key alone, and is told of once.
    static T Get<T>(string key, T fallback, string damage)
    {
        if (!values.TryGetValue(key, out object? value))
            return fallback;
        if (value is T found)
            return found;
        if (misread.Add(key))
            Log.Error($"The stored [{key}] is damaged, {damage}, and {(fallback is string text ? $"\"{text}\"" : (object?)fallback)} is used");
        return fallback;
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>
    /// A value of the wrong kind costs its key alone. A file that breaks off or goes wrong is kept aside whole, and the keys
    /// read before the damage are kept.
    /// </summary>
    internal static void Load()
    {
        values.Clear();
        misread.Clear();
        changed = writeFailed = false;
        if (DataFolder.Read(FileName, MostBytes, out byte[] bytes) == DataFolder.Reading.Read && ReadValues(bytes) is { } damage)
        {
            Log.Error($"The stored settings are damaged from byte {damage.At} on, and {values.Count} keys before it were kept: {damage.Complaint}");
            DataFolder.KeepAside(FileName, damage.Complaint);
        }
    }

    /// <summary>A write that failed is tried again with the next change and at the end of the run, not in every frame.</summary>
    internal static void Flush(bool endOfRun = false)
    {
        if (!changed && !(writeFailed && endOfRun))
            return;
        changed = false;

        // A file that could not be read may hold the player's progress: the run plays on from memory instead.
        if (DataFolder.IsUnreadable(FileName))
            return;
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

    static (long At, string Complaint)? ReadValues(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return (0, "it holds no object of keys");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                if (ValueOf(ref reader) is { } value)
                    values[key] = value;
                else
                    Log.Error($"The stored [{key}] is damaged, {reader.TokenType} where a number or a text belongs, and is left out");
                reader.Skip();
            }
            if (reader.TokenType != JsonTokenType.EndObject)
                return (reader.TokenStartIndex, "it breaks off");

            // Anything but blanks after the object is damage too.
            reader.Read();
            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return (reader.BytesConsumed, failure.Message);
        }
    }

    static object? ValueOf(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int number))
            return number;
        if (reader.TokenType != JsonTokenType.String)
            return null;

        // An escape that makes half a letter leaves no text to keep.
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
