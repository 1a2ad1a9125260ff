namespace Quellmark.Content.Figures;

/// <summary>Small pieces that many Kodriks wear or carry.</summary>
static class KodrikGear
{
    /// <summary>The outline of small parts.</summary>
    public const float Fine = 2.2f;

    public static readonly Hue Red = "#e2503c", Straw = "#ecc768", Olive = "#718544", Khaki = "#c2ab70", Copper = "#d0763c", Glass = "#bfeef0";

    /// <summary>An outlined stick, strap or rope along a line.</summary>
    public static void Rod(Ink ink, Form line, Hue hue, float width)
    {
        ink.Outline(line, width + 2 * Fine);
        ink.Line(line, hue.Shade, width);
        ink.Line(line.Moved(width * 0.12f, -width * 0.14f), hue, width * 0.64f);
    }

    /// <summary>A rounded block with a fine outline.</summary>
    public static void Block(Ink ink, float left, float top, float width, float height, Hue hue, float radius = 2) =>
        ink.Solid(Form.Box(left, top, width, height, radius), hue, Fine);

    public static void Knob(Ink ink, float x, float y, float radius, Hue hue) =>
        ink.Solid(Form.Circle(x, y, radius), hue, Math.Min(Fine, radius * 0.6f));

    public static void Rivets(Ink ink, Hue hue, params Spot[] places)
    {
        foreach (var (x, y) in places)
        {
            ink.Fill(Form.Circle(x - 0.4f, y + 0.5f, 2.3f), Palette.Outline.Alpha(0.75f));
            ink.Fill(Form.Circle(x, y, 1.6f), hue.Highlight);
        }
    }

    /// <summary>A belt across a trunk, to be drawn among its clothes.</summary>
    public static void Belt(Ink ink, float y, Hue hue)
    {
        using Ink.Scope _ = ink.At(0, y);
        ink.Flat("M-50,-8 Q4,2 50,-8 V1 Q4,11 -50,1Z", hue, 1.8f);
        ink.Flat(Form.Box(6, -5, 13, 12, 2.5f), Palette.Brass, 1.8f);
        ink.Fill(Form.Box(10, -1.5f, 5, 5, 1), hue.Shade);
    }

    /// <summary>Parallel lines that cover a part, to be drawn as its pattern. They are level at 0 degrees.</summary>
    public static void Stripes(Ink ink, Hue hue, float width, float gap, float degrees = 0)
    {
        using Ink.Scope _ = ink.At(0, 0, degrees);
        for (float y = -120; y < 120; y += gap)
            ink.Line(((Form)"M-130,-8 Q0,8 130,-8").Moved(0, y), hue, width);
    }

    /// <summary>Rows of little arcs: mail, scales or wicker.</summary>
    public static void Scales(Ink ink, Hue hue, SKRect area, float size)
    {
        Form arc = ((Form)"M0,0 Q0.5,0.9 1,0").Transformed(SKMatrix.CreateScale(size, size));
        for (int row = 0; area.Top + row * size * 0.7f < area.Bottom; row++)
        {
            for (float x = area.Left - row % 2 * size / 2; x < area.Right; x += size)
                ink.Line(arc.Moved(x, area.Top + row * size * 0.7f), hue, 1.1f);
        }
    }

    public static void Patch(Ink ink, Spot at, float size, Hue hue)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, -12, size / 12);
        ink.Fill(Form.Box(-6, -6, 12, 12, 1.5f), hue);
        ink.Line("M-8,-2 H-4 M-8,3 H-4 M4,-3 H8 M4,2 H8 M0,-8 V-4 M0,4 V8", Palette.Outline.Alpha(0.7f), 1);
    }

    /// <summary>A leaf or a feather that grows to the right of its stalk.</summary>
    public static void Frond(Ink ink, Spot at, float degrees, float length, Hue hue, float outline = 1.8f)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, degrees, length / 24);
        ink.Solid("M0,0 C5,-8 17,-7 24,0 C17,6 6,7 0,0Z", hue, outline * 24 / length, depth: 2);
        ink.Line("M1,0 H18", hue.Shade.Shade, 22 / length);
    }

    /// <summary>The Kodriks' badge.</summary>
    public static void Acorn(Ink ink, Spot at, float size)
    {
        using Ink.Scope _ = ink.At(at.X, at.Y, 0, size / 10);
        ink.Flat("M-6,-2 C-7,6 -2,9 0,11 C2,9 7,6 6,-2Z", Palette.WarmLight, 1.6f);
        ink.Flat("M-8,-1 C-8,-7 -3,-8 -1,-8 L0,-11 L2,-11 L2,-8 C5,-8 8,-6 8,-1Z", Palette.Timber, 1.6f);
    }

    public static void Lens(Ink ink, float x, float y, float radius, Hue glass)
    {
        Knob(ink, x, y, radius, Palette.Brass);
        ink.Flat(Form.Circle(x, y, radius * 0.64f), glass, 1.3f);
        ink.Line(Form.Polyline((x - radius * 0.15f, y + radius * 0.1f), (x + radius * 0.25f, y - radius * 0.3f)), Palette.White,
            radius * 0.22f);
    }

    /// <summary>Goggles pushed up on the forehead.</summary>
    public static void Goggles(Ink ink, float y)
    {
        using Ink.Scope _ = ink.At(0, y);
        Rod(ink, "M-29,9 Q-10,-1 28,1", Palette.Walnut, 4.5f);
        Lens(ink, 23, -1, 8, Glass);
        Lens(ink, 5, -1, 9.5f, Glass);
    }

    /// <summary>The soup plate of a helmet that the army of the second war wears.</summary>
    public static void TinHat(Ink ink, Hue hue)
    {
        ink.Solid("M-30,-21 C-30,-54 32,-56 33,-23Z", hue);
        ink.Solid("M-44,-14 Q-36,-25 -28,-25 Q2,-30 32,-27 Q42,-26 48,-18 Q2,-25 -44,-14Z", hue.Mix(Palette.Outline, 0.12f), 2.6f);
        ink.Line("M10,-42 Q21,-40 25,-33", Palette.White.Alpha(0.55f), 3);
        Acorn(ink, (0, -36), 5.5f);
    }

    /// <summary>A spinning propeller seen edge on; the turn is in radians.</summary>
    public static void Propeller(Ink ink, Spot hub, float radius, float turn)
    {
        using Ink.Scope _ = ink.At(hub.X, hub.Y);
        ink.Fill(Form.Oval(0, 0, radius * 0.2f, radius), Palette.Cream.Alpha(0.28f));
        ink.Line(Form.Oval(0, 0, radius * 0.2f, radius), Palette.White.Alpha(0.4f), 1.2f);
        float blade = radius * (0.34f + 0.14f * MathF.Cos(turn)), slant = 7 * MathF.Sin(turn);
        using (ink.At(0, 0, slant))
            ink.Solid(Form.Oval(0, -blade, 4, blade) + Form.Oval(0, blade, 4, blade), Palette.Timber.Highlight, 1.8f);
        Knob(ink, 0, 0, 5, Palette.Brass);
    }
}
