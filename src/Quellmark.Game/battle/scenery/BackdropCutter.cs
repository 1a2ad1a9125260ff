namespace Quellmark.Game;

/// <summary>
/// Leaves out of the backdrop's columns what nearer land hides from where the camera stands, since a renderer on the processor
/// pays for every pixel it is given. It works from where the parallax has put the layers in the same step, so it comes after it.
/// </summary>
public sealed class BackdropCutter(BackdropCutter.Column[][] layers) : Component
{
    // World units: the width of the cells in which the view is judged, how far a cut column reaches under what hides it,
    // and how far to either side of it the land must hide it, for the filtering at its edges.
    const float Cell = 8 / 36f, Overlap = 4 / 36f, Slack = 2 / 36f;

    // Over each cell, the height below which nearer land hides everything; then the same for one layer.
    float[] hidden = [], layerHides = [], layerReaches = [];
    (float Left, int Cells, float Shift) last;

    /// <param name="Solid">For land: how high it is opaque from its bottom edge up, in its own units.</param>
    public sealed record Column(SpriteRenderer Renderer, Scenes.BackdropPlan.Cover? Solid);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } view)
            return;
        float half = view.OrthographicSize * view.Aspect + 2 * Cell;
        float left = view.Transform.X - half, shift = layers.Length > 1 && layers[^1].Length > 0 ? layers[^1][0].Renderer.Transform.X : 0;
        int cells = (int)MathF.Ceiling(2 * half / Cell);
        if (last == (left, cells, shift))
            return;
        last = (left, cells, shift);
        if (hidden.Length < cells)
            (hidden, layerHides, layerReaches) = (new float[cells], new float[cells], new float[cells]);

        Span<float> hides = hidden.AsSpan(0, cells);
        hides.Fill(float.NegativeInfinity);
        foreach (Column[] layer in layers)
        {
            foreach (Column column in layer)
                Cut(column, left, hides);
            AddCover(layer, left, hides);
        }
    }

    static void Cut(Column column, float left, ReadOnlySpan<float> hides)
    {
        SpriteRenderer renderer = column.Renderer;
        Rect painted = renderer.Sprite!.Painted;
        Vector2 at = renderer.Transform.Position;
        int first = (int)MathF.Floor((at.X + painted.X - Slack - left) / Cell), last = (int)MathF.Floor((at.X + painted.XMax + Slack - left) / Cell);
        if (last < 0 || first >= hides.Length)
        {
            renderer.CutBelow = null;
            return;
        }

        // What lies out of view does not count.
        float lowest = float.PositiveInfinity;
        foreach (float height in hides[Math.Max(0, first)..(Math.Min(last, hides.Length - 1) + 1)])
            lowest = Math.Min(lowest, height);
        renderer.CutBelow = float.IsNegativeInfinity(lowest) ? null : lowest - Overlap - at.Y;
    }

    /// <summary>Raises the hidden heights by what this layer's land hides over whole cells.</summary>
    void AddCover(Column[] layer, float left, Span<float> hides)
    {
        Span<float> heights = layerHides.AsSpan(0, hides.Length), reaches = layerReaches.AsSpan(0, hides.Length);
        heights.Fill(float.PositiveInfinity);
        reaches.Clear();
        foreach (Column column in layer)
        {
            if (column.Solid is not { } solid)
                continue;
            Vector2 at = column.Renderer.Transform.Position;
            float from = at.X + solid.Left, to = from + solid.Tops.Length * solid.Step;
            int first = Math.Max(0, (int)MathF.Floor((from - left) / Cell)), last = Math.Min(hides.Length - 1, (int)MathF.Floor((to - left) / Cell));
            for (int cell = first; cell <= last; cell++)
            {
                // The part of the cell that this column spans, and the lowest of its steps there.
                float start = Math.Max(left + cell * Cell, from), end = Math.Min(left + (cell + 1) * Cell, to);
                if (end <= start)
                    continue;
                int firstStep = (int)((start - from) / solid.Step), lastStep = Math.Min(solid.Tops.Length - 1, (int)((end - from) / solid.Step));
                float height = float.PositiveInfinity;
                for (int step = firstStep; step <= lastStep; step++)
                    height = Math.Min(height, solid.Tops[step]);
                heights[cell] = Math.Min(heights[cell], height + at.Y);
                reaches[cell] += end - start;
            }
        }
        for (int cell = 0; cell < hides.Length; cell++)
        {
            if (reaches[cell] >= Cell * 0.999f)
                hides[cell] = Math.Max(hides[cell], heights[cell]);
        }
    }
}
