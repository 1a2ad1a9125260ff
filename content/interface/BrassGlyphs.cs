/*
 * Builds the interface's signs as plain shapes and paints them. Open lines get their width from
 * Thick, closed outlines are softened by Rounded, and + and - join parts or cut holes. The
 * properties build a new Form at each read and hold no colour, which Draw adds. Coin and Mana have
 * colours of their own and paint straight to the ink.
 */
namespace Quellmark.Content.Interface;

/// <summary>The common signs, each in a box of about 40 round the origin.</summary>
static class BrassGlyphs
{
    public static Form Yes => ((Form)"M-13 1 L-4 10 L13 -10").Thick(8.5f);

    public static Form No => ((Form)"M-10 -10 L10 10 M10 -10 L-10 10").Thick(8.5f);

    public static Form Plus => ((Form)"M-12 0 H12 M0 -12 V12").Thick(8.5f);

    public static Form Minus => ((Form)"M-12 0 H12").Thick(8.5f);

    public static Form Play => Rounded("M-8 -13 L14 0 L-8 13 Z");

    public static Form Pause => Form.Box(-13, -14, 10, 28, 2.5f) + Form.Box(3, -14, 10, 28, 2.5f);

    public static Form Next => Rounded("M-15 -4.5 H1 V-13 L16 0 L1 13 V4.5 H-15 Z");

    /// <summary>
    /// Next mirrored left to right, so a change to Next shows here too.
    /// </summary>
    public static Form Back => Next.Transformed(SKMatrix.CreateScale(-1, 1));

    public static Form Restart => ((Form)"M12.3 5 A13 13 0 1 1 7 -10").Thick(7) + Rounded("M14 -17 L16 -3 L2 -4 Z", 2);

    /// <summary>
    /// The door is cut after the rounding, which would narrow it, and runs down past the wall so
    /// that it is open at the floor.
    /// </summary>
    public static Form Home => Rounded("M0 -16 L17 -1 H12 V14 H-12 V-1 H-17 Z") - Form.Box(-4, 3, 8, 20, 4);

    public static Form Speaker => Rounded("M-17 -5 H-11 L-2 -13 V13 L-11 5 H-17 Z");

    public static Form SoundOn => Speaker + ((Form)"M5 -6 Q10 0 5 6 M11 -12 Q21 0 11 12").Thick(4);

    public static Form SoundOff => Speaker + ((Form)"M7 -5.5 L18 5.5 M18 -5.5 L7 5.5").Thick(4.5f);

    public static Form Music =>
        Form.Oval(-10, 11, 7, 5.5f) + Form.Oval(9, 7, 7, 5.5f) + "M-7.5 11 V-13 L16 -18 V7 H11.5 V-9 L-3 -6 V11 Z";

    /// <summary>An arrow going down into a tray.</summary>
    public static Form Save => Rounded("M-3 -16 H3 V-6 H9 L0 4 L-9 -6 H-3 Z") + ((Form)"M-15 4 V14 H15 V4").Thick(6);

    /// <summary>
    /// The operators work from left to right, so the keyhole is cut from body and shackle together.
    /// </summary>
    public static Form Lock =>
        Form.Box(-13, -3, 26, 20, 4) + ((Form)"M-7.5 -2 V-8 A7.5 7.5 0 0 1 7.5 -8 V-2").Thick(5)
            - Form.Circle(0, 5, 3) - Form.Box(-1.4f, 5, 2.8f, 7);

    public static Form Star => Rounded(Form.Star(0, 1.5f, 5, 18, 8.5f));

    public static Form Gear => Brasswork.Cog(18, 8) - Form.Circle(0, 0, 6);

    public static Form Question => ((Form)"M-8 -8 C-8 -19 9 -19 9 -8 C9 -2 0 -2 0 5").Thick(7) + Form.Circle(0, 15, 4);

    /// <summary>Draws a sign in cream with an outline and a little depth.</summary>
    public static void Draw(Ink ink, Form glyph, float scale = 1, Hue? hue = null)
    {
        Hue face = hue ?? "#fff4d6";
        using (ink.At(0, 0, 0, scale))
        {
            // The same outline, 1.5 lower, thickens the bottom edge. The gradient comes last and
            // covers the inner half of the strokes.
            ink.Flat(glyph.Moved(0, 1.5f), Palette.Outline, 4.4f);
            ink.Outline(glyph, 4.4f);
            ink.Gradient(glyph, face.Highlight, face, face.Mix("#b9772e", 0.35f));
        }
    }

    /// <summary>A gold piece stamped with an acorn.</summary>
    public static void Coin(Ink ink)
    {
        // Two circles 2 apart make the coin's edge. The face sits high on them, leaving 1.3 of
        // edge above and 3.3 below.
        ink.Flat(Form.Circle(0, 1, 17) + Form.Circle(0, -1, 17), "#a9621c", 2.6f);
        ink.Gradient(Form.Circle(0, -1, 15.7f), "#fff0a8", "#f9c23c", "#e79a24");
        ink.Line(Form.Circle(0, -1, 12), "#c27a1c", 1.6f);
        Form acorn = (Form)"M-5.5 -1 C-5.5 5 -2 7 0 8.5 C2 7 5.5 5 5.5 -1 Z" + "M-7 -2.2 C-7 -9 7 -9 7 -2.2 Z" + Form.Box(-1, -10, 2, 4, 1);
        // The pale copy shows only as a lip under the dark acorn, which makes it look pressed in.
        ink.Fill(acorn.Moved(0, 1), "#fff0a8");
        ink.Fill(acorn, "#b86c18");
        ink.Fill(Form.Star(10, -11, 4, 6.5f, 1.6f), Palette.White);
    }

    /// <summary>A drop of mana.</summary>
    public static void Mana(Ink ink)
    {
        Form drop = "M0 -19 C4 -10 13.5 -3 13.5 5.5 A13.5 13 0 0 1 -13.5 5.5 C-13.5 -3 -4 -10 0 -19 Z";
        ink.Gradient(drop, "#b5ecff", "#4db4ff", "#2a62d8");
        // The glow reaches down to y 25 but the drop ends at 18.5, so it is clipped. The outline
        // follows outside the clip to keep its full width.
        using (ink.Inside(drop))
            ink.Glow(0, 12, 13, "#a6f6ff");
        ink.Outline(drop, 2.6f);
        ink.Line("M5 -4 Q9 1 8.6 6", Palette.White.Alpha(0.9f), 2.6f);
    }

    /// <summary>
    /// Grows the form by half the pen on each side: with 3.5, a tip at 16 comes out near 17.75.
    /// </summary>
    static Form Rounded(Form form, float pen = 3.5f) => form + form.Thick(pen);
}
