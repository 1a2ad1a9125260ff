/*
 * Pins the byte, bit and text formats that Tools reads and writes, mostly as exact literals, so
 * that a change of layout fails here. Blocks hold four-byte slots, frames start with a two-byte
 * size, and a frame with a name carries the name's length and bytes next. Missing slots read as
 * zero, whereas damaged frames and cut unit records throw.
 */
namespace Quellmark.Tests;

public class SavedBytesTests
{
    [Fact]
    public void SlotsAreLittleEndianGrowOnWritingAndReadAsZeroWhenMissing()
    {
        byte[]? block = null;
        // Writing slot 2 of a null block makes 12 bytes, and slot 1 stays zero. 300 is 0x12C, so
        // slot 0 begins 2C 01.
        Tools.set(ref block, 2, 1f);
        Tools.set(ref block, 0, 300);

        Assert.Equal("2C010000000000000000803F", Tools.ByteArrayToString(block));
        Assert.Equal((300, 1f), (Tools.getI(block, 0), Tools.getF(block, 2)));
        Assert.Equal((0f, 0), (Tools.getF(block[..11], 2), Tools.getI(null, 0)));
    }

    [Fact]
    public void FlagsAndColoursUseAllThirtyTwoBits()
    {
        var flags = 1;
        Tools.set(ref flags, 31, true);
        // Bit numbers wrap at 32, so 33 sets bit 1, which is the + 2 in the expected value.
        Tools.set(ref flags, 33, true);
        Tools.set(ref flags, 0, false);

        Assert.Equal(int.MinValue + 2, flags);
        Assert.True(Tools.getB(flags, 31));
        // Alpha is the top byte and red the lowest: opaque red is 0xFF0000FF, or -16776961 as an
        // int.
        Assert.Equal((-16776961, -1), (Tools.ConvertColor(Color.Red), Tools.ConvertColor(Color.White)));
        Assert.Equal(new Color(1, 0.2f, 0.4f, 0.8f), Tools.ConvertColor(unchecked((int)0xCC6633FF)));
    }

    [Fact]
    public void FramesCountTheirOwnHeaderAndANamesBytes()
    {
        byte[] sized = [7, 8], named = [7, 8];
        Tools.SizeInfoAppend(ref sized);
        // The frame is 2 size bytes, 2 for the name's length, 2 for é in UTF-8 and 2 of content, 8
        // in all.
        Tools.SetHeader(ref named, "é");
        Assert.Equal("04000708" + "08000200C3A90708", Tools.ByteArrayToString(Tools.Combine(Tools.Combine(null, sized), named)));

        // The trailing 9 lies beyond the frame's stated size and is not returned.
        Assert.Equal([7, 8], Tools.GetHeader([.. named, 9], out var name));
        Assert.Equal("é", name);
        Tools.SizeInfoExtract(ref sized);
        Assert.Equal([7, 8], sized);
    }

    [Fact]
    public void ARecordThatDoesNotFitItsFrameIsRefused()
    {
        // The size must fit 16 bits with its header: 65533 + 2 is 65535, while 65534 + 2 and 65531
        // + 4 + 1 both make 65536.
        byte[] longest = new byte[65533], tooLong = new byte[65534], tooLongWithName = new byte[65531];
        Tools.SizeInfoAppend(ref longest);

        Assert.Equal([0xFF, 0xFF], longest[..2]);
        Assert.Throws<ArgumentException>(() => Tools.SizeInfoAppend(ref tooLong));
        Assert.Throws<ArgumentException>(() => Tools.SetHeader(ref tooLongWithName, "a"));
        byte[][] damaged = [[4, 0], [9, 0, 0, 0], [4, 0, 1, 0, 65]];
        Assert.All(damaged, bad => Assert.Throws<InvalidDataException>(() => Tools.GetHeader(bad, out _)));
    }

    [Fact]
    public void AUnitRecordKeepsEveryFieldAndACutOneIsRefused()
    {
        var unit = new CharacterControllerData { name = "KC1_Box", state_setup = [1, 2, 3, 4] };
        // Primitive fields are found by reflection and numbered upwards, so a new one is covered
        // by itself and swapped numbers show. Fields of other types must be filled by hand above.
        var number = 0;
        foreach (var field in unit.GetType().GetFields().Where(field => field.FieldType.IsPrimitive))
            field.SetValue(unit, Convert.ChangeType(++number, field.FieldType));
        var bytes = Tools.ObjectToByteArray(unit);

        Assert.Equivalent(unit, Tools.ByteArrayToObject(bytes), strict: true);
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => Tools.ByteArrayToObject(bytes[..length]));
    }

    [Fact]
    public void ArraysAndHexDigitsAsText()
    {
        string? digits = null;
        Tools.setHEX(ref digits, 2, 11);
        Tools.setHEX(ref digits, 0, 16);

        Assert.Equal(("00B", 11, 0), (digits, (int)Tools.getHEX(digits, 2), (int)Tools.getHEX(digits, 3)));
        Assert.Equal(("|1|2|3|", "empty"), (Tools.IntToArrayString([1, 2, 3]), Tools.IntToArrayString(null)));
        // A count beyond the array stops at its end, and a count of 0 gives the opening bracket
        // alone.
        Assert.Equal(["[", "[1]", "[1|2]"], new[] { 0, 1, 5 }.Select(count => Tools.IntToArrayString([1, 2], count)));
    }
}
