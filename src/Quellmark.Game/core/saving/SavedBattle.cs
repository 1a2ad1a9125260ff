/*
 * Decodes the JSON of a save file into checked blocks and records, or throws. The constructor does
 * what the text alone allows: it parses, decodes the Base64, cuts the unit and item blobs into
 * records and tests sizes and ranges. CheckFits then compares names and animation frames with the
 * campaign's templates. It is a separate step because SaveGameManager.MendMarkers only wants the
 * level and has no templates at hand. SaveGameManager.Read calls both before Loading writes to the
 * battle, and its catch uses IsDamage to tell a bad file from other failures.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Quellmark.Game;

/// <summary>A save file decoded and checked from end to end, so that a damaged one is found before any of it reaches the battle.</summary>
sealed class SavedBattle
{
    /// <summary>
    /// Counts are the fewest slots of four bytes that a block may have, so 9 slots need 36 bytes;
    /// longer blocks pass too. FrameSlot is an index, not a count, and must stay below
    /// AnimationSlots, since CheckFits reads that slot without testing the length again.
    /// </summary>
    const int CommanderSlots = 9, QueueSlots = 13, AbilitySlots = 18, ArtillerySlots = 5, AnimationSlots = 7, FrameSlot = 5;

    // A slot does not say whether it holds an int or a float, and small negative ints have the bits of a NaN.
    const int LeastPlausibleInt = -65536;

    // No battle comes near this, and what is reckoned from larger numbers soon runs over into infinity.
    const float GreatestNumber = 1e9f;
    /// <summary>
    /// Compared with the absolute scale, so a mirrored unit with a scale of -1 passes.
    /// </summary>
    const float LeastScale = 0.01f;

    /// <exception cref="Exception">One that <see cref="IsDamage"/> accepts, when the file is not sound.</exception>
    public SavedBattle(string json)
    {
        // Malformed text, a missing required member and a bare JSON null all end here as a
        // JsonException. A level of 0 is let through, because SaveGameManager.Read fills it in
        // from the marker.
        Data = LevelData.Parse(json);
        Check(Data.gold is >= 0 and <= SettingsObject.MostGold, $"The gold {Data.gold} is out of all bounds");
        // The JSON options accept named literals such as "NaN" and "Infinity", so a file that
        // parses can still carry them; they are stopped here.
        CheckNumbers(Data.mana, Data.base_hp_kodrik, Data.base_hp_morrak, Data.camera_x, Data.camera_y, Data.camera_orthographic_size);
        Commander = Block(Data.data_ai, CommanderSlots);
        Queue = Block(Data.data_ui, QueueSlots);
        Abilities = Block(Data.data_ability, AbilitySlots);
        // The battle saves no text when the artillery has no state. Null therefore means nothing
        // to restore, whereas a missing text for the three blocks above is damage.
        Artillery = string.IsNullOrEmpty(Data.data_base_artillery) ? null : Block(Data.data_base_artillery, ArtillerySlots);
        // Records and Select are lazy; the spread into an array runs them at once, so a bad record
        // throws inside this constructor and not later, in the middle of loading.
        Units = [.. Records(Data.data_characters, headerSize: 2).Select(ReadUnit)];
        Items = [.. Records(Data.data_items, headerSize: 4).Select(ReadItem)];
    }

    /// <summary>
    /// SaveGameManager.Read may still set its level after construction.
    /// </summary>
    public LevelData Data { get; }

    public byte[] Commander { get; }

    public byte[] Queue { get; }

    public byte[] Abilities { get; }

    public byte[]? Artillery { get; }

    /// <summary>
    /// Length is the record's size in bytes as ReadUnit leaves it; Loading writes it to the log.
    /// </summary>
    public (CharacterControllerData Record, int Length)[] Units { get; }

    public (string Name, byte[] State)[] Items { get; }

    /// <summary>
    /// Base64 decoding throws FormatException and Check throws InvalidDataException. An exception
    /// of a type not listed passes through the filtered catches in SaveGameManager, so a new check
    /// has to throw one of these.
    /// </summary>
    public static bool IsDamage(Exception failure) =>
        failure is JsonException or FormatException or InvalidDataException or EndOfStreamException;

    /// <summary>Checks the records against the templates that they are to be made from.</summary>
    public void CheckFits(SaveGameManager.Makings makings)
    {
        // Building a template just to look at its sequences is repeated work, so each unit name is
        // built once however many of its units were saved.
        var sequences = new Dictionary<string, CharAssetManager.SpriteSequence[]>();
        foreach (var (record, _) in Units)
        {
            // Check throws when the name is unknown, which is why the template can be taken as not
            // null below.
            Check(makings.Units.TryGetValue(record.name, out Template? template), $"Unknown unit [{record.name}]");
            if (!sequences.TryGetValue(record.name, out CharAssetManager.SpriteSequence[]? shown))
                sequences[record.name] = shown = template!.Build().GetComponent<CharAssetManager>()?.sequence ?? [];
            // An index outside the list gives a default value instead of an exception. Where
            // sprites is null, the comparison below is false and the record is refused. With 4
            // sprites, frames 0 to 4 pass.
            var sequence = shown.ElementAtOrDefault(record.sequence_index);
            int frame = Tools.getI(record.state_anim, FrameSlot);
            Check(frame >= 0 && frame <= sequence.sprites?.Length, $"[{record.name}] has no frame {frame} in sequence {record.sequence_index}");
        }
        foreach (var (name, _) in Items)
            Check(makings.Items.ContainsKey(name), $"Unknown item [{name}]");
    }

    /// <summary>
    /// The message travels in the exception to DataFolder.KeepAside as the reason for setting the
    /// file aside.
    /// </summary>
    static void Check(bool sound, string complaint)
    {
        if (!sound)
            throw new InvalidDataException(complaint);
    }

    /// <summary>
    /// Every comparison with NaN is false, so NaN fails this test just as infinity does. Turning it
    /// into a search for numbers above the limit would let NaN through.
    /// </summary>
    static void CheckNumbers(params float[] numbers) =>
        Check(numbers.All(number => MathF.Abs(number) <= GreatestNumber), "A number is out of all bounds");

    /// <summary>
    /// A null text decodes to an empty block, which then fails the least size for any count above
    /// 0.
    /// </summary>
    static byte[] Block(string? base64, int slots) => CheckSlots(Convert.FromBase64String(base64 ?? ""), slots);

    /// <summary>
    /// Returns the same array, or an empty one for null. With the default of 0 slots an empty block
    /// is sound.
    /// </summary>
    static byte[] CheckSlots(byte[]? block, int leastSlots = 0)
    {
        block ??= [];
        Check(block.Length % sizeof(int) == 0 && block.Length >= leastSlots * sizeof(int), "A block is cut short");
        for (int slot = 0; slot < block.Length / sizeof(int); slot++)
        {
            int bits = Tools.getI(block, slot);
            // An int of -1 has the bits of a NaN and would be refused as a float, so -65536 to -1
            // skip the test. Small positive ints need no exception: read as floats they are tiny,
            // 1000 being about 1.4e-42. The NaN that .NET itself writes has the bits of -4194304,
            // which lies below the range and is refused.
            if (bits is not (>= LeastPlausibleInt and < 0))
                CheckNumbers(BitConverter.Int32BitsToSingle(bits));
        }
        return block;
    }

    /// <summary>
    /// Each record starts with its whole length in two bytes, header included. In a blob of 10
    /// bytes a first length of 6 yields bytes 0 to 5, and the next record must then claim at most
    /// 4. A null or empty text yields no records.
    /// </summary>
    static IEnumerable<byte[]> Records(string? base64, int headerSize)
    {
        byte[] blob = Convert.FromBase64String(base64 ?? "");
        for (int offset = 0, length; offset < blob.Length; offset += length)
        {
            // Fewer bytes than a header count as length 0, which the check refuses; reading them
            // anyway could throw an exception that IsDamage does not accept. Demanding at least
            // headerSize also makes sure that the offset moves on.
            length = blob.Length - offset >= headerSize ? BinaryPrimitives.ReadUInt16LittleEndian(blob.AsSpan(offset)) : 0;
            Check(length >= headerSize && offset + length <= blob.Length, "A record has a bad length");
            yield return blob[offset..(offset + length)];
        }
    }

    static (CharacterControllerData, int) ReadUnit(byte[] bytes)
    {
        Tools.SizeInfoExtract(ref bytes);
        CharacterControllerData unit = Tools.ByteArrayToObject(bytes);
        CheckNumbers(
            unit.x, unit.y, unit.HP, unit.SPEED, unit.angle_x, unit.angle_y, unit.angle_z,
            unit.scale_x, unit.scale_y, unit.scale_z, unit.color_timer, unit.color_time);
        // Only x and y need a least size; the z scale is merely held within the general bounds.
        Check(MathF.Min(MathF.Abs(unit.scale_x), MathF.Abs(unit.scale_y)) >= LeastScale, "A unit has no size");
        Check(Enum.IsDefined((CharacterController.STATUS)unit.status), $"Unknown status {unit.status}");
        // Guarantees the slot that CheckFits reads later; a null animation state counts as empty
        // and fails.
        CheckSlots(unit.state_anim, AnimationSlots);
        // No least size is asked here, so null passes, and it stays null in the record because the
        // result is dropped.
        CheckSlots(unit.state_setup);
        return (unit, bytes.Length);
    }

    static (string, byte[]) ReadItem(byte[] bytes)
    {
        // Bytes 2 and 3 hold the length of the name, and Records has already ensured that they
        // exist. A name of 6 bytes needs a record of at least 10; this is tested before GetHeader
        // cuts the name out.
        Check(4 + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(2)) <= bytes.Length, "An item's name has a bad length");
        byte[] state = Tools.GetHeader(bytes, out string name);
        return (name, CheckSlots(state));
    }
}
