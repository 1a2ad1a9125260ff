namespace Quellmark.Content.Baking;

/// <summary>A drawn picture and the part of it that is worth keeping.</summary>
sealed record Cutout(string Name, SKBitmap Bitmap, SKRect Bounds, SKRect Trimmed, float[]? Border)
{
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
        return new(name, part.Copy(), bounds, trimmed, border);
    }

    /// <summary>The painted pixels with one clear pixel around them, so that edges filter to nothing.</summary>
    static SKRectI Painted(SKBitmap bitmap)
    {
        int left = bitmap.Width, right = -1, top = -1, bottom = -1;
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < bitmap.Height; y++)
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
        return top < 0
            ? new(0, 0, 1, 1)
            : new(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(bitmap.Width, right + 2), Math.Min(bitmap.Height, bottom + 2));
    }
}
