/*
 * Breaks a text into lines, measures it and draws its glyphs. Set must come before Draw, since it
 * stores the text, the font size and the lines that Draw places. EndOfLine chooses each break with
 * MayBreakBefore, and Advance supplies the same widths to measuring and drawing, so the two agree.
 */
namespace Quellmark.Engine;

/// <summary>A text broken into lines. Lines break at spaces, and between any two Chinese characters.</summary>
sealed class TextBlock
{
    const float LineHeight = 1.25f, Baseline = 0.98f;
    const string NeverStartsLine = "，。、！？：；）》」』”’…—,.!?:;)%";
    const string NeverEndsLine = "（《「『“‘(";

    /// <summary>
    /// Start is included and End is not. End leaves out trailing white space, the line feed among
    /// it, so that alignment goes by what is seen.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = new(1);
    string text = "";
    float fontSize;

    public Vector2 Size { get; private set; }

    /// <summary>A word is longer than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void Set(string value, float size, float maxWidth)
    {
        (text, fontSize, SplitsWord) = (value, size, false);
        lines.Clear();
        float widest = 0;
        // EndOfLine takes at least one character, so this ends even when maxWidth is 0. Empty text
        // gives no lines and a size of zero.
        for (int start = 0; start < text.Length;)
        {
            int end = EndOfLine(start, maxWidth), visibleEnd = start + text.AsSpan(start, end - start).TrimEnd().Length;
            float width = 0;
            for (int i = start; i < visibleEnd; i++)
                width += Advance(i);
            lines.Add((start, visibleEnd, width));
            widest = Math.Max(widest, width);
            start = end;
        }
        Size = new(widest, lines.Count * LineHeight * size);
    }

    /// <param name="color">Multiplies the glyphs' own colours.</param>
    public void Draw(DrawList list, Rect area, Vector2 alignment, in Matrix3x2 toHost, Color color, Color fill, Color? outline = null)
    {
        if (color.A <= 0 || lines.Count == 0)
            return;
        // The determinant's root is the transform's average scale. It affects only the glyphs'
        // resolution; their placing uses fontSize.
        int pixelSize = GlyphSize(fontSize * MathF.Sqrt(MathF.Abs(toHost.GetDeterminant())) * list.PixelScale);
        // With y up, this is the block's top less the first baseline's depth.
        float y = area.Y + (area.Height - Size.Y) * alignment.Y + Size.Y - Baseline * fontSize;
        foreach (var (start, end, width) in lines)
        {
            float x = area.X + (area.Width - width) * alignment.X;
            for (int i = start; i < end; x += Advance(i++))
            {
                Glyph glyph = GameLoop.Host.Font.GetGlyph(text[i], pixelSize, fill, outline);
                Rect box = glyph.Bounds;
                if (glyph.Texture is null)
                    continue;
                var placed = new Rect(x + box.X * fontSize, y - box.YMax * fontSize, box.Width * fontSize, box.Height * fontSize);
                list.Add(glyph.Texture, placed, glyph.Uv, toHost, color);
            }
            y -= LineHeight * fontSize;
        }
    }

    /// <summary>Glyphs come in a few sizes, each a little larger than drawn, so that text that zooms does not flood the atlas.</summary>
    static int GlyphSize(float pixels)
    {
        // For 20 pixels the goal is 23, and the steps 8, 10, 12, 15, 18, 22, 27 end at 27. The
        // largest possible result is 188.
        int size = 8;
        while (size < pixels * 1.15f && size < 160)
            size += size / 4;
        return size;
    }

    static bool IsWide(char character) => character >= '\u2e80';

    // Fonts give a tab no width, so it takes a space's.
    float Advance(int index) => GameLoop.Host.Font.Advance(text[index] == '\t' ? ' ' : text[index]) * fontSize;

    /// <summary>
    /// With advances of 10 and a width of 35, "to be" reaches 40 at the b and breaks before it; the
    /// first line then measures 20 without its space. A space never overflows a line.
    /// </summary>
    int EndOfLine(int start, float maxWidth)
    {
        int lastBreak = start;
        float width = 0;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += Advance(i);
            if (width > maxWidth && text[i] != ' ' && i > start)
            {
                // Without a break point the line is cut right here, whatever the punctuation rules
                // say. Text reads the flag to try a smaller size.
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }
        return text.Length;
    }

    /// <summary>
    /// Needs an index above 0. Among spaces only the end of the run is a break, so spaces stay on
    /// the line before.
    /// </summary>
    bool MayBreakBefore(int index)
    {
        char before = text[index - 1], after = text[index];
        if (after == ' ' || before == ' ')
            return after != ' ';
        return (IsWide(before) || IsWide(after)) && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before);
    }
}
