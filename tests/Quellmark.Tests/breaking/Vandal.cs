using System.Text;
using System.Text.Json.Nodes;
using Quellmark.Playtest;

namespace Quellmark.Tests;

/// <summary>Damages JSON files at random.</summary>
sealed class Vandal(Random random)
{
    static readonly int[] AbsurdInts = [-1, 0, 1, 2, 5, 9, 16, 100, 70_000, -70_000, int.MaxValue, int.MinValue];
    static readonly float[] AbsurdFloats = [-1, 1e-30f, 500, -500, 1e4f, 9e8f, -9e8f, float.MaxValue];

    /// <summary>Damage to the file as such, most of which leaves no JSON.</summary>
    public byte[] Tear(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        if (random.OneIn(4))
            return bytes[..random.Next(bytes.Length)];
        FlipBit(bytes);
        return bytes;
    }

    /// <summary>Damage within a well-formed file: a member goes or gets an absurd value, or a Base64 block is changed.</summary>
    public byte[] Falsify(string json)
    {
        JsonObject file = JsonNode.Parse(json)!.AsObject();
        string member = random.Pick(file.Select(entry => entry.Key), key => HoldsRecords(key) ? 10 : 1)!;
        if (random.OneIn(20))
            file.Remove(member);
        else if (member.StartsWith("data_") && (string?)file[member] is { } block)
            file[member] = Convert.ToBase64String(Scramble(Convert.FromBase64String(block), framed: HoldsRecords(member)));
        else
            file[member] = random.OneIn(2) ? AbsurdInt() : JsonValue.Create(random.Pick(AbsurdFloats));
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    public int AbsurdInt() => random.Pick(AbsurdInts);

    static bool HoldsRecords(string member) => member is "data_characters" or "data_items";

    byte[] Scramble(byte[] block, bool framed)
    {
        if (random.OneIn(20))
            return block[..random.Next(block.Length)];
        for (int start = 0, length; start < block.Length; start += length)
        {
            length = framed ? BitConverter.ToUInt16(block, start) : block.Length;
            if (framed && !random.OneIn(5))
                continue;

            // A record begins with a name of any length, so its slots are counted from its end.
            Span<byte> slot = block.AsSpan(start + length - sizeof(int) * random.Next(1, length / sizeof(int) + 1), sizeof(int));
            if (random.OneIn(3))
                FlipBit(slot);
            else
                BitConverter.TryWriteBytes(slot, AbsurdSlot());
        }
        return block;
    }

    int AbsurdSlot() => random.OneIn(2) ? AbsurdInt() : BitConverter.SingleToInt32Bits(random.Pick(AbsurdFloats));

    void FlipBit(Span<byte> bytes) => bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
}
