using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class CollectionsTests
{
    [Theory]
    [InlineData(2048, true)]
    [InlineData(256, false)]
    public void TheMiddleGenerationIsCollectedTheFrameAfterAYoungCollectionLeftItOverItsCap(int kilobytes, bool collected)
    {
        Collections.KeepMiddleGenerationSmall();
        Collections.KeepMiddleGenerationSmall();
        byte[][] kept = Survivors(kilobytes);
        int middle = GC.CollectionCount(1);

        Collections.KeepMiddleGenerationSmall();
        Assert.Equal(middle, GC.CollectionCount(1));
        Collections.KeepMiddleGenerationSmall();
        Assert.Equal(collected ? middle + 1 : middle, GC.CollectionCount(1));
        Assert.Equal(collected ? 2 : 1, GC.GetGeneration(kept[^1]));
    }

    // Arrays that a young collection has just moved to the middle generation, with nothing else there.
    static byte[][] Survivors(int kilobytes)
    {
        GC.Collect();
        var kept = new byte[kilobytes][];
        Assert.True(GC.TryStartNoGCRegion(16 << 20));
        for (int i = 0; i < kept.Length; i++)
            kept[i] = new byte[1000];
        GC.EndNoGCRegion();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Assert.Equal(1, GC.GetGeneration(kept[^1]));
        return kept;
    }
}
