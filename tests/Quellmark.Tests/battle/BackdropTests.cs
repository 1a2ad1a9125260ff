using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

public class BackdropTests
{
    static Transform View => Camera.Main!.Transform;

    [Fact]
    public void LayersFollowTheCameraByTheirDepthEvenInAPause()
    {
        SceneObject[] layers = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"layer{i}", new Vector2(-7, i)))];
        var parallax = new ParallaxController
        {
            backgroundColor = Color.Blue,
            parallax_objects = [.. layers.Select(layer => layer.Transform), null],
        };
        using TestGame game = TestGame.Of(() => [MainCamera(), new SceneObject("background").With(parallax).With(layers)]);
        game.Step();
        GameUIController.Pause = true;
        View.X = 10;
        game.Step();

        Assert.Equal([new(-7, 0), new(2, 1), new(4, 2), new Vector2(6, 3)], layers.Select(layer => layer.Transform.Position));
        Assert.Equal(Color.Blue, Camera.Main!.BackgroundColor);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void ADriftingDecorationWrapsAroundAndHoldsInAPause(float speed)
    {
        var drifter = new ParalaxUpdaterPosition { MinMax = new(-60, 60), speed = speed };
        using TestGame game = TestGame.Of(() => [new SceneObject("cloud", new Vector2(0, 9)).With(drifter)], new() { FrameSeconds = 0.1f });
        game.Step();
        Transform cloud = drifter.Transform;
        Assert.InRange(cloud.X, -0.2f, 60.2f);

        float way = Math.Sign(speed);
        Assert.True(game.RunUntil(() => cloud.X * way > 59.5f, 70));
        Assert.True(game.RunUntil(() => cloud.X * way < 0, 1));
        GameUIController.Pause = true;
        game.Run(1);
        Assert.Equal(new Vector2(-60 * way, 9), cloud.Position);
    }

    [Fact]
    public void AFrameDecorationRunsThenRestsAndHoldsInAPause()
    {
        var renderer = new SpriteRenderer();
        Sprite[] frames = [];
        using TestGame game = TestGame.Of(() =>
        {
            frames = Resources.Sequence("units/KC1_Box/idle");
            var updater = new ParalaxUpdaterFrame { sprites = frames, fps = 0.1f, DelayMinMaxSec = new(2, 5), randomFrame = false };
            return [new SceneObject("flicker").With(renderer, updater)];
        });
        game.Step();
        foreach (Sprite frame in frames)
            Assert.True(game.RunUntil(() => renderer.Sprite == frame, 0.16f));

        Assert.False(game.RunUntil(() => renderer.Sprite != frames[^1], 2));
        GameUIController.Pause = true;
        Assert.False(game.RunUntil(() => renderer.Sprite != frames[^1], 6));
        GameUIController.Pause = false;
        Assert.True(game.RunUntil(() => renderer.Sprite == frames[0], 3.2f));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void EveryLevelHasItsSplashAndABackdropThatFillsEachView(int width, int height)
    {
        for (int level = 1; level <= 20; level++)
        {
            using TestGame game = Showing(level, new() { Width = width, Height = height });
            Assert.NotNull(SettingsObject.GetSplashSprite(level <= 10 ? 1 : 2, level));
            float aspect = Screen.Aspect, widest = 50 / aspect;
            foreach (var (size, side) in new[] { (10, -1), (10, 0), (10, 1), (16, -1), (16, 1), (widest, 0) })
            {
                View.X = side * (50 - size * aspect);
                game.Step();
                Rect[] still = [.. StillPictures()];
                var view = Rect.Between(new(View.X - size * aspect, -0.33f * size), new(View.X + size * aspect, 1.68f * size));
                foreach (Vector2 point in Grid(view))
                    Assert.True(Array.Exists(still, area => area.Contains(point)), $"Level {level} has a hole at {point}, size {size}.");
            }
        }
    }

    static SceneObject MainCamera() => new SceneObject(CameraControl.ObjectName).With(new Camera());

    static TestGame Showing(int level, HeadlessSettings settings)
    {
        TestGame game = TestGame.Of(() => [MainCamera()], settings);
        game.Step();
        BackdropTemplate.Of(level).Instantiate();
        return game;
    }

    static IEnumerable<Rect> StillPictures() =>
        from renderer in GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<SpriteRenderer>())
        where renderer.SceneObject.GetComponents<Component>().All(part => part is Transform or SpriteRenderer)
        let painted = renderer.Drawn
        select Rect.Between(painted.Min + renderer.Transform.Position, painted.Max + renderer.Transform.Position);

    static IEnumerable<Vector2> Grid(Rect view) =>
        from across in Enumerable.Range(0, 24)
        from up in Enumerable.Range(0, 60)
        select view.At(new(across / 23f, up / 59f));
}
