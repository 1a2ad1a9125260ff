/*
 * Checks bodies, ray and overlap queries, and contact reports against values worked out by hand or
 * by a plain search. The helpers at the end build the usual pieces: named shapes, unit boxes as
 * targets, and a shot that flies right at 6 units a second. Queries must see moves, layer changes
 * and switching at once, while removals take effect when a frame ends. Two order rules run through
 * the tests: hits come by distance and then by age, and overlaps come by age alone. An object
 * reused from the spares counts as the youngest.
 */
namespace Quellmark.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// These are layer numbers; a query takes a mask, made as 1 &lt;&lt; layer.
    /// </summary>
    const int ShotLayer = 3, TargetLayer = 4, OtherLayer = 5;

    [Theory]
    [InlineData(0.005f, 1)]
    [InlineData(1 / 60f, 2)]
    [InlineData(0.09f, 1.5f)]
    public void ABodyFollowsTheExactParabolaAtAnyFrameTimeAndSpeed(float frameSeconds, float timeScale)
    {
        (Game.FrameSeconds, Time.Scale) = (frameSeconds, timeScale);
        Body body = Spawn(new Body { Velocity = new(10, 20), GravityScale = 2 });
        Assert.True(Game.RunUntil(() => Time.Now >= 2));

        // The speed along x stays 10, so x tells how much time the body has been simulated for.
        float seconds = body.Transform.X / 10;
        // The body moves in fixed steps of 0.02 s, so it may trail the clock by up to one step.
        Assert.InRange(Time.Now - seconds, -0.001f, 0.021f);
        // Half of the doubled gravity is 9.81, so after 2 s the height would be 40 - 39.24 = 0.76.
        // Adding speed step by step would be off by about 0.39 at that point, far more than the
        // tolerance.
        Assert.Equal(20 * seconds - 9.81f * seconds * seconds, body.Transform.Y, tolerance: 0.002f);
    }

    [Fact]
    public void ABodyIsDrawnGlidingBetweenItsStepsAndStandsWhileNotSimulated()
    {
        Spawn(new Camera());
        var body = new Body { Velocity = new(10, 0), GravityScale = 0 };
        Spawn(new SceneObject("shot").With(body, new SpriteRenderer { Sprite = Resources.Sprite("ui/common/coin") }));
        Game.FrameSeconds = 0.007f;
        // Three frames make 0.021 s, which takes the body past its first physics step before the
        // gliding is measured.
        Game.Step(3);
        for (int frame = 0; frame < 8; frame++)
        {
            float before = Drawn()[0].Bounds.X;
            Game.Step();
            // Each frame must move the picture by 0.07 units, or 2.52 pixels, though most frames
            // contain no physics step.
            Assert.Equal(10 * 0.007f * 36, Drawn()[0].Bounds.X - before, tolerance: 0.01f);
        }
        // Eleven frames are 0.077 s and hold three whole steps, so the transform is at 0.6 and not
        // at the drawn place between steps.
        Assert.Equal(0.6f, body.Transform.X, tolerance: 1e-5f);

        body.Simulated = false;
        Game.Run(1);
        // Switching the simulation off keeps the velocity; it is just not applied.
        Assert.Equal((0.6f, 10), (MathF.Round(body.Transform.X, 4), body.Velocity.X));
    }

    [Theory]
    [InlineData("box", 0, 1, 0, 9f)]
    [InlineData("box", 90, 1, 0, 8f)]
    [InlineData("box", 0, 3, 5, 7f)]
    [InlineData("box", 0, 1, 2.1f, null)]
    [InlineData("circle", 0, 2.5f, 3, 6f)]
    [InlineData("circle", 0, 1, 2.1f, null)]
    [InlineData("capsule", 0, 1, 0.5f, 9f)]
    [InlineData("capsule", 0, 1, 1.6f, 9.2f)]
    [InlineData("capsule", 90, 1, 0, 8f)]
    [InlineData("wedge", 0, 1, 1, 9f)]
    [InlineData("wedge", 180, 1, -1, 9f)]
    public void ARayMeetsEachShapeWhereItsObjectPutsIt(string shape, float angle, float scale, float height, float? expected)
    {
        Transform place = Spawn(Shape(shape)).Transform;
        // A first query at the origin makes the engine see the shape there, so the second one
        // fails if it works from an outdated place, angle or scale.
        Assert.NotNull(Physics.Raycast(Vector2.Zero, Vectors.Up, 1));
        place.Position = new(10, 0);
        place.Angle = angle;
        place.LocalScale = new(scale);

        // The direction is 5 long, yet the reach and the distance are still in world units.
        RayHit? hit = Physics.Raycast(new(0, height), Vectors.Right * 5, 20);
        // A miss is written as -1 on both sides, since no real distance is negative.
        Assert.Equal(expected ?? -1, hit?.Distance ?? -1, tolerance: 0.001f);
    }

    [Fact]
    public void AMaskThatWasAskedBeforeFollowsWhatComesGoesAndChangesLayer()
    {
        // Asks for the mask while nothing is on the layer, so the later answers cannot come from a
        // first look at it.
        Assert.Null(Nearest());
        SceneObject near = Target("near", 3).SceneObject, far = Target("far", 9).SceneObject;
        Assert.Same(near, Nearest());
        near.Layer = OtherLayer;
        Assert.Same(far, Nearest());
        near.Layer = TargetLayer;
        Assert.Same(near, Nearest());
        near.Remove();
        Game.Step();
        Assert.Same(far, Nearest());

        static SceneObject? Nearest() => Physics.Raycast(Vector2.Zero, Vectors.Right, 20, 1 << TargetLayer)?.SceneObject;
    }

    [Fact]
    public void AQueryFindsAColliderWhereverItsParentOrItsOffsetHasMovedIt()
    {
        var parent = new SceneObject("parent", new Vector2(3, 0));
        var box = new BoxCollider { Size = Vector2.One };
        Spawn(parent.With(new SceneObject("child", new Vector2(1, 0)).With(box)));
        // The box's middle is at 3 + 1 = 4 and its half width is 0.5, so the ray meets it at 3.5.
        Assert.Equal(3.5f, Physics.Raycast(Vector2.Zero, Vectors.Right, 20)?.Distance);

        parent.Transform.Position = new(0, 5);
        Assert.Null(Physics.Raycast(Vector2.Zero, Vectors.Right, 20));
        Assert.Equal(0.5f, Physics.Raycast(new(0, 5), Vectors.Right, 20)?.Distance);

        box.Offset = new(4, 0);
        Assert.Equal(4.5f, Physics.Raycast(new(0, 5), Vectors.Right, 20)?.Distance);
    }

    [Fact]
    public void MassRemovalsLeaveTheOthersFoundInTheirOrder()
    {
        Collider[] targets = [.. Enumerable.Range(0, 30).Select(i => Target($"t{i}", 1 + i % 3))];
        // Only each fifth target stays, six of thirty, at x = 1, 3, 2, 1, 3 and 2 in order of age.
        foreach (Collider gone in targets.Where((_, i) => i % 5 != 0))
            gone.SceneObject.Remove();
        Game.Step();
        // Moves t10 from 2 to 1, where it must come between t0 and t15 by age, not behind them as
        // the latest to arrive there.
        targets[10].Transform.X = 1;

        // Equal distances keep the order in which the colliders came.
        Assert.Equal(["t0", "t10", "t15", "t25", "t5", "t20"], Physics.RaycastAll(Vector2.Zero, Vectors.Right, 10).ToArray().Select(hit => hit.SceneObject.Name));
        // The box of t25 at x = 2 shares just an edge with t0 at 1.5, and that is not an overlap.
        Assert.Equal([targets[10], targets[15]], Overlapping(targets[0]));
    }

    [Fact]
    public void HitsComeNearestFirstWithinTheMaskAndTheReach()
    {
        Target("far", 9);
        Target("beyond", 12);
        Target("near", 4);
        // This box contains the start of the ray, so its distance is 0.
        Target("around", 0.2f);
        Target("behind", -3);
        Target("masked", 2).SceneObject.Layer = OtherLayer;

        ReadOnlySpan<RayHit> hits = Physics.RaycastAll(Vector2.Zero, Vectors.Right, 10, 1 << TargetLayer);
        // Cast before the earlier hits are read, so those results must survive another single ray.
        Assert.Equal("behind", Physics.Raycast(new(-1, 0), Vectors.Left, 10)?.SceneObject.Name);
        Assert.Equal([("around", 0), ("near", 3.5f), ("far", 8.5f)], hits.ToArray().Select(hit => (hit.SceneObject.Name, hit.Distance)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACrowdThatMovesChangesLayerAndComesAndGoesIsFoundByTheRules(int seed)
    {
        // Boxes and capsules 0.9 wide on a grid of quarters: many share a place, and none touches another at an edge only.
        // A level ray at their middle meets either kind at its side. Capsules stand an eighth off the grid, so that no capsule
        // is ever as far as a box, where rounding would decide which comes first.
        const float Width = 0.9f, Half = Width / 2;
        // A fixed seed makes the same crowd each time, so a failure can be repeated.
        var random = new Random(seed);
        List<(Collider Collider, int Age)> crowd = [];
        int born = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            for (int i = 0; i < 6; i++)
            {
                Collider shape = born % 3 == 0 ? new CapsuleCollider { Size = new(Width, 1) } : new BoxCollider { Size = new(Width, 1) };
                // Arguments are evaluated from left to right, so the name and the age get the same
                // number before it goes up. That age decides ties below.
                crowd.Add((Spawn(new SceneObject($"c{born}", new Vector2(Place(shape), 0)) { Layer = TargetLayer }.With(shape)).Require<Collider>(), born++));
            }
            foreach (var (collider, _) in crowd)
            {
                // Five numbers of twelve nudge by up to half a unit, four make one other change
                // each, and the last three leave the collider alone.
                switch (random.Next(12))
                {
                    case < 5:
                        collider.Transform.X += random.Next(-2, 3) / 4f;
                        break;
                    case 5:
                        collider.Transform.X = Place(collider);
                        break;
                    case 6:
                        collider.SceneObject.Layer = collider.SceneObject.Layer == TargetLayer ? OtherLayer : TargetLayer;
                        break;
                    case 7:
                        collider.Enabled = !collider.Enabled;
                        break;
                    case 8:
                        // Age stays as it was through switching off and on, so a collider returns
                        // to its old rank among equals.
                        collider.SceneObject.Active = !collider.SceneObject.Active;
                        break;
                }
            }

            // Queries see each change at once, within the frame too.
            for (int ray = 0; ray < 10; ray++)
            {
                Collider moving = crowd[random.Next(crowd.Count)].Collider;
                // Moved right before the query, so an order worked out for the previous ray is
                // already out of date.
                moving.Transform.X = Place(moving);
                int mask = ray % 2 == 0 ? 1 << TargetLayer : Physics.AllLayers;
                bool boxesToo = ray % 3 != 0;
                // The extra 0.1 keeps the start off the sides of both shapes, and no side lies
                // exactly at the whole-number reach, so rounding cannot decide a hit.
                float start = Place(null) + 0.1f, reach = random.Next(1, 40);
                foreach (float way in new[] { 1f, -1f })
                {
                    // The plain search that the engine must agree with. A start inside gives 0;
                    // otherwise the distance runs to the nearer side, and a negative one means
                    // that the collider is behind. With start 0.1 and x = 2 it is 1.9 - 0.45 =
                    // 1.45 to the right, and -2.35 to the left.
                    string[] expected = [.. from met in crowd
                        where met.Collider.IsActiveAndEnabled && (mask >> met.Collider.SceneObject.Layer & 1) != 0
                        where boxesToo || met.Collider is not BoxCollider
                        let x = met.Collider.Transform.X
                        let distance = MathF.Abs(x - start) <= Half ? 0 : way * (x - start) - Half
                        where distance >= 0 && distance <= reach
                        orderby distance, met.Age
                        select $"{met.Collider.SceneObject.Name} {distance:0.000}"];
                    ColliderKinds kinds = boxesToo ? ColliderKinds.All : ColliderKinds.All & ~ColliderKinds.Box;
                    Assert.Equal(expected, Physics.RaycastAll(new(start, 0), new(way, 0), reach, mask, kinds).ToArray().Select(hit => $"{hit.SceneObject.Name} {hit.Distance:0.000}"));
                }

                Collider asker = crowd[random.Next(crowd.Count)].Collider;
                Collider?[] touching = [.. from met in crowd
                    where met.Collider != asker && met.Collider.IsActiveAndEnabled && (mask >> met.Collider.SceneObject.Layer & 1) != 0
                    where MathF.Abs(met.Collider.Transform.X - asker.Transform.X) < Width
                    orderby met.Age
                    select met.Collider];
                // Smaller than some groups that touch, so a full buffer must hold the five oldest
                // and not just any five.
                var found = new Collider?[5];
                int count = asker.Overlap(mask, found);
                // A collider that is switched off, itself or through its object, finds nothing
                // when it asks.
                Assert.Equal(asker.IsActiveAndEnabled ? touching.Take(found.Length) : [], found[..count]);
            }

            // Copied first, because the loop takes entries out of the crowd that the query reads.
            foreach (var gone in crowd.Where(_ => random.Next(6) == 0).ToArray())
            {
                gone.Collider.SceneObject.Remove();
                crowd.Remove(gone);
            }
            Game.Step();
        }

        // Gives a quarter step from -6 to 6, with capsules shifted by an eighth. Null counts as a
        // box.
        float Place(Collider? collider) => random.Next(-24, 25) / 4f + (collider is CapsuleCollider ? 0.125f : 0);
    }

    [Fact]
    public void AWideColliderIsFoundFarFromWhereItStartsAndARayFromInsideItMeetsItAtOnce()
    {
        Collider near = Target("near", 2), wide = Target("wide", 0);
        Assert.Equal(["wide", "near"], Names(Physics.RaycastAll(new(-5, 0), Vectors.Right, 10)));

        // Grown after the crowd was put in order, it reaches far past where the others start.
        wide.Transform.LocalScale = new(40, 1);
        near.Transform.X = -30;
        Assert.Equal([("wide", 0f)], Physics.RaycastAll(new(15, 0), Vectors.Right, 3).ToArray().Select(hit => (hit.SceneObject.Name, hit.Distance)));
        // The ray starts exactly on the left edge of the wide box, which still counts as a hit at
        // distance 0.
        Assert.Equal([("wide", 0f), ("near", 9.5f)], Physics.RaycastAll(new(-20, 0), Vectors.Left, 10).ToArray().Select(hit => (hit.SceneObject.Name, hit.Distance)));
        Assert.Equal([wide], Overlapping(Target("inside", 19)));
        Assert.Equal([near], Overlapping(Target("outside", -29.5f)));

        static string[] Names(ReadOnlySpan<RayHit> hits) => [.. hits.ToArray().Select(hit => hit.SceneObject.Name)];
    }

    [Fact]
    public void ManyAroundTheRaysStartComeOldestFirstThoughTheyStandInTheReverseOrderAlongX()
    {
        // Each is wider than the one before and starts further left, so that along x they stand youngest first.
        Collider[] crowd = [.. Enumerable.Range(0, 60).Select(age => Target($"t{age}", 0))];
        for (int age = 0; age < crowd.Length; age++)
            crowd[age].Transform.LocalScale = new(2 + age, 1);
        // Its near side at 39.5 lies beyond the widest box, which ends at 30.5, so it comes last
        // to the right and is missed to the left.
        Target("ahead", 40);
        string[] oldestFirst = [.. crowd.Select(collider => collider.SceneObject.Name)];
        Assert.Equal([.. oldestFirst, "ahead"], Names(Physics.RaycastAll(Vector2.Zero, Vectors.Right, 50)));
        Assert.Equal(oldestFirst, Names(Physics.RaycastAll(Vector2.Zero, Vectors.Left, 50)));
    }

    [Theory]
    [InlineData("box", "circle", 2.3f, 3.3f, true)]
    [InlineData("box", "circle", 2.6f, 3.6f, false)]
    [InlineData("capsule", "capsule", 1.9f, 2, true)]
    [InlineData("capsule", "capsule", 1.6f, 3.6f, false)]
    [InlineData("wedge", "box", 2.5f, 3.5f, false)]
    [InlineData("wedge", "box", 1.5f, 3, true)]
    [InlineData("box", "bar", 0, 0, true)]
    public void ShapesOverlapByTheirOutlinesAndNotByTheirBounds(string first, string second, float x, float y, bool expected)
    {
        Collider one = Spawn(Shape(first)), other = Spawn(Shape(second), new(x, y));
        Assert.Equal(expected ? [other] : [], Overlapping(one));
        Assert.Equal(expected ? [one] : [], Overlapping(other));
    }

    [Fact]
    public void ACollidersAbsenceHidesItButAnUnsimulatedOneMayStillAsk()
    {
        Collider present = Target("present", 0), sibling = Shape("box");
        // Added to an object already in the scene. Colliders of the same object do find each
        // other.
        present.SceneObject.With(sibling);
        Target("disabled", 0).Enabled = false;
        Target("inactive", 0).SceneObject.Active = false;
        Collider resting = Target("resting", 0, new Body { Simulated = false });

        Assert.Equal([sibling], Overlapping(present));
        // Its body is not simulated, so nobody finds it, but its own question is still answered.
        Assert.Equal([present, sibling], Overlapping(resting));
        Assert.Equal(2, Physics.RaycastAll(new(-5, 0), Vectors.Right, 10).Length);
    }

    [Fact]
    public void AContactIsReportedOnceOnEnteringToBothSidesAndOnlyByTheLayerTable()
    {
        Target("target", 3, new Probe(Notes));
        Target("bystander", 3).SceneObject.Layer = OtherLayer;
        Collider shot = Shot(new Probe(Notes));
        // The shot passes right through the target, overlapping it for many steps, and still only
        // the entry is reported.
        Game.Run(1);
        Assert.Equal(["shot touches target", "target touches shot"], Contacts());

        shot.Transform.X = 0;
        Game.Run(1);
        // Notes were not cleared, so four means that the second pass was reported again to both
        // sides.
        Assert.Equal(4, Contacts().Length);
    }

    [Fact]
    public void AShotThatSwitchesItselfOffHitsOneOfTwoTargetsInTheSameStep()
    {
        Target("first", 3);
        Target("second", 3);
        // Declared before it is set because the probe's contact step refers to it; that step runs
        // only once the game does.
        Collider? shot = null;
        shot = Shot(new Probe(Notes) { Contact = _ => shot!.Enabled = false });
        Game.Run(1);
        Assert.Equal(["shot touches first"], Contacts());
    }

    [Fact]
    public void AnObjectUsedAgainIsFoundAfterThoseThatCameSinceAndTouchesAnewAsBuilt()
    {
        Collider first = Target("first", 3, new Probe(Notes));
        var keptTemplate = new Template("kept", () => new SceneObject("kept", new Vector2(3, 0)) { Layer = TargetLayer }.With(new BoxCollider { Size = Vector2.One }));
        Collider kept = Keep(keptTemplate, new(3, 0)), later = Target("later", 3);
        Physics.ReportContacts(ShotLayer, 1 << TargetLayer);
        var shotTemplate = new Template("shot", () => new SceneObject("shot") { Layer = ShotLayer }.With(
            new CircleCollider { Radius = 0.3f }, new Body { Velocity = new(6, 0), GravityScale = 0 }, new Probe(Notes)));
        Collider shot = Keep(shotTemplate, default);
        Game.Run(1);
        // The kept and later targets have no probe, so for them only the shot's side is noted.
        Assert.Equal(["shot(Clone) touches first", "first touches shot(Clone)", "shot(Clone) touches kept(Clone)", "shot(Clone) touches later"], Contacts());

        kept.SceneObject.Remove();
        shot.SceneObject.Remove();
        Game.Step(Spares.FramesPutByWaits);
        Assert.Equal(["first", "later"], Names(Physics.RaycastAll(Vector2.Zero, Vectors.Right, 10)));

        // Equal distances keep the order in which the colliders came, and the one used again came last.
        Assert.Same(kept, Keep(keptTemplate, new(3, 0)));
        Assert.Equal(["first", "later", "kept(Clone)"], Names(Physics.RaycastAll(Vector2.Zero, Vectors.Right, 10)));
        Assert.Equal([first, later], Overlapping(kept));
        // Forty that come and go beyond the reach of the rays shake up the collider list, and the
        // order of the others must hold.
        foreach (Collider gone in Enumerable.Range(0, 40).Select(i => Target($"gone{i}", 20)))
            gone.SceneObject.Remove();
        Game.Step();
        Assert.Equal(["first", "later", "kept(Clone)"], Names(Physics.RaycastAll(Vector2.Zero, Vectors.Right, 10)));
        Assert.Equal([later, kept], Overlapping(first));

        // The shot comes back among the targets as it was built, and touches them as a new one would, in their new order.
        Notes.Clear();
        // Set down right among the targets, so it touches them without having to fly there.
        Assert.Same(shot, Keep(shotTemplate, new(3, 0)));
        Game.Run(0.5f);
        Assert.Equal(new Vector2(6, 0), shot.Require<Body>().Velocity);
        Assert.Equal(["shot(Clone) touches first", "first touches shot(Clone)", "shot(Clone) touches later", "shot(Clone) touches kept(Clone)"], Contacts());

        static Collider Keep(Template template, Vector2 at) => GameLoop.Spares.Make(template, at, 0, static _ => true).Require<Collider>();
    }

    static string[] Names(ReadOnlySpan<RayHit> hits) => [.. hits.ToArray().Select(hit => hit.SceneObject.Name)];

    /// <summary>
    /// Outlines are centred on the object, except for the wedge, which has its base at the object's
    /// height and its tip 2 above. Unknown names also give the wedge.
    /// </summary>
    static Collider Shape(string name) => name switch
    {
        "box" => new BoxCollider { Size = new(2, 4) },
        "bar" => new BoxCollider { Size = new(8, 1) },
        "circle" => new CircleCollider { Radius = 2 },
        "capsule" => new CapsuleCollider { Size = new(2, 4) },
        _ => new PolygonCollider { Points = [new(-2, 0), new(2, 0), new(0, 2)] },
    };

    /// <summary>
    /// A ray from the origin to the right meets this unit box at x - 0.5. The extra part may be
    /// null.
    /// </summary>
    static Collider Target(string name, float x, Component? extra = null) =>
        Spawn(new SceneObject(name, new Vector2(x, 0)) { Layer = TargetLayer }
            .With(new BoxCollider { Size = Vector2.One }, extra)).Require<Collider>();

    /// <summary>
    /// Also turns on contact reports from the shot's layer to the targets' layer, and for no other
    /// pair.
    /// </summary>
    static Collider Shot(Probe probe)
    {
        Physics.ReportContacts(ShotLayer, 1 << TargetLayer);
        var body = new Body { Velocity = new(6, 0), GravityScale = 0 };
        return Spawn(new SceneObject("shot") { Layer = ShotLayer }.With(new CircleCollider { Radius = 0.3f }, body, probe)).Require<Collider>();
    }

    /// <summary>
    /// Holds eight at most, so a larger group would be cut short here.
    /// </summary>
    static Collider?[] Overlapping(Collider asker)
    {
        var found = new Collider?[8];
        return found[..asker.Overlap(Physics.AllLayers, found)];
    }

    /// <summary>
    /// Leaves out the probes' other steps, which are noted in the same list.
    /// </summary>
    string[] Contacts() => [.. Notes.Where(note => note.Contains("touches"))];
}
