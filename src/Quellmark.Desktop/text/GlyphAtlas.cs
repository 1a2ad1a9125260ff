/*
 * Turns characters into textured quads for text drawing. GetGlyph answers from a cache; on a miss,
 * Draw paints the character with a font from Typefaces, and Store packs the bitmap into the last
 * page, left to right in rows. Glyphs point into those pages, so any obtained before Clear, or
 * before a BeginFrame that clears, must be fetched again. Advances depend on the font alone and
 * outlive the pages.
 */
using SkiaSharp;

namespace Quellmark.Desktop;

/// <summary>
/// Draws each character once for each size and colouring, in rows on a page. When too many pages have filled, it starts afresh.
/// </summary>
public sealed class GlyphAtlas : IFont
{
    const int PageSide = 1536, MostPagesKept = 2;
    /// <summary>
    /// Advances are measured at one size and kept as shares of it. The outline reaches a tenth of
    /// the font size beyond the ink.
    /// </summary>
    const float MeasuringSize = 128, OutlineShare = 0.1f;

    // The quad takes in one clear texel, so that its edge is filtered, and stays one more away from its neighbours.
    const int Margin = 2;

    readonly BatchRenderer renderer;
    readonly Typefaces typefaces;
    readonly Dictionary<char, float> advances = [];
    readonly Dictionary<(char Character, int Size, Color Fill, Color? Outline), Glyph> glyphs = [];
    readonly List<Texture> pages = [];
    int rowX, rowY, rowHeight;

    internal GlyphAtlas(BatchRenderer renderer, Typefaces typefaces) => (this.renderer, this.typefaces) = (renderer, typefaces);

    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
            advances[character] = advance = Measure(character);
        return advance;
    }

    public Glyph GetGlyph(char character, int pixelSize, Color fill, Color? outline)
    {
        if (!glyphs.TryGetValue((character, pixelSize, fill, outline), out Glyph glyph))
            glyphs[(character, pixelSize, fill, outline)] = glyph = Draw(character, pixelSize, fill, outline);
        return glyph;
    }

    /// <summary>
    /// Store may go past the limit in mid-frame; the pages are dropped only here, so that glyphs
    /// already handed out keep their textures.
    /// </summary>
    internal void BeginFrame()
    {
        if (pages.Count > MostPagesKept)
            Clear();
    }

    internal void Clear()
    {
        foreach (Texture page in pages)
            (page.Loaded as IDisposable)?.Dispose();
        // The row position may stay stale, because Store starts a new page and resets it when
        // there is none.
        pages.Clear();
        glyphs.Clear();
    }

    float Measure(char character) =>
        char.IsControl(character) ? 0 : FontFor(character, MeasuringSize).MeasureText([character]) / MeasuringSize;

    SKFont FontFor(char character, float size)
    {
        SKFont font = typefaces.For(character);
        font.Size = size;
        return font;
    }

    Glyph Draw(char character, int size, Color fill, Color? outline)
    {
        if (char.IsWhiteSpace(character) || char.IsControl(character))
            return default;
        SKFont font = FontFor(character, size);
        string text = character.ToString();
        font.MeasureText(text, out SKRect ink);
        if (ink.IsEmpty)
            return default;
        float thickening = outline is null ? 0 : size * OutlineShare;
        // At size 40 an outline adds 4 pixels a side. The stroke is 8 wide because half of it
        // falls inside the shape.
        ink.Inflate(thickening + Margin, thickening + Margin);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);

        using var bitmap = new SKBitmap(DeviceTexture.Layout(box.Width, box.Height));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * thickening, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        if (outline is { } rim)
        {
            paint.Color = ColorOf(rim);
            paint.Style = SKPaintStyle.StrokeAndFill;
            // Moves the pen origin so that the box's corner lands on the bitmap's corner.
            canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        paint.Color = ColorOf(fill);
        canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);

        // GetGlyph caches this empty glyph as well, so the same key is not tried again until
        // Clear.
        if (Store(bitmap) is not { } place)
            return default;
        return new(pages[^1], Inner(place, PageSide), Inner(box, size));
    }

    /// <summary>Puts a picture on the last page, or on a new one; none when the device has no room.</summary>
    SKRectI? Store(SKBitmap bitmap)
    {
        // The next row starts below the tallest picture of this one.
        if (rowX + bitmap.Width > PageSide)
            (rowX, rowY, rowHeight) = (0, rowY + rowHeight, 0);
        if (pages.Count == 0 || rowY + bitmap.Height > PageSide)
        {
            if (renderer.CreateTexture(PageSide, PageSide) is not { } texture)
                return null;
            // The empty path keeps BatchRenderer from halving the page, and with Loaded set
            // AssetStore has nothing to decode.
            pages.Add(new("", PageSide, PageSide) { Loaded = texture });
            (rowX, rowY, rowHeight) = (0, 0, 0);
        }
        var place = SKRectI.Create(rowX, rowY, bitmap.Width, bitmap.Height);
        ((DeviceTexture)pages[^1].Loaded!).Write(bitmap, rowX, rowY);
        (rowX, rowHeight) = (place.Right, Math.Max(rowHeight, place.Height));
        return place;
    }

    static SKColor ColorOf(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Cuts one texel from each side of the margin. A box from -3, 30 wide, at size 40 gives -0.05
    /// and 0.7, in font sizes from the pen origin; with PageSide as the unit, the result is a share
    /// of the page.
    /// </summary>
    static Rect Inner(SKRectI box, float unit) =>
        new((box.Left + 1) / unit, (box.Top + 1) / unit, (box.Width - 2) / unit, (box.Height - 2) / unit);
}
