using System.Text.Encodings.Web;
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
    /// A value of the wrong kind, or a key that is no text, costs its entry alone. A file that breaks off or goes wrong is kept
    /// aside whole, and the keys read before the damage are kept, and written back at once, so that a quit loses none of them.
    /// </summary>
    internal static void Load()
    {
        values.Clear();
        misread.Clear();
        changed = writeFailed = false;
        if (DataFolder.Read(FileName, MostBytes, out byte[] bytes) == DataFolder.Reading.Read && ReadValues(bytes) is { } damage)
        {
            Log.Error($"The stored settings are damaged from byte {damage.At} on, and {values.Count} keys before it were kept: {damage.Complaint}");
            changed = DataFolder.KeepAside(FileName, damage.Complaint) == DataFolder.Reading.SetAside;
            Flush();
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
        writeFailed = !DataFolder.WriteBytes(FileName, WithinTheBound());
    }

    // What is written must be read back. Spread over lines as usual, a file near the bound would pass it, so such a file is
    // written compact, and with its letters as they are wherever JSON lets them be (the relaxed escaping is only unsafe in a web
    // page). Should even that pass the bound, as letters that are always escaped can make it, the biggest entries are left out:
    // the game's own are a few bytes each.
    static byte[] WithinTheBound()
    {
        byte[] bytes = Written(values, indented: true);
        if (bytes.Length <= MostBytes)
            return bytes;
        bytes = Written(values, indented: false);
        if (bytes.Length <= MostBytes)
            return bytes;

        // Each entry costs its own bytes and a comma, and the braces close the object.
        var sizes = values.Select(entry => (entry.Key, Size: Written([entry], indented: false).Length - 1)).OrderByDescending(entry => entry.Size).ToList();
        long total = 1 + sizes.Sum(entry => (long)entry.Size);
        List<string> dropped = [];
        foreach (var (key, size) in sizes)
        {
            if (total <= MostBytes)
                break;
            dropped.Add(key);
            total -= size;
        }
        foreach (string key in dropped)
            values.Remove(key);
        Log.Error($"The stored settings would not fit in {MostBytes} bytes, so {dropped.Count} of the biggest entries were left out, the first being [{dropped[0]}]");
        return Written(values, indented: false);
    }

    static byte[] Written(IEnumerable<KeyValuePair<string, object>> entries, bool indented)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, indented ? new() { Indented = true } : new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    static (long At, string Complaint)? ReadValues(byte[] file)
    {
        // Each level of nesting costs at least a byte, so no file within the bound goes deeper than this.
        var reader = new Utf8JsonReader(DataFolder.WithoutByteOrderMark(file), new JsonReaderOptions { MaxDepth = MostBytes });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return (0, "it holds no object of keys");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                long at = reader.TokenStartIndex;
                string? key = TextOf(ref reader);
                reader.Read();
                if (key is null)
                    Log.Error($"The stored key at byte {at} is damaged, it makes no text, and its entry is left out");
                else if (ValueOf(ref reader) is { } value)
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
        if (reader.TokenType == JsonTokenType.Number)
        {
            // A whole number may be written with a fraction of nothing, or an exponent: 1234.0, 1.234e3.
            if (reader.TryGetInt32(out int number))
                return number;
            if (reader.TryGetDecimal(out decimal exact) && exact == decimal.Truncate(exact) && exact is >= int.MinValue and <= int.MaxValue)
                return (int)exact;
            return null;
        }
        return reader.TokenType == JsonTokenType.String ? TextOf(ref reader) : null;
    }

    static string? TextOf(ref Utf8JsonReader reader)
    {
        // An escape that makes half a letter, or bytes that are no UTF-8, leave no text to keep.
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
