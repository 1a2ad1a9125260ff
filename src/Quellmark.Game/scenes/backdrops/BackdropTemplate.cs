/*
 * Builds a level's background from the baked plan in that level's bundle. Build makes one object
 * per layer, fills each with its pieces, then gives the layers to a ParallaxController and the
 * pieces marked as columns to a BackdropCutter, with the weather beside them. Piece turns one plan
 * entry into a sprite plus whatever movement it asks for. Weather finds its own pictures through
 * the same BundleOf.
 */
namespace Quellmark.Game.Scenes;

/// <summary>A level's background: the layers and decorations of its baked plan, and its weather.</summary>
static class BackdropTemplate
{
    /// <summary>
    /// Sorting orders count up from here in plan order, so piece 0 gets -1000 and piece 25 gets
    /// -975, whatever layers they are in.
    /// </summary>
    const int FarthestOrder = -1000;

    public static string BundleOf(int level) => $"backdrops/L{level}";

    public static Template Of(int level) => new($"background/L{level}", () => Build(level));

    static SceneObject Build(int level)
    {
        string bundle = BundleOf(level);
        BackdropPlan plan = BackdropPlan.Read(Resources.Bytes($"{bundle}/{BackdropPlan.BlobName}"));
        SceneObject[] layers = [.. Enumerable.Range(0, BackdropPlan.SkyLayer + 1).Select(layer => new SceneObject($"layer{layer}"))];
        // A layer without pieces keeps a null entry here, which becomes an empty array when the
        // cutter is made.
        var columns = new BackdropCutter.Column[layers.Length][];
        // Indexing comes before grouping, so a piece keeps its place in the whole plan as its
        // sorting order. Numbering inside the groups would give pieces of different layers equal
        // orders.
        foreach (var (layer, pieces) in plan.Pieces.Index().GroupBy(entry => entry.Item.Layer).Select(group => (group.Key, group)))
        {
            var own = new List<BackdropCutter.Column>();
            foreach (var (index, piece) in pieces)
            {
                SceneObject shown = Piece(piece, $"{bundle}/{piece.Picture}", FarthestOrder + index);
                layers[layer].With(shown);
                if (piece.Column)
                    own.Add(new(shown.Require<SpriteRenderer>(), piece.Solid));
            }
            columns[layer] = [.. own];
        }

        // Slots are depths, not layer numbers. The last entry of Depths must be the largest, as it
        // sizes the array; a depth that no layer uses stays null.
        var byDepth = new Transform?[BackdropPlan.Depths[^1] + 1];
        foreach (var (index, layer) in layers.Index())
            byDepth[BackdropPlan.Depths[index]] = layer.Transform;

        var parallax = new ParallaxController
        {
            backgroundColor = Color.Hex(plan.Zenith),
            step = BackdropPlan.ParallaxStep,
            parallax_objects = byDepth,
        };
        // The cutter works from where the parallax has just put the layers.
        var cutter = new BackdropCutter([.. columns.Select(own => own ?? [])]);
        return new SceneObject("Background").With(parallax, cutter, Weather.Of(level)).With(layers);
    }

    static SceneObject Piece(BackdropPlan.Piece piece, string path, int order)
    {
        BackdropPlan.Movement movement = piece.Movement ?? new();
        Sprite[] frames = movement.Frames > 1 ? Resources.Sequence(path) : [Resources.Sprite(path)];
        SceneObject shown = new SceneObject(Path.GetFileName(path), new Vector2(piece.X, piece.Y))
            .With(new SpriteRenderer { Sprite = frames[^1], SortingOrder = order });
        shown.Transform.LocalScale = new(piece.Scale);

        // Never mirrored: the light is painted in, and smoke leans with the wind.
        if (frames.Length > 1)
        {
            // The rest between runs is drawn around the pause: a pause of 4 gives 2 to 6.
            var rest = new Vector2(0.5f, 1.5f) * movement.Pause;
            shown.With(new ParalaxUpdaterFrame { sprites = frames, fps = movement.FrameSeconds, DelayMinMaxSec = rest, randomFlip = false });
        }
        if (movement.Spin != 0 || movement.Sway != 0)
            shown.With(new TurningDecoration { Spin = movement.Spin, Sway = movement.Sway, SwaySeconds = movement.SwaySeconds });
        // A drifting piece comes back wrapped, so the caller places the track and not the piece.
        // With a DriftReach of 60, the track stands at -60 and its range of 0 to 120 spans -60 to
        // 60 in the parent.
        return movement.Drift == 0 ? shown : OnTrack(shown, movement.Drift);
    }

    // A drifting thing starts somewhere to the right of its parent's origin, so its track begins at the left end.
    static SceneObject OnTrack(SceneObject shown, float speed) =>
        new SceneObject("track", new Vector2(-BackdropPlan.DriftReach, 0))
            .With(shown.With(new ParalaxUpdaterPosition { MinMax = new(0, 2 * BackdropPlan.DriftReach), speed = speed }));
}
