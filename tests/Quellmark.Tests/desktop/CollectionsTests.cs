using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class CollectionsTests
{
    [Fact]
    public void WhatOutlivesAYoungCollectionIsMovedToTheOldestAFrameAfterItLeftTheMiddleGenerationOverItsCap()
    {
        var kept = new List<byte[]>();
        for (long bytes = 0; bytes < 2 * Collections.MiddleGenerationCap; bytes += 1000)
            kept.Add(new byte[1000]);
        // They outlive a young collection, as a battle's units do, and fill the middle generation past its cap.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);

        int middleCollections = GC.CollectionCount(1);
        Collections.KeepMiddleGenerationSmall();
        Assert.Equal(middleCollections, GC.CollectionCount(1));
        Collections.KeepMiddleGenerationSmall();

        Assert.True(GC.CollectionCount(1) > middleCollections);
        Assert.Equal(2, GC.GetGeneration(kept[0]));
        Assert.Equal(2, GC.GetGeneration(kept[^1]));
    }
}
