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

        scanner.prepareCollidersList(0, 0);
        Assert.Equal(["enemy", "friend", "mine", "base"], scanner.hit_list.Select(hit => hit.SceneObject.Name));
        Assert.Equal((1, 1, true, 4), Counts(scanner));
        scanner.prepareCollidersList(0, 0, Masks.Morrak);
        Assert.Equal((0, 1, false, 1), Counts(scanner));
        scanner.prepareCollidersList(0, 50);
        Assert.Equal((0, 0, false, 0), Counts(scanner));

        var enemyScanner = Scanner("enemy", Vectors.Left, Layers.MORRAK);
        enemyScanner.prepareCollidersList(20, 0);
        Assert.Equal((0, 2, false, 4), Counts(enemyScanner));
    }

    [Fact]
    public void AGoneUnitsScannerHandsItsListToTheNextScannerAndKeepsNothingOfIt()
    {
        using var game = TestGame.Of(Lane);
        var gone = Scanner("owner", Vectors.Right, Layers.KODRIK);
        gone.prepareCollidersList(0, 0);
        List<RayHit> grown = gone.hit_list;
        gone.Forget();
        Assert.Empty(gone.hit_list);

        // The next unit's scanner takes it for its first scan.
        var next = Scanner("enemy", Vectors.Left, Layers.MORRAK);
        Assert.Empty(next.hit_list);
        next.prepareCollidersList(20, 0);
        Assert.Same(grown, next.hit_list);

        // A late scan by the gone unit's scanner fills a list of its own, and a scanner that has not scanned still sees nothing.
        gone.prepareCollidersList(0, 0);
        Assert.Equal(4, next.total_count);
        Assert.NotSame(next.hit_list, gone.hit_list);
        Assert.NotEmpty(gone.hit_list);
        Assert.Empty(Scanner("friend", Vectors.Left, Layers.KODRIK).hit_list);
    }

    [Fact]
    public void AStretchIsScannedFromTheLeftWhicheverEndComesFirst()
    {
        using var game = TestGame.Of(Lane);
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
