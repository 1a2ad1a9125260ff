/*
 * Checks the life of scene objects: creation, start, frame and late steps, removal, routines, and
 * the reuse of objects through the game loop's spares. Most tests spawn probes that write their
 * steps into the shared Notes list, run a few frames, and compare the notes in order. Notes pile
 * up until AssertNotes or Clear empties them, so a test clears the creation notes before the part
 * it measures. Creation steps run at once on spawning, while start steps wait for a frame and
 * removals for its end.
 */
namespace Quellmark.Tests;

public sealed class ObjectTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        Show(Box("button", 0, 0, 100, 100).With(new Image(), new Button().OnClick(() => Notes.Add("click"))));
        Probe first = Spawn(Noting("first")).Require<Probe>();
        SceneObject second = Spawn(Noting("second"));
        first.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        // Shorter than the 0.025 s frame below, so this wait is over within that one frame.
        first.StartRoutine(After(Wait.Seconds(0.01f), "seconds"));
        first.StartRoutine(After(Wait.PhysicsStep, "physics"));
        // The removed object still gets its frame and late steps, because removal waits for the
        // end of the frame.
        first.Frame = _ => second.Remove();
        Notes.Clear();

        Game.FrameSeconds = 0.025f;
        // The tap runs the frame itself, so no call of Step follows.
        Game.Tap(new Vector2(50, 50));
        AssertNotes("click", "first start", "second start", "physics", "first frame", "second frame", "seconds", "first late", "second late",
            "end of frame", "second remove");
    }

    [Fact]
    public void AnInstanceIsWholeAndPlacedBeforeItsCreationStepAndGetsNoFrameBeforeItsStart()
    {
        // The child's offset (2, 0) turned by 90 degrees is (0, 2), and with the place (3, 4) that
        // gives (3, 6). The creation step can see this only if the children are attached and the
        // whole is placed before it runs.
        var template = new Template("items/shot", () => new SceneObject("shot").With(
            new Probe(Notes) { Creation = probe => AssertNear(new(3, 6), probe.Transform.Find("tip")!.Position) },
            new SceneObject("tip", new Vector2(2, 0))));
        Spawn(new Probe()).Frame = probe =>
        {
            // Cleared first, so that the second frame does not make another instance.
            probe.Frame = null;
            template.Instantiate(new Vector2(3, 4), angle: 90);
            Notes.Add("returned");
        };

        Game.Step();
        AssertNotes("shot(Clone) create", "returned");
        Game.Step();
        AssertNotes("shot(Clone) start", "shot(Clone) frame", "shot(Clone) late");
    }

    [Fact]
    public void ASwitchedOffComponentIsSteppedAgainInItsOldPlaceOnceItOrItsObjectIsSwitchedOn()
    {
        Probe first = Spawn(Noting("first")).Require<Probe>(), middle = Spawn(Noting("middle")).Require<Probe>();
        // The probe sits on a child, so switching the holder off tests that the state of a parent
        // counts too.
        SceneObject holder = Spawn(new SceneObject("holder").With(Noting("held")));
        SceneObject[] crowd = [.. Enumerable.Range(0, 100).Select(i => Spawn(new SceneObject($"extra {i}").With(new Probe())))];
        Probe last = Spawn(Noting("last")).Require<Probe>();
        // Everyone gets the start step here, so no start notes appear when they are switched on
        // again later.
        Game.Step();
        middle.Enabled = false;
        holder.Active = false;
        Notes.Clear();
        Game.Step();
        AssertNotes("first frame", "last frame", "first late", "last late");

        // The crowd between them goes, and the orders are swept while two are switched off.
        foreach (SceneObject extra in crowd)
            extra.Remove();
        Game.Step(2);

        // Switched on within a frame, one that stands later is stepped in it, and one that stands earlier from the next.
        first.Frame = probe =>
        {
            probe.Frame = null;
            middle.Enabled = true;
        };
        last.Frame = probe =>
        {
            probe.Frame = null;
            holder.Active = true;
        };
        Notes.Clear();
        Game.Step();
        // The held probe misses this frame step, as its place was already passed when the last one
        // switched it on, but the late steps come afterwards and include it.
        AssertNotes("first frame", "middle frame", "last frame", "first late", "middle late", "held late", "last late");
        Game.Step();
        AssertNotes("first frame", "middle frame", "held frame", "last frame", "first late", "middle late", "held late", "last late");
    }

    [Fact]
    public void AnInactiveObjectIsFoundByPathButCreatedOnlyAtItsFirstActivation()
    {
        SceneObject child = Noting("child");
        child.Active = false;
        SceneObject parent = Spawn(new SceneObject("parent").With(new SceneObject("middle").With(child)));
        Game.Step();
        AssertNotes();
        Assert.Same(child.Transform, parent.Transform.Find("middle/child"));
        Assert.Null(SceneObject.Find("child"));

        child.Active = true;
        // Creation runs inside the setter, with no frame needed.
        AssertNotes("child create");
        // Switched off between creation and start: the start step is held back, not lost, and
        // creation does not run a second time.
        parent.Active = false;
        Game.Step();
        AssertNotes();

        parent.Active = true;
        Game.Step();
        AssertNotes("child start", "child frame", "child late");
    }

    [Fact]
    public void RemovalTakesTheChildrenAtTheEndOfTheFrameAndFreesNoId()
    {
        SceneObject child = Noting("child"), parent = Spawn(Noting("parent").With(child));
        Probe kept = child.Require<Probe>();
        Notes.Clear();
        parent.Remove();
        // Asking for the child as well as its parent must not run the child's removal step twice.
        child.Remove();
        Assert.True(kept.IsAlive());

        Game.Step(2);
        // Sorted, because the order between parent and child is not part of what is checked.
        Assert.Equal(["child remove", "parent remove"], Notes.Order());
        Assert.False(kept.IsAlive() || parent.IsAlive());
        Assert.Null(SceneObject.Find("parent"));
        // Including 0 also checks that no object has that id, and the newly spawned one must not
        // take over the id of a removed one.
        Assert.Distinct([0, parent.InstanceId, child.InstanceId, Spawn(Noting("next")).InstanceId]);
    }

    [Fact]
    public void AKeptObjectIsPutByAtItsRemovalAndComesBackAsANewOneBehindAllOthers()
    {
        var template = new Template("kept", () => Noting("kept").With(Noting("tip")));
        Probe first = Spawn(Noting("first")).Require<Probe>();
        SceneObject kept = Keep(template);
        Spawn(Noting("last"));
        Game.Step();
        Notes.Clear();

        // Its removal steps run, and it leaves the stage as a removed object would, but it is not removed.
        kept.Remove(0.05f);
        Game.Run(0.1f);
        // The other probes note their frames during the run, so only the removal notes are picked
        // out.
        Assert.Equal(["kept(Clone) remove", "tip remove"], Notes.Where(note => note.EndsWith("remove")));
        Notes.Clear();
        Game.Step();
        AssertNotes("first frame", "last frame", "first late", "last late");
        Assert.False(kept.IsAlive() || kept.ActiveInHierarchy);
        Assert.Null(SceneObject.Find("kept(Clone)"));
        // An object can be handed out again only after this many frames, so the tests of reuse run
        // them before they ask again.
        Game.Step(Spares.FramesPutByWaits);
        Assert.DoesNotContain(kept, GameLoop.Roots);
        Notes.Clear();

        // Made again within a frame that goes through the others, it is created at once, skips none of them, and starts in the next.
        first.Frame = probe =>
        {
            probe.Frame = null;
            Assert.Same(kept, Keep(template));
        };
        Game.Step();
        AssertNotes("first frame", "tip create", "kept(Clone) create", "last frame", "first late", "last late");
        Game.Step();
        AssertNotes("tip start", "kept(Clone) start", "first frame", "last frame", "tip frame", "kept(Clone) frame", "first late", "last late", "tip late",
            "kept(Clone) late");
        // A reused object goes to the end of the roots, which matches its steps coming after those
        // of the last one above.
        Assert.Same(kept, GameLoop.Roots[^1]);
    }

    /// <summary>What is used again starts once, and is stepped once a frame, however it was left.</summary>
    [Fact]
    public void AnObjectUsedAgainStartsOnceAndIsSteppedOnceAFrame()
    {
        // Put by in the frame in which it was made, before its first start.
        var early = new Template("early", () => Noting("early"));
        Spawn(new Probe()).Frame = probe =>
        {
            probe.Frame = null;
            Keep(early).Remove();
        };
        Game.Step(Spares.FramesPutByWaits);
        Keep(early);
        Notes.Clear();
        Game.Step(2);
        // Two frames are run, so a start that was left over from the first use would show up as a
        // second note.
        Assert.Single(Notes, "early(Clone) start");

        // A child that was switched off when built, and so never stepped, switched on once its object is used again.
        var parent = new Template("parent", () =>
        {
            SceneObject child = Noting("child");
            child.Active = false;
            return new SceneObject("parent").With(child);
        });
        SceneObject used = Keep(parent);
        Game.Step();
        used.Remove();
        Game.Step(Spares.FramesPutByWaits);
        Assert.Same(used, Keep(parent));
        used.Transform.Find("child")!.SceneObject.Active = true;
        Game.Step();
        // Drops the start and first steps, so that the next frame shows whether the child is
        // stepped once or twice.
        Notes.Clear();
        Game.Step();
        Assert.Equal(["child frame", "child late"], Notes.Where(note => note.StartsWith("child", StringComparison.Ordinal)));
    }

    /// <summary>
    /// What is used again holds what it held when built, every field of every part, with no word of its own about them. One
    /// that has gained a part since it was built is not as built, and goes for good at its removal.
    /// </summary>
    [Fact]
    public void AKeptObjectComesBackWholeAsBuiltAndOneThatHasGainedAPartIsRemoved()
    {
        var template = new Template("counter", () => new SceneObject("counter").With(new Counter { Step = 2 }, new SceneObject("tip")));
        SceneObject kept = Keep(template);
        var counter = kept.Require<Counter>();
        Game.Step(3);
        Assert.Equal(6, counter.Count);
        (counter.Step, counter.Enabled, kept.Transform.LocalScale) = (5, false, new(3));
        kept.Transform.Find("tip")!.SceneObject.Active = false;
        kept.Remove();
        Game.Step();

        // A holder that did not let go of it cannot put it by a second time, so it is handed out once.
        kept.Remove();
        Game.Step(Spares.FramesPutByWaits);
        Assert.Same(kept, Keep(template));
        // The first request took the spare, so the second has to build a new object. Had the
        // repeated removal put it by twice, both requests would return the same one.
        Assert.NotSame(kept, Keep(template));
        Assert.Equal((0, 2, true), (counter.Count, counter.Step, counter.Enabled));
        Assert.Equal((Vector2.One, true), (kept.Transform.LocalScale, kept.Transform.Find("tip")!.SceneObject.Active));
        Game.Step();
        // One frame adds the restored step of 2 to a count of 0, so the counter is also stepped
        // just once.
        Assert.Equal(2, counter.Count);

        kept.With(new Probe(Notes));
        kept.Remove();
        Game.Step(Spares.FramesPutByWaits);
        Assert.Contains("counter(Clone) remove", Notes);
        Assert.False(kept.IsAlive());
        Assert.NotSame(kept, Keep(template));
    }

    /// <summary>
    /// Goes through the spares, where Spawn instantiates a template directly, so an object made
    /// here can come back from a later call with the same template.
    /// </summary>
    static SceneObject Keep(Template template) => GameLoop.Spares.Make(template, default, 0, static _ => true);

    sealed class Counter : Component
    {
        public int Count;

        /// <summary>
        /// The default differs from the 2 set in the template, so a reset to the class's own
        /// default would be noticed.
        /// </summary>
        public int Step { get; set; } = 1;

        protected override void OnFrame() => Count += Step;
    }

    [Fact]
    public void TheEarliestTimedRemovalCountsInScaledTime()
    {
        SceneObject doomed = Spawn(new SceneObject("doomed"));
        Time.Scale = 2;
        doomed.Remove(5);
        doomed.Remove(1);
        doomed.Remove(3);
        // 0.45 s at double speed is 0.9 s, just short of the earliest request of 1 s. The next run
        // brings it to 1.1 s, and the later request for 3 s has not put the removal off.
        Game.Run(0.45f);
        Assert.True(doomed.IsAlive());
        Game.Run(0.1f);
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void ARemovalThatARemovalStepAsksForHappensInTheSameFrame()
    {
        SceneObject smoke = Spawn(new SceneObject("smoke"));
        // The long delay is still pending when the removal step asks for an immediate one, which
        // must win.
        smoke.Remove(10);
        Spawn(new Probe { Removal = _ => smoke.Remove() }).SceneObject.Remove();
        Game.Step();
        Assert.False(smoke.IsAlive());
    }

    [Fact]
    public void ARoutineStartsAtOnceAndEndsWhenStoppedOrWithItsOwner()
    {
        Probe owner = Spawn(new Probe());
        Routine stopped = owner.StartRoutine(Ticking("stopped")), owned = owner.StartRoutine(Ticking("owned"));
        // Both notes are there before any frame, since a routine runs up to its first wait inside
        // StartRoutine.
        AssertNotes("stopped", "owned");

        stopped.Stop();
        // Long enough for one more tick at 1 s, but not for a second.
        Game.Run(1.1f);
        AssertNotes("owned");

        owner.SceneObject.Remove();
        Game.Run(2);
        AssertNotes();
        Assert.False(owned.IsRunning);
    }

    [Fact]
    public void AnExceptionInOneStepIsLoggedWithItsStackAndTheFrameGoesOn()
    {
        Probe broken = Spawn(new Probe { Creation = _ => Fail("in creation"), Frame = _ => Fail("in a frame") });
        broken.StartRoutine(FailLater());
        Spawn(Noting("sound"));
        Notes.Clear();
        Game.Step();

        AssertNotes("sound start", "sound frame", "sound late");
        // The class name can come only from the stack trace, as the messages do not hold it. An
        // empty list would pass this check, so the three expected errors are asked for by name as
        // well.
        Assert.All(Game.Errors, error => Assert.Contains(nameof(ObjectTests), error));
        Game.ExpectError("in creation");
        Game.ExpectError("in a frame");
        Game.ExpectError("in a routine");

        static void Fail(string where) => throw new InvalidOperationException(where);

        static IEnumerator<Wait> FailLater()
        {
            yield return Wait.NextFrame;
            Fail("in a routine");
        }
    }

    [Theory]
    [InlineData(0.016f, 1.5f, 0.024f)]
    [InlineData(3, 2, 0.2f)]
    public void FrameTimeIsCappedAndThenScaled(float real, float scale, float expected)
    {
        (Game.FrameSeconds, Time.Scale) = (real, scale);
        Game.Step();
        Assert.Equal(expected, Time.DeltaTime, tolerance: 1e-6f);
    }

    [Fact]
    public void EmptyInputsGiveNumbersThatTheRulesCanUse()
    {
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized());
        Assert.Equal(0, Vectors.Angle(Vector2.Zero, new(-1, -1)));
        // An empty or reversed range gives its first bound.
        Assert.Equal([4, 4], [Chance.Range(4, 4), Chance.Range(4, 2)]);
    }

    SceneObject Noting(string name) => new SceneObject(name).With(new Probe(Notes));

    IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        Notes.Add(note);
    }

    /// <summary>
    /// Notes before it waits and never ends by itself, so only a stop or the loss of its owner can
    /// finish it.
    /// </summary>
    IEnumerator<Wait> Ticking(string note)
    {
        while (true)
        {
            Notes.Add(note);
            yield return Wait.Seconds(1);
        }
    }
}
