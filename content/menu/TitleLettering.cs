/*
 * Draws the title as a raised metal word, built from filled shapes rather than a font. Word joins
 * the large bowl, its sweeping tail and the pen-drawn small letters into one Form, with Penned
 * giving those letters their thick and thin strokes. Draw then stacks shadow, cog, dark rim,
 * coloured sides and the Face from back to front, so the order of its calls matters.
 */
namespace Quellmark.Content.Menu;

/// <summary>The game's name in cast brass. It is about 750 wide and 220 high, round the origin.</summary>
static class TitleLettering
{
    public static readonly SKRect Bounds = new(-400, -130, 400, 140);

    const float NibWidth = 25, NibFlatness = 0.6f, NibDegrees = -22;
    const float Depth = 9;

    // Each letter is the path of a broad pen, on a baseline at y 0, and the room it takes.
    static readonly (string Stroke, float Advance)[] SmallLetters =
    [
        ("M-7,-63 L3,-70 L3,-28 Q3,-5 21,-6 Q36,-8 45,-26 M45,-70 L45,-14 Q45,-3 56,-8", 77),
        ("M4,-35 Q44,-34 44,-54 Q43,-71 27,-71 Q1,-69 1,-37 Q2,-5 27,-5 Q39,-5 47,-14", 74),
        ("M-8,-113 L4,-121 L4,-16 Q4,-2 17,-8", 41),
        ("M-8,-113 L4,-121 L4,-16 Q4,-2 17,-8", 43),
        ("M-7,-63 L3,-70 L3,-5 M3,-48 Q14,-71 28,-70 Q41,-69 41,-50 L41,-5 M41,-48 Q52,-71 66,-70 Q79,-69 79,-50 L79,-14 Q79,-3 90,-8", 112),
        ("M4,-62 Q14,-72 27,-71 Q44,-70 44,-50 L44,-14 Q44,-3 55,-8 M42,-43 Q0,-42 0,-20 Q1,-5 17,-5 Q33,-6 43,-22", 78),
        ("M-7,-63 L3,-70 L3,-5 M3,-44 Q14,-70 28,-70 Q35,-70 38,-64", 63),
        ("M-8,-113 L4,-121 L4,-5 M6,-34 Q36,-50 46,-72 M20,-42 Q38,-16 50,-6 Q58,0 68,-8", 70),
    ];

    /// <summary>
    /// Word runs from about -4 to 730 along x, so starting at -366 centres it.
    /// </summary>
    public static void Draw(Ink ink)
    {
        using Ink.Scope centred = ink.At(-366, 44);
        Form word = Word();
        Form rim = word + word.Thick(13);
        ink.Blur(rim.Moved(0, Depth + 7), Palette.Outline.Alpha(0.55f), 7);
        CogWheel.Draw(ink, 72, -62, 41, 10, Palette.Teal.Highlight);
        // Copies 1.5 apart, from the deepest up, merge into a solid side. The rim ends at drop 0,
        // while the word's own copies stop at 1.5 because Face paints the top one.
        for (float drop = Depth; drop >= 0; drop -= 1.5f)
            ink.Fill(rim.Moved(0, drop), Palette.Outline);
        for (float drop = Depth; drop > 0; drop -= 1.5f)
            ink.Fill(word.Moved(0, drop), ((Hue)"#b4502a").Mix("#5a2530", drop / Depth));
        Face(ink, word);
        foreach (var (x, y, size) in new[] { (112f, -122f, 17f), (362f, -123f, 11f), (668f, -76f, 13f) })
        {
            ink.Glow(x, y, size * 1.8f, Palette.WarmLight.Alpha(0.7f));
            ink.Fill(Form.Star(x, y, 4, size, size * 0.2f), Palette.White);
        }
    }

    static Form Word()
    {
        // Subtracting the inner oval leaves a ring, and Draw sets the cog in its hollow.
        Form bowl = Form.Oval(72, -62, 76, 74) - Form.Oval(72, -62, 47, 53);
        Form tail = "M58,-14 C92,-30 116,4 170,20 C270,46 420,14 610,30 C440,28 290,70 166,48 C112,38 92,6 58,-14 Z";
        Form word = bowl + tail + Form.Polygon((622, 31), (636, 21), (650, 31), (636, 41));
        float x = 172;
        foreach (var (stroke, advance) in SmallLetters)
        {
            // Joining the letters to one form lets overlapping strokes merge, so that the rim runs
            // round the whole word and not between them.
            word += Penned(stroke).Moved(x, 0);
            x += advance;
        }
        return word;
    }

    /// <summary>An oval nib is a round one in a squashed world: squash the stroke, thicken it and squash it back.</summary>
    static Form Penned(Form stroke)
    {
        // PreConcat makes the squash act before the turn, so the round 25 wide pen ends up as an
        // oval of 25 by 15, tilted by -22 degrees. The centre line of the stroke returns to where
        // it was.
        SKMatrix nib = SKMatrix.CreateRotationDegrees(NibDegrees).PreConcat(SKMatrix.CreateScale(1, NibFlatness));
        return stroke.Transformed(nib.Invert()).Thick(NibWidth).Transformed(nib);
    }

    static void Face(Ink ink, Form word)
    {
        ink.Gradient(word, (0, -135), (0, 55), "#fffbe0", "#ffe9a0", "#ffcf5c", "#f09a32", "#f8bc4c");
        using Ink.Scope inside = ink.Inside(word);
        // Taking away a copy moved right and up leaves a thin shaded strip on the left and lower
        // edges; the next line leaves a bright one on the right and upper edges.
        ink.Fill(word - word.Moved(3, -3.5f), ((Hue)"#b4502a").Alpha(0.55f));
        ink.Fill(word - word.Moved(-2, 3), Palette.White.Alpha(0.85f));
        foreach (float x in new[] { 40f, 300, 560 })
            ink.Fill(Form.Polygon((x + 60, -140), (x + 84, -140), (x + 4, 60), (x - 20, 60)), Palette.White.Alpha(0.16f));
    }
}
