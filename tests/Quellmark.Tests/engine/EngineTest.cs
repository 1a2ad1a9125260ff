namespace Quellmark.Tests;

/// <summary>Gives a test an empty scene to put things in.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.Of(() => []);

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Spawn(SceneObject built)
    {
        string name = built.Name;
        new Template(name, () => built).Instantiate().Name = name;
        return built;
    }

    protected static T Spawn<T>(T component, Vector2 at = default) where T : Component =>
        Spawn(new SceneObject(typeof(T).Name, at).With(component)).Require<T>();

    /// <summary>Puts the objects on a new screen canvas.</summary>
    protected static SceneObject Show(params ReadOnlySpan<IScenePart?> parts) =>
        Spawn(new SceneObject("canvas", new RectTransform()).With(new Canvas()).With(parts));

    /// <summary>A rectangle by its bottom left corner.</summary>
    protected static SceneObject Box(string name, float x, float y, float width, float height) =>
        new(name, RectTransform.At(Anchor.BottomLeft, x, y, width, height));

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min, 0.01f);
        AssertNear(expected.Max, actual.Max, 0.01f);
    }

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNotes(params string[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    /// <summary>The quads of the frame, back to front, in screen pixels with y up.</summary>
    protected Quad[] Drawn()
    {
        var list = new DrawList();
        Game.Draw(list);
        return
        [
            .. from batch in list.Batches.ToArray()
               from corners in batch.Vertices.ToArray().Chunk(4)
               select new Quad(
                   [.. corners.Select(corner => corner.Position with { Y = Screen.Height - corner.Position.Y })], corners[0].Color, batch),
        ];
    }

    protected sealed record Quad(Vector2[] Corners, Color Color, DrawBatch Batch)
    {
        public Rect Bounds => Rect.Around(Corners);

        public float Area => Math.Abs(Vector2.Cross(Corners[2] - Corners[0], Corners[3] - Corners[1])) / 2;
    }
}
