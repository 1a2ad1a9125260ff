/*
 * Checks scans along a lane of five things standing 5 apart, through a scanner owned by one unit
 * and through a plain stretch query. Each test builds the lane with TestGame first, because
 * Scanner looks its owner up in the running scene. A scan replaces the scanner's counts and hits,
 * so the order of scans within a test matters.
 */
using Layers = Quellmark.Game.CharacterController.Layers;

namespace Quellmark.Tests;

public class LaneScannerTests
{
    const int Everything = Masks.PlayerSide | Masks.EnemySide | Masks.MorrakItem;

    [Fact]
    public void AScanSortsWhatLiesAheadAndSkipsBoxesAndItsOwner()
    {
        using var game = TestGame.Of(Lane);
        var scanner = Scanner("owner", Vectors.Right, Layers.KODRIK);

        // From 0 to the right the hits come by distance, 5, 10, 15 and 20, not in Lane's order.
        // The mine and the base add to the total of 4 but to neither unit count.
        scanner.prepareCollidersList(0, 0);
        Assert.Equal(["enemy", "friend", "mine", "base"], scanner.hit_list.ToArray().Select(hit => hit.SceneObject.Name));
        Assert.Equal((1, 1, true, 4), Counts(scanner));
        scanner.prepareCollidersList(0, 0, Masks.Morrak);
        Assert.Equal((0, 1, false, 1), Counts(scanner));
        // Height 50 passes over everything, which also shows that an empty scan clears the earlier
        // results.
        scanner.prepareCollidersList(0, 50);
        Assert.Equal((0, 0, false, 0), Counts(scanner));

        var enemyScanner = Scanner("enemy", Vectors.Left, Layers.MORRAK);
        // From 20 leftwards the scan meets base, mine, friend and owner. Both KODRIK units are
        // enemies here, and a base of the scanner's own side leaves enemy_base_hit false.
        enemyScanner.prepareCollidersList(20, 0);
        Assert.Equal((0, 2, false, 4), Counts(enemyScanner));
    }

    [Fact]
    public void AGoneUnitsScannerHandsItsRoomToTheNextScannerAndNoTwoShareTheirHits()
    {
        using var game = TestGame.Of(Lane);
        var gone = Scanner("owner", Vectors.Right, Layers.KODRIK);
        gone.prepareCollidersList(0, 0);
        ReadOnlySpan<RayHit> grown = gone.hit_list;
        gone.Forget();
        Assert.True(gone.hit_list.IsEmpty);

        // The next unit's scanner takes its room for its first scan.
        var next = Scanner("enemy", Vectors.Left, Layers.MORRAK);
        Assert.True(next.hit_list.IsEmpty);
        next.prepareCollidersList(20, 0);
        Assert.True(grown.Overlaps(next.hit_list));

        // A late scan by the gone unit's scanner fills room of its own, and a scanner that has not scanned sees nothing.
        gone.prepareCollidersList(0, 0);
        Assert.Equal(4, next.total_count);
        Assert.False(next.hit_list.Overlaps(gone.hit_list));
        Assert.Equal(4, gone.total_count);
        Assert.True(Scanner("friend", Vectors.Left, Layers.KODRIK).hit_list.IsEmpty);

        // What a scan found is read, and never changed, by its users.
        Assert.False(typeof(ICollection<RayHit>).IsAssignableFrom(typeof(Tools.ColliderManager).GetProperty(nameof(next.hit_list))!.PropertyType));
    }

    [Fact]
    public void AStretchIsScannedFromTheLeftWhicheverEndComesFirst()
    {
        using var game = TestGame.Of(Lane);
        // One thing can be hit through both of its colliders, hence Distinct. The boxes at 5 and
        // 20 end at 7 and begin at 18, outside the stretch from 9 to 16.
        Assert.Equal(["friend", "mine"], Tools.hitsVector(16, 9, 0, Everything).ToArray().Select(hit => hit.SceneObject.Name).Distinct());
    }

    static IEnumerable<SceneObject> Lane() =>
    [
        Thing("base", 20, Layers.MORRAK_BASE),
        Thing("friend", 10, Layers.KODRIK),
        Thing("owner", 0, Layers.KODRIK),
        Thing("mine", 15, Layers.MORRAK_ITEM),
        Thing("enemy", 5, Layers.MORRAK),
    ];

    static SceneObject Thing(string name, float x, Layers layer) => new SceneObject(name, new Vector2(x, 0)) { Layer = (int)layer }
        .With(new BoxCollider { Size = new(4, 4) }, new CapsuleCollider { Size = new(2, 4) });

    static Tools.ColliderManager Scanner(string owner, Vector2 direction, Layers layer) =>
        new(SceneObject.Find(owner)!.InstanceId, 25, direction, Everything, (int)layer);

    static (int, int, bool, int) Counts(Tools.ColliderManager scanner) =>
        (scanner.friend_count, scanner.enemy_count, scanner.enemy_base_hit, scanner.total_count);
}
