using Quellmark.Game.Scenes;

namespace Quellmark.Content.Backdrops;

// Layers are cut into columns, each trimmed to what it holds, and end where a nearer layer hides them for good:
// a software renderer pays for every pixel of every quad. Each land column also tells how high it is opaque from its
// bottom up, so that the game can leave out of farther columns what it hides from wherever the camera stands.
// Neighbouring columns meet on a whole pixel, which a float holds and adds without rounding: both then put their shared edge
// at the same spot of the screen to the bit, and no pixel falls between them at any zoom or window size.
abstract partial class Landscape
{
    const float ColumnWidth = 115, SkyColumnWidth = 64, LayerTop = -1300, BedrockTop = 170, BedrockBottom = 2200, CoverStep = 8;

    // The sky is sharp where the default view sees it; the rest shows only when zoomed out.
    const float SharpSkyReach = 860, SharpSkyTop = -640, SharpSkyDensity = 1.1f, OuterSkyDensity = 0.4f;

    static readonly float[] Densities = [1.3f, 1.1f, 1, 1.3f, 0.7f];

    public override void Bake(Batch batch)
    {
        var pieces = new List<BackdropPlan.Piece>();
        var bedrock = new SKRect(-LandBrush.Reach, BedrockTop - 2, LandBrush.Reach, BedrockBottom);
        batch.Picture("bedrock", bedrock, ink => ink.Canvas.Clear(LandBrush.Bedrock), 0.002f);
        pieces.Add(new("bedrock", 0));

        float floor = BedrockTop;
        for (int layer = 0; layer < BackdropPlan.SkyLayer; layer++)
            pieces.InsertRange(0, BakeLand(batch, layer, ref floor));
        pieces.InsertRange(0, BakeSky(batch, floor, out SKColor zenith));

        WeatherSpecks.Bake(batch);
        batch.Blob(BackdropPlan.BlobName, new BackdropPlan($"#{zenith.Red:x2}{zenith.Green:x2}{zenith.Blue:x2}", [.. pieces]).ToBytes());
    }

    List<BackdropPlan.Piece> BakeLand(Batch batch, int layer, ref float floor)
    {
        using SKPicture painting = Record(layer, out List<LandOrnament> ornaments);
        float density = Densities[layer], top = Math.Max(LayerTop, MathF.Floor(painting.CullRect.Top / 10) * 10);
        var area = new SKRect(-LandBrush.Reach, top, LandBrush.Reach, floor);
        using SKImage whole = Rasterise(painting, area, density);

        var pieces = new List<BackdropPlan.Piece>();
        int[] solidFrom = SolidFrom(whole);
        foreach (var (column, bounds) in Columns(area, ColumnWidth).Index())
        {
            string name = $"layer{layer}/column{column}";
            batch.Picture(name, bounds, ink => ink.Canvas.DrawImage(whole, area, SKSamplingOptions.Default), density);
            pieces.Add(new(name, layer, Column: true, Solid: CoverOf(solidFrom, area, density, bounds.Left, bounds.Right)));
        }

        // Rounded down the screen to a whole number of texels at any density, with some overlap to spare.
        floor = Math.Min(floor, MathF.Ceiling((top + FirstSolidRow(whole) / density + 4) / 10) * 10);
        return [.. pieces, .. BakeOrnaments(batch, layer, ornaments)];
    }

    List<BackdropPlan.Piece> BakeSky(Batch batch, float floor, out SKColor zenith)
    {
        const int Layer = BackdropPlan.SkyLayer;
        const float Reach = LandBrush.Reach, Overlap = 10;
        using SKPicture painting = Record(Layer, out List<LandOrnament> ornaments);
        (string Name, SKRect Bounds, float Density)[] panels =
        [
            ("sky/high", new(-Reach, LandBrush.SkyTop, Reach, SharpSkyTop + Overlap), OuterSkyDensity),
            ("sky/left", new(-Reach, SharpSkyTop, -SharpSkyReach + Overlap, floor), OuterSkyDensity),
            ("sky/right", new(SharpSkyReach - Overlap, SharpSkyTop, Reach, floor), OuterSkyDensity),
            ("sky/middle", new(-SharpSkyReach, SharpSkyTop, SharpSkyReach, floor), SharpSkyDensity),
        ];
        // Below its top panel the sky stands in columns, which the land in front can cut short.
        var names = new List<string>();
        foreach (var (name, bounds, density) in panels)
        {
            SKRect[] parts = name == "sky/high" ? [bounds] : Columns(bounds, SkyColumnWidth);
            foreach (var (column, part) in parts.Index())
            {
                string piece = parts.Length == 1 ? name : $"{name}{column}";
                batch.Picture(piece, part, ink => ink.Canvas.DrawPicture(painting), density);
                names.Add(piece);
            }
        }

        using SKImage corner = Rasterise(painting, SKRect.Create(-Reach, LandBrush.SkyTop, 1, 1), 1);
        using SKPixmap pixels = corner.PeekPixels();
        zenith = pixels.GetPixelColor(0, 0);
        return [.. names.Select(name => new BackdropPlan.Piece(name, Layer, Column: name != "sky/high")), .. BakeOrnaments(batch, Layer, ornaments)];
    }

    IEnumerable<BackdropPlan.Piece> BakeOrnaments(Batch batch, int layer, List<LandOrnament> ornaments)
    {
        string NameOf(LandOrnament ornament) => $"layer{layer}/{ornament.Name}";

        foreach (LandOrnament ornament in ornaments.DistinctBy(NameOf))
        {
            int frames = ornament.Movement.Frames;
            void Draw(Ink ink, int frame) => PaintOrnament(ink, ornament, frame / (float)frames);
            if (frames > 1)
                batch.Sequence(NameOf(ornament), frames, ornament.Bounds, Draw, ornament.Density);
            else
                batch.Picture(NameOf(ornament), ornament.Bounds, ink => Draw(ink, 0), ornament.Density);
        }
        return ornaments.Select(o => new BackdropPlan.Piece(NameOf(o), layer, o.Pivot.X / Unit, -o.Pivot.Y / Unit, o.Scale, o.Movement));
    }

    SKPicture Record(int layer, out List<LandOrnament> ornaments)
    {
        using var recorder = new SKPictureRecorder();
        var everything = new SKRect(-LandBrush.Reach, LandBrush.SkyTop, LandBrush.Reach, BedrockTop);
        ornaments = PaintLayer(new(recorder.BeginRecording(everything, useRTree: true)), layer);
        return recorder.EndRecording();
    }

    /// <summary>Cuts an area into columns no wider than given, which meet on whole pixels; the outer edges stay where they are.</summary>
    static SKRect[] Columns(SKRect area, float widest)
    {
        int count = (int)MathF.Ceiling(area.Width / widest);
        float Edge(int i) => i == 0 ? area.Left : i == count ? area.Right : MathF.Round(area.Left + area.Width * i / count);
        return [.. Enumerable.Range(0, count).Select(i => new SKRect(Edge(i), area.Top, Edge(i + 1), area.Bottom))];
    }

    static SKImage Rasterise(SKPicture painting, SKRect area, float density)
    {
        var size = new SKImageInfo((int)MathF.Round(area.Width * density), (int)MathF.Round(area.Height * density), SKColorType.Rgba8888);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(painting);
        return surface.Snapshot();
    }

    /// <summary>For each column of texels, the row from which it is opaque all the way down; the height where it is not at the bottom.</summary>
    static int[] SolidFrom(SKImage image)
    {
        using SKPixmap pixels = image.PeekPixels();
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        var rows = new int[pixels.Width];
        for (int x = 0; x < pixels.Width; x++)
        {
            int row = pixels.Height;
            while (row > 0 && bytes[(row - 1) * pixels.RowBytes + 4 * x + 3] >= 254)
                row--;
            rows[x] = row;
        }
        return rows;
    }

    /// <summary>How high a column from left to right is opaque from the bottom up, each step taking its lowest texel.</summary>
    static BackdropPlan.Cover CoverOf(int[] solidFrom, SKRect area, float density, float left, float right)
    {
        var tops = new float[(int)MathF.Ceiling((right - left) / CoverStep)];
        for (int step = 0; step < tops.Length; step++)
        {
            float from = left + step * CoverStep - area.Left, to = Math.Min(from + CoverStep, right - area.Left);
            int first = Math.Max(0, (int)MathF.Floor(from * density)), last = Math.Min(solidFrom.Length, (int)MathF.Ceiling(to * density));
            int row = first < last ? solidFrom[first..last].Max() : (int)MathF.Round(area.Height * density);
            tops[step] = -(area.Top + row / density) / Unit;
        }
        return new(left / Unit, CoverStep / Unit, tops);
    }

    /// <summary>The row from which the picture is opaque from side to side, all the way down.</summary>
    static int FirstSolidRow(SKImage image)
    {
        using SKPixmap pixels = image.PeekPixels();
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        int alpha = bytes.Length - 1;
        while (alpha > 0 && bytes[alpha] >= 254)
            alpha -= 4;
        return alpha / pixels.RowBytes + 1;
    }
}
