namespace Quellmark.Content.Baking;

/// <summary>A drawn picture and the part of it that is worth keeping.</summary>
/// <param name="Bands">Bands across it, each trimmed at its sides, for a tall picture that they cover much less of.</param>
sealed record Cutout(string Name, SKBitmap Bitmap, SKRect Bounds, SKRect Trimmed, float[]? Border, SKRectI[]? Bands)
{
    // A software renderer pays for every pixel of a quad, painted or not.
    const int BandCount = 3, LeastBandedHeight = 48;
    const float MostBandedShare = 0.85f;

    public static Cutout Draw(string name, SKRect bounds, float density, float[]? border, Action<Ink> draw)
    {
        int width = Math.Max(1, (int)MathF.Round(bounds.Width * density));
        int height = Math.Max(1, (int)MathF.Round(bounds.Height * density));
        float scaleX = width / bounds.Width, scaleY = height / bounds.Height;

        using var whole = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scaleX, scaleY);
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(new Ink(canvas));
        }

        SKRectI kept = border is null ? Painted(whole) : new(0, 0, width, height);
        using var part = new SKBitmap();
        whole.ExtractSubset(part, kept);
        var trimmed = SKRect.Create(bounds.Left + kept.Left / scaleX, bounds.Top + kept.Top / scaleY, kept.Width / scaleX, kept.Height / scaleY);
        SKBitmap picture = part.Copy();
        return new(name, picture, bounds, trimmed, border, border is null ? BandsOf(picture) : null);
    }

    /// <summary>Bands across a tall picture, or none where they would not save enough of its area.</summary>
    static SKRectI[]? BandsOf(SKBitmap bitmap)
    {
        if (bitmap.Height < LeastBandedHeight)
            return null;
        var bands = new List<SKRectI>();
        long area = 0;
        for (int band = 0; band < BandCount; band++)
        {
            int top = bitmap.Height * band / BandCount, bottom = bitmap.Height * (band + 1) / BandCount;

            // The filter reaches half a texel into the bands above and below.
            var (left, right, _, _) = PaintedIn(bitmap, Math.Max(0, top - 1), Math.Min(bitmap.Height, bottom + 1));
            if (right < left)
                continue;
            var rect = new SKRectI(Math.Max(0, left - 1), top, Math.Min(bitmap.Width, right + 2), bottom);
            bands.Add(rect);
            area += (long)rect.Width * rect.Height;
        }
        return area <= MostBandedShare * bitmap.Width * bitmap.Height ? [.. bands] : null;
    }

    /// <summary>The painted pixels with one clear pixel around them, so that edges filter to nothing.</summary>
    static SKRectI Painted(SKBitmap bitmap)
    {
        var (left, right, top, bottom) = PaintedIn(bitmap, 0, bitmap.Height);
        return top < 0
            ? new(0, 0, 1, 1)
            : new(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(bitmap.Width, right + 2), Math.Min(bitmap.Height, bottom + 2));
    }

    /// <summary>The first and last painted column and row between two rows; a top of -1 when none is painted.</summary>
    static (int Left, int Right, int Top, int Bottom) PaintedIn(SKBitmap bitmap, int firstRow, int endRow)
    {
        int left = bitmap.Width, right = -1, top = -1, bottom = -1;
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (int y = firstRow; y < endRow; y++)
        {
            ReadOnlySpan<byte> row = pixels.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / 4);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4);
            top = top < 0 ? y : top;
            bottom = y;
        }
        return (left, right, top, bottom);
    }
}
