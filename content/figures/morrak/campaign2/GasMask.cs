/*
 * Paints a masked head around the origin of the current scope, with the helmet as a separate piece
 * that other figures can wear or throw. Mood shows in the lenses, as the mask hides the face.
 */
namespace Quellmark.Content.Figures;

/// <summary>A Morrak head in a gas mask and a finned helmet, facing right around its middle.</summary>
static class GasMask
{
    public static void Draw(Ink ink, Pose pose, bool helmet = true)
    {
        Hue canvas = "#b9b3a6";
        ink.Lit("M-22,-8 C-22,-32 26,-32 26,-8 C28,8 26,18 16,25 C-4,28 -22,14 -22,-8Z", canvas,
            () => ink.Line("M-24,6 L-2,2 M-16,20 L6,14", MorrakHues.Rubber, 4.5f));
        Lens(ink, (23, -4), 7, pose.Mood);
        using (ink.At(15, 12, 32))
        {
            ink.Solid("M-4,-9 L12,-7 L12,7 L-4,9 Q-9,0 -4,-9Z", MorrakHues.Rubber.Highlight, 2.4f);
            ink.Solid(Form.Box(10, -11, 15, 22, 4), Palette.Crimson, 2.4f, () => ink.Crease("M15,-11 L15,11 M20,-11 L20,11"));
        }
        // The near lens comes after the filter and the far lens, so that it lies on top.
        Lens(ink, (4, -3), 9.5f, pose.Mood);
        using (ink.At(-18, 2, -34 - pose.Sway * 12, 0.82f))
            MorrakFace.Ear(ink, MorrakHues.Skin);
        // A caller passes false once the helmet has come off and paints it elsewhere through
        // Helmet.
        if (helmet)
            Helmet(ink);
    }

    public static void Helmet(Ink ink)
    {
        ink.Lit("M14,-30 L2,-46 Q-2,-40 -10,-44 Q-12,-36 -22,-38 L-18,-24Z", Palette.Crimson, outline: 2.4f);
        ink.Lit("M-29,-7 C-30,-42 26,-42 28,-16 L36,-10 L14,-11 L-8,-15Z", Palette.Iron.Mix(Palette.Steel, 0.25f));
        ink.Studs(Palette.Steel, 1.7f, (-18, -17), (-6, -21), (7, -19), (19, -18));
    }

    static void Lens(Ink ink, Spot at, float radius, Mood mood)
    {
        ink.Flat(Form.Circle(at.X, at.Y, radius + 1.5f), Palette.Steel, 2);
        // Out gives dark glass with a cross. Other moods light the lens, white for Shock and Hurt
        // and cyan for the rest.
        if (mood != Mood.Out)
        {
            ink.Lamp(at, radius - 1.5f, mood is Mood.Shock or Mood.Hurt ? Palette.White : Palette.Cyan, 1.4f);
            return;
        }
        ink.Fill(Form.Circle(at.X, at.Y, radius - 1.5f), MorrakHues.Hollow);
        ink.Line(((Form)"M-3,-3 L3,3 M3,-3 L-3,3").Moved(at.X, at.Y), Palette.Cyan, 1.8f);
    }
}
