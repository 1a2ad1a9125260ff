using System.Text.Json;

namespace Quellmark.Game;

// Records as JSON text of their public fields.
public static partial class Tools
{
    static readonly JsonSerializerOptions RecordJson = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, RecordJson);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, RecordJson);

    /// <summary>Reads a record from a file of the data folder; when there is none, builds the record and writes it there.</summary>
    public static T? Preload<T>(string name, Func<T?> build)
    {
        if (DataFolder.ReadText(name) is { } json)
            return FromJson<T>(json);
        var record = build();
        if (record is not null)
            DataFolder.WriteBytes(name, JsonSerializer.SerializeToUtf8Bytes(record, RecordJson));
        return record;
    }
}
