using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellmark.Game;

/// <summary>A running battle as its save file holds it. The texts are blocks of slots in Base64.</summary>
public sealed class LevelData
{
    [JsonRequired] public int gold;
    [JsonRequired] public float mana;
    [JsonRequired] public float base_hp_kodrik;
    [JsonRequired] public float base_hp_morrak;
    [JsonRequired] public float camera_x;
    [JsonRequired] public float camera_y;
    [JsonRequired] public float camera_orthographic_size;
    [JsonRequired] public string? data_base_artillery;
    [JsonRequired] public string? data_ai;
    [JsonRequired] public string? data_ui;
    [JsonRequired] public string? data_ability;
    [JsonRequired] public string? data_characters;
    [JsonRequired] public string? data_items;
    [JsonConverter(typeof(NeverRead))] public byte[]? byte_data;

    /// <summary>
    /// The battle's level. The stored marker says the same, but it is written a moment later than the file. A file without it,
    /// as other writers leave it, reads as 0: the battle of the level that its marker names.
    /// </summary>
    public int level;

    public LevelData()
    {
    }

    public LevelData(LevelManager level_manager, GameUIController game_ui)
    {
        Camera camera = Camera.Main!;
        level = LevelManager.LEVEL;
        camera_orthographic_size = camera.OrthographicSize;
        camera_x = camera.Transform.X;
        camera_y = camera.Transform.Y;
        (mana, gold) = (level_manager.Mana, level_manager.Gold);
        base_hp_kodrik = level_manager.BASE_KODRIK.HP;
        base_hp_morrak = level_manager.BASE_MORRAK.HP;
        data_ai = Encode(level_manager.artificial_intelligence.State(null));
        data_ui = Encode(game_ui.State(null));
        data_ability = Encode(game_ui.ability_manager.State(null));
        if (level_manager.BASE_KODRIK.GetKodrikArtillery?.SetupState is { } artillery)
        {
            Log.Info($"SAVE Kodrik Artillery: {Tools.ByteArrayToString(artillery)}");
            data_base_artillery = Encode(artillery);
        }
        data_characters = Encode(UnitRecords());
        data_items = Encode(ItemRecords());
    }

    /// <exception cref="JsonException">The text is not a whole saved battle.</exception>
    public static LevelData Parse(string json) =>
        JsonSerializer.Deserialize(json, LevelDataJson.Default.LevelData) ?? throw new JsonException("The file holds no battle.");

    public string ToJson() => JsonSerializer.Serialize(this, LevelDataJson.Default.LevelData);

    static string? Encode(byte[]? block) => block is null ? null : Convert.ToBase64String(block);

    static byte[]? UnitRecords()
    {
        byte[]? blob = null;
        foreach (CharacterController unit in LevelManager.characters.Values)
        {
            if (!unit.IsAlive() || unit.Setup is not { } record)
                continue;
            byte[] bytes = Tools.ObjectToByteArray(record)!;
            Tools.SizeInfoAppend(ref bytes);
            Log.Info($"SAVE({bytes.Length})b: {record}");
            blob = Tools.Combine(blob, bytes);
        }
        return blob;
    }

    static byte[]? ItemRecords()
    {
        byte[]? blob = null;
        foreach (Item item in Item.all_items)
        {
            if (!item.IsAlive() || item.SetupState is not { } state)
                continue;
            Tools.SetHeader(ref state, item.name);
            Log.Info($"ADD ITEM: {item.name}");
            blob = Tools.Combine(blob, state);
        }
        return blob;
    }
}

/// <summary>Whatever a writer put into a member that nothing fills or reads, as no bytes at all.</summary>
sealed class NeverRead : JsonConverter<byte[]?>
{
    public override byte[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, byte[]? value, JsonSerializerOptions options) => writer.WriteNullValue();

    public override bool HandleNull => true;
}
