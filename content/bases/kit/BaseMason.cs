/*
 * Holds the materials from which the base's parts are made, and the ink, wear and side that they
 * share. A material passes its form to Mass, with a pattern that paints the surface. The pattern
 * asks Courses for a grid of cells, each with a lot from 0 to 1, and Varied turns that lot into a
 * tone of the hue. Stone, Plates and Concrete end with Weather, which has to follow the cells to
 * darken them.
 */
using Quellmark.Content.Figures;

namespace Quellmark.Content.Bases;

/// <summary>What bases are built from. This file has the materials; parts stand on the place that they are given.</summary>
sealed partial class BaseMason(Ink ink, BaseWear wear, bool kodrik)
{
    const float Fine = KodrikGear.Fine;

    /// <summary>
    /// Translucent, so one colour serves as a darker seam on any hue.
    /// </summary>
    static readonly Hue Joint = Palette.Outline.Alpha(0.34f);

    public Ink Ink => ink;

    Hue Light => kodrik ? Palette.WarmLight : Palette.Cyan;

    Hue Metal => kodrik ? Palette.Brass : MorrakHues.Plate;

    /// <summary>A wall between two levels that spreads towards its foot.</summary>
    public static Form Wall(float left, float right, float top, float bottom = 3, float spread = 0) =>
        Form.Polygon((left, top), (right, top), (right + spread, bottom), (left - spread, bottom));

    /// <summary>A shaded shape. The Morraks' catch the moon, which lifts them off their dark country.</summary>
    public void Mass(Form form, Hue hue, Action? pattern = null, float outline = Ink.OutlineWidth) =>
        ink.Solid(form, hue, outline, pattern, kodrik ? (Hue?)null : MorrakHues.Moonlight.Alpha(0.6f));

    public void Block(float left, float top, float width, float height, Hue hue, float radius = 2) =>
        Mass(Form.Box(left, top, width, height, radius), hue, outline: 2.6f);

    public void Beam(Form line, Hue hue, float width) => KodrikGear.Rod(ink, line, hue, width);

    public void Stone(Form form, Hue hue, float course = 19) => Mass(form, hue, () =>
    {
        // This darker ground is the mortar: each block is 0.9 smaller than its cell on every side,
        // so 1.8 of it shows between neighbours. The default course of 19 makes cells of 33.25 by
        // 19.
        ink.Fill(form, hue.Mix(hue.Shade, 0.75f));
        Courses(form, course * 1.75f, course, (cell, lot) =>
        {
            Form block = Form.Box(cell.Left + 0.9f, cell.Top + 0.9f, cell.Width - 1.8f, cell.Height - 1.8f, course * 0.2f);
            ink.Fill(block, Varied(hue, lot));
            ink.Line(Form.Polyline((cell.Left + 5, cell.Top + 2.6f), (cell.Right - 4, cell.Top + 2.6f)), hue.Highlight.Alpha(0.45f), 1.3f);
        });
        Weather(form);
    });

    /// <summary>
    /// A cell height of 900 gives a single row for any form up to that height, so boards run from
    /// top to foot without a joint. The same lot sets a board's tone and how far down its knot
    /// lies.
    /// </summary>
    public void Planks(Form form, Hue hue, float width = 15) => Mass(form, hue, () => Courses(form, width, 900, (cell, lot) =>
    {
        ink.Fill(Boxed(cell), Varied(hue, lot));
        ink.Line(Boxed(cell), Joint, 1.6f);
        ink.Line(Form.Oval(cell.MidX, form.Path.Bounds.Top + lot * form.Path.Bounds.Height, 1.6f, 5), Joint, 1);
    }));

    public void Shingles(Form form, Hue hue) => Mass(form, hue, () => Courses(form, 16, 12, (cell, lot) =>
    {
        // Reaches 10 up into the next row. Courses lays that row later, so it covers the extra
        // part, and what remains shows between its rounded lower corners.
        Form tile = Form.Box(cell.Left, cell.Top - 10, cell.Width, cell.Height + 10, 7);
        ink.Fill(tile, Varied(hue, lot));
        ink.Line(tile, Joint, 1.4f);
    }));

    public void Thatch(Form form) => Mass(form, KodrikGear.Straw, () => Courses(form, 8, 30, (cell, lot) =>
    {
        // Starts 14 above the cell and ends up to 7 below it, depending on the lot, so the rows
        // overlap with a ragged edge. The extra unit of width closes the seam to the next sheaf.
        Form sheaf = Form.Box(cell.Left, cell.Top - 14, cell.Width + 1, cell.Height + 14 + lot * 7, 4);
        ink.Gradient(sheaf, "#b9873e", "#c99a48", Varied(KodrikGear.Straw, lot), "#f7dc8c");
        ink.Line(sheaf, Palette.Leather.Alpha(0.3f), 1);
    }));

    public void Plates(Form form, Hue hue, float size = 44) => Mass(form, hue, () =>
    {
        Courses(form, size * 1.25f, size, (cell, lot) =>
        {
            ink.Gradient(Boxed(cell), Varied(hue, lot).Mix(hue.Highlight, 0.25f), Varied(hue, lot));
            ink.Line(Boxed(cell), Palette.Outline.Alpha(0.55f), 1.8f);
            // Shrinks the lambda's own copy of the cell to find the rivets' places, 5.5 in from
            // each edge. It must follow the two lines above, which need the full cell.
            cell.Inflate(-5.5f, -5.5f);
            KodrikGear.Rivets(ink, hue, (cell.Left, cell.Top), (cell.Right, cell.Top), (cell.Left, cell.Bottom), (cell.Right, cell.Bottom));
        });
        Weather(form);
    });

    public void Concrete(Form form, Hue hue) => Mass(form, hue, () =>
    {
        Courses(form, 74, 30, (cell, lot) =>
        {
            // Squeezes the lot into 0.25 to 0.75, for fainter differences than in stone. The raw
            // lot also places the streak, at most 60 + 7 across a cell of 74, so it never crosses
            // into the next slab.
            ink.Fill(Boxed(cell), Varied(hue, 0.25f + lot / 2));
            ink.Line(Boxed(cell), Joint.Alpha(0.6f), 1.3f);
            ink.Gradient(Form.Box(cell.Left + lot * 60, cell.Top, 7, 24), Joint.Alpha(0.7f), Joint.Alpha(0));
            ink.Fill(Form.Circle(cell.Right - lot * 50, cell.MidY, 1.8f), Joint);
        });
        Weather(form);
    });

    /// <summary>
    /// Ignores the lot: each strip of 9 runs from shade to highlight, and the jump back at the next
    /// strip makes the ridge.
    /// </summary>
    public void Corrugated(Form form, Hue hue) => Mass(form, hue, () => Courses(form, 9, 900, (cell, _) =>
        ink.Gradient(Boxed(cell), (cell.Left, 0), (cell.Right, 0), hue.Shade, hue, hue.Highlight)));

    /// <summary>Warning stripes along an edge.</summary>
    public void Chevrons(float left, float right, float top, float height, Hue hue) => Mass(Form.Box(left, top, right - left, height, 2), hue, () =>
    {
        // Stripes lean right by their height, so the first starts that far before left to fill the
        // corner. Each is 12 wide in a period of 24, which leaves equal gaps.
        for (float x = left - height; x < right; x += 24)
            ink.Fill(Form.Polygon((x, top + height), (x + height, top), (x + height + 12, top), (x + 12, top + height)), MorrakHues.Hair);
    }, 2.6f);

    /// <summary>The shade that an overhang throws on the wall below it.</summary>
    public void Overhang(float left, float right, float y, float depth = 26) =>
        ink.Gradient(Form.Box(left, y, right - left, depth), Palette.Outline.Alpha(0.5f), Palette.Outline.Alpha(0));

    static Form Boxed(SKRect cell) => Form.Box(cell.Left, cell.Top, cell.Width, cell.Height);

    /// <summary>
    /// A lot of 0.5 leaves the hue as it is. Lower ones mix in up to 0.55 of its shade and higher
    /// ones up to 0.45 of its highlight; 0.2 gives 0.3 * 1.1 = 0.33 of shade.
    /// </summary>
    static Hue Varied(Hue hue, float lot) => lot < 0.5f ? hue.Mix(hue.Shade, (0.5f - lot) * 1.1f) : hue.Mix(hue.Highlight, (lot - 0.5f) * 0.9f);

    /// <summary>Covers a shape with staggered rows of cells from the bottom up, and draws a lot for each.</summary>
    static void Courses(Form form, float width, float height, Action<SKRect, float> lay)
    {
        SKRect area = form.Path.TightBounds;
        // Seeded from the form's top left corner, so a wall keeps its pattern each time it is
        // drawn, while moving it may change the pattern.
        var chance = new Random((int)(area.Left * 31 + area.Top));
        // Goes on until a row reaches the top, so the last may stick out: a form 50 high with
        // cells of 19 gets three rows, 57 in all. Materials that overlap rely on this order from
        // the foot up.
        for (int row = 0; area.Bottom - row * height > area.Top; row++)
        {
            // Odd rows start half a cell further left. With width 40 from 0, even rows start at 0
            // and odd ones at -20.
            for (float x = area.Left - row % 2 * width / 2; x < area.Right; x += width)
                lay(SKRect.Create(x, area.Bottom - (row + 1) * height, width, height), chance.NextSingle());
        }
    }

    /// <summary>Darkens a wall towards its back and its foot.</summary>
    void Weather(Form form)
    {
        SKRect area = form.Path.TightBounds;
        Hue dusk = "#3a1d4e";
        ink.Gradient(form, (area.Left, 0), (area.Right, 0), dusk.Alpha(0.3f), dusk.Alpha(0.04f), dusk.Alpha(0));
        // Measured from the ground line and not from the form, so walls of different heights
        // darken at the same level.
        ink.Gradient(form, (0, -70), (0, 0), dusk.Alpha(0), dusk.Alpha(0.3f));
    }
}
