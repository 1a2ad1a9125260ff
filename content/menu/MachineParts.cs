/*
 * Draws fittings straight onto the ink it is given, at the caller's coordinates, and holds no
 * state but a hue. Later strokes cover earlier ones, so shadows and glows come first and rivets or
 * caps last.
 */
using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>Chains, pipes, gauges and lamps: the fittings of the menu machine.</summary>
static class MachineParts
{
    public static readonly Hue Copper = "#c9744a";

    public static void Chain(Ink ink, float x, float top, float bottom)
    {
        const float Pitch = 26;
        // Links are laid from the bottom up, so the lowest is whole and the last may pass above
        // top. From 0 to -312 that makes 13, the last with its foot at -312.
        for (float y = bottom; y > top - Pitch; y -= Pitch)
            Brasswork.Metal(ink, Form.Box(x - 8, y - 21, 16, 21, 8) - Form.Box(x - 2.5f, y - 16, 5, 11, 2.5f), outline: 1.8f);
        // A second pass, so that each connector lies over both links it joins, reaching 2 into the
        // hole of each.
        for (float y = bottom; y > top - Pitch; y -= Pitch)
            ink.Solid(Form.Box(x - 3, y - 33, 6, 19, 3), Palette.Brass, 1.8f);
    }

    /// <summary>A pipe along a line, with a collar at each of the given points.</summary>
    public static void Pipe(Ink ink, Form line, float bore, params (float X, float Y, bool Upright)[] collars)
    {
        ink.Line(line.Moved(-5, 8), Palette.Outline.Alpha(0.35f), bore);
        ink.Solid(line.Thick(bore), Copper, depth: bore * 0.3f);
        ink.Line(line.Moved(bore * 0.16f, -bore * 0.16f), Copper.Highlight.Alpha(0.7f), bore * 0.14f);
        foreach (var (x, y, upright) in collars)
        {
            var (width, height) = upright ? (bore + 10, 13f) : (13f, bore + 10);
            Brasswork.Metal(ink, Form.Box(x - width / 2, y - height / 2, width, height, 3));
        }
    }

    /// <summary>
    /// Drawn at a radius of 40 and scaled to the one asked for. Degrees count clockwise from the
    /// top; the ticks span -120 to 120 and the red arc about 50 to 119, so a needle at 70 stands in
    /// the red.
    /// </summary>
    public static void Gauge(Ink ink, float x, float y, float radius, float needleDegrees)
    {
        using Ink.Scope at = ink.At(x, y, 0, radius / 40);
        Brasswork.Shadow(ink, Form.Circle(0, 0, 42));
        Brasswork.Frame(ink, Form.Circle(0, 0, 40), 7, dial =>
        {
            ink.Gradient(dial, Brasswork.Parchment, "#d9b98a");
            ink.Line("M19,-16 A25,25 0 0 1 22,12", Brasswork.Red, 5);
            for (int tick = -4; tick <= 4; tick++)
                ink.Line(Form.Polyline(CogWheel.OnCircle(tick / 12f, 22), CogWheel.OnCircle(tick / 12f, 28)), Palette.Walnut, 2);
        });
        using (ink.At(0, 0, needleDegrees))
            ink.Fill("M-3,7 L0,-26 L3,7 Z", Palette.Outline);
        Brasswork.Rivet(ink, 0, 0);
    }

    public static void Valve(Ink ink, float x, float y)
    {
        using Ink.Scope at = ink.At(x, y, 20);
        // Ring and spokes are joined before drawing, so one outline runs round the whole with no
        // seams.
        ink.Solid(Form.Circle(0, 0, 26).Thick(9) + ((Form)"M-26,0 H26 M0,-26 V26").Thick(7), Brasswork.Red, 2.5f, depth: 3);
        Brasswork.Rivet(ink, 0, 0, 6);
    }

    public static void Lamp(Ink ink, float x, float y)
    {
        using Ink.Scope at = ink.At(x, y);
        ink.Glow(0, 8, 260, Palette.Amber.Alpha(0.42f));
        ink.Glow(0, 8, 70, Palette.WarmLight);
        ink.Flat(Form.Box(-17, -16, 34, 52, 17), "#fff0b8");
        ink.Line("M-7,-14 V34 M7,-14 V34 M-16,12 H16", Palette.Leather, 2.2f);
        Brasswork.Metal(ink, "M-27,-8 Q-24,-30 0,-32 Q24,-30 27,-8 Z");
    }
}
