using Quellmark.Content.Interface;

namespace Quellmark.Content.Menu;

/// <summary>The spoked cogs of the menu machine.</summary>
static class CogWheel
{
    const int Spokes = 5;

    /// <summary>The wheel's shape round the origin, with its windows cut out.</summary>
    public static Form Shape(float radius, int teeth)
    {
        float root = radius * 0.8f;
        Form windows = Form.Circle(0, 0, root * 0.72f) - Form.Circle(0, 0, radius * 0.3f);
        for (int i = 0; i < Spokes; i++)
            windows -= Form.Polyline((0, 0), OnCircle(i / (float)Spokes, root)).Thick(radius * 0.17f);
        return Brasswork.Cog(radius, teeth) - windows;
    }

    public static void Draw(Ink ink, float x, float y, float radius, int teeth, Hue metal)
    {
        using Ink.Scope at = ink.At(x, y);
        float outline = Math.Clamp(radius * 0.06f, 1.6f, 3);
        ink.Solid(Shape(radius, teeth), metal, outline, () => ink.Line(Form.Circle(0, 0, radius * 0.69f), metal.Shade, radius * 0.03f),
            depth: radius * 0.07f);
        ink.Solid(Form.Circle(0, 0, radius * 0.19f), Palette.Steel, outline * 0.8f);
        ink.Line(Form.Polyline((-radius * 0.1f, 0), (radius * 0.1f, 0)), Palette.Iron, radius * 0.05f);
    }

    /// <summary>The point at a part of a full turn, clockwise from the top.</summary>
    public static (float X, float Y) OnCircle(float turn, float radius) =>
        (MathF.Sin(turn * MathF.Tau) * radius, -MathF.Cos(turn * MathF.Tau) * radius);
}
