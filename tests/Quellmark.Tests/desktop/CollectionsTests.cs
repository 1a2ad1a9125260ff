using Quellmark.Desktop;

namespace Quellmark.Tests;

public sealed class CollectionsTests
{
    [Fact]
    public void TheMiddleGenerationIsDueOnlyAfterYoungCollections()
    {
        var seen = new CollectionCounts();
        seen.Take(10, 4);
        Assert.False(seen.MiddleDue(10, 4));

        // Two young collections since the last look: one of the middle generation, which counts as one of each.
        Assert.True(seen.MiddleDue(12, 4));
        seen.Take(13, 5);
        Assert.False(seen.MiddleDue(13, 5));

        // The runtime chose the middle generation, or the oldest, itself.
        Assert.False(seen.MiddleDue(14, 6));
    }

    [Fact]
    public void ACollectionOfTheMiddleGenerationFollowsAYoungOne()
    {
        Collections.Tidy();
        int middle = GC.CollectionCount(1);
        GC.Collect(0);
        Collections.Tidy();

        // Another test may have had the runtime collect it first, which serves as well.
        Assert.True(GC.CollectionCount(1) > middle);
    }
}
