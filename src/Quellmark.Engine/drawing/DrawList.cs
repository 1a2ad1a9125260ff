using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>One frame's picture, back to front. The host keeps one list and has it filled again for every frame.</summary>
public sealed class DrawList
{
    const int MostBatchesToPass = 12;

    readonly List<DrawBatch> batches = [];

    // The batches' vertices, lent from frame to frame.
    readonly Spares room = new();
    int used;

    // How many vertices each batch took in the last frame, by its texture and by how many of that texture came before it.
    // A batch starts as large as its like did, and is not grown, copy by copy, from nothing again every frame.
    Dictionary<(Texture?, int), int> lastSizes = [], sizes = [];

    /// <summary>Device pixels to a screen pixel. The host sets it, so that text is sharp.</summary>
    public float PixelScale { get; set; } = 1;

    public Color Background { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..used];

    internal Rect Clip { get; set; }

    internal void Begin(Color background, Rect screen)
    {
        (lastSizes, sizes) = (sizes, lastSizes);
        sizes.Clear();
        foreach (DrawBatch batch in Batches)
        {
            sizes[(batch.Texture, batch.Ordinal)] = batch.Vertices.Length;
            batch.Clear();
        }
        (Background, Clip, used) = (background, screen, 0);
    }

    /// <summary>Adds an upright rectangle with y up, as the matrix puts it on the screen.</summary>
    internal void Add(Texture? texture, Rect area, Rect uv, in Matrix3x2 toScreen, Color color, bool additive = false) =>
        Add(texture, new Edges(area.X, area.Y, area.XMax, area.YMax), uv, toScreen, color, additive);

    /// <summary>The same, from its edges: pictures that meet hand over the very same numbers, so that no pixel falls between them.</summary>
    internal void Add(Texture? texture, Edges area, Rect uv, in Matrix3x2 toScreen, Color color, bool additive = false) => Add(
        texture,
        [
            Vector2.Transform(new(area.Left, area.Top), toScreen), Vector2.Transform(new(area.Right, area.Top), toScreen),
            Vector2.Transform(new(area.Right, area.Bottom), toScreen), Vector2.Transform(new(area.Left, area.Bottom), toScreen),
        ],
        [uv.Min, new(uv.XMax, uv.Y), uv.Max, new(uv.X, uv.YMax)],
        color,
        additive);

    internal void Add(Texture? texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color, bool additive = false)
    {
        Rect area = Rect.Around(corners);
        if (color.A <= 0 || area.IsEmpty || !area.Overlaps(Clip))
            return;
        float alpha = Math.Min(color.A, 1);
        var tint = new Color(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
        BatchFor(texture, area).Add(
            [new(corners[0], tint, uvs[0]), new(corners[1], tint, uvs[1]), new(corners[2], tint, uvs[2]), new(corners[3], tint, uvs[3])], area);
    }

    /// <summary>A quad joins an earlier batch of its texture when nothing drawn since lies in its way.</summary>
    DrawBatch BatchFor(Texture? texture, Rect area)
    {
        for (int i = used - 1; i >= Math.Max(0, used - MostBatchesToPass); i--)
        {
            DrawBatch earlier = batches[i];
            if (earlier.Texture == texture && earlier.Clip == Clip)
                return earlier;
            if (earlier.MayCover(area))
                break;
        }
        if (used == batches.Count)
            batches.Add(new(room));
        int ordinal = 0;
        foreach (DrawBatch earlier in Batches)
            ordinal += earlier.Texture == texture ? 1 : 0;
        batches[used].Begin(texture, Clip, ordinal, lastSizes.GetValueOrDefault((texture, ordinal)));
        return batches[used++];
    }
}
