using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class CollectionsTests
{
    [Theory]
    [InlineData(2048, true)]
    [InlineData(128, false)]
    public void TheMiddleGenerationIsCollectedTheFrameAfterAYoungCollectionLeftItOverItsCap(int kilobytes, bool collected)
    {
        // Other threads of the test run allocate too, and what they keep can fill the middle generation beyond the arrays.
        // A try does not count when what the young collection left there is not what the case needs, or when one of them
        // brought a young collection, which the game never asks for. Nor does it when the collector kept the arrays young,
        // as it may with few survivors.
        for (int tries = 0; tries < 5; tries++)
        {
            Collections.KeepMiddleGenerationSmall();
            Collections.KeepMiddleGenerationSmall();
            byte[][] kept = Survivors(kilobytes);
            if (GC.GetGeneration(kept[^1]) != 1)
                continue;
            var (young, middle) = (GC.CollectionCount(0), GC.CollectionCount(1));
            long left = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[1].SizeAfterBytes;

            Collections.KeepMiddleGenerationSmall();
            int middleOnTheFrameOfTheYoungOne = GC.CollectionCount(1);
            Collections.KeepMiddleGenerationSmall();
            if (left > Collections.MiddleGenerationCap != collected || GC.CollectionCount(0) - young != GC.CollectionCount(1) - middle)
                continue;
            Assert.Equal(middle, middleOnTheFrameOfTheYoungOne);
            Assert.Equal(collected ? middle + 1 : middle, GC.CollectionCount(1));
            Assert.Equal(collected ? 2 : 1, GC.GetGeneration(kept[^1]));
            return;
        }
        Assert.Fail("No try left the arrays in the middle generation as the case needs it, without a collection from another thread.");
    }

    // Arrays that a young collection has just moved on, mostly to the middle generation.
    static byte[][] Survivors(int kilobytes)
    {
        GC.Collect();
        var kept = new byte[kilobytes][];
        Assert.True(GC.TryStartNoGCRegion(16 << 20));
        for (int i = 0; i < kept.Length; i++)
            kept[i] = new byte[1000];
        GC.EndNoGCRegion();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return kept;
    }
}
