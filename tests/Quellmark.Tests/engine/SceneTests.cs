/*
 * Checks how scenes are created, switched and loaded, how the seed governs random numbers and how
 * a canvas scales. The game moves on only when a test calls Step or Run, so what happened can be
 * checked between two frames. Probes write into one shared list, which turns the order of steps
 * across objects into a plain comparison of texts.
 */
namespace Quellmark.Tests;

public sealed class SceneTests
{
    readonly List<string> notes = [];

    [Fact]
    public void ASceneStandsWholeBeforeItsCreationStepsRunInTheBuildersOrder()
    {
        using var game = TestGame.Of(() =>
        [
            new SceneObject("first").With(new Probe(notes) { Creation = _ => Assert.NotNull(SceneObject.Find("second")) }),
            Noting("second"),
        ]);
        // No frame has been stepped yet, so creation has run but no start step has.
        Assert.Equal(["first create", "second create"], notes);
    }

    [Fact]
    public void ScenesSwitchBetweenFramesOldRemovalsFirstAndSurvivorsStay()
    {
        var survivor = new SceneObject("survivor") { SurvivesSceneLoads = true };
        using var game = new TestGame(
        [
            new("Old", () => [survivor, new SceneObject("old").With(new Probe(notes) { Frame = _ => SceneLoader.Load(1) })]),
            new("New", () => [Noting("new")]),
        ]);
        game.Step();
        // The load was asked for in this frame's frame step, yet the old scene still finishes its
        // late step.
        Assert.Equal("old late", notes[^1]);

        notes.Clear();
        game.Step();
        // The survivor belongs to the old scene's list but has no probe, so it adds nothing here.
        Assert.Equal(["old remove", "new create", "new start", "new frame", "new late"], notes);
        Assert.Same(survivor, SceneObject.Find("survivor"));
    }

    [Fact]
    public void AHeldLoadStopsAtNineTenthsAndTheNewSceneFreesTheOldOnesPictures()
    {
        using var game = new TestGame(
        [
            new("Old", () => []) { Bundles = () => ["ui/common"] },
            new("New", () => []) { Bundles = () => ["units/MC1_Wolf"] },
        ]);
        SceneLoad load = SceneLoader.LoadAsync(1);
        load.AllowActivation = false;
        game.Step();
        Assert.InRange(load.Progress, 0.01f, 0.89f);

        game.Run(1);
        // However long it runs, a held load stays at 0.9 with the old scene, index 0, still
        // active.
        Assert.Equal((0.9f, false, 0), (load.Progress, load.IsDone, SceneLoader.ActiveIndex));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((true, 1), (load.IsDone, SceneLoader.ActiveIndex));
        Assert.Contains(Resources.Sprite("units/MC1_Wolf/idle/0").Texture, game.Host.LoadedAssets);
        Assert.DoesNotContain(Resources.Sprite("ui/common/coin").Texture, game.Host.LoadedAssets);
    }

    [Fact]
    public void TheSeedAloneDecidesTheRandomNumbersWhateverTheParticlesDraw()
    {
        Assert.Equal(Draws(seed: 7, particles: 0), Draws(seed: 7, particles: 50));
        // Guards the check above: were the seed ignored and the numbers constant, equal draws
        // would prove nothing.
        Assert.NotEqual(Draws(seed: 7, particles: 0), Draws(seed: 8, particles: 0));

        static float[] Draws(int seed, int particles)
        {
            var holder = new SceneObject("sparks");
            using var game = TestGame.Of(() => [holder], new() { Seed = seed });
            holder.With(new ParticleSystem(new() { Sprites = [Resources.Sprite("ui/common/coin")], Burst = particles }) { PlayOnCreate = true });
            game.Step(3);
            return [Chance.Value, Chance.Range(0, 1000), Chance.Range(1f, 2f)];
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    public void TheCanvasIs720UnitsHighOnEveryScreen(int width, int height)
    {
        var corner = RectTransform.At(Anchor.TopRight, -10, -10, 100, 50);
        using var game = TestGame.Of(
            () => [new SceneObject("canvas", new RectTransform()).With(new Canvas(), new SceneObject("corner", corner))],
            new() { Width = width, Height = height });
        // At 1024 by 768 a unit is 1.0667 pixels. The box ends 10 units short of the right edge
        // and is 100 wide, so X is 1024 - 117.33 = 906.67; with Y counted upwards, its lower edge
        // is at 768 - 64 = 704.
        float unit = height / 720f;
        Assert.Equal(width - 110 * unit, corner.ScreenRect.X, tolerance: 0.01f);
        Assert.Equal(height - 60 * unit, corner.ScreenRect.Y, tolerance: 0.01f);
    }

    SceneObject Noting(string name) => new SceneObject(name).With(new Probe(notes));
}
