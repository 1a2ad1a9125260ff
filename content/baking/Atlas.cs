/*
 * Turns a list of cutouts into page images on disk and the manifest entries that find each picture
 * on them. Write merges equal pictures and sorts them, then loops: PlaceTightly picks the best of
 * many trial layouts made by Place, WritePage encodes it, and what did not fit waits for the next
 * page. Placed rectangles leave out the padding, which SizeOf and WritePage add back.
 */
using System.Security.Cryptography;
using Quellmark.Engine;

namespace Quellmark.Content.Baking;

/// <summary>Packs a bundle's pictures onto pages, tallest first, each at the lowest free place. Equal pictures share one place.</summary>
static class Atlas
{
    const int MaxSide = 4096, WidthsToTry = 40;

    // Each picture's edge is repeated into its padding, so tiles meet without a seam when filtered.
    const int Padding = 2;

    /// <summary>
    /// For lossless WebP, quality sets the effort spent on compression, not the fidelity.
    /// </summary>
    static readonly SKWebpEncoderOptions Lossless = new(SKWebpEncoderCompression.Lossless, quality: 50);

    /// <summary>
    /// Names must be unique, or adding to the dictionary throws. An empty list gives no pages.
    /// </summary>
    public static (ContentManifest.Page[], ContentManifest.Picture[]) Write(List<Cutout> cutouts, string folder, string stem, bool opaque)
    {
        var pages = new List<ContentManifest.Page>();
        var pictures = new Dictionary<string, ContentManifest.Picture>();
        var copies = cutouts.GroupBy(Likeness).ToDictionary(group => group.First());
        var waiting = copies.Keys.OrderByDescending(cutout => cutout.Bitmap.Height).ToList();
        while (waiting.Count > 0)
        {
            var placed = PlaceTightly(waiting);
            // The last width tried is a full page, so an empty result means that no waiting
            // picture fits even alone. With padding the limit is 4096 - 4 = 4092 texels a side.
            if (placed.Count == 0)
                throw new InvalidOperationException($"{waiting[0].Name} is larger than a page of {MaxSide} texels; split it or lower its density.");

            foreach (var (cutout, at) in placed)
            {
                int[] texels = [at.Left, at.Top, at.Width, at.Height];
                int[][]? bands = cutout.Bands?.Select(band => new[] { at.Left + band.Left, at.Top + band.Top, band.Width, band.Height }).ToArray();
                // Here pages.Count is the index of the page about to be added, so this must run
                // before pages.Add.
                foreach (Cutout copy in copies[cutout])
                    pictures.Add(copy.Name, new(copy.Name, pages.Count, texels, Numbers(copy.Bounds), Numbers(copy.Trimmed), copy.Border, bands));
                waiting.Remove(cutout);
            }
            pages.Add(WritePage(placed, folder, $"{stem}.{pages.Count}.{(opaque ? "jpg" : "webp")}", opaque));
        }
        return ([.. pages], [.. cutouts.Select(cutout => pictures[cutout.Name])]);
    }

    /// <summary>
    /// The hash covers bytes only: a 2 by 8 and a 4 by 4 picture of one colour would match without
    /// the width.
    /// </summary>
    static (int Width, string Hash) Likeness(Cutout cutout) =>
        (cutout.Bitmap.Width, Convert.ToHexString(SHA256.HashData(cutout.Bitmap.GetPixelSpan())));

    /// <summary>Tries pages of many widths, and takes the smallest of those that hold the most.</summary>
    static List<(Cutout, SKRectI)> PlaceTightly(List<Cutout> cutouts)
    {
        int widest = Math.Min(MaxSide, cutouts.Max(cutout => cutout.Bitmap.Width) + 2 * Padding);
        // From a widest of 1000, step 1 gives 1000 + 3096 / 40 = 1077 and step 40 gives 4096. The
        // count is negated so that more pictures win before area is compared. The zero case keeps
        // SizeOf from taking the maximum of an empty list, which throws.
        return Enumerable.Range(0, WidthsToTry + 1)
            .Select(step => Place(cutouts, widest + (MaxSide - widest) * step / WidthsToTry))
            .MinBy(placed => (-placed.Count, placed.Count == 0 ? 0 : SizeOf(placed).Width * SizeOf(placed).Height))!;
    }

    static SKSizeI SizeOf(List<(Cutout Cutout, SKRectI At)> placed) =>
        new(placed.Max(p => p.At.Right) + Padding, placed.Max(p => p.At.Bottom) + Padding);

    static List<(Cutout, SKRectI)> Place(List<Cutout> cutouts, int pageWidth)
    {
        // Holds the first free y of each column; space below an overhang is given up.
        var skyline = new int[pageWidth];
        var placed = new List<(Cutout, SKRectI)>();
        foreach (Cutout cutout in cutouts)
        {
            int width = cutout.Bitmap.Width + 2 * Padding, height = cutout.Bitmap.Height + 2 * Padding;
            // One past the last top that fits: at height 100 it is 3997, so y 3996 passes and ends
            // at 4096.
            int bestX = -1, bestY = MaxSide - height + 1;
            for (int x = 0; x + width <= skyline.Length; x++)
            {
                // A picture rests on its highest column, so a start already at bestY cannot win.
                // Nor can a column level with its left neighbour, where starting one earlier is
                // never worse.
                if (skyline[x] >= bestY || (x > 0 && skyline[x] == skyline[x - 1]))
                    continue;
                int y = new ArraySegment<int>(skyline, x, width).Max();
                if (y < bestY)
                    (bestX, bestY) = (x, y);
            }
            // Smaller pictures later in the list may still fit.
            if (bestX < 0)
                continue;
            skyline.AsSpan(bestX, width).Fill(bestY + height);
            placed.Add((cutout, SKRectI.Create(bestX + Padding, bestY + Padding, cutout.Bitmap.Width, cutout.Bitmap.Height)));
        }
        return placed;
    }

    static ContentManifest.Page WritePage(List<(Cutout Cutout, SKRectI At)> placed, string folder, string file, bool opaque)
    {
        SKSizeI size = SizeOf(placed);
        using var page = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(page))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var (cutout, at) in placed)
            {
                // Clamping repeats the edge texels into the inflated rectangle drawn below.
                using var shader = cutout.Bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(at.Left, at.Top));
                using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
                canvas.DrawRect(SKRectI.Inflate(at, Padding, Padding), paint);
            }
        }
        using SKPixmap pixels = page.PeekPixels();
        using SKData data = (opaque ? pixels.Encode(SKEncodedImageFormat.Jpeg, 93) : pixels.Encode(Lossless))!;
        File.WriteAllBytes(Path.Combine(folder, file), data.AsSpan());
        return new(file, page.Width, page.Height);
    }

    static float[] Numbers(SKRect rect) => [.. new[] { rect.Left, rect.Top, rect.Width, rect.Height }.Select(n => MathF.Round(n, 2))];
}
