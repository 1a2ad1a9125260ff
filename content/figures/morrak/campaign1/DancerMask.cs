/*
 * Draws the mask around the origin of a head, for the dancer, for her ghost and for the empty mask
 * that falls when she dies.
 */
namespace Quellmark.Content.Figures;

/// <summary>The enchantress's feathered mask, around the middle of her head. Her soul keeps it.</summary>
static class DancerMask
{
    public static void Draw(Ink ink, Mood mood, float sway, Hue feathers)
    {
        // The full-sized feather comes last to stand in front, and its size also picks its colour.
        foreach (var (degrees, size) in ((float, float)[])[(-42, 0.85f), (10, 0.8f), (-16, 1)])
        {
            using (ink.At(7, -13, degrees - sway * 9, size))
                ink.Solid("M0,0 C-10,-12 -9,-28 -3,-38 C8,-26 8,-12 0,0Z", size < 1 ? feathers : Palette.Cyan, 2.2f,
                    () => ink.Crease("M0,0 L-2,-28", 1.2f));
        }
        ink.Solid("M-19,-19 Q-4,-14 9,-13 Q20,-14 31,-20 Q30,2 20,6 L12,3 Q2,9 -7,5 Q-16,-2 -19,-19Z", Palette.Bone, 2.2f,
            () => ink.Fill("M-12,-12 L8,-6 Q6,4 -3,2 Q-10,-2 -12,-12Z M13,-6 L26,-13 Q25,0 19,2 Q14,1 13,-6Z", MorrakHues.Hollow));
        ink.Flat("M8,-19 L12,-13 L8,-8 L4,-13Z", feathers, 1.4f);
        using (ink.At(10, -4, 0, 0.9f, 0.75f))
        {
            // Out leaves the eyeholes dark, for a mask with nobody behind it.
            if (mood != Mood.Out)
                MorrakFace.Eyes(ink, mood, Palette.Cyan);
        }
    }
}
