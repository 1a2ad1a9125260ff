using Quellmark.Desktop;

namespace Quellmark.Tests;

/// <summary>
/// Runs after the other tests and alone, so that what they allocate brings no collections between the frames here, and every
/// collection counted is the fixture's or the pacing's.
/// </summary>
[CollectionDefinition(nameof(CollectorPacingTests), DisableParallelization = true)]
public sealed class AloneWithTheCollector;

[Collection(nameof(CollectorPacingTests))]
public sealed class CollectorPacingTests
{
    [Theory]
    [InlineData(2048, true)]
    [InlineData(128, false)]
    public void OnlyTheMiddleGenerationIsCollectedAndOnlyTheFrameAfterAYoungCollectionLeftItOverItsCap(int kilobytes, bool overCap)
    {
        using var pacing = new CollectorPacing();
        byte[][] kept = Survivors(kilobytes);
        long left = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[1].SizeAfterBytes;
        Assert.True(left > CollectorPacing.MiddleGenerationCap == overCap, $"The young collection left {left} bytes in the middle generation.");
        int[] before = CollectionCounts();

        pacing.KeepMiddleGenerationSmall();
        Assert.Equal(before, CollectionCounts());
        pacing.KeepMiddleGenerationSmall();
        int[] after = CollectionCounts();
        pacing.KeepMiddleGenerationSmall();

        // A collection of the middle generation counts one of the youngest too; one of the oldest would count all three.
        Assert.Equal(overCap ? [before[0] + 1, before[1] + 1, before[2]] : before, after);
        Assert.Equal(after, CollectionCounts());
        if (overCap)
            Assert.Equal(2, GC.GetGeneration(kept[^1]));
    }

    static int[] CollectionCounts() => [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    // Arrays that a young collection has just moved on, to the middle generation when there are enough of them.
    static byte[][] Survivors(int kilobytes)
    {
        // The first full collection moves what was young to the middle generation, the second on to the oldest.
        GC.Collect();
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
