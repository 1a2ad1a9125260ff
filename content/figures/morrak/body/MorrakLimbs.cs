namespace Quellmark.Content.Figures;

/// <summary>Hands and feet. A hand points right from its wrist; a foot stands on the origin.</summary>
static class MorrakLimbs
{
    public static void Fist(Ink ink, Hue hue)
    {
        ink.Solid("M-6,-5 Q0,-10 7,-7 Q11,0 7,7 Q0,9 -6,5Z", hue, 2.4f);
        ink.Crease("M3,-3 L8,-3 M3,2 L8,2", 1.4f);
    }

    /// <summary>An open hand with long, pointed fingers.</summary>
    public static void OpenHand(Ink ink, Hue hue) =>
        ink.Solid("M-4,-4 L2,-7 L6,-16 L9,-6 L23,-10 L13,-2 L27,1 L13,3 L21,11 L6,7 L-4,4Z", hue, 2.2f);

    public static void PointedShoe(Ink ink, Hue hue) =>
        ink.Lit("M-8,-16 L-2,-12 L5,-16 L6,-9 Q16,-6 25,-13 Q24,-1 12,-1 L-8,-1Z", hue, outline: 2.6f);

    public static void Boot(Ink ink, Hue hue) =>
        ink.Lit("M-8,-15 L6,-15 L7,-11 Q20,-10 22,-1 L2,-1 L1,-3 L-1,-1 L-9,-1Z", hue, outline: 2.6f);

    /// <summary>A cuff, a boot's shaft or a greave: a tube over the lower bone of a limb, from part of the way down to its end.</summary>
    public static void Sheath(Ink ink, Limb limb, float from, float topWidth, float endWidth, Hue hue)
    {
        float length = (limb.End - limb.Joint).Length * (1 - from), top = topWidth / 2, end = endWidth / 2;
        using (ink.At(limb.End, limb.EndDegrees))
            ink.Solid(Form.Polygon((-length, -top), (0, -end), (0, end), (-length, top)), hue, 2.4f);
    }
}
