/*
 * Checks the scenery behind the battle: how layers and decorations move, and that each level's
 * backdrop leaves neither holes nor seams. The movement tests build tiny scenes of their own. The
 * coverage tests get a level's backdrop from Showing, move the camera through many places and
 * zooms, and step the game after each move so that the layers follow before anything is measured.
 * Holes are sought in the pictures' areas, seams in the quads that are really drawn.
 */
using Quellmark.Game.Scenes;

namespace Quellmark.Tests;

public class BackdropTests
{
    /// <summary>
    /// Looked up anew on each use, because every game brings its own camera.
    /// </summary>
    static Transform View => Camera.Main!.Transform;

    [Fact]
    public void LayersFollowTheCameraByTheirDepthEvenInAPause()
    {
        // The layers start at x -7 and differ in y, so the test shows both which start position is
        // kept and that y stays untouched.
        SceneObject[] layers = [.. Enumerable.Range(0, 4).Select(i => new SceneObject($"layer{i}", new Vector2(-7, i)))];
        var parallax = new ParallaxController
        {
            backgroundColor = Color.Blue,
            parallax_objects = [.. layers.Select(layer => layer.Transform), null],
        };
        using TestGame game = TestGame.Of(() => [MainCamera(), new SceneObject("background").With(parallax).With(layers)]);
        game.Step();
        // The camera moves only after the pause has begun, so the new positions can only come from
        // a frame within it.
        GameUIController.Pause = true;
        View.X = 10;
        game.Step();

        // With the camera at x 10, layer 0 stays at -7, while layers 1 to 3 stand at 0.2, 0.4 and
        // 0.6 of the camera's x, whatever their start was.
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
        // One step covers 2 * 0.1 = 0.2 units, which is the slack at both ends of this range.
        Assert.InRange(cloud.X, -0.2f, 60.2f);

        // Multiplying by the direction lets the same checks serve both speeds. The longest way is
        // from about 60 down to -59.5, some 120 units at 2 a second, so 60 of the 70 seconds
        // allowed.
        float way = Math.Sign(speed);
        Assert.True(game.RunUntil(() => cloud.X * way > 59.5f, 70));
        // A change of sign right after the end of the range can only be the wrap. RunUntil stops
        // there, so the pause catches the cloud exactly on the opposite end.
        Assert.True(game.RunUntil(() => cloud.X * way < 0, 1));
        GameUIController.Pause = true;
        game.Run(1);
        Assert.Equal(new Vector2(-60 * way, 9), cloud.Position);
    }

    [Fact]
    public void AFrameDecorationRunsThenRestsAndHoldsInAPause()
    {
        var renderer = new SpriteRenderer();
        // Filled by the scene's builder below, so it must not be read before the game has been
        // built.
        Sprite[] frames = [];
        using TestGame game = TestGame.Of(() =>
        {
            frames = Resources.Sequence("units/KC1_Box/idle");
            var updater = new ParalaxUpdaterFrame { sprites = frames, fps = 0.1f, DelayMinMaxSec = new(2, 5), randomFrame = false };
            return [new SceneObject("flicker").With(renderer, updater)];
        });
        game.Step();
        // Each frame has to follow the last within 0.16 seconds, so the fps value of 0.1 acts as
        // seconds per frame, not as frames per second.
        foreach (Sprite frame in frames)
            Assert.True(game.RunUntil(() => renderer.Sprite == frame, 0.16f));

        // Two seconds is the shortest rest, so the last frame must still show throughout.
        Assert.False(game.RunUntil(() => renderer.Sprite != frames[^1], 2));
        GameUIController.Pause = true;
        // Six seconds is more than the longest rest of 5, so a rest that ran on during the pause
        // would end here and be noticed.
        Assert.False(game.RunUntil(() => renderer.Sprite != frames[^1], 6));
        GameUIController.Pause = false;
        // The 2 seconds rested before the pause still count: with 3.2 more the total is 5.2, just
        // over the longest rest.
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
            // Half a view's width is size times aspect, so the widest size shows x -50 to 50
            // exactly. At 1280 by 720 that is 50 / 1.78, about 28.1.
            float aspect = Screen.Aspect, widest = 50 / aspect;
            foreach (var (size, side) in new[] { (10, -1), (10, 0), (10, 1), (16, -1), (16, 1), (widest, 0) })
            {
                // Puts the view's edge on the end of the lane: at size 10 and 1280 by 720, half
                // the width is 17.8 and x becomes 32.2 on the right. Side 0 is the middle.
                View.X = side * (50 - size * aspect);
                game.Step();
                // Collected again for each view, since the step has just moved the layers.
                Rect[] still = [.. StillPictures()];
                // The view reaches further up than down, as the camera sits above the lane's zero
                // line. At size 10 it spans y -3.3 to 16.8, slightly more than the 20 units that
                // are visible.
                var view = Rect.Between(new(View.X - size * aspect, -0.33f * size), new(View.X + size * aspect, 1.68f * size));
                foreach (Vector2 point in Grid(view))
                    Assert.True(Array.Exists(still, area => area.Contains(point)), $"Level {level} has a hole at {point}, size {size}.");
            }
        }
    }

    /// <summary>
    /// Through the drawing itself: any sliver between two pieces of one layer that is narrower than a tenth of a design pixel is
    /// a seam, for a pixel whose middle falls into it shows the colour behind the backdrop. Trimmed edges leave a texel at least.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    [InlineData(1366, 768)]
    public void NoSeamOpensBetweenTheColumnsOfALayerAtAnyZoom(int width, int height)
    {
        const int Zooms = 12;
        var list = new DrawList();
        for (int level = 1; level <= 20; level++)
        {
            using TestGame game = Showing(level, new() { Width = width, Height = height });
            // The loop below switches only sprite renderers on and off, so the weather is taken
            // out as a whole here.
            foreach (ParticleBackgroundController weather in GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<ParticleBackgroundController>()))
                weather.SceneObject.Active = false;
            SpriteRenderer[] all = [.. GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<SpriteRenderer>())];
            // One array for each layer number up to and including the sky, found by the parent's
            // name. IsColumn is asked first, so other sprites' parents are never looked at.
            SpriteRenderer[][] layers =
            [
                .. from layer in Enumerable.Range(0, BackdropPlan.SkyLayer + 1)
                   select all.Where(renderer => IsColumn(renderer) && renderer.Transform.Parent!.SceneObject.Name == $"layer{layer}").ToArray(),
            ];
            float aspect = Screen.Aspect, widest = 50 / aspect;
            for (int zoom = 0; zoom <= Zooms; zoom++)
            {
                // Zoom 0 gives size 10 and zoom 12 the widest, in even steps. The pixel is one
                // design pixel's size on the screen, as 2 * size units fill the height.
                float size = 10 + (widest - 10) * zoom / Zooms, pixel = height / (2 * size * ContentManifest.PixelsPerUnit);
                // Besides both ends, two uneven places in between make the columns' edges fall on
                // other fractions of a pixel.
                foreach (float side in new[] { -1, -0.61f, 0.23f, 1 })
                {
                    (View.X, View.Y, Camera.Main!.OrthographicSize) = (side * (50 - size * aspect), size * (1 - CameraControl.bottom_panel_size), size);
                    game.Step();
                    foreach (var (layer, columns) in layers.Index())
                    {
                        // Only one layer is drawn at a time, so that a quad of another layer
                        // cannot pass for a neighbour or hide a gap.
                        foreach (SpriteRenderer renderer in all)
                            renderer.Enabled = columns.Contains(renderer);
                        game.Draw(list);
                        string? seam = SeamIn(list, 0.1f * pixel);
                        Assert.True(seam is null, $"Level {level}, layer {layer}, size {size}, camera x {View.X}: {seam}.");
                    }
                }
            }
        }

        static bool IsColumn(SpriteRenderer renderer) => renderer.Sprite!.Name.Contains("/column") || renderer.Sprite.Name.Contains("/sky/");
    }

    /// <summary>The first sliver between two quads that are nearly neighbours, across or down, in screen pixels.</summary>
    static string? SeamIn(DrawList list, float narrowest)
    {
        // Edges as the renderer gets them: a width added back would round.
        (Vector2 Min, Vector2 Max)[] quads =
        [
            .. from batch in list.Batches.ToArray()
               from corners in batch.Vertices.ToArray().Chunk(4)
               let positions = corners.Select(corner => corner.Position).ToArray()
               select (positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max)),
        ];
        foreach (var (aMin, aMax) in quads)
        {
            // Pairs are compared in both orders, because the gap is only measured from a's right
            // or upper edge to b's left or lower one. A quad paired with itself has a negative gap
            // and drops out.
            foreach (var (bMin, bMax) in quads)
            {
                Vector2 gap = bMin - aMax, overlap = Vector2.Min(aMax, bMax) - Vector2.Max(aMin, bMin);
                // Touching or overlapping quads have no positive gap, and a wider one is no
                // sliver. With a limit of 0.05, edges at 100 and 100.03 are a seam, but only if
                // the quads run side by side for over a pixel.
                if (gap.X > 0 && gap.X < narrowest && overlap.Y > 1)
                    return $"{gap.X} pixels between x {aMax.X} and {bMin.X}";
                if (gap.Y > 0 && gap.Y < narrowest && overlap.X > 1)
                    return $"{gap.Y} pixels between y {aMax.Y} and {bMin.Y}";
            }
        }
        return null;
    }

    static SceneObject MainCamera() => new SceneObject(CameraControl.ObjectName).With(new Camera());

    static TestGame Showing(int level, HeadlessSettings settings)
    {
        TestGame game = TestGame.Of(() => [MainCamera()], settings);
        // The camera's scene has to be stepped before the backdrop joins it. Callers step once
        // more before they measure, and they dispose the game.
        game.Step();
        BackdropTemplate.Of(level).Instantiate();
        return game;
    }

    /// <summary>
    /// Objects with any other component, such as a drifting cloud, are left out: they may move or
    /// change, so a hole behind them would still be a hole.
    /// </summary>
    static IEnumerable<Rect> StillPictures() =>
        from renderer in GameLoop.Roots.SelectMany(root => root.GetComponentsInChildren<SpriteRenderer>())
        where renderer.SceneObject.GetComponents<Component>().All(part => part is Transform or SpriteRenderer)
        let painted = renderer.Drawn
        select Rect.Between(painted.Min + renderer.Transform.Position, painted.Max + renderer.Transform.Position);

    /// <summary>
    /// Dividing by 23 and 59 makes the 24 by 60 points include all four edges of the view, where a
    /// gap is most likely.
    /// </summary>
    static IEnumerable<Vector2> Grid(Rect view) =>
        from across in Enumerable.Range(0, 24)
        from up in Enumerable.Range(0, 60)
        select view.At(new(across / 23f, up / 59f));
}
